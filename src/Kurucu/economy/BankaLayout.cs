using Kurucu.Platform;
using E = Kurucu.OfisEtiketleri;

namespace Kurucu;

/// <summary>
/// The bank panel the bottom menu opens: three tabs (loan offers, the diamond exchange, the running
/// loan) on one card. The refusals that a confirmation's confirm shows are built over the
/// confirmation panels, at the place of their question, so they stay readable while the panel stays
/// open and cover nothing of the card. The bank gets typed references to everything it drives.
/// </summary>
public static class BankaLayout
{
    const float KartGenislik = 1880f, IcerikY = 100f, Genislik = KartGenislik - 40;
    const float KartYukseklik = DepartmanSayfasiLayout.KartYukseklik, IcerikYukseklik = KartYukseklik - IcerikY - 20f;

    static readonly Picture AraIkon = new Picture("kredi-ara")
        .Ring(0.42f, 0.42f, 0.26f, 0.08f, Ui.Text).Line(0.6f, 0.6f, 0.88f, 0.88f, 0.1f, Ui.Text);
    static readonly Picture OnayIsareti = new Picture("kredi-onay")
        .Ring(0.5f, 0.5f, 0.42f, 0.08f, Ui.Good).Line(0.3f, 0.52f, 0.45f, 0.68f, 0.09f, Ui.Good).Line(0.45f, 0.68f, 0.72f, 0.36f, 0.09f, Ui.Good);

    public static void Build(GameObject canvas, MenuYonetimi m, Banka b)
    {
        var panel = Ui.Panel(canvas, "bankaPaneli", 0, 0, Canvas.Width, Canvas.Height - MenuYonetimiLayout.Yukseklik, Ui.Background, 0).Hidden();
        m.bankaPaneli = panel;
        var kart = Ui.Panel(panel, "bankaKarti", 20, DepartmanSayfasiLayout.UstBosluk, KartGenislik, KartYukseklik);

        b.KrediAlButtonText = Sekme(kart, "KrediAlButton", "KrediAlButtonText", 30, b.DolarKrediPaneliniAc);
        b.ElmasBozdurButtonText = Sekme(kart, "ElmasBozdurButton", "ElmasBozdurButtonText", 410, b.ElmasBozdurmaPaneliniAc);
        b.alinanKrediButtonText = Sekme(kart, "alinanKrediButton", "alinanKrediButtonText", 790, b.devamEdenKrediGostergePaneliniAc);
        Ui.CloseButton(kart, "bankaPanelKapa", KartGenislik - 90, 16, m.bankaPanelKapa);

        KrediSekmesiniKur(kart, b);
        BozdurmaSekmesiniKur(kart, b);
        DevamEdenKrediSekmesiniKur(kart, b);
    }

    /// <summary>A tab button along the card's top; its caption is what marks the tab shown.</summary>
    static Label Sekme(GameObject kart, string ad, string etiket, float x, Action ac) =>
        (Label)E.Button(kart, ad, etiket, x, 16, 360, 68, ac, Ui.CardLight).Children.Single(c => c.name == etiket);

    static GameObject Sekme(GameObject kart, string ad) => kart.Add(new Panel(ad)).Place(20, IcerikY, Genislik, IcerikYukseklik);

    /// <summary>A strip that says why something was refused.</summary>
    static (GameObject panel, Label metin) Uyari(GameObject ust, string ad, string metinAdi, float x, float y, float w, float h)
    {
        var p = Ui.Panel(ust, ad, x, y, w, h, Ui.CardLight).Hidden();
        p.BorderColor = Ui.Bad;
        var metin = Ui.Label(p, metinAdi, "", 24, 10, w - 48, h - 20, Ui.Small, TextAlign.Center, wrap: true);
        return (p, metin);
    }

