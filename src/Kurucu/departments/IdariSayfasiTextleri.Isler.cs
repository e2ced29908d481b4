using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

// The administrative jobs, the four company levels and the company productivity they make.
public partial class IdariSayfasiTextleri
{
    /// <summary>Job 7's note, "raises everybody's happiness", shown while it is chosen.</summary>
    const int TumMutlulukIsi = 7;

    /// <summary>The estimate shows only the cost (and job 7's note); the job value is stored at once.</summary>
    public void DropdowndaTahminiSirketVerimliligiKazanciniGoster()
    {
        int j = IsSecimi.value;
        var r = SeciliIs(j);
        if (r == null) return;
        MaliyetVeSecimiYaz(r, j);
        bool not = j == TumMutlulukIsi;
        tumCalisanlarinMutlulugunuArttirirObj.SetActive(not);
        if (not)
            Yaz(tumCalisanlarinMutlulugunuArttirirYText, DilSecenegi.Metin(
                "Bu iş, pozisyonlardaki tüm çalışanların mutluluğunu arttırır.", "This job, increases the happiness of all employees."));
    }

    public void IdariIsAta() => IsAta();
    public void IdariIsiOlustur() => IsPaneliniAc();
    public void IdariIsSonuSirketVerimliligiArtisi() => IsSonucu();

    /// <summary>The job view closes to the staff list with a full save; the refusal goes with it.</summary>
    public override void IsAtamaPaneliniKapat()
    {
        CalisanlariGoster();
        save.TumVerileriKaydet();
        IsInfoPaneli.SetActive(false);
    }

    /// <summary>The meeting of jobs 5 and 6 sits in the office until the clock clears it.</summary>
    protected override void IsBaslangicEtkisi() => grafikselFonksiyonlar.ToplantiOturanlariKoy();

    protected override void IsSonucuEtkisi(IsSatiri r)
    {
        if (r.Etki == IsEtkisi.TumMutluluk)
        {
            foreach (var b in MutlulukSirasi) GrupMutlulugu(b, +1);
            return;
        }
        if (r.Konferans) AtananToplamEgiticiKonferans++;
        bool yuksek = Verimlilik >= IsSatiri.GucluVerimlilik;
        foreach (var a in r.Seviyeler)
            SeviyeyiArtir(a.Seviye, yuksek ? Rng.Range(a.YuksekEnAz, a.YuksekUst) : Rng.Range(a.DusukEnAz, a.DusukUst));
        SirketVerimliligiHesapla = true;
    }

    /// <summary>The level's static field.</summary>
    static ref float SeviyeAlani(SirketSeviyesi s)
    {
        switch (s)
        {
            case SirketSeviyesi.Hizmet: return ref HizmetSeviyesi;
            case SirketSeviyesi.Denetim: return ref DenetimSeviyesi;
            case SirketSeviyesi.IsGuvenligi: return ref IsGuvenligi;
            default: return ref EgitimSeviyesi;
        }
    }

    Label SeviyeTexti(SirketSeviyesi s) => s switch
    {
        SirketSeviyesi.Hizmet => HizmetSeviyesiText,
        SirketSeviyesi.Denetim => DenetimSeviyesiText,
        SirketSeviyesi.IsGuvenligi => IsGuvenligiText,
        _ => EgitimSeviyesiText,
    };

    /// <summary>A job's raise: 100 at most, shown as its whole part (work safety without the blank after "%").</summary>
    void SeviyeyiArtir(SirketSeviyesi s, int miktar)
    {
        ref float seviye = ref SeviyeAlani(s);
        seviye += miktar;
        if (seviye >= 100f) seviye = 100f;
        int tam = (int)seviye;
        Yaz(SeviyeTexti(s), s == SirketSeviyesi.IsGuvenligi ? "%" + Sayi(tam) : SeviyeYuzdesi(seviye));
    }

    /// <summary>
    /// Company productivity: the four levels' sum × 2 / 1000 (0 to 0.8), on the slider too, which
    /// shows 1 when every level is full.
    /// </summary>
    public void SirketVerimliligiHesaplaFonk()
    {
        SirketVerimliligi = (EgitimSeviyesi + HizmetSeviyesi + DenetimSeviyesi + IsGuvenligi) * 2f / 1000f;
        sirketVerimliligiSlider.value = SirketVerimliligi;
        if (EgitimSeviyesi == 100f && HizmetSeviyesi == 100f && DenetimSeviyesi == 100f && IsGuvenligi == 100f)
            sirketVerimliligiSlider.value = 1f;
    }

    /// <summary>
    /// The economy's decay step: each level above its floor (education 40, the others 30) loses a
    /// draw of 1 to 3 and shows its new value with any fraction; the productivity is recomputed.
    /// </summary>
    public void DegerliAzalt()
    {
        int inen = SeviyeleriAzalt();
        foreach (var (s, _) in SeviyeAzalmalari)
            if ((inen & (1 << (int)s)) != 0) Yaz(SeviyeTexti(s), "% " + SeviyeAlani(s).ToString(CultureInfo.InvariantCulture));
        SirketVerimliligiHesapla = true;
    }

    static readonly (SirketSeviyesi Seviye, float Taban)[] SeviyeAzalmalari =
        { (SirketSeviyesi.Egitim, 40f), (SirketSeviyesi.Hizmet, 30f), (SirketSeviyesi.Denetim, 30f), (SirketSeviyesi.IsGuvenligi, 30f) };

    /// <summary>The decay on the levels alone, in the order above, the same wherever it runs; one bit per level it lowered.</summary>
    public static int SeviyeleriAzalt()
    {
        int inen = 0;
        foreach (var (s, taban) in SeviyeAzalmalari)
        {
            ref float seviye = ref SeviyeAlani(s);
            if (seviye <= taban) continue;
            seviye -= Rng.Range(1, 4);
            inen |= 1 << (int)s;
        }
        return inen;
    }
}
