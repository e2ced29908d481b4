/*
 * Plays a new company through the menu and office scenes with the headless runner, then proves
 * that quitting saved it. The first run types the names, lets seven game days pass and quits. The
 * save is then read straight from disk, and a second run over the same folder must come back to
 * the same day and money. That folder links the two runs, so it is deleted only after the second
 * one has closed.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A player's first session: a new company from the menu, a week at the office, quit, and Continue.</summary>
[Collection("Game")]
public class PlayThroughTests
{
    [Fact]
    public void New_game_from_the_menu_a_week_in_the_office_quit_and_continue()
    {
        string folder = Path.Combine(Path.GetTempPath(), "kurucu-play-" + Guid.NewGuid().ToString("N"));
        using (var run = GameRun.Start(deviceLanguage: "tr", saveFolder: folder))
        {
            run.Load(Oyun.GirisEkrani);
            run.Step();
            // The folder name is fresh, so there is no saved game to continue yet.
            Assert.False(run.CanTap("DevamEtButton"));
            run.Tap("YeniOyunaBaslaButton");
            run.Type("SirketAdiGiris", "Kuş Yazılım");
            run.Type("CEOAdiSoyAdi", "Ayşe Öztürk");
            run.Type("UrunAdiGiris", "Çınar");
            run.SetDropdown("ProjeAlaniSecim", 2);
            run.Step();
            run.Tap("YeniOyunaBaslaOnayButtonu");
            Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 60 * 30));

            run.Step();
            Assert.Equal("PZT", run.Text("gunAdiText"));
            Assert.Equal("35000", run.Text("paraText"));
            run.GirisiBekle();
            run.TutorialiKapat();
            // 7 × 144 × 10 steps of 0.1 add up to 1008, or 144 for each game day; the 100 extra
            // steps carry the clock into day 8, which is Monday (PZT) again.
            for (int i = 0; i < 7 * 144 * 10 + 100; i++) run.Step(1, 0.1f);
            Assert.Equal(8, TarihSaat.gun);
            Assert.Equal("PZT", TarihSaat.KayitliGun);

            run.Tap("oyunAyarlariPanelAc");
            run.Tap("CikisYap");
            run.Step();
            Assert.True(run.Engine.QuitRequested);
        }

        var saved = GameRun.Checked(new SaveFile(folder).Load());
        Assert.Equal("Kuş Yazılım", saved.GetString("KayitliSirketAdi"));
        Assert.Equal("Ayşe Öztürk", saved.GetString("KayitliCEOAdSoyad"));
        Assert.Equal("Çınar", saved.GetString("KayitliUrunAdi"));
        Assert.Equal("Sosyal Medya", saved.GetString("KayitliProjeSecilmisAlanAdi"));
        Assert.Equal(8, saved.GetInt("Gun"));
        Assert.True(WallClock.TryParse(saved.GetString("last_dateTime"), out _));

        using (var again = GameRun.Start(deviceLanguage: "tr", saveFolder: folder))
        {
            again.Load(Oyun.GirisEkrani);
            again.Step();
            again.Tap("DevamEtButton");
            Assert.True(again.StepUntil(() => again.Scene.Name == Oyun.Ofis, 60 * 30));
            again.Step();
            Assert.Equal(8, TarihSaat.gun);
            // Compared with the saved value, so the check holds whatever the week earned.
            Assert.Equal(saved.GetInt("OyunIciPara"), genel.para);
            Assert.False(again.IsShown("oyunTutorialObj"));
        }
        Directory.Delete(folder, true);
    }
}
