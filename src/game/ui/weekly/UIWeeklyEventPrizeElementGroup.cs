/*
 * Lays a weekly pair out over three prizes by the rule of PairPlacement, and finds the token
 * counter that belongs to an item.
 */
namespace Corvane.Game;

/// <summary>The prizes of a weekly pair, each with its token counter.</summary>
public sealed class UIWeeklyEventPrizeElementGroup : Component
{
    public UIWeeklyEventPrizeElement weeklyPrizeLeft = null!;
    public UIWeeklyEventPrizeElement weeklyPrizeRight = null!;
    public UIWeeklyEventPrizeElement weeklyPrizeCenter = null!;

    private UIWeeklyEventPrizeElement[] Prizes => [weeklyPrizeLeft, weeklyPrizeRight, weeklyPrizeCenter];

    public void UpdateTokens(TokenWeeklyEventItemRemote? pair) => PairPlacement.Arrange(
        pair, weeklyPrizeLeft, weeklyPrizeRight, weeklyPrizeCenter, (prize, item, tokens) => prize.Setup(item, tokens, true));

    /// <summary>
    /// Switched-off prizes are passed over, as they may still hold an item from an earlier pair.
    /// </summary>
    public UITokenProgressElement? FindTokenProgressElement(InventoryItem? item) =>
        item is null ? null : Array.Find(Prizes, prize => prize.Object.Active && prize.InventoryItem == item)?.TokenElement;

    /// <summary>
    /// This goes through the skinHostAnimator of the prizes themselves, not through that of their
    /// token counters.
    /// </summary>
    public void ShowTokensTransparent() => Prizes.ForEach(prize => prize.ShowTransparent());
}
