using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>One seated research employee as the save holds them.</summary>
public sealed record ArgeCalisani(string Isim = "Deniz", string Soyisim = "A.", int Maas = 3000, string Unvan = "Üst Düzey Geliştirici",
    int Mutluluk = 5, int Yildiz = 0, int Gun = 0, int Is = 0, int Nadir = 0);

/// <summary>The research page's seats and keys spelled out as the save has them, and the player's moves on the page.</summary>
public static class Arge
{
    public const int Yazilim = 0, Optimizasyon = 1, Sunucu = 2;

    /// <summary>Per seat: filled, first name, surname, salary, title, happiness, star, days; the optimization role, the server rare flag.</summary>
    static readonly string[][] KoltukKeys =
    {
        new[] { "VeriYazilimArgeCalisaniVarmi", "yazilimArgeCalisaniIsim", "yazilimArgeCalisaniSoyIsim", "yazilimArgeCalisaniMaas",
            "yazilimArgeCalisaniSaklananUstSeviye", "yazilimArgeCalisaniMutluluk", "boolYazilimArgeCalisaniYildizlimi", "yazilimArgeCalisaniCalisilanGunSayisi" },
        new[] { "VeriOptimizasyonArgeCalisaniVarmi", "OptimizasyonArgeCalisaniIsim", "OptimizasyonArgeCalisaniSoyIsim", "OptimizasyonArgeCalisaniMaas",
            "OptimizasyonArgeCalisaniSaklananUstSeviye", "OptimizasyonArgeCalisaniMutluluk", "boolOptimizasyonArgeCalisaniYildizlimi",
            "OptimizasyonArgeCalisaniCalisilanGunSayisi", "OptimizasyonArgeCalisaniKayitliIs" },
        new[] { "VeriSunucuArgeCalisaniVarmi", "SunucuArgecAlisaniIsim", "SunucuArgecAlisaniSoyIsim", "SunucuArgeCalisaniMaas",
            "SunucuArgeCalisaniTamSeviye", "SunucuArgeCalisaniMutluluk", "SunucuArgeCalisaniYildizlimi", "SunucuArgeCalisaniCalisilanGunSayisi",
            "SunucuArgeCalisaniNadirmi" },
    };

    /// <summary>The department flags that one of theirs sits in research, by seat.</summary>
    static readonly string[] DepartmanBayraklari = { "YazilimArgeCalisaniVarmi", "OptimizasyonArgeCalisaniVarmi", "SunucuArgeCalisaniVarmiKontrol" };

    public static readonly string[] Onekler = { "Yazilim", "Optimizasyon", "Sunucu" };
    public static readonly SayfaTesti[] Sayfalar = { SayfaTesti.Yazilim, SayfaTesti.Optimizasyon, SayfaTesti.Sunucu };

    public static void Oturt(KeyValueStore s, int koltuk, ArgeCalisani c)
    {
        var k = KoltukKeys[koltuk];
        s.SetInt(k[0], 1);
        s.SetString(k[1], c.Isim);
        s.SetString(k[2], c.Soyisim);
        s.SetInt(k[3], c.Maas);
        s.SetString(k[4], c.Unvan);
        s.SetInt(k[5], c.Mutluluk);
        s.SetInt(k[6], c.Yildiz);
        s.SetInt(k[7], c.Gun);
        if (koltuk == Optimizasyon) s.SetInt(k[8], c.Is);
        if (koltuk == Sunucu) s.SetInt(k[8], c.Nadir);
        s.SetInt(DepartmanBayraklari[koltuk], 1);
    }

    /// <summary>An office with these seats filled, its intro over.</summary>
    public static HeadlessRun Ofis(int dil, Action<KeyValueStore> hazirla, params (int koltuk, ArgeCalisani c)[] koltuklar)
    {
        var run = OfisBaslat.Mevcut(dil, hazirla: s =>
        {
            foreach (var (koltuk, c) in koltuklar) Oturt(s, koltuk, c);
            hazirla?.Invoke(s);
        });
        run.GirisiBekle();
        return run;
    }

    public static HeadlessRun Ofis(int dil, params (int koltuk, ArgeCalisani c)[] koltuklar) => Ofis(dil, null, koltuklar);

    public static HeadlessRun UcKoltuk(int dil, int mutluluk = 5, Action<KeyValueStore> hazirla = null) => Ofis(dil, hazirla,
        (Yazilim, new ArgeCalisani(Mutluluk: mutluluk)), (Optimizasyon, new ArgeCalisani(Mutluluk: mutluluk)), (Sunucu, new ArgeCalisani(Mutluluk: mutluluk)));

    public static argeSayfasi Sayfa(this HeadlessRun run) => run.Component<argeSayfasi>();

    static readonly string[] Kapatlar = { "YazilimPanelKapa", "optimizasyonPanelKapa", "SunucuPanelKapa", "argePanelKapa" };

    /// <summary>Closes the open page, as its close button does, so the bottom menu shows again.</summary>
    public static void SayfayiKapat(this HeadlessRun run)
    {
        foreach (var k in Kapatlar) if (run.IsShown(k)) run.Tap(k);
        run.Step();
    }

    /// <summary>Opens the research page from the bottom menu.</summary>
    public static void ArgeAc(this HeadlessRun run)
    {
        if (!run.IsShown("argePaneli"))
        {
            run.SayfayiKapat();
            run.Tap("argePaneliPanelAc");
        }
        run.Step();
    }

    /// <summary>Opens a department page from the bottom menu.</summary>
    public static void SayfaAc(this HeadlessRun run, SayfaTesti p)
    {
        run.SayfayiKapat();
        run.Tap(Kadro.SayfaAc[p.Ad]);
        run.Step();
    }

    /// <summary>The department's flag that one of its employees sits in research, by seat.</summary>
    public static int DepartmanBayragi(int koltuk) => koltuk switch
    {
        Yazilim => YazilimSayfasiText.yazilimArgeCalisaniVarmi,
        Optimizasyon => OptimizasyonSayfasiTextleri.OptimizasyonArgeCalisaniVarmi,
        _ => SunucuSayfasiTextleri.SunucuArgeCalisaniVarmi,
    };

    /// <summary>Opens the page's job view.</summary>
    public static void IsGorunumu(this HeadlessRun run)
    {
        run.ArgeAc();
        run.Tap(nameof(argeSayfasi.ArgeIsOlusturButtonFonk));
    }

    /// <summary>Chooses an amount on the budget slider and confirms its allocation.</summary>
    public static void ButceAyir(this HeadlessRun run, float miktar)
    {
        run.IsGorunumu();
        run.SetSlider("argeButceSecSlider", miktar);
        run.Tap("ArgeButceAyirOnayPanelAc");
        run.Tap("argeSayfasi.ArgeButceAyirFonksiyonu");
    }

    /// <summary>Chooses a job and presses the start button.</summary>
    public static void IsBaslat(this HeadlessRun run, int iş)
    {
        run.IsGorunumu();
        run.SetDropdown("argeIsSecimi", iş);
        run.Tap("argeIsBaslatButton");
    }

    public static int Sesler(string ad) => Audio.Log.Count(n => n == ad);
}
