namespace Corvane.Game;

/// <summary>One gem prize of the board game, as the tuning lists it.</summary>
public sealed class BoardGameGemRewardRemote
{
    public GemTier tier;
    public int amount;

    /// <summary>The relative chance of being drawn.</summary>
    public int weight;
}
