/*
 * Keeps two flags for its callers; completing a turn changes neither.
 */
namespace Corvane.Game;

public sealed class BoardGameScreen : GameScreen
{
    public bool SetOnCooldown { get; set; }
    public bool OpenedManually { get; set; }
    public void TurnCompleted(bool forced) { }
}
