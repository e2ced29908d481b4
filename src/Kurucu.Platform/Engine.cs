namespace Kurucu.Platform;

/// <summary>
/// The frame loop: scene builders registered by name, the running scene, the frame clock and the
/// store's flushing. One engine runs at a time; the desktop host and the test host both drive it.
/// </summary>
public sealed class Engine
{
    public static Engine Current { get; private set; }

    readonly Dictionary<string, Func<Scene>> builders = new(StringComparer.Ordinal);
    string pendingScene;

    public Scene ActiveScene { get; private set; }
    public long FrameCount { get; private set; }
    public bool QuitRequested { get; private set; }
    /// <summary>Raised after a new scene has been built and started.</summary>
    public event Action<Scene> SceneLoaded;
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

    public string PendingScene => pendingScene;

    /// <summary>Replaces the running scene at once (start-up, tests).</summary>
    public Scene LoadSceneNow(string sceneName)
    {
        pendingScene = sceneName;
        SwapScene();
        return ActiveScene;
    }

    void SwapScene()
    {
        string next = pendingScene;
        pendingScene = null;
        if (ActiveScene != null)
        {
            Prefs.Flush();
            Audio.StopLoopsOf(ActiveScene);
        }
        ActiveScene = null;
        var scene = builders[next]();
        ActiveScene = scene;
        scene.StartAll();
        SceneLoaded?.Invoke(scene);
    }

    /// <summary>One frame: a pending scene change, then every live component's update, then routines.</summary>
    public void Step(float dt)
    {
        if (pendingScene != null) SwapScene();
        Time.Advance(dt);
        FrameCount++;
        ActiveScene?.UpdateAll(dt);
        Ads.Tick(dt);
        Prefs.EndOfFrame(Time.unscaledTime);
    }

    /// <summary>
    /// Raised once when the application is about to close (quit from the game or the window closed),
    /// before the store's last write, so the game can save.
    /// </summary>
    public event Action Quitting;

    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Quitting?.Invoke();
        Prefs.Flush();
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
    public static void LoadScene(string name) => Engine.Current.LoadScene(name);
    public static Scene ActiveScene => Engine.Current?.ActiveScene;
}
