namespace Corvane.Game;

/// <summary>A trigger volume that starts a finisher.</summary>
public abstract class FinishlineTrigger : Component, ITriggerable
{
    public FinisherBase finisher = null!;

    public virtual void Enter(Pawn pawn)
    {
    }

    public virtual void Stay(Pawn pawn)
    {
    }

    public void Exit(Pawn pawn)
    {
    }

    /// <summary>Nobody finishes twice, or backwards.</summary>
    protected static bool CanFinish(Pawn pawn) => !pawn.raceSystem.crossedFinishline && pawn.physics.localPathVelocity.Z >= 0;
}
