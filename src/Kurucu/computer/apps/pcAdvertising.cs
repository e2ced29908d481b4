using Kurucu.Platform;

namespace Kurucu;

/// <summary>The advertising app: campaigns and ad hosting.</summary>
public partial class pcAdvertising : Component
{
    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcAdvertising));


    public override void Start()
    {
        KomsulariBul();
    }

    public void gunlukVerilenReklamlariTakipEt() { }
    public void gunlukReklamAlmaAnlasmasiniTakipEt() { }
    public void reklamVerileriniSakla() { }
    public void alinanReklamAnlasmasiniIptalEt() { }
    public void reklamVerButtonFonk() { }
}
