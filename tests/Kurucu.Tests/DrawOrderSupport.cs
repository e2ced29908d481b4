using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// What the window draws over what, worked out as the renderer walks the scene: the running scene,
/// then the overlay, depth first, parents before children, alpha carried down.
/// </summary>
public static class DrawOrder
{
    /// <summary>Everything that lays pixels this frame, in drawing order, with its visible rectangle.</summary>
    public static List<(GameObject g, Clip r)> Drawn(HeadlessRun run)
    {
        var all = new List<(GameObject, Clip)>();
        if (run.Scene != null) Walk(run.Scene.Root, 1f, all);
        Walk(run.Engine.Overlay, 1f, all);
        return all;
    }

    static void Walk(GameObject g, float alpha, List<(GameObject, Clip)> into)
    {
        if (!g.activeSelf) return;
        float a = alpha * Math.Clamp(g.Alpha, 0f, 1f);
        // The renderer passes over what is this faint, children and all.
        if (a <= 0.002f) return;
        if (LaysPixels(g))
        {
            var at = Placement.Of(g);
            var r = at.Clip.Intersect(at.X, at.Y, g.W, g.H);
            if (r.W > 0 && r.H > 0) into.Add((g, r));
        }
        if (g is ScrollList list)
        {
            for (int i = list.FirstVisible, end = list.VisibleEnd; i < end; i++) Walk(list.Row(i), a, into);
            return;
        }
        foreach (var c in g.Children) Walk(c, a, into);
    }

    static bool LaysPixels(GameObject g) => g switch
    {
        Panel p => p.color.a > 0 || p.BorderColor.a > 0,
        Image i => i.enabled && i.fillAmount > 0 && (i.picture != null || i.color.a > 0),
        Label l => l.text.Length > 0 && l.color.a > 0,
        Button b => !b.Flat || b.Icon != null,
        Slider or Toggle or Dropdown or InputField => true,
        _ => false,
    };

    /// <summary>What is drawn after <paramref name="target"/> and its own children and lies on it, by name and place.</summary>
    public static List<string> DrawnOver(HeadlessRun run, GameObject target, Func<GameObject, bool> ignore = null)
    {
        var drawn = Drawn(run);
        int at = drawn.FindIndex(d => d.g == target);
        if (at < 0) return new List<string> { $"'{target.name}' is not drawn" };
        var r = drawn[at].r;
        var over = new List<string>();
        for (int i = at + 1; i < drawn.Count; i++)
        {
            var (g, c) = drawn[i];
            if (IsUnder(g, target) || (ignore != null && ignore(g))) continue;
            var x = r.Intersect(c.X, c.Y, c.W, c.H);
            if (x.W > 0.5f && x.H > 0.5f) over.Add($"'{target.name}' is covered by '{g.name}' ({g.GetType().Name}) at {x.X:0},{x.Y:0} {x.W:0}x{x.H:0}");
        }
        return over;
    }

    static bool IsUnder(GameObject g, GameObject ancestor)
    {
        for (var p = g; p != null; p = p.parent) if (p == ancestor) return true;
        return false;
    }

    /// <summary>The captions, figures and controls that <paramref name="g"/> (or what it holds) is drawn on; only those <paramref name="which"/> picks, when given.</summary>
    public static List<string> Under(HeadlessRun run, GameObject g, Func<GameObject, bool> which = null)
    {
        var drawn = Drawn(run);
        int at = drawn.FindIndex(d => d.g == g);
        if (at < 0) return new List<string>();
        var r = drawn[at].r;
        var under = new List<string>();
        for (int i = 0; i < at; i++)
        {
            var l = drawn[i].g;
            if (l is not (Label or Button or Toggle or Slider or Dropdown or InputField) || IsUnder(g, l) || (which != null && !which(l))) continue;
            var c = drawn[i].r;
            var x = r.Intersect(c.X, c.Y, c.W, c.H);
            if (x.W <= 0.5f || x.H <= 0.5f || Hidden(drawn, i, at, x)) continue;
            under.Add($"'{g.name}' lies on '{l.name}' {(l is Label t ? "«" + t.text + "»" : "(" + l.GetType().Name + ")")} at {x.X:0},{x.Y:0} {x.W:0}x{x.H:0}");
        }
        return under;
    }

    /// <summary>
    /// The pictures that lie on <paramref name="control"/> or that it lies on, whichever is drawn first: an icon and a control
    /// that overlap hide a piece of one another either way. Pictures the control stands on or holds are its own.
    /// </summary>
    public static List<string> PicturesOn(HeadlessRun run, GameObject control)
    {
        var drawn = Drawn(run);
        int at = drawn.FindIndex(d => d.g == control);
        var on = new List<string>();
        if (at < 0) return on;
        var r = drawn[at].r;
        for (int i = 0; i < drawn.Count; i++)
        {
            var g = drawn[i].g;
            if (g is not Image || IsUnder(g, control) || IsUnder(control, g)) continue;
            var c = drawn[i].r;
            var x = r.Intersect(c.X, c.Y, c.W, c.H);
            if (x.W <= 0.5f || x.H <= 0.5f || Hidden(drawn, Math.Min(i, at), Math.Max(i, at), x)) continue;
            on.Add($"'{control.name}' ({control.GetType().Name}) and the picture '{g.name}' overlap at {x.X:0},{x.Y:0} {x.W:0}x{x.H:0}");
        }
        return on;
    }

    /// <summary>Whether an opaque panel drawn between places <paramref name="from"/> and <paramref name="to"/> hides the area already.</summary>
    static bool Hidden(List<(GameObject g, Clip r)> drawn, int from, int to, Clip area)
    {
        for (int k = from + 1; k < to; k++)
        {
            if (drawn[k].g is not Panel { color.a: >= 1f }) continue;
            var c = drawn[k].r;
            if (c.X <= area.X && c.Y <= area.Y && c.X + c.W >= area.X + area.W && c.Y + c.H >= area.Y + area.H) return true;
        }
        return false;
    }

    /// <summary>Every control drawn now: buttons, toggles, sliders, lists and fields.</summary>
    public static IEnumerable<GameObject> Controls(HeadlessRun run) => Drawn(run).Select(d => d.g)
        .Where(g => g is Button or Toggle or Slider or Dropdown or InputField);
}
