using System.Text.Json;

namespace Corvane.Game;

/// <summary>Runs once per process: parses the tuning's reward lists and loads the saves.</summary>
public sealed class CorvaneInitializer : GameInitializer
{
    private const int FallbackGemsForStep = 10;

    /// <summary>Gems by finishing place, the winner's first.</summary>
    public static int[] rewardsForPlace = [];
    public static LevelRewards rewardsForLevel = new();

    /// <summary>Null when the tuning gives none, and the board game draws from its own prizes.</summary>
    public static BoardGameGemRewardRemote[]? boardGameGemRewards;

    /// <summary>Gems for a throw of the die, a throw of 1 first.</summary>
    public static int[] boardGameGemsForStep = [];

    /// <summary>Set by the first loading cover of the process.</summary>
    public static bool initialLevelLoaded;

    public override void InitializeGameBeforeLoading()
    {
        GatherRewardsForPlace();
        GatherRewardsForLevel();
        GatherBoardGameGemRewards();
    }

    public override void InitializeGameAfterLoading()
    {
        Save.settingsSaveData.Load();
        Save.gameData.Load();
        Save.itemData.Load();
        initialized = true;
    }

    public override void ApplyData()
    {
    }

    protected override void GatherAllLevels()
    {
    }

    private static void GatherRewardsForPlace()
    {
        int[]? gems = ReadList(
            nameof(TarvexGameConfig.jsonRewardsForPlace),
            Tarvex.gameConfig.jsonRewardsForPlace,
            JsonCollectionHelper.FromJson<int>);
        rewardsForPlace = gems is { Length: > 0 } ? gems : [0];
    }

    private static void GatherRewardsForLevel() =>
        rewardsForLevel.rewards = ReadList(
            nameof(TarvexGameConfig.jsonRewardsForLevel),
            Tarvex.gameConfig.jsonRewardsForLevel,
            text => Json.Read<LevelRewards>(text).rewards) ?? [];

    private static void GatherBoardGameGemRewards()
    {
        boardGameGemRewards = ReadList(
            nameof(TarvexGameConfig.jsonBoardGameGemRewards),
            Tarvex.gameConfig.jsonBoardGameGemRewards,
            JsonCollectionHelper.FromJson<BoardGameGemRewardRemote>);

        int[]? gems = ReadList(
            nameof(TarvexGameConfig.jsonBoardGamesGemsForStepCount),
            Tarvex.gameConfig.jsonBoardGamesGemsForStepCount,
            JsonCollectionHelper.FromJson<int>);
        boardGameGemsForStep = gems is { Length: > 0 } ? gems : [FallbackGemsForStep];
    }

    private static T[]? ReadList<T>(string key, string text, Func<string, T[]?> read)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : read(text)?.Where(entry => entry is not null).ToArray();
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            Log.Error($"Couldn't read {key} json: {error.Message}");
            return null;
        }
    }

    /// <summary>The tuning's list of what unlocks at which level.</summary>
    public sealed class LevelRewards
    {
        public LevelReward[] rewards = [];

        /// <summary>A level index, and the name of the unlockable that it brings.</summary>
        public sealed class LevelReward
        {
            public int level;
            public string reward = "";
        }
    }
}
