using System.Numerics;
using Raylib_cs;

namespace Kurucu.Desktop;

/// <summary>
/// One typeface: a large reference size whose advances measure every layout, and the glyphs drawn so
/// far at the fixed set of pixel sizes, kept in the atlas shared by all faces. A glyph is rasterised the
/// first time it is drawn at a size, so the atlas holds only characters the screens actually use.
/// </summary>
public sealed unsafe class FontFace : IDisposable, IGlyphMetrics
{
    public const int ReferenceSize = 128;

    public string FilePath { get; }
    readonly int[] codepoints;
    readonly byte[] fileData;
    readonly GlyphSet glyphs;
    readonly GlyphAtlas atlas;
    readonly AtlasTexture texture;
    // Glyph index + 1 per BMP codepoint; 0 = not in the face.
    readonly ushort[] glyphOf = new ushort[65536];
    readonly float[] advanceEm;
    readonly bool[] blank;
    readonly int glyphCount;
    byte[] coverage = new byte[1024];
    float lastPixels = -1;
    int lastSize;
    public int Fallback { get; }
    /// <summary>Codepoints asked for that the font file lacks.</summary>
    public IReadOnlyList<int> Missing { get; }
    /// <summary>How many glyph-and-size pairs have been rasterised so far.</summary>
    public int Rasterised => glyphs.Rasterised;

    FontFace(string path, byte[] fileData, int[] codepoints, GlyphInfo* info, GlyphAtlas atlas, AtlasTexture texture)
    {
        FilePath = path;
        this.fileData = fileData;
        this.codepoints = codepoints;
        this.atlas = atlas;
        this.texture = texture;
        glyphCount = codepoints.Length;
        advanceEm = new float[glyphCount];
        blank = new bool[glyphCount];
        var missing = new List<int>();
        for (int i = 0; i < glyphCount; i++)
        {
            var g = info[i];
            int w = g.Image.Width, h = g.Image.Height;
            advanceEm[i] = (g.AdvanceX > 0 ? g.AdvanceX : w) / (float)ReferenceSize;
            // Raylib keeps an empty entry for a codepoint the file lacks; it must not count as drawable.
            bool empty = w <= 0 || h <= 0 || g.Image.Data == null;
            blank[i] = empty || IsBlankByNature(g.Value);
            if (empty && !IsBlankByNature(g.Value)) continue;
            if (g.Value >= 0 && g.Value < 65536 && glyphOf[g.Value] == 0) glyphOf[g.Value] = (ushort)(i + 1);
        }
        foreach (int cp in codepoints) if (cp >= 65536 || glyphOf[cp] == 0) missing.Add(cp);
        Missing = missing;
        Fallback = Index('?');
        if (Fallback < 0) Fallback = 0;
        glyphs = new GlyphSet(atlas, glyphCount, Rasterise);
    }

    static bool IsBlankByNature(int cp) => cp == ' ' || cp == 0xA0 || cp == 0xAD || (cp >= 0x2000 && cp <= 0x200F);

    /// <summary>Loads the face; null when the file cannot be read as a font.</summary>
    public static FontFace? Load(string path, int[] codepoints, GlyphAtlas atlas, AtlasTexture texture)
    {
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
        var info = LoadGlyphs(data, codepoints, ReferenceSize);
        if (info == null) return null;
        try
        {
            // A file stb_truetype cannot read yields glyphs with neither images nor advances.
            bool any = false;
            for (int i = 0; i < codepoints.Length && !any; i++) any = info[i].Image.Width > 0 || info[i].AdvanceX > 0;
            return any ? new FontFace(path, data, codepoints, info, atlas, texture) : null;
        }
        finally { Raylib.UnloadFontData(info, codepoints.Length); }
    }

    static GlyphInfo* LoadGlyphs(byte[] data, int[] cps, int size)
    {
        fixed (byte* d = data)
        fixed (int* c = cps)
        {
            // Raylib warns about every tall accent (Ĵ, Ǻ) at every size; missing glyphs are reported by us.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            try { return Raylib.LoadFontData(d, data.Length, size, c, cps.Length, FontType.Default); }
            finally { Raylib.SetTraceLogLevel(TraceLogLevel.Warning); }
        }
    }

