/*
 * Holds the roulette's state and its buttons. Open runs on each showing but calls Initialize just
 * the first time, so the strip and its chosen reward outlast a closing. Both spin buttons lead to
 * SpinRoulette, the gems one directly and the advert one through the advert's grant. canStartSpin
 * guards them: it rises when the models are in and falls as the strip starts. Colour fades and the
 * no-thanks button run as stored sequences, so that a newer one can stop the older.
 */
namespace Corvane.Game;

/// <summary>The roulette: a strip of cards, spun for gems or an advert, that stops on a reward chosen beforehand.</summary>
public sealed partial class RandomUnlockOfferScreen : GameScreen
{
    private const float ColorSeconds = 0.4f;
    private const float NoThanksDelay = 3;
    private const float NoThanksHideSeconds = 1;

    public static RandomUnlockOfferScreen instance = null!;

    /// <summary>Set by the offer screen when it hands back to the roulette.</summary>
    public static bool openFromSkinOffer;

    public CurrencyCounter currencyCounter = null!;
    public Animator bonusOfferTitle = null!;
    public Animator tokenTitleAnimator = null!;
    public UITokenProgressElementGroup tokenProgressGroup = null!;
    public Animator spinForGemsButtonAnimator = null!;
    public Label spinForGemsButtonGemsText = null!;
    public Animator spinForAdButtonAnimator = null!;
    public WatchAdButton spinForAdButton = null!;
    public Animator noThanksButtonAnimator = null!;
    public Image[] contentBackgroundImages = [];
    public RandomUnlockScreenColors backGroundColors;

    private bool _initialized;
    private RandomUnlockStateType _stateType;
    private Sequence? noThanksSequence;
    private Sequence? colorLerpSequence;

    /// <summary>Whether the coming or running spin is paid with an advert and not with gems.</summary>
    public bool isPremium { get; private set; }

    /// <summary>Whether the strip's models have all arrived and it has not been spun.</summary>
    public bool canStartSpin { get; private set; }

    /// <summary>The weekly event's pair, unless it is completed.</summary>
    public TokenWeeklyEventItemRemote? currentWeeklyEvent { get; private set; }

    /// <summary>
    /// A price below zero counts as zero: -5 makes the spin free, and the button says so.
    /// </summary>
    private static int Price => Math.Max(Tarvex.gameConfig.rouletteSpinGemsPrice, 0);

    private bool IsTokenAtStake => currentWeeklyEvent is not null && predefinedReward.isToken;

    public override void Open()
    {
        SoundManager.instance.ShopMusicOn();
        instance = this;
        // Read before Initialize, which checks rewards against this event when it picks them. A
        // completed event counts as none.
        currentWeeklyEvent = Save.gameData.GetCurrentWeeklyEventPair(false) is { } pair && !pair.IsCompleted() ? pair : null;
        if (!_initialized)
            Initialize();

        tokenTitleAnimator.Object.SetActive(IsTokenAtStake);
        if (currentWeeklyEvent is not null)
            tokenProgressGroup.UpdateTokens(currentWeeklyEvent);
        SetState(RandomUnlockStateType.Default, 0);
        ObjectExt.SetActive(false, gemWonTitle.Object, tokenWonTitle.Object, skinWonTitle.Object);
        ObjectExt.SetActive(false, scrollFlashParticle.Object, skinClaimedParticles.Object, claimContentAnimator.Object);
        base.Open();

        // Clears an earlier button first; only an advert spin then brings it back, after 3
        // seconds.
        HideNoThanks(useAnimation: false);
        if (isPremium)
            ShowNoThanks(NoThanksDelay);
        buttonsInteractable = true;
        if (IsTokenAtStake)
            tokenTitleAnimator.SetTrigger(AnimHash.SHOW);
    }

    /// <summary>
    /// Without the check the price would be spent even when SpinRoulette declines to start. The
    /// counter refreshes after the spend, to show what is left.
    /// </summary>
    public void SpinForGemsButton()
    {
        if (!canStartSpin)
            return;

        SoundManager.instance.SpinTheWheel();
        SpinRoulette(premium: false);
        Wallet.Spend(Price);
        currencyCounter.Refresh(useAnimation: true);
    }

