/*
 * Checks how GlyphSet and GlyphAtlas share out texture space, and how PictureMeshes keeps cut
 * shapes, without a graphics device. Face builds a GlyphSet whose rasteriser only logs its calls,
 * and Recorder takes the texture's place, so a test calls Slot and then reads the log, the
 * counters and the atlas's Width, Count and Generation. Added glyphs wait until UploadPending
 * sends them or Settle makes the texture again. A full atlas doubles its width up to the cap;
 * after that it starts over and raises Generation. The picture tests count Builds to tell a kept
 * mesh from a new one.
 */
using Kurucu.Desktop;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The glyph atlas's bookkeeping, with a recorder in place of the GPU texture.</summary>
public class GlyphAtlasTests
{
    /// <summary>
    /// Counts calls and remembers the last sizes handed over. Pixels is the very array given to
    /// Allocate, not a copy, so later writes to that array show up when a test reads it.
    /// </summary>
    sealed class Recorder : IAtlasSurface
    {
        public int Allocations, Uploads, Flushes;
        public int Width, Height;
        public byte[] Pixels;
        public void Allocate(int width, int height, byte[] pixels) { Allocations++; Width = width; Height = height; Pixels = pixels; }
        public (int X, int Y, int W, int H) LastUpload;
        /// <summary>
        /// Checks as well as counts. At two bytes a texel, a 64 by 40 rectangle needs a buffer of
        /// at least 5120 bytes, and it must lie inside the size last given to Allocate.
        /// </summary>
        public void Upload(int x, int y, int width, int height, byte[] pixels)
        {
            Uploads++;
            LastUpload = (x, y, width, height);
            Assert.True(pixels.Length >= width * height * GlyphAtlas.BytesPerTexel, "upload buffer too small for its rectangle");
            Assert.True(x >= 0 && y >= 0 && x + width <= Width && y + height <= Height, "upload outside the texture");
        }
        public void Flush() => Flushes++;
    }

    /// <summary>A face of <paramref name="glyphs"/> square glyphs, each a size's height, counting rasterisations.</summary>
    static (GlyphSet set, List<(int glyph, int px)> calls) Face(GlyphAtlas atlas, int glyphs = 200)
    {
        // The rasteriser below adds to this same list, so the caller sees it grow as slots are
        // filled; an entry (7, 20) means glyph 7 was made 20 pixels high.
        var calls = new List<(int, int)>();
        var set = new GlyphSet(atlas, glyphs, (g, px) =>
        {
            calls.Add((g, px));
            return new GlyphBitmap(px, px, 0, 0, new byte[px * px]);
        });
        return (set, calls);
    }

    [Fact]
    public void A_glyph_is_rasterised_on_its_first_draw_at_a_size_and_never_again()
    {
        var surface = new Recorder();
        var atlas = new GlyphAtlas(surface, 128, 512);
        var (set, calls) = Face(atlas);
        int size = FontSizes.IndexFor(20);
        Assert.False(set.Holds(7, size));
        int slot = set.Slot(7, size);
        Assert.True(set.Holds(7, size));
        Assert.Equal(slot, set.Slot(7, size));
        Assert.Equal(new[] { (7, 20) }, calls);
        // Another size of the same glyph is another rasterisation.
        set.Slot(7, FontSizes.IndexFor(40));
        Assert.Equal(2, calls.Count);
        var s = atlas[slot];
        Assert.Equal((20, 20), (s.W, s.H));
        // Open was not called, so this allocation came with the glyphs themselves, and the second
        // size fitted without growing the texture.
        Assert.Equal(1, surface.Allocations);
        // Both reach the texture in one upload, when queued quads are about to be drawn.
        Assert.Equal(0, surface.Uploads);
        atlas.UploadPending();
        // Nothing is pending by now, so the second call must leave the count at one.
        atlas.UploadPending();
        Assert.Equal(1, surface.Uploads);
        // The rectangle runs from the left of the 20 wide glyph to the right of the 40 wide one,
        // with one padding of each between them: 20 + 4 + 40 = 64 when padding is 2. Its height is
        // that of the taller glyph.
        Assert.Equal((2 * 20 + GlyphAtlas.Padding * 2 + 20, 40), (surface.LastUpload.W, surface.LastUpload.H));
    }

