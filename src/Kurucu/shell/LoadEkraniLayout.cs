using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The loading screen, back to front: the sky, the sun-and-moon arm, the city, the texts and the bar,
/// then the opening and closing covers.
/// </summary>
public static class LoadEkraniLayout
{
    /// <summary>Where the arm turns: the middle of the skyline, so one end is always behind the city.</summary>
    public const float PivotX = 960, PivotY = 860, KolBoyu = 1000;

    /// <summary>Sun at the top of the arm, moon at the bottom; a half turn swaps day and night.</summary>
    public static readonly Picture GunesVeAy = new Picture("GunesVeAy")
        .Circle(0.5f, 0.09f, 0.085f, Color.From255(255, 236, 170))
        .Circle(0.5f, 0.09f, 0.065f, Color.From255(255, 196, 60))
        .Circle(0.5f, 0.91f, 0.06f, Color.From255(236, 236, 224))
        .Circle(0.525f, 0.895f, 0.05f, Color.From255(36, 48, 90));

    static readonly Color SehirRengi = Color.From255(14, 18, 30);
    static readonly Picture Siluet = GirisEkraniLayout.Resimler.SiluetCiz("LoadSiluet", SehirRengi, Color.From255(255, 214, 120));

    public static void Build(GameObject canvas, LoadEkrani e)
    {
        Ui.Panel(canvas, "Gokyuzu", 0, 0, Canvas.Width, 700, Color.From255(36, 52, 96), 0);
        Ui.Panel(canvas, "Ufuk", 0, 700, Canvas.Width, 380, Color.From255(60, 70, 120), 0);

        // The arm's own place is its pivot (Y = 0, Z = 250 inside the holder), so turning moves only its angle.
        var tutucu = canvas.Add(new GameObject("GunesAyTutucu")).Place(PivotX - KolBoyu / 2, PivotY - KolBoyu / 2, KolBoyu, KolBoyu);
        var kol = tutucu.Add(new Image("GunesAy", GunesVeAy)).Place(0, 0, KolBoyu, KolBoyu);
        kol.Z = 250;
        kol.AddComponent(new LoadGunesAy());

        // The towers stand on solid ground: below the shortest of them the gaps between towers are filled,
        // so the lower end of the arm never shows through at the foot of the city.
        Ui.Panel(canvas, "SehirZemini", 0, 930, Canvas.Width, Canvas.Height - 930, SehirRengi, 0).RaycastTarget = false;
        Ui.Image(canvas, "Sehir", Siluet, 0, 640, Canvas.Width, 440);

        // The welcome and the notice card hang from the top edge; the tip and the bar stand on the bottom one.
        var ust = Stack.Column(spacing: 30, padding: new Insets(0, 50, 0, 0), alignment: Align.Center);
        e.HosGeldinizText = ust.Add(Ui.Label(canvas, "HosGeldinizText", "", 0, 0, 1600, 80, Ui.Title, TextAlign.Center, bold: true), 80);
        var uyari = ust.Add(Ui.Panel(canvas, "onemliUyariKart", 0, 0, 1200, 200, Ui.Card.WithAlpha(0.88f)), 200);
        ust.Arrange(Rect.Canvas);
        var uyariMetni = Stack.Column(spacing: 6, padding: Insets.Sides(30, 14));
        e.onemliUyariBaslikText = uyariMetni.Add(Ui.Label(uyari, "onemliUyariBaslikText", "", 0, 0, 0, 0, Ui.Large, TextAlign.Center, Ui.Warn, bold: true), 56);
        e.onemliUyariText = uyariMetni.Add(Ui.Label(uyari, "onemliUyariText", "", 0, 0, 0, 0, Ui.Body, TextAlign.Center, wrap: true), Size.Fill());
        uyariMetni.Arrange(uyari);

        // Opaque, so the lit windows behind it do not run through the tip; short tips sit in the middle.
        var ipucu = Ui.Panel(canvas, "InfoKart", 0, 0, 0, 0, Ui.Card).Place(Anchors.OnCanvas(Anchor.Bottom, 1500, 240, 0, 120));
        e.InfoText = Ui.Label(ipucu, "InfoText", "", 0, 0, 0, 0, Ui.Small, TextAlign.Center, wrap: true).Place(Rect.Of(ipucu).Inset(Insets.Sides(24, 14)));
        e.InfoText.MiddleAligned = true;

        // The bar is a slider the player cannot move; drawn as one it would look like a disabled control
        // with a knob, so it stays invisible and a plain track shows its value.
        var izYeri = Anchors.OnCanvas(Anchor.Bottom, 1500, 28, 0, 60);
        var iz = Ui.Panel(canvas, "loadBarIz", 0, 0, 0, 0, Ui.Card, 14).Place(izYeri);
        iz.RaycastTarget = false;
        var dolgu = Ui.Panel(iz, "loadBarDolgu", 0, 0, 0, 28, Ui.Accent, 14);
        dolgu.RaycastTarget = false;
        var bar = Ui.Slider(canvas, "loadBar", 0, 0, 1500, 0, 1, v => dolgu.W = iz.W * v).Place(Anchors.Pin(izYeri, Anchor.Center, 1500, 44));
        bar.interactable = false;
        bar.Alpha = 0f;
        e.loadBar = bar;

        var giris = canvas.Add(new Panel("LoadGirisAnimPanel", Color.black)).Place(0, 0, Canvas.Width, Canvas.Height);
        e.LoadGirisAnimPanel = giris;
        e.LoadGirisAnim = giris.AddComponent(new Animation(Animation.Kind.FadeOut, 3f));

        // Clear until its fade-in runs (the scene's component updates after the animations).
        var kaplama = canvas.Add(new Panel("animasyonKaplamaPanel", Color.black) { Alpha = 0f }).Place(0, 0, Canvas.Width, Canvas.Height);
        e.animasyonKaplamaPanel = kaplama;
        e.LoadGecisAnim = kaplama.AddComponent(new Animation(Animation.Kind.FadeIn, 4f));
    }
}
