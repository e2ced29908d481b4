using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office's notices: the recruitment and server-search refusals, the version-ready warning and
/// the night-shift panel. A notice another screen already carries is not made twice.
/// </summary>
public static class OfisBildirimleriLayout
{
    public static void Build(GameObject canvas, int dil)
    {
        if (canvas.Find("CalisanAlamamaInfo") == null)
        {
            var p = Bildiri(canvas, "CalisanAlamamaInfo", 460, 240);
            Ui.Label(p, "infoText", "", 30, 10, 940, 140, Ui.Body, TextAlign.Center, wrap: true);
        }
        if (canvas.Find("CalisanArayamamaBildiri") == null)
        {
            var p = Bildiri(canvas, "CalisanArayamamaBildiri", 460, 410, 80);
            Ui.Label(p, "CalisanArayamamaBildiriText",
                OyunAyarlariLayout.Metin(dil, "Başvurular alınamıyor.", "Job applications aren't collected."),
                30, 0, 940, 80, Ui.Body, TextAlign.Center, Ui.Warn);
        }
        if (canvas.Find("ServerArayamamaBildiri") == null)
        {
            var p = Bildiri(canvas, "ServerArayamamaBildiri", 460, 240);
            Ui.Label(p, "ServerInfoText", "", 30, 10, 940, 140, Ui.Body, TextAlign.Center, wrap: true);
        }
        if (canvas.Find("urunVersiyonuYukseltmeyeHazirUyariObj") == null)
        {
            var p = Bildiri(canvas, "urunVersiyonuYukseltmeyeHazirUyariObj", 460, 240);
            Ui.Label(p, "urunVersiyonuYukseltmeyeHazirUyariText", "", 30, 10, 860, 140, Ui.Body, TextAlign.Center, wrap: true);
            Ui.CloseButton(p, "urunVersiyonuUyariPaneliniKapat", 916, 20, null);
        }
        MesaiPaneliniKur(canvas, dil);
    }

    /// <summary>
    /// Shown while the company has staff: the office's night-shift corner above the bottom bar. It
    /// belongs to the office floor, so the scene builds it before the full-screen pages, which cover it.
    /// </summary>
    public static void MesaiPaneliniKur(GameObject canvas, int dil)
    {
        if (canvas.Find("MesaiPaneli") != null) return;
        var p = Ui.Panel(canvas, "MesaiPaneli", 1560, 860, 340, 66, Ui.CardLight, 14).Hidden();
        Ui.Label(p, "MesaiPaneliText", OyunAyarlariLayout.Metin(dil, "Gece Mesaisi", "Night Shift"),
            16, 0, 308, 66, Ui.Small, TextAlign.Center);
    }

    static Panel Bildiri(GameObject canvas, string ad, float x, float y, float h = 160)
    {
        var p = Ui.Panel(canvas, ad, x, y, 1000, h, Ui.Card, 20).Hidden();
        p.BorderColor = Ui.Warn;
        return p;
    }
}
