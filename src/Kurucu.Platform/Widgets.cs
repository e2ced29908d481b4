using System.Diagnostics.CodeAnalysis;

namespace Kurucu.Platform;

/// <summary>An RGBA colour with 0..1 channels.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static Color From255(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f);
    public Color WithAlpha(float alpha) => this with { a = alpha };
}

/// <summary>A list of listeners, as widget events are bound in a scene.</summary>
public sealed class Signal
{
    readonly List<Action> listeners = new();
    public void AddListener(Action a) => listeners.Add(a);
    public void RemoveAllListeners() => listeners.Clear();
    public void Invoke() { for (int i = 0; i < listeners.Count; i++) listeners[i](); }
}

public sealed class Signal<T>
{
    readonly List<Action<T>> listeners = new();
    public void AddListener(Action<T> a) => listeners.Add(a);
    public void RemoveAllListeners() => listeners.Clear();
    public void Invoke(T v) { for (int i = 0; i < listeners.Count; i++) listeners[i](v); }
}

public enum TextAlign { Left, Center, Right }

/// <summary>A filled rectangle, optionally rounded, optionally drawing a picture.</summary>
public class Panel : GameObject
{
    Color col;
    public Panel(string name, Color color) : base(name) { col = color; RaycastTarget = color.a > 0; }
    public Panel(string name = "") : this(name, Color.clear) { }
    public Color color { get => col; set { if (col != value) { col = value; Touch(); } } }
    public float CornerRadius = 0f;
    public Color BorderColor = Color.clear;
}

/// <summary>A text label.</summary>
public class Label : GameObject
{
    string txt = "";
    Color col = Color.white;
    public Label(string name = "", string? text = "") : base(name) { txt = text ?? ""; }
    /// <summary>The shown text; null is kept as the empty text.</summary>
    [AllowNull] public string text { get => txt; set { value ??= ""; if (txt != value) { txt = value; Touch(); } } }
    public Color color { get => col; set { if (col != value) { col = value; Touch(); } } }
    public float FontSize = 30f;
    public TextAlign Align = TextAlign.Left;
    public bool MiddleAligned = true;
    public bool Wrap;
    public bool Bold;
    /// <summary>A one-line figure drawn smaller, down to <see cref="MinShrink"/> of its size, when its text is wider than the box.</summary>
    public bool ShrinkToFit;
    public const float MinShrink = 0.7f;

    string? cutOf;
    float cutW, cutSize;
    bool cutBold;
    string cut = "";

    /// <summary>
    /// The text as drawn: a shrinking one-line text still too wide at its smallest size ends in an ellipsis
    /// where it must, so a long name keeps to its column. Measured again only when the text or the box changes.
    /// </summary>
    public string Shown
    {
        get
        {
            if (!ShrinkToFit || Wrap || W <= 0 || txt.Length == 0) return txt;
            if (ReferenceEquals(cutOf, txt) && cutW == W && cutSize == FontSize && cutBold == Bold) return cut;
            (cutOf, cutW, cutSize, cutBold) = (txt, W, FontSize, Bold);
            cut = Cut(txt, W / MinShrink, FontSize, Bold);
            return cut;
        }
    }

    static string Cut(string text, float width, float size, bool bold)
    {
        var m = TextMeasure.Current;
        if (m.Width(text, size, bold) <= width) return text;
        // The longest start that fits with its ellipsis.
        int lo = 0, hi = text.Length - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (m.Width(string.Concat(text.AsSpan(0, mid).TrimEnd(), "…"), size, bold) <= width) lo = mid;
            else hi = mid - 1;
        }
        return string.Concat(text.AsSpan(0, lo).TrimEnd(), "…");
    }

    /// <summary>The size the text is drawn at, for a text <paramref name="width"/> wide at <see cref="FontSize"/>.</summary>
    public float SizeFor(float width) => !ShrinkToFit || Wrap || width <= W || width <= 0
        ? FontSize
        // Whole pixels, so a changing figure asks the glyph atlas for few sizes.
        : Math.Max(FontSize * MinShrink, MathF.Floor(FontSize * W / width));
}

/// <summary>A clickable area with an interactable state; its captions are child labels.</summary>
public class Button : GameObject
{
    bool interact = true;
    public Button(string name = "") : base(name) { RaycastTarget = true; }
    public readonly Signal onClick = new();
    public bool interactable { get => interact; set { if (interact != value) { interact = value; Touch(); } } }
    Color col = new(0.22f, 0.42f, 0.75f);
    public Color color { get => col; set { if (col != value) { col = value; Touch(); } } }
    /// <summary>The button is drawn only as a hit area (over a picture or card).</summary>
    public bool Flat;
    public Picture? Icon;

