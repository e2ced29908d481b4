using Kurucu.Platform;
using Raylib_cs;
using Image = Kurucu.Platform.Image;

namespace Kurucu.Desktop;

/// <summary>
/// The mouse as a finger and the keyboard for text. A press finds the topmost tap-blocking object
/// under it (overlay first, children before parents, scroll views clipping their content) and hands
/// it to the nearest widget above it, as a touch would: buttons, toggles and dropdowns act on a
/// release over the same widget; a slider drags from the press; a field takes the focus.
/// </summary>
public sealed class PointerInput
{
    const float ScrollStep = 90f;
    const float DragSlop = 14f;

    /// <summary>The widget a press would reach now (only interactable ones).</summary>
    public GameObject Hovered { get; private set; }
    /// <summary>The widget under the held press, and whether the pointer is still over it.</summary>
    public GameObject Pressed { get; private set; }
    public bool PressedInside { get; private set; }
    public Slider Dragging { get; private set; }
    public InputField Focused { get; private set; }
    public int HoverOption { get; private set; } = -1;
    public int DropdownFirst { get; private set; }

    float dragX, dragW, dragH;
    Dropdown open;
    ScrollView scrollCandidate;
    float pressY, scrollStart;
    bool scrolling, swallowRelease;

    struct Hit
    {
        public GameObject Obj, Widget;
        public float WX, WY;
        public ScrollView Scroll;
    }

    struct Context
    {
        public GameObject Widget;
        public float WX, WY;
        public ScrollView Scroll;
    }

    public void Update(Engine engine, in View view, Renderer renderer, InputSampler input)
    {
        if (Focused != null && !Attached(engine, Focused))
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
        if (Dragging != null && !Attached(engine, Dragging)) Dragging = null;
        // A dropdown we opened that is no longer drawn (hidden, scene gone) closes.
        if (open != null && renderer.OpenDropdown != open) { open.Expanded = false; open = null; }

        var shown = renderer.OpenDropdown;
        var list = shown != null
            ? DropdownList.For(renderer.OpenX, renderer.OpenY, renderer.OpenW, renderer.OpenH, shown.options.Count, DropdownFirst)
            : default;
        float cx = view.ToCanvasX(input.Mouse.X), cy = view.ToCanvasY(input.Mouse.Y);
        var hit = shown != null ? default : HitTest(engine, cx, cy);

        float wheel = input.Wheel;
        if (wheel != 0)
        {
            if (shown != null) { if (list.Contains(cx, cy)) DropdownFirst = Math.Clamp(list.First - Math.Sign(wheel), 0, Math.Max(0, list.Count - list.Visible)); }
            else if (hit.Scroll != null) hit.Scroll.ScrollY -= wheel * ScrollStep;
        }

        // Each press and release where it happened, in order: a tap within one frame is still a tap.
        for (int i = 0; i < input.EdgeCount; i++)
        {
            var e = input.EdgeAt(i);
            float ex = view.ToCanvasX(e.X), ey = view.ToCanvasY(e.Y);
            var at = shown != null ? default : HitTest(engine, ex, ey);
            if (e.Down)
            {
                Press(shown, list, at, ex, ey);
                // The press closed the list; it is drawn again only once reopened.
                shown = null;
            }
            else
            {
                // The pointer got here while held: drags end where the button came up.
                Hold(at, ex, ey);
                Release(at);
            }
        }
        if (input.EdgeCount > 0) hit = shown != null ? default : HitTest(engine, cx, cy);

        HoverOption = shown != null ? list.OptionAt(cx, cy) : -1;
        Hovered = Interactable(hit.Widget) ? hit.Widget : null;
        if (input.Down) Hold(hit, cx, cy);

        Keys(ref shown, input);
    }

    void Press(Dropdown shown, in DropdownList list, in Hit hit, float cx, float cy)
    {
        if (shown != null)
        {
            // The open list takes the whole press: an option, or a tap anywhere else that closes it.
            int option = list.OptionAt(cx, cy);
            shown.Expanded = false;
            open = null;
            if (option >= 0 && shown.interactable) shown.value = option;
            swallowRelease = true;
            return;
        }
        swallowRelease = false;
        if (Focused != null && hit.Widget != Focused)
        {
            var f = Focused;
            Focused = null;
            f.EndEdit();
        }
        Pressed = Interactable(hit.Widget) ? hit.Widget : null;
        PressedInside = Pressed != null;
        switch (Pressed)
        {
            case Slider s:
                Dragging = s;
                dragX = hit.WX; dragW = s.W; dragH = s.H;
                s.value = WidgetMetrics.SliderValueAt(s, cx, dragX, dragW, dragH);
                break;
            case InputField f:
                f.Focused = true;
                Focused = f;
                break;
        }
        scrollCandidate = Dragging == null ? hit.Scroll : null;
        scrolling = false;
        pressY = cy;
        scrollStart = scrollCandidate?.ScrollY ?? 0;
    }

