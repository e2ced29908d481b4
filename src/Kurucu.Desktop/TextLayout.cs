using System.Runtime.CompilerServices;

namespace Kurucu.Desktop;

/// <summary>What line breaking needs of a face: the glyph drawn for a character and its advance.</summary>
public interface IGlyphMetrics
{
    int IndexOrFallback(int codepoint);
    float AdvanceEm(int glyph);
}

/// <summary>
/// A text broken into lines, measured in ems so one layout serves any font size. Rebuilt only when
/// the text, the face or the wrap width changes; its arrays are reused between rebuilds.
/// </summary>
public sealed class TextLayout
{
    const int NewLine = -2, Skip = -1;

    public string Text { get; private set; } = "";
    public bool Bold { get; private set; }
    /// <summary>Width in ems to wrap at; infinity for a single unwrapped run.</summary>
    public float WrapEm { get; private set; } = float.NaN;
    // Null until the first build.
    IGlyphMetrics? face;

    public int Count { get; private set; }
    public int[] Glyphs = new int[16];
    public float[] Advances = new float[16];
    int[] codepoints = new int[16];

    public int LineCount { get; private set; }
    public int[] LineStart = new int[2];
    public int[] LineEnd = new int[2];
    public float[] LineWidth = new float[2];
    public float WidestLine { get; private set; }
    /// <summary>Every advance added up, trailing spaces included (where a caret goes).</summary>
    public float TotalAdvance { get; private set; }

    // Bold counts even when both weights share a face: the painter doubles a faked bold from it.
    public bool Matches(string text, IGlyphMetrics f, bool bold, float wrapEm) =>
        face == f && bold == Bold && (ReferenceEquals(text, Text) || text == Text) && (wrapEm == WrapEm || (float.IsInfinity(wrapEm) && float.IsInfinity(WrapEm)));

    // The height in window pixels and the atlas generation its glyphs were last made ready at.
    float readyPixels = float.NaN;
    int readyGeneration;

    /// <summary>Whether every glyph is in the atlas at this height since it was last built.</summary>
    public bool ReadyAt(float pixels, int atlasGeneration) => pixels == readyPixels && atlasGeneration == readyGeneration;

    public void MarkReady(float pixels, int atlasGeneration) { readyPixels = pixels; readyGeneration = atlasGeneration; }

    public void Build(string? text, IGlyphMetrics f, bool bold, float wrapEm)
    {
        readyPixels = float.NaN;
        text ??= "";
        Text = text; face = f; Bold = bold; WrapEm = wrapEm;
        Decode(text, f);
        BreakLines(wrapEm);
    }

    void Decode(string text, IGlyphMetrics f)
    {
        if (Glyphs.Length < text.Length)
        {
            int n = Math.Max(text.Length, Glyphs.Length * 2);
            Glyphs = new int[n]; Advances = new float[n]; codepoints = new int[n];
        }
        int count = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                cp = char.ConvertToUtf32(text[i], text[++i]);
            int g;
            float adv;
            if (cp == '\n') { g = NewLine; adv = 0; }
            else if (cp == '\r' || cp == 0x200B || cp == 0xFE0F) { g = Skip; adv = 0; }
            else
            {
                if (cp == '\t') cp = ' ';
                g = f.IndexOrFallback(cp);
                adv = f.AdvanceEm(g);
            }
            codepoints[count] = cp;
            Glyphs[count] = g;
            Advances[count] = adv;
            count++;
        }
        Count = count;
        float total = 0;
        for (int k = 0; k < count; k++) total += Advances[k];
        TotalAdvance = total;
    }

    bool IsSpace(int k) => codepoints[k] == ' ';

    /// <summary>
    /// The advances, in ems, of the glyphs drawn for the text before UTF-16 position <paramref name="end"/>
    /// of a single line: where a caret or a selection's edge stands.
    /// </summary>
    public float AdvanceBefore(int end)
    {
        float w = 0;
        end = Math.Min(end, Text.Length);
        for (int i = 0, k = 0; i < end && k < Count; i++, k++)
        {
            if (char.IsHighSurrogate(Text[i]) && i + 1 < Text.Length && char.IsLowSurrogate(Text[i + 1])) i++;
            w += Advances[k];
        }
        return w;
    }

    void BreakLines(float wrapEm)
    {
        LineCount = 0;
        WidestLine = 0;
        bool wrap = !float.IsInfinity(wrapEm) && wrapEm > 0;
        int start = 0, lastSpace = -1;
        float width = 0;
        for (int k = 0; k < Count; k++)
        {
            if (Glyphs[k] == NewLine)
            {
                EndLine(start, k);
                start = k + 1; lastSpace = -1; width = 0;
                continue;
            }
            float w = Advances[k];
            if (wrap && !IsSpace(k) && k > start && width + w > wrapEm)
            {
                if (lastSpace >= start)
                {
                    EndLine(start, lastSpace);
                    start = lastSpace + 1;
                }
                else
                {
                    // A word wider than the box breaks where it has to.
                    EndLine(start, k);
                    start = k;
                }
                lastSpace = -1;
                width = 0;
                for (int j = start; j < k; j++) width += Advances[j];
            }
            if (IsSpace(k)) lastSpace = k;
            width += w;
        }
        EndLine(start, Count);
    }

    void EndLine(int start, int end)
    {
        if (LineCount == LineStart.Length)
        {
            Array.Resize(ref LineStart, LineCount * 2);
            Array.Resize(ref LineEnd, LineCount * 2);
            Array.Resize(ref LineWidth, LineCount * 2);
        }
        int visibleEnd = end;
        while (visibleEnd > start && IsSpace(visibleEnd - 1)) visibleEnd--;
        float w = 0;
        for (int j = start; j < visibleEnd; j++) w += Advances[j];
        LineStart[LineCount] = start;
        LineEnd[LineCount] = end;
        LineWidth[LineCount] = w;
        if (w > WidestLine) WidestLine = w;
        LineCount++;
    }
}

/// <summary>Layouts kept per owner (a label, a dropdown option, a picture's text) and dropped with it.</summary>
public sealed class TextCache
{
    readonly ConditionalWeakTable<object, TextLayout> table = new();
    readonly Fonts fonts;
    public int Rebuilds { get; private set; }

    public TextCache(Fonts fonts) { this.fonts = fonts; }

    public TextLayout Get(object owner, string? text, bool bold, float wrapEm = float.PositiveInfinity)
    {
        var face = fonts.Face(bold);
        if (!table.TryGetValue(owner, out var layout))
        {
            layout = new TextLayout();
            table.AddOrUpdate(owner, layout);
        }
        else if (layout.Matches(text ?? "", face, bold, wrapEm)) return layout;
        layout.Build(text, face, bold, wrapEm);
        Rebuilds++;
        return layout;
    }
}
