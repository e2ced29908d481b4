using Kurucu.Platform;

namespace Kurucu;

/// <summary>The system message strip shown after a save.</summary>
public static class SaveSistemiLayout
{
    const float W = 1000, H = 100;
    /// <summary>Over the office, under the top bar.</summary>
    const float UstY = 130;

    public static void Build(GameObject canvas, SaveSistemi k, GameObject altMenu)
    {
        // Narrow enough that the longer automatic wording breaks into two even lines, not one line and a word.
        var p = Ui.Panel(canvas, "VerilerKaydedildiPanel", (Canvas.Width - W) / 2, UstY, W, H, Ui.CardLight, 20).Hidden();
        p.BorderColor = Ui.Accent;
        k.VerilerKaydedildiPanel = p;
        k.SistemMesajiText = Ui.Label(p, "SistemMesajiText", "", 30, 0, W - 60, H, Ui.Body, TextAlign.Center, wrap: true);
        k.SistemMesajiText.MiddleAligned = true;
        // On the canvas, which is always shown, so the place is right in the very frame the message appears.
        canvas.AddComponent(new Yer(p, altMenu, UstY));
    }

    /// <summary>
    /// Keeps a passing message of the office off every tab, title and control: at <paramref name="ustY"/> over the office, but
    /// an open page or panel covers the office from the top bar down and hides the bottom menu, so the message goes down
    /// into the menu's empty band. Built after the band's ground, so it is drawn over it.
    /// </summary>
    public sealed class Yer(GameObject mesaj, GameObject altMenu, float ustY) : Component
    {
        readonly float altY = Canvas.Height - MenuYonetimiLayout.Yukseklik + (MenuYonetimiLayout.Yukseklik - mesaj.H) / 2;

        public override void Update(float dt)
        {
            float y = altMenu.activeSelf ? ustY : altY;
            if (mesaj.Y != y) mesaj.Y = y;
        }
    }
}
