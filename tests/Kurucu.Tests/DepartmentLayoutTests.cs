/*
 * Measures the office's department pages as they are laid out. One test walks a closed page's
 * widget tree for overhang and small type, the other compares the order of the root's children.
 * Both start their own office run and find panels by name.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

[Collection("Game")]
public class DepartmentLayoutTests
{
    [Theory]
    [InlineData("yazilimPaneli")]
    [InlineData("optimizasyonPaneli")]
    [InlineData("sunucuPaneli")]
    [InlineData("pazarlamaPaneli")]
    [InlineData("idariPaneli")]
    [InlineData("argePaneli")]
    // The training panels lie over their page on the whole canvas, as modal panels do.
    [InlineData("yazilimEgitimPaneli")]
    [InlineData("optimizasyonEgitimPaneli")]
    [InlineData("sunucuEgitimPaneli")]
    [InlineData("PazarlamaEgitimPaneli")]
    [InlineData("IdariEgitimPaneli")]
    public void Every_widget_of_a_page_lies_inside_its_parent_with_a_readable_font(string panel)
    {
        using var run = DepartmanOfisi.Baslat(null);
        var sayfa = run.Find(panel);
        Assert.False(sayfa.activeSelf);
        // A name holding "Egitim" may use the full canvas height; any other page must end above
        // the bottom strip of MenuYonetimiLayout.Yukseklik.
        float alt = panel.Contains("Egitim", StringComparison.Ordinal) ? Canvas.Height : Canvas.Height - MenuYonetimiLayout.Yukseklik;
        Assert.True(sayfa.AbsY + sayfa.H <= alt);
        foreach (var g in sayfa.Descendants())
        {
            var ust = g.parent;
            // Positions are relative to the direct parent. The half unit allows for rounding at
            // the right and bottom edges only.
            Assert.True(g.X >= 0 && g.Y >= 0 && g.X + g.W <= ust.W + 0.5f && g.Y + g.H <= ust.H + 0.5f,
                $"{g.name} ({g.X},{g.Y},{g.W},{g.H}) leaves {ust.name} ({ust.W},{ust.H})");
            if (g is Label l) Assert.True(l.FontSize >= 22, $"{l.name} is drawn at {l.FontSize}");
        }
    }

    [Fact]
    public void The_offices_night_shift_corner_lies_beneath_the_pages_that_cover_it()
    {
        using var run = DepartmanOfisi.Baslat(BirYazilimcili);
        run.Step();
        var kok = run.Scene.Root.Children.ToList();
        var kose = run.Find("MesaiPaneli");
        Assert.True(kose.activeSelf);
        // IndexOf gives -1 for a panel that is not a direct child of the root, so the comparison
        // fails for it too.
        foreach (var panel in new[] { "yazilimPaneli", "optimizasyonPaneli", "sunucuPaneli", "pazarlamaPaneli", "idariPaneli", "argePaneli" })
            Assert.True(kok.IndexOf(kose) < kok.IndexOf(run.Find(panel)), panel);
    }

    static void BirYazilimcili(KeyValueStore s)
    {
        SayfaTesti.Yazilim.CalisanYaz(s, 1, new Calisan());
        s.SetInt("YazilimPersonelSayisi", 1);
    }
}
