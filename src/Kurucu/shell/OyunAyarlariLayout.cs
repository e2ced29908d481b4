/*
 * Builds the office's pause button, settings panel and game-over panel and wires their buttons.
 * Each method stores the button or panel it makes in a component's field, and it is through those
 * fields that the widgets are shown, hidden or recoloured later. Handlers are bound before the
 * components have started, so the fields they rely on, such as saveSistemi, are filled only
 * afterwards, in Start.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office settings panel, the pause button and the game-over panel.</summary>
public static class OyunAyarlariLayout
{
    static readonly Picture DurdurIkon = new Picture("durdur-ikon")
        .RoundRect(0.28f, 0.2f, 0.14f, 0.6f, Ui.TextDark, 0.3f).RoundRect(0.58f, 0.2f, 0.14f, 0.6f, Ui.TextDark, 0.3f);

    static readonly Picture IflasIkon = new Picture("iflas-ikon")
        .Circle(0.5f, 0.5f, 0.45f, Ui.Bad).Line(0.3f, 0.3f, 0.7f, 0.7f, 0.1f, Ui.Text).Line(0.7f, 0.3f, 0.3f, 0.7f, 0.1f, Ui.Text);

    /// <summary>The pause button at the top bar's left end: white while the game runs, yellow while paused.</summary>
    public static void DurdurButonuKur(GameObject canvas, OyunAyarlari o)
    {
        // As tall as the bar's cards: 112 - 28 = 84. With y at 14 that leaves 14 free above and
        // below, and x becomes (132 - 84) / 2 = 24.
        float kenar = OfisUstBarLayout.Yukseklik - 28;
        var b = canvas.Add(new Button("oyunDurdurBut") { color = Color.white })
            .Place((OfisUstBarLayout.DuraklatmaAlani - kenar) / 2, 14, kenar, kenar);
        Ui.Image(b, "oyunDurdurButIkon", DurdurIkon, 0, 0, kenar, kenar);
        b.onClick.AddListener(o.oyunuDurdurDevamEttir);
        // OyunAyarlari.Start recolours the button through this field, so it must be set before the
        // component starts.
        o.oyunDurdurBut = b;
    }

    public static void AyarlarPaneliniKur(GameObject canvas, OyunAyarlari o, MenuYonetimi m, SaveSistemi k)
    {
        var p = Ui.Panel(canvas, "oyunAyarlariPaneli", 0, 0, Canvas.Width, Canvas.Height, Ui.Shade, 0).Hidden();
        // The panel goes to the menu component, not to the settings one: m also has the close
        // handler, while the card's other buttons call o and k.
        m.oyunAyarlariPaneli = p;
        var kart = Ui.Panel(p, "oyunAyarlariKart", 610, 180, 700, 720);
        OfisEtiketleri.Label(kart, "OyunAyarlariText", 40, 30, 540, 80, Ui.Title, bold: true);
        Ui.CloseButton(kart, "oyunAyarlariPanelKapa", 610, 26, m.oyunAyarlariPanelKapa);
        OfisEtiketleri.Button(kart, "OyunAyarlariVerileriKaydet", "KaydetButtonText", 100, 170, 500, 100, k.OyunAyarlariVerileriKaydet, Ui.Good, Ui.Large);
        OfisEtiketleri.Button(kart, "AnaMenuyeDon", "AnaMenuyeDonButtonText", 100, 300, 500, 100, o.AnaMenuyeDon, size: Ui.Large);
        OfisEtiketleri.Button(kart, "oyunRehberiPaneliniAc", "oyunRehberiButtonText", 100, 430, 500, 100, o.oyunRehberiPaneliniAc, Ui.Neutral, Ui.Large);
        OfisEtiketleri.Button(kart, "CikisYap", "CikisYapButtonText", 100, 560, 500, 100, o.CikisYap, Ui.Bad, Ui.Large);
    }

    public static void OyunBittiPaneliniKur(GameObject canvas, OyunAyarlari o)
    {
        var p = Ui.Panel(canvas, "oyunBittiPanel", 0, 0, Canvas.Width, Canvas.Height, Ui.Shade, 0).Hidden();
        o.oyunBittiPanel = p;
        // Fixed numbers that centre the card on a 1920 by 1080 canvas: 360 + 1200 + 360 across and
        // 220 + 640 + 220 down.
        var kart = Ui.Panel(p, "oyunBittiKart", 360, 220, 1200, 640);
        Ui.Image(kart, "oyunBittiIkon", IflasIkon, 540, 40, 120, 120);
        OfisEtiketleri.Label(kart, "oyunBittiPanelBaslikText", 40, 180, 1120, 80, Ui.Title, TextAlign.Center, Ui.Bad, bold: true);
        OfisEtiketleri.Label(kart, "oyunBittiPanelAciklamaText", 80, 280, 1040, 190, Ui.Body, TextAlign.Center, wrap: true).MiddleAligned = true;
        OfisEtiketleri.Button(kart, "oyunBittiAnaMenuyeDonButton", "oyunBittiPanelYeniBaslangicButtonText", 400, 500, 400, 100,
            o.oyunBittiAnaMenuyeDonButton, Ui.Good, Ui.Large);
    }
}
