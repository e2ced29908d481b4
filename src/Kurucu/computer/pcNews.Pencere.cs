/*
 * Connects the news app to its neighbours in the computer scene and passes its window actions on
 * to the shell. Start calls KomsulariBul before the saved items are loaded, while
 * pcNewsLayout.Build supplies Pencere. The four handlers hold no window state: they name
 * PcUygulama.Haberler and leave the work to UI, so they need KomsulariBul to have run.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window: its four handlers and the scene components it works with.</summary>
public partial class pcNews
{
    public pcUI UI;
    public pcSave save;
    public pcNotificationSystem notification;
    public pcSector SectorSayfasi;
    public pcInvestment YatirimSayfasi;
    public pcMailSystem MailSayfasi;
    public pcMyCompany SirketimSayfasi;
    public pcAdvertising ReklamcilikSayfasi;
    public pcDWHackers DarkWebSayfasi;
    public PcPencere Pencere;
    /// <summary>
    /// Looked up through Pencere on each access, so it is usable only after pcNewsLayout.Build has
    /// assigned that field.
    /// </summary>
    public GameObject HaberlerSayfaPanel => Pencere.Pencere;

    /// <summary>The shell, the save and the other apps, from the scene's host.</summary>
    void KomsulariBul()
    {
        UI = Sibling<pcUI>(BilgisayarSahnesi.Host);
        save = Sibling<pcSave>(BilgisayarSahnesi.Host);
        notification = Sibling<pcNotificationSystem>(BilgisayarSahnesi.Host);
        SectorSayfasi = Sibling<pcSector>(BilgisayarSahnesi.Host);
        YatirimSayfasi = Sibling<pcInvestment>(BilgisayarSahnesi.Host);
        MailSayfasi = Sibling<pcMailSystem>(BilgisayarSahnesi.Host);
        SirketimSayfasi = Sibling<pcMyCompany>(BilgisayarSahnesi.Host);
        ReklamcilikSayfasi = Sibling<pcAdvertising>(BilgisayarSahnesi.Host);
        DarkWebSayfasi = Sibling<pcDWHackers>(BilgisayarSahnesi.Host);
    }

    public void HaberlerPaneliniAc() => UI.PencereyiAc(PcUygulama.Haberler);
    public void HaberlerPaneliniGeriAc() => UI.PencereyiGeriAc(PcUygulama.Haberler);
    public void HaberlerPaneliniKapa()
    {
        UI.PencereyiKapa(PcUygulama.Haberler);
    }
    public void HaberlerPaneliniAltaAt() => UI.PencereyiAltaAt(PcUygulama.Haberler);
}
