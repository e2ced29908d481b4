/*
 * Pins down which saved keys a new game clears, with which value kind, and which it leaves alone.
 * The expected names are written out here and compared with the lists of YeniOyunSifirlama, so a
 * change to those lists needs a matching change here. Reflection over the game's assembly adds a
 * check that each declared key group has a place in the reset table or among the carried-over
 * groups. The last tests run Sifirla on a store and look at the values, kinds and key count it
 * leaves.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// Test classes in the same xUnit collection do not run in parallel with one another, which matters
/// where tests share static game state.
/// </summary>
[Collection("Game")]
public class NewGameResetTests
{
    /// <summary>
    /// The full reset list. NoKeyIsListedTwice holds its length to the sum of the four partial
    /// lists.
    /// </summary>
    static readonly IReadOnlyList<(string key, ValueKind kind)> Keys = YeniOyunSifirlama.Keys;

    /// <summary>
    /// Puts each number from first to last, both included, in place of {N}. Range takes a count
    /// rather than an end, hence last - first + 1: for 1 to 3 that is 3, giving endings 1, 2 and 3.
    /// </summary>
    static IEnumerable<string> Family(string pattern, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(n => pattern.Replace("{N}", n.ToString()));

    /// <summary>Keys a new game must keep: the player's settings, the new names, the advertisement counts and the quit record.</summary>
    static IEnumerable<string> Spared() => new[]
    {
        "TemelGrafikDuzeyi", "DilSecimi", "GirisEkranindanGelenDilSecimi", "AnimasyonIzni", "TemelAydinlatmaIzni",
        "KayitliSesDuzeyi", "KayitliCevreSesleriIzni", "KayitliOfisSesleriIzni", "KayitliBilgisayarSesleriIzni",
        "KayitliSirketAdi", "KayitliCEOAdSoyad", "KayitliUrunAdi", "KayitliProjeSecilmisAlanAdi", "KayitliPCWifiBagliDegeri",
        "last_dateTime", "KayitliOyundanCikipGirdigindekiEnerjiKontrol",
        "KayitliDolarReklamiIzlenilenSayisi", "KayitliElmasReklamiIzlenilenSayisi", "KayitliEnerjiReklamiIzlenilenSayisi",
        "KayitliDolarReklamiIcinIzlemeSuresi", "KayitliElmasReklamiIcinIzlemeSuresi", "KayitliEnerjiReklamiIcinIzlemeSuresi",
        "interstitialAdCounter",
    };

    /// <summary>The old company's records that the flags hid or the computer drew anew: a first run has none, so they go too.</summary>
    static IEnumerable<string> EskiKayitlar()
    {
        // Keys that stand alone, without a numbered family.
        string[] single =
        {
            "KayitliSirketDurumu", "KayitliOyuncuSahipOlunanHisse", "KayitliKriptoParaBuffGunKontrol",
            "KayitliKriptoParaBuffYuzdesi", "KayitliKriptoParaDevamEdenBuff", "KayitliSozlesmeTarihi",
            "KayitliFaturaYazilimDepartmaniMaasi", "KayitliFaturaKisiselGelirVerigisiOrani", "KayitliFaturaSirketVeMarkaVergisiOrani",
            "KayitliFaturaKisiselGelirVergisi", "KayitliFaturaSirketVeMarkaVergisi",
        };
        // The number beside each pattern is its highest index; numbering starts at 1. The families
        // give 138 keys, and with the 11 single ones the test looks for 149.
        var families = new[]
        {
            ("KayitliCEOIsim{N}", 24), ("KayitliSirketToplamDegeri{N}", 24), ("KayitliOyuncununHissesiSirket{N}", 24),
            ("KayitliKriptoParaToplamDegeri{N}", 3), ("KayitliKriptoParaSahipOlunanMiktar{N}", 3),
            ("KayitliMailinBasligiPanel{N}", 5), ("KayitliHaberIcerigiPanel{N}", 5), ("KayitliPCBildirimPaneliBaslik{N}", 3),
            ("KayitliDavaBasligi{N}", 3), ("KayitliSosyalSorumlulukBasligi{N}", 4),
            ("Sunucu{N}AylikKira", 10), ("Sunucu{N}Kapasitesi", 10), ("Panel{N}BakimDurumu", 10), ("SVeriAnlikDurum{N}", 10),
        };
        return single.Concat(families.SelectMany(f => Family(f.Item1, 1, f.Item2)));
    }

    [Fact]
    public void GameStateListHasTheStatedCountAndKinds()
    {
        var state = YeniOyunSifirlama.OyunDurumuKeys;
        Assert.Equal(YeniOyunSifirlama.OyunDurumuAnahtarSayisi, state.Count);
        // The literal is checked besides the constant, so changing the list and its constant
        // together still fails until this number is changed as well. The three kinds below add up
        // to it: 932 + 72 + 221 = 1225, which leaves no room for a key of another kind.
        Assert.Equal(1225, state.Count);
        Assert.Equal(932, state.Count(k => k.kind == ValueKind.Int));
        Assert.Equal(72, state.Count(k => k.kind == ValueKind.Float));
        Assert.Equal(221, state.Count(k => k.kind == ValueKind.String));
    }

    [Fact]
    public void NoKeyIsListedTwice()
    {
        var twice = Keys.GroupBy(k => k.key).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(twice);
        // With no duplicates in the whole, equal counts also rule out a key that sits in two of
        // the partial lists.
        Assert.Equal(YeniOyunSifirlama.OyunDurumuKeys.Count + YeniOyunSifirlama.ArtikMesajKeys.Count + YeniOyunSifirlama.EkKeys.Count
            + YeniOyunSifirlama.EskiKayitKeys.Count, Keys.Count);
    }

    [Fact]
    public void SettingsNamesAdvertisementCountsAndTheQuitRecordAreSparedAndTheOldCompanysRecordsAreNot()
    {
        var listed = Keys.Select(k => k.key).ToHashSet();
        Assert.DoesNotContain(Spared(), listed.Contains);
        // This checks one direction only: each name written here must be in the list, while the
        // list may hold further old records.
        Assert.All(EskiKayitlar(), k => Assert.Contains(k, YeniOyunSifirlama.EskiKayitKeys.Select(e => e.key)));
        // Exactly the carried-over groups hold the spared keys.
        Assert.Equal(Spared().OrderBy(k => k, StringComparer.Ordinal),
            YeniOyunSifirlama.Tasinanlar.SelectMany(g => g.Keys).Select(k => k.Name).OrderBy(k => k, StringComparer.Ordinal));
    }

    [Fact]
    public void EveryKeyGroupTheGameDeclaresIsResetOrCarriedOver()
    {
        // Collects the KeyGroup held in each static field, private ones included. Types with open
        // generic parameters are skipped because their static fields cannot be read, and
        // DeclaredOnly takes each field from the type that declares it.
        var groups = typeof(Oyun).Assembly.GetTypes()
            .Where(t => !t.ContainsGenericParameters)
            .SelectMany(t => t.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic
                | System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.DeclaredOnly))
            .Where(f => f.FieldType == typeof(KeyGroup))
            .Select(f => (KeyGroup)f.GetValue(null))
            .ToList();
        // A group that is not carried over needs all its keys in this set, and a carried-over
        // group may have none there, so a group that is only partly reset fails in either case.
        var reset = YeniOyunSifirlama.Tablo.SelectMany(r => r.Anahtarlar).ToHashSet();
        var kept = YeniOyunSifirlama.Tasinanlar.ToHashSet();
        // A group added later without a place here would carry its keys into the next company.
        Assert.Empty(groups.Where(g => !kept.Contains(g) && !g.Keys.All(reset.Contains)).Select(g => g.Owner));
        Assert.Empty(groups.Where(g => kept.Contains(g) && g.Keys.Any(reset.Contains)).Select(g => g.Owner));
    }

    [Fact]
    public void OldNewsMailRequestsAndHandOverFlagsAreClearedToo()
    {
        string[] triggers =
        {
            "KayitliHaftalikSirketiHaberYap", "KayitliOyuncununVerimliligiAylikHaberYapilsinmi", "KayitliBankadanMailOlustur",
            "KayitliYazilimSayfasiGeceMesaisiIleIlgiliMailAt", "KayitliOptimizasyonSayfasiGeceMesaisiIleIlgiliMailAt",
            "KayitliSunucuSayfasiGeceMesaisiIleIlgiliMailAt", "KayitliPazarlamaSayfasiGeceMesaisiIleIlgiliMailAt",
            "KayitliIdariSayfasiGeceMesaisiIleIlgiliMailAt", "KayitliEnflasyondanDegersizlesenMaaslardanOturuMailAt",
            "KayitliArgeTamamlananIsIcinMailAt", "KayitliDevamEdenReklamAlmaAnlasmasiniMailAt",
            "KayitliDevamEdenReklamAnlasmasininBittigiMailAtilacakmi", "KayitliBankadanKrediAylikOdemesiSonGunuMaili",
            "KayitliFaturaOdemeninSonGunuyseMailAt", "KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder",
            "KayitliKrediAylikOdemesiniMailAt", "KayitliEnflasyonYuzdesiVeVergiHaberiniYap",
            "KayitliOyuncununBorcuSifirlandiysaHaberYap", "KayitliOyuncuyaDuzenlenenHackerSaldirisininHaberiniYap",
            "KayitliVergiMuafiyetiHaberiYapilacakmi", "KayitliSosyalSorumlulukOlustur",
            "KayitliPCdeGerceklesicekGunlukOlaylar", "KayitliAylikPCDeKontrolleriGerceklestir",
        };
        // Both sides are sorted, so the order of listing is free, but a missing, extra or repeated
        // key fails.
        Assert.Equal(triggers.OrderBy(k => k, StringComparer.Ordinal), YeniOyunSifirlama.ArtikMesajKeys.Select(k => k.key).OrderBy(k => k, StringComparer.Ordinal));
        Assert.All(YeniOyunSifirlama.ArtikMesajKeys, k => Assert.Equal(ValueKind.Int, k.kind));
        // They come on top of the game's own state, not inside it.
        Assert.Empty(YeniOyunSifirlama.OyunDurumuKeys.Select(k => k.key).Intersect(triggers));
    }

    /// <summary>
    /// The last argument says whether the key must be listed. The rows probe the ends of the
    /// families: YazilimPanel runs from 1 to 10, so 0 and 11 must be absent. For absent keys the
    /// kind is not checked.
    /// </summary>
    [Theory]
    [InlineData("YazilimPanel1Acikmi", ValueKind.Int, true)]
    [InlineData("YazilimPanel10Acikmi", ValueKind.Int, true)]
    [InlineData("YazilimPanel11Acikmi", ValueKind.Int, false)]
    [InlineData("YazilimPanel0Acikmi", ValueKind.Int, false)]
    [InlineData("IdariPersonel7IsımText", ValueKind.String, true)]
    [InlineData("SunucuCalisanEgitim4", ValueKind.Float, true)]
    [InlineData("KayitliBasariOduluAlindi52", ValueKind.Int, true)]
    [InlineData("KayitliBasari48Tamamlandimi", ValueKind.Int, true)]
    [InlineData("KayitliBasari13Tamamlandimi", ValueKind.Int, false)]
    [InlineData("KayitliBasari1Tamamlandimi", ValueKind.Int, false)]
    [InlineData("KayitliMiningDurum3", ValueKind.Float, true)]
    [InlineData("KayitliSosyalSorumlulugaBagisYapildimi4", ValueKind.Int, true)]
    [InlineData("Dakika", ValueKind.Float, true)]
    [InlineData("kayitliGunAdi", ValueKind.String, true)]
    [InlineData("ilkKayit", ValueKind.Int, true)]
    [InlineData("PCYeniOyunaBaslandimi", ValueKind.Int, true)]
    [InlineData("KayitliPCYatirimYeniOyunaBaslandi", ValueKind.Int, true)]
    [InlineData("KayitliCEOIsim24", ValueKind.String, true)]
    [InlineData("Sunucu6AylikKira", ValueKind.Int, true)]
    [InlineData("Sunucu10Kapasitesi", ValueKind.Int, true)]
    [InlineData("KayitliKriptoParaSahipOlunanMiktar3", ValueKind.Int, true)]
    [InlineData("KayitliMailGonderenPanel5", ValueKind.String, true)]
    [InlineData("KayitliFaturaKisiselGelirVergisi", ValueKind.Int, true)]
    [InlineData("KayitliDolarReklamiIzlenilenSayisi", ValueKind.Int, false)]
    [InlineData("interstitialAdCounter", ValueKind.Int, false)]
    public void FamiliesCoverTheirNumbersWithTheOwnersKinds(string key, ValueKind kind, bool listed)
    {
        // Gathers all matches instead of the first, so that a listed key must occur exactly once.
        var hit = Keys.Where(k => k.key == key).ToList();
        Assert.Equal(listed, hit.Count == 1);
        if (listed) Assert.Equal(kind, hit[0].kind);
    }

    [Fact]
    public void APassWritesNeutralValuesKeepsEveryKeyAndTouchesNothingElse()
    {
        var store = GameRun.NewStore();
        foreach (var (key, kind) in Keys)
        {
            // The seeds differ from the neutral values 0, 0 and empty text, so a key that the pass
            // skips shows up below.
            switch (kind)
            {
                case ValueKind.Int: store.SetInt(key, 7); break;
                case ValueKind.Float: store.SetFloat(key, 2.5f); break;
                default: store.SetString(key, "eski"); break;
            }
        }
        // Text serves for all spared keys, whatever kind the game gives them, because the test
        // only needs to see that the value survives.
        foreach (var key in Spared()) store.SetString(key, "kalsin");
        int count = store.Count;

        YeniOyunSifirlama.Sifirla(store);

        // An unchanged count means the pass overwrites keys in place; it neither deletes any nor
        // adds new ones.
        Assert.Equal(count, store.Count);
        foreach (var (key, kind) in Keys)
        {
            Assert.Equal(kind, store.KindOf(key));
            // The fallbacks -1 and "x" differ from the neutral values, so a missing key could not
            // pass for a cleared one.
            switch (kind)
            {
                case ValueKind.Int: Assert.Equal(0, store.GetInt(key, -1)); break;
                case ValueKind.Float: Assert.Equal(0f, store.GetFloat(key, -1)); break;
                default: Assert.Equal("", store.GetString(key, "x")); break;
            }
        }
        Assert.All(Spared(), k => Assert.Equal("kalsin", store.GetString(k)));

        // A repeated pass changes nothing, so the frames of the reset window cause no further writes.
        store.MarkClean();
        // The values are already neutral here, so this pass must leave the clean mark in place.
        YeniOyunSifirlama.Sifirla(store);
        Assert.False(store.Dirty);
    }

    [Fact]
    public void AFreshStoreGetsEveryKeyWrittenSoReadersWithDefaultsSeeNeutralValues()
    {
        var store = GameRun.NewStore();
        YeniOyunSifirlama.Sifirla(store);
        // The pass creates the keys even in a store that lacks them, and nothing beyond the list.
        Assert.Equal(Keys.Count, store.Count);
        // If the key were absent, this would return the fallback 10. Getting 0 proves that a value
        // was written, and the same holds for 5f below.
        Assert.Equal(0, store.GetInt("enerji", 10));
        Assert.Equal(0f, store.GetFloat("UrunPuani", 5f));
    }
}
