namespace Corvane.Game;

/// <summary>Where a group of shop items is unlocked.</summary>
public enum ItemUnlockPlace
{
    ShopPurchase = 0,
    ChestGame = 1,
    TokenReward = 2,
}
