using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>What an open office panel shows is not hidden under its own controls.</summary>
[Collection("Game")]
public class OfficeCoverTests
{
    /// <summary>A bottom-menu button and the views it leads to, opened in turn.</summary>
    public static TheoryData<string, string[]> Sayfalar() => new()
    {
        { "CalisanPanelAc", new string[0] },
        { "YazilimPanelAc", new[] { "YazilimDepartmaniButton" } },
        { "optimizasyonPanelAc", new[] { "OptimizasyonDepartmaniButton" } },
        { "PazarlamaPanelAc", new[] { "PazarlamaDepartmaniButton", "SosyalMedyaYonetimi" } },
        { "SunucuPanelAc", new[] { "SunucuDepartmaniButton", "SunucuYonetimi" } },
        { "idariPanelAc", new[] { "IdariDepartmaniButton", "idariEkHizmetlerPaneliniAc", "idariGelirlerVeGiderlerPanelAc" } },
        { "argePaneliPanelAc", new string[0] },
        { "MarketPanelAc", new string[0] },
        { "bankaPanelAc", new string[0] },
        { "oyunAyarlariPanelAc", new string[0] },
    };

    [Theory]
    [MemberData(nameof(Sayfalar))]
    public void No_close_button_lies_on_a_caption_or_figure(string menu, string[] gorunumler)
    {
        var tasan = new List<string>();
        foreach (int dil in new[] { 0, 1 })
        {
            using var run = OfisBaslat.Mevcut(dil, hazirla: s => s.SetInt("IdaridekiMuhasebeCalisani", 1));
            run.GirisiBekle();
            run.EkonomiBildirimleriniKapat();
            run.Tap(menu);
            run.Step();
            Topla(run, dil, menu, tasan);
            // A job view opens only with staff; the company of this save has none.
            foreach (var g in gorunumler.Where(run.CanTap))
            {
                run.Tap(g);
                run.Step();
                Topla(run, dil, g, tasan);
            }
        }
        Assert.True(tasan.Count == 0, string.Join("\n", tasan.Distinct()));
    }

    static void Topla(HeadlessRun run, int dil, string nerede, List<string> into)
    {
        foreach (var b in DrawOrder.CloseButtons(run))
            into.AddRange(DrawOrder.LabelsUnder(run, b).Select(t => $"{dil} {nerede}: {t}"));
    }
}
