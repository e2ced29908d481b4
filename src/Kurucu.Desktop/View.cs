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

/// <summary>A clip rectangle on the canvas.</summary>
public readonly record struct Clip(float X, float Y, float W, float H)
{
    public static readonly Clip Canvas = new(0, 0, Kurucu.Platform.Canvas.Width, Kurucu.Platform.Canvas.Height);

    public bool Contains(float x, float y) => x >= X && y >= Y && x < X + W && y < Y + H;

    public Clip Intersect(float x, float y, float w, float h)
    {
        float x0 = Math.Max(X, x), y0 = Math.Max(Y, y);
        float x1 = Math.Min(X + W, x + w), y1 = Math.Min(Y + H, y + h);
        return new Clip(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
