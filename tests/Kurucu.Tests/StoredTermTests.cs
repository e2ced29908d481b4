/*
 * Checks the bilingual term tables in OfisTerimleri and the TerimCevirisi steps that rewrite
 * stored text and its labels into a target language, 0 for Turkish and 1 for English. The first
 * tests look at single rows: text is found by exact match, then the row's other word is written to
 * the field and the label. The next ones pin how numbers such as mood, work force and kind select
 * a row. The last ones run whole steps over weekday, seat, page and server data, using labels
 * preset to a marker so that a skipped write shows.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The stored-term tables and the rewriting of a save's terms into the office language.</summary>
public class StoredTermTests
{
    /// <summary>
    /// Language indexes as the tables take them. The cases that pass 2 stand for a language the
    /// tables don't have, which has to leave text alone.
    /// </summary>
    const int Tr = 0, En = 1;
    /// <summary>
    /// The two zero-width spaces sit between the ordinary space and the S. They can't be seen in a
    /// failure message, yet they decide the match: the plain "Cyber Security" below finds no row
    /// and stays as it is.
    /// </summary>
    const string Cyber = "Cyber \u200B\u200BSecurity";

    public static TheoryData<string, string, int, string> Ceviriler => new()
    {
        // table, stored text, target language, expected text
        { "Gunler", "SAT", Tr, "CMT" },
        { "Gunler", "ÇRŞ", En, "WED" },
        { "Gunler", "PZR", Tr, "PZR" },          // already Turkish
        { "Gunler", "sat", Tr, "sat" },          // case counts
        { "Gunler", "", Tr, "" },
        { "Mutluluk", "Çok Mutlu", En, "Very Happy" },
        { "Mutluluk", "Angry", Tr, "Kızgın" },
        { "Mutluluk", "Happy ", Tr, "Happy " },  // no trimming
        { "Yazilim", "Orta Düzey Geliştirici", En, "Middle Developer" },
        { "Yazilim", "Advanced Developer", Tr, "Üst Düzey Geliştirici" },
        { "Pazarlama", "Advertising Director", Tr, "Reklam Direktörü" },
        { "Optimizasyon", Cyber, Tr, "Güvenlik" },
        { "Optimizasyon", "Güvenlik", En, Cyber },
        { "Optimizasyon", "Cyber Security", Tr, "Cyber Security" },
        { "Optimizasyon", "Firewall", Tr, "Firewall" },
        { "Optimizasyon", "Firewall", En, "Firewall" },
        { "Idari", "Project Coordinator", Tr, "Proje Koordinatörü" },
        { "Idari", "Direktör", En, "Project Director" },
        { "Sunucu", "Server Developer", Tr, "Sunucu Geliştiricisi" },
        { "Sunucu", "Big Data Geliştiricisi", En, "Big Data Developer" },
        { "Sunucu", "Middle Developer", Tr, "Middle Developer" },  // another page's title
        { "Yazilim", "Junior Developer", 2, "Junior Developer" },   // unknown language
    };

    /// <summary>
    /// Lets the theory rows name a table by a string. An unlisted name throws, so a mistyped row
    /// fails instead of testing the wrong table.
    /// </summary>
    static TerimTablosu Tablo(string ad) => ad switch
    {
        "Gunler" => OfisTerimleri.Gunler,
        "Mutluluk" => OfisTerimleri.Mutluluk,
        "Yazilim" => OfisTerimleri.YazilimUnvanlari,
        "Pazarlama" => OfisTerimleri.PazarlamaUnvanlari,
        "Optimizasyon" => OfisTerimleri.OptimizasyonUnvanlari,
        "Idari" => OfisTerimleri.IdariUnvanlari,
        "Sunucu" => OfisTerimleri.SunucuUnvanlari,
        _ => throw new ArgumentException(ad),
    };

    [Theory]
    [MemberData(nameof(Ceviriler))]
    public void A_term_in_the_other_language_becomes_its_counterpart_and_anything_else_stays(string tablo, string metin, int hedef, string beklenen)
    {
        // The label starts with a text no table holds, so it can tell "not written" from "written
        // with the same word".
        var etiket = new Label("x", "before");
        // The step changes its ref argument, and the stored text is needed again below to ask the
        // table whether it matched.
        string alan = metin;
        bool degisti = TerimCevirisi.Terim(Tablo(tablo), ref alan, etiket, hedef);
        Assert.Equal(beklenen, alan);
        // The label follows only a match, including a firewall written back unchanged.
        bool eslesti = Tablo(tablo).Bul(metin, hedef) >= 0;
        // The return value reports a match, not a change of text. "Firewall" reads the same in
        // both languages, so it returns true with the field equal to what it was, while "Happy "
        // with its trailing blank returns false and leaves the label at "before".
        Assert.Equal(eslesti, degisti);
        Assert.Equal(eslesti ? beklenen : "before", etiket.text);
    }

    [Fact]
    public void The_security_title_carries_two_zero_width_spaces()
    {
        // Six characters of "Cyber " with its blank, two zero-width spaces and eight of "Security"
        // make 16. Dropping the invisible ones would give 14 and break the match with stored
        // titles.
        Assert.Equal(16, OfisTerimleri.SiberGuvenlik.Length);
        Assert.Equal(Cyber, OfisTerimleri.OptimizasyonUnvanlari.Terim(1, En));
        // A null text counts as no match rather than an error.
        Assert.Equal(-1, OfisTerimleri.OptimizasyonUnvanlari.Bul(null, Tr));
    }

    [Fact]
    public void Tables_agree_with_the_clock_and_the_pages_on_their_own_words()
    {
        // Row i of the weekday table must be day i of the clock's arrays in both languages, since
        // the words the clock shows are the ones the table has to recognise.
        for (int i = 0; i < 7; i++)
            Assert.Equal((TarihSaat.TurkceGunAdlari[i], TarihSaat.IngilizceGunAdlari[i]), (OfisTerimleri.Gunler.Terim(i, Tr), OfisTerimleri.Gunler.Terim(i, En)));
        Assert.Equal(("Çok Mutlu", "Kızgın"), (OfisTerimleri.Mutluluk.Terim(0, Tr), OfisTerimleri.Mutluluk.Terim(4, Tr)));
        // Index 0 is only padding, because moods run from 1 to 5. The table runs the other way,
        // happiest first: mood 5 gives row 0, "Very Happy", and mood 1 gives row 4, "Angry". Mood
        // 0 has no row and gives -1.
        string[] sozcukler = { "", "Angry", "Very Sad", "Sad", "Happy", "Very Happy" };
        for (int h = 1; h <= 5; h++)
            Assert.Equal(sozcukler[h], OfisTerimleri.Mutluluk.Terim(OfisTerimleri.MutlulukSatiri(h), En));
        Assert.Equal(-1, OfisTerimleri.MutlulukSatiri(0));
    }

    /// <summary>
    /// The cases hold both sides of two band edges, 3 to 4 and 9 to 10, and both ends of the valid
    /// range. Work force 0 and 11 lie outside it and give -1 instead of the nearest row.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    [InlineData(0, -1)]
    [InlineData(11, -1)]
    public void Work_force_bands_pick_the_title_row(int isGucu, int satir) => Assert.Equal(satir, OfisTerimleri.IsGucuSatiri(isGucu));

    [Fact]
    public void Administrative_kinds_map_to_their_titles()
    {
        // Listed by kind, 0 to 3; kind 4 is past the end and gives -1. "Project Coordinator"
        // belongs to none of these kinds and is reached through its own row constant, NadirSatiri.
        string[] beklenen = { "Administrative Staff", "Human Resources", "Project Director", "Accounting" };
        for (int tur = 0; tur < 4; tur++) Assert.Equal(beklenen[tur], OfisTerimleri.IdariUnvanlari.Terim(OfisTerimleri.IdariTurSatiri(tur), En));
        Assert.Equal(-1, OfisTerimleri.IdariTurSatiri(4));
        Assert.Equal("Project Coordinator", OfisTerimleri.IdariUnvanlari.Terim(OfisTerimleri.NadirSatiri, En));
    }

    /// <summary>
    /// This step has no stored field beside the label: the label's own text is both what is looked
    /// up and what is replaced. Empty text, a day already in the target language and an unknown
    /// language leave it as it was.
    /// </summary>
    [Theory]
    [InlineData("SAT", Tr, "CMT")]
    [InlineData("CMT", En, "SAT")]
    [InlineData("CMT", Tr, "CMT")]
    [InlineData("", En, "")]
    [InlineData("SAT", 2, "SAT")]
    public void The_weekday_step_rewrites_only_the_clock_label(string gosterilen, int hedef, string beklenen)
    {
        var gunAdi = new Label("gunAdiText", gosterilen);
        TerimCevirisi.GunAdi(gunAdi, hedef);
        Assert.Equal(beklenen, gunAdi.text);
    }

    /// <summary>
    /// Each seat is judged alone, by its filled flag and its own title table. In the third case
    /// "Senior Developer" matches nothing and stays, while the server seat beside it is still
    /// translated; in the fourth both titles would match, but flag 0 keeps them.
    /// </summary>
    [Theory]
    // software filled, title; server filled, title; target; expected titles
    [InlineData(1, "Advanced Developer", 1, "Server Developer", Tr, "Üst Düzey Geliştirici", "Sunucu Geliştiricisi")]
    [InlineData(1, "Üst Düzey Geliştirici", 1, "Sunucu Geliştiricisi", En, "Advanced Developer", "Server Developer")]
    [InlineData(1, "Senior Developer", 1, "Big Data Developer", Tr, "Senior Developer", "Big Data Geliştiricisi")]
    [InlineData(0, "Advanced Developer", 0, "Big Data Developer", Tr, "Advanced Developer", "Big Data Developer")]
    [InlineData(1, "Middle Database Developer", 1, "Middle Database Developer", Tr, "Middle Database Developer", "Middle Database Developer")]
    public void The_seat_step_rewrites_filled_seats_only(int yVar, string yUnvan, int sVar, string sUnvan, int hedef, string yBeklenen, string sBeklenen)
    {
        var yText = new Label("YazilimTamSeviyeText", yUnvan);
        var sText = new Label("SunucuTamSeviyeText", sUnvan);
        TerimCevirisi.ArgeUnvanlari(yVar, ref yUnvan, yText, sVar, ref sUnvan, sText, hedef);
        // The titles went in by ref, so the parameters now hold the result. The stored title and
        // its label must agree, or the screen would show one language and the save another.
        Assert.Equal((yBeklenen, sBeklenen), (yUnvan, sUnvan));
        Assert.Equal((yBeklenen, sBeklenen), (yText.text, sText.text));
    }

    /// <summary>
    /// Builds a page whose slots are numbered 1 to 10, so the arrays have 11 entries and index 0
    /// stays unused, its labels null. Each real label starts as "-", which marks it as never
    /// written. Slots not passed in keep flag 0 and null words.
    /// </summary>
    static SayfaTerimleri Sayfa(params (int Slot, string Mutluluk, string Unvan, bool Acik)[] slotlar)
    {
        var s = new SayfaTerimleri(new int[11], new string[11], new string[11], new Label[11], new Label[11]);
        for (int n = 1; n <= 10; n++) { s.MutlulukText[n] = new Label("m" + n, "-"); s.TamSeviyeText[n] = new Label("t" + n, "-"); }
        foreach (var (slot, m, u, acik) in slotlar)
        {
            s.Acikmi[slot] = acik ? 1 : 0;
            s.MutlulukKelimesi[slot] = m;
            s.TamSeviye[slot] = u;
        }
        return s;
    }

    [Fact]
    public void A_page_step_rewrites_each_occupied_slot_by_itself_and_skips_empty_ones()
    {
        var s = Sayfa(
            (2, "Mutlu", "Orta Düzey Geliştirici", true),
            (4, "Happy", "Orta Düzey Geliştirici", true),     // mixed save: mood already English
            (5, "Kızgın", "Something Else", true),            // title without a match, mood still rewritten
            (7, "Çok Mutsuz", "Üst Düzey Geliştirici", false), // unoccupied: untouched
            (10, "Mutsuz", "Başlangıç Düzeyinde Geliştirici", true));
        // Mood and title are looked up separately within a slot, so a miss on one must not stop
        // the other or the slots after it.
        TerimCevirisi.Sayfa(OfisTerimleri.YazilimUnvanlari, s, En);

        Assert.Equal(("Happy", "Middle Developer"), (s.MutlulukKelimesi[2], s.TamSeviye[2]));
        Assert.Equal(("Happy", "Middle Developer"), (s.MutlulukText[2].text, s.TamSeviyeText[2].text));
        Assert.Equal(("Happy", "Middle Developer"), (s.MutlulukKelimesi[4], s.TamSeviye[4]));
        // "Happy" is no Turkish word to be turned into English, so the mood label keeps its marker
        // while the title in the same slot is written.
        Assert.Equal(("-", "Middle Developer"), (s.MutlulukText[4].text, s.TamSeviyeText[4].text));
        Assert.Equal(("Angry", "Something Else"), (s.MutlulukKelimesi[5], s.TamSeviye[5]));
        Assert.Equal(("Angry", "-"), (s.MutlulukText[5].text, s.TamSeviyeText[5].text));
        Assert.Equal(("Çok Mutsuz", "Üst Düzey Geliştirici", "-"), (s.MutlulukKelimesi[7], s.TamSeviye[7], s.MutlulukText[7].text));
        Assert.Equal(("Sad", "Junior Developer"), (s.MutlulukText[10].text, s.TamSeviyeText[10].text));
    }

    [Fact]
    public void A_page_step_in_the_language_of_the_save_changes_nothing()
    {
        var s = Sayfa((1, "Mutlu", "Pazarlama Uzmanı", true), (6, "Çok Mutlu", "Reklam Direktörü", true));
        TerimCevirisi.Sayfa(OfisTerimleri.PazarlamaUnvanlari, s, Tr);
        Assert.Equal(("Mutlu", "Pazarlama Uzmanı", "Çok Mutlu", "Reklam Direktörü"), (s.MutlulukKelimesi[1], s.TamSeviye[1], s.MutlulukKelimesi[6], s.TamSeviye[6]));
        // The first entry is skipped because index 0 holds a null label. The markers show that a
        // step without matches doesn't even write the same words back.
        Assert.All(s.MutlulukText.Skip(1).Concat(s.TamSeviyeText.Skip(1)), l => Assert.Equal("-", l.text));
    }

    [Theory]
    [InlineData(En, "Working", "Need Maintenance")]
    [InlineData(Tr, "Çalışıyor", "Bakım Gerekiyor")]
    public void Rented_servers_show_their_status_and_others_are_left(int dil, string calisiyor, string bakim)
    {
        // Status 1 reads as working and 0 as needing maintenance. As 0 is also the default of an
        // unset entry, the rented flag has to be checked first, or slots such as 7 would ask for
        // maintenance.
        var acik = new int[11]; var durum = new int[11]; var text = new Label[11];
        for (int n = 1; n <= 10; n++) text[n] = new Label("sunucuAnlikDurumText" + n, "-");
        (acik[1], durum[1]) = (1, 1);
        (acik[4], durum[4]) = (1, 0);
        (acik[5], durum[5]) = (1, 2);   // no such status
        (acik[7], durum[7]) = (0, 0);   // not rented
        TerimCevirisi.SunucuDurumlari(acik, durum, text, dil);
        Assert.Equal(new[] { calisiyor, "-", "-", bakim, "-", "-", "-", "-", "-", "-" }, text.Skip(1).Select(l => l.text));

        // With an unknown language the label keeps what the call before wrote; it is neither
        // blanked nor changed.
        TerimCevirisi.SunucuDurumlari(acik, durum, text, 2);
        Assert.Equal(bakim, text[4].text);
    }

    [Fact]
    public void Each_page_step_has_its_own_title_table()
    {
        // Same instance, not merely equal content. The weekday step has no titles, so its lookup
        // gives null, which a caller must expect.
        Assert.Same(OfisTerimleri.SunucuUnvanlari, OfisTerimleri.Unvanlar(TerimAdimi.Sunucu));
        Assert.Same(OfisTerimleri.IdariUnvanlari, OfisTerimleri.Unvanlar(TerimAdimi.Idari));
        Assert.Null(OfisTerimleri.Unvanlar(TerimAdimi.Gunler));
        Assert.Equal(new[] { 4, 5, 4, 5, 5 }, new[] { TerimAdimi.Yazilim, TerimAdimi.Pazarlama, TerimAdimi.Optimizasyon, TerimAdimi.Idari, TerimAdimi.Sunucu }
            .Select(a => OfisTerimleri.Unvanlar(a).Count));
    }
}
