namespace Corvane.Game;

/// <summary>The icons of the shop's categories, for its tabs and for the main menu's shop button.</summary>
public sealed class ShopIconContainer : DataAsset
{
    public Sprite characterSkinIcon = null!;
    public Sprite hookSkinIcon = null!;
    public Sprite vehicleSkinIcon = null!;
    public Sprite gliderSkinIcon = null!;
    public Sprite waterVehicleSkinIcon = null!;
    public List<ShopButtonIcon> shopButtonIcons = [];

    public Sprite? GetShopCategoryIcon(ShopCategory category) => category switch
    {
        ShopCategory.Character => characterSkinIcon,
        ShopCategory.Hook => hookSkinIcon,
        ShopCategory.Vehicle => vehicleSkinIcon,
        ShopCategory.Glider => gliderSkinIcon,
        ShopCategory.WaterVehicle => waterVehicleSkinIcon,
        _ => Missing<Sprite>(category),
    };

    public ShopButtonIcon? GetShopCategoryButtonIcon(ShopCategory category) =>
        shopButtonIcons.Find(entry => entry.shopCategory == category) ?? Missing<ShopButtonIcon>(category);

    private static T? Missing<T>(ShopCategory category) where T : class
    {
        Log.Error($"Shop category icon not specified {category}");
        return null;
    }

    /// <summary>A look of the shop button, which is used once its mechanic is unlocked.</summary>
    public sealed class ShopButtonIcon
    {
        public ShopCategory shopCategory;
        public UnlockableData? linkedUnlockable;
        public Sprite shopButtonIcon = null!;
        public bool available = true;
    }
}
