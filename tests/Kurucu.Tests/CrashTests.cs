/*
 * Breaks a frame on purpose and checks what the engine does with it: the exception comes out
 * wrapped in a FrameCrash, a log is written if the folder allows it, and nothing reaches the save
 * file afterwards. Breaker throws from its update or from its coroutine, and only once armed, so a
 * test can run clean frames first.
 */
using System.Collections;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// Prefs and App.DataFolder are static, so these tests must not run beside others that use them.
/// </summary>
[Collection("Game")]
public class CrashTests
{
    /// <summary>Changes the company and then breaks, in its update or in a routine, once armed.</summary>
    sealed class Breaker : Component
    {
        /// <summary>
        /// Armed alone makes Update throw; armed with inRoutine makes only the coroutine throw,
        /// since Update then returns early.
        /// </summary>
        public bool armed, inRoutine;
        public override void Start() => StartCoroutine(Routine());
        public override void Update(float dt)
        {
            if (!armed || inRoutine) return;
            // The money changes just before the throw, so a save made after the crash would no
            // longer match the bytes read earlier.
            Prefs.SetInt("OyunIciPara", 1);
            // The line break in the message is there to test that the crash summary still fits on
            // one line.
            throw new InvalidOperationException("update broke\nsecond line");
        }
        IEnumerator Routine()
        {
            while (!armed || !inRoutine) yield return null;
            Prefs.SetInt("OyunIciPara", 2);
            throw new InvalidOperationException("routine broke");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_in_a_components_update_writes_the_log_and_leaves_the_save_file_byte_identical(bool inRoutine)
    {
        using var run = OfisBaslat.Mevcut();
        run.Saniye(2);
        var breaker = run.Scene.Root.Add(new GameObject("breaker")).AddComponent(new Breaker { inRoutine = inRoutine });
        run.Step();
        string save = Path.Combine(run.SaveFolder, SaveFile.FileName);
        // Read before the changes below are made, so this is the state the file must still have at
        // the end.
        byte[] before = File.ReadAllBytes(save);
        // The office has changes waiting for the next write when the frame breaks.
        run.Component<SaveSistemi>().TumVerileriKaydet();
        Prefs.SetInt("Gun", 27);

        breaker.armed = true;
        var crash = Assert.Throws<FrameCrash>(() => run.Step());

        Assert.IsType<InvalidOperationException>(crash.InnerException);
        Assert.Equal(Oyun.Ofis, crash.SceneName);
        Assert.Equal(Path.Combine(run.SaveFolder, FrameCrash.LogName), crash.LogPath);
        string log = File.ReadAllText(crash.LogPath);
        Assert.Contains("time: 2026/01/05 10:00:00", log);
        Assert.Contains("scene: " + Oyun.Ofis, log);
        Assert.Contains(inRoutine ? "routine broke" : "update broke", log);
        Assert.Contains(nameof(Breaker), log); // the stack
        Assert.DoesNotContain('\n', crash.Summary);
        Assert.Contains(crash.LogPath, crash.Summary);

        // Nothing after the crash saves: not the quit the game would do, not a flush, not more frames.
        run.Engine.Quit();
        // Flush reports false although changes are waiting, which shows that writing has been shut
        // off.
        Assert.False(Prefs.Flush());
        // A further step throws the same FrameCrash object again, not a new crash from a new
        // frame.
        Assert.Same(crash, Assert.Throws<FrameCrash>(() => run.Step()));
        Assert.Equal(before, File.ReadAllBytes(save));
    }

    [Fact]
    public void A_crash_where_the_log_cannot_be_written_still_says_so_in_one_line()
    {
        using var run = new HeadlessRun(null, e => e.Register("S", () =>
        {
            var s = new Scene("S");
            s.Add(new GameObject("b")).AddComponent(new Breaker { armed = true });
            return s;
        }));
        // A plain file stands where the data folder's parent would have to be, so "file/sub"
        // cannot exist and writing the log fails.
        string blocker = Path.Combine(run.SaveFolder, "file");
        File.WriteAllText(blocker, "x");
        App.DataFolder = Path.Combine(blocker, "sub");

        // Breaker is armed from the start, so the load sits inside the lambda too, in case a frame
        // already runs there.
        var crash = Assert.Throws<FrameCrash>(() => { run.Load("S"); run.Step(); });

        Assert.Null(crash.LogPath);
        Assert.Contains("could not be written", crash.Summary);
        Assert.DoesNotContain('\n', crash.Summary);
    }
}
