namespace Corvane.Game;

/// <summary>
/// What guns and droppers share: they load bodies by address, and bring out copies while the player approaches.
/// </summary>
public abstract class PhysicsObstacleSpawner : Component, IPhysicsObstacleSpawner, IDistanceChecker
{
    public const float FAR_AWAY_DISTANCE = 350;

    public List<AssetReference> spawnableRigidbodies = [];

    private readonly List<Body> _bodiesToSpawn = [];

    /// <summary>The body that is being held.</summary>
    public Body? spawnedBody { get; private set; }

    protected bool _assetLoaded { get; private set; }

    protected bool IsAheadOfPlayer => !ObstacleIsBehindPlayer() && !ObstacleIsFarAway();

    /// <summary>Where bodies are held.</summary>
    protected abstract SceneObject SpawnPoint { get; }

    public abstract void SpawnPhysicsObstacle();

    public abstract void DropPhysicsObstacle();

    public bool ObstacleIsBehindPlayer() => PlayerDistance.Ahead(SpawnPoint.Position) < 0;

    public bool ObstacleIsFarAway() => PlayerDistance.Ahead(SpawnPoint.Position) > FAR_AWAY_DISTANCE;

    public void AssetLoad()
    {
        spawnableRigidbodies.RemoveAll(reference => string.IsNullOrWhiteSpace(reference));
        foreach (AssetReference reference in spawnableRigidbodies)
            LoadSpawnAsset(reference.Address, Object);
    }

    public void LoadSpawnAsset(string objectName, SceneObject objectContainer) =>
        AssetManager.instance.LoadAsset<SceneObject>(
            objectName, () => AssetManager.instance.SpawnAsset(objectName, (instance, _) => Store(instance, objectContainer)));

    protected virtual void OnFirstAssetLoaded() { }

    /// <summary>Brings out a weightless copy of one of the loaded bodies, if there is any, at the spawn point.</summary>
    protected Body? Hold(SceneObject parent)
    {
        if (_bodiesToSpawn.GetRandomOrDefault() is not { } source)
            return null;

        spawnedBody = source.Copy(SpawnPoint.Position, SpawnPoint.Rotation, parent);
        spawnedBody.UseGravity = false;
        spawnedBody.IsKinematic = true;
        spawnedBody.Object.SetActive(true);
        return spawnedBody;
    }

    /// <summary>Lets go of the held body, if there is any, and returns it.</summary>
    protected Body? Release()
    {
        Body? body = spawnedBody.OrNull();
        spawnedBody = null;
        body?.UseGravity = true;
        body?.IsKinematic = false;
        return body;
    }

    private void Store(SceneObject? instance, SceneObject container)
    {
        if (!container.Exists() || instance?.GetInChildren<Body>() is not { } body)
        {
            instance?.Destroy();
            return;
        }

        instance.SetActive(false);
        instance.SetParent(container);
        _bodiesToSpawn.Add(body);
        if (_assetLoaded)
            return;

        _assetLoaded = true;
        OnFirstAssetLoaded();
    }
}
