using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// Bank loans and diamond exchange. Only the running loan's state lives here so far: the clocks
/// count its days and the monthly bill charges its instalments.
/// </summary>
public class Banka : Component
{
    /// <summary>1 while a loan runs.</summary>
    public static int devamEdenKrediVarmi;
    public static int kayitliAylikOdemesi;
    public static int kayitliKalanAy;
    public static int kayitliKrediAy;
    public static int kayitliAlinanToplamKredi;
    /// <summary>Game days since signing or since the last instalment fell due.</summary>
    public static int krediAylikOdemeGunu;
    /// <summary>1 while an instalment is due and unpaid.</summary>
    public static int krediOdemesiGeldimi;

    public const string KrediOdemeGunuKey = "KayitliKrediOdemeGunu";
    public const string KrediOdemesiGeldimiKey = "KayitliKrediOdemesiGeldimi";

    public override void Start()
    {
        VerileriStarttaEsitle();
    }

    public void VerileriStarttaEsitle()
    {
        devamEdenKrediVarmi = Prefs.GetInt("kayitliDevamEdenKrediVarmi");
        kayitliAylikOdemesi = Prefs.GetInt("kayitliKrediAylikOdeme");
        kayitliKalanAy = Prefs.GetInt("kayitliKrediKalanAy");
        kayitliKrediAy = Prefs.GetInt("KayitliAlinanKredininAyi");
        kayitliAlinanToplamKredi = Prefs.GetInt("KayitliAlinanKrediToplamTutar");
        krediAylikOdemeGunu = Prefs.GetInt(KrediOdemeGunuKey);
        krediOdemesiGeldimi = Prefs.GetInt(KrediOdemesiGeldimiKey);
    }

    public void VerileriSakla()
    {
        Prefs.SetInt("KayitliAlinanKrediToplamTutar", kayitliAlinanToplamKredi);
        Prefs.SetInt("KayitliAlinanKredininAyi", kayitliKrediAy);
        Prefs.SetInt("kayitliDevamEdenKrediVarmi", devamEdenKrediVarmi);
        Prefs.SetInt("kayitliKrediAylikOdeme", kayitliAylikOdemesi);
        Prefs.SetInt("kayitliKrediKalanAy", kayitliKalanAy);
        Prefs.SetInt(KrediOdemeGunuKey, krediAylikOdemeGunu);
        Prefs.SetInt(KrediOdemesiGeldimiKey, krediOdemesiGeldimi);
    }
}
