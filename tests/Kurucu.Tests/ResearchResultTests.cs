/*
 * Checks what the week start and month end do to research state, mostly by calling the page's
 * methods directly instead of waiting for the clock. CalisanIs starts a job and fixes the score
 * and user count, so a test can predict the result that ArgeIsSonucundaKullaniciArtisi applies.
 * Finished jobs raise a counter which the month end reads: at zero the seated staff lose
 * happiness, otherwise it is only reset. Further tests load a stored report or running job, and
 * use the clock to count worked days.
 */
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The week start's research result, the report it leaves, the month end and the seats' worked days.</summary>
[Collection("Game")]
public class ResearchResultTests
{
    const int Tr = 0, En = 1;

    /// <summary>
    /// Returns a run with job iş in progress. The 200000 budget covers the dearest job at 100000.
    /// The score and user count are set after the start, so the result is added to known values,
    /// and a null hazirla is simply skipped.
    /// </summary>
    static HeadlessRun CalisanIs(int iş, float puan = 4f, Action<KeyValueStore> hazirla = null)
    {
        var run = Arge.UcKoltuk(En, hazirla: s => { s.SetInt("ArgeAyrilanToplamButce", 200000); hazirla?.Invoke(s); });
        run.IsBaslat(iş);
        genel.UrunPuani = puan;
        genel.IslerSonucuOlusmusKullaniciSayisi = 100;
        return run;
    }

    /// <summary>
    /// Returns the static field by reference, so one short name serves both to set the starting
    /// percentage and to read the result. A name other than "hiz" or "opt" falls to security.
    /// </summary>
    static ref float Yuzde(string ad)
    {
        switch (ad)
        {
            case "hiz": return ref OptimizasyonSayfasiTextleri.kullanimHiziYuzdesi;
            case "opt": return ref OptimizasyonSayfasiTextleri.optimizasyonYuzdesi;
            default: return ref OptimizasyonSayfasiTextleri.guvenlikYuzdesi;
        }
    }

    // job, uniform draw, raised percentage and its value before, expected code, value after, reported P, English gain text
    [Theory]
    [InlineData(0, 0.0, "hiz", 40f, 1, 65f, 25, "Increased usage speed by % 25")]
    [InlineData(0, 0.9, "guv", 80f, 3, 100f, 48, "Increased security by % 48")]   // 80 + 48 capped at 100
    [InlineData(1, 0.5, "opt", 20f, 5, 88f, 68, "Increased optimization by % 68")]
    [InlineData(1, 0.99, "guv", 100f, 6, 100f, 85, "Increased security by % 85")]  // already full: left, still reported
    [InlineData(1, 0.0, "hiz", 0f, 4, 50f, 50, "Increased usage speed by % 50")]
    [InlineData(2, 0.3, "opt", 37f, 7, 100f, 100, "Increased optimization by % 100")]
    [InlineData(3, 0.3, "guv", 51f, 8, 100f, 100, "Increased security by % 100")]
    public void The_week_start_applies_the_job_and_reports_the_drawn_gain(int iş, double cekilis, string yuzde, float once, int kod, float sonra, int p, string kazanc)
    {
        using var run = CalisanIs(iş);
        // The fixed draw must be in place before the result is applied, because it decides both
        // the kind and the size of the gain. Job 1 gives speed 50 at 0.0, optimization 68 at 0.5
        // and security 85 at 0.99.
        Rng.Source = new SabitRastgele(cekilis);
        Yuzde(yuzde) = once;
        var sayfa = run.Sayfa();
        // Both are read before the call, as the asserts expect exactly these amounts on top of the
        // starting 100 users and 4 points.
        int kullanici = sayfa.argeIsindenKazanilacakTahminiKullaniciSayisi;
        float puan = sayfa.argeIsSonucuPuanArtisi;

        sayfa.ArgeIsSonucundaKullaniciArtisi();

        Assert.Equal(sonra, Yuzde(yuzde));
        Assert.Equal((kod, (float)p), (sayfa.KayitliKazancDegeri, sayfa.kazancYuzdesi));
        Assert.Equal(kazanc, run.Text("IsSonuRaporKazancText"));
        // The stored code is also the index into Raporlar, so reordering that table would change
        // the text of saved reports.
        Assert.Equal(argeSayfasi.Raporlar[kod].en, run.Text("IsSonuRaporText"));
        // The starting score of 4 leaves room: even the 5 points of job 3 give 9, below the limit
        // of 10.
        Assert.Equal(4f + puan, genel.UrunPuani);
        Assert.Equal(100 + kullanici, genel.IslerSonucuOlusmusKullaniciSayisi);
        Assert.Equal(iş == 3 ? 1 : 0, argeSayfasi.argeGuvenlikYapayZekasiGelistirildimi);
        // These two flags are left raised to tell usability and the income side that the
        // percentages, users and score have changed.
        Assert.True(OptimizasyonSayfasiTextleri.KullanilabilirlikHesapla);
        Assert.True(GelirGider.KullaniciVePuanKontrolEt);
        // The finished job is counted here, and that count spares the staff the happiness loss at
        // the month end.
        Assert.Equal((0, 1), (argeSayfasi.DevamEdenIsVarmi, argeSayfasi.ArgeToplamAtananIsSayisi));
        Assert.True(sayfa.argeIsBaslatButton.interactable);
        Assert.False(run.IsShown("Arge.IsDurumuPanelGostergesi"));
        // The mail request and the whole result are saved at once.
        Assert.Equal(1, run.Store.GetInt("KayitliArgeTamamlananIsIcinMailAt"));
        Assert.Equal((kod, 0), (run.Store.GetInt("ArgeKayitliKazancDegeri"), run.Store.GetInt("ArgeDevamEdenIsVarmi")));
    }

