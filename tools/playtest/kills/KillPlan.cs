namespace Corvane.Playtest;

/// <summary>
/// Chooses when a round of play is to be killed: most rounds a moment after a prize has been shown, where a kill is most
/// likely to lose one if anything does, and the others at any time.
/// </summary>
public sealed class KillPlan
{
    private const float AimedShare = 0.8f;

    /// <summary>Most prizes are on their way to the save within a few seconds of being shown.</summary>
    private const float LongestAfterMoment = 4;
    private const int MostMomentsPassed = 3;
    private const float LatestUnaimedKill = 90;

    /// <summary>A round that meets too few moments is killed anyway.</summary>
    private const float LatestKill = 240;

    private readonly Rng dice;
    private readonly float deadline;
    private int momentsToPass;
    private float? killAt;

    public KillPlan(int seed)
    {
        dice = new Rng(seed);
        deadline = Clock.RealTime + LatestKill;
        Reason = "at the latest";
        if (dice.Chance(AimedShare))
        {
            momentsToPass = dice.Range(0, MostMomentsPassed);
        }
        else
        {
            killAt = Clock.RealTime + dice.Range(0, LatestUnaimedKill);
            Reason = "at a random time";
        }
    }

    /// <summary>Says what the kill was aimed at.</summary>
    public string Reason { get; private set; }

    public bool IsDue => Clock.RealTime >= (killAt ?? deadline);

    public void OnMoment(string what)
    {
        if (killAt is not null || momentsToPass-- > 0)
            return;

        float delay = dice.Range(0, LongestAfterMoment);
        killAt = Clock.RealTime + delay;
        Reason = $"{delay:0.00} s after {what}";
    }
}
