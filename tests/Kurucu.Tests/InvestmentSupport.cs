using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The investment app as a player reaches it: the computer booted, the app open on its coin tab.</summary>
public static class Yatirim
{
    /// <summary>A company whose coins exist at these prices (each with a change of 4, rising), before the computer starts.</summary>
    public static void Fiyatlar(KeyValueStore s, int f1, int f2, int f3)
    {
        s.SetInt("KayitliPCYatirimYeniOyunaBaslandi", 1);
        int[] f = { 0, f1, f2, f3 };
        for (int k = 1; k <= 3; k++)
        {
            s.SetInt("KayitliKriptoParaToplamDegeri" + k, f[k]);
            s.SetInt("KayitliKriptoParaDurumu" + k, 4);
            s.SetInt("KayitliPCKriptoParaGrafikselDurumu" + k, 3);
        }
    }

    /// <summary>The computer with the investment app open (English unless told).</summary>
    public static HeadlessRun Ac(int dil = 1, Action<KeyValueStore> hazirla = null)
    {
        var run = PcBaslat.Mevcut(dil, hazirla: hazirla);
        run.AcilisiBekle();
        run.Tap("YatirimPaneliniAc");
        return run;
    }

    public static pcInvestment App(this HeadlessRun run) => run.Component<pcInvestment>();

    /// <summary>A value drawn from <paramref name="alt"/> to <paramref name="ust"/>, both included, as the app draws.</summary>
    public static Zarlar Cek(this Zarlar z, int deger, int alt, int ust) => z.Int(deger, alt, ust + 1);

    /// <summary>Scripts the next draws; the rest come from a seeded source.</summary>
    public static Zarlar Zar(this HeadlessRun _)
    {
        var z = new Zarlar();
        Rng.Source = z;
        return z;
    }

    /// <summary>The third tab's main view.</summary>
    public static void UcuncuSekme(this HeadlessRun run) => run.Tap(nameof(pcInvestment.MadencilikPanelButtonFonk));
}
