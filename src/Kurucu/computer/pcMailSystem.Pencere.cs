/*
 * Gives the mail system its links to the shell, the save and the other apps, and passes the
 * window's open, reopen, close and send-down calls to the shell under the mail app's id.
 * KomsulariBul has to run before these handlers and before the mail producers, which use the
 * fields it fills.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window: its four handlers and the scene components it works with.</summary>
public partial class pcMailSystem
{
    public pcUI UI;
    public pcSave save;
    public pcNotificationSystem notification;
    public pcNews HaberSayfasi;
    public pcSector SektorSayfasi;
    public pcInvestment YatirimSayfasi;
    public pcMyCompany SirketimSayfasi;
    public pcAdvertising ReklamcilikSayfasi;
    public pcDWHackers DarkWebSayfasi;
    public PcPencere Pencere;
    /// <summary>
    /// Reads through Pencere, so it fails while Pencere is still null.
    /// </summary>
    public GameObject MailBoxPanel => Pencere.Pencere;

    /// <summary>The shell, the save and the other apps, from the scene's host.</summary>
    void KomsulariBul()
    {
        // All these lookups go to the same host, so the components must be on it to be found.
        UI = Sibling<pcUI>(BilgisayarSahnesi.Host);
        save = Sibling<pcSave>(BilgisayarSahnesi.Host);
        notification = Sibling<pcNotificationSystem>(BilgisayarSahnesi.Host);
        HaberSayfasi = Sibling<pcNews>(BilgisayarSahnesi.Host);
        SektorSayfasi = Sibling<pcSector>(BilgisayarSahnesi.Host);
        YatirimSayfasi = Sibling<pcInvestment>(BilgisayarSahnesi.Host);
        SirketimSayfasi = Sibling<pcMyCompany>(BilgisayarSahnesi.Host);
        ReklamcilikSayfasi = Sibling<pcAdvertising>(BilgisayarSahnesi.Host);
        DarkWebSayfasi = Sibling<pcDWHackers>(BilgisayarSahnesi.Host);
    }

    public void MailPaneliniAc() => UI.PencereyiAc(PcUygulama.Mail);
    public void MailPaneliniGeriAc() => UI.PencereyiGeriAc(PcUygulama.Mail);
    public void MailPaneliniKapa()
    {
        UI.PencereyiKapa(PcUygulama.Mail);
    }
    public void MailSayfasiniAltaAt() => UI.PencereyiAltaAt(PcUygulama.Mail);
}
