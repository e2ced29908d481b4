/*
 * Runs the office headless and checks its settings: pause button, game over, return to the menu,
 * quitting and ambience sounds. Most tests start with OfisBaslat.Mevcut, wait for the intro with
 * GirisiBekle if they need to tap, and then read statics, the store or the logs.
 * Banka.kayitliKalanAy serves as a marker: a test gives it a number and looks for it in the store
 * to learn whether a full save ran. Pause, clock, staff and logs are static, so the tests stay in
 * the one Game collection.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

[Collection("Game")]
public class SettingsTests
{
    /// <summary>
    /// The colour of the pause button while the game is paused; running, it is white.
    /// </summary>
    static readonly Color Sari = Color.From255(255, 239, 17);

    [Fact]
    public void The_pause_button_stops_the_clock_and_turns_yellow_until_pressed_again()
    {
        using var run = OfisBaslat.Mevcut(saat: 12);
        run.Saniye(1);
        var buton = run.Find<Button>("oyunDurdurBut");
        Assert.Equal(Color.white, buton.color);

        // The intro has to be over before the button is tapped.
        run.GirisiBekle();
        run.Tap("oyunDurdurBut");
        Assert.True(OyunAyarlari.oyunDurduruldumu);
        Assert.Equal(Sari, buton.color);
        // Hour and minute are both noted, since a minute alone could come round to the same value
        // after 30 seconds.
        float dakika = TarihSaat.dakika;
        int saat = TarihSaat.saat;
        run.Saniye(30);
        Assert.Equal(dakika, TarihSaat.dakika);
        Assert.Equal(saat, TarihSaat.saat);

        run.Tap("oyunDurdurBut");
        Assert.False(OyunAyarlari.oyunDurduruldumu);
        Assert.Equal(Color.white, buton.color);
        // One second is enough to move the minute, so the clock resumes at once and not at some
        // later hour.
        run.Saniye(1);
        Assert.NotEqual(dakika, TarihSaat.dakika);
    }

    [Fact]
    public void A_pause_survives_the_return_to_the_menu_and_the_office_starts_with_a_yellow_button()
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        run.Tap("oyunDurdurBut");
        // A value set in memory alone, so finding it in the store proves that leaving the office
        // saved.
        Banka.kayitliKalanAy = 3;
        run.Tap("oyunAyarlariPanelAc");
        run.Tap("AnaMenuyeDon");
        // The return saves first.
        Assert.Equal(3, run.Store.GetInt("kayitliKrediKalanAy"));
        // The scene changes in the frame after the tap.
        run.Step();
        Assert.Equal(Oyun.GirisEkrani, run.Scene.Name);

        // The pause is kept across the scene change, and the newly built button has to take its
        // colour from it.
        run.Load(Oyun.Ofis);
        run.Step();
        Assert.True(OyunAyarlari.oyunDurduruldumu);
        Assert.Equal(Sari, run.Find<Button>("oyunDurdurBut").color);
    }

    [Fact]
    public void A_game_over_shows_its_panel_pauses_plays_its_music_and_returns_without_saving()
    {
        // The music plays whatever the sound permissions.
        using var run = OfisBaslat.Mevcut(dil: 0, hazirla: s =>
        {
            // The stored flag ends the game while the office loads, so the panel is up before any
            // tap. Both sound permissions are off to show that the music ignores them.
            s.SetInt("KayitliOyunBittimi", 1);
            s.SetInt("KayitliCevreSesleriIzni", 0);
            s.SetInt("KayitliOfisSesleriIzni", 0);
        });
        Assert.True(run.IsShown("oyunBittiPanel"));
        Assert.True(OyunAyarlari.oyunDurduruldumu);
        Assert.Contains("game-over", Audio.Log);
        Assert.Equal("ŞİRKET İFLAS ETTİ.", run.Text("oyunBittiPanelBaslikText"));

        // No ambience at the passes once the game is over.
        Audio.Log.Clear();
        run.Component<OyunAyarlari>().sesleriOynat();
        Assert.Empty(Audio.Log);

        // Never reaches the store, because this way back to the menu does not save, unlike the one
        // in the settings panel.
        Banka.kayitliKalanAy = 9;
        run.GirisiBekle();
        run.Tap("oyunBittiAnaMenuyeDonButton");
        run.Step();
        Assert.Equal(Oyun.GirisEkrani, run.Scene.Name);
        Assert.NotEqual(9, run.Store.GetInt("kayitliKrediKalanAy"));
    }

    [Fact]
    public void The_economy_can_end_the_game_while_playing()
    {
        using var run = OfisBaslat.Mevcut();
        run.Step();
        Assert.False(run.IsShown("oyunBittiPanel"));
        // oyunuBitir acts on this stored flag, so it is set first; the frame before showed no
        // panel without it.
        run.Store.SetInt("KayitliOyunBittimi", 1);
        run.Component<OyunAyarlari>().oyunuBitir();
        Assert.True(run.IsShown("oyunBittiPanel"));
        Assert.True(OyunAyarlari.oyunDurduruldumu);
    }

    [Theory]
    [InlineData(10, -1)]
    [InlineData(9, 2)]
    [InlineData(4, 12)]
    [InlineData(0, 20)]
    public void Quitting_saves_everything_then_the_quit_time_and_schedules_full_energy(int enerji, int dakika)
    {
        // Each missing point of energy takes two minutes and 10 is full: 9 gives 2, 4 gives 12, 0
        // gives 20. The -1 of the first row stands for no notification at all.
        using var run = OfisBaslat.Mevcut(dil: 1);
        run.GirisiBekle();
        genel.enerji = enerji;
        Banka.kayitliKalanAy = 7;
        run.Tap("oyunAyarlariPanelAc");
        // The frame that spent the energy has not refilled it yet.
        run.Tap("CikisYap");

        Assert.True(run.Engine.QuitRequested);
        // Looks at what Disktekiler returns and not at run.Store, so the values must have been
        // written out before the quit.
        var disk = run.Disktekiler();
        Assert.Equal(7, disk.GetInt("kayitliKrediKalanAy"));
        Assert.Equal(WallClock.ToText(run.Now), disk.GetString("last_dateTime"));
        Assert.Equal(1, disk.GetInt("KayitliOyundanCikipGirdigindekiEnerjiKontrol"));

        // With full energy there is nothing to wait for, so the schedule must stay empty.
        if (dakika < 0) { Assert.Empty(Notifications.Scheduled); return; }
        var n = Assert.Single(Notifications.Scheduled);
        Assert.Equal("channel_id", n.Channel);
        Assert.Equal(run.Now.AddMinutes(dakika), n.FireTime);
        Assert.Equal("Your company is waiting for you! ", n.Title);
        Assert.Equal("Your energy's full while you're gone. Are you ready to manage?", n.Text);
    }

    [Fact]
    public void The_notification_speaks_turkish_in_a_turkish_game()
    {
        using var run = OfisBaslat.Mevcut(dil: 0);
        run.Step();
        genel.enerji = 5;
        // Called without quitting. Five points are missing, so the delay checked below is 5 * 2 =
        // 10 minutes.
        run.Component<Bildirim>().oyunBitimindeBildirimOlustur();
        var n = Assert.Single(Notifications.Scheduled);
        Assert.Equal("Şirketin seni bekliyor!", n.Title);
        Assert.Equal("Enerjin sen yokken yenilendi. Yönetmeye hazır mısın?", n.Text);
        Assert.Equal(10, run.Component<Bildirim>().kacDakikaSonra);
    }

    [Fact]
    public void Closing_the_window_in_the_office_saves_like_the_quit_button()
    {
        using var run = OfisBaslat.Mevcut();
        run.Saniye(1);
        Banka.kayitliKalanAy = 4;
        // Ends the engine without touching a button, so the save has to come from the office's own
        // reaction to the quit.
        run.Engine.Quit();
        var disk = run.Disktekiler();
        Assert.Equal(4, disk.GetInt("kayitliKrediKalanAy"));
        Assert.Equal(WallClock.ToText(run.Now), disk.GetString("last_dateTime"));
        Assert.Equal(1, disk.GetInt("KayitliOyundanCikipGirdigindekiEnerjiKontrol"));
    }

    [Fact]
    public void Closing_the_window_after_leaving_the_office_writes_no_office_quit()
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        run.Tap("oyunAyarlariPanelAc");
        run.Tap("AnaMenuyeDon");
        run.Step(2);
        Assert.Equal(Oyun.GirisEkrani, run.Scene.Name);
        run.Engine.Quit();
        // Returning to the menu saves but sets no quit time, so the key would appear if the old
        // office still answered the quit.
        Assert.False(run.Store.HasKey("last_dateTime"));
    }

    /// <summary>
    /// Rows vary one condition at a time from the first: a later hour loses the bell, a holiday or
    /// an empty staff silences the office but not the city, and the evening swaps the city's day
    /// sound for its night sound.
    /// </summary>
    public static TheoryData<int, bool, bool, int, string[], string[]> SesDurumlari => new()
    {
        // hour, work hours, holiday, staff, sounds that play, sounds that must not
        { 9, true, false, 3, new[] { "city-ambience", "office-ambience", "keyboard", "shift-bell" }, new[] { "city-night" } },
        { 14, true, false, 3, new[] { "city-ambience", "office-ambience", "keyboard" }, new[] { "shift-bell" } },
        { 9, true, true, 3, new[] { "city-ambience" }, new[] { "office-ambience", "keyboard", "shift-bell" } },
        { 9, true, false, 0, new[] { "city-ambience" }, new[] { "office-ambience", "keyboard", "shift-bell" } },
        { 21, false, false, 3, new[] { "city-night" }, new[] { "city-ambience", "office-ambience", "keyboard" } },
    };

    [Theory]
    [MemberData(nameof(SesDurumlari))]
    public void The_ambience_follows_the_hour_the_shift_and_the_staff(int saat, bool mesai, bool tatil, int calisan, string[] calar, string[] calmaz)
    {
        using var run = OfisBaslat.Mevcut();
        run.Step();
        // Set after the frame and followed by a direct call, so the running clock cannot change
        // the hour or the shift in between.
        TarihSaat.saat = saat;
        TarihSaat.mesaisaatimi = mesai;
        TarihSaat.tatilmi = tatil;
        TarihSaat.GecemesaiVarmi = 0;
        genel.toplamCalisanSayisi = calisan;
        // Drops the sounds of the office's start, which would otherwise satisfy or spoil the
        // checks.
        Audio.Log.Clear();
        run.Component<OyunAyarlari>().sesleriOynat();
        Assert.All(calar, c => Assert.Contains(c, Audio.Log));
        Assert.All(calmaz, c => Assert.DoesNotContain(c, Audio.Log));
    }

    [Fact]
    public void Sounds_the_entry_settings_switched_off_stay_off_and_a_night_shift_keeps_typing()
    {
        using var run = OfisBaslat.Mevcut(hazirla: s => { s.SetInt("KayitliCevreSesleriIzni", 0); s.SetInt("KayitliOfisSesleriIzni", 0); });
        run.Step();
        // With permission, this hour and staff would give city, office, keyboard and bell, so the
        // empty log is due to the permissions alone.
        TarihSaat.saat = 9; TarihSaat.mesaisaatimi = true; TarihSaat.tatilmi = false;
        genel.toplamCalisanSayisi = 2;
        Audio.Log.Clear();
        var ayarlar = run.Component<OyunAyarlari>();
        ayarlar.sesleriOynat();
        Assert.Empty(Audio.Log);

        // Switches on the office sounds but not the city's, so the night sound stays out.
        ayarlar.ofisSeslerineIzinVerildimi = 1;
        TarihSaat.saat = 22; TarihSaat.mesaisaatimi = false; TarihSaat.GecemesaiVarmi = 1;
        ayarlar.sesleriOynat();
        // Exact list: a night shift outside work hours brings the typing but not the office
        // ambience.
        Assert.Equal(new[] { "keyboard" }, Audio.Log);
    }

    [Fact]
    public void The_ambience_restart_leaves_other_warnings_playing()
    {
        // With both permissions off the ambience adds no voices of its own, so the count shows
        // just the warning.
        using var run = OfisBaslat.Mevcut(hazirla: s => { s.SetInt("KayitliCevreSesleriIzni", 0); s.SetInt("KayitliOfisSesleriIzni", 0); });
        run.Step();
        Audio.StopAll();
        // The version-ready warning comes from a job result, just before the pass restarts the ambience.
        run.Component<genel>().urunVersiyonunuYukseltmeyeHazirUyarisiniYap();
        Assert.Equal(1, Audio.VoiceCount);
        // The restart must stop its own sounds one by one; stopping everything would bring the
        // count to 0.
        run.Component<OyunAyarlari>().sesleriOynat();
        Assert.Equal(1, Audio.VoiceCount);
    }
}
