/*
 * Covers the company figures kept in the static fields of genel: how they load, change per frame,
 * reach the top bar and return to the store. A test seeds the store, lets the office start read
 * it, and then compares fields, labels and keys. Whether a frame has run matters throughout,
 * because a frame puts the energy back to ten; loaded or spent energy must be read before the next
 * Step. The later tests cover the version warning and the server search, which spends energy.
 */
using Kurucu.Platform;
using static Kurucu.Tests.ClockFixture;

namespace Kurucu.Tests;

[Collection("Game")]
public class CompanyStateTests
{
    const string CikisKey = "last_dateTime";
    const string CevrimdisiKey = "KayitliOyundanCikipGirdigindekiEnerjiKontrol";

    /// <summary>
    /// Starts an office as if the player had quit at the given time with the given energy. The flag
    /// must be 1 for the time away to count, and the 0.4 version progress is there to show that
    /// loading went on past the energy step.
    /// </summary>
    static HeadlessRun Cikistan(string cikisZamani, int enerji, int bayrak = 1) => Ofis(hazirla: s =>
    {
        s.SetInt("enerji", enerji);
        s.SetInt(CevrimdisiKey, bayrak);
        s.SetString(CikisKey, cikisZamani);
        s.SetFloat("KayitliVersiyonDurumu", 0.4f);
    });

    /// <summary>The test run's wall clock stands still at this time.</summary>
    static readonly DateTime Simdi = new(2026, 1, 5, 10, 0, 0);

    /// <summary>
    /// A negative number of minutes gives a quit time in the future, as after the device clock was
    /// set back.
    /// </summary>
    static string DakikaOnce(double dakika) => WallClock.ToText(Simdi.AddMinutes(-dakika));

    /// <summary>
    /// The gain is the minutes away halved and rounded down, added to the stored energy and then
    /// cut at ten: 7 minutes add 3 to 3, 1.9 minutes add nothing, and 65 minutes add 32, so 0 ends
    /// at 10 while -30 ends at 2. A quit time in the future adds nothing.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 6)]
    [InlineData(65, 0, 10)]
    [InlineData(19, 0, 9)]
    [InlineData(20, 0, 10)]
    [InlineData(1, 5, 5)]
    [InlineData(1.9, 5, 5)]
    [InlineData(2, 9, 10)]
    [InlineData(0, 4, 4)]
    [InlineData(-30, 2, 2)]
    [InlineData(65, -30, 2)]
    public void Energy_is_refilled_one_point_per_two_minutes_away(double dakika, int cikistaEnerji, int yuklenen)
    {
        using var run = Cikistan(DakikaOnce(dakika), cikistaEnerji);

        Assert.Equal(yuklenen, genel.enerji);
        // The load uses up the quit flag, so the same absence is not credited a second time.
        Assert.Equal(0, run.Store.GetInt(CevrimdisiKey));
        run.Step();
        Assert.Equal(10, genel.enerji);
    }

    [Fact]
    public void A_quit_centuries_ago_fills_the_energy_without_overflowing()
    {
        // From year 1 to the test's clock is about 1.07 billion minutes, or 64 billion seconds,
        // which no int can hold; the refill must still end at the cap.
        using var run = Cikistan("0001/01/01 00:00:00", 1);
        Assert.Equal(10, genel.enerji);
    }

