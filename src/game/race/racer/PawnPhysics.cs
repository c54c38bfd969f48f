namespace Corvane.Game;

/// <summary>Moves a racer: its probes, its frame on the path, its movement state and its actions.</summary>
public partial class PawnPhysics : PawnComponent
{
    /// <summary>How far below its path frame a racer may fall before it dies.</summary>
    public const float FLOOR_HEIGHT = -30;
    public const float DEFAULT_TRACK_WIDTH = 25;
    public const float ENEMY_WAYPOINT_TRACK_WIDTH = 1;
    public const float ENEMY_WAYPOINT_WIDTH_ALIGNMENT_MAX_VELOCITY = 0.5f;

    /// <summary>Seconds over which an opponent's track narrows to its waypoint line.</summary>
    public const float TrackWidthFullTimeMultiplier = 1;

    /// <summary>The height of a standing racer's origin above the ground.</summary>
    public const float STANDING_HEIGHT = 1;

    /// <summary>The <see cref="RunSpeed"/> at which a racer runs at exactly the tuned speed.</summary>
    public const float DEFAULT_RUN_SPEED = 120;

    public const int SolidMask = 1 << Layers.Solid;
    public const int GroundMask = SolidMask | 1 << Layers.Liquid;

    private const float LaunchSeconds = 0.25f;
    private const float MaxSpin = 20;

    public Body rigidbody = null!;
    public CapsuleCollider collider = null!;
    public PhysicsMaterial groundPhysMaterial = null!;
    public PhysicsMaterial midAirPhysMaterial = null!;
    public PhysicsState physicsStateType;
    public PawnPhysicsStateBehaviour stateBehaviour = new GroundedState();
    public PawnSwingingSystem swingingSystem = new();

    /// <summary>Forward braking in the air, in units per second squared.</summary>
    public float ZVelocityDamping = 2;
    public float RunSpeed = DEFAULT_RUN_SPEED;
    public Vector3 localVelocity;
    public Vector3 localAngularVelocity;

    // Steering, in degrees from the path's direction. Controls set the targets and the angles follow them.
    public float yaw;
    public float yawTarget;
    public float pitch;
    public float pitchTarget;
    public float yawLean;
    public float pitchLean;

    // The path frame (x sideways, y up, z forward) is refreshed on every second step only.
    public Vector3 localPathPosition;
    public Vector3 localPathVelocity;
    public float pathPosition;
    public Quaternion pathRotation = Quaternion.Identity;

    public bool useGravity = true;
    public bool useForwardVelocity;
    public float forwardVelocity;
    public float slopeAngle;
    public float minLiquidPositionY;
    public LiquidData liquidData;

    public bool groundBelow;
    public bool groundFound;
    public bool wallFound;
    public bool sideWallFound;
    public Vector3 groundPoint;
    public RayHit groundHit;
    public RayHit wallHit;
    public RayHit sideWallHit;
    public RayHit ceilingHit;
    public Surface? groundSurface;
    public Surface? wallSurface;
    public AnimHash.WallId wallId = AnimHash.WallId.None;

    /// <summary>Set until the racer's first swing.</summary>
    public bool startIdle = true;
    public bool sideStepping;
    public bool sliding;
    public bool wallRunning;
    public bool canUncrouch;
    public bool flailing;
    public bool rolling;

    /// <summary>When the running roll ends, or the last one ended.</summary>
    public float rollEndsAt;
    public bool stompingGround;
    public bool distanceFinisher;
    public bool stabilizeRotation = true;

    /// <summary>While a kick stuns the racer, its step does nothing but probe the ground and fall.</summary>
    public bool shocked;

    public float timeToRampJump;
    public float timeWhenGroundWasFound;
    public float timeWhenLeftGround;
    public float timeWhenWallRunStarted;
    public float timeWhenCouldntUncrouch;

    /// <summary>The game time until which the racer is not snapped to the ground.</summary>
    public float jumpCooldown;

