using System.Reflection;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Typed store keys: one declaration, its exact spelling, and no cost over the plain store.</summary>
[Collection("Game")]
public class StoreKeyTests
{
    [Fact]
    public void A_family_builds_each_members_exact_name_and_refuses_numbers_it_does_not_have()
    {
        var grup = new KeyGroup("Sinama");
        var aile = grup.Ints("YazilimPanel{N}Acikmi", KeyGroup.Range(1, 10));
        Assert.Equal("YazilimPanel1Acikmi", aile[1].Name);
        Assert.Equal("YazilimPanel10Acikmi", aile[10].Name);
        Assert.Throws<ArgumentOutOfRangeException>(() => aile[0]);
        Assert.Throws<ArgumentOutOfRangeException>(() => aile[11]);
        // A family over scattered numbers has only those.
        var seyrek = grup.Ints("KayitliBasari{N}Tamamlandimi", 3, 14, 48);
        Assert.Equal("KayitliBasari14Tamamlandimi", seyrek[14].Name);
        Assert.Throws<ArgumentOutOfRangeException>(() => seyrek[13]);
        Assert.Throws<ArgumentException>(() => grup.Ints("NoNumberHere", 1, 2));
        // Every member joined the group, in declaration order.
        Assert.Equal(13, grup.Keys.Count);
        Assert.Same(aile[1], grup.Keys[0]);
    }

    [Fact]
    public void Keys_read_and_write_the_store_under_their_kind_and_clear_to_the_neutral_value()
    {
        using var run = GameRun.Start();
        var grup = new KeyGroup("Sinama");
        var para = grup.Int("OyunIciPara");
        var puan = grup.Float("UrunPuani");
        var ad = grup.Text("KayitliSirketAdi");
        para.Set(35000);
        puan.Set(7.5f);
        ad.Set("Kuzey");
        Assert.Equal(35000, run.Store.GetInt("OyunIciPara"));
        Assert.Equal(7.5f, run.Store.GetFloat("UrunPuani"));
        Assert.Equal("Kuzey", run.Store.GetString("KayitliSirketAdi"));
        // A key of another kind reads as the default, as the store does.
        Assert.Equal(-1, new IntKey("UrunPuani").Get(-1));

        foreach (var k in grup.Keys) k.Clear(run.Store);
        Assert.Equal(ValueKind.Int, run.Store.KindOf("OyunIciPara"));
        Assert.Equal(0, para.Get(-1));
        Assert.Equal(0f, puan.Get(-1f));
        Assert.Equal("", ad.Get("x"));
    }

    [Fact]
    public void Reading_and_writing_through_a_key_allocates_nothing()
    {
        using var run = GameRun.Start();
        var aile = new KeyGroup("Sinama").Ints("YazilimPersonelMaas{N}", KeyGroup.Range(1, 10));
        for (int n = 1; n <= 10; n++) aile[n].Set(n);
        long once = GC.GetAllocatedBytesForCurrentThread();
        int toplam = 0;
        for (int tur = 0; tur < 1000; tur++)
            for (int n = 1; n <= 10; n++)
            {
                aile[n].Set(aile[n].Get() + 1);
                toplam += aile[n].Get();
            }
        long sonra = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(0, sonra - once);
        Assert.True(toplam > 0);
    }

    /// <summary>Every way a test touches the store by name.</summary>
    public static TheoryData<string, Action<KeyValueStore, string>> ElleErisimler => new()
    {
        { "SetInt", (s, k) => s.SetInt(k, 1) },
        { "SetFloat", (s, k) => s.SetFloat(k, 1f) },
        { "SetString", (s, k) => s.SetString(k, "x") },
        { "GetInt", (s, k) => s.GetInt(k) },
        { "GetFloat", (s, k) => s.GetFloat(k) },
        { "GetString", (s, k) => s.GetString(k) },
        { "HasKey", (s, k) => s.HasKey(k) },
        { "KindOf", (s, k) => s.KindOf(k) },
        { "DeleteKey", (s, k) => s.DeleteKey(k) },
    };

