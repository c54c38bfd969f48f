/*
 * Answers false for every number, so no level counts as bonus.
 */
namespace Corvane.Game;

public static class LevelDataParser
{
    public static bool IsBonusLevel(int level) => false;
}
