using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// Money, diamonds, holdings and users are 32-bit, but a price times a count is not: every writer of
/// them works out its sum here in 64 bits. A cost is paid only in full from what is held; a sum that
/// would pass the ends of an int is held at them, so nothing ever wraps round.
/// </summary>
public partial class genel
{
    /// <summary>What a gain refused because money or a holding would pass the top of its range says.</summary>
    public static readonly (string Tr, string En) UstSinir =
        ("İşlem üst sınırı aşacağından yapılamadı.", "The transaction was refused because it would pass the upper limit.");

    /// <summary>A 64-bit figure held at the ends of an int.</summary>
    public static int Doyur(long v) => (int)Math.Clamp(v, int.MinValue, int.MaxValue);

    /// <summary>
    /// A float figure (a price scaled by inflation) cut to a whole number and held at the ends of an int;
    /// what cannot be read as a number counts as nothing.
    /// </summary>
    public static int Doyur(double v) => double.IsNaN(v) ? 0 : (int)Math.Clamp(Math.Truncate(v), int.MinValue, int.MaxValue);

    /// <summary>A count (users, holdings): never below none, held at the top of an int.</summary>
    public static int Adet(long v) => (int)Math.Clamp(v, 0, int.MaxValue);

    /// <summary>The one routine behind every change of a count (a loss is negative): held in 0..the top of an int.</summary>
    public static void AdetEkle(ref int adet, long miktar) => adet = Adet(adet + miktar);

    /// <summary>A cost can be paid in full from what is held; a negative cost, or any cost out of a debt, cannot.</summary>
    public static bool Yeter(int elde, long maliyet) => maliyet >= 0 && maliyet <= elde;

    /// <summary>A gain (never a loss in disguise) still fits under the top of the range.</summary>
    public static bool Sigar(int elde, long kazanc) => kazanc >= 0 && elde + kazanc <= int.MaxValue;

    /// <summary>The one routine behind adding money in both scenes: adds (a charge is negative), held at the ends.</summary>
    public static void Ekle(ref int elde, long miktar) => elde = Doyur(elde + miktar);

    /// <summary>Pays a cost that can be paid and says so; a cost that cannot changes nothing.</summary>
    public static bool Ode(ref int elde, long maliyet)
    {
        if (!Yeter(elde, maliyet)) return false;
        elde -= (int)maliyet;
        return true;
    }

    /// <summary>
    /// A slider's whole count, rounded down and never past <paramref name="enFazla"/>: a float slider's
    /// top cannot hold every int, so 999,999,999 reads back as 1,000,000,000 without this.
    /// </summary>
    public static int SliderAdedi(Slider s, int enFazla) => (int)Math.Clamp((long)s.value, 0, Math.Max(0, enFazla));
}
