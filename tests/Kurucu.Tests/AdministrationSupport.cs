using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Draws given in order; once they run out every draw is the middle of its range.</summary>
public sealed class SiraliCekilis : IRandomSource
{
    readonly Queue<double> sira;
    public SiraliCekilis(params double[] cekilisler) { sira = new(cekilisler); }
    public double NextDouble() => sira.Count > 0 ? sira.Dequeue() : 0.5;
    public int Kalan => sira.Count;

    /// <summary>The draw that makes R(a, b), a up to but not including b, come out as <paramref name="v"/>.</summary>
    public static double Icin(int a, int b, int v)
    {
        Assert.InRange(v, a, b - 1);
        return (v - a + 0.5) / (b - a);
    }
}

/// <summary>An office with the administrative page and its company-wide state seeded through the store.</summary>
public static class IdariOfis
{
    public static IdariSayfasiTextleri Idari(this HeadlessRun run) => run.Component<IdariSayfasiTextleri>();

    /// <summary>The four company levels in the store: education, service, audit, work safety.</summary>
    public static void Seviyeler(KeyValueStore s, float egitim, float hizmet, float denetim, float isGuvenligi)
    {
        s.SetFloat("EgitimSeviyesi", egitim);
        s.SetFloat("HizmetSeviyesi", hizmet);
        s.SetFloat("DenetimSeviyesi", denetim);
        s.SetFloat("IsGuvenligi", isGuvenligi);
    }

    /// <summary>Page <paramref name="p"/>'s staff in slots 1, 2, ... and its head count and salary sum.</summary>
    public static void Calisanlar(KeyValueStore s, SayfaTesti p, params Calisan[] kadro)
    {
        for (int i = 0; i < kadro.Length; i++) p.CalisanYaz(s, i + 1, kadro[i]);
        s.SetInt(p.Onek + "PersonelSayisi", kadro.Length);
        s.SetInt(p.Onek + "ToplamMaas", kadro.Sum(c => c.Maas));
    }

    /// <summary>The research seats filled in the store (software, optimization, server) with their happiness and salary.</summary>
    public static void ArgeKoltuklari(HeadlessRun run, (int mutluluk, int maas)? yazilim, (int mutluluk, int maas)? optimizasyon, (int mutluluk, int maas)? sunucu)
    {
        argeSayfasi.VeriYazilimArgeCalisaniVarmi = yazilim == null ? 0 : 1;
        argeSayfasi.VeriOptimizasyonArgeCalisaniVarmi = optimizasyon == null ? 0 : 1;
        argeSayfasi.VeriSunucuArgeCalisaniVarmi = sunucu == null ? 0 : 1;
        (argeSayfasi.YazilimCalisaniMutluluk, argeSayfasi.YazilimCalisaniMaas) = yazilim ?? (0, 0);
        (argeSayfasi.OptimizasyonCalisaniMutluluk, argeSayfasi.OptimizasyonCalisaniMaas) = optimizasyon ?? (0, 0);
        (argeSayfasi.SunucuCalisaniMutluluk, argeSayfasi.SunucuCalisaniMaas) = sunucu ?? (0, 0);
        argeSayfasi.ArgeSayfasininToplamCalisanSayisi = new[] { yazilim, optimizasyon, sunucu }.Count(k => k != null);
    }

    /// <summary>Times a clip was played since the run began.</summary>
    public static int Calindi(AudioClip klip) => Audio.Log.Count(s => s == klip.name);
}
