using Kurucu.Platform;
using E = Kurucu.OfisEtiketleri;

namespace Kurucu;

/// <summary>
/// The market panel the bottom menu opens: its title, the three tab buttons (dollar, diamond,
/// achievement, drawn as their currencies) and the tabs' contents. The dollar tab holds the server
/// offer search with its bar and the six offer cards; the diamond and achievement tabs are empty
/// panels for their items to come. The market components get typed references to what they drive.
/// </summary>
public static class MarketLayout
{
    const float KartGenislik = 1880f, IcerikY = 100f;
    const float KartYukseklik = DepartmanSayfasiLayout.KartYukseklik, IcerikYukseklik = KartYukseklik - IcerikY - 20f;

    static readonly Picture AraIkon = new Picture("sunucu-ara")
        .Ring(0.42f, 0.42f, 0.26f, 0.08f, Ui.Text).Line(0.6f, 0.6f, 0.88f, 0.88f, 0.1f, Ui.Text);
    static readonly Picture BasariIkon = new Picture("basari-kupasi")
        .RoundRect(0.25f, 0.1f, 0.5f, 0.45f, Ui.TabHighlight, 0.4f).Rect(0.45f, 0.55f, 0.1f, 0.2f, Ui.TabHighlight)
        .Rect(0.3f, 0.75f, 0.4f, 0.12f, Ui.TabHighlight).Ring(0.22f, 0.3f, 0.12f, 0.05f, Ui.TabHighlight).Ring(0.78f, 0.3f, 0.12f, 0.05f, Ui.TabHighlight);
    static readonly Picture SunucuResmi = new Picture("kiralik-sunucu")
        .RoundRect(0.1f, 0.08f, 0.8f, 0.24f, Ui.Text, 0.2f).RoundRect(0.1f, 0.38f, 0.8f, 0.24f, Ui.Text, 0.2f)
        .RoundRect(0.1f, 0.68f, 0.8f, 0.24f, Ui.Text, 0.2f)
        .Circle(0.24f, 0.2f, 0.05f, Ui.Good).Circle(0.24f, 0.5f, 0.05f, Ui.Good).Circle(0.24f, 0.8f, 0.05f, Ui.Good);

    public static void Build(GameObject canvas, MenuYonetimi m, MarketSatinAlimlari market, MarketSayfasiTextleri sayfa)
    {
        var panel = Ui.Panel(canvas, "marketPaneli", 0, 0, Canvas.Width, Canvas.Height - MenuYonetimiLayout.Yukseklik, Ui.Background, 0).Hidden();
        m.marketPaneli = panel;
        var kart = Ui.Panel(panel, "marketKarti", 20, DepartmanSayfasiLayout.UstBosluk, KartGenislik, KartYukseklik);

        sayfa.hangiMarketText = Ui.Label(kart, "hangiMarketText", "", 30, 12, 820, 72, Ui.Large, bold: true);
        E.Label(kart, "urunlerBirimSecText", 870, 12, 440, 72, 24, TextAlign.Right, Ui.TextDim);
        sayfa.DolarSekmesiIsareti = Sekme(kart, "DolarIcınTextler", DepartmanResimleri.Dolar, 1330, sayfa.DolarIcınTextler);
        sayfa.ElmasSekmesiIsareti = Sekme(kart, "ElmasIcınTextler", DepartmanResimleri.Elmas, 1430, sayfa.ElmasIcınTextler);
        sayfa.BasariSekmesiIsareti = Sekme(kart, "BasariMarketiIcınTextler", BasariIkon, 1530, sayfa.BasariMarketiIcınTextler);
        Ui.CloseButton(kart, "marketPaneliKapa", KartGenislik - 90, 16, m.marketPaneliKapa);

        DolarSekmesiniKur(kart, market, sayfa);
        ElmasSekmesiniKur(kart, market, sayfa);
        BasariSekmesiniKur(kart, market, sayfa);
    }

