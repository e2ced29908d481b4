using System.Runtime.InteropServices;

namespace Kurucu.Desktop;

/// <summary>
/// Whether a window can be had before raylib is asked for one, told in the player's terms (no DISPLAY, no
/// X11 library, a display that cannot be reached). On Linux raylib's GLFW speaks X11 only; we open the
/// display as it would. A display that passes this and then gives no window is caught by <see cref="WindowStart"/>.
/// </summary>
public static class DisplayProbe
{
    /// <summary>Why no window can be opened here, or null when nothing stands in the way that we can see.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "no display was found (DISPLAY is not set)";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return "the X11 library (libX11.so.6) is not installed";
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
                return "the X11 library (libX11.so.6) is not usable";
            IntPtr connection = OpenDisplay(open);
            if (connection == IntPtr.Zero) return $"the display '{display}' cannot be reached";
            CloseDisplay(close, connection);
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
        return null;
    }

    /// <summary>How to play without a desktop, from the source folder; the README gives the same command.</summary>
    public const string VirtualDisplayCommand = "xvfb-run -a dotnet run --project src/Kurucu.Desktop";

    /// <summary>The one line a player gets when the window cannot be opened.</summary>
    public static string Message(string problem) =>
        $"Kurucu cannot open its window: {problem}. It needs a desktop with OpenGL; on a machine without one, " +
        $"run it under a virtual display: {VirtualDisplayCommand} from the source folder, or this build with " +
        $"xvfb-run -a {Environment.ProcessPath ?? "Kurucu.Desktop"}";

    static unsafe IntPtr OpenDisplay(IntPtr open) => ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)open)(IntPtr.Zero);

    static unsafe void CloseDisplay(IntPtr close, IntPtr connection) => ((delegate* unmanaged[Cdecl]<IntPtr, int>)close)(connection);
}
