/*
 * Carries a win from the grant to the next spin or the way out. ActuallyClaimTheReward books it as
 * the spin starts; when the strip places the winning card, OnItemUnlocked starts Reveal, which
 * ends by showing the claim button. A press runs OnItemClaimed, which plays the claim for a token,
 * gems or a skin, and then leaves after an advert spin or sets one up after a gem spin. These
 * steps read predefinedReward, so it must not change until OfferAdvertSpin loads new rewards.
 */
namespace Corvane.Game;

// The reveal and the claim. Both run on the screens' root, so they go on while an offer is shown over the roulette.
public sealed partial class RandomUnlockOfferScreen
{
    private const float SelectDelay = 1.2f;
    private const float SelectedSeconds = 1.5f;
    private const float TitleSwapSeconds = 0.25f;
    private const float ClaimButtonDelay = 0.35f;
    private const float GemFlightSeconds = 1.5f;
    private const int MostFlyingGems = 40;
    private const float GemBurstRadius = 200;
    private const float SkinBurstDelay = 1;
    private const float AfterglowSeconds = 0.5f;
    private const float TokenLandsAt = 0.9f;
    private const float LeaveDelay = 0.65f;
    private const float NextStripDelay = 0.3f;

    public Animator tokenWonTitle = null!;
    public Animator gemWonTitle = null!;
    public Animator skinWonTitle = null!;
    public Animator claimButtonAnimator = null!;
    public Animator claimContentAnimator = null!;
    public Label gemCountText = null!;
    public ParticleSystem skinClaimedParticles = null!;
    public Curve tokenFlyScaleCurve = Curves.CreateSmoothCurve(1);
    public Curve tokenFlyPositionCurveX = Curves.CreateSmoothCurve(1);
    public Curve tokenFlyPositionCurveY = Curves.CreateSmoothCurve(1);

    private bool buttonsInteractable;

    /// <summary>The winning card, once the spin has placed it.</summary>
    public RandomUnlockItem rewardUnlockItem { get; private set; } = null!;

    /// <summary>
    /// The feedback plays on each press, but the flag is lowered before the claim starts, so a
    /// second press can't start another.
    /// </summary>
    public void ClaimButton()
    {
        GameUI.instance.ClickFeedback();
        SoundManager.instance.ClaimPrizeSound();
        if (!buttonsInteractable)
            return;

        buttonsInteractable = false;
        RunOnRoot(OnItemClaimed());
    }

    private Animator GetCurrentRewardTitleAnimator() =>
        predefinedReward.isToken ? tokenWonTitle : predefinedReward.IsGems ? gemWonTitle : skinWonTitle;

    private void ShowRewardTitle() => GetCurrentRewardTitleAnimator().Activate(AnimHash.SHOW);

    private void HideRewardTitle()
    {
        if (GetCurrentRewardTitleAnimator() is { Object.Active: true } title)
            title.SetTrigger(AnimHash.HIDE);
    }

    private UITokenProgressElement? GetTokenFlyEndProgressElement() =>
        predefinedReward.isToken ? tokenProgressGroup.FindTokenProgressElement(predefinedReward.inventoryItem) : null;

    /// <summary>
    /// MoveItem calls this with one slot still to fill, so the strip can still be scrolling as the
    /// reveal begins.
    /// </summary>
    private void OnItemUnlocked(RandomUnlockItem card)
    {
        rewardUnlockItem = card;
        RunOnRoot(Reveal());
    }

    /// <summary>
    /// The waits add up to 2.95 seconds from the placing of the card to the reward (1.2 + 1.5 +
    /// 0.25), and to 3.3 for the claim button.
    /// </summary>
    private IEnumerable<Wait> Reveal()
    {
        spawnedItems.ForEach(card => card.SetSpinningValue(false));
        yield return Wait.Seconds(SelectDelay);
        rewardUnlockItem.Select();
        yield return Wait.Seconds(SelectedSeconds);
        bonusOfferTitle.SetTrigger(AnimHash.HIDE);
        yield return Wait.Seconds(TitleSwapSeconds);

        ShowReward();
        yield return Wait.Seconds(ClaimButtonDelay);

        HideNoThanks(useAnimation: false);
        claimButtonAnimator.Activate(AnimHash.SHOW);
        buttonsInteractable = true;
    }

