using Kurucu.Platform;
using E = Kurucu.OfisEtiketleri;

namespace Kurucu;

/// <summary>
/// The marketing page's social-media view: the hint while the feature is not owned, otherwise the
/// platform choice with its post button and four account blocks, each under a mark of its own (the
/// captions name the platform). The channel's income label has a name of its own: the accounts
/// statement's is "qvbTubeReklamGeliriText".
/// </summary>
public static class SosyalMedyaLayout
{
    static readonly Color Beyaz = Color.From255(250, 250, 250);

    /// <summary>The platforms' marks, in dropdown order.</summary>
    static readonly Picture[] Isaretler =
    {
        new Picture("qvbtube-isaret").RoundRect(0.05f, 0.2f, 0.9f, 0.6f, Color.From255(214, 48, 49), 0.3f).Triangle(0.4f, 0.35f, 0.4f, 0.65f, 0.66f, 0.5f, Beyaz),
        new Picture("qvbgram-isaret").RoundRect(0.08f, 0.08f, 0.84f, 0.84f, Color.From255(193, 53, 132), 0.3f).Ring(0.5f, 0.5f, 0.2f, 0.07f, Beyaz).Circle(0.74f, 0.26f, 0.05f, Beyaz),
        new Picture("qvbweet-isaret").Circle(0.5f, 0.5f, 0.46f, Color.From255(29, 161, 242)).Line(0.28f, 0.56f, 0.5f, 0.36f, 0.08f, Beyaz).Line(0.5f, 0.36f, 0.72f, 0.56f, 0.08f, Beyaz),
        new Picture("qvbbook-isaret").RoundRect(0.08f, 0.08f, 0.84f, 0.84f, Color.From255(59, 89, 152), 0.2f).Rect(0.46f, 0.25f, 0.1f, 0.6f, Beyaz).Rect(0.36f, 0.42f, 0.3f, 0.08f, Beyaz),
    };

    public static void Build(GameObject gorunum, SosyalMedyaScript s)
    {
        float w = gorunum.W, h = gorunum.H;
        var uyari = Ui.Panel(gorunum, "SosyalMedyaUyarisi", (w - 1200) / 2, 120, 1200, 300, Ui.CardLight).Hidden();
        E.Label(uyari, "SosyalMedyaUyarisiText", 40, 30, 1120, 240, Ui.Body, TextAlign.Center, wrap: true);
        s.SosyalMedyaUyarisi = uyari;

        var panel = gorunum.Add(new Panel("SosyalMedyaPanel")).Place(0, 0, w, h).Hidden();
        s.SosyalMedyaPanel = panel;
        E.Label(panel, "SosyalMedyaPlatformSecinText", 0, 0, 300, 64, Ui.Body, TextAlign.Right);
        var secim = Ui.Dropdown(panel, "sosyalMedyaPlatformSecimi", 320, 0, 420, 64);
        foreach (var p in SosyalMedyaScript.Platformlar) secim.options.Add(new DropdownOption(p.Ad));
        s.sosyalMedyaPlatformSecimi = secim;
        s.sosyalMedyaGonderiOlusturButton = E.Button(panel, "sosyalMedyaGonderiOlusturButton", "SosyalMedyaGonderiOlusturButtonText", 760, 0, 420, 64, color: Ui.Good);
        var bekliyor = Ui.Panel(panel, "gonderiOlusturuluyorPanel", 1200, 0, w - 1200, 64, Ui.CardLight, 12);
        E.Label(bekliyor, "SosyalMedyaGonderiOlusturuluyorText", 0, 0, w - 1200, 64, Ui.Body, TextAlign.Center, Ui.Warn, bold: true);
        s.gonderiOlusturuluyorPanel = bekliyor;

        const float ust = 90, bosluk = 20;
        int adet = SosyalMedyaScript.PlatformSayisi;
        float bw = (w - (adet - 1) * bosluk) / adet, bh = h - ust;
        for (int p = 0; p < adet; p++) BlokKur(panel, s, p, p * (bw + bosluk), ust, bw, bh);

        // A refusal like the bank's search's: no close of its own; a post that goes through or closing the view takes it away.
        var info = Ui.Panel(gorunum, "sosyalMedyaInfoPanel", (w - 1100) / 2, 80, 1100, 150, Ui.CardLight).Hidden();
        info.BorderColor = Ui.Bad;
        s.sosyalMedyaInfoText = Ui.Label(info, "sosyalMedyaInfoText", "", 24, 10, 1052, 130, Ui.Small, TextAlign.Center, wrap: true);
        s.sosyalMedyaInfoText.MiddleAligned = true;
        s.sosyalMedyaInfoPanel = info;
    }

    /// <summary>One account: its mark and name, then followers and posts (and the channel's income) as caption and value.</summary>
    static void BlokKur(GameObject panel, SosyalMedyaScript s, int p, float x, float y, float w, float h)
    {
        var t = SosyalMedyaScript.Platformlar[p];
        var blok = Ui.Panel(panel, t.Ad + "Blogu", x, y, w, h, Ui.CardLight, 14);
        Ui.Image(blok, t.Ad + "Isareti", Isaretler[p], (w - 100) / 2, 16, 100, 100);
        float sy = 130;
        Label Satir(string baslik, string deger)
        {
            E.Label(blok, baslik, 20, sy, w - 40, 40, 22, color: Ui.TextDim);
            var l = Ui.Label(blok, deger, "0", 20, sy + 42, w - 40, 56, Ui.Large, bold: true);
            sy += 112;
            return l;
        }
        s.TakipciSayisiText[p] = Satir(t.TakipciSatiri, t.TakipciText);
        s.ToplamGonderiText[p] = Satir(t.GonderiSatiri, t.GonderiText);
        if (p == SosyalMedyaScript.Video) s.qvbTubeReklamGeliriText = Satir("SosyalMedyaQvbTubeReklamGelirinizText", "sosyalMedyaQvbTubeReklamGeliriText");
    }
}
