using System.Collections;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office's diamond advertisement: one diamond a view. Its view count and lock time are shared
/// with the computer through the store.
/// </summary>
public class OfisReklamElmas : OfisOdulluReklam
{
    /// <summary>Seconds left before the advertisement can be watched again.</summary>
    public float elmasReklamiIcinTekrarIzleyebilmeSuresi;

    /// <summary>Shared with the computer; a new game keeps them.</summary>
    public static readonly KeyGroup KalanAnahtarlar = new(nameof(OfisReklamElmas) + " kept");
    public static readonly IntKey IzlenilenSayisiKey = KalanAnahtarlar.Int("KayitliElmasReklamiIzlenilenSayisi");
    public static readonly FloatKey IzlemeSuresiKey = KalanAnahtarlar.Float("KayitliElmasReklamiIcinIzlemeSuresi");

    public override OdulluReklamUyesi Uye => OfisUyeleri[1];
    protected override ref float TekrarIzleyebilmeSuresi => ref elmasReklamiIcinTekrarIzleyebilmeSuresi;
    protected override ref bool IstekBayragi => ref OfisReklamManager.isElmasRequest;
    protected override (string tr, string en) KilitMesaji => (
        "Sistem Mesajı: Elmas ödüllü reklamda geçersiz trafik önlemi için şu kadar saniye bekleyin: ",
        "System Message: Wait during this seconds for invalid traffic measures in the diamond-reward ad: ");

    public Advertisement elmasReklami => Reklam;
    public void elmasReklamiRequest() => ReklamIste();
    public void reklamIzleyerekElmasKazan() => Dokun();
    public IEnumerator ElmasIcinReklamGoster() => ReklamGoster();

    protected override void OdulOde()
    {
        genel.Ekle(ref genel.elmas, 1);
        OdulunuKaydet();
        GenelVeriler.elmasText.text = genel.elmas.ToString(System.Globalization.CultureInfo.InvariantCulture);
        OfisReklamManager.isElmasRequest = false;
    }

    public void ofisElmasSuresiniSakla() => SuresiniSakla();
}
