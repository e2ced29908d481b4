/*
 * Plays a short situation while DebugLogFile is open over a scratch folder and a StringWriter,
 * then compares the lines that reached each of them. The writer stands for the player's console.
 * Each case names its expected lines for both, and its description also selects the scene to play.
 */
using Kurucu.Desktop;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A player's console carries the game's own lines; the traces of why a message did not appear stay in the log file.</summary>
[Collection("Game")]
public class PlayerConsoleTests
{
    public static TheoryData<string, string[], string[]> Oyunlar => new()
    {
        // where, what is played -> the console's lines, the log file's lines
        { "a news item over a full notification list", Array.Empty<string>(), new[] { "notification: \"T3\" pushed out (the list is full)" } },
        { "a rewarded advertisement for dollars", new[] { "dolar req" }, new[] { "dolar req" } },
    };

    [Theory]
    [MemberData(nameof(Oyunlar))]
    public void Ordinary_play_prints_only_the_games_own_lines_while_the_log_file_keeps_every_line(string oyun, string[] konsol, string[] kayit)
    {
        string klasor = Path.Combine(Path.GetTempPath(), "kurucu-log-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(klasor);
        var yazilan = new StringWriter();
        try
        {
            // The description is more than a label: a case starting with "a news" runs at the
            // computer, and any other runs the office advertisement. Rewording it can switch the
            // scene.
            bool bilgisayar = oyun.StartsWith("a news", StringComparison.Ordinal);
            using var run = bilgisayar
                ? PcMesaj.Baslat(hazirla: s =>
                {
                    // All three notification slots are filled, so publishing "N" has to push one
                    // out, and T3 is the one that goes.
                    for (int k = 1; k <= 3; k++)
                    {
                        s.SetInt("KayitliPCBildirimPaneliBosmu" + k, 1);
                        s.SetString("KayitliPCBildirimPaneliBaslik" + k, "T" + k);
                    }
                })
                : ReklamIzleme.Ofis();
            // Opened after the run has started, which keeps start-up lines out of the comparison,
            // and closed before the file is read.
            using (DebugLogFile.Open(klasor, yazilan))
            {
                if (bilgisayar) run.HaberYayinla("N");
                else
                {
                    run.Tap("reklamPanelAc");
                    run.ReklamIzle("reklamIzleyerekDolarKazan");
                }
            }
            Assert.Equal(konsol, yazilan.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
            Assert.Equal(kayit, File.ReadAllLines(Path.Combine(klasor, DebugLogFile.Name)));
        }
        finally
        {
            Directory.Delete(klasor, true);
        }
    }
}