    [Fact]
    public void Without_the_quit_flag_no_refill_is_made()
    {
        // An hour away would be worth 30 points, so an unchanged 3 shows that the flag alone holds
        // the refill back.
        using var run = Cikistan(DakikaOnce(60), 3, bayrak: 0);
        Assert.Equal(3, genel.enerji);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a date")]
    [InlineData("05.01.2026 09:00:00")]
    [InlineData("2026/13/45 99:00:00")]
    public void A_quit_time_that_cannot_be_read_skips_the_refill_and_the_rest_of_the_load_runs(string cikis)
    {
        using var run = Cikistan(cikis, 3);

        Assert.Equal(3, genel.enerji);
        // The flag is cleared even when the time cannot be read, so a bad value is not tried again
        // at the next start.
        Assert.Equal(0, run.Store.GetInt(CevrimdisiKey));
        Assert.Equal(0.4f, genel.versiyonlamaDurumu);
        // The label shows the infinity sign although the field still holds 3, since no frame has
        // been stepped yet.
        Assert.Equal("∞", run.Text("enerjiText"));
    }

    [Fact]
    public void Energy_spent_shows_for_one_frame_and_is_back_to_ten_with_the_infinity_sign()
    {
        using var run = Ofis();
        run.Step();
        genel.enerji = 7;
        run.Find<Label>("enerjiText").text = "7";
        Assert.Equal("7", run.Text("enerjiText"));

        run.Step();
        Assert.Equal(10, genel.enerji);
        Assert.Equal("∞", run.Text("enerjiText"));
        Assert.False(run.Find("enerjiBarObjesi").activeSelf);
    }

    [Fact]
    public void The_top_bar_shows_the_loaded_company_and_follows_later_changes()
    {
        using var run = Ofis(hazirla: s =>
        {
            s.SetInt("OyunIciPara", -1500);
            s.SetInt("elmas", 42);
            s.SetInt("ToplamKullaniciSayisi", 12345);
            // 4.25 has an exact float value, so the expected 4.3 pins down that a half is rounded
            // up, not to the even digit.
            s.SetFloat("UrunPuani", 4.25f);
        });
        Assert.Equal(("-1500", "42", "12345", "4.3", "∞"),
            (run.Text("paraText"), run.Text("elmasText"), run.Text("ToplamKullaniciSayisiText"), run.Text("UrunPuaniText"), run.Text("enerjiText")));

        // -1500 + 2500 gives 1000. No label is touched here; the next frame has to notice the
        // changed fields.
        genel.para += 2500;
        genel.elmas = 0;
        genel.ToplamKullaniciSayisi = 7;
        genel.UrunPuani = 10f;
        run.Step();
        Assert.Equal(("1000", "0", "7", "10.0"),
            (run.Text("paraText"), run.Text("elmasText"), run.Text("ToplamKullaniciSayisiText"), run.Text("UrunPuaniText")));
    }

    [Fact]
    public void The_top_bar_has_the_clock_at_the_left_and_users_and_score_at_the_far_right()
    {
        // Where the first-run guide sends the player: date, time and shift top left; users and score far right.
        using var run = Ofis();
        float Sol(string ad) => run.Find(ad).AbsX;
        float Sag(string ad) => run.Find(ad).AbsX + run.Find(ad).W;

        Assert.True(Sag("oyunDurdurBut") <= Sol("SaatSeridi"));
        Assert.True(Sag("SaatSeridi") <= Sol("ParaKarti"));
        // Each pair compares one card's right edge with the next card's left edge, so the chain
        // fixes the order of all five cards as well as their not overlapping.
        foreach (var (sol, sag) in new[] { ("ParaKarti", "ElmasKarti"), ("ElmasKarti", "EnerjiKarti"), ("EnerjiKarti", "KullaniciKarti"), ("KullaniciKarti", "PuanKarti") })
            Assert.True(Sag(sol) <= Sol(sag), $"{sol} overlaps {sag}");
        Assert.InRange(Sag("PuanKarti"), Canvas.Width - 40, Canvas.Width);
        foreach (var etiket in new[] { "saatText", "dakikaText", "gunText", "yilText", "gunAdiText", "MesaiDurumu" })
            Assert.True(Sag(etiket) <= Sag("SaatSeridi"), etiket);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void Frames_without_changes_build_no_text(int gunIndex)
    {
        // A weekday, and a Sunday, whose holiday check closes the job widgets on every frame.
        using var run = Ofis(saat: 12, gun: gunIndex + 1, gunIndex: gunIndex);
        // Text and other first-time allocations are made in these steps, before the measuring
        // starts.
        run.Step(3, 0.5f);
        var sirket = run.Component<genel>();
        var saat = run.Component<TarihSaat>();
        var paraText = run.Find<Label>("paraText");
        int surum = paraText.Version;

        // The counter covers this thread alone, so background work cannot disturb it. Components
        // are looked up beforehand and Update is called directly, which keeps the test's own
        // helpers out of the measured loop.
        long once = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            sirket.Update(0.01f);
            saat.Update(0.01f);
        }
        long sonra = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal(0, sonra - once);
        // An unchanged version shows that the money label was not even assigned an equal text.
        Assert.Equal(surum, paraText.Version);
        Assert.Equal(gunIndex == 6, TarihSaat.tatilmi);
    }

    [Fact]
    public void The_save_writes_every_company_key_and_the_next_office_start_reads_them_back()
    {
        using var run = Ofis();
        (genel.para, genel.elmas, genel.enerji, genel.toplamCalisanSayisi) = (-250, 9, 4, 3);
        (genel.ToplamKullaniciSayisi, genel.UrunPuani, genel.IslerSonucuOlusmusKullaniciSayisi) = (800, 6.5f, 25);
        (genel.UrunVersiyonu, genel.versiyonlamaDurumu) = (3, 0.6f);
        run.Component<genel>().GenelVerileriKaydet();

        // Static fields keep their values across a scene load, so these are zeroed to make the
        // store the source of what is read back.
        genel.para = genel.elmas = genel.ToplamKullaniciSayisi = genel.UrunVersiyonu = 0;
        genel.UrunPuani = genel.versiyonlamaDurumu = 0;
        run.Load(Oyun.Ofis);

        Assert.Equal((-250, 9, 4, 3, 800, 6.5f, 25, 3, 0.6f),
            (genel.para, genel.elmas, genel.enerji, genel.toplamCalisanSayisi, genel.ToplamKullaniciSayisi, genel.UrunPuani,
             genel.IslerSonucuOlusmusKullaniciSayisi, genel.UrunVersiyonu, genel.versiyonlamaDurumu));
        // The store remembers a value's type along with its key; money must stay an int, and the
        // score and version progress floats.
        Assert.Equal(ValueKind.Int, run.Store.KindOf("OyunIciPara"));
        Assert.Equal(ValueKind.Float, run.Store.KindOf("UrunPuani"));
        Assert.Equal(ValueKind.Float, run.Store.KindOf("KayitliVersiyonDurumu"));
    }

    [Theory]
    [InlineData(Ingilizce, "The version of your product is ready to be upgraded. To upgrade, visit the 'My Company' page on your computer.")]
    [InlineData(Turkce, "Ürününüzün versiyonu yükseltilmeye hazır. Yükseltmek için bilgisayarınızdan 'Şirketim' sayfasını ziyaret edin.")]
    public void The_version_warning_shows_its_text_until_closed(int dil, string metin)
    {
        using var run = Ofis(dil: dil);
        Assert.False(run.IsShown("urunVersiyonuYukseltmeyeHazirUyariObj"));

        run.Component<genel>().urunVersiyonunuYukseltmeyeHazirUyarisiniYap();
        Assert.True(run.IsShown("urunVersiyonuYukseltmeyeHazirUyariObj"));
        Assert.Equal(metin, run.Text("urunVersiyonuYukseltmeyeHazirUyariText"));

        run.GirisiBekle();
        run.Tap("urunVersiyonuUyariPaneliniKapat");
        Assert.False(run.IsShown("urunVersiyonuYukseltmeyeHazirUyariObj"));
    }

    /// <summary>
    /// The limit is 5 servers, or 10 with the server purchase: 5 servers are refused without it and
    /// accepted with it. Without energy the search is refused even with 2 servers.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 5, true)]
    [InlineData(0, 4, 5, false)]
    [InlineData(1, 5, 5, false)]
    [InlineData(1, 10, 5, true)]
    [InlineData(0, 2, 0, true)]
    public void The_server_search_is_refused_with_enough_servers_or_no_energy(int serverPlus, int sunucular, int enerji, bool reddedilir)
    {
        using var run = Ofis(hazirla: s => s.SetInt("SunucuIcinServerPlus", serverPlus));
        ServerYonetimi.toplamsunucuadedi = sunucular;
        // Set after the start and with no Step before the call, since a frame would refill the
        // energy to ten.
        genel.enerji = enerji;
        Audio.Log.Clear();

        run.Component<genel>().SunucuYenidenArama();

        Assert.Equal(!reddedilir, MarketSayfasiTextleri.ServerAramaAnimasyonuBaslat);
        Assert.Equal(reddedilir ? enerji : enerji - 1, genel.enerji);
        Assert.Equal(reddedilir, Audio.Log.Contains("error"));
        // The rental flag is compared just in the rows that have energy; there it follows the
        // server limit.
        if (enerji > 0) Assert.Equal(!reddedilir, run.Component<genel>().sunucuKiralanabiliyormu);
    }
}
