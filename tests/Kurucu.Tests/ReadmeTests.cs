/*
 * Checks that README.md quotes, in backticks, the virtual display command and the debug log name
 * held by the program's own constants, so changing a constant alone fails a test.
 */
using Kurucu.Desktop;

namespace Kurucu.Tests;

/// <summary>What the README tells a player agrees with what the game says and does.</summary>
public class ReadmeTests
{
    static string Readme()
    {
        // The search climbs from the test's output folder until a folder holds Kurucu.sln; dir
        // ends null if none does.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Kurucu.sln"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return File.ReadAllText(Path.Combine(dir.FullName, "README.md"));
    }

    [Fact]
    public void The_readme_and_the_no_display_line_suggest_the_same_command()
    {
        Assert.Contains("`" + DisplayProbe.VirtualDisplayCommand + "`", Readme(), StringComparison.Ordinal);
        Assert.Contains(" " + DisplayProbe.VirtualDisplayCommand + " ", DisplayProbe.Message("no display was found"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_readme_names_the_debug_log()
    {
        Assert.Contains("`" + DebugLogFile.Name + "`", Readme(), StringComparison.Ordinal);
    }
}
