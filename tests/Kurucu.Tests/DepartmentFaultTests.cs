using Kurucu.Platform;

namespace Kurucu.Tests;

[Collection("Game")]
public class DepartmentFaultTests
{
    /// <summary>What the new-game reset leaves: every key of the old company back to 0, 0.0 or the empty text.</summary>
    static void YeniOyunSifirlamasi(KeyValueStore s)
    {
        foreach (var k in s.Keys.ToList())
        {
            switch (s.KindOf(k))
            {
                case ValueKind.Int: s.SetInt(k, 0); break;
                case ValueKind.Float: s.SetFloat(k, 0f); break;
                default: s.SetString(k, ""); break;
            }
        }
        DepartmanOfisi.Hazirla(s, 0);
    }

    [Theory]
    [MemberData(nameof(SayfaTesti.Sayfalar), MemberType = typeof(SayfaTesti))]
    public void A_new_game_in_the_same_run_has_no_staff_of_the_old_company(string sayfa)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = DepartmanOfisi.Baslat(s =>
        {
            s.SetInt(p.PlusKey, 1);
            p.CalisanYaz(s, 1, new Calisan(Isim: "Eski", IsGucu: 9, Mutluluk: 5, Seviye: 3, Yildiz: 1, Nadir: 1));
            p.CalisanYaz(s, 7, new Calisan(Isim: "Eski7", IsGucu: 8, Mutluluk: 4, Seviye: 2));
        });
        run.Step();
        Assert.Equal("Eski", p.IsimDizisi(run)[1]);

        // New game: the save is reset and the office loads again; the class-level fields outlive the change.
        YeniOyunSifirlamasi(run.Store);
        run.Load(Oyun.Ofis);
        run.Step();

        for (int n = 1; n <= 10; n++)
        {
            Assert.Equal(0, p.AcikmiDizisi()[n]);
            Assert.Equal("", p.IsimDizisi(run)[n]);
            Assert.Equal(0, p.IsGucuDizisi()[n] + p.MutlulukDizisi()[n] + p.SeviyeDizisi()[n] + p.YildizDizisi(run)[n] + p.NadirDizisi()[n]);
        }
        Assert.Equal(0, p.Verimlilik());
        Assert.Equal(0, IdariSayfasiTextleri.IdariNadirEleman);

        // Buying Employee Plus in the new company brings back no one from slots 6 to 10.
        p.PlusYaz(run.Market(), 1);
        run.Yenile(p);
        Assert.Equal(25, p.Verimlilik());
        Assert.True(run.Find(p.Onek + "7PozisyonPaneli").activeSelf);
    }

    [Fact]
    public void A_coordinator_hired_through_the_search_still_counts_after_a_reload()
    {
        using var run = DepartmanOfisi.Baslat(s =>
        {
            SayfaTesti.Idari.CalisanYaz(s, 2, new Calisan(Nadir: 1, Unvan: "Proje Koordinatörü"));
            // The market bought none, and its save wrote that last.
            s.SetInt("IdariNadirCalisan", 0);
        });
        run.Step();

        Assert.Equal(1, IdariSayfasiTextleri.IdariNadirEleman);
        Assert.Equal("1", run.Text("NadirElemanSayisiText"));
        Assert.Equal(15, YazilimSayfasiText.YazilimDepartmanVerimliligi);
        Assert.Equal(0, run.Market().BoolIdariNadirCalisanUrunu);
    }

    [Fact]
    public void A_bought_coordinator_who_was_dismissed_no_longer_counts_but_stays_bought()
    {
        using var run = DepartmanOfisi.Baslat(s => s.SetInt("IdariNadirCalisan", 1));
        run.Step();

        Assert.Equal(0, IdariSayfasiTextleri.IdariNadirEleman);
        Assert.Equal(0, OptimizasyonSayfasiTextleri.OptimizasyonDepartmaniVerimliligi);
        Assert.Equal(1, run.Market().BoolIdariNadirCalisanUrunu);

        // The office save writes the page and then the market: the market's record stays in the store.
        run.Component<IdariSayfasiTextleri>().IdariVerileriSaklama();
        run.Market().SatinAlipAlmadiginiDatayaKaydet();
        Assert.Equal(1, run.Store.GetInt("IdariNadirCalisan"));
    }

    [Fact]
    public void A_rare_flag_in_a_locked_slot_does_not_count()
    {
        using var run = DepartmanOfisi.Baslat(s =>
        {
            SayfaTesti.Idari.CalisanYaz(s, 7, new Calisan(Nadir: 1));
            s.SetInt("IdariNadirCalisan", 1);
        });
        run.Step();
        Assert.Equal(0, IdariSayfasiTextleri.IdariNadirEleman);
    }
}