    [Fact]
    public void Glyphs_added_outside_a_frame_reach_the_texture_when_it_is_settled()
    {
        var surface = new Recorder();
        var atlas = new GlyphAtlas(surface, 128, 512);
        // Allocates before any glyph exists, so the second allocation counted below belongs to
        // Settle.
        atlas.Open();
        var (set, _) = Face(atlas);
        set.Slot(1, 3);
        atlas.Settle();
        Assert.Equal(2, surface.Allocations);
        // Nothing is left pending after the texture was made afresh from the whole buffer.
        atlas.UploadPending();
        Assert.Equal(0, surface.Uploads);
    }

    [Fact]
    public void The_texture_is_made_afresh_between_frames_only_after_glyphs_were_added()
    {
        var surface = new Recorder();
        var atlas = new GlyphAtlas(surface, 128, 512);
        var (set, _) = Face(atlas);
        // No glyph was added yet, so settling must not even make a first texture.
        atlas.Settle();
        Assert.Equal(0, surface.Allocations);
        set.Slot(1, 3);
        atlas.UploadPending();
        // The glyph is already uploaded, yet the first Settle still makes the texture again; the
        // second finds nothing added since. With the allocation made for the slot, that is two.
        atlas.Settle();
        atlas.Settle();
        Assert.Equal(2, surface.Allocations);
    }

    /// <summary>
    /// Heights outside the set are clamped, 1 to 9 and 400 to 128. Inside it the nearest size may
    /// lie on either side: 17 goes up to 18, 52 goes down to 50.
    /// </summary>
    [Theory]
    [InlineData(1f, 9)]
    [InlineData(9.4f, 9)]
    [InlineData(12.67f, 13)]
    [InlineData(16f, 16)]
    [InlineData(17f, 18)]
    [InlineData(18.4f, 18)]
    [InlineData(19f, 20)]
    [InlineData(34.67f, 36)]
    [InlineData(52f, 50)]
    [InlineData(60f, 64)]
    [InlineData(128f, 128)]
    [InlineData(400f, 128)]
    public void Any_text_height_maps_into_the_fixed_size_set(float pixels, int expected)
    {
        int i = FontSizes.IndexFor(pixels);
        Assert.Equal(expected, FontSizes.Set[i]);
        // Never more than 7% away from the height asked for, inside the set's range.
        if (pixels >= 9 && pixels <= 128) Assert.InRange(MathF.Round(pixels) / expected, 0.93f, 1.07f);
    }

    [Fact]
    public void Window_sizes_reuse_the_sizes_already_rasterised()
    {
        var atlas = new GlyphAtlas(new Recorder(), 256, 1024);
        var (set, calls) = Face(atlas);
        var used = new HashSet<int>();
        // The same 19-unit text at every window scale from 0.4 to 1.6: only set sizes are ever made.
        for (float scale = 0.4f; scale <= 1.6f; scale += 0.01f)
        {
            int size = FontSizes.IndexFor(19 * scale);
            used.Add(size);
            set.Slot(3, size);
        }
        // The text height runs from 7.6 to about 30.4 pixels. Equal counts mean each set size met
        // on the way was rasterised once, however many scales mapped to it.
        Assert.Equal(used.Count, calls.Count);
        Assert.True(calls.Count <= 16, $"{calls.Count} sizes");
    }

