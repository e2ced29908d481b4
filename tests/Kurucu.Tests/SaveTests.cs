/*
 * Runs the office scene without a window and checks when saves happen, how long they repeat and
 * what the message panel says. Most tests detect a save through the store: Isaretle sets the
 * static language index and plants the other value under its key, and Kaydedildi then asks whether
 * a save has copied the index over it. Time moves through Step and Saniye, or jumps when a test
 * writes kayitzamani. The tests change static game fields and Prefs, so they share the "Game"
 * collection, whose tests xUnit runs one after another.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

[Collection("Game")]
public class SaveTests
{
    const string DilKey = "GirisEkranindanGelenDilSecimi";
    const string Otomatik = "System Message: All your data was automatically saved. Go game settings for manual save.";
    const string Manuel = "System Message: All your data was saved.";

    /// <summary>Marks the office's language index so the next full save shows in the store.</summary>
    static void Isaretle(HeadlessRun run, int deger)
    {
        // Only 0 and 1 work here: 1 - deger must differ from deger, so that 1 plants 0 and 0
        // plants 1.
        DilSecenegi.hangiDil = deger;
        run.Store.SetInt(DilKey, 1 - deger);
    }

    /// <summary>
    /// Tells something only after Isaretle with the same value; without it the key may already hold
    /// deger.
    /// </summary>
    static bool Kaydedildi(HeadlessRun run, int deger) => run.Store.GetInt(DilKey) == deger;

    static void ElleKaydet(HeadlessRun run)
    {
        run.Tap("oyunAyarlariPanelAc");
        run.Tap("OyunAyarlariVerileriKaydet");
        run.Tap("oyunAyarlariPanelKapa");
    }

    /// <summary>Frames until the office next saves, counted from now.</summary>
    static int KayitKadarKare(HeadlessRun run)
    {
        Isaretle(run, 1);
        int kare = 0;
        // The limit ends the loop if no save comes; the 20000 then returned fails the callers'
        // range checks.
        while (!Kaydedildi(run, 1) && kare < 20000) { run.Step(); kare++; }
        return kare;
    }

    [Fact]
    public void The_automatic_save_runs_at_121_seconds_while_paused_and_again_121_seconds_later()
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        // The save timer has been running during the wait for the entry, so these frames are added
        // to the count below.
        int acilis = (int)run.Engine.FrameCount;
        run.Tap("oyunDurdurBut");
        Assert.True(OyunAyarlari.oyunDurduruldumu);

        // Scene start to the first automatic save: 121 s of frames, give or take one.
        Assert.InRange(acilis + KayitKadarKare(run), 121 * 60 - 1, 121 * 60 + 1);
        Assert.True(run.IsShown("VerilerKaydedildiPanel"));
        Assert.Equal(Otomatik, run.Text("SistemMesajiText"));

        // Past the burst, the next one comes 121 s after the first trigger.
        run.Saniye(2);
        // The 120 frames are the two seconds just skipped, so the sum counts from the first
        // trigger and must lie between 7259 and 7261.
        Assert.InRange(KayitKadarKare(run) + 120, 121 * 60 - 1, 121 * 60 + 1);
        Assert.True(OyunAyarlari.oyunDurduruldumu);
    }

    /// <summary>
    /// The fraction is dropped before comparing: 120.98 + 0.01 = 120.99 still counts as 120 and
    /// does not save, while 120.98 + 0.03 = 121.01 counts as 121 and does.
    /// </summary>
    [Theory]
    [InlineData(120.98f, 0.01f, false)]
    [InlineData(120.5f, 0.49f, false)]
    [InlineData(120.98f, 0.03f, true)]
    public void The_automatic_save_waits_until_the_whole_seconds_pass_120(float once, float kare, bool kaydeder)
    {
        using var run = OfisBaslat.Mevcut();
        run.Step();
        run.Component<SaveSistemi>().kayitzamani = once;
        Isaretle(run, 1);
        run.Step(1, kare);
        Assert.Equal(kaydeder, Kaydedildi(run, 1));
        Assert.Equal(kaydeder, run.IsShown("VerilerKaydedildiPanel"));
    }

    [Fact]
    public void A_manual_save_bursts_for_a_second_and_a_half_shows_its_message_for_four_and_restarts_the_timer()
    {
        using var run = OfisBaslat.Mevcut();
        // Paused: the clock's midnight, which saves too, stays out of the two and a half minutes.
        OyunAyarlari.oyunDurduruldumu = true;
        // Thirty seconds on the timer make a restart visible: without one, the automatic save
        // would come about 91 s after the press instead of 121.
        run.Saniye(30);
        ElleKaydet(run);

        // Every frame of the first 1.5 s saves.
        for (int kare = 0; kare < 88; kare++)
        {
            // Planting the opposite value before each frame means a save from the frame before
            // cannot satisfy the check. The 88 frames last about 1.47 s, just inside the burst.
            Isaretle(run, kare % 2);
            run.Step();
            Assert.True(Kaydedildi(run, kare % 2), "frame " + kare + " did not save");
        }
        Assert.Equal(Manuel, run.Text("SistemMesajiText"));
        run.Saniye(0.1f);
        // Nothing marks the key again in this test, so the two checks at its end still wait for
        // this value.
        Isaretle(run, 1);
        run.Step();
        Assert.False(Kaydedildi(run, 1), "still saving after 1.5 s");

        // About 3.9 s after the press the panel is still up; the next 0.2 s carry it past 4 s.
        run.Saniye(2.3f);
        Assert.True(run.IsShown("VerilerKaydedildiPanel"));
        run.Saniye(0.2f);
        Assert.False(run.IsShown("VerilerKaydedildiPanel"));

        // The automatic timer counts from the manual trigger: nothing at 30 + 120.9, a save by 30 + 121.1.
        run.Saniye(120.9f - 4.1f);
        Assert.False(Kaydedildi(run, 1));
        run.Saniye(0.3f);
        Assert.True(Kaydedildi(run, 1));
        Assert.Equal(Otomatik, run.Text("SistemMesajiText"));
    }

    [Fact]
    public void A_manual_press_during_an_automatic_burst_keeps_its_timing_and_switches_the_wording()
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        var kayit = run.Component<SaveSistemi>();
        kayit.kayitzamani = 120.5f;
        // The timer passes 121 after 0.5 s, so the burst is about 0.1 s old when this ends.
        run.Saniye(0.6f);
        Assert.True(kayit.kaydaBasla);
        Assert.Equal(Otomatik, run.Text("SistemMesajiText"));

        // The press lands about 1.1 s into the burst, late enough to tell the old timing from a
        // restarted one.
        run.Saniye(1f);
        ElleKaydet(run);
        run.Step();
        Assert.Equal(Manuel, run.Text("SistemMesajiText"));

        // The burst started by the automatic save ends on its own time, not 1.5 s after the press.
        run.Saniye(0.55f);
        Isaretle(run, 1);
        run.Step();
        Assert.False(Kaydedildi(run, 1), "the press restarted the burst");

        // The message goes 4 s after the automatic trigger.
        run.Saniye(2.2f);
        Assert.True(run.IsShown("VerilerKaydedildiPanel"));
        // About 4.4 s after the automatic trigger and 3.3 s after the press; a message timed from
        // the press would still show.
        run.Saniye(0.5f);
        Assert.False(run.IsShown("VerilerKaydedildiPanel"));
    }

    [Theory]
    [InlineData(0, true, "Sistem Mesajı: Tüm verilerinizi başarıyla kaydedildi.")]
    [InlineData(0, false, "Sistem Mesajı: Tüm verileriniz otomatik kaydedildi. Manuel kayıt için oyun ayarlarına göz atın.")]
    [InlineData(1, true, Manuel)]
    [InlineData(1, false, Otomatik)]
    public void The_message_wording_follows_the_language_and_the_kind_of_save(int dil, bool elle, string beklenen)
    {
        using var run = OfisBaslat.Mevcut(dil);
        run.GirisiBekle();
        // A timer set to 121 is already past the limit, so the single step below triggers the
        // automatic save.
        if (elle) ElleKaydet(run);
        else run.Component<SaveSistemi>().kayitzamani = 121f;
        run.Step();
        Assert.True(run.IsShown("VerilerKaydedildiPanel"));
        Assert.Equal(beklenen, run.Text("SistemMesajiText"));
    }

    [Theory]
    [InlineData(0, "Sistem Mesajı: Verileriniz kaydedilemedi. Disk alanını kontrol edin.")]
    [InlineData(1, "System Message: Your data could not be saved. Check your disk space.")]
    public void A_save_the_disk_refuses_says_so_and_loses_nothing(int dil, string beklenen)
    {
        using var run = OfisBaslat.Mevcut(dil);
        run.Step();
        run.Saniye(2);
        // Kept so that the working file can be put back later in the test.
        var iyiDosya = Prefs.File;
        // A folder that cannot be made: its parent is a file.
        string engel = Path.Combine(run.SaveFolder, "engel");
        File.WriteAllText(engel, "x");
        // Only the file is swapped; the store and the values it holds stay the same.
        Prefs.Install(Prefs.Store, new SaveFile(Path.Combine(engel, "kayit")));

        Banka.kayitliKalanAy = 5;
        ElleKaydet(run);
        run.Saniye(0.5f);
        Assert.Equal(beklenen, run.Text("SistemMesajiText"));
        // Two seconds after the press the burst is over, and the failure text must still stand.
        run.Saniye(1.5f);
        Assert.Equal(beklenen, run.Text("SistemMesajiText"));

        // The disk comes back: the next save writes everything held, the message is the usual one again.
        Prefs.Install(Prefs.Store, iyiDosya);
        run.Saniye(3);
        run.Component<SaveSistemi>().kayitzamani = 121f;
        // Outlasts the 1.5 s burst, so the disk is read after the saving has ended.
        run.Saniye(1.6f);
        Assert.NotEqual(beklenen, run.Text("SistemMesajiText"));
        var disk = run.Disktekiler();
        Assert.Equal(5, disk.GetInt("kayitliKrediKalanAy"));
        Assert.Equal(dil, disk.GetInt(DilKey));
    }

    [Fact]
    public void The_save_message_hides_the_rewarded_advertisement_warning()
    {
        using var run = OfisBaslat.Mevcut();
        run.Step();
        var reklam = run.Component<OfisReklamManager>();
        // Adds a panel only if the scene left the field null; it is then shown, so that hiding it
        // can be observed.
        reklam.ReklamUyariPanel ??= run.Scene.Root.Add(new Panel("ReklamUyariPanel"));
        reklam.ReklamUyariPanel.SetActive(true);
        run.Component<SaveSistemi>().kayitzamani = 121f;
        run.Step();
        Assert.False(reklam.ReklamUyariPanel.activeSelf);
    }

    /// <summary>
    /// The two values always differ, so a save that stored the page's number under the market's key
    /// would fail both rows.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void A_full_save_writes_every_office_part_and_keeps_the_markets_rare_employee_flag(int market, int sayfa)
    {
        using var run = OfisBaslat.Mevcut();
        run.Step();
        run.Component<MarketSatinAlimlari>().BoolIdariNadirCalisanUrunu = market;
        IdariSayfasiTextleri.NadirSayisi = sayfa;
        // The numbers differ from each other, so a value written under another part's key is
        // noticed.
        genel.para = 4321;
        TarihSaat.gun = 17;
        YazilimSayfasiText.PersonelSayisi = 2;
        GelirGider.enflasyonYuzdesi = 6;
        Banka.kayitliKalanAy = 8;
        run.Component<SaveSistemi>().TumVerileriKaydet();

        var s = run.Store;
        Assert.Equal(market, s.GetInt("IdariNadirCalisan"));
        Assert.Equal(4321, s.GetInt("OyunIciPara"));
        Assert.Equal(17, s.GetInt("Gun"));
        Assert.Equal(2, s.GetInt("YazilimPersonelSayisi"));
        Assert.Equal(6, s.GetInt("kayitliEnflasyonYuzdesi"));
        Assert.Equal(8, s.GetInt("kayitliKrediKalanAy"));
        Assert.False(run.Component<SaveSistemi>().kayitGerceklestir);
    }
}
