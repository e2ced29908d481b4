/*
 * Runs the sector list against a headless computer and compares three views of it: the keys in the
 * store, the arrays of `pcSector` and the texts on screen. A test boots either an empty sector
 * through `PcBaslat.Mevcut`, which makes the boot generate rivals, or one seeded by `Baslat`,
 * which makes it load them. Arrays and key suffixes count rivals from 1 to 24, while rows and
 * `SirketListesi` count ranks from 0, so rival k is not row k. Money and the connection are static
 * fields of `pcUI`, and the shared "Game" collection keeps these tests from running in parallel
 * with others that use them.
 */
using Kurucu.Platform;
using static Kurucu.Tests.SektorTesti;

namespace Kurucu.Tests;

/// <summary>The sector's 24 rivals: generated once per game, loaded afterwards, listed by value with the player among them.</summary>
[Collection("Game")]
public class SectorListTests
{
    [Fact]
    public void A_first_visit_generates_24_distinct_rivals_saves_them_and_starts_connected()
    {
        // No new-game flag is stored, which is what makes this boot generate. The connection is
        // stored as 0 so that the 1 asserted further down can only come from the first visit
        // itself.
        using var run = PcBaslat.Mevcut(0, hazirla: s =>
        {
            s.SetString("KayitliSirketAdi", "Kurucu Soft");
            s.SetString("KayitliCEOAdSoyad", "Ada Kaya");
            s.SetString("KayitliProjeSecilmisAlanAdi", "Oyunlar");
            s.SetInt("KayitliPCWifiBagliDegeri", 0);
        });
        run.AcilisiBekle();
        var s = run.Store;
        var p = run.Sektor();

        Assert.Equal(1, s.GetInt("PCYeniOyunaBaslandimi"));
        var ilkler = Enumerable.Range(1, 24).Select(k => s.GetString("KayitliSirketBirincilAd" + k)).ToList();
        var ceolar = Enumerable.Range(1, 24).Select(k => s.GetString("KayitliCEOIsim" + k)).ToList();
        var degerler = Enumerable.Range(1, 24).Select(k => s.GetInt("KayitliSirketToplamDegeri" + k)).ToList();
        // Names and values must differ among all 24 rivals. Distinct values also leave the ranking
        // without ties.
        Assert.Equal(24, ilkler.Distinct().Count());
        Assert.Equal(24, ceolar.Distinct().Count());
        Assert.Equal(24, degerler.Distinct().Count());
        Assert.All(degerler, d => Assert.InRange(d, 750000, 60250000));
        for (int k = 1; k <= 24; k++)
        {
            Assert.InRange(s.GetInt("KayitliCEOSahipOlunanHisse" + k), 95, 100);
            Assert.InRange(s.GetInt("KayitliSirketDurumu" + k), 1, 3);
            Assert.Equal(0, s.GetInt("KayitliOyuncununHissesiSirket" + k));
            // Comparing the two booleans checks both directions: a rival called "Games" works in
            // "Oyunlar", and no other rival does.
            bool oyun = s.GetString("KayitliSirketIkincilAd" + k) == "Games";
            Assert.Equal(oyun, s.GetString("KayitliSirketAlani" + k) == "Oyunlar");
            Assert.Contains(s.GetString("KayitliSirketAlani" + k), pcSector.TurkceAlanlar);
        }
        // The player's row: the stored money, all of the own shares, stable.
        Assert.Equal(35000, p.sirketToplamDegeri[pcSector.Oyuncu]);
        // The same key names without a rival number belong to the player, so `KayitliSirketDurumu`
        // is the player's trend and `KayitliSirketDurumu1` that of rival 1.
        Assert.Equal(100, s.GetInt("KayitliOyuncuSahipOlunanHisse"));
        Assert.Equal(2, s.GetInt("KayitliSirketDurumu"));
        Assert.Equal(1, pcUI.pcWifiyeBaglimi);
        // Every rival is worth more than the player's 35000: the player's row comes last.
        Assert.Equal("Kurucu Soft", run.Text("KayitliVeriSirketAdlariTextleri24"));
        Assert.Equal("Ada Kaya", run.Text("KayitliVeriCEOAdiTextleri24"));
        Assert.Equal("%100", run.Text("KayitliVeriCEOnunSahipOlduguHisseTextleri24"));
        Assert.True(run.Find("sirketStabilImages24").activeSelf);
        Assert.False(run.Find("sirketYukselisteImages24").activeSelf);
        // The lowest generated value, 750000, is above the player's 35000, so the top row must
        // hold the largest rival value.
        Assert.Equal("$" + degerler.Max(), run.Text("KayitliVeriToplamDegerlerTextleri0"));
    }

