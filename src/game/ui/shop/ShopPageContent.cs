namespace Corvane.Game;

/// <summary>A page in the shop's scroller, with the places of its six item widgets.</summary>
public sealed class ShopPageContent : Component
{
    public Widget[] itemPoints = [];
    public Widget rectTransform = null!;
}
