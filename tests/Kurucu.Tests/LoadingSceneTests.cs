/*
 * Plays the splash and loading scenes frame by frame without a display and checks what a player
 * would see at given moments. GameRun.Start makes a run, Load enters a scene, Step advances it,
 * and the asserts read widgets by name through Text, Find and IsShown. Times appear as frame
 * counts at 60 frames a second, so a changed duration in a scene moves the counts here. A language
 * or random source that a test chooses has to be set before Load, or the scene's first frame would
 * run without it.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// The tests write statics such as GirisEkraniDilSecimi and Rng.Source. xUnit does not run tests of
/// one collection in parallel, so sharing "Game" keeps two runs from overwriting each other's
/// language or draws.
/// </summary>
[Collection("Game")]
public class LoadingSceneTests
{
    /// <summary>
    /// Turns frame counts into seconds: 800 frames are 13.33 s.
    /// </summary>
    const float Frame = 1f / 60f;

    /// <summary>
    /// The language goes in between the start and the load, so it is in place when the scene first
    /// reads it. The caller owns the returned run and disposes it.
    /// </summary>
    static HeadlessRun Loading(int language)
    {
        var run = GameRun.Start();
        GirisEkrani.GirisEkraniDilSecimi = language;
        run.Load(Oyun.LoadEkrani);
        return run;
    }

    /// <summary>Hands out the given draws in turn and counts them.</summary>
    sealed class ScriptedRandom : IRandomSource
    {
        readonly double[] draws;
        /// <summary>
        /// Doubles as the position of the next draw, so a test can read zero here as proof that
        /// nothing was drawn.
        /// </summary>
        public int Count;
        public ScriptedRandom(params double[] draws) { this.draws = draws; }
        /// <summary>
        /// Wraps after the last draw: with three draws the fourth call gives the first again. At
        /// least one draw is needed, as the modulo by a zero length would throw.
        /// </summary>
        public double NextDouble() => draws[Count++ % draws.Length];
    }

    [Theory]
    [InlineData(0, "Şirketinize hoş geldiniz. Yükleniyor...", "ÖNEMLİ BİLGİ")]
    [InlineData(1, "Welcome to your company. Loading...", "IMPORTANT INFORMATION")]
    public void FirstFrameShowsATipOfTheLanguageAndTheWelcome(int language, string welcome, string noticeTitle)
    {
        using var run = Loading(language);
        run.Step();
        var table = language == 0 ? LoadEkrani.TurkceIpuclari : LoadEkrani.IngilizceIpuclari;
        // The tip is drawn at random here, so it need only be somewhere in the chosen table; the
        // fixed texts are compared in full.
        Assert.Contains(run.Text("InfoText"), table);
        Assert.Equal(welcome, run.Text("HosGeldinizText"));
        Assert.Equal(noticeTitle, run.Text("onemliUyariBaslikText"));
        Assert.NotEqual("", run.Text("onemliUyariText"));
    }

    [Fact]
    public void AFirstGameRunsFromTheSplashToTheOfficeInTheMenusLanguage()
    {
        // No language static is set: the device's "en" has to travel through the menu and the form
        // to the loading texts, and end as 1 in the store. The frame limits leave slack, 500 for a
        // splash of about 425 and 900 for a loading of about 800.
        using var run = GameRun.Start("en");
        run.Load(Oyun.FirstScene);
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.GirisEkrani, 500));
        run.Step();
        run.YeniOyunFormunuDoldur("Yeni", "Deniz");
        run.Tap("YeniOyunaBaslaOnayButtonu");
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.LoadEkrani, 200));
        run.Step();
        Assert.Equal("Welcome to your company. Loading...", run.Text("HosGeldinizText"));
        Assert.Contains(run.Text("InfoText"), LoadEkrani.IngilizceIpuclari);
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 900));
        Assert.Equal(1, run.Store.GetInt("GirisEkranindanGelenDilSecimi"));
    }

    [Fact]
    public void TipTablesHoldEveryTip()
    {
        // Turkish has two more entries, at 14 and 29, so one index need not name the same tip in
        // both tables: English 13 pairs with Turkish 13, English 14 with Turkish 15, English 28
        // with Turkish 30.
        Assert.Equal(66, LoadEkrani.TurkceIpuclari.Length);
        Assert.Equal(64, LoadEkrani.IngilizceIpuclari.Length);
        // The length floor catches an empty or cut-off entry; the distinct counts catch one pasted
        // twice.
        Assert.All(LoadEkrani.TurkceIpuclari.Concat(LoadEkrani.IngilizceIpuclari), t => Assert.True(t.Length > 40));
        Assert.Equal(66, LoadEkrani.TurkceIpuclari.Distinct().Count());
        Assert.Equal(64, LoadEkrani.IngilizceIpuclari.Distinct().Count());
        // The two tables run in step except for the Turkish extras (angry staff, the security AI).
        Assert.StartsWith("Size sinirli", LoadEkrani.TurkceIpuclari[14]);
        Assert.StartsWith("AR-GE Departmanının geliştirebileceği güvenlik", LoadEkrani.TurkceIpuclari[29]);
        Assert.StartsWith("Sunucularınızın", LoadEkrani.TurkceIpuclari[^1]);
        Assert.StartsWith("If your servers", LoadEkrani.IngilizceIpuclari[^1]);
    }

    [Fact]
    public void TipsAreDrawnAtTheStartAndEveryTenSecondsOverTheWholeTable()
    {
        using var run = GameRun.Start();
        GirisEkrani.GirisEkraniDilSecimi = 1;
        // Scaled to 64 English tips, 0.0 gives index 0 and 0.99999 gives 63.999, cut to 63, so the
        // first two draws cover both ends of the table. The third must stay unused.
        var random = new ScriptedRandom(0.0, 0.99999, 0.5);
        Rng.Source = random;
        run.Load(Oyun.LoadEkrani);

        run.Step();
        Assert.Equal(1, random.Count);
        Assert.Equal(LoadEkrani.IngilizceIpuclari[0], run.Text("InfoText"));
        // Frame 596 is at 9.93 s, just short of the second draw; ten more reach 10.1 s, just past
        // it.
        run.Step(595);
        Assert.Equal(1, random.Count);
        run.Step(10);
        Assert.Equal(2, random.Count);
        Assert.Equal(LoadEkrani.IngilizceIpuclari[63], run.Text("InfoText"));
        Assert.Equal(run.Text("InfoText"), run.Component<LoadEkrani>().InfoBilgi);
    }

    [Fact]
    public void BarFillsInThreeStagesWithTwoPausesAndTheOfficeFollowsInAboutThirteenSeconds()
    {
        // At 0.005 a frame the bar needs 200 moving frames, or 3.33 s; two pauses of about 3 s and
        // a closing of about 4 s bring the total to roughly 13.4 s.
        using var run = Loading(0);
        var bar = run.Find<Slider>("loadBar");
        Assert.False(bar.interactable);
        Assert.Equal(0f, bar.minValue);
        Assert.Equal(1f, bar.maxValue);

        var values = new List<float>();
        int frames = 0;
        int coverFrame = -1;
        // The limit ends the loop if the scene never leaves, and the scene check after it then
        // fails. The frame that changes scene is counted but adds no value.
        while (run.Scene.Name == Oyun.LoadEkrani && frames < 2000)
        {
            run.Step();
            frames++;
            if (run.Scene.Name != Oyun.LoadEkrani) break;
            values.Add(bar.value);
            if (coverFrame < 0 && run.IsShown("animasyonKaplamaPanel")) coverFrame = frames;
            if (frames == 185) Assert.False(run.IsShown("LoadGirisAnimPanel"));
        }
        Assert.Equal(Oyun.Ofis, run.Scene.Name);
        float seconds = frames * Frame;
        Assert.InRange(seconds, 13f, 14f);

        for (int i = 1; i < values.Count; i++)
        {
            float step = values[i] - values[i - 1];
            // The lower bound forbids moving back, the upper one jumping; the extra 0.0001 allows
            // for float rounding of the 0.005 step.
            Assert.InRange(step, 0f, 0.0051f);
        }
        // Plateaus: just over 0.25 and just over 0.65, each a little more than 3 s.
        int Held(float near) => values.Count(v => Math.Abs(v - near) < 0.004f);
        // The window reaches from 0.2485 to 0.2565 and so takes in both 0.25 and 0.255: one
        // passing frame is counted beside the held ones.
        Assert.InRange(Held(0.2525f), 180, 184);
        Assert.InRange(Held(0.6525f), 180, 184);
        Assert.Equal(1f, values[^1]);
        // Index 0 holds frame 1, hence the added one.
        int firstFull = values.IndexOf(1f) + 1;
        Assert.Equal(firstFull, coverFrame);
        // The closing takes just over 4 s from the first full frame.
        Assert.InRange((frames - firstFull) * Frame, 4f, 4.1f);
    }

    [Fact]
    public void TheDrawnBarFollowsTheValueAndTheClosingCoverStartsClear()
    {
        using var run = Loading(0);
        var bar = run.Find<Slider>("loadBar");
        var track = run.Find("loadBarIz");
        var fill = run.Find("loadBarDolgu");
        var cover = run.Find("animasyonKaplamaPanel");
        bool coverSeen = false;
        while (run.Scene.Name == Oyun.LoadEkrani)
        {
            run.Step();
            if (run.Scene.Name != Oyun.LoadEkrani) break;
            Assert.Equal(track.W * bar.value, fill.W, 2);
            if (!coverSeen && run.IsShown("animasyonKaplamaPanel"))
            {
                // Its first frame: the fade-in has not run yet, so it must not flash black.
                coverSeen = true;
                Assert.True(cover.Alpha < 0.05f, $"cover at {cover.Alpha}");
            }
        }
        Assert.True(coverSeen);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void AnUnknownLanguageShowsNoTextsButStillReachesTheOffice(int language)
    {
        using var run = GameRun.Start();
        GirisEkrani.GirisEkraniDilSecimi = language;
        var random = new ScriptedRandom(0.3);
        Rng.Source = random;
        run.Load(Oyun.LoadEkrani);
        // Frame 700 is at 11.67 s, past the ten-second redraw but before the scene ends, so zero
        // draws covers both the first tip and the repeat.
        run.Step(700);
        Assert.Equal("", run.Text("InfoText"));
        Assert.Equal("", run.Text("HosGeldinizText"));
        Assert.Equal("", run.Text("onemliUyariText"));
        Assert.Equal(0, random.Count);
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 400));
    }

    [Fact]
    public void ALongFrameMovesTheBarOneStepButCanEndAPause()
    {
        using var run = Loading(1);
        var bar = run.Find<Slider>("loadBar");
        // One frame of 5 s: the bar moves by frame, not by time, while the entry panel's timer
        // does run on time and expires.
        run.Step(1, 5f);
        Assert.Equal(0.005f, bar.value, 5);
        Assert.False(run.IsShown("LoadGirisAnimPanel"));

        // Some 50 frames bring the bar to its first stop, so by now it is a few frames into the
        // pause. The 4 s frame outlasts the rest of it, yet the bar moves again only in the frame
        // after.
        run.Step(60);
        var screen = run.Component<LoadEkrani>();
        Assert.True(screen.barBekleme);
        float held = bar.value;
        run.Step(1, 4f);
        Assert.False(screen.barBekleme);
        Assert.Equal(held, bar.value);
        run.Step();
        Assert.Equal(held + 0.005f, bar.value, 5);
    }

    [Fact]
    public void TheSunAndMoonTurnTenDegreesASecondAboutTheirPivot()
    {
        using var run = Loading(0);
        var arm = run.Find("GunesAy");
        float y = arm.Y, z = arm.Z;
        run.Step(60);
        Assert.Equal(10f, arm.Rotation, 2);
        // Ten seconds in all, still inside the scene's thirteen. The tolerance is wider than above
        // because rounding adds up over 600 frames.
        run.Step(540);
        Assert.Equal(100f, arm.Rotation, 1);
        Assert.Equal(y, arm.Y, 3);
        Assert.Equal(z, arm.Z, 3);
        Assert.NotNull(arm.GetComponent<LoadGunesAy>());
    }

    [Fact]
    public void LongestTipsFitTheirBox()
    {
        using var run = Loading(0);
        var label = run.Find<Label>("InfoText");
        Assert.True(label.Wrap);
        foreach (var tip in LoadEkrani.TurkceIpuclari.Concat(LoadEkrani.IngilizceIpuclari))
            Assert.True(TextMeasure.Current.Height(tip, label.W, label.FontSize) <= label.H, tip);
        var notice = run.Find<Label>("onemliUyariText");
        // The notice is measured after a frame, when its text is in place; an empty text would fit
        // any box.
        run.Step();
        Assert.True(TextMeasure.Current.Height(notice.text, notice.W, notice.FontSize) <= notice.H);
    }
}

[Collection("Game")]
public class SplashSceneTests
{
    [Fact]
    public void GameStartsWithTheSplash() => Assert.Equal(Oyun.Acilis, Oyun.FirstScene);

    [Fact]
    public void LogoCaptionAndMenuFollowTheirTimesAndTheSoundPlaysOnce()
    {
        using var run = GameRun.Start();
        run.Load(Oyun.Acilis);
        Assert.False(run.IsShown("Logo"));
        Assert.False(run.IsShown("Present"));

        // Each pair of steps brackets one moment: frames 88 and 92 lie around 1.5 s, 178 and 182
        // around 3 s, 417 and 425 around 7 s.
        run.Step(88);
        Assert.False(run.IsShown("Logo"));
        Assert.DoesNotContain(Sesler.Logo.name, Audio.Log);
        run.Step(4);
        Assert.True(run.IsShown("Logo"));
        Assert.True(run.Find("Logo").GetComponent<Animation>().enabled);
        Assert.False(run.IsShown("Present"));

        run.Step(86);
        Assert.False(run.IsShown("Present"));
        run.Step(4);
        Assert.True(run.IsShown("Present"));

        run.Step(235);
        Assert.Equal(Oyun.Acilis, run.Scene.Name);
        run.Step(8);
        Assert.Equal(Oyun.GirisEkrani, run.Scene.Name);
        // Counted after the whole splash, so a sound restarted in a later frame would show up as a
        // second entry.
        Assert.Single(Audio.Log, n => n == Sesler.Logo.name);
    }

    [Theory]
    [InlineData("tr", "sunar")]
    [InlineData("en", "presents")]
    public void CaptionFollowsTheDevice(string device, string caption)
    {
        using var run = GameRun.Start(device);
        run.Load(Oyun.Acilis);
        // No step comes first: the caption has to be right as soon as the scene is loaded.
        Assert.Equal(caption, run.Text("Present"));
        Assert.Equal("Korvalen Studios", run.Text("StudyoAdiText"));
    }
}
