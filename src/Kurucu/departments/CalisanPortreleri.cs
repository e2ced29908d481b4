using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The candidates' portraits, drawn in a unit box and built once: four men (1 to 4), five women
/// (5 to 8 and 10), and a plain outline (9) that no search shows.
/// </summary>
public static class CalisanPortreleri
{
    static readonly Color Goz = Color.From255(40, 32, 28);
    static readonly Color Beyaz = Color.From255(245, 245, 245);

    static readonly Color AcikTen = Color.From255(246, 214, 186);
    static readonly Color BugdayTen = Color.From255(222, 178, 136);
    static readonly Color EsmerTen = Color.From255(176, 122, 84);
    static readonly Color KoyuTen = Color.From255(120, 80, 56);

    /// <summary>Shoulders, neck, the face with its eyes and mouth; hair and extras go before or after.</summary>
    static Picture Yuz(Picture p, Color ten, Color giysi)
    {
        p.RoundRect(0.16f, 0.72f, 0.68f, 0.28f, giysi, 0.45f)
            .Rect(0.44f, 0.6f, 0.12f, 0.14f, ten)
            .Circle(0.5f, 0.44f, 0.2f, ten)
            .Circle(0.43f, 0.43f, 0.022f, Goz).Circle(0.57f, 0.43f, 0.022f, Goz)
            .Line(0.45f, 0.53f, 0.55f, 0.53f, 0.016f, Goz);
        return p;
    }

    static Picture Zemin(string ad, Color zemin) => new Picture(ad).Rect(0, 0, 1, 1, zemin);

    static Picture KisaSac(Picture p, Color sac) => p.RoundRect(0.29f, 0.2f, 0.42f, 0.13f, sac, 0.5f);

    static Picture Gozluk(Picture p, Color c) =>
        p.Ring(0.43f, 0.43f, 0.05f, 0.012f, c).Ring(0.57f, 0.43f, 0.05f, 0.012f, c).Line(0.475f, 0.43f, 0.525f, 0.43f, 0.012f, c);

    // Men.
    static readonly Picture Erkek1 = KisaSac(Yuz(Zemin("portre-1", Color.From255(96, 140, 200)), AcikTen, Color.From255(40, 80, 150)),
        Color.From255(60, 40, 30));

    static readonly Picture Erkek2 = KisaSac(Yuz(Zemin("portre-2", Color.From255(120, 170, 120)), BugdayTen, Color.From255(50, 120, 70)),
            Color.From255(214, 176, 90))
        // A short beard along the jaw.
        .RoundRect(0.36f, 0.5f, 0.28f, 0.14f, Color.From255(190, 150, 80), 0.5f)
        .Line(0.45f, 0.53f, 0.55f, 0.53f, 0.016f, Goz);

    static readonly Picture Erkek3 = Gozluk(Yuz(Zemin("portre-3", Color.From255(170, 170, 180)), EsmerTen, Color.From255(70, 74, 84)), Goz)
        // Grey temples and a tie.
        .Rect(0.29f, 0.36f, 0.04f, 0.1f, Color.From255(200, 200, 200)).Rect(0.67f, 0.36f, 0.04f, 0.1f, Color.From255(200, 200, 200))
        .Triangle(0.46f, 0.74f, 0.54f, 0.74f, 0.5f, 0.96f, Color.From255(180, 40, 50));

    static readonly Picture Erkek4 = Yuz(Zemin("portre-4", Color.From255(230, 170, 110)), KoyuTen, Color.From255(170, 50, 50))
        // Curls across the top of the head.
        .Circle(0.36f, 0.26f, 0.07f, Goz).Circle(0.46f, 0.22f, 0.08f, Goz).Circle(0.56f, 0.22f, 0.08f, Goz).Circle(0.65f, 0.27f, 0.07f, Goz);

    // Women: long hair is drawn behind the face.
    static Picture UzunSac(string ad, Color zemin, Color sac) => Zemin(ad, zemin).RoundRect(0.26f, 0.2f, 0.48f, 0.56f, sac, 0.45f);

