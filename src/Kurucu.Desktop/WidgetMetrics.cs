using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>Sizes of widget parts as drawn; those the pointer needs too live in <see cref="WidgetGeometry"/>.</summary>
public static class WidgetMetrics
{
    public const float ButtonRadius = 14f;
    public const float BoxRadius = 10f;
    public const float BoxPadding = WidgetGeometry.FieldPadding;

    public static float KnobRadius(float h) => WidgetGeometry.KnobRadius(h);
    public static float SliderFraction(Slider s) => WidgetGeometry.SliderFraction(s);

    public static float InputFontSize(float h) => WidgetGeometry.FieldTextSize(h);

    public static float DropdownFontSize(float h) => Math.Min(Ui.Body, h * 0.55f);
}
