using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office's notices: the server search's refusal and the night-shift panel, handed to the
/// company state that shows and hides them.
/// </summary>
public static class OfisBildirimleriLayout
{
    /// <summary>
    /// The night-shift corner belongs to the office itself: built with the scenery, under the pages,
    /// so an open department page covers it.
    /// </summary>
    public static void MesaiPaneliniKur(GameObject canvas, genel g)
    {
        // Shown while the company has staff, at the floor's right end above the bottom menu.
        var p = Ui.Panel(canvas, "MesaiPaneli", 1560, 860, 340, 66, Ui.CardLight, 14).Hidden();
        OfisEtiketleri.Label(p, "MesaiPaneliText", 16, 0, 308, 66, Ui.Small, TextAlign.Center);
        g.MesaiPaneli = p;
    }

    /// <summary>
    /// The server search's refusal, on the market's dollar tab under its search, where the offers stood: the refusal puts
    /// them away. The recruitment notices are built with the search page.
    /// </summary>
    public static void Build(GameObject dolarSekmesi, genel g)
    {
        g.ServerArayamamaBildiri = Bildiri(dolarSekmesi, "ServerArayamamaBildiri", (dolarSekmesi.W - 1000) / 2, 100);
        g.ServerInfoText = Bilgi(g.ServerArayamamaBildiri, "ServerInfoText", 940);
    }

    /// <summary>A refusal's message, centred in its notice whether it takes one line or three.</summary>
    static Label Bilgi(GameObject p, string ad, float w)
    {
        var l = Ui.Label(p, ad, "", 30, 10, w, 140, Ui.Body, TextAlign.Center, wrap: true);
        l.MiddleAligned = true;
        return l;
    }

    static Panel Bildiri(GameObject canvas, string ad, float x, float y, float h = 160)
    {
        var p = Ui.Panel(canvas, ad, x, y, 1000, h, Ui.Card, 20).Hidden();
        p.BorderColor = Ui.Warn;
        return p;
    }
}
