/*
 * Checks what the office scene shows and stores when a company has no finished first run.
 * `IlkAcilis` starts a game, writes only the language choice, lets a test alter the store, then
 * loads the office; `ilkKayit` is left unset, which sets it apart from `ClockFixture.Ofis`. The
 * results are read from static game fields, label texts and the store. Because those fields are
 * static, the class shares the "Game" collection with the other clock tests, and xUnit doesn't run
 * classes of one collection in parallel.
 */
using Kurucu.Platform;
using static Kurucu.Tests.ClockFixture;

namespace Kurucu.Tests;

[Collection("Game")]
public class ClockFirstRunTests
{
    /// <summary>
    /// `hazirla` runs after the language is set and before the load, so it can plant old keys that
    /// the first run has to deal with. The call record is replaced before the load, so it also
    /// holds the hooks the load itself calls.
    /// </summary>
    static HeadlessRun IlkAcilis(int dil, Action<KeyValueStore> hazirla = null)
    {
        var run = GameRun.Start();
        run.Store.SetInt("GirisEkranindanGelenDilSecimi", dil);
        hazirla?.Invoke(run.Store);
        TarihSaat.cagriKaydi = new List<string>();
        run.Load(Oyun.Ofis);
        return run;
    }

    [Theory]
    [InlineData(Turkce, "PZT")]
    [InlineData(Ingilizce, "MON")]
    public void A_new_company_starts_at_noon_on_Monday_1_January_2020_and_is_paused(int dil, string gunAdi)
    {
        using var run = IlkAcilis(dil);

        Assert.Equal((12, 0f, 1, 1, 2020, 0), (TarihSaat.saat, TarihSaat.dakika, TarihSaat.gun, TarihSaat.ay, TarihSaat.yil, TarihSaat.intgunAdlari));
        Assert.Equal(("12", "00", "01", "01", "2020"), (run.Text("saatText"), run.Text("dakikaText"), run.Text("gunText"), run.Text("ayText"), run.Text("yilText")));
        Assert.Equal(gunAdi, run.Text("gunAdiText"));
        Assert.Equal(gunAdi, TarihSaat.KayitliGun);
        Assert.Equal((35000, 0, 10, 1), (genel.para, genel.elmas, genel.enerji, genel.UrunVersiyonu));
        Assert.Equal("35000", run.Text("paraText"));
        Assert.Equal("0", run.Text("elmasText"));
        Assert.Equal("∞", run.Text("enerjiText"));
        Assert.True(OyunAyarlari.oyunDurduruldumu);
        Assert.Contains(Cagri<OyunAyarlari>(nameof(OyunAyarlari.oyunTutorialiniGoster)), Kayit);
        Assert.Equal((1, 1), (IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani, IdariSayfasiTextleri.rastgeleSirketVergisiOrani));
        // The first news and the bank's first mail are asked for at once.
        Assert.Equal((1, 1), (run.Store.GetInt("KayitliHaftalikSirketiHaberYap"), run.Store.GetInt("KayitliBankadanMailOlustur")));
        // Only the tutorial's close or the next full save store the first run as done.
        Assert.Equal(1, TarihSaat.ilkKayit);
        Assert.Equal(0, run.Store.GetInt("ilkKayit"));

        // Unpaused, 120 half-second frames would be 600 game minutes and bring the clock to 22:00;
        // 12:00 shows that the pause holds.
        run.Step(120, 0.5f);
        Assert.Equal((12, 0f), (TarihSaat.saat, TarihSaat.dakika));
        Assert.Equal("∞", run.Text("enerjiText"));
    }

    [Fact]
    public void The_first_run_values_are_not_overwritten_by_the_reset_values_of_the_company_state()
    {
        // A new game over an old save leaves zeros (and whatever else) in the company keys.
        using var run = IlkAcilis(Ingilizce, s =>
        {
            s.SetInt("OyunIciPara", 0);
            s.SetInt("elmas", 77);
            s.SetInt("enerji", 0);
            s.SetInt("KayitliUrunVersiyonu", 0);
        });

        Assert.Equal((35000, 0, 10, 1), (genel.para, genel.elmas, genel.enerji, genel.UrunVersiyonu));
        var c = run.Scene.Components;
        int Sira<T>() => c.ToList().FindIndex(x => x is T);
        Assert.True(Sira<genel>() < Sira<TarihSaat>());
        Assert.True(Sira<DilSecenegi>() < Sira<TarihSaat>());
    }

    [Fact]
    public void The_first_run_stores_the_new_clock_and_a_full_save_then_marks_it_done()
    {
        using var run = IlkAcilis(Turkce);
        // The clock keys are in the store right after the load, before any explicit save.
        Assert.Equal((12, 1, 1, 2020, "PZT"), (run.Store.GetInt("Saat"), run.Store.GetInt("Gun"), run.Store.GetInt("Ay"), run.Store.GetInt("Yil"), run.Store.GetString("kayitliGunAdi")));

        run.Component<TarihSaat>().TarihVeSaatSave();
        Assert.Equal(1, run.Store.GetInt("ilkKayit"));
        // The next office start is no first run: the stored money is kept.
        genel.para = 1234;
        // If the second load counted as a first run, the money would be 35000 again, not 1234.
        run.Component<genel>().GenelVerileriKaydet();
        run.Load(Oyun.Ofis);
        Assert.Equal(1234, genel.para);
    }
}
