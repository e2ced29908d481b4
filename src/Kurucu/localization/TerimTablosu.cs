namespace Kurucu;

/// <summary>
/// A fixed list of (Turkish, English) term pairs, compared in order. Within a column every term is
/// distinct, so the order never changes a result; it is kept as the tables are read.
/// </summary>
public sealed class TerimTablosu
{
    readonly string[] tr;
    readonly string[] en;

    public TerimTablosu(params (string Tr, string En)[] ciftler)
    {
        tr = new string[ciftler.Length];
        en = new string[ciftler.Length];
        for (int i = 0; i < ciftler.Length; i++) (tr[i], en[i]) = ciftler[i];
    }

    /// <summary>Pairs built from two parallel arrays (the clock's day names, the pages' mood words).</summary>
    public static TerimTablosu Ciftlerden(IEnumerable<int> siralar, IReadOnlyList<string> tr, IReadOnlyList<string> en) =>
        new(siralar.Select(i => (tr[i], en[i])).ToArray());

    public int Count => tr.Length;

    /// <summary>Row <paramref name="satir"/> in language 0 (Turkish) or 1 (English); null for another language.</summary>
    public string Terim(int satir, int dil) => dil switch { 0 => tr[satir], 1 => en[satir], _ => null };

    /// <summary>
    /// The row whose term in the other language than <paramref name="hedefDil"/> equals
    /// <paramref name="metin"/> as a whole text (ordinal, no trimming or case folding); -1 when
    /// none does, for an empty or missing text, and for a language other than 0 or 1.
    /// </summary>
    public int Bul(string metin, int hedefDil)
    {
        string[] kaynak = hedefDil switch { 0 => en, 1 => tr, _ => null };
        if (kaynak == null || string.IsNullOrEmpty(metin)) return -1;
        for (int i = 0; i < kaynak.Length; i++)
            if (string.Equals(kaynak[i], metin, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>Replaces <paramref name="terim"/> by its counterpart in <paramref name="hedefDil"/> when the table holds it; true on a match.</summary>
    public bool Cevir(ref string terim, int hedefDil)
    {
        int i = Bul(terim, hedefDil);
        if (i < 0) return false;
        terim = Terim(i, hedefDil);
        return true;
    }
}
