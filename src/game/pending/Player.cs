/*
 * GameStateManager switches the pawn off through this for the board game.
 */
namespace Corvane.Game;

public sealed class Player : Component
{
    public static Player instance = null!;
    public PawnMountableSystem mountableSystem = null!;
    public void TogglePawn(bool toggle) { }
}
