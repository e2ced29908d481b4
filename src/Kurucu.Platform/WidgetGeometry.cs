namespace Kurucu.Platform;

/// <summary>A clip rectangle on the canvas.</summary>
public readonly record struct Clip(float X, float Y, float W, float H)
{
    public static readonly Clip Canvas = new(0, 0, Platform.Canvas.Width, Platform.Canvas.Height);

    public bool Contains(float x, float y) => x >= X && y >= Y && x < X + W && y < Y + H;

    public Clip Intersect(float x, float y, float w, float h)
    {
        float x0 = Math.Max(X, x), y0 = Math.Max(Y, y);
        float x1 = Math.Min(X + W, x + w), y1 = Math.Min(Y + H, y + h);
        return new Clip(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}

/// <summary>
/// Where an object is drawn: its top-left corner on the canvas (scroll views shift their content)
/// and the part of the canvas its scroll views leave visible.
/// </summary>
public readonly record struct Placement(float X, float Y, Clip Clip, ScrollView? ClippedBy)
{
    public static Placement Of(GameObject g)
    {
        if (g.parent == null) return new Placement(g.X, g.Y, Clip.Canvas, null);
        // A long list lays its rows out when asked, as drawing and hit testing do.
        if (g.parent is ScrollList list) _ = list.RowCount;
        var p = Of(g.parent);
        var clip = p.Clip;
        var by = p.ClippedBy;
        float y = p.Y + g.Y;
        if (g.parent is ScrollView sv)
        {
            clip = clip.Intersect(p.X, p.Y, sv.W, sv.H);
            y -= sv.ScrollY;
            by = sv;
        }
        return new Placement(p.X + g.X, y, clip, by);
    }
}

/// <summary>Sizes of widget parts that both the drawing and the pointer need, so they always agree.</summary>
public static class WidgetGeometry
{
    public static float KnobRadius(float h) => Math.Max(6f, h * 0.36f);

    /// <summary>The slider's value for a pointer at canvas x, on a slider drawn at x0.</summary>
    public static float SliderValueAt(Slider s, float pointerX, float x0)
    {
        float r = KnobRadius(s.H);
        float span = Math.Max(1f, s.W - 2 * r);
        float t = Math.Clamp((pointerX - (x0 + r)) / span, 0f, 1f);
        return s.minValue + t * (s.maxValue - s.minValue);
    }

    public static float SliderFraction(Slider s) =>
        s.maxValue > s.minValue ? Math.Clamp((s.value - s.minValue) / (s.maxValue - s.minValue), 0f, 1f) : 0f;

    /// <summary>
    /// The first pointer x on a slider drawn at x0 where the value reaches this one: a steady
    /// finger, for tests and scripted drags (not every value falls exactly on a point).
    /// </summary>
    public static float SliderXFor(Slider s, float value, float x0)
    {
        float r = KnobRadius(s.H);
        float span = Math.Max(1f, s.W - 2 * r);
        float t = s.maxValue > s.minValue ? Math.Clamp((value - s.minValue) / (s.maxValue - s.minValue), 0f, 1f) : 0f;
        float x = x0 + r + t * span;
        float target = Math.Clamp(value, s.minValue, s.maxValue);
        for (int i = 0; i < 256 && SliderValueAt(s, x, x0) < target; i++) x = MathF.BitIncrement(x);
        for (int i = 0; i < 256 && SliderValueAt(s, MathF.BitDecrement(x), x0) >= target; i++) x = MathF.BitDecrement(x);
        return x;
    }

    /// <summary>The room between a field's edge and its text.</summary>
    public const float FieldPadding = 16f;

    /// <summary>A field's text size: the captions' body size, smaller in a low box.</summary>
    public static float FieldTextSize(float h) => Math.Min(30f, h * 0.58f);

    /// <summary>How far right of the start of a field's text the caret before UTF-16 position <paramref name="at"/> stands.</summary>
    public static float CaretOffset(InputField f, int at) => TextMeasure.Current.CaretAdvance(f.text, at, FieldTextSize(f.H));

    /// <summary>Where a field drawn at x0 starts its text on the canvas, moved left as far as its caret needs.</summary>
    public static float FieldTextX(InputField f, float x0) => x0 + FieldPadding - f.TextShift;

    /// <summary>
    /// The caret position nearest a pointer at canvas x in a field drawn at x0: a boundary between whole
    /// text elements, the start before the text and the end after it.
    /// </summary>
    public static int CaretAt(InputField f, float pointerX, float x0)
    {
        string t = f.text;
        float local = pointerX - FieldTextX(f, x0);
        int best = 0;
        float nearest = Math.Abs(local);
        for (int i = 0; i < t.Length;)
        {
            i += System.Globalization.StringInfo.GetNextTextElementLength(t.AsSpan(i));
            float d = Math.Abs(local - CaretOffset(f, i));
            if (d < nearest) { best = i; nearest = d; }
        }
        return best;
    }

    /// <summary>
    /// How far a focused field's text is moved left, from where it was: a long entry moves only as far as
    /// keeps the caret in view, and never so far that room is left empty after the end. Widths in canvas
    /// units; <paramref name="inner"/> is the box inside its padding.
    /// </summary>
    public static float InputShift(float previous, float textW, float caretW, float inner)
    {
        float room = Math.Max(0, textW + 4f - inner);
        float s = Math.Max(Math.Min(previous, caretW), caretW + 4f - inner);
        return Math.Clamp(s, 0, room);
    }
}

/// <summary>Where an open dropdown's option list sits: under the box, or above it when the canvas ends.</summary>
public readonly record struct DropdownList(float X, float Y, float W, float ItemH, int First, int Visible, int Count)
{
    public static DropdownList For(float x, float y, float w, float h, int count, int first)
    {
        float itemH = Math.Max(24f, h);
        float below = Canvas.Height - (y + h);
        float above = y;
        int fitBelow = (int)(below / itemH), fitAbove = (int)(above / itemH);
        bool down = fitBelow >= count || fitBelow >= fitAbove;
        int visible = Math.Max(1, Math.Min(count, down ? fitBelow : fitAbove));
        first = Math.Clamp(first, 0, Math.Max(0, count - visible));
        float top = down ? y + h : y - visible * itemH;
        return new DropdownList(x, top, w, itemH, first, visible, count);
    }

    public float Height => Visible * ItemH;

    public bool Contains(float px, float py) => px >= X && px < X + W && py >= Y && py < Y + Height;

    /// <summary>The option under a point, or -1.</summary>
    public int OptionAt(float px, float py)
    {
        if (!Contains(px, py)) return -1;
        int i = First + (int)((py - Y) / ItemH);
        return i >= 0 && i < Count ? i : -1;
    }

    /// <summary>The middle of an option's row (when it is among the visible ones).</summary>
    public (float x, float y) CentreOf(int option) => (X + W / 2f, Y + (option - First + 0.5f) * ItemH);
}
