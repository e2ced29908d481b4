using System.Diagnostics;
using Kurucu.Platform;
using Raylib_cs;

namespace Kurucu.Desktop;

/// <summary>
/// The window around the engine: start-up (save folder, settings, save, notifications, language),
/// the 60 fps loop of input, update, sound and drawing, and the orderly exit that saves.
/// </summary>
public sealed class DesktopHost
{
    /// <summary>The name the game's own texts give it.</summary>
    public const string WindowTitle = Oyun.Adi;

    public const int ExitUsage = 2, ExitNoFont = 3, ExitNoWindow = 4, ExitCrash = 5;
    const float MaxStep = 0.25f;
    const int FramesPerSecond = 60;

    readonly CommandLine args;
    double startSceneMs;

    public DesktopHost(CommandLine args) { this.args = args; }

    public int Run()
    {
        string saveDir;
        try
        {
            saveDir = Path.GetFullPath(args.SaveDir ?? CommandLine.DefaultSaveDir());
            Directory.CreateDirectory(saveDir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // A save folder that cannot exist is the player's to fix, not a crash.
            Console.Error.WriteLine($"The save folder '{args.SaveDir ?? CommandLine.DefaultSaveDir()}' cannot be used: {ex.Message}");
            return ExitUsage;
        }
        App.DataFolder = saveDir;
        string settings = Path.Combine(saveDir, "settings.ini");
        if (!PlatformSettings.LoadFile(settings)) Console.Error.WriteLine($"{settings} could not be read; the built-in settings are used.");
        var file = new SaveFile(saveDir, KeyCatalog.Of(typeof(Oyun).Assembly));
        Prefs.Install(file.Load(), file);
        if (file.LoadProblem != null) Console.Error.WriteLine(file.LoadProblem);
        Notifications.Reset(Path.Combine(saveDir, "notifications.txt"));
        using var debugLog = DebugLogFile.Open(saveDir, Console.Error);
        App.DeviceLanguage = args.Lang ?? CommandLine.DetectLanguage();

        var engine = new Engine { CollectBetweenScenes = true };
        Oyun.RegisterScenes(engine);
        WidgetGallery.Register(engine);
        string sceneName = args.Scene ?? Oyun.FirstScene;
        if (!engine.HasScene(sceneName))
        {
            Console.Error.WriteLine($"There is no scene named '{sceneName}'. Scenes: {Oyun.Acilis}, {Oyun.GirisEkrani}, {Oyun.LoadEkrani}, {Oyun.Ofis}, {Oyun.Bilgisayar}, {WidgetGallery.SceneName}.");
            return ExitUsage;
        }
        if (DisplayProbe.Problem() is { } noDisplay)
        {
            Console.Error.WriteLine(DisplayProbe.Message(noDisplay));
            return ExitNoWindow;
        }
        string? fontPath = Fonts.Locate(args.Font, out var noFont);
        if (fontPath == null)
        {
            Console.Error.WriteLine(noFont);
            return ExitNoFont;
        }

        if (!OpenWindow()) return ExitNoWindow;
        Fonts? fonts = null;
        SoundOutput? sound = null;
        try
        {
            fonts = Fonts.Load(fontPath, args.Font != null, out var fontProblem);
            if (fonts == null)
            {
                Console.Error.WriteLine(fontProblem);
                return ExitNoFont;
            }
            ReportMissingGlyphs(fonts);
            // Layouts are built with the scene, so they must measure with the real font from the first one.
            TextMeasure.Current = new FontTextMeasure(fonts);
            sound = SoundOutput.Open(Environment.GetEnvironmentVariable("KURUCU_NO_AUDIO") != "1");

            try
            {
                WarmComingScenes(engine);
                long built = Stopwatch.GetTimestamp();
                engine.LoadSceneNow(sceneName);
                startSceneMs = Stopwatch.GetElapsedTime(built).TotalMilliseconds;
                if (file.LoadProblem != null) LoadProblemNotice.Show(engine.Overlay, file.LoadProblem);
                if (!Loop(engine, fonts, sound))
                {
                    // A lost save must not look like a clean exit.
                    Console.Error.WriteLine($"The game could not be saved: {Prefs.File?.LastWriteError}");
                    return 1;
                }
            }
            catch (Exception ex)
            {
                // The engine has logged it and stopped saving; the player gets one line, not a stack.
                Console.Error.WriteLine((ex as FrameCrash ?? engine.Crash(ex)).Summary);
                return ExitCrash;
            }
            return 0;
        }
        finally
        {
            sound?.Dispose();
            fonts?.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>Compiles a coming scene's code while the walk to it plays, once per scene: a scene built before has its code compiled.</summary>
    static void WarmComingScenes(Engine engine)
    {
        var ready = new HashSet<string>(StringComparer.Ordinal);
        engine.SceneLoaded += scene =>
        {
            ready.Add(scene.Name);
            SoundAhead.Start(scene, engine.CollectLeftovers);
        };
        engine.SceneComing += (name, builder) =>
        {
            if (ready.Add(name)) CodeWarmer.Start(builder.Method, typeof(Oyun).Assembly, typeof(Engine).Assembly);
        };
    }

    static bool OpenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No vsync: a swap that waits for the display would stop the input polling between frames.
        // No multisampling either: it doubled the present step, and round edges are softened by the painter.
        // Hidden until it has its size: the monitor can only be asked once there is a window.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        // Does not return where the window start fails inside raylib.
        WindowStart.Open(WindowSize.DefaultW, WindowSize.DefaultH, WindowTitle);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine(DisplayProbe.Message("no display or no OpenGL 3.3"));
            return false;
        }
        Raylib.SetWindowMinSize(WindowSize.MinW, WindowSize.MinH);
        FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // Escape closes lists and fields, not the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        // The loop keeps the pace itself, polling input while it waits.
        Raylib.SetTargetFPS(0);
        return true;
    }

    static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int monitorW = Raylib.GetMonitorWidth(monitor), monitorH = Raylib.GetMonitorHeight(monitor);
        var (w, h) = WindowSize.For(monitorW, monitorH);
        if (w == Raylib.GetScreenWidth() && h == Raylib.GetScreenHeight()) return;
        Raylib.SetWindowSize(w, h);
        var at = Raylib.GetMonitorPosition(monitor);
        var (x, y) = WindowSize.Centred((int)at.X, (int)at.Y, monitorW, monitorH, w, h);
        Raylib.SetWindowPosition(x, y);
    }

