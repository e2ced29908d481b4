using Kurucu.Desktop;
using Kurucu.Platform;

namespace Kurucu.Tests;

public class TextLayoutTests
{
    /// <summary>Every letter half an em, a space a quarter: line breaks can be worked out by hand.</summary>
    sealed class EvenFace : IGlyphMetrics
    {
        public int IndexOrFallback(int codepoint) => codepoint;
        public float AdvanceEm(int glyph) => glyph == ' ' ? 0.25f : 0.5f;
    }

    static string[] Lines(TextLayout l)
    {
        var lines = new string[l.LineCount];
        for (int i = 0; i < l.LineCount; i++)
        {
            var sb = new System.Text.StringBuilder();
            for (int k = l.LineStart[i]; k < l.LineEnd[i]; k++) sb.Append(char.ConvertFromUtf32(l.Glyphs[k]));
            lines[i] = sb.ToString().TrimEnd(' ');
        }
        return lines;
    }

    [Theory]
    [InlineData("Yazılım şirketi büyüyor", 4f, new[] { "Yazılım", "şirketi", "büyüyor" })]
    [InlineData("İş ağı güçlü", 3f, new[] { "İş ağı", "güçlü" })]
    // A word wider than the box breaks where it has to; a word that exactly fills it stays whole.
    [InlineData("Çok uzun", 1.5f, new[] { "Çok", "uzu", "n" })]
    [InlineData("Satır\n\nSon", float.PositiveInfinity, new[] { "Satır", "", "Son" })]
    [InlineData("Öğle arası çok kısa", float.PositiveInfinity, new[] { "Öğle arası çok kısa" })]
    [InlineData("", 4f, new[] { "" })]
    public void Turkish_text_wraps_at_spaces_within_the_width(string text, float wrapEm, string[] expected)
    {
        var l = new TextLayout();
        l.Build(text, new EvenFace(), false, wrapEm);
        Assert.Equal(expected, Lines(l));
        for (int i = 0; i < l.LineCount; i++)
            Assert.True(float.IsInfinity(wrapEm) || l.LineWidth[i] <= wrapEm || l.LineEnd[i] - l.LineStart[i] == 1, $"line {i} is too wide");
    }

    [Fact]
    public void Trailing_spaces_count_for_the_caret_but_not_the_line_and_a_surrogate_pair_is_one_glyph()
    {
        var l = new TextLayout();
        l.Build("İş ağı  ", new EvenFace(), false, float.PositiveInfinity);
        Assert.Equal(2.75f, l.LineWidth[0]);
        Assert.Equal(2.75f, l.WidestLine);
        Assert.Equal(3.25f, l.TotalAdvance);

        l.Build("a😀b\r", new EvenFace(), false, float.PositiveInfinity);
        Assert.Equal(4, l.Count);
        Assert.Equal(0x1F600, l.Glyphs[1]);
        Assert.Equal(1.5f, l.LineWidth[0]);
    }

    // Where a caret stands: a surrogate pair is one glyph, its second half no place of its own.
    [Theory]
    [InlineData("Kuş", 0, 0f)]
    [InlineData("Kuş", 2, 1f)]
    [InlineData("Ak şu", 3, 1.25f)]
    [InlineData("a😀b", 1, 0.5f)]
    [InlineData("a😀b", 3, 1f)]
    [InlineData("a😀b", 4, 1.5f)]
    [InlineData("Kuş", 9, 1.5f)]
    public void The_advance_before_a_text_position_is_where_the_caret_is_drawn(string text, int at, float em)
    {
        var l = new TextLayout();
        l.Build(text, new EvenFace(), false, float.PositiveInfinity);
        Assert.Equal(em, l.AdvanceBefore(at));
    }

