namespace Kurucu.Desktop;

/// <summary>
/// The pixel sizes glyphs are rasterised at. Every size from 9 to 16 px is its own (small text blurs
/// worst when scaled); above that they step by 11-14%, so text drawn between two sizes is scaled by
/// at most 7% from the nearer one. A window resize picks among these sizes and never adds new ones.
/// </summary>
public static class FontSizes
{
    public static readonly int[] Set =
        { 9, 10, 11, 12, 13, 14, 15, 16, 18, 20, 22, 25, 28, 32, 36, 40, 45, 50, 56, 64, 72, 80, 90, 100, 112, 128 };

    /// <summary>The set size nearest (by ratio) to a text height in window pixels.</summary>
    public static int IndexFor(float pixels)
    {
        float px = MathF.Round(pixels);
        if (px <= Set[0]) return 0;
        for (int i = 1; i < Set.Length; i++)
        {
            if (px > Set[i]) continue;
            // Nearer by ratio: px/lower against upper/px; a tie takes the larger, which scales down.
            return px * px < Set[i - 1] * (float)Set[i] ? i - 1 : i;
        }
        return Set.Length - 1;
    }
}

/// <summary>One rasterised glyph: its coverage (one byte a pixel, row by row) and where it sits from the pen.</summary>
public readonly record struct GlyphBitmap(int Width, int Height, int OffsetX, int OffsetY, byte[] Coverage);

/// <summary>Where a glyph lies in the atlas, and its offset from the pen at its size.</summary>
public readonly record struct AtlasSlot(int X, int Y, int W, int H, int OffsetX, int OffsetY);

/// <summary>The texture an atlas lives in (a GPU texture on the desktop, a recorder in tests).</summary>
public interface IAtlasSurface
{
    /// <summary>(Re)creates the texture at a size from the whole pixel buffer (two bytes a texel: white, coverage).</summary>
    void Allocate(int width, int height, byte[] pixels);
    /// <summary>Copies a rectangle into the texture from <paramref name="pixels"/>, which holds just that rectangle, row by row.</summary>
    void Upload(int x, int y, int width, int height, byte[] pixels);
    /// <summary>Called before texels already drawn from are overwritten, so queued draws use the old ones.</summary>
    void Flush();
}

/// <summary>
/// One texture shared by every face and size, holding only the glyphs drawn so far (shelf packed).
/// It starts small and doubles when full, up to a cap; at the cap it starts over empty (bumping
/// <see cref="Generation"/>), so what the faces still need is rasterised again.
/// </summary>
public sealed class GlyphAtlas
{
    /// <summary>Empty texels around each glyph, so scaled sampling never bleeds into a neighbour.</summary>
    public const int Padding = 2;
    public const int BytesPerTexel = 2;
    /// <summary>
    /// A block of opaque white texels at the corner, which shapes draw from so that shapes and glyphs
    /// share one texture and one batch; the shapes sample its middle, clear of any filtering at its rim.
    /// </summary>
    public const int WhiteSide = 4;
    public static (int X, int Y, int W, int H) WhiteTexels => (1, 1, WhiteSide - 2, WhiteSide - 2);

    readonly IAtlasSurface surface;
    readonly int maxSide;
    readonly List<AtlasSlot> slots = new();
    byte[] pixels;
    byte[] staging = new byte[256];
    int shelfX, shelfY, shelfH;
    bool allocated, uploaded;
    // Texels written since the texture last had them: x0, y0 inclusive, x1, y1 exclusive.
    int dirtyX0 = int.MaxValue, dirtyY0 = int.MaxValue, dirtyX1, dirtyY1;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Generation { get; private set; }
    public int Count => slots.Count;
    /// <summary>Texture memory in use; never above <see cref="CapBytes"/>.</summary>
    public long TextureBytes => (long)Width * Height * BytesPerTexel;
    public long CapBytes => (long)maxSide * maxSide * BytesPerTexel;

    readonly int startSide;

