using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office's notices: the recruitment and server-search refusals, the version-ready warning and
/// the night-shift panel. A notice another screen already carries is not made twice.
/// </summary>
public static class OfisBildirimleriLayout
{
    /// <summary>
    /// The night-shift corner belongs to the office itself: built with the scenery, under the pages,
    /// so an open department page covers it.
    /// </summary>
    public static void MesaiPaneliniKur(GameObject canvas, int dil)
    {
        if (canvas.Find("MesaiPaneli") != null) return;
        // Shown while the company has staff, at the floor's right end above the bottom menu.
        var p = Ui.Panel(canvas, "MesaiPaneli", 1560, 860, 340, 66, Ui.CardLight, 14).Hidden();
        Ui.Label(p, "MesaiPaneliText", OyunAyarlariLayout.Metin(dil, "Gece Mesaisi", "Night Shift"),
            16, 0, 308, 66, Ui.Small, TextAlign.Center);
    }

    public static void Build(GameObject canvas, int dil)
    {
        if (canvas.Find("CalisanAlamamaInfo") == null)
        {
            var p = Bildiri(canvas, "CalisanAlamamaInfo", 460, 240);
            Bilgi(p, "infoText", 940);
        }
        if (canvas.Find("CalisanArayamamaBildiri") == null)
        {
            var p = Bildiri(canvas, "CalisanArayamamaBildiri", 460, 410, 80);
            Ui.Label(p, "calisanArayamamaText",
                OyunAyarlariLayout.Metin(dil, "Başvurular alınamıyor.", "Job applications aren't collected."),
                30, 0, 940, 80, Ui.Body, TextAlign.Center, Ui.Warn);
        }
        if (canvas.Find("ServerArayamamaBildiri") == null)
        {
            var p = Bildiri(canvas, "ServerArayamamaBildiri", 460, 240);
            Bilgi(p, "ServerInfoText", 940);
        }
        if (canvas.Find("urunVersiyonuYukseltmeyeHazirUyariObj") == null)
        {
            var p = Bildiri(canvas, "urunVersiyonuYukseltmeyeHazirUyariObj", 460, 240);
            Bilgi(p, "urunVersiyonuYukseltmeyeHazirUyariText", 860);
            Ui.CloseButton(p, "urunVersiyonuUyariPaneliniKapat", 916, 20, null);
        }
    }

    /// <summary>A refusal's message, centred in its notice whether it takes one line or three.</summary>
    static void Bilgi(Panel p, string ad, float w) =>
        Ui.Label(p, ad, "", 30, 10, w, 140, Ui.Body, TextAlign.Center, wrap: true).MiddleAligned = true;

    static Panel Bildiri(GameObject canvas, string ad, float x, float y, float h = 160)
    {
        var p = Ui.Panel(canvas, ad, x, y, 1000, h, Ui.Card, 20).Hidden();
        p.BorderColor = Ui.Warn;
        return p;
    }
}
