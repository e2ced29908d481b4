namespace Kurucu.Desktop;

/// <summary>The game's two faces. Without a bold file, bold text is the regular face drawn twice.</summary>
public sealed class Fonts : IDisposable
{
    public FontFace Regular { get; }
    public FontFace Bold { get; }
    public bool FakeBold => Bold == null;

    Fonts(FontFace regular, FontFace bold) { Regular = regular; Bold = bold; }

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

    /// <summary>Loads the faces; null (with a reason) when no usable font could be read.</summary>
    public static Fonts Load(string explicitFont, out string problem)
    {
        problem = null;
        string regularPath = explicitFont ?? FontFinder.Regular();
        if (explicitFont != null && !FontFinder.Usable(explicitFont))
        {
            problem = $"The font '{explicitFont}' does not exist or is not a .ttf/.otf file.";
            return null;
        }
        if (regularPath == null)
        {
            problem = "No TrueType font was found (looked for DejaVu Sans via fc-match and in the usual font folders). Install fonts-dejavu-core or pass --font FILE.";
            return null;
        }
        var cps = Codepoints();
        var regular = FontFace.Load(regularPath, cps);
        if (regular == null)
        {
            problem = $"The font '{regularPath}' could not be read.";
            return null;
        }
        string boldPath = FontFinder.BoldFor(regularPath, explicitFont != null);
        var bold = boldPath != null ? FontFace.Load(boldPath, cps) : null;
        return new Fonts(regular, bold);
    }

    public void Dispose()
    {
        Regular.Dispose();
        Bold?.Dispose();
    }
}
