using BenchmarkDotNet.Attributes;
using Kurucu.Desktop;

namespace Kurucu.Bench;

/// <summary>
/// A busy page's quads through the frame's batch, about what the optimisation page draws: a background,
/// rows of glyphs on big panels with soft-edged badges and thin dividers, into a sink that draws nothing.
/// </summary>
[MemoryDiagnoser]
public class QuadBatchFrameBench
{
    sealed class NullSink : IQuadSink
    {
        public long Corners;
        public void Draw(ReadOnlySpan<BatchVertex> corners, uint texture) => Corners += corners.Length;
    }

    readonly QuadBatch batch = new(new NullSink());
    readonly QuadList badge = new();
    static readonly uint Colour = BatchVertex.Pack(200, 210, 220, 255);

    [GlobalSetup]
    public void Setup()
    {
        batch.SetFlat(8, 1280, 720);
        for (int i = 0; i < 6; i++) badge.Quad(i * 10, 0, 1, i * 10 + 10, 0, 1, i * 10 + 10, 30, 0.5f, i * 10, 30, 0.5f);
    }

    [Benchmark]
    public int Frame()
    {
        batch.UseTexture(3);
        batch.FlatRect(0, 0, 1280, 720, 0.01f, 0.01f, Colour);
        for (int row = 0; row < 18; row++)
        {
            float y = 60 + row * 36;
            batch.FlatRect(80, y, 1200, y + 32, 0.01f, 0.01f, Colour);
            for (int g = 0; g < 90; g++) batch.Rect(100 + g * 9, y + 8, 108 + g * 9, y + 24, 0.3f, 0.3f, 0.31f, 0.31f, Colour);
            batch.FlatQuads(badge, 0, badge.Count, 1100, y + 1, 0.01f, 0.01f, 90, 160, 90, 255);
            batch.FlatRect(80, y + 32, 1200, y + 33, 0.01f, 0.01f, Colour);
        }
        batch.Flush();
        return batch.Pending;
    }
}
