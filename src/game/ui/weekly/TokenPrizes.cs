namespace Corvane.Game;

/// <summary>
/// Counts a token into the save as soon as it is won, before its flight shows it, and pays the prize that it completes, so
/// that a kill at any later moment leaves the token counted and the prize owned.
/// </summary>
internal static class TokenPrizes
{
    /// <summary>Counts one token for the item and saves. True when it has completed the item, which is then paid too.</summary>
    public static bool Collect(InventoryItem item)
    {
        TokenWeeklyEventItemRemote? pair = Save.gameData.GetCurrentWeeklyEventPair(false);
        bool completes = Save.gameData.CollectTokenForItem(item) && pair?.IsCompleted(item) == true;
        if (completes)
            Pay(item);
        Save.gameData.Save();
        return completes;
    }

    /// <summary>Unlocks, or credits, the prize and saves it. It is written before the tokens that pay for it.</summary>
    public static void Pay(InventoryItem item)
    {
        item.UnlockItem();
        Save.itemData.Save();
    }
}
