/*
 * CameraSystem calls UpdateVisibility last in its late update; either pattern may be null.
 */
namespace Corvane.Game;

public sealed class PatternVisibilityManager : Component
{
    public static PatternVisibilityManager instance = null!;
    public Pattern? curPattern;
    public Pattern? nextPattern;
    public void UpdateVisibility() { }
}
