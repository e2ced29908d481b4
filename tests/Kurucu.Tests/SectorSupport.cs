using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A computer whose sector was generated on an earlier visit: 24 rivals seeded in the store.</summary>
public static class SektorTesti
{
    public static pcSector Sektor(this HeadlessRun run) => run.Component<pcSector>();

    /// <summary>Rival k is "R{k} Tech", worth <paramref name="deger"/>(k), its CEO holding 100 %, stable, in e-commerce.</summary>
    public static void Rakipler(KeyValueStore s, Func<int, int> deger = null, string alan = "E-Ticaret")
    {
        s.SetInt("PCYeniOyunaBaslandimi", 1);
        s.SetString("KayitliSirketAdi", "Kurucu Soft");
        s.SetString("KayitliCEOAdSoyad", "Ada Kaya");
        s.SetString("KayitliProjeSecilmisAlanAdi", "Oyunlar");
        for (int k = 1; k <= pcSector.RakipSayisi; k++)
        {
            s.SetString("KayitliSirketBirincilAd" + k, "R" + k);
            s.SetString("KayitliSirketIkincilAd" + k, "Tech");
            s.SetString("KayitliCEOIsim" + k, "Ceo" + k);
            s.SetString("KayitliCEOSoyisim" + k, "K.");
            s.SetInt("KayitliSirketToplamDegeri" + k, deger?.Invoke(k) ?? 1000000 * k);
            s.SetInt("KayitliCEOSahipOlunanHisse" + k, 100);
            s.SetInt("KayitliSirketDurumu" + k, 2);
            s.SetString("KayitliSirketAlani" + k, alan);
        }
    }

    /// <summary>The computer started over a seeded sector, booted.</summary>
    public static HeadlessRun Baslat(int dil = 1, Func<int, int> deger = null, Action<KeyValueStore> hazirla = null)
    {
        var run = PcBaslat.Mevcut(dil, hazirla: s => { Rakipler(s, deger); hazirla?.Invoke(s); });
        run.AcilisiBekle();
        return run;
    }

    public static double R(int a, int b, int v) => SiraliCekilis.Icin(a, b, v);
}
