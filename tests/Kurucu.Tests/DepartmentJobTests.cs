/*
 * Runs jobs on the department pages in a headless office and checks what each stage leaves in
 * labels, static fields and the store. A typical test staffs a page to a wanted productivity
 * through IsOfisi, picks a job with IsSec, which fills the estimate, and starts it. The result
 * then comes either by moving the clock with SaateKadar or by calling the page's
 * IsSonuKullaniciArtisi method directly. Pages, genel and ServerYonetimi hold static state, so
 * tests set such values after the office has loaded, and the shared "Game" collection keeps xUnit
 * from running these classes in parallel.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The job cycle of the department pages: estimate, start and its refusals, the result at the shift boundary.</summary>
[Collection("Game")]
public class DepartmentJobTests
{
    /// <summary>
    /// Descriptors carrying a page's name, widget prefix and store keys, so that one helper can
    /// serve several pages. The estimate test declares a local function O, which hides the field O
    /// inside that method.
    /// </summary>
    static readonly SayfaTesti Y = SayfaTesti.Yazilim, O = SayfaTesti.Optimizasyon, S = SayfaTesti.Sunucu, P = SayfaTesti.Pazarlama;

    static DepartmanSayfasi<T> Sayfa<T>(HeadlessRun run) where T : DepartmanSayfasi<T> => run.Component<T>();

    /// <summary>
    /// Rows come in pairs around limits: at V 74 and 75 the software users jump from 59 to 75 while
    /// the score text stays 0.222. Dollar prices follow version and inflation: 7490 is 7000 plus 7
    /// percent at version 1, and 21700 is 3 × 7000 plus 10 percent of 7000 at version 3.
    /// </summary>
    public static IEnumerable<object[]> Tahminler() => new[]
    {
        //            page,          job, V,  version, inflation → users, score, cost, paid in dollars
        new object[] { "Yazilim",      5, 80, 1, 0,  80,   "0.24",  6,     false },
        new object[] { "Yazilim",      5, 74, 1, 0,  59,   "0.222", 6,     false },
        new object[] { "Yazilim",      5, 75, 1, 0,  75,   "0.222", 6,     false },
        new object[] { "Sunucu",       4, 74, 1, 0,  49,   "0.185", 5,     false },
        new object[] { "Sunucu",       4, 75, 1, 0,  54,   "0.185", 5,     false },
        new object[] { "Yazilim",      6, 80, 3, 10, 160,  "0.28",  21700, true },
        new object[] { "Sunucu",       6, 80, 1, 7,  160,  "0.28",  7490,  true },
        new object[] { "Optimizasyon", 6, 60, 1, 7,  160,  "0.21",  10700, true },
        new object[] { "Optimizasyon", 2, 60, 2, 7,  32,   "0.09",  4,     false },
        new object[] { "Pazarlama",    4, 80, 1, 7,  106,  "0.2",   8560,  true },
        new object[] { "Pazarlama",    5, 80, 1, 0,  1600, "0.24",  6,     false },
        new object[] { "Sunucu",       7, 80, 1, 0,  1600, "0.32",  7,     false },
    };

    /// <summary>
    /// Choosing a job is enough to fill the estimate; nothing is started here. V is the
    /// productivity the page is staffed to, and the expected score is text, so its rounding is
    /// checked as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tahminler))]
    public void The_estimate_gives_users_score_and_cost_with_the_icon_it_is_paid_in(string sayfa, int j, int v, int versiyon, int enflasyon,
        int kullanici, string puan, int maliyet, bool dolar)
    {
        var p = SayfaTesti.Bul(sayfa);
        // Version and inflation go into the save before the office loads, because the estimate is
        // read from the loaded values.
        using var run = IsOfisi.Sayfali(p, v, ek: s => { s.SetInt("KayitliUrunVersiyonu", versiyon); s.SetInt("kayitliEnflasyonYuzdesi", enflasyon); });
        // Confirms the staffing really gives V, so a wrong helper shows up here and not as a wrong
        // estimate.
        Assert.Equal(v, p.Verimlilik());
        run.IsSec(p, j);

        string O(string alan) => p.Onek + "." + alan;
        Assert.Equal(kullanici.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Text(O("TahminiKullaniciSayisiText")));
        Assert.Equal(puan, run.Text(O("PuandaArtisMiktariText")));
        Assert.Equal(maliyet.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Text(O("MaaliyetText")));
        // The two icons must be opposite: a job paid in dollars hides the energy icon and the
        // reverse, while the diamond icon stays off in these rows.
        Assert.Equal(dolar, run.Find<Image>(O("isMaaliyetiDolar")).enabled);
        Assert.Equal(!dolar, run.Find<Image>(O("isMaaliyetiEnerji")).enabled);
        Assert.False(run.Find<Image>(O("isMaaliyetiElmas")).enabled);
        // The users and the job are stored at once.
        Assert.Equal(j, run.Store.GetInt(p.SayfaIntKeys.First(k => k.Contains("IsDegeri", StringComparison.Ordinal) || k.Contains("IsSecimiDegeri", StringComparison.Ordinal))));
        // Pages spell their keys differently, so the key is found by a fragment of its name. First
        // throws when a page has no such key, which makes a renamed key fail here.
        Assert.Equal(kullanici, run.Store.GetInt(p.SayfaIntKeys.First(k => k.Contains("ArtacakKullaniciSayisi", StringComparison.Ordinal))));
    }

    [Fact]
    public void A_choice_outside_the_table_leaves_the_last_estimate()
    {
        using var run = IsOfisi.Sayfali(Y, 80);
        run.IsSec(Y, 5);
        var secim = run.Find<Dropdown>("yazilimIsSecimi");
        // The added entry gives the list something to select for which the job table has no row.
        // The estimate of job 5, 80 users, must then survive the choice.
        secim.options.Add(new DropdownOption("?"));
        run.IsSec(Y, 7);
        Assert.Equal("80", run.Text("Yazilim.TahminiKullaniciSayisiText"));
        Assert.Equal(5, run.Component<YazilimSayfasiText>().YazilimKayitliIsDegeri);
        // Nor can it be started.
        run.Component<YazilimSayfasiText>().YazilimIsAta();
        Assert.Equal(0, YazilimSayfasiText.DevamEdenIsVarmi);
    }

    /// <summary>
    /// Each amount sits next to a limit. The server job 7 costs 7 energy, so 6 is refused for
    /// energy even though the rare employee is missing too, which fixes the order of the checks.
    /// The version job costs 21700, so 21699 is refused, and energy 0 does not matter because it is
    /// paid in money.
    /// </summary>
    public static IEnumerable<object[]> Retler() => new[]
    {
        // page, job, energy, money, staff note → refusal (null: started)
        new object[] { "Optimizasyon", 1, 10, 35000, "", "Proje Analisti pozisyonunda çalışanın olmadan bu işi departmana atayamazsın." },
        new object[] { "Optimizasyon", 1, 1, 35000, "", CalisanAramaVerileri.EnerjiYetersizTr },
        new object[] { "Optimizasyon", 3, 10, 35000, "analist", "Tasarım pozisyonunda çalışanın olmadan bu işi departmana atayamazsın." },
        new object[] { "Optimizasyon", 1, 10, 35000, "analist", null },
        new object[] { "Sunucu", 7, 10, 35000, "", DepartmanIsleri.NadirYokTr },
        new object[] { "Sunucu", 7, 6, 35000, "", CalisanAramaVerileri.EnerjiYetersizTr },
        new object[] { "Sunucu", 7, 10, 35000, "nadir", null },
        new object[] { "Pazarlama", 5, 10, 35000, "", DepartmanIsleri.NadirYokTr },
        new object[] { "Yazilim", 6, 10, 21699, "", DepartmanIsleri.ParaYetersizTr },
        new object[] { "Yazilim", 6, 0, 21700, "", null },
    };

    [Theory]
    [MemberData(nameof(Retler))]
    public void A_start_is_refused_energy_or_money_first_then_staff_and_charges_nothing(string sayfa, int j, int enerji, int para, string kadro, string ret)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = IsOfisi.Sayfali(p, 80, ek: s =>
        {
            // Version 3 and inflation 10 bring the software version job to the price of 21700 that
            // the last two rows are built around.
            s.SetInt("KayitliUrunVersiyonu", 3);
            s.SetInt("kayitliEnflasyonYuzdesi", 10);
            // An empty note leaves both flags unset, which is how the staff refusals are reached.
            if (kadro == "analist") { s.SetInt("OptimizasyonToplamAnalistCalisani", 1); }
            if (kadro == "nadir") s.SetInt("SunucuNadirEleman", 1);
        });
        run.IsSec(p, j);
        // Set after loading and choosing, so the start sees exactly the row's amounts and not
        // those of the save.
        genel.enerji = enerji;
        genel.para = para;
        var (enerjiOnce, paraOnce) = (genel.enerji, genel.para);
        // Goes through the button and not the page's method, so the wiring of the click is covered
        // too.
        run.Find<Button>(IsOfisi.Baslatici(p)).onClick.Invoke();

        // The optimization page's info label has an extra "m" in its name; the others follow the
        // lower-case page name.
        string info = p.Ad switch { "Optimizasyon" => "optimizasyonmIsAtamaInfoText", _ => p.Ad.ToLowerInvariant() + "IsAtamaInfoText" };
        // A null refusal means the job must start. One of the two amounts has to change, but how
        // much is charged is checked in other tests.
        if (ret == null)
        {
            Assert.Equal(1, IsOfisi.DevamEdenIs(p));
            Assert.NotEqual((enerjiOnce, paraOnce), (genel.enerji, genel.para));
            return;
        }
        Assert.Equal(ret, run.Text(info));
        Assert.True(run.Find(info).parent.activeSelf);
        Assert.Equal(0, IsOfisi.DevamEdenIs(p));
        Assert.Equal((enerjiOnce, paraOnce), (genel.enerji, genel.para));
        // A refused start must leave the button usable, or the player could not try again.
        Assert.True(run.Find<Button>(IsOfisi.Baslatici(p)).interactable);
    }

    [Fact]
    public void A_refusal_in_English_and_the_version_job_charged_at_its_price()
    {
        // The money comes from the save this time, one short of the price, and language 1 selects
        // the English refusal.
        using var run = IsOfisi.Sayfali(Y, 80, dil: 1, ek: s => { s.SetInt("KayitliUrunVersiyonu", 3); s.SetInt("kayitliEnflasyonYuzdesi", 10); s.SetInt("OyunIciPara", 21699); });
        run.IsBaslat(Y, 6);
        Assert.Equal(DepartmanIsleri.ParaYetersizEn, run.Text("yazilimIsAtamaInfoText"));
        Assert.Equal(21699, genel.para);
        genel.para = 21700;
        // The refusal keeps the chosen job, so a second start needs no new selection. With exactly
        // 21700 it passes, leaves 0 and shows no refusal panel.
        run.Component<YazilimSayfasiText>().YazilimIsAta();
        Assert.Equal(0, genel.para);
        Assert.False(run.IsShown("yazilimIsAtamaInfoPanel"));
    }

    [Fact]
    public void A_start_locks_the_controls_marks_the_first_job_once_and_cannot_come_twice()
    {
        using var run = IsOfisi.Sayfali(Y, 80);
        run.IsBaslat(Y, 5);
        Assert.Equal(1, YazilimSayfasiText.DevamEdenIsVarmi);
        // Job 5 costs 6 energy, so 4 left means the office began with 10.
        Assert.Equal(4, genel.enerji);
        Assert.False(run.Find<Button>("yazilimIsBaslatButton").interactable);
        Assert.False(run.Find<Dropdown>("yazilimIsSecimi").interactable);
        Assert.True(run.Find("Yazilim.IsDurumuPanelGostergesi").activeSelf);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari3Tamamlandimi"));
        // The field keeps the value found in the store before the start: 0 here although the store
        // now holds 1, and 7 in the second round below.
        Assert.Equal(0, run.Component<YazilimSayfasiText>().yazilimBasariKontrol);

        // The button stays locked through the frames until the result.
        run.Step(30);
        Assert.False(run.Find<Button>("yazilimIsBaslatButton").interactable);

        // Another page's first job; a flag set already is left alone.
        run.Store.SetInt("KayitliBasari3Tamamlandimi", 7);
        // Calling the result method ends the running job without waiting for the shift boundary,
        // so the next call is not stopped by a job in progress.
        run.Component<YazilimSayfasiText>().YazilimIsSonuKullaniciArtisi();
        run.Component<YazilimSayfasiText>().YazilimIsAta();
        Assert.Equal(7, run.Store.GetInt("KayitliBasari3Tamamlandimi"));
        Assert.Equal(7, run.Component<YazilimSayfasiText>().yazilimBasariKontrol);
    }

    [Fact]
    public void The_day_job_is_credited_at_19_with_the_score_capped_and_the_controls_free()
    {
        using var run = IsOfisi.Sayfali(Y, 80, ek: s => s.SetFloat("UrunPuani", 9.995f));
        run.IsBaslat(Y, 1);
        // The estimate of job 1 (0.08) would pass 10.
        run.SaateKadar(18);
        Assert.Equal(1, YazilimSayfasiText.DevamEdenIsVarmi);
        run.SaateKadar(19);
        Assert.Equal(10f, genel.UrunPuani);
        // Integer division: 80 × 40 / 85 is 3200 / 85, which gives 37.
        Assert.Equal(80 * 40 / 85, genel.IslerSonucuOlusmusKullaniciSayisi);
        Assert.Equal(0, YazilimSayfasiText.DevamEdenIsVarmi);
        Assert.False(run.Find("Yazilim.IsDurumuPanelGostergesi").activeSelf);
        Assert.True(run.Find<Dropdown>("yazilimIsSecimi").interactable);
        Assert.True(GelirGider.KullaniciVePuanKontrolEt);
    }

    [Fact]
    public void Two_pages_at_one_19_queue_the_sum_and_a_staff_change_is_credited_as_recomputed()
    {
        using var run = IsOfisi.Baslat(s =>
        {
            // Arguments are productivity, then work force. Marketing starts with 60 and 30, so its
            // estimate is 60 × 30 / 80 = 22 after truncation.
            IsOfisi.Kadrola(s, Y, 80, 40);
            IsOfisi.Kadrola(s, P, 60, 30);
        });
        run.IsBaslat(Y, 5);
        run.IsBaslat(P, 0);
        Assert.Equal(60 * 30 / 80, run.Component<PazarlamaSayfasiText>().PazarlamaIsindenKazanilacakTahminiKullaniciSayisi);
        // One marketing employee leaves while the job runs: 40 productivity, 20 work force.
        PazarlamaSayfasiText.Panel_Acikmi[3] = 0;
        PazarlamaSayfasiText.IsGucu[3] = 0;
        PazarlamaSayfasiText.Panel_Mutluluk[3] = 0;
        PazarlamaSayfasiText.Seviye[3] = 0;
        // The work force total is a field of its own, not a sum taken from the slots, so it has to
        // be lowered by hand along with slot 3.
        PazarlamaSayfasiText.pazarlamaIsGucu = 20;
        run.Yenile(P);
        run.SaateKadar(19);
        // Software adds its 80 users and marketing 40 × 20 / 80 = 10, not the 22 estimated at the
        // start, so 90 are queued. The score likewise uses the new work force: 0.24 + 0.02.
        Assert.Equal(80 + 40 * 20 / 80, genel.IslerSonucuOlusmusKullaniciSayisi);
        Assert.Equal(0.24f + 20 * 0.001f, genel.UrunPuani, 4);
    }

    [Fact]
    public void A_night_job_is_credited_at_the_next_shift_start()
    {
        // Both the page's own overtime flag and the general night flag are saved as 1, with the
        // office opening at 20, after the day's boundary at 19.
        using var run = IsOfisi.Sayfali(Y, 80, saat: 20, ek: s => { s.SetInt("YazilimDevamEdenMesai", 1); s.SetInt("GeceMesaiVarmi", 1); });
        run.Component<GelirGider>().enabled = false; // the credit alone, before the economy's tick takes it
        run.IsBaslat(Y, 5);
        Assert.Equal(1, YazilimSayfasiText.DevamEdenIsVarmi);
        run.SaateKadar(23);
        Assert.Equal(0, genel.IslerSonucuOlusmusKullaniciSayisi);
        Assert.True(run.StepUntil(() => TarihSaat.saat == 9, 400, 0.5f));
        // One more step after the hour turns 9 lets the page act on the new hour before the result
        // is checked.
        run.Step();
        Assert.Equal(0, YazilimSayfasiText.DevamEdenIsVarmi);
        Assert.Equal(80, genel.IslerSonucuOlusmusKullaniciSayisi);
    }

    [Fact]
    public void A_job_value_outside_the_table_frees_the_page_and_credits_nothing()
    {
        using var run = IsOfisi.Sayfali(Y, 80);
        var y = run.Component<YazilimSayfasiText>();
        // The running flag and job number are set by hand, since a start would refuse a job
        // outside the table. The result must still clear the flag, or the page would stay locked.
        YazilimSayfasiText.DevamEdenIsVarmi = 1;
        y.YazilimKayitliIsDegeri = 9;
        float puan = genel.UrunPuani;
        y.YazilimIsSonuKullaniciArtisi();
        Assert.Equal((puan, 0, 0), (genel.UrunPuani, genel.IslerSonucuOlusmusKullaniciSayisi, YazilimSayfasiText.DevamEdenIsVarmi));
    }

    /// <summary>
    /// The counts are 101 and 51, not 100 and 50, because float addition falls short: a hundred
    /// additions of 0.01f still end just below 1.
    /// </summary>
    [Theory]
    //          V,  steps, each
    [InlineData(74, 101, 0.01f)]
    [InlineData(80, 51, 0.02f)]
    public void Version_progress_from_0_needs_its_count_of_results_and_the_next_warns(int v, int adim, float artis)
    {
        using var run = IsOfisi.Sayfali(Y, v);
        var y = run.Component<YazilimSayfasiText>();
        run.IsSec(Y, 6);
        for (int i = 0; i < adim; i++)
        {
            // The result method clears this flag, so it is set again before each round.
            YazilimSayfasiText.DevamEdenIsVarmi = 1;
            y.YazilimIsSonuKullaniciArtisi();
            if (i == 0) Assert.Equal(artis, genel.versiyonlamaDurumu);
            if (i < adim - 1) Assert.True(genel.versiyonlamaDurumu < 1f, $"full after {i + 1}");
        }
        Assert.True(genel.versiyonlamaDurumu >= 1f);
        // Reaching 1 does not warn by itself. The warning comes with the next result, which finds
        // the progress already full and sets it to exactly 1.
        Assert.False(run.IsShown("urunVersiyonuYukseltmeyeHazirUyariObj"));
        YazilimSayfasiText.DevamEdenIsVarmi = 1;
        y.YazilimIsSonuKullaniciArtisi();
        Assert.Equal(1f, genel.versiyonlamaDurumu);
        Assert.True(run.IsShown("urunVersiyonuYukseltmeyeHazirUyariObj"));
    }

    [Fact]
    public void Version_progress_passes_1_then_is_set_to_1_with_the_warning()
    {
        using var run = IsOfisi.Sayfali(S, 80, ek: s => s.SetFloat("KayitliVersiyonDurumu", 0.99f));
        var sunucu = run.Component<SunucuSayfasiTextleri>();
        run.IsSec(S, 6);
        SunucuSayfasiTextleri.DevamEdenIsVarmi = 1;
        sunucu.SunucuIsSonuKullaniciArtisi();
        // 0.99 + 0.02 is kept as 1.01; the overshoot is cut back only by the following result.
        Assert.Equal(1.01f, genel.versiyonlamaDurumu, 5);
        Assert.False(run.IsShown("urunVersiyonuYukseltmeyeHazirUyariObj"));
        SunucuSayfasiTextleri.DevamEdenIsVarmi = 1;
        sunucu.SunucuIsSonuKullaniciArtisi();
        Assert.Equal(1f, genel.versiyonlamaDurumu);
        Assert.True(run.IsShown("urunVersiyonuYukseltmeyeHazirUyariObj"));
        Assert.Equal("Ürününüzün versiyonu yükseltilmeye hazır. Yükseltmek için bilgisayarınızdan 'Şirketim' sayfasını ziyaret edin.",
            run.Text("urunVersiyonuYukseltmeyeHazirUyariText"));
        // Score and users are still credited.
        Assert.Equal(2 * 160, genel.IslerSonucuOlusmusKullaniciSayisi);
    }

    [Fact]
    public void The_capacity_job_raises_every_rented_server_and_the_total_by_the_working_ones()
    {
        using var run = IsOfisi.Sayfali(S, 80, ek: s => s.SetInt("SunucuNadirEleman", 1));
        foreach (int n in new[] { 1, 2, 4 }) { ServerYonetimi.panel_Acikmi[n] = 1; ServerYonetimi.VeriAnlikDurum[n] = 1; ServerYonetimi.server_kapasite[n] = 1000; }
        ServerYonetimi.VeriAnlikDurum[2] = 0;
        // Servers 1 and 4 work and give 1000 each; server 2 is rented but out of order, so its
        // capacity is not in the total.
        ServerYonetimi.toplamkapasite = 2000;
        run.IsBaslat(S, 7);
        Assert.Equal(1, SunucuSayfasiTextleri.DevamEdenIsVarmi);

        // Scripted draws are handed out in slot order: 100 to server 1, 200 to server 2, 300 to
        // server 4. Server 3 is not rented and uses none, so an extra draw would shift the later
        // values.
        Rng.Source = new Zarlar().Int(100, 1, 501).Int(200, 1, 501).Int(300, 1, 501);
        run.Component<SunucuSayfasiTextleri>().SunucuIsSonuKullaniciArtisi();
        Assert.Equal(new[] { 1100, 1200, 0, 1300, 0 }, ServerYonetimi.server_kapasite[1..6]);
        // Server 2 grows by its 200 as well, but the total takes just the 100 and 300 of the
        // working servers.
        Assert.Equal(2000 + 100 + 300, ServerYonetimi.toplamkapasite);
        Assert.Equal(1600, genel.IslerSonucuOlusmusKullaniciSayisi);
    }

    [Fact]
    public void The_server_and_job_views_take_turns_and_switch_the_user_spread()
    {
        using var run = IsOfisi.Sayfali(S, 80);
        var sunucu = run.Component<SunucuSayfasiTextleri>();
        sunucu.SunucuYonetimi();
        Assert.True(run.Find("Sunucu").activeSelf);
        Assert.False(run.Find("SunucuIsOlustur").activeSelf || run.Find("SunucuCalisanlari").activeSelf);
        Assert.True(ServerYonetimi.ServerlerinToplamAktifKullanicisiniHesapla);
        sunucu.SunucuIsiOlustur();
        Assert.False(run.Find("Sunucu").activeSelf);
        Assert.True(run.Find("SunucuIsOlustur").activeSelf);
        Assert.False(ServerYonetimi.ServerlerinToplamAktifKullanicisiniHesapla);
        sunucu.SunucuYonetimi();
        // Closing from the server view must also switch the static user spread off, or it would
        // keep running behind the staff view.
        sunucu.IsAtamaPaneliniKapat();
        Assert.True(run.Find("SunucuCalisanlari").activeSelf);
        Assert.False(run.Find("Sunucu").activeSelf || ServerYonetimi.ServerlerinToplamAktifKullanicisiniHesapla);
    }
}
