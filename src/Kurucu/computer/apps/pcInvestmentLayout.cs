/*
 * Builds the investment window's widgets and stores in pcInvestment's fields the ones the app
 * writes to or reads, with their clicks wired to its methods. Build is the entry: it makes the
 * window, registers it with the UI, adds the tab buttons, then creates the three content panels
 * before the tab builders that fill them. Small helpers place captions, values, buttons and trend
 * images, and captions pass through Tr, so a caption's widget name is also its label-set key. The
 * coin tab lays a list of cards and a hidden trade panel over the same area. IslemPaneliKur builds
 * that panel's common frame, and the tab then adds its own amount controls to the two cards.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The investment app's window: the three tab buttons in its title bar (so they answer offline too),
/// the coin tab here, the share tab and the third tab in their own files. Captions are built in
/// Turkish under their label-set names; the label set gives the chosen language in the first frame.
/// </summary>
public static partial class pcInvestmentLayout
{
    /// <summary>
    /// Tab positions are relative to this content area, and card widths are derived from W and
    /// Bosluk, so a change to either moves the cards of the coin tab and the trade panels together.
    /// </summary>
    const float W = PcPencereLayout.IcerikW, H = PcPencereLayout.IcerikH, Bosluk = 30;

    /// <summary>
    /// One picture shared by the marks UyariIsareti creates, so it is drawn up once for the class
    /// and not per field.
    /// </summary>
    static readonly Picture UyariResmi = new Picture("alan-uyarisi").Circle(0.5f, 0.5f, 0.46f, Ui.Bad).Text(0.5f, 0.52f, 0.7f, "!", Ui.Text);

    /// <summary>
    /// sektor is needed only by the share tab, and ui only to register the window.
    /// </summary>
    public static void Build(GameObject canvas, pcInvestment app, pcSector sektor, pcUI ui)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.Yatirim, "YatirimPanel", "YatirimPaneli", "YatirimPanelInternetUyariPaneli", "pcYatirimPanelInternetUyariText", "Yatırım",
            nameof(pcInvestment.YatirimPaneliniAltaAt), app.YatirimPaneliniAltaAt, nameof(pcInvestment.YatirimPaneliniKapa), app.YatirimPaneliniKapa);
        ui.PencereKaydet(app.Pencere);

        var pencere = app.Pencere.Pencere;
        // Tabs start 490 apart (470 wide plus a gap of 20): at 230, 720 and 1210, the last ending
        // at 1680. The title is left 202 wide, 28 short of the first tab.
        const float sekmeX = 230, sekmeW = 470;
        // The tabs share the title bar: the title ends where they begin.
        pencere.Find<Label>("YatirimPanelBaslikText").W = sekmeX - 28;
        // The app keeps the caption label, not the button. The button itself is named after its
        // handler through nameof, so renaming the method renames the widget too.
        app.KriptoParaButtonText = SekmeButonu(pencere, nameof(pcInvestment.KriptoParaPanelButtonFonk), "pcYatirimKriptoParaIcerikButtonText", sekmeX, sekmeW, app.KriptoParaPanelButtonFonk);
        app.HisseSenediButtonText = SekmeButonu(pencere, nameof(pcInvestment.HisseSenediPanelButtonFonk), "pcYatirimHisseSenediButtonText", sekmeX + sekmeW + 20, sekmeW, app.HisseSenediPanelButtonFonk);
        app.MadencilikButtonText = SekmeButonu(pencere, nameof(pcInvestment.MadencilikPanelButtonFonk), "pcYatirimMadencilikButtonText", sekmeX + 2 * (sekmeW + 20), sekmeW, app.MadencilikPanelButtonFonk);

        var icerik = app.Pencere.Icerik;
        app.KriptoParaIcerikObj = Sekme(icerik, "KriptoParaIcerikObj");
        // The three panels cover the same rectangle, so only the coin tab starts visible; whoever
        // shows another one has to hide the current one.
        app.HisseSenediIcerikObj = Sekme(icerik, "HisseSenediIcerikObj").Hidden();
        app.MadencilikIcerikObj = Sekme(icerik, "MadencilikIcerikObj").Hidden();
        // The panels must be in the app's fields by now, because the coin tab's builder takes its
        // parent from app.KriptoParaIcerikObj and would otherwise get null.
        KriptoParaSekmesiniKur(app);
        HisseSekmesiniKur(app.HisseSenediIcerikObj, app, sektor);
        UcuncuSekmeyiKur(app);
    }

    static Label SekmeButonu(GameObject pencere, string ad, string etiketAdi, float x, float w, Action islem)
    {
        // The 4 units above and the 8 taken off the height leave an equal margin of 4 above and
        // below the button in the title bar.
        var b = Ui.Button(pencere, ad, Tr(etiketAdi), x, 4, w, PcPencereLayout.BaslikH - 8, islem, etiketAdi, Ui.CardLight);
        // The caption is found by the name just given to Ui.Button, so both places must use the
        // same etiketAdi.
        return (Label)b.Find(etiketAdi);
    }

    static GameObject Sekme(GameObject icerik, string ad) => icerik.Add(new Panel(ad)).Place(0, 0, W, H);

    // ---- Builders the tabs share ----

    static Dictionary<string, string> turkce;

    /// <summary>The Turkish text of a label-set row (a family's member by its own name).</summary>
    static string Tr(string ad)
    {
        // Filled on the first lookup and kept, so later captions cost one dictionary read.
        if (turkce == null)
        {
            turkce = new Dictionary<string, string>(StringComparer.Ordinal);
            // A row with Adet 0 is one caption under its own name. Otherwise it is a family: Adet
            // 3 gives three entries, for members 0, 1 and 2, each under its UyeAdi. Writing
            // through the indexer means a repeated name keeps the later text instead of throwing.
            foreach (var s in PcEtiketSeti.Satirlar)
                if (s.Adet == 0) turkce[s.Ad] = s.Tr;
                else for (int i = 0; i < s.Adet; i++) turkce[s.UyeAdi(i)] = s.UyeMetni(0, i);
        }
        // A mistyped caption name stops the build here with the name in the message, rather than
        // leaving a blank label on screen.
        return turkce.TryGetValue(ad, out var t) ? t : throw new KeyNotFoundException($"'{ad}' is not a row of the computer label set");
    }

    /// <summary>A caption the label set writes.</summary>
    static Label Etiket(GameObject p, string ad, float x, float y, float w, float h, float size = Ui.Body, TextAlign align = TextAlign.Left,
        Color? color = null, bool wrap = false, bool bold = false)
        => Ui.Label(p, ad, Tr(ad), x, y, w, h, size, align, color, wrap, bold);

    /// <summary>A label the app writes (a value).</summary>
    static Label Deger(GameObject p, string ad, float x, float y, float w, float h, float size = Ui.Body, TextAlign align = TextAlign.Left, bool bold = true)
        => Ui.Label(p, ad, "", x, y, w, h, size, align, bold: bold);

    /// <summary>A button whose caption is a label-set row.</summary>
    static Button Buton(GameObject p, string ad, string etiketAdi, float x, float y, float w, float h, Action islem, Color? color = null, float size = Ui.Body)
        => Ui.Button(p, ad, Tr(etiketAdi), x, y, w, h, islem, etiketAdi, color, size);

    /// <summary>A caption over its value, the value in larger type.</summary>
    static Label Satir(GameObject p, string etiketAdi, string degerAdi, float x, float y, float w)
    {
        Etiket(p, etiketAdi, x, y, w, 40, Ui.Small, color: Ui.TextDim);
        // The pair takes 92 units of height: at y 110 the value starts at 150 and ends at 202.
        // Only the value label is returned, as the caption is not written by the app.
        return Deger(p, degerAdi, x, y + 40, w, 52, Ui.Large);
    }

    /// <summary>A caption beside its value on one line.</summary>
    static Label YanYana(GameObject p, string etiketAdi, string degerAdi, float x, float y, float etiketW, float degerW, float h = 48, float size = Ui.Body)
    {
        // Centred like its value, so one-line captions sit on the value's line.
        Etiket(p, etiketAdi, x, y, etiketW, h, size, color: Ui.TextDim, wrap: true).MiddleAligned = true;
        return Deger(p, degerAdi, x + etiketW + 12, y, degerW, h, size);
    }

    /// <summary>The three trend images of one place, named by their prefix and suffix: only one shows at a time.</summary>
    static pcInvestment.TrendGorseli Trend(GameObject p, string onEk, string sonEk, float x, float y, float boyut)
    {
        // The three images share one spot, with the rising one visible until the app chooses. A
        // change of trend has to hide the old image as well as show the new one.
        var t = new pcInvestment.TrendGorseli
        {
            Yukseliste = Ui.Image(p, onEk + "YukselisteImage" + sonEk, pcSectorLayout.Yukselis, x, y, boyut, boyut),
            Stabil = Ui.Image(p, onEk + "StabilImage" + sonEk, pcSectorLayout.Stabil, x, y, boyut, boyut).Hidden(),
            Dususte = Ui.Image(p, onEk + "DususteImage" + sonEk, pcSectorLayout.Dusus, x, y, boyut, boyut).Hidden(),
        };
        return t;
    }

    /// <summary>A field's warning mark, shown beside it when its value is refused.</summary>
    static GameObject UyariIsareti(GameObject p, string ad, float x, float y) => Ui.Image(p, ad, UyariResmi, x, y, 52, 52).Hidden();

    /// <summary>A full-tab card that stands in for the tab's main view, with its close button.</summary>
    static Panel Katman(GameObject sekme, string ad, Action kapat, string kapatAdi)
    {
        var p = Ui.Panel(sekme, ad, 0, 0, W, H, Ui.Card, 14).Hidden();
        Ui.CloseButton(p, kapatAdi, W - 80, 16, kapat);
        return p;
    }

    /// <summary>
    /// What the coin and the share trade panels share: a heading card (name, value, trend, holding) and
    /// a buy and a sell card, each with its heading and its button at the bottom.
    /// </summary>
    sealed class IslemPaneli
    {
        public Panel Panel, AlKart, SatKart;
        /// <summary>
        /// Durum is null when the panel was built without a state name, so code shared by both
        /// panels must allow for that.
        /// </summary>
        public Label Baslik, Deger, Durum, Sahip;
        public pcInvestment.TrendGorseli Trend;
        public Button AlButton, SatButton;
    }

    /// <summary>
    /// All the arguments are strings, so two swapped ones still compile. DegerY, DurumY, SahipY,
    /// AlUst, SatUst and the two ButtonText names must be label-set rows, or Tr throws. TrendOnEk
    /// is only a prefix, and Durum may be null.
    /// </summary>
    sealed record IslemAdlari(string Panel, string Kapat, string Baslik, string DegerY, string Deger, string DurumY, string Durum, string TrendOnEk,
        string SahipY, string Sahip, string AlUst, string AlButton, string AlButtonText, string SatUst, string SatButton, string SatButtonText);

    /// <summary>
    /// The heading's values end at 202, which leaves 28 clear above the cards. Two cards and one
    /// gap fill W exactly.
    /// </summary>
    const float KartUst = 230, KartH = H - KartUst, KartW = (W - Bosluk) / 2;

    /// <summary>
    /// Returns the frame with the middle of both cards empty: headings end at 76 and buttons start
    /// at KartH - 110, and the caller places its amount controls between them.
    /// </summary>
    static IslemPaneli IslemPaneliKur(GameObject sekme, IslemAdlari a, Action kapat, Action al, Action sat)
    {
        var i = new IslemPaneli { Panel = Katman(sekme, a.Panel, kapat, a.Kapat) };
        var p = i.Panel;
        i.Baslik = Deger(p, a.Baslik, 40, 20, 900, 70, Ui.Title);
        i.Deger = Satir(p, a.DegerY, a.Deger, 40, 110, 520);
        Etiket(p, a.DurumY, 600, 110, 360, 40, Ui.Small, color: Ui.TextDim);
        i.Durum = a.Durum == null ? null : Deger(p, a.Durum, 600, 150, 220, 52, Ui.Large);
        // With a state label (600 to 820) the trend image sits 10 to its right at 830; without one
        // it moves to 600, directly under the caption.
        i.Trend = Trend(p, a.TrendOnEk, "", a.Durum == null ? 600 : 830, 150, 52);
        i.Sahip = Satir(p, a.SahipY, a.Sahip, 1000, 110, 560);

        i.AlKart = Ui.Panel(p, a.Panel + "AlKarti", 0, KartUst, KartW, KartH, Ui.CardLight, 14);
        i.SatKart = Ui.Panel(p, a.Panel + "SatKarti", KartW + Bosluk, KartUst, KartW, KartH, Ui.CardLight, 14);
        Etiket(i.AlKart, a.AlUst, 30, 20, KartW - 60, 56, Ui.Large, TextAlign.Center, bold: true);
        Etiket(i.SatKart, a.SatUst, 30, 20, KartW - 60, 56, Ui.Large, TextAlign.Center, bold: true);
        // Centred in the card, with 26 units clear below it (110 less the height of 84).
        i.AlButton = Buton(i.AlKart, a.AlButton, a.AlButtonText, (KartW - 360) / 2, KartH - 110, 360, 84, al, Ui.Good);
        i.SatButton = Buton(i.SatKart, a.SatButton, a.SatButtonText, (KartW - 360) / 2, KartH - 110, 360, 84, sat, Ui.Warn);
        return i;
    }

    // ---- The coin tab ----

    static void KriptoParaSekmesiniKur(pcInvestment app)
    {
        var sekme = app.KriptoParaIcerikObj;
        var liste = sekme.Add(new Panel("KriptoParaDegerleriPanel")).Place(0, 0, W, H);
        app.KriptoParaDegerleriPanel = liste;
        // Three cards and two gaps fill W. Coins count from 1, so card k starts at (k - 1)
        // card-and-gap steps, and a fourth would begin past the right edge.
        float kartW = (W - 2 * Bosluk) / 3;
        for (int k = 1; k <= pcInvestment.Adet; k++) KriptoParaKartiniKur(liste, app, k, (k - 1) * (kartW + Bosluk), kartW);

        // The buy and sell lambdas read app.OnayPaneli when clicked, so the confirmation panel may
        // be assigned after this window is built.
        var islem = IslemPaneliKur(sekme, new IslemAdlari("KriptoParaIslemPanel", nameof(pcInvestment.KriptoParaIslemPaneliniKapa),
                "SecilenKriptoParaUstBaslikText", "pcYatirimKriptoParaIslemKriptoParaninDegeriYText", "SecilenKriptoParaToplamDegeriText",
                "pcYatirimKriptoParaIslemDurumYText", "SecilenKriptoParaDurumText", "SecilenKriptoPara",
                "pcYatirimKriptoParaIslemSahipOlunanYText", "SecilenKriptoParaSahipOlunanMiktarText",
                "pcYatirimKriptoParaSatinAlUstText", "kriptoParaSatinAlButton", "pcYatirimKriptoParaSatinAlButtonText",
                "pcYatirimKriptoParaSatUstText", "kriptoParaSatButton", "pcYatirimKriptoParaSatButtonText"),
            app.KriptoParaIslemPaneliniKapa, () => app.OnayPaneli.kriptoParaSatinAlOnayPaneliniAc(), () => app.OnayPaneli.kriptoParaSatOnayPaneliniAc());
        app.KriptoParaIslemPanel = islem.Panel;
        app.SecilenKriptoParaUstBaslikText = islem.Baslik;
        app.SecilenKriptoParaToplamDegeriText = islem.Deger;
        app.SecilenKriptoParaDurumText = islem.Durum;
        app.SecilenKriptoParaTrendi = islem.Trend;
        app.SecilenKriptoParaSahipOlunanMiktarText = islem.Sahip;
        app.kriptoParaSatinAlButton = islem.AlButton;
        app.kriptoParaSatButton = islem.SatButton;

        var al = islem.AlKart;
        float genis = KartW - 60;
        Etiket(al, "pcYatirimKriptoParaSatinAlMiktarGirinYText", 30, 100, genis, 44);
        var girdi = Ui.Input(al, "SatinAlinmakIstenenMiktarInput", 30, 160, 420, 72, "0", 9);
        girdi.contentType = ContentType.IntegerNumber;
        // The handler gets no text, so it has to read the amount from the field stored in the app
        // below, which is set before the player can type.
        girdi.onValueChanged.AddListener(_ => app.kriptoParaSatinAlInputFonk());
        girdi.onEndEdit.AddListener(_ => app.inputBitisindeKlavyeSesiOynat());
        app.SatinAlinmakIstenenMiktarInput = girdi;
        app.SecilenKriptoParaSatinAlmaOdenecekTutarText = Satir(al, "pcYatirimKriptoParaSatinAlOdenecekTutarYText", "SecilenKriptoParaSatinAlmaOdenecekTutarText", 30, 270, genis);

        var sat = islem.SatKart;
        Etiket(sat, "pcYatirimKriptoParaSatMiktariAyarlayinYText", 30, 100, genis, 44);
        var kaydirici = Ui.Slider(sat, "SatilacakMiktarAyarlamaSlider", 30, 170, genis, 0, 0, _ => app.kriptoParaSatSliderFonk());
        // Keeps the sale to whole amounts, matching the integer-only buy field.
        kaydirici.wholeNumbers = true;
        app.SatilacakMiktarAyarlamaSlider = kaydirici;
        // The caption's 360 and the gap of 12 make the 372 taken off here, so the value ends at
        // the card's right margin.
        app.SecilenKriptoParaSatilmakIcinSecilenTutarText = YanYana(sat, "pcYatirimKriptoParaSatSecilenTutarYText", "SecilenKriptoParaSatilmakIcinSecilenTutarText", 30, 250, 360, genis - 372);
        app.SecilenKriptoParaSatmadanGelecekKazancText = YanYana(sat, "pcYatirimKriptoParaSatKazancinizYText", "SecilenKriptoParaSatmadanGelecekKazancText", 30, 320, 360, genis - 372);
    }

    /// <summary>Coin k's card: its name, price, change with the trend, the amount owned and its trade button.</summary>
    static void KriptoParaKartiniKur(GameObject liste, pcInvestment app, int k, float x, float w)
    {
        // Tr matches names ordinally, so the suffix is formatted the same under any system
        // culture.
        string n = k.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var kart = Ui.Panel(liste, "KriptoParaKarti" + n, x, 20, w, H - 40, Ui.CardLight, 14);
        // Goes straight to Ui.Label because the coin's name comes from the app's own list; Etiket
        // would look for a label-set row.
        Ui.Label(kart, "KriptoParaAdiText" + n, pcInvestment.KriptoParaAdlari[k], 30, 24, w - 60, 70, Ui.Title, TextAlign.Center, bold: true);
        app.kriptoParaToplamDegeriText[k] = Satir(kart, "pcYatirimKriptoParaIcerikKriptoParaninDegeriYText" + n, "kriptoParaToplamDegeriText" + n, 30, 130, w - 60);
        // Narrower than the other rows to make room for the trend image: the value ends at w - 130
        // and the image starts at w - 110, level with the value at 300.
        app.kriptoParaDurumText[k] = Satir(kart, "pcYatirimKriptoParaIcerikDurumYText" + n, "kriptoParaDurumText" + n, 30, 260, w - 160);
        app.KriptoParaTrendi[k] = Trend(kart, "KriptoPara", n, w - 110, 300, 56);
        app.sahipOlunanMiktarText[k] = Satir(kart, "pcYatirimKriptoParaIcerikSahipOlunanYText" + n, "sahipOlunanMiktarText" + n, 30, 390, w - 60);
        // The click opens coin k's trade panel. k is this method's parameter, so each card
        // captures its own number; a lambda over the caller's loop variable would see its final
        // value on every card.
        Buton(kart, nameof(pcInvestment.KriptoParaIslemPaneliniAc) + n, "pcYatirimKriptoParaIcerikAlimSatimButtonText" + n, 40, H - 40 - 130, w - 80, 90,
            () => app.KriptoParaIslemPaneliniAc(k));
    }
}
