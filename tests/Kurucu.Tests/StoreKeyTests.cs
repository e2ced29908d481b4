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
