namespace Corvane.Game;

/// <summary>An object that fires once when a racer enters its trigger, and again only after one has left.</summary>
public class InteractiveObject : Component, ITriggerable
{
    public bool canBeTriggered = true;

    public virtual void Enter(Pawn pawn)
    {
        if (!canBeTriggered)
            return;

        canBeTriggered = false;
        Trigger(pawn);
    }

    public virtual void Exit(Pawn pawn) => canBeTriggered = true;

    public virtual void Stay(Pawn pawn)
    {
    }

    public virtual void Trigger(Pawn pawn)
    {
    }
}
