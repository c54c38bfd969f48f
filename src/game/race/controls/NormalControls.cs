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

    /// <summary>
    /// A press on the ground at a marked point that cannot jump at once, as the runner is still rolling from a landing or
    /// the point is held back for a moment after another racer let go of it, jumps as soon as it can within this while,
    /// for as long as the finger stays down: the mark promised it.
    /// </summary>
    private const float LateJumpGrace = 0.3f;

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

    /// <summary>The same for a runner on its feet now that falls so many seconds from now.</summary>
    private static float FirstGrabInAir(float after, float falls) =>
        MathF.Max(falls + MidAirState.GrabDelay, after) + (GrabLagSteps - 1) * Clock.StepLength;

    private float minTimeToGrapple;
    private float maxTimeToGrapple;
    private float timeWhenLastReleased;
    private float timeWhenLastPressed;
    private bool pressedWhenGrounded;

    /// <summary>A press at a mark on the ground is waiting to jump; see <see cref="LateJumpGrace"/>.</summary>
    private bool jumpWaits;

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

        // A press in the air may land before its rope is thrown; it jumps on landing, as a press on the ground does.
        var marked = player.grabPointIndicatorEnabled && player.previousGrabPoint is not null;
        var jumped = pressedWhenGrounded && Physics.physicsStateType != PhysicsState.Grounded;
        jumpWaits = marked && !jumped && Physics.physicsStateType is PhysicsState.Grounded or PhysicsState.MidAir;
    }

    /// <summary>
    /// In the air a press opens the while for the rope at once, but the rope is thrown only as the press arrives, and not in
    /// the first moment of a fall. On the ground a press jumps, and the rope is thrown only once the jump has gone some way;
    /// a press made later jumps only if the floor still runs on until then, and one that comes after the floor's edge is a
    /// press in the air; a press with no point in reach only steers. By then a point off to the side may have slipped out of
    /// the search's angle. A knocked racer tumbles wherever the knock sends it, so no press can be promised.
    /// </summary>
    public override bool PressWouldGrab(GrabPoint point, float after = 0)
    {
        PawnSwingingSystem rope = Physics.swingingSystem;
        if (Physics.shocked || Physics.flailing)
            return false;

        return Physics.physicsStateType switch
        {
            PhysicsState.MidAir when !Physics.stompingGround => ReachesDuringHold(
                    point, FirstGrabInAir(after), FirstGrabInAir(after) + EarlyGrabGrace, Physics.FlightCarry, landsOnFloor: false,
                    eyeFollows: true)
                || ReachesAfterLanding(point, after),
            PhysicsState.Grounded when JumpDelay(point, after) is { } delay => after + delay <= 0 || Physics.FloorRunsOnFor(after + delay)
                ? ReachesWithJump(point, after + delay)
                : delay <= 0 && ReachesOffTheEdge(point, after),
            _ => false,
        };
    }

    private bool ReachesWithJump(GrabPoint point, float jumpAt) => ReachesDuringHold(
        point, FirstGrabAfterJump, GrabAfterJumpUntil, seconds => RunCarry(jumpAt) + Physics.GroundJumpCarry(seconds), landsOnFloor: true);

    /// <summary>
    /// Whether a press made so many seconds from now, once the runner has run off the floor's edge, takes the point. For a
    /// moment after the edge the runner still counts as standing, and the press jumps; after that it falls, and the press
    /// opens the while for the rope in the air. A person sees no edge at the point's mark, and a mark that went out there
    /// while such a press still takes the point would read as too late.
    /// </summary>
    private bool ReachesOffTheEdge(GrabPoint point, float after)
    {
        if (FloorEnds(after) is not { } edge)
            return false;
        if (after <= edge + PawnPhysics.AirGraceSeconds)
            return ReachesWithJump(point, after);

        Vector3 Carry(float seconds) => seconds <= edge ? RunCarry(seconds) : RunCarry(edge) + Physics.RunOffCarry(seconds - edge);
        var from = FirstGrabInAir(after, falls: edge + PawnPhysics.AirGraceSeconds);
        return ReachesDuringHold(point, from, from + EarlyGrabGrace, Carry, landsOnFloor: false, eyeFollows: true, wayFrom: edge);
    }

    /// <summary>How soon the floor ahead runs out as the racer runs on, if it does within so many seconds.</summary>
    private float? FloorEnds(float within)
    {
        for (var seconds = 0f; seconds < within + Clock.StepLength / 2; seconds += Clock.StepLength)
        {
            if (!Physics.FloorRunsOnFor(seconds))
                return seconds;
        }

        return null;
    }

    /// <summary>
    /// Whether a press made so many seconds from now, in a flight that comes down before its rope is thrown, takes the point
    /// with the jump that it makes on landing, once the landing's roll is over.
    /// </summary>
    private bool ReachesAfterLanding(GrabPoint point, float after)
    {
        if (!GrabPointInReach || Landing(after + LateJumpGrace) is not { } landing)
            return false;

        var rolls = Clock.Time + landing > Physics.timeWhenLeftGround + GroundedState.LandingAirSeconds;
        var jumpAt = MathF.Max(after, landing + (rolls ? PawnPhysics.RollSeconds : 0)) + Clock.StepLength;
        if (jumpAt - after > LateJumpGrace)
            return false;

        Vector3 touchdown = Physics.FlightCarry(landing);
        return ReachesDuringHold(
            point, FirstGrabAfterJump, GrabAfterJumpUntil,
            seconds => touchdown + RunCarry(jumpAt - landing) + Physics.GroundJumpCarry(seconds), landsOnFloor: true);
    }

    /// <summary>
    /// How soon the flight comes down to a floor, or meets a wall, if it does within so many seconds. A flight that comes down
    /// in water has no landing to jump from: the racer swims.
    /// </summary>
    private float? Landing(float within)
    {
        Vector3 start = player.Object.Position;
        Vector3 before = Vector3.Zero;
        for (var seconds = Clock.StepLength; seconds < within + Clock.StepLength / 2; seconds += Clock.StepLength)
        {
            Vector3 carried = Physics.FlightCarry(seconds);
            if (MeetsSomething(start + before, start + carried, out RayHit met))
                return met.Collider?.Object.Get<Surface>() is { data.type: SurfaceData.SurfaceType.Liquid } ? null : seconds;

            before = carried;
        }

        return null;
    }

    /// <summary>
    /// How much later than a press made so many seconds from now its jump would come: at once, or once a roll is over and
    /// the point is no longer held back after a release, if that is soon enough; null when no jump would come of it.
    /// </summary>
    private float? JumpDelay(GrabPoint point, float after)
    {
        var heldBack = Clock.Time < point.timeToGrab && Physics.swingingSystem.WouldReachAfter(point, Vector3.Zero);
        if (!GrabPointInReach && !heldBack)
            return null;

        var rollLeft = Physics.rolling ? Physics.rollEndsAt - Clock.Time : 0;
        var blockLeft = heldBack ? point.timeToGrab - Clock.Time : 0;
        var delay = MathF.Max(MathF.Max(rollLeft, blockLeft) - after, 0);
        if (delay <= 0)
            return 0;

        // A late jump comes from a step of its own.
        return delay + Clock.StepLength <= LateJumpGrace ? delay + Clock.StepLength : null;
    }

    /// <summary>
    /// A held press throws the rope at every step of its while, so the point need be in reach at one moment of it only: a
    /// flight that rises past a point's height and falls back below it still takes it. The while is looked along as far as
    /// a press that finds nothing in reach keeps it open, or until the flight comes down to a floor or runs into a wall,
    /// where the rope is no longer thrown. In a flight the camera keeps close behind the racer, so a point that a fall drops
    /// under rises out of the view, or behind the race's display, and is no longer found; after a jump from the ground it
    /// lags and then looks up, more than can be foretold, and is taken to stay where it is. A way that runs off a floor's
    /// edge is followed from the edge on, as a line from the deck to a point of the fall below it would cut through the deck.
    /// </summary>
    private bool ReachesDuringHold(
        GrabPoint point, float from, float until, Func<float, Vector3> carry, bool landsOnFloor, bool eyeFollows = false, float? wayFrom = null)
    {
        PawnSwingingSystem rope = Physics.swingingSystem;
        Vector3 start = player.Object.Position;
        Vector3 before = wayFrom is { } edge ? carry(edge) : Vector3.Zero;
        for (var seconds = from; seconds < until + HoldLookStep / 2; seconds += HoldLookStep)
        {
            Vector3 carried = carry(MathF.Min(seconds, until));
            if ((landsOnFloor && carried.Y < 0) || MeetsSomething(start + before, start + carried))
                return false;
            if (rope.WouldReachAfter(point, carried, eyeFollows ? carried : Vector3.Zero))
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
    private static bool MeetsSomething(Vector3 from, Vector3 to) => MeetsSomething(from, to, out _);

    private static bool MeetsSomething(Vector3 from, Vector3 to, out RayHit met)
    {
        Vector3 way = to - from;
        float length = way.Length();
        Vector3 feet = from - Vec.Up * (PawnPhysics.STANDING_HEIGHT - FeetClearance);
        met = default;
        return length > 0 && Engine.Physics.Raycast(feet, way / length, out met, length, PawnPhysics.GroundMask);
    }

    public override void Holding(TouchData touch)
    {
        if (!Physics.sideStepping)
            Physics.yawTarget += touch.delta.X * SteeringGain * Clock.StepLength;
        Physics.yawTarget = Math.Clamp(Physics.yawTarget, -MaxYaw, MaxYaw);

        switch (Physics.physicsStateType)
        {
            case PhysicsState.Grounded:
                JumpWhenAble();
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
        jumpWaits = false;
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

    private void JumpWhenAble()
    {
        if (!jumpWaits)
            return;
        if (Clock.Time > timeWhenLastPressed + LateJumpGrace)
        {
            jumpWaits = false;
        }
        else if (Controls.canJump && !Physics.rolling && GrabPointInReach)
        {
            jumpWaits = false;
            ManualJump();
        }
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
        jumpWaits = false;
        Vibration.Vibrate(HapticTypes.LightImpact);
    }
}
