/*
 * Builds the tutorial and guide panels once, hidden, and hands each widget that must be reached
 * later to a field of the `OyunAyarlari` it is given, whose methods also serve as the button
 * handlers. `TutorialKur` and `RehberKur` are the two entry points and do not depend on each
 * other. Both wrap a page's labels and their column in a `MetinDuzeni` and store it on that
 * object, so the texts can be laid out later. The arrays written by number, such as `aciklamaText`
 * and `rehberSayfaDuzenleri`, must already exist there with room for their highest number.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The first-run tutorial, a sheet of eight pages turned right to left, and the game guide: its list
/// of thirteen topics and a scrolling page for each. Texts are placed from their measured sizes when
/// shown, since the language is only known then.
/// </summary>
public static class OyunRehberiLayout
{
    /// <summary>
    /// The tutorial card is 1520 wide, so 1440 leaves a margin of 40 on both sides.
    /// </summary>
    public const float SayfaW = 1440, SayfaH = 700;
    /// <summary>
    /// Picture and text share the page width: 880 + 560 = 1440 puts the picture flush right, and
    /// text 820 wide leaves a gap of 60 before it.
    /// </summary>
    const float GorselX = 880, GorselW = 560, GorselH = 400, MetinW = 820;
    const float BaslikBoyu = 46, MetinBoyu = 28;

    static readonly Picture Onceki = new Picture("onceki").Triangle(0.62f, 0.2f, 0.3f, 0.5f, 0.62f, 0.8f, Ui.Text);
    static readonly Picture Sonraki = new Picture("sonraki").Triangle(0.38f, 0.2f, 0.7f, 0.5f, 0.38f, 0.8f, Ui.Text);
    static readonly Picture Nokta = new Picture("nokta").Circle(0.5f, 0.5f, 0.5f, Color.white);

    /// <summary>The label-set rows on each guide page, top to bottom (index 0 unused): questions and headings, then their paragraphs.</summary>
    public static readonly string[][] SayfaSatirlari = Sayfalar(
        "T1 T2 T3 T4 T5 T6 T7 T8",
        "A1 Y1 A2 Y2 A3 Y3 A4",
        "A5 A6 Y4 A7",
        "A8 A9 Y5 A10",
        "A11 A12 A13",
        "Y6 A14 Y7 A15 Y8 A16 Y9 A17 Y10 A18 Y11 A19 Y12 A20 Y13 A21",
        "A24 A25 Y14 A26",
        "A27 Y15 A28 Y16 A29",
        "A30 A31 Y17 A32",
        "A33 A34 A35 Y18 A36",
        "A37 A38 A39",
        "A40 A41 Y19 A42",
        "A43 A44");

    /// <summary>
    /// Expands the short codes into label names, the letter choosing the stem and the rest kept as
    /// the number: "Y4" becomes "rehberGoruntuleAciklamaYText4", "A24" becomes
    /// "rehberGoruntuleAciklamaText24". Codes must be parted by exactly one space, as an empty
    /// piece would throw at `k[0]` while the class is being initialised.
    /// </summary>
    static string[][] Sayfalar(params string[] sayfalar)
    {
        // One slot more than there are pages, so that page n is read as `r[n]`. `SayfaKur` reads
        // up to `RehberSayfaSayisi`, so that constant and the number of strings must change
        // together.
        var r = new string[sayfalar.Length + 1][];
        r[0] = Array.Empty<string>();
        for (int i = 0; i < sayfalar.Length; i++)
            r[i + 1] = sayfalar[i].Split(' ').Select(k => k[0] switch
            {
                'T' => "rehberGoruntuleTanimText",
                'Y' => "rehberGoruntuleAciklamaYText",
                _ => "rehberGoruntuleAciklamaText",
            } + k[1..]).ToArray();
        return r;
    }

    /// <summary>
    /// Only names made from a 'Y' code match, since "AciklamaText" lacks the Y. The prefix must
    /// stay the same as the one in `Sayfalar`, or questions lose their heading style.
    /// </summary>
    public static bool SoruMu(string satir) => satir.StartsWith("rehberGoruntuleAciklamaYText", StringComparison.Ordinal);

    public static void TutorialKur(GameObject canvas, OyunAyarlari o)
    {
        var p = Ui.Panel(canvas, "oyunTutorialObj", 0, 0, Canvas.Width, Canvas.Height, Ui.Shade, 0).Hidden();
        o.oyunTutorialObj = p;
        var kart = Ui.Panel(p, "oyunTutorialKart", 200, 70, 1520, 940);
        var sayfalar = kart.Add(new PageView("oyunTutorialSayfalari")).Place(40, 40, SayfaW, SayfaH);
        o.oyunTutorialSayfalari = sayfalar;

        // Filled in page order, one entry a page, so index i is the layout of page i.
        var duzenler = new List<MetinDuzeni>();
        // Position and height are provisional here and in `Metin`: the label is made on the card,
        // then `Sutun` moves it into its page and the column places it.
        Label Baslik(string ad) => Ui.Label(kart, ad, "", 0, 0, MetinW, 60, BaslikBoyu, bold: true, color: Ui.TabHighlight, wrap: true);
        Label Metin(string ad) => Ui.Label(kart, ad, "", 0, 0, MetinW, 40, MetinBoyu, wrap: true);

        // The welcome: its title and introduction across the page.
        var hosGeldin = Sayfa(sayfalar, 0);
        o.hosGeldinText = Ui.Label(hosGeldin, "hosGeldinText", "", 0, 0, SayfaW, 80, Ui.Title, TextAlign.Center, Ui.TabHighlight, wrap: true, bold: true);
        o.aciklamaText[1] = Ui.Label(hosGeldin, "aciklamaText1", "", 0, 0, SayfaW, 40, 32, TextAlign.Center, wrap: true);
        // The side insets narrow the text to 1440 - 160 - 160 = 1120, and it starts 120 down.
        duzenler.Add(Sutun(hosGeldin, new Insets(160, 120, 160, 0), o.hosGeldinText, o.aciklamaText[1]));

        (o.tarihSaatImageTR, o.tarihSaatImageEN) = Bolum(sayfalar, 1, duzenler, o.tarihSaatBaslikText = Baslik("tarihSaatBaslikText"),
            new[] { Aciklama(o, 2, Metin), Aciklama(o, 3, Metin) }, "tarihSaatImage", TutorialGorselleri.TarihSaat);
        (o.calisanBulImageTR, o.calisanBulImageEN) = Bolum(sayfalar, 2, duzenler, o.calisanAlmaBaslikText = Baslik("calisanAlmaBaslikText"),
            new[] { Aciklama(o, 4, Metin), Aciklama(o, 5, Metin) }, "calisanBulImage", TutorialGorselleri.CalisanBul);
        (o.atanacakIsTR, o.atanacakIsEN) = Bolum(sayfalar, 3, duzenler, o.isAtamaBaslik = Baslik("isAtamaBaslik"),
            new[] { Aciklama(o, 8, Metin) }, "atanacakIs", TutorialGorselleri.AtanacakIs);
        (o.fiyatlandirImageTR, o.fiyatlandirImageEN) = Bolum(sayfalar, 4, duzenler, o.paraKazanmaBaslikText = Baslik("paraKazanmaBaslikText"),
            new[] { Aciklama(o, 6, Metin), Aciklama(o, 7, Metin) }, "fiyatlandirImage", TutorialGorselleri.Fiyatlandir);
        (o.sunucuGoruntuleImageTR, o.sunucuGoruntuleImageEN) = Bolum(sayfalar, 5, duzenler, o.sunucularBaslikText = Baslik("sunucularBaslikText"),
            new[] { Aciklama(o, 9, Metin), Aciklama(o, 10, Metin) }, "sunucuGoruntuleImage", TutorialGorselleri.SunucuGoruntule);
        // Without a picture name the texts get the full page width, the drawing function is not
        // called and the returned pair is empty.
        Bolum(sayfalar, 6, duzenler, o.bilgisayarBaslikText = Baslik("bilgisayarBaslikText"), new[] { Aciklama(o, 11, Metin) }, null, null);

        // The last section carries the close under its texts.
        var son = Sayfa(sayfalar, 7);
        // The texts get the upper 560 of the page; the button starts at 580 and ends at 690.
        var sonMetin = son.Add(new GameObject("oyunTutorialMetinleri7")).Place(0, 0, SayfaW, SayfaH - 140);
        o.sonOlarakBaslikText = Baslik("sonOlarakBaslikText");
        var sonEtiketler = new List<Label> { o.sonOlarakBaslikText };
        // Takes all remaining texts, so raising `AciklamaSayisi` adds paragraphs to this last
        // page.
        for (int n = 12; n <= OyunAyarlari.AciklamaSayisi; n++) sonEtiketler.Add(Aciklama(o, n, Metin));
        duzenler.Add(Sutun(sonMetin, default, sonEtiketler.ToArray()));
        var kapat = Ui.Button(son, "tutorialiKapat", "", (SayfaW - 440) / 2, SayfaH - 120, 440, 110, o.tutorialiKapat,
            labelName: "rehberiKapatButtonText", color: Ui.Good, size: Ui.Large);
        // Found by the name passed as `labelName` just above; the two strings must agree.
        o.rehberiKapatButtonText = kapat.Find<Label>("rehberiKapatButtonText");
        o.tutorialDuzenleri = duzenler.ToArray();

        // Turning by buttons beside the dots; the sheet turns by drag and arrow keys too.
        float altY = 40 + SayfaH + 40;
        o.oyunTutorialiOncekiSayfaButton = Ui.Button(kart, "oyunTutorialiOncekiSayfa", "", 40, altY, 160, 90, o.oyunTutorialiOncekiSayfa, color: Ui.Neutral);
        o.oyunTutorialiOncekiSayfaButton.Icon = Onceki;
        o.oyunTutorialiSonrakiSayfaButton = Ui.Button(kart, "oyunTutorialiSonrakiSayfa", "", 1520 - 200, altY, 160, 90, o.oyunTutorialiSonrakiSayfa, color: Ui.Accent);
        o.oyunTutorialiSonrakiSayfaButton.Icon = Sonraki;
        // Counted only after all pages are added, so the dots match them. With eight, the row
        // starts at (1520 - 352) / 2 = 584 and the dots stand at 592, 636 and so on to 900.
        int adet = sayfalar.PageCount;
        o.oyunTutorialSayfaNoktalari = new Image[adet];
        float noktaX = (1520 - adet * 44) / 2f;
        for (int i = 0; i < adet; i++)
            o.oyunTutorialSayfaNoktalari[i] = Ui.Image(kart, "oyunTutorialSayfaNoktasi" + (i + 1), Nokta, noktaX + i * 44 + 8, altY + 33, 24, 24, Ui.Neutral);
        // Attached before the first `Show`, and after the arrows and dots are stored, so a page
        // change raised by that call finds them in place.
        sayfalar.onPageChanged.AddListener(o.TutorialSayfasiDegisti);
        sayfalar.Show(0);
    }

    /// <summary>
    /// The number is the text's index and name suffix, not its page: page 3 shows text 8, page 4
    /// shows 6 and 7.
    /// </summary>
    static Label Aciklama(OyunAyarlari o, int n, Func<string, Label> yap) => o.aciklamaText[n] = yap("aciklamaText" + n);

    /// <summary>
    /// The index goes only into the object's name, so pages must be added in the order they are to
    /// appear.
    /// </summary>
    static GameObject Sayfa(PageView sayfalar, int i) => sayfalar.Add(new GameObject("oyunTutorialSayfasi" + i)).Place(0, 0, SayfaW, SayfaH);

    /// <summary>A section page: its title and bodies on the left, the two screenshots of its language on the right.</summary>
    static (Image Tr, Image En) Bolum(PageView sayfalar, int i, List<MetinDuzeni> duzenler, Label baslik, Label[] metinler,
        string gorsel, Func<int, Picture> ciz)
    {
        var sayfa = Sayfa(sayfalar, i);
        var alan = sayfa.Add(new GameObject("oyunTutorialMetinleri" + i)).Place(0, 0, gorsel == null ? SayfaW : MetinW, SayfaH);
        var etiketler = new Label[metinler.Length + 1];
        etiketler[0] = baslik;
        metinler.CopyTo(etiketler, 1);
        duzenler.Add(Sutun(alan, default, etiketler));
        // Returns only after the column is registered, so a page without a picture still gets its
        // texts laid out.
        if (gorsel == null) return default;
        float y = (SayfaH - GorselH) / 2;
        var tr = Ui.Image(sayfa, gorsel + "TR", ciz(0), GorselX, y, GorselW, GorselH);
        var en = Ui.Image(sayfa, gorsel + "EN", ciz(1), GorselX, y, GorselW, GorselH);
        // Both pictures lie on the same spot, so only one may be enabled; the Turkish one is
        // showing at first.
        en.enabled = false;
        return (tr, en);
    }

    /// <summary>Moves the labels into <paramref name="alan"/> as a column laid out when shown.</summary>
    static MetinDuzeni Sutun(GameObject alan, Insets bosluk, params Label[] etiketler)
    {
        var sutun = Stack.Column(spacing: 26, padding: bosluk);
        // Each label gets the area as its parent and the column as its layout, top to bottom in
        // the order passed.
        foreach (var e in etiketler) sutun.Add(alan.Add(e));
        return new MetinDuzeni(alan, sutun);
    }

    /// <summary>The guide's list of topics and its thirteen pages, above the settings panel.</summary>
    public static void RehberKur(GameObject canvas, OyunAyarlari o)
    {
        var genelPanel = Ui.Panel(canvas, "oyunRehberiGenelPanel", 0, 0, Canvas.Width, Canvas.Height, Ui.Shade, 0).Hidden();
        o.oyunRehberiGenelPanel = genelPanel;
        var kart = Ui.Panel(genelPanel, "oyunRehberiGenelKart", 160, 60, 1600, 960);
        OfisEtiketleri.Label(kart, "oyunRehberiGenelBaslikText", 100, 30, 1400, 80, Ui.Title, TextAlign.Center, Ui.TabHighlight, bold: true);
        OfisEtiketleri.Label(kart, "oyunRehberiAciklamaText", 100, 115, 1400, 50, Ui.Body, TextAlign.Center, Ui.TextDim);
        Ui.CloseButton(kart, "oyunRehberiPaneliniKapa", 1510, 26, o.oyunRehberiPaneliniKapa);

        var liste = new Grid(new[] { Size.Fill(), Size.Fill() }, Size.Fixed(96), columnGap: 30, rowGap: 12);
        for (int n = 1; n <= OyunAyarlari.RehberSayfaSayisi; n++)
        {
            // A copy for the lambda: it would otherwise capture the loop variable itself, and
            // every button would open the number the loop ended on.
            int sayfa = n;
            var satir = liste.Add(Ui.Panel(kart, "oyunRehberiKonu" + n, 0, 0, 725, 96, Ui.CardLight, 14));
            OfisEtiketleri.Label(satir, "oyunRehberiBaslikText" + n, 24, 4, 470, 88, Ui.Body, wrap: true).MiddleAligned = true;
            OfisEtiketleri.Button(satir, "oyunRehberiGoruntuleButtonFonk" + n, "oyunRehberiGoruntuleText" + n, 515, 14, 190, 68,
                () => o.oyunRehberiGoruntuleButtonFonk(sayfa));
        }
        // Runs once all rows are in, replacing their provisional places. Each column comes to
        // (1520 - 30) / 2 = 745 wide.
        liste.Arrange(new Rect(40, 190, 1520, 740));

        // Built after the list on the same canvas, so that an opened page is drawn over it.
        for (int n = 1; n <= OyunAyarlari.RehberSayfaSayisi; n++) SayfaKur(canvas, o, n);
    }

    static void SayfaKur(GameObject canvas, OyunAyarlari o, int n)
    {
        var panel = Ui.Panel(canvas, "oyunRehberiGoruntulePanel" + n, 0, 0, Canvas.Width, Canvas.Height, Ui.Shade, 0).Hidden();
        o.oyunRehberiGoruntulePanel[n] = panel;
        var kart = Ui.Panel(panel, "oyunRehberiGoruntuleKart" + n, 160, 40, 1600, 1000);
        // A step under the guide's own title: the longest topic headings run to some forty letters.
        OfisEtiketleri.Label(kart, "rehberGoruntuleBaslik" + n, 100, 30, 1400, 80, 44, TextAlign.Center, Ui.TabHighlight, bold: true);
        Ui.CloseButton(kart, "oyunRehberiGoruntule" + n + "Kapat", 1510, 26, () => o.oyunRehberiGoruntuleKapat(n));

        // Long pages scroll; the right margin keeps the text clear of the scroll bar.
        var kaydirma = kart.Add(new ScrollView("rehberGoruntuleKaydirma" + n)).Place(60, 140, 1500, 830);
        // The right inset of 40 brings the 1500 wide view down to the 1460 the labels are made
        // with.
        var sutun = Stack.Column(spacing: 22, padding: new Insets(0, 0, 40, 20));
        foreach (var ad in SayfaSatirlari[n])
        {
            bool soru = SoruMu(ad);
            sutun.Add(OfisEtiketleri.Label(kaydirma, ad, 0, 0, 1460, 40, soru ? 32 : MetinBoyu,
                color: soru ? Ui.TabHighlight : Ui.Text, wrap: true, bold: soru));
        }
        // Stored under the topic's number, the same index as its panel, so both can be found
        // together when the page opens.
        o.rehberSayfaDuzenleri[n] = new MetinDuzeni(kaydirma, sutun);
    }
}
