/*
 * Tests the platform layer under the game: widgets, random draws, dates, coroutines, ads,
 * notifications, settings, sound, the reset of static state and the memory held across scene
 * changes. Widgets are built and used directly, while tests that need frames or scenes open a
 * HeadlessRun, register scene factories with its engine, load one and step it. Much of the layer
 * is static, so the classes that touch that state share the "Game" collection and do not run side
 * by side. The static fixture types hold known values for StaticStateTests to capture, change and
 * restore.
 */
using System.Collections;
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu.Tests;

public class WidgetTests
{
    /// <summary>
    /// NaN compares false with every number, so clamping by plain comparisons could let it through;
    /// it must come out as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 150, 100)]
    [InlineData(0, 100, -5, 0)]
    [InlineData(0, 1, 0.25f, 0.25f)]
    [InlineData(0, 100, float.NaN, 0)]
    public void Slider_clamps(float min, float max, float set, float expected)
    {
        var s = new Slider { minValue = min, maxValue = max };
        s.value = set;
        Assert.Equal(expected, s.value);
    }

    [Fact]
    public void Value_events_fire_only_on_change()
    {
        var s = new Slider { minValue = 0, maxValue = 100 };
        var t = new Toggle();
        var d = new Dropdown();
        d.AddOptions(new[] { "a", "b" });
        var f = new InputField();
        int calls = 0;
        s.onValueChanged.AddListener(_ => calls++);
        t.onValueChanged.AddListener(_ => calls++);
        d.onValueChanged.AddListener(_ => calls++);
        f.onValueChanged.AddListener(_ => calls++);
        // Each of the four widgets changes once and is then given the same value again, so the
        // shared counter ends at 4.
        s.value = 50; s.value = 50;
        t.isOn = true; t.isOn = true;
        d.value = 1; d.value = 1; d.value = 7; // clamped to 1: no change
        f.text = "x"; f.text = "x";
        Assert.Equal(4, calls);
        // These calls do change the values, as the slider's 10 shows, but must not raise the
        // event.
        s.SetValueWithoutNotify(10); t.SetIsOnWithoutNotify(false); d.SetValueWithoutNotify(0);
        Assert.Equal(4, calls);
        Assert.Equal(10, s.value);
    }

    /// <summary>
    /// A limit of 0 means no limit. A minus sign survives at the front alone, so -4-5 becomes -45.
    /// The limit counts UTF-16 units: ab😀 has four, so it fits a limit of 4 but is cut to ab at 3.
    /// </summary>
    [Theory]
    [InlineData(ContentType.IntegerNumber, 0, "12a3", "123")]
    [InlineData(ContentType.IntegerNumber, 0, "-4-5", "-45")]
    [InlineData(ContentType.Standard, 5, "Şirketim", "Şirke")]
    [InlineData(ContentType.Standard, 0, "  ", "  ")]
    [InlineData(ContentType.Standard, 3, "ab😀", "ab")] // the emoji would end past the limit: it goes whole
    [InlineData(ContentType.Standard, 4, "ab😀c", "ab😀")]
    [InlineData(ContentType.Standard, 2, "e\u0301x", "e\u0301")] // a letter and its accent stay together
    [InlineData(ContentType.Standard, 1, "😀", "")]
    public void Input_filters_digits_and_limit(ContentType type, int limit, string typed, string expected)
    {
        var f = new InputField { contentType = type, characterLimit = limit };
        f.text = typed;
        Assert.Equal(expected, f.text);
        Assert.Equal(expected, SavedAndRead(f.text));
    }

    /// <summary>
    /// One press may remove several UTF-16 units: the e with its accent is two, and the thumb with
    /// its skin tone is four. Empty text stays empty.
    /// </summary>
    [Theory]
    [InlineData("Ayşe😀", "Ayşe")]
    [InlineData("😀😀", "😀")]
    [InlineData("Cafe\u0301", "Caf")]
    [InlineData("👍🏽", "")] // with its skin tone: one character to the player
    [InlineData("ab", "a")]
    [InlineData("", "")]
    public void Backspace_deletes_one_whole_character(string before, string after)
    {
        var f = new InputField { text = before, characterLimit = 20 };
        f.Backspace();
        Assert.Equal(after, f.text);
        Assert.Equal(after, SavedAndRead(f.text));
    }

