using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The frame every app window shares: a title bar with minimise and close, a content panel the app
/// fills, and the no-connection notice shown instead of the content while the computer is offline.
/// </summary>
public static class PcPencereLayout
{
    public const float X = 40, Y = 84, W = 1840, H = 900, BaslikH = 64;
    /// <summary>The content panel's size; apps lay their screens out inside it.</summary>
    public const float IcerikW = W - 32, IcerikH = H - BaslikH - 16;

    /// <summary>
    /// Builds a hidden window. Names follow the app's fields: the window, content and no-connection
    /// panels, and the two title-bar buttons after their handlers.
    /// </summary>
    public static PcPencere Kur(GameObject canvas, PcUygulama uygulama, string pencereAdi, string icerikAdi, string uyariAdi,
        string uyariTextAdi, string baslik, string altaAtAdi, Action altaAt, string kapaAdi, Action kapa)
    {
        var pencere = Ui.Panel(canvas, pencereAdi, X, Y, W, H, Ui.Card, 14).Hidden();
        Ui.Panel(pencere, pencereAdi + "Baslik", 0, 0, W, BaslikH, Ui.CardLight, 14);
        Ui.Label(pencere, pencereAdi + "BaslikText", baslik, 24, 0, W - 240, BaslikH, Ui.Body, bold: true);
        Ui.Button(pencere, altaAtAdi, "—", W - 152, 0, 64, BaslikH, altaAt, altaAtAdi + "Text", Ui.Neutral, Ui.Large);
        Ui.Button(pencere, kapaAdi, "✕", W - 80, 0, 64, BaslikH, kapa, kapaAdi + "Text", Ui.Bad, Ui.Large);
        var icerik = Ui.Panel(pencere, icerikAdi, 16, BaslikH + 8, IcerikW, IcerikH, Color.clear, 0);
        var uyari = Ui.Panel(pencere, uyariAdi, 16, BaslikH + 8, IcerikW, IcerikH, Ui.Card, 0).Hidden();
        Ui.Label(uyari, uyariTextAdi, "İnternete bağlı değilsiniz.", 0, 0, IcerikW, IcerikH, Ui.Large, TextAlign.Center, Ui.TextDim);
        return new PcPencere(uygulama, pencere, icerik, uyari);
    }

    /// <summary>
    /// A tab bar over the top of the content that stays in reach offline: it sits beside the content
    /// rather than in it, and the no-connection notice moves below it.
    /// </summary>
    public static GameObject SekmeCubugu(PcPencere p, string ad, float h)
    {
        var cubuk = Ui.Panel(p.Pencere, ad, 16, BaslikH + 8, IcerikW, h, Color.clear, 0);
        p.InternetUyari.Place(16, BaslikH + 8 + h, IcerikW, IcerikH - h);
        foreach (var metin in p.InternetUyari.Children.OfType<Label>()) metin.Place(0, 0, IcerikW, IcerikH - h);
        return cubuk;
    }
}
