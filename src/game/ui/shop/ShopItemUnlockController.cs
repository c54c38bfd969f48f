/*
 * Picks a random locked cell, unlocks its item and saves, then plays coroutines that only show the
 * outcome. With several locked cells UnlockRandomSequence moves the light and then starts
 * UnlockItemSequence; with one, the reveal starts directly. The shop switches its controls off
 * before calling in, and the end of the reveal switches them on again.
 */
namespace Corvane.Game;

/// <summary>Draws, grants and saves what a purchase gives, and only then reveals it by a light that hops between cells.</summary>
public sealed class ShopItemUnlockController : Component
{
    public const float MIN_WAIT_TIME = 0.15f;
    public const float MAX_WAIT_TIME = 0.65f;
    public const int BLINK_COUNT = 15;

    private const float BlinkDelay = 0.2f;
    private const float RevealDelayAfterBlinks = 0.1f;
    private const float RevealDelayAlone = 0.25f;
    private const float ControlsDelay = 0.25f;

    public ShopScreen shopScreen = null!;

    /// <summary>From the share of the blinks done to the share of the wait range that the next one lasts.</summary>
    public Curve sequenceCurve = null!;

    public static List<ShopItem> GetLockedItemList(List<ShopItem> allItems) =>
        allItems.FindAll(widget => widget.RepresentingInventoryItem?.IsItemLocked() == true);

    /// <summary>At least one of the widgets must show a locked item.</summary>
    public void UnlockRandomItem(List<ShopItem> allItems)
    {
        List<ShopItem> lockedItems = GetLockedItemList(allItems);
        ShopItem itemToWin = lockedItems.GetRandomOrDefault()!;
        InventoryItem item = itemToWin.RepresentingInventoryItem!;
        // Comes after the locked cells are listed, so the winner is still in that list and can be
        // lit like the others.
        item.UnlockItem();
        shopScreen.PutOnPlayer(item);
        AnalyticsWrapper.SendEvent("shop_item_unlocked", Save.gameData.levelPack.currentLevel, 0, item.name);
        Save.itemData.Save();
        Run(lockedItems.Count > 1
            ? UnlockRandomSequence(lockedItems, itemToWin)
            : UnlockItemSequence(itemToWin, RevealDelayAlone));
    }

    /// <summary>
    /// Needs at least two locked cells: each hop excludes the lit one, and a single cell would
    /// leave nothing to pick.
    /// </summary>
    public IEnumerable<Wait> UnlockRandomSequence(List<ShopItem> lockedItems, ShopItem itemToWin)
    {
        yield return Wait.Seconds(BlinkDelay);
        ShopItem lit = itemToWin;
        for (int i = 0; i < BLINK_COUNT; i++)
        {
            lit.BlinkGraphics(false);
            // The light starts from the winner, so the first hop goes elsewhere, and the last is
            // forced to the winner. With two cells the hop before last is on the winner as well,
            // so the light rests there for two waits.
            lit = i == BLINK_COUNT - 1 ? itemToWin : lockedItems.FindAll(widget => widget != lit).GetRandomOrDefault()!;
            lit.BlinkGraphics(true);
            SoundManager.instance.RandomTickerPlay();
            // The share runs from 0 to 14/15. A curve value of 0.5 gives 0.15 + 0.5 × 0.5 = 0.4
            // seconds.
            yield return Wait.Seconds(Maths.Lerp(MIN_WAIT_TIME, MAX_WAIT_TIME, sequenceCurve.Evaluate((float)i / BLINK_COUNT)));
        }

        Run(UnlockItemSequence(itemToWin, RevealDelayAfterBlinks));
    }

    public IEnumerable<Wait> UnlockItemSequence(ShopItem itemToWin, float delay)
    {
        yield return Wait.Seconds(delay);
        // Puts out the light left on by the last hop; a lone item was never lit, so nothing
        // changes for it.
        itemToWin.BlinkGraphics(false);
        SoundManager.PlayClip(SoundManager.instance.audioReferences.skinReward);
        itemToWin.UnlockedAnimation();
        shopScreen.RefreshAfterBuy();

        yield return Wait.Seconds(ControlsDelay);
        shopScreen.SetControlsActive(true);
        shopScreen.RefreshCost();
    }
}
