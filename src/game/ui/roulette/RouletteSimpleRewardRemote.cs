using System.Text.Json.Serialization;

namespace Corvane.Game;

/// <summary>One reward of the roulette, as the tuning lists it.</summary>
public sealed class RouletteSimpleRewardRemote
{
    private const int NoOverride = -1;

    /// <summary>The name of a <see cref="RandomUnlockRewardType"/>.</summary>
    public string Type = nameof(RandomUnlockRewardType.Skin);

    /// <summary>The name of a catalogue item; for a token, that of the weekly prize last chosen for it.</summary>
    public string RewardItem = "";
    public int Weight;

    [JsonIgnore]
    public RandomUnlockRewardType rewardType = RandomUnlockRewardType.Skin;

    [JsonIgnore]
    public bool isToken;

    [JsonIgnore]
    public InventoryItem? inventoryItem;

    [JsonIgnore]
    public int coinAmountOverride = NoOverride;

    public bool IsGems => inventoryItem is InventoryCoins;

    public int CoinAmount =>
        inventoryItem is not InventoryCoins coins ? 0 : coinAmountOverride == NoOverride ? coins.amount : coinAmountOverride;

    /// <summary>The model on the reward's card.</summary>
    public AssetReference? Model => isToken ? inventoryItem?.GetTokenSkin() : inventoryItem?.GetSkin();

    /// <summary>Reads the kind and looks up the item; true when there is an item with a model.</summary>
    public bool Parse(bool ignoreInventoryItem)
    {
        if (!Enum.GetNames<RandomUnlockRewardType>().Contains(Type))
            return false;

        rewardType = Enum.Parse<RandomUnlockRewardType>(Type);
        isToken = rewardType == RandomUnlockRewardType.Token;
        if (!ignoreInventoryItem)
            inventoryItem = AssetManager.instance.FindInventoryItemInAllCategories(RewardItem);
        return inventoryItem?.GetSkin() is { IsValid: true };
    }

    public bool IsRewardAvailable(TokenWeeklyEventItemRemote? weeklyEvent)
    {
        // A token that has won before still carries an item, which says nothing about the next one.
        if (isToken)
            return weeklyEvent?.ItemsEarningTokens().Count > 0;

        if (inventoryItem is null)
            Log.Error("Undefined reward inventory item type");
        return inventoryItem?.CanBeUnlocked() == true;
    }
}
