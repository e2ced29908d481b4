namespace Kurucu.Desktop;

/// <summary>The game's two faces. Without a bold file, bold text is the regular face drawn twice.</summary>
public sealed class Fonts : IDisposable
{
    public FontFace Regular { get; }
    /// <summary>The bold face, or null when bold is the regular face drawn twice.</summary>
    public FontFace? Bold { get; }
    /// <summary>Where the characters the main faces lack come from, or null.</summary>
    public FontFace? Symbols { get; }
    public bool FakeBold => Bold == null;
    /// <summary>The one texture every face draws from; holds only glyphs already drawn.</summary>
    public GlyphAtlas Atlas { get; }
    /// <summary>Where every quad drawn from the atlas is gathered.</summary>
    public QuadBatch Batch { get; }
    readonly AtlasTexture texture;
    readonly GpuQuadSink sink;

    Fonts(FontFace regular, FontFace? bold, FontFace? symbols, GlyphAtlas atlas, AtlasTexture texture, QuadBatch batch, GpuQuadSink sink)
    {
        Regular = regular; Bold = bold; Symbols = symbols;
        Atlas = atlas; this.texture = texture; Batch = batch; this.sink = sink;
        if (symbols == null) return;
        regular.UseSymbols(symbols);
        bold?.UseSymbols(symbols);
    }

    /// <summary>Characters asked for that no face can draw.</summary>
    public List<int> Uncovered()
    {
        var list = new List<int>();
        foreach (var face in new[] { Regular, Bold })
            if (face != null)
                foreach (int cp in face.Missing)
                    if (!face.Covers(cp) && !list.Contains(cp)) list.Add(cp);
        return list;
    }

    public FontFace Face(bool bold) => bold && Bold != null ? Bold : Regular;

    /// <summary>Every character the game writes: ASCII, Latin-1, Latin Extended-A (Turkish) and the symbols it uses.</summary>
    public static int[] Codepoints()
    {
        var set = new SortedSet<int>();
        for (int c = 32; c <= 126; c++) set.Add(c);
        for (int c = 160; c <= 255; c++) set.Add(c);
        for (int c = 0x100; c <= 0x17F; c++) set.Add(c);
        const string symbols = "♪♫∞✕✓✔✖•…–—‘’“”‹›«»←→↑↓⇄★☆€₺£¥▲▼►◄●○■□◆◇%‰×÷−±≤≥≠≈·°⌊⌋√∑²³½¼¾™©®§¶†‡№";
        foreach (char ch in symbols) set.Add(ch);
        return set.ToArray();
    }

    /// <summary>The regular font file to use; null (with a reason) when there is none. Needs no window.</summary>
    public static string? Locate(string? explicitFont, out string? problem)
    {
        problem = null;
        if (explicitFont != null)
        {
            if (FontFinder.Usable(explicitFont)) return explicitFont;
            problem = $"The font '{explicitFont}' does not exist or is not a .ttf/.otf file.";
            return null;
        }
        var found = FontFinder.Regular();
        if (found == null)
            problem = "No TrueType font was found (looked for DejaVu Sans via fc-match and in the usual font folders). Install fonts-dejavu-core or pass --font FILE.";
        return found;
    }

    /// <summary>Loads the regular face and its bold partner (if any); null (with a reason) when the file cannot be read.</summary>
    public static Fonts? Load(string regularPath, bool explicitFont, out string? problem)
    {
        problem = null;
        var cps = Codepoints();
        var sink = new GpuQuadSink();
        var batch = new QuadBatch(sink);
        var texture = new AtlasTexture(batch);
        var atlas = new GlyphAtlas(texture);
        atlas.Open();
        var regular = FontFace.Load(regularPath, cps, atlas, texture);
        if (regular == null)
        {
            problem = $"The font '{regularPath}' could not be read.";
            return null;
        }
        string? boldPath = FontFinder.BoldFor(regularPath, explicitFont);
        var bold = boldPath != null ? FontFace.Load(boldPath, cps, atlas, texture) : null;

        // Many UI fonts lack ✓ ✕ ★; a symbol font fills those in, loaded with just the missing ones.
        var wanted = new SortedSet<int>(regular.Missing);
        if (bold != null) wanted.UnionWith(bold.Missing);
        FontFace? symbols = null;
        if (wanted.Count > 0)
        {
            foreach (var path in FontFinder.SymbolFonts())
            {
                if (string.Equals(Path.GetFullPath(path), Path.GetFullPath(regularPath), StringComparison.Ordinal)) continue;
                symbols = FontFace.Load(path, wanted.ToArray(), atlas, texture);
                if (symbols != null && symbols.Missing.Count < wanted.Count) break;
                symbols?.Dispose();
                symbols = null;
            }
        }
        return new Fonts(regular, bold, symbols, atlas, texture, batch, sink);
    }

    public void Dispose()
    {
        Regular.Dispose();
        Bold?.Dispose();
        Symbols?.Dispose();
        texture.Dispose();
        sink.Dispose();
    }
}
