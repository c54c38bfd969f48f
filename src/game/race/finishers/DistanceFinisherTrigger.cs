namespace Corvane.Game;

/// <summary>Starts the player's throw, and makes opponents let go of the rope.</summary>
public sealed class DistanceFinisherTrigger : FinishlineTrigger
{
    public override void Enter(Pawn pawn)
    {
        pawn.raceSystem.distanceFinisherReached = true;
        if (!CanFinish(pawn))
            return;

        if (pawn.isPlayer)
            finisher.Execute();
        else
            pawn.physics.swingingSystem.StopSwinging(false);
    }
}
