/*
 * Plays the game without a window, using seeded random input, and fails on any exception. Starts
 * names the scenes to begin from, and Start builds a run for each. The test then alternates Act
 * with one Step, and whenever the engine asks to quit, Restart carries on from a copy of the save
 * folder. Act either picks a widget listed by Shown, which Use then operates, or sends raw pointer
 * and keyboard input or lets time pass. At the end the game quits once more, and its save must
 * load and run for another 300 frames.
 */
using System.Globalization;
using Kurucu.Platform;
using Xunit.Abstractions;

namespace Kurucu.Tests;

/// <summary>
/// Random play through the pointer, from every scene a player can start in: taps on whatever is on
/// screen (refused ones too), drags, wheel turns, presses anywhere, typing and idle time. Screens
/// added later are reached the same way. KURUCU_FUZZ_ACTIONS sets how many actions each start gets.
/// </summary>
[Collection("Game")]
public class RandomPlayTests
{
    readonly ITestOutputHelper output;
    public RandomPlayTests(ITestOutputHelper output) { this.output = output; }

    const int DefaultActions = 3000;

    /// <summary>
    /// Only plain digits are accepted. A sign, spaces, zero, an unset variable or a number too big
    /// for an int all give the default.
    /// </summary>
    static int Actions =>
        int.TryParse(Environment.GetEnvironmentVariable("KURUCU_FUZZ_ACTIONS"), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0
            ? n : DefaultActions;

    /// <summary>
    /// Turkish letters, nothing at all, a number too large for a long, a negative, a character made
    /// of two UTF-16 units, blanks and a long run: input that parsing, trimming or drawing text may
    /// trip over.
    /// </summary>
    static readonly string[] Texts = { "Kuş Yazılım", "ĞÜŞİÖÇ ığüşöç", "", "12345678901234567890", "-7", "a😀b", "   ", new string('x', 80) };

    /// <summary>
    /// Each start has a fixed seed, from 7919 to 39595, so a failing run makes the same random
    /// choices again.
    /// </summary>
    public static IEnumerable<object[]> Starts() =>
        new[] { "entry", "loading", "office new", "office existing", "computer" }.Select((s, i) => new object[] { s, 7919 * (i + 1) });

    static HeadlessRun Start(string start)
    {
        switch (start)
        {
            case "entry":
                {
                    var run = GameRun.Start();
                    run.Load(Oyun.Acilis);
                    return run;
                }
            case "loading":
                {
                    var run = GameRun.Start();
                    // Set before the load, so the language is already chosen when the loading
                    // scene starts.
                    GirisEkrani.GirisEkraniDilSecimi = 1;
                    run.Load(Oyun.LoadEkrani);
                    return run;
                }
            case "office new": return OfisBaslat.YeniOyun(dil: 0);
            case "office existing": return OfisBaslat.Mevcut();
            case "computer":
                {
                    var run = OfisBaslat.Mevcut();
                    run.Step();
                    run.Load(Oyun.Bilgisayar);
                    return run;
                }
            default: throw new ArgumentException(start);
        }
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void Random_play_raises_nothing_and_leaves_a_save_that_loads(string start, int seed)
    {
        var rng = new Random(seed);
        var recent = new Queue<string>();
        var run = Start(start);
        var folders = new List<string>();
        var scenes = new HashSet<string>();
        int used = 0;
        try
        {
            int actions = Actions;
            for (int i = 0; i < actions; i++)
            {
                string what = "";
                try
                {
                    // Act returns its description only on success. If it throws, the message ends
                    // with the actions before it; if Step throws, the action is named.
                    what = Act(run, rng);
                    run.Step();
                }
                catch (Exception e)
                {
                    throw new Xunit.Sdk.XunitException(
                        $"Action {i} in scene '{run.Scene?.Name}' threw after: {string.Join(" | ", recent)} | {what}\n{e}");
                }
                if (run.Scene != null) scenes.Add(run.Scene.Name);
                // These prefixes must match the texts returned by Act and Use; rewording one there
                // changes the count.
                if (what.StartsWith("tap ", StringComparison.Ordinal) || what.StartsWith("slide ", StringComparison.Ordinal) ||
                    what.StartsWith("choose ", StringComparison.Ordinal) || what.StartsWith("type '", StringComparison.Ordinal)) used++;
                recent.Enqueue(what);
                // Keeps the last 12 entries, enough to show what led up to a failure.
                if (recent.Count > 12) recent.Dequeue();
                if (run.Engine.QuitRequested)
                {
                    // The player quit: start the program again on the same save.
                    run = Restart(run, folders);
                    recent.Enqueue("(restart)");
                }
            }

            output.WriteLine($"{used} of {actions} actions reached a widget; scenes: {string.Join(", ", scenes)}");
            // Random play that never reaches a widget tests nothing.
            Assert.True(used > actions / 10, $"only {used} of {actions} actions reached a widget");

            run.Engine.Quit();
            run = Restart(run, folders);
            // Opened afresh from the folder, so this checks the files themselves and not what the
            // running game holds.
            var file = new SaveFile(run.SaveFolder);
            file.Load();
            Assert.Null(file.LoadProblem);
            run.Step(60 * 5);
        }
        finally
        {
            // Restart disposes the run it replaces, so only the latest is left to dispose here.
            // The copied folders are deleted after that, and an IOException in the clean-up is
            // swallowed so it can't hide the test's result.
            run.Dispose();
            foreach (var f in folders)
            {
                try { Directory.Delete(f, true); } catch (IOException) { }
            }
        }
    }

    static HeadlessRun Restart(HeadlessRun run, List<string> folders)
    {
        string folder = Path.Combine(Path.GetTempPath(), "kurucu-random-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        folders.Add(folder);
        // Copied before the old run is disposed, so the new run has a folder of its own. Only
        // files directly in the save folder are taken, not subfolders.
        foreach (var f in Directory.GetFiles(run.SaveFolder)) File.Copy(f, Path.Combine(folder, Path.GetFileName(f)));
        run.Dispose();
        var next = GameRun.Start(saveFolder: folder);
        next.Load(Oyun.FirstScene);
        return next;
    }

    /// <summary>One random thing a player could do; returns what it was.</summary>
    static string Act(HeadlessRun run, Random rng)
    {
        var p = run.Pointer;
        float x = (float)rng.NextDouble() * Canvas.Width, y = (float)rng.NextDouble() * Canvas.Height;
        int roll = rng.Next(100);
        // Out of 100 rolls, 55 go to widgets, 15 to presses, 8 to the wheel, 10 to the keyboard
        // and 12 to waiting.
        if (roll < 55)
        {
            var widgets = Shown(run);
            if (widgets.Count == 0) return "nothing to touch";
            var w = widgets[rng.Next(widgets.Count)];
            // Use works by name, so the name must lead back to this very widget. If another one
            // shares it, or this one is covered, the raw tap below is used.
            if (run.CanTap(w.name) && run.Find(w.name) == w) return Use(run, w, rng);
            // Tap where it is anyway: the pointer must refuse it as quietly as on the desktop.
            var at = Placement.Of(w);
            float cx = at.X + w.W / 2f, cy = at.Y + w.H / 2f;
            p.Down(cx, cy);
            p.Up(cx, cy);
            return $"blocked tap on {w.name}";
        }
        if (roll < 70)
        {
            float x2 = (float)rng.NextDouble() * Canvas.Width, y2 = (float)rng.NextDouble() * Canvas.Height;
            p.Move(x, y);
            p.Down(x, y);
            // Half the presses become drags, with a frame run midway so the game sees the pointer
            // held down between the two points.
            if (rng.Next(2) == 0) { p.Move((x + x2) / 2, (y + y2) / 2); run.Step(); }
            p.Up(x2, y2);
            return $"press {x:0},{y:0} release {x2:0},{y2:0}";
        }
        if (roll < 78)
        {
            // The upper bound is exclusive, so this gives -3 to 3, including a turn of zero.
            float notches = rng.Next(-3, 4);
            p.Move(x, y);
            p.Wheel(x, y, notches);
            return $"wheel {notches} at {x:0},{y:0}";
        }
        if (roll < 88)
        {
            switch (rng.Next(4))
            {
                case 0: p.Key(EditKey.Escape); return "escape";
                case 1: p.Key(EditKey.Enter); return "enter";
                case 2: p.Key(EditKey.Backspace); return "backspace";
                default:
                    string t = Texts[rng.Next(Texts.Length)];
                    p.Type(t);
                    return $"type '{t}'";
            }
        }
        int frames = rng.Next(1, 240);
        // One wait in four uses long frames of a quarter second. The longest wait, 239 frames,
        // then covers almost 60 seconds of game time instead of about 4.
        float dt = rng.Next(4) == 0 ? 0.25f : 1f / 60f;
        run.Step(frames, dt);
        return $"wait {frames} frames of {dt:0.###} s";
    }

    static string Use(HeadlessRun run, GameObject w, Random rng)
    {
        switch (w)
        {
            case Slider s:
                // A random point along the range: from 0 to 10, a draw of 0.25 gives 2.5.
                float v = s.minValue + (float)rng.NextDouble() * (s.maxValue - s.minValue);
                run.SetSlider(s.name, v);
                return $"slide {s.name} to {v:0.##}";
            // A dropdown without options has nothing to choose, so it falls through to a plain
            // tap.
            case Dropdown d when d.options.Count > 0:
                int option = rng.Next(d.options.Count);
                run.SetDropdown(d.name, option);
                return $"choose {option} in {d.name}";
            case InputField f:
                string t = Texts[rng.Next(Texts.Length)];
                run.Type(f.name, t);
                return $"type '{t}' into {f.name}";
            default:
                run.Tap(w.name);
                return $"tap {w.name}";
        }
    }

    static List<GameObject> Shown(HeadlessRun run)
    {
        var list = new List<GameObject>();
        void Walk(GameObject g)
        {
            // An inactive object hides everything below it, so the walk stops here. An active
            // object that is no widget is still searched for widgets inside.
            if (!g.activeSelf) return;
            if (Pointer.IsWidget(g) && Pointer.Interactable(g)) list.Add(g);
            foreach (var c in g.Children) Walk(c);
        }
        // There may be no scene, but the overlay is searched regardless, so notices and other
        // widgets there get touched too.
        if (run.Scene != null) Walk(run.Scene.Root);
        Walk(run.Engine.Overlay);
        return list;
    }
}
