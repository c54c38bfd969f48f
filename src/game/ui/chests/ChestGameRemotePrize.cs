using System.Globalization;
using System.Text.Json.Serialization;

namespace Corvane.Game;

/// <summary>What a chest holds: some gems, or a skin of the catalogue.</summary>
public sealed class ChestGameRemotePrize
{
    /// <summary>The name or the number of a <see cref="PrizeType"/>.</summary>
    public string Type = "";

    /// <summary>The amount of gems, or the item's name, which is also the address of its model.</summary>
    public string Name = "";
    public bool IsBestPrize;

    [JsonIgnore]
    public InventoryItem? InventoryItem;

    public ChestGameRemotePrize()
    {
    }

    public ChestGameRemotePrize(int gems)
    {
        PrizeTypeValue = PrizeType.Gem;
        Name = $"{gems}";
    }

    /// <summary>What a chest can hold.</summary>
    public enum PrizeType
    {
        PawnSkin,
        Gem,
        Hook,
        Vehicle,
    }

    public PrizeType PrizeTypeValue
    {
        get => Enum.Parse<PrizeType>(Type);
        set => Type = value.ToString();
    }

    public bool IsPawnSkin => PrizeTypeValue == PrizeType.PawnSkin;

    public bool IsGem => PrizeTypeValue == PrizeType.Gem;

    public bool IsHook => PrizeTypeValue == PrizeType.Hook;

    public bool IsVehicle => PrizeTypeValue == PrizeType.Vehicle;

    public int Gems => int.Parse(Name, CultureInfo.InvariantCulture);

    /// <summary>Gems count as owned, so that skins come first as the best prize.</summary>
    public bool IsUnlocked => IsGem || InventoryItem?.IsItemLocked() == false;

    /// <summary>Checks a record from the tuning, and looks up its item; false when it names nothing that can be won.</summary>
    public bool TryParse()
    {
        if (!Enum.TryParse(Type, out PrizeType kind) || !Enum.IsDefined(kind))
            return false;

        PrizeTypeValue = kind;
        if (IsGem)
            return int.TryParse(Name, CultureInfo.InvariantCulture, out _);

        AssetManager assets = AssetManager.instance;
        IEnumerable<InventoryItem> items =
            IsHook ? assets.inventoryHookSkins : IsVehicle ? assets.inventoryVehicleSkins : assets.inventoryPawnSkins;
        InventoryItem = items.FirstOrDefault(item => item.name == Name);
        return InventoryItem is not null && AssetManager.AddressableResourceExists(Name);
    }
}
