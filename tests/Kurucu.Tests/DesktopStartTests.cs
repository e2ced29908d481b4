using System.Diagnostics;
using Kurucu.Desktop;

namespace Kurucu.Tests;

/// <summary>The game started as a player starts it, on a machine where no window can be had.</summary>
public class DesktopStartTests
{
    [Theory]
    [InlineData(null)]
    // A display named but not there, as over a remote shell without forwarding.
    [InlineData(":9731")]
    public async Task Without_a_display_the_game_says_so_in_one_line_and_exits_with_the_window_code(string display)
    {
        if (!OperatingSystem.IsLinux()) return;
        string exe = Path.Combine(AppContext.BaseDirectory, "Kurucu.Desktop");
        string save = Path.Combine(Path.GetTempPath(), "kurucu-nodisplay-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo(exe, new[] { "--save-dir", save, "--frames", "5" })
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display != null) start.Environment["DISPLAY"] = display;
        start.Environment["KURUCU_NO_AUDIO"] = "1";
        try
        {
            using var game = Process.Start(start)!;
            var output = game.StandardOutput.ReadToEndAsync();
            var errors = game.StandardError.ReadToEndAsync();
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            await game.WaitForExitAsync(limit.Token);
            string said = await errors + await output;

            Assert.Equal(DesktopHost.ExitNoWindow, game.ExitCode);
            var lines = said.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var line = Assert.Single(lines);
            Assert.StartsWith("Kurucu cannot open its window: ", line, StringComparison.Ordinal);
            Assert.Contains("xvfb-run", line, StringComparison.Ordinal);
            // No window, no game: nothing that looks like a crash is left behind.
            Assert.False(File.Exists(Path.Combine(save, "crash.log")));
        }
        finally
        {
            if (Directory.Exists(save)) Directory.Delete(save, true);
        }
    }
}
