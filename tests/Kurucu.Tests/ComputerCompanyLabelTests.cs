/*
 * Checks the fixed captions of the company app against the "Sirketim" group of PcEtiketSeti. One
 * test measures the texts in both languages, others compare chosen captions and line breaks word
 * for word, and one compares widget names inside the app's window with those outside it. Each test
 * opens its own run, with language 0 for Turkish and 1 for English.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The company app's fixed captions: every row has its widget, reads in both languages and fits its box.</summary>
[Collection("Game")]
public class ComputerCompanyLabelTests
{
    /// <summary>
    /// Takes the names from the label set itself, so a caption added to the group is checked
    /// without a change here.
    /// </summary>
    static IEnumerable<string> Adlar() => PcEtiketSeti.Grubu("Sirketim").Select(s => s.Ad);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_caption_of_the_group_has_its_widget_and_fits_it(int dil)
    {
        using var run = SirketimBaslat.Ac(dil);
        var eksik = run.Component<pcDilSecenegi>().EksikEtiketler;
        Assert.DoesNotContain(eksik, Adlar().Contains);
        var m = TextMeasure.Current;
        // A wrapping label may grow downwards, so its height at the given width is the limit; a
        // single line is held to its width. The 0.01 absorbs float rounding.
        var tasan = Adlar().Select(run.Find<Label>).Where(l => l.Wrap
            ? m.Height(l.text, l.W, l.FontSize, l.Bold) > l.H + 0.01f
            : m.Width(l.text, l.FontSize, l.Bold) > l.W + 0.01f).Select(l => l.name).ToList();
        Assert.True(tasan.Count == 0, string.Join(", ", tasan));
    }

    [Theory]
    [InlineData(0, "pcSirketimFaturalarUstButtonText", "Faturalar")]
    [InlineData(1, "pcSirketimFaturalarUstButtonText", "Bills")]
    [InlineData(1, "pcSirketimOdenecekTutarBaslikText", " Amount to be paid:")]
    [InlineData(1, "pcSirketimDavaGoruntuleButtonText3", "View")]
    [InlineData(1, "pcSirketimSosyalSorumlulukGoruntuleKapatbuttonText", "Close")]
    [InlineData(0, "pcSirketimSozlesmeUstBaslikText", "VERİ SATIŞ SÖZLEŞMESİ")]
    [InlineData(1, "pcSirketimFaturalarFaturaYokText", "You don't have a bill yet. Marvelous! ")]
    public void Captions_read_as_written(int dil, string ad, string metin)
    {
        using var run = SirketimBaslat.Ac(dil);
        Assert.Equal(metin, run.Text(ad));
    }

    /// <summary>
    /// Widgets are looked up by name, so a name used twice could lead to the wrong one. Unnamed
    /// widgets inside the window are left out.
    /// </summary>
    [Fact]
    public void The_apps_widgets_have_names_no_other_widget_of_the_computer_uses()
    {
        using var run = SirketimBaslat.Ac();
        var pencere = run.Find("MyCompanyPanel");
        var disarida = run.Scene.Root.Descendants().Where(g => g != pencere && !g.IsWithin(pencere)).Select(g => g.name).ToHashSet(StringComparer.Ordinal);
        var icerde = pencere.Descendants().Where(g => g.name.Length > 0).GroupBy(g => g.name).ToList();
        Assert.Empty(icerde.Where(g => g.Count() > 1 || disarida.Contains(g.Key)).Select(g => g.Key));
    }

    [Fact]
    public void The_parties_text_keeps_its_line_breaks()
    {
        using var run = SirketimBaslat.Ac(0);
        Assert.Equal(3, run.Text("pcSirketimSozlesmeTaraflarinBilmesiGerekenlerText").Split('\n').Length);
    }
}
