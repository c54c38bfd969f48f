/*
 * Adds the pool of effects to the scene as a root.
 */
namespace Corvane.Content;

internal sealed partial class GameScene
{
    private void AddEffects() => AddRoot(Effects.Pool());
}
