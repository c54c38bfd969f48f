/*
 * Load fills three static records from JSON texts, and GetRemoteLevel builds a level from them. It
 * tries a bonus level first, then the manual level that the progression names for the index, then
 * a random manual one. These paths meet in Build, which splits the patterns into addresses; when a
 * record is missing or has none, FallBack reports it and returns a local level. Until Load has
 * run, the records are null and count as empty.
 */
using System.Globalization;
using System.Text.Json;

namespace Corvane.Game;

/// <summary>Turns a level index into a level from the tuning record's level texts, and answers the level calendar.</summary>
public static partial class LevelDataParser
{
    public static ManualLevelsData? manualLevelsData;
    public static BonusLevelsData? bonusLevelsData;
    public static LevelProgressionData? levelProgressionData;

    private static ManualLevelsData.ManualLevelData[] ManualLevels => manualLevelsData?.manualLevels ?? [];

    private static string[] Progression => levelProgressionData?.levelProgression ?? [];

    /// <summary>Parses the three level texts; an argument that is not empty stands in for its tuning key.</summary>
    public static void Load(string? debugManualLevels, string? debugBonusLevels, string? debugLevelProgression)
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        // Names the key being parsed, for the error message. When one text fails, the records
        // assigned before it stay, and its own record and the later ones keep their earlier
        // values.
        string reading = nameof(config.jsonBonusLevels);
        try
        {
            bonusLevelsData = Parse<BonusLevelsData>(debugBonusLevels, config.jsonBonusLevels);
            reading = nameof(config.jsonManualLevels);
            manualLevelsData = Parse<ManualLevelsData>(debugManualLevels, config.jsonManualLevels);
            reading = nameof(config.jsonLevelProgression);
            levelProgressionData = Parse<LevelProgressionData>(debugLevelProgression, config.jsonLevelProgression);
        }
        catch (JsonException error)
        {
            Log.Error($"The level text {reading} is unreadable, and those after it are not read: {error.Message}");
        }
    }

    /// <summary>The level to play at an index; null when there are no manual levels and the local ones are used up.</summary>
    public static Level? GetRemoteLevel(int levelIndex)
    {
        // Tested first, so a bonus level hides the progression entry at its index without shifting
        // the rest: if 12 is a bonus level, 13 still reads entry 13.
        if (IsBonusLevel(levelIndex))
            return GetBonusLevel(levelIndex);

        if (ContainsManualLevel(levelIndex))
        {
            string name = Progression[levelIndex];
            // The text may hold null entries, hence the null check. With duplicate names the first
            // one wins.
            return Array.Find(ManualLevels, level => level?.name == name) is { } named
                ? Build(named.name, named.patterns, levelIndex)
                : FallBack(levelIndex, "remote_manual_failed", $"Remote manual level not found ({name})!");
        }

        // Reached beyond the progression's cover. With 10 names but 6 manual levels, indices 0 to
        // 5 follow the names and 6 onwards draws at random.
        if (ManualLevels.Length > 0)
        {
            ManualLevelsData.ManualLevelData? drawn = ManualLevels.GetRandomOrDefault();
            return Build(drawn?.name, drawn?.patterns, levelIndex, level => level.isRandomManualLevel = true);
        }

        return levelIndex >= LevelGenerator.instance.firstLevels.Count
            ? null
            : FallBack(
                levelIndex, "remote_manual_failed", "Remote manual levels not loaded & local manual levels not completed!");
    }

    /// <summary>Splits a ';' list of addresses, trimming each and dropping the empty ones.</summary>
    public static List<string> GetPatternsArray(string? rawPatterns, bool allowDuplicates)
    {
        // For " a; ;b;a" this gives a, b, a, or just a, b when duplicates are dropped.
        string[] entries = (rawPatterns ?? "").Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return [.. allowDuplicates ? entries : entries.Distinct()];
    }

    /// <summary>Whether the progression covers an index. It reaches no further than there are manual levels.</summary>
    public static bool ContainsManualLevel(int levelIndex) => levelIndex < Progression.Length && levelIndex < ManualLevels.Length;

    /// <summary>Every pattern address in a manual-levels text and a bonus-levels text.</summary>
    public static IEnumerable<string> AddressesIn(string? manualLevelsJson, string? bonusLevelsJson)
    {
        // No tuning key stands in here, so an empty text adds no addresses. Nothing is caught
        // either: an unreadable text throws to the caller.
        var manual = (Parse<ManualLevelsData>(manualLevelsJson, null)?.manualLevels ?? []).Select(level => level.patterns);
        var bonus = (Parse<BonusLevelsData>(bonusLevelsJson, null)?.bonusLevels ?? []).Select(level => level.patterns);
        return GetPatternsArray(string.Join(';', manual.Concat(bonus)), allowDuplicates: false);
    }

    private static T? Parse<T>(string? preferred, string? otherwise)
        where T : class, new()
    {
        // Without any text the result is null and not an empty record, so callers must allow for
        // null.
        string? text = string.IsNullOrEmpty(preferred) ? otherwise : preferred;
        return string.IsNullOrEmpty(text) ? null : Json.Read<T>(text);
    }

    private static Level GetBonusLevel(int levelIndex)
    {
        // Covers a missing record, a missing list and an empty one, since PickBonusEntry needs at
        // least one entry.
        if (bonusLevelsData?.bonusLevels is not { Length: > 0 } levels)
            return FallBack(levelIndex, "remote_bonus_failed", "Remote bonus levels not loaded!");

        BonusLevelsData.BonusLevelData? record = PickBonusEntry(levels);
        return Build(record?.name, record?.patterns, levelIndex, level => level.bonusLevel = true);
    }

    private static Level Build(string? name, string? patterns, int levelIndex, Action<Level>? mark = null)
    {
        // Duplicates stay, because a course may repeat a pattern.
        List<string> addresses = GetPatternsArray(patterns, allowDuplicates: true);
        if (addresses.Count == 0)
        {
            string eventName = IsBonusLevel(levelIndex) ? "remote_bonus_failed" : "remote_manual_failed";
            return FallBack(levelIndex, eventName, $"Remote level has no patterns ({name})!");
        }

        var level = Level.Manual(name ?? "", addresses);
        // Marks only a level built here, so a local level returned by FallBack keeps its own
        // flags.
        mark?.Invoke(level);
        return level;
    }

    private static Level FallBack(int levelIndex, string eventName, string reason)
    {
        // The invariant culture keeps the index written the same way on every device.
        AnalyticsWrapper.SendEvent(eventName, levelIndex.ToString(CultureInfo.InvariantCulture));
        Log.Error($"{reason} Falling back to local level ({levelIndex})");
        return LevelGenerator.instance.GetLocalLevel(levelIndex);
    }
}
