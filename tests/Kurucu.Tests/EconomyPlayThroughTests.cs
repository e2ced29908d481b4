using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A company left to run: its users grow with the ticks, the month's bills come and go unpaid, and all of it is saved.</summary>
[Collection("Game")]
public class EconomyPlayThroughTests
{
    [Fact]
    public void Ticks_a_month_end_and_seven_unpaid_midnights_then_save_and_reload()
    {
        var run = DepartmanOfisi.Baslat(s =>
        {
            IsOfisi.Kadrola(s, SayfaTesti.Yazilim, 80, 40);
            Sunucular.Yaz(s, new Sunucular.Slot(1, 3000, 750), new Sunucular.Slot(2, 3000, 750));
            s.SetFloat("UrunPuani", 4.5f);
            s.SetInt("KayitliUrunVersiyonu", 1);
            s.SetInt("ToplamKullaniciSayisi", 100);
            s.SetInt("IslerSonucuOlusmusKullaniciSayisi", 200);
            s.SetInt("Gun", 30);
            s.SetInt("Saat", 23);
            s.SetInt("OyunIciPara", 100_000);
        });
        using (run)
        {
            run.GirisiBekle();
            Assert.Equal((2, 6000, 1500), (ServerYonetimi.toplamsunucuadedi, ServerYonetimi.toplamkapasite, ServerYonetimi.ayliktoplamkira));

            // The first tick takes the pending users and the version's 50.
            Assert.True(run.StepUntil(() => genel.IslerSonucuOlusmusKullaniciSayisi == 0, 40, 0.5f), "no tick in 20 seconds");
            Assert.InRange(genel.ToplamKullaniciSayisi, 151, 6000);

            // The month end bills the month, the two servers' rent with it.
            Assert.True(run.StepUntil(() => TarihSaat.ay == 2, 400, 0.5f), "the month never ended");
            var g = run.Component<GelirGider>();
            Assert.Equal((1, 7), (g.aylikFaturaDonemiBasladimi, g.faturayiOdemekIcinKalanGun));
            Assert.Equal(1500, g.faturaTutari[2]);
            Assert.True(run.IsShown("faturaOlustuUyariObj"));
            int faturaToplami = g.faturaTutari.Take(8).Sum();

            for (int i = 0; i < 7; i++)
            {
                int bugun = TarihSaat.gun;
                Assert.True(run.StepUntil(() => TarihSaat.gun != bugun, 400, 0.5f), "a day never ended");
                run.EkonomiBildirimleriniKapat();
            }
            Assert.Equal(0, g.aylikFaturaDonemiBasladimi);
            // Each item with a quarter on top, truncated on its own.
            Assert.InRange(g.kesilenTutar.Take(8).Sum(), faturaToplami * 5 / 4 - 8, faturaToplami * 5 / 4);
            Assert.Equal(1, run.Store.GetInt("KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder"));
            int para = genel.para, kullanici = genel.ToplamKullaniciSayisi;
            Assert.True(kullanici > 0);

            run.Component<SaveSistemi>().TumVerileriKaydet();
            run.Load(Oyun.Ofis);
            run.Step();
            var yeni = run.Component<GelirGider>();
            Assert.Equal((para, kullanici), (genel.para, genel.ToplamKullaniciSayisi));
            Assert.Equal(0, yeni.aylikFaturaDonemiBasladimi);
            Assert.Equal(g.kesilenTutar, yeni.kesilenTutar);
            Assert.Equal(g.faturaTutari, yeni.faturaTutari);
        }
    }
}
