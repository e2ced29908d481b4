using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window: its four handlers and the scene components it works with.</summary>
public partial class pcInvestment
{
    public pcUI UI;
    public pcSave save;
    public pcSector SektorSayfasi;
    public pcPanelsForCheck OnayPaneli;
    public pcNotificationSystem notification;
    public PcPencere Pencere;
    public GameObject YatirimPanel => Pencere.Pencere;

    /// <summary>The shell, the save and the other apps, from the scene's host.</summary>
    void KomsulariBul()
    {
        UI = Sibling<pcUI>(BilgisayarSahnesi.Host);
        save = Sibling<pcSave>(BilgisayarSahnesi.Host);
        SektorSayfasi = Sibling<pcSector>(BilgisayarSahnesi.Host);
        OnayPaneli = Sibling<pcPanelsForCheck>(BilgisayarSahnesi.Host);
        notification = Sibling<pcNotificationSystem>(BilgisayarSahnesi.Host);
    }

    public void YatirimPaneliniAc() => UI.PencereyiAc(PcUygulama.Yatirim, KriptoParaPanelButtonFonk);
    public void YatirimPaneliniGeriAC() => UI.PencereyiGeriAc(PcUygulama.Yatirim);
    public void YatirimPaneliniKapa()
    {
        kriptoParaOlusturVeDuzenlePanel.SetActive(false);
        UI.PencereyiKapa(PcUygulama.Yatirim);
    }
    public void YatirimPaneliniAltaAt() => UI.PencereyiAltaAt(PcUygulama.Yatirim);
}
