/*
 * Checks how real time becomes game time: one real second is ten game minutes, with a limit for
 * long frames and a full stop while paused. The tests load an office at a chosen time, step frames
 * of a given length, and compare the clock's static fields with the labels.
 */
using static Kurucu.Tests.ClockFixture;

namespace Kurucu.Tests;

[Collection("Game")]
public class ClockTickTests
{
    /// <summary>
    /// Twelve frames are 60 minutes, so the hour turns to 13 and the minutes to 00; eighteen are 90
    /// minutes, giving 13:30.
    /// </summary>
    [Theory]
    [InlineData(1, 12, "05")]
    [InlineData(2, 12, "10")]
    [InlineData(11, 12, "55")]
    [InlineData(12, 13, "00")]
    [InlineData(18, 13, "30")]
    public void Half_second_frames_are_five_game_minutes(int kareler, int saat, string dakikaText)
    {
        using var run = Ofis(saat: 12);
        run.Step(kareler, 0.5f);
        Assert.Equal(saat, TarihSaat.saat);
        Assert.Equal(dakikaText, run.Text("dakikaText"));
        Assert.Equal(IkiHane(saat), run.Text("saatText"));
    }

    static string IkiHane(int v) => v.ToString("00");

    [Fact]
    public void A_long_frame_advances_at_most_one_hour_and_drops_the_extra_minutes()
    {
        using var run = Ofis(saat: 12, dakika: 30);
        // Twenty seconds would be 200 game minutes, or 15:50; the clock stops at 13:00 instead.
        run.Step(1, 20f);
        Assert.Equal(13, TarihSaat.saat);
        Assert.Equal(0f, TarihSaat.dakika);
    }

    [Fact]
    public void A_game_day_lasts_144_real_seconds()
    {
        using var run = Ofis(saat: 0, gun: 3, gunIndex: 2);
        // 287 frames reach 23:55; the 288th completes 144 seconds.
        run.Step(287, 0.5f);
        Assert.Equal((3, 23), (TarihSaat.gun, TarihSaat.saat));
        run.Step(1, 0.5f);
        Assert.Equal((4, 0), (TarihSaat.gun, TarihSaat.saat));
        Assert.Equal("04", run.Text("gunText"));
        Assert.Equal("THU", run.Text("gunAdiText"));
    }

    [Fact]
    public void While_paused_the_clock_stands_and_no_pass_runs_but_the_computers_weekly_request_does()
    {
        using var run = Ofis(saat: 8, hazirla: s => s.SetInt("pcHaftalikKontrolYapilacak", 1));
        OyunAyarlari.oyunDurduruldumu = true;
        // Unpaused, 60 frames would lead to 13:00, past the shift start.
        run.Step(60, 0.5f);

        Assert.Equal((8, 0f), (TarihSaat.saat, TarihSaat.dakika));
        Assert.DoesNotContain(Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.mesaiSonundaEkHizmetleriOde)), Kayit);
        Assert.Equal(1, Sayi(Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.HaftaSonundaKizginCalisanVarsaIstenIstifaEttir))));
        Assert.Equal(0, run.Store.GetInt("pcHaftalikKontrolYapilacak"));
        // The computer ran that week itself: nothing goes back to it.
        Assert.Equal(0, run.Store.GetInt("KayitliPCDeGerceklesicekHaftalikKontroller"));
    }
}
