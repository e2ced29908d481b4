/*
 * Ties the advertising app to the computer's shell: Start calls KomsulariBul first, and the tab,
 * campaign and hosting code then reaches the shell, mail page and confirmation panels through the
 * references it fills. The window handlers keep no state here and only pass this app's PcUygulama
 * value to pcUI.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window: its four handlers and the scene components it works with.</summary>
public partial class pcAdvertising
{
    public pcUI UI;
    public pcSave save;
    public pcInvestment YatirimSayfasi;
    public pcMailSystem MailSayfasi;
    public pcMyCompany SirketimSayfasi;
    public pcNews HaberlerSayfasi;
    public pcSector SektorSayfasi;
    public pcDWHackers DarkWebSayfasi;
    public pcPanelsForCheck panelsForCheck;
    /// <summary>
    /// KomsulariBul does not fill this one, so it must be set before ReklamcilikPanel is read.
    /// </summary>
    public PcPencere Pencere;
    public GameObject ReklamcilikPanel => Pencere.Pencere;

    /// <summary>The shell, the save and the other apps, from the scene's host.</summary>
    void KomsulariBul()
    {
        string h = BilgisayarSahnesi.Host;
        UI = Sibling<pcUI>(h);
        save = Sibling<pcSave>(h);
        YatirimSayfasi = Sibling<pcInvestment>(h);
        MailSayfasi = Sibling<pcMailSystem>(h);
        SirketimSayfasi = Sibling<pcMyCompany>(h);
        HaberlerSayfasi = Sibling<pcNews>(h);
        SektorSayfasi = Sibling<pcSector>(h);
        DarkWebSayfasi = Sibling<pcDWHackers>(h);
        panelsForCheck = Sibling<pcPanelsForCheck>(h);
    }

    /// <summary>
    /// Hands over reklamVerButtonFonk, which selects the place-an-ad tab and redraws it from the
    /// campaign record.
    /// </summary>
    public void ReklamPaneliniAc() => UI.PencereyiAc(PcUygulama.Reklamcilik, reklamVerButtonFonk);
    /// <summary>
    /// Passes no tab callback, unlike ReklamPaneliniAc, so this call itself requests no switch to
    /// the place-an-ad tab.
    /// </summary>
    public void ReklamcilikPaneliniGeriAc() => UI.PencereyiGeriAc(PcUygulama.Reklamcilik);
    public void ReklamcilikPaneliniKapa()
    {
        UI.PencereyiKapa(PcUygulama.Reklamcilik);
    }
    public void ReklamPaneliniAltaAt() => UI.PencereyiAltaAt(PcUygulama.Reklamcilik);
}
