/*
 * Supplies the energy-specific parts of PcOdulluReklam and pays a reward that is capped at
 * pcUI.EnFazlaEnerji.
 */
using System.Collections;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The computer's energy advertisement: one to three points a view, at most full.</summary>
public class pcReklamEnerji : PcOdulluReklam
{
    /// <summary>Seconds left before the advertisement can be watched again.</summary>
    public float enerjiReklamiIcinTekrarIzleyebilmeSuresi;

    public override OdulluReklamUyesi Uye => PcUyeleri[2];
    protected override ref float TekrarIzleyebilmeSuresi => ref enerjiReklamiIcinTekrarIzleyebilmeSuresi;
    protected override (string tr, string en) KilitMesaji => (
        "Enerji ödüllü reklamda geçersiz trafik önlemi için şu kadar saniye bekleyin: ",
        "Wait during this seconds for invalid traffic measures in the energy-reward ad: ");

    public Advertisement pcEnerjiReklami => Reklam;
    public void enerjiIcinReklamRequest() => ReklamIste();
    public void reklamIzleyerekEnerjiKazan() => Dokun();
    public IEnumerator EnerjiIcinReklamGoster() => ReklamGoster();

    protected override void OdulOde()
    {
        // Min cuts off what would pass the limit of 10: at 9 energy a draw of 3 makes 12 and is
        // stored as 10, while at 6 it gives 9.
        pcUI.pcOyunIciEnerji = Math.Min(pcUI.pcOyunIciEnerji + Rng.Range(1, 4), pcUI.EnFazlaEnerji);
        genel.EnerjiKey.Set(pcUI.pcOyunIciEnerji);
        // Energy is changed directly in the static field, without a helper like ElmasEkle, so the
        // bar has to be written here.
        UI.EnerjiyiYaz();
    }

    /// <summary>
    /// Called by pcSave.pcVerileriniKaydet, just before it saves the store.
    /// </summary>
    public void ofisEnerjiSuresiniSakla() => SuresiniSakla();
}
