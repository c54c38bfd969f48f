namespace Corvane.Game;

/// <summary>A label with the gem balance, or with the gems collected in the running race.</summary>
public sealed class CurrencyCounter : Component
{
    /// <summary>The rich-text tag that draws a gem.</summary>
    public const string GemTag = "<sprite=\"Diamond\" index=0>";

    private const double LargestPlainValue = 9999;

    public Label text = null!;
    public Animator animator = null!;

    /// <summary>Whether this counts the running race's gems.</summary>
    public bool levelCurrency;

    public void Refresh(bool useAnimation)
    {
        double value = levelCurrency
            ? ProgressionManager.instance.raceStatus.collectedGems
            : Wallet.Shown;
        text.Text = value > LargestPlainValue
            ? $"{GemTag} {MathExt.GetNumberWithSuffix(value, 1, false, -1, false, RoundingType.Down)}"
            : $"{GemTag} {Math.Floor(value)}";
        if (useAnimation && IsRunning)
            animator.SetTrigger(AnimHash.POP);
    }

    protected override void OnEnable() => Refresh(useAnimation: false);
}
