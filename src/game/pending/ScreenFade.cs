/*
 * Both fades yield no waits, so they add no fade time.
 */
namespace Corvane.Game;

public sealed class ScreenFade : Component
{
    public IEnumerable<Wait> FadeOutOfGame() => [];
    public IEnumerable<Wait> FadeIntoNoLevelScene() => [];
}
