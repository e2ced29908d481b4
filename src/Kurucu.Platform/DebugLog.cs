namespace Kurucu.Platform;

/// <summary>
/// The game's debug lines: the few it prints in ordinary play, and traces for whoever looks into a run
/// (why a message did not appear) that would only clutter a player's console. The desktop writes every
/// line to its log file and prints the printed ones; a headless run keeps them all for its tests to read.
/// </summary>
public static class DebugLog
{
    /// <summary>The most lines kept; a long session logs a line for every message pushed out of a full list.</summary>
    public const int Kept = 4096;

    static readonly List<string> lines = new();
    public static IReadOnlyList<string> Lines => lines;
    /// <summary>Where every line goes as it is written, besides the kept list: the log file.</summary>
    public static Action<string>? FileSink;
    /// <summary>Where the printed lines go besides: the console.</summary>
    public static Action<string>? ConsoleSink;

    /// <summary>A line the game prints in ordinary play: on the console and in the log.</summary>
    public static void Write(string line)
    {
        Trace(line);
        ConsoleSink?.Invoke(line);
    }

    /// <summary>A line for the log only.</summary>
    public static void Trace(string line)
    {
        if (lines.Count == Kept) lines.RemoveRange(0, Kept / 2);
        lines.Add(line);
        FileSink?.Invoke(line);
    }

    public static void Reset() { lines.Clear(); FileSink = null; ConsoleSink = null; }
}