    // The dry pass skips a text whose glyphs it made ready; anything that could need other glyphs asks again.
    [Theory]
    [InlineData("same height and atlas", "Kasa", 20f, 0, true)]
    [InlineData("another height", "Kasa", 22f, 0, false)]
    [InlineData("the atlas started over", "Kasa", 20f, 1, false)]
    [InlineData("the text changed", "Kasa!", 20f, 0, false)]
    [InlineData("rebuilt with the same text", "Kasa", 20f, 0, false)]
    public void A_text_stays_ready_until_its_height_its_glyphs_or_the_atlas_change(string why, string text, float pixels, int generation, bool ready)
    {
        var face = new EvenFace();
        var l = new TextLayout();
        l.Build("Kasa", face, false, float.PositiveInfinity);
        Assert.False(l.ReadyAt(20f, 0));
        l.MarkReady(20f, 0);
        if (text != "Kasa" || why.StartsWith("rebuilt")) l.Build(text, face, false, float.PositiveInfinity);
        Assert.True(l.ReadyAt(pixels, generation) == ready, why);
    }
}

public class DesktopFieldTests
{
    // What a key pressed on the keyboard reaches the pointer as, with Ctrl (or Cmd) and Shift held or not:
    // with Shift the caret keys stretch the selection, the others stay themselves.
    [Theory]
    [InlineData(Raylib_cs.KeyboardKey.A, true, false, EditKey.SelectAll)]
    [InlineData(Raylib_cs.KeyboardKey.A, false, false, null)]
    [InlineData(Raylib_cs.KeyboardKey.Delete, false, false, EditKey.Delete)]
    [InlineData(Raylib_cs.KeyboardKey.Home, false, false, EditKey.Home)]
    [InlineData(Raylib_cs.KeyboardKey.End, false, false, EditKey.End)]
    [InlineData(Raylib_cs.KeyboardKey.Backspace, false, false, EditKey.Backspace)]
    [InlineData(Raylib_cs.KeyboardKey.KpEnter, false, false, EditKey.Enter)]
    [InlineData(Raylib_cs.KeyboardKey.Escape, false, false, EditKey.Escape)]
    [InlineData(Raylib_cs.KeyboardKey.Left, false, false, EditKey.Left)]
    [InlineData(Raylib_cs.KeyboardKey.Right, true, false, EditKey.Right)]
    [InlineData(Raylib_cs.KeyboardKey.V, false, false, null)]
    [InlineData(Raylib_cs.KeyboardKey.Left, false, true, EditKey.SelectLeft)]
    [InlineData(Raylib_cs.KeyboardKey.Right, false, true, EditKey.SelectRight)]
    [InlineData(Raylib_cs.KeyboardKey.Home, false, true, EditKey.SelectHome)]
    [InlineData(Raylib_cs.KeyboardKey.End, false, true, EditKey.SelectEnd)]
    [InlineData(Raylib_cs.KeyboardKey.Delete, false, true, EditKey.Delete)]
    [InlineData(Raylib_cs.KeyboardKey.Backspace, false, true, EditKey.Backspace)]
    [InlineData(Raylib_cs.KeyboardKey.A, true, true, EditKey.SelectAll)]
    [InlineData(Raylib_cs.KeyboardKey.A, false, true, null)]
    public void Each_editing_key_reaches_the_pointer(Raylib_cs.KeyboardKey key, bool command, bool shift, EditKey? expected)
    {
        Assert.Equal(expected, PointerInput.KeyOf(InputSampler.CodeOf(key, command, shift), fieldFocused: true));
    }

    // A text 1000 wide in a box 300 wide: where its view stands as the caret moves.
    [Theory]
    [InlineData(0f, 1000f, 1000f, 704f)] // the caret at the end: the end shows
    [InlineData(704f, 1000f, 980f, 704f)] // a step left stays in view: nothing moves
    [InlineData(704f, 1000f, 0f, 0f)] // Home shows the start
    [InlineData(0f, 1000f, 20f, 0f)] // and a step right keeps it
    [InlineData(0f, 1000f, 300f, 4f)] // past the right edge the text follows the caret
    [InlineData(704f, 800f, 800f, 504f)] // shortened: no room is left empty after the end
    [InlineData(0f, 200f, 200f, 0f)] // a text that fits never moves
    public void A_long_entry_moves_only_as_far_as_keeps_its_caret_in_view(float previous, float textW, float caretW, float shift)
    {
        Assert.Equal(shift, WidgetGeometry.InputShift(previous, textW, caretW, 300f));
    }

