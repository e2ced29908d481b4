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
    public InputField(string name = "") : base(name) { RaycastTarget = true; }
    public readonly Signal<string> onValueChanged = new();
    public readonly Signal<string> onEndEdit = new();
    public ContentType contentType;
    /// <summary>0 means no limit.</summary>
    public int characterLimit;
    public string placeholder = "";
    public bool interactable { get => interact; set { if (interact != value) { interact = value; Touch(); } } }
    public bool Focused;

    /// <summary>The field's text after its filter; null is kept as the empty text.</summary>
    [AllowNull] public string text
    {
        get => txt;
        set
        {
            string v = Filter(value ?? "");
            if (v == txt) return;
            txt = v;
            Touch();
            onValueChanged.Invoke(txt);
        }
    }

    string Filter(string v)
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
        if (characterLimit > 0 && v.Length > characterLimit) v = v[..WholeElementsWithin(v, characterLimit)];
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

    static int LastElementStart(string v)
    {
        int start = 0;
        for (int at = 0; at < v.Length; at += System.Globalization.StringInfo.GetNextTextElementLength(v.AsSpan(at))) start = at;
        return start;
    }

    /// <summary>Typing: appends text as a keyboard would.</summary>
    public void Type(string s) { if (interactable) text = txt + s; }
    /// <summary>Deletes the last whole text element, as a keyboard's Backspace does.</summary>
    public void Backspace() { if (interactable && txt.Length > 0) text = txt[..LastElementStart(txt)]; }
    public void EndEdit() { Focused = false; onEndEdit.Invoke(txt); }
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
