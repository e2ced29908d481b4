using Kurucu.Platform;
using Raylib_cs;
using Color = Kurucu.Platform.Color;
using Image = Kurucu.Platform.Image;

namespace Kurucu.Desktop;

/// <summary>
/// Draws the running scene and then the overlay, depth first, parents before children, each
/// object's alpha carried down to its children. The pointer's open dropdown list is drawn last, above all.
/// </summary>
public sealed partial class Renderer
{
    readonly Painter p;
    readonly TextCache texts;
    readonly Pointer input;
    readonly Theme theme;
    double now;
    readonly Occlusion occlusion = new();
    // Place in the drawing order, the same in both passes; rotations under way.
    int order, rotations;
    // From the first pass, per place in the order: where the object's subtree ends in the order and
    // the area it may lay pixels on, so the drawing pass can pass over a subtree hidden whole.
    int[] ends = new int[1024];
    Clip[] spans = new Clip[1024];
    static readonly Clip Nothing = new(0, 0, 0, 0);

    public Renderer(Fonts fonts, Pointer input, Theme theme)
    {
        p = new Painter(fonts);
        texts = new TextCache(fonts);
        this.input = input;
        this.theme = theme;
    }

    public void Draw(Engine engine, in View view, double time)
    {
        p.View = view;
        now = time;
        // A first pass that draws nothing rasterises the glyphs the frame needs (new text, a new size),
        // so the atlas texture takes them in one piece before anything is drawn from it: uploading into
        // a texture the frame already drew from makes software GL wait for that drawing.
        // It also finds the big opaque rectangles, so the drawing pass leaves out what they hide.
        p.BeginDryPass();
        occlusion.Clear();
        order = 0;
        Everything(engine);
        Raylib.ClearBackground(Tints.ToRaylib(theme.Letterbox));
        p.BeginFrame();
        order = 0;
        Everything(engine);
        p.EndFrame();
    }

    void Everything(Engine engine)
    {
        var scene = engine.ActiveScene;
        if (scene != null) Node(scene.Root, 0, 0, 1f);
        Node(engine.Overlay, 0, 0, 1f);
        var open = input.OpenDropdown;
        if (open != null) DrawDropdownList(open);
    }

    /// <summary>Draws an object and its children; in the first pass, gives the area they may lay pixels on.</summary>
    Clip Node(GameObject g, float px, float py, float alpha)
    {
        if (!g.activeSelf) return Nothing;
        float x = px + g.X, y = py + g.Y;
        float a = alpha * Math.Clamp(g.Alpha, 0f, 1f);
        if (a <= 0.002f) return Nothing;
        var kids = g.Children;
        int at = order++;
        // A subtree that what is drawn after it hides whole is passed over, keeping the order's count:
        // the office under an open page is thousands of objects.
        if (!p.Dry && kids.Count > 0 && rotations == 0 && at < ends.Length)
        {
            var left = occlusion.Uncovered(ends[at] - 1, spans[at]);
            if (left.W <= 0 || left.H <= 0)
            {
                order = ends[at];
                return Nothing;
            }
        }
        bool rotate = g is Image && g.Rotation != 0f;
        if (rotate) { p.BeginRotation(x + g.W / 2f, y + g.H / 2f, g.Rotation); rotations++; }

        float childAlpha = a;
        bool onScreen = rotate || Visible(x, y, g.W, g.H);
        var shown = Clip.Canvas;
        var area = Nothing;
        if (onScreen && p.Dry) area = rotations > 0 ? p.CurrentClip : DrawnArea(g, x, y);
        if (onScreen && rotations == 0)
        {
            if (p.Dry) FindOccluder(g, x, y, a, at);
            else
            {
                shown = occlusion.Uncovered(at, DrawnArea(g, x, y));
                onScreen = shown.W > 0 && shown.H > 0;
            }
        }
        switch (g)
        {
            case Panel panel: if (onScreen) DrawPanel(panel, x, y, a, shown, at); break;
            case Label label: if (onScreen) DrawLabel(label, x, y, a); break;
            case Button button:
                if (onScreen) DrawButton(button, x, y, a);
                if (!button.interactable) childAlpha *= 0.6f;
                break;
            case Slider slider: if (onScreen) DrawSlider(slider, x, y, a); break;
            case Toggle toggle: if (onScreen) DrawToggle(toggle, x, y, a); break;
            case Dropdown dropdown: if (onScreen) DrawDropdown(dropdown, x, y, a); break;
            case InputField field: if (onScreen) DrawInput(field, x, y, a); break;
            case Image image: if (onScreen) DrawImage(image, x, y, a, at); break;
        }

        if (kids.Count > 0)
        {
            if (g is ScrollView sv)
            {
                p.PushClip(x, y, g.W, g.H);
                float cy = y - sv.ScrollY;
                if (sv is ScrollList list)
                {
                    for (int i = list.FirstVisible, end = list.VisibleEnd; i < end; i++) area = Union(area, Node(list.Row(i), x, cy, childAlpha));
                }
                else for (int i = 0; i < kids.Count; i++) area = Union(area, Node(kids[i], x, cy, childAlpha));
                p.PopClip();
                DrawScrollBar(sv, x, y, a);
            }
            else
            {
                for (int i = 0; i < kids.Count; i++) area = Union(area, Node(kids[i], x, y, childAlpha));
            }
        }
        if (rotate) { p.EndRotation(); rotations--; }
        if (p.Dry) Remember(at, area);
        return area;
    }

