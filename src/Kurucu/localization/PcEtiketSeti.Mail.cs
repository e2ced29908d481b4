/*
 * Supplies the mail app's view and close captions, numbering the view labels through GirdiAdlari,
 * which the news part defines.
 */
namespace Kurucu;

public static partial class PcEtiketSeti
{
    static partial void Mail(Yazici y)
    {
        y.Grup("Mail");
        y.Sabit("Görüntüle", "View", GirdiAdlari("pcMailGoruntuleButtonText", pcMailSystem.SlotSayisi));
        y.Sabit("Kapat", "Close", "pcMailKapatButtonText");
    }
}
