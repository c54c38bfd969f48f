/*
 * Makes the board game's screen below the given parent and returns it.
 */
namespace Corvane.Content;

internal static class BoardGameLayout
{
    public static BoardGameScreen Build(Component screens) => Ui.Screen<BoardGameScreen>(screens, GameScreen.GameScreenType.BoardGame);
}
