using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The entry screen's widgets, built back to front: scenery and the intro image, main menu, the four
/// panels and the transition cover on top. Handlers are bound here to the widgets that call them.
/// </summary>
public static class GirisEkraniLayout
{
    /// <summary>Sizes a scroll view's text to its content and scrolls back to the top.</summary>
    public static void Sigdir(ScrollView sv)
    {
        if (sv == null) return;
        foreach (var c in sv.Children)
        {
            if (c is not Label l) continue;
            float gereken = TextMeasure.Current.Height(l.text, l.W, l.FontSize, l.Bold);
            l.H = Math.Max(sv.H - l.Y, gereken);
            // A text that fits needs no scrolling, so no bar is drawn for it.
            sv.ContentHeight = Math.Max(sv.H, l.Y + gereken + 20);
        }
        sv.ScrollY = 0;
    }

    public static void Build(GameObject canvas, GirisEkrani g)
    {
        Ui.Image(canvas, "MenuManzara", Resimler.SehirSiluet, 0, 560, Canvas.Width, 520, new Color(1, 1, 1, 0.55f));
        // The intro lies behind the menu and fades into the city: laid over the menu, its stars and towers
        // would show on the buttons in every frame of the fade.
        g.AnimasyonRawImage = canvas.Add(new RawImage("AnimasyonRawImage", Resimler.GirisManzarasi)).Place(0, 0, Canvas.Width, Canvas.Height);
        g.GirisEkraniAnim = g.AnimasyonRawImage.AddComponent(new Animation(Animation.Kind.FadeOut, 2f));

        AnaMenu(canvas, g);
        YeniOyunPaneli(canvas, g);
        AyarlarPaneli(canvas, g);
        GuncellemeNotlari(canvas, g);
        HakkindaVeAtiflar(canvas, g);

        // Clear until its fade-in runs: the menu updates after the animations, so the first frame of the
        // transition would otherwise flash the cover at full strength.
        var gecis = canvas.Add(new Panel("GirisEkraniGecisAnimPanel", Color.From255(10, 12, 18)) { Alpha = 0f }).Place(0, 0, Canvas.Width, Canvas.Height);
        g.GirisEkraniGecisAnimPanel = gecis;
        g.GirisEkraniGecisAnim = gecis.AddComponent(new Animation(Animation.Kind.FadeIn, 3f));
        var uyari = gecis.Add(new GameObject("eskiVerilerSiliniyorObj")).Place(260, 440, 1400, 200);
        Ui.Label(uyari, "eskiVerilerSiliniyorBekleyinText", "", 0, 0, 1400, 120, Ui.Large, TextAlign.Center);
        uyari.Add(new Image("eskiVerilerSiliniyorSimge", Resimler.Bekleme)).Place(660, 130, 80, 80)
            .AddComponent(new Animation(Animation.Kind.Pulse, 1f));
        uyari.SetActive(false);
        g.eskiVerilerSiliniyorObj = uyari;
    }

