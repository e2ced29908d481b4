namespace Kurucu;

/// <summary>
/// The deals' day steps and ends, one rule for both scenes: the office's economy and the computer's apps
/// keep the same record under the same keys, each in fields of its own, and step it here.
/// </summary>
public static class Anlasma
{
    public const int RadyoReklami = 1, TvReklami = 2, PankartReklami = 4;

    /// <summary>
    /// A day off a running campaign; true when a radio, TV or billboard campaign has run out and ends now.
    /// A running campaign of another type only counts down.
    /// </summary>
    public static bool KampanyaGunu(int devamEden, ref int gun, int tur)
    {
        if (devamEden != 1) return false;
        gun--;
        return gun <= 0 && tur is RadyoReklami or TvReklami or PankartReklami;
    }

    /// <summary>A day off the mail campaign; at 0 it stops, its recipients and quality kept, with no mail.</summary>
    public static void MailKampanyasiGunu(ref int devamEden, ref int gun)
    {
        if (devamEden != 1) return;
        gun--;
        if (gun <= 0) devamEden = 0;
    }

    /// <summary>A day off a running hosting deal; true when it has run out and ends now, without a fee.</summary>
    public static bool ReklamAlmaGunu(int devamEden, ref int gun)
    {
        if (devamEden != 1) return false;
        gun--;
        return gun <= 0;
    }

    /// <summary>The hosting record zeroed: the deal's end without a fee.</summary>
    public static void ReklamAlmayiBitir(ref int devamEden, ref int gun, ref int siklik, ref int goruntulemeUcreti, ref int tiklamaUcreti, ref int reklamAdedi)
    {
        reklamAdedi = 0;
        devamEden = 0;
        gun = 0;
        siklik = 0;
        goruntulemeUcreti = 0;
        tiklamaUcreti = 0;
    }

    public enum VeriSatisiSonu { Sigortasiz, SigortaOdendi, SigortaGerekmedi }

    /// <summary>
    /// How a data-sale contract ends: uninsured, insured and short (the rest is paid for: <paramref name="kalan"/>
    /// units at the unit price, saturated), or insured with everything sold.
    /// </summary>
    public static VeriSatisiSonu VeriSatisiniBitir(int sigorta, int satilan, int istenen, int birimUcret, out int kalan, out int bedel)
    {
        kalan = 0;
        bedel = 0;
        if (sigorta != 1) return VeriSatisiSonu.Sigortasiz;
        if (satilan >= istenen) return VeriSatisiSonu.SigortaGerekmedi;
        kalan = istenen - satilan;
        bedel = GelirGider.Doyur((long)kalan * birimUcret);
        return VeriSatisiSonu.SigortaOdendi;
    }

    /// <summary>The contract's running part to 0; the buyer, the wanted count and the percentage stay.</summary>
    public static void VeriSatisiniKapat(ref int devamEden, ref int birimUcret, ref int sigorta, ref int kalanGun, ref int satilan)
    {
        devamEden = 0;
        birimUcret = 0;
        sigorta = 0;
        kalanGun = 0;
        satilan = 0;
    }
}
