using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office's top bar: the clock strip at the left, next to the pause button, and the company
/// state as cards with small drawn icons, users and score at the far right, where the first-run
/// guide tells the player to look. Nothing here reaches the bottom menu's band.
/// </summary>
public static class OfisUstBarLayout
{
    public const float Yukseklik = 112;
    /// <summary>Width kept free at the left of the bar for the pause button.</summary>
    public const float DuraklatmaAlani = 132;
    const float Aralik = 12, SagKenar = 14;

    static readonly Color ParaRengi = Color.From255(76, 190, 110);
    static readonly Color ElmasRengi = Color.From255(90, 200, 240);
    static readonly Color EnerjiRengi = Color.From255(250, 200, 60);
    static readonly Color KullaniciRengi = Color.From255(150, 160, 250);
    static readonly Color PuanRengi = Color.From255(255, 170, 60);

    // Card widths, left to right: money, diamonds, energy, users, score.
    const float ParaW = 280, ElmasW = 190, EnerjiW = 170, KullaniciW = 250, PuanW = 190;
    const float KartlarW = ParaW + ElmasW + EnerjiW + KullaniciW + PuanW + 5 * Aralik;

    public static void Build(GameObject canvas, genel g, TarihSaat t)
    {
        var bar = Ui.Panel(canvas, "UstBar", 0, 0, Canvas.Width, Yukseklik, Ui.Card, 0);

        float seritW = Canvas.Width - SagKenar - KartlarW - DuraklatmaAlani;
        SaatSeridi(bar, DuraklatmaAlani, seritW, t);

        float x = DuraklatmaAlani + seritW + Aralik;
        g.paraText = Kart(bar, "ParaKarti", "paraText", ParaIkonu(), ref x, ParaW, "0");
        g.elmasText = Kart(bar, "ElmasKarti", "elmasText", ElmasIkonu(), ref x, ElmasW, "0");
        float enerjiX = x;
        g.enerjiText = Kart(bar, "EnerjiKarti", "enerjiText", EnerjiIkonu(), ref x, EnerjiW, genel.SonsuzEnerji);
        g.ToplamKullaniciSayisiText = Kart(bar, "KullaniciKarti", "ToplamKullaniciSayisiText", KullaniciIkonu(), ref x, KullaniciW, "0");
        g.UrunPuaniText = Kart(bar, "PuanKarti", "UrunPuaniText", PuanIkonu(), ref x, PuanW, "0.0");

        // The refill bar under the energy card; the company state keeps it hidden.
        var enerjiBar = Ui.Panel(bar, "enerjiBarObjesi", enerjiX + 12, Yukseklik - 16, 146, 8, Ui.CardLight, 4).Hidden();
        enerjiBar.Add(new Image("enerjiBarDolum") { color = EnerjiRengi, fillAmount = 0 }).Place(0, 0, 146, 8);
        g.enerjiBarObjesi = enerjiBar;

        Uyarilar(canvas, g);
    }

    /// <summary>One company-state card: icon left, value right; moves <paramref name="x"/> to the next card.</summary>
    static Label Kart(GameObject bar, string ad, string etiketAdi, Picture ikon, ref float x, float w, string ilkMetin)
    {
        var kart = Ui.Panel(bar, ad, x, 14, w, Yukseklik - 28, Ui.CardLight, 16);
        Ui.Image(kart, ad + "Ikon", ikon, 10, 10, 64, 64);
        x += w + Aralik;
        var deger = Ui.Label(kart, etiketAdi, ilkMetin, 82, 0, w - 92, Yukseklik - 28, Ui.Body, TextAlign.Left, Ui.Text, bold: true);
        // Money runs to ten digits and a sign; the card keeps its width and the figure gets smaller.
        deger.ShrinkToFit = true;
        return deger;
    }

    static void SaatSeridi(GameObject bar, float x, float w, TarihSaat t)
    {
        var serit = Ui.Panel(bar, "SaatSeridi", x, 8, w, Yukseklik - 16, Ui.Background, 16);
        Ui.Image(serit, "SaatIkon", SaatIkonu(), 12, 16, 64, 64);

        // Hour and minute, large.
        const float saat = Ui.Title - 12;
        t.saatText = Ui.Label(serit, "saatText", "12", 84, 4, 60, 56, saat, TextAlign.Right, bold: true);
        Ui.Label(serit, "SaatAyirici", ":", 144, 4, 18, 56, saat, TextAlign.Center, bold: true);
        t.dakikaText = Ui.Label(serit, "dakikaText", "00", 162, 4, 60, 56, saat, TextAlign.Left, bold: true);

        // Day / month / year, small, under the time.
        const float tarih = Ui.Small - 2;
        t.gunText = Ui.Label(serit, "gunText", "01", 80, 60, 30, 32, tarih, TextAlign.Right, Ui.TextDim);
        Ui.Label(serit, "TarihAyirici1", "/", 110, 60, 18, 32, tarih, TextAlign.Center, Ui.TextDim);
        t.ayText = Ui.Label(serit, "ayText", "01", 128, 60, 30, 32, tarih, TextAlign.Center, Ui.TextDim);
        Ui.Label(serit, "TarihAyirici2", "/", 158, 60, 18, 32, tarih, TextAlign.Center, Ui.TextDim);
        t.yilText = Ui.Label(serit, "yilText", "2020", 176, 60, 64, 32, tarih, TextAlign.Left, Ui.TextDim);

        var gunAdi = Ui.Panel(serit, "GunAdiKarti", 248, 14, 110, 68, Ui.CardLight, 14);
        t.gunAdiText = Ui.Label(gunAdi, "gunAdiText", "PZT", 0, 0, 110, 68, Ui.Large, TextAlign.Center, Ui.TabHighlight, bold: true);

        // The shift caption above its state, both centred in the card.
        float mx = 370, mw = w - mx - 12;
        var mesai = Ui.Panel(serit, "MesaiKarti", mx, 14, mw, 68, Ui.CardLight, 14);
        OfisEtiketleri.Label(mesai, "MesaiYText", 8, 2, mw - 16, 26, Ui.Small - 2, TextAlign.Center, Ui.TextDim);
        t.MesaiDurumu = Ui.Label(mesai, "MesaiDurumu", "", 8, 24, mw - 16, 42, Ui.Body, TextAlign.Center, Ui.Text, bold: true);
    }

