/*
 * Drives a QuadBatch against a recording sink and checks the draws that come out: how many, in
 * what order, with which texture and corners. A test queues quads, calls Flush and then reads
 * sink.Draws, since quads may still be waiting until then. The flat-shape tests start from
 * FlatBatch, which sets an ordinary texture and a second one for flat shapes, so the batch may
 * reorder quads between the two. They give each quad a colour made by Tag, and Drawn uses it to
 * match recorded corners to the order in which quads were queued. The allocation test turns
 * recording off and checks only the corner total.
 */
using Kurucu.Desktop;

namespace Kurucu.Tests;

/// <summary>The frame's quad batch: what reaches the GPU, in which pieces, and where its corners land.</summary>
public class QuadBatchTests
{
    sealed class Recorder : IQuadSink
    {
        public readonly List<(BatchVertex[] Corners, uint Texture)> Draws = new();
        public int Corners;
        /// <summary>
        /// When false, Draw only counts corners. The copies made for Draws would otherwise show up
        /// as allocations in the steady-frame test.
        /// </summary>
        public bool Keep = true;

        public void Draw(ReadOnlySpan<BatchVertex> corners, uint texture)
        {
            Corners += corners.Length;
            // A span cannot be stored in a list, so the corners are copied while the call lasts.
            if (Keep) Draws.Add((corners.ToArray(), texture));
        }
    }

    static readonly uint White = BatchVertex.Pack(255, 255, 255, 255);

    [Fact]
    public void Quads_wait_for_a_flush_and_go_in_one_draw_per_texture()
    {
        var sink = new Recorder();
        var batch = new QuadBatch(sink);
        batch.UseTexture(7);
        // Arguments run left, top, right, bottom, then the texel edges in the same order. Quad 0
        // therefore covers (0, 0) to (1, 2).
        for (int i = 0; i < 3; i++) batch.Rect(i, 0, i + 1, 2, 0.25f, 0.5f, 0.75f, 1f, White);
        Assert.Empty(sink.Draws);
        // Choosing the texture already in use must not cut the batch in two.
        batch.UseTexture(7);
        Assert.Empty(sink.Draws);

        // A different texture closes the first draw at 3 quads, or 12 corners. The second Flush
        // finds nothing waiting and must not send an empty draw, so the total stays at 2.
        batch.UseTexture(9);
        batch.Rect(0, 0, 1, 1, 0, 0, 1, 1, White);
        batch.Flush();
        batch.Flush();
        Assert.Equal(2, sink.Draws.Count);
        Assert.Equal((12, 7u), (sink.Draws[0].Corners.Length, sink.Draws[0].Texture));
        Assert.Equal((4, 9u), (sink.Draws[1].Corners.Length, sink.Draws[1].Texture));
        // Top-left, bottom-left, bottom-right, top-right, each with its texel.
        var c = sink.Draws[0].Corners;
        Assert.Equal(new[] { (0f, 0f, 0.25f, 0.5f), (0f, 2f, 0.25f, 1f), (1f, 2f, 0.75f, 1f), (1f, 0f, 0.75f, 0.5f) },
            c.Take(4).Select(v => (v.X, v.Y, v.U, v.V)));
    }

    [Fact]
    public void A_full_batch_is_drawn_before_the_next_quad_and_never_splits_a_quad()
    {
        var sink = new Recorder();
        var batch = new QuadBatch(sink);
        var q = new QuadList();
        // Each corner is given as x, y and coverage, going round the quad from the top left.
        q.Quad(0, 0, 1, 1, 0, 1, 1, 1, 1, 0, 1, 1);
        // One short of full, so the list quad that follows fills the batch exactly. Being full
        // does not cause a draw; only the next quad, which has no room, does.
        for (int i = 0; i < QuadBatch.Capacity - 1; i++) batch.Rect(0, 0, 1, 1, 0, 0, 0, 0, White);
        batch.Quads(q, 0, 4, 0, 0, 0, 0, 255, 255, 255, 255);
        Assert.Empty(sink.Draws);
        batch.Quads(q, 0, 4, 0, 0, 0, 0, 255, 255, 255, 255);
        Assert.Single(sink.Draws);
        Assert.Equal(QuadBatch.Capacity * 4, sink.Draws[0].Corners.Length);
        // The quad that found no room was kept whole for the next draw: 4 corners, none of them in
        // the first.
        batch.Flush();
        Assert.Equal(4, sink.Draws[1].Corners.Length);
    }

