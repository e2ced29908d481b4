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

    /// <summary>Each app's open, window, minimise and close names, in the taskbar's order.</summary>
    public static readonly (string ac, string pencere, string altaAt, string kapa)[] Uygulamalar =
    {
        ("SektorPaneliniAc", "pcSektorPanel", "SektorPaneliniAltaAt", "SektorPaneliniKapa"),
        ("YatirimPaneliniAc", "YatirimPanel", "YatirimPaneliniAltaAt", "YatirimPaneliniKapa"),
        ("HaberlerPaneliniAc", "HaberlerSayfaPanel", "HaberlerPaneliniAltaAt", "HaberlerPaneliniKapa"),
        ("MailPaneliniAc", "MailBoxPanel", "MailSayfasiniAltaAt", "MailPaneliniKapa"),
        ("SirketimPaneliniAc", "MyCompanyPanel", "SirketPaneliniAltaAt", "SirketPaneliniKapa"),
        ("ReklamPaneliniAc", "ReklamcilikPanel", "ReklamPaneliniAltaAt", "ReklamcilikPaneliniKapa"),
        ("DarkWebPaneliniAc", "DarkWebPanel", "DarkWebPaneliniAltaAt", "DarkWebPaneliniKapa"),
    };

    /// <summary>Opens an app from its desktop icon, first minimising the window in front, as the player must.</summary>
    public static void UygulamaAc(this HeadlessRun run, string ac)
    {
        foreach (var u in Uygulamalar)
            if (run.IsShown(u.pencere)) run.Tap(u.altaAt);
        run.Tap(ac);
    }

    /// <summary>
    /// Taps a field, empties it with Backspace and types the keys one at a time, as a keyboard sends
    /// them, leaving the field still in focus: the end of the edit is the test's to give.
    /// </summary>
    public static void Tusla(this HeadlessRun run, string alan, string tuslar)
    {
        var f = run.Find<InputField>(alan);
        run.Tap(alan);
        Assert.Same(f, run.Pointer.Focused);
        for (int guard = f.text.Length; guard > 0 && f.text.Length > 0; guard--) run.Pointer.Key(EditKey.Backspace);
        foreach (char c in tuslar) run.Pointer.Type(c.ToString());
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
