namespace Kurucu.Desktop;

/// <summary>
/// Round corners with the painter's soft edge (full half a pixel inside the outline, nothing half a pixel
/// out), one quarter disc per quarter pixel of radius, kept in the glyph atlas. A rounded rectangle is
/// its four corners from the atlas (mirrored, scaled to the exact radius by a few percent at most) and
/// seven quads for its sides and middle, a circle its four corners: eleven quads at most where a cut
/// outline takes dozens of thin ones, which cost the rasteriser far more.
/// </summary>
public sealed class Discs
{
    /// <summary>Larger round shapes are cut into quads instead: corners that big would crowd the atlas.</summary>
    public const int MaxRadius = 48;
    /// <summary>Radii come in steps of a quarter pixel.</summary>
    public const int Steps = 4;
    /// <summary>
    /// Texels per pixel: the edge is a ramp a pixel wide, which sampling between texels rounds off by a
    /// quarter of their spacing at its ends; four a pixel keeps that within what the eye or a byte shows.
    /// </summary>
    public const int Density = 4;

    readonly GlyphAtlas atlas;
    readonly GlyphSet set;
    readonly byte[] coverage = new byte[((MaxRadius + 1) * Density + 1) * ((MaxRadius + 1) * Density + 1)];
    readonly QuadList sides = new();
    // Which way each corner lies from its centre: top-left, top-right, bottom-left, bottom-right.
    static readonly (int X, int Y)[] Mirrors = { (-1, -1), (1, -1), (-1, 1), (1, 1) };

    public Discs(GlyphAtlas atlas)
    {
        this.atlas = atlas;
        // One entry per radius step; the set's first size stands for the corner's own size.
        set = new GlyphSet(atlas, MaxRadius * Steps + 1, (step, _) => Rasterise(step));
    }

    /// <summary>How many corners have been made (again after the atlas started over).</summary>
    public int Rasterised => set.Rasterised;

    /// <summary>The radius in quarter pixels a round shape of <paramref name="radiusPx"/> is drawn from; 0 when it is too small or too big for the atlas.</summary>
    public static int RadiusFor(float radiusPx)
    {
        if (!(radiusPx >= 0.5f && radiusPx <= MaxRadius)) return 0;
        return (int)MathF.Round(radiusPx * Steps);
    }

    // Texels from a corner's centre to the outer edge of its bitmap: the radius and a pixel.
    static int Reach(int step) => (step + Steps) * Density / Steps;

    /// <summary>Puts the corner in the atlas if it is not there yet, drawing nothing.</summary>
    public void Prepare(float radiusPx)
    {
        int step = RadiusFor(radiusPx);
        if (step > 0) set.Slot(step, 0);
    }

    /// <summary>
    /// A rectangle in window pixels with corners of <paramref name="radius"/> (at most half its shorter
    /// side; a square with half its side is a circle). False when the atlas has no corner for the radius.
    /// </summary>
    public bool Round(QuadBatch batch, float x0, float y0, float x1, float y1, float radius, byte r, byte g, byte b, byte a)
    {
        int step = RadiusFor(radius);
        if (step == 0) return false;
        int slot = set.Slot(step, 0);
        if (slot < 0) return false;
        var s = atlas[slot];
        int texels = Reach(step);
        float reach = radius * (step + Steps) / step;
        float iw = 1f / atlas.Width, ih = 1f / atlas.Height;
        float uc = (s.X + texels) * iw, vc = (s.Y + texels) * ih, uo = s.X * iw, vo = s.Y * ih;
        // Sides and middle, soft across a pixel at each edge as the cut outlines are.
        float l = x0 + radius, rt = x1 - radius, t = y0 + radius, bm = y1 - radius;
        sides.Clear();
        Piece(l, y0 - 0.5f, rt, y0 + 0.5f, 0f, 0f, 1f, 1f);
        Piece(l, y0 + 0.5f, rt, t, 1f, 1f, 1f, 1f);
        Piece(x0 - 0.5f, t, x0 + 0.5f, bm, 0f, 1f, 1f, 0f);
        Piece(x0 + 0.5f, t, x1 - 0.5f, bm, 1f, 1f, 1f, 1f);
        Piece(x1 - 0.5f, t, x1 + 0.5f, bm, 1f, 0f, 0f, 1f);
        Piece(l, bm, rt, y1 - 0.5f, 1f, 1f, 1f, 1f);
        Piece(l, y1 - 0.5f, rt, y1 + 0.5f, 1f, 1f, 0f, 0f);
        var (wx, wy, ww, wh) = GlyphAtlas.WhiteTexels;
        float uw = (wx + ww / 2f) * iw, vw = (wy + wh / 2f) * ih;
        // The corners only meet the sides, so the sides may come first, and from the flat white when big.
        batch.FlatQuads(sides, 0, sides.Count, 0, 0, uw, vw, r, g, b, a);
        uint rgba = BatchVertex.Pack(r, g, b, a);
        foreach (var (mx, my) in Mirrors)
        {
            float cx = mx < 0 ? x0 + radius : x1 - radius, cy = my < 0 ? y0 + radius : y1 - radius;
            float ox = cx + mx * reach, oy = cy + my * reach;
            // The bitmap's outer edge goes to the corner's outer side, its centre to the centre.
            if (mx < 0) (ox, cx) = (cx, ox);
            if (my < 0) (oy, cy) = (cy, oy);
            batch.Rect(cx, cy, ox, oy, mx < 0 ? uo : uc, my < 0 ? vo : vc, mx < 0 ? uc : uo, my < 0 ? vc : vo, rgba);
        }
        return true;
    }

    // A quad with a coverage per corner: top-left, top-right, bottom-right, bottom-left.
    void Piece(float x0, float y0, float x1, float y1, float tl, float tr, float br, float bl)
    {
        if (x1 > x0 && y1 > y0) sides.Quad(x0, y0, tl, x1, y0, tr, x1, y1, br, x0, y1, bl);
    }

    // The top-left quarter, its centre at the bitmap's (reach, reach), with a texel past the centre each
    // way so that sampling along the quarter's inner edges stays inside the bitmap.
    GlyphBitmap Rasterise(int step)
    {
        float r = step / (float)Steps;
        int c = Reach(step), side = c + 1;
        for (int y = 0; y < side; y++)
        {
            float dy = (c - (y + 0.5f)) / Density;
            for (int x = 0; x < side; x++)
            {
                float dx = (c - (x + 0.5f)) / Density;
                float cover = Math.Clamp(r + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                coverage[y * side + x] = (byte)(cover * 255f + 0.5f);
            }
        }
        return new GlyphBitmap(side, side, 0, 0, coverage);
    }
}