    [Theory]
    [MemberData(nameof(ElleErisimler))]
    public void The_test_host_refuses_a_key_the_game_does_not_declare_wherever_a_test_spells_it(string erisim, Action<KeyValueStore, string> dokun)
    {
        using var run = GameRun.Start();
        // One letter off the administration's accountant count, which would read as no accountant.
        var hata = Assert.Throws<KeyNotFoundException>(() => dokun(run.Store, "IdariDekiMuhasebeCalisani"));
        Assert.True(hata.Message.Contains("'IdariDekiMuhasebeCalisani'", StringComparison.Ordinal), erisim + ": " + hata.Message);
        // The keys the game declares pass, the player's settings among them.
        foreach (var k in new[] { "IdaridekiMuhasebeCalisani", "DilSecimi", "Sunucu10Kapasitesi" }) dokun(run.Store, k);
    }

    [Fact]
    public void A_test_declares_its_own_probe_keys_for_its_run_while_the_games_own_store_takes_any_key()
    {
        string klasor;
        using (var run = GameRun.Start())
        {
            run.DeclareProbeKeys("SinamaAnahtari");
            run.Store.SetInt("SinamaAnahtari", 3);
            Assert.Equal(3, run.Store.GetInt("SinamaAnahtari"));
            Prefs.Flush();
            klasor = Path.Combine(Path.GetTempPath(), "kurucu-probe-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(klasor);
            File.Copy(Path.Combine(run.SaveFolder, SaveFile.FileName), Path.Combine(klasor, SaveFile.FileName));
        }
        try
        {
            // The next run's store knows no probe until its test declares it, though the save holds the key.
            using (var run = GameRun.Start(saveFolder: klasor))
                Assert.Throws<KeyNotFoundException>(() => run.Store.GetInt("SinamaAnahtari"));
            // The store the game itself loads checks nothing: an older version's key is kept and read.
            var oyunun = new SaveFile(klasor, KeyCatalog.Of(typeof(Oyun).Assembly)).Load();
            Assert.Null(oyunun.Only);
            Assert.Equal(3, oyunun.GetInt("SinamaAnahtari"));
        }
        finally { Directory.Delete(klasor, true); }
    }

    [Fact]
    public void Every_key_the_game_holds_in_a_class_wide_field_is_one_the_test_host_takes()
    {
        var declared = HeadlessRun.DeclaredBy(typeof(Oyun).Assembly);
        var held = typeof(Oyun).Assembly.GetTypes()
            .Where(t => !t.ContainsGenericParameters)
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Select(f => f.GetValue(null))
            .SelectMany(v => v switch
            {
                StoreKey k => new[] { k },
                IEnumerable<StoreKey> ks => ks,
                _ => Enumerable.Empty<StoreKey>(),
            })
            .ToList();
        Assert.True(held.Count > 1000, $"only {held.Count} keys found");
        // A key made outside its owner's group would work in the game and be refused in every test that reaches it.
        Assert.Empty(held.Where(k => !declared.Declares(k.Name)).Select(k => k.Name).Distinct());
    }

    [Fact]
    public void Every_key_has_one_owner_and_the_rows_of_owners_not_built_yet_respell_none()
    {
        var groups = typeof(Oyun).Assembly.GetTypes()
            .Where(t => !t.ContainsGenericParameters)
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(f => f.FieldType == typeof(KeyGroup))
            .Select(f => (KeyGroup)f.GetValue(null))
            .ToList();
        Assert.Contains(groups, g => g.Owner == nameof(TarihSaat));

        var declared = groups.SelectMany(g => g.Keys.Select(k => (k.Name, g.Owner))).ToList();
        var twice = declared.GroupBy(d => d.Name, StringComparer.Ordinal).Where(g => g.Count() > 1)
            .Select(g => g.Key + ": " + string.Join(", ", g.Select(d => d.Owner)));
        Assert.Empty(twice);

        // The reset's own rows are for keys no component declares; one an owner declares (kept or not) must come from its group.
        var fromGroups = groups.SelectMany(g => g.Keys).ToHashSet();
        var owned = declared.Select(d => d.Name).ToHashSet(StringComparer.Ordinal);
        var respelt = YeniOyunSifirlama.Tablo.SelectMany(r => r.Anahtarlar).Where(k => !fromGroups.Contains(k) && owned.Contains(k.Name)).Select(k => k.Name);
        Assert.Empty(respelt);
    }
}
