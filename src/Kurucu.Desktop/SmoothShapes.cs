namespace Kurucu.Desktop;

/// <summary>
/// Quads in window pixels, each corner with a coverage from 0 to 1 that scales the colour's alpha.
/// A triangle is a quad whose last corner repeats its third. Everything the painter fills goes
/// through quads so that shapes and text share one batch.
/// </summary>
public sealed class QuadList
{
    /// <summary>x, y and coverage per corner, four corners a quad.</summary>
    public float[] Data = new float[3 * 64];
    /// <summary>Corners in use (a multiple of four).</summary>
    public int Count;

    public void Clear() => Count = 0;

    /// <summary>A quad given clockwise on a y-down screen (as outlines walk), kept the other way round as the GPU's culling wants.</summary>
    public void Quad(float ax, float ay, float aa, float bx, float by, float ba, float cx, float cy, float ca, float dx, float dy, float da)
    {
        if ((Count + 4) * 3 > Data.Length) Array.Resize(ref Data, Data.Length * 2);
        var d = Data;
        int k = Count * 3;
        d[k] = ax; d[k + 1] = ay; d[k + 2] = aa;
        d[k + 3] = dx; d[k + 4] = dy; d[k + 5] = da;
        d[k + 6] = cx; d[k + 7] = cy; d[k + 8] = ca;
        d[k + 9] = bx; d[k + 10] = by; d[k + 11] = ba;
        Count += 4;
    }
}

/// <summary>
/// A convex outline as corners: each a centre with a radius, swept over an arc of outward directions.
/// A circle is one corner over the whole turn, a rounded rectangle four quarter turns, a polygon its
/// vertices with radius 0. The outline moved outward by d is then every corner at radius + d, which
/// is what the soft edge needs: a solid fill half a pixel inside and a fade to nothing half a pixel out,
/// so edges look smooth without multisampling.
/// </summary>
public sealed class Outline
{
    const int MaxCorners = 8;
    readonly float[] cx = new float[MaxCorners], cy = new float[MaxCorners], radius = new float[MaxCorners];
    readonly float[] from = new float[MaxCorners], span = new float[MaxCorners];
    readonly int[] steps = new int[MaxCorners];
    int corners;
    // Points of the outline at two offsets, and the directions per point.
    float[] dirX = new float[128], dirY = new float[128];
    int[] cornerOf = new int[128];
    float[] miterX = new float[MaxCorners], miterY = new float[MaxCorners];
    int points;

    public int Points => points;

    /// <summary>Segments for a whole circle of a radius in window pixels: finer as it grows, within bounds.</summary>
    public static int Segments(float radiusPx) => Math.Clamp((int)(radiusPx * 0.9f), 16, 96);

    public Outline Circle(float x, float y, float r)
    {
        corners = 0;
        Corner(x, y, r, 0f, MathF.Tau, Segments(r));
        return Finish();
    }

    public Outline RoundRect(float x, float y, float w, float h, float r)
    {
        r = Math.Clamp(r, 0f, Math.Min(w, h) / 2f);
        int n = Math.Max(1, (Segments(r) + 3) / 4);
        corners = 0;
        // Clockwise on a y-down screen, directions turning the same way.
        Corner(x + w - r, y + h - r, r, 0f, MathF.PI / 2f, n);
        Corner(x + r, y + h - r, r, MathF.PI / 2f, MathF.PI / 2f, n);
        Corner(x + r, y + r, r, MathF.PI, MathF.PI / 2f, n);
        Corner(x + w - r, y + r, r, MathF.PI * 1.5f, MathF.PI / 2f, n);
        return Finish();
    }

