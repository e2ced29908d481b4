/*
 * Supplies the diamond-specific parts of PcOdulluReklam and pays its reward into the computer's
 * shared diamond count, the bar and the store.
 */
using System.Collections;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The computer's diamond advertisement: one to three diamonds a view.</summary>
public class pcReklamElmas : PcOdulluReklam
{
    /// <summary>Seconds left before the advertisement can be watched again.</summary>
    public float elmasReklamiIcinTekrarIzleyebilmeSuresi;

    /// <summary>
    /// The three advertisements take different entries of PcUyeleri: 0 for money, 1 for diamonds, 2
    /// for energy.
    /// </summary>
    public override OdulluReklamUyesi Uye => PcUyeleri[1];
    protected override ref float TekrarIzleyebilmeSuresi => ref elmasReklamiIcinTekrarIzleyebilmeSuresi;
    protected override (string tr, string en) KilitMesaji => (
        "Elmas ödüllü reklamda geçersiz trafik önlemi için şu kadar saniye bekleyin: ",
        "Wait during this seconds for invalid traffic measures in the diamond-reward ad: ");

    public Advertisement pcElmasReklami => Reklam;
    public void elmasIcinReklamRequest() => ReklamIste();
    public void reklamIzleyerekElmasKazan() => Dokun();
    public IEnumerator ElmasIcinReklamGoster() => ReklamGoster();

    protected override void OdulOde()
    {
        // The bound 4 is exclusive, so the draw is 1, 2 or 3; ElmasEkle also rewrites the bar, and
        // the key must be set after it to hold the new count.
        UI.ElmasEkle(Rng.Range(1, 4));
        genel.ElmasKey.Set(pcUI.pcOyunIciElmas);
    }

    public void ofisElmasSuresiniSakla() => SuresiniSakla();
}
