namespace Kurucu.Platform;

/// <summary>
/// The frame loop: scene builders registered by name, the running scene, the frame clock and the
/// store's flushing. One engine runs at a time; the desktop host and the test host both drive it.
/// </summary>
public sealed class Engine
{
    public static Engine? Current { get; private set; }

    readonly Dictionary<string, Func<Scene>> builders = new(StringComparer.Ordinal);
    string? pendingScene;
    // The scene being built, for a crash in its builder or its components' start.
    string? building;

    public Scene? ActiveScene { get; private set; }
    public long FrameCount { get; private set; }
    public bool QuitRequested { get; private set; }
    /// <summary>
    /// Whether a scene change collects the old scene before building the next, and what the build left
    /// over at the end of the first frame after it (the desktop's choice).
    /// </summary>
    public bool CollectBetweenScenes { get; init; }
    // Set from other threads too (work done off the frame that left garbage).
    volatile bool collectLeftovers;

    /// <summary>
    /// Asks for the leftover collection at the end of the next frame that builds no scene: for work
    /// done off the frame that left garbage behind. Nothing when the host does not collect.
    /// </summary>
    public void CollectLeftovers() { if (CollectBetweenScenes) collectLeftovers = true; }

    // Full, compacting, and handing freed memory back to the system: what the resident figure sees.
    static void CollectAll() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    /// <summary>The crash that stopped the game, once a frame broke off on an exception.</summary>
    public FrameCrash? Crashed { get; private set; }
    /// <summary>Raised after a new scene has been built and started.</summary>
    public event Action<Scene>? SceneLoaded;
    /// <summary>A transient overlay drawn above every scene (the advertisement stand-in).</summary>
    public GameObject Overlay { get; } = new("_Overlay") { W = Canvas.Width, H = Canvas.Height };

    public Engine() { Current = this; Time.Reset(); }

    public void Register(string sceneName, Func<Scene> builder) => builders[sceneName] = builder;
    public bool HasScene(string sceneName) => builders.ContainsKey(sceneName);

    /// <summary>Asks for a scene; it replaces the running one before the next frame's updates.</summary>
    public void LoadScene(string sceneName)
    {
        if (!builders.ContainsKey(sceneName)) throw new ArgumentException($"No scene named '{sceneName}'", nameof(sceneName));
        pendingScene = sceneName;
    }

    public string? PendingScene => pendingScene;

    /// <summary>Raised when the game says which scene it will ask for shortly (a walk or a shut-down has begun), with that scene's builder.</summary>
    public event Action<string, Func<Scene>>? SceneComing;

    /// <summary>Tells the host which scene comes next, so it can get ready for it; the change itself is still <see cref="LoadScene"/>.</summary>
    public void Announce(string sceneName)
    {
        if (!builders.TryGetValue(sceneName, out var builder)) throw new ArgumentException($"No scene named '{sceneName}'", nameof(sceneName));
        SceneComing?.Invoke(sceneName, builder);
    }

    /// <summary>Replaces the running scene at once (start-up, tests).</summary>
    public Scene LoadSceneNow(string sceneName)
    {
        try { return SwapScene(sceneName); }
        catch (Exception ex) when (ex is not FrameCrash) { throw Crash(ex); }
    }

