using Kurucu.Platform;

namespace Kurucu;

/// <summary>The research page: three seats for fully trained staff, a budget and weekly research jobs.</summary>
public class argeSayfasi : Component
{
    public static int VeriYazilimArgeCalisaniVarmi, VeriOptimizasyonArgeCalisaniVarmi, VeriSunucuArgeCalisaniVarmi;
    public static int argeGuvenlikYapayZekasiGelistirildimi;
    public static int YapayZekaninKoruduguAySayisi;
    public static int ArgeSayfasininToplamCalisanSayisi;
    public static int argeDepartmaniToplamMaas;
    public static int YazilimArgeCalisaniCalisilanGun, OptimizasyonArgeCalisaniCalisilanGun, SunucuArgeCalisaniCalisilanGun;
    /// <summary>The seated employees' monthly salaries in dollars.</summary>
    public static int YazilimCalisaniMaas, OptimizasyonCalisaniMaas, SunucuCalisaniMaas;
    /// <summary>The seated employees' happiness, 1 (angry) .. 5 (very happy).</summary>
    public static int YazilimCalisaniMutluluk, OptimizasyonCalisaniMutluluk, SunucuCalisaniMutluluk;
    /// <summary>While set, the page recomputes its salary sum, seat count and seat views on its next frame.</summary>
    public static bool ArgeVerileriniHesapla;
    /// <summary>Each seat's dismissal compensation as its confirmation last computed it; never saved.</summary>
    public static float YazilimArgeCalisaniTazminatMiktari, OptimizasyonArgeCalisaniTazminatMiktari, SunucuArgeCalisaniTazminatMiktari;
    /// <summary>The budget chosen on the budget slider.</summary>
    public static int argeSecilmisButce;
    /// <summary>The seated employees' titles, as their department gave them; stored terms of the save's language.</summary>
    public static string YazilimPersonelTamSeviye = "", OptimizasyonPersonelTamSeviye = "", SunucuPersonelTamSeviye = "";

    // The research page's keys; its load and save come with the research system, a new game clears them already.
    public static readonly KeyGroup Anahtarlar = new(nameof(argeSayfasi));
    public static readonly IntKey ArgeToplamMaasiKey = Anahtarlar.Int("KayitliArgeToplamMaasi");
    public static readonly IntKey VeriYazilimArgeCalisaniVarmiKey = Anahtarlar.Int("VeriYazilimArgeCalisaniVarmi");
    public static readonly IntKey YazilimArgeCalisaniMaasKey = Anahtarlar.Int("yazilimArgeCalisaniMaas");
    public static readonly IntKey YazilimArgeCalisaniMutlulukKey = Anahtarlar.Int("yazilimArgeCalisaniMutluluk");
    public static readonly IntKey BoolYazilimArgeCalisaniYildizlimiKey = Anahtarlar.Int("boolYazilimArgeCalisaniYildizlimi");
    public static readonly IntKey YazilimArgeCalisaniCalisilanGunSayisiKey = Anahtarlar.Int("yazilimArgeCalisaniCalisilanGunSayisi");
    public static readonly IntKey VeriOptimizasyonArgeCalisaniVarmiKey = Anahtarlar.Int("VeriOptimizasyonArgeCalisaniVarmi");
    public static readonly IntKey OptimizasyonArgeCalisaniMaasKey = Anahtarlar.Int("OptimizasyonArgeCalisaniMaas");
    public static readonly IntKey OptimizasyonArgeCalisaniMutlulukKey = Anahtarlar.Int("OptimizasyonArgeCalisaniMutluluk");
    public static readonly IntKey BoolOptimizasyonArgeCalisaniYildizlimiKey = Anahtarlar.Int("boolOptimizasyonArgeCalisaniYildizlimi");
    public static readonly IntKey OptimizasyonArgeCalisaniKayitliIsKey = Anahtarlar.Int("OptimizasyonArgeCalisaniKayitliIs");
    public static readonly IntKey OptimizasyonArgeCalisaniCalisilanGunSayisiKey = Anahtarlar.Int("OptimizasyonArgeCalisaniCalisilanGunSayisi");
    public static readonly IntKey VeriSunucuArgeCalisaniVarmiKey = Anahtarlar.Int("VeriSunucuArgeCalisaniVarmi");
    public static readonly IntKey SunucuArgeCalisaniMaasKey = Anahtarlar.Int("SunucuArgeCalisaniMaas");
    public static readonly IntKey SunucuArgeCalisaniYildizlimiKey = Anahtarlar.Int("SunucuArgeCalisaniYildizlimi");
    public static readonly IntKey SunucuArgeCalisaniMutlulukKey = Anahtarlar.Int("SunucuArgeCalisaniMutluluk");
    public static readonly IntKey SunucuArgeCalisaniNadirmiKey = Anahtarlar.Int("SunucuArgeCalisaniNadirmi");
    public static readonly IntKey SunucuArgeCalisaniCalisilanGunSayisiKey = Anahtarlar.Int("SunucuArgeCalisaniCalisilanGunSayisi");
    public static readonly IntKey ArgeAyrilanToplamButceKey = Anahtarlar.Int("ArgeAyrilanToplamButce");
    public static readonly IntKey ArgeSecilmisIsDegeriKey = Anahtarlar.Int("ArgeSecilmisIsDegeri");
    public static readonly IntKey ArgeDevamEdenIsVarmiKey = Anahtarlar.Int("ArgeDevamEdenIsVarmi");
    public static readonly IntKey ArgeKayitliIsDegeriKey = Anahtarlar.Int("ArgeKayitliIsDegeri");
    public static readonly IntKey ArgeGuvenlikYapayZekasiVarmiKey = Anahtarlar.Int("ArgeGuvenlikYapayZekasiVarmi");
    public static readonly IntKey ArgeGuvenlikYapayZekasininKoruduguAySayisiKey = Anahtarlar.Int("ArgeGuvenlikYapayZekasininKoruduguAySayisi");
    public static readonly IntKey ArgeKayitliKazancDegeriKey = Anahtarlar.Int("ArgeKayitliKazancDegeri");
    public static readonly IntKey ArgeToplamAtananIsSayisiMutlulukIcinKey = Anahtarlar.Int("ArgeToplamAtananIsSayisiMutlulukIcin");
    public static readonly IntKey ArgeKayitliArtacakKullaniciSayisiKey = Anahtarlar.Int("ArgeKayitliArtacakKullaniciSayisi");
    public static readonly FloatKey ArgeKayitliIsKazancYuzdesiKey = Anahtarlar.Float("ArgeKayitliIsKazancYuzdesi");
    public static readonly FloatKey ArgeIsindenArtacakUrunPuaniKey = Anahtarlar.Float("KayitliArgeIsindenArtacakUrunPuani");
    public static readonly TextKey YazilimArgeCalisaniIsimKey = Anahtarlar.Text("yazilimArgeCalisaniIsim");
    public static readonly TextKey YazilimArgeCalisaniSoyIsimKey = Anahtarlar.Text("yazilimArgeCalisaniSoyIsim");
    public static readonly TextKey YazilimArgeCalisaniSaklananUstSeviyeKey = Anahtarlar.Text("yazilimArgeCalisaniSaklananUstSeviye");
    public static readonly TextKey OptimizasyonArgeCalisaniIsimKey = Anahtarlar.Text("OptimizasyonArgeCalisaniIsim");
    public static readonly TextKey OptimizasyonArgeCalisaniSoyIsimKey = Anahtarlar.Text("OptimizasyonArgeCalisaniSoyIsim");
    public static readonly TextKey OptimizasyonArgeCalisaniSaklananUstSeviyeKey = Anahtarlar.Text("OptimizasyonArgeCalisaniSaklananUstSeviye");
    public static readonly TextKey SunucuArgecAlisaniIsimKey = Anahtarlar.Text("SunucuArgecAlisaniIsim");
    public static readonly TextKey SunucuArgecAlisaniSoyIsimKey = Anahtarlar.Text("SunucuArgecAlisaniSoyIsim");
    public static readonly TextKey SunucuArgeCalisaniTamSeviyeKey = Anahtarlar.Text("SunucuArgeCalisaniTamSeviye");

