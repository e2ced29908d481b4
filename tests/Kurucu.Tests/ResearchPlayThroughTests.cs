/*
 * Plays one story from a loaded save through the interface: three trained employees move to the
 * research seats, the budget is funded, job 3 starts and the clock runs until the week start
 * reports it. The steps depend on their order, as job 3 needs the three seats filled and its cost
 * already in the budget. Results are checked in the static fields, on the page and in the store.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A saved company's week on the research page, as a player plays it.</summary>
[Collection("Game")]
public class ResearchPlayThroughTests
{
    static readonly string[] ArgeButonlari = { "yazilimArGeButton1", "optimizasyonArgeButton1", "sunucuArgeButton1" };

    [Fact]
    public void Three_trained_employees_move_in_fund_a_security_job_and_the_week_start_reports_it()
    {
        using var run = OfisBaslat.Mevcut(1, 10, s =>
        {
            // Saturday is late enough in the week for the next week start to come soon.
            s.SetInt("gunAdiINTDegeri", 5); // Saturday
            s.SetString("kayitliGunAdi", "SAT");
            s.SetInt("OyunIciPara", 150000);
            s.SetInt("kayitliEnflasyonYuzdesi", 0);
            s.SetFloat("UrunGuvenlikYuzdesi", 60f);
            // Each employee gets a different day count, 20 to 22, so a transfer into the wrong
            // seat shows up in the asserts below.
            for (int k = 0; k < 3; k++)
                Kadro.Yaz(s, Arge.Sayfalar[k], (1, new Calisan(Isim: "Kaan" + k, Seviye: 5, IsGucu: 10, Maas: 5000, Mutluluk: 4, Tur: 1, Gun: 20 + k)));
        });
        run.GirisiBekle();
        GelirGider.enflasyonYuzdesi = 0;

        for (int k = 0; k < 3; k++)
        {
            var p = Arge.Sayfalar[k];
            run.SayfaAc(p);
            run.Tap(ArgeButonlari[k]);
            run.Tap(p.Bilesen(run).GetType().Name + ".Panel1ArgeGorevlendir");
            run.Step();
            Assert.Equal(0, p.AcikmiDizisi()[1]);
        }
        Assert.Equal((20, 21, 22), (argeSayfasi.YazilimArgeCalisaniCalisilanGun, argeSayfasi.OptimizasyonArgeCalisaniCalisilanGun, argeSayfasi.SunucuArgeCalisaniCalisilanGun));

        run.ButceAyir(110000);
        Assert.Equal((40000, 110000), (genel.para, argeSayfasi.argeAyrilanButce));
        run.IsBaslat(3);
        // The budget pays 100000 at zero inflation, which leaves 110000 - 100000 = 10000.
        Assert.Equal(("$10000", 1), (run.Text("argeToplamButceText"), argeSayfasi.DevamEdenIsVarmi));
        Assert.Equal("14250", run.Text("TahminiKullaniciSayisiText")); // (3 × 4 + 45) × 250
        Assert.Equal(40000, genel.para);
        run.SayfayiKapat();

        float puan = genel.UrunPuani;
        // Nothing calls the result directly here: the running clock has to reach the week start
        // and clear the job within the step limit.
        Assert.True(run.StepUntil(() => argeSayfasi.DevamEdenIsVarmi == 0, 2000, 0.5f));
        Assert.Equal(0, TarihSaat.intgunAdlari);
        // Job 3 adds 5 points, and the score stops at 10.
        Assert.Equal(Math.Min(puan + 5f, 10f), genel.UrunPuani);
        Assert.Equal(1, argeSayfasi.argeGuvenlikYapayZekasiGelistirildimi);
        // Security started at 60 and the job adds 100, so it ends at the cap.
        Assert.Equal(100f, OptimizasyonSayfasiTextleri.guvenlikYuzdesi);

        run.ArgeAc();
        run.Tap(nameof(argeSayfasi.ArgeIsOlusturButtonFonk));
        Assert.Equal("R&D Engineers have developed a new AI to protect the product from most cyberattacks. ", run.Text("IsSonuRaporText"));
        Assert.Equal("Increased security by % 100", run.Text("IsSonuRaporKazancText"));
        Assert.True(run.Find<Image>("IsSonuKazancGuvenlik").enabled);
        Assert.True(run.CanTap("argeIsBaslatButton"));
        var s = run.Store;
        Assert.Equal((1, 8, 0), (s.GetInt("KayitliArgeTamamlananIsIcinMailAt"), s.GetInt("ArgeKayitliKazancDegeri"), s.GetInt("ArgeDevamEdenIsVarmi")));
        Assert.Equal((1, 1), (s.GetInt("KayitliBasari14Tamamlandimi"), s.GetInt("KayitliBasari40Tamamlandimi")));
    }
}
