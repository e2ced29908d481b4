/*
 * Checks that the computer's texts reach their widgets in both languages, then plays a Turkish
 * game through the advertising and company apps. Runs come from ComputerAchievementTests.Baslat,
 * which also makes sure the achievement list exists, so its labels have widgets to land on. The
 * play-through is one long chain: an advertising campaign and a hosting deal complete two
 * achievements, a frame judges them, and their rewards are claimed. Its amounts build on the money
 * and inflation set at its start.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The advertising and achievement rows of the computer label set, and a play-through of both apps.</summary>
[Collection("Game")]
public class ComputerAdvertisingLabelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_advertising_and_achievement_row_finds_its_widget(int dil)
    {
        using var run = ComputerAchievementTests.Baslat(dil: dil);
        var eksik = run.Component<pcDilSecenegi>().EksikEtiketler;
        // A row with a count of 0 names a single widget; any other count stands for that many
        // widgets, numbered from 0 by UyeAdi. Missing labels of other groups do not fail this
        // test.
        var bizim = PcEtiketSeti.Grubu("Reklamcilik").Concat(PcEtiketSeti.Grubu("Basarilar"))
            .SelectMany(s => s.Adet == 0 ? new[] { s.Ad } : Enumerable.Range(0, s.Adet).Select(s.UyeAdi)).ToHashSet();
        Assert.DoesNotContain(eksik, bizim.Contains);
    }

    [Fact]
    public void In_english_the_dropdown_the_conditions_and_the_claim_buttons_read_their_texts()
    {
        using var run = ComputerAchievementTests.Baslat(dil: 1);
        var d = run.Find<Dropdown>("reklamVermeTurSecDropdown");
        Assert.Equal(new[] { "Radio", "TV", "E-Mail", "Street Banner" }, d.options.Select(o => o.text));
        // Text widgets are numbered from 0 and achievements from 1, so text 16 belongs to
        // achievement 17, the one for a million in money, and button text 51 to the last, 52.
        Assert.Equal("Have your company reach $1,000,000.", run.Text("basariKosullariTextleri16"));
        Assert.Equal("Sell shares of any company you own for the first time.", run.Text("basariKosullariTextleri20"));
        Assert.Equal("Get Reward", run.Text("basariOdulleriniAlButtonText51"));
        Assert.Equal("Success condition:", run.Text("basariKosuluYText"));
        Assert.Equal("Choose how many TV channels to advertise on: ", run.Text("pcReklamcilikReklamVerTVKacRadyoYText"));
        Assert.Equal("Quality of ad", run.Text("pcReklamcilikReklamVerReklamAnlasmasiTVReklamKalitesiYText"));
    }

    [Fact]
    public void Turkish_applied_twice_keeps_four_options()
    {
        using var run = ComputerAchievementTests.Baslat(dil: 0);
        // The start has already applied Turkish once, so options that were added without clearing
        // the old ones would now number more than four.
        run.Component<pcDilSecenegi>().pcTurkceCevir();
        var d = run.Find<Dropdown>("reklamVermeTurSecDropdown");
        Assert.Equal(4, d.options.Count);
        Assert.Equal(("Radyo", "Pankart"), (d.options[0].text, d.options[3].text));
        Assert.Equal("Ödülü Al", run.Text("basariOdulleriniAlButtonText0"));
        // The comparison is exact, and the two spaces in the middle are part of the expected text.
        Assert.Equal("Kaç TV kanalında  reklam verileceğini seçin:", run.Text("pcReklamcilikReklamVerTVKacRadyoYText"));
    }

    [Fact]
    public void Play_through_in_turkish_a_campaign_a_hosting_deal_their_achievements_and_the_claims()
    {
        using var run = ComputerAchievementTests.Baslat(dil: 0);
        // With 10 percent inflation the radio campaign costs 3850, which is 3500 plus a tenth, and
        // ending the hosting deal is quoted at 13200, which is 12000 plus a tenth.
        pcUI.pcOyunIciPara = 50000;
        pcUI.enflasyonYuzdesi = 10;
        int elmas = pcUI.pcOyunIciElmas;

        run.Tap("ReklamPaneliniAc");
        Assert.Equal(pcUI.SekmeVurgusu, run.Find<Label>("pcReklamcilikReklamVerButtonText").color);
        run.FormuAc(0);
        Assert.Equal("Ödenecek tutar: $3850", run.Text("radyoReklamiOdenecekTutarText"));
        Assert.Equal("Seçilen gün:1", run.Text("radyoReklamiSecilenGunText"));
        run.Tap("radyoReklamiBaslat");
        Assert.Equal("1 radyo istasyonunda reklam veriliyor.", run.Text("devamEdenReklamVerRadyoUstText"));
        run.Tap("devamEdenRadyoReklamVermeAnlasmasiniIptalEtPanelAc");
        Assert.Equal("İŞLEM ONAYI", run.Text("devamEdenReklamVermeAnlasmasiRadyoIptalEtPanelBaslikText"));
        // Closing the question without confirming must leave the campaign running.
        run.Tap("devamEdenRadyoReklamVermeAnlasmasiniIptalEtPanelKapa");
        Assert.Equal(1, pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi);

        run.Tap("reklamAlButtonFonk");
        Assert.Equal(Color.white, run.Find<Label>("pcReklamcilikReklamVerButtonText").color);
        Assert.False(run.IsShown("devamEdenReklamVermeAnlasmasiGenelPanel"));
        run.Tap("reklamAlUyariPanelindenReklamAlButtonFonk");
        // Twelve days are enough for achievement 26, which needs at least ten.
        run.SetSlider("reklamAlmaGunSecSlider", 12);
        Assert.Equal("Seçilen gün: 12", run.Text("reklamAlmaSecilenGunText"));
        run.Tap("reklamAl");
        run.Tap("devamEdenReklamAlmaAnlasmasiniIptalEtPanelAc");
        Assert.Equal("Devam eden reklam alma anlaşmanız henüz günü bitmediğinden ötürü $13200 karşılığında iptal olacak. Onaylıyor musunuz?",
            run.Text("devamEdenReklamAnlasmasiIptalPanelAciklamaText"));
        run.Tap("devamEdenReklamAlmaAnlasmasiniIptalEtPanelKapa");
        run.Tap("ReklamcilikPaneliniKapa");
        Assert.Equal((1, 12), (run.Store.GetInt("KayitliDevamEdenReklamAlmaAnlasmasiVarmi"), run.Store.GetInt("KayitliReklamAlmaAnlasmasininGunu")));
        // Only the campaign was paid for, leaving 46150; signing the hosting deal and opening both
        // cancel panels cost nothing.
        Assert.Equal(50000 - 3850, pcUI.pcOyunIciPara);

        // Both completions were asked for; one frame judges them.
        run.Step();
        var p = run.Component<pcPlayerSuccess>();
        Assert.Equal((BasariDurumu.Alinabilir, BasariDurumu.Alinabilir), (p.Durumlar[25], p.Durumlar[26]));
        Assert.Equal("Yeni bir başarım kazanıldı. Ödülü almak için sayfamızı ziyaret ediniz.", pcNotificationSystem.YerlesicekAciklama);
        run.Tap("SirketimPaneliniAc");
        // The row has to be scrolled into reach first, because a button outside the visible part
        // of the list cannot be tapped.
        ComputerAchievementTests.SatiraKaydir(run, 25);
        run.Tap("odulAlButton25");
        ComputerAchievementTests.SatiraKaydir(run, 26);
        run.Tap("odulAlButton26");
        // The two rewards add up to 6 diamonds.
        Assert.Equal(elmas + 6, pcUI.pcOyunIciElmas);
        run.Tap("SirketPaneliniKapa");
        // Read after the company app was closed, the store holds both claims and their total.
        Assert.Equal((2, 1, 1), (run.Store.GetInt("KazanilanToplamBasariSayisi"), run.Store.GetInt("KayitliBasariOduluAlindi25"), run.Store.GetInt("KayitliBasariOduluAlindi26")));
    }
}
