using Kurucu.Desktop;
using Kurucu.Platform;
using Xunit;

namespace Kurucu.Tests;

/// <summary>A scene's sounds are synthesised off the frame, before they first play: a car's engine took 5–11 ms of one frame.</summary>
[Collection("Game")]
public class SoundAheadTests
{
    [Fact]
    public void The_office_sources_clips_are_listed_once_each_and_made_ahead_of_their_first_play()
    {
        using var run = Bankacilik.Ofis();
        var clips = Audio.ClipsOf(run.Engine.ActiveScene);
        Assert.Equal(clips.Count, clips.Distinct().Count());
        Assert.Subset(clips.ToHashSet(), Sesler.CarEngines.ToHashSet());
        var thread = SoundAhead.Start(run.Engine.ActiveScene);
        Assert.NotNull(thread);
        thread.Join();
        Assert.All(clips, c => Assert.True(c.Made, c.name));
        // Once made, a scene asks for nothing more.
        Assert.Null(SoundAhead.Start(run.Engine.ActiveScene));
    }
}
