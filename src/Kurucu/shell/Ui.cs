using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The one look of every screen: a calm palette and builders for cards, captions, buttons and inputs,
/// so each layout file only says what goes where.
/// </summary>
public static class Ui
{
    public static readonly Color Background = Color.From255(24, 28, 38);
    public static readonly Color Card = Color.From255(38, 44, 58);
    public static readonly Color CardLight = Color.From255(50, 58, 76);
    public static readonly Color Shade = new(0, 0, 0, 0.55f);
    public static readonly Color Text = Color.From255(232, 236, 242);
    public static readonly Color TextDim = Color.From255(160, 170, 188);
    public static readonly Color TextDark = Color.From255(30, 34, 44);
    public static readonly Color Accent = Color.From255(59, 130, 246);
    public static readonly Color Good = Color.From255(46, 160, 96);
    public static readonly Color Warn = Color.From255(230, 160, 40);
    public static readonly Color Bad = Color.From255(210, 70, 70);
    public static readonly Color Neutral = Color.From255(84, 94, 116);
    /// <summary>The highlight of a selected tab's label.</summary>
    public static readonly Color TabHighlight = Color.From255(255, 185, 0);

    /// <summary>The palette as the renderer draws widgets in it.</summary>
    public static readonly Theme Theme = new()
    {
        Text = Text, TextDim = TextDim, Card = Card, CardLight = CardLight,
        Accent = Accent, Good = Good, Neutral = Neutral,
    };

    public const float Small = 24, Body = 30, Large = 38, Title = 52;

    public static T Place<T>(this T g, float x, float y, float w, float h) where T : GameObject
    {
        g.X = x; g.Y = y; g.W = w; g.H = h;
        return g;
    }

    /// <summary>Binds a handler to the scene's button of that name; throws when the scene has none.</summary>
    public static void Bagla(this Component c, string ad, Action islem) => c.Require<Button>(ad).onClick.AddListener(islem);

    /// <summary>Binds a handler to a button a later screen builds; until then there is nothing to bind.</summary>
    public static void OptionalBagla(this Component c, string ad, Action islem)
    {
        if (c.Optional<Button>(ad) is Button b) b.onClick.AddListener(islem);
    }

    public static T Hidden<T>(this T g) where T : GameObject { g.SetActive(false); return g; }

    public static Panel Panel(GameObject parent, string name, float x, float y, float w, float h, Color? color = null, float radius = 18)
        => parent.Add(new Panel(name, color ?? Card) { CornerRadius = radius }).Place(x, y, w, h);

    /// <summary>A full-canvas dimmed layer that blocks taps, for modal panels.</summary>
    public static Panel Modal(GameObject parent, string name)
        => parent.Add(new Panel(name, Shade)).Place(-parent.AbsX, -parent.AbsY, Canvas.Width, Canvas.Height);

    public static Label Label(GameObject parent, string name, string text, float x, float y, float w, float h,
        float size = Body, TextAlign align = TextAlign.Left, Color? color = null, bool wrap = false, bool bold = false)
        => parent.Add(new Label(name, text) { FontSize = size, Align = align, color = color ?? Text, Wrap = wrap, Bold = bold, MiddleAligned = !wrap }).Place(x, y, w, h);

    /// <summary>A button with its caption label (named <paramref name="labelName"/>, or the button's name plus "Text").</summary>
    public static Button Button(GameObject parent, string name, string caption, float x, float y, float w, float h,
        Action onClick = null, string labelName = null, Color? color = null, float size = Body)
    {
        var b = parent.Add(new Button(name) { color = color ?? Accent }).Place(x, y, w, h);
        Label(b, labelName ?? name + "Text", caption, 8, 0, w - 16, h, size, TextAlign.Center);
        if (onClick != null) b.onClick.AddListener(onClick);
        return b;
    }

    /// <summary>A small square close button with a cross.</summary>
    public static Button CloseButton(GameObject parent, string name, float x, float y, Action onClick)
        => Button(parent, name, "✕", x, y, CloseSize, CloseSize, onClick, name + "Text", Neutral, Large);

    public const float CloseSize = 64;

    public static Toggle Toggle(GameObject parent, string name, float x, float y, Action<bool> onChange = null)
    {
        var t = parent.Add(new Toggle(name)).Place(x, y, 96, 52);
        if (onChange != null) t.onValueChanged.AddListener(onChange);
        return t;
    }

    public static Slider Slider(GameObject parent, string name, float x, float y, float w, float min, float max, Action<float> onChange = null)
    {
        var s = parent.Add(new Slider(name)).Place(x, y, w, 44);
        s.minValue = min; s.maxValue = max;
        if (onChange != null) s.onValueChanged.AddListener(onChange);
        return s;
    }

    public static Dropdown Dropdown(GameObject parent, string name, float x, float y, float w, float h, Action<int> onChange = null)
    {
        var d = parent.Add(new Dropdown(name)).Place(x, y, w, h);
        if (onChange != null) d.onValueChanged.AddListener(onChange);
        return d;
    }

    public static InputField Input(GameObject parent, string name, float x, float y, float w, float h, string placeholder = "", int limit = 0)
        => parent.Add(new InputField(name) { placeholder = placeholder, characterLimit = limit }).Place(x, y, w, h);

    public static Image Image(GameObject parent, string name, Picture picture, float x, float y, float w, float h, Color? tint = null)
        => parent.Add(new Image(name, picture) { color = tint ?? Color.white }).Place(x, y, w, h);
}
