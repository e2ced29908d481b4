using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The bottom menu along the foot of the office, the walk-to-computer curtain, and plain cards for
/// the menu's panels whose own screens are not in the scene.
/// </summary>
public static class MenuYonetimiLayout
{
    public const float Yukseklik = 140f;

    /// <summary>Caption labels of the bottom menu with their Turkish and English texts.</summary>
    public static readonly (string etiket, string tr, string en)[] AltMenuYazilari =
    {
        ("calisanBulText", "Çalışan Bul", "Find Employees"),
        ("yazilimText", "Yazılım", "Software"),
        ("optimizasyonText", "OPTİMİZASYON", "Optimization"),
        ("pazarlamaText", "Pazarlama", "Marketing"),
        ("sunucuText", "Sunucu", "Database"),
        ("idariText", "İDARİ", "Administrative"),
        ("argeText", "AR-GE", "R&D"),
        ("marketText", "Market", "Market"),
        ("bankaText", "Banka", "Bank"),
        ("reklamText", "Reklamlar", "Ads"),
        ("pcText", "BİLGİSAYAR", "Computer"),
        ("oyunAyarlariText", "Oyun Ayarları", "Game Settings"),
    };

    static readonly Color Cizgi = Ui.Text;
    static readonly Color Koyu = Ui.TextDark;

    // Icons in a unit box, built once.
    static readonly Picture CalisanIkon = new Picture("calisan-ikon")
        .Circle(0.5f, 0.3f, 0.2f, Cizgi).RoundRect(0.2f, 0.55f, 0.6f, 0.4f, Cizgi, 0.4f)
        .Ring(0.72f, 0.72f, 0.16f, 0.05f, Ui.TabHighlight).Line(0.83f, 0.83f, 0.95f, 0.95f, 0.06f, Ui.TabHighlight);
    static readonly Picture YazilimIkon = new Picture("yazilim-ikon")
        .RoundRect(0.05f, 0.15f, 0.9f, 0.7f, Cizgi, 0.1f).Rect(0.1f, 0.22f, 0.8f, 0.56f, Koyu)
        .Line(0.25f, 0.5f, 0.38f, 0.38f, 0.05f, Ui.Good).Line(0.25f, 0.5f, 0.38f, 0.62f, 0.05f, Ui.Good)
        .Line(0.75f, 0.5f, 0.62f, 0.38f, 0.05f, Ui.Good).Line(0.75f, 0.5f, 0.62f, 0.62f, 0.05f, Ui.Good);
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
    static readonly Picture BilgisayarIkon = new Picture("bilgisayar-ikon")
        .RoundRect(0.08f, 0.1f, 0.84f, 0.58f, Cizgi, 0.08f).Rect(0.14f, 0.16f, 0.72f, 0.46f, Ui.Accent)
        .Rect(0.44f, 0.68f, 0.12f, 0.14f, Cizgi).Rect(0.28f, 0.82f, 0.44f, 0.08f, Cizgi);
    static readonly Picture AyarlarIkon = new Picture("ayarlar-ikon")
        .Line(0.1f, 0.25f, 0.9f, 0.25f, 0.06f, Cizgi).Circle(0.32f, 0.25f, 0.1f, Cizgi)
        .Line(0.1f, 0.5f, 0.9f, 0.5f, 0.06f, Cizgi).Circle(0.68f, 0.5f, 0.1f, Cizgi)
        .Line(0.1f, 0.75f, 0.9f, 0.75f, 0.06f, Cizgi).Circle(0.45f, 0.75f, 0.1f, Cizgi);

    /// <summary>Menu buttons, each named after the handler it calls, with icon and caption label.</summary>
    static readonly (string buton, string etiket, Picture ikon)[] Butonlar =
    {
        ("CalisanPanelAc", "calisanBulText", CalisanIkon),
        ("YazilimPanelAc", "yazilimText", YazilimIkon),
        ("optimizasyonPanelAc", "optimizasyonText", OptimizasyonIkon),
        ("PazarlamaPanelAc", "pazarlamaText", PazarlamaIkon),
        ("SunucuPanelAc", "sunucuText", SunucuIkon),
        ("idariPanelAc", "idariText", IdariIkon),
        ("argePaneliPanelAc", "argeText", ArgeIkon),
        ("MarketPanelAc", "marketText", MarketIkon),
        ("bankaPanelAc", "bankaText", BankaIkon),
        ("reklamPanelAc", "reklamText", ReklamIkon),
        ("bilgisayariBaslat", "pcText", BilgisayarIkon),
        ("oyunAyarlariPanelAc", "oyunAyarlariText", AyarlarIkon),
    };

