using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The interstitial on the way to the computer: every second opening shows one when it is loaded
/// and no rewarded request is pending.
/// </summary>
public class OfisReklamGecis : Component
{
    public Advertisement interstitial;
    /// <summary>Computer openings since the last interstitial.</summary>
    public int adCounter;

    /// <summary>Kept by a new game, as the rewarded advertisements' counts are.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(OfisReklamGecis));
    public static readonly IntKey AdCounterKey = Anahtarlar.Int("interstitialAdCounter");

    const int GosterimAraligi = 1;

    public override void Start()
    {
        // Opening the computer leaves the office, so the count has to come back for every second walk.
        adCounter = AdCounterKey.Get();
        Require<Button>("bilgisayariBaslat").onClick.AddListener(showAdInOpenPC);
        RequestInterstitial();
    }

    public void RequestInterstitial()
    {
        interstitial = Ads.Load(AdKind.Interstitial);
        interstitial.Closed += HandleOnAdClosed;
    }

    public void showAdInOpenPC()
    {
        adCounter++;
        if (adCounter > GosterimAraligi && !OfisReklamManager.IstekBekliyor)
        {
            if (interstitial.IsLoaded) interstitial.Show();
            adCounter = 0;
        }
        AdCounterKey.Set(adCounter);
    }

    public void HandleOnAdClosed()
    {
        interstitial.Destroy();
        RequestInterstitial();
    }
}
