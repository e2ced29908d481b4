using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>
/// The debug log of one session, <see cref="Name"/> in the save folder, begun afresh at each start: every
/// debug line goes there as it is written, and the few the game prints in ordinary play go to the console too.
/// </summary>
public sealed class DebugLogFile : IDisposable
{
    public const string Name = "debug.log";

    readonly StreamWriter? writer;

    DebugLogFile(StreamWriter? writer) { this.writer = writer; }

    /// <summary>Opens the log and joins it and <paramref name="console"/> to the game's debug lines; a log that cannot be written is said once and left out.</summary>
    public static DebugLogFile Open(string saveDir, TextWriter console)
    {
        StreamWriter? w = null;
        string path = Path.Combine(saveDir, Name);
        try
        {
            // Each line reaches the file as it is written, so a killed game leaves its log whole.
            w = new StreamWriter(path, append: false) { AutoFlush = true };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"The debug log {path} cannot be written: {ex.Message}");
        }
        DebugLog.FileSink = w == null ? null : w.WriteLine;
        DebugLog.ConsoleSink = console.WriteLine;
        return new DebugLogFile(w);
    }

    public void Dispose()
    {
        DebugLog.FileSink = null;
        writer?.Dispose();
    }
}
