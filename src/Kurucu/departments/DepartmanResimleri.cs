/*
 * Builds the department pages' icons as static fields, each by chaining shape calls on a new
 * Picture, in coordinates from 0 to 1 with y growing downwards. The helpers Yuz and Kisi supply a
 * base that several pictures extend with shapes of their own. Later shapes lie over earlier ones,
 * so a chain starts with its background. Static initializers run in textual order: the colour
 * fields must stay above the pictures, or these would be built with default colours. Readers share
 * the same Picture objects, so a shape added to one later would show wherever it is used.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The department pages' pictures, drawn in a unit box and built once.</summary>
public static class DepartmanResimleri
{
    static readonly Color Cizgi = Color.From255(40, 32, 28);
    /// <summary>
    /// Read once, when the class initializes; giving Ui.Text another colour afterwards leaves the
    /// pictures already built as they are. The same holds for Ui.Good, Ui.Bad and Ui.Accent below.
    /// </summary>
    static readonly Color Acik = Ui.Text;
    static readonly Color Altin = Color.From255(250, 196, 40);

    /// <summary>
    /// The mouthless face: the eyes sit 0.16 to either side of the middle at y 0.42, which leaves
    /// the lower half free for the mouth each mood chains on. With y growing downwards, a mouth
    /// whose middle has the smaller y frowns (0.74, 0.66, 0.74) and one whose middle has the larger
    /// y smiles (0.64, 0.74, 0.64).
    /// </summary>
    static Picture Yuz(string ad, Color ten) => new Picture(ad)
        .Circle(0.5f, 0.5f, 0.46f, ten).Ring(0.5f, 0.5f, 0.46f, 0.04f, Cizgi)
        .Circle(0.34f, 0.42f, 0.06f, Cizgi).Circle(0.66f, 0.42f, 0.06f, Cizgi);

    /// <summary>Mood faces by happiness 1 (angry) .. 5 (very happy); index 0 unused.</summary>
    public static readonly Picture[] Yuzler =
    {
        null,
        Yuz("yuz-kizgin", Color.From255(226, 84, 64))
            .Line(0.22f, 0.28f, 0.42f, 0.36f, 0.05f, Cizgi).Line(0.78f, 0.28f, 0.58f, 0.36f, 0.05f, Cizgi)
            .Line(0.32f, 0.74f, 0.5f, 0.66f, 0.05f, Cizgi).Line(0.5f, 0.66f, 0.68f, 0.74f, 0.05f, Cizgi),
        Yuz("yuz-cok-mutsuz", Color.From255(120, 150, 220))
            .Line(0.3f, 0.78f, 0.5f, 0.64f, 0.05f, Cizgi).Line(0.5f, 0.64f, 0.7f, 0.78f, 0.05f, Cizgi)
            .Circle(0.3f, 0.56f, 0.05f, Color.From255(70, 140, 255)),
        Yuz("yuz-mutsuz", Color.From255(200, 200, 150))
            .Line(0.34f, 0.72f, 0.5f, 0.66f, 0.05f, Cizgi).Line(0.5f, 0.66f, 0.66f, 0.72f, 0.05f, Cizgi),
        Yuz("yuz-mutlu", Color.From255(250, 210, 80))
            .Line(0.32f, 0.64f, 0.5f, 0.74f, 0.05f, Cizgi).Line(0.5f, 0.74f, 0.68f, 0.64f, 0.05f, Cizgi),
        Yuz("yuz-cok-mutlu", Color.From255(120, 210, 110))
            .Triangle(0.28f, 0.6f, 0.72f, 0.6f, 0.5f, 0.84f, Cizgi).Triangle(0.36f, 0.62f, 0.64f, 0.62f, 0.5f, 0.74f, Color.From255(230, 90, 90)),
    };

    /// <summary>
    /// Two triangles mirrored about y 0.5 (tips at 0.04 and 0.96, bases at 0.72 and 0.28) overlap
    /// into a six-pointed star; move one only together with the other.
    /// </summary>
    public static readonly Picture Yildiz = new Picture("yildiz")
        .Triangle(0.5f, 0.04f, 0.1f, 0.72f, 0.9f, 0.72f, Altin).Triangle(0.5f, 0.96f, 0.1f, 0.28f, 0.9f, 0.28f, Altin);

    /// <summary>
    /// The head spans y 0.1 to 0.5 and the body 0.55 to 0.95. Each call makes a new Picture, so
    /// shapes chained on one result do not reach the other figures.
    /// </summary>
    static Picture Kisi(string ad, Color c) => new Picture(ad)
        .Circle(0.5f, 0.3f, 0.2f, c).RoundRect(0.2f, 0.55f, 0.6f, 0.4f, c, 0.4f);

    // Administrative kinds: staff, human resources, director, accountant.
    public static readonly Picture[] IdariTurleri =
    {
        Kisi("idari-personel", Acik),
        new Picture("idari-ik").Circle(0.32f, 0.3f, 0.15f, Acik).RoundRect(0.1f, 0.52f, 0.44f, 0.4f, Acik, 0.4f)
            .Circle(0.68f, 0.3f, 0.15f, Ui.Good).RoundRect(0.46f, 0.52f, 0.44f, 0.4f, Ui.Good, 0.4f),
        Kisi("idari-direktor", Acik).Triangle(0.5f, 0.55f, 0.42f, 0.66f, 0.58f, 0.66f, Ui.Bad).Triangle(0.42f, 0.66f, 0.58f, 0.66f, 0.5f, 0.92f, Ui.Bad),
        new Picture("idari-muhasebe").RoundRect(0.2f, 0.05f, 0.6f, 0.9f, Acik, 0.1f).Rect(0.28f, 0.12f, 0.44f, 0.2f, Ui.Good)
            .Rect(0.28f, 0.42f, 0.12f, 0.1f, Cizgi).Rect(0.44f, 0.42f, 0.12f, 0.1f, Cizgi).Rect(0.6f, 0.42f, 0.12f, 0.1f, Cizgi)
            .Rect(0.28f, 0.6f, 0.12f, 0.1f, Cizgi).Rect(0.44f, 0.6f, 0.12f, 0.1f, Cizgi).Rect(0.6f, 0.6f, 0.12f, 0.1f, Cizgi),
    };

    // Optimization roles: design, security, firewall, analyst.
    public static readonly Picture[] OptimizasyonRolleri =
    {
        new Picture("rol-tasarim").Line(0.2f, 0.8f, 0.75f, 0.25f, 0.12f, Acik).Triangle(0.12f, 0.88f, 0.2f, 0.68f, 0.32f, 0.8f, Altin),
        new Picture("rol-guvenlik").Triangle(0.12f, 0.15f, 0.88f, 0.15f, 0.5f, 0.95f, Acik).Rect(0.12f, 0.08f, 0.76f, 0.1f, Acik)
            .Circle(0.5f, 0.42f, 0.1f, Ui.Accent),
        new Picture("rol-firewall").Rect(0.08f, 0.2f, 0.4f, 0.18f, Ui.Bad).Rect(0.52f, 0.2f, 0.4f, 0.18f, Ui.Bad)
            .Rect(0.08f, 0.42f, 0.2f, 0.18f, Ui.Bad).Rect(0.32f, 0.42f, 0.36f, 0.18f, Ui.Bad).Rect(0.72f, 0.42f, 0.2f, 0.18f, Ui.Bad)
            .Rect(0.08f, 0.64f, 0.4f, 0.18f, Ui.Bad).Rect(0.52f, 0.64f, 0.4f, 0.18f, Ui.Bad),
        new Picture("rol-analist").Rect(0.12f, 0.55f, 0.16f, 0.35f, Acik).Rect(0.38f, 0.35f, 0.16f, 0.55f, Acik)
            .Rect(0.64f, 0.15f, 0.16f, 0.75f, Ui.Good),
    };

    /// <summary>
    /// The sheet starts at x 0.62, over the body's right edge at 0.8, and must therefore follow
    /// Kisi's shapes. Its lines keep 0.05 from either side.
    /// </summary>
    public static readonly Picture ProjeKoordinatoru = Kisi("proje-koordinatoru", Altin)
        .Rect(0.62f, 0.55f, 0.3f, 0.38f, Acik).Line(0.67f, 0.66f, 0.87f, 0.66f, 0.04f, Cizgi).Line(0.67f, 0.78f, 0.87f, 0.78f, 0.04f, Cizgi);
    /// <summary>
    /// Three bars repeat every 0.3 in y; each light is centred on its bar, as in 0.1 + 0.24 / 2 =
    /// 0.22.
    /// </summary>
    public static readonly Picture SunucuGelistiricisi = new Picture("sunucu-gelistiricisi")
        .RoundRect(0.15f, 0.1f, 0.7f, 0.24f, Altin, 0.2f).RoundRect(0.15f, 0.4f, 0.7f, 0.24f, Altin, 0.2f).RoundRect(0.15f, 0.7f, 0.7f, 0.24f, Altin, 0.2f)
        .Circle(0.28f, 0.22f, 0.05f, Ui.Good).Circle(0.28f, 0.52f, 0.05f, Ui.Good).Circle(0.28f, 0.82f, 0.05f, Ui.Good);
    /// <summary>
    /// The horn opens to the right, and its two sound lines mirror each other about y 0.5.
    /// </summary>
    public static readonly Picture ReklamDirektoru = new Picture("reklam-direktoru")
        .Triangle(0.15f, 0.4f, 0.75f, 0.1f, 0.75f, 0.9f, Altin).Rect(0.08f, 0.38f, 0.2f, 0.24f, Altin)
        .Line(0.82f, 0.35f, 0.95f, 0.25f, 0.05f, Acik).Line(0.82f, 0.65f, 0.95f, 0.75f, 0.05f, Acik);
    /// <summary>
    /// The circles' diameter of 0.6 equals the rectangle's width, so the rounded ends continue its
    /// sides without a step.
    /// </summary>
    public static readonly Picture Veritabani = new Picture("veritabani")
        .Rect(0.2f, 0.2f, 0.6f, 0.6f, Acik).Circle(0.5f, 0.2f, 0.3f, Acik).Circle(0.5f, 0.8f, 0.3f, Acik)
        .Line(0.2f, 0.45f, 0.8f, 0.45f, 0.04f, Cizgi).Line(0.2f, 0.65f, 0.8f, 0.65f, 0.04f, Cizgi);
    /// <summary>
    /// Repeats the horn coordinates of ReklamDirektoru in the light colour, without the sound
    /// lines; a change to the horn's shape has to be made in both.
    /// </summary>
    public static readonly Picture Pazarlama = new Picture("pazarlama")
        .Triangle(0.15f, 0.4f, 0.75f, 0.1f, 0.75f, 0.9f, Acik).Rect(0.08f, 0.38f, 0.2f, 0.24f, Acik);
    /// <summary>
    /// A smaller star than Yildiz: its tips lie 0.38 from the centre, inside the disc's radius of
    /// 0.48, so the disc shows all round it.
    /// </summary>
    public static readonly Picture NadirYildizi = new Picture("nadir-yildizi")
        .Circle(0.5f, 0.5f, 0.48f, Ui.Accent)
        .Triangle(0.5f, 0.12f, 0.18f, 0.66f, 0.82f, 0.66f, Altin).Triangle(0.5f, 0.88f, 0.18f, 0.34f, 0.82f, 0.34f, Altin);

    /// <summary>
    /// The three upper facets meet at (0.5, 0.35) on the top edge of the large lower one. They
    /// share corners, so moving a single point opens a gap between facets.
    /// </summary>
    public static readonly Picture Elmas = new Picture("elmas")
        .Triangle(0.1f, 0.35f, 0.9f, 0.35f, 0.5f, 0.95f, Color.From255(90, 200, 250))
        .Triangle(0.25f, 0.1f, 0.75f, 0.1f, 0.5f, 0.35f, Color.From255(150, 225, 255))
        .Triangle(0.1f, 0.35f, 0.25f, 0.1f, 0.5f, 0.35f, Color.From255(120, 210, 250))
        .Triangle(0.9f, 0.35f, 0.75f, 0.1f, 0.5f, 0.35f, Color.From255(120, 210, 250));
    public static readonly Picture Dolar = new Picture("dolar").Circle(0.5f, 0.5f, 0.46f, Ui.Good).Text(0.5f, 0.52f, 0.7f, "$", Acik);
    /// <summary>
    /// The second triangle is the first turned half a circle about the centre, (0.55, 0.05)
    /// becoming (0.45, 0.95); they overlap between y 0.45 and 0.55, which joins them into one bolt.
    /// </summary>
    public static readonly Picture Enerji = new Picture("enerji")
        .Triangle(0.55f, 0.05f, 0.2f, 0.55f, 0.5f, 0.55f, Altin).Triangle(0.45f, 0.95f, 0.8f, 0.45f, 0.5f, 0.45f, Altin);
}
