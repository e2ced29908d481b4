using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The reset list against what the office really writes: a key it misses would carry an old game into a new one.</summary>
[Collection("Game")]
public class NewGameResetCoverageTests
{
    static readonly string[] Pages = { "Yazilim", "Optimizasyon", "Sunucu", "Pazarlama", "Idari" };

    /// <summary>Keys a new game keeps on purpose: the entry settings, the new names, quit and advertisement records; nothing of the company.</summary>
    static readonly HashSet<string> Kept = new(StringComparer.Ordinal)
    {
        "TemelGrafikDuzeyi", "DilSecimi", "GirisEkranindanGelenDilSecimi", "AnimasyonIzni", "TemelAydinlatmaIzni",
        "KayitliSesDuzeyi", "KayitliCevreSesleriIzni", "KayitliOfisSesleriIzni", "KayitliBilgisayarSesleriIzni",
        "KayitliSirketAdi", "KayitliCEOAdSoyad", "KayitliUrunAdi", "KayitliProjeSecilmisAlanAdi",
        "last_dateTime", "KayitliOyundanCikipGirdigindekiEnerjiKontrol",
        "KayitliDolarReklamiIzlenilenSayisi", "KayitliElmasReklamiIzlenilenSayisi", "KayitliEnerjiReklamiIzlenilenSayisi",
        "KayitliDolarReklamiIcinIzlemeSuresi", "KayitliElmasReklamiIcinIzlemeSuresi", "KayitliEnerjiReklamiIcinIzlemeSuresi",
    };

    [Fact]
    public void EveryKeyAFullOfficeSaveWritesIsResetOrKeptOnPurpose()
    {
        using var run = GameRun.Start();
        // A company with every slot filled and Employee Plus everywhere writes the most keys.
        foreach (var key in new[] { "YazilimIcınCalisanPlus", "OptimizasyonIcınCalisanPlus",
                     "PazarlamaIcınCalisanPlus", "SunucuIcinCalisanPlus", "IdariIcinCalisanPlus" })
            run.Store.SetInt(key, 1);
        foreach (var page in Pages)
            for (int n = 1; n <= 10; n++) run.Store.SetInt($"{page}Panel{n}Acikmi", 1);
        run.Store.SetInt("ilkKayit", 1);
        run.Load(Oyun.Ofis);
        run.Step(3);
        run.Component<SaveSistemi>().TumVerileriKaydet();

        var reset = YeniOyunSifirlama.Keys.ToDictionary(k => k.key, k => k.kind, StringComparer.Ordinal);
        var missing = run.Store.Keys.Where(k => !reset.ContainsKey(k) && !Kept.Contains(k)).OrderBy(k => k, StringComparer.Ordinal).ToList();
        Assert.Empty(missing);

        // A reset of the wrong kind would leave the old value readable by the loader.
        var wrongKind = reset.Where(kv => run.Store.KindOf(kv.Key) is ValueKind k && k != kv.Value).Select(kv => kv.Key).ToList();
        Assert.Empty(wrongKind);
    }

    [Fact]
    public void AResetOfficeStartsLikeAFirstRun()
    {
        using var run = GameRun.Start();
        run.Load(Oyun.Ofis);
        run.Step(5);
        genel.para = 123;
        run.Component<SaveSistemi>().TumVerileriKaydet();
        YeniOyunSifirlama.Sifirla(run.Store);
        run.Load(Oyun.Ofis);
        run.Step(1);
        Assert.Equal(35000, genel.para);
        Assert.Equal(12, TarihSaat.saat);
        Assert.Equal(1, TarihSaat.gun);
    }
}
