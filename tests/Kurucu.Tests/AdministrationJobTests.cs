/*
 * Follows the administrative jobs from estimate to start to result, and then the company
 * productivity built from four levels: education, service, audit and work safety. Results are
 * taken by calling IdariIsSonuSirketVerimliligiArtisi directly, with Rng.Source replaced by a
 * SiraliCekilis that hands out prepared draws in order, so the order in which the code draws
 * matters. A result only sets SirketVerimliligiHesapla; the productivity slider follows at the
 * next step. The later tests cover the weekly decay-like DegerliAzalt, which has a floor for each
 * level.
 */
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The administrative jobs, the company levels they raise and the company productivity.</summary>
[Collection("Game")]
public class AdministrationJobTests
{
    static readonly SayfaTesti I = SayfaTesti.Idari;
    /// <summary>
    /// Gives the raw random value that makes a draw between a and b come out as v. In the cases
    /// here v runs from a to b - 1.
    /// </summary>
    static double R(int a, int b, int v) => SiraliCekilis.Icin(a, b, v);

    /// <summary>
    /// Each draw is added to the level and the sum is capped at 100: 10 + 3 gives 13, while 98 + 5
    /// gives 100. The range depends on the productivity V; job 0 draws from 1 at V 74 but from 3 at
    /// V 75. For job 5 the draws 1, 2, 3 go to audit, work safety and service, so the texts read 0,
    /// 3, 1, 2 in column order.
    /// </summary>
    public static IEnumerable<object[]> Sonuclar() => new[]
    {
        // job, V, the draws, levels before (education, service, audit, safety) → the four level texts after
        new object[] { 0, 74, new[] { R(1, 6, 5) }, new[] { 0f, 98f, 0f, 0f }, new[] { "% 0", "% 100", "% 0", "% 0" } },
        new object[] { 0, 75, new[] { R(3, 6, 3) }, new[] { 0f, 10f, 0f, 0f }, new[] { "% 0", "% 13", "% 0", "% 0" } },
        new object[] { 0, 80, new[] { R(3, 6, 4) }, new[] { 0f, 100f, 0f, 0f }, new[] { "% 0", "% 100", "% 0", "% 0" } },
        new object[] { 1, 74, new[] { R(1, 3, 2) }, new[] { 0f, 0f, 7f, 0f }, new[] { "% 0", "% 0", "% 9", "% 0" } },
        // work safety's text has no blank after "%"; the fraction of a level is dropped in the text only
        new object[] { 2, 74, new[] { R(1, 3, 2) }, new[] { 0f, 0f, 0f, 10.5f }, new[] { "% 0", "% 0", "% 0", "%12" } },
        new object[] { 2, 90, new[] { R(3, 6, 5) }, new[] { 0f, 0f, 0f, 97f }, new[] { "% 0", "% 0", "% 0", "%100" } },
        new object[] { 3, 80, new[] { R(4, 7, 6) }, new[] { 0f, 0f, 1f, 0f }, new[] { "% 0", "% 0", "% 7", "% 0" } },
        new object[] { 4, 80, new[] { R(6, 11, 6) }, new[] { 0f, 98f, 0f, 0f }, new[] { "% 0", "% 100", "% 0", "% 0" } },
        new object[] { 4, 60, new[] { R(4, 7, 4) }, new[] { 0f, 20f, 0f, 0f }, new[] { "% 0", "% 24", "% 0", "% 0" } },
        // three draws at any productivity, in the order audit, work safety, service
        new object[] { 5, 20, new[] { R(1, 6, 1), R(1, 6, 2), R(1, 6, 3) }, new[] { 0f, 0f, 0f, 0f }, new[] { "% 0", "% 3", "% 1", "%2" } },
        new object[] { 5, 95, new[] { R(1, 6, 5), R(1, 6, 4), R(1, 6, 1) }, new[] { 0f, 0f, 0f, 0f }, new[] { "% 0", "% 1", "% 5", "%4" } },
        // service then education, each its own draw
        new object[] { 6, 90, new[] { R(5, 16, 15), R(5, 16, 5) }, new[] { 0f, 95f, 0f, 0f }, new[] { "% 5", "% 100", "% 0", "% 0" } },
        new object[] { 6, 60, new[] { R(1, 11, 1), R(1, 11, 10) }, new[] { 3f, 0f, 0f, 0f }, new[] { "% 13", "% 1", "% 0", "% 0" } },
    };

