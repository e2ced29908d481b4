using Kurucu.Platform;

namespace Kurucu;

/// <summary>The system message strip shown after a save.</summary>
public static class SaveSistemiLayout
{
    public static void Build(GameObject canvas, SaveSistemi k)
    {
        // Narrow enough that the longer automatic wording breaks into two even lines, not one line and a word.
        var p = Ui.Panel(canvas, "VerilerKaydedildiPanel", 460, 130, 1000, 100, Ui.CardLight, 20).Hidden();
        p.BorderColor = Ui.Accent;
        k.VerilerKaydedildiPanel = p;
        k.SistemMesajiText = Ui.Label(p, "SistemMesajiText", "", 30, 0, 940, 100, Ui.Body, TextAlign.Center, wrap: true);
        k.SistemMesajiText.MiddleAligned = true;
    }
}
