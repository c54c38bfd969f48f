/*
 * Turns a category's collections into pages, in the same order, and gives each page its tab and
 * screen; a second Initialize drops the old pages and builds new ones.
 */
namespace Corvane.Game;

/// <summary>The pages of one category of the shop.</summary>
public sealed class ShopTab
{
    public ShopCategory Category { get; private set; }

    public List<ShopTabPage> Pages { get; } = [];

    public void Initialize(ShopCategory category, List<InventoryItemCollection> skinCollection, ShopScreen shopScreen)
    {
        Category = category;
        Pages.Clear();
        foreach (InventoryItemCollection collection in skinCollection)
            Pages.AddReturn(new ShopTabPage()).Initialize(collection, this, shopScreen);
    }
}
