/*
 * Holds the collections behind each tab; ShopScreen passes a category's list to its ShopTab, which
 * makes one page of each collection.
 */
namespace Corvane.Game;

/// <summary>The pages of each of the shop's tabs, in order.</summary>
public sealed class ShopSkinContainer : DataAsset
{
    public List<InventoryItemCollection> characterSkinCollections = [];
    public List<InventoryItemCollection> hookSkinCollections = [];
    public List<InventoryItemCollection> vehicleSkinCollections = [];
    public List<InventoryItemCollection> gliderSkinCollections = [];
    public List<InventoryItemCollection> waterVehicleSkinCollections = [];

    /// <summary>
    /// Gives the stored list itself, not a copy; a category with no list here, such as ComingSoon,
    /// gets an empty one and so a tab without pages.
    /// </summary>
    public List<InventoryItemCollection> CollectionsOf(ShopCategory category) => category switch
    {
        ShopCategory.Character => characterSkinCollections,
        ShopCategory.Hook => hookSkinCollections,
        ShopCategory.Vehicle => vehicleSkinCollections,
        ShopCategory.Glider => gliderSkinCollections,
        ShopCategory.WaterVehicle => waterVehicleSkinCollections,
        _ => [],
    };
}
