namespace Corvane.Game;

/// <summary>What the roulette can give: gems, a skin of any kind, or one token of the weekly event.</summary>
public enum RandomUnlockRewardType
{
    Coins,
    Skin,
    Token,
}
