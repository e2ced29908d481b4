using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Kurucu;
using Kurucu.Platform;

namespace Kurucu.Bench;

/// <summary>
/// A scripted stretch of play without a window: a company of 20 staff (four on each of the five pages)
/// whose clock runs an hour a frame, with a walk to the computer and back every seventh day. Saves go
/// to disk as the game writes them.
/// </summary>
public sealed class GameYear : IDisposable
{
    /// <summary>The longest frame the clock takes whole: one game hour.</summary>
    public const float SaatlikKare = 6f;
    static readonly string[] Sayfalar = { "Yazilim", "Optimizasyon", "Pazarlama", "Sunucu", "Idari" };

    public HeadlessRun Run { get; }
    public int Gunler { get; private set; }
    public int Ziyaretler { get; private set; }

    public GameYear()
    {
        Run = new HeadlessRun(typeof(Oyun).Assembly, Oyun.RegisterScenes, checkKeys: false);
        var s = Run.Store;
        s.SetInt("ilkKayit", 1);
        s.SetInt("GirisEkranindanGelenDilSecimi", 1); s.SetInt("DilSecimi", 1);
        s.SetInt("Saat", 9); s.SetInt("Gun", 3); s.SetInt("Ay", 1); s.SetInt("Yil", 2020); s.SetInt("gunAdiINTDegeri", 2);
        s.SetString("kayitliGunAdi", "WED");
        s.SetInt("OyunIciPara", 50_000_000); s.SetInt("enerji", 10); s.SetInt("KayitliUrunVersiyonu", 1);
        s.SetString("KayitliSirketAdi", "Kurucu Soft"); s.SetString("KayitliCEOAdSoyad", "Ada Yılmaz"); s.SetString("KayitliUrunAdi", "Bulut");
        s.SetInt("KayitliPCWifiBagliDegeri", 1);
        foreach (var page in Sayfalar)
        {
            for (int n = 1; n <= 4; n++)
            {
                s.SetInt($"{page}Panel{n}Acikmi", 1);
                s.SetInt($"{page}Panel{n}Mutluluk", 4);
                s.SetInt($"{page}PersonelIsGucu{n}", 5);
                s.SetInt($"{page}PersonelMaas{n}", 1500);
                s.SetString($"{page}Personel{n}IsımText", "Deniz " + n);
            }
            s.SetInt($"{page}PersonelSayisi", 4);
        }
        Run.Load(Oyun.Ofis);
        Bekle(() => !Run.IsShown("animasyonPanel"), "the office intro");
    }

    /// <summary>Plays whole game days, walking to the computer and back after every seventh.</summary>
    public void Oyna(int gunSayisi)
    {
        for (int d = 0; d < gunSayisi; d++)
        {
            int gun = TarihSaat.gun;
            Bekle(() => Bildirimler() && TarihSaat.gun != gun, "the day's end", SaatlikKare, 60);
            Gunler++;
            if (Gunler % 7 == 0) Ziyaret();
        }
    }

    /// <summary>The office menu's walk to the computer, a short look at the desktop, the shut-down and the office again.</summary>
    public void Ziyaret()
    {
        ReklamiKapat();
        Run.Tap("bilgisayariBaslat");
        Bekle(() => Run.Scene!.Name == Oyun.Bilgisayar, "the walk to the computer");
        ReklamiKapat();
        Bekle(() => Run.Scene!.FindObject("pcLoadPanel") is not { activeInHierarchy: true }, "the boot");
        Run.Step(30);
        Run.Tap("pcKapatButton");
        Run.Tap("pcKapat");
        Bekle(() => Run.Scene!.Name == Oyun.Ofis, "the shut-down");
        ReklamiKapat();
        Bekle(() => !Run.IsShown("animasyonPanel"), "the office intro");
        Ziyaretler++;
    }

    /// <summary>The pausing notices a player answers as they come: the hacker attack's report. Always true.</summary>
    bool Bildirimler()
    {
        if (Run.CanTap("hackerBildiriPaneliniKapa")) Run.Tap("hackerBildiriPaneliniKapa");
        return true;
    }

    void ReklamiKapat()
    {
        if (Ads.Showing == null) return;
        Bekle(() => Run.CanTap("_AdClose"), "the advertisement");
        Run.Tap("_AdClose");
    }

    void Bekle(Func<bool> kosul, string ne, float dt = 1f / 60f, int enCok = 60 * 60)
    {
        if (!Run.StepUntil(kosul, enCok, dt)) throw new InvalidOperationException(ne + " never came" + System.FormattableString.Invariant(
            $" (scene {Run.Scene?.Name}, {TarihSaat.gun}/{TarihSaat.saat}:{TarihSaat.dakika:F0}, paused {OyunAyarlari.oyunDurduruldumu}, ad {Ads.Showing != null})"));
    }

    public void Dispose() => Run.Dispose();
}

/// <summary>The headless game: a day of the scripted company (one visit to the computer a week, so a seventh of one).</summary>
[MemoryDiagnoser]
public class GameDayBench
{
    GameYear yil;

    [GlobalSetup]
    public void Setup()
    {
        yil = new GameYear();
        yil.Oyna(7);
    }

    [GlobalCleanup]
    public void Cleanup() => yil.Dispose();

    /// <summary>A week: seven days and the walk to the computer and back.</summary>
    [Benchmark(OperationsPerInvoke = 7)]
    public void GameDay() => yil.Oyna(7);
}

/// <summary>
/// The computer's scene built from its builder, alone and as the change from the running office:
/// cold (a fresh process each time, its code not yet compiled) and warm (built before).
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, launchCount: 8, warmupCount: 0, iterationCount: 1, id: "cold")]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 20, invocationCount: 1, id: "warm")]
public class ComputerSceneBench
{
    HeadlessRun run;

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.CompanyRun();
        run.Store.SetInt("KayitliPCWifiBagliDegeri", 1);
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark] public Scene ComputerBuild() => run.Load(Oyun.Bilgisayar);

    [IterationSetup(Target = nameof(OfficeToComputer))]
    public void InTheOffice() => run.Load(Oyun.Ofis);

    /// <summary>The office let go and the computer built in its place, as the walk over ends.</summary>
    [Benchmark] public Scene OfficeToComputer() => run.Load(Oyun.Bilgisayar);
}
