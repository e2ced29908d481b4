using Kurucu.Platform;

namespace Kurucu;

/// <summary>The 52 achievements: what completes each, and its reward.</summary>
public partial class pcPlayerSuccess
{
    // The keys come first: the table below is built from them.
    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcPlayerSuccess));
    public static readonly KeyFamily<IntKey> BasariOduluAlindiKeys = Anahtarlar.Ints("KayitliBasariOduluAlindi{N}", KeyGroup.Range(1, BasariSayisi));
    /// <summary>
    /// Completion keys of the achievements the computer's apps complete; the office's are the office's.
    /// 42 is judged, yet a new game clears its key too.
    /// </summary>
    public static readonly KeyFamily<IntKey> BilgisayarTamamlanmaKeys = Anahtarlar.Ints("KayitliBasari{N}Tamamlandimi",
        18, 19, 20, 21, 24, 25, 26, 36, 37, 38, 41, 42, 43, 48);

    /// <summary>
    /// One achievement: completed by its key, or judged by its condition, which says whether it holds
    /// (null: a stored value outside the rules, the row stays as it was).
    /// </summary>
    public sealed record Basari(IntKey Tamamlanma = null, Func<bool?> Kosul = null);

    /// <summary>Achievement N at index N.</summary>
    static readonly Basari[] Tablo =
    {
        null,
        Yargi(EnAz(genel.ToplamCalisanKey, 1, negatifBelirsiz: true)),
        Yargi(EnAz(ServerYonetimi.ToplamSunucuAdediKey, 1, negatifBelirsiz: true)),
        Anahtar(OfisBasarilari.IlkIsKeys[3]),
        Anahtar(OfisBasarilari.IlkIsKeys[4]),
        Anahtar(OfisBasarilari.IlkIsKeys[5]),
        Anahtar(OfisBasarilari.IlkIsKeys[6]),
        Anahtar(OfisBasarilari.IlkIsKeys[7]),
        Anahtar(OfisBasarilari.SunucuBakimiKey),
        Anahtar(OfisBasarilari.EgitimKey),
        Anahtar(OfisBasarilari.IlkKrediKey),
        Anahtar(OfisBasarilari.IstenCikarmaKey),
        Anahtar(OfisBasarilari.SunucuIptaliKey),
        Yargi(EnAz(PazarlamaSayfasiText.UrunAboneSayisiKey, 100)),
        Anahtar(OfisBasarilari.ArgeIsKey),
        Anahtar(OfisBasarilari.MaasZammiKey),
        Yargi(HerhangiEnAz(1, negatifBelirsiz: true)),
        Yargi(EnAz(genel.ParaKey, 1000000)),
        Bilgisayarin(18),
        Bilgisayarin(19),
        Bilgisayarin(20),
        Bilgisayarin(21),
        Yargi(EnAz(genel.ToplamKullaniciSayisiKey, 1000)),
        Anahtar(OfisBasarilari.GeceMesaisiKey),
        Bilgisayarin(24),
        Bilgisayarin(25),
        Bilgisayarin(26),
        Yargi(EnAz(genel.UrunPuaniKey, 1f)),
        Yargi(EnAz(IdariSayfasiTextleri.EgitimSeviyesiKey, 75f)),
        Yargi(EnAz(IdariSayfasiTextleri.HizmetSeviyesiKey, 75f)),
        Yargi(EnAz(IdariSayfasiTextleri.DenetimSeviyesiKey, 75f)),
        Yargi(EnAz(IdariSayfasiTextleri.IsGuvenligiKey, 75f)),
        Yargi(EnAz(OptimizasyonSayfasiTextleri.UrunGuvenlikYuzdesiKey, 75f)),
        Yargi(EnAz(OptimizasyonSayfasiTextleri.UrunTasarimYuzdesiKey, 75f)),
        Yargi(EnAz(OptimizasyonSayfasiTextleri.UrunKullanimHiziKey, 75f)),
        Yargi(EnAz(OptimizasyonSayfasiTextleri.UrunOptimizasyonYuzdesiKey, 75f)),
        Bilgisayarin(36),
        Bilgisayarin(37),
        Bilgisayarin(38),
        Yargi(EnAz(PazarlamaSayfasiText.UrunAboneSayisiKey, 1000)),
        Anahtar(OfisBasarilari.ArgeKullanilabilirKey),
        Bilgisayarin(41),
        // Five in one department, not five over all.
        Yargi(HerhangiEnAz(5)),
        Bilgisayarin(43),
        Anahtar(OfisBasarilari.KonferansKey),
        Yargi(EnAz(genel.ToplamKullaniciSayisiKey, 10000)),
        Yargi(EnAz(genel.UrunPuaniKey, 5f)),
        Yargi(EnAz(genel.ParaKey, 10000000)),
        Bilgisayarin(48),
        Yargi(TamOn),
        Yargi(EnAz(genel.ToplamKullaniciSayisiKey, 50000)),
        Yargi(EnAz(PazarlamaSayfasiText.UrunAboneSayisiKey, 10000)),
        Yargi(EnAz(genel.ParaKey, 100000000)),
    };

    /// <summary>Reward in diamonds of achievement N: by bands of N, 311 for all 52.</summary>
    public static int Odul(int n) => n switch
    {
        <= 13 => 1,
        <= 22 => 2,
        <= 27 => 3,
        <= 39 => 5,
        <= 47 => 10,
        _ => 25,
    };

    /// <summary>The starred-staff counts, in the order the check reads them.</summary>
    static readonly IntKey[] yildizliCalisanKeys =
    {
        IdariSayfasiTextleri.Sayfa.YildizliCalisanKey, OptimizasyonSayfasiTextleri.Sayfa.YildizliCalisanKey,
        PazarlamaSayfasiText.Sayfa.YildizliCalisanKey, SunucuSayfasiTextleri.Sayfa.YildizliCalisanKey,
        YazilimSayfasiText.Sayfa.YildizliCalisanKey,
    };

    static Basari Anahtar(IntKey key) => new(Tamamlanma: key);
    static Basari Bilgisayarin(int n) => new(Tamamlanma: BilgisayarTamamlanmaKeys[n]);
    static Basari Yargi(Func<bool?> kosul) => new(Kosul: kosul);

    // A count that cannot be negative: a negative one is outside the rules.
    static Func<bool?> EnAz(IntKey key, int esik, bool negatifBelirsiz = false) => () =>
    {
        int v = key.Get();
        return v >= esik ? true : negatifBelirsiz && v < 0 ? null : false;
    };

    static Func<bool?> EnAz(FloatKey key, float esik) => () => key.Get() >= esik;

    // The score tops out at 10; above it is outside the rules.
    static bool? TamOn()
    {
        float v = genel.UrunPuaniKey.Get();
        return v == 10f ? true : v > 10f ? null : false;
    }

    /// <summary>Holds when one department's count reaches the threshold; read in order until one does.</summary>
    static Func<bool?> HerhangiEnAz(int esik, bool negatifBelirsiz = false) => () =>
    {
        bool negatif = false;
        foreach (var key in yildizliCalisanKeys)
        {
            int v = key.Get();
            if (v >= esik) return true;
            negatif |= v < 0;
        }
        return negatifBelirsiz && negatif ? null : false;
    };
}
