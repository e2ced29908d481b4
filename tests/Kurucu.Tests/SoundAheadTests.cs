using Kurucu.Desktop;
using Kurucu.Platform;
using Xunit;

namespace Kurucu.Tests;

/// <summary>A scene's sounds are synthesised off the frame, before they first play: a car's engine took 5–11 ms of one frame.</summary>
[Collection("Game")]
public class SoundAheadTests
{
    [Fact]
    public void A_scenes_unmade_clips_are_made_once_each_on_their_own_thread_and_then_nothing_is_asked()
    {
        int synthesised = 0;
        AudioClip Lazy(string name) => new(name, () => { Interlocked.Increment(ref synthesised); return new float[64]; });
        var engine = Lazy("engine");
        var horn = Lazy("horn");
        var ready = new AudioClip("ready", new float[8]);
        var scene = new Scene("S");
        // Two sources share one clip; one holds nothing.
        foreach (var clip in new[] { engine, engine, horn, ready, null })
            scene.Add(new GameObject("car")).AddComponent(new AudioSource { clip = clip });

        Assert.Equal(new[] { engine, horn, ready }, Audio.ClipsOf(scene));
        var thread = SoundAhead.Start(scene);
        Assert.NotNull(thread);
        thread.Join();
        Assert.True(engine.Made && horn.Made);
        Assert.Equal(2, synthesised);
        Assert.Null(SoundAhead.Start(scene));
    }

    [Fact]
    public void What_synthesis_leaves_over_is_collected_at_the_end_of_the_next_frame()
    {
        using var run = new HeadlessRun(null, null);
        var engine = new Engine { CollectBetweenScenes = true };
        var made = new List<WeakReference>();
        var clip = new AudioClip("hum", () => Samples(made));
        engine.Register("S", () =>
        {
            var s = new Scene("S");
            s.Add(new GameObject("car")).AddComponent(new AudioSource { clip = clip });
            return s;
        });
        engine.LoadSceneNow("S");
        // The build's own leftovers go at the end of the first frame; this comes after it.
        engine.Step(0.016f);
        SoundAhead.Start(engine.ActiveScene!, engine.CollectLeftovers)!.Join();
        Assert.True(clip.Made);
        engine.Step(0.016f);
        Assert.False(Assert.Single(made).IsAlive, "the synthesised samples outlived the frame after they were made");
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static float[] Samples(List<WeakReference> made)
    {
        var samples = new float[100_000];
        made.Add(new WeakReference(samples));
        return samples;
    }

    [Fact]
    public void The_offices_sources_hold_the_car_engines_and_all_of_them_are_made_ahead()
    {
        using var run = Bankacilik.Ofis();
        var clips = Audio.ClipsOf(run.Engine.ActiveScene);
        Assert.NotEmpty(clips);
        Assert.Subset(Sesler.CarEngines.ToHashSet(), clips.ToHashSet());
        // Earlier tests of this run may have made some already; whatever is left is made here.
        SoundAhead.Start(run.Engine.ActiveScene)?.Join();
        Assert.All(clips, c => Assert.True(c.Made, c.name));
    }
}