    /// <summary>A player's tap: ignored when hidden or not interactable.</summary>
    public bool Click()
    {
        if (!activeInHierarchy || !interactable) return false;
        onClick.Invoke();
        return true;
    }
}

public class Slider : GameObject
{
    float min, max = 1f, val;
    bool interact = true;
    public Slider(string name = "") : base(name) { RaycastTarget = true; }
    public readonly Signal<float> onValueChanged = new();
    public bool wholeNumbers;
    public bool interactable { get => interact; set { if (interact != value) { interact = value; Touch(); } } }
    public Color fillColor = new(0.3f, 0.7f, 0.4f);

    public float minValue { get => min; set { min = value; if (max < min) max = min; this.value = val; Touch(); } }
    public float maxValue { get => max; set { max = value; if (min > max) min = max; this.value = val; Touch(); } }

    /// <summary>Setting the value clamps it and notifies listeners when it changed.</summary>
    public float value
    {
        get => val;
        set
        {
            float v = Clamp(value);
            if (v == val) return;
            val = v;
            Touch();
            onValueChanged.Invoke(val);
        }
    }

    public void SetValueWithoutNotify(float v) { val = Clamp(v); Touch(); }

    float Clamp(float v)
    {
        if (float.IsNaN(v)) v = min;
        v = Math.Clamp(v, min, max);
        return wholeNumbers ? MathF.Round(v) : v;
    }
}

public class Toggle : GameObject
{
    bool on;
    bool interact = true;
    public Toggle(string name = "") : base(name) { RaycastTarget = true; }
    public readonly Signal<bool> onValueChanged = new();
    public bool interactable { get => interact; set { if (interact != value) { interact = value; Touch(); } } }
    public bool isOn
    {
        get => on;
        set { if (on == value) return; on = value; Touch(); onValueChanged.Invoke(on); }
    }
    public void SetIsOnWithoutNotify(bool v) { on = v; Touch(); }
}

public sealed class DropdownOption
{
    public string text;
    public Picture? image;
    public DropdownOption(string text, Picture? image = null) { this.text = text; this.image = image; }
}

public class Dropdown : GameObject
{
    int index;
    bool interact = true;
    public Dropdown(string name = "") : base(name) { RaycastTarget = true; }
    public readonly List<DropdownOption> options = new();
    public readonly Signal<int> onValueChanged = new();
    public bool interactable { get => interact; set { if (interact != value) { interact = value; Touch(); } } }
    /// <summary>The option list is open (drawn above everything); the pointer opens and closes it.</summary>
    public bool Expanded { get; internal set; }

    public int value
    {
        get => index;
        set
        {
            int v = options.Count == 0 ? 0 : Math.Clamp(value, 0, options.Count - 1);
            if (v == index) return;
            index = v;
            Touch();
            onValueChanged.Invoke(index);
        }
    }

    public void SetValueWithoutNotify(int v) { index = options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1); Touch(); }
    public void ClearOptions() { options.Clear(); Touch(); }
    public void AddOptions(IEnumerable<string> texts) { foreach (var t in texts) options.Add(new DropdownOption(t)); Touch(); }
    public void AddOptions(IEnumerable<DropdownOption> opts) { options.AddRange(opts); Touch(); }
    /// <summary>Shows the selected option again (after the list was rebuilt).</summary>
    public void RefreshShownValue() { if (options.Count > 0 && index >= options.Count) index = options.Count - 1; Touch(); }
    public string SelectedText => index >= 0 && index < options.Count ? options[index].text : "";
}

/// <summary>What a field accepts: anything, a whole number with an optional leading minus, or digits only.</summary>
public enum ContentType { Standard, IntegerNumber, Digits }

public class InputField : GameObject
{
    string txt = "";
    bool interact = true;
    // The caret and the selection's other end, in UTF-16 units, always between whole text elements;
    // the same while nothing is selected.
    int caret, anchor;
    public InputField(string name = "") : base(name) { RaycastTarget = true; }
    public readonly Signal<string> onValueChanged = new();
    public readonly Signal<string> onEndEdit = new();
    public ContentType contentType;
    /// <summary>0 means no limit.</summary>
    public int characterLimit;
    public string placeholder = "";
    public bool interactable { get => interact; set { if (interact != value) { interact = value; Touch(); } } }
    public bool Focused;

    /// <summary>Where typing goes, in UTF-16 units of <see cref="text"/>.</summary>
    public int caretPosition => caret;
    /// <summary>The selected part, from its start to its end; empty while nothing is selected.</summary>
    public int selectionStart => Math.Min(caret, anchor);
    public int selectionEnd => Math.Max(caret, anchor);
    public bool HasSelection => caret != anchor;

