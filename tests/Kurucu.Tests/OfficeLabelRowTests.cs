/*
 * Checks the rows of OfisEtiketSeti against a tab-separated list that is read from beside the test
 * assembly into the static Liste. The comparison runs both ways: each listed name is looked up in
 * the set, and each numbered family is then compared as a group of names, which also catches rows
 * the list does not know. Aile ties the two sides together by turning numbers into "#". The
 * remaining tests pin the number ranges of some families, mostly from the set alone.
 */
using System.Text.RegularExpressions;

namespace Kurucu.Tests;

/// <summary>
/// The office label set against a copy of its rows kept beside the tests (OfficeLabelRows.tsv):
/// texts exact, families whole, nothing missing.
/// </summary>
public class OfficeLabelRowTests
{
    /// <summary>
    /// Tr and En are null when the line has too few columns; a null Tr means that just the name is
    /// checked.
    /// </summary>
    sealed record Beklenen(string Ad, string Tr, string En);

    /// <summary>
    /// Filled once by the static initializer, so an unreadable file fails the tests of this class
    /// with a type initialization error.
    /// </summary>
    static readonly List<Beklenen> Liste = Oku();

    static List<Beklenen> Oku()
    {
        var yol = Path.Combine(AppContext.BaseDirectory, "OfficeLabelRows.tsv");
        var liste = new List<Beklenen>();
        foreach (var satir in File.ReadLines(yol))
        {
            // Blank lines and lines starting with "#" carry no row.
            if (satir.Length == 0 || satir[0] == '#') continue;
            var p = satir.Split('\t');
            // "\n" in a text stands for a line break.
            string Metin(int i) => p.Length > i ? p[i].Replace("\\n", "\n", StringComparison.Ordinal) : null;
            liste.Add(new Beklenen(p[0], Metin(1), Metin(2)));
        }
        return liste;
    }

    /// <summary>A name with its number taken out: the family it belongs to.</summary>
    static string Aile(string ad) => Regex.Replace(ad, @"\d+", "#");

    [Fact]
    public void The_copied_list_is_whole_and_has_no_name_twice()
    {
        // Guards the loops over Liste in the other tests, which would pass without checking
        // anything on an empty list.
        Assert.True(Liste.Count > 800, "the row list did not load: " + Liste.Count);
        Assert.Empty(Liste.GroupBy(b => b.Ad, StringComparer.Ordinal).Where(g => g.Count() > 1).Select(g => g.Key));
    }

    [Fact]
    public void Every_listed_row_is_in_the_set_with_both_texts_exact()
    {
        var farklar = new List<string>();
        foreach (var b in Liste)
        {
            var s = OfisEtiketSeti.Satir(b.Ad);
            if (s == null) { farklar.Add(b.Ad + ": no row"); continue; }
            // A listed name without texts has its presence confirmed; kind and wording are not
            // compared.
            if (b.Tr == null) continue;
            if (s.Tur != EtiketTuru.Sabit) { farklar.Add(b.Ad + ": kind " + s.Tur); continue; }
            if (s.Tr != b.Tr) farklar.Add($"{b.Ad} tr: «{s.Tr}» not «{b.Tr}»");
            if (s.En != b.En) farklar.Add($"{b.Ad} en: «{s.En}» not «{b.En}»");
        }
        Assert.Empty(farklar);
    }

    [Fact]
    public void Every_family_of_the_list_is_complete_in_the_set_and_has_no_extra_member()
    {
        var setAdlari = OfisEtiketSeti.Satirlar.Where(s => s.Ad != null).Select(s => s.Ad).ToList();
        var eksikVeFazla = new List<string>();
        // Names without a digit have no "#" in their family key and are left out, since they form
        // no numbered series.
        foreach (var aile in Liste.GroupBy(b => Aile(b.Ad)).Where(g => g.Key.Contains('#')))
        {
            var beklenen = aile.Select(b => b.Ad).ToHashSet(StringComparer.Ordinal);
            var olan = setAdlari.Where(a => Aile(a) == aile.Key).ToHashSet(StringComparer.Ordinal);
            eksikVeFazla.AddRange(beklenen.Except(olan).Select(a => "missing " + a));
            eksikVeFazla.AddRange(olan.Except(beklenen).Select(a => "extra " + a));
        }
        Assert.Empty(eksikVeFazla);
    }

    public static IEnumerable<object[]> Aileler() => new[]
    {
        new object[] { "SunucuBaslik#Text", 1, 10 },
        new object[] { "ElmasUrunuOnayPaneliText#", 1, 7 },
        new object[] { "ImzaAtButtonText#", 1, 5 },
        new object[] { "oyunRehberiGoruntuleText#", 1, 13 },
        new object[] { "rehberGoruntuleTanimText#", 1, 8 },
    };

    [Theory]
    [MemberData(nameof(Aileler))]
    public void A_numbered_family_runs_through_its_numbers(string aile, int ilk, int son)
    {
        // Takes the first run of digits as the number, so "SunucuBaslik10Text" gives 10.
        // Duplicates stay in the sequence and would break the comparison below.
        var numaralar = OfisEtiketSeti.Satirlar.Where(s => s.Ad != null && Aile(s.Ad) == aile)
            .Select(s => int.Parse(Regex.Match(s.Ad, @"\d+").Value)).Order();
        // Range takes a count, hence the + 1: 1 to 13 needs 13 numbers.
        Assert.Equal(Enumerable.Range(ilk, son - ilk + 1), numaralar);
    }

    [Fact]
    public void The_guide_paragraphs_skip_22_and_23_and_every_one_has_both_texts()
    {
        var numaralar = OfisEtiketSeti.Satirlar.Where(s => s.Ad != null && Aile(s.Ad) == "rehberGoruntuleAciklamaText#")
            .Select(s => int.Parse(s.Ad["rehberGoruntuleAciklamaText".Length..])).Order().ToList();
        // 1 to 21 followed by 24 to 44, 42 paragraphs in all.
        Assert.Equal(Enumerable.Range(1, 21).Concat(Enumerable.Range(24, 21)), numaralar);
        // 27 is the length of "rehberGoruntuleAciklamaText", so the slice leaves the number.
        Assert.Equal(numaralar, Liste.Where(b => Aile(b.Ad) == "rehberGoruntuleAciklamaText#").Select(b => int.Parse(b.Ad[27..])).Order());
        Assert.All(OfisEtiketSeti.Satirlar.Where(s => s.Ad != null && s.Ad.StartsWith("rehberGoruntule", StringComparison.Ordinal) && (s.Ad.Contains("Tanim") || s.Ad.Contains("AciklamaText"))),
            s => Assert.False(string.IsNullOrWhiteSpace(s.Tr) || string.IsNullOrWhiteSpace(s.En), s.Ad + " has no text"));
    }
}
