/*
 * GameStateManager keeps race times only for Randomized, the default layout.
 */
namespace Corvane.Game;

public sealed class Level : DataAsset
{
    public enum LevelLayoutType { Randomized, Manual }
    public string levelName = "";
    public LevelLayoutType layoutType;
}
