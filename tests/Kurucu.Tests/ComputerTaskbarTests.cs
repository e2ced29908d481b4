/*
 * Drives the computer's taskbar through taps and checks which app holds which slot after opening,
 * minimising, restoring, closing and restarting. Each test boots a desktop with Masaustu, opens
 * apps with UygulamaAc, which first minimises the window in front, and compares the result of
 * Slotlar with the expected row of seven. Some tests also read the pcUI flags or the saved
 * OyunIciPara to see what an action recorded. Those flags are static, so the class belongs to the
 * "Game" collection, whose tests do not run in parallel with one another.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The taskbar's seven slots: one button per open app, in the lowest free slot, nothing moving.</summary>
[Collection("Game")]
public class ComputerTaskbarTests
{
    /// <summary>
    /// The hazirla callback runs after the default keys are written and before the scene loads, so
    /// it can override them. The caller owns the returned run and disposes it.
    /// </summary>
    static HeadlessRun Masaustu(Action<KeyValueStore> hazirla = null)
    {
        var run = PcBaslat.Mevcut(hazirla: hazirla);
        run.AcilisiBekle();
        return run;
    }

    /// <summary>Which app's icon each slot shows: null for a free (hidden) slot.</summary>
    static PcUygulama?[] Slotlar(HeadlessRun run)
    {
        var r = new PcUygulama?[7];
        for (int n = 1; n <= 7; n++)
        {
            if (!run.IsShown("AcilanSayfalarPanel" + n)) continue;
            // Exactly one icon may be visible on a shown slot, so a leftover icon from an earlier
            // app fails here. Slot names count from 1 and the array from 0: slot 2 lands in r[1].
            var gorunen = Enum.GetValues<PcUygulama>().Where(a => run.IsShown(pcUILayout.SlotSimgesiAdi(n, a))).ToList();
            Assert.Single(gorunen);
            r[n - 1] = gorunen[0];
        }
        return r;
    }

    [Fact]
    public void A_closed_app_frees_its_slot_in_the_middle_and_the_next_app_takes_it()
    {
        using var run = Masaustu();
        run.UygulamaAc("SektorPaneliniAc");
        run.UygulamaAc("HaberlerPaneliniAc");
        run.UygulamaAc("MailPaneliniAc");
        Assert.Equal(new PcUygulama?[] { PcUygulama.Sektor, PcUygulama.Haberler, PcUygulama.Mail, null, null, null, null }, Slotlar(run));

        // News was minimised when mail opened, so its window must come back from slot 2 before its
        // own close button can be tapped.
        run.Tap("Panel2HaberlerSayfasi");
        run.Tap("HaberlerPaneliniKapa");
        Assert.Equal(new PcUygulama?[] { PcUygulama.Sektor, null, PcUygulama.Mail, null, null, null, null }, Slotlar(run));
        Assert.False(pcUI.HaberlerPaneliAltPaneldeVar);

        run.UygulamaAc("SirketimPaneliniAc");
        Assert.Equal(new PcUygulama?[] { PcUygulama.Sektor, PcUygulama.Sirketim, PcUygulama.Mail, null, null, null, null }, Slotlar(run));
    }

    [Fact]
    public void Reopening_a_minimised_app_restores_it_without_a_second_button_and_mail_saves_on_minimise()
    {
        using var run = Masaustu();
        run.UygulamaAc("SektorPaneliniAc");
        run.UygulamaAc("MailPaneliniAc");
        // A figure set only in memory: finding 4321 in the store below proves that minimising mail
        // wrote it.
        pcUI.pcOyunIciPara = 4321;
        run.Tap("MailSayfasiniAltaAt");
        Assert.False(run.IsShown("MailBoxPanel"));
        Assert.Equal(4321, run.Store.GetInt("OyunIciPara"));

        // From the desktop icon again: the same button, the window back.
        run.Tap("MailPaneliniAc");
        Assert.True(run.IsShown("MailBoxPanel"));
        Assert.Equal(new PcUygulama?[] { PcUygulama.Sektor, PcUygulama.Mail, null, null, null, null, null }, Slotlar(run));

        // The taskbar icon restores one window and hides the others.
        run.Tap("Panel1SektorSayfasi");
        Assert.True(run.IsShown("pcSektorPanel"));
        Assert.False(run.IsShown("MailBoxPanel"));
        run.Tap("Panel2MailSayfasi");
        Assert.True(run.IsShown("MailBoxPanel"));
        Assert.False(run.IsShown("pcSektorPanel"));
        // The sector window is hidden again but still open: this flag follows opening, not
        // visibility.
        Assert.True(pcUI.SektorSayfasiAcildi);
    }

    [Fact]
    public void With_all_seven_open_every_slot_is_used_and_closing_the_last_frees_slot_seven()
    {
        using var run = Masaustu();
        foreach (var ac in new[] { "SektorPaneliniAc", "YatirimPaneliniAc", "HaberlerPaneliniAc", "MailPaneliniAc",
                     "SirketimPaneliniAc", "ReklamPaneliniAc", "DarkWebPaneliniAc" })
            run.UygulamaAc(ac);
        // The apps are opened in the enum's order, so lowest-free-slot filling must reproduce that
        // order exactly.
        Assert.Equal(Enum.GetValues<PcUygulama>().Select(a => (PcUygulama?)a), Slotlar(run));

        run.Tap("DarkWebPaneliniKapa");
        Assert.Null(Slotlar(run)[6]);
        Assert.False(pcUI.DarkWebPaneliAltPaneldeVar);
        Assert.True(pcUI.ReklamcilikPaneliAltPaneldeVar);
    }

    [Theory]
    [InlineData("MailPaneliniAc", "MailPaneliniKapa", false)]
    [InlineData("HaberlerPaneliniAc", "HaberlerPaneliniKapa", true)]
    [InlineData("SektorPaneliniAc", "SektorPaneliniKapa", true)]
    [InlineData("DarkWebPaneliniAc", "DarkWebPaneliniKapa", true)]
    public void Closing_saves_everything_for_every_app_but_mail(string ac, string kapa, bool kaydeder)
    {
        using var run = Masaustu();
        run.UygulamaAc(ac);
        pcUI.pcOyunIciPara = 777;
        run.Tap(kapa);
        // Memory holds 777 while the store still has 35000, so the stored value tells whether
        // closing saved. Mail's row expects the old 35000.
        Assert.Equal(kaydeder ? 777 : 35000, run.Store.GetInt("OyunIciPara"));
    }

    [Fact]
    public void Every_computer_start_finds_the_taskbar_empty_and_every_app_closed()
    {
        using var run = Masaustu();
        run.UygulamaAc("SektorPaneliniAc");
        run.UygulamaAc("MailPaneliniAc");
        run.Tap("pcKapatButton");
        run.Tap("pcYenidenBaslat");
        run.AcilisiBekle();
        Assert.All(Slotlar(run), s => Assert.Null(s));
        // The flags are static and outlive the scene, so an empty bar alone would not prove that
        // the restart cleared them.
        Assert.DoesNotContain(true, pcUI.SayfaAcik);
        Assert.DoesNotContain(true, pcUI.AltPaneldeVar);
    }
}
