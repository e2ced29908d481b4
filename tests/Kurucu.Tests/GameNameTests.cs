using Kurucu.Desktop;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The player reads one name for the game: in the window's title, on the advertisement and in the game's own texts.</summary>
[Collection("Game")]
public class GameNameTests
{
    /// <summary>The name the first-run welcome gives the game, read from its Turkish and its English text.</summary>
    static string KarsilamadakiAd()
    {
        var (_, tr, en) = TutorialMetinleri.Satirlar[0];
        string trAd = tr[..tr.IndexOf('\'', StringComparison.Ordinal)];
        Assert.StartsWith("Welcome to ", en, StringComparison.Ordinal);
        Assert.Equal(trAd, en["Welcome to ".Length..]);
        return trAd;
    }

    [Fact]
    public void The_window_title_is_the_name_the_welcome_gives_the_game() => Assert.Equal(DesktopHost.WindowTitle, KarsilamadakiAd());

    [Fact]
    public void The_advertisement_shows_the_game_by_the_name_the_welcome_gives_it()
    {
        using var run = ReklamIzleme.Ofis();
        run.ReklamAc("ParaKartiReklam");
        Assert.Equal(KarsilamadakiAd(), run.Text("_AdBody"));
    }
}
