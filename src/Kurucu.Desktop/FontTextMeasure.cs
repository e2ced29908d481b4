using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>
/// Text measured with the loaded faces and broken by the same line breaker that draws it, so a
/// layout sized by it holds exactly the lines the screen shows.
/// </summary>
public sealed class FontTextMeasure : TextMeasure
{
    readonly Fonts fonts;
    readonly TextLayout layout = new();

    public FontTextMeasure(Fonts fonts) { this.fonts = fonts; }

    TextLayout Lay(string text, float width, float size, bool bold)
    {
        float wrapEm = size > 0 && width > 0 && float.IsFinite(width) ? width / size : float.PositiveInfinity;
        var face = fonts.Face(bold);
        text ??= "";
        if (!layout.Matches(text, face, bold, wrapEm)) layout.Build(text, face, bold, wrapEm);
        return layout;
    }

    public override float Width(string text, float size, bool bold = false) =>
        Lay(text, float.PositiveInfinity, size, bold).WidestLine * size;

    public override float CaretAdvance(string text, int end, float size, bool bold = false) =>
        Lay(text, float.PositiveInfinity, size, bold).AdvanceBefore(end) * size;

    public override int LineCount(string text, float width, float size, bool bold = false) =>
        Lay(text, width, size, bold).LineCount;

    public override int Wrap(string text, float width, float size, bool bold, List<string>? lines)
    {
        text ??= "";
        var l = Lay(text, width, size, bold);
        if (lines == null) return l.LineCount;
        // The layout counts a surrogate pair as one entry; map entries back to string positions.
        var at = new int[l.Count + 1];
        for (int k = 0, i = 0; k <= l.Count; k++)
        {
            at[k] = Math.Min(i, text.Length);
            if (i < text.Length && char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i += 2;
            else i++;
        }
        for (int n = 0; n < l.LineCount; n++)
            lines.Add(text[at[l.LineStart[n]]..at[l.LineEnd[n]]].Replace("\r", "", StringComparison.Ordinal).TrimEnd(' '));
        return l.LineCount;
    }
}
