/*
 * Exercises the computer's frame around its apps: the energy refill, the boot cover, the pause
 * button, the two ways out and the desktop's labels. Timings are counted in frames at 60 a second,
 * so 3.5 seconds is 210 frames, and the checks sit just before and just after each limit. Shutting
 * down saves and asks the office for a start pass, while a restart reloads the computer from the
 * store and asks for nothing. The pause flag lives in OyunAyarlari and is shared with the office,
 * so it outlives a change of scene.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The computer's shell: energy held full, boot and shut-down timers, pause, restart and the power menu.</summary>
[Collection("Game")]
public class ComputerShellTests
{
    /// <summary>
    /// The tint of a button whose state is on, such as a paused game or an open power menu; white
    /// is its resting colour.
    /// </summary>
    static readonly Color Vurgu = Color.From255(255, 239, 17);

    [Fact]
    public void Energy_below_ten_is_full_again_after_one_frame_and_the_bar_shows_it_as_unlimited()
    {
        using var run = PcBaslat.Mevcut(hazirla: s => s.SetInt("enerji", 3));
        Assert.Equal(3, pcUI.pcOyunIciEnerji);
        // The bar shows the sign while the value is still 3: the label does not wait for the
        // refill, which comes with the first frame.
        Assert.Equal("∞", run.Text("oyunIciEnerjiText"));
        run.Step();
        Assert.Equal(10, pcUI.pcOyunIciEnerji);

        // An app spends a point and writes the number; the next frame refills it.
        pcUI.pcOyunIciEnerji--;
        // EnerjiyiYaz puts the plain number on the label, so a 9 can be read for the one frame
        // until the refill brings the sign back.
        run.Component<pcUI>().EnerjiyiYaz();
        Assert.Equal("9", run.Text("oyunIciEnerjiText"));
        run.Step();
        Assert.Equal(10, pcUI.pcOyunIciEnerji);
        Assert.Equal("∞", run.Text("oyunIciEnerjiText"));
        Assert.False(run.IsShown("EnerjiBariObj"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boot_screen_covers_the_desktop_for_three_and_a_half_seconds_paused_or_not(bool duraklatildi)
    {
        // The minute starts from 0 so the clock can be checked as an absolute value: 211 frames
        // are about 3.52 s, and at ten game minutes a second that gives about 35.17, or 0 when
        // paused.
        using var run = PcBaslat.Mevcut(hazirla: s => s.SetFloat("Dakika", 0f));
        OyunAyarlari.oyunDurduruldumu = duraklatildi;
        // 209 frames are about 3.48 s, just short of the limit; the two after them reach 211 and
        // pass it.
        run.Step(209);
        Assert.True(run.IsShown("pcLoadPanel"));
        Assert.False(run.CanTap("SektorPaneliniAc"));
        run.Step(2);
        Assert.False(run.IsShown("pcLoadPanel"));
        Assert.True(run.CanTap("SektorPaneliniAc"));
        // The pause stops only the clock.
        Assert.Equal(duraklatildi ? 0f : 211 / 60f * 10f, pcUI.pcDakika, 2);
    }

    [Fact]
    public void Entering_while_paused_shows_the_pause_button_tinted_and_the_button_toggles_the_shared_flag()
    {
        // The office left the game paused.
        using var run = PcBaslat.Mevcut(hazirla: _ => OyunAyarlari.oyunDurduruldumu = true);
        run.AcilisiBekle();
        Assert.Equal(Vurgu, run.Find<Button>("pcOyunDurdurButton").color);

        run.Tap("pcOyunDurdurButton");
        Assert.False(OyunAyarlari.oyunDurduruldumu);
        Assert.Equal(Color.white, run.Find<Button>("pcOyunDurdurButton").color);
        run.Tap("pcOyunDurdurButton");
        Assert.True(OyunAyarlari.oyunDurduruldumu);
        Assert.Equal(Vurgu, run.Find<Button>("pcOyunDurdurButton").color);
    }

    [Fact]
    public void Shut_down_saves_every_frame_of_its_first_one_and_a_half_seconds_and_leaves_after_three_and_a_half()
    {
        using var run = PcBaslat.Mevcut();
        run.AcilisiBekle();
        run.BilgisayariKapat();
        Assert.True(run.Component<pcUI>().pcKapatiliyor);

        // Within the burst a change reaches the store with the next frame.
        run.Step(60);
        // Frame 61 of the shut-down, about 1.02 s in, is inside the 1.5-second burst. The change
        // to 2222 further down is saved by no frame, because 91 have passed by then, about 1.52 s.
        pcUI.pcOyunIciPara = 1111;
        run.Step();
        Assert.Equal(1111, run.Store.GetInt("OyunIciPara"));

        // After it, nothing is saved any more.
        run.Step(30);
        pcUI.pcOyunIciPara = 2222;
        run.Step();
        Assert.Equal(1111, run.Store.GetInt("OyunIciPara"));
        // The request that makes the office run its start pass; a restart has to leave the same
        // key at 0.
        Assert.Equal(1, run.Store.GetInt("KayitliPCOfisKontrol"));

        // A second press repeats the sounds but the timers run on: 3.5 s from the first press.
        Audio.Log.Clear();
        run.Component<pcUI>().pcKapat();
        Assert.Contains("pc-shut-down", Audio.Log);
        // 60, 1, 30 and 1 frames have gone by, so these 118 make 210, exactly 3.5 s, and the
        // computer is still there. Had the second press started the timers again, the two frames
        // that follow could not reach the office.
        run.Step(118);
        Assert.Equal(Oyun.Bilgisayar, run.Scene.Name);
        run.Step(2);
        Assert.Equal(Oyun.Ofis, run.Scene.Name);
    }

    [Fact]
    public void Restart_drops_what_no_save_wrote_and_leaves_no_request_for_the_office()
    {
        using var run = PcBaslat.Mevcut();
        run.AcilisiBekle();
        // Set in memory only. The restart reads the store again, so 35000 and 0 come back in their
        // place.
        pcUI.pcOyunIciPara = 99;
        pcUI.pcOyunIciElmas = 7;
        run.Tap("pcKapatButton");
        run.Tap("pcYenidenBaslat");
        run.Step();

        Assert.Equal(Oyun.Bilgisayar, run.Scene.Name);
        Assert.True(run.IsShown("pcLoadPanel"));
        Assert.Equal(35000, pcUI.pcOyunIciPara);
        Assert.Equal(0, pcUI.pcOyunIciElmas);
        Assert.Equal("35000", run.Text("oyunIciParaText"));
        Assert.Equal(0, run.Store.GetInt("KayitliPCOfisKontrol"));
    }

    [Fact]
    public void The_power_menu_opens_and_closes_on_its_button_and_stays_open_when_another_popup_opens()
    {
        using var run = PcBaslat.Mevcut();
        run.AcilisiBekle();
        Assert.False(run.IsShown("pcKapaPanel"));
        run.Tap("pcKapatButton");
        Assert.True(run.IsShown("pcKapaPanel"));
        Assert.Equal(Vurgu, run.Find<Button>("pcKapatButton").color);

        // Two other popups are opened in turn, and neither may close the power menu; its own
        // button does that.
        run.Tap("pcBirimButton");
        run.Tap("pcSesDuzeyiButton");
        Assert.True(run.IsShown("pcKapaPanel"));

        run.Tap("pcKapatButton");
        Assert.False(run.IsShown("pcKapaPanel"));
        Assert.Equal(Color.white, run.Find<Button>("pcKapatButton").color);
    }

    [Fact]
    public void The_desktop_rows_all_find_their_widget_and_read_in_English()
    {
        using var run = PcBaslat.Mevcut(dil: 1);
        run.AcilisiBekle();
        var masaustu = PcEtiketSeti.Grubu("Masaustu").Select(r => r.Ad).ToHashSet();
        // Only labels of the desktop group count here: a missing label from another group does not
        // fail the case. The count of 25 guards the check itself, which an empty group would pass.
        Assert.DoesNotContain(run.Component<pcDilSecenegi>().EksikEtiketler, masaustu.Contains);
        Assert.Equal(25, masaustu.Count);

        Assert.Equal("Turn off", run.Text("pcKapatButtonText"));
        Assert.Equal("Restart", run.Text("pcResButtonText"));
        Assert.Equal("Companies", run.Text("pcSektorButtonText"));
        Assert.Equal("My Company", run.Text("MyCompanyPanelBaslikText"));
        Assert.Equal("You're not connected to the Internet.", run.Text("pcDarkWebInternetUyariText"));
        Assert.Equal("Turning off...", run.Text("pcKapatiliyorAnimText"));
    }

    [Fact]
    public void Turkish_keeps_the_texts_the_desktop_was_built_with()
    {
        using var run = PcBaslat.Mevcut(dil: 0);
        // One frame is enough: the labels are read without a tap, so the boot screen may still
        // cover the desktop.
        run.Step();
        Assert.Equal("Açılıyor...", run.Text("pcAciliyorText"));
        Assert.Equal("E-Posta", run.Text("pcMailPanelButtonText"));
        Assert.Equal("Kapanıyor", run.Text("pcKapatiliyorAnimText"));
    }
}
