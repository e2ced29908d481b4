using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Running;
using Kurucu;
using Kurucu.Platform;

namespace Kurucu.Bench;

public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}

/// <summary>The store's everyday calls: a read of a present key, a write of an unchanged and of a changed value.</summary>
[MemoryDiagnoser]
public class StoreBench
{
    KeyValueStore store;
    int i;

    [GlobalSetup]
    public void Setup()
    {
        store = new KeyValueStore();
        for (int n = 0; n < 1700; n++) store.SetInt("YazilimPanel" + n + "Acikmi", n);
    }

    [Benchmark] public int GetInt() => store.GetInt("YazilimPanel850Acikmi");
    [Benchmark] public void SetIntUnchanged() => store.SetInt("YazilimPanel850Acikmi", 850);
    [Benchmark] public void SetIntChanged() => store.SetInt("YazilimPanel850Acikmi", i++);
}

/// <summary>A whole save of about the game's size: serialising it, and writing it to disk atomically.</summary>
[MemoryDiagnoser]
public class SaveBench
{
    KeyValueStore store;
    SaveFile file;
    string dir;

    [GlobalSetup]
    public void Setup()
    {
        store = new KeyValueStore();
        for (int n = 0; n < 1000; n++) store.SetInt("KayitliInt" + n, n);
        for (int n = 0; n < 400; n++) store.SetFloat("KayitliFloat" + n, n * 0.37f);
        for (int n = 0; n < 300; n++) store.SetString("KayitliText" + n, "Çalışan İsmi " + n);
        dir = Path.Combine(Path.GetTempPath(), "kurucu-bench-" + Guid.NewGuid().ToString("N"));
        file = new SaveFile(dir);
    }

    [GlobalCleanup]
    public void Cleanup() { try { Directory.Delete(dir, true); } catch (IOException) { } }

    [Benchmark] public string Serialize1700() => store.Serialize();
    [Benchmark] public bool FlushToDisk1700() => file.Write(store);
}

/// <summary>One frame of a scene as the player runs it (updates only; drawing is the desktop's).</summary>
[MemoryDiagnoser]
public class FrameBench
{
    HeadlessRun run;

    [Params(Oyun.GirisEkrani, Oyun.Ofis)]
    public string SceneName;

    [GlobalSetup]
    public void Setup()
    {
        run = new HeadlessRun(typeof(Oyun).Assembly, Oyun.RegisterScenes, persist: false);
        run.Load(SceneName);
        run.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark] public void Frame() => run.Step(1);
}
