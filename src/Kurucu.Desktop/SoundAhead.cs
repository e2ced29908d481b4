using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>
/// Synthesises a new scene's sounds on a lowest-priority thread, so that the frame a sound first plays
/// does not make it: a passing car's two seconds of engine took 5–11 ms of one frame.
/// </summary>
public static class SoundAhead
{
    /// <summary>The thread making what the scene's sources hold and is not made yet; null when nothing is left.</summary>
    public static Thread? Start(Scene scene)
    {
        var clips = Audio.ClipsOf(scene);
        clips.RemoveAll(c => c.Made);
        if (clips.Count == 0) return null;
        var thread = new Thread(() => { foreach (var c in clips) c.Prepare(); })
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "sound ahead",
        };
        thread.Start();
        return thread;
    }
}
