/*
 * Holds what one page sells and starts its models loading. Initialize picks the items and makes a
 * holder for each, and LoadItemSkin dresses the holder when its model arrives. ShopScreen then
 * sets pageIndex and PageContent, and hands items and holders to its widgets by position.
 */
namespace Corvane.Game;

/// <summary>One page of the shop: a collection's items, each with the holder of its model.</summary>
public sealed class ShopTabPage
{
    /// <summary>The page's place among the pages of all tabs.</summary>
    public int pageIndex;
    public List<ShopSkinHolder> itemHolderList = [];
    public List<InventoryItem> itemDataList = [];
    public InventoryItemCollection representingCollection = null!;

    private ShopTab _shopTab = null!;
    private ShopScreen _shopScreen = null!;

    public ShopPageContent PageContent { get; set; } = null!;

    private static Shader? UnlitShader => ShaderHash.UnlitColoredTextureStencilShader;

    /// <summary>Starts loading the models, whose holders wait out of sight until a widget borrows them.</summary>
    public void Initialize(InventoryItemCollection itemCollection, ShopTab shopTab, ShopScreen shopScreen)
    {
        _shopTab = shopTab;
        _shopScreen = shopScreen;
        representingCollection = itemCollection;
        // OfType drops null entries, and the cap keeps a page within the widgets of one set.
        itemDataList = [.. itemCollection.itemList.OfType<InventoryItem>().Take(InventoryItemCollection.SlotCount)];
        // Holder i belongs to item i. CreateHolder reads _shopScreen, so that must be set by now.
        itemHolderList = itemDataList.ConvertAll(CreateHolder);
    }

    public int GetCost()
    {
        // With 6 items, 4 of them locked, a start of 100 and a step of 50, the cost is 200. Max
        // stops a locked count above the page's items from giving a negative number owned.
        int owned = Math.Max(itemDataList.Count - representingCollection.GetLockedItemCount(), 0);
        return representingCollection.startCost + owned * representingCollection.costIncreaseStep;
    }

    public void LoadItemSkin(string skinName, SceneObject skinHolder, bool isLocked, ShopSkinHolder shopSkinHolder) =>
        ModelStand.On(skinHolder).Show(skinName, ObjectOrientation.GetDefault(), model =>
        {
            // Adopt fills the holder's Materials, which SetLocked then colours, so their order
            // matters.
            shopSkinHolder.Adopt(model, UnlitShader, _shopScreen.UiLayer, still: _shopTab.Category == ShopCategory.Glider);
            shopSkinHolder.SetLocked(isLocked);
        });

    private ShopSkinHolder CreateHolder(InventoryItem item)
    {
        ShopSkinHolder holder = _shopScreen.ShopSkinHolderTemplate.Copy(_shopScreen.HiddenSkinHolder);
        holder.Object.Name = item.name;
        holder.rectTransform.Size = Vector2.Zero;
        holder.SetOrientation(item.shopOrientation);
        LoadItemSkin(item.GetSkin(), holder.ContentTransform, item.IsItemLocked(), holder);
        holder.Object.SetActive(false);
        return holder;
    }
}
