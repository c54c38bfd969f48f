/*
 * Switches the gem and advert buttons on or off by the page's unlock type, placing the pair left
 * and right and a lone button in the middle.
 */
namespace Corvane.Game;

/// <summary>Shows and places the shop's two buy buttons by the payments that a page takes.</summary>
public sealed class ShopButtonDisplayController : Component
{
    public Animator animator = null!;
    public Widget gemButtonRect = null!;
    public Widget adButtonRect = null!;
    public Vector2 leftButtonPosition;
    public Vector2 rightButtonPosition;
    public Vector2 middleButtonPosition;

    private ShopUnlockType previousUnlockType = ShopUnlockType.Both;

    public void SetDisplayType(ShopUnlockType unlockType)
    {
        bool both = unlockType == ShopUnlockType.Both;
        gemButtonRect.Object.SetActive(unlockType != ShopUnlockType.AdOnly);
        adButtonRect.Object.SetActive(unlockType != ShopUnlockType.GemOnly);
        gemButtonRect.AnchoredPosition = both ? leftButtonPosition : middleButtonPosition;
        adButtonRect.AnchoredPosition = both ? rightButtonPosition : middleButtonPosition;
        // Pops only when the type differs from the last one, so turning between pages of the same
        // type stays still. The field starts as Both, so a first page of that type does not pop
        // either.
        if (unlockType != previousUnlockType)
            animator.SetTrigger(AnimHash.POP);
        previousUnlockType = unlockType;
    }
}
