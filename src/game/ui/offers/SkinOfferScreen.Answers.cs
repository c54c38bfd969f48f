/*
 * Takes the player's answer to the offer and leaves the screen. Advert and free buttons lead to
 * ApplyUnlock, which grants the reward once per opening and starts SkinOfferUnlockedSequence on
 * the root. That sequence then shows the continue button or, for a token reward, calls
 * ContinueButton itself. Open must have run before, since it sets buttonsInteractable.
 */
namespace Corvane.Game;

public sealed partial class SkinOfferScreen
{
    /// <summary>The name under which the gem offer is reported.</summary>
    private const string GemChestItem = "GemChest";
    private const float ContinueButtonDelay = 1.25f;
    private const float TokenRewardSeconds = 1.7f;
    private const float RouletteReturnDelay = 0.2f;
    private const float RefusalPitch = 0.8f;

    /// <summary>Raised when the offer has added to the gem balance.</summary>
    public GameEvent? gemsCreditedEvent;

    /// <summary>
    /// Needs a non-null offerSkin for both other content types, or reading the name throws.
    /// </summary>
    private string RewardName => IsGemOffer ? GemChestItem : offerSkin!.name;

    public void UnlockForAdButton() => UnlockForAd(unlockForAdButton);

    public void ClaimForAdButton() => UnlockForAd(claimForAdButton);

    public void ClaimForFreeButton()
    {
        GameUI.instance.ClickFeedback();
        ApplyUnlock();
    }

    public void NoThanksButton()
    {
        Tarvex.trackItemLoss(RewardName, Save.itemData.UnlockedSkinCount, ItemSource.Ads);
        SoundManager.PlayClip(SoundManager.instance.audioReferences.buttonClick, pitch: RefusalPitch);
        LeaveLevel();
    }

    public void ContinueButton()
    {
        if (!IsTokenReward)
        {
            LeaveLevel();
        }
        else if (isFromRandomRoulette)
        {
            // Runs on the root because the pause in it comes after this screen has closed.
            RunOnRoot(OpenRandomRoulette());
        }
        else
        {
            // Opens the board first, which also closes this screen, and only then reports the
            // turn.
            GameUI.instance.BoardGame();
            ((BoardGameScreen)GameUI.instance.GetScreen(GameScreenType.BoardGame)!).TurnCompleted(true);
        }
    }

    private void UnlockForAd(WatchAdButton button) => button.ClickAndWatch(ApplyUnlock);

    private void ApplyUnlock()
    {
        // Only the first answer counts: line by line below, the flag drops before anything is
        // granted, and Open alone raises it again.
        if (!buttonsInteractable)
            return;

        // The opening sequence may still be waiting to show the refusal button, and checks this
        // flag when it wakes.
        skinOfferUnlocked = true;
        buttonsInteractable = false;
        RunOnRoot(SkinOfferUnlockedSequence());
        if (IsGemOffer)
        {
            GiveGems(Tarvex.gameConfig.chestOfferGems);
        }
        else
        {
            // A token reward is owned already, so it is only reported here.
            if (!IsTokenReward)
                GiveItem();
            string eventName = IsTokenReward ? "token_skin_item_unlocked" : "random_offer_item_unlocked";
            AnalyticsWrapper.SendEvent(eventName, Save.gameData.levelPack.currentLevel, 0, RewardName);
        }

        Tarvex.trackItem(RewardName);
    }

    private void GiveGems(int amount)
    {
        Wallet.Earn(amount, "gem_offer");
        gemsCreditedEvent?.Raise();
    }

    private void GiveItem()
    {
        offerSkin?.UnlockItem();
        Save.itemData.Save();
    }

    private IEnumerable<Wait> SkinOfferUnlockedSequence()
    {
        SoundManager.instance.ClaimPrizeSound();
        HideChoices();
        // A token reward struck its pose in ShowPreview already.
        if (!IsTokenReward)
        {
            offerSkinPreviewAnimator.SetTrigger(AnimHash.POP);
            PlayOfferPawnSkinAnimation();
        }

        offerSkinPreviewConfetti.ClearAllParticleSystems();
        offerSkinPreviewConfetti.ForcePlayAllParticleSystems();
        yield return Wait.RealSeconds(IsTokenReward ? TokenRewardSeconds : ContinueButtonDelay);
        if (IsTokenReward)
            ContinueButton();
        else
            continueButton.Object.SetActive(true);
    }

    private void LeaveLevel()
    {
        // The screen stays up under the fade.
        canvasGroup.Interactable = false;
        // Close would stop the music too, but this path does not call it.
        SoundManager.instance.StopChestGameMusic();

        // The saved level has moved on by now; only the level-complete screen knows what the finished one leads to.
        if (GameUI.instance.GetScreen(GameScreenType.LevelComplete) is LevelCompleteScreen { isBoardGame: true })
            GameStateManager.instance.BoardGameState();
        else
            GameStateManager.instance.RestartGame(showInterstitial: true);
    }

    private IEnumerable<Wait> OpenRandomRoulette()
    {
        // Close also clears isFromRandomRoulette, which ContinueButton has read by now.
        Close();
        yield return Wait.Seconds(RouletteReturnDelay);
        RandomUnlockOfferScreen.openFromSkinOffer = true;
        // The roulette was parked, not closed, so it comes back with its running sequences intact.
        GameUI.instance.OpenScreen(GameScreenType.RandomUnlockOffer, closePrevious: false);
    }
}
