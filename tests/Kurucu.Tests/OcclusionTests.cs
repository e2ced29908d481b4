using Kurucu.Desktop;
using Kurucu.Platform;

namespace Kurucu.Tests;

public class OcclusionTests
{
    /// <summary>The office's layers: a wall and a floor over the background, an open page, the bottom bar.</summary>
    static Occlusion Office()
    {
        var o = new Occlusion();
        o.Add(2, new Clip(0, 0, 1920, 560));
        o.Add(3, new Clip(0, 560, 1920, 520));
        o.Add(10, new Clip(0, 0, 1920, 940));
        o.Add(20, new Clip(0, 940, 1920, 140));
        return o;
    }

    [Theory]
    // Hidden whole, by one rectangle or by two stacked ones.
    [InlineData(1, 0, 0, 1920, 1080, 0, 0, 0, 0)]
    [InlineData(5, 120, 150, 760, 330, 0, 0, 0, 0)]
    [InlineData(4, 0, 560, 1920, 520, 0, 0, 0, 0)]
    // Drawn after the page: only the bottom bar is later, and it cuts the bottom off.
    [InlineData(12, 100, 900, 200, 100, 100, 900, 200, 40)]
    // Drawn after everything, or reaching past the rectangles' sides: left as it is.
    [InlineData(25, 0, 0, 1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(25, -10, 0, 1940, 1080, -10, 0, 1940, 1080)]
    public void Only_what_opaque_rectangles_drawn_later_span_is_cut(int at, float x, float y, float w, float h,
        float ex, float ey, float ew, float eh)
    {
        var left = Office().Uncovered(at, new Clip(x, y, w, h));
        if (eh == 0) Assert.True(left.W * left.H == 0, $"{left} should be hidden");
        else Assert.Equal(new Clip(ex, ey, ew, eh), left);
    }

    [Fact]
    public void A_rectangle_that_does_not_span_the_other_way_cuts_nothing()
    {
        var o = new Occlusion();
        // Over the middle of a wide bar: it neither spans the bar's width nor its height.
        o.Add(1, new Clip(500, 0, 800, 300));
        Assert.Equal(new Clip(0, 100, 1920, 100), o.Uncovered(0, new Clip(0, 100, 1920, 100)));
        // A column it spans from top to bottom is cut from the side it covers.
        Assert.Equal(new Clip(1300, 100, 200, 100), o.Uncovered(0, new Clip(1000, 100, 500, 100)));
    }

    [Fact]
    public void Small_rectangles_are_not_kept_and_the_list_is_capped()
    {
        var o = new Occlusion();
        o.Add(1, new Clip(0, 0, 100, 100));
        Assert.Equal(0, o.Count);
        for (int i = 0; i < Occlusion.Capacity + 4; i++) o.Add(i + 1, new Clip(0, 0, 1920, 1080));
        Assert.Equal(Occlusion.Capacity, o.Count);
        o.Clear();
        Assert.Equal(new Clip(0, 0, 10, 10), o.Uncovered(0, new Clip(0, 0, 10, 10)));
    }

    [Fact]
    public void A_full_list_gives_way_to_what_is_drawn_on_top()
    {
        var o = new Occlusion();
        // The office's many big layers fill the list before a bar drawn over everything comes.
        o.Add(1, new Clip(0, 0, 1920, 1080));
        for (int i = 0; i < Occlusion.Capacity - 1; i++) o.Add(10 + i, new Clip(0, 200, 1920, 600));
        o.Add(100, new Clip(0, 940, 1920, 140));
        Assert.Equal(Occlusion.Capacity, o.Count);
        // The bar hides what lies under it, and the earliest layer has given way.
        Assert.Equal(0f, o.Uncovered(50, new Clip(0, 950, 1920, 100)).H);
        Assert.Equal(new Clip(0, 0, 1920, 200), o.Uncovered(0, new Clip(0, 0, 1920, 200)));
    }

    [Fact]
    public void A_backdrop_under_a_page_leaves_out_the_largest_part_one_later_rectangle_hides()
    {
        var o = new Occlusion();
        o.Add(1, new Clip(0, 0, 1920, 1080));       // drawn before the backdrop: no hole
        o.Add(6, new Clip(40, 150, 600, 400));       // a card on the page
        o.Add(5, new Clip(33, 133, 1854, 786));      // the page's panel inside its corners
        var backdrop = new Clip(0, 113, 1920, 967);
        Assert.True(o.Hole(2, backdrop, out var hole));
        Assert.Equal(new Clip(33, 133, 1854, 786), hole);
        // A rectangle reaching past the backdrop gives only what lies inside it.
        Assert.True(o.Hole(2, new Clip(0, 500, 1920, 580), out hole));
        Assert.Equal(new Clip(33, 500, 1854, 419), hole);
        // Drawn after all of them, or under nothing big enough: drawn whole.
        Assert.False(o.Hole(6, backdrop, out _));
        Assert.False(o.Hole(2, new Clip(1500, 930, 400, 100), out _));
    }

    [Fact]
    public void A_rounded_panel_is_hidden_only_by_a_later_one_of_the_same_place_and_corners()
    {
        var o = new Occlusion();
        var card = new Clip(40, 300, 350, 260);
        o.AddRounded(7, card, 14);
        Assert.True(o.CoveredBySame(6, card, 14));
        // Drawn after it, or of other corners or another place: drawn.
        Assert.False(o.CoveredBySame(7, card, 14));
        Assert.False(o.CoveredBySame(6, card, 20));
        Assert.False(o.CoveredBySame(6, new Clip(40, 300, 350, 259), 14));
        o.Clear();
        Assert.False(o.CoveredBySame(6, card, 14));
    }
}
