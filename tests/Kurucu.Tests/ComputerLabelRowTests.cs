using System.Text.RegularExpressions;

namespace Kurucu.Tests;

/// <summary>
/// The computer label set against a copy of its rows kept beside the tests (ComputerLabelRows.tsv):
/// texts exact, each row in its app's group, families whole, the dropdown in option order, nothing
/// missing and nothing extra but the window titles.
/// </summary>
public class ComputerLabelRowTests
{
    /// <summary>A text the game words itself: only its presence is checked.</summary>
    const string Serbest = "<any>";

    sealed record Beklenen(string Grup, string Ad, string Tr, string En);

    /// <summary>What the set writes onto one widget (or one dropdown option).</summary>
    sealed record Yazilan(string Grup, string Tr, string En);

    static readonly List<Beklenen> Liste = Oku();
    static readonly Dictionary<string, Yazilan> Set = Duzle();

    static List<Beklenen> Oku()
    {
        var yol = Path.Combine(AppContext.BaseDirectory, "ComputerLabelRows.tsv");
        var liste = new List<Beklenen>();
        foreach (var satir in File.ReadLines(yol))
        {
            if (satir.Length == 0 || satir[0] == '#') continue;
            var p = satir.Split('\t');
            // "\n" in a text stands for a line break.
            string Metin(int i) => p[i].Replace("\\n", "\n", StringComparison.Ordinal);
            liste.Add(new Beklenen(p[0], p[1], Metin(2), Metin(3)));
        }
        return liste;
    }

    /// <summary>The set as one entry per widget: family members by their own names, options as name[i].</summary>
    static Dictionary<string, Yazilan> Duzle()
    {
        var d = new Dictionary<string, Yazilan>(StringComparer.Ordinal);
        void Ekle(string ad, Yazilan y)
        {
            if (!d.TryAdd(ad, y)) throw new InvalidOperationException(ad + " is written twice");
        }
        foreach (var s in PcEtiketSeti.Satirlar)
        {
            if (s.SecenekListesi)
                for (int i = 0; i < s.TrDizi.Count; i++) Ekle($"{s.Ad}[{i}]", new Yazilan(s.Grup, s.TrDizi[i], s.EnDizi[i]));
            else if (s.Adet == 0) Ekle(s.Ad, new Yazilan(s.Grup, s.Tr, s.En));
            else for (int i = 0; i < s.Adet; i++) Ekle(s.UyeAdi(i), new Yazilan(s.Grup, s.UyeMetni(0, i), s.UyeMetni(1, i)));
        }
        return d;
    }

    /// <summary>The members of a family row "name*": every member the set writes under that name.</summary>
    static List<string> Uyeleri(string aile)
    {
        var kok = aile.TrimEnd('*');
        var satir = PcEtiketSeti.Satirlar.SingleOrDefault(s => s.Ad == kok && s.Adet > 0);
        return satir == null ? new List<string>() : Enumerable.Range(0, satir.Adet).Select(satir.UyeAdi).ToList();
    }

    /// <summary>Each app's window title carries its icon's caption; these are the only rows beyond the list.</summary>
    static readonly Dictionary<string, string> PencereBasliklari = new(StringComparer.Ordinal)
    {
        ["pcSektorPanelBaslikText"] = "pcSektorButtonText",
        ["YatirimPanelBaslikText"] = "pcYatirimPanelButtonText",
        ["HaberlerSayfaPanelBaslikText"] = "pcHaberlerPanelButtonText",
        ["MailBoxPanelBaslikText"] = "pcMailPanelButtonText",
        ["MyCompanyPanelBaslikText"] = "pcSirketimPanelButtonText",
        ["ReklamcilikPanelBaslikText"] = "pcReklamcilikPanelButtonText",
        ["DarkWebPanelBaslikText"] = "pcDarkWebPanelButtonText",
    };

    static bool Tekil(string ad) => !ad.EndsWith('*') && !ad.Contains('[')
        && !Regex.IsMatch(ad, @"^(pcYatirimHisseSenediAlimSatimButtonTextDizisi|basariKosullariTextleri)\d+$");

