using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// A column of texts in an area, placed from their measured sizes when the area is shown, so a
/// text written in another language moves what follows it. A scrolling area takes the column's
/// height as its content and starts at the top.
/// </summary>
public sealed class MetinDuzeni
{
    public GameObject Alan { get; }
    public Stack Duzen { get; }

    public MetinDuzeni(GameObject alan, Stack duzen) { Alan = alan; Duzen = duzen; }

    /// <summary>Places the column and returns its height.</summary>
    public float Diz()
    {
        float h = Duzen.Arrange(Alan);
        if (Alan is ScrollView kaydirma)
        {
            kaydirma.ContentHeight = h;
            kaydirma.ScrollY = 0;
        }
        return h;
    }
}
