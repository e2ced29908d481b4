namespace Kurucu;

/// <summary>
/// Stand-ins for the rewriting steps that the research page and the five department pages carry
/// themselves. A page's own method of the same name takes precedence over these, so this file goes
/// once every page has its two.
/// </summary>
public static class BekleyenTerimAdimlari
{
    public static void argeCalisanlariCevirisiIngilizcedenTurkceye(this argeSayfasi s) { }
    public static void argeCalisanlariCevirisiTurkcedenIngilizceye(this argeSayfasi s) { }
    public static void YazilimVeriKosullarinaGoreIngilizcedenTurkceye(this YazilimSayfasiText s) { }
    public static void YazilimVeriKosullarinaGoreTurkcedenIngilizceye(this YazilimSayfasiText s) { }
    public static void PazarlamaVeriKosullarinaGoreIngilizcedenTurkceye(this PazarlamaSayfasiText s) { }
    public static void PazarlamaVeriKosullarinaGoreTurkcedenIngilizceye(this PazarlamaSayfasiText s) { }
    public static void OptimizasyonVeriKosullarinaGoreIngilizcedenTurkceye(this OptimizasyonSayfasiTextleri s) { }
    public static void OptimizasyonVeriKosullarinaGoreTurkcedenIngilizceye(this OptimizasyonSayfasiTextleri s) { }
    public static void IdariVeriKosullarinaGoreIngilizcedenTurkceye(this IdariSayfasiTextleri s) { }
    public static void IdariVeriKosullarinaGoreTurkcedenIngilizceye(this IdariSayfasiTextleri s) { }
    public static void SunucuVeriKosullarinaGoreIngilizcedenTurkceye(this SunucuSayfasiTextleri s) { }
    public static void SunucuVeriKosullarinaGoreTurkcedenIngilizceye(this SunucuSayfasiTextleri s) { }
}
