/*
 * Drives a key's icon through its animator: ChestGameScreen sets the state when a game opens or a
 * key is spent, and calls ShowFull on a refill.
 */
namespace Corvane.Game;

/// <summary>One of the keys under the chests, which empties when it is spent.</summary>
public sealed class FillableKey : Component
{
    public Animator animator = null!;
    public Image emptyKey = null!;
    public Image fullKey = null!;
    public bool isFull = true;

    public void SetState(bool isFull)
    {
        animator.SetTrigger(isFull ? AnimHash.NULL : AnimHash.FULL_TO_EMPTY);
        // Filling swaps the images at once, while emptying leaves the change to the animation.
        if (isFull)
        {
            emptyKey.Object.SetActive(false);
            fullKey.Object.SetActive(true);
        }

        animator.SetBool(AnimHash.IS_FULL, isFull);
        this.isFull = isFull;
    }

    public void Hide() => animator.SetTrigger(AnimHash.HIDE);

    public void Show(bool animate) => animator.SetTrigger(animate ? AnimHash.SHOW : AnimHash.SET);

    public void ShowFull()
    {
        animator.SetBool(AnimHash.IS_FULL, true);
        Show(animate: true);
    }
}
