/*
 * ChestOpened drives the game: it spends a key, grants the prize and then starts at most one
 * coroutine, for the best prize, the out-of-keys offer or the end. The best prize's show arms the
 * claim button, and Claim leads on to the continue button, to the offer, or back to the chests.
 * The offer leads to RefillKeys, or through NoThanksButton to CloseScreen, which settles the saved
 * counters. The key count lives in the save, while buttonsInteractable, keysReset and prizeClaimed
 * decide which clicks count between the timed steps.
 */
namespace Corvane.Game;

// The course of a game: spending keys, the best prize and its claim, more keys for an advert, and leaving.
public sealed partial class ChestGameScreen
{
    private const float BestPrizeInChestSeconds = 2.5f;
    private const float BestPrizeShowSeconds = 2.6f;
    private const float KeysReturnDelay = 0.15f;
    private const float ContinueAfterClaimDelay = 1.5f;
    private const float ContinueAfterLastChestDelay = 2.7f;
    private const float NoKeysTextDelay = 0.5f;
    private const float NoKeysTextSeconds = 2;
    private const float NoThanksDelay = 2;
    private const float NoThanksFadeSeconds = 0.35f;
    private const float RefillDelay = 0.5f;
    private const float RefillSeconds = 0.45f;

    private ChestButton? lastOpenedChest;
    /// <summary>
    /// Not reset by a refill, because BestPrizeChance picks its odds from the count over the whole
    /// game: 0 to 2 is the first try, 3 to 5 the second.
    /// </summary>
    private int openedChestCount;
    private bool bestPrizeUnlocked;
    private bool buttonsInteractable = true;
    /// <summary>
    /// Turns false when the offer of more keys appears and true again with the refill, so
    /// MoreKeysButton does nothing outside an offer.
    /// </summary>
    private bool keysReset = true;
    private bool prizeClaimed = true;
    private bool sentAnalyticsRewardedOffer;
    private Sequence? noThanksSequence;

    /// <summary>
    /// The same saved count from which CollectedKeysUI fills its row, so CloseScreen sets it to
    /// zero before it saves.
    /// </summary>
    private static int Keys
    {
        get => Save.gameData.collectedChestKeys;
        set => Save.gameData.collectedChestKeys = value;
    }

    private bool AllChestsOpened => openedChestCount >= TOTAL_CHESTS;

    /// <summary>
    /// The answer does not depend on the chest passed in, so a caller must check isOpened itself,
    /// as JumpEachChest does.
    /// </summary>
    public bool CanChestBeOpened(ChestButton chest) => Keys > 0 && buttonsInteractable;

    /// <summary>
    /// Handles only the clicks that open nothing. An opened chest counts as background and hurries
    /// the hints; a closed one without keys points to the refill button.
    /// </summary>
    public void ChestClicked(ChestButton chest)
    {
        if (chest.isOpened)
        {
            UpdateLastBackgroundClickTime();
        }
        else if (Keys == 0)
        {
            if (moreKeysButtonAnimator.Object.ActiveInHierarchy)
                moreKeysButtonAnimator.SetTrigger(AnimHash.SHAKE);
            chest.ChestHasNoMoreKeys();
        }
    }

    /// <summary>Spends a key and grants the prize at once, while the chest is still opening.</summary>
    public void ChestOpened(ChestButton chest)
    {
        // Set before the prize is granted, because SaveCollectedPrize starts the flight of the
        // gems from this chest.
        lastOpenedChest = chest;
        Keys--;
        openedChestCount++;
        // Keys is already lowered, so it is the index of the spent key: going from 3 to 2 empties
        // bottomKeys[2], the last one.
        bottomKeys.ElementAtOrDefault(Keys)?.SetState(false);
        SaveCollectedPrize(chest.prize!);

        // The best prize goes first even on the last key. Claim then starts the offer or shows the
        // continue button, so neither runs over the show.
        if (chest.prize!.IsBestPrize)
            OnBestPrizeOpened();
        else if (Keys < 1)
            Run(AllChestsOpened ? OnAllChestsOpened() : OnNoMoreKeys());
    }