    static void AnaMenu(GameObject canvas, GirisEkrani g)
    {
        var menu = canvas.Add(new GameObject("onArayuz")).Place(0, 0, Canvas.Width, Canvas.Height);
        g.onArayuz = menu;
        var kart = Ui.Panel(menu, "AnaMenuKart", 0, 0, 600, 780, Ui.Card, 28).Place(Anchors.OnCanvas(Anchor.Center, 600, 780));
        var butonlar = Stack.Column(spacing: 20, padding: Insets.All(50));
        Button Buton(string ad, Action tik, string yazi, Color? renk = null) =>
            butonlar.Add(Ui.Button(kart, ad, "", 0, 0, 500, 96, tik, yazi, renk, 34));
        g.DevamEtButton = Buton("DevamEtButton", g.KayittanDevamEt, "DevamEtButtonText", Ui.Good);
        g.DevamEtButton.interactable = false;
        Buton("YeniOyunaBaslaButton", g.YeniOyunaBaslaButton, "YeniOyunaBaslaText");
        Buton("grafikVeDilAyarlariPanelAc", g.grafikVeDilAyarlariPanelAc, "GrafikVeDilAyarlariText");
        Buton("guncellemeNotlariPaneliniAc", g.guncellemeNotlariPaneliniAc, "GuncellemeNotlariText");
        Buton("hakkindaVeAtiflarPaneliniAc", g.hakkindaVeAtiflarPaneliniAc, "HakkindaVeAtiflarText");
        Buton("OyunuKapat", g.OyunuKapat, "CikisText", Ui.Bad);
        butonlar.Arrange(kart);

        // A quiet strip under the footer texts, so the city's windows never run through them.
        Ui.Panel(menu, "AltSerit", 0, 0, 0, 0, Ui.Background.WithAlpha(0.92f), 0).Place(Anchors.OnCanvas(Anchor.Bottom, Canvas.Width, 84)).RaycastTarget = false;
        // Version in the left corner; the language and its flag in the right, on one line.
        Ui.Label(menu, "VersiyonText", "", 0, 0, 0, 0, Ui.Small, color: Ui.TextDim).Place(Anchors.OnCanvas(Anchor.BottomLeft, 500, 50, 40, 20));
        Ui.Label(menu, "DilText", "", 0, 0, 0, 0, Ui.Small, TextAlign.Right, Ui.TextDim).Place(Anchors.OnCanvas(Anchor.BottomRight, 300, 50, 140, 20));
        var bayrak = Anchors.OnCanvas(Anchor.BottomRight, 72, 48, 48, 20);
        g.TurkceImage = Ui.Image(menu, "TurkceImage", Resimler.TurkBayragi, 0, 0, 0, 0).Place(bayrak);
        g.IngilizceImage = Ui.Image(menu, "IngilizceImage", Resimler.IngilizBayragi, 0, 0, 0, 0).Place(bayrak);
        g.IngilizceImage.SetActive(false);
    }

    static void YeniOyunPaneli(GameObject canvas, GirisEkrani g)
    {
        var p = Ui.Panel(canvas, "yeniOyunaBaslaArayuz", 410, 90, 1100, 900);
        g.yeniOyunaBaslaArayuz = p;
        Ui.Label(p, "BaslikText", "", 100, 24, 900, 80, Ui.Title, TextAlign.Center, bold: true);
        Ui.CloseButton(p, "YeniOyunaBasladanAnaMenuyeDon", 1010, 26, g.YeniOyunaBasladanAnaMenuyeDon);

        // Captions beside their fields, one row each.
        var form = new Grid(new Size[] { 440, 550 }, 72, columnGap: 10, rowGap: 28, padding: new Insets(50, 150, 50, 0));
        InputField Alan(string etiket, string alan, Action bitince)
        {
            form.Add(Ui.Label(p, etiket, "", 0, 0, 0, 0));
            // Names go into mails, news and the sector table; a short limit keeps them on one line there.
            var f = form.Add(Ui.Input(p, alan, 0, 0, 0, 0, limit: 30));
            f.onEndEdit.AddListener(_ => bitince());
            return f;
        }
        g.SirketAdiGiris = Alan("SirketAdiniGirinText", "SirketAdiGiris", g.yeniOyunSirketAdiniKaydet);
        g.CEOAdiSoyAdi = Alan("ceoAdiSoyadiText", "CEOAdiSoyAdi", g.yeniOyunCEOAdiSoyadiKaydet);
        g.UrunAdiGiris = Alan("UrunAdiniGirinText", "UrunAdiGiris", g.yeniOyunUrunAdiniKaydet);
        form.Add(Ui.Label(p, "UrununAlaniniSecinText", "", 0, 0, 0, 0));
        g.ProjeAlaniSecim = form.Add(Ui.Dropdown(p, "ProjeAlaniSecim", 0, 0, 0, 0));
        form.Arrange(p);

        Ui.Label(p, "UyariText", "", 50, 570, 1000, 110, Ui.Small, TextAlign.Center, Ui.Warn, wrap: true);

        var onay = Ui.Button(p, "YeniOyunaBaslaOnayButtonu", "", 275, 720, 550, 100, null, "YeniOyunaBaslamayiOnaylaText", Ui.Good, 34);
        onay.interactable = false;
        onay.onClick.AddListener(g.SirketiOlustur);
        g.YeniOyunaBaslaOnayButtonu = onay;
    }

