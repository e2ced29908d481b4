namespace Kurucu.Platform;

/// <summary>A box on the logical canvas (or inside a parent), top-left corner and size.</summary>
public readonly record struct Rect(float X, float Y, float W, float H)
{
    public static readonly Rect Canvas = new(0, 0, Platform.Canvas.Width, Platform.Canvas.Height);
    public static Rect Of(GameObject g) => new(0, 0, g.W, g.H);
    public float Right => X + W;
    public float Bottom => Y + H;
    public Rect Inset(Insets i) => new(X + i.Left, Y + i.Top, Math.Max(0, W - i.Left - i.Right), Math.Max(0, H - i.Top - i.Bottom));
}

/// <summary>Space kept free inside a box's edges.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public static Insets All(float v) => new(v, v, v, v);
    public static Insets Sides(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

public enum SizeKind { Fixed, Fill, Auto }

/// <summary>
/// How much room an item takes along a container's direction: a fixed length, a share of what the
/// fixed and automatic items leave, or its own size (a label's measured text, another object's current size).
/// </summary>
public readonly record struct Size(SizeKind Kind, float Value)
{
    public static Size Fixed(float length) => new(SizeKind.Fixed, length);
    public static Size Fill(float weight = 1) => new(SizeKind.Fill, weight);
    public static readonly Size Auto = new(SizeKind.Auto, 0);
    public static implicit operator Size(float length) => Fixed(length);
}

/// <summary>Where an item sits across a stack: at its start, centre or end with its own size, or stretched over it.</summary>
public enum Align { Start, Center, End, Stretch }

/// <summary>A point of a box's edge or its centre to pin an object to.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class Anchors
{
    /// <summary>
    /// A box of the given size pinned to a point of <paramref name="within"/>, kept <paramref name="margin"/>
    /// away from the edges it touches.
    /// </summary>
    public static Rect Pin(Rect within, Anchor anchor, float w, float h, float margin = 0) => Pin(within, anchor, w, h, margin, margin);

    public static Rect Pin(Rect within, Anchor anchor, float w, float h, float marginX, float marginY)
    {
        int col = (int)anchor % 3, row = (int)anchor / 3;
        float x = col switch { 0 => within.X + marginX, 1 => within.X + (within.W - w) / 2, _ => within.Right - marginX - w };
        float y = row switch { 0 => within.Y + marginY, 1 => within.Y + (within.H - h) / 2, _ => within.Bottom - marginY - h };
        return new Rect(x, y, w, h);
    }

    /// <summary>Pins to the canvas; the object's parent must stand at the canvas origin (a full-screen layer).</summary>
    public static Rect OnCanvas(Anchor anchor, float w, float h, float marginX = 0, float marginY = 0) => Pin(Rect.Canvas, anchor, w, h, marginX, marginY);

    public static T Place<T>(this T g, Rect r) where T : GameObject
    {
        g.X = r.X; g.Y = r.Y; g.W = r.W; g.H = r.H;
        return g;
    }
}

/// <summary>Something a container can place: an object, or another container.</summary>
public interface ILayoutItem
{
    /// <summary>The item's own length along an axis, given its length across it.</summary>
    float Natural(bool vertical, float across);
    /// <summary>The length it keeps across a stack that aligns rather than stretches it.</summary>
    float Own(bool vertical, float along) => Natural(vertical, along);
    void Arrange(Rect box);
}

/// <summary>
/// Puts an object in its box. Only the object itself is moved and sized: its children keep their
/// places inside it, so an object built with children (a button and its caption) should keep the
/// size it was built with. Automatic size is a label's measured text (one line unless it wraps),
/// otherwise the object's own size.
/// </summary>
sealed class ObjectItem : ILayoutItem
{
    readonly GameObject g;
    public ObjectItem(GameObject g) { this.g = g; }

    public float Natural(bool vertical, float across)
    {
        if (g is Label l)
        {
            var m = TextMeasure.Current;
            return vertical ? m.Height(l.text, l.Wrap ? across : float.PositiveInfinity, l.FontSize, l.Bold) : m.Width(l.text, l.FontSize, l.Bold);
        }
        return vertical ? g.H : g.W;
    }

    // Aligning moves an object; it keeps the size it was built with.
    public float Own(bool vertical, float along) => vertical ? g.H : g.W;

    public void Arrange(Rect box) => g.Place(box);
}

/// <summary>
/// Items one after another down (or across) a box with spacing between them, inside padding. Fixed
/// and automatic items take their length; fill items share what is left by weight. Across the stack
/// each item is aligned or stretched.
/// </summary>
public sealed class Stack : ILayoutItem
{
    readonly List<(ILayoutItem item, Size size)> items = new();
    public bool Vertical { get; }
    public float Spacing { get; }
    public Insets Padding { get; }
    public Align Alignment { get; }

    public Stack(bool vertical, float spacing = 0, Insets padding = default, Align alignment = Align.Stretch)
    {
        Vertical = vertical; Spacing = spacing; Padding = padding; Alignment = alignment;
    }

    /// <summary>Items top to bottom.</summary>
    public static Stack Column(float spacing = 0, Insets padding = default, Align alignment = Align.Stretch) => new(true, spacing, padding, alignment);
    /// <summary>Items left to right.</summary>
    public static Stack Row(float spacing = 0, Insets padding = default, Align alignment = Align.Stretch) => new(false, spacing, padding, alignment);

    public int Count => items.Count;

    /// <summary>Adds an object at its own size (a label's measured text) and hands it back.</summary>
    public T Add<T>(T g) where T : GameObject => Add(g, Size.Auto);

    public T Add<T>(T g, Size size) where T : GameObject
    {
        items.Add((new ObjectItem(g), size));
        return g;
    }

    public Stack Add(ILayoutItem item, Size size)
    {
        items.Add((item, size));
        return this;
    }

    float Gaps => Math.Max(0, items.Count - 1) * Spacing;

    public float Natural(bool vertical, float across)
    {
        float inner = Math.Max(0, across - (vertical ? Padding.Horizontal : Padding.Vertical));
        if (vertical == Vertical)
        {
            float sum = Gaps;
            foreach (var (item, size) in items)
                sum += size.Kind == SizeKind.Fixed ? size.Value : size.Kind == SizeKind.Auto ? item.Natural(Vertical, inner) : 0;
            return sum + (Vertical ? Padding.Vertical : Padding.Horizontal);
        }
        float widest = 0;
        foreach (var (item, _) in items) widest = Math.Max(widest, item.Natural(vertical, float.PositiveInfinity));
        return widest + (vertical ? Padding.Vertical : Padding.Horizontal);
    }

    /// <summary>Places every item in the box (in its parent's coordinates) and returns the length used, padding included.</summary>
    public float Arrange(GameObject parent) { var box = Rect.Of(parent); Arrange(box); return Used(box); }

    public void Arrange(Rect box)
    {
        var inner = box.Inset(Padding);
        float length = Vertical ? inner.H : inner.W;
        float across = Vertical ? inner.W : inner.H;
        float taken = Gaps, weights = 0;
        Span<float> lengths = items.Count <= 64 ? stackalloc float[items.Count] : new float[items.Count];
        for (int i = 0; i < items.Count; i++)
        {
            var (item, size) = items[i];
            lengths[i] = size.Kind switch
            {
                SizeKind.Fixed => size.Value,
                SizeKind.Auto => item.Natural(Vertical, across),
                _ => 0,
            };
            if (size.Kind == SizeKind.Fill) weights += size.Value;
            taken += lengths[i];
        }
        float left = Math.Max(0, length - taken);
        float at = Vertical ? inner.Y : inner.X;
        for (int i = 0; i < items.Count; i++)
        {
            var (item, size) = items[i];
            if (size.Kind == SizeKind.Fill) lengths[i] = weights > 0 ? left * size.Value / weights : 0;
            float own = Alignment == Align.Stretch ? across : item.Own(!Vertical, lengths[i]);
            float offset = Alignment switch { Align.Center => (across - own) / 2, Align.End => across - own, _ => 0 };
            item.Arrange(Vertical
                ? new Rect(inner.X + offset, at, own, lengths[i])
                : new Rect(at, inner.Y + offset, lengths[i], own));
            at += lengths[i] + Spacing;
        }
    }

    float Used(Rect box) => Natural(Vertical, Vertical ? box.W : box.H);
}

/// <summary>
/// Items in rows and columns, filled row by row: columns fixed or sharing the width, rows of a fixed
/// height or as tall as their tallest item, with gaps between them inside padding.
/// </summary>
public sealed class Grid : ILayoutItem
{
    readonly Size[] columns;
    readonly List<ILayoutItem?> cells = new();
    public Size RowHeight { get; }
    public float ColumnGap { get; }
    public float RowGap { get; }
    public Insets Padding { get; }

    public Grid(Size[] columns, Size rowHeight, float columnGap = 0, float rowGap = 0, Insets padding = default)
    {
        if (columns == null || columns.Length == 0) throw new ArgumentException("A grid needs at least one column", nameof(columns));
        if (rowHeight.Kind == SizeKind.Fill) throw new ArgumentException("Rows are fixed or automatic", nameof(rowHeight));
        this.columns = columns; RowHeight = rowHeight; ColumnGap = columnGap; RowGap = rowGap; Padding = padding;
    }

    public int Rows => (cells.Count + columns.Length - 1) / columns.Length;

    public T Add<T>(T g) where T : GameObject { cells.Add(new ObjectItem(g)); return g; }
    public Grid Add(ILayoutItem item) { cells.Add(item); return this; }
    /// <summary>Leaves the next cell empty.</summary>
    public Grid Skip() { cells.Add(null); return this; }

    void ColumnWidths(float width, Span<float> w)
    {
        float taken = Math.Max(0, columns.Length - 1) * ColumnGap, weights = 0;
        for (int c = 0; c < columns.Length; c++)
        {
            w[c] = columns[c].Kind == SizeKind.Fill ? 0 : columns[c].Kind == SizeKind.Fixed ? columns[c].Value : AutoColumn(c);
            if (columns[c].Kind == SizeKind.Fill) weights += columns[c].Value;
            taken += w[c];
        }
        float left = Math.Max(0, width - taken);
        for (int c = 0; c < columns.Length; c++)
            if (columns[c].Kind == SizeKind.Fill) w[c] = weights > 0 ? left * columns[c].Value / weights : 0;
    }

    float AutoColumn(int c)
    {
        float widest = 0;
        for (int i = c; i < cells.Count; i += columns.Length)
            if (cells[i] is { } cell) widest = Math.Max(widest, cell.Natural(false, float.PositiveInfinity));
        return widest;
    }

    float RowLength(int row, ReadOnlySpan<float> widths)
    {
        if (RowHeight.Kind == SizeKind.Fixed) return RowHeight.Value;
        float tallest = 0;
        for (int c = 0; c < columns.Length; c++)
        {
            int i = row * columns.Length + c;
            if (i < cells.Count && cells[i] is { } cell) tallest = Math.Max(tallest, cell.Natural(true, widths[c]));
        }
        return tallest;
    }

    public float Natural(bool vertical, float across)
    {
        Span<float> w = stackalloc float[columns.Length];
        ColumnWidths(vertical ? across - Padding.Horizontal : float.PositiveInfinity, w);
        if (!vertical)
        {
            float sum = Padding.Horizontal + Math.Max(0, columns.Length - 1) * ColumnGap;
            foreach (float x in w) sum += float.IsFinite(x) ? x : 0;
            return sum;
        }
        float h = Padding.Vertical + Math.Max(0, Rows - 1) * RowGap;
        for (int r = 0; r < Rows; r++) h += RowLength(r, w);
        return h;
    }

    /// <summary>Places every cell in the parent's box and returns the height used, padding included.</summary>
    public float Arrange(GameObject parent) { Arrange(Rect.Of(parent)); return Natural(true, parent.W); }

    public void Arrange(Rect box)
    {
        var inner = box.Inset(Padding);
        Span<float> w = stackalloc float[columns.Length];
        ColumnWidths(inner.W, w);
        float y = inner.Y;
        for (int r = 0; r < Rows; r++)
        {
            float h = RowLength(r, w);
            float x = inner.X;
            for (int c = 0; c < columns.Length; c++)
            {
                int i = r * columns.Length + c;
                if (i < cells.Count) cells[i]?.Arrange(new Rect(x, y, w[c], h));
                x += w[c] + ColumnGap;
            }
            y += h + RowGap;
        }
    }
}
