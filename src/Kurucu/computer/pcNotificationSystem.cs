using Kurucu.Platform;

namespace Kurucu;

/// <summary>The computer's notification queue: three slots, the newest on top.</summary>
public class pcNotificationSystem : Component
{
    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcNotificationSystem));

    // The next notification: its caller sets both, in the current language, right before the placer. Never cleared.
    public static string YerlesicekBaslik = "";
    public static string YerlesicekAciklama = "";

    /// <summary>Posts the next notification at the top of the list.</summary>
    public void gelenBildirimiPaneleYerlestir() { }

    public void bildirimVerileriniSakla() { }
}