    [Fact]
    public void The_score_stops_at_ten_and_only_the_result_kind_icon_shows()
    {
        // 9 + 5 would be 14, so this start value exercises the limit.
        using var run = CalisanIs(3, puan: 9f);
        run.Sayfa().ArgeIsSonucundaKullaniciArtisi();
        Assert.Equal(10f, genel.UrunPuani);
        Assert.Equal("10", run.Text("UrunPuaniText"));
        Assert.Equal((false, false, true), (run.Find<Image>("IsSonuKazancHiz").enabled, run.Find<Image>("IsSonuKazancOptimizasyon").enabled,
            run.Find<Image>("IsSonuKazancGuvenlik").enabled));
        Assert.Equal("R&D Engineers have developed a new AI to protect the product from most cyberattacks. ", run.Text("IsSonuRaporText"));
        Assert.Equal("% 100", run.Text("urunGuvenlikYuzdesiText"));
    }

    [Fact]
    public void A_week_start_without_a_job_changes_nothing()
    {
        // Three filled seats but no job started: the result method has to stop before it touches
        // the score, the counter, the mail request or the flags.
        using var run = Arge.UcKoltuk(En);
        genel.UrunPuani = 4f;
        run.Sayfa().ArgeIsSonucundaKullaniciArtisi();
        Assert.Equal((4f, 0, 0), (genel.UrunPuani, argeSayfasi.ArgeToplamAtananIsSayisi, run.Store.GetInt("KayitliArgeTamamlananIsIcinMailAt")));
        Assert.Equal(0, run.Sayfa().KayitliKazancDegeri);
        Assert.False(GelirGider.KullaniciVePuanKontrolEt);
    }

    // stored code, percentage, language, report text start, gain text, icon shown (or none)
    [Theory]
    [InlineData(8, 100f, En, "R&D Engineers have developed a new AI to protect the product from most cyberattacks. ", "Increased security by % 100", "IsSonuKazancGuvenlik")]
    [InlineData(2, 37f, Tr, "AR-GE Mühendisleri ürünün platform optimizasyonunu ileriye taşıyan yapay zeka geliştirdiler.", "37 % oranında optimizasyon arttı.", "IsSonuKazancOptimizasyon")]
    [InlineData(4, 61f, Tr, "AR-GE Mühendisleri ürünün veritabanındaki tablo ilişkisinin sunucu tarafından yorumunu hızlandıran bir sistem geliştirdiler.", "61 % oranında kullanım hızı arttı.", "IsSonuKazancHiz")]
    [InlineData(0, 55f, En, "Changes to your product will be reported here when the task you assign is complete...", "", null)]
    public void A_stored_report_comes_back_at_load(int kod, float p, int dil, string rapor, string kazanc, string ikon)
    {
        // The page isn't opened and no frame is stepped, so loading alone has to fill the report.
        using var run = Arge.Ofis(dil, s => { s.SetInt("ArgeKayitliKazancDegeri", kod); s.SetFloat("ArgeKayitliIsKazancYuzdesi", p); },
            (Arge.Yazilim, new ArgeCalisani()));
        Assert.Equal(rapor, run.Text("IsSonuRaporText"));
        Assert.Equal(kazanc, run.Text("IsSonuRaporKazancText"));
        // With a null ikon no name matches, so the loop requires the three icons to be off. That
        // is the code 0 row, where the stored 55 percent is ignored.
        foreach (var i in new[] { "IsSonuKazancHiz", "IsSonuKazancOptimizasyon", "IsSonuKazancGuvenlik" })
            Assert.Equal(i == ikon, run.Find<Image>(i).enabled);
    }

