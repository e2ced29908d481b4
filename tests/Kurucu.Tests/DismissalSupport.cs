using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A uniform source that always gives the same value: 0.9 draws 2 from 1..2, 0.0 draws 1.</summary>
public sealed class SabitRastgele : IRandomSource
{
    readonly double deger;
    public SabitRastgele(double deger) { this.deger = deger; }
    public double NextDouble() => deger;
    public static readonly SabitRastgele Iki = new(0.9), Bir = new(0.0);
}

/// <summary>A staffed company as the save holds it, and the page's own names the dismissal tests need.</summary>
public static class Kadro
{
    /// <summary>The bottom menu's button that opens each page.</summary>
    public static readonly Dictionary<string, string> SayfaAc = new()
    {
        ["Yazilim"] = "YazilimPanelAc", ["Optimizasyon"] = "optimizasyonPanelAc", ["Pazarlama"] = "PazarlamaPanelAc",
        ["Sunucu"] = "SunucuPanelAc", ["Idari"] = "idariPanelAc",
    };

    /// <summary>Kind or role count keys by value 0..3, on the pages that count them.</summary>
    public static readonly Dictionary<string, string[]> TurKeys = new()
    {
        ["Optimizasyon"] = new[] { "OptimizasyonToplamTasarimCalisani", "OptimizasyonToplamGuvenlikCalisani", "OptimizasyonToplamFirewallCalisani", "OptimizasyonToplamAnalistCalisani" },
        ["Idari"] = new[] { "IdaridePersonelCalisani", "IdarideInsanKaynaklariCalisani", "IdaridekiDirektorCalisani", "IdaridekiMuhasebeCalisani" },
    };

    /// <summary>The page's stored rare value; the administrative page derives its own from the slots.</summary>
    public static readonly Dictionary<string, string> NadirKey = new() { ["Sunucu"] = "SunucuNadirEleman", ["Pazarlama"] = "PazarlamaNadirElemanBulundu" };

    /// <summary>Writes the employees into their slots and the page's sums and counts to match.</summary>
    public static void Yaz(KeyValueStore s, SayfaTesti p, params (int n, Calisan c)[] calisanlar)
    {
        foreach (var (n, c) in calisanlar) p.CalisanYaz(s, n, c);
        s.SetInt(p.Onek + "PersonelSayisi", calisanlar.Length);
        s.SetInt(p.Onek + "ToplamIsGucu", calisanlar.Sum(x => x.c.IsGucu));
        s.SetInt(p.Onek + "ToplamMaas", calisanlar.Sum(x => x.c.Maas));
        s.SetInt(p.Onek + "ToplamYildizliCalisan", calisanlar.Sum(x => x.c.Yildiz));
        if (NadirKey.TryGetValue(p.Ad, out var nadir)) s.SetInt(nadir, calisanlar.Any(x => x.c.Nadir == 1) ? 1 : 0);
        if (TurKeys.TryGetValue(p.Ad, out var turler))
            for (int k = 0; k < 4; k++) s.SetInt(turler[k], calisanlar.Count(x => x.c.Tur == k));
    }

    /// <summary>An office in the given language with these employees on the page, its intro over.</summary>
    public static HeadlessRun Ofis(SayfaTesti p, int dil, params (int n, Calisan c)[] calisanlar) =>
        Ofis(p, dil, null, calisanlar);

    public static HeadlessRun Ofis(SayfaTesti p, int dil, Action<KeyValueStore> hazirla, params (int n, Calisan c)[] calisanlar)
    {
        var run = OfisBaslat.Mevcut(dil, hazirla: s => { Yaz(s, p, calisanlar); hazirla?.Invoke(s); });
        run.GirisiBekle();
        return run;
    }

    /// <summary>Opens the page from the bottom menu and taps slot N's dismiss button.</summary>
    public static void CikarAc(this HeadlessRun run, SayfaTesti p, int n)
    {
        if (!run.IsShown(p.Onek + "SayfaKarti")) run.Tap(SayfaAc[p.Ad]);
        run.Tap(SayfaTesti.K(p.Onek + "Personel{0}Cikar", n));
    }

    /// <summary>Opens slot N's dismissal and confirms it, as a player does.</summary>
    public static void Cikar(this HeadlessRun run, SayfaTesti p, int n)
    {
        run.CikarAc(p, n);
        run.Tap(p.Bilesen(run).GetType().Name + ".IstenCikarPanel" + n);
    }

}
