/*
 * Opens each desktop app from its icon on a freshly booted computer, checks that its window and
 * the content inside it are shown, then closes it and checks that the window is gone.
 */
namespace Kurucu.Tests;

/// <summary>The desktop's app windows: one button each on the taskbar, the no-connection notice offline.</summary>
[Collection("Game")]
public class ComputerWindowTests
{
    /// <summary>
    /// Each row holds the icon, window, close button and content panel. The names follow no single
    /// pattern (SirketimPaneliniAc pairs with SirketPaneliniKapa), so they are spelled out, not
    /// derived.
    /// </summary>
    public static readonly TheoryData<string, string, string, string> Uygulamalar = new()
    {
        { "SektorPaneliniAc", "pcSektorPanel", "SektorPaneliniKapa", "SektorPaneli" },
        { "YatirimPaneliniAc", "YatirimPanel", "YatirimPaneliniKapa", "YatirimPaneli" },
        { "HaberlerPaneliniAc", "HaberlerSayfaPanel", "HaberlerPaneliniKapa", "HaberlerPaneli" },
        { "MailPaneliniAc", "MailBoxPanel", "MailPaneliniKapa", "MailPaneli" },
        { "SirketimPaneliniAc", "MyCompanyPanel", "SirketPaneliniKapa", "MyCompanyIcerikPanel" },
        { "ReklamPaneliniAc", "ReklamcilikPanel", "ReklamcilikPaneliniKapa", "ReklamcilikIcerikPaneli" },
        { "DarkWebPaneliniAc", "DarkWebPanel", "DarkWebPaneliniKapa", "DarkWebIcerikPanel" },
    };

    [Theory]
    [MemberData(nameof(Uygulamalar))]
    public void Every_app_opens_from_its_icon_and_closes_from_its_window(string ac, string pencere, string kapa, string icerik)
    {
        using var run = PcBaslat.Mevcut();
        run.AcilisiBekle();
        run.Tap(ac);
        Assert.True(run.IsShown(pencere));
        // PcBaslat.Mevcut saves the connection as on, so the content panel itself is expected
        // inside the window.
        Assert.True(run.IsShown(icerik));
        run.Tap(kapa);
        Assert.False(run.IsShown(pencere));
    }
}
