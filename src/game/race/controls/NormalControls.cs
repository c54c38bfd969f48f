using PhysicsState = Corvane.Game.PawnPhysics.PhysicsState;

namespace Corvane.Game;

/// <summary>The scheme on foot and on ground and water vehicles: drags steer; taps, swipes and holds act.</summary>
public sealed class NormalControls(Player player) : ControlsBase(player)
{
    private const float SteeringGain = 700;
    private const float MaxYaw = 50;
    private const float CenteringRate = 5;

    // In view widths.
    private const float ShortSwipe = 0.1f;
    private const float LongSwipe = 0.2f;

    // In seconds.
    private const float TapTime = 0.15f;
    private const float FlickTime = 0.2f;
    private const float GrabAfterJumpFrom = 0.3f;
    private const float GrabAfterJumpUntil = 1;
    private const float EarlyGrabGrace = 0.5f;
    private const int GrabLagSteps = 3;

    /// <summary>How far above the feet the racer's way is followed.</summary>
    private const float FeetClearance = 0.1f;

    /// <summary>How finely the while of a held press is looked along for a moment when the rope would reach.</summary>
    private const float HoldLookStep = 0.1f;

    /// <summary>
    /// How long after a point is marked on the ground the rope may first be thrown, at a press made at once: a step for the
    /// press to arrive and jump, the wait, a step because the while opens only after it, and one for rounding.
    /// </summary>
    private static float FirstGrabAfterJump => GrabAfterJumpFrom + GrabLagSteps * Clock.StepLength;

    /// <summary>
    /// The same in the air for a press made so many seconds from now: the press opens the while at once, and a fall's first
    /// moment allows no rope.
    /// </summary>
    private float FirstGrabInAir(float after) =>
        MathF.Max(Physics.swingingSystem.allowedSwingingTime - Clock.Time, after) + (GrabLagSteps - 1) * Clock.StepLength;

    private float minTimeToGrapple;
    private float maxTimeToGrapple;
    private float timeWhenLastReleased;
    private float timeWhenLastPressed;
    private bool pressedWhenGrounded;

    private PawnPhysics Physics => player.physics;

    /// <summary>How far the racer runs on along the ground in so many seconds, as it goes now.</summary>
    private Vector3 RunCarry(float seconds) => (Physics.rigidbody.Velocity with { Y = 0 }) * seconds;

    private PlayerControls Controls => player.controls;

    private bool GrabPointInReach => Physics.swingingSystem.nearestGrabPoint.Exists();

    public override void OnPressed(TouchData touch)
    {
        timeWhenLastPressed = Clock.Time;
        pressedWhenGrounded = Physics.physicsStateType == PhysicsState.Grounded;
        if (pressedWhenGrounded && GrabPointInReach)
        {
            ManualJump();
        }
        else if (Physics.physicsStateType == PhysicsState.MidAir)
        {
            minTimeToGrapple = 0;
            maxTimeToGrapple = GrabPointInReach ? float.PositiveInfinity : Clock.Time + EarlyGrabGrace;
        }
    }

    /// <summary>
    /// In the air a press opens the while for the rope at once, but the rope is thrown only as the press arrives, and not in
    /// the first moment of a fall. On the ground a press jumps, and the rope is thrown only once the jump has gone some way;
    /// a press made later is made only if the floor still runs on until then, and a press with no point in reach only steers. By then a point off to the side may have
    /// slipped out of the search's angle. A knocked racer tumbles wherever the knock sends it, so no press can be promised.
    /// </summary>
    public override bool PressWouldGrab(GrabPoint point, float after = 0)
    {
        PawnSwingingSystem rope = Physics.swingingSystem;
        if (Physics.shocked || Physics.flailing)
            return false;

        return Physics.physicsStateType switch
        {
            PhysicsState.MidAir when !Physics.stompingGround => ReachesDuringHold(
                point, FirstGrabInAir(after), FirstGrabInAir(after) + EarlyGrabGrace, Physics.FlightCarry, landsOnFloor: false),
            PhysicsState.Grounded when !Physics.rolling && GrabPointInReach && (after <= 0 || Physics.FloorRunsOnFor(after)) => ReachesDuringHold(
                point, FirstGrabAfterJump, GrabAfterJumpUntil, seconds => RunCarry(after) + Physics.GroundJumpCarry(seconds), landsOnFloor: true),
            _ => false,
        };
    }

    /// <summary>
    /// A held press throws the rope at every step of its while, so the point need be in reach at one moment of it only: a
    /// flight that rises past a point's height and falls back below it still takes it. The while is looked along as far as
    /// a press that finds nothing in reach keeps it open, or until the flight comes down to a floor or runs into a wall,
    /// where the rope is no longer thrown.
    /// </summary>
    private bool ReachesDuringHold(GrabPoint point, float from, float until, Func<float, Vector3> carry, bool landsOnFloor)
    {
        PawnSwingingSystem rope = Physics.swingingSystem;
        Vector3 start = player.Object.Position;
        Vector3 before = Vector3.Zero;
        for (var seconds = from; seconds < until + HoldLookStep / 2; seconds += HoldLookStep)
        {
            Vector3 carried = carry(MathF.Min(seconds, until));
            if ((landsOnFloor && carried.Y < 0) || MeetsSomething(start + before, start + carried))
                return false;
            if (rope.WouldReachAfter(point, carried))
                return true;

            before = carried;
        }

        return false;
    }