    static void KrediSekmesiniKur(GameObject kart, Banka b)
    {
        var sekme = Sekme(kart, "DolarKrediPaneli");
        b.DolarKrediPaneli = sekme;
        E.Label(sekme, "KrediTeklifleriniArastirText", 0, 0, 760, 80, Ui.Body, TextAlign.Right, bold: true);
        b.KrediArastirmaButton = sekme.Add(new Button("KrediArastirmaButton") { color = Ui.Accent, Icon = AraIkon }).Place(780, 4, 120, 72);
        (b.devamEdenKrediUyariPanel, b.devamEdenKrediUyariText) = Uyari(sekme, "devamEdenKrediUyariPanel", "devamEdenKrediUyariText", 940, 0, Genislik - 940, 80);
        (b.DolarBankaEnerjiYetersizInfo, b.EnerjiYetersizInfoText) = Uyari(sekme, "DolarBankaEnerjiYetersizInfo", "EnerjiYetersizInfoText", 940, 0, Genislik - 940, 80);

        var animasyon = Ui.Panel(sekme, "ArastirmaAnimasyonPaneli", (Genislik - 900) / 2, 220, 900, 180, Ui.CardLight);
        E.Label(animasyon, "KrediArastiriliyorAnimasyonText", 0, 20, 900, 60, Ui.Body, TextAlign.Center);
        b.KrediArastirmaSlider = Ui.Slider(animasyon, "KrediArastirmaSlider", 60, 100, 780, 0, 1);
        b.ArastirmaAnimasyonPaneli = animasyon;

        const float ust = 110, bosluk = 20;
        float w = (Genislik - (Banka.TeklifSayisi - 1) * bosluk) / Banka.TeklifSayisi;
        for (int n = 1; n <= Banka.TeklifSayisi; n++) TeklifKartiniKur(sekme, b, n, (n - 1) * (w + bosluk), ust, w, IcerikYukseklik - ust);
    }

    /// <summary>
    /// Offer N: its amount as the title, then the rate, term, total and instalment, each a caption row
    /// beside its value, and the sign button. The values of rate, term and instalment are named
    /// "...Degeri{N}": their captions hold the row names.
    /// </summary>
    static void TeklifKartiniKur(GameObject sekme, Banka b, int n, float x, float y, float w, float h)
    {
        var kart = Ui.Panel(sekme, "KrediPaneli" + n, x, y, w, h, Ui.CardLight, 14);
        b.KrediPaneli[n] = kart;
        // Four rows and the two-line title stand clear of the sign button at the card's foot.
        float sol = 20, deger = w - 2 * sol, satirY = 100, satir = 94;
        // The Turkish title of a six-figure loan takes two lines on a card this narrow.
        var baslik = Ui.Label(kart, "BankaninVerdigiToplamTutarText" + n, "", 16, 12, w - 32, satirY - 20, Ui.Body, TextAlign.Center, wrap: true, bold: true);
        baslik.MiddleAligned = true;
        b.BankaninVerdigiToplamTutarText[n] = baslik;
        Label Satir(int i, string baslik, string degerAdi)
        {
            float yy = satirY + i * satir;
            E.Label(kart, baslik, sol, yy, deger, 40, 22, color: Ui.TextDim);
            return Ui.Label(kart, degerAdi, "", sol, yy + 42, deger, 48, Ui.Body, bold: true);
        }
        b.FaizYuzdesiText[n] = Satir(0, "FaizYuzdesiText" + n, "FaizYuzdesiDegeri" + n);
        b.AylikVadeText[n] = Satir(1, "AylikVadeText" + n, "AylikVadeDegeri" + n);
        b.ToplamGeriOdemeText[n] = Satir(2, "GeriOdemeText" + n, "ToplamGeriOdemeText" + n);
        b.AylikOdemeText[n] = Satir(3, "AylikOdemeText" + n, "AylikOdemeDegeri" + n);
        b.KrediPanelImzaAtButton[n] = E.Button(kart, "KrediPanelImzaAtButton" + n, "ImzaAtButtonText" + n, 20, h - 90, w - 40, 70, color: Ui.Good);

        // The approved mark takes the place of the sign button, which signing turns off: the four rows above still read.
        float ow = w - 24, oh = 96;
        var onay = Ui.Panel(kart, "KrediOnaylandiPanel" + n, 12, h - 20 - 70 / 2f - oh / 2, ow, oh, Ui.Card, 12).Hidden();
        Ui.Image(onay, "KrediOnaylandiIsareti" + n, OnayIsareti, 12, (oh - 64) / 2, 64, 64);
        var metin = E.Label(onay, "KrediOnaylandiText" + n, 88, 4, ow - 100, oh - 8, 24, TextAlign.Center, Ui.Good, wrap: true, bold: true);
        metin.MiddleAligned = true;
        b.KrediOnaylandiPanel[n] = onay;
    }

