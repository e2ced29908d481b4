using Kurucu.Desktop;

namespace Kurucu.Tests;

/// <summary>The size the window opens at on the player's monitor.</summary>
public class WindowSizeTests
{
    [Theory]
    // Room to spare: the usual window.
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(2560, 1440, 1280, 720)]
    [InlineData(1440, 900, 1280, 720)]
    // Exactly the window's size leaves no room for a title bar or a panel.
    [InlineData(1280, 720, 1152, 648)]
    [InlineData(1366, 768, 1216, 684)]
    [InlineData(1280, 800, 1152, 648)]
    [InlineData(1024, 600, 912, 513)]
    [InlineData(1024, 768, 912, 513)]
    [InlineData(800, 600, 720, 405)]
    // A portrait screen is bound by its width.
    [InlineData(768, 1366, 688, 387)]
    // Smaller than the window may shrink to: the smallest window, not a sliver.
    [InlineData(320, 240, 480, 270)]
    // The monitor could not be told.
    [InlineData(0, 0, 1280, 720)]
    public void The_window_is_the_default_where_it_fits_else_the_largest_16_by_9_within_the_monitor(int monitorW, int monitorH, int w, int h)
    {
        var (gotW, gotH) = WindowSize.For(monitorW, monitorH);

        Assert.Equal((w, h), (gotW, gotH));
        Assert.Equal(gotW * 9, gotH * 16);
        if (monitorW >= WindowSize.MinW * 10 / 9 && monitorH >= WindowSize.MinH * 10 / 9)
            Assert.True(gotW <= monitorW * 0.9 && gotH <= monitorH * 0.9, $"{gotW}x{gotH} leaves no room on {monitorW}x{monitorH}");
    }

    [Theory]
    [InlineData(0, 0, 1024, 600, 912, 513, 56, 43)]
    // A second monitor to the right of the first.
    [InlineData(1920, 0, 1366, 768, 1216, 684, 1995, 42)]
    // A window larger than the monitor starts at its corner, title bar on screen.
    [InlineData(0, 0, 320, 240, 480, 270, 0, 0)]
    public void The_window_sits_in_the_middle_of_its_monitor(int mx, int my, int mw, int mh, int w, int h, int x, int y) =>
        Assert.Equal((x, y), WindowSize.Centred(mx, my, mw, mh, w, h));
}