    /// <summary>A full-height panel with its title, close button and two tab buttons side by side.</summary>
    static Panel SekmeliPanel(GameObject canvas, string ad, float x, float w, string baslik, string kapat, Action kapatFonk,
        (string ad, Action fonk, string etiket) sol, (string ad, Action fonk, string etiket) sag)
    {
        var p = Ui.Panel(canvas, ad, x, 50, w, 980);
        Ui.Label(p, baslik, "", 100, 20, w - 200, 80, Ui.Title, TextAlign.Center, bold: true);
        Ui.CloseButton(p, kapat, w - 90, 26, kapatFonk);
        float sekme = (w - 160) / 2;
        Ui.Button(p, sol.ad, "", 60, 115, sekme, 80, sol.fonk, sol.etiket, Ui.Neutral);
        Ui.Button(p, sag.ad, "", 100 + sekme, 115, sekme, 80, sag.fonk, sag.etiket, Ui.Neutral);
        return p;
    }

    static void AyarlarPaneli(GameObject canvas, GirisEkrani g)
    {
        var p = SekmeliPanel(canvas, "grafikVeDilAyarlariPanel", 160, 1600, "GrafikVeDilAyarlariBaslik",
            "grafikVeDilAyarlariAnaMenuyeDon", g.grafikVeDilAyarlariAnaMenuyeDon,
            ("grafikVeDilAyarlariPaneliButtonFonk", g.grafikVeDilAyarlariPaneliButtonFonk, "grafikVeDilAyarlariButtonText"),
            ("sesAyarlariPaneliButtonFonk", g.sesAyarlariPaneliButtonFonk, "sesAyarlariButtonText"));
        g.grafikVeDilAyarlariPanel = p;
        g.grafikVeDilAyarlariButtonText = p.Find<Label>("grafikVeDilAyarlariButtonText");
        g.sesAyarlariButtonText = p.Find<Label>("sesAyarlariButtonText");

        var grafik = p.Add(new ScrollView("grafikVeDilAyarlari")).Place(40, 220, 1520, 730);
        g.grafikVeDilAyarlari = grafik;
        // Every setting row in both tabs gets the same height: the graphics tab's four rows share its view,
        // unless the longest note in either language needs more. The rows then stand on one grid
        // whatever the language and however the notes wrap.
        float adim = (grafik.H - AyarKenari.Top) / 4;
        foreach (var not in AyarNotlari) adim = Math.Max(adim, NotUstu + NotYuksekligi(not) + NotAlti);
        Toggle Acik(Toggle t) { t.SetIsOnWithoutNotify(true); return t; }
        var grafikSatirlari = Stack.Column(padding: AyarKenari);
        g.TemelGrafikDuzeySecimi = Ui.Dropdown(grafik, "TemelGrafikDuzeySecimi", 0, 0, 520, 64, _ => g.DropdownGrafikAyariDegerSecimi());
        AyarSatiri(grafikSatirlari, grafik, "TemelGrafikDuzeyiText", 520, "TemelGrafikSecimiInfoText", adim, g.TemelGrafikDuzeySecimi);
        g.TemelAydinlatmalaraIzinVer = Acik(Ui.Toggle(grafik, "TemelAydinlatmalaraIzinVer", 0, 0, _ => g.TemelAydinlatmaIzniKontrol()));
        AyarSatiri(grafikSatirlari, grafik, "TemelAydinlatmaIzinVerText", 520, "TemelAydinlatmaInfoText", adim, g.TemelAydinlatmalaraIzinVer);
        g.AnimasyonlaraIzinVer = Acik(Ui.Toggle(grafik, "AnimasyonlaraIzinVer", 0, 0, _ => g.AnimasyonIzniKontrol()));
        AyarSatiri(grafikSatirlari, grafik, "AnimasyonlaraIzinVerText", 520, "AnimasyonInfoText", adim, g.AnimasyonlaraIzinVer);

        var dil = Ui.Dropdown(grafik, "DilSecimiDropdown", 0, 0, 520, 64);
        // The flags stand beside the box (DropDownTurkceImage, DropDownIngilizceImage); drawn inside it they would be squeezed square.
        dil.AddOptions(new[] { "Türkçe", "English" });
        dil.onValueChanged.AddListener(_ => g.DropDownDilSecimi());
        g.DilSecimiDropdown = dil;
        var tr = g.DropDownTurkceImage = Ui.Image(grafik, "DropDownTurkceImage", Resimler.TurkBayragi, 0, 0, 72, 48);
        AyarSatiri(grafikSatirlari, grafik, "OyunDiliText", 520, "dilInfoText", adim, dil, tr);
        grafik.ContentHeight = grafikSatirlari.Arrange(grafik);
        g.DropDownIngilizceImage = Ui.Image(grafik, "DropDownIngilizceImage", Resimler.IngilizBayragi, tr.X, tr.Y, tr.W, tr.H);
        g.DropDownIngilizceImage.SetActive(false);

        var ses = p.Add(new ScrollView("sesAyarlari")).Place(40, 220, 1520, 730);
        g.sesAyarlari = ses;
        var sesSatirlari = Stack.Column(padding: AyarKenari);
        g.sesDuzeyiniAyarlamaSlider = Ui.Slider(ses, "sesDuzeyiniAyarlamaSlider", 0, 0, 700, 0, 100, _ => g.sesDuzeyiniAyarlamaSliderFonk());
        g.sesDuzeyiSliderText = Ui.Label(ses, "sesDuzeyiSliderText", "0", 0, 0, 160, 64, align: TextAlign.Right);
        AyarSatiri(sesSatirlari, ses, "sesDuzeyiniAyarlayinYText", 560, null, 110, g.sesDuzeyiniAyarlamaSlider, g.sesDuzeyiSliderText);

        Toggle SesIzni(string toggle, string baslik, string aciklama, Action degisince)
        {
            var t = Acik(Ui.Toggle(ses, toggle, 0, 0, _ => degisince()));
            AyarSatiri(sesSatirlari, ses, baslik, 1340, aciklama, adim, t);
            return t;
        }
        g.CevreSesleriIzinToggle = SesIzni("CevreSesleriIzinToggle", "cevreSeslerineIzinVerBaslikText", "cevreSeslerineIzinVerAciklamaText", g.CevreSeslerineIzinVerKontrol);
        g.OfisSesleriIzinToggle = SesIzni("OfisSesleriIzinToggle", "ofisSeslerineIzinVerBaslikText", "ofisSeslerineIzinVerAciklamaText", g.OfisSeslerineIzinVerKontrol);
        g.BilgisayarSesleriIzinToggle = SesIzni("BilgisayarSesleriIzinToggle", "bilgisayarSeslerineIzinVerBaslikText", "bilgisayarSeslerineIzinVerAciklamaText", g.BilgisayarSeslerineIzinVerKontrol);
        ses.ContentHeight = sesSatirlari.Arrange(ses);
        ses.SetActive(false);
    }

