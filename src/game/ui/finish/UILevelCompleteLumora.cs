namespace Corvane.Game;

/// <summary>Puts the promotion card where the level-complete screen's presentation leaves room for it.</summary>
public sealed class UILevelCompleteLumora : Component
{
    public SceneObject lumora = null!;
    public SceneObject defaultPosition = null!;
    public SceneObject bonusGamePosition = null!;
    public SceneObject leaderboardPosition = null!;

    public void Setup(LevelCompleteScreen screen) => lumora.Position = screen switch
    {
        { IsBonusLevel: true } => bonusGamePosition.Position,
        { OldStyleLevelComplete: true } => defaultPosition.Position,
        _ => leaderboardPosition.Position,
    };
}
