using System.Diagnostics;
using Kurucu.Desktop;

namespace Kurucu.Tests;

/// <summary>The game started as a player starts it, on displays that give it a window and ones that do not.</summary>
public class DesktopStartTests
{
    [LinuxTheory]
    [InlineData(null)]
    // A display named but not there, as over a remote shell without forwarding.
    [InlineData(":9731")]
    public async Task Without_a_display_the_game_says_so_in_one_line_and_exits_with_the_window_code(string display) =>
        await AssertNoWindow(display);

    public enum Refusal { AnswersTheCheckThenRefuses, NoOpenGl }

    /// <summary>
    /// The check before the window opens its own connection to the display; the window start makes another, and
    /// needs OpenGL on it. A display that fails the second (lost under load, or one without GLX) still gets one line.
    /// </summary>
    [XvfbTheory]
    [InlineData(Refusal.AnswersTheCheckThenRefuses)]
    [InlineData(Refusal.NoOpenGl)]
    public async Task A_display_that_passes_the_check_but_gives_no_window_gets_the_same_one_line(Refusal refusal)
    {
        using var server = new VirtualDisplay(refusal == Refusal.NoOpenGl ? new[] { "-extension", "GLX" } : Array.Empty<string>());
        using var once = refusal == Refusal.AnswersTheCheckThenRefuses ? new OnceDisplay(server) : null;
        await AssertNoWindow(once?.Name ?? server.Name);
    }

    /// <summary>What watches the window start must not stand in the way of a window that opens.</summary>
    [XvfbFact(NeedsFont = true)]
    public async Task On_a_display_with_OpenGL_the_game_opens_its_window_and_ends_cleanly()
    {
        using var server = new VirtualDisplay();
        var (code, said, _) = await Start(server.Name, "--frames", "5");
        Assert.True(code == 0, $"exit {code}: {said}");
        Assert.DoesNotContain("cannot open its window", said, StringComparison.Ordinal);
    }

    /// <summary>Which of the messages raylib logs while its window starts mean that no window will come.</summary>
    [Theory]
    [InlineData("GLFW: Failed to initialize GLFW", "GLFW: Failed to initialize GLFW", true)]
    [InlineData("GLFW: Failed to initialize Window", "GLFW: Failed to initialize Window", true)]
    [InlineData("PLATFORM: Failed to initialize graphics device", "PLATFORM: Failed to initialize graphics device", true)]
    [InlineData("GLAD: Cannot load OpenGL extensions", "GLAD: Cannot load OpenGL extensions", true)]
    [InlineData(GlfwError, "GLFW: Error: 65550 Description: X11: Failed to open display :5", true)]
    [InlineData(GlfwError, "GLFW: Error: 65542 Description: GLX: GLX extension not found", true)]
    [InlineData(GlfwError, "GLFW: Error: 65543 Description: GLX: Failed to create context: GLXBadFBConfig", true)]
    [InlineData(GlfwError, "GLFW: Error: 65544 Description: X11: Failed to create window", true)]
    [InlineData(GlfwError, "GLFW: Error: 65544 Description: GLX: Failed to load required entry points", true)]
    // Said on the way to a window that still opens.
    [InlineData(GlfwError, "GLFW: Error: 65544 Description: X11: Failed to query RandR version", false)]
    [InlineData(GlfwError, "GLFW: Error: 65548 Description: Wayland: The platform does not support setting the window position", false)]
    [InlineData("TEXTURE: [ID %i] Default texture loaded successfully", "TEXTURE: [ID 1] Default texture loaded successfully", false)]
    public void The_window_start_ends_on_the_messages_that_leave_no_window(string format, string message, bool fails) =>
        Assert.Equal(fails, WindowStart.Fails(format, message));

    const string GlfwError = "GLFW: Error: %i Description: %s";

    static async Task AssertNoWindow(string display)
    {
        var (code, said, crashLog) = await Start(display, "--frames", "5");
        Assert.True(code == DesktopHost.ExitNoWindow, $"exit {code}: {said}");
        var lines = said.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var line = Assert.Single(lines);
        Assert.StartsWith("Kurucu cannot open its window: ", line, StringComparison.Ordinal);
        Assert.Contains("xvfb-run", line, StringComparison.Ordinal);
        // No window, no game: nothing that looks like a crash is left behind.
        Assert.False(crashLog);
    }

    /// <summary>Runs the built game on the display (none when null) with its own save folder: its exit code, all it printed, and whether it left a crash log.</summary>
    static async Task<(int Code, string Said, bool CrashLog)> Start(string display, params string[] args)
    {
        string exe = Path.Combine(AppContext.BaseDirectory, "Kurucu.Desktop");
        string save = Path.Combine(Path.GetTempPath(), "kurucu-start-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo(exe, new[] { "--save-dir", save }.Concat(args))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display != null) start.Environment["DISPLAY"] = display;
        start.Environment["KURUCU_NO_AUDIO"] = "1";
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        try
        {
            using var game = Process.Start(start);
            var output = game.StandardOutput.ReadToEndAsync();
            var errors = game.StandardError.ReadToEndAsync();
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(60));
            await game.WaitForExitAsync(limit.Token);
            return (game.ExitCode, await errors + await output, File.Exists(Path.Combine(save, "crash.log")));
        }
        finally
        {
            if (Directory.Exists(save)) Directory.Delete(save, true);
        }
    }
}
