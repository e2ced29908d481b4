using Kurucu.Platform;

namespace Kurucu;

/// <summary>The system message strip shown after a save.</summary>
public static class SaveSistemiLayout
{
    public static void Build(GameObject canvas)
    {
        var p = Ui.Panel(canvas, "VerilerKaydedildiPanel", 360, 130, 1200, 90, Ui.CardLight, 20).Hidden();
        p.BorderColor = Ui.Accent;
        // One line in English, two in Turkish: centred either way.
        Ui.Label(p, "SistemMesajiText", "", 30, 0, 1140, 90, Ui.Body, TextAlign.Center, wrap: true).MiddleAligned = true;
    }
}
