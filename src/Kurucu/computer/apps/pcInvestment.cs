using Kurucu.Platform;

namespace Kurucu;

/// <summary>The investment app: market coins, the player's own coin and mining servers.</summary>
public partial class pcInvestment : Component
{
    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcInvestment));

    /// <summary>1 while a coin boom runs.</summary>
    public static int kriptoParaDevamEdenBuff;
    /// <summary>Days the running boom has lasted.</summary>
    public static int kriptoParaBuffGunKontrol;
    [OptionalReference("built with the app's screens")]
    public GameObject kriptoParaOlusturVeDuzenlePanel;

    public override void Start()
    {
        KomsulariBul();
    }

    public void GunSonundaKriptoParaVerileriniYenidenHesapla() { }
    public void gunSonuUretimSonuclari() { }
    public void gunSonundaMiningDegerleriniHesapla() { }
    public void kriptoParaDegerYukselmesiKosulu() { }
    public void kriptoParaDevamEdenBuffBitir() { }
    public void verileriSakla() { }
    public void KriptoParaPanelButtonFonk() { }
}