    [Fact]
    public void Coverage_scales_the_colours_alpha_corner_by_corner()
    {
        var sink = new Recorder();
        var batch = new QuadBatch(sink);
        var q = new QuadList();
        // Coverage is 1, 0.5, 0 and 1 round the quad. With alpha 200 that gives 200, 100, 0 and
        // 200, and the offset (10, 20) is added to each position.
        q.Quad(0, 0, 1f, 1, 0, 0.5f, 1, 1, 0f, 0, 1, 1f);
        batch.Quads(q, 0, 4, 10, 20, 0.1f, 0.2f, 10, 20, 30, 200);
        batch.Flush();
        var c = sink.Draws[0].Corners;
        Assert.All(c, v => Assert.Equal((0.1f, 0.2f), (v.U, v.V)));
        // The list keeps its corners turned for the GPU: a, d, c, b.
        Assert.Equal(new[] { (10f, 20f, 200u), (10f, 21f, 200u), (11f, 21f, 0u), (11f, 20f, 100u) },
            c.Select(v => (v.X, v.Y, v.Rgba >> 24)));
        // Coverage changes only the top byte, alpha. Red, green and blue keep their values and are
        // not multiplied by it.
        Assert.Equal(BatchVertex.Pack(10, 20, 30, 0) & 0xFFFFFF, c[0].Rgba & 0xFFFFFF);
    }

    [Fact]
    public void Rotations_turn_the_corners_about_their_centre_and_nest()
    {
        var sink = new Recorder();
        var batch = new QuadBatch(sink);
        // The rectangles here have no size, so all four corners are the point (20, 10) and reading
        // one corner per quad is enough. Its offset from the centre (10, 10) is (10, 0), which
        // turns to (0, 10) and lands on (10, 20).
        batch.PushRotation(10, 10, 90);
        // Clockwise on a y-down screen: right of the centre goes below it.
        batch.Rect(20, 10, 20, 10, 0, 0, 0, 0, White);
        batch.PushRotation(0, 0, 90);
        batch.Rect(20, 10, 20, 10, 0, 0, 0, 0, White);
        batch.PopRotation();
        batch.Rect(20, 10, 20, 10, 0, 0, 0, 0, White);
        batch.PopRotation();
        // Two pushes, three pops: the extra pop must do nothing, and the next quad comes out
        // unturned.
        batch.PopRotation();
        batch.Rect(20, 10, 20, 10, 0, 0, 0, 0, White);
        batch.Flush();
        // At rounds to three places because the sine and cosine of 90° are not exact in floating
        // point.
        var c = sink.Draws[0].Corners;
        (float, float) At(int quad) => (MathF.Round(c[quad * 4].X, 3), MathF.Round(c[quad * 4].Y, 3));
        Assert.Equal((10f, 20f), At(0));
        // 90° about the origin turns (20, 10) to (-10, 20), then 90° about (10, 10) to (0, -10).
        Assert.Equal((0f, -10f), At(1));
        Assert.Equal((10f, 20f), At(2));
        Assert.Equal((20f, 10f), At(3));
    }

    const uint Atlas = 3, FlatWhite = 8;
    /// <summary>
    /// The texel a flat shape uses when it is drawn from the atlas. In a FlatWhite draw the tests
    /// expect (0.5, 0.5) instead.
    /// </summary>
    const float AtlasU = 0.01f, AtlasV = 0.02f;

    static QuadBatch FlatBatch(Recorder sink)
    {
        var batch = new QuadBatch(sink);
        batch.UseTexture(Atlas);
        batch.SetFlat(FlatWhite, 1280, 720);
        return batch;
    }

    // Each quad's colour names it, so the drawn quads can be told apart.
    static uint Tag(int i) => BatchVertex.Pack((byte)(i & 255), (byte)(i >> 8), 7, 255);

    // Where each quad went: its draw, its place in the whole order drawn, that draw's texture, its first corner.
    static (int Draw, int Order, uint Texture, BatchVertex First)[] Drawn(Recorder sink, int quads)
    {
        // Indexed by tag, so at[i] describes the i-th quad queued, whichever draw it ended in.
        var at = new (int, int, uint, BatchVertex)[quads];
        // Runs on across draws, so a lower Order means painted earlier, even between quads of
        // different draws.
        int order = 0;
        for (int d = 0; d < sink.Draws.Count; d++)
            for (int k = 0; k < sink.Draws[d].Corners.Length; k += 4)
            {
                var c = sink.Draws[d].Corners[k];
                // The low 16 bits hold the tag, red below green: quad 300 has red 44 and green 1,
                // and 44 + 256 = 300. Blue and alpha are masked off, so the tag survives a change
                // of alpha.
                at[(int)(c.Rgba & 0xFFFF)] = (d, order++, sink.Draws[d].Texture, c);
            }
        return at;
    }

