/*
 * Paints the widgets, each method taking a place and mostly an opacity and turning them into calls
 * on the shared painter p. Later calls land on top, so every method goes from background to
 * detail. Text is laid out through texts, pictures go through DrawPicture, and hover, press and
 * drag come from input; nothing here changes a widget. Each PushClip needs its PopClip before the
 * method returns, so early returns stand before the push. Panels and images also carry their place
 * in the drawing order, with which occlusion tells what later panels hide.
 */
using Kurucu.Platform;
using Color = Kurucu.Platform.Color;
using Image = Kurucu.Platform.Image;

namespace Kurucu.Desktop;

/// <summary>One calm flat look for every widget kind.</summary>
public sealed partial class Renderer
{
    /// <param name="shown">The part not hidden by opaque panels drawn later; a square panel is drawn only there.</param>
    void DrawPanel(Panel panel, float x, float y, float a, Clip shown, int at)
    {
        // Only a square, borderless panel can be cut into plain rectangles without changing its
        // look; the others are drawn whole further down.
        if (panel.CornerRadius <= 0f && panel.BorderColor.a <= 0)
        {
            // Cut only where a panel above cuts it; the scissor keeps the clip's edges as they were.
            var all = p.CurrentClip.Intersect(x, y, panel.W, panel.H);
            // With a panel from 0 to 500 and a clip starting at 100, an uncut left side has
            // shown.X equal to all.X, so x0 stays 0 and the scissor trims at 100. Were it covered
            // up to 180, shown.X would exceed all.X and x0 would become 180.
            float x0 = shown.X > all.X ? shown.X : x, y0 = shown.Y > all.Y ? shown.Y : y;
            float x1 = shown.X + shown.W < all.X + all.W ? shown.X + shown.W : x + panel.W;
            float y1 = shown.Y + shown.H < all.Y + all.H ? shown.Y + shown.H : y + panel.H;
            if (p.Dry || rotations > 0 || !occlusion.Hole(at, shown, out var hole))
            {
                p.Rect(x0, y0, x1 - x0, y1 - y0, panel.color, a);
                return;
            }
            // Only the strips around what a panel above hides, as a backdrop under an open page.
            // A side the hole reaches keeps the edge it had, as above.
            float hx0 = hole.X > shown.X ? hole.X : x0, hy0 = hole.Y > shown.Y ? hole.Y : y0;
            float hx1 = hole.X + hole.W < shown.X + shown.W ? hole.X + hole.W : x1;
            float hy1 = hole.Y + hole.H < shown.Y + shown.H ? hole.Y + hole.H : y1;
            // Top and bottom strips take the full width, the side strips only the hole's height,
            // so no two overlap and a translucent colour is not laid twice. A 100 by 100 panel
            // with a hole at x 20 to 60, y 30 to 70 gives 100x30, 100x30, 20x40 and 40x40. A hole
            // touching a side leaves no strip there.
            if (hy0 > y0) p.Rect(x0, y0, x1 - x0, hy0 - y0, panel.color, a);
            if (hy1 < y1) p.Rect(x0, hy1, x1 - x0, y1 - hy1, panel.color, a);
            if (hx0 > x0) p.Rect(x0, hy0, hx0 - x0, hy1 - hy0, panel.color, a);
            if (hx1 < x1) p.Rect(hx1, hy0, x1 - hx1, hy1 - hy0, panel.color, a);
            return;
        }
        // Under a panel of its own place and shape only its soft rim could show, through that one's.
        if (!p.Dry && rotations == 0 && occlusion.CoveredBySame(at, p.CurrentClip.Intersect(x, y, panel.W, panel.H), panel.CornerRadius)) return;
        p.Round(x, y, panel.W, panel.H, panel.CornerRadius, panel.color, a);
        if (panel.BorderColor.a > 0)
            p.Border(x, y, panel.W, panel.H, panel.CornerRadius, 2f, panel.BorderColor, a);
    }

    void DrawLabel(Label label, float x, float y, float a)
    {
        float size = label.FontSize;
        if (size <= 0 || label.text.Length == 0) return;
        // Layouts are measured in multiples of the font size, so the wrap width is too: a label
        // 300 wide at size 30 wraps at 10. The size is above zero here, and infinity means no
        // wrapping.
        float wrapEm = label.Wrap && label.W > 0 ? label.W / size : float.PositiveInfinity;
        var layout = texts.Get(label, label.Shown, label.Bold, wrapEm);
        // The line breaks found at the full size are kept; only the drawing size changes, which
        // needs no new layout.
        if (label.ShrinkToFit) size = label.SizeFor(layout.WidestLine * size);
        p.Text(layout, x, y, label.W, label.H, size, label.Align, label.MiddleAligned, label.color, a);
    }

