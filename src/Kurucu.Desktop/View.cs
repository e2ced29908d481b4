using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>
/// The logical canvas fitted into the window: a uniform scale and the offset of the letterbox, so
/// everything is drawn straight in window pixels (crisp text and edges at any window size).
/// </summary>
public struct View
{
    public float Scale, OffsetX, OffsetY;
    public int ScreenW, ScreenH;

    public void Fit(int screenW, int screenH)
    {
        ScreenW = Math.Max(1, screenW);
        ScreenH = Math.Max(1, screenH);
        Scale = Math.Min(ScreenW / Canvas.Width, ScreenH / Canvas.Height);
        OffsetX = MathF.Floor((ScreenW - Canvas.Width * Scale) / 2f);
        OffsetY = MathF.Floor((ScreenH - Canvas.Height * Scale) / 2f);
    }

    public readonly float X(float canvasX) => OffsetX + canvasX * Scale;
    public readonly float Y(float canvasY) => OffsetY + canvasY * Scale;
    public readonly float L(float canvasLength) => canvasLength * Scale;

    public readonly float ToCanvasX(float screenX) => (screenX - OffsetX) / Scale;
    public readonly float ToCanvasY(float screenY) => (screenY - OffsetY) / Scale;
}
