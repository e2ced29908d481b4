using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The money advertisement's view count and lock time, shared with the computer through the store.
/// </summary>
public class OfisReklamDolar : Component
{
    public int izlenilenReklamSayisi;
    /// <summary>Seconds left before the advertisement can be watched again.</summary>
    public float dolarReklamiIcinTekrarIzleyebilmeSuresi;

    /// <summary>Shared with the computer; a new game keeps them.</summary>
    public static readonly KeyGroup KalanAnahtarlar = new(nameof(OfisReklamDolar) + " kept");
    public static readonly IntKey IzlenilenSayisiKey = KalanAnahtarlar.Int("KayitliDolarReklamiIzlenilenSayisi");
    public static readonly FloatKey IzlemeSuresiKey = KalanAnahtarlar.Float("KayitliDolarReklamiIcinIzlemeSuresi");

    public override void Start()
    {
        izlenilenReklamSayisi = IzlenilenSayisiKey.Get();
        dolarReklamiIcinTekrarIzleyebilmeSuresi = IzlemeSuresiKey.Get();
    }

    public void ofisDolarSuresiniSakla()
    {
        IzlemeSuresiKey.Set(dolarReklamiIcinTekrarIzleyebilmeSuresi);
    }
}
