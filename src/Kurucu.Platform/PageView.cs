namespace Kurucu.Platform;

/// <summary>
/// A sheet of pages, its children, of which one is shown at a time. A finger dragged across it from
/// right to left turns to the next page and from left to right back to the previous one; the arrow
/// keys do the same for the topmost sheet shown. Pages are shown and hidden by the sheet itself.
/// </summary>
public sealed class PageView : GameObject
{
    /// <summary>How far a drag must travel across the sheet to turn a page.</summary>
    public const float SwipeDistance = 120f;

    public PageView(string name = "") : base(name) { RaycastTarget = true; }

    public int Page { get; private set; }
    public int PageCount => Children.Count;
    public bool IsLast => Page >= PageCount - 1;

    /// <summary>Raised with the new page's index each time the page changes.</summary>
    public readonly Signal<int> onPageChanged = new();

    /// <summary>Shows page <paramref name="page"/> (clamped to the pages there are) and hides the others.</summary>
    public void Show(int page)
    {
        int p = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        bool changed = p != Page;
        Page = p;
        var pages = Children;
        for (int i = 0; i < pages.Count; i++) pages[i].SetActive(i == p);
        Touch();
        if (changed) onPageChanged.Invoke(p);
    }

    public void Next() { if (!IsLast) Show(Page + 1); }
    public void Previous() { if (Page > 0) Show(Page - 1); }

    /// <summary>The topmost sheet shown under <paramref name="root"/> in drawing order, or null.</summary>
    internal static PageView? Topmost(GameObject root)
    {
        if (!root.activeSelf) return null;
        var kids = root.Children;
        for (int i = kids.Count - 1; i >= 0; i--)
        {
            var found = Topmost(kids[i]);
            if (found != null) return found;
        }
        return root as PageView;
    }
}
