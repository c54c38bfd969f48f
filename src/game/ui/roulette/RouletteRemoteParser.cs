/*
 * Turns JSON from the game config into the roulette's two rewards lists and two unlock sequences,
 * one of each for either kind of spin. InitRemotesLazyData has to run before the four properties
 * are read, since it creates the lazies behind them. Each lazy parses on its first read and keeps
 * the result, so later readers share one list and its records. A sequence is built from its
 * rewards list, and reading that list also supplies the token weight.
 */
using System.Text.Json;
using Reward = Corvane.Game.RouletteSimpleRewardRemote;
using Rewards = System.Collections.Generic.List<Corvane.Game.RouletteSimpleRewardRemote>;

namespace Corvane.Game;

/// <summary>Reads the roulette's lists from the tuning. Premium lists are for advert spins, the others for gem spins.</summary>
/// <remarks>A sequence holds the very records of its rewards list, so both show the same gem amounts.</remarks>
public sealed class RouletteRemoteParser : Component
{
    private const string Token = nameof(RandomUnlockRewardType.Token);

    private Lazy<Rewards> nonPremiumRewards = null!;
    private Lazy<Rewards> premiumRewards = null!;
    private Lazy<Rewards> nonPremiumSequence = null!;
    private Lazy<Rewards> premiumSequence = null!;
    private int tokenNonPremiumRewardWeight;
    private int tokenPremiumRewardWeight;

    public Rewards NonPremiumRewardsRemote => nonPremiumRewards.Value;

    public Rewards PremiumRewardsRemote => premiumRewards.Value;

    public Rewards NonPremiumUnlockSequenceRemote => nonPremiumSequence.Value;

    public Rewards PremiumUnlockSequenceRemote => premiumSequence.Value;

    private static TarvexGameConfig Config => Tarvex.gameConfig;

    public void InitRemotesLazyData(RandomUnlockOfferScreen rouletteScreen)
    {
        // Parse looks up the fallback's item, and the amount is overridden only if that item has a
        // valid model.
        if (rouletteScreen.FallbackReward.Parse(ignoreInventoryItem: false))
            rouletteScreen.FallbackReward.coinAmountOverride = rouletteScreen.FallbackRewardCoinOverride.Amount;

        nonPremiumRewards = new(() => GetRewardsFromRemotes(isPremium: false));
        premiumRewards = new(() => GetRewardsFromRemotes(isPremium: true));
        nonPremiumSequence = new(() => GetUnlockSequenceFromRemotes(isPremium: false));
        premiumSequence = new(() => GetUnlockSequenceFromRemotes(isPremium: true));
        // Has to follow the four assignments, because it reads the rewards lists through them. A
        // list that some change refers to is therefore parsed here already.
        ApplyCoinsRewardAmountOverridesFromRemotes();
    }

    private static List<T> Read<T>(string key, string? json)
    {
        try
        {
            // Blank text gives an empty list, and OfType drops null elements, so callers need no
            // null check on an entry.
            return string.IsNullOrWhiteSpace(json) ? [] : [.. JsonCollectionHelper.FromJson<T>(json).OfType<T>()];
        }
        catch (JsonException failure)
        {
            // A malformed list is logged under its config key and counts as empty, so the other
            // lists can still load.
            Log.Error($"Couldn't read {key}: {failure.Message}");
            return [];
        }
    }

    private Rewards GetRewardsFromRemotes(bool isPremium)
    {
        Rewards listed = isPremium
            ? Read<Reward>(nameof(Config.roulettePremiumRewardsJson), Config.roulettePremiumRewardsJson)
            : Read<Reward>(nameof(Config.rouletteNonPremiumRewardsJson), Config.rouletteNonPremiumRewardsJson);

        // A token in the list is no reward of it: it only lends its weight to the tokens of the sequence.
        if (listed.Find(reward => reward.Type == Token) is { } token)
            TokenWeight(isPremium) = token.Weight;

        // Parse also fills inventoryItem, by which the next line drops duplicates and keeps the
        // first. Rewards A, Token of weight 5, B and A again leave A and B, with 5 in the weight
        // field.
        listed.RemoveAll(reward => reward.Type == Token || !reward.Parse(ignoreInventoryItem: false));
        return [.. listed.DistinctBy(reward => reward.inventoryItem)];
    }

    private Rewards GetUnlockSequenceFromRemotes(bool isPremium)
    {
        List<string> names = isPremium
            ? Read<string>(nameof(Config.roulettePremiumUnlockSequenceJson), Config.roulettePremiumUnlockSequenceJson)
            : Read<string>(nameof(Config.rouletteNonPremiumUnlockSequenceJson), Config.rouletteNonPremiumUnlockSequenceJson);

        // Has to come before the loop, since building the rewards list is what sets the token
        // weight used there.
        Rewards rewards = isPremium ? PremiumRewardsRemote : NonPremiumRewardsRemote;
        Rewards sequence = [];
        foreach (string name in names)
        {
            // Each token gets a record of its own, and Parse is called only to set its kind: it
            // returns false, as there is no item yet. A name that is not in the rewards list is
            // dropped.
            if (name == Token)
                sequence.AddReturn(new() { Type = Token, Weight = TokenWeight(isPremium) }).Parse(ignoreInventoryItem: true);
            else if (rewards.Find(reward => reward.RewardItem == name) is { } reward)
                sequence.Add(reward);
        }

        return sequence;
    }

    private void ApplyCoinsRewardAmountOverridesFromRemotes()
    {
        var changes = Read<RouletteCoinRewardRemote>(nameof(Config.rouletteCoinRewardsJson), Config.rouletteCoinRewardsJson);
        foreach (RouletteCoinRewardRemote change in changes)
        {
            Rewards rewards = change.IsPremium != 0 ? PremiumRewardsRemote : NonPremiumRewardsRemote;
            // An unknown name changes nothing. An Amount of -1 equals the record's mark for no
            // override, so the item's own amount stays in force.
            rewards.Find(reward => reward.RewardItem == change.RewardItem)?.coinAmountOverride = change.Amount;
        }
    }

    private ref int TokenWeight(bool isPremium) => ref isPremium ? ref tokenPremiumRewardWeight : ref tokenNonPremiumRewardWeight;
}