    /// <summary>
    /// The field's text after its filter; null is kept as the empty text. A text written here puts the
    /// caret at its end, with nothing selected.
    /// </summary>
    [AllowNull] public string text
    {
        get => txt;
        set
        {
            string v = Filter(value ?? "");
            if (v == txt) return;
            Change(v, v.Length);
        }
    }

    void Change(string v, int at)
    {
        txt = v;
        caret = anchor = at;
        FollowCaret();
        Touch();
        onValueChanged.Invoke(txt);
    }

    void MoveCaret(int at, int other)
    {
        if (at == caret && other == anchor) return;
        caret = at;
        anchor = other;
        FollowCaret();
        Touch();
    }

    // How far a focused field's text is moved left to keep its caret in view. Kept from key to key, so
    // the text moves only when the caret would leave the box; drawing and tapping both read it.
    float shift;

    /// <summary>How far the text is drawn left of its place: 0 unless the field has the focus.</summary>
    public float TextShift => Focused ? shift : 0;

    void FollowCaret()
    {
        if (!Focused) return;
        float inner = Math.Max(0, W - 2 * WidgetGeometry.FieldPadding);
        shift = WidgetGeometry.InputShift(shift, WidgetGeometry.CaretOffset(this, txt.Length), WidgetGeometry.CaretOffset(this, caret), inner);
    }

    string Filter(string v)
    {
        v = Characters(v);
        if (characterLimit > 0 && v.Length > characterLimit) v = v[..WholeElementsWithin(v, characterLimit)];
        return v;
    }

    /// <summary>The characters the content type keeps, the limit aside.</summary>
    string Characters(string v)
    {
        if (contentType is ContentType.IntegerNumber or ContentType.Digits)
        {
            bool sign = contentType == ContentType.IntegerNumber;
            var sb = new System.Text.StringBuilder(v.Length);
            for (int i = 0; i < v.Length; i++)
            {
                char c = v[i];
                if (char.IsAsciiDigit(c) || (sign && c == '-' && sb.Length == 0)) sb.Append(c);
            }
            v = sb.ToString();
        }
        return v;
    }

    // The limit counts UTF-16 units but never cuts a text element (a surrogate pair, a letter and
    // its accent): half of one would be saved as U+FFFD.
    static int WholeElementsWithin(string v, int limit)
    {
        int end = 0;
        while (end < v.Length)
        {
            int next = end + System.Globalization.StringInfo.GetNextTextElementLength(v.AsSpan(end));
            if (next > limit) break;
            end = next;
        }
        return end;
    }

    /// <summary>Where the whole text element before <paramref name="at"/> starts.</summary>
    static int ElementStartBefore(string v, int at)
    {
        int start = 0;
        for (int i = 0; i < at; i += System.Globalization.StringInfo.GetNextTextElementLength(v.AsSpan(i))) start = i;
        return start;
    }

    static int ElementEndAfter(string v, int at) =>
        at >= v.Length ? v.Length : at + System.Globalization.StringInfo.GetNextTextElementLength(v.AsSpan(at));

    /// <summary>
    /// Puts <paramref name="typed"/> in place of the text from <paramref name="a"/> to <paramref name="b"/>
    /// under the field's rules: the content type keeps the characters it allows where they land, and a
    /// full field takes no more of them, so what stands around them never changes. Typing the rules
    /// leave nothing of changes nothing.
    /// </summary>
    void Replace(int a, int b, string typed)
    {
        string before = txt[..a], after = txt[b..];
        string all = Characters(before + typed + after);
        int room = characterLimit > 0 ? characterLimit - before.Length - after.Length : int.MaxValue;
        if (all.Length < before.Length + after.Length || !all.StartsWith(before, StringComparison.Ordinal)
            || !all.EndsWith(after, StringComparison.Ordinal) || room < 0)
        {
            // The typing would change what stands around it (a digit before a minus). A deletion in a
            // text from before the rules changed leaves what they keep of it.
            if (typed.Length == 0) text = before + after;
            return;
        }
        string kept = all[before.Length..(all.Length - after.Length)];
        if (kept.Length > room) kept = kept[..WholeElementsWithin(kept, room)];
        if (typed.Length > 0 && kept.Length == 0) return;
        string v = before + kept + after;
        if (v == txt) MoveCaret(a + kept.Length, a + kept.Length);
        else Change(v, a + kept.Length);
    }

    /// <summary>Typing (or a paste): replaces the selection, or goes in at the caret.</summary>
    public void Type(string s) { if (interactable && !string.IsNullOrEmpty(s)) Replace(selectionStart, selectionEnd, s); }

    /// <summary>Deletes the selection, or the whole text element before the caret, as a keyboard's Backspace does.</summary>
    public void Backspace()
    {
        if (!interactable) return;
        if (HasSelection) Replace(selectionStart, selectionEnd, "");
        else if (caret > 0) Replace(ElementStartBefore(txt, caret), caret, "");
    }

