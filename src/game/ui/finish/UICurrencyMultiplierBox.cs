namespace Corvane.Game;

/// <summary>Works out a level's gem reward and, in the old style, pays the result and counts the finish multiplier up to it.</summary>
public sealed class UICurrencyMultiplierBox : Component
{
    private const float BeforeMultiplier = 0.25f;
    private const float BeforeCountUp = 0.7f;
    private const float BeforeCredit = 0.5f;

    public static readonly int SHOW_SCORE_MULTIPLIER = Animator.Hash("ShowScoreMultiplier");

    public LevelCompleteScreen levelCompleteScreen = null!;
    public Animator animator = null!;
    public Label multiplierText = null!;
    public Label currencyText = null!;
    public Animator currencyAnimator = null!;
    public float scoreCounterDuration = 1.5f;

    /// <summary>The collected gems and the reward for the place, before the finish multiplier.</summary>
    private float startCurrencyAmount;

    private static float Multiplier => ProgressionManager.instance.raceStatus.finishMultiplier;

    private static bool Adds => ProgressionManager.instance.raceStatus.finishMultiplierType == EndPattern.MultiplierType.Add;

    private float Goal => Adds ? startCurrencyAmount + Multiplier : startCurrencyAmount * (Multiplier > 0 ? Multiplier : 1);

    private bool CountsUp => Adds || Multiplier > 1;

    /// <summary>What the box pays: the amount that it counts up to, or without a count the amount before the multiplier.</summary>
    private float Paid => CountsUp ? Goal : startCurrencyAmount;

    public void Setup(out int playerReward)
    {
        Object.SetActive(true);
        levelCompleteScreen.continueButton.Object.SetActive(false);
        playerReward = Reward();
        ShowAmount(Adds ? Goal : startCurrencyAmount);
    }

    /// <summary>The level's reward, worked out from the race's result without showing anything.</summary>
    public int Reward()
    {
        startCurrencyAmount = (float)ProgressionManager.instance.raceStatus.collectedGems;
        if (CorvaneInitializer.rewardsForPlace is { Length: > 0 } rewards)
            startCurrencyAmount += rewards[Math.Clamp(Player.instance.playerRacePosition.Value, 1, rewards.Length) - 1];
        return (int)Goal;
    }

    /// <summary>
    /// Pays what the box is going to count up to as the screen opens, before the level moves on, so that no kill loses it;
    /// the counter takes it in when the count has ended.
    /// </summary>
    public void PayAhead()
    {
        Reward();
        Wallet.ReportIncome((int)Paid, "level_complete");
        CurrencyParticles.PayAhead(Save.CurrencyType.Basic, Paid);
    }

    public Sequence ShowMultiplier()
    {
        multiplierText.Text = Adds ? $"{Multiplier}" : $"x{Multiplier}";
        return Run(AnimateMultiplierSequence());
    }

    private IEnumerable<Wait> AnimateMultiplierSequence()
    {
        yield return Wait.Seconds(BeforeMultiplier);
        if (CountsUp)
        {
            SoundManager.PlayClip(SoundManager.instance.audioReferences.multiplierText);
            animator.SetTrigger(SHOW_SCORE_MULTIPLIER);
            yield return Wait.Seconds(BeforeCountUp);
            SoundManager.PlayClip(SoundManager.instance.audioReferences.multiplier);
            yield return Wait.For(CountUp.Sequence(startCurrencyAmount, Goal, scoreCounterDuration, gems => ShowAmount(gems)));
            currencyAnimator.SetTrigger(AnimHash.POP);
        }

        yield return Wait.Seconds(BeforeCredit);
        CurrencyParticles.ShowPaidAhead(Paid);
        levelCompleteScreen.currencyCounter.Refresh(useAnimation: true);
        animator.SetTrigger(AnimHash.CLOSE);
    }

    private void ShowAmount(float gems) => currencyText.Text = $"{gems} {CurrencyCounter.GemTag}";
}
