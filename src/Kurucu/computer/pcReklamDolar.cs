/*
 * Supplies the money-specific parts of PcOdulluReklam, namely its member entry, wait timer, lock
 * message and payout, and forwards the scene's own method names to the base class.
 */
using System.Collections;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The computer's money advertisement: $1000 to $5000 a view, in steps of 500.</summary>
public class pcReklamDolar : PcOdulluReklam
{
    public int[] dolarReklamiOdulleri = { 1000, 1500, 2000, 2500, 3000, 3500, 4000, 4500, 5000 };
    /// <summary>The last money reward.</summary>
    public int reklamOdulu;
    /// <summary>Seconds left before the advertisement can be watched again.</summary>
    public float dolarReklamiIcinTekrarIzleyebilmeSuresi;

    public override OdulluReklamUyesi Uye => PcUyeleri[0];
    /// <summary>
    /// Returned by ref, so a write through it lands in this component's public field.
    /// </summary>
    protected override ref float TekrarIzleyebilmeSuresi => ref dolarReklamiIcinTekrarIzleyebilmeSuresi;
    protected override (string tr, string en) KilitMesaji => (
        "Dolar ödüllü reklamda geçersiz trafik önlemi için şu kadar saniye bekleyin: ",
        "Wait during this seconds for invalid traffic measures in the dollar-reward ad: ");

    public Advertisement pcDolarReklami => Reklam;
    public void dolarIcinReklamRequest() => ReklamIste();
    public void reklamIzleyerekDolarKazan() => Dokun();
    public IEnumerator DolarIcinReklamGoster() => ReklamGoster();

    protected override void OdulOde()
    {
        // The upper bound is the array's length and must stay exclusive: nine amounts give indexes
        // 0 to 8, so editing the array needs no change here.
        reklamOdulu = dolarReklamiOdulleri[Rng.Range(0, dolarReklamiOdulleri.Length)];
        UI.ParaEkle(reklamOdulu);
        // Stores the total after ParaEkle has added the reward and held it within an int; set
        // earlier, the key would miss the reward.
        genel.ParaKey.Set(pcUI.pcOyunIciPara);
    }

    public void ofisDolarSuresiniSakla() => SuresiniSakla();
}