    static void GuncellemeNotlari(GameObject canvas, GirisEkrani g)
    {
        var p = Ui.Panel(canvas, "guncellemeNotlariObj", 360, 140, 1200, 800);
        g.guncellemeNotlariObj = p;
        Ui.Label(p, "guncellemeNotlariBaslikText", "", 100, 24, 1000, 80, Ui.Title, TextAlign.Center, bold: true);
        Ui.CloseButton(p, "guncellemeNotlariAnaMenuyeDon", 1110, 26, g.guncellemeNotlariAnaMenuyeDon);
        var sv = p.Add(new ScrollView("guncellemeNotlariKaydirma")).Place(60, 140, 1080, 620);
        Ui.Label(sv, "guncellemeNotlariText", "", 0, 0, 1060, 620, Ui.Body, wrap: true);
        g.guncellemeNotlariKaydirma = sv;
        p.SetActive(false);
    }

    static void HakkindaVeAtiflar(GameObject canvas, GirisEkrani g)
    {
        var p = SekmeliPanel(canvas, "hakkindaVeAtiflarPanelObj", 210, 1500, "hakkindaVeAtiflarBaslikText",
            "hakkindaVeAtiflarAnaMenuyeDon", g.hakkindaVeAtiflarAnaMenuyeDon,
            ("hakkindaBolumunuAc", g.hakkindaBolumunuAc, "hakkindaButtonText"),
            ("atiflarBolumunuAc", g.atiflarBolumunuAc, "atiflarButtonText"));
        g.hakkindaVeAtiflarPanelObj = p;
        g.hakkindaButtonText = p.Find<Label>("hakkindaButtonText");
        g.atiflarButtonText = p.Find<Label>("atiflarButtonText");

        var hakkinda = p.Add(new ScrollView("hakkindaObj")).Place(50, 220, 1400, 720);
        // One size below the other panels' text: the long passage then fits without scrolling.
        Ui.Label(hakkinda, "hakkindaText", "", 0, 0, 1380, 720, 26, wrap: true);
        g.hakkindaObj = hakkinda;
        var atiflar = p.Add(new ScrollView("atiflarObj")).Place(50, 220, 1400, 720);
        Ui.Label(atiflar, "atiflarText", "", 0, 0, 1380, 720, Ui.Body, wrap: true);
        atiflar.SetActive(false);
        g.atiflarObj = atiflar;
        p.SetActive(false);
    }

