namespace Corvane.Game;

/// <summary>Seeds the shared generator by level, so that a level index always makes the same choices.</summary>
public static class ProjectRandom
{
    public static void SetToCurrentLevel() => Rng.Shared.Seed(Save.gameData.levelPack.currentLevel);
}