    bool IsPressed(GameObject g) => input.Pressed == g && input.PressedInside;

    void DrawButton(Button b, float x, float y, float a)
    {
        bool live = b.interactable;
        bool hover = live && input.Hovered == b;
        bool down = live && IsPressed(b);
        // Half the shorter side is the limit, so a button 20 high gets a radius of at most 10 and
        // its corners never overlap.
        float r = Math.Min(WidgetMetrics.ButtonRadius, Math.Min(b.W, b.H) / 2f);
        if (b.Flat)
        {
            // At rest or disabled, a flat button paints no background at all. Pressed is tested
            // before hover because both can hold at once.
            if (down) p.Round(x, y, b.W, b.H, r, theme.PressShade, a);
            else if (hover) p.Round(x, y, b.W, b.H, r, theme.Highlight, a);
        }
        else
        {
            var c = !live ? Tints.Disabled(b.color) : down ? Tints.Darker(b.color, 0.18f) : hover ? Tints.Lighter(b.color, 0.12f) : b.color;
            p.Round(x, y, b.W, b.H, r, c, a);
        }
        if (b.Icon != null)
        {
            float ia = live ? a : a * 0.55f;
            if (HasCaption(b))
            {
                // The icon takes a square as wide as the button is high, at the left end: at
                // height 100 it is 62 wide with a margin of 19. The caption is a child label and
                // is not drawn here.
                float s = b.H * 0.62f;
                DrawPicture(b.Icon, x + (b.H - s) / 2f, y + (b.H - s) / 2f, s, s, Color.white, ia);
            }
            else
            {
                float s = Math.Min(b.W, b.H) * 0.8f;
                DrawPicture(b.Icon, x + (b.W - s) / 2f, y + (b.H - s) / 2f, s, s, Color.white, ia);
            }
        }
    }

    /// <summary>
    /// Looks at direct children only. A hidden or empty label does not count, so the icon is then
    /// centred.
    /// </summary>
    static bool HasCaption(GameObject g)
    {
        var kids = g.Children;
        for (int i = 0; i < kids.Count; i++)
            if (kids[i] is Label l && l.activeSelf && l.text.Length > 0) return true;
        return false;
    }

    void DrawSlider(Slider s, float x, float y, float a)
    {
        if (!s.interactable) a *= 0.45f;
        float h = s.H, w = s.W;
        float r = WidgetMetrics.KnobRadius(h);
        float th = Math.Max(4f, h * 0.2f);
        float cy = y + h / 2f;
        float t = WidgetMetrics.SliderFraction(s);
        // The knob's centre runs from x + r to x + w - r, which keeps the knob inside the slider:
        // 200 wide with r 10, half way is x + 100. A slider narrower than its knob holds it at x +
        // r.
        float kx = x + r + t * Math.Max(0, w - 2 * r);
        p.Round(x, cy - th / 2f, w, th, th / 2f, theme.Neutral, a);
        var fill = s.interactable ? s.fillColor : Tints.Disabled(s.fillColor);
        // The fill ends at the knob's centre, where the knob drawn later hides its round end.
        p.Round(x, cy - th / 2f, kx - x, th, th / 2f, fill, a);
        bool active = s.interactable && (input.Dragging == s || input.Hovered == s);
        // A drag keeps the halo even when the slider is no longer the hovered widget.
        if (active) p.Circle(kx, cy, r * 1.35f, fill.WithAlpha(0.25f), a);
        p.Circle(kx, cy + 2f, r, theme.Shadow, a * 0.6f);
        p.Circle(kx, cy, r, theme.Knob, a);
    }

    void DrawToggle(Toggle t, float x, float y, float a)
    {
        if (!t.interactable) a *= 0.45f;
        float w = t.W, h = t.H;
        var track = t.isOn ? theme.Good : theme.Neutral;
        if (t.interactable && input.Hovered == t) track = Tints.Lighter(track, 0.1f);
        p.Round(x, y, w, h, h / 2f, track, a);
        // The gap between knob and track is 9% of the height but at least 3: a height of 40 gives
        // a radius of 16.4.
        float r = h / 2f - Math.Max(3f, h * 0.09f);
        float kx = t.isOn ? x + w - h / 2f : x + h / 2f;
        p.Circle(kx, y + h / 2f + 1.5f, r, theme.Shadow, a * 0.5f);
        p.Circle(kx, y + h / 2f, r, theme.Knob, a);
    }

