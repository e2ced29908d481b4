using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// A whole-number field whose handler runs on each change. A positive number is taken at every key, so
/// the prices and chances that depend on it follow the typing; an empty, zero or negative entry waits for
/// the end of the edit, where it gets its fallback. Applied at every key, the fallback would refill a
/// field the moment it was emptied, and the player could never type a new number into it.
/// </summary>
public static class SayiAlani
{
    /// <summary>
    /// Binds the handler. At the end of an edit given up, the handler puts its own fallback into the field
    /// and, when that is a number, runs once more to take it like a typed one; with
    /// <paramref name="oncekiGeriGelir"/> the field instead gets back the number it held before the edit.
    /// Texts the game writes into the field run nothing.
    /// </summary>
    public static void HerDegisimde(InputField alan, Action degisti, bool oncekiGeriGelir = false)
    {
        string duran = alan.text;
        alan.onValueChanged.AddListener(t =>
        {
            if (!alan.Focused)
            {
                if (Sayi(t, out _)) duran = t;
                return;
            }
            if (!Sayi(t, out int n)) return;
            // A key typed after the field's "0" gives "05": the plain number is written, which comes back here.
            string duz = n.ToString(CultureInfo.InvariantCulture);
            if (t != duz) { alan.text = duz; return; }
            degisti();
        });
        alan.onEndEdit.AddListener(t =>
        {
            if (Sayi(t, out _)) { duran = t; return; }
            if (oncekiGeriGelir && Sayi(duran, out _)) alan.text = duran;
            else degisti();
            if (Sayi(alan.text, out _)) degisti();
        });
    }

    static bool Sayi(string t, out int n) => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out n) && n > 0;
}
