using Kurucu.Platform;

namespace Kurucu;

/// <summary>The splash scene, the first of the game: the studio's mark and its caption on a dark field.</summary>
public static class AcilisSahnesi
{
    public const string Host = "_SplashScripts";
    public const string StudyoAdi = "Korvalen Studios";

    static readonly Color Zemin = Color.From255(8, 10, 16);

    /// <summary>The studio's mark: a ring around a stylised K of three strokes.</summary>
    public static readonly Picture StudyoLogosu = new Picture("StudyoLogosu")
        .Circle(0.5f, 0.5f, 0.46f, Color.From255(30, 38, 60))
        .Ring(0.5f, 0.5f, 0.46f, 0.05f, Ui.TabHighlight)
        .Line(0.38f, 0.26f, 0.38f, 0.74f, 0.09f, Color.white)
        .Line(0.42f, 0.52f, 0.66f, 0.27f, 0.08f, Color.white)
        .Line(0.47f, 0.47f, 0.67f, 0.74f, 0.08f, Ui.TabHighlight);

    public static Scene Build()
    {
        var (scene, host) = Oyun.NewScene(Oyun.Acilis, Host, Zemin);
        var canvas = scene.Root;

        var logo = canvas.Add(new GameObject("Logo")).Place(560, 250, 800, 420);
        Ui.Image(logo, "StudyoLogosu", StudyoLogosu, 280, 0, 240, 240);
        Ui.Label(logo, "StudyoAdiText", StudyoAdi, 0, 270, 800, 110, 72, TextAlign.Center, bold: true);
        var logoAnim = logo.AddComponent(new Animation(Animation.Kind.FadeIn, 1f));

        // The splash reads no settings, so the caption follows the device.
        var present = Ui.Label(canvas, "Present", App.DeviceIsTurkish ? "sunar" : "presents", 560, 690, 800, 70, Ui.Large, TextAlign.Center, Ui.TextDim);
        var altAnim = present.AddComponent(new Animation(Animation.Kind.FadeIn, 1f));

        host.AddComponent(new AudioSource());
        host.AddComponent(new presentAnimasyon { Logo = logo, LogoAnimasyon = logoAnim, Present = present, TextAltAnimasyon = altAnim });
        return scene;
    }
}