    void DrawDropdown(Dropdown d, float x, float y, float a)
    {
        if (!d.interactable) a *= 0.5f;
        float w = d.W, h = d.H;
        var fill = d.interactable && input.Hovered == d ? Tints.Lighter(theme.CardLight, 0.06f) : theme.CardLight;
        p.Round(x, y, w, h, WidgetMetrics.BoxRadius, fill, a);
        p.Border(x, y, w, h, WidgetMetrics.BoxRadius, 2f, d.Expanded ? theme.Accent : theme.Neutral, a);
        float chevron = h * 0.26f;
        // chevron is half the arrow's width, so its right tip ends exactly BoxPadding from the
        // box's edge.
        float cx = x + w - WidgetMetrics.BoxPadding - chevron;
        float cy = y + h / 2f;
        if (d.Expanded) p.Triangle(cx - chevron, cy + chevron * 0.45f, cx + chevron, cy + chevron * 0.45f, cx, cy - chevron * 0.55f, theme.TextDim, a);
        else p.Triangle(cx - chevron, cy - chevron * 0.45f, cx + chevron, cy - chevron * 0.45f, cx, cy + chevron * 0.55f, theme.TextDim, a);

        // Must come before the clamp, which throws when its upper bound is -1. A value out of
        // range shows the nearest option.
        if (d.options.Count == 0) return;
        var opt = d.options[Math.Clamp(d.value, 0, d.options.Count - 1)];
        float tx = x + WidgetMetrics.BoxPadding;
        float textRight = cx - chevron - 8f;
        // Long captions are cut 8 units before the arrow instead of running under it.
        p.PushClip(x, y, Math.Max(0, textRight - x), h);
        if (opt.image != null)
        {
            float s = h * 0.66f;
            DrawPicture(opt.image, tx, y + (h - s) / 2f, s, s, Color.white, a);
            tx += s + 10f;
        }
        float size = WidgetMetrics.DropdownFontSize(h);
        var layout = texts.Get(opt, opt.text ?? "", false);
        p.Text(layout, tx, y, textRight - tx, h, size, TextAlign.Left, true, theme.Text, a);
        p.PopClip();
    }

    void DrawDropdownList(Dropdown d)
    {
        int count = d.options.Count;
        if (count == 0) return;
        var list = input.OpenList;
        float r = WidgetMetrics.BoxRadius;
        p.Round(list.X + 3f, list.Y + 6f, list.W, list.Height, r, theme.Shadow, 1f);
        p.Round(list.X, list.Y, list.W, list.Height, r, theme.Card, 1f);
        p.PushClip(list.X, list.Y, list.W, list.Height);
        float size = WidgetMetrics.DropdownFontSize(list.ItemH);
        for (int i = list.First; i < list.First + list.Visible && i < count; i++)
        {
            // Rows are placed relative to the first visible one: with First at 3 and rows 40 high,
            // option 5 starts 80 below the list's top.
            float iy = list.Y + (i - list.First) * list.ItemH;
            if (i == d.value) p.Rect(list.X, iy, list.W, list.ItemH, theme.Accent.WithAlpha(0.35f), 1f);
            if (i == input.HoverOption) p.Rect(list.X, iy, list.W, list.ItemH, theme.Highlight, 1f);
            var opt = d.options[i];
            float tx = list.X + WidgetMetrics.BoxPadding;
            if (opt.image != null)
            {
                float s = list.ItemH * 0.66f;
                DrawPicture(opt.image, tx, iy + (list.ItemH - s) / 2f, s, s, Color.white, 1f);
                tx += s + 10f;
            }
            var layout = texts.Get(opt, opt.text ?? "", false);
            p.Text(layout, tx, iy, list.X + list.W - tx, list.ItemH, size, TextAlign.Left, true, theme.Text, 1f);
        }
        p.PopClip();
        // Comes after the rows so that their highlights cannot paint over the frame.
        p.Border(list.X, list.Y, list.W, list.Height, r, 2f, theme.Neutral, 1f);
        if (list.Visible < count)
        {
            float track = list.Height - 8f;
            float thumb = Math.Max(24f, track * list.Visible / count);
            // Ten options with five visible in a list 208 high give a track of 200 and a thumb of
            // 100; at First 5 the thumb starts at 104 and ends at 204, 4 short of the bottom.
            float ty = list.Y + 4f + (track - thumb) * list.First / Math.Max(1, count - list.Visible);
            p.Round(list.X + list.W - 10f, ty, 6f, thumb, 3f, theme.TextDim.WithAlpha(0.6f), 1f);
        }
    }