    private void ShowReward()
    {
        SetState(RandomUnlockStateType.Reward, ColorSeconds);
        ShowRewardTitle();
        SoundManager.instance.PlayBestRewardSound();
        rewardUnlockItem.ShowClaim();
        foreach (RandomUnlockItem card in spawnedItems.Where(card => card != rewardUnlockItem))
            card.Hide(animateBackground: true);
        HideVerticalPointers();

        claimContentAnimator.Activate(AnimHash.APPEAR);
        gemCountText.Enabled = predefinedReward.IsGems;
        gemCountText.Text = $"{predefinedReward.CoinAmount}";

        tokenTitleAnimator.Object.SetActive(IsTokenAtStake);
        if (IsTokenAtStake)
        {
            tokenTitleAnimator.SetTrigger(AnimHash.SHOW);
            tokenProgressGroup.ShowTokensTransparent();
        }
    }

    private IEnumerable<Wait> OnItemClaimed()
    {
        claimButtonAnimator.SetTrigger(AnimHash.HIDE);
        // Only gems clear this flag, so a token counts as a skin for the animator.
        claimContentAnimator.SetBool(AnimHash.IS_SKIN, !predefinedReward.IsGems);
        yield return Wait.For(predefinedReward.isToken ? ClaimToken() : predefinedReward.IsGems ? ClaimGems() : ClaimSkin());

        // ShowClaim has already set the card's own hide trigger, so only the contents are left to
        // hide.
        rewardUnlockItem.Hide(animateBackground: false);
        HideRewardTitle();
        // isPremium still tells how the finished spin was paid for; OfferAdvertSpin raises it for
        // the next one.
        yield return Wait.For(isPremium ? Leave() : OfferAdvertSpin());
    }

    /// <summary>
    /// Grants and saves the reward as the spin starts: it is chosen before the spin, which is paid for, and the reveal and
    /// the claim that may never come only show it. Gems stay out of the counter until they fly, and a token is counted
    /// before its flight.
    /// </summary>
    private void ActuallyClaimTheReward()
    {
        // The counter is also the place in the unlock sequence: with 2 collected, the next pick of
        // that kind skips the first two entries.
        if (isPremium)
            Save.gameData.rouletteCollectedPremiumItems++;
        else
            Save.gameData.rouletteCollectedNonPremiumItems++;

        if (predefinedReward.isToken)
        {
            if (GetTokenFlyEndProgressElement()?.InventoryItem is { } item)
                TokenPrizes.Collect(item);
        }
        else if (predefinedReward.IsGems)
        {
            // ClaimGems later passes the same currency and amount with paidAhead set, so the
            // flight shows gems already paid.
            CurrencyParticles.PayAhead(Save.CurrencyType.Basic, predefinedReward.CoinAmount);
        }
        else if (predefinedReward.inventoryItem is { } skin)
        {
            skin.UnlockItem();
            Save.itemData.Save();
        }

        Save.gameData.Save();
    }

    private IEnumerable<Wait> ClaimGems()
    {
        CurrencyParticles.PlayCurrencyAnimation(
            currencyCounter, Save.CurrencyType.Basic, predefinedReward.CoinAmount, rewardUnlockItem.modelHost,
            worldSpace: false, maxObjects: MostFlyingGems, worldExplodeRange: GemBurstRadius, paidAhead: true);
        claimContentAnimator.SetTrigger(AnimHash.HIDE);
        yield return Wait.Seconds(GemFlightSeconds);
    }

