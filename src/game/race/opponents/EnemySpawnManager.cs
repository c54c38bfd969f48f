namespace Corvane.Game;

/// <summary>Places a level's opponents: a few at the start line, and more along the course, hidden until they are near.</summary>
public sealed class EnemySpawnManager : Component
{
    public const int ENEMY_COUNT_ON_START = 2;

    private const float GroundSearchDepth = 10;
    private const int GroundMask = (1 << Layers.Solid) | (1 << Layers.Liquid);

    /// <summary>An opponent is dropped from this height into a piece that has no spawn points.</summary>
    private const float DropHeight = 30;

    public static EnemySpawnManager instance = null!;

    public Enemy enemyTemplate = null!;
    public LevelSpawnPoints currentLevelSpawnPoints = null!;

    public List<Enemy> spawnedSwingers { get; } = [];

    public List<Enemy> hiddenSwingers { get; } = [];

    public List<Enemy> activeSwingers { get; } = [];

    public int SpawnedSwingersCount => spawnedSwingers.Count;

    /// <summary>The main pieces that get hidden opponents: evenly spaced, and none of the last few.</summary>
    public static List<Pattern> GetPatternsForSpawn()
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        List<Pattern> main = LevelGenerator.instance.mainPatterns;
        int padding = Rng.Shared.Range(config.enemySpawnMinEndPadding, config.enemySpawnMaxEndPadding + 1);
        int untilNext = config.enemySpawnGap;
        List<Pattern> chosen = [];
        foreach (Pattern pattern in main.SkipLast(padding))
        {
            if (untilNext < 0 && pattern.Exists())
            {
                chosen.Add(pattern);
                untilNext = config.enemySpawnGap;
            }

            untilNext--;
        }

        return chosen;
    }

    public static Vector3 GetSpawnPosition(Pattern pattern)
    {
        Vector3 scatter = Rng.Shared.InsideUnitSphere() with { Y = 0 };
        return scatter + (pattern.spawnPoints.GetRandomOrDefault()?.Position ?? pattern.Object.Position + Vec.Up * DropHeight);
    }

    /// <summary>Spawns the opponents and hands out this spawner's own lists, for the caller to keep up.</summary>
    public void SpawnEnemies(out List<Enemy> spawnedEnemies, out List<Enemy> hiddenEnemies, out List<Enemy> activeEnemies)
    {
        spawnedSwingers.Clear();
        hiddenSwingers.Clear();
        activeSwingers.Clear();
        SpawnEnemiesOnStart();
        SpawnHiddenEnemies();
        (spawnedEnemies, hiddenEnemies, activeEnemies) = (spawnedSwingers, hiddenSwingers, activeSwingers);
    }

    protected override void OnCreate() => instance = this;

    private void SpawnEnemiesOnStart()
    {
        List<SceneObject> shuffled = [.. currentLevelSpawnPoints.spawnPoints.OrderBy(_ => Rng.Shared.Value)];
        foreach (SceneObject point in shuffled.Take(ENEMY_COUNT_ON_START))
        {
            bool overGround = Physics.Raycast(point.Position, -Vec.Up, out RayHit hit, GroundSearchDepth, GroundMask);
            activeSwingers.Add(SpawnEnemy(overGround ? hit.Point + Vec.Up : point.Position));
        }
    }

    private void SpawnHiddenEnemies()
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        foreach (Pattern pattern in GetPatternsForSpawn())
        {
            for (int i = 0; i < config.enemyCountPerPattern && spawnedSwingers.Count < config.enemySpawnCap; i++)
                hiddenSwingers.AddReturn(SpawnEnemy(GetSpawnPosition(pattern))).Object.SetActive(false);
        }
    }

    private Enemy SpawnEnemy(Vector3 spawnPosition) =>
        spawnedSwingers.AddReturn(enemyTemplate.Copy(spawnPosition, Quaternion.Identity, Object));
}
