/*
 * A pawn with a race subsystem attached; cancelling a swing changes nothing.
 */
namespace Corvane.Game;

public sealed class Enemy : Pawn
{
    public PawnRaceSubsystem enemyUIController = null!;
    public void SwingCanceled() { }
}
