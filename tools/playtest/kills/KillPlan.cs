namespace Corvane.Playtest;

/// <summary>
/// Chooses when a round of play is to be killed: most rounds a moment after a prize of one kind has been shown, where a kill
/// is most likely to lose one if anything does, and the others at any time.
/// </summary>
public sealed class KillPlan
{
    private const float AimedShare = 0.8f;

    private const float LatestUnaimedKill = 90;

    /// <summary>A round that has not met its moment by then takes the next moment of any kind.</summary>
    private const float Patience = 90;

    /// <summary>A round that never meets a moment is killed anyway, having played on through a few levels.</summary>
    private const float LatestKill = 150;

    /// <summary>What the moments that <see cref="PrizeLedger"/> tells of begin with, one of which a round aims at.</summary>
    private static readonly string[] Aims =
    [
        "the level's reward", "a throw", "a token", "the roulette's", "gems landing", "a chest's", "the board's gems",
        "gems spent", "a key", "the level-complete screen", "a skin", "the bonus level's", "",
    ];

    private readonly Rng dice;
    private readonly float start;
    private readonly float deadline;
    private readonly string? aim;
    private float? killAt;

    /// <param name="aim">The start of the moments to aim at; without one, seeds in a row take the kinds in turn.</param>
    public KillPlan(int seed, string? aim = null)
    {
        dice = new Rng(seed);
        start = Clock.RealTime;
        deadline = start + LatestKill;
        Reason = "at the latest";
        if (aim is not null || dice.Chance(AimedShare))
        {
            this.aim = aim ?? Aims[seed % Aims.Length];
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

    /// <param name="seconds">How long the moment lasts, within which the kill lands.</param>
    public void OnMoment(string what, float seconds)
    {
        if (killAt is not null || aim is null
            || (!what.StartsWith(aim, StringComparison.Ordinal) && Clock.RealTime < start + Patience))
        {
            return;
        }

        float delay = dice.Range(0, seconds);
        killAt = Clock.RealTime + delay;
        Reason = $"{delay:0.00} s after {what}";
    }
}
