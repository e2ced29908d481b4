using System.Reflection;

namespace Kurucu.Tests;

/// <summary>
/// Which page fields are class-level and which belong to the component. Other components reach the
/// first through the class and the second through their reference to the page, so the split is part
/// of the pages' contract, and class-level values outlive a scene change and a new game.
/// </summary>
public class DepartmentRecordTests
{
    [Theory]
    // Slot families whose storage differs by page.
    [InlineData(typeof(OptimizasyonSayfasiTextleri), "Panel_Yildizlimi", true)]
    [InlineData(typeof(YazilimSayfasiText), "Panel_Yildizlimi", true)]
    [InlineData(typeof(SunucuSayfasiTextleri), "Panel_Yildizlimi", true)]
    [InlineData(typeof(IdariSayfasiTextleri), "Panel_Yildizlimi", false)]
    [InlineData(typeof(PazarlamaSayfasiText), "Panel_Yildizlimi", false)]
    [InlineData(typeof(IdariSayfasiTextleri), "VeriIdariPersonelIsım", false)]
    [InlineData(typeof(IdariSayfasiTextleri), "VeriIdariPersonelSoyisim", false)]
    [InlineData(typeof(PazarlamaSayfasiText), "VeriPazarlamaPersonelIsım", true)]
    [InlineData(typeof(SunucuSayfasiTextleri), "VeriSunucuPersonelSoyisim", true)]
    [InlineData(typeof(IdariSayfasiTextleri), "panelis", true)]
    [InlineData(typeof(OptimizasyonSayfasiTextleri), "opanelis", false)]
    [InlineData(typeof(IdariSayfasiTextleri), "IdariCalisanPlusVarmiDegeriniAl", true)]
    [InlineData(typeof(OptimizasyonSayfasiTextleri), "OptimizasyonCalisanPlusVarmiDegeriniAl", true)]
    [InlineData(typeof(YazilimSayfasiText), "YazilimCalisanPlusVarmiDegeriniAl", false)]
    [InlineData(typeof(SunucuSayfasiTextleri), "SunucuCalisanPlusVarmiDegeriniAl", false)]
    [InlineData(typeof(PazarlamaSayfasiText), "PazarlamaCalisanPlusVarmiDegeriniAl", false)]
    // The same on every page.
    [InlineData(typeof(PazarlamaSayfasiText), "Panel_Acikmi", true)]
    [InlineData(typeof(IdariSayfasiTextleri), "Panel_Mutluluk", true)]
    [InlineData(typeof(IdariSayfasiTextleri), "Panel_Nadirmi", true)]
    [InlineData(typeof(YazilimSayfasiText), "VeriCalisilanIsGunuPanel", true)]
    [InlineData(typeof(YazilimSayfasiText), "TazminatMiktariPanel", true)]
    [InlineData(typeof(YazilimSayfasiText), "yazilimEgitimSeviyesi", false)]
    [InlineData(typeof(SunucuSayfasiTextleri), "sunucuEgitimDevamiPanel", false)]
    [InlineData(typeof(PazarlamaSayfasiText), "PazarlamaPersonelToplamMesaiSayisi", false)]
    [InlineData(typeof(YazilimSayfasiText), "Panel_Secildi", false)]
    [InlineData(typeof(YazilimSayfasiText), "YazilimVerileriHesaplansin", true)]
    [InlineData(typeof(YazilimSayfasiText), "YazilimCalisanPlusVarmi", false)]
    [InlineData(typeof(YazilimSayfasiText), "yildizdanGelenVerimlilik", false)]
    [InlineData(typeof(YazilimSayfasiText), "YazilimCalisanlariEgitimdenGelenVerimlilik", true)]
    [InlineData(typeof(SunucuSayfasiTextleri), "SunucuNadirEleman", true)]
    [InlineData(typeof(PazarlamaSayfasiText), "PazarlamaToplamIstifaEdenSayisi", false)]
    [InlineData(typeof(YazilimSayfasiText), "mesaiyekalacakKisiSayisi", true)]
    [InlineData(typeof(YazilimSayfasiText), "YazilimKayitliIsDegeri", false)]
    [InlineData(typeof(YazilimSayfasiText), "DevamEdenIsVarmi", true)]
    [InlineData(typeof(OptimizasyonSayfasiTextleri), "OptimizasyonArgeCalisaniVarmi", true)]
    [InlineData(typeof(OptimizasyonSayfasiTextleri), "argeGorevlendiriliyor", false)]
    [InlineData(typeof(PazarlamaSayfasiText), "urunFiyati", true)]
    [InlineData(typeof(PazarlamaSayfasiText), "satisYapilacakmi", false)]
    [InlineData(typeof(IdariSayfasiTextleri), "servisUcreti", true)]
    [InlineData(typeof(IdariSayfasiTextleri), "servisHizmetiVeriliyormu", false)]
    [InlineData(typeof(IdariSayfasiTextleri), "AtananToplamEgiticiKonferans", false)]
    public void A_page_field_is_class_level_or_the_components_own_as_the_record_has_it(Type sayfa, string alan, bool sinifDuzeyinde)
    {
        const BindingFlags Hepsi = BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.FlattenHierarchy;
        var uyeler = sayfa.GetMember(alan, MemberTypes.Field | MemberTypes.Property, Hepsi);
        var uye = Assert.Single(uyeler);
        bool statik = uye switch
        {
            FieldInfo f => f.IsStatic,
            PropertyInfo p => p.GetMethod!.IsStatic,
            _ => throw new InvalidOperationException(alan),
        };
        Assert.Equal(sinifDuzeyinde, statik);
    }
}
