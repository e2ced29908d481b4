/*
 * Walks one office per language through a table of screens, opening each by taps, checking its
 * caption and closing it again. The expected text comes from the label set at the given language
 * index, and the shown text from the running office. Every entry starts from the office left by
 * the one before, so its closing taps must undo all its opening ones.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A player walks every office screen in one language and reads a fixed caption on each.</summary>
[Collection("Game")]
public class OfficeLanguagePlayThroughTests
{
    /// <summary>How a screen is reached, the tap that leaves it, and a caption it shows.</summary>
    static readonly (string[] ac, string[] kapa, string etiket)[] Ekranlar =
    {
        (new[] { "YazilimPanelAc" }, new[] { "YazilimPanelKapa" }, "yazilimButtonYazilimIsiOlusturText"),
        (new[] { "PazarlamaPanelAc" }, new[] { "PazarlamaPanelKapa" }, "PazarlamaSosyalMedyaText"),
        (new[] { "optimizasyonPanelAc" }, new[] { "optimizasyonPanelKapa" }, "OptimizasyonVerimlilikUstText"),
        (new[] { "idariPanelAc" }, new[] { "idariPanelKapa" }, "IdariVerimlilikUstText"),
        (new[] { "SunucuPanelAc" }, new[] { "SunucuPanelKapa" }, "SunucuButtonServerYonetimiText"),
        (new[] { "SunucuPanelAc", "SunucuYonetimi" }, new[] { "SunucuPanelKapa" }, "SunucuBaslik1Text"),
        (new[] { "MarketPanelAc", "DolarIcınTextler" }, new[] { "marketPaneliKapa" }, "serverArastirmakIcınDokununText"),
        (new[] { "MarketPanelAc", "ElmasIcınTextler" }, new[] { "marketPaneliKapa" }, "YazilimCalisanPlusBaslik"),
        (new[] { "MarketPanelAc", "BasariMarketiIcınTextler" }, new[] { "marketPaneliKapa" }, "BasariMarketiUyariTexti"),
        (new[] { "bankaPanelAc" }, new[] { "bankaPanelKapa" }, "KrediAlButtonText"),
        (new[] { "oyunAyarlariPanelAc", "oyunRehberiPaneliniAc", "oyunRehberiGoruntuleButtonFonk1" },
            new[] { "oyunRehberiGoruntule1Kapat", "oyunRehberiPaneliniKapa", "oyunAyarlariPanelKapa" }, "rehberGoruntuleTanimText1"),
        (new[] { "oyunAyarlariPanelAc", "oyunRehberiPaneliniAc", "oyunRehberiGoruntuleButtonFonk6" },
            new[] { "oyunRehberiGoruntule6Kapat", "oyunRehberiPaneliniKapa", "oyunAyarlariPanelKapa" }, "rehberGoruntuleAciklamaYText7"),
        (new[] { "oyunAyarlariPanelAc", "oyunRehberiPaneliniAc", "oyunRehberiGoruntuleButtonFonk12" },
            new[] { "oyunRehberiGoruntule12Kapat", "oyunRehberiPaneliniKapa", "oyunAyarlariPanelKapa" }, "rehberGoruntuleAciklamaYText19"),
    };

    /// <summary>
    /// Needs a run whose intro has passed and whose office was started with the same dil, since
    /// this only reads captions and never switches the language.
    /// </summary>
    static void Gez(HeadlessRun run, int dil)
    {
        foreach (var (ac, kapa, etiket) in Ekranlar)
        {
            // Order matters: a guide page, for example, takes three taps, settings, guide, then
            // page, and closes in reverse.
            foreach (var t in ac) run.Tap(t);
            run.Step();
            Assert.True(run.IsShown(etiket), etiket + " is not on its screen");
            // Both sides depend on the label set, so a wrong translation in it would pass here;
            // the literal checks after each walk cover that for one caption per language.
            Assert.Equal(OfisEtiketSeti.Satir(etiket).Metni(dil), run.Text(etiket));
            foreach (var t in kapa) run.Tap(t);
            run.Step();
            // A panel left open would otherwise go unnoticed and could disturb the next entry.
            Assert.False(run.IsShown(etiket), etiket + " stays on screen");
        }
    }

    [Fact]
    public void Every_screen_reads_in_English_and_then_in_Turkish()
    {
        using (var run = OfisBaslat.Mevcut(1))
        {
            run.GirisiBekle();
            Gez(run, 1);
            Assert.Equal("Special Employee", run.Text("PazarlamaNadirCalisanUstText"));
        }
        // The set is applied in an office's first frame, so Turkish gets its own run, started
        // after the English one is disposed.
        using (var run = OfisBaslat.Mevcut(0))
        {
            run.GirisiBekle();
            Gez(run, 0);
            Assert.Equal("SUCUNU YÖNETİMİ", run.Text("SunucuButtonServerYonetimiText"));
        }
    }
}
