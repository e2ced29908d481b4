/*
 * Cuts circles, rounded rectangles, polygons, lines and strokes into quads and checks the numbers,
 * with nothing drawn. Cut builds a shape by name, Covered integrates its coverage, and the theory
 * compares that with the exact area in Shapes, so a gap or a doubled patch moves the ratio away
 * from 1. The buffer holds three floats per corner (x, y, coverage) and four corners per quad,
 * split into triangles 0-1-2 and 0-2-3. The helpers' indexes count corners, hence the factor 3.
 */
using Kurucu.Desktop;

namespace Kurucu.Tests;

/// <summary>Soft-edged shapes: the coverage they lay down adds up to the shape's true area, and every quad faces the screen.</summary>
public class SmoothShapeTests
{
    /// <summary>Both triangles of every quad wind counter-clockwise on a y-down screen, as the GPU's culling keeps.</summary>
    internal static void AssertWinding(QuadList q, int start, int count)
    {
        var d = q.Data;
        // Both start and count are in corners, and start must be the first corner of a quad.
        for (int k = start; k < start + count; k += 4)
        {
            foreach (var (i, j, l) in new[] { (0, 1, 2), (0, 2, 3) })
            {
                float cross = Cross(d, k + i, k + j, k + l);
                // With y pointing down, a negative cross product is counter-clockwise to the eye;
                // the 0.001 lets through triangles squeezed to almost no area.
                Assert.True(cross <= 0.001f, $"quad {k / 4} winds the other way ({cross})");
            }
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle: (0,0), (0,1), (1,0) gives 0*0 - 1*1 = -1.
    /// </summary>
    static float Cross(float[] d, int a, int b, int c) =>
        (d[3 * b] - d[3 * a]) * (d[3 * c + 1] - d[3 * a + 1]) - (d[3 * b + 1] - d[3 * a + 1]) * (d[3 * c] - d[3 * a]);

    /// <summary>The area the quads cover, each point weighted by its coverage (linear across a triangle).</summary>
    static double Covered(QuadList q)
    {
        var d = q.Data;
        double sum = 0;
        // Area times the mean of the three corner coverages is the exact integral of a linear
        // fade; overlapping quads count twice.
        for (int k = 0; k < q.Count; k += 4)
            foreach (var (i, j, l) in new[] { (0, 1, 2), (0, 2, 3) })
                sum += Math.Abs(Cross(d, k + i, k + j, k + l)) / 2.0 * (d[3 * (k + i) + 2] + d[3 * (k + j) + 2] + d[3 * (k + l) + 2]) / 3.0;
        return sum;
    }

    /// <summary>
    /// Rounding takes (4 - π)r² off a rectangle, so r 12 leaves 12000 - 123.6. A stroke is outer
    /// minus inner area: 2 px inward turns radius 10 into 8, while 5 px uses up radius 3 and leaves
    /// a square-cornered 110x40 hole.
    /// </summary>
    public static TheoryData<string, double> Shapes => new()
    {
        { "circle r30", Math.PI * 900 },
        { "circle r5", Math.PI * 25 },
        { "round rect 200x60 r12", 200 * 60 - (4 - Math.PI) * 144 },
        { "round rect 40x40 r20", Math.PI * 400 },
        { "round rect 100x30 r0.5", 100 * 30 - (4 - Math.PI) * 0.25 },
        { "triangle", 0.5 * 80 * 60 },
        { "triangle backwards", 0.5 * 80 * 60 },
        { "line 100 long 3 thick", 300 },
        { "ring 20..26", Math.PI * (26 * 26 - 20 * 20) },
        { "ring thinner than a pixel", Math.PI * (30.3 * 30.3 - 30 * 30) },
        { "border 2 px in 120x50 r10", (120 * 50 - (4 - Math.PI) * 100) - (116 * 46 - (4 - Math.PI) * 64) },
        { "border thicker than its radius", 120 * 50 - (4 - Math.PI) * 9 - 110 * 40 },
    };

    static QuadList Cut(string name)
    {
        var q = new QuadList();
        var o = new Outline();
        switch (name)
        {
            case "circle r30": o.Circle(100, 100, 30).Fill(q); break;
            case "circle r5": o.Circle(10.3f, 7.7f, 5).Fill(q); break;
            case "round rect 200x60 r12": o.RoundRect(10, 20, 200, 60, 12).Fill(q); break;
            // Radius 25 is more than half the side; the expected area is a circle of radius 20, so
            // the radius has to be capped.
            case "round rect 40x40 r20": o.RoundRect(0, 0, 40, 40, 25).Fill(q); break;
            case "round rect 100x30 r0.5": o.RoundRect(0, 0, 100, 30, 0.5f).Fill(q); break;
            case "triangle": o.Polygon(new float[] { 0, 0, 80, 0, 40, 60 }).Fill(q); break;
            case "triangle backwards": o.Polygon(new float[] { 40, 60, 80, 0, 0, 0 }).Fill(q); break;
            // 60 across and 80 down make the length of 100.
            case "line 100 long 3 thick": o.Line(10, 10, 70, 90, 3).Fill(q); break;
            case "ring 20..26": o.Circle(50, 50, 26).Stroke(q, -6, 0); break;
            case "ring thinner than a pixel": o.Circle(50, 50, 30.3f).Stroke(q, -0.3f, 0); break;
            case "border 2 px in 120x50 r10": o.RoundRect(0, 0, 120, 50, 10).Stroke(q, -2, 0); break;
            case "border thicker than its radius": o.RoundRect(0, 0, 120, 50, 3).Stroke(q, -5, 0); break;
        }
        return q;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_soft_edge_covers_the_true_area_once(string name, double area)
    {
        var q = Cut(name);
        Assert.True(q.Count > 0 && q.Count % 4 == 0, $"{q.Count} corners");
        // Within the polygon's error of a true circle (about 1%) and the edge's rounding of sharp corners.
        Assert.InRange(Covered(q) / area, 0.975, 1.02);
        AssertWinding(q, 0, q.Count);
    }

    [Fact]
    public void A_sharp_corner_stays_solid_only_inside_the_shape()
    {
        var q = new QuadList();
        new Outline().Polygon(new float[] { 0, 0, 80, 0, 40, 60 }).Fill(q);
        var d = q.Data;
        for (int k = 0; k < q.Count; k++)
        {
            float x = d[3 * k], y = d[3 * k + 1];
            if (d[3 * k + 2] < 1f) continue;
            // Inside all three edges, by the half pixel the fade takes.
            Assert.True(y >= 0.49f, $"solid corner at ({x}, {y}) above the top edge");
            // 60x - 40y is zero on the edge from (0,0) to (40,60) and grows inward; 72.1 is √(60²
            // + 40²), which turns the bound into pixels.
            Assert.True(60 * x - 40 * y >= 0.49f * 72.1f, $"solid corner at ({x}, {y}) left of the left edge");
            Assert.True(60 * (80 - x) - 40 * y >= 0.49f * 72.1f, $"solid corner at ({x}, {y}) right of the right edge");
        }
    }

    [Fact]
    public void Degenerate_shapes_cut_nothing()
    {
        var q = new QuadList();
        var o = new Outline();
        // A line without length, a polygon without area and a band without width share one list,
        // so a stray quad from any of them shows.
        o.Line(5, 5, 5, 5, 3).Fill(q);
        o.Polygon(new float[] { 0, 0, 10, 10, 20, 20 }).Fill(q);
        o.Circle(0, 0, 10).Stroke(q, 0, 0);
        Assert.Equal(0, q.Count);
    }
}