    /// <summary>The text as the save file gives it back: half a surrogate pair would come back as U+FFFD.</summary>
    static string SavedAndRead(string text)
    {
        var s = new KeyValueStore();
        s.SetString("KayitliSirketAdi", text);
        // A second, empty store, so the text can only have come from the serialized form.
        var back = new KeyValueStore();
        Assert.True(back.TryDeserialize(s.Serialize()));
        return back.GetString("KayitliSirketAdi");
    }

    [Fact]
    public void Button_ignores_taps_when_hidden_or_disabled()
    {
        var parent = new GameObject("p");
        var b = parent.Add(new Button("b"));
        int n = 0;
        b.onClick.AddListener(() => n++);
        Assert.True(b.Click());
        b.interactable = false;
        Assert.False(b.Click());
        b.interactable = true;
        // Hides the parent and not the button, so Click has to take the objects above it into
        // account. A refused click returns false and leaves the count at 1.
        parent.SetActive(false);
        Assert.False(b.Click());
        Assert.Equal(1, n);
    }
}

[Collection("Game")]
public class ServiceTests
{
    /// <summary>
    /// Replays the given draws in order. Dequeue throws on an empty queue, so a test must supply
    /// one number for each draw that reaches the source.
    /// </summary>
    sealed class Script : IRandomSource
    {
        readonly Queue<double> q;
        public Script(params double[] v) { q = new Queue<double>(v); }
        public double NextDouble() => q.Dequeue();
    }

    [Fact]
    public void The_debug_log_keeps_its_newest_lines_within_its_bound_and_passes_every_line_on()
    {
        DebugLog.Reset();
        int passed = 0;
        DebugLog.FileSink = _ => passed++;
        for (int i = 0; i < DebugLog.Kept * 3; i++) DebugLog.Write(i.ToString(CultureInfo.InvariantCulture));
        Assert.Equal(DebugLog.Kept * 3, passed);
        // A range and not an exact count, so the log is free to drop old lines in batches; the
        // sink still gets every line.
        Assert.InRange(DebugLog.Lines.Count, DebugLog.Kept / 2, DebugLog.Kept);
        Assert.Equal((DebugLog.Kept * 3 - 1).ToString(CultureInfo.InvariantCulture), DebugLog.Lines[^1]);
        // The log is static, so these lines are cleared before other tests use it.
        DebugLog.Reset();
    }

    /// <summary>
    /// The top is excluded, so 5 to 5 is empty and 5 to 2 is reversed; both give the first bound.
    /// The last row is not empty, but 0 is its one possible value.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(5, 2, 5)]
    [InlineData(0, 1, 0)]
    public void Empty_int_ranges_give_the_lower_bound(int min, int max, int expected)
    {
        Rng.Source = new SeededRandom(1);
        Assert.Equal(expected, Rng.Range(min, max));
    }

