using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window and its screens.</summary>
public static class pcMailSystemLayout
{
    public static void Build(GameObject canvas, pcMailSystem app, pcUI ui)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.Mail, "MailBoxPanel", "MailPaneli", "MailPanelInternetUyariPaneli", "pcMailInternetUyariText", "E-Posta",
            nameof(pcMailSystem.MailSayfasiniAltaAt), app.MailSayfasiniAltaAt, nameof(pcMailSystem.MailPaneliniKapa), app.MailPaneliniKapa);
        ui.PencereKaydet(app.Pencere);
    }
}
