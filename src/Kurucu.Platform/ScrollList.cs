namespace Kurucu.Platform;

/// <summary>
/// A scroll view for long lists: each child is one row of the same height, stacked top to bottom
/// with spacing. Only the rows in view are drawn and can be hit, so a list of hundreds costs what
/// its visible rows cost. Hidden rows take no room; after showing or hiding rows call
/// <see cref="Arrange"/> (adding or removing rows re-arranges by itself).
/// </summary>
public sealed class ScrollList : ScrollView
{
    public float RowHeight { get; }
    public float Spacing { get; }
    readonly List<GameObject> rows = new();
    int arrangedChildren = -1;

    public ScrollList(string name, float rowHeight, float spacing = 0) : base(name)
    {
        if (!(rowHeight > 0)) throw new ArgumentOutOfRangeException(nameof(rowHeight), "A row needs a height");
        RowHeight = rowHeight;
        Spacing = Math.Max(0, spacing);
    }

    float Step => RowHeight + Spacing;

    /// <summary>Lays the shown rows out at full width, one under another, and keeps the scroll in range.</summary>
    public void Arrange()
    {
        rows.Clear();
        foreach (var c in Children) if (c.activeSelf) rows.Add(c);
        for (int i = 0; i < rows.Count; i++) rows[i].Place(new Rect(0, i * Step, W, RowHeight));
        ContentHeight = rows.Count == 0 ? 0 : rows.Count * Step - Spacing;
        arrangedChildren = Children.Count;
        ScrollY = ScrollY;
    }

    void Fresh() { if (arrangedChildren != Children.Count) Arrange(); }
    protected override void Measure() => Fresh();

    /// <summary>The shown rows, in order.</summary>
    public int RowCount { get { Fresh(); return rows.Count; } }
    public GameObject Row(int index) { Fresh(); return rows[index]; }

    /// <summary>The first row any part of which is in view.</summary>
    public int FirstVisible
    {
        get
        {
            Fresh();
            int i = (int)(ScrollY / Step);
            // Scrolled past a row's bottom edge (into the gap under it), that row is out of view.
            if (ScrollY - i * Step >= RowHeight) i++;
            return Math.Min(rows.Count, i);
        }
    }

    /// <summary>One past the last row any part of which is in view.</summary>
    public int VisibleEnd
    {
        get
        {
            Fresh();
            // A row whose top is exactly at the bottom edge is not in view.
            int end = (int)MathF.Ceiling((ScrollY + H) / Step);
            return Math.Clamp(end, FirstVisible, rows.Count);
        }
    }

    /// <summary>The row at a height inside the view (0 = its top edge), or -1 over a gap or past the end.</summary>
    public int RowAt(float viewY)
    {
        Fresh();
        if (viewY < 0 || viewY >= H) return -1;
        float y = viewY + ScrollY;
        int i = (int)(y / Step);
        return i < rows.Count && y - i * Step < RowHeight ? i : -1;
    }
}
