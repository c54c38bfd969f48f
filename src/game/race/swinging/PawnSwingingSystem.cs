namespace Corvane.Game;

/// <summary>A racer's rope hook: it finds grab points, ties the racer to one and lets go with a jump.</summary>
public sealed partial class PawnSwingingSystem
{
    public const float MIN_ROPE_LENGTH = 5;
    public const float MAX_ROPE_LENGTH = 20;
    public const float HANGING_ROPE_SPRING = 100;
    public const float HANGING_ROPE_DAMPER = 1;
    public const float SWING_ROPE_SPRING = 60;
    public const float SWING_ROPE_DAMPER = 40;

    private const float SwingSlack = 10;
    private const float SwingAngularDrag = 8;
    private const float PullAngularDrag = 6;
    private const float ReleaseBoostInterval = 0.4f;
    private const float RegrabDelay = 0.1f;

    private static readonly Vector3 GroundLaunch = new(0, 15, 10);
    private static readonly Vector3 ReleaseMarker = new(float.PositiveInfinity);

    /// <summary>Whether a racer pulled to a point jumps off by itself, or hangs there until it lets go.</summary>
    public bool autoGrappleJump = true;
    public bool autoAccelerate = true;
    public float maxSwingSpeed = 40;
    public bool swinging;
    public bool pullingTowardsGrapple;
    public GrabPoint? nearestGrabPoint;
    public float ropeLength;
    public GrabPoint? grabPoint;
    public GrabPoint.GrabPointType grabPointType;

    /// <summary>Where the racer would attach to the point that the search chose last.</summary>
    public Vector3 tempGrabPosition;
    public Vector3 SwingJumpVelocity = new(0, 5, 15);
    public Vector3 GrapplePointJumpVelocity = new(0, 20, 40);
    public float SwingSpeedModifier = 1;
    public bool rotateTowardsGrabPoint = true;
    public float allowedSwingingTime;
    public float timeWhenStoppedSwinging;
    public bool jumpAfterEndingPull;

    private Pawn pawn = null!;
    private PawnPhysics physics = null!;
    private Body rigidbody = null!;

    /// <summary>The rope's far end; it is a child of the held point, so that it moves with it.</summary>
    public SceneObject grabAnchor { get; private set; } = null!;

    /// <summary>The spring that carries the racer; there is one only during a swing.</summary>
    public RopeSpring? springJoint => rigidbody.Rope;

    public void Setup(Pawn pawn)
    {
        this.pawn = pawn;
        physics = pawn.physics;
        rigidbody = physics.rigidbody;
        grabAnchor = new SceneObject("GrabAnchor");
        Scenes.Add(grabAnchor);
    }

    /// <summary>Takes the given point, or the nearest one when the racer may; returns whether a swing began.</summary>
    public bool StartSwinging(GrabPoint? forcedGrabPoint = null)
    {
        if (swinging || !pawn.health.alive || (forcedGrabPoint ?? PointOnOffer()) is not { } point)
            return false;

        if (forcedGrabPoint is not null)
            tempGrabPosition = point.GetGrabPosition(pawn.Object.Position);
        grabPoint = point;
        var avoidGround = !physics.startIdle;
        physics.startIdle = false;
        if (avoidGround && physics.physicsStateType == PawnPhysics.PhysicsState.Grounded)
        {
            physics.SuspendGroundSnap();
            rigidbody.Velocity += physics.AlongPath(GroundLaunch);
            physics.SetState(PawnPhysics.PhysicsState.MidAir);
        }

        swinging = true;
        pawn.mountableSystem.Unmount(jumpUp: true, 1);
        grabPointType = point.type;
        point.PawnAttached(pawn);
        grabAnchor.SetParent(point.Object);
        grabAnchor.Position = tempGrabPosition;
        Tie(point);
        StartPullRopeSequence(point, avoidGround);

        physics.SetFlailing(false);
        pawn.tricks.StopTrick();
        pawn.graphics.currentHookSkin.OrNull()?.Shoot();
        pawn.graphics.currentGrappleRope.OrNull()?.Shoot();
        pawn.graphics.StartSwinging(0);
        pawn.graphics.TogglePoleStance(false);
        return true;
    }