    /// <summary>
    /// Whether the racer's way between two of its places runs into something: a wall, which it climbs or falls back from,
    /// or a floor, where the flight ends. Either way the rope is thrown no more. The way is followed at the feet, from a
    /// little above them, so that the floor that a jump leaves is not met at once.
    /// </summary>
    private static bool MeetsSomething(Vector3 from, Vector3 to)
    {
        Vector3 way = to - from;
        float length = way.Length();
        Vector3 feet = from - Vec.Up * (PawnPhysics.STANDING_HEIGHT - FeetClearance);
        return length > 0 && Engine.Physics.Raycast(feet, way / length, length, PawnPhysics.GroundMask);
    }

    public override void Holding(TouchData touch)
    {
        if (!Physics.sideStepping)
            Physics.yawTarget += touch.delta.X * SteeringGain * Clock.StepLength;
        Physics.yawTarget = Math.Clamp(Physics.yawTarget, -MaxYaw, MaxYaw);

        switch (Physics.physicsStateType)
        {
            case PhysicsState.Grounded:
                JumpOnSwipeUp(touch.Swipe);
                RollOnSwipeDown(touch.Swipe);
                break;
            case PhysicsState.MidAir when !Physics.stompingGround:
                Grab();
                StompOnSwipeDown(touch.Swipe);
                break;
            case PhysicsState.Swimming:
                JumpOnSwipeUp(touch.Swipe);
                break;
            case PhysicsState.WallRun when touch.Swipe.X * -(int)Physics.wallId > ShortSwipe:
                (Physics.stateBehaviour as WallRuningState)?.EndWallRunning(sideJump: true);
                break;
        }
    }

    public override void OnReleased(TouchData touch)
    {
        timeWhenLastReleased = Clock.Time;
        Controls.manualRolled = false;
        Controls.ResetAbilities();
        Physics.swingingSystem.StopSwinging(canceled: false);
        if (!pressedWhenGrounded || Physics.sliding || GrabPointInReach)
            return;

        var held = timeWhenLastReleased - timeWhenLastPressed;
        Vector3 swipe = touch.Swipe;
        PhysicsState state = Physics.physicsStateType;
        var flicked = held < FlickTime && MathF.Abs(swipe.X) > LongSwipe && MathF.Abs(swipe.Y) < ShortSwipe;
        var onFoot = state == PhysicsState.Grounded && !player.mountableSystem.isMounted;
        if (flicked && onFoot && Tarvex.gameConfig.sideSteppingEnabled == 1)
            Physics.SideStep(swipe.X > 0 ? PawnPhysics.Side.Right : PawnPhysics.Side.Left);
        if (held < TapTime && MathF.Abs(swipe.X) < LongSwipe && state is PhysicsState.Grounded or PhysicsState.Swimming)
            ManualJump();
    }

    public override void Released(TouchData touch)
    {
        Physics.yawTarget = Maths.Lerp(Physics.yawTarget, 0, CenteringRate * Clock.StepLength);
        Physics.SetSliding(false);
    }

    public void ManualJump()
    {
        if (Physics.rolling)
            return;

        Controls.manualJumped = true;
        Controls.manualRolled = false;
        Controls.canJump = false;
        Controls.ResetInitialTouchPosition();
        minTimeToGrapple = Clock.Time + GrabAfterJumpFrom;
        maxTimeToGrapple = Clock.Time + GrabAfterJumpUntil;
        Physics.SnapYaw(0);
        Physics.GroundJump();
    }

    public void ManualRoll()
    {
        if (Physics.rolling || !Physics.groundFound)
            return;

        Controls.manualRolled = true;
        Physics.Roll();
    }

    public void ManualStomp()
    {
        Controls.ResetInitialTouchPosition();
        Physics.StartGroundStomp();
    }

    private void JumpOnSwipeUp(Vector3 swipe)
    {
        if (Controls.canJump && swipe.Y > ShortSwipe && MathF.Abs(swipe.X) <= ShortSwipe)
            ManualJump();
    }

    private void RollOnSwipeDown(Vector3 swipe)
    {
        var flicked = Clock.Time < timeWhenLastPressed + FlickTime && swipe.Y < -LongSwipe;
        if (!flicked || !Controls.canManuallyRoll || Physics.sliding)
            return;

        Controls.canManuallyRoll = false;
        ManualRoll();
    }

    private void StompOnSwipeDown(Vector3 swipe)
    {
        var able = Tarvex.gameConfig.groundStompingEnabled == 1 && !player.mountableSystem.isMounted && !Physics.flailing;
        if (able && swipe.Y < -LongSwipe && MathF.Abs(swipe.X) <= ShortSwipe)
            ManualStomp();
    }

    private void Grab()
    {
        PawnSwingingSystem rope = Physics.swingingSystem;
        if (!Controls.canGrab || Clock.Time <= minTimeToGrapple || Clock.Time >= maxTimeToGrapple || !rope.StartSwinging())
            return;

        rope.RecordRopeEvent(rope.grabAnchor.Position);
        Controls.canGrab = false;
        Vibration.Vibrate(HapticTypes.LightImpact);
    }
}
