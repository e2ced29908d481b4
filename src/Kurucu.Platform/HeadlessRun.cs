using System.Reflection;

namespace Kurucu.Platform;

/// <summary>
/// A run of the game without a window, for tests and benchmarks: a fresh engine, the game's statics
/// back to their initial values, a temporary save folder, a seeded random source and a fixed wall
/// clock. Widgets are touched by name and refused when a player could not touch them.
/// </summary>
public sealed class HeadlessRun : IDisposable
{
    static readonly Dictionary<Assembly, StaticState> snapshots = new();

    public Engine Engine { get; }
    public string SaveFolder { get; }
    public DateTime Now { get; set; }
    readonly bool ownsFolder;

    public HeadlessRun(Assembly gameAssembly, Action<Engine> registerScenes, int seed = 1234,
        string saveFolder = null, string deviceLanguage = "en", bool persist = true)
    {
        if (gameAssembly != null)
        {
            lock (snapshots)
            {
                if (!snapshots.TryGetValue(gameAssembly, out var s)) snapshots[gameAssembly] = s = StaticState.Capture(gameAssembly);
                s.Restore();
            }
        }
        ownsFolder = saveFolder == null;
        SaveFolder = saveFolder ?? Path.Combine(Path.GetTempPath(), "kurucu-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(SaveFolder);
        var file = persist ? new SaveFile(SaveFolder) : null;
        Prefs.Install(file?.Load() ?? new KeyValueStore(), file);
        Rng.Source = new SeededRandom(seed);
        Now = new DateTime(2026, 1, 5, 10, 0, 0);
        WallClock.NowSource = () => Now;
        App.DeviceLanguage = deviceLanguage;
        App.QualityLevel = 0;
        App.DataFolder = SaveFolder;
        Audio.Reset();
        Ads.Reset();
        Notifications.Reset(Path.Combine(SaveFolder, "notifications.txt"));
        PlatformSettings.Clear();
        TextMeasure.Current = new ApproximateTextMeasure();
        Engine = new Engine();
        registerScenes?.Invoke(Engine);
    }

    public Scene Scene => Engine.ActiveScene;
    public KeyValueStore Store => Prefs.Store;

    public Scene Load(string sceneName)
    {
        var scene = Engine.LoadSceneNow(sceneName);
        Prefs.AwaitWrites();
        return scene;
    }

    /// <summary>
    /// Runs frames of the given length (60 a second by default). Each frame waits for the save it
    /// handed to the writer, so a test sees the same disk whatever the machine's speed.
    /// </summary>
    public void Step(int frames = 1, float dt = 1f / 60f)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Step(dt);
            Audio.Skip(dt);
            Prefs.AwaitWrites();
        }
    }

    /// <summary>Runs frames until the condition holds; false if it never did within the limit.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 100000, float dt = 1f / 60f)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step(1, dt);
        }
        return condition();
    }

    GameObject Lookup(string name) => Scene?.FindObject(name) ?? Engine.Overlay.Find(name);

    public GameObject Find(string name) =>
        Lookup(name) ?? throw new KeyNotFoundException($"No object '{name}' in scene '{Scene?.Name}'");

    public T Find<T>(string name) where T : GameObject
    {
        var g = Find(name);
        return g as T ?? throw new InvalidCastException($"'{name}' is a {g.GetType().Name}, not a {typeof(T).Name}");
    }

    public T Component<T>() where T : class => Scene?.FindComponent<T>();

    public bool IsShown(string name) => Find(name).activeInHierarchy;

    static void Touchable(GameObject g, bool interactable)
    {
        if (!g.activeInHierarchy) throw new InvalidOperationException($"'{g.name}' is hidden");
        if (!interactable) throw new InvalidOperationException($"'{g.name}' is not interactable");
    }

    public void Tap(string name)
    {
        var b = Find<Button>(name);
        Touchable(b, b.interactable);
        b.Click();
    }

    public bool CanTap(string name)
    {
        return Lookup(name) is Button b && b.activeInHierarchy && b.interactable;
    }

    public void SetSlider(string name, float v) { var s = Find<Slider>(name); Touchable(s, s.interactable); s.value = v; }
    public void SetToggle(string name, bool on) { var t = Find<Toggle>(name); Touchable(t, t.interactable); t.isOn = on; }
    public void SetDropdown(string name, int index) { var d = Find<Dropdown>(name); Touchable(d, d.interactable); d.value = index; }

    /// <summary>Types into a field as a player would: focus, replace the text, end the edit.</summary>
    public void Type(string name, string text)
    {
        var f = Find<InputField>(name);
        Touchable(f, f.interactable);
        f.Focused = true;
        f.text = text;
        f.EndEdit();
    }

    public string Text(string name) => Find(name) switch
    {
        Label l => l.text,
        InputField f => f.text,
        Dropdown d => d.SelectedText,
        var g => throw new InvalidCastException($"'{name}' is a {g.GetType().Name} without text")
    };

    public void Dispose()
    {
        if (ownsFolder)
        {
            try { Directory.Delete(SaveFolder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