    private float defaultColliderHeight;
    private Vector3 defaultColliderCenter;

    /// <summary>The ways of moving, of which a racer is in one at a time.</summary>
    public enum PhysicsState
    {
        Grounded,
        MidAir,
        Climbing,
        Swimming,
        WallRun,
    }

    /// <summary>A side, as the racer sees it.</summary>
    public enum Side
    {
        Left,
        Right,
    }

    /// <summary>The racer's frame on the race path, or on an opponent's waypoint leg.</summary>
    public SceneObject pathSpace { get; private set; } = null!;

    /// <summary>The heading of the path frame, in degrees.</summary>
    public float PathYaw => pathRotation.ToEuler().Y;

    internal static bool Racing =>
        GameStateManager.instance.OrNull()?.currentGameState == GameStateManager.GameState.Gameplay;

    public override void Setup(Pawn pawn)
    {
        base.Setup(pawn);
        rigidbody.MaxAngularSpeed = MaxSpin;
        pathSpace = new SceneObject("PawnSpace");
        Scenes.Add(pathSpace);
        swingingSystem.Setup(pawn);
        defaultColliderHeight = collider.Height;
        defaultColliderCenter = collider.Center;
    }

    /// <summary>The one way to change the movement state.</summary>
    public virtual void SetState(PhysicsState newState, bool force = false)
    {
        if (newState == physicsStateType && !force)
            return;

        if (physicsStateType == PhysicsState.WallRun)
            useGravity = true;
        PlayWaterSounds(newState);

        physicsStateType = newState;
        pawn.PhysicsStateSet(newState);
        pawn.graphics.PhysicsStateSet(newState);

        stateBehaviour = newState switch
        {
            PhysicsState.Grounded => new GroundedState(),
            PhysicsState.MidAir => new MidAirState(),
            PhysicsState.Climbing => new ClimbingState(),
            PhysicsState.Swimming => new SwimmingState(),
            PhysicsState.WallRun => new WallRuningState(),
            _ => stateBehaviour,
        };
        stateBehaviour.Setup(pawn);
    }

    /// <summary>Holds the racer standing at the start line.</summary>
    public void SetStartState()
    {
        rigidbody.IsKinematic = true;
        SetState(PhysicsState.Grounded, force: true);
    }

    public void SnapYaw(float yaw) => this.yaw = yawTarget = yaw;

    public void SnapPitch(float pitch) => this.pitch = pitchTarget = pitch;

    public void SetFlailing(bool flailing)
    {
        this.flailing = flailing;
        pawn.graphics.SetFlailing(flailing);
    }

    /// <summary>Turns a vector of the path frame into world axes.</summary>
    public Vector3 AlongPath(Vector3 vector) => pathRotation.Rotate(vector);

    /// <inheritdoc cref="AlongPath(Vector3)"/>
    public Vector3 AlongPath(float x, float y, float z) => AlongPath(new Vector3(x, y, z));

    /// <summary>Every launch calls this: the snap would otherwise erase its lift in the next step.</summary>
    public void SuspendGroundSnap(float seconds = LaunchSeconds) => jumpCooldown = Clock.Time + seconds;

    public void SetVerticalSpeed(float speed) => rigidbody.Velocity = rigidbody.Velocity with { Y = speed };

    /// <summary>Ends a flip. Left to die down, its spin would hold the racer askew for the rest of the flight.</summary>
    public void EndSpin()
    {
        if (!flailing && stabilizeRotation)
            rigidbody.AngularVelocity = Vector3.Zero;
    }

    private void PlayWaterSounds(PhysicsState newState)
    {
        if (pawn.mountableSystem.isMounted || pawn.audio.swimSounds.OrNull() is not { } sounds)
            return;

        if (newState == PhysicsState.Swimming)
            sounds.PlayDiveSound();
        else if (physicsStateType == PhysicsState.Swimming)
            sounds.PlayExitSound();
    }
}