    [Fact]
    public void The_copied_list_is_whole_and_has_no_name_twice()
    {
        Assert.Equal(392, Liste.Count);
        Assert.Empty(Liste.GroupBy(b => b.Ad, StringComparer.Ordinal).Where(g => g.Count() > 1).Select(g => g.Key));
        // The two texts the tables give only in words, and the third tab's caption they leave open.
        Assert.Equal(new[] { "basariKosullariTextleri20 en", "kriptoParaUretimiUyariText en", "pcYatirimMadencilikButtonText en", "pcYatirimMadencilikButtonText tr" },
            Liste.SelectMany(b => new[] { (b.Ad, "tr", b.Tr), (b.Ad, "en", b.En) }).Where(t => t.Item3 == Serbest)
                .Select(t => t.Ad + " " + t.Item2).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_listed_row_is_in_its_group_of_the_set_with_both_texts_exact()
    {
        var farklar = new List<string>();
        void Karsilastir(Beklenen b, string ad)
        {
            if (!Set.TryGetValue(ad, out var s)) { farklar.Add(ad + ": no row"); return; }
            if (s.Grup != b.Grup) farklar.Add($"{ad}: group {s.Grup} not {b.Grup}");
            foreach (var (dil, olan, beklenen) in new[] { ("tr", s.Tr, b.Tr), ("en", s.En, b.En) })
            {
                if (beklenen == Serbest ? string.IsNullOrWhiteSpace(olan) : olan != beklenen)
                    farklar.Add($"{ad} {dil}: «{olan}» not «{beklenen}»");
            }
        }
        foreach (var b in Liste)
        {
            if (!b.Ad.EndsWith('*')) { Karsilastir(b, b.Ad); continue; }
            var uyeler = Uyeleri(b.Ad);
            if (uyeler.Count == 0) farklar.Add(b.Ad + ": no family");
            foreach (var u in uyeler) Karsilastir(b, u);
        }
        Assert.Empty(farklar);
    }

    [Fact]
    public void The_set_has_no_row_beyond_the_list_but_the_window_titles_which_carry_their_icons_texts()
    {
        var listede = Liste.Where(b => !b.Ad.EndsWith('*')).Select(b => b.Ad)
            .Concat(Liste.Where(b => b.Ad.EndsWith('*')).SelectMany(b => Uyeleri(b.Ad)))
            .ToHashSet(StringComparer.Ordinal);
        Assert.Equal(PencereBasliklari.Keys.Order(StringComparer.Ordinal), Set.Keys.Where(a => !listede.Contains(a)).Order(StringComparer.Ordinal));
        foreach (var (baslik, simge) in PencereBasliklari)
        {
            Assert.Equal((Set[simge].Tr, Set[simge].En), (Set[baslik].Tr, Set[baslik].En));
            Assert.Equal(Set[simge].Grup, Set[baslik].Grup);
        }
    }

    /// <summary>The single labels of each group as the tables count them.</summary>
    [Theory]
    [InlineData("Masaustu", 18)]
    [InlineData("Sektor", 8)]
    [InlineData("YatirimKripto", 25)]
    [InlineData("YatirimHisse", 21)]
    [InlineData("YatirimUcuncuSekme", 86)]
    [InlineData("Haberler", 6)]
    [InlineData("Mail", 6)]
    [InlineData("Sirketim", 63)]
    [InlineData("Reklamcilik", 51)]
    [InlineData("DarkWeb", 24)]
    [InlineData("Basarilar", 3)]
    public void Each_group_has_its_count_of_single_labels(string grup, int adet)
    {
        Assert.Equal(adet, Liste.Count(b => b.Grup == grup && Tekil(b.Ad)));
        var setteki = PcEtiketSeti.Grubu(grup).Where(s => s.Adet == 0 && !s.SecenekListesi && !PencereBasliklari.ContainsKey(s.Ad));
        Assert.Equal(adet, setteki.Count());
    }

    [Fact]
    public void The_single_labels_add_up_to_311_beside_the_three_arrays_and_the_dropdown()
    {
        Assert.Equal(311, Liste.Count(b => Tekil(b.Ad)));
        var diziler = PcEtiketSeti.Satirlar.Where(s => s.Adet > 0).ToDictionary(s => s.Ad, s => s.Adet);
        Assert.Equal(3, diziler.Count);
        Assert.Equal(24, diziler["pcYatirimHisseSenediAlimSatimButtonTextDizisi"]);
        Assert.Equal(52, diziler["basariKosullariTextleri"]);
        Assert.True(diziler["basariOdulleriniAlButtonText"] >= 1);
        var liste = Assert.Single(PcEtiketSeti.Satirlar, s => s.SecenekListesi);
        Assert.Equal("reklamVermeTurSecDropdown", liste.Ad);
        Assert.Equal(4, liste.TrDizi.Count);
    }

    [Theory]
    [InlineData("pcYatirimHisseSenediAlimSatimButtonTextDizisi", 0, 23)]
    [InlineData("basariKosullariTextleri", 0, 51)]
    public void A_listed_array_runs_through_its_elements(string aile, int ilk, int son)
    {
        var numaralar = Liste.Where(b => Regex.IsMatch(b.Ad, "^" + aile + @"\d+$")).Select(b => int.Parse(b.Ad[aile.Length..])).Order();
        Assert.Equal(Enumerable.Range(ilk, son - ilk + 1), numaralar);
    }
}
