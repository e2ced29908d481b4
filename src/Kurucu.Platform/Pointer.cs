namespace Kurucu.Platform;

/// <summary>
/// Keys that edit, move the caret or dismiss rather than type. The Select keys are the caret keys with
/// Shift held: the caret moves and the selection's other end stays.
/// </summary>
public enum EditKey { Escape, Backspace, Enter, Left, Right, Delete, Home, End, SelectAll, SelectLeft, SelectRight, SelectHome, SelectEnd }

/// <summary>What lies under a point: the topmost tap-blocking object and the widget that takes its taps.</summary>
public readonly record struct PointerHit(GameObject? Obj, GameObject? Widget, float WidgetX, ScrollView? Scroll, PageView? Pager = null);

/// <summary>
/// The one pointer of the game, fed by the desktop's mouse and by the headless run alike, in canvas
/// coordinates. A press finds the topmost tap-blocking object under it (overlay first, children
/// before parents, scroll views clipping their content) and hands it to the nearest widget above it,
/// as a touch would: buttons, toggles and dropdowns act on a release over the same widget; a slider
/// drags from the press; a field takes the focus and then the typed text and the editing keys. An
/// open dropdown's list takes every press until it closes.
/// </summary>
public sealed class Pointer
{
    public const float ScrollStep = 90f;
    public const float DragSlop = 14f;

    readonly Engine engine;

    public Pointer(Engine engine) { this.engine = engine; }

    /// <summary>The widget a press would reach now (only interactable ones).</summary>
    public GameObject? Hovered { get; private set; }
    /// <summary>The widget under the held press, and whether the pointer is still over it.</summary>
    public GameObject? Pressed { get; private set; }
    public bool PressedInside { get; private set; }
    public bool IsDown { get; private set; }
    public Slider? Dragging { get; private set; }
    public InputField? Focused { get; private set; }
    /// <summary>The option under the pointer in the open list, or -1.</summary>
    public int HoverOption { get; private set; } = -1;
    public float X { get; private set; }
    public float Y { get; private set; }

    Dropdown? open;
    int openFirst;
    float dragX;
    ScrollView? scrollCandidate;
    PageView? pagerCandidate;
    float pressX, pressY, scrollStart;
    bool scrolling, swiping, swallowRelease;

    /// <summary>The dropdown whose list is open, while it is still shown.</summary>
    public Dropdown? OpenDropdown { get { Settle(); return open; } }

    /// <summary>Where the open list is drawn and which options it shows (only while one is open).</summary>
    public DropdownList OpenList
    {
        get
        {
            Settle();
            if (open == null) return default;
            var at = Placement.Of(open);
            return DropdownList.For(at.X, at.Y, open.W, open.H, open.options.Count, openFirst);
        }
    }

    /// <summary>The pointer moved (held or not): hover, and the drag or scroll of a held press.</summary>
    public void Move(float x, float y)
    {
        Settle();
        X = x; Y = y;
        if (IsDown) Hold(HitTest(x, y), x, y);
        Hover();
    }

    public void Down(float x, float y)
    {
        Settle();
        X = x; Y = y;
        IsDown = true;
        if (open != null)
        {
            // The open list takes the whole press: an option, or a tap anywhere else that closes it.
            var d = open;
            int option = OpenList.OptionAt(x, y);
            Close();
            if (option >= 0 && d.interactable) d.value = option;
            swallowRelease = true;
            Hover();
            return;
        }
        swallowRelease = false;
        var hit = HitTest(x, y);
        if (Focused != null && hit.Widget != Focused) EndEdit();
        Pressed = Interactable(hit.Widget) ? hit.Widget : null;
        PressedInside = Pressed != null;
        switch (Pressed)
        {
            case Slider s:
                Dragging = s;
                dragX = hit.WidgetX;
                s.value = WidgetGeometry.SliderValueAt(s, x, dragX);
                break;
            case InputField f:
                // The caret goes where the press is, measured on the text as it shows now.
                f.Focus(WidgetGeometry.CaretAt(f, x, hit.WidgetX));
                Focused = f;
                break;
        }
        scrollCandidate = Dragging == null ? hit.Scroll : null;
        pagerCandidate = Dragging == null ? hit.Pager : null;
        scrolling = swiping = false;
        pressX = x;
        pressY = y;
        scrollStart = scrollCandidate?.ScrollY ?? 0;
        Hover();
    }

