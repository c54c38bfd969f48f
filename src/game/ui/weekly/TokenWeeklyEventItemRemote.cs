using System.Text.Json.Serialization;

namespace Corvane.Game;

/// <summary>One prize pair of the weekly event: two item names from the tuning, and the player's tokens for them.</summary>
public sealed class TokenWeeklyEventItemRemote : IEquatable<TokenWeeklyEventItemRemote>
{
    public string ItemA = "";
    public string ItemB = "";

    [JsonIgnore]
    public InventoryItem? inventoryItemA;

    [JsonIgnore]
    public InventoryItem? inventoryItemB;

    public int collectedTokensA;
    public int collectedTokensB;

    /// <summary>Whether item A and item B were owned when the pair started; null when neither was.</summary>
    public bool[]? isAlreadyUnlocked;

    private bool IsACompleted => collectedTokensA >= (inventoryItemA?.tokensToUnlock ?? int.MinValue);

    private bool IsBCompleted => collectedTokensB >= (inventoryItemB?.tokensToUnlock ?? int.MinValue);

    /// <summary>Looks both names up in the catalogue; true when both are items that tokens can unlock.</summary>
    public bool Parse()
    {
        inventoryItemA = Resolve(ItemA);
        inventoryItemB = Resolve(ItemB);
        return inventoryItemA is not null && inventoryItemB is not null;
    }

    public bool IsFullyUnlocked() => inventoryItemA?.CanBeUnlocked() != true && inventoryItemB?.CanBeUnlocked() != true;

    public bool IsCompleted() => IsACompleted && IsBCompleted;

    public bool IsCompleted(InventoryItem? item) =>
        item is null || (item == inventoryItemA && IsACompleted) || (item == inventoryItemB && IsBCompleted);

    public InventoryPawn? GetFirstPawn() => inventoryItemA as InventoryPawn ?? inventoryItemB as InventoryPawn;

    /// <summary>An item that still needs tokens, or null.</summary>
    public InventoryItem? GetRandomNonCompleted() => (IsACompleted, IsBCompleted) switch
    {
        (false, false) => Rng.Shared.Range(0, 2) == 0 ? inventoryItemA : inventoryItemB,
        (false, true) => inventoryItemA,
        (true, false) => inventoryItemB,
        _ => null,
    };

    /// <summary>The items that still need tokens and were not owned when the pair started.</summary>
    public List<InventoryItem> ItemsEarningTokens() =>
    [
        .. new[] { inventoryItemA, inventoryItemB }
            .Where((item, side) => !IsCompleted(item) && isAlreadyUnlocked?[side] != true).OfType<InventoryItem>(),
    ];

    public bool Equals(TokenWeeklyEventItemRemote? other) => other is not null && ItemA == other.ItemA && ItemB == other.ItemB;

    public override bool Equals(object? obj) => Equals(obj as TokenWeeklyEventItemRemote);

    public override int GetHashCode() => HashCode.Combine(ItemA, ItemB);

    private static InventoryItem? Resolve(string itemName)
    {
        InventoryItem? item = AssetManager.instance.FindInventoryItemInAllCategories(itemName);
        if (item is not { tokensToUnlock: <= 0 })
            return item;

        Log.Error($"Inventory item with name {item.name} has 0 tokensToUnlock!");
        return null;
    }
}