    public void ClaimButton()
    {
        SoundManager.instance.AllowClickCounter();
        SoundManager.PlayClip(SoundManager.instance.audioReferences.buttonClick);
        // Claim sets prizeClaimed as its first step, so a further tap clicks audibly but claims
        // nothing.
        if (!prizeClaimed)
            Run(Claim(lastOpenedChest!));
    }

    public void MoreKeysButton()
    {
        if (keysReset)
            return;

        SoundManager.instance.ResetGemSounds();
        // The refill is handed over as a callback, so pressing the button does not itself add
        // keys.
        moreKeysWatchAdButton.ClickAndWatch(ResetAvailableKeys);
    }

    public void ResetAvailableKeys() => Run(RefillKeys());

    public void NoThanksButton()
    {
        if (!buttonsInteractable)
            return;

        // Cleared first, so that a second tap returns early; a second CloseScreen would count this
        // game twice in chestGameSinceBestPrizeIndex.
        buttonsInteractable = false;
        Tarvex.trackItemLoss(bestPrize.Name, Save.itemData.UnlockedSkinCount, ItemSource.Ads);
        SaferInterstitials.ShowInterstitial(TarvexApp.AD_INTERSTITIAL_CHEST_GAME_NO_THANKS, CloseScreen, disableInput: true);
    }

    public void ContinueButton()
    {
        if (!buttonsInteractable)
            return;

        buttonsInteractable = false;
        CloseScreen();
    }

    private void OnBestPrizeOpened()
    {
        if (!bestPrize.IsGem)
            AnalyticsWrapper.SendEvent("chest_game_item_unlocked", Save.gameData.levelPack.currentLevel, 0, bestPrize.Name);
        Tarvex.trackItem(bestPrize.Name);
        // Saved before the show starts, so leaving during it does not bring the same place up
        // again. In a list of four, winning index 2 saves 3; winning index 3 saves 4, which
        // GetBestPrize reads as 0.
        SaveGoToNextBestPrize();
        Run(PresentBestPrize());
    }

    private IEnumerable<Wait> PresentBestPrize()
    {
        SoundManager.instance.PlayBestRewardSound();
        // Keeps further chests shut for the whole show, 2.5 + 2.6 = 5.1 seconds, since
        // CanChestBeOpened reads this flag.
        buttonsInteractable = false;
        bestPrizeUnlocked = true;
        yield return Wait.Seconds(BestPrizeInChestSeconds);

        animator.Enabled = true;
        animator.SetTrigger(AnimHash.UNLOCK_BEST_REWARD);
        HideKeys();
        yield return Wait.Seconds(BestPrizeShowSeconds);

        claimButtonAnimator.Activate(AnimHash.SHOW);
        buttonsInteractable = true;
        prizeClaimed = false;
    }

    private IEnumerable<Wait> Claim(ChestButton chest)
    {
        prizeClaimed = true;
        claimButtonAnimator.SetTrigger(AnimHash.HIDE);
        animator.SetTrigger(AnimHash.CLAIM_BEST_REWARD);
        if (AllChestsOpened)
        {
            buttonsInteractable = false;
            yield return Wait.Seconds(ContinueAfterClaimDelay);
            continueButtonAnimator.Activate(AnimHash.SHOW);
            buttonsInteractable = true;
        }
        else
        {
            // Asked before the wait: a last key that is spent during it starts its own sequence.
            bool outOfKeys = Keys <= 0;
            // PresentBestPrize hid the row of keys, so it comes back here, even when no key is
            // left and the offer follows.
            yield return Wait.Seconds(KeysReturnDelay);
            bottomKeys.ForEach(key => key.Show(animate: true));
            if (outOfKeys)
                Run(OnNoMoreKeys());
        }

        chest.ChestClaimed();
    }