    [Fact]
    public void Ctrl_V_is_a_paste_and_a_held_arrow_moves_the_caret_but_turns_no_sheet()
    {
        Assert.Equal(InputSampler.Paste, InputSampler.CodeOf(Raylib_cs.KeyboardKey.V, true));
        Assert.Equal(EditKey.Left, PointerInput.KeyOf(InputSampler.HeldLeft, fieldFocused: true));
        Assert.Null(PointerInput.KeyOf(InputSampler.HeldRight, fieldFocused: false));
        Assert.Equal(EditKey.Right, PointerInput.KeyOf(InputSampler.ArrowRight, fieldFocused: false));
        // Held with Shift, an arrow goes on stretching the selection; outside a field it turns no sheet either.
        Assert.Equal(EditKey.SelectLeft, PointerInput.KeyOf(InputSampler.Shifted(InputSampler.HeldLeft), fieldFocused: true));
        Assert.Equal(EditKey.SelectRight, PointerInput.KeyOf(InputSampler.Shifted(InputSampler.HeldRight), fieldFocused: true));
        Assert.Null(PointerInput.KeyOf(InputSampler.Shifted(InputSampler.HeldLeft), fieldFocused: false));
    }
}

public class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var c = CommandLine.Parse(new[] { "--save-dir", "/tmp/k", "--scene", "Ofis", "--frames", "600", "--screenshot", "a.png",
            "--stats", "--font", "f.ttf", "--lang", "TR", "--check-screenshot", "b.png", "--help" });
        Assert.Null(c.Error);
        Assert.Equal(("/tmp/k", "Ofis", 600, "a.png", "f.ttf", "tr", "b.png"), (c.SaveDir, c.Scene, c.Frames, c.Screenshot, c.Font, c.Lang, c.CheckScreenshot));
        Assert.True(c.Stats);
        Assert.True(c.Help);
        Assert.Null(CommandLine.Parse(Array.Empty<string>()).Error);
    }

    [Theory]
    [InlineData("Option --scene needs a value.", "--scene")]
    [InlineData("Option --save-dir needs a value.", "--save-dir", "--stats")]
    [InlineData("--frames needs a positive whole number, not '0'.", "--frames", "0")]
    [InlineData("--frames needs a positive whole number, not '-5'.", "--frames", "-5")]
    [InlineData("--frames needs a positive whole number, not '1e3'.", "--frames", "1e3")]
    [InlineData("--frames needs a positive whole number, not '99999999999'.", "--frames", "99999999999")]
    [InlineData("--lang takes tr or en, not 'de'.", "--lang", "de")]
    [InlineData("Unknown option '--fast'.", "--stats", "--fast")]
    [InlineData("Unknown option 'Ofis'.", "Ofis")]
    public void A_wrong_argument_is_refused_with_the_reason(string error, params string[] args)
    {
        Assert.Equal(error, CommandLine.Parse(args).Error);
    }

    [Theory]
    [InlineData(null, null, "tr_TR.UTF-8", "tr")]
    [InlineData(null, null, "en_GB.UTF-8", "en")]
    [InlineData("de_DE.UTF-8", null, "tr_TR.UTF-8", "de")]
    [InlineData(null, "tr_TR", "en_US.UTF-8", "tr")]
    [InlineData("C", null, "tr_TR.UTF-8", "en")]
    [InlineData("C.UTF-8", null, "tr_TR.UTF-8", "en")]
    [InlineData("", null, "tr", "tr")]
    [InlineData(null, null, "TR_tr@euro", "tr")]
    [InlineData(null, null, null, "en")]
    public void The_system_language_comes_from_the_first_locale_variable_set(string all, string messages, string lang, string expected)
    {
        var env = new Dictionary<string, string> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, CommandLine.DetectLanguage(null, n => env[n]));
    }

    [Theory]
    [InlineData(0x041F, "tr")] // Turkish (Türkiye)
    [InlineData(0x081F, "tr")] // another Turkish sublanguage
    [InlineData(0x0409, "en")]
    [InlineData(0x0407, "en")] // German plays in English
    public void On_windows_the_users_display_language_decides_and_the_variables_do_not(int id, string expected)
    {
        Assert.Equal(expected, CommandLine.DetectLanguage((ushort)id, _ => "tr_TR.UTF-8"));
    }
}