    void Hold(in Hit hit, float cx, float cy)
    {
        if (swallowRelease) return;
        if (Dragging != null)
        {
            if (Dragging.activeInHierarchy && Dragging.interactable)
                Dragging.value = WidgetMetrics.SliderValueAt(Dragging, cx, dragX, dragW, dragH);
            return;
        }
        if (scrollCandidate != null && !scrolling && Math.Abs(cy - pressY) > DragSlop && scrollCandidate.ContentHeight > scrollCandidate.H)
        {
            // Dragging content scrolls it, and the press is no longer a tap.
            scrolling = true;
            Pressed = null;
        }
        if (scrolling) scrollCandidate.ScrollY = scrollStart - (cy - pressY);
        PressedInside = Pressed != null && hit.Widget == Pressed;
    }

    void Release(in Hit hit)
    {
        var target = Pressed;
        bool inside = !swallowRelease && target != null && hit.Widget == target && Interactable(target);
        Pressed = null;
        PressedInside = false;
        Dragging = null;
        scrollCandidate = null;
        scrolling = false;
        swallowRelease = false;
        if (!inside) return;
        switch (target)
        {
            case Button b: b.Click(); break;
            case Toggle t: t.isOn = !t.isOn; break;
            case Dropdown d:
                if (open != null && open != d) open.Expanded = false;
                d.Expanded = !d.Expanded;
                open = d.Expanded ? d : null;
                DropdownFirst = Math.Max(0, d.value - 2);
                break;
        }
    }

    void Keys(ref Dropdown shown, InputSampler input)
    {
        for (int i = 0; i < input.TextCount; i++)
        {
            int code = input.TextAt(i);
            if (code == InputSampler.Escape)
            {
                if (shown != null) { shown.Expanded = false; open = null; shown = null; }
                else if (Focused != null) { var f = Focused; Focused = null; f.EndEdit(); }
                continue;
            }
            var field = Focused;
            if (field == null) continue;
            switch (code)
            {
                case InputSampler.Backspace: field.Backspace(); break;
                case InputSampler.Enter:
                    Focused = null;
                    field.EndEdit();
                    break;
                case InputSampler.Paste:
                    string clip = Raylib.GetClipboardText_();
                    if (!string.IsNullOrEmpty(clip)) field.Type(clip.ReplaceLineEndings(" "));
                    break;
                default:
                    if (code < 32 || code == 127 || code > 0x10FFFF || (code >= 0xD800 && code <= 0xDFFF)) break;
                    field.Type(char.ConvertFromUtf32(code));
                    break;
            }
        }
    }

    /// <summary>Whether an object still hangs under the running scene or the overlay.</summary>
    static bool Attached(Engine engine, GameObject g)
    {
        var top = g;
        while (top.parent != null) top = top.parent;
        return top == engine.Overlay || (engine.ActiveScene != null && top == engine.ActiveScene.Root);
    }

    static bool Interactable(GameObject g) => g switch
    {
        Button b => b.interactable,
        Toggle t => t.interactable,
        Slider s => s.interactable,
        Dropdown d => d.interactable,
        InputField f => f.interactable,
        _ => false,
    };

    static bool IsWidget(GameObject g) => g is Button or Toggle or Slider or Dropdown or InputField;

    Hit HitTest(Engine engine, float cx, float cy)
    {
        var hit = default(Hit);
        if (!Clip.Canvas.Contains(cx, cy)) return hit;
        var ctx = default(Context);
        if (HitNode(engine.Overlay, 0, 0, Clip.Canvas, ctx, cx, cy, ref hit)) return hit;
        var scene = engine.ActiveScene;
        if (scene != null) HitNode(scene.Root, 0, 0, Clip.Canvas, ctx, cx, cy, ref hit);
        return hit;
    }

    /// <summary>Reverse draw order: the last drawn (topmost) child first, then the object itself.</summary>
    static bool HitNode(GameObject g, float px, float py, Clip clip, Context ctx, float cx, float cy, ref Hit hit)
    {
        if (!g.activeSelf) return false;
        float x = px + g.X, y = py + g.Y;
        if (IsWidget(g)) { ctx.Widget = g; ctx.WX = x; ctx.WY = y; }
        var kids = g.Children;
        if (kids.Count > 0)
        {
            var childClip = clip;
            float childY = y;
            if (g is ScrollView sv)
            {
                ctx.Scroll = sv;
                childClip = clip.Intersect(x, y, g.W, g.H);
                childY = y - sv.ScrollY;
            }
            if (childClip.Contains(cx, cy))
                for (int i = kids.Count - 1; i >= 0; i--)
                    if (HitNode(kids[i], x, childY, childClip, ctx, cx, cy, ref hit)) return true;
        }
        bool blocks = g.RaycastTarget && !(g is Image img && !img.enabled);
        if (!blocks || !clip.Contains(cx, cy) || cx < x || cy < y || cx >= x + g.W || cy >= y + g.H) return false;
        hit = new Hit { Obj = g, Widget = ctx.Widget, WX = ctx.WX, WY = ctx.WY, Scroll = ctx.Scroll };
        return true;
    }
}
