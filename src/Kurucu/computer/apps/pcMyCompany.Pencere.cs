using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window: its four handlers and the scene components it works with.</summary>
public partial class pcMyCompany
{
    public pcUI UI;
    public pcSave save;
    public PcPencere Pencere;
    public GameObject MyCompanyPanel => Pencere.Pencere;

    /// <summary>The shell, the save and the other apps, from the scene's host.</summary>
    void KomsulariBul()
    {
        UI = Sibling<pcUI>(BilgisayarSahnesi.Host);
        save = Sibling<pcSave>(BilgisayarSahnesi.Host);
    }

    public void SirketimPaneliniAc() => UI.PencereyiAc(PcUygulama.Sirketim, faturalarPaneliniAc);
    public void SirketPaneliniGeriAc() => UI.PencereyiGeriAc(PcUygulama.Sirketim);
    public void SirketPaneliniKapa()
    {
        UI.PencereyiKapa(PcUygulama.Sirketim);
    }
    public void SirketPaneliniAltaAt() => UI.PencereyiAltaAt(PcUygulama.Sirketim);
}
