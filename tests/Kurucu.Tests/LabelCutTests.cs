using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A shrinking one-line label with more text than its box holds even at its smallest size.</summary>
public class LabelCutTests
{
    [Theory]
    // Fits as it is, fits drawn smaller, fits only cut.
    [InlineData("Ward Technologies", false)]
    [InlineData("WWWWWWWWWWWWWWWW", false)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", true)]
    [InlineData("Maximiliano Bartholomew Wolfes Maximiliano", true)]
    public void The_text_is_cut_with_an_ellipsis_only_when_even_its_smallest_size_overflows(string text, bool cut)
    {
        var l = new Label("ad", text) { ShrinkToFit = true, FontSize = 24, W = 300, H = 40 };
        var m = TextMeasure.Current;

        float w = m.Width(l.Shown, l.FontSize);
        Assert.True(w * l.SizeFor(w) / l.FontSize <= l.W + 0.01f, $"«{l.Shown}» is {w * l.SizeFor(w) / l.FontSize:0} wide in {l.W:0}");
        Assert.Equal(cut, l.Shown != text);
        if (cut)
        {
            Assert.EndsWith("…", l.Shown, StringComparison.Ordinal);
            Assert.StartsWith(l.Shown[..^1].TrimEnd(), text, StringComparison.Ordinal);
            // One letter more would not have fitted.
            string longer = text[..(l.Shown.Length)].TrimEnd() + "…";
            Assert.True(m.Width(longer, l.FontSize) > l.W / Label.MinShrink);
        }
    }

    [Fact]
    public void A_new_text_or_a_wider_box_is_measured_again()
    {
        var l = new Label("ad", new string('W', 30)) { ShrinkToFit = true, FontSize = 24, W = 300, H = 40 };
        Assert.NotEqual(l.text, l.Shown);
        l.text = "Ward";
        Assert.Equal("Ward", l.Shown);
        l.text = new string('W', 30);
        l.W = 2000;
        Assert.Equal(l.text, l.Shown);
        // A wrapped or a fixed-size label keeps its text: only a shrinking one-line label is cut.
        l.W = 300;
        l.ShrinkToFit = false;
        Assert.Equal(l.text, l.Shown);
    }
}