public class ViewTests
{
    [Theory]
    // The window as the smoke check opens it, the canvas itself, a tall and a wide window, none at all.
    [InlineData(1280, 720, 2f / 3f, 0, 0)]
    [InlineData(1920, 1080, 1f, 0, 0)]
    [InlineData(1000, 1000, 1000f / 1920f, 0, 218)]
    [InlineData(3000, 1080, 1f, 540, 0)]
    [InlineData(0, 0, 1f / 1920f, 0, 0)]
    public void The_canvas_fits_the_window_whole_and_centred(int w, int h, float scale, float offX, float offY)
    {
        var v = new View();
        v.Fit(w, h);
        Assert.Equal(scale, v.Scale, 5);
        Assert.Equal(offX, v.OffsetX);
        Assert.Equal(offY, v.OffsetY);
        // Window pixels and canvas points map back and forth, corners included.
        foreach (var (cx, cy) in new[] { (0f, 0f), (960f, 828f), (Canvas.Width, Canvas.Height) })
        {
            Assert.Equal(cx, v.ToCanvasX(v.X(cx)), 2);
            Assert.Equal(cy, v.ToCanvasY(v.Y(cy)), 2);
        }
        Assert.True(v.X(Canvas.Width) <= Math.Max(1, w) + 0.01f && v.Y(Canvas.Height) <= Math.Max(1, h) + 0.01f);
    }
}

public class FrameStatsTests
{
    [Fact]
    public void A_scene_change_counts_as_warm_only_when_that_scene_was_built_before()
    {
        var stats = new FrameStats();
        // Cold: the start scene (most of it built before the loop) and the first visit to another.
        stats.Add(1, 2, 3, 0, 0, "Ofis", buildBeforeMs: 150);
        stats.Add(1, 1, 1, 0, 16, "BilgisayarEkraniSahnesi");
        stats.Add(1, 1, 1, 0, 16);
        Assert.Null(stats.LongestWarmSceneName);
        Assert.Equal((156.0, "Ofis"), (stats.LongestSceneFrameMs, stats.LongestSceneName));
        stats.Add(10, 20, 5, 0, 16, "Ofis");
        stats.Add(2, 2, 2, 0, 16, "BilgisayarEkraniSahnesi");
        Assert.Equal((35.0, "Ofis"), (stats.LongestWarmSceneFrameMs, stats.LongestWarmSceneName));
        Assert.Contains("longest warm scene-build frame: 35.000 ms (Ofis)", stats.Report(100));
        Assert.Contains("scene-build frames: Ofis 156.0, BilgisayarEkraniSahnesi 3.0, Ofis 35.0, BilgisayarEkraniSahnesi 6.0 ms", stats.Report(100));
    }
}

public class CodeWarmerTests
{
    static readonly System.Reflection.Assembly[] Code = { typeof(Kurucu.Oyun).Assembly, typeof(Engine).Assembly };

    static IReadOnlyCollection<System.Reflection.MethodBase> ReachedFrom(Func<Scene> build) => CodeWarmer.Reached(build.Method, Code);

