using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The in-game market. Holds the purchase flags of the whole office (0 not bought, 1 bought; a flag
/// only goes back to 0 through a new-game reset) and stores them with the office save.
/// </summary>
public class MarketSatinAlimlari : Component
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

    // The "Icın" keys carry a dotless ı; they are part of the save format.
    public const string YazilimCalisanPlusKey = "YazilimIcınCalisanPlus";
    public const string OptimizasyonCalisanPlusKey = "OptimizasyonIcınCalisanPlus";
    public const string PazarlamaCalisanPlusKey = "PazarlamaIcınCalisanPlus";
    public const string PazarlamaSosyalMedyaKey = "PazarlamaIcınSosyalMedya";
    public const string SunucuCalisanPlusKey = "SunucuIcinCalisanPlus";
    public const string SunucuServerPlusKey = "SunucuIcinServerPlus";
    public const string IdariCalisanPlusKey = "IdariIcinCalisanPlus";
    public const string IdariNadirCalisanKey = "IdariNadirCalisan";

    public override void Start()
    {
        SatinAlimlariStarttaYukle();
    }

    /// <summary>Reads the fourteen purchase keys; a missing key reads as not bought.</summary>
    public void SatinAlimlariStarttaYukle()
    {
        BoolYazilimIcinCalisanPlusUrunu = Prefs.GetInt(YazilimCalisanPlusKey);
        BoolOptimizasyonIcinCalisanPlusUrunu = Prefs.GetInt(OptimizasyonCalisanPlusKey);
        BoolPazarlamaIcinCalisanPlusUrunu = Prefs.GetInt(PazarlamaCalisanPlusKey);
        BoolPazarlamaIcinSosyalMedyaUrunu = Prefs.GetInt(PazarlamaSosyalMedyaKey);
        BoolSunucuIcinCalisanPlusUrunu = Prefs.GetInt(SunucuCalisanPlusKey);
        BoolSunucuIcinServerPlusUrunu = Prefs.GetInt(SunucuServerPlusKey);
        BoolIdariIcinCalisanPlusUrunu = Prefs.GetInt(IdariCalisanPlusKey);
        BoolPazarlamaNadirCalisanUrunu = Prefs.GetInt("PazarlamaNadirCalisan");
        BoolSunucuNadirCalisanUrunu = Prefs.GetInt("SunucuNadirCalisan");
        BoolIdariNadirCalisanUrunu = Prefs.GetInt(IdariNadirCalisanKey);
        basariMarketiVergiMuafiyetiSatinAlindi = Prefs.GetInt("VergiMuafiyetiOzelligi");
        basariMarketiNadirCalisanSatinAlindi = Prefs.GetInt("BasariIleAlinanNadirCalisan");
        basariMarketiCalisanPlusSatinAlindi = Prefs.GetInt("BasariIleCalisanPlus");
        toplamBasariSayisi = Prefs.GetInt("KazanilanToplamBasariSayisi");
    }

    /// <summary>
    /// The market's part of the office save. It runs right after the administrative page's save, so
    /// "IdariNadirCalisan" ends up holding the market's flag.
    /// </summary>
    public void SatinAlipAlmadiginiDatayaKaydet()
    {
        Prefs.SetInt(YazilimCalisanPlusKey, BoolYazilimIcinCalisanPlusUrunu);
        Prefs.SetInt(OptimizasyonCalisanPlusKey, BoolOptimizasyonIcinCalisanPlusUrunu);
        Prefs.SetInt(PazarlamaCalisanPlusKey, BoolPazarlamaIcinCalisanPlusUrunu);
        Prefs.SetInt(PazarlamaSosyalMedyaKey, BoolPazarlamaIcinSosyalMedyaUrunu);
        Prefs.SetInt(SunucuCalisanPlusKey, BoolSunucuIcinCalisanPlusUrunu);
        Prefs.SetInt(SunucuServerPlusKey, BoolSunucuIcinServerPlusUrunu);
        Prefs.SetInt(IdariCalisanPlusKey, BoolIdariIcinCalisanPlusUrunu);
        Prefs.SetInt("PazarlamaNadirCalisan", BoolPazarlamaNadirCalisanUrunu);
        Prefs.SetInt("SunucuNadirCalisan", BoolSunucuNadirCalisanUrunu);
        Prefs.SetInt(IdariNadirCalisanKey, BoolIdariNadirCalisanUrunu);
        Prefs.SetInt("KazanilanToplamBasariSayisi", toplamBasariSayisi);
        Prefs.SetInt("VergiMuafiyetiOzelligi", basariMarketiVergiMuafiyetiSatinAlindi);
        Prefs.SetInt("BasariIleAlinanNadirCalisan", basariMarketiNadirCalisanSatinAlindi);
        Prefs.SetInt("BasariIleCalisanPlus", basariMarketiCalisanPlusSatinAlindi);
    }
}
