using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The energy advertisement's view count and lock time, shared with the computer through the store.
/// </summary>
public class OfisReklamEnerji : Component
{
    public int izlenilenReklamSayisi;
    /// <summary>Seconds left before the advertisement can be watched again.</summary>
    public float enerjiReklamiIcinTekrarIzleyebilmeSuresi;

    /// <summary>Shared with the computer; a new game keeps them.</summary>
    public static readonly KeyGroup KalanAnahtarlar = new(nameof(OfisReklamEnerji) + " kept");
    public static readonly IntKey IzlenilenSayisiKey = KalanAnahtarlar.Int("KayitliEnerjiReklamiIzlenilenSayisi");
    public static readonly FloatKey IzlemeSuresiKey = KalanAnahtarlar.Float("KayitliEnerjiReklamiIcinIzlemeSuresi");

    public override void Start()
    {
        izlenilenReklamSayisi = IzlenilenSayisiKey.Get();
        enerjiReklamiIcinTekrarIzleyebilmeSuresi = IzlemeSuresiKey.Get();
    }

    public void ofisEnerjiSuresiniSakla()
    {
        IzlemeSuresiKey.Set(enerjiReklamiIcinTekrarIzleyebilmeSuresi);
    }
}