    [Fact]
    public void Rows_of_text_on_big_panels_take_one_unfiltered_draw_for_the_panels_and_one_for_the_rest()
    {
        var sink = new Recorder();
        var batch = FlatBatch(sink);
        int n = 0;
        for (int row = 0; row < 8; row++)
        {
            // Rows are 60 apart and each ends 51 below its top: 40 to 91, then 100 to 151. No
            // panel overlaps an earlier row's glyphs, so all panels may be drawn ahead of all
            // glyphs.
            float y = 40 + row * 60;
            batch.FlatRect(100, y, 900, y + 50, AtlasU, AtlasV, Tag(n++));
            for (int g = 0; g < 10; g++) batch.Rect(120 + g * 12, y + 15, 130 + g * 12, y + 35, 0.5f, 0.5f, 0.6f, 0.6f, Tag(n++));
            // A divider too small to be worth the other texture stays with the glyphs.
            batch.FlatRect(100, y + 50, 900, y + 51, AtlasU, AtlasV, Tag(n++));
        }
        batch.Flush();

        // The panels' draw must come first, as the glyphs lie on top of them.
        Assert.Equal(new[] { FlatWhite, Atlas }, sink.Draws.Select(d => d.Texture));
        Assert.Equal(8, sink.Draws[0].Corners.Length / 4);
        Assert.All(sink.Draws[0].Corners, c => Assert.Equal((0.5f, 0.5f), (c.U, c.V)));
        var drawn = Drawn(sink, n);
        // Each row queues 1 panel, 10 glyphs and 1 divider, so quad 11 is the first divider. It
        // was queued by FlatRect yet keeps its atlas texel.
        Assert.Equal((AtlasU, AtlasV), (drawn[11].First.U, drawn[11].First.V));
    }

    /// <summary>
    /// Each case gives a name, the panel's width and the expected draw index of the background, the
    /// glyph and the panel.
    /// </summary>
    public static TheoryData<string, float, int[]> Landings => new()
    {
        // A panel on a glyph that waits comes after it, with the glyphs, when too small for a draw of its own...
        { "small", 200, new[] { 0, 1, 1 } },
        // ...and draws what waits first when it is worth it.
        { "big", 700, new[] { 0, 1, 2 } },
    };

    [Theory]
    [MemberData(nameof(Landings))]
    public void A_flat_shape_landing_on_a_waiting_glyph_is_drawn_after_it(string name, float side, int[] draws)
    {
        var sink = new Recorder();
        var batch = FlatBatch(sink);
        batch.FlatRect(0, 0, 1280, 720, AtlasU, AtlasV, Tag(0));
        batch.Rect(50, 50, 60, 70, 0.5f, 0.5f, 0.6f, 0.6f, Tag(1));
        // The panel is half as high as it is wide: 200 by 100 or 700 by 350. Both sizes cover the
        // glyph at (50, 50) to (60, 70), so neither may join the background's draw, which comes
        // before the glyph.
        batch.FlatRect(40, 40, 40 + side, 40 + side / 2, AtlasU, AtlasV, Tag(2));
        batch.Flush();
        var drawn = Drawn(sink, 3);
        Assert.Equal(draws, drawn.Select(d => d.Draw));
        Assert.Equal(drawn[2].Texture == FlatWhite ? 0.5f : AtlasU, drawn[2].First.U);
        Assert.True(drawn[2].Texture == FlatWhite == (name == "big"), name);
    }

