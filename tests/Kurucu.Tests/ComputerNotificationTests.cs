/*
 * Feeds the three-slot notification queue, either from saved slots or by direct calls, and checks
 * titles, counter, time stamp and empty sign. A caller hands over a notification through two
 * static fields, title and body, and then calls gelenBildirimiPaneleYerlestir, which takes no
 * arguments. Those fields keep their values between calls, so the order of assignment and call
 * decides what is posted. Tests that restart the run save first, because the new visit is filled
 * from the store.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The notification queue: the newest on top, the others pushed down to the first free slot, the oldest dropped.</summary>
[Collection("Game")]
public class ComputerNotificationTests
{
    /// <summary>Slots 1 to 3 saved with titles A, B, C under the given flags.</summary>
    static Action<KeyValueStore> Kayitli(int f1, int f2, int f3) => s =>
    {
        int[] f = { f1, f2, f3 };
        for (int k = 1; k <= 3; k++)
        {
            s.SetInt("KayitliPCBildirimPaneliBosmu" + k, f[k - 1]);
            // Counts up from 'A', so k = 2 gives "B". Texts are written for free slots too, which
            // lets a test see that a slot with flag 0 stays hidden despite its saved title.
            s.SetString("KayitliPCBildirimPaneliBaslik" + k, ((char)('A' + k - 1)).ToString());
            s.SetString("KayitliPCBildirimPaneliAciklama" + k, "metin " + k);
        }
    };

    /// <summary>
    /// Columns are the three saved flags, the titles expected after posting "N", and the count
    /// shown. The count follows the slots whose flag is 1: flags 1, 1, 5 block the placement and
    /// leave 2, while flags 2, 0, 0 leave 0.
    /// </summary>
    public static readonly TheoryData<int, int, int, string[], int> Yerlesimler = new()
    {
        // Empty: straight into slot 1.
        { 0, 0, 0, new[] { "N", null, null }, 1 },
        // Slots 1 and 2 taken: both move down.
        { 1, 1, 0, new[] { "N", "A", "B" }, 3 },
        // Full: the old slot 3 is lost.
        { 1, 1, 1, new[] { "N", "A", "B" }, 3 },
        // Slot 1 closed: the hole takes it, nothing moves.
        { 0, 1, 1, new[] { "N", "B", "C" }, 3 },
        // Slot 2 free: slot 1 moves into it, slot 3 is untouched.
        { 1, 0, 1, new[] { "N", "A", "C" }, 3 },
        // A damaged flag: nothing is placed, the count is still written.
        { 2, 0, 0, new string[] { null, null, null }, 0 },
        { 1, 1, 5, new[] { "A", "B", null }, 2 },
    };

    [Theory]
    [MemberData(nameof(Yerlesimler))]
    public void The_newest_takes_slot_1_and_pushes_the_others_down_as_far_as_the_first_free_slot(int f1, int f2, int f3, string[] beklenen, int sayi)
    {
        using var run = PcMesaj.Baslat(hazirla: Kayitli(f1, f2, f3));
        pcNotificationSystem.YerlesicekBaslik = "N";
        pcNotificationSystem.YerlesicekAciklama = "yeni";
        run.Bildirimler().gelenBildirimiPaneleYerlestir();

        Assert.Equal(beklenen, run.BildirimBasliklari());
        Assert.Equal(sayi.ToString(), run.Text("bildirimSayisiText"));
        // The panel is not opened in this test, so the sign's own active state is read instead of
        // its visibility. It is off for the damaged row with a count of 0 as well.
        Assert.False(run.Find("bildirimYokObj").activeSelf);
    }

    [Fact]
    public void Closing_the_last_notification_shows_the_empty_sign_and_the_next_one_hides_it_again()
    {
        // Only slot 2 is taken, so closing it brings the count from 1 straight to 0 and the empty
        // sign appears.
        using var run = PcMesaj.Baslat(hazirla: Kayitli(0, 1, 0));
        run.BildirimleriAc();
        Assert.Equal(new[] { null, "B", null }, run.BildirimBasliklari());
        Assert.Equal("1", run.Text("bildirimSayisiText"));

        run.Tap("BildirimPanel2kapat");
        Assert.Equal("0", run.Text("bildirimSayisiText"));
        Assert.True(run.IsShown("bildirimYokObj"));
        Assert.Equal("You don't have a notification yet.", run.Text("bildirimYokText"));

        pcNotificationSystem.YerlesicekBaslik = "N";
        run.Bildirimler().gelenBildirimiPaneleYerlestir();
        Assert.False(run.IsShown("bildirimYokObj"));
        Assert.True(run.IsShown("BildirimPaneli1"));
    }

    /// <summary>
    /// Columns are language, hour, minute, day name and expected stamp. The padding depends on the
    /// hour alone, not on the number of digits: minute 30 at hour 0 reads 030, while minute 5 at
    /// hour 14 stays 5. The fraction is cut, not rounded, so 59.99 gives 59 and never 60.
    /// </summary>
    public static readonly TheoryData<int, int, float, string, string> Zamanlar = new()
    {
        // At hour 0 the hour and the minute each get a leading zero, the minute's after a blank.
        { 0, 0, 7.9f, "PZT", "Bildirim zamanı: 00: 07|PZT" },
        { 1, 0, 30f, "MON", "Notification time: 00: 030|MON" },
        { 1, 14, 5f, "WED", "Notification time: 14:5|WED" },
        { 0, 23, 59.99f, "PZR", "Bildirim zamanı: 23:59|PZR" },
    };

    [Theory]
    [MemberData(nameof(Zamanlar))]
    public void The_stamp_is_the_computer_clock_with_the_minute_cut_to_whole_minutes(int dil, int saat, float dakika, string gunAdi, string beklenen)
    {
        using var run = PcMesaj.Baslat(dil);
        (pcUI.pcSaat, pcUI.pcDakika, pcUI.pcGunAdi) = (saat, dakika, gunAdi);
        pcNotificationSystem.YerlesicekBaslik = "N";
        run.Bildirimler().gelenBildirimiPaneleYerlestir();
        Assert.Equal(beklenen, run.Text("bildirimPaneliZaman1"));
    }

    [Fact]
    public void A_caller_that_sets_only_the_title_posts_the_previous_body_again()
    {
        using var run = PcMesaj.Baslat();
        var n = run.Bildirimler();
        (pcNotificationSystem.YerlesicekBaslik, pcNotificationSystem.YerlesicekAciklama) = ("Bir", "ilk metin");
        n.gelenBildirimiPaneleYerlestir();
        // Only the title changes here. The static body still holds "ilk metin", so the second post
        // carries it as well and both slots show the same text.
        pcNotificationSystem.YerlesicekBaslik = "İki";
        n.gelenBildirimiPaneleYerlestir();
        Assert.Equal(new[] { "İki", "Bir", null }, run.BildirimBasliklari());
        Assert.Equal("ilk metin", run.Text("bildirimPaneliAciklama1"));
        Assert.Equal("ilk metin", run.Text("bildirimPaneliAciklama2"));
    }

    [Fact]
    public void A_closed_slot_is_saved_with_its_texts_but_not_shown_again()
    {
        using var run = PcMesaj.Baslat(0, Kayitli(1, 1, 1));
        run.BildirimleriAc();
        run.Tap("BildirimPanel2kapat");
        run.Component<pcSave>().pcVerileriniKaydet();
        // Closing clears the flag only. The title stays in the store, and the flag alone decides
        // on the next visit whether the slot is shown.
        Assert.Equal(0, run.Store.GetInt("KayitliPCBildirimPaneliBosmu2"));
        Assert.Equal("B", run.Store.GetString("KayitliPCBildirimPaneliBaslik2"));

        run.YenidenBaslat();
        // The hole stays where it was: loading does not move "C" up into slot 2.
        Assert.Equal(new[] { "A", null, "C" }, run.BildirimBasliklari());
        Assert.Equal("2", run.Text("bildirimSayisiText"));
        Assert.Equal(new[] { 1, 0, 1 }, pcNotificationSystem.bildirimPaneliBosmu);
    }

    [Fact]
    public void A_posted_notification_keeps_its_texts_and_stamp_through_a_save_and_a_new_visit()
    {
        using var run = PcMesaj.Baslat(1);
        (pcUI.pcSaat, pcUI.pcDakika, pcUI.pcGunAdi) = (9, 41.5f, "THU");
        (pcNotificationSystem.YerlesicekBaslik, pcNotificationSystem.YerlesicekAciklama) = ("Saved", "The body");
        run.Bildirimler().gelenBildirimiPaneleYerlestir();
        run.Component<pcSave>().pcVerileriniKaydet();

        run.YenidenBaslat();
        Assert.Equal(new[] { "Saved", null, null }, run.BildirimBasliklari());
        Assert.Equal("The body", run.Text("bildirimPaneliAciklama1"));
        // The stamp comes back as it was at posting, with minute 41.5 cut to 41.
        Assert.Equal("Notification time: 9:41|THU", run.Text("bildirimPaneliZaman1"));
    }
}
