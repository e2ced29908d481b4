namespace Kurucu.Desktop;

/// <summary>
/// The size the window opens at: 1280×720 where that fits with room for the desktop's panels and the
/// title bar, else the largest 16:9 size within nine tenths of the monitor, so a small screen gets the
/// whole window, title bar and all. The canvas scales to whatever the window is.
/// </summary>
public static class WindowSize
{
    public const int DefaultW = 1280, DefaultH = 720;
    public const int MinW = 480, MinH = 270;

    /// <summary>The window for a monitor of this many pixels; an unknown (zero) monitor keeps the default.</summary>
    public static (int W, int H) For(int monitorW, int monitorH)
    {
        if (monitorW <= 0 || monitorH <= 0) return (DefaultW, DefaultH);
        int roomW = monitorW * 9 / 10, roomH = monitorH * 9 / 10;
        if (roomW >= DefaultW && roomH >= DefaultH) return (DefaultW, DefaultH);
        // Whole steps of 16×9 keep the shape exact, so the canvas fills it without a letterbox.
        int step = Math.Max(MinW / 16, Math.Min(roomW / 16, roomH / 9));
        return (step * 16, step * 9);
    }

    /// <summary>Where the window goes to sit in the middle of its monitor.</summary>
    public static (int X, int Y) Centred(int monitorX, int monitorY, int monitorW, int monitorH, int w, int h) =>
        (monitorX + Math.Max(0, (monitorW - w) / 2), monitorY + Math.Max(0, (monitorH - h) / 2));
}
