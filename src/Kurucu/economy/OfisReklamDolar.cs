using System.Collections;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office's money advertisement: $1000 a view. Its view count and lock time are shared with the
/// computer through the store.
/// </summary>
public class OfisReklamDolar : OfisOdulluReklam
{
    public const int Odul = 1000;

    /// <summary>Seconds left before the advertisement can be watched again.</summary>
    public float dolarReklamiIcinTekrarIzleyebilmeSuresi;

    /// <summary>Shared with the computer; a new game keeps them.</summary>
    public static readonly KeyGroup KalanAnahtarlar = new(nameof(OfisReklamDolar) + " kept");
    public static readonly IntKey IzlenilenSayisiKey = KalanAnahtarlar.Int("KayitliDolarReklamiIzlenilenSayisi");
    public static readonly FloatKey IzlemeSuresiKey = KalanAnahtarlar.Float("KayitliDolarReklamiIcinIzlemeSuresi");

    public override OdulluReklamUyesi Uye => OfisUyeleri[0];
    protected override ref float TekrarIzleyebilmeSuresi => ref dolarReklamiIcinTekrarIzleyebilmeSuresi;
    protected override ref bool IstekBayragi => ref OfisReklamManager.isDolarRequest;
    protected override (string tr, string en) KilitMesaji => (
        "Sistem Mesajı: Dolar ödüllü reklamda geçersiz trafik önlemi için şu kadar saniye bekleyin: ",
        "System Message: Wait during this seconds for invalid traffic measures in the dollar-reward ad: ");

    public Advertisement dolarReklami => Reklam;
    public void dolarIcinReklamRequest() => ReklamIste();
    public void reklamIzleyerekDolarKazan() => Dokun();
    public IEnumerator DolarIcinReklamGoster() => ReklamGoster();

    protected override void OdulOde()
    {
        genel.ParaEkle(Odul);
        OdulunuKaydet();
        GenelVeriler.paraText.text = genel.para.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ofisDolarSuresiniSakla() => SuresiniSakla();
}