    [Fact]
    public void A_stored_running_job_loads_locked()
    {
        // The job is put straight into the store, so the locks below come from loading and not
        // from pressing start.
        using var run = Arge.Ofis(En, s => { s.SetInt("ArgeDevamEdenIsVarmi", 1); s.SetInt("ArgeSecilmisIsDegeri", 2); s.SetInt("ArgeKayitliIsDegeri", 2); },
            (Arge.Optimizasyon, new ArgeCalisani()));
        var sayfa = run.Sayfa();
        Assert.False(sayfa.argeIsSecimi.interactable);
        Assert.False(sayfa.argeIsBaslatButton.interactable);
        // activeSelf reads the object's own state, which doesn't depend on whether its parents are
        // visible.
        Assert.True(run.Find("Arge.IsDurumuPanelGostergesi").activeSelf);
        Assert.Equal(2, sayfa.argeIsSecimi.value);
    }

    [Fact]
    public void A_month_without_a_result_lowers_seated_happiness_but_not_below_one()
    {
        using var run = Arge.Ofis(Tr, (Arge.Yazilim, new ArgeCalisani(Mutluluk: 5)), (Arge.Sunucu, new ArgeCalisani(Mutluluk: 1)));
        argeSayfasi.OptimizasyonKoltugu.Mutluluk = 3; // an empty seat's leftovers are not its employee's
        run.ArgeAc();
        run.Sayfa().AySonundaArgeCalisanlarinaIsAtanmamamissaMutlulukDusur();
        run.Step();
        // 5 drops to 4, the empty seat keeps its 3, and 1 stays at the lower limit.
        Assert.Equal((4, 3, 1), (argeSayfasi.YazilimCalisaniMutluluk, argeSayfasi.OptimizasyonCalisaniMutluluk, argeSayfasi.SunucuCalisaniMutluluk));
        Assert.True(run.IsShown("argeUyariPaneli"));
        Assert.Equal("AR-GE departmanına bu ay hiçbir iş atanmadığı için AR-GE çalışanlarının mutluluğu azaldı.", run.Text("argeUyariTexti"));
        Assert.Equal("Mutlu", run.Text("YazilimCalisaniMutlulukText"));
        Assert.Equal(1, Arge.Sesler(Sesler.ArgeUstUyari.name));
        run.Tap(nameof(argeSayfasi.ArgeUyariPaneliniKapat));
        Assert.False(run.IsShown("argeUyariPaneli"));
    }

    [Fact]
    public void A_month_with_a_result_only_resets_the_counter()
    {
        // One counted result spares the staff this month. The counter then returns to 0, so the
        // next month needs a result of its own.
        using var run = Arge.Ofis(En, s => s.SetInt("ArgeToplamAtananIsSayisiMutlulukIcin", 1), (Arge.Yazilim, new ArgeCalisani(Mutluluk: 5)));
        run.Sayfa().AySonundaArgeCalisanlarinaIsAtanmamamissaMutlulukDusur();
        Assert.Equal((0, 5), (argeSayfasi.ArgeToplamAtananIsSayisi, argeSayfasi.YazilimCalisaniMutluluk));
        Assert.False(run.IsShown("argeUyariPaneli"));
    }

    [Theory]
    [InlineData(0)] // Monday
    [InlineData(6)] // Sunday
    public void Every_end_of_work_hours_adds_a_day_to_each_filled_seat_only(int gunIndex)
    {
        // The clock starts shortly before the end of working hours and is run past it to 19, so
        // exactly one day is added. The Sunday row shows that the weekend counts too.
        using var run = ClockFixture.Ofis(saat: 17, dakika: 50, gunIndex: gunIndex,
            hazirla: s => { Arge.Oturt(s, Arge.Yazilim, new ArgeCalisani(Gun: 42)); Arge.Oturt(s, Arge.Sunucu, new ArgeCalisani(Gun: 3)); });
        run.Step(1, 0.5f);
        int y = argeSayfasi.YazilimArgeCalisaniCalisilanGun;
        ClockFixture.SaateKadar(run, 19);
        Assert.Equal((y + 1, 0), (argeSayfasi.YazilimArgeCalisaniCalisilanGun, argeSayfasi.OptimizasyonArgeCalisaniCalisilanGun));
        // The server seat must gain as many days as the software seat: if that went from 42 to 43,
        // this expects 43 - 42 + 3 = 4.
        Assert.Equal(argeSayfasi.YazilimArgeCalisaniCalisilanGun - 42 + 3, argeSayfasi.SunucuArgeCalisaniCalisilanGun);
        run.Sayfa().VerileriSakla();
        Assert.Equal(y + 1, run.Store.GetInt("yazilimArgeCalisaniCalisilanGunSayisi"));
    }
}
