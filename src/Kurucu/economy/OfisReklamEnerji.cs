using System.Collections;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office's energy advertisement: one energy a view, at most 10. Its view count and lock time are
/// shared with the computer through the store.
/// </summary>
public class OfisReklamEnerji : OfisOdulluReklam
{
    public const int EnFazlaEnerji = 10;

    /// <summary>Seconds left before the advertisement can be watched again.</summary>
    public float enerjiReklamiIcinTekrarIzleyebilmeSuresi;

    /// <summary>Shared with the computer; a new game keeps them.</summary>
    public static readonly KeyGroup KalanAnahtarlar = new(nameof(OfisReklamEnerji) + " kept");
    public static readonly IntKey IzlenilenSayisiKey = KalanAnahtarlar.Int("KayitliEnerjiReklamiIzlenilenSayisi");
    public static readonly FloatKey IzlemeSuresiKey = KalanAnahtarlar.Float("KayitliEnerjiReklamiIcinIzlemeSuresi");

    public override OdulluReklamUyesi Uye => OfisUyeleri[2];
    protected override ref float TekrarIzleyebilmeSuresi => ref enerjiReklamiIcinTekrarIzleyebilmeSuresi;
    protected override ref bool IstekBayragi => ref OfisReklamManager.isEnerjiRequest;
    protected override (string tr, string en) KilitMesaji => (
        "Sistem Mesajı: Enerji ödüllü reklamda geçersiz trafik önlemi için şu kadar saniye bekleyin: ",
        "System Message: Wait during this seconds for invalid traffic measures in the energy-reward ad: ");

    public Advertisement enerjiReklami => Reklam;
    public void enerjiReklamiRequest() => ReklamIste();
    public void reklamIzleyerekEnerjiKazan() => Dokun();
    public IEnumerator EnerjiIcinReklamGoster() => ReklamGoster();

    protected override void OdulOde()
    {
        genel.enerji = Math.Min(genel.enerji + 1, EnFazlaEnerji);
        OdulunuKaydet();
        // The bar shows energy as unlimited.
        GenelVeriler.enerjiText.text = genel.SonsuzEnerji;
        OfisReklamManager.isEnerjiRequest = false;
    }

    public void ofisEnerjiSuresiniSakla() => SuresiniSakla();
}