    /// <summary>
    /// The refusals of the three tabs' purchases, built over the confirmation panels at the place of their question: the
    /// confirm refuses with the panel left open, its cancel takes the refusal away, and the page under the shade keeps its tabs and titles.
    /// </summary>
    public static void RetleriKur(GameObject canvas, MarketSatinAlimlari market, MarketSayfasiTextleri sayfa, KullaniciOnaylari o)
    {
        (market.DolarYetersizInfo, market.DolarYetersizText) = KullaniciOnaylariLayout.OnayReddi(canvas, "DolarYetersizInfo", "DolarYetersizText",
            o.SunucuKiralamaOnayPanel.Skip(1));
        (market.ElmasYetersizInfo, market.ElmasYetersizInfoText) = KullaniciOnaylariLayout.OnayReddi(canvas, "ElmasYetersizInfo", "ElmasYetersizInfoText",
            o.ElmasUrunuOnayPaneli.Skip(1));
        sayfa.ElmasYetersizInfo = market.ElmasYetersizInfo;
        (market.basariMarketiInfoPanel, market.basariMarketiInfoPanelText) = KullaniciOnaylariLayout.OnayReddi(canvas, "basariMarketiInfoPanel", "basariMarketiInfoPanelText",
            KullaniciOnaylari.BasariMarketiUrunleri.Select(n => o.basariMarketiUrunOnayPanel[n]));
        sayfa.basariMarketiInfoPanel = market.basariMarketiInfoPanel;
    }

    /// <summary>Ten item cards in two rows of five: title, description, a rare item's position, the price and the buy button; a bought item covers its price with its bought panel.</summary>
    static void ElmasSekmesiniKur(GameObject kart, MarketSatinAlimlari market, MarketSayfasiTextleri sayfa)
    {
        float w = KartGenislik - 40;
        var sekme = kart.Add(new Panel("ElmasUrunleri")).Place(20, IcerikY, w, IcerikYukseklik).Hidden();
        sayfa.ElmasUrunleri = sekme;
        const int sutun = 5;
        const float bosluk = 16;
        float cw = (w - (sutun - 1) * bosluk) / sutun, ch = (IcerikYukseklik - bosluk) / 2;
        for (int k = 1; k <= MarketSatinAlimlari.ElmasUrunuSayisi; k++)
        {
            int i = k - 1;
            ElmasKartiniKur(sekme, market, k, (i % sutun) * (cw + bosluk), (i / sutun) * (ch + bosluk), cw, ch);
        }
    }

    const float PozisyonYuksekligi = 44;

    static void ElmasKartiniKur(GameObject sekme, MarketSatinAlimlari market, int k, float x, float y, float w, float h)
    {
        var u = MarketSatinAlimlari.ElmasUrunleri[k];
        bool nadir = k >= MarketSatinAlimlari.IlkNadirUrun;
        var kart = Ui.Panel(sekme, "ElmasUrunu" + k, x, y, w, h, Ui.CardLight, 14);
        // From the foot up: the buy button, the price row over it, and on a rare item the position just above the price.
        float fiyatY = h - 120, pozisyonY = fiyatY - 8 - PozisyonYuksekligi;
        E.Label(kart, u.Baslik, 14, 6, w - 28, 58, 24, TextAlign.Center, wrap: true, bold: true);
        E.Label(kart, u.Aciklama, 14, 64, w - 28, (nadir ? pozisyonY - 4 : fiyatY - 8) - 64, 17, color: Ui.TextDim, wrap: true);
        if (nadir)
        {
            var d = E.Dropdown(kart, PozisyonSecimAdi(k), 14, pozisyonY, w - 28, PozisyonYuksekligi);
            if (k == 8) market.pazarlamaNadirCalisanPozisyonSec = d;
            else if (k == 9) market.sunucuNadirCalisanPozisyonSec = d;
            else market.idariNadirCalisanPozisyonSec = d;
        }
        Ui.Image(kart, "ElmasUrunu" + k + "Elmas", DepartmanResimleri.Elmas, 14, fiyatY, 40, 40);
        market.elmasUrunuUcretText[k] = Ui.Label(kart, "elmasUrunu" + k + "UcretText", "", 62, fiyatY, w - 76, 40, Ui.Body, bold: true);
        market.ElmasUrunuSatinAlButton[k] = E.Button(kart, "ElmasUrunu" + k + "SatinAlButton", u.SatinAl, 14, h - 70, w - 28, 58, color: Ui.Good, size: 24);
        var alindi = Ui.Panel(kart, "ElmasUrun" + k + "SatinAlindi", 8, h - 128, w - 16, 120, Ui.Card, 12).Hidden();
        E.Label(alindi, u.SatinAlindi, 10, 6, w - 36, 108, 18, TextAlign.Center, Ui.Good, wrap: true, bold: true);
        market.ElmasUrunSatinAlindi[k] = alindi;
    }

