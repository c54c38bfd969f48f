/*
 * Spreads a weekly pair over three counters by way of PairPlacement; UpdateTokens must run before
 * the counter of an item can be found.
 */
namespace Corvane.Game;

/// <summary>The token counters of a weekly pair.</summary>
public sealed class UITokenProgressElementGroup : Component
{
    public UITokenProgressElement tokenProgressLeft = null!;
    public UITokenProgressElement tokenProgressRight = null!;
    public UITokenProgressElement tokenProgressCenter = null!;

    private UITokenProgressElement[] Counters => [tokenProgressLeft, tokenProgressRight, tokenProgressCenter];

    public void UpdateTokens(TokenWeeklyEventItemRemote? pair) => PairPlacement.Arrange(
        pair, tokenProgressLeft, tokenProgressRight, tokenProgressCenter,
        (counter, item, tokens) => counter.Setup(item, tokens, true));

    /// <summary>
    /// A counter left out of the present layout may still hold the item of an earlier pair, so one
    /// that is switched off is no match.
    /// </summary>
    public UITokenProgressElement? FindTokenProgressElement(InventoryItem? item) =>
        item is null ? null : Array.Find(Counters, counter => counter.Object.Active && counter.InventoryItem == item);

    public void HideTokensScaled() => Counters.ForEach(counter => counter.HideScaled());

    public void HideTokensTransparent() => Counters.ForEach(counter => counter.HideTransparent());

    public void ShowTokensTransparent() => Counters.ForEach(counter => counter.ShowTransparent());

    /// <summary>
    /// ElementDisappear does not check for itself that the counter is active, as HideScaled does
    /// for its host, and it switches the counter off after 0.25 seconds.
    /// </summary>
    public void HideAllScaled() =>
        Counters.Where(counter => counter.Object.ActiveInHierarchy).ForEach(counter => counter.ElementDisappear());
}