    void DrawInput(InputField f, float x, float y, float a)
    {
        if (!f.interactable) a *= 0.5f;
        float w = f.W, h = f.H;
        bool focused = f.Focused;
        p.Round(x, y, w, h, WidgetMetrics.BoxRadius, theme.BoxFill, a);
        var edge = focused ? theme.Accent : f.interactable && input.Hovered == f ? Tints.Lighter(theme.Neutral, 0.15f) : theme.Neutral;
        p.Border(x, y, w, h, WidgetMetrics.BoxRadius, focused ? 3f : 2f, edge, a);

        float pad = WidgetGeometry.FieldPadding;
        float inner = Math.Max(0, w - 2 * pad);
        float size = WidgetMetrics.InputFontSize(h);
        p.PushClip(x + pad * 0.5f, y, Math.Max(0, w - pad), h);
        // The caret and the selection stand where a tap would put them: the pointer measures the same way.
        float textX = WidgetGeometry.FieldTextX(f, x), caretX = textX;
        if (f.text.Length > 0)
        {
            var layout = texts.Get(f, f.text, false);
            float textW = layout.TotalAdvance * size;
            if (focused)
            {
                caretX = textX + WidgetGeometry.CaretOffset(f, f.caretPosition);
                if (f.HasSelection)
                {
                    float from = textX + WidgetGeometry.CaretOffset(f, f.selectionStart);
                    float to = textX + WidgetGeometry.CaretOffset(f, f.selectionEnd);
                    float top = y + (h - size * 1.2f) / 2f;
                    // Drawn before the text, so the glyphs stay on top of the highlight.
                    p.Rect(from, top, to - from, size * 1.2f, theme.Accent.WithAlpha(0.38f), a);
                }
            }
            // Text longer than the field gets a box of its own width; the clip does the cutting.
            p.Text(layout, textX, y, Math.Max(inner, textW), h, size, TextAlign.Left, true, theme.Text, a);
        }
        else if (f.placeholder.Length > 0)
        {
            // The hint stays in an empty field while it has the focus too, until something is typed.
            var layout = texts.Get(f.placeholder, f.placeholder, false);
            p.Text(layout, x + pad, y, inner, h, size, TextAlign.Left, true, theme.TextDim, a * 0.8f);
        }
        p.PopClip();
        // A selection stands where the caret would: it shows alone.
        if (focused && !f.HasSelection && (now % 1.0) < 0.55)
        {
            // The caret shows for the first 0.55 of each whole unit of now: visible at 12.3, gone
            // at 12.7. In an empty field caretX is still textX.
            float cw = Math.Max(2f, size * 0.08f);
            p.Rect(caretX - cw / 2f, y + (h - size * 1.05f) / 2f, cw, size * 1.05f, theme.Text, a);
        }
    }

    void DrawImage(Image img, float x, float y, float a, int at)
    {
        if (!img.enabled) return;
        float fill = Math.Clamp(img.fillAmount, 0f, 1f);
        if (fill <= 0f) return;
        if (img.picture == null)
        {
            p.Rect(x, y, img.W * fill, img.H, img.color, a);
            return;
        }
        bool crop = fill < 1f;
        // A partly filled picture is cropped, not squeezed: at 0.25 an image 200 wide shows its
        // left 50, laid out at full size.
        if (crop) p.PushClip(x, y, img.W * fill, img.H);
        DrawPicture(img.picture, x, y, img.W, img.H, img.color, a, at);
        if (crop) p.PopClip();
    }

    void DrawScrollBar(ScrollView sv, float x, float y, float a)
    {
        // This also keeps range above 0.5, so the division below cannot be by zero.
        if (sv.ContentHeight <= sv.H + 0.5f || sv.H <= 0) return;
        float track = sv.H - 8f;
        float thumb = Math.Max(30f, track * sv.H / sv.ContentHeight);
        float range = sv.ContentHeight - sv.H;
        // A view 400 high over 1600 of content has a track of 392, a thumb of 98 and a range of
        // 1200; scrolled by 600, the thumb starts 4 + 147 below the top.
        float ty = y + 4f + (track - thumb) * (sv.ScrollY / range);
        p.Round(x + sv.W - 10f, ty, 6f, thumb, 3f, theme.TextDim.WithAlpha(0.5f), a);
    }
}
