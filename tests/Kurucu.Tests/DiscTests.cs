using Kurucu.Desktop;

namespace Kurucu.Tests;

/// <summary>
/// Round corners drawn from the atlas: laid down as the GPU would (each pixel centre sampled between
/// texels), they match a true rounded rectangle's soft edge; each radius is made once per atlas.
/// </summary>
public class DiscTests
{
    sealed class Surface : IAtlasSurface
    {
        public byte[] Pixels = Array.Empty<byte>();
        public int Width, Height;
        public void Allocate(int width, int height, byte[] pixels) { Width = width; Height = height; Pixels = pixels; }
        public void Upload(int x, int y, int width, int height, byte[] pixels) { }
        public void Flush() { }
    }

    sealed class Sink : IQuadSink
    {
        public readonly List<BatchVertex> Corners = new();
        public void Draw(ReadOnlySpan<BatchVertex> corners, uint texture) => Corners.AddRange(corners.ToArray());
    }

    // Coverage of the atlas's alpha between texel centres, clamped at the rim as the GPU samples it.
    static float Sample(Surface s, float u, float v)
    {
        float x = u * s.Width - 0.5f, y = v * s.Height - 0.5f;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        float At(int tx, int ty) =>
            s.Pixels[(Math.Clamp(ty, 0, s.Height - 1) * s.Width + Math.Clamp(tx, 0, s.Width - 1)) * GlyphAtlas.BytesPerTexel + 1] / 255f;
        return (At(x0, y0) * (1 - fx) + At(x0 + 1, y0) * fx) * (1 - fy) + (At(x0, y0 + 1) * (1 - fx) + At(x0 + 1, y0 + 1) * fx) * fy;
    }

    /// <summary>What the quads lay down per pixel of a w x h window: each pixel centre in the first triangle of a quad that holds it.</summary>
    static float[,] Rasterise(List<BatchVertex> c, Surface s, int w, int h)
    {
        var image = new float[w, h];
        for (int q = 0; q < c.Count; q += 4)
            for (int py = 0; py < h; py++)
                for (int px = 0; px < w; px++)
                    foreach (var (i, j, k) in new[] { (0, 1, 2), (0, 2, 3) })
                    {
                        if (!Weights(c[q + i], c[q + j], c[q + k], px + 0.5f, py + 0.5f, out var a, out var b, out var g)) continue;
                        float u = a * c[q + i].U + b * c[q + j].U + g * c[q + k].U;
                        float v = a * c[q + i].V + b * c[q + j].V + g * c[q + k].V;
                        float alpha = a * (c[q + i].Rgba >> 24) + b * (c[q + j].Rgba >> 24) + g * (c[q + k].Rgba >> 24);
                        image[px, py] += alpha / 255f * Sample(s, u, v);
                        break;
                    }
        return image;
    }

    static bool Weights(BatchVertex p, BatchVertex q, BatchVertex r, float x, float y, out float a, out float b, out float g)
    {
        float det = (q.Y - r.Y) * (p.X - r.X) + (r.X - q.X) * (p.Y - r.Y);
        a = b = g = 0;
        if (MathF.Abs(det) < 1e-9f) return false;
        a = ((q.Y - r.Y) * (x - r.X) + (r.X - q.X) * (y - r.Y)) / det;
        b = ((r.Y - p.Y) * (x - r.X) + (p.X - r.X) * (y - r.Y)) / det;
        g = 1 - a - b;
        return a >= 0 && b >= 0 && g >= 0;
    }

