/*
 * Sets up what a level is made of: the title, the level generator, the environment, the paths and
 * the opponents. The managers are fields, and each method fills in one of them before attaching it
 * to its root. Build calls AddCourse first and AddOpponents after the player has been added. The
 * two meet in Variables.SpawnPoints, which the generator and the enemy spawner both hold.
 */
namespace Corvane.Content;

internal sealed partial class GameScene
{
    private readonly LevelGenerator levelGenerator = new();
    private readonly EnvironmentManager environmentManager = new();
    private readonly GameTitle gameTitle = new();
    private readonly PawnManager pawnManager = new();

    private void AddCourse()
    {
        AddTitle();
        AddLevelGenerator();
        AddEnvironment();

        // The spline is added while LevelPath's initializer is evaluated, so it is on the object
        // before the LevelPath that refers to it.
        SceneObject paths = AddRoot("Paths");
        paths.Add(new LevelPath { path = paths.Add<Spline>() });
        paths.Add<LevelEnemyPath>();
        paths.Add<PatternVisibilityManager>();
    }

    private void AddOpponents()
    {
        SceneObject root = AddRoot("Opponents");
        // The spawner is attached first and handed to the pawn manager, which joins the same root
        // once its own fields are filled.
        pawnManager.enemySpawnManager = root.Add(new EnemySpawnManager
        {
            enemyTemplate = Opponents.Template,
            currentLevelSpawnPoints = Variables.SpawnPoints,
        });
        pawnManager.enemySkins = [.. Runners.Opponents];
        pawnManager.enemyColors = Opponents.Colors;
        // The same object goes to the player, the ghosts and the progression manager, so replacing
        // it here alone would split the race's standings.
        pawnManager.racePawns = Variables.RacePawns;
        root.Add(pawnManager);
    }

    private void AddLevelGenerator()
    {
        // Patterns are given by name; nameof makes the build fail if a piece is renamed, where a
        // plain string would go stale.
        levelGenerator.fallbackStartPatterns = [nameof(Pieces.FlatStart)];
        levelGenerator.fallbackMainPatterns = [nameof(Pieces.FlatMain)];
        levelGenerator.fallbackEndPatterns = [nameof(Pieces.FlatEnd)];
        levelGenerator.firstLevels = Levels.First();
        levelGenerator.randomLevels = Levels.Random();
        levelGenerator.bonusLevels = Levels.Bonus();
        levelGenerator.onLevelGenerated = Events.LevelGenerated;
        // Must stay the very object that AddOpponents gives to the spawner, or the two would work
        // on different marks.
        levelGenerator.currentLevelSpawnPoints = Variables.SpawnPoints;
        levelGenerator.gameTitle = gameTitle;
        AddRoot("LevelGenerator").Add(levelGenerator);
    }

    private void AddEnvironment()
    {
        SceneObject root = AddRoot("Environment");
        environmentManager.builtInTheme = Themes.Plain;
        environmentManager.environmentThemeIconContainer = Themes.Icons;
        environmentManager.sunlight = root.AddChild("Sun").Add<Sun>();
        environmentManager.onThemeApplied = Events.ThemeApplied;
        // The two heights span 24 units, both below zero; keep the minimum under the maximum.
        environmentManager.noGroundMinFogHeight = -26;
        environmentManager.noGroundMaxFogHeight = -2;
        root.Add(environmentManager);
    }

    private void AddTitle()
    {
        SceneObject root = AddRoot("Title");
        gameTitle.titleSprite = root.AddChild("Logo", new Vector3(0, 6.2f, 6)).Add(new SpriteRenderer { Width = 9 });
        // Both lists hold a single English logo; another language needs an entry in each.
        gameTitle.titleLogoContainer = new StartLogoContainer
        {
            regularLevelTitleLogos = [new() { sprite = Logos.Title, language = Language.English }],
            bonusLevelTitleLogos = [new() { sprite = Logos.Bonus, language = Language.English }],
        };
        root.Add(gameTitle);
    }
}
