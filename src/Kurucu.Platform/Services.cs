using System.Globalization;

namespace Kurucu.Platform;

/// <summary>A source of uniform doubles in [0, 1) (a script may give 1 to reach a float range's top).</summary>
public interface IRandomSource { double NextDouble(); }

public sealed class SeededRandom : IRandomSource
{
#pragma warning disable RS0030 // The one place the framework's generator is allowed: everything else draws through here.
    readonly System.Random r;
    public SeededRandom(int seed) { r = new System.Random(seed); }
    public SeededRandom() { r = new System.Random(); }
    public double NextDouble() => r.NextDouble();
#pragma warning restore RS0030
}

/// <summary>Uniform draws as the game uses them: an int range excludes its top, a float range includes it.</summary>
public static class Rng
{
    public static IRandomSource Source { get; set; } = new SeededRandom();

    /// <summary>An int in [min, max); an empty or reversed range gives min.</summary>
    public static int Range(int min, int max)
    {
        if (max <= min) return min;
        long span = (long)max - min;
        long v = (long)(Source.NextDouble() * span);
        if (v >= span) v = span - 1;
        return (int)(min + v);
    }

    /// <summary>A float in [min, max]; a reversed range gives min.</summary>
    public static float Range(float min, float max)
    {
        if (!(max > min)) return min;
        float v = (float)(min + (max - min) * Source.NextDouble());
        return v > max ? max : v;
    }
}

/// <summary>The wall clock; the game's dates pass through the invariant culture whatever the system's.</summary>
public static class WallClock
{
    public const string Format = "yyyy/MM/dd HH:mm:ss";
#pragma warning disable RS0030 // The one place the system clock is read: everything else asks WallClock.
    public static Func<DateTime> NowSource { get; set; } = () => DateTime.Now;
#pragma warning restore RS0030
    public static DateTime Now => NowSource();
    public static string ToText(DateTime t) => t.ToString(Format, CultureInfo.InvariantCulture);
    public static bool TryParse(string? text, out DateTime t) =>
        DateTime.TryParseExact(text ?? "", Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out t);
}

/// <summary>The application: quality level, device language and quitting.</summary>
public static class App
{
    public static int QualityLevel { get; set; }
    /// <summary>Two-letter ISO language of the device, e.g. "tr" or "en".</summary>
    public static string DeviceLanguage { get; set; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
    public static bool DeviceIsTurkish => string.Equals(DeviceLanguage, "tr", StringComparison.OrdinalIgnoreCase);
    public static void Quit() => Engine.Current?.Quit();
    /// <summary>Where the player's files live (the save folder).</summary>
    public static string DataFolder { get; set; } = Path.GetTempPath();
    /// <summary>The game's name as the player reads it, given by the game; the advertisement stand-in shows it.</summary>
    public static string ProductName { get; set; } = "";
}

/// <summary>
/// Settings the game reads that are not the player's: text key-values in "settings.ini" of the save
/// folder, with built-in defaults.
/// </summary>
public static class PlatformSettings
{
    static readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    public static void Clear() => values.Clear();
    public static void Set(string key, string value) => values[key] = value;

    public static string Get(string key, string def)
    {
        return values.TryGetValue(key, out var v) ? v : def;
    }

    /// <summary>Reads the file over the defaults; false when it exists but could not be read.</summary>
    public static bool LoadFile(string path)
    {
        if (!File.Exists(path)) return true;
        string[] lines;
        try { lines = File.ReadAllLines(path); }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            int eq = line.IndexOf('=', StringComparison.Ordinal);
            if (eq <= 0) continue;
            values[line[..eq].Trim()] = line[(eq + 1)..].Trim();
        }
        return true;
    }
}
