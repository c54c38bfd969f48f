namespace Corvane.Game;

/// <summary>
/// Steps every racer in a fixed order, wakes opponents as the player nears them, and dresses them for the race.
/// </summary>
public sealed class PawnManager : Component
{
    /// <summary>Path units ahead of the player within which a hidden opponent wakes.</summary>
    public const float OPPONENT_SPAWN_DISTANCE = 5;

    public static PawnManager instance = null!;

    public EnemySpawnManager enemySpawnManager = null!;

    /// <summary>Addresses of the skins that opponents wear.</summary>
    public List<string> enemySkins = [];
    public List<TeamColor> enemyColors = [];
    public RacePawns racePawns = null!;

    private List<Enemy> enemies = [];
    private List<Enemy> hiddenEnemies = [];
    private List<Enemy> activeEnemies = [];
    private int latePawnUpdateIteration;
    private int skinsOutstanding;

    /// <summary>Every opponent of this level, in spawn order.</summary>
    public IReadOnlyList<Enemy> Enemies => enemies;

    /// <summary>The opponents that are awake, in the order in which they woke.</summary>
    public IReadOnlyList<Enemy> ActiveEnemies => activeEnemies;

    private static bool GhostsRace => GhostManager.instance.Exists() && GhostManager.instance.usingGhosts;

    /// <summary>Places the opponents, where the level has any, and asks for their skins.</summary>
    public void SpawnEnemies()
    {
        bool alone = Save.gameData.levelPack.currentLevel < Tarvex.gameConfig.enemySpawnFromLevel
            || LevelGenerator.instance.currentLevelData.bonusLevel;
        if (!alone)
        {
            if (GhostsRace)
                return;

            enemySpawnManager.SpawnEnemies(out enemies, out hiddenEnemies, out activeEnemies);
            var skins = new Deck<string>(enemySkins);
            foreach (Enemy enemy in enemies)
            {
                if (skins.Draw() is { } skin)
                    enemy.graphics.currentPawnSkinAddress = skin;
                racePawns.Add(enemy);
            }
        }

        racePawns.enemiesAdded = true;
        racePawns.RefreshSkinLoading();
        if (enemies.Count == 0)
            ReportSkinsSpawned();
    }

    public void OnSkinsLoaded()
    {
        skinsOutstanding += enemies.Count;
        for (int i = 0; i < enemies.Count; i++)
        {
            // An opponent whose model cannot be had races unseen rather than holding up the level.
            if (!AssetManager.instance.SpawnAsset(enemies[i].graphics.currentPawnSkinAddress, SkinSpawned, i, false))
                SkinSpawned(null, i);
        }
    }

    /// <summary>Colours the opponents and puts them on their marks.</summary>
    public void OnAssetsLoaded()
    {
        if (GhostsRace)
            return;

        var colors = new Deck<TeamColor>(enemyColors);
        foreach (Enemy enemy in enemies)
        {
            enemy.TogglePawn(true);
            enemy.physics.SetStartState();
            enemy.physics.RefreshPathPosition();
            enemy.CreateTrail();
            if (colors.Draw() is { } color)
                enemy.graphics.currentPawnSkin.OrNull()?.SetTeamColor(color);
        }

        ProgressionManager.instance.RefreshPawnRacePositions();
    }

    /// <summary>Releases the opponents that stand at the start line.</summary>
    public void GameStarted() => activeEnemies.ForEach(enemy => enemy.GameStarted());

    /// <summary>Stops the opponents at the end of a race: no longer stepped, they would coast on without gravity.</summary>
    public void HaltEnemies() => activeEnemies.ForEach(enemy => enemy.Halt());

    /// <summary>Passes a change of the sound setting on to every opponent, hidden ones too.</summary>
    public void RefreshSound() => enemies.ForEach(enemy => enemy.RefreshSound());

    public void DisableAllEnemies() => enemies.ForEach(enemy => enemy.TogglePawn(false));

    public void DisableAllEnemyGameObjects() => enemies.ForEach(enemy => enemy.Object.SetActive(false));

    protected override void OnCreate() => instance = this;

    protected override void OnStep()
    {
        if (GameStateManager.instance.currentGameState != GameStateManager.GameState.Gameplay)
            return;

        Player.instance.PawnFixedUpdate();
        if (GhostsRace)
            return;

        foreach (Enemy enemy in activeEnemies)
            enemy.PawnFixedUpdate();
        WakeEnemies(Player.instance.physics.pathPosition + OPPONENT_SPAWN_DISTANCE);
    }

    protected override void OnLateUpdate()
    {
        Player.instance.PawnLateUpdate();
        if (GhostsRace || activeEnemies.Count == 0)
            return;

        latePawnUpdateIteration = (latePawnUpdateIteration + 1) % activeEnemies.Count;
        activeEnemies[latePawnUpdateIteration].PawnLateUpdate();
    }

    private static void ReportSkinsSpawned()
    {
        AssetManager.instance.enemySkinsSpawned = true;
        AssetManager.instance.RefeshLoading();
    }

    private void SkinSpawned(SceneObject? skin, int index)
    {
        if (skin.Exists())
            enemies[index].graphics.SetPawnSkin(skin, true);
        if (--skinsOutstanding == 0)
            ReportSkinsSpawned();
    }

    private void WakeEnemies(float upToPathPosition)
    {
        for (int i = 0; i < hiddenEnemies.Count; i++)
        {
            Enemy enemy = hiddenEnemies[i];
            if (enemy.physics.pathPosition > upToPathPosition)
                continue;

            hiddenEnemies.RemoveAt(i--);
            activeEnemies.Add(enemy);
            enemy.Object.SetActive(true);
            enemy.physics.rigidbody.IsKinematic = false;
        }
    }
}
