/*
 * Checks where the layout code puts things: stacks, grids, canvas anchors, wrapped text and the
 * scrolling list. The stack and grid tests put objects under a parent, hand them to the container
 * with a size rule, and read positions only after Arrange has run on that parent. Expected numbers
 * are worked out in the tests from padding, gaps and text sizes, the last taken from an
 * ApproximateTextMeasure. The text tests then check that measure itself, and the list tests check
 * which rows a scroll position brings into view.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// Sizes come in three kinds here: a plain number is fixed, Size.Fill takes a share of what is
/// left, and Size.Auto or no size at all lets the item's own content or built size decide.
/// </summary>
public class LayoutTests
{
    /// <summary>
    /// The stacks and grids are not handed this measure, so the expected text sizes hold only while
    /// the layout measures text the same way.
    /// </summary>
    static readonly TextMeasure Measure = new ApproximateTextMeasure();

    /// <summary>
    /// Compares each side with a tolerance of 0.001, because the positions are sums of floats and
    /// may differ in the last digits.
    /// </summary>
    static void Placed(Rect expected, GameObject g)
    {
        var got = new Rect(g.X, g.Y, g.W, g.H);
        Assert.True(Math.Abs(expected.X - got.X) < 1e-3 && Math.Abs(expected.Y - got.Y) < 1e-3
            && Math.Abs(expected.W - got.W) < 1e-3 && Math.Abs(expected.H - got.H) < 1e-3, $"'{g.name}' is at {got}, not {expected}");
    }

    /// <summary>
    /// Must stay long enough to wrap at 550 wide in size 24 and to stand taller than 72 at 440 wide
    /// in size 30; two tests assert this before relying on it.
    /// </summary>
    const string Uzun = "Dili değiştirdiğinizde oyun içi e-postalar, dava detayları ve haberler gibi unsurlar o anki dile göre oluşur.";

    [Fact]
    public void A_column_stacks_fixed_measured_and_filling_items_inside_its_padding()
    {
        var parent = new GameObject("p") { W = 600, H = 800 };
        // Insets run left, top, right, bottom: items start at x 10 and y 30, and end 40 short of
        // the right edge and 50 short of the bottom.
        var col = Stack.Column(spacing: 20, padding: new Insets(10, 30, 40, 50));
        var baslik = col.Add(parent.Add(new Label("baslik") { FontSize = 30 }), 64);
        var not = col.Add(parent.Add(new Label("not", Uzun) { FontSize = 24, Wrap = true }));
        var dolgu = col.Add(parent.Add(new Panel("dolgu")), Size.Fill());
        var alt = col.Add(parent.Add(new Button("alt") { W = 100, H = 80 }));
        float used = col.Arrange(parent);

        // 550 is left between the paddings, and the note's height depends on it: the width has to
        // be settled before the text can be measured.
        float inner = 600 - 10 - 40;
        float notH = Measure.Height(Uzun, inner, 24);
        Assert.True(Measure.LineCount(Uzun, inner, 24) > 1, "the note should wrap at this width");
        Placed(new Rect(10, 30, inner, 64), baslik);
        // 114 is the top padding 30, the title's 64 and one gap of 20.
        Placed(new Rect(10, 114, inner, notH), not);
        // The filler takes what the others and the gaps leave; the button keeps its own height.
        float left = 800 - 30 - 50 - 64 - notH - 80 - 3 * 20;
        Placed(new Rect(10, 114 + notH + 20, inner, left), dolgu);
        Assert.Equal(800 - 50 - 80, alt.Y, 3);
        // The returned length counts padding, gaps and the sized items but not the filler, so it
        // tells how much room the content needs rather than the parent's 800.
        Assert.Equal(30 + 64 + notH + 80 + 3 * 20 + 50, used, 3);
    }

    /// <summary>
    /// The row has 172 - 2 * 20 = 132 of height for items 12 high, leaving 120 spare: none of it
    /// goes above them at Start, half at Center, all at End.
    /// </summary>
    [Theory]
    [InlineData(Align.Start, 0)]
    [InlineData(Align.Center, 60)]
    [InlineData(Align.End, 120)]
    public void Aligned_items_keep_the_size_they_were_built_with(Align align, float dy)
    {
        var parent = new GameObject("p") { W = 1000, H = 172 };
        var row = Stack.Row(spacing: 10, padding: Insets.All(20), alignment: align);
        var toggle = row.Add(parent.Add(new Toggle("t") { W = 96, H = 12 }));
        var label = row.Add(parent.Add(new Label("l", "Şişli İstanbul") { FontSize = 30, H = 12 }));
        var rest = row.Add(parent.Add(new Panel("r") { H = 12 }), Size.Fill());
        row.Arrange(parent);

        Placed(new Rect(20, 20 + dy, 96, 12), toggle);
        float w = Measure.Width("Şişli İstanbul", 30);
        Placed(new Rect(126, 20 + dy, w, 12), label);
        // The filler starts one gap after the label, at 126 + w + 10, and runs to the right
        // padding at 980.
        Assert.Equal(1000 - 20 - (136 + w), rest.W, 3);
    }

    [Fact]
    public void Fill_items_share_the_rest_by_weight_and_never_go_negative()
    {
        var parent = new GameObject("p") { W = 720, H = 50 };
        var row = Stack.Row(spacing: 10);
        var a = row.Add(parent.Add(new Panel("a")), 100);
        var b = row.Add(parent.Add(new Panel("b")), Size.Fill(1));
        var c = row.Add(parent.Add(new Panel("c")), Size.Fill(2));
        row.Arrange(parent);
        // 720 less the fixed 100 and two gaps of 10 leaves 600, split 1 to 2 into 200 and 400.
        Assert.Equal((100f, 200f, 400f), (a.W, b.W, c.W));
        Assert.Equal((0f, 110f, 320f), (a.X, b.X, c.X));

        // Now 100 + 20 is already more than 80, so the rest would be -40 and both shares must stop
        // at 0. The same row is arranged again, which shows that it reads the parent's size on
        // each call.
        parent.W = 80;
        row.Arrange(parent);
        Assert.Equal((0f, 0f), (b.W, c.W));
    }

    [Fact]
    public void A_grid_fills_rows_with_columns_fixed_and_shared_and_rows_as_tall_as_their_text()
    {
        var parent = new GameObject("p") { W = 1100, H = 900 };
        // The shared column gets 1100 - 2 * 50 - 440 - 10 = 550 and starts at 50 + 440 + 10 = 500.
        var grid = new Grid(new Size[] { 440, Size.Fill() }, Size.Auto, columnGap: 10, rowGap: 28, padding: new Insets(50, 150, 50, 0));
        var k1 = grid.Add(parent.Add(new Label("k1", "Şirket adı") { FontSize = 30 }));
        var f1 = grid.Add(parent.Add(new InputField("f1") { H = 72 }));
        var k2 = grid.Add(parent.Add(new Label("k2", Uzun) { FontSize = 30, Wrap = true }));
        // Cells fill from left to right, so leaving this one empty sends the dropdown to the first
        // column of a third row.
        grid.Skip();
        var k3 = grid.Add(parent.Add(new Dropdown("d") { H = 72 }));
        float used = grid.Arrange(parent);

        Assert.Equal(3, grid.Rows);
        float row2 = Measure.Height(Uzun, 440, 30);
        Assert.True(row2 > 72, "the long caption should make its row the tallest");
        // The caption is stretched to 72, the height its row takes from the input field beside it.
        Placed(new Rect(50, 150, 440, 72), k1);
        Placed(new Rect(500, 150, 550, 72), f1);
        Placed(new Rect(50, 250, 440, row2), k2);
        Placed(new Rect(50, 250 + row2 + 28, 440, 72), k3);
        Assert.Equal(150 + 72 + row2 + 72 + 2 * 28, used, 3);
    }

    /// <summary>
    /// Assert.Throws accepts exactly ArgumentException; a derived type such as
    /// ArgumentOutOfRangeException would fail the test.
    /// </summary>
    [Fact]
    public void A_grid_needs_columns_and_rows_that_do_not_fill()
    {
        Assert.Throws<ArgumentException>(() => new Grid(Array.Empty<Size>(), 10));
        Assert.Throws<ArgumentException>(() => new Grid(new Size[] { 10 }, Size.Fill()));
    }

    /// <summary>
    /// The box is 200 by 60 with margins 40 and 20 on a 1920 by 1080 canvas. At the far edges it
    /// stands at 1920 - 200 - 40 = 1680 and 1080 - 60 - 20 = 1000. On a centred axis the margin
    /// plays no part: (1920 - 200) / 2 = 860 and (1080 - 60) / 2 = 510.
    /// </summary>
    [Theory]
    [InlineData(Anchor.TopLeft, 40, 20)]
    [InlineData(Anchor.Top, 860, 20)]
    [InlineData(Anchor.TopRight, 1680, 20)]
    [InlineData(Anchor.Left, 40, 510)]
    [InlineData(Anchor.Center, 860, 510)]
    [InlineData(Anchor.Right, 1680, 510)]
    [InlineData(Anchor.BottomLeft, 40, 1000)]
    [InlineData(Anchor.Bottom, 860, 1000)]
    [InlineData(Anchor.BottomRight, 1680, 1000)]
    public void Anchors_pin_a_box_to_the_canvas_edges_keeping_margins_where_it_touches_them(Anchor anchor, float x, float y)
    {
        Assert.Equal(new Rect(x, y, 200, 60), Anchors.OnCanvas(anchor, 200, 60, 40, 20));
        // Inside a box the same rules hold, offset by its corner.
        Assert.Equal(new Rect(x + 5, y + 7, 200, 60), Anchors.Pin(Rect.Canvas with { X = 5, Y = 7 }, anchor, 200, 60, 40, 20));
    }

    [Fact]
    public void Nested_stacks_measure_and_place_as_one()
    {
        var parent = new GameObject("p") { W = 500, H = 400 };
        var inner = Stack.Row(spacing: 10);
        var a = inner.Add(parent.Add(new Panel("a") { H = 30 }), 100);
        var b = inner.Add(parent.Add(new Label("b", "İğneada") { FontSize = 40, H = 10 }));
        // Adding a stack gives back the outer column, so the call can be chained; adding an object
        // gives back that object.
        var col = Stack.Column(spacing: 5, padding: Insets.All(10), alignment: Align.Start).Add(inner, Size.Auto);
        var c = col.Add(parent.Add(new Panel("c") { W = 50, H = 25 }));
        float used = col.Arrange(parent);

        // The row is as tall as its tallest item, here one line of its label; the panel stretches to it.
        float line = TextMeasure.LineHeight(40);
        Assert.True(line > 30);
        Placed(new Rect(10, 10, 100, line), a);
        Assert.Equal(110 + 10, b.X, 3);
        Placed(new Rect(10, 10 + line + 5, 50, 25), c);
        Assert.Equal(10 + line + 5 + 25 + 10, used, 3);
    }
}

/// <summary>
/// Holds the rules the layout relies on when it sizes labels: the line count, the height and the
/// widths must agree with one another for the same text.
/// </summary>
public class TextMeasureTests
{
    static readonly TextMeasure M = new ApproximateTextMeasure();

    [Theory]
    [InlineData("Oyunu kapattığınızda arkaplanda enerji yenilemek için oyun ayarlarındaki kapat butonuyla oyunu kapatınız.", 400, 24)]
    [InlineData("ŞİRKETİNİZE HOŞ GELDİNİZ. Çalışanlarınızın ığdır, ölçü, güç ve şükür sözcüklerini doğru yazdığından emin olun.", 300, 30)]
    [InlineData("Kısa", 1000, 30)]
    public void Turkish_text_wraps_at_spaces_within_the_width_and_loses_no_letter(string text, float width, float size)
    {
        var lines = new List<string>();
        // Wrap fills the list and returns its count; LineCount has to reach the same number
        // without a list.
        int n = M.Wrap(text, width, size, false, lines);
        Assert.Equal(n, lines.Count);
        Assert.Equal(n, M.LineCount(text, width, size));
        foreach (var l in lines)
        {
            Assert.True(M.Width(l, size) <= width, $"'{l}' is {M.Width(l, size)} wide");
            Assert.False(l.StartsWith(' ') || l.EndsWith(' '), $"'{l}' keeps a space at its edge");
        }
        // Every break is at a space, so the words come back whole and in order.
        Assert.Equal(text.Split(' '), string.Join(' ', lines).Split(' '));
        Assert.Equal(n * size * TextMeasure.LineSpacing, M.Height(text, width, size), 3);
    }

    [Fact]
    public void Turkish_letters_measure_as_the_letters_they_are_built_on()
    {
        Assert.Equal(M.Width("i", 30), M.Width("ı", 30));
        Assert.Equal(M.Width("I", 30), M.Width("İ", 30));
        Assert.Equal(M.Width("SOGUCU", 30), M.Width("ŞÖĞÜÇÜ", 30));
        Assert.Equal(M.Width("sogucu", 30), M.Width("şöğüçü", 30));
        // Rules out a measure that gives every letter one width, which would pass the equalities
        // above without telling letters apart.
        Assert.True(M.Width("ı", 30) < M.Width("o", 30));
        Assert.True(M.Width("Başla", 30, bold: true) > M.Width("Başla", 30));
    }

    /// <summary>
    /// An empty text still makes one line, and an empty line between two breaks is kept. Where no
    /// lines are expected (null), only the general rules below are checked, since the exact breaks
    /// depend on letter widths.
    /// </summary>
    [Theory]
    [InlineData("satır bir\nsatır iki", 2000, new[] { "satır bir", "satır iki" })]
    [InlineData("a\n\nb", 2000, new[] { "a", "", "b" })]
    [InlineData("", 100, new[] { "" })]
    [InlineData("kelime   ", 2000, new[] { "kelime" })]
    [InlineData("çekoslovakyalılaştıramadıklarımızdanmısınız", 200, null)]
    [InlineData("iki 😀😀😀😀😀😀 yüz", 60, null)]
    public void Breaks_lines_and_long_words_and_never_splits_a_character(string text, float width, string[] expected)
    {
        var lines = new List<string>();
        M.Wrap(text, width, 20, false, lines);
        if (expected != null) Assert.Equal(expected, lines);
        // Spaces and line breaks may vanish where a line ends, so both sides are compared without
        // them; any other lost or doubled character shows.
        Assert.Equal(text.Replace("\n", "", StringComparison.Ordinal).Replace(" ", "", StringComparison.Ordinal),
            string.Concat(lines).Replace(" ", "", StringComparison.Ordinal));
        foreach (var l in lines)
        {
            // An emoji takes two chars, and a line starting with the second of them would mean the
            // pair was cut apart.
            Assert.False(l.Length > 0 && char.IsLowSurrogate(l[0]), $"'{l}' starts inside a pair");
            // A line holds at least one character, so a too-wide one may stand alone; otherwise it fits.
            if (l.EnumerateRunes().Count() > 1) Assert.True(M.Width(l, 20) <= width, $"'{l}' overflows");
        }
    }

    [Fact]
    public void Width_is_the_widest_line_without_trailing_spaces()
    {
        // The middle line is the widest; its three trailing spaces must add nothing.
        Assert.Equal(M.Width("uzun satır", 30), M.Width("kısa\nuzun satır   \nx", 30));
        Assert.Equal(0, M.Width("", 30));
        Assert.Equal(2 * M.Width("ağ", 15), M.Width("ağ", 30), 3);
    }
}

/// <summary>
/// Row i covers 50 * i to 50 * i + 40 in the content. A hundred rows make 100 * 50 - 10 = 4990, as
/// no gap follows the last, so the scroll position ends at 4990 - 300 = 4690.
/// </summary>
public class ScrollListTests
{
    /// <summary>A view 300 high holding rows 40 high with 10 between them.</summary>
    static ScrollList List(int rows)
    {
        var list = new ScrollList("liste", 40, 10) { W = 500, H = 300 };
        for (int i = 0; i < rows; i++) list.Add(new GameObject("satir" + i));
        return list;
    }

    [Fact]
    public void Rows_stand_one_under_another_at_full_width()
    {
        var list = List(100);
        Assert.Equal(100, list.RowCount);
        Assert.Equal(100 * 50 - 10, list.ContentHeight);
        var r = list.Row(7);
        Assert.Equal(("satir7", 0f, 350f, 500f, 40f), (r.name, r.X, r.Y, r.W, r.H));
    }

    /// <summary>
    /// The end is one past the last visible row, and a row that only touches an edge does not
    /// count. At 2000 the view reaches to 2300: row 45 (2250..2290) is in, row 46 starts at 2300
    /// and is out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6)]        // rows 0..5; row 5 starts at 250 and shows its top
    [InlineData(20, 0, 7)]       // row 0 partly, row 6 (300..340) partly
    [InlineData(45, 1, 7)]       // in the gap under row 0, which is out of view
    [InlineData(40, 1, 7)]       // row 0's bottom at the top edge is out of view
    [InlineData(50, 1, 7)]       // row 6's top at the bottom edge is not in view
    [InlineData(2000, 40, 46)]
    [InlineData(99999, 94, 100)] // clamped to the end: the last row's bottom at the view's bottom
    [InlineData(-50, 0, 6)]      // clamped to the top
    public void Only_the_rows_in_view_are_in_the_visible_window(float scroll, int first, int end)
    {
        var list = List(100);
        list.Scroll(scroll);
        Assert.Equal(Math.Clamp(scroll, 0, 4990 - 300), list.ScrollY);
        Assert.Equal((first, end), (list.FirstVisible, list.VisibleEnd));
    }

    [Fact]
    public void Scrolling_adds_up_and_clamps_at_both_ends()
    {
        var list = List(100);
        list.Scroll(120);
        list.Scroll(-20);
        Assert.Equal(100, list.ScrollY);
        list.Scroll(-1000);
        Assert.Equal(0, list.ScrollY);
        list.Scroll(1e6f);
        Assert.Equal(4690, list.ScrollY);
    }

    [Fact]
    public void A_short_list_does_not_scroll_and_an_empty_one_shows_nothing()
    {
        // Three rows are 140 high in a view of 300, so the furthest scroll position is 0 and not a
        // negative number.
        var list = List(3);
        list.Scroll(500);
        Assert.Equal(0, list.ScrollY);
        Assert.Equal((0, 3), (list.FirstVisible, list.VisibleEnd));
        var empty = List(0);
        Assert.Equal((0, 0, 0f), (empty.FirstVisible, empty.VisibleEnd, empty.ContentHeight));
        Assert.Equal(-1, empty.RowAt(10));
    }

    /// <summary>
    /// The height is measured from the view's top, so the scroll is added first: 100 + 10 = 110
    /// falls in row 2 (100..140). Heights outside 0 to 300 give -1 even where the content has a
    /// row, as at 300, where row 6 starts.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 39.9f, 0)]
    [InlineData(0, 45, -1)]     // the gap between rows 0 and 1
    [InlineData(0, 50, 1)]
    [InlineData(100, 10, 2)]
    [InlineData(0, -1, -1)]
    [InlineData(0, 300, -1)]    // below the view
    public void A_height_in_the_view_finds_its_row(float scroll, float y, int row)
    {
        var list = List(100);
        list.Scroll(scroll);
        Assert.Equal(row, list.RowAt(y));
    }

    [Fact]
    public void Hidden_rows_take_no_room_and_added_rows_join_by_themselves()
    {
        var list = List(10);
        list.Scroll(1000);
        Assert.Equal(190, list.ScrollY);
        // Row numbers count only the active rows, so after Arrange satir3 moves up to index 2,
        // while Children keeps the hidden one.
        list.Children[2].SetActive(false);
        list.Arrange();
        Assert.Equal(9, list.RowCount);
        Assert.Equal("satir3", list.Row(2).name);
        Assert.Equal(100, list.Row(2).Y);
        // Content shrank under the scroll position, so it is pulled back into range.
        Assert.Equal(9 * 50 - 10 - 300, list.ScrollY);

        // No Arrange call is needed after Add. The new row's Y is its place in the content, 9 *
        // 50, not shifted by the scroll.
        list.Add(new GameObject("yeni"));
        Assert.Equal(10, list.RowCount);
        Assert.Equal(("yeni", 450f), (list.Row(9).name, list.Row(9).Y));
    }

    [Fact]
    public void A_row_needs_a_height()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new ScrollList("x", 0));
        // NaN needs its own case because every ordering comparison with it is false, so a bare "is
        // it zero or less" test would let it through.
        Assert.Throws<ArgumentOutOfRangeException>(() => new ScrollList("x", float.NaN));
    }
}
