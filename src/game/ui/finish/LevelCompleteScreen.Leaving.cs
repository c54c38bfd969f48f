/*
 * Takes the player from a pressed button out of the finished level. ApplyGems starts
 * GemStepSequence, which settles and shows the gems and then calls ContinueState; that picks a
 * single follow-up or goes straight to CloseScreen. The CloseAfter methods lead back to
 * CloseScreen once a follow-up is done. The flags that steer the choice are set in Open, while
 * playerReward comes later, from the reward box's Setup.
 */
namespace Corvane.Game;

// What the buttons do: the gem step, the one follow-up, and the way out of the level.
public sealed partial class LevelCompleteScreen
{
    private const float GemStepSeconds = 3;
    private const float GemFlightDelay = 0.05f;
    private const float GemBurstRadius = 200;

    /// <summary>
    /// Shared by the plain and the multiplied button, so that one press settles the reward;
    /// ButtonsSequence reads it too and then leaves the late continue button hidden.
    /// </summary>
    private bool gemMultiplierApplied;

    public void ContinueButton() => ApplyGems(rewardedMultiply: false);

    public void LevelCompleteMultiplyButton() => gemMultiplyButton.ClickAndWatch(() => ApplyGems(rewardedMultiply: true));

    /// <summary>A tutorial pays nothing and the old style's box has paid; a leaderboard's reward is still owed.</summary>
    public void TutorialContinueButton()
    {
        // GemStepSequence hides only the other two buttons, so this one has to go here.
        Hide(tutorialContinueButton);
        if (isTutorialLevel || OldStyleLevelComplete)
            ContinueState();
        else
            ApplyGems(rewardedMultiply: false);
    }

    public void ChestGameButton()
    {
        Close();
        openChestGameEvent.Raise();
    }

    public void CloseAfterRateUs() => CloseScreen(showInterstitial: true);

    public void CloseAfterChestGame() => CloseScreen(showInterstitial: true);

    public void CloseAfterRoulette() => CloseScreen(showInterstitial: true);

    /// <summary>Leaves the level: into the board game when that is due, else on to the next level.</summary>
    public void CloseScreen(bool showInterstitial)
    {
        Close();
        environmentProgression.Hide();
        if (isBoardGame)
        {
            // The board game takes over without an interstitial, whatever the argument says.
            GameStateManager.instance.BoardGameState();
            return;
        }

        GameStateManager.instance.RestartGame(showInterstitial);
        if (showInterstitial)
            SaferInterstitials.ShowInterstitial(TarvexApp.AD_INTERSTITIAL_LEVEL_COMPLETED_CONTINUE);
    }

    private static bool ShowRateUs()
    {
        GameUI.instance.RateUs();
        return true;
    }

    private void ApplyGems(bool rewardedMultiply)
    {
        if (gemMultiplierApplied)
            return;

        gemMultiplierApplied = true;
        Run(GemStepSequence(rewardedMultiply));
    }

    private IEnumerable<Wait> GemStepSequence(bool rewardedMultiply)
    {
        // With a reward of 40 and a multiplier of 3 the amount is 120; if 40 were paid ahead, only
        // 80 more are credited below. A negative reward counts as 0.
        int amount = Math.Max(rewardedMultiply ? playerReward * MultipliedBy : playerReward, 0);
        Component start = rewardedMultiply ? gemMultiplyButton
            : OldStyleLevelComplete ? racePositionNumber
            : leaderboard.GetPlayerBoard().RewardLabel;
        if (amount > 0)
            Wallet.ReportIncome(amount, rewardedMultiply ? "level_complete_rewarded_ad_gems" : "level_complete__gems");

        // The multiplied reward replaces the plain one, which was paid as the screen opened.
        CurrencyParticles.PayAhead(Save.CurrencyType.Basic, amount - rewardPaidAhead);
        CurrencyParticles.PlayCurrencyAnimation(
            currencyCounter, Save.CurrencyType.Basic, amount, start.Object,
            worldSpace: false, GemFlightDelay, worldExplodeRange: GemBurstRadius, paidAhead: true);
        Hide(gemMultiplyButton, continueButton);
        yield return Wait.Seconds(GemStepSeconds);
        ContinueState();
    }

    private void ContinueState()
    {
        // ShowRateUs runs only when the check passes, and its constant true ends the method, so
        // the rating takes the place of the other follow-ups.
        if (Save.gameData.CanShowRateUs() && ShowRateUs())
            return;

        // The order is the priority: when a chest game and a skin offer are both due, only the
        // chest button appears, and the offer's flag in the save lets a later Open bring it up
        // again.
        if (canShowChestGame && !IsBonusLevel)
            ShowChestGameButton();
        else if (shouldShowSkinOffer)
            ShowOffer();
        else if (isRoulette)
            GameUI.instance.RandomUnlockOffer();
        else
            CloseScreen(showInterstitial: true);
    }

    private void ShowChestGameButton()
    {
        chestGameButton.Object.SetActive(true);
        SoundManager.instance.ChestGameButtonAppearSound();
    }

    private static void ShowOffer()
    {
        if (AssetManager.instance.GetNextSkinOffer() is { } skin)
            GameUI.instance.SkinOffer(skin);
        else
            GameUI.instance.GemOffer();
    }
}
