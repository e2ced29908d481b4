using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The player's dark-web hack order as both scenes resolve it: whichever clock passes the order's last
/// day draws the outcome here and applies it to its own money and users.
/// </summary>
public static class HackSiparisi
{
    public enum Sonuc { Basarili = 1, Ifsa = 2, Gizli = 3 }

    public const int VeriYuzdesiDegeri = 75000;

    /// <summary>What the player pays when exposed; the third entry is fifteen thousand and there is no 450000.</summary>
    public static readonly int[] TazminatMiktarlari =
    {
        100000, 125000, 15000, 175000, 200000, 225000, 250000, 275000, 300000, 325000, 350000, 375000, 400000, 425000,
        475000, 500000, 550000, 600000, 650000, 700000, 750000,
    };

    /// <summary>A day off a running order; true when its days are out: the order stops running and is resolved in the same call.</summary>
    static bool GunuGecti(ref int devamEden, ref int kalanGun)
    {
        if (devamEden != 1) return false;
        if (--kalanGun > 0) return false;
        devamEden = 0;
        return true;
    }

    /// <summary>
    /// The order's day end in either scene, on that scene's copy of the order, money and users: a day off,
    /// and on its last day the outcome drawn and applied. A success pays the earnings and keeps the stolen
    /// value; an exposure charges the compensation and halves the users. A resolved order keeps no day,
    /// so a damaged count at or below 0 leaves the same record in both. Null while the order runs on.
    /// </summary>
    public static Cozum? GunSonu(ref int devamEden, ref int kalanGun, ref int sans, int veriYuzdesi, int pay,
        ref int deger, ref int tazminat, ref int para, ref int kullanici)
    {
        if (!GunuGecti(ref devamEden, ref kalanGun)) return null;
        kalanGun = 0;
        var c = Cozumle(sans, veriYuzdesi, pay);
        sans = c.KisaltilmisSans;
        switch (c.Sonuc)
        {
            case Sonuc.Basarili:
                deger = c.Deger;
                genel.Ekle(ref para, c.Kazanc);
                break;
            case Sonuc.Ifsa:
                tazminat = c.Tazminat;
                genel.Ekle(ref para, -(long)c.Tazminat);
                kullanici /= 2;
                break;
        }
        return c;
    }

    /// <summary>One resolution: the draws made, the reduced chance, and the sums that follow.</summary>
    public readonly record struct Cozum(Sonuc Sonuc, int KisaltilmisSans, int BasariCekilisi, int IfsaCekilisi, int Deger, int Kazanc, int Tazminat);

    /// <summary>
    /// Succeeds when a draw of 1 to 10 is at most chance div 10; a failure exposes the player with odds 1 in 3.
    /// The stolen value is data % × 75000; the earnings are that value less the hacker's share.
    /// </summary>
    static Cozum Cozumle(int sans, int veriYuzdesi, int pay)
    {
        int kisa = sans / 10;
        int basari = Rng.Range(1, 11);
        if (basari <= kisa)
        {
            int deger = genel.Doyur((long)veriYuzdesi * VeriYuzdesiDegeri);
            int kazanc = pay > 0 ? genel.Doyur(deger - (float)((long)pay * deger) / 100f) : deger;
            return new Cozum(Sonuc.Basarili, kisa, basari, 0, deger, kazanc, 0);
        }
        int ifsa = Rng.Range(1, 4);
        if (ifsa != 2) return new Cozum(Sonuc.Gizli, kisa, basari, ifsa, 0, 0, 0);
        return new Cozum(Sonuc.Ifsa, kisa, basari, ifsa, 0, 0, TazminatMiktarlari[Rng.Range(0, TazminatMiktarlari.Length)]);
    }
}
