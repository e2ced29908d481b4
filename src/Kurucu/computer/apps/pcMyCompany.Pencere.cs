using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window: its four handlers and the scene components it works with.</summary>
public partial class pcMyCompany
{
    public pcUI UI;
    public pcSave save;
    public pcInvestment YatirimSayfasi;
    public pcMailSystem MailSayfasi;
    public pcNews HaberSayfasi;
    public pcSector SektorSayfasi;
    public pcAdvertising ReklamcilikSayfasi;
    public pcDWHackers DarkWebSayfasi;
    public pcNotificationSystem notification;
    public pcPanelsForCheck paneller;
    public PcPencere Pencere;
    public GameObject MyCompanyPanel => Pencere.Pencere;

    /// <summary>The shell, the save and the other apps, from the scene's host.</summary>
    void KomsulariBul()
    {
        string h = BilgisayarSahnesi.Host;
        YatirimSayfasi = Sibling<pcInvestment>(h);
        MailSayfasi = Sibling<pcMailSystem>(h);
        HaberSayfasi = Sibling<pcNews>(h);
        SektorSayfasi = Sibling<pcSector>(h);
        ReklamcilikSayfasi = Sibling<pcAdvertising>(h);
        DarkWebSayfasi = Sibling<pcDWHackers>(h);
        UI = Sibling<pcUI>(h);
        save = Sibling<pcSave>(h);
        notification = Sibling<pcNotificationSystem>(h);
        paneller = Sibling<pcPanelsForCheck>(h);
    }

    // Connected, the app always opens on the bills tab.
    public void SirketimPaneliniAc() => UI.PencereyiAc(PcUygulama.Sirketim, faturalarPaneliniAc);
    public void SirketPaneliniGeriAc() => UI.PencereyiGeriAc(PcUygulama.Sirketim);
    public void SirketPaneliniKapa() => UI.PencereyiKapa(PcUygulama.Sirketim);
    public void SirketPaneliniAltaAt() => UI.PencereyiAltaAt(PcUygulama.Sirketim);
}
