using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kurucu.Desktop;

/// <summary>One corner of a batched quad in window pixels, as the GPU reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct BatchVertex
{
    public float X, Y, U, V;
    /// <summary>Red, green, blue and alpha bytes in that order in memory.</summary>
    public uint Rgba;

    public static uint Pack(byte r, byte g, byte b, byte a) => r | (uint)g << 8 | (uint)b << 16 | (uint)a << 24;
}

/// <summary>Where a batch's quads go when it is drawn (the GPU on the desktop, a recorder in tests).</summary>
public interface IQuadSink
{
    /// <summary>Draws the quads (four corners each) from one texture.</summary>
    void Draw(ReadOnlySpan<BatchVertex> corners, uint texture);
}

/// <summary>
/// The frame's quads (glyphs, rectangles, soft edges, picture meshes) gathered into one pooled array and
/// handed to the GPU in one piece per clip or texture change. A native call per corner cost more than
/// everything else the frame's drawing does.
/// Big flat shapes (backgrounds, panels) may instead come from a white texture of their own, sampled
/// without filtering, which software GL fills faster than the atlas's filtered texels. They wait in a
/// queue of their own that is drawn first: a flat shape may go ahead of the atlas quads waiting only
/// where it lands on none of them, so a page of rows on panels still takes two draws, not one a row.
/// </summary>
public sealed class QuadBatch
{
    /// <summary>
    /// Quads per draw; the corner numbers must fit the GPU's 16-bit indices. A busy office frame has
    /// about 5,000, so it takes two draws rather than keeping twice the memory.
    /// </summary>
    public const int Capacity = 4096;

    readonly IQuadSink sink;
    readonly BatchVertex[] corners = new BatchVertex[Capacity * 4];
    int count;
    uint texture;
    // Turns under way (an image's rotation): each a 2x3 matrix, applied to every corner added.
    readonly float[] turns = new float[6 * 8];
    int depth;
    float m00 = 1, m01, m10, m11 = 1, tx, ty;

    public QuadBatch(IQuadSink sink) { this.sink = sink; }

    /// <summary>Flat quads that can wait ahead of the atlas's; more draws what is queued first.</summary>
    public const int FlatCapacity = 1024;
    /// <summary>Flat shapes smaller than this (window pixels, bounding box) stay with the atlas's quads.</summary>
    public const float BigFlat = 64 * 64;
    readonly BatchVertex[] flat = new BatchVertex[FlatCapacity * 4];
    int flatCount;
    uint flatTexture;
    // Where the atlas quads waiting lie, in cells of a grid over the window: two words of bits a cell row.
    // Coarse is safe: a false overlap costs a draw, never a wrong picture.
    const int GridSide = 128;
    readonly ulong[] grid = new ulong[GridSide * 2];
    int marked;
    float cellsX, cellsY, worthDraw;

    /// <summary>The white texture big flat shapes draw from (0: none, they stay in the atlas), and the window's size.</summary>
    public void SetFlat(uint texture, int windowW, int windowH)
    {
        if (texture != flatTexture) Flush();
        flatTexture = texture;
        cellsX = GridSide / (float)Math.Max(1, windowW);
        cellsY = GridSide / (float)Math.Max(1, windowH);
        // Unfiltered, a quarter of the window saves about what a draw costs on software GL.
        worthDraw = Math.Max(1, windowW) * (float)Math.Max(1, windowH) / 4f;
    }

    /// <summary>Corners waiting to be drawn.</summary>
    public int Pending => count + flatCount;
    public long Draws { get; private set; }
    /// <summary>Corners drawn so far.</summary>
    public long Drawn { get; private set; }

    /// <summary>Quads from another texture draw what is queued first.</summary>
    public void UseTexture(uint id)
    {
        if (id == texture) return;
        Flush();
        texture = id;
    }

    /// <summary>Whether each frame's quads and their area are summed (for --stats; clips are not taken off).</summary>
    public bool Measure;
    double area;
    long frameStartDrawn;
    /// <summary>The last finished frame's quads, and their area in windows of this size (Measure only).</summary>
    public long LastFrameQuads { get; private set; }
    public double LastFrameLayers { get; private set; }

