using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>
/// The large opaque rectangles of a frame, each with its place in the drawing order, so that what
/// they cover wholly is not drawn beneath them. Software GL pays for every pixel of every layer, and
/// the office lays several full-screen ones (background, wall and floor, an open page) on each other.
/// Only big rectangles are kept: a few of them hide most of the overdraw, and each drawn object is
/// checked against all of them.
/// </summary>
public sealed class Occlusion
{
    /// <summary>Smaller rectangles hide too little to pay for the checks.</summary>
    public const float MinArea = Canvas.Width * Canvas.Height / 32f;
    public const int Capacity = 16;

    readonly Clip[] rects = new Clip[Capacity];
    readonly int[] order = new int[Capacity];

    public int Count { get; private set; }
    int oldest;
    // Opaque rounded panels, which cover their corners too: one drawn later in the same place and
    // shape hides a panel whole. A card's empty-slot cover lies on the card so.
    readonly Clip[] cards = new Clip[Capacity];
    readonly float[] cardRadius = new float[Capacity];
    readonly int[] cardOrder = new int[Capacity];
    int cardCount, oldestCard;

    public void Clear() { Count = 0; oldest = 0; cardCount = 0; oldestCard = 0; }

    /// <summary>Keeps an opaque rounded panel drawn at place <paramref name="at"/>, if it is big enough.</summary>
    public void AddRounded(int at, Clip r, float radius)
    {
        if (r.W * r.H < MinArea / 4) return;
        int i;
        if (cardCount < Capacity) i = cardCount++;
        else
        {
            i = oldestCard;
            oldestCard = (oldestCard + 1) % Capacity;
        }
        cards[i] = r;
        cardRadius[i] = radius;
        cardOrder[i] = at;
    }

    /// <summary>Whether an opaque rounded panel of the same place and corners is drawn after place <paramref name="at"/>.</summary>
    public bool CoveredBySame(int at, Clip r, float radius)
    {
        for (int i = 0; i < cardCount; i++)
            if (cardOrder[i] > at && cardRadius[i] == radius && cards[i] == r) return true;
        return false;
    }

    /// <summary>
    /// Keeps an opaque rectangle drawn at place <paramref name="at"/> of the order, if it is big enough.
    /// When the list is full the earliest drawn one gives way: what lies on top hides the most, and an
    /// open page or a bar over the office comes late in the order.
    /// </summary>
    public void Add(int at, Clip r)
    {
        if (r.W * r.H < MinArea) return;
        if (Count < Capacity)
        {
            rects[Count] = r;
            order[Count] = at;
            Count++;
            return;
        }
        // Added in drawing order, so the slots fill and then turn over oldest first.
        rects[oldest] = r;
        order[oldest] = at;
        oldest = (oldest + 1) % Capacity;
    }

    /// <summary>
    /// What is left of a rectangle drawn at place <paramref name="at"/> once the opaque rectangles drawn
    /// after it are taken away: it is cut from a side wherever one of them spans it across. Empty when
    /// it is hidden whole.
    /// </summary>
    public Clip Uncovered(int at, Clip r)
    {
        float x0 = r.X, y0 = r.Y, x1 = r.X + r.W, y1 = r.Y + r.H;
        bool cut = true;
        // Each cut may let another rectangle span what is left; the list is short.
        while (cut && x1 > x0 && y1 > y0)
        {
            cut = false;
            for (int i = 0; i < Count; i++)
            {
                if (order[i] <= at) continue;
                var o = rects[i];
                float ox1 = o.X + o.W, oy1 = o.Y + o.H;
                if (o.X <= x0 && ox1 >= x1)
                {
                    if (o.Y <= y0 && oy1 > y0) { y0 = oy1; cut = true; }
                    if (oy1 >= y1 && o.Y < y1) { y1 = o.Y; cut = true; }
                }
                if (x1 <= x0 || y1 <= y0) break;
                if (o.Y <= y0 && oy1 >= y1)
                {
                    if (o.X <= x0 && ox1 > x0) { x0 = ox1; cut = true; }
                    if (ox1 >= x1 && o.X < x1) { x1 = o.X; cut = true; }
                }
                if (x1 <= x0 || y1 <= y0) break;
            }
        }
        return new Clip(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>
    /// The largest part of a rectangle drawn at place <paramref name="at"/> that one opaque rectangle
    /// drawn after it hides, where that one does not span it and so cannot cut it from a side: a
    /// square panel can then be drawn as the strips around it. False when no such part is big enough.
    /// </summary>
    public bool Hole(int at, Clip r, out Clip hole)
    {
        hole = default;
        float best = MinArea;
        for (int i = 0; i < Count; i++)
        {
            if (order[i] <= at) continue;
            var o = rects[i];
            float x0 = Math.Max(r.X, o.X), y0 = Math.Max(r.Y, o.Y);
            float x1 = Math.Min(r.X + r.W, o.X + o.W), y1 = Math.Min(r.Y + r.H, o.Y + o.H);
            float area = (x1 - x0) * (y1 - y0);
            if (x1 <= x0 || y1 <= y0 || area < best) continue;
            best = area;
            hole = new Clip(x0, y0, x1 - x0, y1 - y0);
        }
        return hole.W > 0;
    }
}
