using System.ComponentModel;
using System.Diagnostics;

namespace Kurucu.Desktop;

/// <summary>
/// Finds a TrueType font on the system: the usual places per OS first, then fontconfig. Asking
/// fontconfig means starting a process, and the pipes and threads it brings held about 2 MB for the
/// whole run, so it is asked only where the usual places have nothing.
/// </summary>
public static class FontFinder
{
    static readonly string[] RegularPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
    };

    static readonly string[] BoldPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
    };

    static readonly string[] WindowsRegular = { "segoeui.ttf", "arial.ttf", "tahoma.ttf" };
    static readonly string[] WindowsBold = { "segoeuib.ttf", "arialbd.ttf", "tahomabd.ttf" };

    /// <summary>The regular face, or null when none was found.</summary>
    public static string? Regular() => Find(false);

    /// <summary>The bold face to go with a regular one; an explicit font gets its "-Bold" sibling only.</summary>
    public static string? BoldFor(string regular, bool explicitFont)
    {
        if (explicitFont)
        {
            string dir = Path.GetDirectoryName(regular) ?? "";
            string stem = Path.GetFileNameWithoutExtension(regular);
            string ext = Path.GetExtension(regular);
            foreach (var suffix in new[] { "-Bold", "Bold", "bd", "b" })
            {
                string p = Path.Combine(dir, stem + suffix + ext);
                if (Usable(p)) return p;
            }
            return null;
        }
        return Find(true);
    }

    /// <summary>Fonts with wide symbol coverage, best first, that exist here.</summary>
    public static IEnumerable<string> SymbolFonts()
    {
        bool any = false;
        foreach (var p in new[]
        {
            "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
            "/usr/share/fonts/TTF/DejaVuSans.ttf",
            "/usr/share/fonts/truetype/ancient-scripts/Symbola_hint.ttf",
            "/System/Library/Fonts/Apple Symbols.ttf",
            "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
        })
            if (Usable(p)) { any = true; yield return p; }
        var win = WindowsFonts();
        if (win != null)
            foreach (var f in new[] { "seguisym.ttf", "segoeui.ttf", "arialuni.ttf" })
            {
                var p = Path.Combine(win, f);
                if (Usable(p)) { any = true; yield return p; }
            }
        if (any) yield break;
        var fc = FontConfig("DejaVu Sans");
        if (fc != null) yield return fc;
    }

    static string? Find(bool bold)
    {
        foreach (var p in bold ? BoldPaths : RegularPaths) if (Usable(p)) return p;
        var win = WindowsFonts();
        if (win != null)
            foreach (var f in bold ? WindowsBold : WindowsRegular)
            {
                var p = Path.Combine(win, f);
                if (Usable(p)) return p;
            }
        return FontConfig(bold ? "DejaVu Sans:bold" : "DejaVu Sans");
    }

    /// <summary>The Windows fonts folder, or null elsewhere.</summary>
    static string? WindowsFonts()
    {
        var win = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (!string.IsNullOrEmpty(win)) return win;
        var root = Environment.GetEnvironmentVariable("WINDIR");
        return string.IsNullOrEmpty(root) ? null : Path.Combine(root, "Fonts");
    }

    /// <summary>Asks fc-match, run directly with fixed arguments (no shell); null when it is missing or gives nothing usable.</summary>
    static string? FontConfig(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}");
            psi.ArgumentList.Add(pattern);
            using var p = Process.Start(psi);
            if (p == null) return null;
            var read = p.StandardOutput.ReadToEndAsync();
            // Drained as well: a full pipe of warnings would stall it until the timeout.
            _ = p.StandardError.ReadToEndAsync();
            if (!p.WaitForExit(3000)) { try { p.Kill(); } catch (InvalidOperationException) { } return null; }
            string path = read.Result.Trim();
            // fc-match always answers with something; a bold request may come back as the regular face.
            if (pattern.EndsWith(":bold", StringComparison.Ordinal) && !path.Contains("Bold", StringComparison.OrdinalIgnoreCase)) return null;
            return Usable(path) ? path : null;
        }
        catch (Win32Exception) { return null; }
        catch (InvalidOperationException) { return null; }
    }

    /// <summary>Raylib reads only .ttf and .otf files.</summary>
    public static bool Usable(string path) =>
        !string.IsNullOrEmpty(path) && File.Exists(path) &&
        (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));
}
