using Kurucu.Platform;

namespace Kurucu;

/// <summary>The device notification announcing full energy after the player quits.</summary>
public class Bildirim : Component
{
    public const string KanalId = "channel_id";

    /// <summary>Minutes until the notification.</summary>
    public int kacDakikaSonra;

    /// <summary>Called by the quit: one energy point returns every two minutes away.</summary>
    public void oyunBitimindeBildirimOlustur()
    {
        if (genel.enerji > 9) return;
        kacDakikaSonra = 20 - 2 * genel.enerji;
        Notifications.CancelAll();
        Notifications.RegisterChannel(KanalId, "Default Channel", "Generic notifications");

        string baslik = DilSecenegi.Metin("Şirketin seni bekliyor!", "Your company is waiting for you! ") ?? "";
        string metin = DilSecenegi.Metin("Enerjin sen yokken yenilendi. Yönetmeye hazır mısın?",
            "Your energy's full while you're gone. Are you ready to manage?") ?? "";

        var zaman = WallClock.Now.AddMinutes(kacDakikaSonra);
        int id = Notifications.Schedule(KanalId, baslik, metin, zaman);
        // A notification still pending from before is replaced rather than doubled.
        if (Notifications.Status(id) == NotificationStatus.Scheduled)
        {
            Notifications.CancelAll();
            Notifications.Schedule(KanalId, baslik, metin, zaman);
        }
    }
}