    /// <summary>
    /// The check spares a needless advert. canStartSpin stays up while the advert runs, so
    /// SpinRoulette tests it again when the grant comes.
    /// </summary>
    public void SpinForAdButton()
    {
        if (!canStartSpin)
            return;

        SoundManager.instance.SpinTheWheel();
        spinForAdButton.Watch(() => SpinRoulette(premium: true));
    }

    public void NoThanksButton()
    {
        GameUI.instance.ClickFeedback();
        SoundManager.instance.ShopMusicHardStop();

        // The roulette stays up under the fade and takes no more presses: closed at once, it let the results' podium, which
        // it stands over, show again through the fading cover.
        canvasGroup.Interactable = false;
        (GameUI.instance.GetScreen(GameScreenType.LevelComplete) as LevelCompleteScreen)?.CloseAfterRoulette();
    }

    /// <summary>
    /// The order matters: the pool's host and the slots must exist, isPremium must be settled and
    /// the remote data set up before LoadCurrentRewards, which relies on them all.
    /// </summary>
    private void Initialize()
    {
        _initialized = true;
        modelPoolHost = Object.AddChild(new SceneObject("Model Pool Host") { Active = false });
        LayOutSlots();
        // With a mode of 0 the gems decide: at a price of 50, 49 gems give the advert spin and 50
        // the gems one.
        isPremium = Tarvex.gameConfig.rouletteSpinMode != 0 || Wallet.Gems < Price;
        remoteData.InitRemotesLazyData(this);
        LoadCurrentRewards();

        ObjectExt.SetActive(false, claimButtonAnimator.Object, verticalPointersAnimator.Object);
        bonusOfferTitle.Object.SetActive(true);
        spinForGemsButtonAnimator.Object.SetActive(!isPremium);
        spinForAdButtonAnimator.Object.SetActive(isPremium);
        spinForGemsButtonGemsText.Text = Price > 0 ? $"{CurrencyCounter.GemTag} {Price}" : Tarvex.getLocalizedString("free");

        // Kept before the first spin, because CalmFlash overwrites these on the effect and works
        // out each frame from the starting values.
        startScrollParticleColor = scrollFlashParticle.StartColor.Evaluate(0);
        startScrollParticleSize = scrollFlashParticle.StartSize;
        startScrollParticleSpeed = scrollFlashParticle.StartSpeed;
    }

    private void SetState(RandomUnlockStateType state, float duration)
    {
        _stateType = state;
        SetColors(duration);
    }

    /// <summary>
    /// Starts from the colours now on screen, so a change in mid-fade goes on without a jump. The
    /// old fade is stopped, or two would write to the same images.
    /// </summary>
    private void SetColors(float duration)
    {
        Color end = _stateType switch
        {
            RandomUnlockStateType.Spin => backGroundColors.spinColor,
            RandomUnlockStateType.Reward => backGroundColors.receiveColor,
            _ => backGroundColors.defaultColor,
        };
        Color[] starts = Array.ConvertAll(contentBackgroundImages, image => image.Color);
        CoroutineExt.Stop(ref colorLerpSequence);
        colorLerpSequence = RunOnRoot(Ease.Smoothly(duration, t =>
        {
            for (int i = 0; i < starts.Length; i++)
                contentBackgroundImages[i].Color = Color.Lerp(starts[i], end, t);
        }));
    }

    /// <summary>
    /// Doesn't stop a waiting sequence itself; both callers come after a HideNoThanks.
    /// </summary>
    private void ShowNoThanks(float delay)
    {
        noThanksSequence = RunOnRoot(Show());

        IEnumerable<Wait> Show()
        {
            yield return Wait.Seconds(delay);
            noThanksButtonAnimator.Activate(AnimHash.SHOW);
        }
    }

    /// <summary>
    /// Stopping the sequence also calls off a button still waiting to appear, as when a spin starts
    /// 2 seconds into the 3. Only a visible button is animated, and it gets a second for that
    /// before it is switched off.
    /// </summary>
    private void HideNoThanks(bool useAnimation)
    {
        CoroutineExt.Stop(ref noThanksSequence);
        noThanksSequence = RunOnRoot(Hide());

        IEnumerable<Wait> Hide()
        {
            if (useAnimation && noThanksButtonAnimator.Object.ActiveInHierarchy)
            {
                noThanksButtonAnimator.SetTrigger(AnimHash.HIDE);
                yield return Wait.Seconds(NoThanksHideSeconds);
            }

            noThanksButtonAnimator.Object.SetActive(false);
        }
    }
}
