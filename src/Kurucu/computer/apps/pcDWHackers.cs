using Kurucu.Platform;

namespace Kurucu;

/// <summary>The dark-web app: hackers hired against rivals.</summary>
public partial class pcDWHackers : Component
{
    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcDWHackers));

    [OptionalReference("built with the app's screens")]
    public GameObject konusmaPanel;

    public override void Start()
    {
        KomsulariBul();
    }

    public void devamEdenHackSaldirisiniGunlukKontrolEt() { }
    public void pcHackersVerileriniSakla() { }
    public void devamEdenHackIsleminiIptalEt() { }
    public void oyuncununHackerSaldirisiOfisSahnesindeTamamlandiysaMailGonder() { }
    public void devamEdenHackOlayinaGorePanelAc() { }
}
