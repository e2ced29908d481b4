using Kurucu.Platform;
using E = Kurucu.OfisEtiketleri;

namespace Kurucu;

/// <summary>
/// The server-management view inside the server page: two rows of five slot cards like the staff
/// slots, each with its figures, state pictures, display-only slider and buttons under the empty
/// cover and the in-maintenance cover, and the totals along the foot. The outage warning sits on the
/// office canvas, since it shows with the page closed too. Fixed captions are label-set rows.
/// </summary>
public static class ServerYonetimiLayout
{
    const float Bosluk = 12f, AltSatir = 64f, Kenar = 10f;

    static readonly Picture Calisiyor = new Picture("sunucu-calisiyor")
        .RoundRect(0.1f, 0.1f, 0.8f, 0.35f, Ui.Text, 0.2f).RoundRect(0.1f, 0.55f, 0.8f, 0.35f, Ui.Text, 0.2f)
        .Circle(0.25f, 0.275f, 0.07f, Ui.Good).Circle(0.25f, 0.725f, 0.07f, Ui.Good);
    static readonly Picture BakimGerekiyor = new Picture("sunucu-bakim-gerekiyor")
        .RoundRect(0.1f, 0.1f, 0.8f, 0.35f, Ui.TextDim, 0.2f).RoundRect(0.1f, 0.55f, 0.8f, 0.35f, Ui.TextDim, 0.2f)
        .Circle(0.25f, 0.275f, 0.07f, Ui.Bad).Circle(0.25f, 0.725f, 0.07f, Ui.Bad)
        .Triangle(0.72f, 0.3f, 0.52f, 0.7f, 0.92f, 0.7f, Ui.Warn).Rect(0.705f, 0.42f, 0.03f, 0.15f, Ui.TextDark).Rect(0.705f, 0.6f, 0.03f, 0.04f, Ui.TextDark);

    /// <summary>Builds into the page's server view; the warning goes onto <paramref name="canvas"/>.</summary>
    public static void Build(GameObject canvas, GameObject gorunum, ServerYonetimi s)
    {
        int n5 = ServerYonetimi.PlussuzSinir;
        float w = (gorunum.W - (n5 - 1) * Bosluk) / n5, h = (gorunum.H - AltSatir - 2 * Bosluk) / 2;
        for (int n = 1; n <= ServerYonetimi.SlotSayisi; n++)
        {
            int i = n - 1;
            SlotuKur(gorunum, s, n, (i % n5) * (w + Bosluk), (i / n5) * (h + Bosluk), w, h);
        }
        ToplamlariKur(gorunum, s, gorunum.H - AltSatir);
        UyariyiKur(canvas, s);
    }

    static void SlotuKur(GameObject gorunum, ServerYonetimi s, int n, float x, float y, float w, float h)
    {
        var kart = Ui.Panel(gorunum, "ServerKarti" + n, x, y, w, h, Ui.CardLight, 14);
        E.Label(kart, "SunucuBaslik" + n + "Text", Kenar, 6, w - 80, 40, Ui.Body, bold: true);
        s.SunucuCalisiyorImage[n] = Ui.Image(kart, "SunucuCalisiyorImage" + n, Calisiyor, w - 56, 6, 42, 42);
        s.SunucuBakimGerekiyorImage[n] = Ui.Image(kart, "SunucuBakimGerekiyorImage" + n, BakimGerekiyor, w - 56, 6, 42, 42);
        s.SunucuBakimGerekiyorImage[n].enabled = false;

        // Caption and value rows, each split where its own caption and value meet: capacity and rent
        // leave their six-digit figures just the room they take, the state takes two words.
        Label Satir(string baslik, string degerAdi, float sy, float degerW)
        {
            float sol = w - Kenar - degerW;
            E.Label(kart, baslik, Kenar, sy, sol - Kenar, 30, 22, color: Ui.TextDim);
            return Ui.Label(kart, degerAdi, "0", sol, sy, degerW, 30, 22, TextAlign.Right, bold: true);
        }
        s.Sunucu_Kapasite[n] = Satir("SunucuPanel" + n + "KapasiteText", "Sunucu" + n + "Kapasite", 50, 96);
        s.Sunucu_AylikKira[n] = Satir("SunucuPanel" + n + "KiraText", "Sunucu" + n + "AylikKira", 82, 96);
        s.sunucuAnlikDurumText[n] = Satir("SunucuDurum" + n + "Text", "sunucuAnlikDurumText" + n, 114, w * 0.68f);
        s.aktifKullaniciSayisiText[n] = Satir("sunucuAktifKullaniciYText" + n, "aktifKullaniciSayisiText" + n, 146, 120);
        var slider = Ui.Slider(kart, "aktifKullaniciSlider" + n, Kenar, 180, w - 2 * Kenar, 0, 1);
        slider.H = 24;
        s.aktifKullaniciSlider[n] = slider;

        float by = h - 50;
        s.SlotIptalEtButton[n] = E.Button(kart, "SlotIptalEtButton" + n, "SunucuIptalEtButton" + n + "Text", Kenar, by, w - 2 * Kenar, 40, color: Ui.Bad, size: 22);
        s.SlotBakimButton[n] = E.Button(kart, "SlotBakimButton" + n, "SunucuBakimYapButton" + n + "Text", Kenar, by, w - 2 * Kenar, 40, color: Ui.Warn, size: 22).Hidden();

        var bakimda = Ui.Panel(kart, "Server" + n + "BakimdaPanel", 0, 0, w, h, Ui.Shade, 14).Hidden();
        E.Label(bakimda, "SunucuBakimdaText" + n, 0, 0, w, h, Ui.Large, TextAlign.Center, bold: true);
        s.Server_BakimdaPanel[n] = bakimda;

        var bos = Ui.Panel(kart, "ServerSlot" + n, 0, 0, w, h, Ui.Card, 14);
        bos.BorderColor = Ui.Neutral;
        s.ServerSlot[n] = bos;
        s.SunucuBolumuBosText[n] = E.Label(bos, "SunucuBolumuBosText" + n, 20, 20, w - 40, h - 40, 24, TextAlign.Center, Ui.TextDim, wrap: true);
    }

