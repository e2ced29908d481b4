using System.Runtime.CompilerServices;
using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>
/// A picture's circles, rings and triangles cut into triangles at one size in window pixels, relative
/// to the picture's top-left corner. Kept until the picture is drawn at another size or gains shapes.
/// </summary>
public sealed class PictureMesh
{
    /// <summary>Triangle corners, x then y, in window pixels from the picture's corner.</summary>
    public float[] Vertices = new float[64];
    /// <summary>Per shape: where its corners start in <see cref="Vertices"/> (in corners) and how many; 0 for shapes drawn directly.</summary>
    public int[] Start = new int[4], Count = new int[4];
    public float Width { get; private set; } = float.NaN;
    public float Height { get; private set; } = float.NaN;
    public int ShapeCount { get; private set; } = -1;
    int used;

    /// <summary>Whether the mesh was cut for this picture at this size.</summary>
    public bool Fits(Picture pic, float w, float h) => w == Width && h == Height && pic.Shapes.Count == ShapeCount;

    /// <summary>Segments for a circle of a radius in window pixels: finer as it grows, within bounds.</summary>
    public static int Segments(float radiusPx) => Math.Clamp((int)(radiusPx * 0.9f), 16, 96);

    public void Build(Picture pic, float w, float h)
    {
        var shapes = pic.Shapes;
        Width = w; Height = h; ShapeCount = shapes.Count;
        if (Start.Length < shapes.Count) { Start = new int[shapes.Count]; Count = new int[shapes.Count]; }
        used = 0;
        float m = Math.Min(w, h);
        for (int i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            int first = used / 2;
            switch (s.Kind)
            {
                case ShapeKind.Circle:
                    Sector(s.X * w, s.Y * h, 0, s.W * m);
                    break;
                case ShapeKind.Ring:
                    {
                        float r = s.W * m, t = Math.Max(0.5f, s.Thickness * m);
                        float outer = r + t / 2f;
                        if (outer > 0 && t > 0) Sector(s.X * w, s.Y * h, Math.Max(0, r - t / 2f), outer);
                        break;
                    }
                case ShapeKind.Triangle:
                    Triangle(s.X * w, s.Y * h, s.X2 * w, s.Y2 * h, s.W * w, s.H * h);
                    break;
            }
            Start[i] = first;
            Count[i] = used / 2 - first;
        }
    }

    void Sector(float cx, float cy, float inner, float outer)
    {
        if (outer <= 0) return;
        int seg = Segments(outer);
        var (cos, sin) = UnitCircle.For(seg);
        for (int k = 0; k < seg; k++)
        {
            // Corner order as raylib's own circles, so the GPU's face culling keeps them.
            float c0 = cos[k], s0 = sin[k], c1 = cos[k + 1], s1 = sin[k + 1];
            if (inner <= 0)
            {
                Put(cx, cy); Put(cx + c1 * outer, cy + s1 * outer); Put(cx + c0 * outer, cy + s0 * outer);
            }
            else
            {
                Put(cx + c0 * inner, cy + s0 * inner); Put(cx + c1 * inner, cy + s1 * inner); Put(cx + c0 * outer, cy + s0 * outer);
                Put(cx + c1 * inner, cy + s1 * inner); Put(cx + c1 * outer, cy + s1 * outer); Put(cx + c0 * outer, cy + s0 * outer);
            }
        }
    }

    void Triangle(float ax, float ay, float bx, float by, float dx, float dy)
    {
        // Counter-clockwise on a y-down screen; either winding may come from a picture.
        float cross = (bx - ax) * (dy - ay) - (by - ay) * (dx - ax);
        if (cross > 0) (bx, by, dx, dy) = (dx, dy, bx, by);
        Put(ax, ay); Put(bx, by); Put(dx, dy);
    }

    void Put(float x, float y)
    {
        if (used + 2 > Vertices.Length) Array.Resize(ref Vertices, Vertices.Length * 2);
        Vertices[used++] = x;
        Vertices[used++] = y;
    }
}

/// <summary>The meshes of the pictures on screen, one per picture and drawn size.</summary>
public sealed class PictureMeshes
{
    // A picture shown at several sizes (a menu icon, the same icon in a card) keeps one mesh for each.
    const int SizesPerPicture = 4;
    readonly ConditionalWeakTable<Picture, PictureMesh[]> table = new();
    public int Builds { get; private set; }

    public PictureMesh Get(Picture pic, float w, float h)
    {
        if (!table.TryGetValue(pic, out var meshes))
        {
            meshes = new PictureMesh[SizesPerPicture];
            table.AddOrUpdate(pic, meshes);
        }
        // Most recent first, so a size no longer shown is the one replaced.
        int found = meshes.Length - 1;
        for (int i = 0; i < meshes.Length; i++)
        {
            var m = meshes[i];
            if (m == null) { found = i; break; }
            if (m.Fits(pic, w, h)) { MoveToFront(meshes, i); return m; }
        }
        var mesh = meshes[found] ?? new PictureMesh();
        meshes[found] = mesh;
        mesh.Build(pic, w, h);
        Builds++;
        MoveToFront(meshes, found);
        return mesh;
    }

    static void MoveToFront(PictureMesh[] meshes, int i)
    {
        var m = meshes[i];
        for (; i > 0; i--) meshes[i] = meshes[i - 1];
        meshes[0] = m;
    }
}

/// <summary>Cosines and sines around a circle, per segment count, so no circle computes them per frame.</summary>
public static class UnitCircle
{
    static readonly (float[] cos, float[] sin)[] tables = new (float[], float[])[97];

    /// <summary>seg + 1 points from 0 to 360 degrees (the last equals the first).</summary>
    public static (float[] cos, float[] sin) For(int seg)
    {
        seg = Math.Clamp(seg, 3, tables.Length - 1);
        var t = tables[seg];
        if (t.cos != null) return t;
        var c = new float[seg + 1];
        var s = new float[seg + 1];
        for (int k = 0; k <= seg; k++)
        {
            double a = 2 * Math.PI * k / seg;
            c[k] = (float)Math.Cos(a);
            s[k] = (float)Math.Sin(a);
        }
        tables[seg] = (c, s);
        return (c, s);
    }
}