    /// <summary>
    /// The arrays once and sonra both use the order education, service, audit, work safety, which
    /// is not the order of the draws.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sonuclar))]
    public void A_job_raises_its_levels_by_its_own_draws_up_to_100_and_asks_for_the_productivity(int j, int v, double[] cekilisler, float[] once, string[] sonra)
    {
        using var run = IsOfisi.Sayfali(I, v, ek: s =>
        {
            // The levels are seeded before the start, and the money lets job 6, which costs
            // dollars, begin.
            IdariOfis.Seviyeler(s, once[0], once[1], once[2], once[3]);
            s.SetInt("ToplamCalisan", 3);
            s.SetInt("OyunIciPara", 100000);
        });
        // Checks the setup itself: the rows lie on both sides of a threshold, so a wrong
        // productivity would test another range.
        Assert.Equal(v, I.Verimlilik());
        run.IsBaslat(I, j);
        Assert.Equal(1, IdariSayfasiTextleri.DevamEdenIsVarmi);
        int konferans = run.Idari().AtananToplamEgiticiKonferans;

        var cekilis = new SiraliCekilis(cekilisler);
        // The prepared draws go in only after the job has started, so nothing drawn during the
        // start can use them up.
        Rng.Source = cekilis;
        run.Idari().IdariIsSonuSirketVerimliligiArtisi();
        // Nothing may be left over, so the result takes as many draws as the row lists.
        Assert.Equal(0, cekilis.Kalan);
        Assert.Equal(sonra, new[] { "EgitimSeviyesiText", "HizmetSeviyesiText", "DenetimSeviyesiText", "IsGuvenligiText" }.Select(run.Text).ToArray());
        Assert.All(new[] { IdariSayfasiTextleri.EgitimSeviyesi, IdariSayfasiTextleri.HizmetSeviyesi, IdariSayfasiTextleri.DenetimSeviyesi, IdariSayfasiTextleri.IsGuvenligi },
            l => Assert.InRange(l, 0f, 100f));
        // Only job 6 counts as a conference; the conference level-up later relies on this count.
        Assert.Equal(j == 6 ? konferans + 1 : konferans, run.Idari().AtananToplamEgiticiKonferans);
        Assert.True(IdariSayfasiTextleri.SirketVerimliligiHesapla);
        // Nothing for the product, and the page is free again.
        Assert.Equal(0, genel.IslerSonucuOlusmusKullaniciSayisi);
        Assert.Equal(0, IdariSayfasiTextleri.DevamEdenIsVarmi);
        Assert.True(run.Find<Button>("idariIsBaslatButton").interactable);
        run.Step();
        // The plain formula is enough because no row ends with all four levels at 100, where the
        // slider would show 1 instead.
        float beklenen = (IdariSayfasiTextleri.EgitimSeviyesi + IdariSayfasiTextleri.HizmetSeviyesi + IdariSayfasiTextleri.DenetimSeviyesi + IdariSayfasiTextleri.IsGuvenligi) * 2f / 1000f;
        Assert.Equal(beklenen, run.Find<Slider>("sirketVerimliligiSlider").value);
    }

    /// <summary>
    /// The last value is true for a price in dollars and false for one in energy. Job 6 alone
    /// depends on the company: 12 employees at 5 percent give 12 * 2000 + 5 * 20 = 24100, and 3 at
    /// 25 percent give 6000 + 500 = 6500. The other jobs cost a fixed amount of energy.
    /// </summary>
    public static IEnumerable<object[]> Maliyetler() => new[]
    {
        // job, employees, inflation → cost shown and charged, in dollars
        new object[] { 0, 12, 5, 1, false },
        new object[] { 3, 12, 5, 4, false },
        new object[] { 4, 12, 5, 4, false },
        new object[] { 5, 12, 5, 5, false },
        new object[] { 6, 12, 5, 24100, true },
        new object[] { 6, 3, 0, 6000, true },
        new object[] { 6, 3, 25, 6500, true },
        new object[] { 7, 12, 5, 10, false },
    };

    [Theory]
    [MemberData(nameof(Maliyetler))]
    public void The_estimate_shows_only_the_cost_and_the_start_charges_what_it_shows(int j, int calisan, int enflasyon, int maliyet, bool dolar)
    {
        using var run = IsOfisi.Sayfali(I, 60, ek: s =>
        {
            // The company's head count: the three on the administrative page and the rest in software.
            s.SetInt("YazilimPersonelSayisi", calisan - 3);
            s.SetInt("kayitliEnflasyonYuzdesi", enflasyon);
            s.SetInt("OyunIciPara", 100000);
            s.SetInt("IdariPanel1Nadirlik", 1); // the project coordinator, whom job 7 needs
        });
        run.IsSec(I, j);
        Assert.Equal(maliyet.ToString(CultureInfo.InvariantCulture), run.Text("Idari.MaaliyetText"));
        // Only the icon of the currency in use is enabled.
        Assert.Equal(dolar, run.Find<Image>("Idari.isMaaliyetiDolar").enabled);
        Assert.Equal(!dolar, run.Find<Image>("Idari.isMaaliyetiEnerji").enabled);
        // The choice is stored as soon as the job is picked, before it starts.
        Assert.Equal(j, run.Store.GetInt("KayitliIdariIsSecimiDropdownDegeri"));
        // Confirms the head count that the price of job 6 rests on: calisan - 3 in software plus
        // the three administrative employees.
        Assert.Equal(calisan, genel.toplamCalisanSayisi);
        Assert.Equal(j == 7, run.Find("tumCalisanlarinMutlulugunuArttirirObj").activeSelf);
        if (j == 7) Assert.Equal("Bu iş, pozisyonlardaki tüm çalışanların mutluluğunu arttırır.", run.Text("tumCalisanlarinMutlulugunuArttirirYText"));

        run.Find<Button>("idariIsBaslatButton").onClick.Invoke();
        Assert.Equal(1, IdariSayfasiTextleri.DevamEdenIsVarmi);
        Assert.Equal(dolar ? 100000 - maliyet : 100000, genel.para);
        // Energy starts at 10, so job 7 uses all of it, and a job paid in dollars leaves it alone.
        Assert.Equal(dolar ? 10 : 10 - maliyet, genel.enerji);
    }