    /// <summary>A convex polygon of up to eight points, in either winding.</summary>
    public Outline Polygon(ReadOnlySpan<float> xy)
    {
        int n = Math.Min(xy.Length / 2, MaxCorners);
        corners = 0;
        if (n < 3) return Finish();
        float area = 0;
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            area += xy[2 * i] * xy[2 * j + 1] - xy[2 * j] * xy[2 * i + 1];
        }
        if (MathF.Abs(area) < 1e-6f) return Finish();
        // Walk so that outward directions turn the way the circle's do.
        for (int k = 0; k < n; k++)
        {
            int i = area > 0 ? k : n - 1 - k;
            int prev = area > 0 ? (i + n - 1) % n : (i + 1) % n;
            int next = area > 0 ? (i + 1) % n : (i + n - 1) % n;
            float inA = EdgeNormal(xy[2 * prev], xy[2 * prev + 1], xy[2 * i], xy[2 * i + 1]);
            float outA = EdgeNormal(xy[2 * i], xy[2 * i + 1], xy[2 * next], xy[2 * next + 1]);
            float turn = outA - inA;
            while (turn < 0) turn += MathF.Tau;
            while (turn >= MathF.Tau) turn -= MathF.Tau;
            Corner(xy[2 * i], xy[2 * i + 1], 0f, inA, turn, Math.Clamp((int)MathF.Ceiling(turn / (MathF.PI / 3f)), 1, 3));
        }
        return Finish();
    }

    /// <summary>A straight stroke of a thickness between two points, square at its ends.</summary>
    public Outline Line(float x1, float y1, float x2, float y2, float thickness)
    {
        float dx = x2 - x1, dy = y2 - y1, len = MathF.Sqrt(dx * dx + dy * dy);
        if (len < 1e-4f) { corners = 0; return Finish(); }
        float nx = -dy / len * thickness / 2f, ny = dx / len * thickness / 2f;
        Span<float> xy = stackalloc float[] { x1 + nx, y1 + ny, x2 + nx, y2 + ny, x2 - nx, y2 - ny, x1 - nx, y1 - ny };
        return Polygon(xy);
    }

    // The outward normal's angle of an edge walked with the outline's turn.
    static float EdgeNormal(float ax, float ay, float bx, float by) => MathF.Atan2(-(bx - ax), by - ay);

    void Corner(float x, float y, float r, float start, float sweep, int n)
    {
        cx[corners] = x; cy[corners] = y; radius[corners] = r;
        from[corners] = start; span[corners] = sweep; steps[corners] = n;
        corners++;
    }

    Outline Finish()
    {
        points = 0;
        bool whole = corners == 1;
        for (int c = 0; c < corners; c++)
        {
            // A whole turn ends where it began, so its last point is the first again.
            int n = whole ? steps[c] : steps[c] + 1;
            if (points + n > dirX.Length)
            {
                int size = Math.Max(points + n, dirX.Length * 2);
                Array.Resize(ref dirX, size); Array.Resize(ref dirY, size); Array.Resize(ref cornerOf, size);
            }
            for (int k = 0; k < n; k++)
            {
                float a = from[c] + span[c] * k / steps[c];
                (dirY[points], dirX[points]) = MathF.SinCos(a);
                cornerOf[points] = c;
                points++;
            }
            // Inside a sharp corner the outline moves along the bisector, further the sharper it is.
            // A whole turn (a circle shrunk past its centre) has no bisector: it shrinks to the centre.
            float mid = from[c] + span[c] / 2f;
            float stretch = span[c] >= MathF.PI ? 0f : 1f / MathF.Max(MathF.Cos(span[c] / 2f), 0.33f);
            (float sy, float sx) = MathF.SinCos(mid);
            miterX[c] = sx * stretch; miterY[c] = sy * stretch;
        }
        return this;
    }

    float X(int i, float d)
    {
        int c = cornerOf[i];
        float r = radius[c] + d;
        return cx[c] + r * (r >= 0 ? dirX[i] : miterX[c]);
    }

    float Y(int i, float d)
    {
        int c = cornerOf[i];
        float r = radius[c] + d;
        return cy[c] + r * (r >= 0 ? dirY[i] : miterY[c]);
    }

    /// <summary>The filled shape with a soft edge one pixel wide centred on the outline.</summary>
    public void Fill(QuadList q, float coverage = 1f)
    {
        if (points < 2) return;
        const float d = -0.5f;
        if (corners > 1 && RoundAt(d)) FillFromCentres(q, d, coverage);
        else FillFan(q, d, coverage);
        Band(q, d, coverage, 0.5f, 0f);
    }

    bool RoundAt(float d)
    {
        for (int c = 0; c < corners; c++) if (radius[c] + d < 0) return false;
        return true;
    }

    // Solid half a pixel in, as a fan of two triangles a quad around the centre point.
    void FillFan(QuadList q, float d, float coverage)
    {
        float ox = 0, oy = 0;
        for (int i = 0; i < points; i++) { ox += X(i, d); oy += Y(i, d); }
        ox /= points; oy /= points;
        for (int i = 0; i < points; i += 2)
        {
            // With an odd count the last quad is a single triangle (its last corner repeated).
            int b = i + 1 == points ? 0 : i + 1, c = i + 1 == points ? 0 : i + 2 == points ? 0 : i + 2;
            q.Quad(ox, oy, coverage, X(i, d), Y(i, d), coverage, X(b, d), Y(b, d), coverage, X(c, d), Y(c, d), coverage);
        }
    }

    // Rounded corners: the polygon of their centres, a strip along each side and a small fan in each
    // corner, rather than long thin wedges from the middle, which cost the rasteriser far more.
    void FillFromCentres(QuadList q, float d, float a)
    {
        for (int k = 1; k + 1 < corners; k += 2)
        {
            int l = k + 2 < corners ? k + 2 : k + 1;
            q.Quad(cx[0], cy[0], a, cx[k], cy[k], a, cx[k + 1], cy[k + 1], a, cx[l], cy[l], a);
        }
        int first = 0;
        for (int c = 0; c < corners; c++)
        {
            int n = steps[c] + 1, last = first + n - 1;
            int next = c + 1 == corners ? 0 : c + 1, nextFirst = last + 1 == points ? 0 : last + 1;
            q.Quad(cx[c], cy[c], a, X(last, d), Y(last, d), a, X(nextFirst, d), Y(nextFirst, d), a, cx[next], cy[next], a);
            for (int i = first; i < last; i += 2)
            {
                int j = Math.Min(i + 2, last);
                q.Quad(cx[c], cy[c], a, X(i, d), Y(i, d), a, X(i + 1, d), Y(i + 1, d), a, X(j, d), Y(j, d), a);
            }
            first += n;
        }
    }

    /// <summary>The band between the outline moved by <paramref name="inner"/> and by <paramref name="outer"/> (inner &lt; outer), soft on both sides.</summary>
    public void Stroke(QuadList q, float inner, float outer)
    {
        if (points < 2 || outer <= inner) return;
        float width = outer - inner;
        if (width < 1f)
        {
            // Thinner than a pixel: a faint line two pixels wide, peaking at its width, so it lays down as much.
            float mid = (inner + outer) / 2f;
            Band(q, mid - 1f, 0f, mid, width);
            Band(q, mid, width, mid + 1f, 0f);
            return;
        }
        Band(q, inner - 0.5f, 0f, inner + 0.5f, 1f);
        Band(q, inner + 0.5f, 1f, outer - 0.5f, 1f);
        Band(q, outer - 0.5f, 1f, outer + 0.5f, 0f);
    }

    void Band(QuadList q, float d0, float a0, float d1, float a1)
    {
        for (int i = 0; i < points; i++)
        {
            int j = i + 1 == points ? 0 : i + 1;
            q.Quad(X(i, d0), Y(i, d0), a0, X(i, d1), Y(i, d1), a1, X(j, d1), Y(j, d1), a1, X(j, d0), Y(j, d0), a0);
        }
    }
}