    // The painter's soft edge of a true rounded rectangle: full half a pixel in, nothing half a pixel out.
    static float Expected(float x0, float y0, float x1, float y1, float r, float px, float py)
    {
        float qx = MathF.Abs(px - (x0 + x1) / 2f) - ((x1 - x0) / 2f - r);
        float qy = MathF.Abs(py - (y0 + y1) / 2f) - ((y1 - y0) / 2f - r);
        float outside = MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0));
        float sd = outside + MathF.Min(MathF.Max(qx, qy), 0) - r;
        return Math.Clamp(0.5f - sd, 0f, 1f);
    }

    // Edges placed off pixel centres, so no centre sits on a line two quads share.
    public static TheoryData<string, float, float, float, float, float> Shapes => new()
    {
        { "card", 10.3f, 20.15f, 70.4f, 50.45f, 8.1f },
        { "circle", 24.9f, 31.05f, 35.7f, 41.85f, 5.4f },
        { "pill", 6.2f, 8.3f, 52.1f, 20.3f, 6f },
        { "barely round", 3.3f, 4.2f, 23.15f, 14.35f, 0.6f },
        { "big corner", 2.1f, 3.3f, 100.2f, 80.1f, 30.3f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_round_shape_from_the_atlas_matches_the_true_soft_edge(string name, float x0, float y0, float x1, float y1, float radius)
    {
        var surface = new Surface();
        var atlas = new GlyphAtlas(surface);
        atlas.Open();
        var sink = new Sink();
        var batch = new QuadBatch(sink);
        var discs = new Discs(atlas);
        Assert.True(discs.Round(batch, x0, y0, x1, y1, radius, 255, 255, 255, 255), name);
        batch.Flush();
        Assert.True(sink.Corners.Count <= 11 * 4, $"{name}: {sink.Corners.Count / 4} quads");

        int w = (int)x1 + 3, h = (int)y1 + 3;
        var got = Rasterise(sink.Corners, surface, w, h);
        double area = 0, expectedArea = 0, worst = 0;
        for (int py = 0; py < h; py++)
            for (int px = 0; px < w; px++)
            {
                float e = Expected(x0, y0, x1, y1, radius, px + 0.5f, py + 0.5f);
                Assert.True(got[px, py] <= 1.001f, $"{name}: pixel ({px}, {py}) laid down twice ({got[px, py]:0.000})");
                worst = Math.Max(worst, Math.Abs(got[px, py] - e));
                area += got[px, py];
                expectedArea += e;
            }
        Assert.True(worst < 0.08, $"{name}: a pixel off by {worst:0.000}");
        Assert.True(Math.Abs(area - expectedArea) < 0.004 * expectedArea + 1, $"{name}: {area:0.0} px laid down, {expectedArea:0.0} expected");
    }

    [Fact]
    public void A_corner_is_made_once_per_quarter_pixel_of_radius_and_again_after_the_atlas_starts_over()
    {
        var surface = new Surface();
        var atlas = new GlyphAtlas(surface, startSide: 64, maxSide: 64);
        var batch = new QuadBatch(new Sink());
        var discs = new Discs(atlas);
        discs.Prepare(8.1f);
        Assert.True(discs.Round(batch, 0, 0, 30, 20, 8.05f, 1, 2, 3, 255));
        discs.Round(batch, 0, 0, 30, 20, 8.1f, 1, 2, 3, 255);
        Assert.Equal(1, discs.Rasterised);
        discs.Round(batch, 0, 0, 30, 20, 8.3f, 1, 2, 3, 255);
        Assert.Equal(2, discs.Rasterised);

        // Filling the capped atlas starts it over; the corner it lost is made again on its next use.
        int generation = atlas.Generation;
        while (atlas.Generation == generation) atlas.Add(new GlyphBitmap(20, 20, 0, 0, new byte[400]));
        discs.Round(batch, 0, 0, 30, 20, 8.1f, 1, 2, 3, 255);
        Assert.Equal(3, discs.Rasterised);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(Discs.MaxRadius + 1f)]
    [InlineData(float.NaN)]
    public void A_radius_the_atlas_does_not_hold_is_left_to_the_cut_outline(float radius)
    {
        var sink = new Sink();
        var batch = new QuadBatch(sink);
        var discs = new Discs(new GlyphAtlas(new Surface()));
        Assert.False(discs.Round(batch, 0, 0, 200, 200, radius, 255, 255, 255, 255));
        Assert.Equal(0, batch.Pending);
        Assert.Equal(0, discs.Rasterised);
    }
}
