/*
 * Shares the current level's data and its start and end patterns. gameTitle may be null, and
 * hiding the level or holding patterns changes nothing.
 */
namespace Corvane.Game;

public sealed class LevelGenerator : Component
{
    public static LevelGenerator instance = null!;
    public Level currentLevelData = null!;
    public void HideLevel() { }
    public void SetCurPatternsOnHold() { }
    public bool levelGenerated;
    public Pattern startPattern = null!;
    public EndPattern endPattern = null!;
    public Component? gameTitle;
}
