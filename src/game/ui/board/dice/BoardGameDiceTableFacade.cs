namespace Corvane.Game;

/// <summary>The table onto which the die is thrown. It keeps to the bend of the board beside the pawn.</summary>
public sealed class BoardGameDiceTableFacade : Component
{
    private const float Aside = 11;
    private const float Height = 2;
    private const float AheadOfFirstTile = 10;
    private const float AheadOfLastTile = -6;

    private static readonly Vector3 KeyThrowOffset = new(0, 10, -10);

    public BoardGameDiceThrowController diceThrowController = null!;
    public BoardGameFieldDataContainer fieldDataContainer = null!;
    public BoardGameDiceTableColliderController tableColliderController = null!;
    public SceneObject tableTransform = null!;

    /// <summary>Pops the table up when it changes sides.</summary>
    public Animator tableAnimator = null!;
    public Vector3Variable diceStartPosition = null!;

    /// <param name="predefinedValue">From 1 to 6; anything else throws at random.</param>
    public void ThrowDice(int predefinedValue)
    {
        diceThrowController.SetPredefinedValue(predefinedValue);
        diceThrowController.ThrowDice();
    }

    public void MoveTable()
    {
        BoardGameBlock block = fieldDataContainer.VisibleBlocks[0];
        float along = block.BlockData.blockIndexOnSide / (BoardGameFieldBuilder.BLOCKS_PER_SIDE - 1f);
        float ahead = Maths.Lerp(AheadOfFirstTile, AheadOfLastTile, along);
        var offset = new Vector3(-Aside * (int)block.BlockData.blockDirection, Height, ahead);
        Vector3 position = block.Object.Position + block.Object.Rotation.Rotate(offset);
        if (Vector3.Distance(position, tableTransform.Position) > Aside)
            tableAnimator.SetTrigger(AnimHash.APPEAR);
        tableTransform.Position = position;
    }

    /// <summary>For developers, J throws a free die and the keys 1 to 6 throw their number.</summary>
    protected override void OnUpdate()
    {
        if (!DebugControls.Allowed || !BoardGameFacade.instance.CanThrow)
            return;

        for (int value = 0; value <= ThrowableDice.Faces; value++)
        {
            if (Input.WasShortcutPressed(value == 0 ? Key.J : Key.Digit0 + value))
            {
                diceStartPosition.Value = tableTransform.Position + KeyThrowOffset;
                ThrowDice(value);
            }
        }
    }
}
