using System.Globalization;

namespace Kurucu.Desktop;

/// <summary>What the player (or the CI script) asked for on the command line.</summary>
public sealed class CommandLine
{
    // Null where the option was not given.
    public string? SaveDir;
    public string? Scene;
    public int Frames;
    public string? Screenshot;
    public bool Stats;
    public string? Font;
    public string? Lang;
    public bool Help;
    public string? CheckScreenshot;
    /// <summary>Why the arguments were refused, or null.</summary>
    public string? Error;

    public const string Usage =
        "Usage: Kurucu.Desktop [options]\n" +
        "  --save-dir DIR          where the save and settings live (default: the user's data folder/Kurucu)\n" +
        "  --scene NAME            start at this scene\n" +
        "  --frames N              quit after N frames\n" +
        "  --screenshot FILE       write the last frame as PNG before quitting\n" +
        "  --stats                 print frame-time percentiles at exit\n" +
        "  --font FILE             use this TrueType font\n" +
        "  --lang tr|en            override the device language\n" +
        "  --check-screenshot FILE print how many colours a PNG holds (exit 1 when blank)\n" +
        "  --help                  show this text\n" +
        "Environment: KURUCU_NO_AUDIO=1 skips the sound device; KURUCU_POLLED_BUTTONS=1 reads the mouse\n" +
        "  buttons by polling only, as on systems where their events cannot be had.\n";

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var c = new CommandLine();
        for (int i = 0; i < args.Count && c.Error == null; i++)
        {
            string a = args[i];
            string? Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    c.Error = $"Option {a} needs a value.";
                    return null;
                }
                return args[++i];
            }
            switch (a)
            {
                case "--save-dir": c.SaveDir = Value(); break;
                case "--scene": c.Scene = Value(); break;
                case "--frames":
                    {
                        var v = Value();
                        if (v == null) break;
                        if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out c.Frames) || c.Frames <= 0)
                            c.Error = $"--frames needs a positive whole number, not '{v}'.";
                        break;
                    }
                case "--screenshot": c.Screenshot = Value(); break;
                case "--stats": c.Stats = true; break;
                case "--font": c.Font = Value(); break;
                case "--lang":
                    {
                        var v = Value();
                        if (v == null) break;
                        v = v.ToLowerInvariant();
                        if (v != "tr" && v != "en") c.Error = $"--lang takes tr or en, not '{v}'.";
                        else c.Lang = v;
                        break;
                    }
                case "--check-screenshot": c.CheckScreenshot = Value(); break;
                case "--help" or "-h" or "-?": c.Help = true; break;
                default: c.Error = $"Unknown option '{a}'."; break;
            }
        }
        return c;
    }

    public static string DefaultSaveDir() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Kurucu");

    /// <summary>
    /// The system's language as two letters: on Windows "tr" when the user's display language is Turkish,
    /// else "en"; elsewhere from LC_ALL, LC_MESSAGES or LANG, as the runtime itself reads them. The
    /// window runs without culture data (nothing in the game is formatted by culture, and that data held
    /// megabytes of memory), so the culture cannot say it.
    /// </summary>
    public static string DetectLanguage() =>
        DetectLanguage(OperatingSystem.IsWindows() ? GetUserDefaultUILanguage() : null, Environment.GetEnvironmentVariable);

    public static string DetectLanguage(ushort? windowsLanguageId, Func<string, string?> environment)
    {
        // A Windows language id keeps its primary language in the low ten bits; 0x1F is Turkish.
        if (windowsLanguageId is ushort id) return (id & 0x3FF) == 0x1F ? "tr" : "en";
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var v = environment(name);
            if (string.IsNullOrEmpty(v)) continue;
            // The first one set decides, as for the C library; C and POSIX say no language.
            if (v == "C" || v == "POSIX" || v.StartsWith("C.", StringComparison.Ordinal)) return "en";
            int cut = v.IndexOfAny(new[] { '_', '.', '-', '@' });
            var lang = (cut > 0 ? v[..cut] : v).ToLowerInvariant();
            return lang.Length is 2 or 3 ? lang : "en";
        }
        return "en";
    }

    [System.Runtime.InteropServices.DllImport("kernel32.dll")]
    static extern ushort GetUserDefaultUILanguage();
}
