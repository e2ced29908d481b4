using System.Numerics;
using Raylib_cs;

namespace Kurucu.Desktop;

/// <summary>
/// One typeface rasterised at the exact pixel sizes the screen asks for (so glyphs land 1:1 on
/// pixels), plus a large reference size whose advances measure every layout. All sizes share one
/// codepoint list, so a glyph index found once is good at every size.
/// </summary>
public sealed unsafe class FontFace : IDisposable, IGlyphMetrics
{
    public const int ReferenceSize = 128;
    const int MinPixels = 6;
    const int MaxCachedSizes = 48;

    public string FilePath { get; }
    readonly int[] codepoints;
    readonly Font reference;
    readonly Dictionary<int, Font> sizes = new();
    // Glyph index + 1 per BMP codepoint; 0 = not in the atlas.
    readonly ushort[] glyphOf = new ushort[65536];
    readonly float[] advanceEm;
    readonly int glyphCount;
    public int Fallback { get; }
    /// <summary>Codepoints asked for that the font file lacks.</summary>
    public IReadOnlyList<int> Missing { get; }

    FontFace(string path, int[] codepoints, Font font)
    {
        FilePath = path;
        this.codepoints = codepoints;
        reference = font;
        glyphCount = font.GlyphCount;
        advanceEm = new float[glyphCount];
        var missing = new List<int>();
        for (int i = 0; i < glyphCount; i++)
        {
            var g = font.Glyphs[i];
            advanceEm[i] = (g.AdvanceX > 0 ? g.AdvanceX : font.Recs[i].Width) / font.BaseSize;
            // Raylib keeps an empty entry for a codepoint the file lacks; it must not count as drawable.
            bool blank = font.Recs[i].Width <= 0 || font.Recs[i].Height <= 0;
            if (blank && !IsBlankByNature(g.Value)) continue;
            if (g.Value >= 0 && g.Value < 65536 && glyphOf[g.Value] == 0) glyphOf[g.Value] = (ushort)(i + 1);
        }
        foreach (int cp in codepoints) if (cp >= 65536 || glyphOf[cp] == 0) missing.Add(cp);
        Missing = missing;
        Fallback = Index('?');
        if (Fallback < 0) Fallback = 0;
        SetTextureFilter(font);
    }

    static bool IsBlankByNature(int cp) => cp == ' ' || cp == 0xA0 || cp == 0xAD || (cp >= 0x2000 && cp <= 0x200F);

    /// <summary>Loads the face; null when raylib could not read the file (it would silently hand back its default font).</summary>
    public static FontFace Load(string path, int[] codepoints)
    {
        var font = LoadAt(path, codepoints, ReferenceSize);
        if (font.GlyphCount == 0 || font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id) return null;
        return new FontFace(path, codepoints, font);
    }

    static Font LoadAt(string path, int[] codepoints, int size)
    {
        fixed (int* cps = codepoints)
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes(path + "\0");
            // Raylib warns about every tall accent (Ĵ, Ǻ) at every size; missing glyphs are reported by us.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            try
            {
                fixed (byte* p = bytes) return Raylib.LoadFontEx((sbyte*)p, size, cps, codepoints.Length);
            }
            finally { Raylib.SetTraceLogLevel(TraceLogLevel.Warning); }
        }
    }

    static void SetTextureFilter(Font f) => Raylib.SetTextureFilter(f.Texture, TextureFilter.Bilinear);

    /// <summary>The glyph index of a codepoint, or -1 when the atlas does not hold it.</summary>
    public int Index(int codepoint) => codepoint >= 0 && codepoint < 65536 ? glyphOf[codepoint] - 1 : -1;

    /// <summary>Glyph numbers from here on are the symbol face's.</summary>
    const int SymbolBase = 1 << 20;
    FontFace symbols;

    /// <summary>A second face for the characters this one lacks (symbols missing from a UI font).</summary>
    public void UseSymbols(FontFace face) { if (face != this) symbols = face; }

    /// <summary>Whether this face, or its symbol face, can draw a codepoint.</summary>
    public bool Covers(int codepoint) => Index(codepoint) >= 0 || (symbols != null && symbols.Index(codepoint) >= 0);

    public int IndexOrFallback(int codepoint)
    {
        int i = Index(codepoint);
        if (i >= 0) return i;
        if (symbols != null)
        {
            int j = symbols.Index(codepoint);
            if (j >= 0) return SymbolBase + j;
        }
        return Fallback;
    }

    /// <summary>The pen advance of a glyph in ems (multiples of the font size).</summary>
    public float AdvanceEm(int glyph)
    {
        if (glyph >= SymbolBase) return symbols?.AdvanceEm(glyph - SymbolBase) ?? 0f;
        return glyph >= 0 && glyph < glyphCount ? advanceEm[glyph] : 0f;
    }

    Font ForPixels(int px)
    {
        if (px >= ReferenceSize) return reference;
        if (sizes.TryGetValue(px, out var f)) return f;
        if (sizes.Count >= MaxCachedSizes)
        {
            // Window resizes ask for new sizes; start over rather than keep every one.
            UnloadSizes();
        }
        f = LoadAt(FilePath, codepoints, px);
        if (f.GlyphCount != glyphCount || f.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            // Indices would not line up; draw this size from the reference.
            if (f.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(f);
            f = reference;
        }
        else SetTextureFilter(f);
        sizes[px] = f;
        return f;
    }

    /// <summary>Draws one glyph with its line box's top-left at (x, y) in screen pixels, <paramref name="pixels"/> tall.</summary>
    public void DrawGlyph(int glyph, float x, float y, float pixels, Raylib_cs.Color tint)
    {
        if (glyph >= SymbolBase)
        {
            symbols?.DrawGlyph(glyph - SymbolBase, x, y, pixels, tint);
            return;
        }
        if (glyph < 0 || glyph >= glyphCount || pixels < 1f) return;
        int px = Math.Max(MinPixels, (int)MathF.Round(pixels));
        var f = ForPixels(px);
        float scale = f.BaseSize == px ? 1f : pixels / f.BaseSize;
        var rec = f.Recs[glyph];
        if (rec.Width <= 0 || rec.Height <= 0) return;
        var g = f.Glyphs[glyph];
        float pad = f.GlyphPadding;
        var src = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        float dx = x + (g.OffsetX - pad) * scale;
        float dy = y + (g.OffsetY - pad) * scale;
        if (scale == 1f) { dx = MathF.Round(dx); dy = MathF.Round(dy); }
        var dst = new Rectangle(dx, dy, src.Width * scale, src.Height * scale);
        Raylib.DrawTexturePro(f.Texture, src, dst, Vector2.Zero, 0f, tint);
    }

    // A size that fell back to the reference holds the reference itself, which must stay loaded.
    void UnloadSizes()
    {
        foreach (var f in sizes.Values) if (f.Texture.Id != reference.Texture.Id) Raylib.UnloadFont(f);
        sizes.Clear();
    }

    public void Dispose()
    {
        UnloadSizes();
        Raylib.UnloadFont(reference);
    }
}
