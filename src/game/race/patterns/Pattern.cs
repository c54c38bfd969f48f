namespace Corvane.Game;

/// <summary>One piece of a course. The level generator chains pieces end to end.</summary>
public partial class Pattern : Component
{
    /// <summary>Where the next piece attaches.</summary>
    public SceneObject endPoint = null!;

    /// <summary>This piece's points of the race-track path, in course order.</summary>
    public List<SceneObject> path = [];
    public List<Prop> props = [];
    public List<ScoreMultiplierPile> scoreMultiplierPiles = [];

    /// <summary>What goes when the tuning record takes the ground away.</summary>
    public List<SceneObject> disableableGroundObjects = [];

    /// <summary>The deadly water that can take the ground's place.</summary>
    public SceneObject? lavaWaterObject;

    /// <summary>Degrees by which the piece turns, to either side, when it is chained.</summary>
    public RangeF randomRotation;
    public List<SceneObject> spawnPoints = [];

    /// <summary>The opponents' waypoints in route order, once the level is generated.</summary>
    public List<EnemyWaypoint> enemyWaypoints { get; } = [];

    /// <summary>The active grab points, once the level is generated.</summary>
    public List<GrabPoint> grabPoints { get; } = [];

    /// <summary>Gives the props their theme skins, then batches what never moves.</summary>
    public void ApplyTheme(EnvironmentTheme theme)
    {
        foreach (Prop prop in props)
        {
            if (prop.Exists())
                prop.SetSkin(theme.GetPropSkin(prop.skinKey));
        }

        StaticBatch.Combine(Object);
    }

    /// <summary>Keeps the ground, floods it or takes it away, as the tuning record says. Bonus levels always keep it.</summary>
    public void ApplyGroundType(bool bonusLevel)
    {
        int groundType = Tarvex.gameConfig.groundType;
        bool removed = !bonusLevel && (groundType is GroundTypes.Water or GroundTypes.None) && disableableGroundObjects.Count > 0;
        if (removed)
        {
            foreach (SceneObject ground in disableableGroundObjects)
                ground.OrNull()?.SetActive(false);
        }

        lavaWaterObject.OrNull()?.SetActive(removed && groundType == GroundTypes.Water);
    }

    // Each piece reseeds the shared generator, so that its own random choices repeat whenever the level is played.
    protected override void OnCreate()
    {
        int count = LevelGenerator.instance.Exists() ? ++LevelGenerator.instance.patternsSpawned : 0;
        Rng.Shared.Seed(Save.gameData.levelPack.currentLevel * count);
    }
}