    [Fact]
    public void Reordering_never_swaps_two_quads_that_overlap()
    {
        // A made-up busy frame: glyphs, small and big panels, turned shapes, soft-edged lists.
        var rng = new Random(11);
        var sink = new Recorder();
        var batch = FlatBatch(sink);
        var boxes = new List<(float X0, float Y0, float X1, float Y1)>();
        var flats = new List<int>();
        var q = new QuadList();
        for (int i = 0; i < 1500; i++)
        {
            float x = rng.Next(-40, 1280), y = rng.Next(-40, 720);
            // Out of ten kinds, 0 to 4 are glyphs, 5 to 7 small panels, 8 a big panel and 9 a
            // soft-edged list.
            int kind = rng.Next(10);
            float w = kind switch { < 5 => rng.Next(4, 14), < 8 => rng.Next(20, 200), 8 => rng.Next(300, 900), _ => rng.Next(60, 120) };
            float h = kind < 5 ? rng.Next(8, 20) : w * (0.3f + (float)rng.NextDouble());
            // The tag is the index this quad's box is about to get, so each pass must queue one
            // quad and add one box.
            uint tag = Tag(boxes.Count);
            if (kind < 5) batch.Rect(x, y, x + w, y + h, 0.5f, 0.5f, 0.6f, 0.6f, tag);
            else if (kind < 9)
            {
                batch.FlatRect(x, y, x + w, y + h, AtlasU, AtlasV, tag);
                flats.Add(boxes.Count);
            }
            else
            {
                q.Clear();
                q.Quad(x, y, 1f, x + w, y, 1f, x + w, y + h, 1f, x, y + h, 1f);
                // The colour bytes repeat Tag's layout, and full coverage leaves alpha at 255, so
                // Drawn can read these quads too.
                batch.FlatQuads(q, 0, 4, 0, 0, AtlasU, AtlasV, (byte)(boxes.Count & 255), (byte)(boxes.Count >> 8), 7, 255);
            }
            boxes.Add((x, y, x + w, y + h));
        }
        batch.Flush();

        var drawn = Drawn(sink, boxes.Count);
        // No quad may be lost or sent twice: 1500 quads make 6000 corners.
        Assert.Equal(boxes.Count * 4, sink.Draws.Sum(d => d.Corners.Length));
        for (int a = 0; a < boxes.Count; a++)
            for (int b = a + 1; b < boxes.Count; b++)
            {
                var (p, r) = (boxes[a], boxes[b]);
                // Strict comparisons: quads that only touch along an edge share no area, so they
                // may be drawn in either order.
                bool overlap = p.X0 < r.X1 && r.X0 < p.X1 && p.Y0 < r.Y1 && r.Y0 < p.Y1;
                if (overlap) Assert.True(drawn[a].Order < drawn[b].Order, $"quad {b} drawn before {a}, which it covers");
            }
        // A batch that never used the flat texture would pass the order check without reordering
        // anything, so at least one such draw is required.
        Assert.Contains(sink.Draws, d => d.Texture == FlatWhite);
        // A flat shape samples white wherever it went.
        Assert.All(flats, i => Assert.Equal(drawn[i].Texture == FlatWhite ? 0.5f : AtlasU, drawn[i].First.U));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var sink = new Recorder { Keep = false };
        var batch = new QuadBatch(sink);
        batch.SetFlat(8, 1280, 720);
        var q = new QuadList();
        q.Quad(0, 0, 1, 1, 0, 1, 1, 1, 0.5f, 0, 1, 0);
        var big = new QuadList();
        big.Quad(0, 0, 1, 300, 0, 1, 300, 300, 1, 0, 300, 1);
        void Frame()
        {
            batch.UseTexture(3);
            // Two quads a pass make six times the capacity, so the batch overflows within the
            // frame as well as at its end.
            for (int i = 0; i < 3 * QuadBatch.Capacity; i++)
            {
                batch.Rect(0, 0, 4, 4, 0, 0, 1, 1, White);
                batch.Quads(q, 0, 4, i, i, 0, 0, 1, 2, 3, 4);
                if (i % 50 == 0)
                {
                    batch.FlatRect(i % 1000, 0, i % 1000 + 100, 100, 0, 0, White);
                    batch.FlatQuads(big, 0, 4, i % 900, 400, 0, 0, 1, 2, 3, 4);
                }
            }
            batch.PushRotation(5, 5, 30);
            batch.Rect(0, 0, 4, 4, 0, 0, 1, 1, White);
            batch.PopRotation();
            batch.Flush();
        }
        // The first frame may allocate, for instance while buffers grow. Only the second,
        // identical frame is measured.
        Frame();
        // The counter belongs to this thread, so tests running on other threads do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Flat shapes come in pairs whenever i divides by 50, counting 0, hence the rounding up:
        // 120 passes would hit 0, 50 and 100, and (120 + 49) / 50 = 3.
        int flats = 2 * ((3 * QuadBatch.Capacity + 49) / 50);
        // Two frames, each with 8 corners a pass, 4 for the turned rectangle and 4 for each flat
        // quad.
        Assert.Equal(2 * (3 * QuadBatch.Capacity * 8 + 4 + flats * 4), sink.Corners);
    }
}
