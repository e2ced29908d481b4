namespace Kurucu.Platform;

/// <summary>
/// The colours widgets are drawn in. The game fills the palette; the tints of widget parts
/// (knobs, shadows, the press shade) have a default that suits any dark palette.
/// </summary>
public sealed class Theme
{
    /// <summary>Text on cards and in boxes, and the caret.</summary>
    public required Color Text { get; init; }
    /// <summary>Placeholders, chevrons and scroll bars.</summary>
    public required Color TextDim { get; init; }
    /// <summary>An open dropdown list.</summary>
    public required Color Card { get; init; }
    /// <summary>A dropdown's closed box.</summary>
    public required Color CardLight { get; init; }
    /// <summary>Focus, an open dropdown's edge, the chosen option.</summary>
    public required Color Accent { get; init; }
    /// <summary>A toggle that is on.</summary>
    public required Color Good { get; init; }
    /// <summary>Tracks, edges and toggles that are off.</summary>
    public required Color Neutral { get; init; }

    /// <summary>Around the canvas when the window's shape differs from it.</summary>
    public Color Letterbox { get; init; } = Color.From255(8, 9, 12);
    public Color Knob { get; init; } = Color.From255(245, 247, 250);
    /// <summary>The inside of a text field.</summary>
    public Color BoxFill { get; init; } = Color.From255(30, 35, 47);
    public Color Highlight { get; init; } = new(1, 1, 1, 0.09f);
    public Color PressShade { get; init; } = new(0, 0, 0, 0.16f);
    public Color Shadow { get; init; } = new(0, 0, 0, 0.35f);
}
