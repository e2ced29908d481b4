namespace Kurucu.Platform;

/// <summary>
/// How much room a text takes at a font size: its width, the lines it breaks into for a width and
/// their height. The desktop installs one that reads its font; until then (and in tests) a fixed
/// approximation stands in, so layouts come out the same on every machine.
/// </summary>
public abstract class TextMeasure
{
    /// <summary>Distance between the tops of two wrapped lines, in font sizes; the renderer draws with it.</summary>
    public const float LineSpacing = 1.18f;

    public static TextMeasure Current { get; set; } = new ApproximateTextMeasure();

    /// <summary>The widest line of the text at the size, without wrapping (trailing spaces not counted).</summary>
    public abstract float Width(string text, float size, bool bold = false);

    /// <summary>
    /// Breaks the text at spaces into lines no wider than <paramref name="width"/> (a word wider than
    /// that breaks where it must), keeping line breaks; adds the lines, without their trailing spaces,
    /// to <paramref name="lines"/> (when given) and returns how many there are. An empty text is one empty line.
    /// </summary>
    public abstract int Wrap(string text, float width, float size, bool bold, List<string>? lines);

    /// <summary>
    /// How far from the start of a one-line text a caret stands before UTF-16 position <paramref name="end"/>:
    /// the advances of what comes before it, spaces included.
    /// </summary>
    public abstract float CaretAdvance(string text, int end, float size, bool bold = false);

    /// <summary>How many lines the text takes at that width.</summary>
    public virtual int LineCount(string text, float width, float size, bool bold = false) => Wrap(text, width, size, bold, null);

    public static float LineHeight(float size) => size * LineSpacing;

    /// <summary>The height of the text wrapped at that width: whole lines, so the last line's descenders fit.</summary>
    public float Height(string text, float width, float size, bool bold = false) => LineCount(text, width, size, bold) * LineHeight(size);
}

/// <summary>
/// A deterministic stand-in for the game's font: letter widths by shape class, on the generous side
/// of the real face so a text that fits here fits on screen. Turkish letters measure as the letters
/// they are built on (ı and İ are narrow, Ş and Ğ as S and G).
/// </summary>
public sealed class ApproximateTextMeasure : TextMeasure
{
    /// <summary>Bold runs this much wider than regular.</summary>
    public const float BoldFactor = 1.1f;

    public static float AdvanceEm(char c) => c switch
    {
        ' ' or '\u00A0' => 0.33f,
        'i' or 'ı' or 'l' or 'j' or 'I' or 'İ' or 'J' or '\'' or '.' or ',' or ':' or ';' or '!' or '|' => 0.32f,
        'f' or 't' or 'r' or '(' or ')' or '[' or ']' or '-' => 0.43f,
        'm' or 'w' or 'M' or 'W' or '%' or '@' => 0.99f,
        >= '0' and <= '9' => 0.65f,
        _ when char.IsUpper(c) => 0.79f,
        _ when char.IsLower(c) => 0.64f,
        _ => 0.8f,
    };

    // A surrogate pair is one character: its second half adds nothing.
    static float Advance(char c, bool bold) =>
        c is '\n' or '\r' or '\u200B' || char.IsLowSurrogate(c) ? 0f : AdvanceEm(c) * (bold ? BoldFactor : 1f);

    public override float Width(string text, float size, bool bold = false)
    {
        text ??= "";
        float widest = 0, line = 0, visible = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n') { widest = Math.Max(widest, visible); line = visible = 0; continue; }
            line += Advance(c, bold);
            if (c != ' ') visible = line;
        }
        return Math.Max(widest, visible) * size;
    }

    public override float CaretAdvance(string text, int end, float size, bool bold = false)
    {
        text ??= "";
        float w = 0;
        for (int i = 0; i < Math.Min(end, text.Length); i++) w += Advance(text[i], bold);
        return w * size;
    }

    public override int Wrap(string text, float width, float size, bool bold, List<string>? lines)
    {
        text ??= "";
        float limit = size > 0 && width > 0 ? width / size : float.PositiveInfinity;
        int count = 0, start = 0, lastSpace = -1;
        float run = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n')
            {
                Line(text, start, i, lines, ref count);
                start = i + 1; lastSpace = -1; run = 0;
                continue;
            }
            float w = Advance(c, bold);
            // Never between the halves of a pair.
            if (c != ' ' && !char.IsLowSurrogate(c) && i > start && run + w > limit)
            {
                int next;
                if (lastSpace >= start) { Line(text, start, lastSpace, lines, ref count); next = lastSpace + 1; }
                else { Line(text, start, i, lines, ref count); next = i; }
                start = next;
                lastSpace = -1;
                run = 0;
                for (int j = start; j < i; j++) run += Advance(text[j], bold);
            }
            if (c == ' ') lastSpace = i;
            run += w;
        }
        Line(text, start, text.Length, lines, ref count);
        return count;
    }

    static void Line(string text, int start, int end, List<string>? lines, ref int count)
    {
        count++;
        lines?.Add(text[start..end].Replace("\r", "", StringComparison.Ordinal).TrimEnd(' '));
    }
}
