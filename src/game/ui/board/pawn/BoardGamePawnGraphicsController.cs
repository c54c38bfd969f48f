/*
 * Builds the pawn's model from the player's current skin and drives its animator. SetPawnGraphics
 * must run first, since the skipping triggers go to the copy it makes; it leaves the pawn hidden
 * until PawnAppear.
 */
namespace Corvane.Game;

/// <summary>Shows a copy of the player's runner as the board's pawn, and makes it skip from foot to foot.</summary>
public sealed class BoardGamePawnGraphicsController : Component
{
    public SceneObject skinHolder = null!;

    private PawnSkin pawnSkin = null!;
    private int _skippingIndex = 1;

    public static PawnSkin GetPlayerSkin() => Player.instance.graphics.currentPawnSkin!;

    public void SetPawnGraphics()
    {
        pawnSkin = GetPlayerSkin().Copy(skinHolder);
        pawnSkin.Object.SetActive(true);
        // The copy is active but its holder is not, so AppearSequence has just the holder to
        // switch on.
        skinHolder.SetActive(false);
        pawnSkin.Object.LocalPosition = Vector3.Zero;
        pawnSkin.Object.LocalRotation = Quaternion.Identity;
    }

    public void PawnAppear(float delay) => Run(AppearSequence(delay));

    public void TriggerMove()
    {
        pawnSkin.animator.SetInteger(AnimHash.SKIPPING_INDEX, _skippingIndex);
        pawnSkin.animator.SetTrigger(AnimHash.SKIPPING);
        // Flipping the sign makes successive hops send 1, -1, 1; the sign carries over from one
        // turn to the next.
        _skippingIndex = -_skippingIndex;
    }

    public void TriggerStopMove() => pawnSkin.animator.SetTrigger(AnimHash.STOP_SKIPPING);

    private IEnumerable<Wait> AppearSequence(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        skinHolder.SetActive(true);
        BoardGameFacade.instance.HighlightStartBlock();
    }
}
