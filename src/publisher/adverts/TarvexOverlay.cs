namespace Corvane.Publisher;

/// <summary>The service's layer above the game, kept across scenes: the advert panels, the banner and notices.</summary>
public sealed class TarvexOverlay : Component
{
    private const float NoticeSeconds = 2.5f;

    public SceneObject banner = null!;
    public SceneObject interstitialPanel = null!;
    public SceneObject rewardedPanel = null!;
    public SceneObject revocationNotice = null!;

    /// <summary>Appears on the interstitial once it may be closed.</summary>
    public SceneObject continueButton = null!;

    /// <summary>Told the whole seconds left of a rewarded advert, and the share watched.</summary>
    public Action<int, float>? showCountdown;

    private float noticeEndTime;

    /// <summary>Closes the advert; a rewarded one that is still counting down earns nothing.</summary>
    public void CloseAdvert() => Tarvex.Adverts.Close();

    internal void ConfirmRevocation() => noticeEndTime = Clock.RealTime + NoticeSeconds;

    internal void Refresh()
    {
        AdvertSchedule adverts = Tarvex.Adverts;
        banner.SetActive(adverts.IsBannerShown);
        revocationNotice.SetActive(Clock.RealTime < noticeEndTime);
        interstitialPanel.SetActive(adverts.Showing == AdvertSchedule.Kind.Interstitial);
        continueButton.SetActive(adverts.SecondsLeft <= 0);
        rewardedPanel.SetActive(adverts.Showing == AdvertSchedule.Kind.Rewarded);

        // The panels keep presses from the game; owning the keyboard keeps its shortcuts away too.
        if (adverts.Showing != AdvertSchedule.Kind.None)
            Input.KeyboardOwner = this;
        else if (Input.KeyboardOwner == this)
            Input.KeyboardOwner = null;

        if (rewardedPanel.Active)
            showCountdown?.Invoke((int)MathF.Ceiling(adverts.SecondsLeft), adverts.Watched);
    }

    protected override void OnCreate() => Refresh();

    protected override void OnUpdate()
    {
        if (Tarvex.Adverts is { Showing: AdvertSchedule.Kind.Rewarded, SecondsLeft: <= 0 })
            CloseAdvert();
        else
            Refresh();
    }
}
