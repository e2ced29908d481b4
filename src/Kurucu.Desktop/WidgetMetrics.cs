using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>Sizes of widget parts, shared by the drawing and the hit testing so they always agree.</summary>
public static class WidgetMetrics
{
    public const float ButtonRadius = 14f;
    public const float BoxRadius = 10f;
    public const float BoxPadding = 16f;

    public static float KnobRadius(float h) => Math.Max(6f, h * 0.36f);

    /// <summary>The slider's value for a pointer at canvas x, on a slider drawn at x0 with width w and height h.</summary>
    public static float SliderValueAt(Slider s, float pointerX, float x0, float w, float h)
    {
        float r = KnobRadius(h);
        float span = Math.Max(1f, w - 2 * r);
        float t = Math.Clamp((pointerX - (x0 + r)) / span, 0f, 1f);
        return s.minValue + t * (s.maxValue - s.minValue);
    }

    public static float SliderFraction(Slider s) =>
        s.maxValue > s.minValue ? Math.Clamp((s.value - s.minValue) / (s.maxValue - s.minValue), 0f, 1f) : 0f;

    public static float InputFontSize(float h) => Math.Min(Ui.Body, h * 0.58f);
    public static float DropdownFontSize(float h) => Math.Min(Ui.Body, h * 0.55f);
}

/// <summary>Where an open dropdown's option list sits: under the box, or above it when the canvas ends.</summary>
public readonly record struct DropdownList(float X, float Y, float W, float ItemH, int First, int Visible, int Count)
{
    public static DropdownList For(float x, float y, float w, float h, int count, int first)
    {
        float itemH = Math.Max(24f, h);
        float below = Canvas.Height - (y + h);
        float above = y;
        int fitBelow = (int)(below / itemH), fitAbove = (int)(above / itemH);
        bool down = fitBelow >= count || fitBelow >= fitAbove;
        int visible = Math.Max(1, Math.Min(count, down ? fitBelow : fitAbove));
        first = Math.Clamp(first, 0, Math.Max(0, count - visible));
        float top = down ? y + h : y - visible * itemH;
        return new DropdownList(x, top, w, itemH, first, visible, count);
    }

    public float Height => Visible * ItemH;

    public bool Contains(float px, float py) => px >= X && px < X + W && py >= Y && py < Y + Height;

    /// <summary>The option under a point, or -1.</summary>
    public int OptionAt(float px, float py)
    {
        if (!Contains(px, py)) return -1;
        int i = First + (int)((py - Y) / ItemH);
        return i >= 0 && i < Count ? i : -1;
    }
}