    static void BozdurmaSekmesiniKur(GameObject kart, Banka b)
    {
        var sekme = Sekme(kart, "ElmasBozdurmaPaneli").Hidden();
        b.ElmasBozdurmaPaneli = sekme;
        float w = 1100, x = (Genislik - w) / 2;
        // The welcome is centred over the whole tab: it is longer than the exchange below it is wide.
        E.Label(sekme, "ElmasBozdurGirisText", 0, 20, Genislik, 70, Ui.Large, TextAlign.Center, bold: true);
        Ui.Image(sekme, "BozdurmaElmasResmi", DepartmanResimleri.Elmas, x + 200, 130, 90, 90);
        E.Label(sekme, "AdetElmasinizText", x + 310, 130, 360, 90, Ui.Body);
        E.Label(sekme, "DolaraEsittirText", x + 670, 130, 330, 90, Ui.Body, color: Ui.Good, bold: true);

        E.Label(sekme, "ElmasAdediniGirinText", x, 280, 480, 80, Ui.Body, TextAlign.Right);
        var elmas = Ui.Input(sekme, "GirilenElmasMiktari", x + 500, 280, 480, 80, "0", 9);
        elmas.contentType = ContentType.Digits;
        b.GirilenElmasMiktari = elmas;
        E.Label(sekme, "DolarKazancinizText", x, 390, 480, 80, Ui.Body, TextAlign.Right);
        var dolar = Ui.Input(sekme, "OdenecekDolarMiktari", x + 500, 390, 480, 80);
        dolar.interactable = false;
        b.OdenecekDolarMiktari = dolar;
        b.DonusturButton = E.Button(sekme, "DonusturButton", "DonusturButtonText", x + 500, 510, 480, 84, color: Ui.Good, size: Ui.Large);
    }

    static void DevamEdenKrediSekmesiniKur(GameObject kart, Banka b)
    {
        var sekme = Sekme(kart, "devamEdenKrediGostergePaneli").Hidden();
        b.devamEdenKrediGostergePaneli = sekme;
        float w = 1100, x = (Genislik - w) / 2;
        E.Label(sekme, "alinanKrediUstPanelText", x, 20, w, 70, Ui.Large, TextAlign.Center, bold: true);
        Label Satir(int i, string baslik, string degerAdi)
        {
            float y = 130 + i * 100;
            E.Label(sekme, baslik, x, y, 640, 80, Ui.Body, color: Ui.TextDim);
            return Ui.Label(sekme, degerAdi, "", x + 660, y, w - 660, 80, Ui.Large, TextAlign.Right, bold: true);
        }
        b.ToplamKrediText = Satir(0, "toplamAlinanKrediYText", "ToplamKrediText");
        b.KalanAyText = Satir(1, "kalanAyYText", "KalanAyText");
        b.AylikOdenenTutarText = Satir(2, "aylikOdenenTutarYText", "AylikOdenenTutarText");
        E.Button(sekme, "bankaKrediOdeOnayPanelAc", "odeButtonText", x + w - 480, 460, 480, 84, color: Ui.Accent, size: Ui.Large);

        var yok = Ui.Panel(sekme, "devamEdenKrediYokPanel", x - 40, 110, w + 80, 460, Ui.CardLight).Hidden();
        b.devamEdenKrediYokText = Ui.Label(yok, "devamEdenKrediYokText", "", 40, 40, w, 380, Ui.Body, TextAlign.Center, wrap: true);
        b.devamEdenKrediYokPanel = yok;
    }

    /// <summary>The refusals of the exchange, of a loan's signature and of the early repayment, each over its confirmation's question.</summary>
    public static void RetleriKur(GameObject canvas, Banka b, KullaniciOnaylari o)
    {
        (b.ElmasYetersizInfo, b.InfoText) = KullaniciOnaylariLayout.OnayReddi(canvas, "BankaElmasYetersizInfo", "BankaElmasYetersizInfoText", new[] { o.donusturOnayPaneli });
        (b.dolarYetersizInfo, b.dolarYetersizInfoText) = KullaniciOnaylariLayout.OnayReddi(canvas, "dolarYetersizInfo", "dolarYetersizInfoText",
            o.KrediPaneliOnayPaneli.Skip(1).Append(o.bankaKrediOdePanel));
    }
}