    /// <summary>
    /// The flag decides what a boot does: with 1 the stored rivals are loaded, with 2 they are
    /// neither loaded nor replaced.
    /// </summary>
    [Fact]
    public void A_later_visit_loads_instead_of_generating_and_a_new_game_flag_of_2_does_nothing()
    {
        using (var run = Baslat())
        {
            Assert.Equal("R24 Tech", run.Text("KayitliVeriSirketAdlariTextleri0"));
            Assert.Equal("$24000000", run.Text("KayitliVeriToplamDegerlerTextleri0"));
            Assert.Equal("Ceo24 K.", run.Text("KayitliVeriCEOAdiTextleri0"));
            // The list has the order of the rows. Rival k is worth k million, so rival 24 is at
            // index 0, rival 1 at 23 and the player, with 35000, at 24.
            Assert.Equal("R1 Tech", run.Sektor().SirketListesi[23].SirketAdi);
        }
        // `Baslat` runs this callback after its own seeding, so the 2 replaces the flag of 1.
        using (var run = Baslat(hazirla: s => { s.SetInt("PCYeniOyunaBaslandimi", 2); s.SetInt("KayitliPCWifiBagliDegeri", 0); }))
        {
            Assert.Empty(run.Sektor().SirketListesi);
            Assert.Equal("", run.Text("KayitliVeriSirketAdlariTextleri0"));
            // The rivals are still in the store; only the list in memory stayed empty. The
            // connection also keeps its stored 0, unlike on a first visit.
            Assert.Equal("R1", run.Store.GetString("KayitliSirketBirincilAd1"));
            Assert.Equal(0, pcUI.pcWifiyeBaglimi);
        }
    }

    [Fact]
    public void Equal_values_keep_rival_order_and_the_player_after_them_while_debt_sorts_last()
    {
        // Rivals 3 and 5 tie with each other and with the player's money.
        using var run = Baslat(deger: k => k is 3 or 5 ? 35000 : 100000 + k);
        var l = run.Sektor().SirketListesi;
        // The other 22 rivals are worth 100001 to 100024 and fill indices 0 to 21, which leaves
        // the three-way tie at 22 to 24.
        Assert.Equal(new[] { "R3 Tech", "R5 Tech", "Kurucu Soft" }, l.Skip(22).Select(s => s.SirketAdi));

        // The debt goes into both the live field and the store, so the reload below meets the same
        // amount in either place.
        pcUI.pcOyunIciPara = -500;
        run.Store.SetInt("OyunIciPara", -500);
        var p = run.Sektor();
        // The order matters: the arrays are loaded, the list is built from them, and sorting then
        // fills the rows. The list holds its own values, so sorting alone would show the old
        // money.
        p.SektorVerileriniGetter();
        p.ListeyeSirketlerinVerileriniAktar();
        p.DegerleriSirala();
        Assert.Equal("Kurucu Soft", run.Text("KayitliVeriSirketAdlariTextleri24"));
        Assert.Equal("$-500", run.Text("KayitliVeriToplamDegerlerTextleri24"));
    }

    [Fact]
    public void Areas_stored_in_the_other_language_show_and_save_in_this_one_unknown_texts_stay()
    {
        // The seed is Turkish and the game runs in language 1. Rival 7 gets another known area and
        // rival 8 a text with no translation.
        using var run = Baslat(1, hazirla: s =>
        {
            s.SetString("KayitliSirketAlani" + 7, "Sosyal Medya");
            s.SetString("KayitliSirketAlani" + 8, "Uzay");
        });
        var p = run.Sektor();
        Assert.Equal("E-Commerce", p.projeAlani[1]);
        Assert.Equal("Social Media", p.projeAlani[7]);
        Assert.Equal("Uzay", p.projeAlani[8]);
        Assert.Equal("Games", pcSector.oyuncuProjeAlani);
        // All 25 rows are searched because rows follow value; rival 7, worth 7000000, stands in
        // row 17.
        Assert.Contains("Social Media", Enumerable.Range(0, 25).Select(r => run.Text("KayitliVeriProjeAlaniTextleri" + r)));
        // Saving writes the translated arrays back, so the store changes from "E-Ticaret" to
        // "E-Commerce" and the next load in this language finds its own words.
        p.sektorVerileriniSakla();
        Assert.Equal("E-Commerce", run.Store.GetString("KayitliSirketAlani1"));
        Assert.Equal("Games", run.Store.GetString("KayitliProjeSecilmisAlanAdi"));
    }

