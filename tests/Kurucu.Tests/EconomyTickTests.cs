/*
 * Drives the economy component through one tick, or one part of a tick, at a time and compares the
 * user count, flags and money with hand-computed sums. Each test starts with Ekonomi.Baslat, which
 * hands back the component and the run that owns it, then overwrites static state such as genel,
 * GelirGider and ServerYonetimi. Because that state is static, the values and Rng.Source are set
 * after Baslat and before the call under test. Draws are scripted one by one or taken at their
 * top, so a sum can be exact. The shared "Game" collection keeps xUnit from running these tests in
 * parallel with others that touch the same statics.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The 10-, 15- and 30-second ticks: growth within the servers' capacity, decline, decay, and the gate that holds them.</summary>
[Collection("Game")]
public class EconomyTickTests
{
    /// <summary>
    /// The total is 100 users + 1 from the subscribers' draw + 750 from usability 0.6 and version 3
    /// + 30 job users + 40 of score bonus = 921.
    /// </summary>
    [Fact]
    public void A_tick_adds_usability_version_job_users_and_the_score_bonus()
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            genel.ToplamKullaniciSayisi = 100;
            genel.UrunVersiyonu = 3;
            genel.IslerSonucuOlusmusKullaniciSayisi = 50;
            OptimizasyonSayfasiTextleri.projeKullanilabilirligi = 0.6f;
            // Subscribers' draw, 30 job users, a bonus draw of 10 (× 4 for a score of 4.5), no sale this tick.
            Rng.Source = new Zarlar().Int(1, 1, 41).Int(30, 1, 50).Int(10, 1, 25).Int(1, 1, 5);
            g.OnSaniye();
            Assert.Equal(100 + 1 + 750 + 30 + 40, genel.ToplamKullaniciSayisi);
            // Of the 50 pending job users 30 arrived, yet the pending count ends at 0, so the
            // other 20 are not carried to the next tick. The bonus field keeps the 40 that was
            // added.
            Assert.Equal((0, 0, 40, false), (genel.IslerSonucuOlusmusKullaniciSayisi, g.orantiliKullaniciArtisi, g.PuanlaOrantiliKullaniciArtis, GelirGider.KullaniciVePuanKontrolEt));
            // The label is read only after a frame, since the tick itself was called directly.
            run.Step();
            Assert.Equal("921", run.Text("ToplamKullaniciSayisiText"));
        }
    }

    /// <summary>
    /// The score must lie above 0 and go no higher than 10: 10 still runs the pass, 10.01 and 0 do
    /// not. A pause or a staff of 0 also holds it.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 4.5f, true)]
    [InlineData(true, 4, 4.5f, false)]
    [InlineData(false, 0, 4.5f, false)]
    [InlineData(false, 4, 0f, false)]
    [InlineData(false, 4, 10f, true)]
    [InlineData(false, 4, 10.01f, false)]
    public void The_frame_pass_runs_only_unpaused_with_staff_and_a_score_in_range(bool durdu, int personel, float puan, bool calisir)
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            genel.ToplamKullaniciSayisi = 10;
            genel.UrunPuani = puan;
            genel.toplamCalisanSayisi = personel;
            OyunAyarlari.oyunDurduruldumu = durdu;
            // Raised beforehand so that the flag tells the cases apart: a pass that runs lowers
            // it, a held one leaves it up.
            GelirGider.KullaniciVePuanKontrolEt = true;
            g.Update(1f);
            g.Update(1f);
            Assert.Equal(!calisir, GelirGider.KullaniciVePuanKontrolEt);
            // Two passes of 1 second add up to 2 on the decay timer; a held pass adds nothing, so
            // time does not build up behind the gate.
            Assert.Equal(calisir ? 2f : 0f, g.urunKullanilabilirligiAzaltmaSuresi);
        }
    }

    [Fact]
    public void The_timers_fire_after_10_15_and_30_seconds_and_drop_the_excess()
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            // Here the stepped frames have to drive the timers, where the other tests call a tick
            // method themselves.
            g.enabled = true;
            genel.ToplamKullaniciSayisi = 10;
            // 610 frames of 1/60 second make about 10.17 seconds, past the 10-second tick and
            // short of the 15-second one, so the decline cannot cut into the growth checked below.
            run.Step(610, 1f / 60f);
            Assert.InRange(g.KullaniciVePuanKontrolSuresi, 0f, 10f);
            Assert.InRange(g.urunKullanilabilirligiAzaltmaSuresi, 0f, 30f);
            Assert.True(genel.ToplamKullaniciSayisi > 10, "one tick has run in 10 seconds");
        }
    }

    [Theory]
    [InlineData(0, 1000, 500, 0)]       // no server: no users
    [InlineData(1, 1000, 1200, 1000)]   // over capacity: cut, no growth
    public void Servers_bound_the_users(int sunucu, int kapasite, int once, int sonra)
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            ServerYonetimi.toplamsunucuadedi = sunucu;
            ServerYonetimi.toplamkapasite = kapasite;
            genel.ToplamKullaniciSayisi = once;
            genel.UrunVersiyonu = 5;
            genel.IslerSonucuOlusmusKullaniciSayisi = 40;
            // Draws at their top give growth its best chance, so a count that stays at the bound
            // shows that nothing was added.
            Rng.Source = Ekonomi.EnUst;
            g.OnSaniye();
            Assert.Equal(sonra, genel.ToplamKullaniciSayisi);
            // Pending job users are dropped even when the servers leave no room for them, so they
            // do not arrive later in one lump.
            Assert.Equal(0, genel.IslerSonucuOlusmusKullaniciSayisi);
        }
    }

    /// <summary>
    /// From 990, growth of 10 or more ends at 1000, so the test needs no draws of its own. Unlike
    /// the 1200 case above, the count starts below the capacity and the sum has to be cut.
    /// </summary>
    [Fact]
    public void Growth_past_the_capacity_stops_at_it()
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            genel.ToplamKullaniciSayisi = 990;
            genel.UrunVersiyonu = 1;
            g.OnSaniye();
            Assert.Equal(1000, genel.ToplamKullaniciSayisi);
        }
    }

    /// <summary>
    /// The draw runs from 1 up to the pending count with the upper end excluded, so 2 pending bring
    /// 1 even at the top. One pending still brings 1, and 0 must bring none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void Job_users_come_from_the_pending_count_and_none_from_nothing(int bekleyen, int gelen)
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            genel.ToplamKullaniciSayisi = 10;
            genel.UrunVersiyonu = 0;
            genel.UrunPuani = 0.05f; // a bonus of int(10 × 0.05) = 0
            genel.IslerSonucuOlusmusKullaniciSayisi = bekleyen;
            Rng.Source = Ekonomi.EnUst;
            g.OnSaniye();
            // The bonus is 0 here, so the change from 10 is the job users alone. A bonus that did
            // arrive would be counted twice in this sum and fail the row.
            Assert.Equal(gelen, g.PuanlaOrantiliKullaniciArtis + genel.ToplamKullaniciSayisi - 10);
        }
    }

    /// <summary>
    /// Each row names a setup and the change it must make to 5,000 users. The names are matched as
    /// text in the switch below, so a new row needs a case there; without one it would run as the
    /// plain billboard deal. Size 20 adds up to 30 where size 25 adds nothing, hence 90 against 60.
    /// </summary>
    public static IEnumerable<object[]> Bantlar() => new[]
    {
        // Campaign, mail and churn bands at their edges, each draw at its top.
        new object[] { "billboard size 25", 60 },   // quality 1..30 + size nothing + places 1..30
        new object[] { "billboard size 20", 90 },
        new object[] { "mail to nobody", 105 },     // quality 1 adds nothing
        new object[] { "radio at 100", 50 + 100 + 100 },
        new object[] { "tv places 45", 55 + 250 + 40 },
        new object[] { "request 5,000", -500 },
        new object[] { "request 4,999", -50 },
        new object[] { "percent 35", 0 },
        new object[] { "percent 40", -40 },
    };

    [Theory]
    [MemberData(nameof(Bantlar))]
    public void Deal_bands_draw_at_their_edges(string durum, int fark)
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            genel.ToplamKullaniciSayisi = 5000;
            // The base is a running billboard deal of quality 1 in one place; each case then
            // changes only what its band depends on.
            g.devamEdenReklamVermeAnlasmasiVarmi = 1;
            (g.verilenReklaminTuru, g.kayitliReklamVerAnlasmasininReklamKalitesi, g.kayitliReklamVerAnlasmasininKacYerdeVerilecegi) = (GelirGider.PankartReklami, 1, 1);
            switch (durum)
            {
                case "billboard size 25": g.kayitliPankartBuyuklugu = 25; break;
                case "billboard size 20": g.kayitliPankartBuyuklugu = 20; break;
                // The ad deal is switched off here, so the gain can come only from the mail
                // campaign.
                case "mail to nobody": (g.devamEdenReklamVermeAnlasmasiVarmi, g.devamEdenMailReklamiVarmi, g.mailReklamininKalitesi) = (0, 1, 1); break;
                case "radio at 100": (g.verilenReklaminTuru, g.kayitliReklamVerAnlasmasininSiklikYuzdesi, g.kayitliReklamVerAnlasmasininKacYerdeVerilecegi, g.kayitliReklamVerAnlasmasininReklamKalitesi) = (1, 100, 25, 10); break;
                case "tv places 45": (g.verilenReklaminTuru, g.kayitliReklamVerAnlasmasininSiklikYuzdesi, g.kayitliReklamVerAnlasmasininKacYerdeVerilecegi, g.kayitliReklamVerAnlasmasininReklamKalitesi) = (2, 95, 45, 1); break;
                case "request 5,000": g.kayitliSozlesmeninIstenenKullaniciSayisi = 5000; break;
                case "request 4,999": g.kayitliSozlesmeninIstenenKullaniciSayisi = 4999; break;
                case "percent 35": g.kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi = 35; break;
                case "percent 40": g.kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi = 40; break;
            }
            Rng.Source = Ekonomi.EnUst;
            // The prefix of the name picks the method: the two data-sale losses are called on
            // their own, the rest goes through ad growth. None passes through OnSaniye, so the
            // server capacity does not cut the sums.
            if (durum.StartsWith("request", StringComparison.Ordinal)) g.verisiSatilanKullaniciAdedineGoreKullaniciAzalt();
            else if (durum.StartsWith("percent", StringComparison.Ordinal)) g.birKullanicininYuzdeKacVerisininSatilmasinaGoreKullaniciAzalt();
            else g.verilenReklamaGoreKullaniciArtisi();
            Assert.Equal(5000 + fark, genel.ToplamKullaniciSayisi);
        }
    }

    /// <summary>
    /// 50 users are left alone; 51 lose 19 at the top draws and end at 32.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void The_decline_waits_for_51_users(int kullanici, bool azalir)
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            genel.ToplamKullaniciSayisi = kullanici;
            Rng.Source = Ekonomi.EnUst;
            g.OnBesSaniye();
            Assert.Equal(azalir ? kullanici - 19 : kullanici, genel.ToplamKullaniciSayisi);
            Assert.Equal(!azalir, GelirGider.KullaniciAzalt);
            // The comparison binds before the equality: the score must be below 4.5 exactly when
            // the decline ran, and must not have dropped when it was held.
            Assert.True(genel.UrunPuani < 4.5f == azalir, "the score drifts with the decline");
        }
    }

    /// <summary>
    /// The size of the request and the full percentage each take users on top of the normal
    /// decline, together more than the 60 there are, so the result has to be floored at 0.
    /// </summary>
    [Fact]
    public void The_decline_with_a_data_sale_never_leaves_users_below_zero()
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            genel.ToplamKullaniciSayisi = 60;
            (GelirGider.devamEdenVeriSatisiVarmi, g.kayitliSozlesmeninIstenenKullaniciSayisi, g.kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi) = (1, 50_000, 100);
            Rng.Source = Ekonomi.EnUst;
            g.OnBesSaniye();
            Assert.Equal(0, genel.ToplamKullaniciSayisi);
        }
    }

    [Fact]
    public void Hosting_removals_floor_users_and_a_single_viewer_clicks_nothing()
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            genel.ToplamKullaniciSayisi = 1;
            // Money starts at 0 so that the income below is exactly what this one call paid.
            genel.para = 0;
            (g.devamEdenReklamAlmaAnlasmasiVarmi, g.kayitliReklamAlmaVerilenReklamAdedi, g.kayitliReklamAlmaReklamSikligi, g.kayitliReklamAlmaGunu) = (1, 2, 95, 5);
            (g.kayitliReklamAlmaGoruntulemeUcreti, g.kayitliReklamAlmaTiklamaUcreti) = (3, 100);
            Rng.Source = Ekonomi.EnUst;
            g.devamEdenReklamAlmaAnlasmasinaGoreGelirlerVeGiderler();
            // The viewer is counted although no user is left at the end, so views come from the
            // count before the removal. One viewer yields 0 clicks even with draws at their top.
            Assert.Equal((0, 1, 0), (genel.ToplamKullaniciSayisi, g.reklamAlmaGoruntuleyenSayisi, g.reklamaTiklayanSayisi));
            // One view at 3 pays 3; the click price of 100 would show at once if a click had been
            // counted.
            Assert.Equal((3, 3), (genel.para, GelirGider.reklamAlimdanGelenKazanc));
            // With no users left there is nobody to view or to sell.
            g.devamEdenReklamAlmaAnlasmasinaGoreGelirlerVeGiderler();
            GelirGider.devamEdenVeriSatisiVarmi = 1;
            g.kayitliSozlesmeninIstenenKullaniciSayisi = 100;
            g.veriSatisVarsaVeriSat();
            Assert.Equal((0, 0), (g.reklamAlmaGoruntuleyenSayisi, g.satilacakVeriSayisi));
        }
    }

    [Fact]
    public void Donations_bring_users_by_their_amount()
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            genel.ToplamKullaniciSayisi = 0;
            // At the top draws 9,999 brings 10, 50,000 brings 100 and 100,000 brings 200. The
            // fourth slot has no donation and must add nothing.
            int[] tutarlar = { 9_999, 50_000, 100_000, 0 };
            for (int k = 0; k < 4; k++) (g.sosyalSorumlulukBagisYapildi[k], g.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[k]) = (k == 3 ? 0 : 1, tutarlar[k]);
            Rng.Source = Ekonomi.EnUst;
            g.sosyalSorumluluklarIleDahaFazlaKullaniciKazandir();
            Assert.Equal(10 + 100 + 200, genel.ToplamKullaniciSayisi);
        }
    }

    [Fact]
    public void Every_30_seconds_the_percentages_decay()
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            OptimizasyonSayfasiTextleri.tasarimYuzdesi = 50;
            Rng.Source = Ekonomi.EnUst;
            // Exactly 30 seconds is not enough: the timer has to pass 30, which the next call does
            // with 30.1.
            g.UrunKullanilabilirliginiAzalt(30f);
            Assert.Equal(50, OptimizasyonSayfasiTextleri.tasarimYuzdesi);
            g.UrunKullanilabilirliginiAzalt(0.1f);
            Assert.True(OptimizasyonSayfasiTextleri.tasarimYuzdesi < 50);
            // The timer restarts at 0, not at the 0.1 left over.
            Assert.Equal(0f, g.urunKullanilabilirligiAzaltmaSuresi);
        }
    }
}