    /// <summary>Lets go. A canceled swing is one that the racer did not end itself, and earns no boost.</summary>
    public void StopSwinging(bool canceled)
    {
        if (!swinging || grabPoint is not { } point)
            return;

        swinging = false;
        grabAnchor.SetParent(null);
        point.PawnDetached(forced: false);
        StopPullRopeSequence();
        rigidbody.Rope = null;
        physics.SetState(physics.groundFound ? PawnPhysics.PhysicsState.Grounded : PawnPhysics.PhysicsState.MidAir);
        rigidbody.IsKinematic = false;
        rigidbody.AngularDrag = rigidbody.Drag = 0;

        if (canceled)
            (pawn as Enemy)?.SwingCanceled();
        else if (grabPointType == GrabPoint.GrabPointType.SwingAround)
            JumpOffSwing();

        physics.SetFlailing(false);
        pawn.graphics.currentHookSkin.OrNull()?.Reload();
        pawn.graphics.currentGrappleRope.OrNull()?.Hide();
        pawn.graphics.StopSwinging();
        pawn.graphics.TogglePoleStance(false);
        RecordRopeEvent(ReleaseMarker);

        point.timeToGrab = Clock.Time + RegrabDelay;
        grabPoint = null;
        timeWhenStoppedSwinging = Clock.Time;
    }

    /// <summary>Adds a rope's anchor or release to the running ghost recording, which holds the player's run alone.</summary>
    internal void RecordRopeEvent(Vector3 anchor)
    {
        if (pawn.isPlayer && GhostRecordingManager.instance.OrNull() is { recording: true } recorder)
            recorder.activatedRopes.Add(anchor);
    }

    private GrabPoint? PointOnOffer()
    {
        var ready = !pullingTowardsGrapple
            && Clock.Time >= allowedSwingingTime
            && physics.physicsStateType != PawnPhysics.PhysicsState.Climbing
            && springJoint is null;
        return ready && nearestGrabPoint.Exists() && Clock.Time >= nearestGrabPoint.timeToGrab ? nearestGrabPoint : null;
    }

    private void Tie(GrabPoint point)
    {
        var pulls = point.type == GrabPoint.GrabPointType.PullTowards;
        (float spring, float damper) = (point.useDefaultRope, pulls) switch
        {
            (false, _) => (point.ropeSpring, point.ropeDamper),
            (true, true) => (HANGING_ROPE_SPRING, HANGING_ROPE_DAMPER),
            (true, false) => (SWING_ROPE_SPRING, SWING_ROPE_DAMPER),
        };
        if (pulls && point.useDefaultRope)
            GrapplePointJumpVelocity = point.pullTowardsJumpVelocity;

        ropeLength = Vector3.Distance(rigidbody.Position, grabAnchor.Position) + (pulls ? 0 : SwingSlack);
        rigidbody.Rope = new RopeSpring
        {
            Anchor = grabAnchor.Position,
            MinDistance = 1,
            MaxDistance = ropeLength,
            Spring = spring,
            Damper = damper,
        };
        rigidbody.Drag = 0;
        rigidbody.AngularDrag = pulls ? PullAngularDrag : SwingAngularDrag;
    }

    private void JumpOffSwing()
    {
        if (Clock.Time <= timeWhenStoppedSwinging + ReleaseBoostInterval)
            return;

        if (physics.localPathVelocity.Z > 0)
            rigidbody.Velocity += physics.AlongPath(SwingJumpVelocity);
        if (rigidbody.Velocity.Y > 0)
            pawn.tricks.DoRandomTrick();
    }
}
