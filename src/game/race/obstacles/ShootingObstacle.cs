namespace Corvane.Game;

/// <summary>A gun that fires loose bodies at intervals while the player approaches.</summary>
public sealed class ShootingObstacle : PhysicsObstacleSpawner
{
    private const float WindUpSeconds = 0.25f;

    public Animator? animator;
    public GameEffect? shootEffect;

    /// <summary>The muzzle, which fires along its forward direction.</summary>
    public SceneObject shootTransform = null!;
    public bool useMinMax;
    public float shootPower = 25;
    public float shootPowerMin = 5;
    public float shootPowerMax = 50;

    /// <summary>Waited before every shot, and once more before the first.</summary>
    public float delayBeforeShot;
    public float delayAfterShot = 7;

    private bool _canShoot;
    private float _nextShotTime = float.MaxValue;

    protected override SceneObject SpawnPoint => shootTransform;

    public override void SpawnPhysicsObstacle() => Hold(LevelGenerator.instance.patternHolder);

    public override void DropPhysicsObstacle()
    {
        if (Release() is { } body)
            body.Velocity = body.Object.Forward * (useMinMax ? Rng.Shared.Range(shootPowerMin, shootPowerMax) : shootPower);
    }

    protected override void OnStart()
    {
        shootEffect?.StopAllParticleSystems();
        AssetLoad();
    }

    protected override void OnFirstAssetLoaded() => Rearm(delayBeforeShot);

    protected override void OnStep()
    {
        if (!_canShoot || Clock.Time < _nextShotTime || !IsAheadOfPlayer)
            return;

        _canShoot = false;
        Run(Shoot());
    }

    // Being hidden ends a shot that is under way, and with it the only thing that would have re-armed the gun.
    protected override void OnDisable()
    {
        StopSequences();
        _canShoot = _assetLoaded;
    }

    private IEnumerable<Wait> Shoot()
    {
        if (delayBeforeShot > 0)
            yield return Wait.Seconds(delayBeforeShot);
        if (animator is not null)
        {
            animator.SetTrigger(AnimHash.SHOOT);
            yield return Wait.Seconds(WindUpSeconds);
        }

        SpawnPhysicsObstacle();
        shootEffect?.PlayAllParticleSystems();
        DropPhysicsObstacle();
        Rearm(delayAfterShot);
    }

    private void Rearm(float delay)
    {
        _canShoot = true;
        _nextShotTime = Clock.Time + delay;
    }
}
