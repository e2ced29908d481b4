using System.Globalization;

namespace Kurucu;

/// <summary>What the news and mail inboxes share: where a new item pushes the others to, and how a date reads.</summary>
public static class MesajKuyrugu
{
    /// <summary>
    /// The slot (1-based) that takes the oldest item moved down: the first free slot, or the last one when
    /// all are full (its item is lost). 0 when a damaged flag (neither 0 nor 1) is in the way.
    /// </summary>
    public static int KaydirmaHedefi(int[] bayraklar)
    {
        int son = bayraklar.Length;
        for (int k = 1; k < son; k++)
        {
            int f = bayraklar[k - 1];
            if (f == 0) return k;
            if (f != 1) return 0;
        }
        return bayraklar[son - 1] is 0 or 1 ? son : 0;
    }

    /// <summary>
    /// A placer's first steps: posts the queue's own notification (an unknown language keeps the last one's
    /// texts), then moves the items down, lowest first, with <paramref name="tasi"/>(to, from) by index.
    /// False when a damaged flag leaves no room; the notification is out all the same.
    /// </summary>
    public static bool BildirVeYerAc(pcNotificationSystem bildirimler, string baslik, string aciklamaTr, string aciklamaEn,
        int[] bayraklar, Action<int, int> tasi)
    {
        if (pcDilSecenegi.Metin(aciklamaTr, aciklamaEn) is { } aciklama)
        {
            pcNotificationSystem.YerlesicekBaslik = baslik;
            pcNotificationSystem.YerlesicekAciklama = aciklama;
        }
        bildirimler.gelenBildirimiPaneleYerlestir();
        int j = KaydirmaHedefi(bayraklar);
        if (j == 0) return false;
        for (int k = j - 1; k >= 1; k--) tasi(k, k - 1);
        return true;
    }

    /// <summary>day.month.year, no leading zeros.</summary>
    public static string Tarih(int gun, int ay, int yil) => string.Create(CultureInfo.InvariantCulture, $"{gun}.{ay}.{yil}");
}