    /// <summary>Closes a frame's sums; the window's size makes the area a count of full-window layers.</summary>
    public void EndFrame(int windowW, int windowH)
    {
        LastFrameQuads = (Drawn - frameStartDrawn) / 4;
        LastFrameLayers = area / Math.Max(1, (double)windowW * windowH);
        frameStartDrawn = Drawn;
        area = 0;
    }

    public void Flush()
    {
        if (flatCount > 0)
        {
            Send(flat.AsSpan(0, flatCount), flatTexture);
            flatCount = 0;
        }
        if (count == 0) return;
        Send(corners.AsSpan(0, count), texture);
        count = 0;
        if (marked > 0) Array.Clear(grid);
        marked = 0;
    }

    void Send(ReadOnlySpan<BatchVertex> c, uint tex)
    {
        if (Measure) area += Area(c);
        sink.Draw(c, tex);
        Drawn += c.Length;
        Draws++;
    }

    static double Area(ReadOnlySpan<BatchVertex> c)
    {
        double sum = 0;
        for (int i = 0; i + 3 < c.Length; i += 4)
        {
            // Twice the quad's area from its two diagonals.
            double dx1 = c[i + 2].X - c[i].X, dy1 = c[i + 2].Y - c[i].Y, dx2 = c[i + 3].X - c[i + 1].X, dy2 = c[i + 3].Y - c[i + 1].Y;
            sum += Math.Abs(dx1 * dy2 - dy1 * dx2) / 2;
        }
        return sum;
    }

    /// <summary>An upright rectangle with its texture rectangle, drawn in one colour.</summary>
    public void Rect(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, uint rgba)
    {
        if (count == corners.Length) Flush();
        PutRect(corners, count, x0, y0, x1, y1, u0, v0, u1, v1, rgba);
        count += 4;
    }

    void PutRect(BatchVertex[] to, int i, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, uint rgba)
    {
        // Top-left, bottom-left, bottom-right, top-right: the turn the GPU's culling keeps.
        Put(to, i, x0, y0, u0, v0, rgba);
        Put(to, i + 1, x0, y1, u0, v1, rgba);
        Put(to, i + 2, x1, y1, u1, v1, rgba);
        Put(to, i + 3, x1, y0, u1, v0, rgba);
    }

    /// <summary>
    /// A big rectangle in one colour, from the white texture when there is one; (u, v) is white in the
    /// atlas, for when there is none.
    /// </summary>
    public void FlatRect(float x0, float y0, float x1, float y1, float u, float v, uint rgba)
    {
        // A small upright one is known to stay with the atlas's quads without Queue's bounds and copy.
        if (flatTexture == 0 || (depth == 0 && (x1 - x0) * (y1 - y0) < BigFlat)) { Rect(x0, y0, x1, y1, u, v, u, v, rgba); return; }
        if (flatCount == flat.Length) Flush();
        int at = flatCount;
        PutRect(flat, at, x0, y0, x1, y1, 0.5f, 0.5f, 0.5f, 0.5f, rgba);
        Queue(at, 4, u, v);
    }

    /// <summary>Quads of a list in one colour, as <see cref="Quads"/> draws them, but from the white texture when there is one and the shape is big.</summary>
    public void FlatQuads(QuadList q, int start, int quadCorners, float ox, float oy, float u, float v, byte r, byte g, byte b, byte a)
    {
        if (flatTexture == 0 || quadCorners > flat.Length) { Quads(q, start, quadCorners, ox, oy, u, v, r, g, b, a); return; }
        if (flatCount + quadCorners > flat.Length) Flush();
        int at = flatCount;
        Coloured(q, start, quadCorners, ox, oy, 0.5f, 0.5f, r, g, b, a, flat, at);
        Queue(at, quadCorners, u, v);
    }

    // The flat corners just put at [at, at + n) join the queue. A small shape joins the atlas's quads
    // instead (at (u, v), the atlas's white). Landing on an atlas quad that waits, a shape must be drawn
    // after it: one worth a draw of its own draws what waits first, a smaller one joins the atlas's quads.
    void Queue(int at, int n, float u, float v)
    {
        Bounds(flat.AsSpan(at, n), out float x0, out float y0, out float x1, out float y1);
        float size = (x1 - x0) * (y1 - y0);
        if (size >= BigFlat && !Covers(x0, y0, x1, y1)) { flatCount = at + n; return; }
        flatCount = at;
        if (size >= worthDraw)
        {
            Flush();
            Array.Copy(flat, at, flat, 0, n);
            flatCount = n;
            return;
        }
        if (count + n > corners.Length) Flush();
        for (int i = 0; i < n; i++)
        {
            ref var c = ref corners[count++];
            c = flat[at + i];
            c.U = u; c.V = v;
        }
    }