    Scene SwapScene(string next)
    {
        pendingScene = null;
        Leave();
        // The old scene is garbage now; collected before the next is built, the two never take
        // memory together. Tests load thousands of scenes and leave it off.
        if (CollectBetweenScenes) CollectAll();
        building = next;
        var scene = builders[next]();
        building = null;
        ActiveScene = scene;
        scene.StartAll();
        CollectLeftovers();
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    /// <summary>One frame: a pending scene change, then every live component's update, then routines.</summary>
    /// <remarks>
    /// An exception from the game's code ends the run: it is logged and thrown on as a
    /// <see cref="FrameCrash"/>, and nothing of the broken frame is saved.
    /// </remarks>
    public void Step(float dt)
    {
        if (Crashed != null) throw Crashed;
        Prefs.StartOfFrame();
        try
        {
            bool built = pendingScene != null;
            if (built) SwapScene(pendingScene!);
            Time.Advance(dt);
            FrameCount++;
            ActiveScene?.UpdateAll(dt);
            Ads.Tick(dt);
            // A build and the scene's first frame leave megabytes of garbage that a frame's few bytes
            // would not make the collector look at for hours; it would stay resident. Not in the
            // build's own frame, which is long enough already.
            if (collectLeftovers && !built)
            {
                collectLeftovers = false;
                CollectAll();
            }
        }
        catch (Exception ex) when (ex is not FrameCrash) { throw Crash(ex); }
        Prefs.EndOfFrame(Time.unscaledTime);
    }

    /// <summary>
    /// Stops the run after an exception from the game: no more saves (the save on disk stays the last
    /// good one), crash.log in the save folder, and the crash to hand to the host. Hosts call it too
    /// for an exception from game code they ran outside a frame.
    /// </summary>
    public FrameCrash Crash(Exception ex)
    {
        if (Crashed != null) return Crashed;
        Prefs.Halt();
        QuitRequested = true;
        Crashed = FrameCrash.Record(ex, ActiveScene?.Name ?? building ?? pendingScene, FrameCount, App.DataFolder);
        return Crashed;
    }

    // Apart from the swap, so that no slot of the swap's frame still holds the old scene when it is
    // collected (unoptimised code keeps such slots to the method's end).
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    void Leave()
    {
        if (ActiveScene != null)
        {
            Prefs.Save();
            Audio.StopLoopsOf(ActiveScene);
        }
        ActiveScene = null;
    }

    /// <summary>
    /// Raised once when the application is about to close (quit from the game or the window closed),
    /// before the store's last write, so the game can save.
    /// </summary>
    public event Action? Quitting;

    public void Quit()
    {
        if (QuitRequested || Crashed != null) return;
        QuitRequested = true;
        Quitting?.Invoke();
        Prefs.Flush();
    }
}

/// <summary>An exception that broke a frame off, after it was written to crash.log.</summary>
public sealed class FrameCrash : Exception
{
    public const string LogName = "crash.log";
    public string? SceneName { get; }
    /// <summary>Where the log was written; null when the save folder refused it.</summary>
    public string? LogPath { get; }

    FrameCrash(Exception inner, string? scene, string? logPath, string summary) : base(summary, inner)
    {
        SceneName = scene;
        LogPath = logPath;
    }

    /// <summary>The one line the player is told.</summary>
    public string Summary => Message;

    internal static FrameCrash Record(Exception ex, string? scene, long frame, string folder)
    {
        string time;
        try { time = WallClock.ToText(WallClock.Now); }
        catch (Exception clock) when (clock is not OutOfMemoryException) { time = "unknown (" + clock.GetType().Name + ")"; }
        string log =
            "Kurucu stopped on an error.\n" +
            $"time: {time}\n" +
            $"scene: {scene ?? "(none)"}\n" +
            $"frame: {frame.ToString(System.Globalization.CultureInfo.InvariantCulture)}\n\n" +
            ex + "\n";
        string? path = null;
        try
        {
            Directory.CreateDirectory(folder);
            path = Path.Combine(folder, LogName);
            File.WriteAllText(path, log);
        }
        catch (Exception io) when (io is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            path = null;
        }
        string first = (ex.Message ?? "").Split('\n')[0].TrimEnd('\r');
        string where = path != null ? "details are in " + path : "the crash log could not be written to " + folder;
        string summary = $"Kurucu stopped on an error in scene '{scene}' ({ex.GetType().Name}: {first}); {where}. The last save is kept as it was.";
        return new FrameCrash(ex, scene, path, summary);
    }
}

/// <summary>Frame time as the game reads it.</summary>
public static class Time
{
    public static float deltaTime { get; private set; }
    public static float time { get; private set; }
    public static double unscaledTime { get; private set; }
    internal static void Advance(float dt) { deltaTime = dt; time += dt; unscaledTime += dt; }
    internal static void Reset() { deltaTime = 0; time = 0; unscaledTime = 0; }
}

/// <summary>Scene loading as the game calls it.</summary>
public static class SceneManager
{
    public static void LoadScene(string name) => Running.LoadScene(name);
    /// <summary>Says which scene <see cref="LoadScene"/> will ask for a few seconds from now.</summary>
    public static void Announce(string name) => Running.Announce(name);
    static Engine Running => Engine.Current ?? throw new InvalidOperationException("No engine is running");
    public static Scene? ActiveScene => Engine.Current?.ActiveScene;
}
