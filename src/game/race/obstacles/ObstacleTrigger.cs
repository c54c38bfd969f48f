namespace Corvane.Game;

/// <summary>The volume in which a racer starts to take an <see cref="Obstacle"/>.</summary>
public sealed class ObstacleTrigger : Component, ITriggerable
{
    public Obstacle owner = null!;

    public void Enter(Pawn pawn) => owner.Enter(pawn);

    public void Exit(Pawn pawn) { }

    public void Stay(Pawn pawn) { }
}
