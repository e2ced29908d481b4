using Kurucu.Platform;

namespace Kurucu;

/// <summary>The computer desktop's shut-down button and the shut-down screen.</summary>
public static class pcUILayout
{
    static readonly Picture GucIkon = new Picture("pc-guc-ikon")
        .Ring(0.5f, 0.55f, 0.34f, 0.09f, Ui.Text)
        .Line(0.5f, 0.12f, 0.5f, 0.5f, 0.1f, Ui.Text);

    public static void Build(GameObject canvas, int dil)
    {
        string kapat = DilSecenegi.Metin(dil, "Bilgisayarı kapat", "Turn off") ?? "";
        var b = Ui.Button(canvas, "pcKapat", kapat, 40, Canvas.Height - 130, 420, 90, labelName: "pcKapatButtonText", color: Ui.Bad);
        Ui.Image(b, "pcKapatIkon", GucIkon, 16, 15, 60, 60);

        var perde = Ui.Panel(canvas, "pcKapaniyorAnimPanel", 0, 0, Canvas.Width, Canvas.Height, Color.black, 0).Hidden();
        perde.AddComponent(new Animation(Animation.Kind.FadeIn, pcUI.KapanmaSuresi));
        Ui.Image(perde, "pcKapaniyorIkon", GucIkon, (Canvas.Width - 160) / 2, (Canvas.Height - 160) / 2, 160, 160);
    }
}
