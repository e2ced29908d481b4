using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Offices with staffed pages for the job tests, seeded through the store.</summary>
public static class IsOfisi
{
    /// <summary>
    /// Employees whose work force, happiness and level add up to productivity <paramref name="v"/>
    /// (20 per full employee, the rest on one more), at most five.
    /// </summary>
    public static Calisan[] Kadro(int v)
    {
        var kadro = new List<Calisan>();
        for (; v >= 20; v -= 20) kadro.Add(new Calisan(IsGucu: 10, Mutluluk: 5, Seviye: 5));
        if (v > 0)
        {
            Assert.InRange(v, 2, 19);
            int isGucu = Math.Min(10, v - 1), mutluluk = Math.Min(5, v - isGucu);
            kadro.Add(new Calisan(IsGucu: isGucu, Mutluluk: mutluluk, Seviye: v - isGucu - mutluluk));
        }
        Assert.InRange(kadro.Count, 1, 5);
        return kadro.ToArray();
    }

    /// <summary>Writes page <paramref name="p"/>'s staff for productivity <paramref name="v"/> and its work-force sum <paramref name="g"/>.</summary>
    public static void Kadrola(KeyValueStore s, SayfaTesti p, int v, int g)
    {
        var kadro = Kadro(v);
        for (int i = 0; i < kadro.Length; i++) p.CalisanYaz(s, i + 1, kadro[i]);
        s.SetInt(p.Onek + "PersonelSayisi", kadro.Length);
        s.SetInt(p.Onek + "ToplamIsGucu", g);
    }

    /// <summary>A Wednesday at the given hour with the pages staffed, one frame run (the refresh pass and the shift start done).</summary>
    public static HeadlessRun Baslat(Action<KeyValueStore> hazirla, int saat = 10, int dil = 0)
    {
        var run = DepartmanOfisi.Baslat(s =>
        {
            s.SetInt("KayitliUrunVersiyonu", 1);
            hazirla?.Invoke(s);
        }, dil, saat);
        run.Step();
        return run;
    }

    public static HeadlessRun Sayfali(SayfaTesti p, int v, int g = 40, Action<KeyValueStore> ek = null, int saat = 10, int dil = 0) =>
        Baslat(s => { Kadrola(s, p, v, g); ek?.Invoke(s); }, saat, dil);

    public static string Secim(SayfaTesti p) => p.Ad switch
    {
        "Yazilim" => "yazilimIsSecimi",
        "Optimizasyon" => "optimizasyonIsSecimi",
        "Sunucu" => "sunucuIsSecimi",
        "Pazarlama" => "pazarlamaIsSecimi",
        _ => "idariIsSecimi",
    };

    public static string Baslatici(SayfaTesti p) => Secim(p).Replace("IsSecimi", "IsBaslatButton", StringComparison.Ordinal);

    /// <summary>The page's job panel open and job <paramref name="j"/> chosen, with the next frame's estimate shown.</summary>
    public static void IsSec(this HeadlessRun run, SayfaTesti p, int j)
    {
        var secim = run.Find<Dropdown>(Secim(p));
        secim.value = j;
        run.Step();
    }

    /// <summary>Chooses job <paramref name="j"/> and presses its start button.</summary>
    public static void IsBaslat(this HeadlessRun run, SayfaTesti p, int j)
    {
        run.IsSec(p, j);
        run.Find<Button>(Baslatici(p)).onClick.Invoke();
    }

    public static int DevamEdenIs(SayfaTesti p) => p.Ad switch
    {
        "Yazilim" => YazilimSayfasiText.DevamEdenIsVarmi,
        "Optimizasyon" => OptimizasyonSayfasiTextleri.OptimizasyonDevamEdenIsVarmi,
        "Sunucu" => SunucuSayfasiTextleri.DevamEdenIsVarmi,
        _ => PazarlamaSayfasiText.PazarlamaDevamEdenIsVarmi,
    };

    /// <summary>Half-second frames until the clock shows the hour.</summary>
    public static void SaateKadar(this HeadlessRun run, int saat) => ClockFixture.SaateKadar(run, saat, 2000);
}
