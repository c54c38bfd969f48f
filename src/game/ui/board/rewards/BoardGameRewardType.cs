namespace Corvane.Game;

/// <summary>What a tile gives when the pawn lands on it.</summary>
public enum BoardGameRewardType
{
    None = -1,
    Gem = 0,
    Token = 1,
}
