namespace Corvane.Game;

/// <summary>Chooses the number of a throw, and throws the die.</summary>
public sealed class BoardGameDiceThrowController : Component
{
    public ThrowableDice dice = null!;
    public SceneObject tableTransform = null!;

    /// <summary>A value that no face shows asks for a random one. A throw that is steered to a token ignores it.</summary>
    public void SetPredefinedValue(int value)
    {
        if (BoardGameFacade.instance.ForceReceiveToken)
            value = BoardGameFacade.instance.TurnsTillToken();
        else if (value is < 1 or > ThrowableDice.Faces)
            value = Rng.Shared.Range(1, ThrowableDice.Faces + 1);
        dice.SetPredefinedValue(value);
    }

    public void ThrowDice()
    {
        dice.Object.SetActive(true);
        dice.Throw(tableTransform.Position);
    }
}
