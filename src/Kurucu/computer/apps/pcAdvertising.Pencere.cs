using Kurucu.Platform;

namespace Kurucu;

/// <summary>The app's window: its four handlers and the scene components it works with.</summary>
public partial class pcAdvertising
{
    public pcUI UI;
    public pcSave save;
    public PcPencere Pencere;
    public GameObject ReklamcilikPanel => Pencere.Pencere;

    /// <summary>The shell, the save and the other apps, from the scene's host.</summary>
    void KomsulariBul()
    {
        UI = Sibling<pcUI>(BilgisayarSahnesi.Host);
        save = Sibling<pcSave>(BilgisayarSahnesi.Host);
    }

    public void ReklamPaneliniAc() => UI.PencereyiAc(PcUygulama.Reklamcilik, reklamVerButtonFonk);
    public void ReklamcilikPaneliniGeriAc() => UI.PencereyiGeriAc(PcUygulama.Reklamcilik);
    public void ReklamcilikPaneliniKapa()
    {
        UI.PencereyiKapa(PcUygulama.Reklamcilik);
    }
    public void ReklamPaneliniAltaAt() => UI.PencereyiAltaAt(PcUygulama.Reklamcilik);
}
