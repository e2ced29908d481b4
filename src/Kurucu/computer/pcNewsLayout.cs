using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window and its screens.</summary>
public static class pcNewsLayout
{
    public static void Build(GameObject canvas, pcNews app, pcUI ui)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.Haberler, "HaberlerSayfaPanel", "HaberlerPaneli", "HaberlerPanelInternetUyariPaneli", "pcHaberlerPanelInternetUyariText", "Haberler",
            nameof(pcNews.HaberlerPaneliniAltaAt), app.HaberlerPaneliniAltaAt, nameof(pcNews.HaberlerPaneliniKapa), app.HaberlerPaneliniKapa);
        ui.PencereKaydet(app.Pencere);
    }
}
