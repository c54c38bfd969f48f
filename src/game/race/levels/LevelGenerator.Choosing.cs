namespace Corvane.Game;

public sealed partial class LevelGenerator
{
    /// <summary>The pieces of this level in course order: the start, the main pieces, the end.</summary>
    private readonly List<Slot> slots = [];

    /// <summary>
    /// Draws the main pieces of a randomized level: at most <paramref name="uniquePatternCount"/> different ones
    /// (any number when it is 0), taken from the candidates that were played longest ago.
    /// </summary>
    public static List<string?> GetCurAppropriatePatterns(IEnumerable<string> patterns, int patternCount, int uniquePatternCount)
    {
        int target = uniquePatternCount > 0 ? uniquePatternCount : patternCount;
        List<string> pool = [];
        foreach (IGrouping<int, string> group in patterns.GroupBy(LevelsLeftOnHold).OrderBy(group => group.Key))
        {
            if (pool.Count < target)
                pool.AddRange(group);
        }

        if (uniquePatternCount > 0)
        {
            List<string> chosen = [];
            while (chosen.Count < uniquePatternCount && pool.GetRandomOrDefault() is { } address)
            {
                pool.Remove(address);
                chosen.Add(address);
            }

            pool = chosen;
        }

        return [.. Enumerable.Range(0, Math.Max(0, patternCount)).Select(_ => pool.GetRandomOrDefault())];
    }

    /// <summary>Holds this level's main pieces back from the next few randomized levels.</summary>
    public void SetCurPatternsOnHold()
    {
        List<Save.AdditionalPatternData> onHold = Save.gameData.patternsOnHold;
        foreach (Slot slot in slots)
        {
            if (slot is not { Type: PatternType.Main, Address: { } address })
                continue;

            var record = new Save.AdditionalPatternData { pattern = address, patternInfo = LevelIndex };
            int index = onHold.FindIndex(held => held.pattern == address);
            if (index >= 0)
                onHold[index] = record;
            else
                onHold.Add(record);
        }

        Save.gameData.Save();
    }

    /// <summary>Frees the pieces that have been held long enough.</summary>
    public static void RefreshPatternsOnHold()
    {
        Save.gameData.patternsOnHold.RemoveAll(held => held.patternInfo < LevelIndex + 1 - Tarvex.gameConfig.patternHoldCooldown);
        Save.gameData.Save();
    }

    private static int LevelsLeftOnHold(string address)
    {
        List<Save.AdditionalPatternData> onHold = Save.gameData.patternsOnHold;
        int index = onHold.FindIndex(held => held.pattern == address);
        return index < 0 ? 0 : Math.Max(0, Tarvex.gameConfig.patternHoldCooldown + 1 - (LevelIndex - onHold[index].patternInfo));
    }

    /// <summary>Lengthens randomized levels for a player who has been quick, and shortens them for a slow one.</summary>
    private static int AdaptLength(int randomLength)
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        Save.GameSaveData save = Save.gameData;
        if (save.previousLevelCompleteTimes.Count >= config.difficultyAverageTimeRange)
        {
            float average = save.previousLevelCompleteTimes.Sum() / config.difficultyAverageTimeRange;
            bool quick = average < config.difficultyAverageTimeMin;
            bool slow = average > config.difficultyAverageTimeMax;
            if (quick || (slow && save.curDynamicLength + randomLength > config.difficultyMinPatterns))
            {
                save.curDynamicLength += quick ? 1 : -1;
                save.Save();
            }
        }

        return Math.Max(config.difficultyMinPatterns, save.curDynamicLength + randomLength);
    }

    private void ChoosePatterns(Level level)
    {
        if (level.layoutType == Level.LevelLayoutType.Manual)
        {
            List<string> addresses = level.manualPatternAddresses;
            SetSlots(addresses.FirstOrDefault(), addresses.Skip(1).SkipLast(1), addresses.LastOrDefault());
            return;
        }

        string? start = level.startPatternAddresses.GetRandomOrDefault();
        string? end = level.endPatternAddresses.GetRandomOrDefault();
        int count = AdaptLength(level.randomLength);
        List<string?> main = GetCurAppropriatePatterns(level.mainPatternAddresses, count, Tarvex.gameConfig.maxUniquePatterns);
        level.levelName = $"{start};{string.Join(';', main)};{end}";
        SetSlots(start, main, end);
    }

    private void SetSlots(string? start, IEnumerable<string?> main, string? end)
    {
        slots.Clear();
        slots.Add(new Slot(PatternType.Start) { Address = start });
        slots.AddRange(main.Select(address => new Slot(PatternType.Main) { Address = address }));
        slots.Add(new Slot(PatternType.End) { Address = end });
    }

    /// <summary>One place in the course, and the address that is to fill it; none once the place is given up.</summary>
    private sealed class Slot(PatternType type)
    {
        public PatternType Type => type;

        public string? Address { get; set; }
    }
}
