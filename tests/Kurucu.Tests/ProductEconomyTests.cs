/*
 * Checks the numbers behind the product: how jobs raise its percentages and time lowers them, how
 * price and score move users, subscribers and money, and how the month's rates are drawn. Each
 * test starts an office run, sets the game's static values, scripts the random draws with Zarlar
 * and calls one method of a page component. A scripted draw names its value and the range it is
 * expected for, with the upper end excluded, so the order and ranges of the draws are part of what
 * is tested. Where Kalan is checked, 0 means that no scripted draw was left unused.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The product's percentages and usability, the marketing economy and the month's inflation and tax rates.</summary>
[Collection("Game")]
public class ProductEconomyTests
{
    static readonly SayfaTesti O = SayfaTesti.Optimizasyon, P = SayfaTesti.Pazarlama;

    /// <summary>
    /// Security, design, speed and optimization, in the same order as the test rows and the
    /// expected tuples.
    /// </summary>
    static (float g, float t, float k, float o) Yuzdeler() => (OptimizasyonSayfasiTextleri.guvenlikYuzdesi, OptimizasyonSayfasiTextleri.tasarimYuzdesi,
        OptimizasyonSayfasiTextleri.kullanimHiziYuzdesi, OptimizasyonSayfasiTextleri.optimizasyonYuzdesi);

    /// <summary>
    /// Job 3, for example, adds 3 to design and 2 to speed: 20 becomes 23 and 10 becomes 12, while
    /// 99 stops at 100. A value that is already 100 does not keep the job's other percentage from
    /// rising.
    /// </summary>
    [Theory]
    //          job, V,  security, design, speed, optimization before → after
    [InlineData(3, 80, 10f, 99f, 10f, 10f, 10f, 100f, 12f, 10f)]
    [InlineData(3, 60, 10f, 20f, 10f, 10f, 10f, 23f, 12f, 10f)]
    [InlineData(5, 80, 100f, 10f, 10f, 10f, 100f, 10f, 10f, 13f)]
    [InlineData(1, 74, 10f, 10f, 100f, 99.5f, 10f, 10f, 100f, 100f)]
    [InlineData(4, 60, 99f, 10f, 10f, 20f, 100f, 10f, 10f, 21f)]
    public void A_job_raises_its_percentages_each_on_its_own_up_to_100(int j, int v, float g, float t, float k, float o, float g2, float t2, float k2, float o2)
    {
        // One employee of each role is put in the save along with the percentages, so the same
        // setup serves every job in the rows.
        using var run = IsOfisi.Sayfali(O, v, ek: s =>
        {
            s.SetFloat("UrunGuvenlikYuzdesi", g); s.SetFloat("UrunTasarimYuzdesi", t); s.SetFloat("UrunKullanimHizi", k); s.SetFloat("UrunOptimizasyonYuzdesi", o);
            foreach (var rol in new[] { "Tasarim", "Guvenlik", "Firewall", "Analist" }) s.SetInt("OptimizasyonToplam" + rol + "Calisani", 1);
        });
        run.IsBaslat(O, j);
        Assert.Equal(1, OptimizasyonSayfasiTextleri.OptimizasyonDevamEdenIsVarmi);
        run.Component<OptimizasyonSayfasiTextleri>().optimizasyonIsSonuKullaniciArtisi();
        Assert.Equal((g2, t2, k2, o2), Yuzdeler());
        // The job only asks for a new usability value; the next step works it out, hence the Step
        // before the last check.
        Assert.True(OptimizasyonSayfasiTextleri.KullanilabilirlikHesapla);
        run.Step();
        // The second row gives 10 + 23 + 12 + 10 = 55, and 55 × 2 / 1000 = 0.11.
        Assert.Equal((g2 + t2 + k2 + o2) * 2 / 1000, OptimizasyonSayfasiTextleri.projeKullanilabilirligi);
    }

    [Fact]
    public void Full_percentages_fill_the_read_only_slider_and_one_decay_step_brings_it_back()
    {
        using var run = IsOfisi.Baslat(s =>
        {
            foreach (var k in new[] { "UrunGuvenlikYuzdesi", "UrunTasarimYuzdesi", "UrunKullanimHizi", "UrunOptimizasyonYuzdesi" }) s.SetFloat(k, 100f);
        });
        var kaydirici = run.Find<Slider>("projeKullanilabilirligiSlider");
        Assert.Equal((0f, 1f, false), (kaydirici.minValue, kaydirici.maxValue, kaydirici.interactable));
        // Four times 100 gives 400 × 2 / 1000 = 0.8, yet the slider stands at its full 1. After
        // the decay the sum is 394, and the slider shows the plain 0.788.
        Assert.Equal(0.8f, OptimizasyonSayfasiTextleri.projeKullanilabilirligi);
        Assert.Equal(1f, kaydirici.value);
        Assert.Equal("% 100", run.Text("urunTasarimYuzdesiText"));

        // One draw of 1 or 2 for each percentage, taken in the order security, design, speed,
        // optimization and subtracted from it.
        Rng.Source = new Zarlar().Int(1, 1, 3).Int(2, 1, 3).Int(1, 1, 3).Int(2, 1, 3);
        run.Component<OptimizasyonSayfasiTextleri>().KullanilabilirlikYuzdeleriniOrantiliAzalt();
        run.Step();
        Assert.Equal((99f, 98f, 99f, 98f), Yuzdeler());
        Assert.Equal("% 98", run.Text("urunTasarimYuzdesiText"));
        Assert.Equal(394 * 2 / 1000f, kaydirici.value);
    }

    [Fact]
    public void Decay_stops_at_the_floors_and_spares_security_under_the_research_guard()
    {
        using var run = IsOfisi.Baslat(s =>
        {
            s.SetFloat("UrunGuvenlikYuzdesi", 60f); s.SetFloat("UrunTasarimYuzdesi", 41f);
            s.SetFloat("UrunKullanimHizi", 30f); s.SetFloat("UrunOptimizasyonYuzdesi", 36f);
        });
        var o = run.Component<OptimizasyonSayfasiTextleri>();
        // The finished research shields security, and speed at 30 is already under its floor. Only
        // design and optimization draw, which is why two draws are scripted: 41 - 2 = 39 and 36 -
        // 2 = 34.
        argeSayfasi.argeGuvenlikYapayZekasiGelistirildimi = 1;
        Rng.Source = new Zarlar().Int(2, 1, 3).Int(2, 1, 3);
        o.KullanilabilirlikYuzdeleriniOrantiliAzalt();
        Assert.Equal((60f, 39f, 30f, 34f), Yuzdeler());
        // Below the floors nothing more decays, whatever the draws.
        o.KullanilabilirlikYuzdeleriniOrantiliAzalt();
        Assert.Equal((60f, 39f, 30f, 34f), Yuzdeler());
        argeSayfasi.argeGuvenlikYapayZekasiGelistirildimi = 0;
        // Without the research security decays again, and it is the only one of the four still
        // high enough to draw.
        Rng.Source = new Zarlar().Int(1, 1, 3);
        o.KullanilabilirlikYuzdeleriniOrantiliAzalt();
        Assert.Equal(59f, OptimizasyonSayfasiTextleri.guvenlikYuzdesi);
    }

    /// <summary>
    /// Overwrites the price, users and subscribers that the run started with. They are static, so
    /// this has to come after the run is created.
    /// </summary>
    static PazarlamaSayfasiText Pazarlama(HeadlessRun run, int fiyat, int kullanici, int abone)
    {
        var p = run.Component<PazarlamaSayfasiText>();
        PazarlamaSayfasiText.urunFiyati = fiyat;
        genel.ToplamKullaniciSayisi = kullanici;
        PazarlamaSayfasiText.aboneSayisi = abone;
        return p;
    }

    [Fact]
    public void The_price_slider_runs_0_to_50_and_shows_the_whole_dollars()
    {
        using var run = IsOfisi.Baslat(null);
        run.Component<PazarlamaSayfasiText>().PazarlamaIsiOlustur();
        // The fraction is cut off, not rounded: 35.7 sells at 35. Beyond the end, 80 is held at
        // 50.
        run.Find<Slider>("urunFiyatiSlider").value = 35.7f;
        Assert.Equal((35, "$35"), (PazarlamaSayfasiText.urunFiyati, run.Text("urunFiyatiText")));
        run.Find<Slider>("urunFiyatiSlider").value = 80f;
        Assert.Equal(50, PazarlamaSayfasiText.urunFiyati);
    }

    /// <summary>
    /// Buyers × price / 100: 400 × 50 / 100 = 200.
    /// </summary>
    [Theory]
    //          users, draw, money gained
    [InlineData(1000, 400, 200)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    public void Job_2_sells_at_once_and_with_no_users_to_nobody(int kullanici, int alici, int kazanc)
    {
        using var run = IsOfisi.Sayfali(P, 80, ek: s => s.SetInt("UrunFiyati", 50));
        Pazarlama(run, 50, kullanici, 0);
        run.IsSec(P, 2);
        // Set again after the job is chosen, and the money is read only now, so nothing that
        // choosing did enters the expected gain.
        Pazarlama(run, 50, kullanici, 0);
        int para = genel.para;
        var zar = new Zarlar();
        // With no users nobody is drawn, and with one user the range holds a single value, so
        // neither case needs a scripted draw.
        if (kullanici > 1) zar.Int(alici, 1, kullanici);
        Rng.Source = zar;
        run.Find<Button>("pazarlamaIsBaslatButton").onClick.Invoke();
        Assert.Equal(1, PazarlamaSayfasiText.PazarlamaDevamEdenIsVarmi);
        // One user is the only buyer there is: R(1, 1) gives 1, and 1 × 50 / 100 is 0.
        Assert.Equal(kullanici == 1 ? 1 : alici, PazarlamaSayfasiText.UygulamaIciSatinAlimYapanKullanicilar);
        Assert.Equal(para + kazanc, genel.para);
        Assert.Equal(0, zar.Kalan);
    }

    /// <summary>
    /// The productivity picks the range: at 60 the gain lies between 1 and 10, at 80 between 5 and
    /// 15.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 1, 11)]
    [InlineData(80, 15, 5, 16)]
    public void Job_3_brings_subscribers_by_productivity(int v, int cekilen, int enAz, int ust)
    {
        using var run = IsOfisi.Sayfali(P, v);
        run.IsBaslat(P, 3);
        Pazarlama(run, 20, 3, 2);
        Rng.Source = new Zarlar().Int(cekilen, enAz, ust);
        run.Component<PazarlamaSayfasiText>().PazarlamaIsSonuKullaniciArtisi();
        // No cap at the result: three users may have more subscribers.
        Assert.Equal(2 + cekilen, PazarlamaSayfasiText.aboneSayisi);
        Assert.Equal(PazarlamaSayfasiText.aboneSayisi.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Text("aboneSayisiText"));
    }

    /// <summary>
    /// The order of the draws depends on the price. At 10 the first draw takes 20 users and the
    /// second 50 subscribers; at 45 the first takes 20 subscribers and the second 75 users. With 50
    /// users at price 35, or at price 9, nothing is drawn and nobody leaves.
    /// </summary>
    [Theory]
    //          price, users, subscribers, draws (value, min, max)..., users after, subscribers after
    [InlineData(35, 53, 40, new[] { 5, 1, 21 }, 48, 40)]
    [InlineData(35, 56, 40, new[] { 55, 1, 56 }, 1, 40)]
    [InlineData(35, 50, 40, new int[0], 50, 40)]
    [InlineData(9, 10000, 600, new int[0], 10000, 600)]
    [InlineData(10, 10000, 600, new[] { 20, 1, 21, 50, 1, 51 }, 9980, 550)]
    [InlineData(45, 200, 130, new[] { 20, 1, 21, 75, 1, 76 }, 125, 110)]
    [InlineData(25, 300, 400, new[] { 45, 1, 46 }, 255, 150)]
    public void The_price_churn_loses_users_by_band_with_the_subscriber_decline(int fiyat, int kullanici, int abone, int[] zarlar, int kullaniciSonra, int aboneSonra)
    {
        using var run = IsOfisi.Baslat(null);
        var p = Pazarlama(run, fiyat, kullanici, abone);
        // The method rolls for a sale before the churn. The range is 1 to 4 up to a price of 15
        // and 1 to 6 above it, and a 2 would sell.
        var zar = new Zarlar().Int(1, 1, fiyat <= 15 ? 5 : 7); // no tick sale
        // The row holds its draws as flat triples of value, lower end and upper end.
        for (int i = 0; i < zarlar.Length; i += 3) zar.Int(zarlar[i], zarlar[i + 1], zarlar[i + 2]);
        Rng.Source = zar;
        p.UygulamaIciSatinAlimVeAbonelik();
        Assert.Equal((kullaniciSonra, aboneSonra), (genel.ToplamKullaniciSayisi, PazarlamaSayfasiText.aboneSayisi));
        Assert.Equal(0, zar.Kalan);
    }

    /// <summary>
    /// Half of the drawn buyers pay up to a price of 15 and a quarter above it, both rounded down:
    /// 501 gives 250 at 15 and 125 at 16.
    /// </summary>
    [Theory]
    //          price, users, draw d, draw buyers (of R(0, users)), money gained
    [InlineData(15, 1000, 2, 501, 250 * 15)]
    [InlineData(16, 1000, 2, 501, 125 * 16)]
    [InlineData(15, 1000, 3, -1, 0)]
    [InlineData(0, 1000, 2, 900, 0)]
    public void The_tick_sale_comes_on_a_draw_of_2_and_pays_the_full_price(int fiyat, int kullanici, int d, int cekilen, int kazanc)
    {
        using var run = IsOfisi.Baslat(null);
        var p = Pazarlama(run, fiyat, kullanici, 0);
        var zar = new Zarlar().Int(d, 1, fiyat <= 15 ? 5 : 7);
        // -1 marks a row without a sale, where the number of buyers must not be drawn at all.
        if (cekilen >= 0) zar.Int(cekilen, 0, kullanici);
        Rng.Source = zar;
        int para = genel.para;
        p.KullanicilaraUygulamaIciSatinAlimYaptir();
        Assert.Equal(d, p.satisYapilacakmi);
        Assert.Equal(para + kazanc, genel.para);
        if (cekilen >= 0) Assert.Equal(kazanc, IdariSayfasiTextleri.urunIciSatinAlimKazanci);
        Assert.Equal(0, zar.Kalan);
    }

    /// <summary>
    /// At 25 or less the draw is added, but subscribers stop at the number of users: 10 + 30 is cut
    /// to 12. Above 25, more than 10 subscribers lose a draw of 1 to 10, exactly 10 or none stay as
    /// they are, and 9 lose one without a draw.
    /// </summary>
    [Theory]
    //          price, score, users, subscribers, draw (-1: none) → subscribers after
    [InlineData(25, 0.5f, 1000, 10, 5, 15)]
    [InlineData(25, 9.5f, 1000, 10, 90, 100)]
    [InlineData(25, 10f, 1000, 10, 90, 100)]
    [InlineData(25, 3f, 12, 10, 30, 12)]
    [InlineData(25, 0f, 1000, 10, -1, 10)]
    [InlineData(26, 5f, 1000, 10, -1, 10)]
    [InlineData(26, 5f, 1000, 0, -1, 0)]
    [InlineData(26, 5f, 1000, 9, -1, 8)]
    [InlineData(26, 5f, 1000, 11, 10, 1)]
    public void Subscribers_grow_by_score_at_a_low_price_and_fall_at_a_high_one(int fiyat, float puan, int kullanici, int abone, int cekilen, int sonra)
    {
        using var run = IsOfisi.Baslat(null);
        var p = Pazarlama(run, fiyat, kullanici, abone);
        genel.UrunPuani = puan;
        var zar = new Zarlar();
        // The upper end for growth follows the whole part of the score: below 1 it is 6, and from
        // there 10 times the score plus 1. It is capped at 9, so 9.5 and 10 both draw from 1 to
        // 90.
        if (cekilen >= 0) zar.Int(cekilen, 1, fiyat <= 25 ? (puan < 1 ? 6 : 10 * Math.Min(9, (int)puan) + 1) : 11);
        Rng.Source = zar;
        p.AboneArttir();
        Assert.Equal(sonra, PazarlamaSayfasiText.aboneSayisi);
        Assert.Equal(0, zar.Kalan);
    }

    [Fact]
    public void The_week_start_pays_every_subscriber_the_price()
    {
        using var run = IsOfisi.Baslat(null);
        var p = Pazarlama(run, 12, 100, 40);
        int para = genel.para;
        p.AbonelereUcretOdettir();
        // 40 subscribers × 12.
        Assert.Equal(para + 480, genel.para);
    }

    [Fact]
    public void The_month_end_draws_inflation_then_the_company_and_personal_rates_and_asks_for_the_news()
    {
        using var run = IsOfisi.Baslat(null);
        var textler = run.Component<DilSecenegi>();
        // The method writes the new rates into these two labels, so the test attaches its own and
        // reads them back below.
        textler.IdariGelirGiderKisiselGelirVergisiUcretiYText = new Label("IdariGelirGiderKisiselGelirVergisiUcretiYText");
        textler.IdariGelirGiderSirketVeMarkaVergisiYText = new Label("IdariGelirGiderSirketVeMarkaVergisiYText");
        var gg = run.Component<GelirGider>();

        // Inflation comes first, from 0 to 25, then the company rate and the personal rate, each
        // from 1 to 10. This round takes the top of the first two ranges, the second round the
        // bottom of all three.
        Rng.Source = new Zarlar().Int(25, 0, 26).Int(10, 1, 11).Int(7, 1, 11);
        gg.aySonundaEnflasyonYuzdesiniDegistir();
        Assert.Equal((25, 10, 7), (GelirGider.enflasyonYuzdesi, IdariSayfasiTextleri.rastgeleSirketVergisiOrani, IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani));
        // The rates are in the store without a separate save call, together with the flag that
        // asks for the news item.
        Assert.Equal((25, 10, 7, 1), (run.Store.GetInt("kayitliEnflasyonYuzdesi"), run.Store.GetInt("KayitliRastgeleSirketVergisi"),
            run.Store.GetInt("KayitliRastgeleKisiselGelirVergisi"), run.Store.GetInt("KayitliEnflasyonYuzdesiVeVergiHaberiniYap")));
        Assert.Equal("%7 Kişisel gelir vergisi:", textler.IdariGelirGiderKisiselGelirVergisiUcretiYText.text);
        Assert.Equal("%10 Şirket ve marka vergisi:", textler.IdariGelirGiderSirketVeMarkaVergisiYText.text);

        Rng.Source = new Zarlar().Int(0, 0, 26).Int(1, 1, 11).Int(1, 1, 11);
        gg.aySonundaEnflasyonYuzdesiniDegistir();
        Assert.Equal((0, 1, 1), (GelirGider.enflasyonYuzdesi, IdariSayfasiTextleri.rastgeleSirketVergisiOrani, IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani));
    }

    [Fact]
    public void At_version_1_and_inflation_7_the_version_job_costs_7490()
    {
        using var run = IsOfisi.Sayfali(SayfaTesti.Yazilim, 80);
        // The 7 is the inflation and has to be drawn before the job is picked, because the cost
        // shown then already includes it: 7000 raised by 7 percent is 7490.
        Rng.Source = new Zarlar().Int(7, 0, 26).Int(3, 1, 11).Int(4, 1, 11);
        run.Component<GelirGider>().aySonundaEnflasyonYuzdesiniDegistir();
        run.IsSec(SayfaTesti.Yazilim, 6);
        Assert.Equal("7490", run.Text("Yazilim.MaaliyetText"));
    }
}
