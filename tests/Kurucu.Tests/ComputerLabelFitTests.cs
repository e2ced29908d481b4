using System.Text.RegularExpressions;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Every row of the computer label set finds its widget, and every label it writes fits its box, in both languages.</summary>
[Collection("Game")]
public class ComputerLabelFitTests
{
    /// <summary>The groups whose screens are still being built; only their labels may stand on the lists below.</summary>
    static readonly string[] Yapimda = { "Sirketim", "Sektor", "DarkWeb" };

    /// <summary>
    /// Boxes still too small for their text, by language: the test fails on any label outside these and on
    /// a listed one that has come to fit, so the lists only shrink. "{N}" stands for every number.
    /// </summary>
    static readonly string[] Darlar =
    {
        "",
        "",
    };

    static bool Dar(int dil, string ad) => Darlar[dil].Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Any(d => Regex.IsMatch(ad, "^" + Regex.Escape(d).Replace(@"\{N}", @"\d+") + "$"));

    static IEnumerable<(PcEtiketSatiri satir, string ad)> Etiketler() => PcEtiketSeti.Satirlar.Where(s => !s.SecenekListesi)
        .SelectMany(s => s.Adet == 0 ? new[] { (s, s.Ad) } : Enumerable.Range(0, s.Adet).Select(i => (s, s.UyeAdi(i))));

    /// <summary>The computer after its boot, with the achievement list where the company app shows it.</summary>
    static HeadlessRun Baslat(int dil)
    {
        var run = PcBaslat.Mevcut(dil);
        run.AcilisiBekle();
        ComputerAchievementTests.ListeyiKur(run);
        return run;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_row_finds_its_widget_and_every_label_fits(int dil)
    {
        using var run = Baslat(dil);
        Assert.Empty(run.Component<pcDilSecenegi>().EksikEtiketler);

        var tasan = new List<string>();
        foreach (var (satir, ad) in Etiketler())
        {
            var l = run.Find<Label>(ad);
            var t = OfficeLabelFitTests.Tasma(l);
            if (Dar(dil, ad)) { if (t == null) tasan.Add(ad + " fits now: take it off the list"); }
            else if (t != null) tasan.Add(satir.Grup + " " + t);
        }
        Assert.True(tasan.Count == 0, string.Join("\n", tasan));
    }

    [Fact]
    public void Only_the_groups_still_being_built_have_known_exceptions()
    {
        var gruplar = Etiketler().ToDictionary(e => e.ad, e => e.satir.Grup, StringComparer.Ordinal);
        for (int dil = 0; dil < Darlar.Length; dil++)
            foreach (var d in Darlar[dil].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var sahipler = gruplar.Where(g => Dar(dil, g.Key)).Select(g => g.Value).Distinct().ToList();
                Assert.True(sahipler.Count > 0, $"'{d}' names no label of the set");
                Assert.All(sahipler, g => Assert.Contains(g, Yapimda));
            }
    }

    /// <summary>What overflows among the labels shown in the window, values included.</summary>
    static IEnumerable<string> Tasanlar(HeadlessRun run, string pencere, string nerede) => run.Find(pencere).Descendants().OfType<Label>()
        .Where(l => l.activeInHierarchy).Select(OfficeLabelFitTests.Tasma).Where(t => t != null).Select(t => nerede + ": " + t);

    /// <summary>Drags every slider shown in the window to its top, so the values read their longest.</summary>
    static void SonunaKadar(HeadlessRun run, string pencere)
    {
        foreach (var s in run.Find(pencere).Descendants().OfType<Slider>().Where(s => s.activeInHierarchy).ToList())
            run.SetSlider(s.name, s.maxValue);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_advertising_forms_values_fit_beside_their_sliders_at_the_top_of_their_range(int dil)
    {
        using var run = ReklamUygulamasi.Ac(dil);
        const string pencere = "ReklamcilikPanel";
        var tasan = new List<string>();
        run.FormuAc(0);
        for (int tur = 0; tur < PcEtiketSeti.ReklamTurleri.Tr.Length; tur++)
        {
            run.SetDropdown("reklamVermeTurSecDropdown", tur);
            SonunaKadar(run, pencere);
            tasan.AddRange(Tasanlar(run, pencere, "campaign " + tur));
        }
        run.Tap("reklamAlButtonFonk");
        run.Tap("reklamAlUyariPanelindenReklamAlButtonFonk");
        SonunaKadar(run, pencere);
        tasan.AddRange(Tasanlar(run, pencere, "hosting"));
        Assert.True(tasan.Count == 0, string.Join("\n", tasan));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Labels_in_one_row_read_at_one_height(int dil)
    {
        using var run = Baslat(dil);
        var hizasiz = OfficeLabelFitTests.Hizasizlar(run.Scene.Root).ToList();
        Assert.True(hizasiz.Count == 0, string.Join("\n", hizasiz.Distinct()));
    }

    [Fact]
    public void Every_achievement_row_holds_its_texts_pictures_and_button_inside_it()
    {
        using var run = Baslat(1);
        var disarida = new List<string>();
        for (int n = 1; n <= pcPlayerSuccess.BasariSayisi; n++)
        {
            var satir = run.Find("basariSatiri" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            var r = Placement.Of(satir);
            foreach (var g in satir.Descendants())
            {
                var a = Placement.Of(g);
                if (a.X < r.X || a.Y < r.Y || a.X + g.W > r.X + satir.W + 0.01f || a.Y + g.H > r.Y + satir.H + 0.01f)
                    disarida.Add($"{g.name} at {a.X - r.X:0},{a.Y - r.Y:0} size {g.W:0}x{g.H:0} in {satir.W:0}x{satir.H:0}");
            }
        }
        Assert.True(disarida.Count == 0, string.Join("\n", disarida.Take(10)));
    }
}
