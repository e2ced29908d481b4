/*
 * Checks how GelirGider carries the deals it finds saved or is handed: data sales, ad hosting, ad
 * campaigns, social projects and donations. Deals are written to the store before the office loads
 * or set on the component afterwards, then moved on either by calling the daily and weekly methods
 * directly or by running the clock to midnight. Ending a deal clears its running state, while some
 * details stay for later use, and some endings also leave a flag in the store for a mail. Random
 * outcomes are fixed through the shared Rng.Source, which a test has to set before the call that
 * draws.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The deals the computer makes, as the office loads, runs, ends and saves them.</summary>
[Collection("Game")]
public class EconomyDealTests
{
    /// <summary>A running data sale of 1,000 users' data at $5 with 600 sold, as the computer saved it.</summary>
    static void Sozlesme(KeyValueStore s, int sigorta, int satilan = 600)
    {
        // Called while the store is being prepared, before the office loads it. One day is left,
        // so the next midnight ends the sale; a caller wanting other terms sets the key again
        // after this call.
        s.SetInt("KayitliDevamEdenVeriSatisiVarmi", 1);
        s.SetString("KayitliSozlesmeninTaraflari", "Delta");
        s.SetInt("KayitliSozlesmeninIstenenKullaniciSayisi", 1_000);
        // This key starts with Kayitl, unlike its neighbours. The spelling must match what the
        // game loads, as the insured test reads the 30 back.
        s.SetInt("KayitlSozlesmeninKullanicidanAlinacakVeriYuzdesi", 30);
        s.SetInt("KayitliSozlesmeninVeriyeOdenecekUcreti", 5);
        s.SetInt("KayitliSozlesmeninSigortasiVarmi", sigorta);
        s.SetInt("KayitliSozlesmeninKalanGunu", 1);
        s.SetInt("KayitliSozlesmedeSatilanVeriAdedi", satilan);
    }

    /// <summary>
    /// The insurance pays for the shortfall: 1,000 wanted less 600 sold leaves 400 users, at $5
    /// each $2,000. The same two numbers must appear in the notice in both languages.
    /// </summary>
    [Theory]
    [InlineData(0, "Delta şirketi ile veri satış sözleşmeniz tamamlandı. Sigorta kapsamında kalan 400 kullanıcı için $2000 otomatik ödendi.")]
    [InlineData(1, "Your data sales contract with Delta has been completed. $2000 was automatically paid for the remaining 400 users covered by the insurance.")]
    public void An_insured_sale_ending_short_pays_for_the_users_left(int dil, string metin)
    {
        var run = DepartmanOfisi.Baslat(s => { Sozlesme(s, 1); s.SetInt("Saat", 23); }, dil);
        using (run)
        {
            // From 23:00 the clock runs to midnight, which uses up the sale's last day.
            ClockFixture.SaateKadar(run, 0);
            Assert.Equal(35_000 - 2_000, genel.para);
            Assert.Equal(metin, run.Text("veriSatisSozlesmesiUyariText"));
            Assert.True(run.IsShown("veriSatisSozlesmesiUyariObj"));
            var g = run.Component<GelirGider>();
            // The running state has to be cleared together, or a later sale would start with this
            // one's price, count or insurance.
            Assert.Equal((0, 0, 0, 0), (GelirGider.devamEdenVeriSatisiVarmi, g.kayitliSozlesmeninBirVeriyeOdenecekUcreti, g.kayitliSozlesmedeSatilanVeriAdedi, g.kayitliSozlesmeninSigortasiVarmi));
            // The buyer, the request and the percent stay for the computer's records.
            Assert.Equal(("Delta", 1_000, 30), (g.kayitliSozlesmeninTaraflari, g.kayitliSozlesmeninIstenenKullaniciSayisi, g.kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi));
        }
    }

    [Theory]
    [InlineData(1, false)] // insured and complete: nothing to pay, nothing to say
    [InlineData(0, true)]
    public void A_sale_reaching_its_count_mid_tick_ends_once_with_its_days_left(int sigorta, bool bildirim)
    {
        // Starts 50 short of the count with five days left, so it is the count and not the
        // calendar that ends the sale.
        var g = Ekonomi.Baslat(out var run, s => { Sozlesme(s, sigorta, satilan: 950); s.SetInt("KayitliSozlesmeninKalanGunu", 5); });
        using (run)
        {
            genel.ToplamKullaniciSayisi = 200;
            genel.para = 0;
            // The scripted draw sells 80, taking the count from 950 to 1,030. All 80 are paid for
            // at $5, giving 400, and not just the 50 still missing.
            Rng.Source = new Zarlar().Int(80, 1, 201);
            g.veriSatisVarsaVeriSat();
            Assert.Equal(400, genel.para);
            Assert.Equal(0, GelirGider.devamEdenVeriSatisiVarmi);
            Assert.Equal(bildirim, run.IsShown("veriSatisSozlesmesiUyariObj"));
            // Neither the next tick nor the clock's countdown ends it again.
            g.veriSatisVarsaVeriSat();
            // An open notice would hide a second one, so it is closed before midnight tests the
            // countdown.
            if (bildirim) run.Tap("veriSatisSozlesmesiUyariObjKapat");
            ClockFixture.SaateKadar(run, 0);
            Assert.False(run.IsShown("veriSatisSozlesmesiUyariObj"));
            Assert.Equal(400, genel.para);
        }
    }

    /// <summary>
    /// Three days mean three calls: after two the deal still runs and its earnings of 500 stand,
    /// and the third ends it and resets the earnings, price, ad count and frequency.
    /// </summary>
    [Fact]
    public void A_three_day_hosting_deal_ends_at_the_third_midnight()
    {
        var g = Ekonomi.Baslat(out var run, s =>
        {
            s.SetInt("KayitliDevamEdenReklamAlmaAnlasmasiVarmi", 1);
            s.SetInt("KayitliReklamAlmaAnlasmasininGunu", 3);
            s.SetInt("KayitliReklamAlmaAnlasmaSikligi", 20);
            s.SetInt("KayitliReklamAlmaAnlasmasininGoruntulemeUcreti", 2);
            s.SetInt("KayitliReklamAlmaAnlasmasininTiklamaUcreti", 4);
            s.SetInt("KayitliReklamAlmaAnlasmasininVerilenReklamAdedi", 3);
        });
        using (run)
        {
            GelirGider.reklamAlimdanGelenKazanc = 500;
            g.gunlukReklamAlmaAnlasmasiniTakipEt();
            g.gunlukReklamAlmaAnlasmasiniTakipEt();
            Assert.Equal((1, 500), (g.devamEdenReklamAlmaAnlasmasiVarmi, GelirGider.reklamAlimdanGelenKazanc));
            g.gunlukReklamAlmaAnlasmasiniTakipEt();
            Assert.Equal((0, 0, 0, 0, 0), (g.devamEdenReklamAlmaAnlasmasiVarmi, GelirGider.reklamAlimdanGelenKazanc, g.kayitliReklamAlmaGoruntulemeUcreti, g.kayitliReklamAlmaVerilenReklamAdedi, g.kayitliReklamAlmaReklamSikligi));
            Assert.Equal(1, run.Store.GetInt("KayitliDevamEdenReklamAlmaAnlasmasiniMailAt"));
            // The ending is checked in memory first. This save then shows that the stored deal is
            // closed too, so a reload would not bring it back.
            g.VerileriSakla();
            Assert.Equal(0, run.Store.GetInt("KayitliDevamEdenReklamAlmaAnlasmasiVarmi"));
        }
    }

    /// <summary>
    /// The two kinds of campaign count down separately in one daily call. The mail campaign has one
    /// day and ends at the first call, the other has two and ends at the second.
    /// </summary>
    [Theory]
    [InlineData(GelirGider.RadyoReklami, 0)]
    [InlineData(GelirGider.PankartReklami, 40)] // a billboard keeps the frequency it never used
    public void A_campaign_ends_when_its_days_run_out_and_the_mail_campaign_on_its_own(int tur, int kalanSiklik)
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            (g.devamEdenReklamVermeAnlasmasiVarmi, g.verilenReklaminTuru, g.kayitliReklamVerAnlasmasininGunu, g.kayitliReklamVerAnlasmasininSiklikYuzdesi) = (1, tur, 2, 40);
            (g.devamEdenMailReklamiVarmi, g.devamEdenMailReklaminGunu, g.kayitliMailKacKisiyeGonderilecek) = (1, 1, 900);
            g.gunlukVerilenReklamlariTakipEt();
            Assert.Equal((1, 0, 900), (g.devamEdenReklamVermeAnlasmasiVarmi, g.devamEdenMailReklamiVarmi, g.kayitliMailKacKisiyeGonderilecek));
            // The end of the mail campaign must not raise the flag that announces the end of the
            // other campaign.
            Assert.Equal(0, run.Store.GetInt("KayitliDevamEdenReklamAnlasmasininBittigiMailAtilacakmi"));
            g.gunlukVerilenReklamlariTakipEt();
            Assert.Equal((0, 0, kalanSiklik), (g.devamEdenReklamVermeAnlasmasiVarmi, g.verilenReklaminTuru, g.kayitliReklamVerAnlasmasininSiklikYuzdesi));
            Assert.Equal(1, run.Store.GetInt("KayitliDevamEdenReklamAnlasmasininBittigiMailAtilacakmi"));
        }
    }

    /// <summary>
    /// The method counts weeks and draws at the third, so a win is possible in weeks 3, 6 and 9 but
    /// not between them, even with a draw that would win whenever it was made.
    /// </summary>
    [Fact]
    public void A_project_may_come_only_every_third_week()
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            Rng.Source = new SabitRastgele(0.5); // the winning 3 from 1..5 whenever a roll happens
            var gelen = new List<int>();
            for (int hafta = 1; hafta <= 9; hafta++)
            {
                // Cleared before each week, so a 1 afterwards belongs to that week's call.
                run.Store.SetInt("KayitliSosyalSorumlulukOlustur", 0);
                g.ucHaftadaBirRandomSosyalSorumlulukOlustur();
                if (run.Store.GetInt("KayitliSosyalSorumlulukOlustur") == 1) gelen.Add(hafta);
            }
            Assert.Equal(new[] { 3, 6, 9 }, gelen);
            Assert.StartsWith("Bağışta bulunabileceğiniz bir sosyal sorumluluk projesi mevcut.", run.Text("sosyalSorumlulukOlustuInfoPanelText"));
            // Now the draw gives 1, which loses. The week counter still returns to 0, so a lost
            // draw also costs a full three weeks.
            Rng.Source = new SabitRastgele(0.0);
            for (int hafta = 0; hafta < 3; hafta++) g.ucHaftadaBirRandomSosyalSorumlulukOlustur();
            Assert.Equal((0, 1), (g.sosyalSorumlulukHaftalikKontrol, g.sosyalSorumlulukOlusmasininRandomKosulu));
        }
    }

    [Fact]
    public void Donations_stop_bringing_users_at_the_week_end_and_keep_their_amounts()
    {
        var g = Ekonomi.Baslat(out var run, s =>
        {
            s.SetInt("KayitliSosyalSorumlulugaBagisYapildimi2", 1);
            s.SetInt("KayitliOyuncununSosyalSorumlulugaBulunduguBagis2", 25_000);
        });
        using (run)
        {
            // Store keys count projects from 1 and the arrays from 0, so key 2 is index 1.
            Assert.Equal((1, 25_000), (g.sosyalSorumlulukBagisYapildi[1], g.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[1]));
            g.haftaninSonundaBagistanGelenKullaniciArtisiniBitir();
            Assert.Equal(0, run.Store.GetInt("KayitliSosyalSorumlulugaBagisYapildimi2"));
            Assert.Equal(25_000, run.Store.GetInt("KayitliOyuncununSosyalSorumlulugaBulunduguBagis2"));
            // Starting from no users makes a gain of even one visible, which shows that the kept
            // 25,000 no longer counts once the flag is cleared.
            genel.ToplamKullaniciSayisi = 0;
            g.sosyalSorumluluklarIleDahaFazlaKullaniciKazandir();
            Assert.Equal(0, genel.ToplamKullaniciSayisi);
        }
    }
}
