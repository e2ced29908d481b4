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

    void DrawPicture(Picture pic, float x, float y, float w, float h, Color tint, float a)
    {
        var shapes = pic.Shapes;
        var mesh = meshes.Get(pic, p.View.L(w), p.View.L(h));
        for (int i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            var c = Tints.Multiply(s.Color, tint);
            if (c.a <= 0) continue;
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
}