    GlyphBitmap Rasterise(int glyph, int pixels)
    {
        if (blank[glyph]) return new GlyphBitmap(0, 0, 0, 0, coverage);
        int cp = codepoints[glyph];
        GlyphInfo* info;
        fixed (byte* d = fileData)
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            try { info = Raylib.LoadFontData(d, fileData.Length, pixels, &cp, 1, FontType.Default); }
            finally { Raylib.SetTraceLogLevel(TraceLogLevel.Warning); }
        }
        if (info == null) return new GlyphBitmap(0, 0, 0, 0, coverage);
        try
        {
            var g = info[0];
            int w = g.Image.Width, h = g.Image.Height;
            if (w <= 0 || h <= 0 || g.Image.Data == null) return new GlyphBitmap(0, 0, 0, 0, coverage);
            if (coverage.Length < w * h) coverage = new byte[Math.Max(w * h, coverage.Length * 2)];
            new ReadOnlySpan<byte>(g.Image.Data, w * h).CopyTo(coverage);
            return new GlyphBitmap(w, h, g.OffsetX, g.OffsetY, coverage);
        }
        finally { Raylib.UnloadFontData(info, 1); }
    }

    /// <summary>The glyph index of a codepoint, or -1 when the face does not hold it.</summary>
    public int Index(int codepoint) => codepoint >= 0 && codepoint < 65536 ? glyphOf[codepoint] - 1 : -1;

    /// <summary>Glyph numbers from here on are the symbol face's.</summary>
    const int SymbolBase = 1 << 20;
    FontFace? symbols;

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

    /// <summary>Rasterises a glyph at a height if the atlas lacks it, drawing nothing.</summary>
    public void Prepare(int glyph, float pixels)
    {
        if (glyph >= SymbolBase)
        {
            symbols?.Prepare(glyph - SymbolBase, pixels);
            return;
        }
        if (glyph < 0 || glyph >= glyphCount || pixels < 1f || blank[glyph]) return;
        if (pixels != lastPixels) { lastPixels = pixels; lastSize = FontSizes.IndexFor(pixels); }
        glyphs.Slot(glyph, lastSize);
    }

    /// <summary>Draws one glyph with its line box's top-left at (x, y) in screen pixels, <paramref name="pixels"/> tall.</summary>
    public void DrawGlyph(QuadBatch batch, int glyph, float x, float y, float pixels, uint rgba)
    {
        if (glyph >= SymbolBase)
        {
            symbols?.DrawGlyph(batch, glyph - SymbolBase, x, y, pixels, rgba);
            return;
        }
        if (glyph < 0 || glyph >= glyphCount || pixels < 1f || blank[glyph]) return;
        // A run of text asks for one height glyph after glyph.
        if (pixels != lastPixels) { lastPixels = pixels; lastSize = FontSizes.IndexFor(pixels); }
        int size = lastSize;
        int slot = glyphs.Slot(glyph, size);
        if (slot < 0) return;
        var s = atlas[slot];
        if (s.W <= 0 || s.H <= 0) return;
        int basePx = FontSizes.Set[size];
        // At a set size the glyph lands 1:1 on pixels; between sizes it is scaled from the nearer one.
        bool exact = (int)MathF.Round(pixels) == basePx;
        float scale = exact ? 1f : pixels / basePx;
        const int pad = 1;
        int sx = s.X - pad, sy = s.Y - pad, sw = s.W + 2 * pad, sh = s.H + 2 * pad;
        float dx = x + (s.OffsetX - pad) * scale;
        float dy = y + (s.OffsetY - pad) * scale;
        if (exact) { dx = MathF.Round(dx); dy = MathF.Round(dy); }
        float iw = 1f / atlas.Width, ih = 1f / atlas.Height;
        batch.Rect(dx, dy, dx + sw * scale, dy + sh * scale, sx * iw, sy * ih, (sx + sw) * iw, (sy + sh) * ih, rgba);
    }

    // The atlas and its texture belong to the face set.
    public void Dispose() { }
}

/// <summary>The GPU side of the glyph atlas: one texture, replaced when the atlas grows, which shapes also draw from.</summary>
public sealed unsafe class AtlasTexture : IAtlasSurface, IDisposable
{
    public Texture2D Texture { get; private set; }
    readonly QuadBatch batch;

    public AtlasTexture(QuadBatch batch) { this.batch = batch; }

    public void Allocate(int width, int height, byte[] pixels)
    {
        if (Texture.Id != 0)
        {
            // Quads queued from the old texture are drawn before it goes.
            Flush();
            Raylib.UnloadTexture(Texture);
        }
        fixed (byte* p = pixels)
        {
            var image = new Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            Texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        var (x, y, w, h) = GlyphAtlas.WhiteTexels;
        Raylib.SetShapesTexture(Texture, new Rectangle(x, y, w, h));
        batch.UseTexture(Texture.Id);
    }

    public void Upload(int x, int y, int width, int height, byte[] pixels)
    {
        if (Texture.Id == 0) return;
        fixed (byte* p = pixels) Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, width, height), p);
    }

    // Quads already queued still point at the old texels (or the old texture); draw them first.
    public void Flush()
    {
        batch.Flush();
        Rlgl.DrawRenderBatchActive();
    }

    public void Dispose()
    {
        // Back to raylib's own white texel.
        Raylib.SetShapesTexture(default, default);
        if (Texture.Id != 0) Raylib.UnloadTexture(Texture);
        Texture = default;
    }
}
