namespace Corvane.Game;

/// <summary>The gem packs that can stand on the board, by tier.</summary>
public sealed class BoardGameGemRewardContainer : DataAsset
{
    public Dictionary<GemTier, InventoryCoins> gemRewards = [];

    /// <summary>Draws by the tuning's weights or, when that gives nothing, any of the packs with its own amount.</summary>
    public BoardGameRewardDataContainer GetRandomCoinReward()
    {
        var reward = new BoardGameRewardDataContainer { rewardType = BoardGameRewardType.Gem };
        if (CorvaneInitializer.boardGameGemRewards?.GetRandomWeightedOrDefault(row => row.weight) is { } row)
        {
            (reward.gemTier, reward.amount) = (row.tier, row.amount);
        }
        else
        {
            (reward.gemTier, InventoryCoins pack) = gemRewards.GetRandomOrDefault();
            reward.amount = pack.amount;
        }

        return reward;
    }
}