    /// <summary>What the computer's build reaches holds its components' frame code, and compiles without stopping the thread.</summary>
    [Fact]
    public void The_computers_build_reaches_its_components_code_and_every_method_of_it_is_prepared_or_passed_over()
    {
        var reached = ReachedFrom(BilgisayarSahnesi.Build);
        Assert.Contains(reached, m => m.DeclaringType == typeof(pcUI) && m.Name == nameof(pcUI.Update));
        Assert.Contains(reached, m => m.DeclaringType == typeof(pcUI) && m.Name == nameof(pcUI.pcKapat));
        Assert.Contains(reached, m => m.DeclaringType == typeof(pcUI) && m.Name == nameof(pcUI.pcYenidenBaslat));
        Assert.Contains(reached, m => m.DeclaringType == typeof(pcUI) && m.Name == System.Reflection.ConstructorInfo.TypeConstructorName);
        Assert.InRange(CodeWarmer.Warm(reached), 500, int.MaxValue);
    }

    /// <summary>The point of reaching: neither scene's build pulls in the other scene's own frame code.</summary>
    [Fact]
    public void A_scenes_build_leaves_out_the_other_scenes_own_frame_code()
    {
        var pc = ReachedFrom(BilgisayarSahnesi.Build);
        var office = ReachedFrom(OfisSahnesi.Build);
        Assert.DoesNotContain(pc, m => m.DeclaringType == typeof(MenuYonetimi) && m.Name == nameof(MenuYonetimi.Update));
        Assert.DoesNotContain(office, m => m.DeclaringType == typeof(pcUI) && m.Name == nameof(pcUI.Update));
        Assert.Contains(office, m => m.DeclaringType == typeof(MenuYonetimi) && m.Name == nameof(MenuYonetimi.Update));
    }

    /// <summary>The warmer starts when the walk or the shut-down does: each names the coming scene once, before the change.</summary>
    [Fact]
    public void The_walk_to_the_computer_and_the_shut_down_each_announce_the_coming_scene_once_before_it_comes()
    {
        var run = OfisBilgisayar.Ofis();
        var heard = new List<(string coming, string running)>();
        run.Engine.SceneComing += (name, builder) => heard.Add((name, run.Scene.Name));
        run.Tap("bilgisayariBaslat");
        run.Tap("bilgisayariBaslat");
        Assert.Equal(new[] { (Oyun.Bilgisayar, Oyun.Ofis) }, heard);
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Bilgisayar, 60 * 10));
        run.AcilisiBekle();
        run.ReklamiKapat();
        run.BilgisayariKapat();
        run.Component<pcUI>().pcKapat();
        Assert.Equal(new[] { (Oyun.Bilgisayar, Oyun.Ofis), (Oyun.Ofis, Oyun.Bilgisayar) }, heard);
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 60 * 10));
        Assert.Equal(2, heard.Count);
    }

    /// <summary>The splash, the entry screen's closing and the loading screen each name the scene they lead to, once, as they begin.</summary>
    [Fact]
    public void From_the_splash_to_the_office_each_wait_announces_the_scene_it_leads_to()
    {
        using var run = GameRun.Start("en");
        var heard = new List<(string coming, string running)>();
        run.Engine.SceneComing += (name, builder) => heard.Add((name, run.Scene.Name));
        run.Load(Oyun.FirstScene);
        run.Step();
        Assert.Equal(new[] { (Oyun.GirisEkrani, Oyun.FirstScene) }, heard);
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.GirisEkrani, 500));
        run.Step();
        run.YeniOyunFormunuDoldur();
        run.Tap("YeniOyunaBaslaOnayButtonu");
        run.Step();
        Assert.Equal((Oyun.LoadEkrani, Oyun.GirisEkrani), heard[^1]);
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.LoadEkrani, 200));
        run.Step();
        Assert.Equal((Oyun.Ofis, Oyun.LoadEkrani), heard[^1]);
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 900));
        Assert.Equal(new[] { (Oyun.GirisEkrani, Oyun.FirstScene), (Oyun.LoadEkrani, Oyun.GirisEkrani), (Oyun.Ofis, Oyun.LoadEkrani) }, heard);
    }

    [Fact]
    public void Announcing_a_scene_that_does_not_exist_is_refused_with_its_name()
    {
        var engine = new Engine();
        var ex = Assert.Throws<ArgumentException>(() => engine.Announce("Yok"));
        Assert.Contains("'Yok'", ex.Message);
    }
}
