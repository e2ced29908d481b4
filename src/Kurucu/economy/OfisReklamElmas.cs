using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The diamond advertisement's view count and lock time, shared with the computer through the store.
/// </summary>
public class OfisReklamElmas : Component
{
    public int izlenilenReklamSayisi;
    /// <summary>Seconds left before the advertisement can be watched again.</summary>
    public float elmasReklamiIcinTekrarIzleyebilmeSuresi;

    /// <summary>Shared with the computer; a new game keeps them.</summary>
    public static readonly KeyGroup KalanAnahtarlar = new(nameof(OfisReklamElmas) + " kept");
    public static readonly IntKey IzlenilenSayisiKey = KalanAnahtarlar.Int("KayitliElmasReklamiIzlenilenSayisi");
    public static readonly FloatKey IzlemeSuresiKey = KalanAnahtarlar.Float("KayitliElmasReklamiIcinIzlemeSuresi");

    public override void Start()
    {
        izlenilenReklamSayisi = IzlenilenSayisiKey.Get();
        elmasReklamiIcinTekrarIzleyebilmeSuresi = IzlemeSuresiKey.Get();
    }

    public void ofisElmasSuresiniSakla()
    {
        IzlemeSuresiKey.Set(elmasReklamiIcinTekrarIzleyebilmeSuresi);
    }
}