    public GlyphAtlas(IAtlasSurface surface, int startSide = 512, int maxSide = 2048)
    {
        this.surface = surface;
        this.startSide = startSide;
        this.maxSide = Math.Max(startSide, maxSide);
        Width = Height = startSide;
        pixels = new byte[Width * Height * BytesPerTexel];
        PaintWhite();
    }

    void PaintWhite()
    {
        for (int y = 0; y < WhiteSide; y++)
            for (int x = 0; x < WhiteSide; x++)
            {
                int k = (y * Width + x) * BytesPerTexel;
                pixels[k] = 255; pixels[k + 1] = 255;
            }
        // Glyphs start beside it, padded as if it were one of them.
        shelfX = WhiteSide + Padding;
        shelfY = 0;
        shelfH = WhiteSide + Padding;
    }

    /// <summary>Makes the texture now (with the white block) rather than at the first glyph, so shapes have it from the first frame.</summary>
    public void Open()
    {
        if (allocated) return;
        surface.Allocate(Width, Height, pixels);
        allocated = true;
    }

    public AtlasSlot this[int slot] => slots[slot];

    /// <summary>
    /// Called between frames: a texture patched glyph by glyph is made afresh in one piece, since
    /// software GL samples a patched texture far slower ever after.
    /// </summary>
    public void Settle()
    {
        if (!uploaded && dirtyX1 <= dirtyX0) return;
        uploaded = false;
        ClearDirty();
        surface.Allocate(Width, Height, pixels);
    }

    /// <summary>
    /// Gives the texture the glyphs added since it last had them, in one piece: called before queued
    /// quads are drawn. Each upload into a texture the frame already drew from makes software GL wait
    /// for that drawing, so glyphs are not uploaded one by one as they are added.
    /// </summary>
    public void UploadPending()
    {
        if (dirtyX1 <= dirtyX0 || dirtyY1 <= dirtyY0) return;
        int w = dirtyX1 - dirtyX0, h = dirtyY1 - dirtyY0, row = w * BytesPerTexel;
        if (staging.Length < row * h) staging = new byte[Math.Max(row * h, staging.Length * 2)];
        for (int y = 0; y < h; y++) Buffer.BlockCopy(pixels, ((dirtyY0 + y) * Width + dirtyX0) * BytesPerTexel, staging, y * row, row);
        surface.Upload(dirtyX0, dirtyY0, w, h, staging);
        uploaded = true;
        ClearDirty();
    }

    void ClearDirty()
    {
        dirtyX0 = dirtyY0 = int.MaxValue;
        dirtyX1 = dirtyY1 = 0;
    }

    /// <summary>Places a glyph and returns its slot; -1 when it could never fit.</summary>
    public int Add(in GlyphBitmap g)
    {
        int w = g.Width + 2 * Padding, h = g.Height + 2 * Padding;
        if (w > maxSide || h > maxSide) return -1;
        Open();
        if (!TryPlace(w, h, out int x, out int y))
        {
            if (Width < maxSide) Grow();
            else StartOver();
            if (!TryPlace(w, h, out x, out y)) return -1;
        }
        int gx = x + Padding, gy = y + Padding;
        Blit(g, gx, gy);
        slots.Add(new AtlasSlot(gx, gy, g.Width, g.Height, g.OffsetX, g.OffsetY));
        return slots.Count - 1;
    }

    bool TryPlace(int w, int h, out int x, out int y)
    {
        if (shelfX + w > Width)
        {
            shelfY += shelfH;
            shelfX = 0;
            shelfH = 0;
        }
        x = shelfX; y = shelfY;
        if (w > Width || shelfY + h > Height) return false;
        shelfX += w;
        shelfH = Math.Max(shelfH, h);
        return true;
    }

    void Grow()
    {
        int side = Width * 2;
        var bigger = new byte[side * side * BytesPerTexel];
        int row = Width * BytesPerTexel;
        for (int y = 0; y < Height; y++) Buffer.BlockCopy(pixels, y * row, bigger, y * side * BytesPerTexel, row);
        // Quads already queued may use glyphs not yet in the old texture.
        UploadPending();
        surface.Flush();
        // The shelf in progress can now run on into the new width.
        pixels = bigger;
        Width = Height = side;
        surface.Allocate(Width, Height, pixels);
        uploaded = false;
    }

