/*
 * Holds the saved data contract, the donation record and the product version as statics shared by
 * the whole program.
 */
namespace Kurucu;

// filled in by the pcMyCompany owner
public partial class pcMyCompany
{
    public static int kayitliSozlesmeninIstenenKullaniciSayisi;
    public static int kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi;
    public static int kayitliSozlesmeninBirVeriyeOdenecekUcreti;
    public static int kayitliSozlesmedeSatilanVeriAdedi;
    /// <summary>Donation slots 1..4 at index 0..3.</summary>
    public static readonly int[] sosyalSorumlulukBagisYapildi = new int[4];
    /// <summary>
    /// Uses the same index as the array above; readonly fixes the array, not its elements.
    /// </summary>
    public static readonly int[] oyuncununSosyalSorumlulugaBagistaBulunduguTutar = new int[4];
    public static int urunVersiyonu;
    public void olusturulanSozlesmeyiBilgiTextlerineYerlestir() { }
}
