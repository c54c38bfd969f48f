/*
 * Casts a ray down onto the die, takes the number from the DiceSide it hits, and passes it to the
 * board; a miss or a collider without a DiceSide is logged and counts as 3, so the turn goes on
 * either way.
 */
namespace Corvane.Game;

/// <summary>Reads the number on top of the die with a ray from above, and starts the turn with it.</summary>
public sealed class DiceValueCheckController : Component
{
    private const float RAY_Y_OFFSET = 5;
    private const float RAY_LENGTH = 6;
    private const int DEFAULT_DICE_VALUE = 3;

    public int diceSideLayerMask;

    public void GetDiceValue(ThrowableDice dice, ref int diceValue)
    {
        diceValue = DEFAULT_DICE_VALUE;
        // Starting 5 above the body's centre, a ray of 6 ends 1 below it.
        Vector3 above = dice.BasicDiceTransform.Position + Vec.Up * RAY_Y_OFFSET;
        if (!Physics.Raycast(above, -Vec.Up, out RayHit hit, RAY_LENGTH, diceSideLayerMask))
            Log.Error($"Get dice value raycast critical error, default value of {diceValue} will be used to progress on board");
        else if (hit.Collider?.Object.Get<DiceSide>() is { } side)
            diceValue = side.SideValue;
        else
            Log.Error(
                $"Get dice value raycast critical error, default dice value of {diceValue} will be used to progress on board");

        BoardGameFacade.instance.ProgressOnBoard(diceValue);
    }
}