    /// <summary>
    /// Empties the atlas back to its starting size, as a new scene begins: the glyphs and sizes the
    /// last scene used would otherwise grow it for good, the texture and its copy four times as big.
    /// </summary>
    public void Afresh()
    {
        if (slots.Count == 0 && Width == startSide) return;
        Empty(startSide);
    }

    void StartOver() => Empty(Width);

    // Every glyph goes, and the faces rasterise again what they still need; the texture is made anew at the side given.
    void Empty(int side)
    {
        UploadPending();
        surface.Flush();
        if (side == Width) Array.Clear(pixels);
        else
        {
            Width = Height = side;
            pixels = new byte[Width * Height * BytesPerTexel];
            if (staging.Length > 4096) staging = new byte[256];
        }
        slots.Clear();
        PaintWhite();
        Generation++;
        surface.Allocate(Width, Height, pixels);
        allocated = true;
        uploaded = false;
    }

    void Blit(in GlyphBitmap g, int gx, int gy)
    {
        if (g.Width == 0 || g.Height == 0) return;
        for (int y = 0; y < g.Height; y++)
        {
            int dst = ((gy + y) * Width + gx) * BytesPerTexel;
            for (int x = 0; x < g.Width; x++)
            {
                pixels[dst++] = 255;
                pixels[dst++] = g.Coverage[y * g.Width + x];
            }
        }
        dirtyX0 = Math.Min(dirtyX0, gx); dirtyY0 = Math.Min(dirtyY0, gy);
        dirtyX1 = Math.Max(dirtyX1, gx + g.Width); dirtyY1 = Math.Max(dirtyY1, gy + g.Height);
    }
}

/// <summary>
/// One face's glyphs in the shared atlas, per set size: rasterised the first time a glyph is drawn at
/// a size and looked up by index after that.
/// </summary>
public sealed class GlyphSet
{
    /// <summary>Rasterises glyph <c>index</c> at <c>pixels</c> tall.</summary>
    public delegate GlyphBitmap Rasteriser(int index, int pixels);

    readonly GlyphAtlas atlas;
    readonly Rasteriser rasterise;
    readonly int glyphCount;
    // Slot + 1 per glyph, per set size; 0 = not yet drawn at that size.
    readonly int[][] slotOf = new int[FontSizes.Set.Length][];
    int generation;

    public int Rasterised { get; private set; }

    public GlyphSet(GlyphAtlas atlas, int glyphCount, Rasteriser rasterise)
    {
        this.atlas = atlas;
        this.glyphCount = glyphCount;
        this.rasterise = rasterise;
        generation = atlas.Generation;
    }

    /// <summary>Whether a glyph is already in the atlas at a set size.</summary>
    public bool Holds(int glyph, int sizeIndex) =>
        generation == atlas.Generation && slotOf[sizeIndex] is { } row && glyph >= 0 && glyph < glyphCount && row[glyph] > 0;

    /// <summary>The atlas slot of a glyph at a set size, rasterising it on first use; -1 when it cannot be had.</summary>
    public int Slot(int glyph, int sizeIndex)
    {
        if (glyph < 0 || glyph >= glyphCount) return -1;
        if (generation != atlas.Generation)
        {
            // The atlas started over; every slot this face knew is gone.
            foreach (var r in slotOf) if (r != null) Array.Clear(r);
            generation = atlas.Generation;
        }
        var row = slotOf[sizeIndex] ??= new int[glyphCount];
        int s = row[glyph] - 1;
        if (s >= 0) return s;
        var bitmap = rasterise(glyph, FontSizes.Set[sizeIndex]);
        Rasterised++;
        s = atlas.Add(bitmap);
        // Adding may have started the atlas over; this glyph is then its first.
        if (generation != atlas.Generation)
        {
            foreach (var r in slotOf) if (r != null) Array.Clear(r);
            generation = atlas.Generation;
        }
        if (s >= 0) row[glyph] = s + 1;
        return s;
    }
}