    static void ReportMissingGlyphs(Fonts fonts)
    {
        var missing = fonts.Uncovered();
        if (missing.Count == 0) return;
        var list = string.Join(" ", missing.Select(cp => $"U+{cp:X4}"));
        Console.Error.WriteLine($"The font {fonts.Regular.FilePath} lacks {missing.Count} characters, drawn as '?': {list}");
    }

    /// <summary>The frames until quit; false when the last save did not reach the disk and the player quit without it.</summary>
    bool Loop(Engine engine, Fonts fonts, SoundOutput sound)
    {
        var sampler = new InputSampler();
        Action sample = sampler.Sample;
        sampler.ExactButtons = Environment.GetEnvironmentVariable("KURUCU_POLLED_BUTTONS") != "1" && ButtonHook.TryInstall(sampler);
        var pointer = new Pointer(engine);
        var renderer = new Renderer(fonts, pointer, Ui.Theme);
        var stats = args.Stats ? new FrameStats() : null;
        fonts.Batch.Measure = stats != null;
        // The start scene was built before the loop; its first frame still counts as a build.
        Scene? drawnScene = null;
        int drawnW = Raylib.GetScreenWidth(), drawnH = Raylib.GetScreenHeight();
        var view = new View();
        long frames = 0;
        double tick = Stopwatch.Frequency / 1000.0;
        var clock = Stopwatch.StartNew();
        long lastFrame = 0;
        long period = Stopwatch.Frequency / FramesPerSecond, due = Stopwatch.GetTimestamp();
        sampler.Sample();
        Scene? atlasScene = null;

        while (true)
        {
            if (sampler.CloseRequested || engine.QuitRequested)
            {
                // Quit from the window or the game: the picture is of what the player last saw.
                if (args.Screenshot != null) DrawAndShoot(engine, renderer, view, clock);
                engine.Quit();
                break;
            }

            long t0 = Stopwatch.GetTimestamp();
            double frameMs = lastFrame == 0 ? 0 : (t0 - lastFrame) / tick;
            lastFrame = t0;
            float dt = frameMs == 0 ? 1f / FramesPerSecond : Math.Min((float)(frameMs / 1000.0), MaxStep);
            int screenW = Raylib.GetScreenWidth(), screenH = Raylib.GetScreenHeight();
            bool resized = screenW != drawnW || screenH != drawnH;
            drawnW = screenW; drawnH = screenH;
            view.Fit(screenW, screenH);

            PointerInput.Feed(pointer, view, sampler);
            sampler.Consumed();
            engine.Step(dt);
            sound.Update(dt);
            long t1 = Stopwatch.GetTimestamp();

            long bytes0 = GC.GetAllocatedBytesForCurrentThread();
            // A new scene starts the glyph atlas afresh rather than growing it with both scenes' glyphs.
            if (engine.ActiveScene != atlasScene)
            {
                atlasScene = engine.ActiveScene;
                fonts.Atlas.Afresh();
            }
            Raylib.BeginDrawing();
            renderer.Draw(engine, view, clock.Elapsed.TotalSeconds);
            Rlgl.DrawRenderBatchActive();
            if (stats != null) fonts.Batch.EndFrame(screenW, screenH);
            long t2 = Stopwatch.GetTimestamp();
            long drawBytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;

            frames++;
            bool last = args.Frames > 0 && frames >= args.Frames;
            if (last && args.Screenshot != null) Shoot();
            long t3 = Stopwatch.GetTimestamp();
            // The rasteriser does its work here, so it is timed on its own.
            Raylib.EndDrawing();
            long t4 = Stopwatch.GetTimestamp();
            sampler.Sample();

            var scene = engine.ActiveScene;
            string? built = scene != drawnScene ? scene?.Name : null;
            drawnScene = scene;
            stats?.Add((t1 - t0) / tick, (t2 - t1) / tick, (t4 - t3) / tick, drawBytes, frameMs, built, frames == 1 ? startSceneMs : 0, resized);
            if (last)
            {
                engine.Quit();
                break;
            }
            FramePacing.Wait(ref due, period, sample);
        }
        bool saved = Prefs.Flush() || AskAboutLostSave(engine, renderer, view, pointer, sampler, clock);
        if (stats != null)
        {
            Console.WriteLine(stats.Report(FrameStats.PeakResidentMb()));
            var atlas = fonts.Atlas;
            Console.WriteLine(FormattableString.Invariant($"glyph atlas: {atlas.Width}x{atlas.Height}, {atlas.Count} glyphs, {atlas.TextureBytes / 1048576.0:0.0} MB of {atlas.CapBytes / 1048576.0:0.0} MB, started over {atlas.Generation} times, {fonts.Regular.Rasterised + (fonts.Bold?.Rasterised ?? 0)} rasterised"));
            var batch = fonts.Batch;
            Console.WriteLine(FormattableString.Invariant($"quads: {batch.Drawn / 4.0 / Math.Max(1, frames):0} a frame in {batch.Draws / (double)Math.Max(1, frames):0.0} draws; the last frame {batch.LastFrameQuads} quads, {batch.LastFrameLayers:0.00} full-window layers"));
            Console.WriteLine(sound.HasDevice ? "sound: device" : "sound: none (silent)");
            Console.WriteLine(sampler.ExactButtons ? "mouse buttons: events" : "mouse buttons: polled states");
        }
        if (ButtonHook.Fault != null) Console.Error.WriteLine($"Mouse button events stopped; buttons were polled from then on: {ButtonHook.Fault}");
        return saved;
    }

