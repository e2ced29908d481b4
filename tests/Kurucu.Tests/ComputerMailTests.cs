/*
 * Checks how the five-slot inbox takes, shifts, shows and saves mails. Tests start a headless
 * computer through PcMesaj.Baslat, send mails with MailGonder or a producer method, and compare
 * the slots' titles, sender labels and stored keys, tapping through the app where panels matter.
 * The date and language are statics that a test may set after the start, so the class shares the
 * Game collection and its tests run one after another.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The inbox: five mails, newest on top, one notification each, and the reading panel.</summary>
[Collection("Game")]
public class ComputerMailTests
{
    [Fact]
    public void The_first_mail_goes_to_slot_1_with_its_sender_and_posts_the_mail_notification()
    {
        using var run = PcMesaj.Baslat(0);
        run.MailGonder("Banka", "Konu");
        Assert.Equal(new[] { "Konu", null, null, null, null }, run.MailBasliklari());
        Assert.Equal("Gönderen:Banka", run.Text("mailGonderenText1"));
        Assert.Equal(new[] { "ZERUDUV", null, null }, run.BildirimBasliklari());
        Assert.Equal("Yeni e-postanız var. Göz atmak için sayfamızı ziyaret ediniz.", run.Text("bildirimPaneliAciklama1"));
    }

    [Fact]
    public void After_six_mails_the_first_is_gone_and_slot_5_holds_the_second_with_its_own_sender()
    {
        using var run = PcMesaj.Baslat();
        for (int i = 1; i <= 6; i++) run.MailGonder("S" + i, "M" + i);
        // M1 was in slot 5 when the sixth mail came and had no slot left to move to. S2 in the
        // fifth label shows that senders move together with titles.
        Assert.Equal(new[] { "M6", "M5", "M4", "M3", "M2" }, run.MailBasliklari());
        Assert.Equal("Sender:S2", run.Text("mailGonderenText5"));
        Assert.Equal("You have a new e-mail. Visit our page to browse.", run.Text("bildirimPaneliAciklama1"));
    }

    [Fact]
    public void A_mail_of_the_last_day_of_2021_reads_30_12_2021_in_its_entry_and_in_full()
    {
        using var run = PcMesaj.Baslat(1);
        (pcUI.pcGun, pcUI.pcAy, pcUI.pcYil, pcUI.pcGunAdi) = (30, 12, 2021, "SUN");
        // The entry takes its date from the pcUI statics, so they are set before the mail is sent.
        run.MailGonder("Bank", "Year end", "The whole mail.");
        Assert.Equal("30.12.2021", run.Text("mailGonderimTarihiText1"));

        run.Tap("MailPaneliniAc");
        // Slot 2 is empty, so its button cannot be tapped.
        Assert.False(run.CanTap("mailiGoruntuleButton2"));
        run.Tap("mailiGoruntuleButton1");
        Assert.False(run.IsShown("maillerPanel"));
        Assert.Equal("Year end", run.Text("mailiGoruntuleBaslikTex"));
        Assert.Equal("Sender: \nBank", run.Text("mailiGoruntuleGonderenText"));
        Assert.Equal("30.12.2021", run.Text("mailiGoruntuleGonderimTarihiText"));
        Assert.Equal("SUN", run.Text("mailiGoruntuleGonderimGunuText"));
        Assert.Equal("The whole mail.", run.Text("mailiGoruntuleIcerikText"));
        // Opening a mail hides the list, and closing the reading panel has to bring it back.
        run.Tap("mailGoruntulePaneliniKapa");
        Assert.True(run.IsShown("maillerPanel"));
        Assert.False(run.IsShown("mailiGoruntulePanel"));
    }

    [Fact]
    public void Closing_the_app_does_not_save_minimising_saves_and_the_next_visit_shows_the_inbox()
    {
        using var run = PcMesaj.Baslat(0);
        run.Tap("MailPaneliniAc");
        run.MailGonder("Banka", "Saklanan", "Gövde");
        run.Tap("MailPaneliniKapa");
        // The mail is still in the running inbox here; only the store lacks it. That is why
        // minimising later can save it without a second send.
        Assert.Equal(0, run.Store.GetInt("KayitliMailPanelBosmu1"));
        run.Tap("MailPaneliniAc");
        run.Tap("MailSayfasiniAltaAt");
        Assert.Equal(1, run.Store.GetInt("KayitliMailPanelBosmu1"));
        Assert.Equal("Banka", run.Store.GetString("KayitliMailGonderenPanel1"));

        run.YenidenBaslat();
        Assert.Equal(new[] { "Saklanan", null, null, null, null }, run.MailBasliklari());
        Assert.Equal("Gönderen:Banka", run.Text("mailGonderenText1"));
        Assert.Equal("Gövde", run.Mailler().mailIcerigiPanel[0]);
    }

    [Fact]
    public void A_damaged_slot_flag_stops_the_mail_and_keeps_its_entry_as_it_was()
    {
        using var run = PcMesaj.Baslat(hazirla: s =>
        {
            // Four slots are taken and the fifth holds 3, which is neither free (0) nor taken (1),
            // so the queue is neither open nor full and the mail finds no place. Its notification
            // is posted all the same.
            for (int k = 1; k <= 4; k++) s.SetInt("KayitliMailPanelBosmu" + k, 1);
            s.SetInt("KayitliMailPanelBosmu5", 3);
        });
        run.MailGonder("X", "Lost");
        Assert.DoesNotContain("Lost", run.MailBasliklari());
        Assert.Equal(new[] { "ZERUDUV", null, null }, run.BildirimBasliklari());
    }

    [Fact]
    public void With_an_unknown_language_a_mail_repeats_the_last_texts_and_its_sender_label_keeps_the_slots_old_one()
    {
        using var run = PcMesaj.Baslat(1);
        run.MailGonder("Bank", "First");
        run.MailGonder("Agency", "Second");
        // The change comes after two normal mails, so there are earlier texts to repeat.
        pcDilSecenegi.pcDilSecenegiDegeri = 2;
        run.Store.SetInt("KayitliArgeTamamlananIsIcinMailAt", 1);
        run.Mailler().argeTamamlananIsIcinMailGonder();
        Assert.Equal(new[] { "Second", "Second", "First", null, null }, run.MailBasliklari());
        Assert.Equal("Agency", run.Mailler().mailGonderenPanel[0]);
        // Slot 1's label was last written for the mail now in slot 2.
        Assert.Equal("Sender:Agency", run.Text("mailGonderenText1"));
        // Titles moved down but labels were not rewritten: slot 2 now holds the Agency mail and
        // still reads Bank, as it did when "First" was there.
        Assert.Equal("Sender:Bank", run.Text("mailGonderenText2"));
        Assert.Equal(0, run.Store.GetInt("KayitliArgeTamamlananIsIcinMailAt"));
    }
}
