namespace Corvane.Game;

public static partial class LevelDataParser
{
    public static bool IsBonusLevel(int level)
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        if (level < config.bonusLevelsFromLevel)
            return false;
        if (config.enableBonusLevelGaps != 1)
            return EnvironmentManager.ParseEnvironmentBonusLevels().Contains(GetEnvironmentLevel(level));

        (int environment, _, int last) = EnvironmentManager.GetLevelEnvironmentData(level);
        return IsMultiple(level - last, EnvironmentManager.GetEnvironmentBonusLevelGap(environment));
    }

    /// <summary>Whether the board game follows the completed level of this index.</summary>
    public static bool IsBoardGameTime(int level) =>
        IsMultiple(level + 1, EnvironmentManager.GetEnvironmentBoardGameGap(EnvironmentOf(level)));

    /// <summary>Whether the roulette follows the completed level of this index.</summary>
    public static bool IsRouletteTime(int level) =>
        level + 1 >= Tarvex.gameConfig.rouletteFromLevel
        && IsMultiple(level + 1, EnvironmentManager.GetEnvironmentRouletteGap(EnvironmentOf(level)));

    /// <summary>The position of a level within its environment, from 1 to the environment's length.</summary>
    public static int GetEnvironmentLevel(int level)
    {
        (int environment, int length, int last) = EnvironmentManager.GetLevelEnvironmentData(level);
        if (level <= last)
            return level - last + length;

        int listed = EnvironmentManager.ParseEnvironmentGapsData().Length;
        return level - last - (environment - listed) * length;
    }

    /// <summary>The entry for the next bonus level: they come in order, and at random once all have been played.</summary>
    internal static T PickBonusEntry<T>(IReadOnlyList<T> entries)
    {
        int index = Save.gameData.levelPack.currentBonusLevel;
        return entries[index >= 0 && index < entries.Count ? index : Rng.Shared.Range(0, entries.Count)];
    }

    private static int EnvironmentOf(int level) => EnvironmentManager.GetLevelEnvironmentData(level).environment;

    // A gap of 0 divides nothing, so only 0 is its multiple.
    private static bool IsMultiple(int value, int gap) => (gap == 0 ? value : value % gap) == 0;
}
