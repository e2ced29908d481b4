using Kurucu.Platform;
using Color = Kurucu.Platform.Color;

namespace Kurucu.Desktop;

/// <summary>
/// Pictures: their unit-box shapes scaled into the image's rectangle and tinted. Rings, triangles, lines
/// and round shapes too big for a disc come from a mesh cut once per drawn size; the rest is drawn directly.
/// </summary>
public sealed partial class Renderer
{
    readonly PictureMeshes meshes = new();

    /// <param name="at">The image's place in the drawing order, for a picture that later opaque panels may hide; -1 for an icon.</param>
    void DrawPicture(Picture pic, float x, float y, float w, float h, Color tint, float a, int at = -1)
    {
        var shapes = pic.Shapes;
        var mesh = meshes.Get(pic, p.View.L(w), p.View.L(h));
        for (int i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            var c = Tints.Multiply(s.Color, tint);
            if (c.a <= 0) continue;
            if (at >= 0 && s.Kind == ShapeKind.Circle && CircleAroundHole(at, x, y, w, h, i, s, c, a, mesh)) continue;
            switch (s.Kind)
            {
                case ShapeKind.Rect:
                    p.Rect(x + s.X * w, y + s.Y * h, s.W * w, s.H * h, c, a);
                    break;
                case ShapeKind.RoundRect:
                    // Left out of the mesh: drawn from a disc, or square when its radius is too small to show.
                    if (mesh.Count[i] == 0) p.Round(x + s.X * w, y + s.Y * h, s.W * w, s.H * h, s.Thickness * Math.Min(s.W * w, s.H * h), c, a);
                    else p.Mesh(mesh, i, x, y, c, a);
                    break;
                case ShapeKind.Circle:
                    if (mesh.Count[i] == 0) p.Circle(x + s.X * w, y + s.Y * h, s.W * Math.Min(w, h), c, a);
                    else p.Mesh(mesh, i, x, y, c, a);
                    break;
                case ShapeKind.Ring:
                case ShapeKind.Triangle:
                case ShapeKind.Line:
                    p.Mesh(mesh, i, x, y, c, a);
                    break;
                case ShapeKind.Text:
                    {
                        if (string.IsNullOrEmpty(s.Text)) break;
                        float size = s.W * h;
                        var layout = texts.Get(s.Text, s.Text, false);
                        float tw = layout.WidestLine * size;
                        float bh = Painter.BlockHeight(layout, size);
                        float cx = x + s.X * w, cy = y + s.Y * h;
                        p.Text(layout, cx - tw / 2f, cy - bh / 2f, tw, bh, size, TextAlign.Center, false, c, a);
                        break;
                    }
            }
        }
    }

    /// <summary>
    /// A picture's circle under opaque panels drawn later: nothing when they hide it whole, else only the
    /// strips around the biggest part one of them hides, each a scissor on whole window pixels, so every
    /// pixel outside that part gets the same quads once. A picture counts as covering no more than its own
    /// rectangle, so a wallpaper's circles under an app window were painted in full. False when the
    /// circle is to be drawn as usual.
    /// </summary>
    bool CircleAroundHole(int at, float x, float y, float w, float h, int i, Shape s, Color c, float a, PictureMesh mesh)
    {
        if (p.Dry || rotations > 0) return false;
        float cx = x + s.X * w, cy = y + s.Y * h, r = s.W * Math.Min(w, h);
        // The soft edge reaches about a window pixel past the radius.
        float e = r + 4f;
        var box = p.CurrentClip.Intersect(cx - e, cy - e, 2 * e, 2 * e);
        var left = occlusion.Uncovered(at, box);
        if (left.W <= 0 || left.H <= 0) return true;
        if (!occlusion.Hole(at, left, out var hole)) return false;
        var v = p.View;
        float hx0 = MathF.Ceiling(v.X(hole.X)), hy0 = MathF.Ceiling(v.Y(hole.Y));
        float hx1 = MathF.Floor(v.X(hole.X + hole.W)), hy1 = MathF.Floor(v.Y(hole.Y + hole.H));
        if (hx1 <= hx0 || hy1 <= hy0) return false;
        // A hundredth of a pixel inside each pixel edge, so the scissor rounds to that edge exactly.
        const float In = 0.01f;
        float top = v.ToCanvasY(hy0 - In), bottom = v.ToCanvasY(hy1 + In);
        float innerTop = v.ToCanvasY(hy0 + In), innerBottom = v.ToCanvasY(hy1 - In);
        float leftEdge = v.ToCanvasX(hx0 - In), rightEdge = v.ToCanvasX(hx1 + In);
        float bx1 = left.X + left.W, by1 = left.Y + left.H;
        Strip(left.X, left.Y, bx1, top);
        Strip(left.X, bottom, bx1, by1);
        Strip(left.X, innerTop, leftEdge, innerBottom);
        Strip(rightEdge, innerTop, bx1, innerBottom);
        return true;

        void Strip(float x0, float y0, float x1, float y1)
        {
            if (x1 <= x0 || y1 <= y0) return;
            p.PushClip(x0, y0, x1 - x0, y1 - y0);
            if (mesh.Count[i] == 0) p.Circle(cx, cy, r, c, a);
            else p.Mesh(mesh, i, x, y, c, a);
            p.PopClip();
        }
    }
}
