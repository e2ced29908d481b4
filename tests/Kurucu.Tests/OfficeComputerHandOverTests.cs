/*
 * Moves a game between the office, whose clock is TarihSaat, and the computer, run by pcUI, and
 * counts the work each does for a day, week or month. Both scenes log the calls they make in a
 * static cagriKaydi list; a test puts in an empty list, rolls midnights with OfisGeceYarisi or
 * PcGeceYarisi, changes scene with Bilgisayara and Ofise, and counts entries. Where a list is not
 * replaced, its counts run on across visits, so an unchanged number proves that nothing ran again.
 * Requests between the scenes are flags in the store, which must read 0 once served.
 */
using Kurucu.Platform;
using static Kurucu.Tests.ClockFixture;

namespace Kurucu.Tests;

/// <summary>
/// The work one scene leaves the other: each day, week and month is caught up once, in the scene that did
/// not roll it, and nothing comes back to the scene that did.
/// </summary>
[Collection("Game")]
public class OfficeComputerHandOverTests
{
    /// <summary>
    /// Each constant is the log entry of one call and stands for the block that makes it: the day,
    /// the week, the month or the bills. Using nameof makes a renamed method break the build
    /// instead of leaving a count of 0.
    /// </summary>
    const string SektorGunu = nameof(pcSector) + "." + nameof(pcSector.MesaiSonundaSirketVerileriniYenidenHesapla);
    const string YatirimGunu = nameof(pcInvestment) + "." + nameof(pcInvestment.GunSonundaKriptoParaVerileriniYenidenHesapla);
    const string PcHaftasi = nameof(pcSector) + "." + nameof(pcSector.haftalikCEONunSahipOlduguHisseYuzdesiniDegistir);
    const string PcAyi = nameof(pcInvestment) + "." + nameof(pcInvestment.kriptoParaDegerYukselmesiKosulu);
    const string PcFaturasi = nameof(pcMyCompany) + "." + nameof(pcMyCompany.faturaOlustur);
    const string GuvenlikHaftasi = nameof(pcSector) + "." + nameof(pcSector.ucHaftadaBirRandomBirSirketinGuvenlikDurumunuDusur);

