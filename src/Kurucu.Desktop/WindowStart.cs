using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kurucu.Desktop;

/// <summary>
/// raylib's window start, watched through its log. The raylib of Raylib-cs does not stop when GLFW fails:
/// InitWindow goes on and dies in its next GLFW or OpenGL call, so a display that passed
/// <see cref="DisplayProbe"/> and then refused the window, or one without OpenGL, would end in a segfault
/// (and a failure raylib calls fatal ends the process with code 1). Its log is the only word of the failure
/// that comes while InitWindow still runs: there the player gets the one line and the window's exit code.
/// </summary>
public static unsafe class WindowStart
{
    // GLFW's codes for a window or context that cannot be had at all; other codes at start-up (a missing
    // feature, a hint it ignores) leave the window usable.
    const int GlfwOutOfMemory = 0x10005, GlfwApiUnavailable = 0x10006, GlfwVersionUnavailable = 0x10007,
        GlfwPlatformError = 0x10008, GlfwFormatUnavailable = 0x10009, GlfwNoWindowContext = 0x1000A, GlfwPlatformUnavailable = 0x1000E;

    const string GlfwError = "GLFW: Error: ";
    const string GlfwDescription = " Description: ";

    // What raylib logs where its window start has failed and it goes on regardless.
    static readonly string[] RaylibFailures =
    {
        "GLFW: Failed to initialize GLFW",
        "GLFW: Failed to get primary monitor",
        "GLFW: Failed to determine Monitor to center Window",
        "GLFW: Failed to initialize Window",
        "PLATFORM: Failed to initialize graphic",
        "GLAD: Cannot load OpenGL extensions",
    };

    // GLFW's OpenGL context layers: while the window starts, their errors are all of a context not made.
    static readonly string[] ContextLayers = { "GLX: ", "EGL: ", "WGL: ", "NSGL: ", "OSMesa: " };

    static readonly List<string> held = new();
    static string? lastGlfwError;

    /// <summary>Opens the window; where it cannot be had, prints the one line and ends the process with the window's code.</summary>
    public static void Open(int width, int height, string title)
    {
        held.Clear();
        lastGlfwError = null;
        Raylib.SetTraceLogCallback(&Log);
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogCallback(null);
        // The window came: what raylib said on the way is printed as it would have printed it.
        foreach (var line in held) Console.WriteLine(line);
        held.Clear();
    }

    /// <summary>
    /// Whether a message raylib logs during InitWindow means no window will come: its own words for a failed
    /// start, or a GLFW error that leaves no window or context.
    /// </summary>
    public static bool Fails(string format, string message)
    {
        foreach (var failure in RaylibFailures)
            if (format.StartsWith(failure, StringComparison.Ordinal)) return true;
        if (!TryGlfwError(message, out int code, out string description)) return false;
        return code switch
        {
            GlfwOutOfMemory or GlfwApiUnavailable or GlfwVersionUnavailable or GlfwFormatUnavailable or GlfwNoWindowContext or GlfwPlatformUnavailable => true,
            // A platform error is fatal where the window or its OpenGL context could not be made; at start-up it
            // is also said of things the window does without (a RandR version, a video mode).
            GlfwPlatformError => description.Contains("Failed to create", StringComparison.Ordinal) ||
                ContextLayers.Any(layer => description.StartsWith(layer, StringComparison.Ordinal)),
            _ => false,
        };
    }

    static bool TryGlfwError(string message, out int code, out string description)
    {
        code = 0;
        description = "";
        if (!message.StartsWith(GlfwError, StringComparison.Ordinal)) return false;
        int split = message.IndexOf(GlfwDescription, StringComparison.Ordinal);
        if (split < 0 || !int.TryParse(message.AsSpan(GlfwError.Length, split - GlfwError.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out code)) return false;
        description = message[(split + GlfwDescription.Length)..];
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void Log(int level, sbyte* text, sbyte* args)
    {
        // Nothing may unwind into raylib.
        try
        {
            string format = Marshal.PtrToStringUTF8((IntPtr)text) ?? "";
            string message;
            try { message = Logging.GetLogMessage((IntPtr)text, (IntPtr)args); }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { message = format; }
            if (TryGlfwError(message, out _, out var description)) lastGlfwError = description;
            if (Fails(format, message))
            {
                Console.Error.WriteLine(DisplayProbe.Message($"the window system refused it ({lastGlfwError ?? message})"));
                // raylib would go on into the window it does not have; nothing of the game has started yet.
                Environment.Exit(DesktopHost.ExitNoWindow);
            }
            held.Add(Prefix(level) + message);
        }
        catch (Exception)
        {
        }
    }

    static string Prefix(int level) => (TraceLogLevel)level switch
    {
        TraceLogLevel.Trace => "TRACE: ",
        TraceLogLevel.Debug => "DEBUG: ",
        TraceLogLevel.Info => "INFO: ",
        TraceLogLevel.Warning => "WARNING: ",
        TraceLogLevel.Error => "ERROR: ",
        TraceLogLevel.Fatal => "FATAL: ",
        _ => "",
    };
}