    [Fact]
    public void Int_range_excludes_top_float_range_includes_it()
    {
        // The first draw scales to 9.99999999 and is cut to 9, so an int range never reaches its
        // top. For floats a draw of 1.0 gives the top itself.
        Rng.Source = new Script(0.999999999, 0.0, 1.0, 0.5);
        Assert.Equal(9, Rng.Range(0, 10));
        Assert.Equal(0, Rng.Range(0, 10));
        Assert.Equal(2f, Rng.Range(1f, 2f));
        Assert.Equal(1.5f, Rng.Range(1f, 2f));
        // The four scripted numbers are used up, so a reversed range must return its first bound
        // without drawing; a fifth draw would throw.
        Assert.Equal(3f, Rng.Range(3f, 1f));
        Rng.Source = new SeededRandom(3);
        // This range is 4294967295 wide, more than an int can hold, so a width computed in int
        // would overflow and give wrong results.
        for (int i = 0; i < 1000; i++) Assert.InRange(Rng.Range(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
    }

    /// <summary>
    /// These cultures would change the text if they were used: Thai counts Buddhist years, so 2026
    /// becomes 2569, Saudi Arabic uses a Hijri calendar, and Turkish and German put dots between
    /// the parts of a date.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    [InlineData("de-DE")]
    public void Dates_use_the_invariant_culture(string culture)
    {
        var old = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            var t = new DateTime(2026, 3, 9, 7, 5, 3);
            Assert.Equal("2026/03/09 07:05:03", WallClock.ToText(t));
            Assert.True(WallClock.TryParse("2026/03/09 07:05:03", out var back));
            Assert.Equal(t, back);
            // Day-first text is refused even under the Turkish and German cultures, where it is
            // the usual form, and null gives false rather than an exception.
            Assert.False(WallClock.TryParse("09.03.2026 07:05:03", out _));
            Assert.False(WallClock.TryParse(null, out _));
        }
        finally { CultureInfo.CurrentCulture = old; }
    }

    sealed class Waiter : Component
    {
        public readonly List<string> log = new();
        public override void Start() => StartCoroutine(Run());
        IEnumerator Run()
        {
            log.Add("start");
            yield return null;
            log.Add("next");
            yield return new WaitForSeconds(1f);
            log.Add("waited");
            // Yielding another routine runs it to its end before this one goes on, so "inner" is
            // logged before "end".
            yield return Inner();
            log.Add("end");
        }
        IEnumerator Inner() { yield return new WaitForSeconds(0.5f); log.Add("inner"); }
    }

    [Fact]
    public void Routine_waits_follow_frame_time()
    {
        // Set by the scene factory, so it is null until the scene is loaded.
        Waiter w = null;
        using var run = new HeadlessRun(null, e => e.Register("S", () =>
        {
            var s = new Scene("S");
            w = s.Add(new GameObject("h")).AddComponent(new Waiter());
            return s;
        }));
        run.Load("S");
        // StartCoroutine runs the body up to its first yield at once, so "start" is there before
        // any frame is stepped.
        Assert.Equal(new[] { "start" }, w.log);
        run.Step(1, 0.25f);
        Assert.Equal(new[] { "start", "next" }, w.log);
        // Three quarter-second frames make 0.75 of the 1 second wait, so nothing is logged; the
        // fourth completes it. Quarters are exact in binary, so the sum meets 1 without rounding.
        run.Step(3, 0.25f);
        Assert.Equal(2, w.log.Count);
        run.Step(1, 0.25f);
        Assert.Equal("waited", w.log[^1]);
        // Two frames cover the inner 0.5 seconds, and the outer routine resumes in the same frame
        // in which the inner one ends.
        run.Step(2, 0.25f);
        Assert.Equal(new[] { "start", "next", "waited", "inner", "end" }, w.log);
    }

    sealed class Stopper : Component
    {
        public readonly List<string> log = new();
        public Stopper other;
        /// <summary>
        /// The order matters: Quitter is started first, so it resumes first in the next frame and
        /// stops the ticker before that has logged anything.
        /// </summary>
        public override void Start() { StartCoroutine(Quitter()); StartCoroutine(Ticker("mine")); }
        public IEnumerator Ticker(string who) { while (true) { yield return null; log.Add(who); } }
        IEnumerator Quitter()
        {
            yield return null;
            // Stops its own routines and a neighbour's in the middle of the frame's pass.
            StopAllCoroutines();
            // Still reached although this routine has just been stopped, because an iterator gives
            // up control only at a yield. The second Stopper has no neighbour, hence the null
            // check.
            other?.StopAllCoroutines();
        }
    }

    [Fact]
    public void Routine_stopping_routines_mid_pass_ends_them_without_a_crash()
    {
        Stopper first = null, second = null;
        using var run = new HeadlessRun(null, e => e.Register("S", () =>
        {
            var s = new Scene("S");
            // Created before the first so that the first can refer to it, but added to the scene
            // after it.
            second = new Stopper();
            first = s.Add(new GameObject("a")).AddComponent(new Stopper { other = second });
            s.Add(new GameObject("b")).AddComponent(second);
            return s;
        }));
        run.Load("S");
        run.Step(3);
        // The first's ticker was stopped before it ran; the second's quitter stopped the rest.
        Assert.Empty(first.log);
        Assert.Empty(second.log);
        // Being stopped must not bar an object from new routines. This one runs to its first yield
        // here, then logs once in each of the two frames.
        first.StartCoroutine(first.Ticker("again"));
        run.Step(2);
        Assert.Equal(new[] { "again", "again" }, first.log);
    }

    [Fact]
    public void Rewarded_ad_pays_only_after_its_countdown()
    {
        using var run = new HeadlessRun(null, e => e.Register("S", () => new Scene("S")));
        run.Load("S");
        var ad = Ads.Load(AdKind.Rewarded);
        var events = new List<string>();
        ad.RewardEarned += () => events.Add("reward");
        ad.Closed += () => events.Add("closed");
        ad.FailedToShow += () => events.Add("failed");
        Assert.True(ad.IsLoaded);
        ad.Show();
        // The close button cannot be tapped while the countdown runs, so the player cannot leave
        // early and still be paid.
        Assert.False(run.CanTap("_AdClose"));
        // 301 frames, just over five seconds at 60 a second.
        run.Step(60 * 5 + 1);
        run.Tap("_AdClose");
        Assert.Equal(new[] { "reward", "closed" }, events);
        ad.Show(); // shown once only
        Assert.Equal("failed", events[^1]);

        Ads.Available = false;
        // Load returns an object even when no ad is available; the caller learns of it through
        // FailedToShow, not through null.
        var none = Ads.Load(AdKind.Interstitial);
        bool failed = false;
        none.FailedToShow += () => failed = true;
        none.Show();
        Assert.True(failed);
    }

    [Fact]
    public void Notifications_persist_and_cancel()
    {
        using var run = new HeadlessRun(null, null);
        var path = Path.Combine(run.SaveFolder, "notifications.txt");
        // The tab in the text must not break the saved entry, which is read back below.
        int id = Notifications.Schedule("channel_id", "Enerji", "Dolu\tenerji", run.Now.AddMinutes(12));
        Assert.Equal(NotificationStatus.Scheduled, Notifications.Status(id));
        // Reset drops what is in memory and reads the file again, which stands for a restart.
        Notifications.Reset(path);
        Assert.Single(Notifications.Scheduled);
        Assert.Equal(run.Now.AddMinutes(12), Notifications.Scheduled[0].FireTime);
        // Thirteen minutes on, past the fire time of twelve. The status follows from the clock,
        // with no step in between.
        run.Now = run.Now.AddMinutes(13);
        Assert.Equal(NotificationStatus.Delivered, Notifications.Status(id));
        Notifications.CancelAll();
        // Read again from the file, to show that the cancelling reached the disk and not just the
        // list in memory.
        Notifications.Reset(path);
        Assert.Empty(Notifications.Scheduled);
    }
}

[Collection("Game")]
public class OutsideFileTests
{
    [Fact]
    public void Notification_channel_with_a_tab_survives_a_reload()
    {
        using var run = new HeadlessRun(null, null);
        var path = Path.Combine(run.SaveFolder, "notifications.txt");
        Notifications.Schedule("kanal\tiki", "Başlık", "Metin", run.Now.AddMinutes(5));
        Notifications.Reset(path);
        var n = Assert.Single(Notifications.Scheduled);
        // The tab comes back as a space, so it cannot be taken for a break between the fields of
        // the saved line.
        Assert.Equal("kanal iki", n.Channel);
    }

