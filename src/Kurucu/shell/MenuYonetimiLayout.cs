/*
 * Builds the office's bottom menu and the black curtain for the walk to the computer, and hands
 * both to MenuYonetimi, which does the showing, hiding and timing. One static table pairs each
 * button's name, caption and icon with a handler, and the menu is laid out by looping over it.
 * Both build methods must run before MenuYonetimi.Start, which switches AltMenu on and the curtain
 * and its animation off without checking for null. The icons are static, so they are built once
 * and reused.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The bottom menu along the foot of the office, the walk-to-computer curtain, and plain cards for
/// the menu's panels whose own screens are not in the scene.
/// </summary>
public static class MenuYonetimiLayout
{
    /// <summary>
    /// Icon and caption positions inside a button are fixed and reach down to 120, while a button
    /// is this height minus 16 (124 here). Below 136 the captions would run out of their buttons.
    /// </summary>
    public const float Yukseklik = 140f;

    /// <summary>
    /// Static fields initialise in textual order, so the colours must stay above the icons and the
    /// icons above Butonlar; moved below, they would be read while still at their default values.
    /// </summary>
    static readonly Color Cizgi = Ui.Text;
    static readonly Color Koyu = Ui.TextDark;

    // Icons in a unit box, built once.
    static readonly Picture CalisanIkon = new Picture("calisan-ikon")
        .Circle(0.5f, 0.3f, 0.2f, Cizgi).RoundRect(0.2f, 0.55f, 0.6f, 0.4f, Cizgi, 0.4f)
        .Ring(0.72f, 0.72f, 0.16f, 0.05f, Ui.TabHighlight).Line(0.83f, 0.83f, 0.95f, 0.95f, 0.06f, Ui.TabHighlight);
    /// <summary>
    /// Later shapes cover earlier ones: the dark screen must follow the light frame, and the green
    /// strokes must follow the screen. Each pair of strokes meets at y 0.5 to form an angle
    /// bracket.
    /// </summary>
    static readonly Picture YazilimIkon = new Picture("yazilim-ikon")
        .RoundRect(0.05f, 0.15f, 0.9f, 0.7f, Cizgi, 0.1f).Rect(0.1f, 0.22f, 0.8f, 0.56f, Koyu)
        .Line(0.25f, 0.5f, 0.38f, 0.38f, 0.05f, Ui.Good).Line(0.25f, 0.5f, 0.38f, 0.62f, 0.05f, Ui.Good)
        .Line(0.75f, 0.5f, 0.62f, 0.38f, 0.05f, Ui.Good).Line(0.75f, 0.5f, 0.62f, 0.62f, 0.05f, Ui.Good);
    /// <summary>
    /// The four teeth end 0.32 from the centre (0.18 and 0.82), which is the ring's radius, so they
    /// join it without a gap.
    /// </summary>
    static readonly Picture OptimizasyonIkon = new Picture("optimizasyon-ikon")
        .Ring(0.5f, 0.5f, 0.32f, 0.1f, Cizgi).Circle(0.5f, 0.5f, 0.12f, Cizgi)
        .Rect(0.45f, 0.02f, 0.1f, 0.16f, Cizgi).Rect(0.45f, 0.82f, 0.1f, 0.16f, Cizgi)
        .Rect(0.02f, 0.45f, 0.16f, 0.1f, Cizgi).Rect(0.82f, 0.45f, 0.16f, 0.1f, Cizgi);
    static readonly Picture PazarlamaIkon = new Picture("pazarlama-ikon")
        .Triangle(0.15f, 0.4f, 0.75f, 0.1f, 0.75f, 0.9f, Cizgi).Rect(0.08f, 0.38f, 0.2f, 0.24f, Cizgi)
        .Line(0.82f, 0.35f, 0.95f, 0.25f, 0.05f, Ui.TabHighlight).Line(0.82f, 0.65f, 0.95f, 0.75f, 0.05f, Ui.TabHighlight);
    static readonly Picture SunucuIkon = new Picture("sunucu-ikon")
        .RoundRect(0.15f, 0.08f, 0.7f, 0.24f, Cizgi, 0.2f).RoundRect(0.15f, 0.38f, 0.7f, 0.24f, Cizgi, 0.2f)
        .RoundRect(0.15f, 0.68f, 0.7f, 0.24f, Cizgi, 0.2f)
        .Circle(0.28f, 0.2f, 0.05f, Ui.Good).Circle(0.28f, 0.5f, 0.05f, Ui.Good).Circle(0.28f, 0.8f, 0.05f, Ui.Good);
    /// <summary>
    /// The dark cut-out ends at y 0.3, exactly where the body starts, leaving the handle as a thin
    /// frame.
    /// </summary>
    static readonly Picture IdariIkon = new Picture("idari-ikon")
        .RoundRect(0.1f, 0.3f, 0.8f, 0.6f, Cizgi, 0.1f).Rect(0.35f, 0.12f, 0.3f, 0.2f, Cizgi).Rect(0.42f, 0.18f, 0.16f, 0.12f, Koyu)
        .Rect(0.1f, 0.52f, 0.8f, 0.05f, Koyu);
    static readonly Picture ArgeIkon = new Picture("arge-ikon")
        .Rect(0.4f, 0.08f, 0.2f, 0.35f, Cizgi).Triangle(0.4f, 0.4f, 0.15f, 0.92f, 0.85f, 0.92f, Cizgi)
        .Triangle(0.3f, 0.7f, 0.22f, 0.88f, 0.78f, 0.88f, Ui.Good).Rect(0.32f, 0.05f, 0.36f, 0.06f, Cizgi);
    static readonly Picture MarketIkon = new Picture("market-ikon")
        .Line(0.05f, 0.15f, 0.22f, 0.15f, 0.06f, Cizgi).Line(0.22f, 0.15f, 0.32f, 0.65f, 0.06f, Cizgi)
        .Rect(0.3f, 0.3f, 0.6f, 0.35f, Cizgi).Circle(0.38f, 0.82f, 0.08f, Cizgi).Circle(0.78f, 0.82f, 0.08f, Cizgi);
    static readonly Picture BankaIkon = new Picture("banka-ikon")
        .Triangle(0.5f, 0.05f, 0.05f, 0.32f, 0.95f, 0.32f, Cizgi)
        .Rect(0.16f, 0.38f, 0.1f, 0.42f, Cizgi).Rect(0.45f, 0.38f, 0.1f, 0.42f, Cizgi).Rect(0.74f, 0.38f, 0.1f, 0.42f, Cizgi)
        .Rect(0.05f, 0.84f, 0.9f, 0.1f, Cizgi);
    static readonly Picture ReklamIkon = new Picture("reklam-ikon")
        .RoundRect(0.08f, 0.18f, 0.84f, 0.64f, Cizgi, 0.15f).Triangle(0.42f, 0.35f, 0.42f, 0.65f, 0.66f, 0.5f, Ui.Bad);
    /// <summary>
    /// Drawn at 64 in the menu and again at 200 on the curtain; unit-box coordinates let one
    /// picture serve both.
    /// </summary>
    static readonly Picture BilgisayarIkon = new Picture("bilgisayar-ikon")
        .RoundRect(0.08f, 0.1f, 0.84f, 0.58f, Cizgi, 0.08f).Rect(0.14f, 0.16f, 0.72f, 0.46f, Ui.Accent)
        .Rect(0.44f, 0.68f, 0.12f, 0.14f, Cizgi).Rect(0.28f, 0.82f, 0.44f, 0.08f, Cizgi);
    static readonly Picture AyarlarIkon = new Picture("ayarlar-ikon")
        .Line(0.1f, 0.25f, 0.9f, 0.25f, 0.06f, Cizgi).Circle(0.32f, 0.25f, 0.1f, Cizgi)
        .Line(0.1f, 0.5f, 0.9f, 0.5f, 0.06f, Cizgi).Circle(0.68f, 0.5f, 0.1f, Cizgi)
        .Line(0.1f, 0.75f, 0.9f, 0.75f, 0.06f, Cizgi).Circle(0.45f, 0.75f, 0.1f, Cizgi);

    /// <summary>Menu buttons, each named after the handler it calls, with icon and caption row.</summary>
    static readonly (string buton, string etiket, Picture ikon, Func<MenuYonetimi, Action> islem)[] Butonlar =
    {
        ("CalisanPanelAc", "calisanBulText", CalisanIkon, m => m.CalisanPanelAc),
        ("YazilimPanelAc", "yazilimText", YazilimIkon, m => m.YazilimPanelAc),
        ("optimizasyonPanelAc", "optimizasyonText", OptimizasyonIkon, m => m.optimizasyonPanelAc),
        ("PazarlamaPanelAc", "pazarlamaText", PazarlamaIkon, m => m.PazarlamaPanelAc),
        ("SunucuPanelAc", "sunucuText", SunucuIkon, m => m.SunucuPanelAc),
        ("idariPanelAc", "idariText", IdariIkon, m => m.idariPanelAc),
        ("argePaneliPanelAc", "argeText", ArgeIkon, m => m.argePaneliPanelAc),
        ("MarketPanelAc", "marketText", MarketIkon, m => m.MarketPanelAc),
        ("bankaPanelAc", "bankaText", BankaIkon, m => m.bankaPanelAc),
        ("reklamPanelAc", "reklamText", ReklamIkon, m => m.reklamPanelAc),
        ("bilgisayariBaslat", "pcText", BilgisayarIkon, m => m.bilgisayariBaslat),
        ("oyunAyarlariPanelAc", "oyunAyarlariText", AyarlarIkon, m => m.oyunAyarlariPanelAc),
    };

    /// <summary>
    /// Needs an m whose handlers can be bound now, though its panels may still be unset: the
    /// handlers read them when clicked.
    /// </summary>
    public static void AltMenuyuKur(GameObject canvas, MenuYonetimi m)
    {
        // The bar's ground stays when a panel hides the menu, so the pages never end on a strip of floor.
        Ui.Panel(canvas, "AltMenuZemini", 0, Canvas.Height - Yukseklik, Canvas.Width, Yukseklik, Ui.Card, 0);
        var menu = Ui.Panel(canvas, "AltMenu", 0, Canvas.Height - Yukseklik, Canvas.Width, Yukseklik, Ui.Card, 0);
        m.AltMenu = menu;
        // The width is shared by the table's rows, so a new row narrows every button: 1920 / 12
        // gives slots of 160 and buttons of 156, with a 4 wide gap between neighbours.
        float w = Canvas.Width / Butonlar.Length;
        for (int i = 0; i < Butonlar.Length; i++)
        {
            var (buton, etiket, ikon, islem) = Butonlar[i];
            // Flat on the bar's own colour, so the buttons can almost touch and give their captions the room.
            var b = menu.Add(new Button(buton) { Flat = true, color = Ui.Card }).Place(i * w + 2, 8, w - 4, Yukseklik - 16);
            // The table is static and holds no instance, so islem(m) returns the handler bound to
            // this m; it does not run it.
            b.onClick.AddListener(islem(m));
            Ui.Image(b, buton + "Ikon", ikon, (w - 4 - 64) / 2, 6, 64, 64);
            OfisEtiketleri.Label(b, etiket, 0, 76, w - 4, 44, 17, TextAlign.Center);
        }
    }

    /// <summary>The curtain drawn over everything while the player walks to the computer.</summary>
    public static void PcGecisiniKur(GameObject canvas, MenuYonetimi m)
    {
        var perde = Ui.Panel(canvas, "pcGecisAnimPanel", 0, 0, Canvas.Width, Canvas.Height, Color.black, 0).Hidden();
        // Kept out of MenuYonetimi's panel list, so opening a page does not hide it.
        m.pcGecisAnimPanel = perde;
        // The fade lasts as long as the wait in MenuYonetimi.Update, 1.5 s, so the screen is black
        // about when the computer scene loads. Change the shared constant, not one side.
        m.pcGecisAnim = perde.AddComponent(new Animation(Animation.Kind.FadeIn, MenuYonetimi.PcGecisSuresi));
        Ui.Image(perde, "pcGecisAnimIkon", BilgisayarIkon, (Canvas.Width - 200) / 2, (Canvas.Height - 200) / 2, 200, 200);
    }
}
