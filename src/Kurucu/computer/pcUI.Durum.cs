using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The computer scene's shared state. Every component of the scene reads and writes these statics; the
/// shell reloads them from the store at every computer start, so the store is the truth between visits.
/// </summary>
public partial class pcUI
{
    public static int pcOyunIciPara;
    public static int pcOyunIciElmas;
    public static int pcOyunIciEnerji;
    /// <summary>1 connected, 0 not.</summary>
    [YeniOyundaKalir] public static int pcWifiyeBaglimi = 1;
    [YeniOyundaKalir] public static int kayitliSesDuzeyi;
    [YeniOyundaKalir] public static int pcSeslerineIzinVerildimi;
    public static int enflasyonYuzdesi;
    public static string pcKayitliSirketAdi = "";
    public static string pcKayitliCEOAdSoyad = "";
    public static string pcKayitliUrunAdi = "";

    // The computer clock, under the office clock's keys.
    public static int pcSaat;
    public static float pcDakika;
    public static int pcGun;
    public static int pcAy;
    public static int pcYil;
    public static string pcGunAdi = "";
    public static int pcIntGunAdlari;
    public static string[] pcTurkceGunAdlari = { "PZT", "SALI", "ÇRŞ", "PRŞ", "CUMA", "CMT", "PZR" };
    public static string[] pcIngilizceGunAdlari = { "MON", "TUE", "WED", "THU", "FRI", "SAT", "SUN" };

    public const int EnFazlaEnerji = 10;

    // The currency bar: whoever changes a value writes its plain number here at once.
    public Label oyunIciParaText;
    public Label oyunIciElmasText;
    public Label oyunIciEnerjiText;
    /// <summary>The energy bar; hidden whenever energy is full.</summary>
    public GameObject EnerjiBariObj;

    AudioSource ses;

    /// <summary>Plays a clip once, only while the computer's sounds are allowed, at the computer's volume.</summary>
    public void SesCal(AudioClip klip)
    {
        if (pcSeslerineIzinVerildimi != 1) return;
        ses ??= gameObject.GetComponent<AudioSource>() ?? gameObject.AddComponent(new AudioSource());
        ses.PlayOneShot(klip, kayitliSesDuzeyi / 100f);
    }

    /// <summary>Every button of the computer plays this first.</summary>
    public void TiklamaSesi() => SesCal(mouseClickSesi);

    /// <summary>Writes the money to the currency bar (the plain number).</summary>
    public void ParayiYaz() => oyunIciParaText.text = pcOyunIciPara.ToString(CultureInfo.InvariantCulture);

    /// <summary>Adds to the computer's money (a charge is negative), held at the ends of an int, and writes the bar.</summary>
    public void ParaEkle(long miktar)
    {
        genel.Ekle(ref pcOyunIciPara, miktar);
        ParayiYaz();
    }

    /// <summary>Pays a cost from the computer's money when it can be paid in full, writing the bar; otherwise nothing changes.</summary>
    public bool ParaOde(long maliyet)
    {
        if (!genel.Ode(ref pcOyunIciPara, maliyet)) return false;
        ParayiYaz();
        return true;
    }

    /// <summary>Adds to the diamonds (a charge is negative), held at the ends of an int, and writes the bar.</summary>
    public void ElmasEkle(long miktar)
    {
        genel.Ekle(ref pcOyunIciElmas, miktar);
        ElmasiYaz();
    }

    /// <summary>
    /// A trade, deal or donation the player makes at the computer reaches the store with its payment in the
    /// same frame: the full save, so a restart or a kill can neither keep the goods (or an achievement written
    /// at once) and undo the payment, nor drop the deal the player saw made.
    /// </summary>
    public void OdemeyiKaydet() => pcSaveSistemi.pcVerileriniKaydet();

    /// <summary>Writes the diamonds to the currency bar.</summary>
    public void ElmasiYaz() => oyunIciElmasText.text = pcOyunIciElmas.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes the energy to the currency bar; the next frame shows "∞" again once it is refilled.</summary>
    public void EnerjiyiYaz() => oyunIciEnerjiText.text = pcOyunIciEnerji.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shell's values from the store (a missing key reads as 0 or the empty text).</summary>
    public void uiTasarimlarIcinKayitliVerileriStarttaEsitle()
    {
        pcAylikKontrolleriYap = PcAylikIstekKey.Get();
        pcHaftalikKontrolleriYap = TarihSaat.PcHaftalikIstekKey.Get();
        pcKayitliSirketAdi = GirisEkrani.SirketAdiKey.Get();
        pcKayitliCEOAdSoyad = GirisEkrani.CEOAdSoyadKey.Get();
        pcKayitliUrunAdi = GirisEkrani.UrunAdiKey.Get();
        pcWifiyeBaglimi = WifiBagliKey.Get();
        pcOyunIciPara = genel.ParaKey.Get();
        pcOyunIciElmas = Math.Max(0, genel.ElmasKey.Get());
        pcOyunIciEnerji = genel.EnerjiKey.Get();
        ParayiYaz();
        ElmasiYaz();
        oyunIciEnerjiText.text = genel.SonsuzEnerji;
        enflasyonYuzdesi = GelirGider.KayitliEnflasyon();
        pcSeslerineIzinVerildimi = GirisEkrani.BilgisayarSesleriIzniKey.Get();
        krediAylikOdemesiGunu = Banka.KrediOdemeGunuKey.Get();
        krediOdemesiGeldimi = Banka.KrediOdemesiGeldimiKey.Get();
        devamEdenBankaKredisiVarmi = Banka.DevamEdenKrediVarmiKey.Get();
    }

    /// <summary>Energy never stays below full for more than a frame; the bar shows it as unlimited.</summary>
    void EnerjiyiDoldur()
    {
        if (pcOyunIciEnerji < EnFazlaEnerji)
        {
            EnerjiBariObj.SetActive(false);
            pcOyunIciEnerji = EnFazlaEnerji;
            oyunIciEnerjiText.text = genel.SonsuzEnerji;
        }
        else if (pcOyunIciEnerji == EnFazlaEnerji) EnerjiBariObj.SetActive(false);
    }
}
