using Kurucu.Platform;

namespace Kurucu;

/// <summary>The system message strip shown after a save.</summary>
public static class SaveSistemiLayout
{
    const float W = 1000, H = 100;
    /// <summary>Over the office, under the top bar; a panel that hides the bottom menu leaves that band as bare ground.</summary>
    const float UstY = 130, AltY = Canvas.Height - MenuYonetimiLayout.Yukseklik + (MenuYonetimiLayout.Yukseklik - H) / 2;

    public static void Build(GameObject canvas, SaveSistemi k, GameObject altMenu)
    {
        // Narrow enough that the longer automatic wording breaks into two even lines, not one line and a word.
        var p = Ui.Panel(canvas, "VerilerKaydedildiPanel", (Canvas.Width - W) / 2, UstY, W, H, Ui.CardLight, 20).Hidden();
        p.BorderColor = Ui.Accent;
        k.VerilerKaydedildiPanel = p;
        k.SistemMesajiText = Ui.Label(p, "SistemMesajiText", "", 30, 0, W - 60, H, Ui.Body, TextAlign.Center, wrap: true);
        k.SistemMesajiText.MiddleAligned = true;
        // On the canvas, which is always shown, so the place is right in the very frame the message appears.
        canvas.AddComponent(new Yer(p, altMenu));
    }

    /// <summary>
    /// Keeps the message off every tab, title and control: an open page or panel covers the office from the
    /// top bar down and hides the bottom menu, so the message goes down into the menu's empty band.
    /// </summary>
    sealed class Yer : Component
    {
        readonly GameObject mesaj, altMenu;

        public Yer(GameObject mesaj, GameObject altMenu) { this.mesaj = mesaj; this.altMenu = altMenu; }

        public override void Update(float dt)
        {
            float y = altMenu.activeSelf ? UstY : AltY;
            if (mesaj.Y != y) mesaj.Y = y;
        }
    }
}
