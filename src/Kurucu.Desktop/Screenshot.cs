using System.Diagnostics.CodeAnalysis;
using Raylib_cs;

namespace Kurucu.Desktop;

/// <summary>Writes the frame on screen as a PNG, and counts the colours of one (the CI's blank-window check).</summary>
public static unsafe class Screenshot
{
    /// <summary>Call after the frame is drawn and flushed, before it is presented.</summary>
    public static bool Save(string path, [NotNullWhen(false)] out string? error)
    {
        error = null;
        string full;
        try
        {
            full = Path.GetFullPath(path);
            if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            {
                error = $"The screenshot file must end in .png: {full}";
                return false;
            }
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // Thrown from the quit path it would skip the last save.
            error = $"The screenshot cannot be written to '{path}': {ex.Message}";
            return false;
        }
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Data == null) { error = "The screen could not be read."; return false; }
            if (!Raylib.ExportImage(image, full)) { error = $"The screenshot could not be written to {full}"; return false; }
            return true;
        }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>The number of distinct colours in a PNG, or -1 when it cannot be read.</summary>
    public static int CountColours(string path, out int width, out int height)
    {
        width = height = 0;
        if (!File.Exists(path)) return -1;
        var image = Raylib.LoadImage(Path.GetFullPath(path));
        if (image.Data == null) return -1;
        try
        {
            width = image.Width;
            height = image.Height;
            var colours = Raylib.LoadImageColors(image);
            var seen = new HashSet<uint>();
            int n = width * height;
            for (int i = 0; i < n; i++)
            {
                var c = colours[i];
                seen.Add((uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24));
            }
            Raylib.UnloadImageColors(colours);
            return seen.Count;
        }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>The --check-screenshot mode: prints the count; exit 0 for a picture, 1 for blank or unreadable.</summary>
    public static int Check(string path)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        int n = CountColours(path, out int w, out int h);
        if (n < 0)
        {
            Console.Error.WriteLine($"Cannot read the image '{path}'.");
            return 1;
        }
        Console.WriteLine($"{n} colours in {w}x{h} {path}");
        return n > 1 ? 0 : 1;
    }
}