    /// <summary>
    /// The skin was unlocked as the spin started; this only dresses the player in it. An item that
    /// is neither hook nor pawn leaves the player's looks alone and still gets the burst.
    /// </summary>
    private IEnumerable<Wait> ClaimSkin()
    {
        if (predefinedReward.inventoryItem is InventoryHook hook)
            Player.instance.graphics.RefreshHookSkin(hook.GetSkin());
        else if (predefinedReward.inventoryItem is InventoryPawn runner)
            Player.instance.graphics.RefreshSkin(runner.GetSkin());
        claimContentAnimator.SetTrigger(AnimHash.HIDE);
        yield return Wait.Seconds(SkinBurstDelay);
        skinClaimedParticles.Activate();
        yield return Wait.Seconds(AfterglowSeconds);
    }

    private IEnumerable<Wait> ClaimToken()
    {
        UITokenProgressElement? counter = GetTokenFlyEndProgressElement();
        if (counter is null)
        {
            Log.Error("Target token to fly has not been found");
        }
        else
        {
            yield return Wait.For(TokenFlySequence(counter));
            // A true answer opens the offer. The coroutine doesn't wait for it here; Leave does,
            // before it closes the roulette.
            if (counter.UpdateCounter())
            {
                SkinOfferScreen.isFromRandomRoulette = true;
                GameUI.instance.TokenRewardOffer(counter.InventoryItem!);
            }
        }

        yield return Wait.Seconds(AfterglowSeconds);
        claimContentAnimator.SetTrigger(AnimHash.HIDE);
    }

    /// <summary>
    /// Flies the card's own contents, not a copy, to the counter in one second of summed frame
    /// time. Parent and position are noted first and put back at the end, since the card is used
    /// again for the next strip.
    /// </summary>
    private IEnumerable<Wait> TokenFlySequence(UITokenProgressElement counter)
    {
        SceneObject token = rewardUnlockItem.itemHost;
        (SceneObject? home, Vector3 homePosition) = (token.Parent, token.LocalPosition);
        rewardUnlockItem.OnDetachItemHost();
        token.SetParent(Object);

        (Vector3 start, Vector3 startScale) = (token.LocalPosition, token.LocalScale);
        // Taken in the space of the screen's object, like the start, which is read only after the
        // move to that parent.
        Vector3 target = Object.PointToLocal(counter.skinHost.Position);
        for (float t = 0; t < 1;)
        {
            // Remembers the side of the mark before the step, so the effect plays once, in the
            // frame that crosses it: a step from 0.89 to 0.91 fires it, and later steps can't.
            bool wasInFlight = t < TokenLandsAt;
            t += Clock.Delta;
            token.LocalPosition =
                VectorExt.Lerp(start, target, tokenFlyPositionCurveX.Evaluate(t), tokenFlyPositionCurveY.Evaluate(t), 1);
            token.LocalScale = startScale * tokenFlyScaleCurve.Evaluate(t);
            if (wasInFlight && t >= TokenLandsAt)
                counter.PlayReceivedEffect(pop: true);
            yield return Wait.Frame;
        }

        // Switched off before it returns, so it isn't seen back on the card; the next Setup
        // switches it on.
        token.SetActive(false);
        token.SetParent(home, keepWorldPose: false);
        token.LocalPosition = homePosition;
        rewardUnlockItem.OnAttachItemHost();
    }

    private IEnumerable<Wait> Leave()
    {
        // A completed token's offer must be through before the level goes from under it.
        yield return Wait.While(() => GameUI.instance.currentGameScreen is SkinOfferScreen);
        yield return Wait.Seconds(LeaveDelay);
        NoThanksButton();
    }

    private IEnumerable<Wait> OfferAdvertSpin()
    {
        yield return Wait.Seconds(TitleSwapSeconds);
        bonusOfferTitle.SetTrigger(AnimHash.SHOW);
        yield return Wait.Seconds(NextStripDelay);

        SetState(RandomUnlockStateType.Default, ColorSeconds);
        // Must come before LoadCurrentRewards, which picks the win and the candidates by it.
        isPremium = true;
        // Lowers canStartSpin until the new models have been answered for, so an early press on
        // the advert button shown below does nothing.
        LoadCurrentRewards();
        ResetScrollPosition();
        spinForAdButtonAnimator.Activate(AnimHash.SHOW);
        ShowNoThanks(NoThanksDelay);
        skinClaimedParticles.Object.SetActive(false);
    }
}