    public void Up(float x, float y)
    {
        Settle();
        X = x; Y = y;
        if (!IsDown) return;
        IsDown = false;
        var hit = open != null ? default : HitTest(x, y);
        // The pointer got here while held: drags end where the button came up.
        Hold(hit, x, y);
        var target = Pressed;
        bool inside = !swallowRelease && target != null && hit.Widget == target && Interactable(target);
        if (swiping && pagerCandidate != null && pagerCandidate.activeInHierarchy && Attached(pagerCandidate))
        {
            float dx = x - pressX;
            if (dx <= -PageView.SwipeDistance) pagerCandidate.Next();
            else if (dx >= PageView.SwipeDistance) pagerCandidate.Previous();
        }
        Pressed = null;
        PressedInside = false;
        Dragging = null;
        scrollCandidate = null;
        pagerCandidate = null;
        scrolling = swiping = false;
        swallowRelease = false;
        if (inside)
        {
            switch (target)
            {
                case Button b: b.Click(); break;
                case Toggle t: t.isOn = !t.isOn; break;
                case Dropdown d:
                    bool opening = !d.Expanded;
                    Close();
                    if (opening) Open(d);
                    break;
            }
        }
        Hover();
    }

    /// <summary>Wheel notches at a point (positive away from the player): the open list, or the scroll view under it.</summary>
    public void Wheel(float x, float y, float notches)
    {
        Settle();
        if (notches == 0) return;
        if (open != null)
        {
            var list = OpenList;
            if (list.Contains(x, y)) openFirst = Math.Clamp(list.First - Math.Sign(notches), 0, Math.Max(0, list.Count - list.Visible));
            return;
        }
        var hit = HitTest(x, y);
        if (hit.Scroll != null) hit.Scroll.ScrollY -= notches * ScrollStep;
    }

    /// <summary>Text typed on the keyboard (or pasted): it goes to the focused field.</summary>
    public void Type(string text)
    {
        Settle();
        if (Focused != null && !string.IsNullOrEmpty(text)) Focused.Type(text);
    }

    public void Key(EditKey key)
    {
        Settle();
        switch (key)
        {
            case EditKey.Escape:
                if (open != null) Close();
                else if (Focused != null) EndEdit();
                break;
            case EditKey.Backspace: Focused?.Backspace(); break;
            case EditKey.Delete: Focused?.Delete(); break;
            case EditKey.Home or EditKey.SelectHome: Focused?.Home(key == EditKey.SelectHome); break;
            case EditKey.End or EditKey.SelectEnd: Focused?.End(key == EditKey.SelectEnd); break;
            case EditKey.SelectAll: Focused?.SelectAll(); break;
            case EditKey.Enter: if (Focused != null) EndEdit(); break;
            case EditKey.Left or EditKey.Right or EditKey.SelectLeft or EditKey.SelectRight:
                // A field moves its caret; otherwise the topmost sheet turns, Shift or not.
                bool right = key is EditKey.Right or EditKey.SelectRight;
                if (Focused != null)
                {
                    bool extend = key is EditKey.SelectLeft or EditKey.SelectRight;
                    if (right) Focused.Right(extend); else Focused.Left(extend);
                    break;
                }
                if (open != null) break;
                var sheet = PageView.Topmost(engine.Overlay) ?? (engine.ActiveScene != null ? PageView.Topmost(engine.ActiveScene.Root) : null);
                if (sheet == null) break;
                if (right) sheet.Next(); else sheet.Previous();
                break;
        }
    }

    /// <summary>What a press at this canvas point would meet (the open list aside).</summary>
    public PointerHit HitTest(float x, float y)
    {
        var hit = default(PointerHit);
        if (!Clip.Canvas.Contains(x, y)) return hit;
        var ctx = default(PointerHit);
        if (HitNode(engine.Overlay, 0, 0, Clip.Canvas, ctx, x, y, ref hit)) return hit;
        var scene = engine.ActiveScene;
        if (scene != null) HitNode(scene.Root, 0, 0, Clip.Canvas, ctx, x, y, ref hit);
        return hit;
    }

    /// <summary>Whether an object still hangs under the running scene or the overlay.</summary>
    public bool Attached(GameObject g)
    {
        var top = g;
        while (top.parent != null) top = top.parent;
        return top == engine.Overlay || (engine.ActiveScene != null && top == engine.ActiveScene.Root);
    }

    public static bool Interactable(GameObject? g) => g switch
    {
        Button b => b.interactable,
        Toggle t => t.interactable,
        Slider s => s.interactable,
        Dropdown d => d.interactable,
        InputField f => f.interactable,
        _ => false,
    };