    /// <summary>
    /// The achievement tab: its warning with the claimed count, or the four items in a row. Both live
    /// inside the tab, so the gate the market checks every frame never shows over another tab.
    /// </summary>
    static void BasariSekmesiniKur(GameObject kart, MarketSatinAlimlari market, MarketSayfasiTextleri sayfa)
    {
        float w = KartGenislik - 40;
        var sekme = kart.Add(new Panel("BasariUrunleri")).Place(20, IcerikY, w, IcerikYukseklik).Hidden();
        sayfa.BasariUrunleri = sekme;

        var uyari = Ui.Panel(sekme, "BasariMarketiUyarisi", (w - 1200) / 2, 120, 1200, 360, Ui.CardLight).Hidden();
        Ui.Image(uyari, "BasariMarketiUyarisiKupa", BasariIkon, 40, 40, 120, 120);
        E.Label(uyari, "BasariMarketiUyariTexti", 190, 30, 970, 200, Ui.Body, wrap: true);
        E.Label(uyari, "ToplamBasariYardimciText", 190, 250, 600, 70, Ui.Body, color: Ui.TextDim);
        market.ToplamBasariSayisiText = Ui.Label(uyari, "ToplamBasariSayisiText", "0", 800, 250, 200, 70, Ui.Large, bold: true);
        sayfa.BasariMarketiUyarisi = uyari;

        var urunler = sekme.Add(new Panel("basariMarketiUrunleri")).Place(0, 0, w, IcerikYukseklik).Hidden();
        market.basariMarketiUrunleri = urunler;
        const float bosluk = 20;
        int adet = MarketSatinAlimlari.BasariUrunuSayisi;
        float cw = (w - (adet - 1) * bosluk) / adet;
        string[] fiyatlar = { "", "$" + MarketSatinAlimlari.SosyalMedyaFiyati, "$0", "$" + MarketSatinAlimlari.NadirCalisanFiyati, "$" + MarketSatinAlimlari.CalisanPlusFiyati };
        for (int n = 1; n <= adet; n++)
        {
            var kartN = BasariKartiniKur(urunler, market, n, (n - 1) * (cw + bosluk), cw, IcerikYukseklik, fiyatlar[n]);
            if (n == 3)
            {
                market.basariMarketiNadirCalisanDepartmanSecDropdown = E.Dropdown(kartN, "basariMarketiNadirCalisanDepartmanSecDropdown", 20, 300, cw - 40, 56);
                market.basariMarketiNadirCalisanPozisyonSecDropdown = E.Dropdown(kartN, "basariMarketiNadirCalisanPozisyonSecDropdown", 20, 372, cw - 40, 56);
            }
            else if (n == 4)
                market.basariMarketiCalisanPlusDepartmanSecDropdown = E.Dropdown(kartN, "basariMarketiCalisanPlusDepartmanSecDropdown", 20, 300, cw - 40, 56);
        }
    }

    static GameObject BasariKartiniKur(GameObject urunler, MarketSatinAlimlari market, int n, float x, float w, float h, string fiyat)
    {
        string ad = "basariMarketi" + MarketSatinAlimlari.BasariUrunAdlari[n];
        var kart = Ui.Panel(urunler, ad + "Karti", x, 0, w, h, Ui.CardLight, 14);
        E.Label(kart, ad + "BaslikText", 20, 16, w - 40, 64, Ui.Body, TextAlign.Center, bold: true);
        E.Label(kart, ad + "AciklamaText", 20, 90, w - 40, 200, 22, color: Ui.TextDim, wrap: true);
        Ui.Label(kart, ad + "FiyatText", fiyat, 20, h - 170, w - 40, 60, Ui.Large, TextAlign.Center, Ui.Good, bold: true);
        market.basariMarketiSatinAlButton[n] = E.Button(kart, ad + "SatinAlButton", ad + "SatinAlButtonText", 20, h - 96, w - 40, 76, color: Ui.Good);
        var alindi = Ui.Panel(kart, ad + "SatinAlindiPanel", 10, h - 180, w - 20, 170, Ui.Card, 12).Hidden();
        E.Label(alindi, ad + "SatinAlindiText", 14, 10, w - 48, 150, 24, TextAlign.Center, Ui.Good, wrap: true, bold: true);
        market.basariMarketiSatinAlindiPanel[n] = alindi;
        return kart;
    }