    [Fact]
    public void A_save_writes_every_rival_key_and_the_computers_money_for_the_player()
    {
        using var run = Baslat();
        var p = run.Sektor();
        // The arrays are changed directly, without a new list or sort, to show that a save reads
        // them by rival number.
        p.sirketToplamDegeri[9] = 4242;
        p.oyuncununHissesiSirket[9] = 12;
        // The player's money is saved from this static field, not from the player's entry in the
        // sector arrays.
        pcUI.pcOyunIciPara = 777;
        p.sektorVerileriniSakla();
        Assert.Equal(4242, run.Store.GetInt("KayitliSirketToplamDegeri9"));
        Assert.Equal(12, run.Store.GetInt("KayitliOyuncununHissesiSirket9"));
        Assert.Equal(777, run.Store.GetInt("OyunIciPara"));
        // Pins the size of the two key tables together: a saved key added to or dropped from
        // either one changes the sum.
        Assert.Equal(244, pcSector.RakipAnahtarlari.Keys.Count + pcSector.Anahtarlar.Keys.Count - 1);
    }

    [Fact]
    public void A_new_game_clears_the_flag_the_week_counters_and_the_old_rivals_until_the_next_generation()
    {
        // The reset table is static, so it is checked without starting a game. Rivals 1 and 24
        // stand for both ends of the numbered keys.
        var reset = YeniOyunSifirlama.Keys.Select(k => k.key).ToHashSet();
        Assert.Contains("PCYeniOyunaBaslandimi", reset);
        Assert.Contains("KayitliRakipSirketlerinGuvenlikDurumlariHaftaKontrolu", reset);
        Assert.Contains("KayitliRandomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol", reset);
        Assert.Contains("KayitliSirketToplamDegeri1", reset);
        Assert.Contains("KayitliOyuncununHissesiSirket24", reset);
    }

    [Fact]
    public void In_a_language_of_neither_kind_rival_areas_are_left_empty_at_generation()
    {
        // Nothing is seeded, so this boot generates, in a language that is neither 0 nor 1.
        using var run = PcBaslat.Mevcut(2);
        run.AcilisiBekle();
        Assert.All(Enumerable.Range(1, 24), k => Assert.Equal("", run.Store.GetString("KayitliSirketAlani" + k)));
    }

    [Fact]
    public void A_rival_whose_keys_are_missing_lists_as_blanks_and_zeros()
    {
        // The keys are deleted after seeding. Appending "2" removes those of rival 2 alone; rivals
        // 12 and 20 to 24 keep theirs.
        using var run = Baslat(hazirla: s =>
        {
            foreach (var k in new[] { "KayitliSirketBirincilAd", "KayitliSirketIkincilAd", "KayitliCEOIsim", "KayitliCEOSoyisim", "KayitliSirketToplamDegeri", "KayitliCEOSahipOlunanHisse", "KayitliSirketAlani" })
                s.DeleteKey(k + "2");
            // With 100 the player outranks a rival worth 0, so row 24 is the rival with the
            // missing keys.
            s.SetInt("OyunIciPara", 100);
        });
        // First and second name are joined by a space, so two missing names leave just that space.
        Assert.Equal(" ", run.Text("KayitliVeriSirketAdlariTextleri24"));
        Assert.Equal(" ", run.Text("KayitliVeriCEOAdiTextleri24"));
        Assert.Equal("$0", run.Text("KayitliVeriToplamDegerlerTextleri24"));
        Assert.Equal("%0", run.Text("KayitliVeriCEOnunSahipOlduguHisseTextleri24"));
    }
}
