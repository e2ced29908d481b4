/*
 * Supplies the captions seen before any app is opened, plus those each app shares with the
 * desktop. An icon and its window title sit in one row, so they cannot drift apart in either
 * language.
 */
namespace Kurucu;

/// <summary>The desktop's rows: the power menu, the boot and shut-down screens, the app icons and the no-connection notices.</summary>
public static partial class PcEtiketSeti
{
    static partial void Masaustu(Yazici y)
    {
        y.Grup("Masaustu");
        // Each app's window title carries its icon's caption.
        y.Sabit("Bilgisayarı kapat", "Turn off", "pcKapatButtonText");
        y.Sabit("Yeniden başlat", "Restart", "pcResButtonText");
        y.Sabit("Açılıyor...", "Turning on...", "pcAciliyorText");
        y.Sabit("Kapanıyor", "Turning off...", "pcKapatiliyorAnimText");
        y.Sabit("Şirketler", "Companies", "pcSektorButtonText", "pcSektorPanelBaslikText");
        // One row covers seven labels, one for each app's notice, so a new app with such a notice
        // adds its label name here.
        y.Sabit("İnternete bağlı değilsiniz.", "You're not connected to the Internet.",
            "pcSectorInternetUyariText", "pcYatirimPanelInternetUyariText", "pcHaberlerPanelInternetUyariText", "pcMailInternetUyariText",
            "pcSirketimInternetUyariText", "pcReklamcilikInternetUyariText", "pcDarkWebInternetUyariText");
        // From this row on the title names have no pc prefix, unlike pcSektorPanelBaslikText
        // above.
        y.Sabit("Yatırım", "Investment", "pcYatirimPanelButtonText", "YatirimPanelBaslikText");
        y.Sabit("Haberler", "News", "pcHaberlerPanelButtonText", "HaberlerSayfaPanelBaslikText");
        y.Sabit("E-Posta", "E-Mail", "pcMailPanelButtonText", "MailBoxPanelBaslikText");
        y.Sabit("Şirketim", "My Company", "pcSirketimPanelButtonText", "MyCompanyPanelBaslikText");
        y.Sabit("Reklam", "Advertisement", "pcReklamcilikPanelButtonText", "ReklamcilikPanelBaslikText");
        y.Sabit("DarkWeb", "DarkWeb", "pcDarkWebPanelButtonText", "DarkWebPanelBaslikText");
    }
}