    private IEnumerable<Wait> OnNoMoreKeys()
    {
        yield return Wait.Seconds(NoKeysTextDelay);
        noMoreKeysTextAnimator.Activate(AnimHash.SHOW_SLOW);
        yield return Wait.Seconds(NoKeysTextSeconds);

        noMoreKeysTextAnimator.Object.SetActive(false);
        moreKeysButtonAnimator.Activate(AnimHash.SHOW);
        HideKeys();
        // The way out appears two seconds after the refill button, about 4.5 seconds after this
        // sequence began.
        SetNoThanksVisible(true, NoThanksDelay, animate: true);
        keysReset = false;
        // Reported once per opening of the screen, however often the keys run out; Open clears the
        // flag.
        if (!sentAnalyticsRewardedOffer)
            Tarvex.trackRewardedOffer(TarvexApp.AD_REWARDED_CHEST_GAME_MORE_KEYS, "");
        sentAnalyticsRewardedOffer = true;
    }

    private IEnumerable<Wait> RefillKeys()
    {
        // The keys count as full at once, but chests stay shut for 0.5 + 0.45 seconds, until the
        // icons have filled too.
        buttonsInteractable = false;
        keysReset = true;
        Keys = MAX_KEYS;
        moreKeysButtonAnimator.SetTrigger(AnimHash.HIDE);
        SoundManager.PlayClip(SoundManager.instance.audioReferences.moreKeys);
        SetNoThanksVisible(false, 0, animate: true);
        yield return Wait.Seconds(RefillDelay);

        bottomKeys.ForEach(key => key.ShowFull());
        yield return Wait.Seconds(RefillSeconds);
        buttonsInteractable = true;
    }

    private IEnumerable<Wait> OnAllChestsOpened()
    {
        SetNoThanksVisible(false, 0, animate: true);
        HideKeys();
        yield return Wait.Seconds(ContinueAfterLastChestDelay);
        continueButtonAnimator.Activate(AnimHash.SHOW);
    }

    private void HideKeys() => bottomKeys.ForEach(key => key.Hide());

    private void SetNoThanksVisible(bool isVisible, float delay, bool animate)
    {
        // Stops a change that is still waiting or fading. Otherwise a refill within the two-second
        // delay would be followed by the button appearing after all.
        CoroutineExt.Stop(ref noThanksSequence);
        noThanksSequence = Run(ChangeNoThanks(isVisible, delay, animate));
    }

    private IEnumerable<Wait> ChangeNoThanks(bool isVisible, float delay, bool animate)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        WidgetGroup button = noThanksCanvasGroup;
        button.BlocksPresses = false;
        // An animated hide leaves the object active at alpha 0; only an instant one switches it
        // off.
        if (isVisible || !animate)
            button.Object.SetActive(isVisible);
        // After an instant hide, or when the button was not showing anyway, there is nothing to
        // fade.
        if (!button.Object.ActiveInHierarchy)
            yield break;

        // A fade-out starts from the present alpha, so a fade-in cut short at 0.4 sinks from there
        // without a jump.
        float start = isVisible ? 0 : button.Alpha;
        yield return Wait.For(Ease.Smoothly(NoThanksFadeSeconds, t => button.Alpha = Maths.Lerp(start, isVisible ? 1 : 0, t)));
        button.BlocksPresses = isVisible;
    }

    private void CloseScreen()
    {
        if (bestPrizeUnlocked)
        {
            // BestPrizeChance forces the prize once this count reaches the tuned interval. With an
            // interval of 3, a win leaves 1, two games without one raise it to 3, and the next
            // game is due.
            Save.gameData.chestGameSinceBestPrizeIndex = 1;
        }
        else
        {
            Save.gameData.chestGameSinceBestPrizeIndex++;
            // The list moves on even when the prize was missed, so the next game starts its search
            // one place later.
            SaveGoToNextBestPrize();
        }

        Keys = 0;
        Save.gameData.Save();
        GameUI.instance.ClickFeedback();
        if (bestPrize.IsPawnSkin)
            ChestButton.HideQuickly(skinHolderScalerAnimator);
        chestButtons.ForEach(chest => chest.HideChestButton());
        // Brings back the level that Open hid.
        PatternVisibilityManager.instance.ToggleVisibility(true, 0);
        Close();
        SoundManager.instance.CloseChestAudio();
        (GameUI.instance.GetScreen(GameScreenType.LevelComplete) as LevelCompleteScreen)?.CloseAfterChestGame();
    }
}
