namespace Corvane.Game;

/// <summary>The shop's page scroller, which tells the shop of every page that it jumps or starts to glide to.</summary>
public sealed class ScrollSnapRect : PageScroller
{
    public ShopScreen shopScreen = null!;

    protected override float SnapDistance => 0.5f;

    protected override Vector2 ContentSize(Vector2 size, int length, bool horizontal) =>
        horizontal ? new Vector2(length, 0) : new Vector2(0, length);

    protected override int FirstPageOffset(int contentWidth, int pageWidth) => contentWidth / 2 - pageWidth / 2;

    protected override void OnPageChosen(int page) => shopScreen.RefreshCategory(page);
}
