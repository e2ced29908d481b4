/*
 * Plays one Monday from 9 o'clock through the game's own buttons and follows its results into the
 * store. Seeded staff let four pages each start a job. The clock then runs to 19, where the credit
 * shows in the static totals of genel. An explicit save copies the state to the store, and the
 * clock runs on until the month turns. The phases build on each other, so their order matters.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A working day of four pages as a player plays it, then the month's end.</summary>
[Collection("Game")]
public class JobPlayThroughTests
{
    [Fact]
    public void Four_pages_take_a_job_each_on_Monday_are_credited_at_19_and_the_month_ends_with_new_rates()
    {
        var sayfalar = new[]
        {
            // page, menu button, job tab, close, job
            (SayfaTesti.Yazilim, "YazilimPanelAc", "YazilimDepartmaniButton", "YazilimPanelKapa", 5),
            (SayfaTesti.Optimizasyon, "optimizasyonPanelAc", "OptimizasyonDepartmaniButton", "optimizasyonPanelKapa", 0),
            (SayfaTesti.Pazarlama, "PazarlamaPanelAc", "PazarlamaDepartmaniButton", "PazarlamaPanelKapa", 1),
            (SayfaTesti.Sunucu, "SunucuPanelAc", "SunucuDepartmaniButton", "SunucuPanelKapa", 3),
        };
        using var run = OfisBaslat.Mevcut(0, 9, s =>
        {
            // Day 30 puts the month's turn within reach of the bounded wait at the end.
            s.SetInt("Gun", 30);
            s.SetInt("gunAdiINTDegeri", 0);
            s.SetString("kayitliGunAdi", "PZT");
            // Productivity 80 makes four full employees of 20 (10 + 5 + 5), so the work-force sum
            // is 4 * 10 = 40.
            foreach (var (p, _, _, _, _) in sayfalar) IsOfisi.Kadrola(s, p, 80, 40);
        });
        run.GirisiBekle();
        // The jobs' credit alone: the economy's tick would turn the pending users into users at once.
        run.Component<GelirGider>().enabled = false;

        foreach (var (p, menu, sekme, kapat, j) in sayfalar)
        {
            run.Tap(menu);
            run.Tap(sekme);
            run.SetDropdown(IsOfisi.Secim(p), j);
            // The choice needs a frame to reach the page before the start button is tapped.
            run.Step();
            run.Tap(IsOfisi.Baslatici(p));
            Assert.Equal(1, IsOfisi.DevamEdenIs(p));
            Assert.False(run.CanTap(IsOfisi.Baslatici(p)));
            run.Tap(kapat);
        }
        // All four jobs must be running before 19, or the credit below would not cover them.
        Assert.True(TarihSaat.saat < 19);

        run.SaateKadar(19);
        run.Step();
        // 80 + 33 + 49 + 49 users and 0.24 + 0.04 + 0.08 + 0.16 of score.
        Assert.Equal(211, genel.IslerSonucuOlusmusKullaniciSayisi);
        Assert.Equal(0.52f, genel.UrunPuani, 4);
        foreach (var (p, _, _, _, _) in sayfalar)
        {
            Assert.Equal(0, IsOfisi.DevamEdenIs(p));
            Assert.True(run.Find<Dropdown>(IsOfisi.Secim(p)).interactable);
        }

        // The store is read only after this save; the chosen jobs stay recorded although none is
        // running any more.
        run.Component<SaveSistemi>().TumVerileriKaydet();
        var s = run.Store;
        Assert.Equal((5, 0, 1), (s.GetInt("KayitliYazilimIsDegeri"), s.GetInt("OptimizasyonKayitliIs"), s.GetInt("PazarlamaKayitliIs")));
        Assert.Equal((3, 49), (s.GetInt("KayitliSunucuIsSecimiDegeri"), s.GetInt("SunucuKayitliIsSonuArtacakKullaniciSayisi")));
        Assert.Equal(0, s.GetInt("YazilimDevamEdenIs") + s.GetInt("OptimizasyonDevamEdenIs") + s.GetInt("PazarlamaDevamEdenIs") + s.GetInt("SunucuDevamEdenIs"));
        Assert.Equal(0.24f, s.GetFloat("KayitliYazilimIsSonucundaPuanArtisi"));
        foreach (int n in new[] { 3, 4, 5, 6 }) Assert.Equal(1, s.GetInt($"KayitliBasari{n}Tamamlandimi"));
        Assert.Equal(0, s.GetInt("KayitliBasari7Tamamlandimi"));

        // Still 0 here, so the 1 below can only come from the frames that turn the month.
        Assert.Equal(0, s.GetInt("KayitliEnflasyonYuzdesiVeVergiHaberiniYap"));
        Assert.True(run.StepUntil(() => TarihSaat.ay == 2, 200, 0.5f));
        Assert.Equal(1, s.GetInt("KayitliEnflasyonYuzdesiVeVergiHaberiniYap"));
        Assert.Equal(GelirGider.enflasyonYuzdesi, s.GetInt("kayitliEnflasyonYuzdesi"));
        Assert.InRange(s.GetInt("KayitliRastgeleSirketVergisi"), 1, 10);
        Assert.InRange(s.GetInt("KayitliRastgeleKisiselGelirVergisi"), 1, 10);
    }
}