    /// <summary>Deletes the selection, or the whole text element after the caret.</summary>
    public void Delete()
    {
        if (!interactable) return;
        if (HasSelection) Replace(selectionStart, selectionEnd, "");
        else if (caret < txt.Length) Replace(caret, ElementEndAfter(txt, caret), "");
    }

    // With extend (Shift held) the caret moves and the selection's other end stays where it was.
    public void Home(bool extend = false) => MoveCaret(0, extend ? anchor : 0);
    public void End(bool extend = false) => MoveCaret(txt.Length, extend ? anchor : txt.Length);
    public void SelectAll() => MoveCaret(txt.Length, 0);

    /// <summary>One element left; without extend a selection closes at its start.</summary>
    public void Left(bool extend = false)
    {
        int step = caret > 0 ? ElementStartBefore(txt, caret) : 0;
        if (extend) MoveCaret(step, anchor);
        else { int at = HasSelection ? selectionStart : step; MoveCaret(at, at); }
    }

    /// <summary>One element right; without extend a selection closes at its end.</summary>
    public void Right(bool extend = false)
    {
        int step = ElementEndAfter(txt, caret);
        if (extend) MoveCaret(step, anchor);
        else { int at = HasSelection ? selectionEnd : step; MoveCaret(at, at); }
    }

    /// <summary>
    /// The field takes the focus, or keeps it, with the caret at <paramref name="at"/> (where a tap landed)
    /// and nothing selected; a field just focused starts from its text as it showed unfocused.
    /// </summary>
    public void Focus(int at)
    {
        at = Math.Clamp(at, 0, txt.Length);
        if (!Focused) shift = 0;
        Focused = true;
        caret = anchor = at;
        FollowCaret();
        Touch();
    }

    public void EndEdit() { Focused = false; End(); onEndEdit.Invoke(txt); }
}

/// <summary>An image: a tinted picture drawn by code (or a flat tinted rectangle without one).</summary>
public class Image : GameObject
{
    Color col = Color.white;
    Picture? pic;
    public Image(string name = "", Picture? picture = null) : base(name) { pic = picture; }
    public Color color { get => col; set { if (col != value) { col = value; Touch(); } } }
    public Picture? picture { get => pic; set { if (pic != value) { pic = value; Touch(); } } }
    /// <summary>Disabled images are not drawn (as a component switched off).</summary>
    public bool enabled = true;
    /// <summary>0..1: how much of the image is drawn, left to right (bars and meters).</summary>
    public float fillAmount = 1f;
}

/// <summary>A raw image: a picture shown as it is, without tint unless given.</summary>
public class RawImage : Image
{
    public RawImage(string name = "", Picture? picture = null) : base(name, picture) { }
}

/// <summary>A clipped area whose children scroll vertically when their content is taller than the view.</summary>
public class ScrollView : GameObject
{
    public ScrollView(string name = "") : base(name) { RaycastTarget = true; }
    public float ContentHeight;
    float scroll;
    public float ScrollY { get => scroll; set { Measure(); scroll = Math.Clamp(value, 0, Math.Max(0, ContentHeight - H)); } }
    /// <summary>Brings <see cref="ContentHeight"/> up to date before a scroll is clamped to it.</summary>
    protected virtual void Measure() { }
    /// <summary>Moves the content up by <paramref name="delta"/> canvas units (down the list); the wheel and drags call it.</summary>
    public void Scroll(float delta) => ScrollY = scroll + delta;
}

/// <summary>
/// A simple timed effect on its object (fade in, pulse, slide); enabling restarts it.
/// </summary>
public class Animation : Component
{
    public enum Kind { FadeIn, Pulse, SlideDown, Blink, FadeOut }
    public Kind kind;
    public float duration = 1f;
    public float time;
    bool wasEnabled;

    public Animation() { }
    public Animation(Kind kind, float duration) { this.kind = kind; this.duration = duration; }

    public override void Update(float dt)
    {
        if (!wasEnabled) { time = 0; wasEnabled = true; }
        time += dt;
        float t = duration <= 0 ? 1 : Math.Clamp(time / duration, 0, 1);
        var go = gameObject;
        switch (kind)
        {
            case Kind.FadeIn: go.Alpha = t; break;
            case Kind.FadeOut: go.Alpha = 1 - t; break;
            case Kind.Pulse: go.Alpha = 0.75f + 0.25f * MathF.Cos(time * MathF.PI * 2 / Math.Max(0.01f, duration)); break;
            case Kind.Blink: go.Alpha = ((int)(time / Math.Max(0.01f, duration)) % 2 == 0) ? 1f : 0.35f; break;
            case Kind.SlideDown: go.Alpha = t; break;
        }
    }

    internal void Disabled() { wasEnabled = false; }
}
