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

    public const string IzlenilenSayisiKey = "KayitliElmasReklamiIzlenilenSayisi";
    public const string IzlemeSuresiKey = "KayitliElmasReklamiIcinIzlemeSuresi";

    public override void Start()
    {
        izlenilenReklamSayisi = Prefs.GetInt(IzlenilenSayisiKey);
        elmasReklamiIcinTekrarIzleyebilmeSuresi = Prefs.GetFloat(IzlemeSuresiKey);
    }

    public void ofisElmasSuresiniSakla()
    {
        Prefs.SetFloat(IzlemeSuresiKey, elmasReklamiIcinTekrarIzleyebilmeSuresi);
    }
}
