using System.Numerics;
using Kurucu.Platform;
using Raylib_cs;
using Color = Kurucu.Platform.Color;
using RColor = Raylib_cs.Color;

namespace Kurucu.Desktop;

/// <summary>
/// Drawing primitives in canvas units, turned into window pixels by the view; also the clip stack
/// (scissor) and text runs from cached layouts.
/// </summary>
public sealed class Painter
{
    /// <summary>Distance between the tops of two wrapped lines, in font sizes.</summary>
    public const float LineSpacing = TextMeasure.LineSpacing;

    public View View;
    readonly Fonts fonts;
    readonly Clip[] clips = new Clip[32];
    int clipDepth;

    public Painter(Fonts fonts) { this.fonts = fonts; }

    public Fonts Fonts => fonts;
    public Clip CurrentClip => clips[clipDepth];

    // ---- clipping ----

    public void BeginFrame()
    {
        fonts.Atlas.Settle();
        clipDepth = 0;
        clips[0] = Clip.Canvas;
        ApplyClip();
    }

    public void EndFrame() => Raylib.EndScissorMode();

    public void PushClip(float x, float y, float w, float h)
    {
        var next = clips[clipDepth].Intersect(x, y, w, h);
        if (clipDepth + 1 < clips.Length) clipDepth++;
        clips[clipDepth] = next;
        ApplyClip();
    }

    public void PopClip()
    {
        if (clipDepth > 0) clipDepth--;
        ApplyClip();
    }

    void ApplyClip()
    {
        var c = clips[clipDepth];
        int x0 = (int)MathF.Floor(View.X(c.X)), y0 = (int)MathF.Floor(View.Y(c.Y));
        int x1 = (int)MathF.Ceiling(View.X(c.X + c.W)), y1 = (int)MathF.Ceiling(View.Y(c.Y + c.H));
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    // ---- shapes ----

    Rectangle Screen(float x, float y, float w, float h) => new(View.X(x), View.Y(y), View.L(w), View.L(h));

    public void Rect(float x, float y, float w, float h, Color c, float alpha)
    {
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0 || w <= 0 || h <= 0) return;
        Raylib.DrawRectangleRec(Screen(x, y, w, h), col);
    }

