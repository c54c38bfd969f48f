/*
 * GameStateManager unmounts the player through this before setting up the board game.
 */
namespace Corvane.Game;

public sealed class PawnMountableSystem
{
    public void Unmount(bool jumpUp, float boostMultiplier) { }
}
