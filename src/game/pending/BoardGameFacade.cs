/*
 * Yields no setup steps, so GameStateManager's board sequence has nothing to wait for.
 */
namespace Corvane.Game;

public sealed class BoardGameFacade : Component
{
    public static BoardGameFacade instance = null!;
    public IEnumerable<Wait> SetupBoardGameSequence() => [];
    public void FieldAppear() { }
}
