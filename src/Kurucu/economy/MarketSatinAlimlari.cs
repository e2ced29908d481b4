using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The in-game market. Holds the purchase flags of the whole office (0 not bought, 1 bought; a flag
/// only goes back to 0 through a new-game reset) and stores them with the office save. On the dollar
/// tab it rents the drawn server offers; the refresh pass keeps the rent buttons off at the slot limit.
/// </summary>
public partial class MarketSatinAlimlari : Component
{
    public int BoolYazilimIcinCalisanPlusUrunu;
    public int BoolOptimizasyonIcinCalisanPlusUrunu;
    public int BoolPazarlamaIcinCalisanPlusUrunu;
    public int BoolPazarlamaIcinSosyalMedyaUrunu;
    public int BoolSunucuIcinCalisanPlusUrunu;
    public int BoolSunucuIcinServerPlusUrunu;
    public int BoolIdariIcinCalisanPlusUrunu;
    public int BoolPazarlamaNadirCalisanUrunu;
    public int BoolSunucuNadirCalisanUrunu;
    public int BoolIdariNadirCalisanUrunu;
    public int basariMarketiVergiMuafiyetiSatinAlindi;
    public int basariMarketiNadirCalisanSatinAlindi;
    public int basariMarketiCalisanPlusSatinAlindi;
    /// <summary>The claimed-achievement count as loaded; the office never changes it.</summary>
    public int toplamBasariSayisi;

    /// <summary>While true the market re-checks its purchase buttons.</summary>
    public static bool satinAlimKontrolleriniYap;

    /// <summary>Diamond price of diamond items 1..10 (index 0 unused).</summary>
    public static int[] elmasurun_fiyat = { 0, 150, 180, 150, 250, 150, 200, 225, 250, 250, 300 };

    // The "Icın" keys carry a dotless ı; they are part of the save format.
    public static readonly KeyGroup Anahtarlar = new(nameof(MarketSatinAlimlari));
    public static readonly IntKey YazilimCalisanPlusKey = Anahtarlar.Int("YazilimIcınCalisanPlus");
    public static readonly IntKey OptimizasyonCalisanPlusKey = Anahtarlar.Int("OptimizasyonIcınCalisanPlus");
    public static readonly IntKey PazarlamaCalisanPlusKey = Anahtarlar.Int("PazarlamaIcınCalisanPlus");
    public static readonly IntKey PazarlamaSosyalMedyaKey = Anahtarlar.Int("PazarlamaIcınSosyalMedya");
    public static readonly IntKey SunucuCalisanPlusKey = Anahtarlar.Int("SunucuIcinCalisanPlus");
    public static readonly IntKey SunucuServerPlusKey = Anahtarlar.Int("SunucuIcinServerPlus");
    public static readonly IntKey IdariCalisanPlusKey = Anahtarlar.Int("IdariIcinCalisanPlus");
    public static readonly IntKey PazarlamaNadirCalisanKey = Anahtarlar.Int("PazarlamaNadirCalisan");
    public static readonly IntKey SunucuNadirCalisanKey = Anahtarlar.Int("SunucuNadirCalisan");
    public static readonly IntKey VergiMuafiyetiOzelligiKey = Anahtarlar.Int("VergiMuafiyetiOzelligi");
    public static readonly IntKey BasariIleAlinanNadirCalisanKey = Anahtarlar.Int("BasariIleAlinanNadirCalisan");
    public static readonly IntKey BasariIleCalisanPlusKey = Anahtarlar.Int("BasariIleCalisanPlus");
    /// <summary>The achievements' claimed count; the market is what writes it in the office.</summary>
    public static readonly IntKey KazanilanToplamBasariSayisiKey = Anahtarlar.Int("KazanilanToplamBasariSayisi");
    /// <summary>The administrative page's rare count key, which the market's flag overwrites at save.</summary>
    static IntKey IdariNadirCalisanKey => IdariSayfasiTextleri.Sayfa.NadirSayisiKey;

    public override void Start()
    {
        SatinAlimlariStarttaYukle();
        DolarUrunleriniHazirla();
        ElmasUrunleriniHazirla();
        BasariUrunleriniHazirla();
    }

    /// <summary>Reads the fourteen purchase keys; a missing key reads as not bought.</summary>
    public void SatinAlimlariStarttaYukle()
    {
        BoolYazilimIcinCalisanPlusUrunu = YazilimCalisanPlusKey.Get();
        BoolOptimizasyonIcinCalisanPlusUrunu = OptimizasyonCalisanPlusKey.Get();
        BoolPazarlamaIcinCalisanPlusUrunu = PazarlamaCalisanPlusKey.Get();
        BoolPazarlamaIcinSosyalMedyaUrunu = PazarlamaSosyalMedyaKey.Get();
        BoolSunucuIcinCalisanPlusUrunu = SunucuCalisanPlusKey.Get();
        BoolSunucuIcinServerPlusUrunu = SunucuServerPlusKey.Get();
        BoolIdariIcinCalisanPlusUrunu = IdariCalisanPlusKey.Get();
        BoolPazarlamaNadirCalisanUrunu = PazarlamaNadirCalisanKey.Get();
        BoolSunucuNadirCalisanUrunu = SunucuNadirCalisanKey.Get();
        BoolIdariNadirCalisanUrunu = IdariNadirCalisanKey.Get();
        basariMarketiVergiMuafiyetiSatinAlindi = VergiMuafiyetiOzelligiKey.Get();
        basariMarketiNadirCalisanSatinAlindi = BasariIleAlinanNadirCalisanKey.Get();
        basariMarketiCalisanPlusSatinAlindi = BasariIleCalisanPlusKey.Get();
        toplamBasariSayisi = KazanilanToplamBasariSayisiKey.Get();
    }

    /// <summary>
    /// The market's part of the office save. It runs right after the administrative page's save, so
    /// "IdariNadirCalisan" ends up holding the market's flag.
    /// </summary>
    public void SatinAlipAlmadiginiDatayaKaydet()
    {
        YazilimCalisanPlusKey.Set(BoolYazilimIcinCalisanPlusUrunu);
        OptimizasyonCalisanPlusKey.Set(BoolOptimizasyonIcinCalisanPlusUrunu);
        PazarlamaCalisanPlusKey.Set(BoolPazarlamaIcinCalisanPlusUrunu);
        PazarlamaSosyalMedyaKey.Set(BoolPazarlamaIcinSosyalMedyaUrunu);
        SunucuCalisanPlusKey.Set(BoolSunucuIcinCalisanPlusUrunu);
        SunucuServerPlusKey.Set(BoolSunucuIcinServerPlusUrunu);
        IdariCalisanPlusKey.Set(BoolIdariIcinCalisanPlusUrunu);
        PazarlamaNadirCalisanKey.Set(BoolPazarlamaNadirCalisanUrunu);
        SunucuNadirCalisanKey.Set(BoolSunucuNadirCalisanUrunu);
        IdariNadirCalisanKey.Set(BoolIdariNadirCalisanUrunu);
        KazanilanToplamBasariSayisiKey.Set(toplamBasariSayisi);
        VergiMuafiyetiOzelligiKey.Set(basariMarketiVergiMuafiyetiSatinAlindi);
        BasariIleAlinanNadirCalisanKey.Set(basariMarketiNadirCalisanSatinAlindi);
        BasariIleCalisanPlusKey.Set(basariMarketiCalisanPlusSatinAlindi);
    }
}
