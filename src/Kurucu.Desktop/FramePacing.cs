using System.Diagnostics;
using Raylib_cs;

namespace Kurucu.Desktop;

/// <summary>The frame pacing of the window (vsync is off): the game and the bare floor program share it.</summary>
public static class FramePacing
{
    /// <summary>
    /// Sleeps until the next frame is due, polling input about every millisecond meanwhile (and calling
    /// <paramref name="eachPoll"/>) so that nothing that starts and ends between two frames is lost.
    /// </summary>
    public static void Wait(ref long due, long period, Action? eachPoll = null)
    {
        due += period;
        long now = Stopwatch.GetTimestamp();
        // After a long stall start the pace afresh rather than rushing frames to catch up.
        if (now - due > period) due = now;
        long sleepable = Stopwatch.Frequency * 3 / 2000;
        for (long left = due - now; left > 0; left = due - Stopwatch.GetTimestamp())
        {
            if (left > sleepable) Thread.Sleep(1);
            // The last stretch is too short for the scheduler; raylib sleeps it out precisely.
            else Raylib.WaitTime((double)left / Stopwatch.Frequency);
            Raylib.PollInputEvents();
            eachPoll?.Invoke();
        }
    }
}
