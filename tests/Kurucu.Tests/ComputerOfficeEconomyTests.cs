/*
 * Checks how users, subscribers, score, money and product percentages move while the computer
 * scene is open. Bilgisayar builds the starting state, and the tests then either call one step of
 * pcOfisIliskilendirme directly or let its timers run by stepping frames. The steps roll random
 * numbers, so most results are checked against a range. Much of the state is static and shared
 * with the office scene, which is why the helper sets it anew for each test.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The office's economy while the player sits at the computer: its three timers and what they move.</summary>
[Collection("Game")]
public class ComputerOfficeEconomyTests
{
    /// <summary>The computer with users, subscribers and a score in the store, and rented servers left by the office.</summary>
    static (HeadlessRun run, pcOfisIliskilendirme ofis) Bilgisayar(int kullanici = 500, int abone = 100, float puan = 4f,
        int sunucu = 1, int kapasite = 10_000, int fiyat = 20)
    {
        // Users, subscribers and score go into the store before the scene starts, because the
        // component reads them while starting.
        var run = PcBaslat.Mevcut(hazirla: s =>
        {
            s.SetInt("ToplamKullaniciSayisi", kullanici);
            s.SetInt("UrunAboneSayisi", abone);
            s.SetFloat("UrunPuani", puan);
        });
        // These are static fields that outlive a run, so they are written here instead of being
        // left at whatever an earlier test put there.
        ServerYonetimi.toplamsunucuadedi = sunucu;
        ServerYonetimi.toplamkapasite = kapasite;
        PazarlamaSayfasiText.urunFiyati = fiyat;
        OptimizasyonSayfasiTextleri.projeKullanilabilirligi = 0;
        return (run, run.Component<pcOfisIliskilendirme>());
    }

    [Fact]
    public void Without_a_rented_server_the_users_are_gone_at_the_first_ten_second_step()
    {
        var (run, _) = Bilgisayar(sunucu: 0);
        // A deconstructed tuple cannot be declared with using, so this second name makes sure the
        // run is disposed at the end of the test.
        using var _r = run;
        // 590 frames of 1/60 s are about 9.83 s, just short of the ten-second timer; the 20 frames
        // below bring it to about 10.17 s. Staying clear of exactly 600 frames keeps rounding in
        // the summed time from deciding the result.
        run.Step(590, 1f / 60);
        Assert.Equal(500, pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi);
        run.Step(20, 1f / 60);
        Assert.Equal(0, pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi);
    }

    [Fact]
    public void Users_above_the_capacity_are_cut_to_it_and_nothing_grows_in_that_step()
    {
        var (run, ofis) = Bilgisayar(kullanici: 900, abone: 100, kapasite: 800);
        using var _r = run;
        pcMyCompany.urunVersiyonu = 3;
        // 900 users against a capacity of 800 are cut to 800. The version bonus is not added in
        // the same step, and the subscribers stay at 100.
        ofis.ofisSahnesindekiGibiKullaniciArtisinaDevamEt();
        Assert.Equal(800, pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi);
        Assert.Equal(100, ofis.pazarlamadanGelenAktifAboneSayisi);

        // Within the capacity the next step grows: the version alone brings 750.
        ServerYonetimi.toplamkapasite = 100_000;
        ofis.ofisSahnesindekiGibiKullaniciArtisinaDevamEt();
        // On top of the 800 users and the 750 from the version comes a random part of 4 to 96, so
        // the result lies between 1554 and 1646.
        Assert.InRange(pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi, 800 + 750 + 4, 800 + 750 + 4 * 24);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_score_read_at_start_of_zero_or_less_stops_the_growth(float puan)
    {
        var (run, ofis) = Bilgisayar(puan: puan);
        using var _r = run;
        pcMyCompany.urunVersiyonu = 5;
        ofis.ofisSahnesindekiGibiKullaniciArtisinaDevamEt();
        Assert.Equal(500, pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi);
    }

    [Theory]
    [InlineData(26, 4f, 0, 0)]
    [InlineData(25, 4f, 1, 40)]
    [InlineData(10, 0.5f, 1, 5)]
    [InlineData(10, 10f, 1, 90)]
    public void New_subscribers_come_by_the_score_band_only_up_to_a_price_of_25(int fiyat, float puan, int enAz, int enCok)
    {
        var (run, ofis) = Bilgisayar(abone: 100, puan: puan, fiyat: fiyat);
        using var _r = run;
        ofis.AboneArttir();
        // The starting 100 is taken off to leave the newcomers alone. At price 25 a score of 4
        // brings 1 to 40; at 26 the same score brings none.
        Assert.InRange(ofis.pazarlamadanGelenAktifAboneSayisi - 100, enAz, enCok);
    }

    [Theory]
    [InlineData(15, 4, 2)]
    [InlineData(16, 6, 4)]
    public void The_in_product_sale_sells_on_one_roll_in_four_below_16_and_one_in_six_from_it(int fiyat, int zar, int bolen)
    {
        var (run, ofis) = Bilgisayar(kullanici: 1000, fiyat: fiyat);
        using var _r = run;
        int satis = 0, tur = 1200;
        for (int i = 0; i < tur; i++)
        {
            int once = pcUI.pcOyunIciPara;
            ofis.ofisSahnesindekiGibiParaArtisinaDevamEt();
            Assert.InRange(ofis.satisYapilacakmi, 1, zar);
            // Only a roll of exactly 2 sells; after another roll the money must be unchanged.
            if (ofis.satisYapilacakmi != 2) { Assert.Equal(once, pcUI.pcOyunIciPara); continue; }
            satis++;
            // The buyers stay below a share of the 1000 users: at most 999 / 2 = 499 under price
            // 16 and 999 / 4 = 249 from 16 on. Zero buyers is a valid sale that earns nothing.
            Assert.InRange(ofis.uygulamaIciSatinAlimYapanRandomKullanicilar, 0, 999 / bolen);
            Assert.Equal(once + ofis.uygulamaIciSatinAlimYapanRandomKullanicilar * fiyat, pcUI.pcOyunIciPara);
        }
        // With 1200 rounds one in four means about 300 sales, accepted from 225 to 375; one in six
        // means about 200, accepted from 150 to 250.
        Assert.InRange(satis, tur / zar * 3 / 4, tur / zar * 5 / 4);
        Assert.Equal(pcUI.pcOyunIciPara.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Text("oyunIciParaText"));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(50, 41, 49)]
    public void The_decline_runs_for_any_user_count_every_20_seconds(int kullanici, int enAz, int enCok)
    {
        // No score: the 10-second growth adds nothing in between.
        var (run, _) = Bilgisayar(kullanici: kullanici, abone: 0, puan: 0f);
        using var _r = run;
        // About 19.83 s pass here and 20.17 s after the next 20 frames, so the decline falls
        // between the two checks. A single user drops to 0, and 50 users lose 1 to 9.
        run.Step(1190, 1f / 60);
        Assert.Equal(kullanici, pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi);
        run.Step(20, 1f / 60);
        Assert.InRange(pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi, enAz, enCok);
    }

    [Theory]
    [InlineData(2.9f, 0f)]
    [InlineData(4f, 0.05f)]
    [InlineData(8f, 0.09f)]
    public void The_score_drifts_less_than_in_the_office_and_never_below_3(float puan, float enFazla)
    {
        var (run, ofis) = Bilgisayar(puan: puan);
        using var _r = run;
        ofis.urununPuaniniAzaltmayaDevamEt();
        // The lower bound of 0 also rules out a rising score. The small addition absorbs float
        // rounding in the subtraction.
        Assert.InRange(puan - genel.UrunPuani, 0f, enFazla + 1e-6f);
    }

    [Fact]
    public void Subscribers_above_the_users_fall_to_half_the_users()
    {
        var (run, ofis) = Bilgisayar(kullanici: 80, abone: 120);
        using var _r = run;
        ofis.AboneAzalt();
        // 120 subscribers exceed 80 users, so the count becomes 80 / 2 = 40 instead of being cut
        // to 80.
        Assert.Equal(40, ofis.pazarlamadanGelenAktifAboneSayisi);
    }

    [Fact]
    public void The_percentages_decay_above_their_floors_and_security_holds_while_the_research_ai_runs()
    {
        var (run, ofis) = Bilgisayar();
        using var _r = run;
        OptimizasyonSayfasiTextleri.guvenlikYuzdesi = 60;
        OptimizasyonSayfasiTextleri.tasarimYuzdesi = 40;
        OptimizasyonSayfasiTextleri.kullanimHiziYuzdesi = 31;
        argeSayfasi.argeGuvenlikYapayZekasiGelistirildimi = 1;
        ofis.urunKullanilabilirliginiDuzenliAzalt();
        // Security stays at 60 because the research flag is 1. Design is already at its floor of
        // 40, and speed loses 1 or 2 from 31.
        Assert.Equal(60, OptimizasyonSayfasiTextleri.guvenlikYuzdesi);
        Assert.Equal(40, OptimizasyonSayfasiTextleri.tasarimYuzdesi);
        Assert.InRange(OptimizasyonSayfasiTextleri.kullanimHiziYuzdesi, 29, 30);
    }

    [Fact]
    public void The_computers_save_hands_the_progress_to_the_office_which_loads_it()
    {
        var (run, ofis) = Bilgisayar(kullanici: 500);
        using var _r = run;
        // The values differ from the 500, 100 and 4 put into the store at the start, so finding
        // them there later proves that closing the computer wrote them.
        pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi = 654;
        ofis.pazarlamadanGelenAktifAboneSayisi = 77;
        genel.UrunPuani = 6.5f;
        run.AcilisiBekle();
        run.BilgisayariKapat();
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 600));
        Assert.Equal(654, run.Store.GetInt("ToplamKullaniciSayisi"));
        Assert.Equal(77, run.Store.GetInt("UrunAboneSayisi"));
        Assert.Equal(6.5f, run.Store.GetFloat("UrunPuani"), 2);
        // The last check reads the office's own field, not the store, and so covers the loading
        // side of the handover.
        Assert.Equal(654, genel.ToplamKullaniciSayisi);
    }
}
