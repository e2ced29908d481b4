using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window and its screens.</summary>
public static class pcInvestmentLayout
{
    public static void Build(GameObject canvas, pcInvestment app, pcUI ui)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.Yatirim, "YatirimPanel", "YatirimPaneli", "YatirimPanelInternetUyariPaneli", "pcYatirimPanelInternetUyariText", "Yatırım",
            nameof(pcInvestment.YatirimPaneliniAltaAt), app.YatirimPaneliniAltaAt, nameof(pcInvestment.YatirimPaneliniKapa), app.YatirimPaneliniKapa);
        ui.PencereKaydet(app.Pencere);
    }
}
