using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window and its screens.</summary>
public static class pcMyCompanyLayout
{
    public static void Build(GameObject canvas, pcMyCompany app, pcUI ui)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.Sirketim, "MyCompanyPanel", "MyCompanyIcerikPanel", "MyCompanyInternetUyariPaneli", "pcSirketimInternetUyariText", "Şirketim",
            nameof(pcMyCompany.SirketPaneliniAltaAt), app.SirketPaneliniAltaAt, nameof(pcMyCompany.SirketPaneliniKapa), app.SirketPaneliniKapa);
        ui.PencereKaydet(app.Pencere);
    }
}
