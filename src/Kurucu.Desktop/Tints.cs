using Kurucu.Platform;
using Color = Kurucu.Platform.Color;
using RColor = Raylib_cs.Color;

namespace Kurucu.Desktop;

/// <summary>Colour arithmetic for widget states, and the step from the game's colours to raylib's.</summary>
public static class Tints
{
    public static RColor ToRaylib(Color c, float alpha = 1f)
    {
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return new RColor(B(c.r), B(c.g), B(c.b), B(c.a * alpha));
    }

    public static Color Mix(Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);

    public static Color Lighter(Color c, float t) => Mix(c, new Color(1, 1, 1, c.a), t);
    public static Color Darker(Color c, float t) => Mix(c, new Color(0, 0, 0, c.a), t);

    /// <summary>Greyed out: most of the colour's saturation gone, a little darker.</summary>
    public static Color Disabled(Color c)
    {
        float l = 0.299f * c.r + 0.587f * c.g + 0.114f * c.b;
        var grey = new Color(l, l, l, c.a);
        return Darker(Mix(c, grey, 0.75f), 0.25f);
    }

    public static Color Multiply(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
}
