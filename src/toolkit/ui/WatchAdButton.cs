namespace Corvane.Toolkit;

/// <summary>Offers a reward for watching an advert, and shows a loading state until the service has one ready.</summary>
public sealed class WatchAdButton : Button
{
    private static readonly int IDLE = Animator.Hash("Idle");
    private static readonly int POP_TRIGGER = Animator.Hash("Pop");

    public string adKey = "";
    public Animator? adNotReadyAnimator;
    public Widget loadingHolder = null!;
    public Widget contentHolder = null!;
    public Widget? watchAdIOS;
    public Widget? watchAdAndroid;
    public bool checkAdWhenEnabled = true;

    /// <summary>The pause before polling, in game seconds, except when the button has just been enabled.</summary>
    public float waitDelay = 1;
    public AnimatorController? loadingADAnimator;
    public AnimatorController? loadedADAnimator;

    private Sequence? check;

    public bool checkingForAd { get; set; }

    public void CheckAd(bool onEnable)
    {
        StopCheck();
        check = Run(WaitForAd(onEnable));
    }

    public bool AdAvailable() => Tarvex.isRewardedAvailable(adKey);

    public void PlayAdNotReady()
    {
        adNotReadyAnimator?.Object.SetActive(true);
        adNotReadyAnimator?.SetTrigger(POP_TRIGGER);
    }

    /// <summary>Shows the advert, or says that none is ready. One that is not watched to its end re-arms the button.</summary>
    public void Watch(Action grant)
    {
        if (!AdAvailable())
        {
            PlayAdNotReady();
            return;
        }

        Tarvex.showRewarded(adKey, earned =>
        {
            if (earned)
                grant();
            else
                CheckAd(onEnable: false);
        });
    }

    protected override void OnStart()
    {
        watchAdAndroid?.Object.SetActive(true);
        watchAdIOS?.Object.SetActive(watchAdAndroid is null);
    }

    protected override void OnEnable()
    {
        if (checkAdWhenEnabled)
            CheckAd(onEnable: true);
    }

    protected override void OnDisable() => StopCheck();

    private void StopCheck()
    {
        CoroutineExt.Stop(ref check);
        checkingForAd = false;
    }

    private IEnumerable<Wait> WaitForAd(bool onEnable)
    {
        SetChecking(true, loadingADAnimator);
        if (!onEnable)
            yield return Wait.Seconds(waitDelay);
        while (!AdAvailable())
            yield return Wait.Frame;

        Interactable = true;
        SetChecking(false, loadedADAnimator);
    }

    private void SetChecking(bool checking, AnimatorController? motion)
    {
        checkingForAd = checking;
        contentHolder.Object.SetActive(!checking);
        loadingHolder.Object.SetActive(checking);
        if (motion is null || Object.Get<Animator>() is not { } animator)
            return;

        animator.controller = motion;
        animator.SetTrigger(IDLE);
    }
}
