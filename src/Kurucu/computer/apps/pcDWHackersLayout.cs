using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window and its screens.</summary>
public static class pcDWHackersLayout
{
    public static void Build(GameObject canvas, pcDWHackers app, pcUI ui)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.DarkWeb, "DarkWebPanel", "DarkWebIcerikPanel", "DarkWebInternetUyariPaneli", "pcDarkWebInternetUyariText", "DarkWeb",
            nameof(pcDWHackers.DarkWebPaneliniAltaAt), app.DarkWebPaneliniAltaAt, nameof(pcDWHackers.DarkWebPaneliniKapa), app.DarkWebPaneliniKapa);
        ui.PencereKaydet(app.Pencere);
    }
}
