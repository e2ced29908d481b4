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

    public const string IzlenilenSayisiKey = "KayitliEnerjiReklamiIzlenilenSayisi";
    public const string IzlemeSuresiKey = "KayitliEnerjiReklamiIcinIzlemeSuresi";

    public override void Start()
    {
        izlenilenReklamSayisi = Prefs.GetInt(IzlenilenSayisiKey);
        enerjiReklamiIcinTekrarIzleyebilmeSuresi = Prefs.GetFloat(IzlemeSuresiKey);
    }

    public void ofisEnerjiSuresiniSakla()
    {
        Prefs.SetFloat(IzlemeSuresiKey, enerjiReklamiIcinTekrarIzleyebilmeSuresi);
    }
}
