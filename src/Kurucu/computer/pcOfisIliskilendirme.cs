using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office economy continued while the player is at the computer.</summary>
public class pcOfisIliskilendirme : Component
{
    /// <summary>Users while the computer scene runs.</summary>
    public static int geneldekiAktifKullaniciSayisi;

    public void pcdeGerceklesenIlerlemeyiSakla() { }
}
