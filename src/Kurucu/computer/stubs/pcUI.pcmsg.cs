using Kurucu.Platform;

namespace Kurucu;

// filled in by the pcUI owner: the desktop's notification popup and the sign it shows while the list is empty.
public partial class pcUI
{
    public GameObject pcNotificationPanel;
    public GameObject bildirimYokObj;
    public Label bildirimYokText;
}

// filled in by the pcUI owner: its desktop layout builds the popup and hands it to the notification list.
public static class PcBildirimPopupTaslagi
{
    public static void Kur(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        var popup = Ui.Panel(canvas, "pcNotificationPanel", Canvas.Width - 640, Canvas.Height - pcUILayout.GorevCubuguH - 720, 620, 700, Ui.Card, 14).Hidden();
        b.UI.pcNotificationPanel = popup;
        b.UI.bildirimYokObj = Ui.Panel(popup, "bildirimYokObj", 16, 64, 588, 120, Color.clear, 0);
        b.UI.bildirimYokText = Ui.Label(b.UI.bildirimYokObj, "bildirimYokText", "", 0, 0, 588, 120, Ui.Body, TextAlign.Center, Ui.TextDim);
        pcNotificationSystemLayout.Build(popup, b.Bildirim);
    }
}