    /// <summary>Total rent, total capacity and the count against its limit, each caption before its value.</summary>
    static void ToplamlariKur(GameObject gorunum, ServerYonetimi s, float y)
    {
        float w = (gorunum.W - 2 * Bosluk) / 3;
        Panel Kutu(int i) => Ui.Panel(gorunum, "ServerToplamKutusu" + i, i * (w + Bosluk), y, w, AltSatir, Ui.CardLight, 14);
        var kira = Kutu(0);
        E.Label(kira, "AylikToplamKiraText", 16, 0, w * 0.6f, AltSatir, 24, color: Ui.TextDim);
        s.AylikToplamKiraText = Ui.Label(kira, "AylikToplamKira", "0", w * 0.6f, 0, w * 0.4f - 16, AltSatir, Ui.Large, TextAlign.Right, bold: true);
        var kapasite = Kutu(1);
        // The Turkish caption may take two lines; one line or two, it stays centred on its row as its neighbours do.
        E.Label(kapasite, "ToplamKullaniciKapasitesiText", 16, 0, w * 0.6f, AltSatir, 24, color: Ui.TextDim, wrap: true).MiddleAligned = true;
        s.ToplamSunucuKapasitesiText = Ui.Label(kapasite, "ToplamSunucuKapasitesiText", "0", w * 0.6f, 0, w * 0.4f - 16, AltSatir, Ui.Large, TextAlign.Right, bold: true);
        var adet = Kutu(2);
        E.Label(adet, "ToplamSunucuAdediText", 16, 0, w * 0.6f, AltSatir, 24, color: Ui.TextDim);
        s.SunucuAdediYardimciText = Ui.Label(adet, "SunucuAdediYardimciText", "5/", w * 0.6f, 0, w * 0.25f, AltSatir, Ui.Large, TextAlign.Right, Ui.TextDim);
        s.SunucuAdediText = Ui.Label(adet, "SunucuAdediText", "0", w * 0.85f, 0, w * 0.15f - 16, AltSatir, Ui.Large, bold: true);
    }

    static void UyariyiKur(GameObject canvas, ServerYonetimi s)
    {
        const float uw = 900, uh = 300;
        var uyari = Ui.Panel(canvas, "sunucuDustuUyariPanel", (Canvas.Width - uw) / 2, 330, uw, uh, Ui.CardLight).Hidden();
        uyari.BorderColor = Ui.Bad;
        Ui.Image(uyari, "sunucuDustuUyariImage", BakimGerekiyor, 30, 30, 90, 90);
        s.sunucuDustuUyariText = Ui.Label(uyari, "sunucuDustuUyariText", "", 140, 30, uw - 240, uh - 60, Ui.Body, wrap: true);
        Ui.CloseButton(uyari, "sunucuUyariPaneliniKapat", uw - 84, 20, s.sunucuUyariPaneliniKapat);
        s.sunucuDustuUyariPanel = uyari;
    }
}
