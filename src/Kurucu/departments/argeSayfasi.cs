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

    public Button argeIsBaslatButton;
    public Dropdown argeIsSecimi;

    public override void Start()
    {
        argeIsBaslatButton = Require<Button>(nameof(argeIsBaslatButton));
        argeIsSecimi = Require<Dropdown>(nameof(argeIsSecimi));
    }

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
}
