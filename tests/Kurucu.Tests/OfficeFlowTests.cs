/*
 * Follows a company from its first office frame to the save on disk. YeniOyun starts with only the
 * entry screen's settings stored, so the first frame has to create and save the company; Mevcut
 * starts from a saved one, which that frame must leave alone. Run.Store shows the values in
 * memory, while Disktekiler waits for pending writes and reads the save file itself.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

[Collection("Game")]
public class OfficeFlowTests
{
    [Fact]
    public void A_new_company_reaches_the_disk_on_the_first_frame_not_at_the_first_autosave()
    {
        using var run = OfisBaslat.YeniOyun();
        Assert.Equal(0, run.Store.GetInt("ilkKayit"));
        run.Step();

        var disk = run.Disktekiler();
        Assert.Equal(35000, disk.GetInt("OyunIciPara"));
        Assert.Equal(10, disk.GetInt("enerji"));
        Assert.Equal(1, disk.GetInt("KayitliUrunVersiyonu"));
        Assert.Equal(12, disk.GetInt("Saat"));
        Assert.Equal(1, disk.GetInt("ilkKayit"));
        // The company name the entry screen wrote is kept.
        Assert.Equal("Kuzey", disk.GetString("KayitliSirketAdi"));
    }

    [Fact]
    public void Quitting_right_after_the_first_start_keeps_the_new_company()
    {
        using var run = OfisBaslat.YeniOyun();
        run.Step();
        run.Engine.Quit();

        // A second run on the same save folder sees only what the first one left there, so these
        // values must have survived the quit.
        using var sonraki = GameRun.Start(saveFolder: run.SaveFolder);
        Assert.Equal(35000, sonraki.Store.GetInt("OyunIciPara"));
        Assert.Equal(1, sonraki.Store.GetInt("KayitliUrunVersiyonu"));
        Assert.Equal(1, sonraki.Store.GetInt("KayitliOyundanCikipGirdigindekiEnerjiKontrol"));
    }

    [Fact]
    public void An_existing_company_is_not_saved_again_on_its_first_frame()
    {
        using var run = OfisBaslat.Mevcut();
        // The store already holds 35000. A save on the first frame would copy this 123 over it.
        genel.para = 123;
        run.Step();
        Assert.Equal(35000, run.Store.GetInt("OyunIciPara"));
    }

    [Fact]
    public void New_game_to_a_week_of_play_through_the_first_run_panel()
    {
        using var run = OfisBaslat.YeniOyun(dil: 0);
        run.Step();
        Assert.True(run.IsShown("oyunTutorialObj"));
        Assert.True(OyunAyarlari.oyunDurduruldumu);
        Assert.Equal("Veltrano'a HOŞ GELDİN!", run.Text("hosGeldinText"));
        Assert.Equal("Rehberi Kapat", run.Text("rehberiKapatButtonText"));
        // The tutorial pauses the game, so three seconds of frames must leave the clock at 12:00.
        run.Saniye(3);
        Assert.Equal(12, TarihSaat.saat);
        Assert.Equal(0f, TarihSaat.dakika);

        run.TutorialiKapat();
        Assert.False(run.IsShown("oyunTutorialObj"));
        Assert.False(OyunAyarlari.oyunDurduruldumu);
        Assert.Equal(1, run.Store.GetInt("ilkKayit"));

        // A game day is 144 real seconds; run a little over a week at 30 frames a second.
        run.Saniye(7 * 144 + 10, fps: 30);
        // 1018 seconds are seven days and 10 seconds, or 100 game minutes, so the clock stands
        // near 13:40, far from midnight. Seven days also bring the weekday back to where it began.
        Assert.Equal(8, TarihSaat.gun);
        Assert.Equal(1, TarihSaat.ay);
        Assert.Equal(0, TarihSaat.intgunAdlari);
        Assert.Equal("PZT", TarihSaat.KayitliGun);

        // The autosaves carried the company to the disk along the way, and a manual save brings it up to date.
        var disk = run.Disktekiler();
        // The last autosave may date from before midnight, so the disk may still hold day 7.
        Assert.InRange(disk.GetInt("Gun"), 7, 8);
        Assert.Equal(1, disk.GetInt("ilkKayit"));
        run.Tap("oyunAyarlariPanelAc");
        run.Tap("OyunAyarlariVerileriKaydet");
        run.Saniye(2);
        disk = run.Disktekiler();
        Assert.Equal(TarihSaat.gun, disk.GetInt("Gun"));
        Assert.Equal(genel.para, disk.GetInt("OyunIciPara"));
        Assert.Equal("Kuzey", disk.GetString("KayitliSirketAdi"));
    }
}
