using Kurucu.Desktop;

namespace Kurucu.Tests;

/// <summary>The frame's quad batch: what reaches the GPU, in which pieces, and where its corners land.</summary>
public class QuadBatchTests
{
    sealed class Recorder : IQuadSink
    {
        public readonly List<(BatchVertex[] Corners, uint Texture)> Draws = new();
        public int Corners;
        public bool Keep = true;

        public void Draw(ReadOnlySpan<BatchVertex> corners, uint texture)
        {
            Corners += corners.Length;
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
        for (int i = 0; i < 3; i++) batch.Rect(i, 0, i + 1, 2, 0.25f, 0.5f, 0.75f, 1f, White);
        Assert.Empty(sink.Draws);
        batch.UseTexture(7);
        Assert.Empty(sink.Draws);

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
        q.Quad(0, 0, 1, 1, 0, 1, 1, 1, 1, 0, 1, 1);
        for (int i = 0; i < QuadBatch.Capacity - 1; i++) batch.Rect(0, 0, 1, 1, 0, 0, 0, 0, White);
        batch.Quads(q, 0, 4, 0, 0, 0, 0, 255, 255, 255, 255);
        Assert.Empty(sink.Draws);
        batch.Quads(q, 0, 4, 0, 0, 0, 0, 255, 255, 255, 255);
        Assert.Single(sink.Draws);
        Assert.Equal(QuadBatch.Capacity * 4, sink.Draws[0].Corners.Length);
        batch.Flush();
        Assert.Equal(4, sink.Draws[1].Corners.Length);
    }

    [Fact]
    public void Coverage_scales_the_colours_alpha_corner_by_corner()
    {
        var sink = new Recorder();
        var batch = new QuadBatch(sink);
        var q = new QuadList();
        q.Quad(0, 0, 1f, 1, 0, 0.5f, 1, 1, 0f, 0, 1, 1f);
        batch.Quads(q, 0, 4, 10, 20, 0.1f, 0.2f, 10, 20, 30, 200);
        batch.Flush();
        var c = sink.Draws[0].Corners;
        Assert.All(c, v => Assert.Equal((0.1f, 0.2f), (v.U, v.V)));
        // The list keeps its corners turned for the GPU: a, d, c, b.
        Assert.Equal(new[] { (10f, 20f, 200u), (10f, 21f, 200u), (11f, 21f, 0u), (11f, 20f, 100u) },
            c.Select(v => (v.X, v.Y, v.Rgba >> 24)));
        Assert.Equal(BatchVertex.Pack(10, 20, 30, 0) & 0xFFFFFF, c[0].Rgba & 0xFFFFFF);
    }

    [Fact]
    public void Rotations_turn_the_corners_about_their_centre_and_nest()
    {
        var sink = new Recorder();
        var batch = new QuadBatch(sink);
        batch.PushRotation(10, 10, 90);
        // Clockwise on a y-down screen: right of the centre goes below it.
        batch.Rect(20, 10, 20, 10, 0, 0, 0, 0, White);
        batch.PushRotation(0, 0, 90);
        batch.Rect(20, 10, 20, 10, 0, 0, 0, 0, White);
        batch.PopRotation();
        batch.Rect(20, 10, 20, 10, 0, 0, 0, 0, White);
        batch.PopRotation();
        batch.PopRotation();
        batch.Rect(20, 10, 20, 10, 0, 0, 0, 0, White);
        batch.Flush();
        var c = sink.Draws[0].Corners;
        (float, float) At(int quad) => (MathF.Round(c[quad * 4].X, 3), MathF.Round(c[quad * 4].Y, 3));
        Assert.Equal((10f, 20f), At(0));
        // 90° about the origin turns (20, 10) to (-10, 20), then 90° about (10, 10) to (0, -10).
        Assert.Equal((0f, -10f), At(1));
        Assert.Equal((10f, 20f), At(2));
        Assert.Equal((20f, 10f), At(3));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var sink = new Recorder { Keep = false };
        var batch = new QuadBatch(sink);
        var q = new QuadList();
        q.Quad(0, 0, 1, 1, 0, 1, 1, 1, 0.5f, 0, 1, 0);
        void Frame()
        {
            batch.UseTexture(3);
            for (int i = 0; i < 3 * QuadBatch.Capacity; i++)
            {
                batch.Rect(0, 0, 4, 4, 0, 0, 1, 1, White);
                batch.Quads(q, 0, 4, i, i, 0, 0, 1, 2, 3, 4);
            }
            batch.PushRotation(5, 5, 30);
            batch.Rect(0, 0, 4, 4, 0, 0, 1, 1, White);
            batch.PopRotation();
            batch.Flush();
        }
        Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2 * (3 * QuadBatch.Capacity * 8 + 4), sink.Corners);
    }
}