    /// <summary>The software and server seats' title labels.</summary>
    public Label YazilimTamSeviyeText, SunucuTamSeviyeText;

    /// <summary>The seats' salary labels; they come with the research seats' view.</summary>
    [OptionalReference("comes with the research seats")] public Label YazilimCalisaniMaasText, OptimizasyonCalisaniMaasText, SunucuCalisaniMaasText;

    /// <summary>The page's message panel, where the budget's refusal shows; it comes with the budget.</summary>
    [OptionalReference("comes with the research budget")] public GameObject argeIsInfoPanel;

    // Handed over by the page's layout.
    public Button argeIsBaslatButton;
    public Dropdown argeIsSecimi;

    /// <summary>The software and server seats' titles into Turkish; the optimization seat draws its title itself.</summary>
    public void argeCalisanlariCevirisiIngilizcedenTurkceye() => UnvanlariCevir(0);
    public void argeCalisanlariCevirisiTurkcedenIngilizceye() => UnvanlariCevir(1);

    void UnvanlariCevir(int hedefDil) =>
        TerimCevirisi.ArgeUnvanlari(VeriYazilimArgeCalisaniVarmi, ref YazilimPersonelTamSeviye, YazilimTamSeviyeText,
            VeriSunucuArgeCalisaniVarmi, ref SunucuPersonelTamSeviye, SunucuTamSeviyeText, hedefDil);

    // The research page's own work comes with the research system.
    /// <summary>Writes the research page's keys.</summary>
    public void VerileriSakla() { }
    /// <summary>Shift start: a running research job keeps its controls disabled.</summary>
    public void argeMesaiSaatiIcinKontrol() { }
    /// <summary>One more worked day for every filled seat.</summary>
    public void ArgeToplamCalisilanIsGunuHesapla() { }
    /// <summary>Weekly result of the running research job.</summary>
    public void ArgeIsSonucundaKullaniciArtisi() { }
    /// <summary>Month end: seated staff without a completed job lose happiness.</summary>
    public void AySonundaArgeCalisanlarinaIsAtanmamamissaMutlulukDusur() { }

    // The confirms of the research panels; they come with the research staff and budget.
    /// <summary>The research employees back to their departments.</summary>
    public void YazilimCalisaniniDepartmanaGeriGonder() { }
    public void OptimizasyonArgeCalisaniGeriGonder() { }
    public void SunucuArgeCalisaniGeriGonder() { }
    /// <summary>The research employees dismissed for the compensation their panel computed.</summary>
    public void YazilimArgeCalisaniniIstenCikar() { }
    public void OptimizasyonArgeCalisaniIstenCikar() { }
    public void SunucuArgeCalisaniIstenCikar() { }
    /// <summary>Moves the chosen budget from the money to the research budget.</summary>
    public void ArgeButceAyirFonksiyonu() { }
}
