using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window and its screens.</summary>
public static class pcAdvertisingLayout
{
    public static void Build(GameObject canvas, pcAdvertising app, pcUI ui)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.Reklamcilik, "ReklamcilikPanel", "ReklamcilikIcerikPaneli", "ReklamcilikInternetUyariPaneli", "pcReklamcilikInternetUyariText", "Reklam",
            nameof(pcAdvertising.ReklamPaneliniAltaAt), app.ReklamPaneliniAltaAt, nameof(pcAdvertising.ReklamcilikPaneliniKapa), app.ReklamcilikPaneliniKapa);
        ui.PencereKaydet(app.Pencere);
    }
}
