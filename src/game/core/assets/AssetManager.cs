using System.Diagnostics.CodeAnalysis;

namespace Corvane.Game;

/// <summary>
/// The one road to assets outside the scene: loads each address once per process, spawns and releases by address,
/// and tells when the level is ready.
/// </summary>
public sealed partial class AssetManager : Component
{
    public static AssetManager instance = null!;

    private static readonly Dictionary<string, List<SceneObject?>> spawnedObjects = [];

    public GameEvent? assetsInitializedEvent;
    public GameEvent? assetsLoadedEvent;

    // The engine drops completions together with their scene, so what is under way belongs to the scene too.
    private readonly HashSet<string> pendingLoads = [];
    private bool initializationStarted;

    public static bool initialized { get; private set; }

    public bool levelGenerated { get; set; }

    public bool environmentApplied { get; set; }

    public bool playerSkinSpawned { get; set; }

    public bool enemySkinsSpawned { get; set; }

    public bool allSkinsSpawned { get; set; }

    /// <summary>An inactive holder: what is spawned into it stays asleep until its owner moves it.</summary>
    public SceneObject disabledTransform { get; private set; } = null!;

    /// <summary>Starts the asset system once per process, and raises the assets-initialized event when it is ready.</summary>
    public static void Initialize()
    {
        if (initialized)
        {
            instance.assetsInitializedEvent?.Raise();
        }
        else if (!instance.initializationStarted)
        {
            instance.initializationStarted = true;
            Assets.Later(() =>
            {
                initialized = true;
                instance.ReportUnknownSkins();
                instance.assetsInitializedEvent?.Raise();
            });
        }
    }

    public static bool AddressableResourceExists([NotNullWhen(true)] string? key) => Assets.Exists(key);

    /// <summary>The address that a key resolves to, or an empty text.</summary>
    public static string AssetKeyToPath(string key) => AddressableResourceExists(key) ? key : "";

    /// <summary>False, with no callback, for an unknown address. The callback may run before this returns.</summary>
    public bool LoadAsset<T>(string? assetAddress, Action? callback = null)
        where T : class => LoadAsset<T>(assetAddress, _ => callback?.Invoke());

    /// <summary>The callback gets null for another type of asset, and for a failed load, which can be tried again.</summary>
    public bool LoadAsset<T>(string? assetAddress, Action<T?> callback)
        where T : class
    {
        if (!CheckAddress(assetAddress))
            return false;

        pendingLoads.Add(assetAddress);
        Assets.Load<T>(assetAddress, asset =>
        {
            pendingLoads.Remove(assetAddress);
            callback(asset);
        });
        return true;
    }

    /// <summary>Loads a template and hands on a copy of it. One of the two callbacks runs, perhaps before this returns.</summary>
    public void LoadAndSpawn(string? assetAddress, Action<SceneObject> spawned, Action? failed = null, bool toDisabled = false)
    {
        if (!LoadAsset<SceneObject>(assetAddress, Loaded))
            failed?.Invoke();

        void Loaded(SceneObject? template)
        {
            if (template is null || !SpawnAsset(assetAddress, Arrived, toDisabled: toDisabled))
                failed?.Invoke();
        }

        void Arrived(SceneObject? copy, int info)
        {
            if (copy is null)
                failed?.Invoke();
            else
                spawned(copy);
        }
    }

    /// <summary>Copies a loaded template in a later frame; false, with no callback, when it is not loaded.</summary>
    public bool SpawnAsset(
        string? assetAddress, Action<SceneObject?, int>? callback, int callbackInfo = -1, bool toDisabled = false)
    {
        if (unusableSkins.Contains(assetAddress ?? ""))
            assetAddress = StandInSkinAddress;
        if (!CheckAddress(assetAddress))
            return false;

        if (!Assets.IsLoaded(assetAddress))
        {
            Log.Error(pendingLoads.Contains(assetAddress)
                ? $"Asset you are trying to spawn is still loading ({assetAddress})"
                : $"Asset you are trying to spawn has not been loaded ({assetAddress})");
            return false;
        }

        Assets.Spawn(assetAddress, toDisabled ? disabledTransform : null, spawned =>
        {
            spawnedObjects.TryAdd(assetAddress, []);
            spawnedObjects[assetAddress].Add(spawned);
            callback?.Invoke(spawned, callbackInfo);
        });
        return true;
    }

    /// <summary>Destroys the instances of these addresses, and releases the loads of those not excepted.</summary>
    public void ReleaseAssets(IEnumerable<string?> assets, IEnumerable<string?>? except = null)
    {
        foreach (string address in assets.OfType<string>())
        {
            if (spawnedObjects.Remove(address, out List<SceneObject?>? instances))
            {
                for (int i = instances.Count - 1; i >= 0; i--)
                    instances[i].OrNull()?.Destroy();
            }

            if (except?.Contains(address) != true)
                Assets.Release(address);
        }
    }

    /// <summary>Raises the assets-loaded event if the level is built and skinned, on every call that finds it so.</summary>
    public void RefeshLoading()
    {
        allSkinsSpawned |= playerSkinSpawned && enemySkinsSpawned;
        if (levelGenerated && environmentApplied && allSkinsSpawned)
            assetsLoadedEvent?.Raise();
    }

    protected override void OnCreate()
    {
        instance = this;
        disabledTransform = Object.AddChild(new SceneObject("Disabled") { Active = false });

        // Instances that went with the last scene would otherwise keep all of that scene in memory.
        foreach (List<SceneObject?> instances in spawnedObjects.Values)
            instances.RemoveAll(spawned => !spawned.Exists());

        ClearUnusedSkins();
        StartNewSkinsSession();
    }

    private static bool CheckAddress([NotNullWhen(true)] string? address)
    {
        if (AddressableResourceExists(address))
            return true;

        Log.Error($"Invalid asset address specified ({address})");
        return false;
    }
}
