namespace Corvane.Game;

public sealed class LevelGenerator : Component
{
    public static LevelGenerator instance = null!;
    public Level currentLevelData = null!;
    public void HideLevel() { }
    public void SetCurPatternsOnHold() { }
}
