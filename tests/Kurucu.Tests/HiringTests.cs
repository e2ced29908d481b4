/*
 * Follows an accepted candidate from a search card into a slot of a department page and checks
 * what the hire writes there. Kartlar fixes the dice of four cards, Ofis opens a run with chosen
 * slots occupied, and IseAl goes through the offer panel; the test of role caps calls genel.iseAl
 * directly. SayfaTesti hides the differences between pages, so one test body serves several.
 * Counts, kinds and rare marks are static fields, which tests also overwrite between steps. Cards
 * and slots count from 1, dice arrays and role counts from 0.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>An accepted candidate in a department page: the slot, the sums and counts, roles, kinds and rare employees.</summary>
[Collection("Game")]
public class HiringTests
{
    /// <summary>
    /// The roll that brings a rare candidate; the 1 that Kartlar uses by default does not.
    /// </summary>
    const int Nadir = CalisanAramaVerileri.NadirIsabet;

    /// <summary>The label-set row of each administrative kind: staff, human resources, director, accounting.</summary>
    static readonly int[] IdariSatiri = { 3, 0, 2, 1 };

    /// <summary>Four shown cards with these work forces (no star unless given), and the field's further draws.</summary>
    static Zarlar Kartlar(AramaAlani alan, int[] isGucleri, int[] yildizlar = null, int nadir = 1, int[] turler = null)
    {
        // A star die of 1 makes the card a star and a 2 does not.
        var z = new Zarlar().Kartlar(4, 1).Kimlikler((0, 0, 0), (1, 1, 1), (2, 2, 2), (3, 3, 3)).IsGucleri(isGucleri).Yildizlar(yildizlar ?? new[] { 2, 2, 2, 2 });
        turler ??= new[] { 0, 0, 0, 0 };
        // Each field gets only the further dice it draws, and software needs none. Administrative
        // kinds are turned into label rows first: kinds 1, 0, 3, 2 become rows 0, 3, 1, 2.
        return alan switch
        {
            AramaAlani.Optimizasyon => z.Roller(turler),
            AramaAlani.Sunucu or AramaAlani.Pazarlama => z.Nadir(nadir),
            AramaAlani.Idari => z.Nadir(nadir).Roller(turler.Select(t => IdariSatiri[t]).ToArray()),
            _ => z,
        };
    }

    /// <summary>
    /// The enum's number is the index into Hepsi, so the two must keep the same order.
    /// </summary>
    static SayfaTesti Sayfa(AramaAlani alan) => SayfaTesti.Hepsi[(int)alan];

    /// <summary>Offers card k its demand and 5000 more, which it always takes, and closes the panel.</summary>
    static void IseAl(HeadlessRun run, int k)
    {
        // A frame for the hire-button pass: during a search it judged the cards by the last search's roles.
        run.Step();
        run.TeklifAc(k);
        // Enough money that no hire can fail for lack of it, whatever earlier hires of the test
        // cost.
        genel.para = 1_000_000;
        run.TeklifYaz((run.Component<CalisanAra>().minimumMaasIstegi + 5000).ToString());
        run.TeklifEt();
        // Checked here so that a refused offer fails at the hire itself and not in a later
        // assertion about the slot.
        Assert.True(genel.iseAl_kullanildi[k]);
        run.Tap("teklifPaneliniKapaButton");
    }

    /// <summary>
    /// Opens the search page with the listed slots occupied, so "1 2 4" leaves 3 as the lowest free
    /// one, and an empty string leaves the page empty. The caller owns the returned run and must
    /// dispose of it.
    /// </summary>
    static HeadlessRun Ofis(AramaAlani alan, string dolu, bool plus, int dil = 0, Action<KeyValueStore> hazirla = null)
    {
        var p = Sayfa(alan);
        var bosOlmayan = dolu.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
        var run = AramaSayfasi.Ac(dil, s =>
        {
            foreach (int n in bosOlmayan) p.CalisanYaz(s, n, new Calisan(Isim: "Eski", Tur: 3));
            if (plus) s.SetInt(p.PlusKey, 1);
            // Runs last, so a test's own values win over those written above.
            hazirla?.Invoke(s);
        });
        // The static head count is written by hand to agree with the occupied slots.
        p.PersonelSayisiYaz(bosOlmayan.Length);
        run.Step();
        run.AlanSec(alan);
        return run;
    }

    /// <summary>
    /// Slots 6 to 10 need Employee Plus: with 1 to 5 occupied and Plus, the hire lands in 6. A gap
    /// is filled before the end, so "1 3" gives 2, and "2" gives 1.
    /// </summary>
    public static TheoryData<AramaAlani, string, bool, int, int, bool, int> Doldurmalar => new()
    {
        // page, occupied slots, Employee Plus, card, language, star -> slot filled
        { AramaAlani.Yazilim, "", false, 1, 0, false, 1 },
        { AramaAlani.Yazilim, "1 2 4", false, 2, 1, true, 3 },
        { AramaAlani.Optimizasyon, "1 2 3 4 5", true, 3, 0, true, 6 },
        { AramaAlani.Sunucu, "1 3", false, 4, 1, false, 2 },
        { AramaAlani.Pazarlama, "1 2 3 4 5", true, 4, 0, false, 6 },
        { AramaAlani.Pazarlama, "2", false, 3, 1, true, 1 },
        { AramaAlani.Idari, "1 2 4", false, 1, 0, true, 3 },
        { AramaAlani.Idari, "1 2 3 4 5 6 7 8 9", true, 2, 1, false, 10 },
    };

    [Theory]
    [MemberData(nameof(Doldurmalar))]
    public void A_hire_fills_the_lowest_free_slot_with_the_card_and_adds_it_to_the_page(
        AramaAlani alan, string dolu, bool plus, int k, int dil, bool yildiz, int slot)
    {
        var p = Sayfa(alan);
        using var run = Ofis(alan, dolu, plus, dil);
        DilSecenegi.hangiDil = dil;
        var yildizlar = new[] { 2, 2, 2, 2 };
        // Cards count from 1 but the dice array from 0, hence k - 1.
        if (yildiz) yildizlar[k - 1] = 1;
        // Cards 1 to 4 have work forces 8, 9, 10, 8: each may be a star.
        run.Ara(Kartlar(alan, new[] { 8, 9, 10, 8 }, yildizlar, turler: new[] { 1, 0, 3, 2 }));
        var baska = Enumerable.Range(1, 4).Where(j => j != k && CalisanAra.calisan_star[j]).ToArray();
        string unvan = run.Text("seviyeText" + k);
        // Taken before the hire, so that the count can be compared with its old value and the slot
        // with the card as it was offered.
        int personel = p.PersonelSayisi(), isGucu = CalisanAra.isgucu[k];
        // The names of all ten slots before the hire, to show afterwards that only one of them
        // changed.
        var once = Enumerable.Range(1, 10).Select(n => run.Text(SayfaTesti.K(p.SayfadakiOnek + "Personel{0}IsimText", n))).ToArray();

        IseAl(run, k);

        int maas = CalisanAra.maas[k];
        Assert.True(maas > 0);
        string T(string alanAdi) => run.Text(p.SayfadakiOnek + "Personel" + slot + alanAdi);
        Assert.Equal(1, p.AcikmiDizisi()[slot]);
        Assert.Equal(4, p.MutlulukDizisi()[slot]);
        Assert.Equal((CalisanAra.ad[k] + " " + CalisanAra.soyisim[k], unvan), (T("IsimText"), T("TamSeviyeText")));
        Assert.Equal(unvan, p.TamSeviyeDizisi()[slot]);
        // The page keeps each figure twice, as a number in its array and as text in a label, and
        // both must agree with the card.
        Assert.Equal((isGucu, maas), (p.IsGucuDizisi()[slot], p.MaasDizisi()[slot]));
        Assert.Equal((isGucu.ToString(), maas.ToString()), (T("IsGucuText"), T("MaasText")));
        Assert.Equal(dil == 0 ? "Mutlu" : "Happy", T("MutlulukText"));
        // A star starts at level 1 and anyone else at 0, so the same flag decides the level here
        // and the star mark below.
        Assert.Equal((dil == 0 ? "Seviye " : "Level ") + (yildiz ? 1 : 0), T("SeviyeText"));
        Assert.Equal(yildiz ? 1 : 0, p.SeviyeDizisi()[slot]);
        Assert.Equal(yildiz ? 1 : 0, p.YildizDizisi(run)[slot]);
        Assert.Equal(yildiz, run.Find<Image>(p.Onek + "Personel" + slot + "Yildiz" + slot).enabled);
        // The hire uses up the card's star.
        Assert.False(CalisanAra.calisan_star[k]);
        Assert.All(baska, j => Assert.True(CalisanAra.calisan_star[j]));
        Assert.Equal(personel + 1, p.PersonelSayisi());
        Assert.False(run.IsShown(p.Onek + slot + "PozisyonPaneli"));
        // Only this slot's texts change.
        for (int n = 1; n <= 10; n++)
            if (n != slot) Assert.Equal(once[n - 1], run.Text(SayfaTesti.K(p.SayfadakiOnek + "Personel{0}IsimText", n)));

        // The face is looked at after a frame, unlike the texts above, which the hire has already
        // written.
        run.Step();
        Assert.True(run.Find(p.Onek + "Personel" + slot + "EmojiMutlu").activeSelf);
    }

    [Fact]
    public void The_sums_counts_and_their_labels_of_a_first_software_hire()
    {
        using var run = Ofis(AramaAlani.Yazilim, "", false);
        run.Ara(Kartlar(AramaAlani.Yazilim, new[] { 8, 3, 3, 3 }, new[] { 1, 2, 2, 2 }));
        IseAl(run, 1);
        int maas = CalisanAra.maas[1];
        // The page was empty, so each sum equals the one card's share: work force 8, its salary,
        // one employee and one star.
        Assert.Equal((8, maas, 1, 1), (YazilimSayfasiText.yazilimIsGucu, YazilimSayfasiText.yazilimdakiToplamMaas,
            YazilimSayfasiText.yazilimdakiPersonelSayisi, YazilimSayfasiText.yazilimdaYildizliCalisanSayisi));
        Assert.Equal(("8", maas.ToString(), "1", "1"), (run.Text("yazilimIsGucuText"), run.Text("yazilimdakiPersonelToplamMaasText"),
            run.Text("yazilimdakiPersonelSayisiText"), run.Text("yazilimYildizliCalisanText")));
        // The department's score is read after a frame has passed since the hire.
        run.Step();
        // Work force 8, happiness 4, level 1 and a star's 10.
        Assert.Equal(23, YazilimSayfasiText.YazilimDepartmanVerimliligi);
    }

    /// <summary>
    /// The caps differ by role and by Plus: one accountant without it, while a third is still
    /// counted with it; two designers with it; and one director even with it. A full role leaves
    /// its count alone, but the slot still takes the role.
    /// </summary>
    public static TheoryData<AramaAlani, bool, int, string, string, string> Turler => new()
    {
        // page, Employee Plus, card's role or kind, counts before -> counts after, the slot's role or kind
        { AramaAlani.Optimizasyon, false, 0, "0 0 0 0", "1 0 0 0", "0" },
        { AramaAlani.Optimizasyon, false, 1, "0 1 0 0", "0 2 0 0", "1" },
        { AramaAlani.Optimizasyon, false, 2, "1 1 0 1", "1 1 1 1", "2" },
        { AramaAlani.Optimizasyon, true, 1, "0 3 0 0", "0 4 0 0", "1" },
        { AramaAlani.Optimizasyon, true, 0, "2 0 0 0", "2 0 0 0", "0" },  // at its cap
        { AramaAlani.Idari, false, 1, "0 0 0 0", "0 1 0 0", "1" },
        { AramaAlani.Idari, false, 0, "1 0 0 0", "2 0 0 0", "0" },
        { AramaAlani.Idari, false, 3, "0 1 1 1", "0 1 1 1", "3" },  // at its cap
        { AramaAlani.Idari, true, 3, "0 0 0 2", "0 0 0 3", "3" },
        { AramaAlani.Idari, true, 2, "0 0 1 0", "0 0 1 0", "2" },  // the director stays at one
    };

    [Theory]
    [MemberData(nameof(Turler))]
    public void A_role_or_kind_is_counted_within_its_cap_and_always_given_to_the_slot(
        AramaAlani alan, bool plus, int tur, string once, string sonra, string slotTuru)
    {
        var p = Sayfa(alan);
        using var run = Ofis(alan, "", plus);
        // All four cards get the same role, so whichever is hired has the role under test.
        run.Ara(Kartlar(alan, new[] { 5, 5, 5, 5 }, turler: new[] { tur, tur, tur, tur }));
        var sayilar = alan == AramaAlani.Optimizasyon ? OptimizasyonSayfasiTextleri.TurSayilari : IdariSayfasiTextleri.TurSayilari;
        var metinler = alan == AramaAlani.Optimizasyon
            ? new[] { "OptimizasyonTasarimToplamCalisanText", "OptimizasyonGuvenlikToplamCalisanText", "OptimizasyonFirewallToplamCalisanText", "OptimizasyonAnalistToplamCalisanText" }
            : new[] { "IdariPersonelToplamCalisanText", "IdariInsanKaynaklariToplamCalisanText", "IdariDirektorToplamCalisanText", "IdariMuhasebeToplamCalisanText" };
        var baslangic = once.Split(' ').Select(int.Parse).ToArray();
        // Copied into the page's own array, the one the hire counts in, so sayilar shows the new
        // counts afterwards.
        baslangic.CopyTo(sayilar, 0);
        // A dash can only survive if the hire does not write the label, which tells an untouched
        // label from one rewritten with the same number.
        foreach (var m in metinler) run.Find<Label>(m).text = "-";
        // The slot held another role before, as an emptied slot keeps it.
        p.TurDizisi(run)[1] = (tur + 1) % 4;

        // Straight to the hand-over: a player's button is off while the role is full.
        run.Component<genel>().iseAl(2);

        Assert.Equal(sonra, string.Join(' ', sayilar));
        // Only the label of a count that went up is rewritten; at a cap all four keep their dash.
        for (int r = 0; r < 4; r++) Assert.Equal(sayilar[r] != baslangic[r] ? sayilar[r].ToString() : "-", run.Text(metinler[r]));
        Assert.Equal(int.Parse(slotTuru), p.TurDizisi(run)[1]);
        Assert.Equal(1, p.AcikmiDizisi()[1]);
    }

    /// <summary>
    /// One body serves the server and marketing pages; the rows give the label of the rare count,
    /// the prefix of the badge images and the title of the rare employee.
    /// </summary>
    [Theory]
    [InlineData(AramaAlani.Sunucu, "SunucudakiNadirElemanText", "SunucudaNadirCalisan", "Sunucu Geliştiricisi")]
    [InlineData(AramaAlani.Pazarlama, "PazarlamadakiNadirElemanText", "PazarlamadaNadirCalisan", "Reklam Direktörü")]
    public void Two_rare_hires_of_one_search_are_each_marked_and_the_page_has_its_rare_employee_once(
        AramaAlani alan, string nadirText, string rozet, string unvan)
    {
        var p = Sayfa(alan);
        using var run = Ofis(alan, "1", false);
        // Work forces 9, 5, 8, 7: cards 1 and 3 are rare, card 4 (7) is not.
        run.Ara(Kartlar(alan, new[] { 9, 5, 8, 7 }, nadir: Nadir));
        Assert.Equal(unvan, run.Text("seviyeText1"));
        // The two ordinary cards go first. Slot 1 is occupied, so they take slots 2 and 3, and the
        // rare pair takes 4 and 5, filling the page's five places.
        IseAl(run, 2);
        IseAl(run, 4);
        Assert.Equal(new[] { 0, 0, 0, 0 }, Enumerable.Range(1, 4).Select(n => p.NadirDizisi()[n]));
        Assert.Equal(0, alan == AramaAlani.Sunucu ? SunucuSayfasiTextleri.SunucuNadirEleman : PazarlamaSayfasiText.PazarlamaNadirEleman);

        IseAl(run, 1);
        IseAl(run, 3);
        Assert.Equal(new[] { 0, 0, 0, 1, 1 }, Enumerable.Range(1, 5).Select(n => p.NadirDizisi()[n]));
        // The page's value is a mark, not a tally: it stays at 1 with two rare employees.
        Assert.Equal(1, alan == AramaAlani.Sunucu ? SunucuSayfasiTextleri.SunucuNadirEleman : PazarlamaSayfasiText.PazarlamaNadirEleman);
        Assert.Equal("1", run.Text(nadirText));
        Assert.True(run.Find<Image>(rozet + 4).enabled && run.Find<Image>(rozet + 5).enabled);
        Assert.False(run.Find<Image>(rozet + 2).enabled);
        Assert.Equal(unvan, p.TamSeviyeDizisi()[4]);

        // One leaves: the other keeps the page's rare employee; the second leaves too: none is left.
        Action<int> cikar = alan == AramaAlani.Sunucu ? run.Component<SunucuSayfasiTextleri>().IstenCikarPanel : run.Component<PazarlamaSayfasiText>().IstenCikarPanel;
        // Slot 5 still holds a rare employee, so the mark must be worked out from those who remain
        // and not simply cleared.
        cikar(4);
        Assert.Equal(1, alan == AramaAlani.Sunucu ? SunucuSayfasiTextleri.SunucuNadirEleman : PazarlamaSayfasiText.PazarlamaNadirEleman);
        cikar(5);
        Assert.Equal(0, alan == AramaAlani.Sunucu ? SunucuSayfasiTextleri.SunucuNadirEleman : PazarlamaSayfasiText.PazarlamaNadirEleman);
    }

    [Fact]
    public void A_coordinator_takes_the_coordinators_kind_raises_no_count_and_lifts_every_page()
    {
        // One ordinary software employee is stored so that the software page has a score for the
        // coordinator to raise.
        using var run = Ofis(AramaAlani.Idari, "", false, hazirla: s =>
            SayfaTesti.Yazilim.CalisanYaz(s, 1, new Calisan(IsGucu: 5, Seviye: 0, Mutluluk: 4, Yildiz: 0)));
        run.Step();
        // The score before the hire, read after a frame; the coordinator's effect is measured
        // against it.
        int yazilim = YazilimSayfasiText.YazilimDepartmanVerimliligi;
        // The emptied slot 1 last held human resources.
        IdariSayfasiTextleri.panelis[1] = 1;
        run.Ara(Kartlar(AramaAlani.Idari, new[] { 9, 5, 5, 5 }, new[] { 1, 2, 2, 2 }, Nadir, new[] { 1, 1, 1, 1 }));
        Assert.Equal("Proje Koordinatörü", run.Text("seviyeText1"));
        // A copy, because the page's array is live and comparing it with itself would prove
        // nothing.
        var kinds = IdariSayfasiTextleri.TurSayilari.ToArray();

        IseAl(run, 1);

        // The old kind 1 must be overwritten. Left in place, the coordinator would pass for human
        // resources, which the offer opened below would show.
        Assert.Equal(CalisanAramaVerileri.ProjeKoordinatoruTuru, IdariSayfasiTextleri.panelis[1]);
        Assert.Equal(kinds, IdariSayfasiTextleri.TurSayilari);
        Assert.Equal((1, 1), (IdariSayfasiTextleri.Panel_Nadirmi[1], IdariSayfasiTextleri.IdariNadirEleman));
        Assert.Equal("1", run.Text("NadirElemanSayisiText"));
        // Card 1 was also drawn as a star, hence level 1.
        Assert.Equal(("Proje Koordinatörü", 1), (IdariSayfasiTextleri.VeriIdariPersonelTamSeviye[1], IdariSayfasiTextleri.VeriIdariPersonelSeviye[1]));
        // The slot's old kind gives no discount any more.
        run.TeklifAc(2);
        Assert.Equal(0, run.Component<CalisanAra>().insanKaynaklariSeviyesi);
        run.Tap("teklifPaneliniKapaButton");

        SayfaTesti.Yazilim.Kirlet(true);
        run.Step();
        // The coordinator is worth 15 points to a page in which nobody was hired.
        Assert.Equal(yazilim + 15, YazilimSayfasiText.YazilimDepartmanVerimliligi);
        Assert.True(run.Find<Image>("IdariProjeKoordinatorImage1").enabled);

        // Leaving, the coordinator lowers no kind count, not even that of the slot's former kind.
        IdariSayfasiTextleri.IdarideInsanKaynaklariCalisani = 1;
        kinds = IdariSayfasiTextleri.TurSayilari.ToArray();
        run.Component<IdariSayfasiTextleri>().IstenCikarPanel(1);
        Assert.Equal(kinds, IdariSayfasiTextleri.TurSayilari);
        Assert.Equal(0, IdariSayfasiTextleri.IdariNadirEleman);
    }

    [Fact]
    public void Only_the_searchs_coordinator_card_is_rare_and_a_search_without_one_touches_no_rare_field()
    {
        using var run = Ofis(AramaAlani.Idari, "", false);
        // Card 1 (work force 9) is the coordinator; card 2 an accountant.
        run.Ara(Kartlar(AramaAlani.Idari, new[] { 9, 5, 5, 5 }, nadir: Nadir, turler: new[] { 3, 3, 3, 3 }));
        // The accountant comes from a search that did roll a rare candidate, yet takes slot 1 as
        // an ordinary employee and is counted by kind.
        IseAl(run, 2);
        Assert.Equal((0, 0, 1), (IdariSayfasiTextleri.Panel_Nadirmi[1], IdariSayfasiTextleri.IdariNadirEleman, IdariSayfasiTextleri.IdaridekiMuhasebeCalisani));
        Assert.Equal(3, IdariSayfasiTextleri.panelis[1]);
        IseAl(run, 1);
        // The coordinator goes to slot 2, and only now does the page have its rare employee.
        Assert.Equal((1, 1), (IdariSayfasiTextleri.Panel_Nadirmi[2], IdariSayfasiTextleri.IdariNadirEleman));

        // A later search with no rare roll: a strong card is ordinary.
        run.Ara(Kartlar(AramaAlani.Idari, new[] { 10, 5, 5, 5 }, turler: new[] { 0, 0, 0, 0 }));
        // Reset by hand, since the coordinator hired above set it; a 1 after the next hire would
        // then be that hire's doing.
        IdariSayfasiTextleri.IdariNadirEleman = 0;
        IseAl(run, 1);
        // Slot 3 gets kind 0 and no rare mark although the card's work force of 10 beats the
        // earlier coordinator's 9: strength alone does not make a card rare.
        Assert.Equal((0, 0), (IdariSayfasiTextleri.Panel_Nadirmi[3], IdariSayfasiTextleri.IdariNadirEleman));
        Assert.Equal(0, IdariSayfasiTextleri.panelis[3]);
    }
}