    [Fact]
    public void Texture_memory_grows_by_need_up_to_the_cap_and_then_starts_over()
    {
        var surface = new Recorder();
        var atlas = new GlyphAtlas(surface, 128, 512);
        var (set, calls) = Face(atlas, glyphs: 400);
        // With padding a glyph of this size takes 68 texels a side, so one fits in 128x128 and
        // nine in 256x256.
        int big = Array.IndexOf(FontSizes.Set, 64);
        Assert.Equal(128 * 128 * 2, atlas.TextureBytes);
        int grows = 0, last = atlas.Width;
        for (int g = 0; g < 400; g++)
        {
            set.Slot(g, big);
            Assert.True(atlas.TextureBytes <= atlas.CapBytes);
            // Width changes only by growth, 128 to 256 to 512; starting over at the cap keeps it,
            // and shows in Generation instead.
            if (atlas.Width != last) { grows++; last = atlas.Width; }
        }
        Assert.Equal(2, grows);
        Assert.Equal(512, atlas.Width);
        // 68x68 padded glyphs: 49 fit in 512x512, so 400 started over several times.
        Assert.True(atlas.Generation >= 7, $"generation {atlas.Generation}");
        Assert.True(surface.Flushes >= atlas.Generation + grows, "queued draws must be flushed before texels change");
        // After starting over, glyphs known before are rasterised again on their next draw.
        int before = calls.Count;
        // Glyph 0 was placed before the atlas first started over, so its slot is long gone.
        Assert.False(set.Holds(0, big));
        set.Slot(0, big);
        Assert.Equal(before + 1, calls.Count);
    }

    [Fact]
    public void A_new_scene_starts_the_atlas_afresh_at_its_first_size_with_its_white_texels()
    {
        var surface = new Recorder();
        var atlas = new GlyphAtlas(surface, 128, 512);
        var (set, calls) = Face(atlas, glyphs: 40);
        int big = Array.IndexOf(FontSizes.Set, 64);
        // The second glyph no longer fits in 128x128, and all five fit in 256x256, so the atlas
        // grows once.
        for (int g = 0; g < 5; g++) set.Slot(g, big);
        Assert.Equal(256, atlas.Width);
        int generation = atlas.Generation, flushes = surface.Flushes;
        atlas.Afresh();
        Assert.Equal((128, 128, 0), (atlas.Width, surface.Width, atlas.Count));
        Assert.True(atlas.Generation > generation);
        Assert.True(surface.Flushes > flushes, "queued draws must be flushed before the texture goes");
        var (wx, wy, _, _) = GlyphAtlas.WhiteTexels;
        // Byte offset of the first white texel in a buffer stored row by row. Afresh must hand
        // over a buffer that already holds the white block, or plain shapes would have nothing to
        // sample.
        int k = (wy * surface.Width + wx) * GlyphAtlas.BytesPerTexel;
        Assert.Equal((255, 255), (surface.Pixels[k], surface.Pixels[k + 1]));
        // What the new scene draws is rasterised again; an empty atlas is left as it is.
        int before = calls.Count;
        Assert.False(set.Holds(0, big));
        set.Slot(0, big);
        Assert.Equal(before + 1, calls.Count);
        var empty = new GlyphAtlas(new Recorder(), 128, 512);
        // There is no glyph to forget here, so no slot goes stale and Generation need not move.
        empty.Afresh();
        Assert.Equal(0, empty.Generation);
    }

    [Fact]
    public void Faces_sharing_the_atlas_notice_when_it_starts_over()
    {
        // The first size equals the cap, so a full atlas cannot grow and has to start over.
        var atlas = new GlyphAtlas(new Recorder(), 128, 128);
        var (regular, _) = Face(atlas);
        var (bold, boldCalls) = Face(atlas);
        int size = Array.IndexOf(FontSizes.Set, 50);
        bold.Slot(0, size);
        Assert.True(bold.Holds(0, size));
        // 54x54 padded: four fit in 128x128, the fifth starts over.
        for (int g = 0; g < 4; g++) regular.Slot(g, size);
        Assert.Equal(1, atlas.Generation);
        // It was the regular face that filled the atlas. The bold face must notice through the
        // shared atlas that its remembered slot is void, since that slot may now hold a regular
        // glyph.
        Assert.False(bold.Holds(0, size));
        int slot = bold.Slot(0, size);
        Assert.Equal(2, boldCalls.Count);
        Assert.InRange(slot, 0, atlas.Count - 1);
    }