    void Remember(int at, Clip area)
    {
        if (at >= ends.Length)
        {
            Array.Resize(ref ends, Math.Max(at + 1, ends.Length * 2));
            Array.Resize(ref spans, ends.Length);
        }
        ends[at] = order;
        spans[at] = area;
    }

    static Clip Union(Clip a, Clip b)
    {
        if (b.W <= 0 || b.H <= 0) return a;
        if (a.W <= 0 || a.H <= 0) return b;
        float x0 = Math.Min(a.X, b.X), y0 = Math.Min(a.Y, b.Y);
        return new Clip(x0, y0, Math.Max(a.X + a.W, b.X + b.W) - x0, Math.Max(a.Y + a.H, b.Y + b.H) - y0);
    }

    /// <summary>Where an object may lay pixels: its own rectangle for the kinds that stay inside it, else all its clip.</summary>
    Clip DrawnArea(GameObject g, float x, float y)
    {
        var c = p.CurrentClip;
        bool inside = g is Panel or Button or Dropdown or InputField || g is Image { picture: null };
        return inside ? c.Intersect(x, y, g.W, g.H) : c;
    }

    /// <summary>
    /// A panel or plain image drawn fully opaque hides what was drawn before it: a square one all of its
    /// rectangle, a rounded panel what lies inside its corners and its soft rim.
    /// </summary>
    void FindOccluder(GameObject g, float x, float y, float a, int at)
    {
        var color = g switch
        {
            Panel panel => panel.color,
            Image { picture: null, enabled: true, fillAmount: >= 1f } image => image.color,
            _ => Color.clear,
        };
        if (Tints.ToRaylib(color, a).A < 255) return;
        float inset = g is Panel { CornerRadius: > 0f and var radius } ? radius + 1f : 0f;
        if (inset > 0f) occlusion.AddRounded(at, p.CurrentClip.Intersect(x, y, g.W, g.H), inset - 1f);
        if (2 * inset >= g.W || 2 * inset >= g.H) return;
        occlusion.Add(at, p.CurrentClip.Intersect(x + inset, y + inset, g.W - 2 * inset, g.H - 2 * inset));
    }

    bool Visible(float x, float y, float w, float h)
    {
        var c = p.CurrentClip;
        return x < c.X + c.W && y < c.Y + c.H && x + w > c.X && y + h > c.Y;
    }
}
