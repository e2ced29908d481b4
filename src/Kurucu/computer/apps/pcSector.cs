using Kurucu.Platform;

namespace Kurucu;

/// <summary>The sector app: the 24 rival companies and share trading.</summary>
public partial class pcSector : Component
{
    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcSector));


    public override void Start()
    {
        KomsulariBul();
    }

    public void SektorVerileriniGetter() { }
    public void MesaiSonundaSirketVerileriniYenidenHesapla() { }
    public void haftalikCEONunSahipOlduguHisseYuzdesiniDegistir() { }
    public void ucHaftadaBirRandomBirSirketinGuvenlikDurumunuDusur() { }
    public void ucHaftadaBirRandomBirSirketeSiberSaldiriGerceklestir() { }
    public void sektorVerileriniSakla() { }
    public void hisseSenediniSat() { }
}
