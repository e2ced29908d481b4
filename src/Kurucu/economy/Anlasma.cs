using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The deals' day steps and ends, one rule for both scenes: the office's economy and the computer's apps
/// keep the same record under the same keys, each in fields of its own, and step it here.
/// </summary>
public static class Anlasma
{
    public const int RadyoReklami = 1, TvReklami = 2, PankartReklami = 4;

    /// <summary>
    /// A day off a running campaign; true when a radio, TV or billboard campaign has run out and ends now
    /// (by <see cref="KampanyayiBitir"/>, a billboard as a billboard).
    /// A running campaign of another type only counts down.
    /// </summary>
    public static bool KampanyaGunu(int devamEden, ref int gun, int tur)
    {
        if (devamEden != 1) return false;
        gun--;
        return gun <= 0 && tur is RadyoReklami or TvReklami or PankartReklami;
    }

    /// <summary>
    /// A campaign's end, at its last day or by the player's cancel, neither refunding: a radio or TV campaign
    /// drops its frequency, a billboard its size and keeps the frequency it never used.
    /// </summary>
    public static void KampanyayiBitir(bool pankart, ref int devamEden, ref int tur, ref int gun, ref int siklik, ref int yer, ref int kalite, ref int buyukluk)
    {
        if (pankart) buyukluk = 0;
        else siklik = 0;
        gun = 0;
        yer = 0;
        kalite = 0;
        tur = 0;
        devamEden = 0;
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

    /// <summary>A day off a running data-sale contract; true when its days reach exactly 0 and it ends now.</summary>
    public static bool VeriSatisiGunu(int devamEden, ref int kalanGun)
    {
        if (devamEden != 1) return false;
        kalanGun--;
        return kalanGun == 0;
    }

    public const int BagisSlotSayisi = 4;
    /// <summary>Every third week one chance in five of a new social project.</summary>
    public const int SosyalSorumlulukHaftasi = 3, SosyalSorumlulukZari = 5, SosyalSorumlulukKazanan = 3;

    /// <summary>
    /// A week off the social-project count, one rule for both scenes: every third week the count starts
    /// again and a die is cast; true on its winning face (the office then asks the computer for a project,
    /// the computer makes it at once).
    /// </summary>
    public static bool SosyalSorumlulukHaftasiGecti(ref int sayac, out int zar)
    {
        zar = 0;
        sayac++;
        if (sayac != SosyalSorumlulukHaftasi) return false;
        sayac = 0;
        zar = Rng.Range(1, SosyalSorumlulukZari + 1);
        return zar == SosyalSorumlulukKazanan;
    }

    /// <summary>
    /// The week's end of the donations' extra users: each slot's flag that is 1 becomes 0 and its key is written
    /// at once. Slot 1 stands at <paramref name="ilk"/> in <paramref name="yapildi"/>.
    /// </summary>
    public static void BagisEtkileriniBitir(int[] yapildi, int ilk)
    {
        for (int slot = 1; slot <= BagisSlotSayisi; slot++)
        {
            int k = ilk + slot - 1;
            if (yapildi[k] != 1) continue;
            yapildi[k] = 0;
            GelirGider.SosyalSorumlulugaBagisYapildimiKeys[slot].Set(0);
        }
    }

    /// <summary>
    /// A tick's data sale, the same in both scenes: 1..users units sold, paid at the unit price; true when the
    /// sold count reaches the wanted count and the contract ends now.
    /// </summary>
    public static bool VeriSat(int kullanici, int birimUcret, int istenen, ref int satilan, out int adet, out long kazanc)
    {
        adet = GelirGider.Cek(kullanici);
        satilan = GelirGider.Doyur((long)satilan + adet);
        kazanc = (long)adet * birimUcret;
        return satilan >= istenen;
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
