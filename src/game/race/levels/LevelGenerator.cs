namespace Corvane.Game;

/// <summary>Builds the course of the current level: chooses its pieces, loads them and chains them end to end.</summary>
public sealed partial class LevelGenerator : Component
{
    /// <summary>The place of a piece in the course.</summary>
    public enum PatternType
    {
        Start,
        Main,
        End,
    }

    public static LevelGenerator instance = null!;

    private const int NoLevel = -1;

    private static int levelThatGaveKey = NoLevel;

    /// <summary>When set, this level is played and the level texts are not read.</summary>
    public Level? debugLevel;

    /// <summary>A ';' list of addresses to play as a manual level; taken from the tuning record when empty.</summary>
    public string? debugSingleLevel;
    public string? debugManualLevelsJSON;
    public string? debugBonusLevelsJSON;
    public string? debugLevelProgressionJSON;
    public List<string> fallbackStartPatterns = [];
    public List<string> fallbackMainPatterns = [];
    public List<string> fallbackEndPatterns = [];

    /// <summary>Played in order from level index 0. An entry that falls on a bonus level is passed over.</summary>
    public List<Level> firstLevels = [];
    public List<Level> randomLevels = [];
    public List<Level> bonusLevels = [];
    public GameEvent onLevelGenerated = null!;
    public LevelSpawnPoints currentLevelSpawnPoints = null!;
    public GameTitle gameTitle = null!;

    public Level currentLevelData { get; private set; } = null!;

    /// <summary>The parent of all pieces.</summary>
    public SceneObject patternHolder { get; private set; } = null!;

    /// <summary>The start, the main pieces, the end and the end's extra pieces, in course order.</summary>
    public List<Pattern> allPatterns { get; } = [];

    public List<Pattern> mainPatterns { get; } = [];

    public StartPattern startPattern { get; private set; } = null!;

    public EndPattern endPattern { get; private set; } = null!;

    public bool levelGenerated { get; private set; }

    /// <summary>Pieces created in this scene; each counts itself.</summary>
    public int patternsSpawned { get; set; }

    public bool assetsInitialized { get; set; }

    public bool screenFadeComplete { get; set; }

    /// <summary>
    /// Whether this level has given its chest key. It outlives the scene while the level is tried again, since the key is
    /// kept, and otherwise every try would give one more.
    /// </summary>
    public bool keyCollectedInLevel
    {
        get => levelThatGaveKey == LevelIndex;
        set => levelThatGaveKey = value ? LevelIndex : NoLevel;
    }

    private static int LevelIndex => Save.gameData.levelPack.currentLevel;

    private string LayoutName => currentLevelData.layoutType.ToString().ToLowerInvariant();

    /// <summary>Generates the level, provided that the assets are ready and the loading cover hides the view.</summary>
    public void GenerateCurrentLevel()
    {
        if (assetsInitialized && screenFadeComplete)
            GenerateLevel(GetCurrentLevel());
    }

    public Level? GetCurrentLevel()
    {
        if (debugLevel is not null)
            return debugLevel;
        if (!string.IsNullOrEmpty(debugSingleLevel))
            return GetEmptyLevel(LevelDataParser.GetPatternsArray(debugSingleLevel, allowDuplicates: true));
        return string.IsNullOrEmpty(Tarvex.gameConfig.jsonManualLevels)
            ? GetLocalLevel(LevelIndex)
            : LevelDataParser.GetRemoteLevel(LevelIndex);
    }

    /// <summary>The level at an index from the game's own lists.</summary>
    public Level GetLocalLevel(int levelIndex)
    {
        if (bonusLevels.Count > 0 && LevelDataParser.IsBonusLevel(levelIndex))
            return LevelDataParser.PickBonusEntry(bonusLevels);
        if (levelIndex < firstLevels.Count)
            return firstLevels[levelIndex];
        return randomLevels.GetRandomOrDefault() ?? GetEmptyLevel([]);
    }

    public void GenerateLevel(Level? levelData)
    {
        ProjectRandom.SetToCurrentLevel();
        if (levelData is null)
        {
            Log.Error("Trying to generate a null level - generating a random level using fallback patterns");
            levelData = GetEmptyLevel([]);
        }

        levelData.tutorialLevel |= LevelIndex == 0;
        currentLevelData = levelData;
        string random = levelData.isRandomManualLevel ? " (random)" : "";
        Log.Info($"Started generating {LayoutName} level {LevelIndex}({levelData.levelName}){random}");

        allPatterns.Clear();
        mainPatterns.Clear();
        ChoosePatterns(levelData);
        ClearPatterns();
        LoadPatterns();
    }

    /// <summary>Dresses every piece in the theme that has just been applied.</summary>
    public void EnvironmentApplied()
    {
        if (EnvironmentManager.currentThemeData is not { } theme)
            return;
        foreach (Pattern pattern in allPatterns)
            pattern.ApplyTheme(theme);
    }

    /// <summary>Gives the water of every piece the current theme's colours.</summary>
    public void ApplyWaterColor()
    {
        foreach (WaterColorController water in patternHolder.GetAllInChildren<WaterColorController>(includeInactive: true))
            water.ApplyWaterColor();
    }

    /// <summary>Starts the traffic of the pieces that were shown before there was a theme; later ones start their own.</summary>
    public void InitializeRoutes()
    {
        foreach (VehicleRoute route in patternHolder.GetAllInChildren<VehicleRoute>(includeInactive: false))
            route.InitializeRoute();
    }

    public void HideLevel() => patternHolder.OrNull()?.SetActive(false);

    /// <summary>Checks the addresses in the debug level texts against the asset catalogue.</summary>
    public bool ValidateDebugLevels() =>
        Level.ValidateAddresses(LevelDataParser.AddressesIn(debugManualLevelsJSON, debugBonusLevelsJSON));

    protected override void OnCreate()
    {
        instance = this;
        RefreshPatternsOnHold();
        if (string.IsNullOrEmpty(debugSingleLevel))
            debugSingleLevel = Tarvex.gameConfig.debugSingleLevel;
        if (debugLevel is null)
            LevelDataParser.Load(debugManualLevelsJSON, debugBonusLevelsJSON, debugLevelProgressionJSON);
    }

    // Without addresses, the level is a randomized one made of fallback pieces.
    private static Level GetEmptyLevel(List<string> manualLevels) =>
        manualLevels.Count > 0 ? Level.Manual("", manualLevels) : new();
}