    /// <summary>
    /// Panels the menu opens, with their close handlers and a title pair, for the cards made when
    /// the scene has no screen of that name.
    /// </summary>
    static readonly (string panel, string kapat, string tr, string en, Picture ikon)[] Paneller =
    {
        ("CalisanPaneli", "CalisanPanelKapa", "Çalışan Bul", "Find Employees", CalisanIkon),
        ("yazilimPaneli", "YazilimPanelKapa", "Yazılım", "Software", YazilimIkon),
        ("optimizasyonPaneli", "optimizasyonPanelKapa", "Optimizasyon", "Optimization", OptimizasyonIkon),
        ("pazarlamaPaneli", "PazarlamaPanelKapa", "Pazarlama", "Marketing", PazarlamaIkon),
        ("sunucuPaneli", "SunucuPanelKapa", "Sunucu", "Database", SunucuIkon),
        ("idariPaneli", "idariPanelKapa", "İdari", "Administrative", IdariIkon),
        ("argePaneli", "argePanelKapa", "AR-GE", "R&D", ArgeIkon),
        ("marketPaneli", "marketPaneliKapa", "Market", "Market", MarketIkon),
        ("bankaPaneli", "bankaPanelKapa", "Banka", "Bank", BankaIkon),
        ("reklamPaneli", "reklamPanelKapa", "Reklamlar", "Ads", ReklamIkon),
    };

    /// <summary>The cards for missing panels; built after the department pages so theirs win.</summary>
    public static void YerTutuculariKur(GameObject canvas, int dil)
    {
        // A small card in the middle of the page: the section's icon, its name and a quiet note.
        const float kw = 900, kh = 380;
        foreach (var (ad, kapat, tr, en, ikon) in Paneller)
        {
            if (canvas.Find(ad) != null) continue;
            var p = Ui.Panel(canvas, ad, 0, 0, Canvas.Width, Canvas.Height - Yukseklik, Ui.Background, 0).Hidden();
            float ust = OfisUstBarLayout.Yukseklik, alan = Canvas.Height - Yukseklik - ust;
            var kart = Ui.Panel(p, ad + "Kart", (Canvas.Width - kw) / 2, ust + (alan - kh) / 2, kw, kh);
            Ui.Image(kart, ad + "Ikon", ikon, (kw - 110) / 2, 44, 110, 110);
            Ui.Label(kart, ad + "BaslikText", OyunAyarlariLayout.Metin(dil, tr, en), 40, 175, kw - 80, 70, Ui.Title, TextAlign.Center, bold: true);
            Ui.Label(kart, ad + "AciklamaText", OyunAyarlariLayout.Metin(dil, "Bu bölüm yakında açılacak.", "This section opens soon."),
                40, 260, kw - 80, 60, Ui.Body, TextAlign.Center, Ui.TextDim);
            Ui.CloseButton(kart, kapat, kw - 84, 20, null);
        }
    }

    public static void AltMenuyuKur(GameObject canvas, int dil)
    {
        // The bar's ground stays when a panel hides the menu, so the pages never end on a strip of floor.
        Ui.Panel(canvas, "AltMenuZemini", 0, Canvas.Height - Yukseklik, Canvas.Width, Yukseklik, Ui.Card, 0);
        var menu = Ui.Panel(canvas, "AltMenu", 0, Canvas.Height - Yukseklik, Canvas.Width, Yukseklik, Ui.Card, 0);
        float w = Canvas.Width / Butonlar.Length;
        for (int i = 0; i < Butonlar.Length; i++)
        {
            var (buton, etiket, ikon) = Butonlar[i];
            var b = menu.Add(new Button(buton) { Flat = true, color = Ui.Card }).Place(i * w + 6, 8, w - 12, Yukseklik - 16);
            Ui.Image(b, buton + "Ikon", ikon, (w - 12 - 64) / 2, 6, 64, 64);
            Ui.Label(b, etiket, Yazi(etiket, dil), 0, 76, w - 12, 44, 19, TextAlign.Center);
        }
    }

    static string Yazi(string etiket, int dil)
    {
        foreach (var (e, tr, en) in AltMenuYazilari)
            if (e == etiket) return OyunAyarlariLayout.Metin(dil, tr, en);
        return "";
    }

    /// <summary>The curtain drawn over everything while the player walks to the computer.</summary>
    public static void PcGecisiniKur(GameObject canvas)
    {
        var perde = Ui.Panel(canvas, "pcGecisAnimPanel", 0, 0, Canvas.Width, Canvas.Height, Color.black, 0).Hidden();
        perde.AddComponent(new Animation(Animation.Kind.FadeIn, MenuYonetimi.PcGecisSuresi));
        Ui.Image(perde, "pcGecisAnimIkon", BilgisayarIkon, (Canvas.Width - 200) / 2, (Canvas.Height - 200) / 2, 200, 200);
    }
}
