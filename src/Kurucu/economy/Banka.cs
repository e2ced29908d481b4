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
    /// <summary>The diamonds typed into the exchange field, as last parsed.</summary>
    public static int GirilenElmas;
    /// <summary>The remaining debt to repay at once: instalment × months left.</summary>
    public static int krediTekSeferdeOdenecekTutar;

    public static readonly KeyGroup Anahtarlar = new(nameof(Banka));
    public static readonly IntKey AlinanKrediToplamTutarKey = Anahtarlar.Int("KayitliAlinanKrediToplamTutar");
    public static readonly IntKey AlinanKredininAyiKey = Anahtarlar.Int("KayitliAlinanKredininAyi");
    public static readonly IntKey DevamEdenKrediVarmiKey = Anahtarlar.Int("kayitliDevamEdenKrediVarmi");
    public static readonly IntKey KrediAylikOdemeKey = Anahtarlar.Int("kayitliKrediAylikOdeme");
    public static readonly IntKey KrediKalanAyKey = Anahtarlar.Int("kayitliKrediKalanAy");
    public static readonly IntKey KrediOdemeGunuKey = Anahtarlar.Int("KayitliKrediOdemeGunu");
    public static readonly IntKey KrediOdemesiGeldimiKey = Anahtarlar.Int("KayitliKrediOdemesiGeldimi");

    /// <summary>Refreshes the received-loan view; the bank's screens come later.</summary>
    public void alinanKredininBilgileriniYerlestir() { }

    public override void Start()
    {
        VerileriStarttaEsitle();
    }

    public void VerileriStarttaEsitle()
    {
        devamEdenKrediVarmi = DevamEdenKrediVarmiKey.Get();
        kayitliAylikOdemesi = KrediAylikOdemeKey.Get();
        kayitliKalanAy = KrediKalanAyKey.Get();
        kayitliKrediAy = AlinanKredininAyiKey.Get();
        kayitliAlinanToplamKredi = AlinanKrediToplamTutarKey.Get();
        krediAylikOdemeGunu = KrediOdemeGunuKey.Get();
        krediOdemesiGeldimi = KrediOdemesiGeldimiKey.Get();
    }

    public void VerileriSakla()
    {
        AlinanKrediToplamTutarKey.Set(kayitliAlinanToplamKredi);
        AlinanKredininAyiKey.Set(kayitliKrediAy);
        DevamEdenKrediVarmiKey.Set(devamEdenKrediVarmi);
        KrediAylikOdemeKey.Set(kayitliAylikOdemesi);
        KrediKalanAyKey.Set(kayitliKalanAy);
        KrediOdemeGunuKey.Set(krediAylikOdemeGunu);
        KrediOdemesiGeldimiKey.Set(krediOdemesiGeldimi);
    }

    // The confirms of the bank's confirmation panels; they come with the bank screen.
    /// <summary>Signs loan offer N (1..5).</summary>
    public void KrediPaneliImzaAt(int n) { }
    /// <summary>Exchanges the typed diamonds for dollars.</summary>
    public void ElmasiDolaraCevir() { }
    /// <summary>Repays the whole remaining loan at once.</summary>
    public void krediyiTekSeferdeOde() { }
}