    /// <summary>A setting's line of caption and controls, and the space above its note (line and gap) and below it.</summary>
    const float AyarSatirYuksekligi = 64, NotUstu = 72, NotAlti = 14;
    static readonly Insets AyarKenari = new(20, 10, 20, 0);

    /// <summary>A setting: its caption and controls side by side, centred on one line, and its note under them.</summary>
    static void AyarSatiri(Stack liste, ScrollView sv, string baslik, float baslikGenislik, string not, float yukseklik, params GameObject[] kontroller)
    {
        var satir = Stack.Row(spacing: 20, alignment: Align.Center);
        satir.Add(Ui.Label(sv, baslik, "", 0, 0, baslikGenislik, AyarSatirYuksekligi), baslikGenislik);
        foreach (var k in kontroller) satir.Add(k, k.W);
        var ayar = Stack.Column(spacing: NotUstu - AyarSatirYuksekligi).Add(satir, AyarSatirYuksekligi);
        if (not != null) ayar.Add(Ui.Label(sv, not, "", 0, 0, 0, 0, Ui.Small, color: Ui.TextDim, wrap: true), NotYuksekligi(not));
        liste.Add(ayar, yukseklik);
    }

    static readonly string[] AyarNotlari =
    {
        "TemelGrafikSecimiInfoText", "TemelAydinlatmaInfoText", "AnimasyonInfoText", "dilInfoText",
        "cevreSeslerineIzinVerAciklamaText", "ofisSeslerineIzinVerAciklamaText", "bilgisayarSeslerineIzinVerAciklamaText",
    };

    /// <summary>The width of a setting's note: the scroll view inside its side margins.</summary>
    const float NotGenisligi = 1520 - 40;

    /// <summary>The taller of a note's two languages, so switching never overflows the row.</summary>
    static float NotYuksekligi(string ad)
    {
        var m = TextMeasure.Current;
        foreach (var e in GirisEkrani.Etiketler)
            if (e.ad == ad) return Math.Max(m.Height(e.tr, NotGenisligi, Ui.Small), m.Height(e.en, NotGenisligi, Ui.Small));
        throw new KeyNotFoundException($"No entry screen text '{ad}'");
    }

    /// <summary>The entry screen's pictures, drawn once.</summary>
    public static class Resimler
    {
        public static readonly Picture TurkBayragi = TurkBayragiCiz();
        public static readonly Picture IngilizBayragi = IngilizBayragiCiz();
        public static readonly Picture SehirSiluet = SiluetCiz("SehirSiluet", Color.From255(16, 20, 32), Color.From255(255, 214, 120));
        public static readonly Picture GirisManzarasi = ManzaraCiz();
        public static readonly Picture Bekleme = new Picture("Bekleme").Ring(0.5f, 0.5f, 0.4f, 0.12f, Ui.Accent).Circle(0.5f, 0.1f, 0.1f, Color.white);

        // Flags are drawn in a 3:2 box; x offsets of round shapes are scaled by the height-to-width ratio.
        const float Oran = 2f / 3f;

        static Picture TurkBayragiCiz()
        {
            var kirmizi = Color.From255(227, 10, 23);
            var p = new Picture("TurkBayragi").Rect(0, 0, 1, 1, kirmizi);
            // Crescent: the white disc at half the height from the hoist, cut by a red one a sixteenth further out.
            p.Circle(0.5f * Oran, 0.5f, 0.25f, Color.white);
            p.Circle(0.5625f * Oran, 0.5f, 0.2f, kirmizi);
            Yildiz(p, 0.821f * Oran, 0.5f, 0.125f, Color.white);
            return p;
        }