    [Fact]
    public void Shapes_keep_their_white_texels_through_growth_and_starting_over()
    {
        var surface = new Recorder();
        var atlas = new GlyphAtlas(surface, 64, 128);
        // The white block must be there from the first allocation, before any glyph is asked for.
        atlas.Open();
        Assert.Equal(1, surface.Allocations);
        var (set, _) = Face(atlas, glyphs: 60);
        var (wx, wy, ww, wh) = GlyphAtlas.WhiteTexels;
        int size = Array.IndexOf(FontSizes.Set, 20);
        // A padded glyph takes 24 texels a side, so at most 25 fit in 128x128, and 60 glyphs pass
        // through both growth and starting over.
        for (int g = 0; g < 60; g++)
        {
            // The slot is read at once, because a later Slot call may start the atlas over and
            // make the number stale.
            var s = atlas[set.Slot(g, size)];
            // Never a glyph (or its sampled rim) on the white block.
            Assert.True(s.X - 1 >= GlyphAtlas.WhiteSide || s.Y - 1 >= GlyphAtlas.WhiteSide, $"glyph {g} at ({s.X}, {s.Y})");
            // The whole block is read again after each glyph, so a growth or restart that loses it
            // fails at the glyph that caused it.
            for (int y = wy; y < wy + wh; y++)
                for (int x = wx; x < wx + ww; x++)
                {
                    int k = (y * surface.Width + x) * GlyphAtlas.BytesPerTexel;
                    Assert.Equal((255, 255), (surface.Pixels[k], surface.Pixels[k + 1]));
                }
        }
        Assert.Equal(128, atlas.Width);
        Assert.True(atlas.Generation >= 1, "the test means to start over at least once");
    }

    [Fact]
    public void A_glyph_larger_than_the_cap_is_refused_not_drawn_from_a_bad_slot()
    {
        var atlas = new GlyphAtlas(new Recorder(), 64, 64);
        var (set, _) = Face(atlas);
        // No growth or restart can make room for 128 texels in a 64 wide atlas, so Slot answers
        // -1, which is not a valid index, and adds nothing.
        Assert.Equal(-1, set.Slot(0, Array.IndexOf(FontSizes.Set, 128)));
        Assert.Equal(0, atlas.Count);
    }
}

/// <summary>Pictures keep their cut shapes until drawn at another size or given more shapes.</summary>
public class PictureMeshTests
{
    /// <summary>
    /// The order matters: tests index Count by shape, 0 for the rectangle, 1 for the circle, 2 for
    /// the ring and 3 for the triangle.
    /// </summary>
    static Picture Badge() => new Picture("badge")
        .Rect(0, 0, 1, 1, Color.white)
        .Circle(0.5f, 0.5f, 0.4f, Color.white)
        .Ring(0.5f, 0.5f, 0.45f, 0.05f, Color.white)
        .Triangle(0.2f, 0.8f, 0.5f, 0.2f, 0.8f, 0.8f, Color.white);

