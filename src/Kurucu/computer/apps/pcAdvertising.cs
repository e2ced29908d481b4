using Kurucu.Platform;

namespace Kurucu;

/// <summary>The advertising app: campaigns and ad hosting.</summary>
public partial class pcAdvertising : Component
{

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
