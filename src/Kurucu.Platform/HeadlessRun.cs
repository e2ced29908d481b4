using System.Reflection;

namespace Kurucu.Platform;

/// <summary>
/// A run of the game without a window, for tests and benchmarks: a fresh engine, the game's statics
/// back to their initial values, a temporary save folder, a seeded random source and a fixed wall
/// clock. Widgets are touched by name at their centre through the same pointer as the desktop's
/// mouse, and refused, with the reason, when a player could not touch them.
/// </summary>
public sealed class HeadlessRun : IDisposable
{
    public Engine Engine { get; }
    public string SaveFolder { get; }
    public DateTime Now { get; set; }
    readonly bool ownsFolder;

    /// <param name="checkKeys">
    /// The store refuses a key the game does not declare, so a misspelt key in a test fails where it is
    /// written; a benchmark turns it off to time the game's own store, which takes any key.
    /// </param>
    public HeadlessRun(Assembly? gameAssembly, Action<Engine>? registerScenes, int seed = 1234,
        string? saveFolder = null, string deviceLanguage = "en", bool persist = true, bool checkKeys = true)
    {
        // The first run of the process records the statics before any game code has run.
        if (gameAssembly != null) StaticState.Record(gameAssembly).Restore();
        ownsFolder = saveFolder == null;
        SaveFolder = saveFolder ?? Path.Combine(Path.GetTempPath(), "kurucu-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(SaveFolder);
        var file = persist ? new SaveFile(SaveFolder, gameAssembly == null ? null : KeyCatalog.Of(gameAssembly)) { Ops = new ScratchFolderOps() } : null;
        // A previous run's writer may still be putting its last save on the disk this run reads.
        Prefs.AwaitWrites();
        var store = file?.Load() ?? new KeyValueStore();
        if (gameAssembly != null && checkKeys) store.Only = DeclaredBy(gameAssembly);
        Prefs.Install(store, file, writeOnCaller: true);
        Rng.Source = new SeededRandom(seed);
        Now = new DateTime(2026, 1, 5, 10, 0, 0);
        WallClock.NowSource = () => Now;
        App.DeviceLanguage = deviceLanguage;
        App.QualityLevel = 0;
        App.DataFolder = SaveFolder;
        Audio.Reset();
        Ads.Reset();
        DebugLog.Reset();
        Notifications.Reset(Path.Combine(SaveFolder, "notifications.txt"));
        PlatformSettings.Clear();
        TextMeasure.Current = new ApproximateTextMeasure();
        Engine = new Engine();
        Pointer = new Pointer(Engine);
        registerScenes?.Invoke(Engine);
    }

    public Scene? Scene => Engine.ActiveScene;
    public KeyValueStore Store => Prefs.Store;

    /// <summary>The keys the game and the platform declare, which a test's store takes; a fresh set of probes each time.</summary>
    public static DeclaredKeys DeclaredBy(Assembly gameAssembly) => new(KeyCatalog.Of(gameAssembly), KeyCatalog.Of(typeof(Prefs).Assembly));

    /// <summary>Lets the run's store take keys of the test's own, which the game does not declare.</summary>
    public void DeclareProbeKeys(params string[] names) =>
        (Store.Only ?? throw new InvalidOperationException("This run's store takes any key; it has no game whose keys it checks")).DeclareProbes(names);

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

    GameObject? Lookup(string name) => Scene?.FindObject(name) ?? Engine.Overlay.Find(name);

    public GameObject Find(string name) =>
        Lookup(name) ?? throw new KeyNotFoundException($"No object '{name}' in scene '{Scene?.Name}'");

    public T Find<T>(string name) where T : GameObject
    {
        var g = Find(name);
        return g as T ?? throw new InvalidCastException($"'{name}' is a {g.GetType().Name}, not a {typeof(T).Name}");
    }

    public T? Component<T>() where T : class => Scene?.FindComponent<T>();

    public bool IsShown(string name) => Find(name).activeInHierarchy;

    /// <summary>The pointer every tap, drag, wheel and keystroke of the run goes through.</summary>
    public Pointer Pointer { get; }

    /// <summary>
    /// Why a player could not tap the object at its centre now (hidden, disabled, off the visible
    /// area, covered, or an open list in the way), or null when a tap would reach it.
    /// </summary>
    public string? WhyNotTappable(GameObject g)
    {
        if (!Pointer.Attached(g)) return $"'{g.name}' is not in the running scene '{Scene?.Name}'";
        if (!g.activeInHierarchy)
        {
            var off = g;
            // Something at or above g is switched off, so the walk stops before it runs out of parents.
            while (off.activeSelf) off = off.parent!;
            return off == g ? $"'{g.name}' is hidden" : $"'{g.name}' is hidden (its parent '{off.name}' is)";
        }
        if (!Pointer.IsWidget(g)) return $"'{g.name}' is a {g.GetType().Name}, which takes no taps";
        if (!Pointer.Interactable(g)) return $"'{g.name}' is not interactable";
        var open = Pointer.OpenDropdown;
        if (open != null) return $"the open list of '{open.name}' takes the tap meant for '{g.name}'";
        var (x, y) = Centre(g);
        var at = Placement.Of(g);
        if (!at.Clip.Contains(x, y))
            return at.ClippedBy != null && Clip.Canvas.Contains(x, y)
                ? $"'{g.name}' is scrolled out of view in '{at.ClippedBy.name}'"
                : $"'{g.name}' is off the canvas";
        var hit = Pointer.HitTest(x, y);
        if (hit.Widget == g) return null;
        if (hit.Obj == null) return $"nothing takes a tap at the centre of '{g.name}'";
        return hit.Widget != null && hit.Widget != hit.Obj
            ? $"'{g.name}' is covered by {Describe(hit.Obj)} of '{hit.Widget.name}'"
            : $"'{g.name}' is covered by {Describe(hit.Obj)}";
    }

    static string Describe(GameObject g) =>
        !string.IsNullOrEmpty(g.name) ? $"'{g.name}'" : $"an unnamed {g.GetType().Name} in '{g.parent?.name}'";

    static (float x, float y) Centre(GameObject g)
    {
        var at = Placement.Of(g);
        return (at.X + g.W / 2f, at.Y + g.H / 2f);
    }

    GameObject Tappable(string name)
    {
        var g = Find(name);
        string? why = WhyNotTappable(g);
        if (why != null) throw new InvalidOperationException(why);
        return g;
    }

    /// <summary>A player's tap at the widget's centre: press and release through the pointer.</summary>
    public void Tap(string name)
    {
        var (x, y) = Centre(Tappable(name));
        Pointer.Move(x, y);
        Pointer.Down(x, y);
        Pointer.Up(x, y);
    }

    /// <summary>
    /// A tap on the widget's middle row, <paramref name="fromLeft"/> canvas units right of its left edge
    /// (where in a field's text it lands), refused as <see cref="Tap(string)"/> is and when that point is covered.
    /// </summary>
    public void Tap(string name, float fromLeft)
    {
        var g = Tappable(name);
        var at = Placement.Of(g);
        float x = at.X + fromLeft, y = at.Y + g.H / 2f;
        if (!at.Clip.Contains(x, y) || Pointer.HitTest(x, y).Widget != g)
            throw new InvalidOperationException(FormattableString.Invariant($"a tap {fromLeft} right of the left edge of '{name}' does not reach it"));
        Pointer.Move(x, y);
        Pointer.Down(x, y);
        Pointer.Up(x, y);
    }

    /// <summary>Whether a tap at the widget's centre would reach it now.</summary>
    public bool CanTap(string name) => Lookup(name) is { } g && WhyNotTappable(g) == null;

    /// <summary>
    /// Clicks a button without the pointer, ignoring what covers it (still not when hidden or
    /// disabled): only for tests of a handler whose screen a player cannot reach yet.
    /// </summary>
    public void TapDirect(string name)
    {
        var b = Find<Button>(name);
        if (!b.activeInHierarchy) throw new InvalidOperationException($"'{name}' is hidden");
        if (!b.interactable) throw new InvalidOperationException($"'{name}' is not interactable");
        b.Click();
    }

    /// <summary>Drags the slider's knob to the value, as a steady finger would.</summary>
    public void SetSlider(string name, float v)
    {
        var s = (Slider)Tappable(name);
        var at = Placement.Of(s);
        float y = at.Y + s.H / 2f;
        float from = WidgetGeometry.SliderXFor(s, s.value, at.X), to = WidgetGeometry.SliderXFor(s, v, at.X);
        Pointer.Move(from, y);
        Pointer.Down(from, y);
        Pointer.Move((from + to) / 2f, y);
        Pointer.Move(to, y);
        Pointer.Up(to, y);
    }

    public void SetToggle(string name, bool on)
    {
        var t = (Toggle)Tappable(name);
        if (t.isOn != on) Tap(name);
    }

    /// <summary>Opens the list, scrolls it until the option shows, taps the option.</summary>
    public void SetDropdown(string name, int index)
    {
        var d = (Dropdown)Tappable(name);
        if (index < 0 || index >= d.options.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"'{name}' has {d.options.Count} options, not an option {index}");
        Tap(name);
        var list = Pointer.OpenList;
        if (Pointer.OpenDropdown != d) throw new InvalidOperationException($"'{name}' did not open its list");
        var (lx, ly) = list.CentreOf(list.First);
        for (int guard = 0; guard < d.options.Count && (index < list.First || index >= list.First + list.Visible); guard++)
        {
            Pointer.Wheel(lx, ly, index < list.First ? 1 : -1);
            list = Pointer.OpenList;
        }
        var (x, y) = list.CentreOf(index);
        Pointer.Move(x, y);
        Pointer.Down(x, y);
        Pointer.Up(x, y);
    }

    /// <summary>
    /// A finger dragged sideways from the object's centre by <paramref name="dx"/> (negative to the
    /// left), in a few steady moves; refused when a press there would not reach the object's sheet.
    /// </summary>
    public void Swipe(string name, float dx)
    {
        var g = Find(name);
        if (!g.activeInHierarchy) throw new InvalidOperationException($"'{g.name}' is hidden");
        var (x, y) = Centre(g);
        var hit = Pointer.HitTest(x, y);
        if (hit.Pager == null || !(g == hit.Pager || g.IsWithin(hit.Pager) || hit.Pager.IsWithin(g)))
            throw new InvalidOperationException(hit.Obj == null ? $"nothing takes a press at the centre of '{g.name}'" : $"'{g.name}' is covered by {Describe(hit.Obj)}");
        Pointer.Move(x, y);
        Pointer.Down(x, y);
        for (int i = 1; i <= 4; i++) Pointer.Move(x + dx * i / 4f, y);
        Pointer.Up(x + dx, y);
    }

    /// <summary>Wheel notches at the object's centre (positive away from the player).</summary>
    public void Wheel(string name, float notches)
    {
        var (x, y) = Centre(Find(name));
        Pointer.Move(x, y);
        Pointer.Wheel(x, y, notches);
    }

    /// <summary>Types into a field as a player would: tap it, clear it, type, press Enter.</summary>
    public void Type(string name, string text)
    {
        var f = (InputField)Tappable(name);
        Tap(name);
        if (Pointer.Focused != f) throw new InvalidOperationException($"'{name}' did not take the focus");
        Pointer.Key(EditKey.End);
        for (int guard = f.text.Length; guard > 0 && f.text.Length > 0; guard--) Pointer.Key(EditKey.Backspace);
        Pointer.Type(text);
        Pointer.Key(EditKey.Enter);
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
