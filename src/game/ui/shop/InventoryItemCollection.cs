namespace Corvane.Game;

/// <summary>One page of the shop: its items, where they are won and what they cost.</summary>
public sealed class InventoryItemCollection
{
    public const int SlotCount = 6;

    public ItemUnlockPlace itemUnlockPlace;
    public int startCost = 100;

    /// <summary>What each item of the page that is owned already adds to the price.</summary>
    public int costIncreaseStep = 100;
    public ShopUnlockType unlockType;
    public InventoryItem?[] itemList = new InventoryItem?[SlotCount];

    public bool HasItemsForSale => itemUnlockPlace == ItemUnlockPlace.ShopPurchase && GetLockedItemCount() > 0;

    public int GetLockedItemCount() => itemList.Count(item => item?.IsItemLocked() == true);
}
