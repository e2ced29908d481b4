namespace Kurucu.Platform;

/// <summary>
/// The game's debug lines. The desktop host prints each to standard error; a headless run keeps them
/// for its tests to read.
/// </summary>
public static class DebugLog
{
    static readonly List<string> lines = new();
    public static IReadOnlyList<string> Lines => lines;
    /// <summary>Where each line goes as it is written, besides the kept list.</summary>
    public static Action<string>? Sink;

    public static void Write(string line)
    {
        lines.Add(line);
        Sink?.Invoke(line);
    }

    public static void Reset() { lines.Clear(); Sink = null; }
}
