/*
 * Gives the board game a root holding its facade, which BoardScene then fills; the facade carries
 * the TurnCompleted event.
 */
namespace Corvane.Content;

internal sealed partial class GameScene
{
    private readonly BoardGameFacade boardGameFacade = new() { onTurnCompleted = Events.TurnCompleted };
    private readonly BoardGameScreenTokensUI boardTokens = new();
    /// <summary>
    /// Null until AddScreens assigns it, so code that runs earlier in Build must not read it yet.
    /// </summary>
    private BoardGameScreen boardGameScreen = null!;

    private void AddBoardGame() => BoardScene.Build(AddRoot("BoardGame").Add(boardGameFacade));
}
