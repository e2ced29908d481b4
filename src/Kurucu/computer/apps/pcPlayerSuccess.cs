using Kurucu.Platform;

namespace Kurucu;

/// <summary>The 52 achievements and their diamond rewards.</summary>
public class pcPlayerSuccess : Component
{
    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcPlayerSuccess));

    /// <summary>Raised by whoever completes an achievement in the computer scene: the list is judged again.</summary>
    public static bool basarilarKontrolEdilsinmi;

    public void basariVerileriniSakla() { }
}
