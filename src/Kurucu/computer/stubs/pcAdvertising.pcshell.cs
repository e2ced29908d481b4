/*
 * Holds the figures of the running advertising deals as public static ints, with no logic. They
 * fall into three groups: adverts placed, the mail campaign and adverts hosted. Being static, they
 * start at 0, belong to no instance and keep their values when a pcAdvertising object goes away.
 */
namespace Kurucu;

// filled in by the pcAdvertising owner
public partial class pcAdvertising
{
    public static int devamEdenReklamVermeAnlasmasiVarmi;
    public static int verilenReklaminTuru;
    public static int kayitliReklamVerAnlasmasininSiklikYuzdesi;
    public static int kayitliReklamVerAnlasmasininKacYerdeVerilecegi;
    public static int kayitliReklamVerAnlasmasininReklamKalitesi;
    public static int kayitliPankartBuyuklugu;
    public static int devamEdenMailReklamiVarmi;
    public static int kayitliMailKacKisiyeGonderilecek;
    public static int mailReklamininKalitesi;
    public static int devamEdenReklamAlmaAnlasmasiVarmi;
    public static int kayitliReklamAlmaGunu;
    public static int kayitliReklamAlmaReklamSikligi;
    public static int kayitliReklamAlmaGoruntulemeUcreti;
    public static int kayitliReklamAlmaTiklamaUcreti;
    public static int kayitliReklamAlmaVerilenReklamAdedi;
    public static int reklamAlmaGoruntuleyenSayisi;
    public static int reklamaTiklayanSayisi;
}
