/*
 * Keeps, as public static ints, three requests for mails and a record of the bills that were
 * deducted. Writers and readers meet only through these fields, which belong to no instance.
 */
namespace Kurucu;

// filled in by the pcMailSystem owner: the bill mails' requests and the deducted-bills record.
public partial class pcMailSystem
{
    public static int faturaOdemeDonemininSonGunuyseMailAt;
    public static int bankadanAylikKrediOdemesininSonGunuMailiniAt;
    public static int otomatikKesilenFaturalarlaIlgiliMailGonder;
    /// <summary>
    /// From here each line pairs a bill's deducted mark with its amount, so both must be set and
    /// cleared together.
    /// </summary>
    public static int toplamMaasOtomatikKesildi, toplamMaasKesilenTutar;
    public static int ofisKirasiOtomatikKesildi, ofisKirasiKesilenTutar;
    public static int sunucularinKirasiOtomatikKesildi, sunucularinKirasiKesilenTutar;
    public static int kisiselGelirVergisiOtomatikKesildi, kisiselGelirVergisiKesilenTutar;
    public static int sirketVeMarkaVergisiOtomatikKesildi, sirketVeMarkaVergisiKesilenTutar;
    public static int aylikInternetKullanimUcretiOtomatikKesildi, internetKullanimUcretiKesilenTutar;
    public static int aylikElektrikKullanimUcretiOtomatikKesildi, elektrikKullanimUcretiKesilenTutar;
    public static int aylikSuKullanimUcretiOtomatikKesildi, suKullanimUcretiKesilenTutar;
    public static int krediAylikOdemesiOtomatikKesildi, krediAylikOdemesiKesilenTutar;
}