    static string PozisyonSecimAdi(int k) => k switch
    {
        8 => "pazarlamaNadirCalisanPozisyonSec",
        9 => "sunucuNadirCalisanPozisyonSec",
        _ => "idariNadirCalisanPozisyonSec",
    };

    /// <summary>
    /// A tab button drawn as its currency, and the mark under it that says its tab is shown: a picture has no caption to
    /// take the selected tab's colour, so a bar in that colour does.
    /// </summary>
    static GameObject Sekme(GameObject kart, string ad, Picture ikon, float x, Action islem)
    {
        var b = kart.Add(new Button(ad) { color = Ui.CardLight, Icon = ikon }).Place(x, 12, 84, 72);
        b.onClick.AddListener(islem);
        var isaret = Ui.Panel(kart, ad + "Isareti", x + 12, 88, 60, 6, Ui.TabHighlight, 3).Hidden();
        isaret.RaycastTarget = false;
        return isaret;
    }

    static void DolarSekmesiniKur(GameObject kart, MarketSatinAlimlari market, MarketSayfasiTextleri sayfa)
    {
        float w = KartGenislik - 40;
        var dolar = kart.Add(new Panel("DolarUrunleri")).Place(20, IcerikY, w, IcerikYukseklik).Hidden();
        sayfa.DolarUrunleri = dolar;

        // The search: its caption and button, shown only on this tab.
        var arama = kart.Add(new Panel("ServerAramaButtonu")).Place(20, IcerikY, w, 80);
        E.Label(arama, "serverArastirmakIcınDokununText", 0, 0, 760, 80, Ui.Body, TextAlign.Right, wrap: true, bold: true);
        sayfa.ServerAraButton = arama.Add(new Button("ServerAraButton") { color = Ui.Accent, Icon = AraIkon }).Place(780, 4, 120, 72);
        sayfa.ServerAramaButtonu = arama;

        var animasyon = Ui.Panel(dolar, "AnimasyonPaneli", (w - 900) / 2, 200, 900, 180, Ui.CardLight);
        E.Label(animasyon, "serverAramaAnimasyonText", 0, 20, 900, 60, Ui.Body, TextAlign.Center);
        var bar = Ui.Slider(animasyon, "AnimasyonSlider", 60, 100, 780, 0, 1);
        sayfa.AnimasyonSlider = bar;
        sayfa.AnimasyonPaneli = animasyon;

        // Six offer cards in two rows of three, under the search.
        const float ust = 100, bosluk = 20;
        float cw = (w - 2 * bosluk) / 3, ch = (IcerikYukseklik - ust - bosluk) / 2;
        for (int k = 1; k <= MarketSayfasiTextleri.TeklifSayisi; k++)
        {
            int i = k - 1;
            TeklifKartiniKur(dolar, market, sayfa, k, (i % 3) * (cw + bosluk), ust + (i / 3) * (ch + bosluk), cw, ch);
        }
    }

    static void TeklifKartiniKur(GameObject dolar, MarketSatinAlimlari market, MarketSayfasiTextleri sayfa, int k, float x, float y, float w, float h)
    {
        var kart = Ui.Panel(dolar, "KiralikServerPanel" + k, x, y, w, h, Ui.CardLight, 14);
        sayfa.KiralikServerPanel[k] = kart;
        Ui.Image(kart, "KiralikServerImage" + k, SunucuResmi, 20, 20, 90, 90);
        E.Label(kart, "KiralanabilirSunucuBaslik" + k, 130, 16, w - 150, 44, Ui.Body, bold: true);
        float sol = 130, deger = w - sol - 20;
        E.Label(kart, "KullaniciKapasitesiText" + k, sol, 64, deger * 0.6f, 36, 22, color: Ui.TextDim);
        sayfa.kullaniciKapasitesi[k] = Ui.Label(kart, "kullaniciKapasitesi" + k, "0", sol + deger * 0.6f, 64, deger * 0.4f, 36, 24, TextAlign.Right, bold: true);
        E.Label(kart, "AylikKirasiText" + k, sol, 104, deger * 0.6f, 36, 22, color: Ui.TextDim);
        sayfa.sunucuFiyati[k] = Ui.Label(kart, "sunucuFiyati" + k, "0", sol + deger * 0.6f, 104, deger * 0.4f, 36, 24, TextAlign.Right, bold: true);
        market.sunucukiralaButton[k] = E.Button(kart, "sunucukiralaButton" + k, "KiralaButtonText" + k, 20, h - 72, w - 40, 56, color: Ui.Good, size: 26);
    }
}