    public void Round(float x, float y, float w, float h, float radius, Color c, float alpha)
    {
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0 || w <= 0 || h <= 0) return;
        float m = Math.Min(w, h);
        if (radius <= 0 || View.L(radius) < 0.75f) { Raylib.DrawRectangleRec(Screen(x, y, w, h), col); return; }
        Raylib.DrawRectangleRounded(Screen(x, y, w, h), Math.Min(1f, 2f * radius / m), 0, col);
    }

    /// <summary>An outline drawn inside the rectangle's edge.</summary>
    public void Border(float x, float y, float w, float h, float radius, float thickness, Color c, float alpha)
    {
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0 || w <= 0 || h <= 0) return;
        float t = Math.Max(1f, View.L(thickness));
        var r = Screen(x, y, w, h);
        r = new Rectangle(r.X + t, r.Y + t, r.Width - 2 * t, r.Height - 2 * t);
        if (r.Width <= 0 || r.Height <= 0) return;
        float rad = Math.Max(0, View.L(radius) - t);
        if (rad < 0.75f) Raylib.DrawRectangleLinesEx(new Rectangle(r.X - t, r.Y - t, r.Width + 2 * t, r.Height + 2 * t), t, col);
        else Raylib.DrawRectangleRoundedLinesEx(r, Math.Min(1f, 2f * rad / Math.Min(r.Width, r.Height)), 0, t, col);
    }

    public void Circle(float cx, float cy, float r, Color c, float alpha)
    {
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0 || r <= 0) return;
        float sr = View.L(r);
        int seg = Math.Clamp((int)(sr * 0.9f), 16, 96);
        Raylib.DrawCircleSector(new Vector2(View.X(cx), View.Y(cy)), sr, 0, 360, seg, col);
    }

    public void Ring(float cx, float cy, float inner, float outer, Color c, float alpha)
    {
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0 || outer <= 0 || outer <= inner) return;
        float so = View.L(outer);
        int seg = Math.Clamp((int)(so * 0.9f), 16, 96);
        Raylib.DrawRing(new Vector2(View.X(cx), View.Y(cy)), View.L(Math.Max(0, inner)), so, 0, 360, seg, col);
    }

    public void Line(float x1, float y1, float x2, float y2, float thickness, Color c, float alpha)
    {
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0) return;
        Raylib.DrawLineEx(new Vector2(View.X(x1), View.Y(y1)), new Vector2(View.X(x2), View.Y(y2)), Math.Max(1f, View.L(thickness)), col);
    }

    public void Triangle(float x1, float y1, float x2, float y2, float x3, float y3, Color c, float alpha)
    {
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0) return;
        var a = new Vector2(View.X(x1), View.Y(y1));
        var b = new Vector2(View.X(x2), View.Y(y2));
        var d = new Vector2(View.X(x3), View.Y(y3));
        // Raylib wants counter-clockwise on screen (y down); either winding may come from a picture.
        float cross = (b.X - a.X) * (d.Y - a.Y) - (b.Y - a.Y) * (d.X - a.X);
        if (cross > 0) (b, d) = (d, b);
        Raylib.DrawTriangle(a, b, d, col);
    }

    /// <summary>One shape of a picture's cached mesh, its corners offset by the picture's corner.</summary>
    public void Mesh(PictureMesh mesh, int shape, float x, float y, Color c, float alpha)
    {
        int n = mesh.Count[shape];
        if (n == 0) return;
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0) return;
        float ox = View.X(x), oy = View.Y(y);
        var v = mesh.Vertices;
        int k = mesh.Start[shape] * 2;
        Rlgl.CheckRenderBatchLimit(n);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(col.R, col.G, col.B, col.A);
        for (int i = 0; i < n; i++, k += 2) Rlgl.Vertex2f(ox + v[k], oy + v[k + 1]);
        Rlgl.End();
    }

    public void BeginRotation(float cx, float cy, float degrees)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(View.X(cx), View.Y(cy), 0);
        Rlgl.Rotatef(degrees, 0, 0, 1);
        Rlgl.Translatef(-View.X(cx), -View.Y(cy), 0);
    }

    public static void EndRotation() => Rlgl.PopMatrix();

    // ---- text ----

    /// <summary>Height of a laid-out text block at a font size.</summary>
    public static float BlockHeight(TextLayout l, float size) => size + Math.Max(0, l.LineCount - 1) * size * LineSpacing;

    /// <summary>Draws a layout in a box: horizontal alignment per line, optionally centred vertically.</summary>
    public void Text(TextLayout l, float x, float y, float w, float h, float size, TextAlign align, bool middle, Color c, float alpha)
    {
        if (l.Count == 0 || size <= 0) return;
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0) return;
        var face = fonts.Face(l.Bold);
        bool fake = l.Bold && fonts.FakeBold;
        float px = View.L(size);
        if (px < 1f) return;
        float top = middle ? y + (h - BlockHeight(l, size)) / 2f : y;
        float lineStep = size * LineSpacing;
        float fakeOffset = Math.Max(1f, MathF.Round(px / 28f));
        for (int i = 0; i < l.LineCount; i++)
        {
            float sy = MathF.Round(View.Y(top + i * lineStep));
            if (sy > View.ScreenH || sy + px < 0) continue;
            float lw = l.LineWidth[i] * size;
            float lx = align switch
            {
                TextAlign.Center => x + (w - lw) / 2f,
                TextAlign.Right => x + w - lw,
                _ => x,
            };
            float sx = View.X(lx);
            int end = l.LineEnd[i];
            for (int k = l.LineStart[i]; k < end; k++)
            {
                int g = l.Glyphs[k];
                if (g >= 0)
                {
                    face.DrawGlyph(g, sx, sy, px, col);
                    if (fake) face.DrawGlyph(g, sx + fakeOffset, sy, px, col);
                }
                sx += l.Advances[k] * px;
            }
        }
    }
}
