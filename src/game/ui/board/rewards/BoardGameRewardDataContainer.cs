namespace Corvane.Game;

/// <summary>The saved reward of one tile of the board; a new record is an empty tile.</summary>
public sealed class BoardGameRewardDataContainer
{
    public BoardGameRewardType rewardType = BoardGameRewardType.None;
    public int amount = 1;
    public GemTier gemTier;

    /// <summary>Empty tiles between this reward and the next; -1 on a tile without a reward.</summary>
    public int nextRewardGap = -1;

    /// <summary>Rewards still to come before the next token.</summary>
    public int tokenGap = -1;

    /// <summary>The weekly item of a token: 0 for A, 1 for B; otherwise -1.</summary>
    public int tokenIndex = -1;

    public BoardGameRewardType RewardType { get => rewardType; set => rewardType = value; }

    public int Amount { get => amount; set => amount = value; }

    public GemTier GemTier { get => gemTier; set => gemTier = value; }

    public int NextRewardGap { get => nextRewardGap; set => nextRewardGap = value; }

    public int TokenGap { get => tokenGap; set => tokenGap = value; }

    public int TokenIndex { get => tokenIndex; set => tokenIndex = value; }
}
