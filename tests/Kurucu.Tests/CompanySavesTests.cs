/*
 * Checks that values held by the office's components go out to the key-value store and come back,
 * and that the staff total is recounted on request. Tests start an office with Ofis, seeding the
 * store through hazirla before the scene loads, then call a save or update method directly and
 * read the store or the fields. Much of this state is static and outlives a scene load, so tests
 * set or clear it by hand, and the shared Game collection keeps the test classes from running in
 * parallel.
 */
using static Kurucu.Tests.ClockFixture;

namespace Kurucu.Tests;

/// <summary>The staff recount and the small saves the office save calls besides the company state's.</summary>
[Collection("Game")]
public class CompanySavesTests
{
    /// <summary>
    /// The three page counts are summed and cut at 20: 5 + 4 + 3 gives 12, 10 + 10 + 1 would be 21
    /// and gives 20, and 10 + 8 + 2 reaches the cap exactly.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(5, 4, 3, 12)]
    [InlineData(10, 10, 1, 20)]
    [InlineData(10, 8, 2, 20)]
    public void The_staff_recount_adds_the_pages_and_research_and_caps_at_twenty(int yazilim, int idari, int arge, int toplam)
    {
        using var run = Ofis();
        run.Step();
        YazilimSayfasiText.yazilimdakiPersonelSayisi = yazilim;
        IdariSayfasiTextleri.IdaridekiPersonelSayisi = idari;
        argeSayfasi.ArgeSayfasininToplamCalisanSayisi = arge;
        // This flag asks for the recount; the Update that follows writes the total and lowers the
        // flag again.
        genel.toplamCalisaniKontrolEt = true;

        run.Component<genel>().Update(0.016f);

        Assert.Equal(toplam, genel.toplamCalisanSayisi);
        Assert.False(genel.toplamCalisaniKontrolEt);
    }

    [Fact]
    public void The_market_stores_its_purchase_flags_and_its_value_of_the_shared_rare_employee_key_wins()
    {
        using var run = Ofis(hazirla: s =>
        {
            s.SetInt("YazilimIcınCalisanPlus", 1);
            s.SetInt("SunucuIcinServerPlus", 1);
            s.SetInt("KazanilanToplamBasariSayisi", 7);
        });
        var market = run.Component<MarketSatinAlimlari>();
        Assert.Equal((1, 0, 1, 7), (market.BoolYazilimIcinCalisanPlusUrunu, market.BoolIdariIcinCalisanPlusUrunu,
            market.BoolSunucuIcinServerPlusUrunu, market.toplamBasariSayisi));

        // The administrative page wrote its rare count first; the market's flag stays.
        run.Store.SetInt("IdariNadirCalisan", 1);
        market.BoolIdariIcinCalisanPlusUrunu = 1;
        market.SatinAlipAlmadiginiDatayaKaydet();

        // The seed above has no such key, so the 0 comes from the market's save replacing the 1
        // stored directly.
        Assert.Equal(0, run.Store.GetInt("IdariNadirCalisan"));
        Assert.Equal(1, run.Store.GetInt("IdariIcinCalisanPlus"));
        Assert.Equal(1, run.Store.GetInt("YazilimIcınCalisanPlus"));
        Assert.Equal(7, run.Store.GetInt("KazanilanToplamBasariSayisi"));
    }

    [Fact]
    public void The_running_loan_and_the_advertisement_lock_times_survive_a_save_and_a_new_office_start()
    {
        using var run = Ofis(hazirla: s => s.SetFloat("KayitliElmasReklamiIcinIzlemeSuresi", 42.5f));
        (Banka.devamEdenKrediVarmi, Banka.kayitliAylikOdemesi, Banka.kayitliKalanAy, Banka.krediAylikOdemeGunu) = (1, 5000, 3, 12);
        run.Component<Banka>().VerileriSakla();
        run.Component<OfisReklamElmas>().ofisElmasSuresiniSakla();
        // Static loan fields would survive the reload by themselves; zeroed here, they have to get
        // 1, 5000, 3 and 12 back from the store.
        Banka.devamEdenKrediVarmi = Banka.kayitliAylikOdemesi = Banka.kayitliKalanAy = Banka.krediAylikOdemeGunu = 0;

        run.Load(Oyun.Ofis);

        Assert.Equal((1, 5000, 3, 12), (Banka.devamEdenKrediVarmi, Banka.kayitliAylikOdemesi, Banka.kayitliKalanAy, Banka.krediAylikOdemeGunu));
        Assert.Equal(42.5f, run.Component<OfisReklamElmas>().elmasReklamiIcinTekrarIzleyebilmeSuresi);
    }

    [Fact]
    public void The_mining_state_is_loaded_with_the_clock_and_written_back_unchanged()
    {
        using var run = Ofis(hazirla: s =>
        {
            s.SetInt("KayitliMiningUretimDevami2", 1);
            s.SetFloat("KayitliMiningDurum2", 0.35f);
            s.SetInt("KayitliSunucuGucu2", 8);
            s.SetInt("KayitliHangiKriptoParaKaziliyor2", 3);
            s.SetInt("KayitliKriptoParaSahipOlunanMiktar3", 44);
        });
        var saat = run.Component<TarihSaat>();
        Assert.Equal((1, 0.35f, 8, 3, 44), (saat.uretimDevami[2], saat.miningDurum[2], saat.sunucuGucu[2], saat.hangiKriptoParaKaziliyor[2], saat.sahipOlunanMiktar[3]));

        // Emptied, the store holds just what the save writes, so the 15 below counts its keys,
        // defaults included. The number ending a key is the array index: miningDurum[2] goes to
        // KayitliMiningDurum2.
        run.Store.DeleteAll();
        saat.miningUretimVerileriniKaydet();

        Assert.Equal(15, run.Store.Count);
        Assert.Equal(0.35f, run.Store.GetFloat("KayitliMiningDurum2"));
        Assert.Equal(44, run.Store.GetInt("KayitliKriptoParaSahipOlunanMiktar3"));
        Assert.Equal(0, run.Store.GetInt("KayitliMiningUretimDevami1"));
    }
}
