/*
 * Runs the end of a bonus level, from the gem count to the multiplied payout.
 * LevelCompleteSequence waits for BonusLevelSequence, which counts the gems up, starts the falling
 * factor and brings in the buttons. The countdown writes bonusLevelCurrentGemsMultiplier, and the
 * payout reads the value it holds when ApplyBonusLevelMultiplier is called. PayLevelReward has to
 * set bonusLevelInitialGems beforehand, since both the count and the payout build on it.
 */
namespace Corvane.Game;

// A bonus level's reward: the collected gems are paid as the screen opens, and an advert multiplies them by a factor that runs down.
public sealed partial class LevelCompleteScreen
{
    /// <summary>The button shakes once the factor has dropped by this much.</summary>
    private const int CalmSteps = 4;
    private const float BeforeBonusGems = 0.5f;
    private const float BeforeCountdown = 0.6f;
    private const float SecondsPerFactor = 1;
    private const float AfterBonusMultiplier = 1;

    public SceneObject bonusLevelContent = null!;
    public SceneObject bonusLevelGems = null!;
    public Label bonusLevelGemsText = null!;
    public Animator bonusLevelGemsAnimator = null!;
    public WatchAdButton bonusLevelMultiplyButton = null!;
    public Label bonusLevelMultiplyButtonText = null!;
    public Animator bonusLevelMultiplyButtonAnimator = null!;
    public Button bonusLevelContinueButton = null!;
    public Animator bonusLevelContinueButtonAnimator = null!;
    public float bonusLevelContinueButtonDelay = 4;
    public float bonusLevelGemsCounterDuration = 1.5f;

    private int bonusLevelInitialGems;
    private int bonusLevelCurrentGemsMultiplier = 1;
    /// <summary>
    /// Cleared by Open and set before the payout starts, so a repeated callback pays nothing and
    /// the late continue button stays hidden.
    /// </summary>
    private bool bonusLevelMultiplierApplied;
    private Sequence? countdown;

    public void BonusLevelMultiplyButton() => bonusLevelMultiplyButton.ClickAndWatch(ApplyBonusLevelMultiplier);

    public void BonusLevelContinueButton() => CloseScreen(showInterstitial: true);

    private IEnumerable<Wait> BonusLevelSequence()
    {
        bonusLevelContent.SetActive(true);
        yield return Wait.For(BonusLevelGemsSequence());
        // BonusLevelGemsSequence starts the count without waiting for it, so this pause of the
        // same length lets the number arrive before the offer appears.
        yield return Wait.Seconds(bonusLevelGemsCounterDuration);

        StartBonusLevelGemsMultiplierCountdownSequence();
        SoundManager.PlayClip(SoundManager.instance.audioReferences.multiplierText);
        ShowNextStateButton();
        yield return Wait.Seconds(bonusLevelContinueButtonDelay);

        if (!bonusLevelMultiplierApplied)
            bonusLevelContinueButtonAnimator.Activate(AnimHash.SHOW);

        yield return Wait.Seconds(BeforePromotion);
        ShowPromotion();
    }

    private IEnumerable<Wait> BonusLevelGemsSequence()
    {
        yield return Wait.Seconds(BeforeBonusGems);
        ShowBonusGems(0);
        bonusLevelGems.SetActive(true);
        Run(BonusLevelGemsCounterSequence(0, bonusLevelInitialGems));
    }

    private IEnumerable<Wait> BonusLevelGemsCounterSequence(int startGems, int goalGems)
    {
        // With no yield in this method, the clip plays at the call itself, while the counting runs
        // only as the returned sequence is stepped.
        SoundManager.PlayClip(SoundManager.instance.audioReferences.bonusMultiplier);
        return CountUp.Sequence(startGems, goalGems, bonusLevelGemsCounterDuration, ShowBonusGems);
    }

    private void StartBonusLevelGemsMultiplierCountdownSequence()
    {
        // Two countdowns at once would each lower the shared factor, so an earlier one is ended
        // first.
        StopBonusLevelGemsMultiplierCountdownSequence();
        countdown = Run(BonusLevelGemsMultiplierCountdownSequence());
    }

    private void StopBonusLevelGemsMultiplierCountdownSequence() => CoroutineExt.Stop(ref countdown);

    private IEnumerable<Wait> BonusLevelGemsMultiplierCountdownSequence()
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        int shakeThreshold = config.bonusLevelGemsMultiplier - CalmSteps;
        OfferFactor(config.bonusLevelGemsMultiplier);
        yield return Wait.Seconds(BeforeCountdown);
        while (true)
        {
            // Starting at 10, the threshold is 6: the button pops from 10 to 7 and shakes from 6
            // down. Starting at 4 gives a threshold of 0, which turns the shaking off.
            bool urgent = shakeThreshold != 0 && bonusLevelCurrentGemsMultiplier <= shakeThreshold;
            bonusLevelMultiplyButtonAnimator.SetTrigger(urgent ? AnimHash.SLIGHT_SHAKE : AnimHash.POP);
            yield return Wait.Seconds(SecondsPerFactor);
            // The test follows the wait, so the lowest factor also gets its full second; it then
            // stays on offer while the button pulsates.
            if (bonusLevelCurrentGemsMultiplier <= config.bonusLevelGemsMultiplierMin)
                break;

            OfferFactor(bonusLevelCurrentGemsMultiplier - 1);
        }

        bonusLevelMultiplyButtonAnimator.SetBool(AnimHash.PULSATE, true);
    }

    private void ApplyBonusLevelMultiplier()
    {
        if (bonusLevelMultiplierApplied)
            return;

        bonusLevelMultiplierApplied = true;
        Run(BonusLevelMultiplierSequence());
    }

    private IEnumerable<Wait> BonusLevelMultiplierSequence()
    {
        StopBonusLevelGemsMultiplierCountdownSequence();
        // The plain gems are in the wallet already, so only the surplus is paid: 30 gems at factor
        // 5 earn 120 more, and the label counts from 30 to 150. A factor of 1 adds nothing.
        int extra = bonusLevelInitialGems * (bonusLevelCurrentGemsMultiplier - 1);
        Wallet.Earn(extra, "bonus_level_complete_multiplied");
        bonusLevelGemsAnimator.SetTrigger(AnimHash.POP);
        SoundManager.PlayClip(SoundManager.instance.audioReferences.skinReward);
        Run(BonusLevelGemsCounterSequence(bonusLevelInitialGems, bonusLevelInitialGems + extra));
        Hide(bonusLevelMultiplyButton, bonusLevelContinueButton);
        yield return Wait.Seconds(AfterBonusMultiplier);
        continueButton.Object.SetActive(true);
    }

    private void OfferFactor(int factor)
    {
        bonusLevelCurrentGemsMultiplier = factor;
        // Digits of equal width keep the text from shifting as the number changes.
        bonusLevelMultiplyButtonText.Text = $"<mspace=0.4em>{factor}</mspace>X";
    }

    private void ShowBonusGems(int gems) => bonusLevelGemsText.Text = $"{CurrencyCounter.GemTag} {gems}";
}
