using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The dismissal panels of one department page, by slot (index 0 unused): `YazilimIstenCikarPanel3`
/// is <c>Yazilim.IstenCikarPanel[3]</c>. It reaches the slot fields of the page record it reads and
/// writes through the page's class, so it always sees the current arrays.
/// </summary>
public sealed class IstenCikarPanelleri
{
    public DepartmanTanimi Sayfa { get; }
    public readonly GameObject[] IstenCikarPanel = new GameObject[DepartmanTanimi.SlotSayisi + 1];
    public readonly Label[] TazminatMiktariYText = new Label[DepartmanTanimi.SlotSayisi + 1];
    public readonly Label[] TazminatMiktari = new Label[DepartmanTanimi.SlotSayisi + 1];
    public readonly Label[] TazminatAciklamaText = new Label[DepartmanTanimi.SlotSayisi + 1];
    internal readonly Func<int[]> CalisilanGunler, Maaslar;
    internal readonly Func<float[]> Tazminatlar;

    IstenCikarPanelleri(DepartmanTanimi sayfa, Func<int[]> gunler, Func<int[]> maaslar, Func<float[]> tazminatlar)
    {
        Sayfa = sayfa;
        CalisilanGunler = gunler;
        Maaslar = maaslar;
        Tazminatlar = tazminatlar;
    }

    public static IstenCikarPanelleri Of<T>(DepartmanTanimi sayfa) where T : DepartmanSayfasi<T> =>
        new(sayfa, () => DepartmanSayfasi<T>.CalisilanIsGunu, () => DepartmanSayfasi<T>.Maas, () => DepartmanSayfasi<T>.Tazminat);
}

// The dismissal confirmations of the five pages' staff slots, and the compensation they state.
public partial class KullaniciOnaylari
{
    public readonly IstenCikarPanelleri Yazilim = IstenCikarPanelleri.Of<YazilimSayfasiText>(YazilimSayfasiText.Sayfa);
    public readonly IstenCikarPanelleri Optimizasyon = IstenCikarPanelleri.Of<OptimizasyonSayfasiTextleri>(OptimizasyonSayfasiTextleri.Sayfa);
    public readonly IstenCikarPanelleri Pazarlama = IstenCikarPanelleri.Of<PazarlamaSayfasiText>(PazarlamaSayfasiText.Sayfa);
    public readonly IstenCikarPanelleri Sunucu = IstenCikarPanelleri.Of<SunucuSayfasiTextleri>(SunucuSayfasiTextleri.Sayfa);
    public readonly IstenCikarPanelleri Idari = IstenCikarPanelleri.Of<IdariSayfasiTextleri>(IdariSayfasiTextleri.Sayfa);

    /// <summary>The five pages' dismissal panels in the pages' order.</summary>
    public IstenCikarPanelleri[] IstenCikarSayfalari => new[] { Yazilim, Optimizasyon, Pazarlama, Sunucu, Idari };

    /// <summary>The dismissal panels of the page <paramref name="sayfa"/> describes.</summary>
    public IstenCikarPanelleri IstenCikar(DepartmanTanimi sayfa)
    {
        if (sayfa == Yazilim.Sayfa) return Yazilim;
        if (sayfa == Optimizasyon.Sayfa) return Optimizasyon;
        if (sayfa == Pazarlama.Sayfa) return Pazarlama;
        if (sayfa == Sunucu.Sayfa) return Sunucu;
        if (sayfa == Idari.Sayfa) return Idari;
        throw new ArgumentException($"No dismissal panels for the page '{sayfa.Onek}'", nameof(sayfa));
    }

    /// <summary>
    /// The slot's dismiss button: shows slot N's panel, records the compensation in the slot's field
    /// (its confirm pays exactly that) and states it with the days worked.
    /// </summary>
    public void IstenCikarPanelAc(IstenCikarPanelleri p, int n)
    {
        p.IstenCikarPanel[n].SetActive(true);
        int gun = p.CalisilanGunler()[n];
        float tazminat = Tazminat(gun, p.Maaslar()[n]);
        p.Tazminatlar()[n] = tazminat;
        TazminatiYaz(p.TazminatMiktariYText[n], p.TazminatMiktari[n], p.TazminatAciklamaText[n], gun, tazminat, "This employee has been working for ");
    }

    /// <summary>
    /// Slot N of the page emptied: its dismissal and research transfer close, and so do the market's
    /// rare-employee questions while they name that position (the diamond item's buy button is given back).
    /// </summary>
    public void SlotSorulariniKapat(DepartmanTanimi sayfa, int n)
    {
        IstenCikar(sayfa).IstenCikarPanel[n].SetActive(false);
        if (sayfa.ArgeOnayOnek != null) ArgeOnayPanelKapa(ArgeOnaySayfasi(sayfa), n);
        int d = NadirDepartmani(sayfa);
        if (d < 0) return;
        var m = MarketSatinAlimObjeleri;
        int urun = IlkNadirUrun + d;
        if (ElmasUrunuOnayPaneli[urun].activeSelf && m.PozisyonSecimi(urun).value + 1 == n) ElmasUrunuOnayPaneliKapa(urun);
        if (basariMarketiUrunOnayPanel[BasariNadirUrunu].activeSelf && m.basariMarketiNadirCalisanDepartmanSecDropdown.value == d
            && m.basariMarketiNadirCalisanPozisyonSecDropdown.value + 1 == n)
            basariMarketiUrunOnayPanelKapa(BasariNadirUrunu);
    }

    /// <summary>The achievement market's rare-employee item.</summary>
    const int BasariNadirUrunu = 3;

    /// <summary>
    /// The page's place among those with a rare employee to buy (marketing, server, administrative), as
    /// both markets number them; -1 for the others.
    /// </summary>
    static int NadirDepartmani(DepartmanTanimi sayfa) =>
        sayfa == PazarlamaSayfasiText.Sayfa ? 0 : sayfa == SunucuSayfasiTextleri.Sayfa ? 1 : sayfa == IdariSayfasiTextleri.Sayfa ? 2 : -1;

    /// <summary>Cancel: the panel closes and the recorded compensation stays.</summary>
    public void IstenCikarPanelKapa(IstenCikarPanelleri p, int n) => p.IstenCikarPanel[n].SetActive(false);

    /// <summary>
    /// Days / 30 × monthly salary, in single precision and truncated: the division comes first, so a
    /// whole product can land just below and lose a dollar (39 days at 3000 give 3899).
    /// </summary>
    public static float Tazminat(int gun, int maas)
    {
        float gunler = gun, aylik = maas;
        float oran = gunler / 30.0f;
        float tutar = oran * aylik;
        return genel.Doyur(tutar);
    }

    /// <summary>The caption, the amount and the question of a dismissal; an unknown language leaves all three.</summary>
    static void TazminatiYaz(Label baslik, Label miktar, Label aciklama, int gun, float tazminat, string enGiris)
    {
        int dil = DilSecenegi.hangiDil;
        if (dil != 0 && dil != 1) return;
        string gunler = Sayi(gun);
        baslik.text = DilSecenegi.Metin("Ödeyeceğiniz Tazminat Miktarı:", "Amount of Compensation You Will Pay:");
        miktar.text = "$" + Sayi(genel.Doyur(tazminat));
        aciklama.text = DilSecenegi.Metin(
            "Bu çalışan " + gunler + " gündür çalışıyor. Belirtilen tazminat miktarını ödeyerek  bu çalışanı işten çıkarmak istediğinize emin misiniz?",
            enGiris + gunler + " days. Are you sure you want to fire this employee by paying the specified amount of compensation?");
    }
}
