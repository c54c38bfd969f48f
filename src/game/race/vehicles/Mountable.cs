namespace Corvane.Game;

/// <summary>A vehicle for one ride: it sets its rider's speed and handling, and tumbles away when dropped.</summary>
public class Mountable : Component
{
    /// <summary>Sideways acceleration in the air, per degree of steering.</summary>
    protected const float AirSteering = 6;

    private const float DefaultSpeed = 32;
    private const float DefaultSensitivity = 32;
    private const float MaxBoostedGroundSpeed = 250;
    private const int MinDiscardSpin = 5;
    private const int MaxDiscardSpin = 9;
    private const float DiscardedSeconds = 2;

    public AnimHash.VehicleId mountableType = AnimHash.VehicleId.Skate;
    public MountableSkin? skin;
    public SceneObject skinPoint = null!;
    public bool allowGrappling = true;
    public float grappleReachDistance = 50;
    public PlayerControls.ControlsType controlsType;
    public bool unmountOnJumpTriggers;
    public GameEvent? onMounted;
    public GameEvent? onUnmounted;
    public float pickupBoostUp;
    public float pickupBoostForward = 40;

    /// <summary>The rider; none once the vehicle is dropped.</summary>
    public Pawn? pawn { get; private set; }

    // The rider's parts, noted at the mount and forgotten with the rider.
    public PawnPhysics? pawnPhysics { get; private set; }
    public Body? pawnRigidbody { get; private set; }
    public SceneObject? pawnTransform { get; private set; }

    /// <summary>The movement state that mounting puts the rider in.</summary>
    public virtual PawnPhysics.PhysicsState PhysicsState => PawnPhysics.PhysicsState.Grounded;

    public void AddSkinInstance(MountableSkin skinInstance)
    {
        skinPoint.DestroyChildren();
        skinInstance.Object.SetParent(skinPoint, keepWorldPose: false);
        skinInstance.Object.SetActive(true);
        skin = skinInstance;
    }

    /// <summary>Runs after the rider's movement state, in every step while its body is free.</summary>
    public virtual void PhysicsStep()
    {
    }

    public virtual void Mount(Pawn pawn)
    {
        SoundManager.PlaySource(skin?.engineLoop);
        SoundManager.PlaySource(skin?.particleSource);
        this.pawn = pawn;
        (pawnPhysics, pawnRigidbody, pawnTransform) = (pawn.physics, pawn.physics.rigidbody, pawn.Object);
        if (pawn is Player player)
        {
            if (PawnPhysics.Racing)
                onMounted?.Raise();
            if (!allowGrappling)
                player.ToggleGrabPointIndicator(false);
        }

        SkinPlayMount();
        skin?.ShowNormalGraphics();
    }

    public virtual void Unmount()
    {
        if (pawn is null)
            return;

        Object.SetParent(null);
        if (pawn.isPlayer)
            onUnmounted?.Raise();
        if (skin.Exists())
            Discard(skin, pawnRigidbody!.Velocity);
        pawn = null;
        (pawnPhysics, pawnRigidbody, pawnTransform) = (null, null, null);
        DestroyAfterTime.On(Object, DiscardedSeconds);
    }

    /// <summary>Adds a boost in the path frame to the rider's velocity, or with <paramref name="reset"/> replaces it.</summary>
    public virtual void Boost(float boostUp, float boostForward, bool reset)
    {
        if (pawnPhysics is not { } physics)
            return;

        if (boostUp > 0)
            physics.SuspendGroundSnap();
        Vector3 velocity = physics.AlongPath(0, boostUp, boostForward);
        if (!reset)
        {
            velocity += physics.rigidbody.Velocity;
            if (this is MountableGroundVehicle)
                velocity.Z = MathF.Min(velocity.Z, MaxBoostedGroundSpeed);
        }

        physics.rigidbody.Velocity = velocity;
    }

    public virtual void SkinPlayMount() => skin?.PlayMount();

    /// <summary>The forward drive on the ground or water; the speed settles at a fifth of it.</summary>
    public virtual float GetSpeed() => DefaultSpeed;

    public virtual float GetControlSensitivity() => DefaultSensitivity;

    protected void ThrowRiderOff() => pawn?.mountableSystem.Unmount(jumpUp: true, 1);

    private static void Discard(MountableSkin skin, Vector3 velocity)
    {
        skin.ShowDiscardedGraphics();
        skin.discardedBody.Velocity = velocity;
        Vector3 axis = Rng.Shared.OnUnitSphere();
        skin.discardedBody.AngularVelocity = axis * Rng.Shared.Range(MinDiscardSpin, MaxDiscardSpin + 1);
        skin.engineLoop.OrNull()?.Stop();
        skin.particleSource.OrNull()?.Stop();
        if (skin.audioSource.Exists() && skin.unmountSound is not null)
            PawnAudio.Play(skin.audioSource, skin.unmountSound);
    }
}
