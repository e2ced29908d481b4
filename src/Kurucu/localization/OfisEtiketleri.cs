using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// Builds the office's fixed captions from the label set: a widget is named after its row and starts
/// with the row's Turkish text, which is what the office shows when no language applies. Layouts
/// never choose a language themselves; the label set writes the chosen one in the first frame.
/// </summary>
public static class OfisEtiketleri
{
    /// <summary>The row named <paramref name="ad"/>; throws when the label set has none, so a typo fails at build.</summary>
    public static OfisEtiketSatiri Satir(string ad) =>
        OfisEtiketSeti.Satir(ad) ?? throw new InvalidOperationException($"The office label set has no row '{ad}'");

    /// <summary>
    /// The text a row's label is built with: the Turkish text, a built label with no number yet, a
    /// Plus-dependent slot with its open-slot text; a text still to be written gives an empty label.
    /// </summary>
    public static string BaslangicMetni(OfisEtiketSatiri satir) => satir.Tur switch
    {
        EtiketTuru.Kurulu => satir.Tr + "0" + satir.TrSonek,
        EtiketTuru.SecenekListesi or EtiketTuru.TerimAdimi => throw new InvalidOperationException($"Row '{satir}' is not a label"),
        _ => satir.Tr ?? "",
    };

    /// <summary>A fixed caption named after its row, mirroring <see cref="Ui.Label"/>.</summary>
    public static Label Label(GameObject parent, string ad, float x, float y, float w, float h,
        float size = Ui.Body, TextAlign align = TextAlign.Left, Color? color = null, bool wrap = false, bool bold = false)
        => Ui.Label(parent, ad, BaslangicMetni(Satir(ad)), x, y, w, h, size, align, color, wrap, bold);

    /// <summary>A button whose caption label is the row <paramref name="etiket"/>, mirroring <see cref="Ui.Button"/>.</summary>
    public static Button Button(GameObject parent, string ad, string etiket, float x, float y, float w, float h,
        Action onClick = null, Color? color = null, float size = Ui.Body)
        => Ui.Button(parent, ad, BaslangicMetni(Satir(etiket)), x, y, w, h, onClick, etiket, color, size);

    /// <summary>A dropdown named after its option-list row, filled with the Turkish options.</summary>
    public static Dropdown Dropdown(GameObject parent, string ad, float x, float y, float w, float h, Action<int> onChange = null)
    {
        var satir = Satir(ad);
        if (satir.Tur != EtiketTuru.SecenekListesi) throw new InvalidOperationException($"Row '{ad}' is not an option list");
        var d = Ui.Dropdown(parent, ad, x, y, w, h, onChange);
        d.AddOptions(satir.SecenekTr);
        return d;
    }
}
