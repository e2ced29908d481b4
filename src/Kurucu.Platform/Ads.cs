using System.Globalization;

namespace Kurucu.Platform;

public enum AdKind { Rewarded, Interstitial }

/// <summary>
/// One loaded advertisement, as an advertising service hands them out: ask whether it is loaded, show
/// it, and hear of the reward, the close and a failure to show.
/// </summary>
public sealed class Advertisement
{
    public AdKind Kind { get; }
    public string UnitId { get; }
    public bool IsLoaded { get; internal set; }
    public event Action? RewardEarned;
    public event Action? Closed;
    public event Action? FailedToShow;
    internal bool Shown;

    internal Advertisement(AdKind kind, string unitId) { Kind = kind; UnitId = unitId; }

    public void Show() => Ads.Show(this);
    /// <summary>Gives the advertisement back; it can no longer be shown.</summary>
    public void Destroy() => Ads.Destroy(this);
    public bool Destroyed { get; private set; }
    internal void MarkDestroyed() { Destroyed = true; IsLoaded = false; }
    internal void RaiseReward() => RewardEarned?.Invoke();
    internal void RaiseClosed() => Closed?.Invoke();
    internal void RaiseFailed() => FailedToShow?.Invoke();
}

/// <summary>
/// The advertising service. On the desktop an advertisement is an in-game full-screen panel with a
/// short countdown and a close button; closing a rewarded one after the countdown earns its reward.
/// Unit identifiers come from settings ("ads.rewarded", "ads.interstitial").
/// </summary>
public static class Ads
{
    public static bool Initialized { get; private set; }
    /// <summary>When false every show fails, as with no advertisement to give.</summary>
    public static bool Available = true;
    public static float RewardedSeconds = 5f, InterstitialSeconds = 3f;
    public static Advertisement? Showing { get; private set; }
    static float remaining;
    static int shownSeconds = -1;
    static Panel? panel;
    static Label? countdown;
    static Button? close;

    public static string UnitId(AdKind kind) => kind == AdKind.Rewarded
        ? PlatformSettings.Get("ads.rewarded", "desktop-rewarded")
        : PlatformSettings.Get("ads.interstitial", "desktop-interstitial");

    public static void Initialize() => Initialized = true;

    public static void Reset()
    {
        Initialized = false; Available = true; Showing = null; remaining = 0;
        panel = null; countdown = null; close = null; shownSeconds = -1;
    }

    public static Advertisement Load(AdKind kind)
    {
        var ad = new Advertisement(kind, UnitId(kind)) { IsLoaded = Available };
        return ad;
    }

    internal static void Destroy(Advertisement ad)
    {
        if (Showing == ad) return; // one on screen goes when it is closed
        ad.MarkDestroyed();
    }

    internal static void Show(Advertisement ad)
    {
        var overlay = Engine.Current?.Overlay;
        if (!ad.IsLoaded || ad.Shown || Showing != null || overlay == null) { ad.RaiseFailed(); return; }
        ad.Shown = true;
        ad.IsLoaded = false;
        Showing = ad;
        remaining = ad.Kind == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds;
        shownSeconds = -1;
        BuildPanel(overlay);
    }

    static void BuildPanel(GameObject overlay)
    {
        panel = new Panel("_AdPanel", new Color(0.07f, 0.08f, 0.11f, 0.97f)) { W = Canvas.Width, H = Canvas.Height };
        var card = panel.Add(new Panel("_AdCard", new Color(0.95f, 0.95f, 0.97f)) { CornerRadius = 24 });
        card.At(460, 240, 1000, 600);
        card.Add(new Label("_AdTitle", "Advertisement · Reklam")
        { FontSize = 56, Bold = true, Align = TextAlign.Center, color = new Color(0.15f, 0.17f, 0.22f) }).At(0, 60, 1000, 90);
        card.Add(new Label("_AdBody", App.ProductName) { FontSize = 40, Align = TextAlign.Center, color = new Color(0.3f, 0.33f, 0.4f) }).At(0, 200, 1000, 80);
        countdown = card.Add(new Label("_AdCountdown", "") { FontSize = 44, Align = TextAlign.Center, color = new Color(0.2f, 0.45f, 0.8f) });
        countdown.At(0, 320, 1000, 80);
        close = card.Add(new Button("_AdClose") { interactable = false });
        close.At(350, 460, 300, 90);
        close.Add(new Label("_AdCloseText", "×") { FontSize = 56, Align = TextAlign.Center }).At(0, 0, 300, 90);
        close.onClick.AddListener(CloseShowing);
        overlay.Add(panel);
        UpdateCountdown();
    }

    static void UpdateCountdown()
    {
        if (countdown == null || close == null) return;
        // The figure changes once a second; building its text every frame would be waste.
        int seconds = remaining > 0 ? (int)Math.Ceiling(remaining) : 0;
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            countdown.text = seconds > 0 ? seconds.ToString(CultureInfo.InvariantCulture) : "";
        }
        close.interactable = remaining <= 0;
    }

    internal static void Tick(float dt)
    {
        if (Showing == null) return;
        if (remaining > 0) { remaining -= dt; UpdateCountdown(); }
    }

    /// <summary>Closes the advertisement on screen (the close button).</summary>
    public static void CloseShowing()
    {
        var ad = Showing;
        if (ad == null) return;
        bool earned = remaining <= 0;
        Showing = null;
        panel?.parent?.Remove(panel);
        panel = null; countdown = null; close = null;
        if (earned && ad.Kind == AdKind.Rewarded) ad.RaiseReward();
        ad.RaiseClosed();
    }
}
