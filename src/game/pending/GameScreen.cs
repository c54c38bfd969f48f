/*
 * Base of the screens; LevelComplete has the same number as GameState.LevelComplete.
 */
namespace Corvane.Game;

public class GameScreen : Component
{
    public enum GameScreenType { LevelComplete = 3 }
}