    /// <summary>
    /// The last row lacks both energy and coordinator and gets the energy message, so energy is
    /// checked first.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 0, CalisanAramaVerileri.EnerjiYetersizTr)]
    [InlineData(10, 0, 0, DepartmanIsleri.NadirYokTr)]
    [InlineData(9, 0, 1, "You don't have enough energy for this. You can earn between 1 and 3 by tapping the energy icon in the top menu and watching ads.")]
    public void Job_7_needs_full_energy_and_the_project_coordinator(int enerji, int nadir, int dil, string ret)
    {
        using var run = IsOfisi.Sayfali(I, 60, dil: dil, ek: s => s.SetInt("IdariPanel1Nadirlik", nadir));
        Assert.Equal(nadir, IdariSayfasiTextleri.IdariNadirEleman);
        run.IsSec(I, 7);
        Assert.Equal("10", run.Text("Idari.MaaliyetText"));
        // Energy is set after the estimate is shown, so the refusal comes from the start and not
        // from picking the job.
        genel.enerji = enerji;
        run.Find<Button>("idariIsBaslatButton").onClick.Invoke();
        Assert.Equal(0, IdariSayfasiTextleri.DevamEdenIsVarmi);
        Assert.True(run.Find("idariIsAtamaInfoPanel").activeSelf);
        Assert.Equal(ret, run.Text("idariIsAtamaInfoText"));
        // A refused start charges nothing.
        Assert.Equal(enerji, genel.enerji);
    }

