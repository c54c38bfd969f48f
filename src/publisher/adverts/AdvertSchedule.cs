namespace Corvane.Publisher;

/// <summary>Decides which advert is up. A full-screen one holds game time still, and only one runs at a time.</summary>
internal sealed class AdvertSchedule(LocalService service)
{
    /// <summary>Outlasts the fade of a level exit, so that the exit's second request finds this advert still up.</summary>
    private const float InterstitialSeconds = 1;

    private bool bannerRequested;
    private float startTime;
    private float duration;
    private Action<bool>? onClose;

    /// <summary>The advert that is showing, if any.</summary>
    public enum Kind
    {
        None,
        Interstitial,
        Rewarded,
    }

    public Kind Showing { get; private set; }

    public bool IsBannerShown => bannerRequested && service.IsReady && service.Delivered.gameSettings.enableBanner == 1;

    public bool IsRewardedAvailable => service.IsReady && service.Settings.rewardedAvailable;

    /// <summary>Real seconds until the advert counts as watched.</summary>
    public float SecondsLeft => Math.Max(0, startTime + duration - Clock.RealTime);

    /// <summary>The share of the advert that has been watched, from 0 to 1.</summary>
    public float Watched => duration > 0 ? 1 - SecondsLeft / duration : 1;

    public void RequestBanner() => bannerRequested = true;

    public bool TryShowInterstitial(Action? closed) =>
        service.IsReady && service.Settings.interstitials
        && TryShow(Kind.Interstitial, InterstitialSeconds, _ => closed?.Invoke());

    public bool TryShowRewarded(Action<bool>? closed) =>
        IsRewardedAvailable && TryShow(Kind.Rewarded, service.Settings.rewardedSeconds, closed);

    public void Close()
    {
        Action<bool>? closed = onClose;
        onClose = null;
        Showing = Kind.None;
        Clock.IsHeld = false;
        service.Overlay.OrNull()?.Refresh();
        closed?.Invoke(SecondsLeft <= 0);
    }

    private bool TryShow(Kind kind, float seconds, Action<bool>? closed)
    {
        // Without its panel, nothing could ever close the advert.
        if (Showing != Kind.None || !service.Overlay.Exists())
            return false;

        Showing = kind;
        startTime = Clock.RealTime;
        duration = seconds;
        onClose = closed;
        Clock.IsHeld = true;
        service.Overlay.Refresh();
        return true;
    }
}
