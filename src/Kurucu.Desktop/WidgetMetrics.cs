using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>Sizes of widget parts as drawn; those the pointer needs too live in <see cref="WidgetGeometry"/>.</summary>
public static class WidgetMetrics
{
    public const float ButtonRadius = 14f;
    public const float BoxRadius = 10f;
    public const float BoxPadding = 16f;

    public static float KnobRadius(float h) => WidgetGeometry.KnobRadius(h);
    public static float SliderFraction(Slider s) => WidgetGeometry.SliderFraction(s);

    public static float InputFontSize(float h) => Math.Min(Ui.Body, h * 0.58f);
    /// <summary>
    /// How far a focused field's text is moved left, from where it was (NaN for a field just focused): a long
    /// entry first shows its end, then moves only as far as keeps the caret in view, and never so far that
    /// room is left empty after the end. Widths in canvas units; <paramref name="inner"/> is the box inside its padding.
    /// </summary>
    public static float InputShift(float previous, float textW, float caretW, float inner)
    {
        float room = Math.Max(0, textW + 4f - inner);
        float s = float.IsNaN(previous) ? room : previous;
        s = Math.Max(Math.Min(s, caretW), caretW + 4f - inner);
        return Math.Clamp(s, 0, room);
    }

    public static float DropdownFontSize(float h) => Math.Min(Ui.Body, h * 0.55f);
}