    static void Bounds(ReadOnlySpan<BatchVertex> c, out float x0, out float y0, out float x1, out float y1)
    {
        x0 = y0 = float.MaxValue; x1 = y1 = float.MinValue;
        foreach (ref readonly var p in c)
        {
            x0 = Math.Min(x0, p.X); x1 = Math.Max(x1, p.X);
            y0 = Math.Min(y0, p.Y); y1 = Math.Max(y1, p.Y);
        }
    }

    // Whether a box touches a cell holding an atlas quad that waits; those added since the last look are marked first.
    bool Covers(float x0, float y0, float x1, float y1)
    {
        for (; marked < count; marked += 4)
        {
            Bounds(corners.AsSpan(marked, 4), out float qx0, out float qy0, out float qx1, out float qy1);
            Cells(qx0, qy0, qx1, qy1, out int r0, out int r1, out ulong lo, out ulong hi);
            for (int row = r0; row <= r1; row++) { grid[2 * row] |= lo; grid[2 * row + 1] |= hi; }
        }
        if (count == 0) return false;
        Cells(x0, y0, x1, y1, out int a, out int bRow, out ulong mlo, out ulong mhi);
        for (int row = a; row <= bRow; row++)
            if ((grid[2 * row] & mlo) != 0 || (grid[2 * row + 1] & mhi) != 0) return true;
        return false;
    }

    void Cells(float x0, float y0, float x1, float y1, out int row0, out int row1, out ulong lo, out ulong hi)
    {
        int c0 = Cell(x0 * cellsX), c1 = Cell(x1 * cellsX);
        row0 = Cell(y0 * cellsY); row1 = Cell(y1 * cellsY);
        lo = Span(c0, Math.Min(c1, 63));
        hi = c1 < 64 ? 0 : Span(Math.Max(c0, 64) - 64, c1 - 64);
    }

    static int Cell(float f) => f >= GridSide - 1 ? GridSide - 1 : f > 0 ? (int)f : 0;

    // Bits from..to (inclusive) of a word.
    static ulong Span(int from, int to) => to < from ? 0 : (ulong.MaxValue >> (63 - to)) & (ulong.MaxValue << from);

    /// <summary>
    /// Quads of a list offset by (ox, oy), all at one texel, each corner's coverage scaling the colour's alpha.
    /// </summary>
    public void Quads(QuadList q, int start, int quadCorners, float ox, float oy, float u, float v, byte r, byte g, byte b, byte a)
    {
        while (quadCorners > 0)
        {
            if (count == corners.Length) Flush();
            // Whole quads only, up to what the array has room for.
            int n = Math.Min(quadCorners, corners.Length - count);
            Coloured(q, start, n, ox, oy, u, v, r, g, b, a, corners, count);
            count += n;
            start += n;
            quadCorners -= n;
        }
    }

    void Coloured(QuadList q, int start, int quadCorners, float ox, float oy, float u, float v, byte r, byte g, byte b, byte a, BatchVertex[] to, int at)
    {
        var d = q.Data;
        float last = -1f;
        uint rgba = 0;
        for (int k = start * 3, end = (start + quadCorners) * 3; k < end; k += 3)
        {
            float cover = d[k + 2];
            if (cover != last)
            {
                rgba = BatchVertex.Pack(r, g, b, (byte)(a * cover + 0.5f));
                last = cover;
            }
            Put(to, at++, ox + d[k], oy + d[k + 1], u, v, rgba);
        }
    }

    void Put(BatchVertex[] to, int i, float x, float y, float u, float v, uint rgba)
    {
        ref var c = ref to[i];
        if (depth == 0) { c.X = x; c.Y = y; }
        else { c.X = m00 * x + m01 * y + tx; c.Y = m10 * x + m11 * y + ty; }
        c.U = u; c.V = v; c.Rgba = rgba;
    }

