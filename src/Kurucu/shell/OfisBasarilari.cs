using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The achievements the office completes itself: the computer's achievement app reads their keys and
/// pays the reward when the player claims it.
/// </summary>
public static class OfisBasarilari
{
    public static readonly KeyGroup Anahtarlar = new(nameof(OfisBasarilari));
    /// <summary>Achievement 11: fire any of your employees.</summary>
    public static readonly IntKey IstenCikarmaKey = Anahtarlar.Int("KayitliBasari11Tamamlandimi");
    /// <summary>Achievements 3 to 7: the first job of the software, optimization, marketing, server and administrative page.</summary>
    /// <summary>Achievement 40: the research page first has a seated employee; 14: a research job is started.</summary>
    public static readonly IntKey ArgeKullanilabilirKey = Anahtarlar.Int("KayitliBasari40Tamamlandimi");
    public static readonly IntKey ArgeIsKey = Anahtarlar.Int("KayitliBasari14Tamamlandimi");
    public static readonly KeyFamily<IntKey> IlkIsKeys = Anahtarlar.Ints("KayitliBasari{N}Tamamlandimi", KeyGroup.Range(3, 7));
    /// <summary>Achievement 9: send an employee to a one-day training.</summary>
    public static readonly IntKey EgitimKey = Anahtarlar.Int("KayitliBasari9Tamamlandimi");
    /// <summary>Achievement 23: give a department a night shift.</summary>
    public static readonly IntKey GeceMesaisiKey = Anahtarlar.Int("KayitliBasari23Tamamlandimi");
    /// <summary>Achievement 8: the first server maintenance.</summary>
    public static readonly IntKey SunucuBakimiKey = Anahtarlar.Int("KayitliBasari8Tamamlandimi");
    /// <summary>Achievement 12: the first server cancelled.</summary>
    public static readonly IntKey SunucuIptaliKey = Anahtarlar.Int("KayitliBasari12Tamamlandimi");
    /// <summary>Achievement 15: give a pay raise.</summary>
    public static readonly IntKey MaasZammiKey = Anahtarlar.Int("KayitliBasari15Tamamlandimi");
    /// <summary>Achievement 44: an employee rises through an educational conference.</summary>
    public static readonly IntKey KonferansKey = Anahtarlar.Int("KayitliBasari44Tamamlandimi");
    /// <summary>Achievement 10: the first bank loan.</summary>
    public static readonly IntKey IlkKrediKey = Anahtarlar.Int("KayitliBasari10Tamamlandimi");

    /// <summary>Completes an achievement at once; returns the value it read (0 the first time).</summary>
    public static int Tamamla(IntKey basari)
    {
        int deger = basari.Get();
        if (deger == 0) basari.Set(1);
        return deger;
    }
}
