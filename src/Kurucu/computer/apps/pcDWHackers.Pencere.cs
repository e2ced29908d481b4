/*
 * Hands the opening, restoring, minimising and closing of the dark-web window to the shell in UI,
 * which knows the window as PcUygulama.DarkWeb. KomsulariBul fills the references to the
 * neighbouring components, and Start calls it first because every handler here goes through UI.
 * Pencere comes from the layout instead, so DarkWebPanel can be read only after the layout is
 * built.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window: its four handlers and the scene components it works with.</summary>
public partial class pcDWHackers
{
    public pcUI UI;
    public pcSave save;
    public pcAdvertising ReklamSayfasi;
    public pcInvestment YatirimSayfasi;
    public pcMailSystem MailSayfasi;
    public pcMyCompany SirketimSayfasi;
    public pcNews HaberlerSayfasi;
    public pcSector SektorSayfasi;
    public pcPanelsForCheck OnayPanelleri;
    public PcPencere Pencere;
    public GameObject DarkWebPanel => Pencere.Pencere;

    /// <summary>The shell, the save and the other apps, from the scene's host.</summary>
    void KomsulariBul()
    {
        UI = Sibling<pcUI>(BilgisayarSahnesi.Host);
        save = Sibling<pcSave>(BilgisayarSahnesi.Host);
        ReklamSayfasi = Sibling<pcAdvertising>(BilgisayarSahnesi.Host);
        YatirimSayfasi = Sibling<pcInvestment>(BilgisayarSahnesi.Host);
        MailSayfasi = Sibling<pcMailSystem>(BilgisayarSahnesi.Host);
        SirketimSayfasi = Sibling<pcMyCompany>(BilgisayarSahnesi.Host);
        HaberlerSayfasi = Sibling<pcNews>(BilgisayarSahnesi.Host);
        SektorSayfasi = Sibling<pcSector>(BilgisayarSahnesi.Host);
        OnayPanelleri = Sibling<pcPanelsForCheck>(BilgisayarSahnesi.Host);
    }

    public void DarkWebPaneliniAc() => UI.PencereyiAc(PcUygulama.DarkWeb, devamEdenHackOlayinaGorePanelAc);
    public void DarkWebPaneliniGeriAc() => UI.PencereyiGeriAc(PcUygulama.DarkWeb);
    public void DarkWebPaneliniKapa()
    {
        UI.PencereyiKapa(PcUygulama.DarkWeb);
        // Hides the chat directly, without the click sound and view change of konusmaPaneliniKapa;
        // hedefinGuvenliginiYenidenOku then sees no open offer.
        konusmaPanel.SetActive(false);
    }
    public void DarkWebPaneliniAltaAt() => UI.PencereyiAltaAt(PcUygulama.DarkWeb);
}
