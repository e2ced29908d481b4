/*
 * Connects the sector app to the computer's shell: KomsulariBul looks up the other apps on the
 * scene's host, and the four public handlers pass window commands to UI. Start calls KomsulariBul
 * before it loads or creates the rivals, and the handlers need UI to be filled by then.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window: its four handlers and the scene components it works with.</summary>
public partial class pcSector
{
    public pcUI UI;
    public pcSave save;
    public pcNews HaberlerSayfasi;
    public pcInvestment YatirimSayfasi;
    public pcMailSystem MailSayfasi;
    public pcMyCompany SirketimSayfasi;
    public pcAdvertising ReklamcilikSayfasi;
    public pcDWHackers DarkWebSayfasi;
    public pcPanelsForCheck OnayPanelleri;
    /// <summary>
    /// KomsulariBul does not fill this one; it has to be assigned separately before pcSektorPanel
    /// is read.
    /// </summary>
    public PcPencere Pencere;
    public GameObject pcSektorPanel => Pencere.Pencere;

    /// <summary>The shell, the save and the other apps, from the scene's host.</summary>
    void KomsulariBul()
    {
        UI = Sibling<pcUI>(BilgisayarSahnesi.Host);
        save = Sibling<pcSave>(BilgisayarSahnesi.Host);
        HaberlerSayfasi = Sibling<pcNews>(BilgisayarSahnesi.Host);
        YatirimSayfasi = Sibling<pcInvestment>(BilgisayarSahnesi.Host);
        MailSayfasi = Sibling<pcMailSystem>(BilgisayarSahnesi.Host);
        SirketimSayfasi = Sibling<pcMyCompany>(BilgisayarSahnesi.Host);
        ReklamcilikSayfasi = Sibling<pcAdvertising>(BilgisayarSahnesi.Host);
        DarkWebSayfasi = Sibling<pcDWHackers>(BilgisayarSahnesi.Host);
        OnayPanelleri = Sibling<pcPanelsForCheck>(BilgisayarSahnesi.Host);
    }

    /// <summary>
    /// Each handler names this app by PcUygulama.Sektor and leaves the window's state to the shell.
    /// </summary>
    public void SektorPaneliniAc() => UI.PencereyiAc(PcUygulama.Sektor);
    public void SektorPaneliniGeriAc() => UI.PencereyiGeriAc(PcUygulama.Sektor);
    public void SektorPaneliniKapa()
    {
        UI.PencereyiKapa(PcUygulama.Sektor);
    }
    public void SektorPaneliniAltaAt() => UI.PencereyiAltaAt(PcUygulama.Sektor);
}
