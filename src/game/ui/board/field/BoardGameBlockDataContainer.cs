namespace Corvane.Game;

/// <summary>The saved record of one tile of the board.</summary>
public sealed class BoardGameBlockDataContainer
{
    public const int BlocksPerSide = 4;

    public BoardBlockDirection blockDirection;
    public int blockIndexOnSide;
    public BoardGameRewardDataContainer rewardData = new();

    public BoardBlockDirection BlockDirection { get => blockDirection; set => blockDirection = value; }

    public int BlockIndexOnSide { get => blockIndexOnSide; set => blockIndexOnSide = value; }

    public BoardGameRewardDataContainer RewardData { get => rewardData; set => rewardData = value; }

    /// <summary>Whether a record read from a file holds only values that the board can lay out.</summary>
    public bool IsSound() =>
        Enum.IsDefined(blockDirection)
        && blockIndexOnSide is >= 0 and < BlocksPerSide
        && rewardData is { amount: >= 0, tokenIndex: >= -1 and <= 1 }
        && Enum.IsDefined(rewardData.rewardType)
        && Enum.IsDefined(rewardData.gemTier);
}
