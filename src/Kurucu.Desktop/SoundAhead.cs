using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>
/// Synthesises a new scene's sounds on a lowest-priority thread, so that the frame a sound first plays
/// does not make it: a passing car's two seconds of engine took 5–11 ms of one frame.
/// </summary>
public static class SoundAhead
{
    /// <summary>
    /// The thread making what the scene's sources hold and is not made yet, calling
    /// <paramref name="done"/> when it has; null when nothing is left.
    /// </summary>
    /// <param name="done">
    /// Synthesis leaves several times the samples' size of large-object garbage, which only a full
    /// collection takes back: the desktop asks for one here.
    /// </param>
    public static Thread? Start(Scene scene, Action? done = null)
    {
        var clips = Audio.ClipsOf(scene);
        clips.RemoveAll(c => c.Made);
        if (clips.Count == 0) return null;
        var thread = new Thread(() =>
        {
            foreach (var c in clips) c.Prepare();
            done?.Invoke();
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "sound ahead",
        };
        thread.Start();
        return thread;
    }
}
