/*
 * Tests the pass that switches the four hire buttons each frame, and genel.iseAl, which hands a
 * card to the page shown. Each test opens a run, selects a field, searches with fixed dice, writes
 * the state it needs and then steps a frame or hires. Staff counts, card roles and used marks are
 * static fields of the game, so they are written after the search and before the frame that judges
 * them.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The hire buttons' pass every frame of the search page, and the hand-over of an accepted candidate.</summary>
[Collection("Game")]
public class HireButtonTests
{
    const AramaAlani Y = AramaAlani.Yazilim, O = AramaAlani.Optimizasyon, S = AramaAlani.Sunucu, P = AramaAlani.Pazarlama, I = AramaAlani.Idari;

    /// <summary>
    /// One digit for each card, card 1 first: "1101" means that only card 3 cannot be hired.
    /// </summary>
    static string Dugmeler(HeadlessRun run) =>
        string.Concat(Enumerable.Range(1, 4).Select(k => run.Component<genel>().iseAl_but[k].interactable ? '1' : '0'));

    /// <summary>
    /// Plus is a number, not a flag, because the market may hold a value other than 0 and 1: a 2
    /// leaves the page's flag false but still reaches the market.
    /// </summary>
    static void PersonelVer(HeadlessRun run, AramaAlani alan, int sayi, int plus)
    {
        var p = SayfaTesti.Hepsi[(int)alan];
        p.PersonelSayisiYaz(sayi);
        var sayfa = (Component)p.Bilesen(run);
        // The page's flag sets the capacity; the market's value the quotas.
        switch (sayfa)
        {
            case YazilimSayfasiText y: y.YazilimCalisanPlusVarmi = plus == 1; break;
            case OptimizasyonSayfasiTextleri o: o.OptimizasyonCalisanPlusVarmi = plus == 1; break;
            case SunucuSayfasiTextleri s: s.SunucuCalisanPlusVarmi = plus == 1; break;
            case PazarlamaSayfasiText m: m.PazarlamaCalisanPlusVarmi = plus == 1; break;
            case IdariSayfasiTextleri i: i.IdariCalisanPlusVarmi = plus == 1; break;
        }
        // Quotas by role exist in the optimization and administrative rows, so the market's value
        // is written for these two pages alone.
        if (alan == O) run.Market().BoolOptimizasyonIcinCalisanPlusUrunu = plus;
        if (alan == I) run.Market().BoolIdariIcinCalisanPlusUrunu = plus;
    }

    /// <summary>
    /// At capacity, 5 or 10 with Plus, all buttons go off; above it, as with 6 staff, they stay as
    /// they were. With room in software an unused card is turned on, while a used one keeps its
    /// state: off from 0000, on from 1111. In "design full" card 1 has role 0, whose one place is
    /// taken, hence 0111. Code 4 is the coordinator, so in 3140 card 3 goes off once the page has
    /// one.
    /// </summary>
    public static TheoryData<string, AramaAlani, AramaAlani, int, int, string, int, int, string> Durumlar => new()
    {
        // case, searched, shown, staff, Plus (market value), the cards' role codes/the role counts, coordinator on the page,
        // used card, the buttons before the frame ("" as the search and the guard left them) > after
        { "software full", Y, Y, 5, 0, "/", 0, 0, "1111>0000" },
        { "software room, card 2 used and off", Y, Y, 4, 0, "/", 0, 2, "0000>1011" },
        { "software room, card 2 used and on", Y, Y, 4, 0, "/", 0, 2, "1111>1111" },
        { "searched optimization, shown software", O, Y, 3, 0, "0123/0000", 0, 0, ">0000" },
        { "software Plus, 7 staff", Y, Y, 7, 1, "/", 0, 0, "0000>1111" },
        { "software Plus, full at 10", Y, Y, 10, 1, "/", 0, 0, "1111>0000" },
        { "software above its capacity", Y, Y, 6, 0, "/", 0, 0, "0101>0101" },
        { "design full, the others have room", O, O, 2, 0, "0123/1100", 0, 0, "0000>0111" },
        { "design has room with Plus", O, O, 2, 1, "0123/1100", 0, 0, "0000>1111" },
        { "security above its cap", O, O, 3, 0, "1111/0300", 0, 0, "1010>1010" },
        { "optimization full whatever the quotas", O, O, 5, 0, "0123/0000", 0, 0, "1111>0000" },
        { "a used card stays off", O, O, 1, 0, "0123/0000", 0, 3, "0000>1101" },
        { "another market value decides no quota", O, O, 2, 2, "0000/1000", 0, 0, "1111>1111" },
        { "coordinator with room", I, I, 3, 0, "3140/0000", 0, 0, "0000>1111" },
        { "coordinator while the page has one", I, I, 3, 0, "3140/0000", 1, 0, "1111>1101" },
        { "administrative full", I, I, 5, 0, "3140/0000", 0, 0, "1111>0000" },
        { "coordinator with Plus and nine staff", I, I, 9, 1, "0040/0000", 0, 0, "0000>1111" },
        { "coordinator with Plus while the page has one", I, I, 8, 1, "0040/0000", 1, 0, "1111>1101" },
        { "accounting full", I, I, 2, 0, "3333/0001", 0, 0, "1111>0000" },
        { "searched optimization, shown server", O, S, 2, 0, "0123/0000", 0, 0, ">0000" },
        { "server with room turns nothing on", S, S, 4, 0, "/", 0, 0, "0000>0000" },
        { "marketing full", P, P, 5, 0, "/", 0, 0, "1111>0000" },
    };

    [Theory]
    [MemberData(nameof(Durumlar))]
    public void The_pass_follows_capacity_and_quotas(string durum, AramaAlani aranan, AramaAlani gosterilen, int personel, int plus,
        string turler, int nadir, int kullanilan, string dugmeler)
    {
        // "0123/1100" gives a role for each card and a count for each role; "/" gives two empty
        // strings, so the loops over them write nothing.
        var (kodlar, sayilar) = (turler.Split('/')[0], turler.Split('/')[1]);
        var (once, sonra) = (dugmeler.Split('>')[0], dugmeler.Split('>')[1]);
        using var run = AramaSayfasi.Ac();
        run.AlanSec(aranan);
        var z = Zarlar.DortKart(5, 5, 5, 5);
        // Each field draws different dice, so only those of the searched field are supplied. The
        // roles drawn here are placeholders that the row's codes replace below.
        if (aranan == O) z.Roller(0, 0, 0, 0);
        if (aranan is S or P) z.Nadir(1);
        if (aranan == I) z.Nadir(1).Roller(0, 0, 0, 0);
        run.Ara(z);
        run.AlanSec(gosterilen);
        PersonelVer(run, gosterilen, personel, plus);
        var kartTurleri = gosterilen == O ? CalisanAra.OptimizasyonEnumIs : CalisanAra.IdariEnumIs;
        // Cards are numbered from 1 and roles from 0, so the code string is read at k - 1 and the
        // count string at r.
        for (int k = 1; k <= kodlar.Length; k++) kartTurleri[k] = kodlar[k - 1] - '0';
        var sayi = gosterilen == O ? OptimizasyonSayfasiTextleri.TurSayilari : IdariSayfasiTextleri.TurSayilari;
        for (int r = 0; r < sayilar.Length; r++) sayi[r] = sayilar[r] - '0';
        IdariSayfasiTextleri.IdariNadirEleman = nadir;
        if (kullanilan != 0) genel.iseAl_kullanildi[kullanilan] = true;
        var g = run.Component<genel>();
        // An empty left side skips this loop, and the frame then starts from the buttons as the
        // search and the field change left them.
        for (int k = 1; k <= once.Length; k++) g.iseAl_but[k].interactable = once[k - 1] == '1';

        run.Step();
        Assert.True(sonra == Dugmeler(run), durum + ": " + Dugmeler(run));
    }

    [Fact]
    public void The_pass_writes_a_button_only_when_it_changes_and_allocates_nothing()
    {
        using var run = AramaSayfasi.Ac();
        run.AlanSec(O);
        run.Ara(Zarlar.DortKart(5, 5, 5, 5).Roller(0, 1, 2, 3));
        // One frame lets the pass settle the buttons; ten more with nothing changed must not raise
        // the version.
        run.Step();
        var b = run.Component<genel>().iseAl_but[1];
        int surum = b.Version;
        run.Step(10);
        Assert.Equal(surum, b.Version);

        var g = run.Component<genel>();
        var kontrol = typeof(genel).GetMethod("Kontrol", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        // A typed delegate is used since a reflective Invoke could allocate on its own and spoil
        // the measurement.
        var cagri = kontrol.CreateDelegate<Action>(g);
        // Called once before measuring, so that one-time costs of a first call are not counted.
        cagri();
        long once = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) cagri();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - once);
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(20, false)]
    public void A_hire_recounts_the_company_at_once_without_the_cap_and_asks_for_a_redraw_only_in_work_hours(int saat, bool istek)
    {
        using var run = AramaSayfasi.Ac(hazirla: s => s.SetInt("Saat", saat));
        run.AlanSec(S);
        run.Ara(Zarlar.DortKart(5, 5, 5, 5).Nadir(1));
        // Four full pages, two in the server and the three research seats: 26 with the hire.
        YazilimSayfasiText.yazilimdakiPersonelSayisi = OptimizasyonSayfasiTextleri.OptimizasyondakiPersonelSayisi = 5;
        PazarlamaSayfasiText.pazarlamadakiPersonelSayisi = IdariSayfasiTextleri.IdaridekiPersonelSayisi = 5;
        SunucuSayfasiTextleri.SunucudakiPersonelSayisi = 2;
        argeSayfasi.ArgeSayfasininToplamCalisanSayisi = 3;
        // Cleared so that a true below can only come from the hire; the sound log is cleared for
        // the same reason.
        genel.toplamCalisaniKontrolEt = false;
        Audio.Log.Clear();

        run.Component<genel>().iseAl(4);

        // Four pages of 5, 3 in the server and 3 in research: 20 + 3 + 3 = 26, counted before any
        // frame has run.
        Assert.Equal(26, genel.toplamCalisanSayisi);
        Assert.Equal(istek, genel.toplamCalisaniKontrolEt);
        Assert.True(genel.iseAl_kullanildi[4]);
        Assert.False(run.Find<Button>("iseAl4but").interactable);
        Assert.Equal(3, SunucuSayfasiTextleri.SunucudakiPersonelSayisi);
        Assert.Equal(1, Audio.Log.Count(a => a == Sesler.IseAlim.name));
        run.Step();
        // At hour 12 the hire asked for a recount, and the next frame's recount stops at 20. At
        // hour 20 there was no request, so 26 stands.
        Assert.Equal(istek ? 20 : 26, genel.toplamCalisanSayisi);
    }

    [Fact]
    public void A_hire_joins_the_field_the_dropdown_shows_and_its_card_stays_used_across_a_field_change()
    {
        using var run = AramaSayfasi.Ac();
        run.AlanSec(S);
        run.Ara(Zarlar.DortKart(5, 5, 5, 5).Nadir(1));
        run.Component<genel>().iseAl(4);
        run.AlanSec(Y);
        run.AlanSec(S);
        // Read before a frame to see what the field change itself left, then again after one to
        // see that the pass does not turn card 4 back on.
        Assert.Equal("1110", Dugmeler(run));
        run.Step();
        Assert.Equal("1110", Dugmeler(run));
    }
}