    static readonly Picture Kadin5 = KisaSac(Yuz(UzunSac("portre-5", Color.From255(200, 150, 210), Color.From255(110, 70, 40)), AcikTen,
        Color.From255(120, 60, 150)), Color.From255(110, 70, 40));

    static readonly Picture Kadin6 = KisaSac(Yuz(Zemin("portre-6", Color.From255(120, 200, 200)), AcikTen, Color.From255(30, 130, 130)),
            Color.From255(230, 196, 100))
        // A bun on top.
        .Circle(0.5f, 0.16f, 0.09f, Color.From255(230, 196, 100));

    static readonly Picture Kadin7 = KisaSac(Yuz(UzunSac("portre-7", Color.From255(240, 190, 120), Color.From255(25, 22, 24)), BugdayTen,
            Color.From255(220, 110, 40)), Color.From255(25, 22, 24))
        .Circle(0.3f, 0.5f, 0.025f, Color.From255(250, 210, 60)).Circle(0.7f, 0.5f, 0.025f, Color.From255(250, 210, 60));

    static readonly Picture Kadin8 = Gozluk(KisaSac(Yuz(UzunSac("portre-8", Color.From255(150, 170, 220), Color.From255(190, 70, 40)), AcikTen,
        Color.From255(40, 50, 100)), Color.From255(190, 70, 40)), Beyaz);

    static readonly Picture Kadin10 = KisaSac(Yuz(Zemin("portre-10", Color.From255(170, 210, 150)), EsmerTen, Color.From255(60, 140, 80)),
            Color.From255(215, 215, 220))
        .Circle(0.5f, 0.17f, 0.08f, Color.From255(215, 215, 220))
        .Circle(0.3f, 0.5f, 0.022f, Beyaz).Circle(0.7f, 0.5f, 0.022f, Beyaz);

    static readonly Picture Bos9 = Zemin("portre-9", Color.From255(90, 96, 110))
        .Circle(0.5f, 0.42f, 0.2f, Color.From255(140, 146, 160)).RoundRect(0.16f, 0.72f, 0.68f, 0.28f, Color.From255(140, 146, 160), 0.45f);

    /// <summary>By portrait number 1 to 10; index 0 unused.</summary>
    public static readonly Picture[] Resimler = { null, Erkek1, Erkek2, Erkek3, Erkek4, Kadin5, Kadin6, Kadin7, Kadin8, Bos9, Kadin10 };

    /// <summary>The software field's icon: a screen with code brackets.</summary>
    public static readonly Picture Yazilim = new Picture("yazilim-alani")
        .RoundRect(0.05f, 0.15f, 0.9f, 0.7f, Ui.Text, 0.1f).Rect(0.1f, 0.22f, 0.8f, 0.56f, Ui.TextDark)
        .Line(0.25f, 0.5f, 0.38f, 0.38f, 0.05f, Ui.Good).Line(0.25f, 0.5f, 0.38f, 0.62f, 0.05f, Ui.Good)
        .Line(0.75f, 0.5f, 0.62f, 0.38f, 0.05f, Ui.Good).Line(0.75f, 0.5f, 0.62f, 0.62f, 0.05f, Ui.Good);

    /// <summary>The research icon; every search hides it, as it does the plain administrative one.</summary>
    public static readonly Picture Arge = new Picture("arge-alani")
        .Rect(0.4f, 0.08f, 0.2f, 0.35f, Ui.Text).Triangle(0.4f, 0.4f, 0.15f, 0.92f, 0.85f, 0.92f, Ui.Text);

    /// <summary>The search button's magnifier.</summary>
    public static readonly Picture Ara = new Picture("calisan-ara")
        .Ring(0.42f, 0.42f, 0.26f, 0.08f, Ui.Text).Line(0.62f, 0.62f, 0.9f, 0.9f, 0.1f, Ui.Text);
}
