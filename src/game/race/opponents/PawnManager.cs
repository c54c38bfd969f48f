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

    private List<Enemy> _enemies = [];
    private List<Enemy> _hiddenEnemies = [];
    private List<Enemy> _activeEnemies = [];
    private Player player = null!;
    private int latePawnUpdateIteration;
    private int skinsOutstanding;

    /// <summary>Every opponent of this level, in spawn order.</summary>
    public IReadOnlyList<Enemy> Enemies => _enemies;

    /// <summary>The opponents that are awake, in the order in which they woke.</summary>
    public IReadOnlyList<Enemy> ActiveEnemies => _activeEnemies;

    public int activeEnemyCount => _activeEnemies.Count;

    public int enemyCount => _enemies.Count;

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

            enemySpawnManager.SpawnEnemies(out _enemies, out _hiddenEnemies, out _activeEnemies);
            var skins = new Deck<string>(enemySkins);
            foreach (Enemy enemy in _enemies)
            {
                if (skins.Draw() is { } skin)
                    enemy.graphics.currentPawnSkinAddress = skin;
                racePawns.Add(enemy);
            }
        }

        racePawns.enemiesAdded = true;
        racePawns.RefreshSkinLoading();
        if (enemyCount == 0)
            ReportSkinsSpawned();
    }

    public void OnSkinsLoaded()
    {
        skinsOutstanding += enemyCount;
        for (int i = 0; i < enemyCount; i++)
        {
            // An opponent whose model cannot be had races unseen rather than holding up the level.
            if (!AssetManager.instance.SpawnAsset(_enemies[i].graphics.currentPawnSkinAddress, SkinSpawned, i, false))
                SkinSpawned(null, i);
        }
    }

    /// <summary>Colours the opponents and puts them on their marks.</summary>
    public void OnAssetsLoaded()
    {
        if (GhostsRace)
            return;

        var colors = new Deck<TeamColor>(enemyColors);
        foreach (Enemy enemy in _enemies)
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
    public void GameStarted() => _activeEnemies.ForEach(enemy => enemy.GameStarted());

    /// <summary>Stops the opponents at the end of a race: no longer stepped, they would coast on without gravity.</summary>
    public void HaltEnemies() => _activeEnemies.ForEach(enemy => enemy.Halt());

    /// <summary>Passes a change of the sound setting on to every opponent, hidden ones too.</summary>
    public void RefreshSound() => _enemies.ForEach(enemy => enemy.RefreshSound());

    public void DisableAllEnemies() => _enemies.ForEach(enemy => enemy.TogglePawn(false));

    public void DisableAllEnemyGameObjects() => _enemies.ForEach(enemy => enemy.Object.SetActive(false));

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => player = Player.instance;

    protected override void OnStep()
    {
        if (GameStateManager.instance.currentGameState != GameStateManager.GameState.Gameplay)
            return;

        player.PawnFixedUpdate();
        if (GhostsRace)
            return;

        foreach (Enemy enemy in _activeEnemies)
            enemy.PawnFixedUpdate();
        WakeEnemies(player.physics.pathPosition + OPPONENT_SPAWN_DISTANCE);
    }

    protected override void OnLateUpdate()
    {
        player.PawnLateUpdate();
        if (GhostsRace || activeEnemyCount == 0)
            return;

        latePawnUpdateIteration = (latePawnUpdateIteration + 1) % activeEnemyCount;
        _activeEnemies[latePawnUpdateIteration].PawnLateUpdate();
    }

    private static void ReportSkinsSpawned()
    {
        AssetManager.instance.enemySkinsSpawned = true;
        AssetManager.instance.RefeshLoading();
    }

    private void SkinSpawned(SceneObject? skin, int index)
    {
        if (skin.Exists())
            _enemies[index].graphics.SetPawnSkin(skin, true);
        if (--skinsOutstanding == 0)
            ReportSkinsSpawned();
    }

    private void WakeEnemies(float upToPathPosition)
    {
        for (int i = 0; i < _hiddenEnemies.Count; i++)
        {
            Enemy enemy = _hiddenEnemies[i];
            if (enemy.physics.pathPosition > upToPathPosition)
                continue;

            _hiddenEnemies.RemoveAt(i--);
            _activeEnemies.Add(enemy);
            enemy.Object.SetActive(true);
            enemy.physics.rigidbody.IsKinematic = false;
        }
    }
}
