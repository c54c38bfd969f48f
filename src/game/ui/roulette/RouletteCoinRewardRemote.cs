namespace Corvane.Game;

/// <summary>A line of the tuning that changes how many gems one of the roulette's rewards gives.</summary>
public sealed class RouletteCoinRewardRemote
{
    public string RewardItem = "";
    public int Amount;

    /// <summary>0 for the rewards of gem spins, anything else for those of advert spins.</summary>
    public int IsPremium;
}
