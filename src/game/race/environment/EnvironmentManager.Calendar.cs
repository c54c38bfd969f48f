using System.Globalization;

namespace Corvane.Game;

public sealed partial class EnvironmentManager
{
    /// <summary>The progress strip makes a cell for each level of an environment, so an absurd length would hang it.</summary>
    private const int LongestEnvironment = 1000;

    private static readonly TarvexGameConfig CompiledIn = new();

    /// <summary>The lists are parsed afresh at every question, and each fault is worth telling only once.</summary>
    private static readonly HashSet<string> ToldFaults = [];

    /// <summary>
    /// The environment of a level index (of the current level when negative), its length in levels and its last level.
    /// Past the listed environments the last length repeats, and <c>lastLevel</c> stays at the end of the list.
    /// </summary>
    public static (int environment, int length, int lastLevel) GetLevelEnvironmentData(int level)
    {
        if (level < 0)
            level = Save.gameData.levelPack.currentLevel;

        int[] lengths = ParseEnvironmentGapsData();
        int last = -1;
        for (int i = 0; i < lengths.Length; i++)
        {
            last += lengths[i];
            if (last >= level)
                return (i, lengths[i], last);
        }

        return (lengths.Length + (level - last - 1) / lengths[^1], lengths[^1], last);
    }

    /// <summary>The lengths of the listed environments. The last one repeats for ever, so it is at least 1.</summary>
    public static int[] ParseEnvironmentGapsData() =>
        ParseList(config => config.environmentGaps, lengths => lengths[^1] >= 1 && lengths.Max() <= LongestEnvironment);

    public static int GetEnvironmentBonusLevelGap(int environmentId) => GapOf(environmentId, config => config.bonusLevelGaps);

    public static int GetEnvironmentBoardGameGap(int environmentId) => GapOf(environmentId, config => config.boardGameGaps);

    public static int GetEnvironmentRouletteGap(int environmentId) => GapOf(environmentId, config => config.rouletteGaps);

    /// <summary>The positions within an environment, from 1, that are bonus levels.</summary>
    public static int[] ParseEnvironmentBonusLevels() => ParseList(config => config.environmentBonusLevels);

    /// <summary>The positions within an environment, from 1, after which a skin is offered.</summary>
    public static int[] ParseEnvironmentSkinOffers() => ParseList(config => config.environmentSkinOffers);

    // Some lists are not asked for until a level ends, or ever: a mistake in one should show at launch.
    private static void CheckCalendarLists()
    {
        GetEnvironmentBonusLevelGap(-1);
        GetEnvironmentBoardGameGap(-1);
        GetEnvironmentRouletteGap(-1);
        ParseEnvironmentBonusLevels();
        ParseEnvironmentSkinOffers();
    }

    // A negative id means the current environment; those past the end of the list take its last entry.
    private static int GapOf(int environmentId, Func<TarvexGameConfig, string?> key)
    {
        if (environmentId < 0)
            environmentId = GetLevelEnvironmentData(-1).environment;
        int[] gaps = ParseList(key);
        return gaps[Math.Min(environmentId, gaps.Length - 1)];
    }

    private static int[] ParseList(Func<TarvexGameConfig, string?> key, Predicate<int[]>? isUsable = null)
    {
        string? text = key(Tarvex.gameConfig);
        if (ParseIntegers(text) is { } entries && isUsable?.Invoke(entries) != false)
            return entries;

        string fault = $"Invalid calendar list ({text}), using the default ({key(CompiledIn)})";
        if (ToldFaults.Add(fault))
            Log.Error(fault);
        return ParseIntegers(key(CompiledIn))!;
    }

    private static int[]? ParseIntegers(string? text)
    {
        string[] entries = (text ?? "").Split(';');
        int[] values = new int[entries.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            if (!int.TryParse(entries[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
                return null;
        }

        return values;
    }
}