        /// <summary>A five-pointed star with one point towards the hoist.</summary>
        static void Yildiz(Picture p, float cx, float cy, float r, Color c)
        {
            float ic = r * 0.382f;
            Span<float> dx = stackalloc float[10];
            Span<float> dy = stackalloc float[10];
            for (int i = 0; i < 10; i++)
            {
                double a = Math.PI + i * Math.PI / 5;
                float rr = i % 2 == 0 ? r : ic;
                dx[i] = cx + (float)Math.Cos(a) * rr * Oran;
                dy[i] = cy + (float)Math.Sin(a) * rr;
            }
            for (int i = 0; i < 10; i += 2)
            {
                int onceki = (i + 9) % 10, sonraki = (i + 1) % 10;
                p.Triangle(dx[i], dy[i], dx[onceki], dy[onceki], dx[sonraki], dy[sonraki], c);
            }
            // The pentagon between the points.
            for (int i = 3; i < 9; i += 2) p.Triangle(dx[1], dy[1], dx[i], dy[i], dx[(i + 2) % 10], dy[(i + 2) % 10], c);
        }

        static Picture IngilizBayragiCiz()
        {
            var mavi = Color.From255(1, 33, 105);
            var kirmizi = Color.From255(200, 16, 46);
            var p = new Picture("IngilizBayragi").Rect(0, 0, 1, 1, mavi);
            Capraz(p, 0.12f, Color.white);
            Capraz(p, 0.05f, kirmizi);
            p.Rect(0, 0.36f, 1, 0.28f, Color.white);
            p.Rect(0.5f - 0.14f * Oran, 0, 0.28f * Oran, 1, Color.white);
            p.Rect(0, 0.42f, 1, 0.16f, kirmizi);
            p.Rect(0.5f - 0.08f * Oran, 0, 0.16f * Oran, 1, kirmizi);
            return p;
        }

        /// <summary>Both diagonals as bands of the given width.</summary>
        static void Capraz(Picture p, float w, Color c)
        {
            p.Triangle(0, 0, w, 0, 1, 1 - w, c).Triangle(0, 0, 1, 1 - w, 1, 1, c);
            p.Triangle(0, 0, 1, 1, 1 - w, 1, c).Triangle(0, 0, 1 - w, 1, 0, w, c);
            p.Triangle(1, 0, 1, w, w, 1, c).Triangle(1, 0, w, 1, 0, 1, c);
            p.Triangle(1, 0, 0, 1, 0, 1 - w, c).Triangle(1, 0, 0, 1 - w, 1 - w, 0, c);
        }

        /// <summary>A row of towers with lit windows; the pattern is fixed so every run draws the same city.</summary>
        public static Picture SiluetCiz(string ad, Color bina, Color pencere)
        {
            var p = new Picture(ad);
            float x = 0;
            int i = 0;
            while (x < 1f)
            {
                float w = 0.035f + ((i * 37) % 5) * 0.008f;
                float h = 0.35f + ((i * 53) % 7) * 0.08f;
                p.Rect(x, 1 - h, w, h, bina);
                for (float wy = 1 - h + 0.05f; wy < 0.96f; wy += 0.07f)
                    for (int k = 0; k < 3; k++)
                        if (((i + k) * 31 + (int)(wy * 100)) % 3 == 0)
                            p.Rect(x + w * (0.15f + k * 0.28f), wy, w * 0.14f, 0.025f, pencere);
                x += w + 0.004f;
                i++;
            }
            return p;
        }

        static Picture ManzaraCiz()
        {
            var p = new Picture("GirisManzarasi");
            p.Rect(0, 0, 1, 0.5f, Color.From255(14, 20, 44));
            p.Rect(0, 0.5f, 1, 0.5f, Color.From255(28, 36, 70));
            for (int i = 0; i < 40; i++)
                p.Circle(((i * 73) % 100) / 100f, ((i * 41) % 45) / 100f, 0.002f + (i % 3) * 0.001f, new Color(1, 1, 1, 0.7f));
            // A full moon: the picture fades out shape by shape, and a disc cut out of the moon in the sky's
            // colour would show the moon through it as a grey blot while it fades.
            p.Circle(0.8f, 0.18f, 0.07f, Color.From255(240, 236, 210));
            foreach (var s in SiluetCiz("", Color.From255(10, 12, 22), Color.From255(255, 206, 110)).Shapes)
                p.Rect(s.X, 0.45f + s.Y * 0.55f, s.W, s.H * 0.55f, s.Color);
            return p;
        }
    }
}