    static readonly string OfisHaftasi = Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.EgiticiKonferanslarlaCalisanlarinSeviyesiniYukselt));
    static readonly string OfisSosyalCekilisi = Cagri<GelirGider>(nameof(GelirGider.ucHaftadaBirRandomSosyalSorumlulukOlustur));
    static readonly string OfisFaturasi = Cagri<GelirGider>(nameof(GelirGider.faturaOlustur));
    /// <summary>
    /// The order matters: the month test compares this list with the log as a sequence, so it fails
    /// on a changed order as well as on a missing or repeated call.
    /// </summary>
    static readonly string[] OfisAyi =
    {
        Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.SirketHizmetiDusukOlduguIcinMutlulukAzalt)),
        Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.ucAylikEnflasyonKontrolu)),
        OfisFaturasi,
        Cagri<GelirGider>(nameof(GelirGider.aySonundaEnflasyonYuzdesiniDegistir)),
    };

    /// <summary>
    /// Counts exact matches since the list was last replaced, so a test must set the list before
    /// the work it wants to count.
    /// </summary>
    static int PcSayisi(string cagri) => pcUI.cagriKaydi.Count(c => c == cagri);
    static int OfisSayisi(string cagri) => TarihSaat.cagriKaydi.Count(c => c == cagri);
    /// <summary>
    /// One scripted draw for the random source: the bounds a and b, and the value v it yields.
    /// </summary>
    static double R(int a, int b, int v) => SiraliCekilis.Icin(a, b, v);

    [Theory]
    [InlineData(1)]
    [InlineData(3)] // several office days before a visit are caught up as one
    public void Every_visit_after_office_days_recalculates_the_markets_once(int ofisGunu)
    {
        using var run = OfisBilgisayar.Ofis();
        pcUI.cagriKaydi = new List<string>();
        for (int ziyaret = 1; ziyaret <= 3; ziyaret++)
        {
            // With three days a visit, the days are 4 to 6, 8 to 10 and 12 to 14, and the day
            // index stays at 2 or below. Neither a month (day 30) nor a week (index 6) is rolled,
            // so only daily work is counted.
            for (int g = 0; g < ofisGunu; g++) run.OfisGeceYarisi(gun: 4 * ziyaret + g, gunIndex: g);
            run.Bilgisayara();
            // The list runs on through the loop, so the total equals the visit number: three
            // office days add one recalculation, not three.
            Assert.Equal(ziyaret, PcSayisi(SektorGunu));
            Assert.Equal(ziyaret, PcSayisi(YatirimGunu));
            run.Ofise();
        }

        // A visit with no office midnight since has nothing to catch up.
        run.Bilgisayara();
        Assert.Equal(3, PcSayisi(SektorGunu));
        Assert.Equal(3, PcSayisi(YatirimGunu));
    }

    [Theory]
    [InlineData(0)] // the first month of a game, before the office has rolled one
    [InlineData(1)]
    public void A_month_rolled_at_the_computer_gets_the_office_monthly_controls_once_and_no_second_bills(int ofisAyiGecti)
    {
        using var run = OfisBilgisayar.Ofis(hazirla: s => { OfisBilgisayar.Giderler(s); s.SetInt("kayitliAylikKontrollerGerceklestimi", ofisAyiGecti); });
        run.Bilgisayara();
        pcUI.cagriKaydi = new List<string>();
        run.PcGeceYarisi(gun: 30);
        Assert.Equal(1, PcSayisi(PcFaturasi));

        TarihSaat.cagriKaydi = new List<string>();
        run.Ofise();
        run.Step(3);
        // Bills are left out of the expected calls because the computer has already issued them;
        // one in the office's log would charge the month twice.
        Assert.Equal(OfisAyi.Where(c => c != OfisFaturasi), TarihSaat.cagriKaydi.Where(OfisAyi.Contains));
        Assert.Equal(1, run.Store.GetInt("KayitliEnflasyonYuzdesiVeVergiHaberiniYap"));
        Assert.Equal(0, run.Store.GetInt("pcAylikKontrolYapilacak"));
        // Nothing is handed back: the computer ran its own monthly block.
        Assert.Equal(0, run.Store.GetInt("KayitliPCDeGerceklesecekAylikKontroller"));

        run.Bilgisayara();
        pcUI.cagriKaydi = new List<string>();
        // An ordinary midnight after the return: the month must not come round again here, neither
        // its bills nor its controls.
        run.PcGeceYarisi();
        Assert.Equal(0, PcSayisi(PcFaturasi));
        Assert.Equal(0, PcSayisi(PcAyi));
        run.Ofise();
        run.Step(3);
        // The office log has been kept since the first return, so 3 is that return's work alone
        // and the second return added nothing.
        Assert.Equal(3, TarihSaat.cagriKaydi.Count(OfisAyi.Contains));
    }

    [Fact]
    public void A_week_rolled_at_the_computer_runs_once_in_each_scene_and_the_next_visit_does_not_run_it_again()
    {
        using var run = OfisBilgisayar.Ofis();
        run.Bilgisayara();
        // Both weekly counters are read before the midnight, because the test checks how far they
        // move and not where they start.
        int banka = pcMailSystem.bankadanGelecekMailinHaftalikKontrolu;
        int sosyal = run.Component<pcMyCompany>().sosyalSorumlulukHaftalikKontrol;
        pcUI.cagriKaydi = new List<string>();
        run.PcGeceYarisi(gunIndex: 6);
        Assert.Equal(1, PcSayisi(PcHaftasi));
        Assert.Equal(banka + 1, pcMailSystem.bankadanGelecekMailinHaftalikKontrolu);

        // The office's own weekly work once; the social draw was the computer's this week.
        TarihSaat.cagriKaydi = new List<string>();
        run.Ofise();
        run.Step(3);
        Assert.Equal(1, OfisSayisi(OfisHaftasi));
        Assert.Equal(0, OfisSayisi(OfisSosyalCekilisi));
        Assert.Equal(0, run.Store.GetInt("pcHaftalikKontrolYapilacak"));
        Assert.Equal(0, run.Store.GetInt("KayitliPCDeGerceklesicekHaftalikKontroller"));
        // One step for the one week: the computer counted it, and the office's catch-up must not
        // count it a second time.
        Assert.Equal(sosyal + 1, run.Store.GetInt("KayitliSosyalSorumlulukOlusmaHaftasi"));

        run.Bilgisayara();
        // Still the total since before the midnight, so this visit ran no week block of its own.
        Assert.Equal(1, PcSayisi(PcHaftasi));
        Assert.Equal(banka + 1, pcMailSystem.bankadanGelecekMailinHaftalikKontrolu);
        // The rivals' security counter stands at 1 after the change of scene: the week was neither
        // lost nor counted twice.
        Assert.Equal(1, run.Component<pcSector>().rakipSirketlerinGuvenlikDurumuHaftaKontrolu);
        run.Ofise();
        run.Step(3);
        Assert.Equal(1, OfisSayisi(OfisHaftasi));
    }

    [Fact]
    public void A_week_and_a_month_rolled_in_the_office_run_once_at_the_computer_and_ask_the_office_for_nothing()
    {
        using var run = OfisBilgisayar.Ofis(hazirla: OfisBilgisayar.Giderler);
        TarihSaat.cagriKaydi = new List<string>();
        // Day 30 with index 6 rolls the month and the week in the same midnight.
        run.OfisGeceYarisi(gun: 30, gunIndex: 6);
        Assert.Equal(1, OfisSayisi(OfisHaftasi));
        Assert.Equal(1, OfisSayisi(OfisFaturasi));

        pcUI.cagriKaydi = new List<string>();
        run.Bilgisayara();
        Assert.Equal(1, PcSayisi(PcHaftasi));
        Assert.Equal(1, PcSayisi(PcAyi));
        run.PcGeceYarisi();
        // The office issued this month's bills, so neither the computer's start nor its midnight
        // may issue them.
        Assert.Equal(0, PcSayisi(PcFaturasi));

        run.Ofise();
        run.Step(3);
        // These flags ask the office to catch up on what the computer rolled. The computer only
        // caught up here, so they must stay 0, or the office would repeat its own week and month.
        Assert.Equal(0, run.Store.GetInt("pcHaftalikKontrolYapilacak"));
        Assert.Equal(0, run.Store.GetInt("pcAylikKontrolYapilacak"));
        Assert.Equal(1, OfisSayisi(OfisHaftasi));
        Assert.Equal(1, OfisSayisi(OfisFaturasi));

        run.Bilgisayara();
        Assert.Equal(1, PcSayisi(PcHaftasi));
        Assert.Equal(1, PcSayisi(PcAyi));
    }

    [Theory]
    [InlineData(true)] // the block a computer start runs for the office's week
    [InlineData(false)] // the block of a computer midnight
    public void What_a_week_block_does_to_the_sector_outlives_the_next_midnight(bool baslangicta)
    {
        using var run = OfisBilgisayar.Ofis(hazirla: s =>
        {
            // Both counters start at 2, so the coming week is the third and sets off the security
            // draw and the attack draw together; each counter then returns to 0.
            SektorTesti.Rakipler(s);
            s.SetInt("KayitliRakipSirketlerinGuvenlikDurumlariHaftaKontrolu", 2);
            s.SetInt("KayitliRandomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol", 2);
        });
        if (baslangicta) run.OfisGeceYarisi(gunIndex: 6);
        // Rival 9 gets a security problem; the most valuable row is attacked for $50000.
        pcUI.cagriKaydi = new Kanca(GuvenlikHaftasi, () => Rng.Source = new SiraliCekilis(R(1, 11, 3), R(1, 25, 9), R(1, 11, 5), R(0, 25, 0), R(0, 28, 0)));
        // The hook has to be in place before this visit, since in the first case the start itself
        // runs the week block. It swaps in the scripted draws when the security call is logged, so
        // that earlier draws do not use them up.
        run.Bilgisayara();
        if (!baslangicta) run.PcGeceYarisi(gunIndex: 6);
        var p = run.Component<pcSector>();
        Assert.Equal(1, p.sirketGuvenlikSorunuYasiyormu[9]);
        Assert.Equal((0, 0), (p.rakipSirketlerinGuvenlikDurumuHaftaKontrolu, p.randomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol));
        string saldirilan = p.randomSiberSaldiriyaUgrayanSirketAdi;
        // Single fails the test unless exactly one rival bears the attacked name.
        int k = Enumerable.Range(1, pcSector.RakipSayisi).Single(i => pcSector.RakipAdi(i) == saldirilan);
        // The value in memory and the stored one must agree; otherwise a later load would undo the
        // loss from the attack.
        Assert.Equal(p.sirketToplamDegeri[k], run.Store.GetInt("KayitliSirketToplamDegeri" + k));
        Assert.Equal(1, run.HaberSayisi(saldirilan + " has been cyber-attacked! "));

        // A plain midnight recalculates the sector. It must keep rival 9's problem, leave both
        // counters at 0 and not report the attack again.
        run.PcGeceYarisi();
        Assert.Equal(1, p.sirketGuvenlikSorunuYasiyormu[9]);
        Assert.Equal((0, 0), (p.rakipSirketlerinGuvenlikDurumuHaftaKontrolu, p.randomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol));
        Assert.Equal(1, run.HaberSayisi(saldirilan + " has been cyber-attacked! "));
    }
}