    public static bool IsWidget(GameObject? g) => g is Button or Toggle or Slider or Dropdown or InputField;

    /// <summary>Lets go of whatever went away since the last event (a hidden field, a scene that ended).</summary>
    void Settle()
    {
        if (Focused != null && !Attached(Focused))
        {
            // Its scene is gone: nothing is left to hear the end of the edit.
            Focused.Focused = false;
            Focused = null;
        }
        if (Focused != null && (!Focused.Focused || !Focused.activeInHierarchy))
        {
            var f = Focused;
            Focused = null;
            if (f.Focused) f.EndEdit();
        }
        if (Dragging != null && !Attached(Dragging)) Dragging = null;
        if (Pressed != null && !Attached(Pressed)) { Pressed = null; PressedInside = false; }
        if (open != null && (!open.Expanded || !open.activeInHierarchy || !Attached(open))) Close();
    }

    void Open(Dropdown d)
    {
        d.Expanded = true;
        open = d;
        openFirst = Math.Max(0, d.value - 2);
    }

    void Close()
    {
        if (open != null) open.Expanded = false;
        open = null;
        HoverOption = -1;
    }

    void EndEdit()
    {
        var f = Focused;
        if (f == null) return;
        Focused = null;
        f.EndEdit();
    }

    void Hover()
    {
        if (open != null)
        {
            HoverOption = OpenList.OptionAt(X, Y);
            Hovered = null;
            return;
        }
        HoverOption = -1;
        var w = HitTest(X, Y).Widget;
        Hovered = Interactable(w) ? w : null;
    }

    void Hold(in PointerHit hit, float x, float y)
    {
        if (swallowRelease) return;
        if (Dragging != null)
        {
            if (Dragging.activeInHierarchy && Dragging.interactable)
                Dragging.value = WidgetGeometry.SliderValueAt(Dragging, x, dragX);
            return;
        }
        if (pagerCandidate != null && !swiping && !scrolling && Math.Abs(x - pressX) > DragSlop && Math.Abs(x - pressX) > Math.Abs(y - pressY))
        {
            // A sideways drag over a sheet turns its page on release, and is no tap.
            swiping = true;
            Pressed = null;
        }
        if (swiping) { PressedInside = false; return; }
        if (scrollCandidate != null && !scrolling && Math.Abs(y - pressY) > DragSlop && scrollCandidate.ContentHeight > scrollCandidate.H)
        {
            // Dragging content scrolls it, and the press is no longer a tap.
            scrolling = true;
            Pressed = null;
        }
        if (scrolling && scrollCandidate != null) scrollCandidate.ScrollY = scrollStart - (y - pressY);
        PressedInside = Pressed != null && hit.Widget == Pressed;
    }

    /// <summary>Reverse draw order: the last drawn (topmost) child first, then the object itself.</summary>
    static bool HitNode(GameObject g, float px, float py, Clip clip, PointerHit ctx, float cx, float cy, ref PointerHit hit)
    {
        if (!g.activeSelf) return false;
        float x = px + g.X, y = py + g.Y;
        if (IsWidget(g)) ctx = ctx with { Widget = g, WidgetX = x };
        if (g is PageView pv) ctx = ctx with { Pager = pv };
        var kids = g.Children;
        if (kids.Count > 0)
        {
            var childClip = clip;
            float childY = y;
            if (g is ScrollView sv)
            {
                ctx = ctx with { Scroll = sv };
                childClip = clip.Intersect(x, y, g.W, g.H);
                childY = y - sv.ScrollY;
            }
            if (childClip.Contains(cx, cy))
            {
                if (g is ScrollList list)
                {
                    // As drawn: only the rows in view.
                    for (int i = list.VisibleEnd - 1; i >= list.FirstVisible; i--)
                        if (HitNode(list.Row(i), x, childY, childClip, ctx, cx, cy, ref hit)) return true;
                }
                else
                {
                    for (int i = kids.Count - 1; i >= 0; i--)
                        if (HitNode(kids[i], x, childY, childClip, ctx, cx, cy, ref hit)) return true;
                }
            }
        }
        bool blocks = g.RaycastTarget && !(g is Image img && !img.enabled);
        if (!blocks || !clip.Contains(cx, cy) || cx < x || cy < y || cx >= x + g.W || cy >= y + g.H) return false;
        hit = ctx with { Obj = g };
        return true;
    }
}