    /// <summary>
    /// The last save did not reach the disk: the window stays with the notice until a retry reaches
    /// it or the player quits anyway (closing the window again counts as that). The scene is not run
    /// meanwhile. An unattended run (--frames) draws the notice once and goes.
    /// </summary>
    bool AskAboutLostSave(Engine engine, Renderer renderer, View view, Pointer pointer, InputSampler sampler, Stopwatch clock)
    {
        var notice = QuitSaveNotice.Show(engine.Overlay, Prefs.File?.LastWriteError);
        sampler.ForgetClose();
        long period = Stopwatch.Frequency / FramesPerSecond, due = Stopwatch.GetTimestamp();
        Action sample = sampler.Sample;
        while (notice.Saved == null)
        {
            view.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            PointerInput.Feed(pointer, view, sampler);
            sampler.Consumed();
            if (notice.Saved != null) break;
            Raylib.BeginDrawing();
            renderer.Draw(engine, view, clock.Elapsed.TotalSeconds);
            Rlgl.DrawRenderBatchActive();
            if (args.Frames > 0) Shoot();
            Raylib.EndDrawing();
            sampler.Sample();
            if (args.Frames > 0 || sampler.CloseRequested) notice.QuitAnyway();
            else FramePacing.Wait(ref due, period, sample);
        }
        return notice.Saved == true;
    }

    void DrawAndShoot(Engine engine, Renderer renderer, in View view, Stopwatch clock)
    {
        Raylib.BeginDrawing();
        renderer.Draw(engine, view, clock.Elapsed.TotalSeconds);
        Rlgl.DrawRenderBatchActive();
        Shoot();
        Raylib.EndDrawing();
    }

    void Shoot()
    {
        if (args.Screenshot is { } path && !Screenshot.Save(path, out var error)) Console.Error.WriteLine(error);
    }
}
