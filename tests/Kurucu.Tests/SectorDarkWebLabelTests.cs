/*
 * Checks the label rows of the "Sektor" and "DarkWeb" groups against the widgets of the computer
 * scene: sample texts by language (0 Turkish, 1 English), a widget for each row, and room for each
 * text. Baslat starts the scene in the given language, and PcEtiketSeti supplies the rows by
 * group.
 */
using Kurucu.Platform;
using static Kurucu.Tests.SektorTesti;

namespace Kurucu.Tests;

/// <summary>The fixed texts of the sector and dark-web apps, in both languages, each on its widget.</summary>
[Collection("Game")]
public class SectorDarkWebLabelTests
{
    [Theory]
    [InlineData(0, "pcSectorSirketToplamDegeriText", "Toplam Değeri")]
    [InlineData(1, "pcSectorSirketToplamDegeriText", "Aggregate Value ")]
    [InlineData(1, "pcSectorVeriUyariText", "**DERUvedoduvo publishes its data at the end of each day at 12:00 a.m.")]
    [InlineData(1, "pcDWHackerDetayPanelHackerSeviyesiYText", "Hacker's level:")]
    [InlineData(1, "pcDWHackersBulunanHackerHackerSeviyesiYText", "Hacker's level:")]
    [InlineData(0, "pcDWHackerDetayPanelYuzdeKaciAlinacakYText", "Verilerin yüzde kaçı alınacak:")]
    [InlineData(1, "pcDWHackerHackerKonusmaTeklifSunButtonText", "Propose")]
    public void Rows_read_in_the_chosen_language(int dil, string ad, string metin)
    {
        using var run = Baslat(dil);
        Assert.Equal(metin, run.Text(ad));
    }

    [Fact]
    public void Every_row_of_both_groups_has_its_widget()
    {
        using var run = Baslat(1);
        var eksik = run.Component<pcDilSecenegi>().EksikEtiketler;
        var satirlar = PcEtiketSeti.Grubu("Sektor").Concat(PcEtiketSeti.Grubu("DarkWeb")).Select(s => s.Ad).ToList();
        // The fixed counts keep the test from passing on empty groups.
        Assert.Equal(8 + 24, satirlar.Count);
        // Only names from these two groups matter; missing labels elsewhere do not fail this test.
        Assert.Empty(satirlar.Intersect(eksik));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_row_of_both_groups_fits_its_box(int dil)
    {
        using var run = Baslat(dil);
        var m = TextMeasure.Current;
        // Wrapped labels are measured by their height at the box's width, single-line ones by
        // their width. The 0.01 absorbs rounding in the float measurements.
        var tasan = PcEtiketSeti.Grubu("Sektor").Concat(PcEtiketSeti.Grubu("DarkWeb"))
            .Select(s => run.Find<Label>(s.Ad))
            .Where(l => l.Wrap ? m.Height(l.text, l.W, l.FontSize, l.Bold) > l.H + 0.01f : m.Width(l.text, l.FontSize, l.Bold) > l.W + 0.01f)
            .Select(l => l.name + " «" + l.text + "»");
        Assert.Empty(tasan);
    }
}
