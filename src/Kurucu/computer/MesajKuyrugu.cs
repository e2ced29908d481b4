using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// What the message queues share: where a new item pushes the others to, how a date reads, and the debug
/// line each queue writes for a message it loses.
/// </summary>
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
    /// False when a damaged flag leaves no room; the notification is out all the same. What is lost on
    /// the way, the new item or the oldest, is logged against <paramref name="kuyruk"/>.
    /// </summary>
    public static bool BildirVeYerAc(pcNotificationSystem bildirimler, string kuyruk, string baslik, string aciklamaTr, string aciklamaEn,
        int[] bayraklar, string[] basliklar, string gelenBaslik, Action<int, int> tasi)
    {
        if (pcDilSecenegi.Metin(aciklamaTr, aciklamaEn) is { } aciklama)
        {
            pcNotificationSystem.YerlesicekBaslik = baslik;
            pcNotificationSystem.YerlesicekAciklama = aciklama;
        }
        bildirimler.gelenBildirimiPaneleYerlestir();
        DilYoksaYaz(kuyruk);
        int j = KaydirmaHedefi(bayraklar);
        if (j == 0)
        {
            int i = Array.FindIndex(bayraklar, f => f != 1);
            Dustu(kuyruk, Tirnakli(gelenBaslik) + " not placed", BozukBayrak(i + 1, bayraklar[i]));
            return false;
        }
        if (bayraklar[j - 1] == 1) ItildiYaz(kuyruk, basliklar[j - 1]);
        for (int k = j - 1; k >= 1; k--) tasi(k, k - 1);
        return true;
    }

    /// <summary>
    /// One debug line for a message that does not appear as its producer asked: its queue, what happened and
    /// why. Every queue's losses come through here, so the log answers "why did this message not appear".
    /// </summary>
    public static void Dustu(string kuyruk, string olay, string neden) => DebugLog.Trace(kuyruk + ": " + olay + " (" + neden + ")");

    /// <summary>The oldest item, lost to a full list.</summary>
    public static void ItildiYaz(string kuyruk, string baslik) => Dustu(kuyruk, Tirnakli(baslik) + " pushed out", "the list is full");

    /// <summary>A loaded slot whose flag is neither free nor taken stays hidden, its message with it.</summary>
    public static void BozukBayrakYaz(string kuyruk, int slot, int bayrak, string baslik)
    {
        if (bayrak is 0 or 1) return;
        Dustu(kuyruk, Tirnakli(baslik) + " not shown", BozukBayrak(slot, bayrak));
    }

    static string BozukBayrak(int slot, int bayrak) =>
        string.Create(CultureInfo.InvariantCulture, $"slot {slot}'s flag is {bayrak}, neither free nor taken");

    /// <summary>A placing in no known language: its producer could not set the new texts, so the last item's stand.</summary>
    public static void DilYoksaYaz(string kuyruk)
    {
        if (pcDilSecenegi.Metin("", "") != null) return;
        Dustu(kuyruk, "the new item keeps the last one's texts",
            string.Create(CultureInfo.InvariantCulture, $"language index {pcDilSecenegi.pcDilSecenegiDegeri} is neither Turkish nor English"));
    }

    public static string Tirnakli(string baslik) => "\"" + baslik + "\"";

    /// <summary>day.month.year, no leading zeros.</summary>
    public static string Tarih(int gun, int ay, int yil) => string.Create(CultureInfo.InvariantCulture, $"{gun}.{ay}.{yil}");
}
