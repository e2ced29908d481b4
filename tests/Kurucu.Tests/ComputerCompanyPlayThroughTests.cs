/*
 * Plays one long visit to the company app in Turkish, where each step builds on the money and
 * state left by the one before. Bills are paid first, then the product is renamed, a data contract
 * is signed and a donation is made. Closing the window writes the state to the store, and loading
 * the computer scene again checks that each of these results comes back. The steps cannot be
 * reordered freely, because the expected sums add up along the way.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A visit to the company app as a player: bills, a rename, a data deal and a donation, kept across the next start.</summary>
[Collection("Game")]
public class ComputerCompanyPlayThroughTests
{
    [Fact]
    public void A_visit_pays_the_bills_renames_the_product_signs_a_deal_donates_and_finds_it_all_again()
    {
        // Seeds one open set of bills with 4 days left and asks for the social responsibility
        // projects. The amounts add up to 5000 + 3000 + 150 + 200 + 75 = 8425, the total shown and
        // paid below.
        using var run = SirketimBaslat.Ac(0, s =>
        {
            SirketimBaslat.AcikFatura(s, 4, new[] { 5000, 3000, 0, 0, 0, 150, 200, 75, 0 }, new int[9]);
            s.SetInt("KayitliSosyalSorumlulukOlustur", 1);
        });
        // The search for a data deal needs companies in the sector to find a buyer.
        run.SektoruDoldur(i => "Rakip " + i);

        // The app opens on the bills tab with the open set.
        Assert.True(run.IsShown("faturalarGenelObj"));
        Assert.Equal("Faturaları ödemek için kalan gün: 4", run.Text("faturaOdemeFaturalariOdemekIcinKalanGunText"));
        Assert.Equal("Toplam ödenecek tutar: $8425", run.Text("faturaOdemeOdenecekToplamTutarText"));
        run.Tap("oyuncuFaturaOde");
        Assert.True(run.IsShown("faturaBulunmuyorObj"));
        Assert.Equal(35000 - 8425, pcUI.pcOyunIciPara);

        run.Tap("urunPaneliniAc");
        run.Tap("sirketBilgileriniDuzenlePanelAc");
        run.Type("urunAdiInput", "Yağmur");
        run.Tap("sirketBilgileriniDuzenleKaydet");
        Assert.Equal("Yağmur", run.Text("urunBilgisiUrunAdiText"));

        run.Tap("sozlesmeAramakIcinDokununButtonFonk");
        run.Tap("sozlesmeAra");
        Assert.True(run.StepUntil(() => run.IsShown("sozlesmePaneli"), 80));
        // The terms are left as offered, so the chance is 100 and signing cannot fail by luck.
        run.Tap("sozlesmeImzalaButton");
        Assert.Equal(1, pcMyCompany.devamEdenVeriSatisiVarmi);
        Assert.StartsWith("İmzalayan: Rakip ", run.Text("sozlesmeBilgiImzalayanText"));

        run.Tap("sirketimUstMenuPaneliniAc");
        Assert.True(run.IsShown("sirketBasarilariGenelObj"));
        run.Tap("davalarPaneliniAc");
        Assert.True(run.IsShown("herhangiBirDavaYokPanel"));
        run.Tap("sosyalSorumluluklarPaneliniAc");
        run.Tap("sosyalSorumluluguGoruntule1");
        run.SetSlider("destekTutariniSecSlider", 5000);
        // The amount is read back from the app after the slider has moved, so the sums below
        // follow what the app really chose.
        int bagis = run.Sirketim().tempSecilenBagisTutari;
        run.Tap("bagistaBulunButton");
        Assert.Equal(35000 - 8425 - bagis, pcUI.pcOyunIciPara);

        // Closing the window saves the computer; the next start finds everything.
        run.Tap("SirketPaneliniKapa");
        run.Load(Oyun.Bilgisayar);
        run.AcilisiBekle();
        var app = run.Sirketim();
        Assert.Equal(0, app.aylikFaturaDonemiBasladimi);
        Assert.Equal("Yağmur", pcMyCompany.urunAdi);
        Assert.Equal(1, pcMyCompany.devamEdenVeriSatisiVarmi);
        Assert.Equal(7, pcMyCompany.sozlesmeninBitmesineKalanGun);
        Assert.Equal(bagis, pcMyCompany.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[1]);
        Assert.Equal(1, pcMyCompany.sosyalSorumlulukBagisYapildi[1]);
        // The request seeded as 1 has been used up, so the projects are not created anew over the
        // donation.
        Assert.Equal(0, run.Store.GetInt("KayitliSosyalSorumlulukOlustur"));
        run.Tap("SirketimPaneliniAc");
        run.Tap("urunPaneliniAc");
        Assert.False(run.IsShown("veriSatisiIcinAramaYapPanel"));
        Assert.Equal("Bir verinin ücreti: $" + pcMyCompany.kayitliSozlesmeninBirVeriyeOdenecekUcreti, run.Text("sozlesmeBilgiBirVeriFiyatiText"));
    }
}