    [Fact]
    public void Job_7_with_full_energy_and_the_coordinator_makes_everybody_happier_at_its_result()
    {
        using var run = IsOfisi.Baslat(s =>
        {
            // The rare employee in slot 1 is the coordinator the job needs. The values 5 and 4
            // test the upper limit: 5 stays, 4 becomes 5.
            IdariOfis.Calisanlar(s, I, new Calisan(Mutluluk: 2, Nadir: 1), new Calisan(Mutluluk: 5));
            IdariOfis.Calisanlar(s, SayfaTesti.Yazilim, new Calisan(Mutluluk: 4), new Calisan(Mutluluk: 1));
        });
        run.IsBaslat(I, 7);
        Assert.Equal(1, IdariSayfasiTextleri.DevamEdenIsVarmi);
        Assert.Equal(0, genel.enerji);
        run.Idari().IdariIsSonuSirketVerimliligiArtisi();
        // Slots are numbered from one, so 1..3 takes slots 1 and 2. Each employee gains one step,
        // in software as well as in administration.
        Assert.Equal(new[] { 3, 5 }, IdariSayfasiTextleri.Panel_Mutluluk[1..3]);
        Assert.Equal(new[] { 5, 2 }, YazilimSayfasiText.Panel_Mutluluk[1..3]);
        // It raises no level, so no recompute is asked for.
        Assert.False(IdariSayfasiTextleri.SirketVerimliligiHesapla);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void The_meeting_sits_from_the_start_of_jobs_5_and_6_until_19(int j)
    {
        using var run = IsOfisi.Sayfali(I, 60, ek: s => { s.SetInt("OyunIciPara", 100000); s.SetInt("ToplamCalisan", 2); });
        // Counts how many of the seven seated figures are active.
        int Oturan() => Enumerable.Range(1, 7).Count(n => run.Find("ToplantiOturanlar" + n).activeSelf);
        Assert.Equal(0, Oturan());
        run.IsBaslat(I, j);
        // The test leaves the number of figures open and requires only that it is between 2 and 7.
        Assert.InRange(Oturan(), 2, 7);
        run.SaateKadar(18);
        Assert.InRange(Oturan(), 2, 7);
        run.SaateKadar(19);
        // The figures are counted after one more step once 19 is reached, by which time the job
        // has ended too.
        run.Step();
        Assert.Equal(0, Oturan());
        Assert.Equal(0, IdariSayfasiTextleri.DevamEdenIsVarmi);
    }

    [Fact]
    public void Closing_the_job_view_shows_the_staff_saves_and_hides_the_refusal()
    {
        using var run = IsOfisi.Sayfali(I, 60);
        run.Idari().IdariIsiOlustur();
        // Job 7 is refused here, which opens the info panel that closing the view has to hide.
        run.IsSec(I, 7);
        run.Find<Button>("idariIsBaslatButton").onClick.Invoke();
        Assert.True(run.Find("idariIsAtamaInfoPanel").activeSelf);
        // With the key removed, finding it again below proves that closing the view saved the
        // game.
        run.Store.DeleteKey("IdariPersonelSayisi");
        run.Idari().IsAtamaPaneliniKapat();
        Assert.False(run.Find("idariIsAtamaInfoPanel").activeSelf);
        Assert.True(run.Find("IdariCalisanlariGoster").activeSelf);
        Assert.False(run.Find("idariIsAtamaPaneli").activeSelf);
        Assert.True(run.Store.HasKey("IdariPersonelSayisi"));
    }

    /// <summary>
    /// The sum 395 gives 0.79 and 375 gives 0.75. At the full 400 the productivity is 0.8 while the
    /// slider jumps to 1; at 399.99 it still shows about 0.8.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, 100f, 95f, 0.79f, 0.79f)]
    [InlineData(100f, 100f, 100f, 75f, 0.75f, 0.75f)]
    [InlineData(100f, 100f, 100f, 100f, 0.8f, 1f)]
    [InlineData(100f, 100f, 100f, 99.99f, 0.79999f, 0.79999f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    public void The_company_productivity_is_the_levels_sum_times_2_over_1000_and_full_levels_show_1(float e, float h, float d, float g, float verimlilik, float slider)
    {
        using var run = IsOfisi.Baslat(s => IdariOfis.Seviyeler(s, e, h, d, g));
        Assert.Equal(verimlilik, IdariSayfasiTextleri.SirketVerimliligi, 4);
        var s = run.Find<Slider>("sirketVerimliligiSlider");
        Assert.Equal(slider, s.value, 4);
        Assert.Equal((0f, 1f), (s.minValue, s.maxValue));
        Assert.False(s.interactable);
    }

    [Fact]
    public void Levels_at_their_floors_do_not_decay_yet_a_recompute_is_asked()
    {
        // These are the floors: 40 for education and 30 for the other three.
        using var run = IsOfisi.Baslat(s => IdariOfis.Seviyeler(s, 40f, 30f, 30f, 30f));
        Rng.Source = new SiraliCekilis(0.0, 0.0, 0.0, 0.0);
        // Cleared after the start, so a true value below can come only from DegerliAzalt.
        IdariSayfasiTextleri.SirketVerimliligiHesapla = false;
        run.Idari().DegerliAzalt();
        Assert.Equal((40f, 30f, 30f, 30f), (IdariSayfasiTextleri.EgitimSeviyesi, IdariSayfasiTextleri.HizmetSeviyesi, IdariSayfasiTextleri.DenetimSeviyesi, IdariSayfasiTextleri.IsGuvenligi));
        Assert.True(IdariSayfasiTextleri.SirketVerimliligiHesapla);
    }

    /// <summary>
    /// The floor decides whether a level falls, not where it stops: 40.5 is above 40, so a draw of
    /// 3 takes it to 37.5.
    /// </summary>
    [Theory]
    [InlineData(1, 39.5f, "% 39.5")]
    [InlineData(2, 38.5f, "% 38.5")]
    [InlineData(3, 37.5f, "% 37.5")]
    public void A_level_just_above_its_floor_can_end_three_below_and_shows_its_fraction(int dusus, float egitim, string text)
    {
        // Work safety sits exactly on its floor and takes no draw, so three draws are enough.
        // Service goes from 31 to 30 and audit from 90 to 87.
        using var run = IsOfisi.Baslat(s => IdariOfis.Seviyeler(s, 40.5f, 31f, 90f, 30f));
        // One draw per level above its floor: education, service, audit.
        Rng.Source = new SiraliCekilis(R(1, 4, dusus), R(1, 4, 1), R(1, 4, 3));
        run.Idari().DegerliAzalt();
        Assert.Equal(egitim, IdariSayfasiTextleri.EgitimSeviyesi);
        Assert.Equal(text, run.Text("EgitimSeviyesiText"));
        Assert.Equal((30f, 87f, 30f), (IdariSayfasiTextleri.HizmetSeviyesi, IdariSayfasiTextleri.DenetimSeviyesi, IdariSayfasiTextleri.IsGuvenligi));
        Assert.Equal("% 30", run.Text("HizmetSeviyesiText"));
    }
}