    [Fact]
    public void Files_that_cannot_be_read_leave_defaults_and_do_not_throw()
    {
        using var run = new HeadlessRun(null, null);
        var notes = Path.Combine(run.SaveFolder, "notifications.txt");
        var ini = Path.Combine(run.SaveFolder, "settings.ini");
        // Scheduled first so that the file exists and has an entry; the empty list below then
        // comes from the failed read.
        Notifications.Schedule("c", "t", "x", run.Now.AddMinutes(5));
        File.WriteAllText(ini, "ads.rewarded=from-file\n");
        // Held open exclusively, as another program (or a locked disk) might.
        using (new FileStream(notes, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (new FileStream(ini, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Notifications.Reset(notes);
            Assert.Empty(Notifications.Scheduled);
            Assert.False(PlatformSettings.LoadFile(ini));
            Assert.Equal("desktop-rewarded", Ads.UnitId(AdKind.Rewarded));
        }
        // The same file loads once the exclusive streams are closed, so the failure above came
        // from the lock and not from the content.
        Assert.True(PlatformSettings.LoadFile(ini));
        Assert.Equal("from-file", Ads.UnitId(AdKind.Rewarded));
        // The settings are static, so the value from the file is cleared for later tests.
        PlatformSettings.Clear();
    }
}

[Collection("Game")]
public class SceneAudioTests
{
    [Fact]
    public void Empty_looping_clip_ends_without_a_device_as_with_one()
    {
        using var run = new HeadlessRun(null, null);
        // A loop over no samples can never move forward, so play has to end instead of wrapping
        // round for ever. It is tried twice: once as frames pass without a device, once through
        // the mixing a device would ask for.
        var source = new GameObject("s").AddComponent(new AudioSource { clip = new AudioClip("empty", Array.Empty<float>()), loop = true });
        source.Play();
        run.Step(1);
        Assert.False(source.isPlaying);
        source.Play();
        Audio.Mix(new float[64], 64);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_synthesised_clip_is_made_when_first_played_and_then_kept()
    {
        using var run = new HeadlessRun(null, null);
        int made = 0;
        // The factory counts its calls: none before the first play, and still one after a second
        // play and a read of the sample count.
        var clip = new AudioClip("chime", () => { made++; return new float[10]; });
        Assert.False(clip.Made);
        var source = new GameObject("s").AddComponent(new AudioSource());
        source.PlayOneShot(clip);
        Assert.True(clip.Made);
        source.PlayOneShot(clip);
        Assert.Equal(10, clip.SampleCount);
        Assert.Equal(1, made);
    }

    [Fact]
    public void Mixed_samples_keep_their_level_through_16_bit_storage()
    {
        using var run = new HeadlessRun(null, null);
        var source = new GameObject("s").AddComponent(new AudioSource { volume = 0.5f });
        source.PlayOneShot(new AudioClip("levels", new[] { 0.5f, -0.25f, 1.5f, -2f }));
        var mixed = new float[6];
        Audio.Mix(mixed, mixed.Length);
        float step = 1 / AudioClip.Full;
        // Samples are cut to the range -1 to 1 before the volume of 0.5 applies: 1.5 becomes 1 and
        // then 0.5, where cutting afterwards would give 0.75. The clip has four samples, so the
        // last two are silence and its voice is gone. Storage in 16 bits may shift a value by one
        // step.
        Assert.Equal(new[] { 0.25f, -0.125f, 0.5f, -0.5f, 0f, 0f }, mixed, (a, b) => Math.Abs(a - b) <= step);
        Assert.Equal(0, Audio.VoiceCount);
    }

    [Fact]
    public void Looping_sound_of_a_left_scene_stops_and_does_not_pile_up_on_return()
    {
        var loop = new AudioClip("music", new float[100]);
        // SampleRate samples make one second of sound, long enough to outlast the scene change.
        var click = new AudioClip("click", new float[AudioClip.SampleRate]);
        AudioSource music = null;
        using var run = new HeadlessRun(null, e =>
        {
            e.Register("Menu", () =>
            {
                var s = new Scene("Menu");
                // Each build of Menu puts its new source here, so the variable means the left
                // scene's source while in Other and the newest one after a return.
                music = s.Add(new GameObject("m")).AddComponent(new AudioSource { clip = loop, loop = true });
                music.Play();
                music.PlayOneShot(click);
                return s;
            });
            e.Register("Other", () => new Scene("Other"));
        });
        run.Load("Menu");
        Assert.Equal(2, Audio.VoiceCount);
        run.Load("Other");
        // The click plays out; the loop has nobody left to stop it.
        Assert.Equal(1, Audio.VoiceCount);
        Assert.False(music.isPlaying);
        run.Load("Menu");
        run.Load("Menu");
        Assert.True(music.isPlaying);
        // 61 frames, just over a second, so the clicks of the last two loads have ended.
        run.Step(61);
        // Only the last load's loop is left once the clicks are over.
        Assert.Equal(1, Audio.VoiceCount);
    }
}

/// <summary>
/// Known starting values for the kinds of static field a restore must handle: plain values, arrays,
/// lists, delegates, an event, and readonly fields whose objects can change. The tests compare
/// against these exact values, so a change here needs one there.
/// </summary>
public static class StaticFixture
{
    public static int Counter = 3;
    public static string Name = "a";
    public static int[] Slots = { 1, 2, 3 };
    /// <summary>
    /// The field cannot be given another array, so a restore has to write the old elements back
    /// into this one.
    /// </summary>
    public static readonly int[] Held = { 4, 5 };
    public static List<string> Names = new() { "x" };
    public static Func<int> Maker = () => 5;
    public static event Action Changed;
    /// <summary>
    /// Outside its class an event allows only += and -=, so this is how a test sees whether a
    /// handler is left.
    /// </summary>
    public static bool HasListeners => Changed != null;
    /// <summary>Readonly fields whose objects hold what a run changes.</summary>
    public static readonly StaticFixtureHolder Holder = new();
    public static readonly StaticFixtureHolder[] Holders = { new() };
    public static readonly List<StaticFixtureHolder> Listed = new() { new() };
}

public sealed class StaticFixtureHolder
{
    public int Count = 1;
    public string Text = "t";
    public readonly int[] Slots = { 7, 8 };
    public readonly List<int> Numbers = new() { 9 };
    /// <summary>
    /// Null at the start, so a restore must also undo a link that was set later.
    /// </summary>
    public StaticFixtureHolder Next;
    public readonly StaticFixtureInner Inner = new();
}

public sealed class StaticFixtureInner
{
    public float Level = 0.5f;
}

[Collection("Game")]
public class StaticStateTests
{
    [Fact]
    public void Restore_brings_back_initial_values_and_copies_arrays()
    {
        // The snapshot must be taken before the changes below, as Restore goes back to the values
        // found here.
        var state = StaticState.Capture(typeof(StaticFixture).Assembly);
        StaticFixture.Counter = 99;
        StaticFixture.Name = "changed";
        StaticFixture.Slots[1] = 42;
        StaticFixture.Names.Add("y");
        StaticFixture.Maker = () => 6;
        StaticFixture.Changed += () => { };
        state.Restore();
        Assert.Equal(5, StaticFixture.Maker());
        Assert.False(StaticFixture.HasListeners);
        Assert.Equal(3, StaticFixture.Counter);
        Assert.Equal("a", StaticFixture.Name);
        Assert.Equal(new[] { 1, 2, 3 }, StaticFixture.Slots);
        Assert.Equal(new[] { "x" }, StaticFixture.Names);
        // Writes to the restored array. Had Restore handed out its own recorded array, this would
        // spoil the record and the next restore would give 7 instead of 1.
        StaticFixture.Slots[0] = 7;
        state.Restore();
        Assert.Equal(1, StaticFixture.Slots[0]);
    }

    [Fact]
    public void A_readonly_array_is_refilled_in_place_and_a_field_the_caller_keeps_is_left_alone()
    {
        var state = StaticState.Capture(typeof(StaticFixture).Assembly);
        var held = StaticFixture.Held;
        held[0] = 40;
        StaticFixture.Counter = 99;
        StaticFixture.Name = "kept";
        // The function names the fields to keep: Name stays "kept", while Counter and Held go
        // back.
        state.Restore(f => f.Name == nameof(StaticFixture.Name));
        Assert.Same(held, StaticFixture.Held);
        Assert.Equal(new[] { 4, 5 }, StaticFixture.Held);
        Assert.Equal(3, StaticFixture.Counter);
        Assert.Equal("kept", StaticFixture.Name);
        // Without the function Name goes back too, which leaves the fixture as it was for the
        // other tests.
        state.Restore();
        Assert.Equal("a", StaticFixture.Name);
    }

    [Fact]
    public void What_objects_in_readonly_fields_hold_is_back_in_the_same_objects_after_a_restore()
    {
        var state = StaticState.Capture(typeof(StaticFixture).Assembly);
        // References taken before the changes, so the checks below can tell the same objects from
        // equal copies.
        var (holder, inner, first, listed) = (StaticFixture.Holder, StaticFixture.Holder.Inner, StaticFixture.Holders[0], StaticFixture.Listed[0]);
        holder.Count = 99;
        holder.Text = "changed";
        holder.Slots[0] = 70;
        holder.Numbers.Add(10);
        holder.Next = new StaticFixtureHolder();
        inner.Level = 2f;
        first.Count = 5;
        // Swaps the object in the array after changing the old one. The restore has two things to
        // do: put the first object back, and set its Count from 5 to 1 again.
        StaticFixture.Holders[0] = new StaticFixtureHolder { Count = 6 };
        listed.Count = 7;
        StaticFixture.Listed.Add(new StaticFixtureHolder());

        state.Restore();

        Assert.Equal((1, "t", null), (holder.Count, holder.Text, holder.Next));
        Assert.Equal(new[] { 7, 8 }, holder.Slots);
        Assert.Equal(new[] { 9 }, holder.Numbers);
        Assert.Same(inner, holder.Inner);
        Assert.Equal(0.5f, inner.Level);
        Assert.Same(first, StaticFixture.Holders[0]);
        Assert.Equal(1, first.Count);
        Assert.Equal(new[] { listed }, StaticFixture.Listed);
        Assert.Equal(1, listed.Count);
        // Kept fields keep what their objects hold too.
        holder.Count = 42;
        state.Restore(f => f.Name == nameof(StaticFixture.Holder));
        Assert.Equal(42, holder.Count);
        // Undoes the 42 that was kept, so it does not reach other tests.
        state.Restore();
    }

    [Fact]
    public void Statics_never_recorded_at_start_up_are_refused_rather_than_recorded_late()
    {
        // Recorded wants a record made at start-up and throws for an assembly without one. A
        // record made at this late point could take values already changed for the initial ones.
        var e = Assert.Throws<InvalidOperationException>(() => StaticState.Recorded(typeof(StaticFixture).Assembly));
        Assert.Contains("never recorded", e.Message);
    }
}

[Collection("Game")]
public class SceneChangeMemoryTests
{
    [Fact]
    public void The_old_scene_is_gone_before_the_next_is_built_when_the_host_asks()
    {
        using var run = new HeadlessRun(null, null);
        var engine = new Engine { CollectBetweenScenes = true };
        // Null means the factory for B never ran. Assert.False fails on null as well as on true,
        // so a build that was skipped cannot pass.
        bool? oldAliveAtBuild = null;
        WeakReference old = null!;
        engine.Register("A", () => Big("A"));
        engine.Register("B", () => { oldAliveAtBuild = old.IsAlive; return new Scene("B"); });
        // The scene is loaded inside a helper that returns just a weak reference, so this method
        // never holds the scene itself.
        old = LoadAndForget(engine);
        engine.LoadSceneNow("B");
        Assert.False(oldAliveAtBuild, "the left scene was still held when the next was built");
    }

    [Fact]
    public void What_a_build_leaves_over_is_collected_by_the_end_of_the_next_frame_when_the_host_asks()
    {
        using var run = new HeadlessRun(null, null);
        var engine = new Engine { CollectBetweenScenes = true };
        WeakReference leftOver = null!;
        // Each build drops an array that nothing refers to, and the weak reference shows whether
        // it has been collected without keeping it alive.
        engine.Register("A", () => { leftOver = Garbage(); return Big("A"); });
        engine.Register("B", () => { leftOver = Garbage(); return Big("B"); });
        engine.LoadSceneNow("A");
        engine.Step(0.016f);
        Assert.False(leftOver.IsAlive, "the start-up build's garbage outlived the first frame");
        // A change asked for during play: its own frame builds, the next one collects.
        engine.LoadScene("B");
        // LoadScene only asks for the change. The first step builds B and replaces leftOver, and
        // the second must collect that new array.
        engine.Step(0.016f);
        engine.Step(0.016f);
        Assert.False(leftOver.IsAlive, "the change's garbage outlived the frame after it");
    }

    /// <summary>
    /// Not inlined, so no reference to the array can linger in the caller's stack frame and keep it
    /// alive.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference Garbage() => new(new byte[4096]);

    static Scene Big(string name)
    {
        var s = new Scene(name);
        for (int i = 0; i < 200; i++) s.Add(new Label { name = "l" + i, text = "x" });
        return s;
    }

    /// <summary>
    /// Not inlined for the same reason: the returned scene must not stay reachable from the test
    /// method's own frame.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference LoadAndForget(Engine engine) => new(engine.LoadSceneNow("A"));
}
