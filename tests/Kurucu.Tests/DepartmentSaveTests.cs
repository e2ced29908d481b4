/*
 * Checks that a department page saves back the keys and values it loaded, by comparing snapshots
 * of the store. The main theory seeds the store, loads the office, runs one frame, records what
 * should come back, deletes those keys and then calls the page's save, so what reappears was
 * written by that save. The two facts after it cover the keys an emptied slot leaves behind, and
 * the gap between buying Employee Plus and the page taking it up.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// The pages keep much of their state in static fields, so the game test classes share one xUnit
/// collection, which stops them from running in parallel.
/// </summary>
[Collection("Game")]
public class DepartmentSaveTests
{
    /// <summary>
    /// Bir and Uc differ in each field they set, so a value saved under the wrong slot number shows
    /// up in the comparison.
    /// </summary>
    static readonly Calisan Bir = new(Isim: "Çağrı", Soyisim: "Ş.", Unvan: "Geliştirici", MutlulukKelimesi: "Mutsuz",
        Seviye: 2, IsGucu: 7, Maas: 3900, Mutluluk: 3, Yildiz: 0, Gun: 17, Egitim: 0.2f, Mesai: 2, Tur: 3, Nadir: 0);
    static readonly Calisan Uc = new(Isim: "Deniz", Soyisim: "A.", Unvan: "Uzman", MutlulukKelimesi: "Çok Mutlu",
        Seviye: 4, IsGucu: 9, Maas: 6100, Mutluluk: 5, Yildiz: 1, Gun: 88, Egitim: 0.8f, Mesai: 0, Tur: 1, Nadir: 1);
    static readonly Calisan Alti = new(Isim: "Efe", Soyisim: "B.", Unvan: "Stajyer", MutlulukKelimesi: "Kızgın",
        Seviye: 0, IsGucu: 1, Maas: 900, Mutluluk: 1, Gun: 3, Egitim: 0f, Mesai: 4, Tur: 0);

    /// <summary>
    /// Record equality compares the kind along with the values, so an int saved back as a float
    /// fails even if the number matches.
    /// </summary>
    sealed record Deger(ValueKind Tur, int I, float F, string S);

    /// <summary>
    /// Absent keys are skipped instead of read as defaults, so a key the save forgot makes the two
    /// dictionaries differ in size.
    /// </summary>
    static Dictionary<string, Deger> Anlik(KeyValueStore s, IEnumerable<string> keys) =>
        keys.Where(s.HasKey).ToDictionary(k => k, k => new Deger(s.KindOf(k).Value, s.GetInt(k), s.GetFloat(k), s.GetString(k)));

    public static IEnumerable<object[]> SayfaVePlus() =>
        SayfaTesti.Hepsi.SelectMany(p => new[] { new object[] { p.Ad, true }, new object[] { p.Ad, false } });

    [Theory]
    [MemberData(nameof(SayfaVePlus))]
    public void Every_page_saves_back_what_it_loaded_key_by_key(string sayfa, bool plus)
    {
        var p = SayfaTesti.Bul(sayfa);
        var ilkDegerler = new Dictionary<string, Deger>();
        using var run = DepartmanOfisi.Baslat(s =>
        {
            p.CalisanYaz(s, 1, Bir);
            p.CalisanYaz(s, 3, Uc);
            // Slot 2 is written in full and then has its occupied flag cleared, which leaves stale
            // employee keys that the save must not write back.
            p.CalisanYaz(s, 2, Bir with { Isim = "Eski" });
            s.SetInt(SayfaTesti.K(p.Acikmi, 2), 0);
            p.CalisanYaz(s, 6, Alti);
            p.CalisanYaz(s, 9, Uc);
            s.SetInt(p.PlusKey, plus ? 1 : 0);
            // Consecutive values (20, 21, 22 and so on) reveal two page keys that were swapped;
            // the floats 1.25, 2.25 and up are exact in binary, so they compare without a
            // tolerance.
            for (int i = 0; i < p.SayfaIntKeys.Length; i++) s.SetInt(p.SayfaIntKeys[i], 20 + i);
            for (int i = 0; i < p.SayfaFloatKeys.Length; i++) s.SetFloat(p.SayfaFloatKeys[i], 1.25f + i);
            // The job selection gets the last index, 6 on a page with 7 jobs, because it is an
            // index and cannot take an arbitrary seed.
            s.SetInt(p.IsSecimiKey, p.IsSayisi - 1);
        });
        run.Step();
        Assert.Equal(plus, p.PlusVarmi(run));
        // The first frame's estimate recomputed the score gain, and the price followed the slider as the
        // load set it: those are saved as the page now holds them.
        if (p.PuanKey != null) run.Store.SetFloat(p.PuanKey, p.PuanArtisi(run));
        if (p == SayfaTesti.Pazarlama) run.Store.SetInt("UrunFiyati", PazarlamaSayfasiText.urunFiyati);
        // The fees follow the stored inflation once the load is done, and the company productivity its levels.
        if (p == SayfaTesti.Idari)
        {
            for (int k = 0; k < IdariSayfasiTextleri.EkHizmetler.Length; k++)
                run.Store.SetInt(IdariSayfasiTextleri.EkHizmetler[k].UcretKey.Name, IdariSayfasiTextleri.EkHizmetUcretleri[k]);
            run.Store.SetFloat("SirketVerimliligi", IdariSayfasiTextleri.SirketVerimliligi);
            // The seeded 20s are past the tax range, which the load holds at its top.
            Assert.Equal((10, 10), (IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani, IdariSayfasiTextleri.rastgeleSirketVergisiOrani));
            // Seeded by position as 34 and 35, the two tax rates were capped at 10, so the
            // expected values take the capped ones.
            run.Store.SetInt(IdariSayfasiTextleri.KisiselGelirVergisiKey.Name, IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani);
            run.Store.SetInt(IdariSayfasiTextleri.SirketVergisiKey.Name, IdariSayfasiTextleri.rastgeleSirketVergisiOrani);
        }

        // Slots 6 and 9 are in the store either way, but count as occupied only with Employee
        // Plus.
        var dolu = plus ? new[] { 1, 3, 6, 9 } : new[] { 1, 3 };
        var sayfaKeys = p.SayfaIntKeys.Concat(p.SayfaFloatKeys).Append(p.IsSecimiKey).ToList();
        var slotKeys = dolu.SelectMany(p.SlotKeys).ToList();
        var beklenen = Anlik(run.Store, sayfaKeys.Concat(slotKeys));
        var tumSlotKeys = Enumerable.Range(1, 10).SelectMany(p.SlotKeys).ToList();
        // Deleting all ten slots, not just the expected ones, lets a wrongly written slot be
        // noticed as a new key.
        foreach (var k in sayfaKeys.Concat(tumSlotKeys)) run.Store.DeleteKey(k);
        if (p.VerimlilikKey != null) run.Store.DeleteKey(p.VerimlilikKey);

        var onceki = run.Store.Keys.ToHashSet();
        p.Sakla(run);

        Assert.Equal(beklenen, Anlik(run.Store, beklenen.Keys));
        // Nothing else is written: no key under a wrong name.
        var bosSlotlar = Enumerable.Range(1, plus ? 10 : 5).Except(dolu).Select(n => SayfaTesti.K(p.Acikmi, n));
        // Unoccupied slots within reach still get their flag: 2, 4, 5, 7, 8 and 10 with Employee
        // Plus, 2, 4 and 5 without.
        var yazilanlar = beklenen.Keys.Concat(bosSlotlar);
        if (p.VerimlilikKey != null) yazilanlar = yazilanlar.Append(p.VerimlilikKey);
        if (p == SayfaTesti.Idari) yazilanlar = yazilanlar.Append("IdariNadirCalisan");
        Assert.Equal(yazilanlar.OrderBy(k => k, StringComparer.Ordinal), run.Store.Keys.Except(onceki).OrderBy(k => k, StringComparer.Ordinal));
        // The empty slot gets its occupied key and nothing more.
        Assert.Equal(0, run.Store.GetInt(SayfaTesti.K(p.Acikmi, 2)));
        Assert.Equal(new[] { SayfaTesti.K(p.Acikmi, 2) }, p.SlotKeys(2).Where(run.Store.HasKey));
        var plusSlotKeys = Enumerable.Range(6, 5).SelectMany(p.SlotKeys).Where(run.Store.HasKey).ToList();
        if (plus) Assert.Equal(dolu.Where(n => n >= 6).SelectMany(p.SlotKeys).Concat(new[] { 7, 8, 10 }.Select(n => SayfaTesti.K(p.Acikmi, n))).OrderBy(k => k), plusSlotKeys.OrderBy(k => k));
        else Assert.Empty(plusSlotKeys);
        if (p.VerimlilikKey != null) Assert.Equal(p.Verimlilik(), run.Store.GetInt(p.VerimlilikKey));
    }

    [Fact]
    public void The_stale_keys_of_an_emptied_slot_stay_in_the_store_and_are_never_read_back()
    {
        var p = SayfaTesti.Sunucu;
        using var run = DepartmanOfisi.Baslat(s => p.CalisanYaz(s, 4, Uc with { Isim = "Gizem" }));
        run.Step();
        Assert.Equal("Gizem", SunucuSayfasiTextleri.VeriSunucuPersonelIsım[4]);

        // The slot is emptied, as a dismissal does, and the game saved.
        SunucuSayfasiTextleri.Panel_Acikmi[4] = 0;
        run.Component<SunucuSayfasiTextleri>().SunucuVerileriSaklama();
        Assert.Equal(0, run.Store.GetInt("SunucuPanel4Acikmi"));
        Assert.Equal("Gizem", run.Store.GetString("SunucuPersonel4IsımText"));
        Assert.Equal(1, run.Store.GetInt("SPanel4Nadirmi"));

        run.Load(Oyun.Ofis);
        run.Step();
        // The static arrays outlive the scene, so these values show that the second load put
        // defaults in place of Gizem's data, although her keys are still stored.
        Assert.Equal("", SunucuSayfasiTextleri.VeriSunucuPersonelIsım[4]);
        Assert.Equal(0, SunucuSayfasiTextleri.panel_Nadirmi[4]);
        Assert.Equal(0, SunucuSayfasiTextleri.VeriSunucuPersonelIsGucu[4]);
        Assert.Equal("", run.Text("SunucudakiPersonel4IsimText"));
        Assert.True(run.Find("Sunucu4PozisyonPaneli").activeSelf);
        Assert.Equal(0, p.Verimlilik());
    }

    [Fact]
    public void Without_the_refresh_pass_employee_plus_bought_this_frame_saves_only_slots_1_to_5()
    {
        var p = SayfaTesti.Pazarlama;
        using var run = DepartmanOfisi.Baslat(null);
        run.Step();
        // The purchase alone does not reach the page: its save goes by the state of the last
        // refresh pass, so slot 6 gets no key yet.
        run.Market().BoolPazarlamaIcinCalisanPlusUrunu = 1;
        p.Sakla(run);
        Assert.False(run.Store.HasKey("PazarlamaPanel6Acikmi"));

        run.Yenile(p);
        p.Sakla(run);
        // The default of -1 tells a missing key apart from a stored 0.
        for (int n = 6; n <= 10; n++) Assert.Equal(0, run.Store.GetInt("PazarlamaPanel" + n + "Acikmi", -1));
    }
}
