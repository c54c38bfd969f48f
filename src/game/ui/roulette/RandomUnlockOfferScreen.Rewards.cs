using Rewards = System.Collections.Generic.List<Corvane.Game.RouletteSimpleRewardRemote>;

namespace Corvane.Game;

// The choice of the winning reward, and of the others that fill the strip around it.
public sealed partial class RandomUnlockOfferScreen
{
    /// <summary>The entries of the strip.</summary>
    public const int ITERATION_COUNT = 60;

    private const int WinningEntry = ITERATION_COUNT - 2;
    private const int CandidateCount = 6;
    private const int CardsInView = 3;

    public RouletteRemoteParser remoteData = null!;

    /// <summary>Stands in wherever the tuning has nothing to give.</summary>
    public RouletteSimpleRewardRemote fallbackReward = null!;
    public RouletteCoinRewardRemote fallbackRewardCoinOverride = null!;

    public RouletteSimpleRewardRemote FallbackReward => fallbackReward;

    public RouletteCoinRewardRemote FallbackRewardCoinOverride => fallbackRewardCoinOverride;

    /// <summary>What the coming or running spin wins.</summary>
    public RouletteSimpleRewardRemote predefinedReward { get; private set; } = null!;

    /// <summary>The strip, from left to right.</summary>
    public Rewards fakeRewards { get; private set; } = [];

    private static Rewards GetRandomItemsExcluding(Rewards list, int items, RouletteSimpleRewardRemote itemToExclude)
    {
        Rewards left = list.FindAll(reward => reward != itemToExclude);
        Rewards drawn = [];
        while (drawn.Count < items && left.PopRandom() is { } reward)
            drawn.Add(reward);
        return drawn;
    }

    private void LoadCurrentRewards()
    {
        canStartSpin = false;
        predefinedReward = GetPredefinedReward();
        fakeRewards = CreateFakeRewardsList(GetPossibleUnlockRewards());
        SpawnUnlockItems();
        LoadModels();
    }

    private RouletteSimpleRewardRemote GetPredefinedReward()
    {
        RouletteSimpleRewardRemote reward =
            (isPremium ? Pick(remoteData.PremiumUnlockSequenceRemote, Save.gameData.rouletteCollectedPremiumItems) : null)
            ?? Pick(remoteData.NonPremiumUnlockSequenceRemote, Save.gameData.rouletteCollectedNonPremiumItems)
            ?? fallbackReward;
        if (reward.isToken && currentWeeklyEvent?.ItemsEarningTokens().GetRandomOrDefault() is { } item)
        {
            reward.RewardItem = item.name;
            reward.Parse(ignoreInventoryItem: false);
        }

        return reward;
    }

    /// <summary>The sequence is walked once, in order; after that its entries are drawn by weight.</summary>
    private RouletteSimpleRewardRemote? Pick(Rewards sequence, int claimed) =>
        sequence.Skip(claimed).FirstOrDefault(IsAvailable)
        ?? sequence.FindAll(IsAvailable).GetRandomWeightedOrDefault(reward => reward.Weight);

    private bool IsAvailable(RouletteSimpleRewardRemote reward) => reward.IsRewardAvailable(currentWeeklyEvent);

    /// <summary>Six rewards, of which the winning one is the first. The strip draws them in a random order.</summary>
    private Rewards GetPossibleUnlockRewards()
    {
        Rewards candidates = [predefinedReward];
        if (isPremium)
            FillFrom(remoteData.PremiumRewardsRemote);
        FillFrom(remoteData.NonPremiumRewardsRemote);
        candidates.RemoveAll(reward => reward != predefinedReward && !IsAvailable(reward));
        candidates.AddRange(Enumerable.Repeat(fallbackReward, CandidateCount - candidates.Count));
        return candidates;

        void FillFrom(Rewards list) =>
            candidates.AddRange(GetRandomItemsExcluding(list, CandidateCount - candidates.Count, predefinedReward));
    }

    /// <summary>Blocks of all six candidates, with the winning one in view at the start and in the middle at the end.</summary>
    private Rewards CreateFakeRewardsList(Rewards candidates)
    {
        Rewards pool = [.. candidates];
        pool.Remove(predefinedReward);
        int first = Rng.Shared.Range(0, CardsInView);
        Rewards strip = [];
        while (strip.Count < ITERATION_COUNT)
        {
            if (pool.Count == 0)
                pool.AddRange(candidates);
            strip.Add(strip.Count == first || strip.Count == WinningEntry ? predefinedReward : pool.PopRandom()!);
        }

        return strip;
    }
}
