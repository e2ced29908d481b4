/*
 * Checks the debug log lines that explain why a message in one of four queues was dropped, pushed
 * out, left unshown or given old texts. Tests seed a queue's flags and titles in the store, or
 * fill it by calls, then place one message and compare the lines that appear. The language and the
 * message titles are statics, so the class shares the Game collection and its tests run one after
 * another.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// A news item, mail, notification or lawsuit that does not appear as its producer asked leaves one line in the
/// debug log naming its queue, the message and why, so "why did this message not appear" is answered there.
/// </summary>
[Collection("Game")]
public class ComputerMessageDropTests
{
    const string Dil = "language index 2 is neither Turkish nor English";

    /// <summary>Slots 1.. of a queue's flag and title keys, newest first: T1 is the newest.</summary>
    static Action<KeyValueStore> Kuyruk(string bayrak, string baslik, params int[] bayraklar) => s =>
    {
        // Slots beyond the given flags are not written. Flags 1, 7 give slot 1 flag 1 with title
        // "T1" and slot 2 flag 7 with title "T2".
        for (int k = 1; k <= bayraklar.Length; k++)
        {
            s.SetInt(bayrak + k, bayraklar[k - 1]);
            s.SetString(baslik + k, "T" + k);
        }
    };

    static void Dava(HeadlessRun run, string baslik)
    {
        // The placement method takes no arguments and reads the title from this static, so it must
        // be set first.
        pcMyCompany.gelenDavaninBasligi = baslik;
        run.Sirketim().gelenDavayiYerlestir();
    }

    static void Bildir(HeadlessRun run, string baslik)
    {
        pcNotificationSystem.YerlesicekBaslik = baslik;
        run.Bildirimler().gelenBildirimiPaneleYerlestir();
    }

    /// <summary>
    /// A null last column means that the queue must log nothing. The lawsuit queue has no "flag"
    /// row here.
    /// </summary>
    [Theory]
    // queue, what the saved queue holds, the language, what the player would have seen: the queue's debug line
    [InlineData("news", "flag", 1, "news: \"N\" not placed (slot 2's flag is 7, neither free nor taken)")]
    [InlineData("news", "full", 1, "news: \"T5\" pushed out (the list is full)")]
    [InlineData("news", "free", 2, "news: the new item keeps the last one's texts (" + Dil + ")")]
    [InlineData("news", "free", 1, null)]
    [InlineData("mail", "flag", 1, "mail: \"N\" not placed (slot 2's flag is 7, neither free nor taken)")]
    [InlineData("mail", "full", 1, "mail: \"T5\" pushed out (the list is full)")]
    [InlineData("mail", "free", 2, "mail: the new item keeps the last one's texts (" + Dil + ")")]
    [InlineData("mail", "free", 1, null)]
    [InlineData("notification", "flag", 1, "notification: \"N\" not placed (damaged slot flags 1, 1, 5)")]
    [InlineData("notification", "full", 1, "notification: \"T3\" pushed out (the list is full)")]
    [InlineData("notification", "free", 2, "notification: the new item keeps the last one's texts (" + Dil + ")")]
    [InlineData("notification", "free", 1, null)]
    [InlineData("lawsuit", "full", 1, "lawsuit: \"C\" pushed out (the list is full)")]
    [InlineData("lawsuit", "free", 2, "lawsuit: the new item keeps the last one's texts (" + Dil + ")")]
    [InlineData("lawsuit", "free", 1, null)]
    public void A_dropped_message_says_why_in_the_debug_log(string kuyruk, string durum, int dil, string satir)
    {
        // n is the queue's length, 5 for news and mail, 3 for notifications. "free" gives an empty
        // array, so nothing is seeded.
        int[] Bayraklar(int n) => durum switch
        {
            "flag" => n == 5 ? new[] { 1, 7 } : new[] { 1, 1, 5 },
            "full" => Enumerable.Repeat(1, n).ToArray(),
            _ => Array.Empty<int>(),
        };
        Action<KeyValueStore> hazirla = kuyruk switch
        {
            "news" => Kuyruk("KayitliHaberPaneliBosmu", "KayitliHaberBasligiPanel", Bayraklar(5)),
            "mail" => Kuyruk("KayitliMailPanelBosmu", "KayitliMailinBasligiPanel", Bayraklar(5)),
            "notification" => Kuyruk("KayitliPCBildirimPaneliBosmu", "KayitliPCBildirimPaneliBaslik", Bayraklar(3)),
            _ => null,
        };
        using var run = PcMesaj.Baslat(hazirla: hazirla);
        // Lawsuits are not seeded in the store but placed by calls, oldest first. After C, B, A
        // the three slots are full with C last, so the next one pushes C out.
        if (kuyruk == "lawsuit" && durum == "full") foreach (var b in new[] { "C", "B", "A" }) Dava(run, b);
        // Counted after the setup, so lines from the start or from filling the queue are left out.
        // The language changes only now, so the setup lawsuits are placed in a known one.
        int once = DebugLog.Lines.Count;
        pcDilSecenegi.pcDilSecenegiDegeri = dil;

        switch (kuyruk)
        {
            case "news": run.HaberYayinla("N"); break;
            case "mail": run.MailGonder("Gönderen", "N"); break;
            case "notification": Bildir(run, "N"); break;
            default: Dava(run, "N"); break;
        }

        // A news item or a mail also posts a notification, which can log a line of its own; the
        // prefix keeps only the queue under test.
        var satirlar = DebugLog.Lines.Skip(once).Where(l => l.StartsWith(kuyruk + ":", StringComparison.Ordinal)).ToArray();
        Assert.Equal(satir == null ? Array.Empty<string>() : new[] { satir }, satirlar);
    }

    [Theory]
    [InlineData("news", "KayitliHaberPaneliBosmu", "KayitliHaberBasligiPanel")]
    [InlineData("mail", "KayitliMailPanelBosmu", "KayitliMailinBasligiPanel")]
    [InlineData("notification", "KayitliPCBildirimPaneliBosmu", "KayitliPCBildirimPaneliBaslik")]
    [InlineData("lawsuit", "KayitliDavaPaneliAcikmi", "KayitliDavaBasligi")]
    public void A_saved_message_behind_a_damaged_flag_says_at_the_start_that_it_is_not_shown(string kuyruk, string bayrak, string baslik)
    {
        using var run = PcMesaj.Baslat(hazirla: s =>
        {
            // Slot 1 is taken, slot 2 damaged and slot 3 free. All three have a title, but only
            // "T2" may be reported, since a free slot's leftover title is not a message.
            Kuyruk(bayrak, baslik, 1, -1, 0)(s);
            if (kuyruk == "lawsuit") s.SetInt("KayitliDevamEdenDavaVarmi", 1);
        });
        // The whole log is searched, because the line is written during the start itself.
        Assert.Equal(new[] { kuyruk + ": \"T2\" not shown (slot 2's flag is -1, neither free nor taken)" },
            DebugLog.Lines.Where(l => l.StartsWith(kuyruk + ":", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_news_item_in_an_unknown_language_logs_its_own_line_and_its_notifications()
    {
        using var run = PcMesaj.Baslat();
        int once = DebugLog.Lines.Count;
        pcDilSecenegi.pcDilSecenegiDegeri = 2;
        run.HaberYayinla("N");
        // No prefix filter here, so these two lines must be the only ones, and in this order: the
        // item's notification logs before the news queue does.
        Assert.Equal(new[]
        {
            "notification: the new item keeps the last one's texts (" + Dil + ")",
            "news: the new item keeps the last one's texts (" + Dil + ")",
        }, DebugLog.Lines.Skip(once));
    }
}
