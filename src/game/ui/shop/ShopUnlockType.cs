namespace Corvane.Game;

/// <summary>The payments that a shop page takes.</summary>
public enum ShopUnlockType
{
    Both,
    GemOnly,
    AdOnly,
}
