/*
 * Builds the office as a tree of panels and images under a canvas and hands the parts that move or
 * get toggled to Grafiksel through its public fields. Build lays wall and floor first, then the
 * window, the corners and the desks; a later child covers an earlier one, so the order of the Add
 * calls is also the depth order. GirisPaneliniKur adds the intro panel separately and has to come
 * after Build to lie over the office. Both must have run before Grafiksel.Start, which loops over
 * the arrays and enables the intro's animation without null checks.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office seen from the player's chair: wall with a city window whose sky follows the hour,
/// the TV and counsellor corner, the meeting table, a floor of twenty desks and their staff.
/// </summary>
public static class GrafikselLayout
{
    /// <summary>
    /// Sizes the figure and the desk arrays alike. With more staff than this, Grafiksel's
    /// IlkleriniGoster stops at the array's end, so a total of 25 still shows 20.
    /// </summary>
    public const int MasaSayisi = 20;
    /// <summary>
    /// TV sitters take indexes 0 to 5 of oturanlar and the consultants 6 to 9. RandomOturanlarKoy
    /// shows a run from index 0, so a consultant appears only once all six TV seats are taken.
    /// </summary>
    public const int TVOturanSayisi = 6;
    public const int DanismanOturanSayisi = 4;
    public const int ToplantiOturanSayisi = 7;
    public const int LambaSayisi = 4;
    /// <summary>
    /// Cars are numbered 1 to 4. Grafiksel's three timing tables are indexed by the same number and
    /// Sesler.CarEngines by the number less one, so a fifth car needs an entry in each of them.
    /// </summary>
    public const int AracSayisi = 4;

    /// <summary>The window's view, where the sky, the sun, the street and its cars are.</summary>
    public const float PencereX = 120, PencereY = 150, PencereW = 760, PencereH = 330;
    /// <summary>
    /// Street line in the window's own coordinates, not the canvas's. Lamps, cars and the dial's
    /// centre are placed from it, and Grafiksel measures the sun's height from it: the 80 high sun
    /// has its top at 170 at 0 degrees and at 10 at 90 degrees.
    /// </summary>
    public const float SokakY = 250;
    /// <summary>
    /// The radius of 500 exceeds the 455 or so from the dial's centre (380, 250) to the window's
    /// upper corners, so the disc fills the view at any angle.
    /// </summary>
    public const float KadranCapi = 1000;

    static readonly Color Duvar = Color.From255(214, 206, 190);
    static readonly Color Zemin = Color.From255(150, 112, 78);
    static readonly Color Cerceve = Color.From255(92, 84, 78);
    /// <summary>
    /// Must stay above Masa: static fields are initialised in textual order, and Masa's initialiser
    /// reads this colour.
    /// </summary>
    static readonly Color MasaRengi = Color.From255(120, 84, 52);

    /// <summary>
    /// Positions and sizes are fractions of the image. Each building ends at 0.8 of the height,
    /// where the road strip begins (264 of 330 pixels), and the space above and between them stays
    /// unpainted so that sky, sun and clouds show through.
    /// </summary>
    static readonly Picture Sehir = new Picture("sehir")
        .Rect(0.00f, 0.35f, 0.10f, 0.45f, Color.From255(70, 80, 104)).Rect(0.12f, 0.20f, 0.12f, 0.60f, Color.From255(60, 70, 94))
        .Rect(0.27f, 0.42f, 0.10f, 0.38f, Color.From255(80, 90, 112)).Rect(0.40f, 0.12f, 0.09f, 0.68f, Color.From255(56, 64, 88))
        .Rect(0.52f, 0.30f, 0.14f, 0.50f, Color.From255(74, 84, 108)).Rect(0.69f, 0.45f, 0.09f, 0.35f, Color.From255(64, 72, 96))
        .Rect(0.81f, 0.25f, 0.19f, 0.55f, Color.From255(58, 68, 92)).Rect(0f, 0.8f, 1f, 0.2f, Color.From255(60, 60, 64))
        .Line(0f, 0.9f, 1f, 0.9f, 0.01f, Color.From255(220, 210, 120));
    static readonly Picture Gunes = new Picture("gunes").Circle(0.5f, 0.5f, 0.5f, Color.From255(255, 214, 90));
    static readonly Picture LambaDirek = new Picture("lamba-direk")
        .Rect(0.45f, 0.2f, 0.1f, 0.8f, Color.From255(40, 40, 44)).Rect(0.3f, 0.12f, 0.4f, 0.1f, Color.From255(40, 40, 44));
    static readonly Picture LambaIsik = new Picture("lamba-isik")
        .Circle(0.5f, 0.5f, 0.5f, Color.From255(255, 230, 150, 120)).Circle(0.5f, 0.5f, 0.2f, Color.From255(255, 244, 200));
    static readonly Picture Araba = new Picture("araba")
        .RoundRect(0f, 0.35f, 1f, 0.45f, Color.From255(200, 60, 60), 0.3f).RoundRect(0.2f, 0.05f, 0.55f, 0.4f, Color.From255(200, 60, 60), 0.3f)
        .Rect(0.28f, 0.12f, 0.18f, 0.24f, Color.From255(170, 210, 240)).Rect(0.5f, 0.12f, 0.18f, 0.24f, Color.From255(170, 210, 240))
        .Circle(0.22f, 0.82f, 0.17f, Color.From255(30, 30, 30)).Circle(0.78f, 0.82f, 0.17f, Color.From255(30, 30, 30));
    static readonly Picture Masa = new Picture("masa")
        .Rect(0f, 0.35f, 1f, 0.2f, MasaRengi).Rect(0.05f, 0.55f, 0.06f, 0.45f, MasaRengi).Rect(0.89f, 0.55f, 0.06f, 0.45f, MasaRengi)
        .RoundRect(0.32f, 0f, 0.36f, 0.32f, Color.From255(36, 40, 50), 0.1f).Rect(0.36f, 0.04f, 0.28f, 0.22f, Color.From255(90, 150, 220));
    static readonly Picture Kisi = new Picture("kisi")
        .Circle(0.5f, 0.22f, 0.2f, Color.From255(236, 196, 160)).RoundRect(0.18f, 0.42f, 0.64f, 0.58f, Color.From255(70, 110, 170), 0.4f);
    static readonly Picture OturanKisi = new Picture("oturan-kisi")
        .Circle(0.5f, 0.2f, 0.18f, Color.From255(236, 196, 160)).RoundRect(0.22f, 0.38f, 0.56f, 0.4f, Color.From255(90, 150, 110), 0.4f)
        .Rect(0.22f, 0.74f, 0.6f, 0.14f, Color.From255(50, 56, 70));
    static readonly Picture Televizyon = new Picture("televizyon")
        .RoundRect(0f, 0f, 1f, 0.8f, Color.From255(24, 24, 28), 0.05f).Rect(0.05f, 0.06f, 0.9f, 0.66f, Color.From255(60, 120, 170))
        .Rect(0.45f, 0.8f, 0.1f, 0.12f, Color.From255(24, 24, 28)).Rect(0.3f, 0.92f, 0.4f, 0.08f, Color.From255(24, 24, 28));
    static readonly Picture Kanepe = new Picture("kanepe")
        .RoundRect(0f, 0.2f, 1f, 0.5f, Color.From255(120, 70, 90), 0.2f).RoundRect(0f, 0.55f, 1f, 0.35f, Color.From255(140, 84, 104), 0.2f);
    static readonly Picture ToplantiMasasi = new Picture("toplanti-masasi")
        .RoundRect(0f, 0.3f, 1f, 0.4f, Color.From255(96, 68, 46), 0.5f);
    /// <summary>The sky dial: drifting clouds and faint stars on a disc that turns behind the skyline.</summary>
    static readonly Picture GokKadrani = GokKadraniCiz();
    static readonly Picture Giris = new Picture("giris").Text(0.5f, 0.5f, 0.12f, Oyun.Adi, Ui.Text);

    static Picture GokKadraniCiz()
    {
        var p = new Picture("gok-kadrani");
        // Stars all round the disc, faint enough to pass for a hazy day.
        for (int i = 0; i < 60; i++)
        {
            // Steps of 2.39996 radians, the golden angle, keep the stars from lining up in spokes.
            // As 37 and 60 share no factor, i * 37 % 60 takes each value from 0 to 59 once, so the
            // radii spread from 0.12 to 0.474 without repeats, inside the disc's edge at 0.5.
            float a = i * 2.39996f, r = 0.12f + 0.36f * ((i * 37 % 60) / 60f);
            p.Circle(0.5f + r * MathF.Cos(a), 0.5f + r * MathF.Sin(a), 0.0025f + 0.002f * (i % 3), Color.From255(255, 255, 240, 70));
        }
        // A few clouds, each three puffs.
        for (int i = 0; i < 7; i++)
        {
            // Seven steps of 0.9 radians go almost exactly once round the circle (6.3 against
            // 6.28), so the clouds are evenly spaced. Their distance cycles through 0.30, 0.35 and
            // 0.40.
            float a = i * 0.9f, r = 0.3f + 0.05f * (i % 3);
            float x = 0.5f + r * MathF.Cos(a), y = 0.5f + r * MathF.Sin(a);
            var c = Color.From255(255, 255, 255, 110);
            p.Circle(x, y, 0.03f, c).Circle(x + 0.03f, y - 0.01f, 0.025f, c).Circle(x - 0.03f, y + 0.005f, 0.022f, c);
        }
        return p;
    }

    public static void Build(GameObject canvas, Grafiksel g)
    {
        var ofis = canvas.Add(new Panel("Ofis", Color.clear)).Place(0, 0, Canvas.Width, Canvas.Height);
        ofis.Add(new Panel("OfisDuvar", Duvar)).Place(0, 0, Canvas.Width, 560);
        ofis.Add(new Panel("OfisZemin", Zemin)).Place(0, 560, Canvas.Width, Canvas.Height - 560);
        // Spans 548 to 562 and is added after wall and floor, so it covers their joint at 560.
        ofis.Add(new Panel("OfisSupurgelik", Cerceve)).Place(0, 548, Canvas.Width, 14);

        PencereyiKur(ofis, g);
        KoseleriKur(ofis, g);
        MasalariKur(ofis, g);
    }

    static void PencereyiKur(GameObject ofis, Grafiksel g)
    {
        // The frame is 14 wider than the glass on each side, which is why its children start at
        // 14, 14.
        var cerceve = ofis.Add(new Panel("OfisPenceresi", Cerceve) { CornerRadius = 8 })
            .Place(PencereX - 14, PencereY - 14, PencereW + 28, PencereH + 28);
        // The view clips what lies outside the glass: cars waiting beyond either edge, the sun below the street.
        var gorunum = cerceve.Add(new ScrollView("PencereGorunumu") { RaycastTarget = false }).Place(14, 14, PencereW, PencereH);
        // Parent of all the scenery behind the glass. The colour holds until the first Update,
        // when Grafiksel paints the sky for the current hour.
        var gok = gorunum.Add(new Panel("Gokyuzu", Color.From255(135, 190, 235))).Place(0, 0, PencereW, PencereH);
        g.Gokyuzu = gok;
        g.GunesIsik = Ui.Image(gok, "GunesIsik", Gunes, PencereW / 2 - 40, 20, 80, 80);
        // The dial's centre is on the street at the window's middle; it stands at its own pivot and so turns in place.
        var kadranTutucu = gok.Add(new GameObject("GokKadraniTutucu")).Place(PencereW / 2 - KadranCapi / 2, SokakY - KadranCapi / 2, KadranCapi, KadranCapi);
        var kadran = Ui.Image(kadranTutucu, "GokKadrani", GokKadrani, 0, Zaman.EksenY, KadranCapi, KadranCapi);
        kadran.Z = Zaman.EksenZ;
        kadran.AddComponent(new Zaman());
        g.GokKadrani = kadran;
        // Added after the sun and the dial so that the buildings hide them, and before the lamps
        // and cars so that those stand in front.
        Ui.Image(gok, "Sehir", Sehir, 0, 0, PencereW, PencereH);
        g.sokaklambalari = new GameObject[LambaSayisi];
        for (int n = 1; n <= LambaSayisi; n++)
        {
            float x = 60 + (n - 1) * 200;
            Ui.Image(gok, "sokaklambasiDirek" + n, LambaDirek, x, SokakY - 110, 40, 120);
            // Only the glow goes into sokaklambalari, so the posts stay visible by day. The glow
            // is 60 wide on a post of 40, hence the shift of 10 to centre it.
            g.sokaklambalari[n - 1] = Ui.Image(gok, "sokaklambasi" + n, LambaIsik, x - 10, SokakY - 130, 60, 60).Hidden();
        }
        // One entry more than there are cars, so car N sits at index N; index 0 stays null and
        // loops must start at 1.
        g.araclar = new Image[AracSayisi + 1];
        g.aracAnimatorleri = new Animation[AracSayisi + 1];
        g.aracSesleri = new AudioSource[AracSayisi + 1];
        for (int n = 1; n <= AracSayisi; n++)
        {
            // Odd cars get y 274 and drive to the right, even ones 252 and drive to the left. At
            // -160 a car 140 wide is wholly outside the glass.
            g.araclar[n] = Ui.Image(gok, "Arac" + n, Araba, -160, SokakY + 2 + (n % 2) * 22, 140, 56).Hidden();
            g.aracAnimatorleri[n] = g.araclar[n].AddComponent(new Animation(Animation.Kind.FadeIn, 0.3f) { enabled = false });
            g.aracSesleri[n] = g.araclar[n].AddComponent(new AudioSource { clip = Sesler.CarEngines[n - 1], loop = true });
        }
        // The two bars of the window frame.
        cerceve.Add(new Panel("PencereDikey", Cerceve)).Place(14 + PencereW / 2 - 5, 14, 10, PencereH);
        cerceve.Add(new Panel("PencereYatay", Cerceve)).Place(14, 14 + PencereH / 2 - 5, PencereW, 10);
    }

    static void KoseleriKur(GameObject ofis, Grafiksel g)
    {
        // Meeting table between the window and the TV corner.
        Ui.Image(ofis, "ToplantiMasasi", ToplantiMasasi, 980, 380, 380, 120);
        g.toplantioturanlar = new GameObject[ToplantiOturanSayisi];
        for (int n = 1; n <= ToplantiOturanSayisi; n++)
        {
            float x = 960 + (n - 1) * 60;
            g.toplantioturanlar[n - 1] = Oturan(ofis, "ToplantiOturanlar" + n, x, 330);
        }

        Ui.Image(ofis, "Televizyon", Televizyon, 1480, 150, 260, 180);
        // Exactly as wide as the six TV sitters: five steps of 56 plus a figure of 60 make 340.
        Ui.Image(ofis, "Kanepe", Kanepe, 1440, 400, 340, 120);
        // The sitters in front of the TV, then the consultants' corner.
        g.oturanlar = new GameObject[TVOturanSayisi + DanismanOturanSayisi];
        for (int n = 1; n <= TVOturanSayisi; n++) g.oturanlar[n - 1] = Oturan(ofis, "TVOnuOturan" + n, 1440 + (n - 1) * 56, 360);
        for (int n = 1; n <= DanismanOturanSayisi; n++)
            g.oturanlar[TVOturanSayisi + n - 1] = Oturan(ofis, "DanismanOturan" + n, 1790, 150 + (n - 1) * 85);
    }

    /// <summary>
    /// Makes a hidden sitter, since Grafiksel decides how many show. The Animation is what
    /// Grafiksel.Start collects in order to freeze the figure during a pause.
    /// </summary>
    static Image Oturan(GameObject parent, string ad, float x, float y)
    {
        var o = Ui.Image(parent, ad, OturanKisi, x, y, 60, 90).Hidden();
        o.AddComponent(new Animation(Animation.Kind.Pulse, 2.5f));
        return o;
    }

    static void MasalariKur(GameObject ofis, Grafiksel g)
    {
        g.calisanlar = new GameObject[MasaSayisi];
        g.CalisanMasalari = new GameObject[MasaSayisi];
        // Four rows of five, back to front, so the nearer rows cover the farther.
        for (int i = 0; i < MasaSayisi; i++)
        {
            // For i = 7 the row is 1 and the column 2, giving x = 110 + 700 + 60 = 870 and y = 560
            // + 92 = 652. Odd rows are shifted by 60 so that desks do not stand in straight
            // columns.
            int satir = i / 5, sutun = i % 5;
            float x = 110 + sutun * 350 + (satir % 2) * 60;
            float y = 560 + satir * 92;
            int n = i + 1;
            // The figure is added before its desk, so the desk hides its lower part and the head
            // shows above the monitor. The offset of 70 centres a width of 60 on a desk of 200.
            var kisi = Ui.Image(ofis, "Calisan" + n, Kisi, x + 70, y - 28, 60, 80).Hidden();
            // The pulse runs from 1.2 to 1.6 by column, so neighbours in a row do not move in
            // step.
            kisi.AddComponent(new Animation(Animation.Kind.Pulse, 1.2f + 0.1f * sutun));
            g.calisanlar[i] = kisi;
            // Shares its index with the figure, so showing the first n of both arrays gives each
            // visible figure its own desk.
            g.CalisanMasalari[i] = Ui.Image(ofis, "calisan" + n + "Masa", Masa, x, y, 200, 90).Hidden();
        }
    }

    /// <summary>The 2-second intro over the office.</summary>
    public static void GirisPaneliniKur(GameObject canvas, Grafiksel g)
    {
        var p = canvas.Add(new Panel("animasyonPanel", Ui.Background)).Place(0, 0, Canvas.Width, Canvas.Height);
        Ui.Image(p, "animasyonPanelLogo", Giris, 0, 0, Canvas.Width, Canvas.Height);
        g.animasyonPanel = p;
        // Disabled until Grafiksel.Start enables it. It takes its length from GirisSuresi, the
        // same limit after which Grafiksel.Update hides the panel, so the fade and the hiding stay
        // matched.
        g.panelAnimator = p.AddComponent(new Animation(Animation.Kind.FadeOut, Grafiksel.GirisSuresi) { enabled = false });
    }
}
