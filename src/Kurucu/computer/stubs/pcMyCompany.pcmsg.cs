namespace Kurucu;

// filled in by the pcMyCompany owner: the product name and the lawsuit queue's next-item statics.
public partial class pcMyCompany
{
    public static string urunAdi = "";
    public static string gelenDavaninBasligi = "";
    public static string gelenDavaninTaraflari = "";
    public static string gelenDavaninIcerigi = "";
}
