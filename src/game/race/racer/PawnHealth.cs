/*
 * Keeps the alive flag: Death takes effect once, also ending a swing, until ReSpawn sets the flag
 * again.
 */
namespace Corvane.Game;

/// <summary>Whether a racer is alive.</summary>
public class PawnHealth : PawnComponent
{
    public bool alive = true;

    public virtual void Death()
    {
        if (!alive)
            return;

        alive = false;
        pawn.physics.swingingSystem.StopSwinging(canceled: false);
    }

    public virtual void ReSpawn() => alive = true;
}