    [Fact]
    public void A_mesh_is_cut_once_per_size_and_again_when_the_picture_changes()
    {
        var meshes = new PictureMeshes();
        var pic = Badge();
        var m = meshes.Get(pic, 64, 64);
        Assert.Same(m, meshes.Get(pic, 64, 64));
        Assert.Equal(1, meshes.Builds);
        // The rectangle is drawn directly and the circle from the atlas's corners; the rest are quads.
        Assert.Equal((0, 0), (m.Count[0], m.Count[1]));
        for (int shape = 2; shape < 4; shape++) Assert.True(m.Count[shape] > 0 && m.Count[shape] % 4 == 0, $"shape {shape}: {m.Count[shape]} corners");

        // The circle's radius is 0.4 of the side: 25.6 pixels at 64, which the atlas serves, but
        // 80 at 200, which has to be cut.
        var bigger = meshes.Get(pic, 200, 200);
        Assert.Equal(2, meshes.Builds);
        Assert.True(bigger.Count[2] > m.Count[2], "a larger ring gets more segments");
        Assert.True(bigger.Count[1] > 0, "a circle too big for the atlas is cut");
        // Going back to a size still held costs nothing.
        Assert.Same(m, meshes.Get(pic, 64, 64));
        Assert.Equal(2, meshes.Builds);

        // Adding a shape makes the kept meshes of this picture stale, so the same size must be cut
        // again, now with five shapes.
        pic.Circle(0.1f, 0.1f, 0.05f, Color.black);
        var grown = meshes.Get(pic, 64, 64);
        Assert.Equal(3, meshes.Builds);
        Assert.Equal(5, grown.ShapeCount);
    }

    [Fact]
    public void Corners_scale_with_the_drawn_size_and_keep_one_winding()
    {
        var pic = new Picture().Triangle(0, 0, 0, 1, 1, 0, Color.white).Circle(0.5f, 0.5f, 0.5f, Color.white);
        var meshes = new PictureMeshes();
        // Big enough that the circle is cut rather than drawn from the atlas.
        var m = meshes.Get(pic, 200, 100);
        for (int shape = 0; shape < 2; shape++)
        {
            Assert.True(m.Count[shape] > 0, $"shape {shape} was not cut");
            SmoothShapeTests.AssertWinding(m.Quads, m.Start[shape], m.Count[shape]);
            // Half a pixel of soft edge may lie outside the picture, no more.
            for (int k = m.Start[shape]; k < m.Start[shape] + m.Count[shape]; k++)
            {
                // Data holds three floats a corner: x, y and coverage. The limit of 0.6 is the
                // half pixel of soft edge plus a little for rounding.
                Assert.InRange(m.Quads.Data[3 * k], -0.6f, 200.6f);
                Assert.InRange(m.Quads.Data[3 * k + 1], -0.6f, 100.6f);
            }
        }
        // The circle's radius is in the smaller side: 50 px around (100, 50), solid to 49.5 and faded out by 50.5.
        var d = m.Quads.Data;
        float solid = 0, faded = 0;
        for (int k = m.Start[1]; k < m.Start[1] + m.Count[1]; k++)
        {
            float r = MathF.Sqrt((d[3 * k] - 100) * (d[3 * k] - 100) + (d[3 * k + 1] - 50) * (d[3 * k + 1] - 50));
            // Coverage of exactly 1 marks the solid part; the other corners belong to the soft
            // rim, so the two maxima give the rim's inner and outer radius.
            if (d[3 * k + 2] == 1f) solid = Math.Max(solid, r);
            else faded = Math.Max(faded, r);
        }
        Assert.Equal(49.5f, solid, 2);
        Assert.Equal(50.5f, faded, 2);
    }

    [Fact]
    public void A_picture_shown_at_many_sizes_keeps_the_most_recent_ones()
    {
        var meshes = new PictureMeshes();
        var pic = Badge();
        for (int s = 10; s <= 60; s += 10) meshes.Get(pic, s, s);
        int builds = meshes.Builds;
        meshes.Get(pic, 60, 60);
        // Of the six sizes, 60 and 30 are still held and add no build, while 10, the oldest, has
        // been dropped and is cut again below.
        meshes.Get(pic, 30, 30);
        Assert.Equal(builds, meshes.Builds);
        meshes.Get(pic, 10, 10);
        Assert.Equal(builds + 1, meshes.Builds);
    }
}
