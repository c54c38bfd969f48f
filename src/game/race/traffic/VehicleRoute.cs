namespace Corvane.Game;

/// <summary>Sends a few vehicles along a path, one after another, while its piece is shown and the player is near.</summary>
public sealed partial class VehicleRoute : Component
{
    /// <summary>Where traffic runs, in thousands of <see cref="GetRelativeDistanceFromPlayer"/>.</summary>
    public static readonly RangeF VEHICLE_VISIBILITY_RANGE = new(-5, 50);

    private const float VisibilityUnit = 1000;

    public Spline path = null!;

    /// <summary>A vehicle that reaches the end starts again from the start.</summary>
    public bool loopTime;
    public SceneObject? routeVehicleTemplate;

    /// <summary>Those placed by hand, then those made from the template.</summary>
    public List<Vehicle> vehicles = [];
    public RangeF vehicleSpeed = new(40, 40);
    public float slowdownMultiplierOnTurns = 0.1f;
    public int maxVehiclesOnRoute = 1;
    public bool limitRouteLifespanByVehicleCount;

    /// <summary>-1 is no limit.</summary>
    public int maxVehiclesInRouteLifespan = -1;
    public RangeF delayBeforeFirstSpawn;
    public RangeF delayBeforeRespawn = new(1, 1);

    private readonly List<ActiveVehicle> activeVehicles = [];
    private readonly List<Vehicle> vehiclePool = [];
    private Sequence? spawner;
    private float spawnBlockerTime;

    public bool IsRouteActive { get; private set; }

    public bool IsRouteInitialized { get; private set; }

    /// <summary>Since the route was last activated.</summary>
    public int spawnedVehiclesInTotal { get; private set; }

    /// <summary>The squared distance from the player; negative unless the place lies further along the world's z.</summary>
    public static float GetRelativeDistanceFromPlayer(Vector3 position)
    {
        Vector3 offset = position - Player.instance.Object.Position;
        return offset.Z > 0 ? offset.LengthSquared() : -offset.LengthSquared();
    }

    /// <summary>Dresses the vehicles in the current theme, once, and starts the traffic.</summary>
    public void InitializeRoute()
    {
        if (IsRouteInitialized || EnvironmentManager.currentThemeData is not { vehiclesEnabled: true })
            return;

        foreach (Vehicle vehicle in vehicles)
        {
            if (vehicle.OrNull()?.Object.GetInChildren<VehicleSkin>(includeInactive: true) is { } skin)
                (vehicle.curSkin, vehicle.curSkinObject) = (skin, skin.Object);
        }

        for (int missing = maxVehiclesOnRoute - vehicles.Count; missing > 0; missing--)
        {
            if (routeVehicleTemplate?.Copy(Object).Get<Vehicle>() is not { } vehicle)
                continue;
            vehicles.Add(vehicle);
            vehicle.SetSkin(skinName: null, isStatic: false);
        }

        IsRouteInitialized = true;
        ActivateRoute();
    }

    public void ActivateRoute()
    {
        DisableAllVehicles();
        if (IsRouteActive || EnvironmentManager.currentThemeData is not { vehiclesEnabled: true, vehicleSkins.Count: > 0 })
            return;

        IsRouteActive = true;
        vehiclePool.Clear();
        vehiclePool.AddRange(vehicles);
        spawnedVehiclesInTotal = 0;
        spawner = Run(Spawn());
    }

    /// <summary>Leaves the vehicles standing where they are; the next activation hides them.</summary>
    public void DeactivateRoute()
    {
        IsRouteActive = false;
        CoroutineExt.Stop(ref spawner);
        foreach (ActiveVehicle active in activeVehicles)
            active.drive?.Stop();
        activeVehicles.Clear();
    }

    public void StartOrRestart() => ReactivateRoute();

    public void ReactivateRoute()
    {
        DeactivateRoute();
        ActivateRoute();
    }

    public void DisableAllVehicles()
    {
        vehicles.RemoveAll(vehicle => !vehicle.Exists());
        foreach (Vehicle vehicle in vehicles)
            vehicle.Object.SetActive(false);
    }

    public bool IsRouteReachable() => GetIsChainedVehicle() || IsNearPlayer(path.PositionAt(0));

    public bool GetIsChainedVehicle() => vehicles is [{ curSkin.IsTrain: true }, ..];

    /// <summary>Puts authored values in order.</summary>
    public void Validate()
    {
        path ??= Object.GetInChildren<Spline>(includeInactive: true)!;
        maxVehiclesOnRoute = Math.Max(1, maxVehiclesOnRoute);
    }

    protected override void OnEnable()
    {
        if (AssetManager.instance.OrNull() is not { environmentApplied: true } || EnvironmentManager.currentThemeData is null)
            return;
        if (IsRouteInitialized)
            ActivateRoute();
        else
            InitializeRoute();
    }

    protected override void OnDisable() => DeactivateRoute();

    private static bool IsNearPlayer(Vector3 position)
    {
        float distance = GetRelativeDistanceFromPlayer(position) / VisibilityUnit;
        return distance >= VEHICLE_VISIBILITY_RANGE.min && distance <= VEHICLE_VISIBILITY_RANGE.max;
    }

    private sealed class ActiveVehicle(Vehicle vehicle)
    {
        public readonly Vehicle vehicle = vehicle;
        public Sequence? drive;
    }
}
