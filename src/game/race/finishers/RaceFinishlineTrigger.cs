namespace Corvane.Game;

/// <summary>The finish line. It acts for as long as it is touched, so a racer still on the rope finishes on letting go.</summary>
public sealed class RaceFinishlineTrigger : FinishlineTrigger
{
    public override void Stay(Pawn pawn)
    {
        if (!CanFinish(pawn) || pawn.physics.swingingSystem.swinging)
            return;

        pawn.raceSystem.CrossFinishline();
        if (pawn.isPlayer)
            finisher.Execute();
    }
}
