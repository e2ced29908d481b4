using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window and its screens.</summary>
public static class pcSectorLayout
{
    public static void Build(GameObject canvas, pcSector app, pcUI ui)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.Sektor, "pcSektorPanel", "SektorPaneli", "SektorPaneliInternetUyariPaneli", "pcSectorInternetUyariText", "Şirketler",
            nameof(pcSector.SektorPaneliniAltaAt), app.SektorPaneliniAltaAt, nameof(pcSector.SektorPaneliniKapa), app.SektorPaneliniKapa);
        ui.PencereKaydet(app.Pencere);
    }
}