    /// <summary>Turns what is added next by <paramref name="degrees"/> (clockwise on screen) about a point, on top of any turn under way.</summary>
    public void PushRotation(float cx, float cy, float degrees)
    {
        if (depth * 6 == turns.Length) throw new InvalidOperationException("Rotations nest too deep.");
        int k = depth * 6;
        turns[k] = m00; turns[k + 1] = m01; turns[k + 2] = m10; turns[k + 3] = m11; turns[k + 4] = tx; turns[k + 5] = ty;
        depth++;
        (float s, float c) = MathF.SinCos(degrees * MathF.PI / 180f);
        // The new turn about (cx, cy) first, then the one already under way.
        float a00 = c, a01 = -s, a10 = s, a11 = c;
        float atx = cx - c * cx + s * cy, aty = cy - s * cx - c * cy;
        float n00 = m00 * a00 + m01 * a10, n01 = m00 * a01 + m01 * a11;
        float n10 = m10 * a00 + m11 * a10, n11 = m10 * a01 + m11 * a11;
        float ntx = m00 * atx + m01 * aty + tx, nty = m10 * atx + m11 * aty + ty;
        m00 = n00; m01 = n01; m10 = n10; m11 = n11; tx = ntx; ty = nty;
    }

    public void PopRotation()
    {
        if (depth == 0) return;
        depth--;
        int k = depth * 6;
        m00 = turns[k]; m01 = turns[k + 1]; m10 = turns[k + 2]; m11 = turns[k + 3]; tx = turns[k + 4]; ty = turns[k + 5];
    }
}

/// <summary>
/// Draws batches through raylib's default shader from a vertex array of our own: the corners are
/// copied to the GPU in one piece and drawn with one call, in the state raylib's own batches use.
/// </summary>
public sealed unsafe class GpuQuadSink : IQuadSink, IDisposable
{
    uint vao, vbo, ebo;

    void Open()
    {
        int* locs = Rlgl.GetShaderLocsDefault();
        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        vbo = Rlgl.LoadVertexBuffer(null, QuadBatch.Capacity * 4 * sizeof(BatchVertex), true);
        int stride = sizeof(BatchVertex);
        uint position = (uint)locs[(int)ShaderLocationIndex.VertexPosition];
        uint texcoord = (uint)locs[(int)ShaderLocationIndex.VertexTexcoord01];
        uint color = (uint)locs[(int)ShaderLocationIndex.VertexColor];
        Rlgl.SetVertexAttribute(position, 2, Rlgl.FLOAT, false, stride, 0);
        Rlgl.EnableVertexAttribute(position);
        Rlgl.SetVertexAttribute(texcoord, 2, Rlgl.FLOAT, false, stride, 8);
        Rlgl.EnableVertexAttribute(texcoord);
        Rlgl.SetVertexAttribute(color, 4, Rlgl.UNSIGNED_BYTE, true, stride, 16);
        Rlgl.EnableVertexAttribute(color);
        var indices = new ushort[QuadBatch.Capacity * 6];
        for (int q = 0; q < QuadBatch.Capacity; q++)
        {
            int i = q * 6, v = q * 4;
            indices[i] = (ushort)v; indices[i + 1] = (ushort)(v + 1); indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = (ushort)v; indices[i + 4] = (ushort)(v + 2); indices[i + 5] = (ushort)(v + 3);
        }
        fixed (ushort* p = indices) ebo = Rlgl.LoadVertexBufferElement(p, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public void Draw(ReadOnlySpan<BatchVertex> corners, uint texture)
    {
        if (vao == 0) Open();
        // Whatever raylib queued itself goes first, to keep the order of drawing.
        Rlgl.DrawRenderBatchActive();
        fixed (BatchVertex* p = corners) Rlgl.UpdateVertexBuffer(vbo, p, corners.Length * sizeof(BatchVertex), 0);
        uint shader = Rlgl.GetShaderIdDefault();
        int* locs = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(shader);
        var mvp = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], mvp);
        var white = Vector4.One;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        int unit = 0;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.MapAlbedo], &unit, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.EnableVertexArray(vao);
        Rlgl.DrawVertexArrayElements(0, corners.Length / 4 * 6, null);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        if (vao == 0) return;
        Rlgl.UnloadVertexArray(vao);
        Rlgl.UnloadVertexBuffer(vbo);
        Rlgl.UnloadVertexBuffer(ebo);
        vao = vbo = ebo = 0;
    }
}
