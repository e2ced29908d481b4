namespace Kurucu.Platform;

/// <summary>
/// The game's debug lines. The desktop host prints each to standard error; a headless run keeps them
/// for its tests to read.
/// </summary>
public static class DebugLog
{
    /// <summary>The most lines kept; a long session logs a line for every message pushed out of a full list.</summary>
    public const int Kept = 4096;

    static readonly List<string> lines = new();
    public static IReadOnlyList<string> Lines => lines;
    /// <summary>Where each line goes as it is written, besides the kept list.</summary>
    public static Action<string>? Sink;

    public static void Write(string line)
    {
        if (lines.Count == Kept) lines.RemoveRange(0, Kept / 2);
        lines.Add(line);
        Sink?.Invoke(line);
    }

    public static void Reset() { lines.Clear(); Sink = null; }
}