    /// <summary>
    /// The advertisement message, which answers a tap on a card of the bar over whatever is open: under the bar over the
    /// office, in the bottom menu's band over a page (<see cref="SaveSistemiLayout.Yer"/>).
    /// </summary>
    public static void ReklamMesajiniKur(GameObject canvas, GameObject altMenu)
    {
        // As wide as the save message: the longest wait takes two lines.
        const float w = 1000, h = 100;
        var reklam = Ui.Panel(canvas, "ReklamUyariPanel", (Canvas.Width - w) / 2, Yukseklik + 12, w, h, Ui.CardLight, 18).Hidden();
        Ui.Label(reklam, "ReklamUyariMesajiText", "", 24, 0, w - 48, h, Ui.Body, TextAlign.Center, wrap: true);
        canvas.AddComponent(new SaveSistemiLayout.Yer(reklam, altMenu, Yukseklik + 12));
    }

    /// <summary>The hidden notice that drops from the top bar: the version warning.</summary>
    static void Uyarilar(GameObject canvas, genel g)
    {
        var surum = Ui.Panel(canvas, "urunVersiyonuYukseltmeyeHazirUyariObj", 460, Yukseklik + 12, 1000, 150, Ui.CardLight, 18).Hidden();
        surum.BorderColor = Ui.Good;
        g.urunVersiyonuYukseltmeyeHazirUyariObj = surum;
        Ui.Image(surum, "urunVersiyonuIkon", PuanIkonu(), 20, 35, 80, 80);
        g.urunVersiyonuYukseltmeyeHazirUyariText = Ui.Label(surum, "urunVersiyonuYukseltmeyeHazirUyariText", "", 116, 12, 780, 126, Ui.Body, TextAlign.Left, wrap: true);
        Ui.CloseButton(surum, "urunVersiyonuUyariPaneliniKapat", 1000 - 84, 20, g.urunVersiyonuUyariPaneliniKapat);
    }

    internal static Picture ParaIkonu() => new Picture("para")
        .Circle(0.5f, 0.5f, 0.48f, ParaRengi)
        .Ring(0.5f, 0.5f, 0.38f, 0.05f, Color.From255(210, 255, 220))
        .Text(0.5f, 0.52f, 0.62f, "$", Color.white);

    internal static Picture ElmasIkonu() => new Picture("elmas")
        .Triangle(0.22f, 0.12f, 0.78f, 0.12f, 0.5f, 0.38f, Color.From255(190, 240, 255))
        .Triangle(0.05f, 0.38f, 0.22f, 0.12f, 0.5f, 0.38f, ElmasRengi)
        .Triangle(0.95f, 0.38f, 0.78f, 0.12f, 0.5f, 0.38f, ElmasRengi)
        .Triangle(0.05f, 0.38f, 0.95f, 0.38f, 0.5f, 0.92f, Color.From255(50, 150, 210))
        .Triangle(0.3f, 0.38f, 0.7f, 0.38f, 0.5f, 0.92f, ElmasRengi);

    internal static Picture EnerjiIkonu() => new Picture("enerji")
        .Triangle(0.62f, 0.04f, 0.22f, 0.56f, 0.52f, 0.56f, EnerjiRengi)
        .Triangle(0.48f, 0.44f, 0.78f, 0.44f, 0.38f, 0.96f, EnerjiRengi);

    static Picture KullaniciIkonu() => new Picture("kullanici")
        .Circle(0.5f, 0.32f, 0.2f, KullaniciRengi)
        .RoundRect(0.18f, 0.56f, 0.64f, 0.38f, KullaniciRengi, 0.45f);

    static Picture PuanIkonu() => new Picture("puan")
        .Triangle(0.5f, 0.04f, 0.1f, 0.72f, 0.9f, 0.72f, PuanRengi)
        .Triangle(0.5f, 0.96f, 0.1f, 0.28f, 0.9f, 0.28f, PuanRengi)
        .Circle(0.5f, 0.5f, 0.14f, Color.From255(255, 230, 160));

    static Picture SaatIkonu() => new Picture("saat")
        .Circle(0.5f, 0.5f, 0.46f, Ui.Neutral)
        .Ring(0.5f, 0.5f, 0.44f, 0.06f, Ui.Text)
        .Line(0.5f, 0.5f, 0.5f, 0.2f, 0.07f, Ui.Text)
        .Line(0.5f, 0.5f, 0.72f, 0.6f, 0.07f, Ui.Text)
        .Circle(0.5f, 0.5f, 0.06f, Ui.TabHighlight);
}
