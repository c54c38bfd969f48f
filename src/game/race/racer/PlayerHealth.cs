namespace Corvane.Game;

/// <summary>The player's health: its death ends the game, unless the distance throw has already begun.</summary>
public sealed class PlayerHealth : PawnHealth
{
    public override void Death()
    {
        if (!alive || pawn.raceSystem.distanceFinisherReached)
            return;

        base.Death();
        ((Player)pawn).gameOverEvent.Raise();
        Vibration.Vibrate(HapticTypes.Failure);
    }
}
