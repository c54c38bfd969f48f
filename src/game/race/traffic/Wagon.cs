namespace Corvane.Game;

/// <summary>A part of a train, which hands its contacts to the train's model.</summary>
public sealed class Wagon : Component, ITriggerable
{
    public VehicleSkin train = null!;

    public void Enter(Pawn pawn) => train.Enter(pawn);

    public void Exit(Pawn pawn) => train.Exit(pawn);

    public void Stay(Pawn pawn) => train.Stay(pawn);
}
