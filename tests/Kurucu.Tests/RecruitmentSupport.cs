using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// Scripted draws for a search, written as the values the game asks for: each value with the range it
/// is drawn from. Once the script is used up the draws come from a seeded source, so the rest of the
/// office keeps running.
/// </summary>
public sealed class Zarlar : IRandomSource
{
    readonly Queue<double> sira = new();
    readonly SeededRandom yedek = new(7);
    public int Kalan => sira.Count;

    public Zarlar Int(int deger, int min, int max)
    {
        Assert.InRange(deger, min, max - 1);
        sira.Enqueue((deger - min + 0.5) / (max - min));
        return this;
    }

    /// <summary>Card count and picture variant.</summary>
    public Zarlar Kartlar(int sayi, int varyant) => Int(sayi, 1, 5).Int(varyant, 1, 5);

    /// <summary>Per shown card: surname initial index, age index; then per shown card the first-name index.</summary>
    public Zarlar Kimlikler(params (int soyad, int yas, int isim)[] kartlar)
    {
        foreach (var (soyad, yas, _) in kartlar) Int(soyad, 0, 18).Int(yas, 0, 23);
        // One value picks the same index from the 23 men's and the 24 women's names (any index below 23).
        foreach (var (_, _, isim) in kartlar)
        {
            Assert.InRange(isim, 0, 22);
            sira.Enqueue((isim / 23.0 + (isim + 1) / 24.0) / 2);
        }
        return this;
    }

    public Zarlar IsGucleri(params int[] dort) { foreach (int v in dort) Int(v, 1, 11); return this; }
    public Zarlar Yildizlar(params int[] dort) { foreach (int v in dort) Int(v, 1, 16); return this; }
    public Zarlar Nadir(int r) => Int(r, 1, 50);
    public Zarlar Roller(params int[] dort) { foreach (int v in dort) Int(v, 0, 4); return this; }

    /// <summary>Four shown cards (count 4, variant 1) with the given work forces, no star.</summary>
    public static Zarlar DortKart(params int[] isGucleri) =>
        new Zarlar().Kartlar(4, 1).Kimlikler((0, 0, 0), (1, 1, 1), (2, 2, 2), (3, 3, 3)).IsGucleri(isGucleri).Yildizlar(2, 2, 2, 2);

    public double NextDouble() => sira.Count > 0 ? sira.Dequeue() : yedek.NextDouble();
}

public static class AramaSayfasi
{
    /// <summary>An office in the given language with the search page open, past the opening picture.</summary>
    public static HeadlessRun Ac(int dil = 0, Action<KeyValueStore> hazirla = null)
    {
        var run = OfisBaslat.Mevcut(dil, hazirla: hazirla);
        run.GirisiBekle();
        run.Tap("CalisanPanelAc");
        return run;
    }

    /// <summary>Chooses the field in the dropdown, as a player does, unless it is already shown.</summary>
    public static void AlanSec(this HeadlessRun run, AramaAlani alan)
    {
        if (run.Find<Dropdown>("alansecimi").value != (int)alan) run.SetDropdown("alansecimi", (int)alan);
    }

    /// <summary>Taps the search with the given draws and runs the twenty frames of its animation.</summary>
    public static void Ara(this HeadlessRun run, Zarlar zarlar)
    {
        run.Tap("CalisanAramaButtonu");
        Assert.True(CalisanAra.animasyonubaslat, "the search did not start");
        run.Step(19);
        // The cards are drawn in the twentieth frame; the components before the search draw nothing in it.
        Rng.Source = zarlar;
        run.Step();
        Assert.False(CalisanAra.animasyonubaslat);
        Assert.Equal(0, zarlar.Kalan);
    }

    public static readonly string[] Kartlar = { "", "ImageOnPanel", "ImageOnPanel2", "ImageOnPanel3", "ImageOnPanel4" };

    public static bool Gorunur(this HeadlessRun run, KartIkonu ikon, int k) => run.Component<CalisanAra>().Ikon(ikon, k).enabled;
}

/// <summary>The offer panel as a player uses it.</summary>
public static class TeklifPaneli
{
    /// <summary>An office with the search page open after a search whose cards are scripted.</summary>
    public static HeadlessRun AramaSonrasi(Zarlar zarlar, AramaAlani alan = AramaAlani.Yazilim, int dil = 0, Action<KeyValueStore> hazirla = null)
    {
        var run = AramaSayfasi.Ac(dil, hazirla);
        run.AlanSec(alan);
        run.Ara(zarlar);
        return run;
    }

    public static void TeklifAc(this HeadlessRun run, int k) => run.Tap("iseAl" + k + "but");

    /// <summary>Types the salary and drags the fee slider to its steps.</summary>
    public static void TeklifYaz(this HeadlessRun run, string maas, int adim = 0)
    {
        run.Type("maasTeklifiInput", maas);
        if (adim != 0) run.SetSlider("imzaTeklifSecSlider", adim);
    }

    /// <summary>Taps the offer button with the draws it takes (acceptance, then a counter-offer's multiplier).</summary>
    public static void TeklifEt(this HeadlessRun run, Zarlar zarlar = null)
    {
        zarlar ??= new Zarlar();
        Rng.Source = zarlar;
        run.Tap("TeklifEtButton");
        Assert.Equal(0, zarlar.Kalan);
    }

    /// <summary>An acceptance draw r of 1..10.</summary>
    public static Zarlar Kabul(this Zarlar z, int r) => z.Int(r, 1, 11);
    /// <summary>The counter-offer's multiplier: 2 or 3 with a fee, 2 to 4 without.</summary>
    public static Zarlar Carpan(this Zarlar z, int m, bool imzali) => z.Int(m, 2, imzali ? 4 : 5);

    public static int Gosterge(this HeadlessRun run) => (int)run.Find<Slider>("teklifKabulOlasiligiSlider").value;
}
