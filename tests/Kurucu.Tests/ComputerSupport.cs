using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Starting the computer scene the way the office leaves the store when the player walks over.</summary>
public static class PcBaslat
{
    /// <summary>An existing company at the computer, in the given language, with the office's saved state.</summary>
    public static HeadlessRun Mevcut(int dil = 1, int saat = 12, Action<KeyValueStore> hazirla = null)
    {
        var run = GameRun.Start();
        var s = run.Store;
        DepartmanOfisi.Hazirla(s, dil, saat);
        s.SetInt("KayitliSesDuzeyi", 100);
        s.SetInt("KayitliBilgisayarSesleriIzni", 1);
        s.SetInt("KayitliPCWifiBagliDegeri", 1);
        s.SetInt("KayitliUrunVersiyonu", 1);
        hazirla?.Invoke(s);
        run.Load(Oyun.Bilgisayar);
        return run;
    }

    /// <summary>Opens the power menu and chooses shut-down, as the player does.</summary>
    public static void BilgisayariKapat(this HeadlessRun run)
    {
        run.Tap("pcKapatButton");
        run.Tap("pcKapat");
    }

    /// <summary>Runs frames until the boot screen has gone: until then it covers the desktop.</summary>
    public static void AcilisiBekle(this HeadlessRun run)
    {
        run.Step();
        if (run.Scene.FindObject("pcLoadPanel") == null) return;
        Assert.True(run.StepUntil(() => !run.IsShown("pcLoadPanel"), 60 * 5), "the computer never finished booting");
    }
}
