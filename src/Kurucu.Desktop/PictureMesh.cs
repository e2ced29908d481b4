using System.Runtime.CompilerServices;
using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>
/// A picture's round shapes too big for a disc, triangles and lines cut into soft-edged quads at one size in window
/// pixels, relative to the picture's top-left corner. Kept until the picture is drawn at another size
/// or gains shapes.
/// </summary>
public sealed class PictureMesh
{
    /// <summary>The quads of every shape, one after another.</summary>
    public readonly QuadList Quads = new();
    /// <summary>Per shape: its first corner in <see cref="Quads"/> and how many; 0 for shapes the painter draws itself.</summary>
    public int[] Start = new int[4], Count = new int[4];
    public float Width { get; private set; } = float.NaN;
    public float Height { get; private set; } = float.NaN;
    public int ShapeCount { get; private set; } = -1;
    readonly float[] corners = new float[6];

    /// <summary>Whether the mesh was cut for this picture at this size.</summary>
    public bool Fits(Picture pic, float w, float h) => w == Width && h == Height && pic.Shapes.Count == ShapeCount;

    /// <summary>Below this radius in pixels a rounded rectangle is drawn as a plain one.</summary>
    public const float SharpBelow = 0.75f;

    /// <param name="outline">Scratch for cutting, shared by the meshes of one painter.</param>
    public void Build(Picture pic, float w, float h, Outline outline)
    {
        var shapes = pic.Shapes;
        Width = w; Height = h; ShapeCount = shapes.Count;
        if (Start.Length < shapes.Count) { Start = new int[shapes.Count]; Count = new int[shapes.Count]; }
        Quads.Clear();
        float m = Math.Min(w, h);
        for (int i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            int first = Quads.Count;
            switch (s.Kind)
            {
                // Circles and rounded rectangles a disc can draw are left to the painter.
                case ShapeKind.Circle:
                    if (s.W > 0 && Discs.RadiusFor(s.W * m) == 0) outline.Circle(s.X * w, s.Y * h, s.W * m).Fill(Quads);
                    break;
                case ShapeKind.Ring:
                    {
                        float r = s.W * m, t = Math.Max(0.5f, s.Thickness * m);
                        float outer = r + t / 2f, inner = Math.Max(0, r - t / 2f);
                        if (outer > 0) outline.Circle(s.X * w, s.Y * h, outer).Stroke(Quads, inner - outer, 0f);
                        break;
                    }
                case ShapeKind.Triangle:
                    corners[0] = s.X * w; corners[1] = s.Y * h;
                    corners[2] = s.X2 * w; corners[3] = s.Y2 * h;
                    corners[4] = s.W * w; corners[5] = s.H * h;
                    outline.Polygon(corners).Fill(Quads);
                    break;
                case ShapeKind.RoundRect:
                    {
                        float sw = s.W * w, sh = s.H * h, radius = s.Thickness * Math.Min(sw, sh);
                        bool disc = Discs.RadiusFor(Math.Min(radius, Math.Min(sw, sh) / 2f)) > 0;
                        if (sw > 0 && sh > 0 && radius >= SharpBelow && !disc) outline.RoundRect(s.X * w, s.Y * h, sw, sh, radius).Fill(Quads);
                        break;
                    }
                case ShapeKind.Line:
                    outline.Line(s.X * w, s.Y * h, s.X2 * w, s.Y2 * h, Math.Max(1f, s.Thickness * m)).Fill(Quads);
                    break;
            }
            Start[i] = first;
            Count[i] = Quads.Count - first;
        }
    }
}

/// <summary>The meshes of the pictures on screen, one per picture and drawn size.</summary>
public sealed class PictureMeshes
{
    // A picture shown at several sizes (a menu icon, the same icon in a card) keeps one mesh for each.
    const int SizesPerPicture = 4;
    readonly ConditionalWeakTable<Picture, PictureMesh[]> table = new();
    readonly Outline outline = new();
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
        mesh.Build(pic, w, h, outline);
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
