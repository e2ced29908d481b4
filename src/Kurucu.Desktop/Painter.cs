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

    readonly QuadBatch batch;
    readonly Discs discs;
    readonly QuadList scratch = new();
    readonly Outline outline = new();
    readonly float[] corners = new float[8];
    uint shapesTexture;
    float whiteU, whiteV;

    public Painter(Fonts fonts)
    {
        this.fonts = fonts;
        batch = fonts.Batch;
        discs = new Discs(fonts.Atlas);
    }

    public Fonts Fonts => fonts;
    public Clip CurrentClip => clips[clipDepth];

    // ---- clipping ----

    /// <summary>
    /// In a dry pass nothing is drawn: text only makes sure its glyphs are in the atlas, and clips are
    /// kept (so the same things count as visible) without touching the GPU.
    /// </summary>
    public bool Dry { get; private set; }

    public void BeginDryPass()
    {
        Dry = true;
        clipDepth = 0;
        clips[0] = Clip.Canvas;
    }

    public void BeginFrame()
    {
        Dry = false;
        fonts.Atlas.Settle();
        // The atlas texture may have been made afresh; shapes draw from its white texels.
        var tex = Raylib.GetShapesTexture();
        var white = Raylib.GetShapesTextureRectangle();
        shapesTexture = tex.Id;
        whiteU = (white.X + white.Width / 2f) / Math.Max(1, tex.Width);
        whiteV = (white.Y + white.Height / 2f) / Math.Max(1, tex.Height);
        batch.UseTexture(shapesTexture);
        // raylib's own white texel is sampled without filtering.
        batch.SetFlat(Rlgl.GetTextureIdDefault(), View.ScreenW, View.ScreenH);
        clipDepth = 0;
        clips[0] = Clip.Canvas;
        ApplyClip();
    }

    public void EndFrame()
    {
        fonts.Atlas.UploadPending();
        batch.Flush();
        Raylib.EndScissorMode();
    }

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
        if (Dry) return;
        var c = clips[clipDepth];
        int x0 = (int)MathF.Floor(View.X(c.X)), y0 = (int)MathF.Floor(View.Y(c.Y));
        int x1 = (int)MathF.Ceiling(View.X(c.X + c.W)), y1 = (int)MathF.Ceiling(View.Y(c.Y + c.H));
        // A new clip draws what is queued, which may use glyphs added meanwhile.
        fonts.Atlas.UploadPending();
        batch.Flush();
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    // ---- shapes ----

    Rectangle Screen(float x, float y, float w, float h) => new(View.X(x), View.Y(y), View.L(w), View.L(h));

    public void Rect(float x, float y, float w, float h, Color c, float alpha)
    {
        if (Dry) return;
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0 || w <= 0 || h <= 0) return;
        Solid(View.X(x), View.Y(y), View.L(w), View.L(h), col);
    }

    static uint Pack(RColor col) => BatchVertex.Pack(col.R, col.G, col.B, col.A);

    // A rectangle in window pixels in one colour.
    void Solid(float x, float y, float w, float h, RColor col) => batch.FlatRect(x, y, x + w, y + h, whiteU, whiteV, Pack(col));

    void Solid(in Rectangle r, RColor col) => Solid(r.X, r.Y, r.Width, r.Height, col);

    public void Round(float x, float y, float w, float h, float radius, Color c, float alpha)
    {
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0 || w <= 0 || h <= 0) return;
        float rad = View.L(radius);
        var r = Screen(x, y, w, h);
        float fit = Math.Min(rad, Math.Min(r.Width, r.Height) / 2f);
        // The dry pass puts the disc in the atlas before anything is drawn from it.
        if (Dry) { if (rad >= PictureMesh.SharpBelow) discs.Prepare(fit); return; }
        if (rad < PictureMesh.SharpBelow) { Solid(r, col); return; }
        if (discs.Round(batch, r.X, r.Y, r.X + r.Width, r.Y + r.Height, fit, col.R, col.G, col.B, col.A)) return;
        scratch.Clear();
        outline.RoundRect(r.X, r.Y, r.Width, r.Height, rad).Fill(scratch);
        Quads(scratch, 0, scratch.Count, 0, 0, col);
    }

    /// <summary>An outline drawn inside the rectangle's edge.</summary>
    public void Border(float x, float y, float w, float h, float radius, float thickness, Color c, float alpha)
    {
        if (Dry) return;
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0 || w <= 0 || h <= 0) return;
        float t = Math.Max(1f, View.L(thickness));
        var r = Screen(x, y, w, h);
        if (r.Width <= 2 * t || r.Height <= 2 * t) return;
        float rad = View.L(radius);
        if (rad < 0.75f)
        {
            Solid(r.X, r.Y, r.Width, t, col);
            Solid(r.X, r.Y + r.Height - t, r.Width, t, col);
            Solid(r.X, r.Y + t, t, r.Height - 2 * t, col);
            Solid(r.X + r.Width - t, r.Y + t, t, r.Height - 2 * t, col);
            return;
        }
        scratch.Clear();
        outline.RoundRect(r.X, r.Y, r.Width, r.Height, rad).Stroke(scratch, -t, 0f);
        Quads(scratch, 0, scratch.Count, 0, 0, col);
    }

    public void Circle(float cx, float cy, float r, Color c, float alpha)
    {
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0 || r <= 0) return;
        float x = View.X(cx), y = View.Y(cy), rad = View.L(r);
        if (Dry) { discs.Prepare(rad); return; }
        if (discs.Round(batch, x - rad, y - rad, x + rad, y + rad, rad, col.R, col.G, col.B, col.A)) return;
        scratch.Clear();
        outline.Circle(x, y, rad).Fill(scratch);
        Quads(scratch, 0, scratch.Count, 0, 0, col);
    }

    public void Line(float x1, float y1, float x2, float y2, float thickness, Color c, float alpha)
    {
        if (Dry) return;
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0) return;
        scratch.Clear();
        outline.Line(View.X(x1), View.Y(y1), View.X(x2), View.Y(y2), Math.Max(1f, View.L(thickness))).Fill(scratch);
        Quads(scratch, 0, scratch.Count, 0, 0, col);
    }

    public void Triangle(float x1, float y1, float x2, float y2, float x3, float y3, Color c, float alpha)
    {
        if (Dry) return;
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0) return;
        corners[0] = View.X(x1); corners[1] = View.Y(y1);
        corners[2] = View.X(x2); corners[3] = View.Y(y2);
        corners[4] = View.X(x3); corners[5] = View.Y(y3);
        scratch.Clear();
        outline.Polygon(corners.AsSpan(0, 6)).Fill(scratch);
        Quads(scratch, 0, scratch.Count, 0, 0, col);
    }

    /// <summary>One shape of a picture's cached mesh, its corners offset by the picture's corner.</summary>
    public void Mesh(PictureMesh mesh, int shape, float x, float y, Color c, float alpha)
    {
        if (Dry) return;
        int n = mesh.Count[shape];
        if (n == 0) return;
        var col = Tints.ToRaylib(c, alpha);
        if (col.A == 0) return;
        Quads(mesh.Quads, mesh.Start[shape], n, View.X(x), View.Y(y), col);
    }

    /// <summary>A flat shape's quads, from the white texture when big, else the atlas's white texels.</summary>
    void Quads(QuadList q, int start, int count, float ox, float oy, RColor col)
    {
        if (count > 0) batch.FlatQuads(q, start, count, ox, oy, whiteU, whiteV, col.R, col.G, col.B, col.A);
    }

    public void BeginRotation(float cx, float cy, float degrees)
    {
        if (!Dry) batch.PushRotation(View.X(cx), View.Y(cy), degrees);
    }

    public void EndRotation()
    {
        if (!Dry) batch.PopRotation();
    }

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
        // A text whose glyphs were all made ready at this height needs nothing from a dry pass.
        int generation = fonts.Atlas.Generation;
        if (Dry && l.ReadyAt(px, generation)) return;
        bool whole = true;
        float top = middle ? y + (h - BlockHeight(l, size)) / 2f : y;
        float lineStep = size * LineSpacing;
        float fakeOffset = Math.Max(1f, MathF.Round(px / 28f));
        uint rgba = BatchVertex.Pack(col.R, col.G, col.B, col.A);
        for (int i = 0; i < l.LineCount; i++)
        {
            float sy = MathF.Round(View.Y(top + i * lineStep));
            if (sy > View.ScreenH || sy + px < 0) { whole = false; continue; }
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
                if (g >= 0 && Dry) face.Prepare(g, px);
                else if (g >= 0)
                {
                    face.DrawGlyph(batch, g, sx, sy, px, rgba);
                    if (fake) face.DrawGlyph(batch, g, sx + fakeOffset, sy, px, rgba);
                }
                sx += l.Advances[k] * px;
            }
        }
        // Lines off screen were skipped, and an atlas that started over meanwhile lost the first glyphs.
        if (Dry && whole && fonts.Atlas.Generation == generation) l.MarkReady(px, generation);
    }
}
