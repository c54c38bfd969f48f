namespace Corvane.Game;

/// <summary>The rule by which a weekly pair is spread over a left, a right and a centre widget.</summary>
internal static class PairPlacement
{
    /// <summary>Sets up the centre alone when just one item was owned as the pair started, and otherwise the two sides.</summary>
    public static void Arrange<T>(
        TokenWeeklyEventItemRemote? pair, T left, T right, T center, Action<T, InventoryItem?, int> setup)
        where T : Component
    {
        ObjectExt.SetActive(false, left.Object, right.Object, center.Object);
        switch (pair?.isAlreadyUnlocked)
        {
            case [true, false]:
                setup(center, pair.inventoryItemB, pair.collectedTokensB);
                break;
            case [false, true]:
                setup(center, pair.inventoryItemA, pair.collectedTokensA);
                break;
            default:
                setup(left, pair?.inventoryItemA, pair?.collectedTokensA ?? 0);
                setup(right, pair?.inventoryItemB, pair?.collectedTokensB ?? 0);
                break;
        }
    }
}
