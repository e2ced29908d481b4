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

    public const string IzlenilenSayisiKey = "KayitliDolarReklamiIzlenilenSayisi";
    public const string IzlemeSuresiKey = "KayitliDolarReklamiIcinIzlemeSuresi";

    public override void Start()
    {
        izlenilenReklamSayisi = Prefs.GetInt(IzlenilenSayisiKey);
        dolarReklamiIcinTekrarIzleyebilmeSuresi = Prefs.GetFloat(IzlemeSuresiKey);
    }

    public void ofisDolarSuresiniSakla()
    {
        Prefs.SetFloat(IzlemeSuresiKey, dolarReklamiIcinTekrarIzleyebilmeSuresi);
    }
}
