namespace Kurucu.Platform;

public enum ShapeKind { Rect, RoundRect, Circle, Ring, Line, Triangle, Text }

/// <summary>One drawing primitive of a picture, in the picture's own 0..1 box (scaled to the image's size).</summary>
public readonly record struct Shape(ShapeKind Kind, float X, float Y, float W, float H, Color Color,
    float X2 = 0, float Y2 = 0, float Thickness = 0, string? Text = null);

/// <summary>
/// A picture drawn by code: a fixed list of shapes in a unit box. Built once and reused, so drawing it
/// costs no allocation.
/// </summary>
public sealed class Picture
{
    readonly List<Shape> shapes = new();
    public IReadOnlyList<Shape> Shapes => shapes;
    public string Name { get; }
    public Picture(string name = "") { Name = name; }

    public Picture Rect(float x, float y, float w, float h, Color c) { shapes.Add(new Shape(ShapeKind.Rect, x, y, w, h, c)); return this; }
    public Picture RoundRect(float x, float y, float w, float h, Color c, float radius = 0.2f) { shapes.Add(new Shape(ShapeKind.RoundRect, x, y, w, h, c, Thickness: radius)); return this; }
    /// <summary>A filled circle centred at (cx, cy) with radius r (in units of the box's smaller side).</summary>
    public Picture Circle(float cx, float cy, float r, Color c) { shapes.Add(new Shape(ShapeKind.Circle, cx, cy, r, r, c)); return this; }
    public Picture Ring(float cx, float cy, float r, float thickness, Color c) { shapes.Add(new Shape(ShapeKind.Ring, cx, cy, r, r, c, Thickness: thickness)); return this; }
    public Picture Line(float x1, float y1, float x2, float y2, float thickness, Color c) { shapes.Add(new Shape(ShapeKind.Line, x1, y1, 0, 0, c, x2, y2, thickness)); return this; }
    public Picture Triangle(float x1, float y1, float x2, float y2, float x3, float y3, Color c) { shapes.Add(new Shape(ShapeKind.Triangle, x1, y1, x3, y3, c, x2, y2)); return this; }
    /// <summary>Text centred at (cx, cy) with a size relative to the box's height.</summary>
    public Picture Text(float cx, float cy, float size, string text, Color c) { shapes.Add(new Shape(ShapeKind.Text, cx, cy, size, size, c, Text: text)); return this; }
}
