/*
 * Carries out a racer's physics step, in an order that matters. The ground probe comes first,
 * because the snap, the state choice and the slope lift all read its results. The path frame
 * follows, then the wall probe, which looks along it, and then the state is chosen and stepped.
 * Corrections to speed and height come after the state and the vehicle have moved the body. A dead
 * or shocked racer gets only the probe and the snap or fall, so it still drops and lands.
 */
namespace Corvane.Game;

public partial class PawnPhysics
{
    private const float GroundReach = 1.3f;
    private const float MaxGroundedRiseSpeed = 0.5f;
    private const float MaxSlope = 30.01f;
    private const float MinRise = 0.0001f;
    private const float SlopeClearance = 0.03f;
    private const float SnapRate = 50;
    private const float SunkenSnapRate = 10;
    /// <summary>How long a racer that has lost the floor under it still counts as standing.</summary>
    internal const float AirGraceSeconds = 0.15f;
    private const float WallReach = 1;
    private const float SideWallReach = 0.75f;
    private const float MaxWallLean = 0.25f;
    private const float MinClimbApproachSpeed = -0.1f;
    private const int DeadlyLiquidGroundType = 1;

    private static readonly Vector3 Knees = new(0, -0.5f, 0);

    private SurfaceData.SurfaceType prevGroundBellowSurfaceType;

    /// <summary>Whether the wall ahead is one that throws a rider off.</summary>
    public bool FacesUnmountingWall => wallFound && wallSurface.Exists() && wallSurface.data.unmountOnWallHit;

    /// <summary>
    /// A normal with a Y below 0.25 means a wall within about 14 degrees of upright. The speed
    /// limit just below zero lets a racer that has been stopped by the wall still climb it.
    /// </summary>
    private bool FacesClimbableWall =>
        !stompingGround
        && localPathVelocity.Z > MinClimbApproachSpeed
        && wallFound
        && wallSurface.Exists()
        && wallSurface.data.climbable
        && MathF.Abs(wallHit.Normal.Y) < MaxWallLean;

    public void PhysicsStep()
    {
        // Taken once, so the probes, the snap and the fall check judge the same spot, even after
        // the body has been moved within the step.
        Vector3 position = pawn.Object.Position;
        Surface? surfaceBelow = ProbeGround(position);
        if (pawn.isPlayer && surfaceBelow is not null)
            NoteSurfaceBelow(surfaceBelow.data.type);
        var snapped = SnapOrFall(position);
        if (!pawn.health.alive || shocked)
            return;

        StepPathFrame(position);
        if (!rigidbody.IsKinematic)
        {
            ProbeWall(surfaceBelow);
            ChooseState();
            stateBehaviour.StateStep();
        }

        // Asked again, because the state chosen or stepped above may have made the body kinematic.
        if (!rigidbody.IsKinematic)
            pawn.mountableSystem.currentMountable?.PhysicsStep();

        SearchGrabPoints();
        KeepOnTrack();
        // Comes after the state, the vehicle and the track push, as the lift depends on the
        // horizontal speed they leave.
        if (snapped && !rigidbody.IsKinematic)
            ClearRisingGround();
        if (HasFallenOff(position))
            Kill();
        if (surfaceBelow?.data.type == SurfaceData.SurfaceType.Liquid && rigidbody.Position.Y < minLiquidPositionY)
            SetHeight(minLiquidPositionY);

        // These are relative to the racer's own facing, unlike localPathVelocity, which is
        // relative to the path.
        localVelocity = pawn.Object.DirectionToLocal(rigidbody.Velocity);
        localAngularVelocity = pawn.Object.DirectionToLocal(rigidbody.AngularVelocity);
    }

    public void SetHeight(float y) => rigidbody.Position = rigidbody.Position with { Y = y };

    /// <summary>Looks for a wall to run along, first to the left.</summary>
    public bool TryFindSideWall()
    {
        Vector3 origin = pawn.Object.Position + Knees;
        Vector3 right = AlongPath(Vec.Right);
        // The right side is probed only when the left misses, so with walls on both sides
        // sideWallHit describes the left one.
        sideWallFound = Physics.Raycast(origin, -right, out sideWallHit, SideWallReach, SolidMask)
            || Physics.Raycast(origin, right, out sideWallHit, SideWallReach, SolidMask);
        return sideWallFound;
    }

    private Surface? ProbeGround(Vector3 position)
    {
        // The ray starts one unit above the racer, so a floor that it has sunk into a little is
        // still found.
        groundBelow = Physics.Raycast(position + Vec.Up, Vec.Down, out groundHit, float.PositiveInfinity, GroundMask);
        // With no floor the height is minus infinity, which makes the reach tests here and in
        // SnapOrFall fail by themselves.
        groundPoint = groundBelow ? groundHit.Point : position with { Y = float.NegativeInfinity };
        // Over a floor at height 2 the racer counts as standing below 3.3, unless it rises at 0.5
        // or faster, as in a jump.
        groundFound = position.Y < groundPoint.Y + GroundReach && rigidbody.Velocity.Y < MaxGroundedRiseSpeed;
        slopeAngle = groundBelow ? Vec.Angle(Vec.Up, groundHit.Normal) : 0;
        return groundHit.Collider?.Object.Get<Surface>();
    }

    private void NoteSurfaceBelow(SurfaceData.SurfaceType type)
    {
        if (type == prevGroundBellowSurfaceType)
            return;

        prevGroundBellowSurfaceType = type;
        var liquid = type == SurfaceData.SurfaceType.Liquid;
        // The level is noted only when the surface type changes to liquid; PhysicsStep uses it as
        // the lowest height over liquid.
        if (liquid)
            minLiquidPositionY = groundPoint.Y;
        SoundManager.instance.OrNull()?.ToggleWaterSource(liquid);
    }

    /// <summary>
    /// Holds the racer at standing height over the floor, or else lets it fall, and tells which.
    /// Slopes steeper than about 30 degrees never hold it, so it slides off under gravity.
    /// </summary>
    private bool SnapOrFall(Vector3 position)
    {
        // A climb starts at the foot of its wall, where the snap would hold it down for good.
        var snaps = position.Y < groundPoint.Y + GroundReach
            && slopeAngle <= MaxSlope
            && Clock.Time > jumpCooldown
            && physicsStateType != PhysicsState.Climbing;
        if (snaps)
        {
            var y = rigidbody.Position.Y;
            // With a step of 0.02 seconds the normal rate closes the whole gap at once (50 * 0.02
            // = 1), while a racer below the floor is raised by a fifth of the gap per step.
            var rate = y < groundPoint.Y ? SunkenSnapRate : SnapRate;
            SetVerticalSpeed(0);
            SetHeight(Maths.Lerp(y, groundPoint.Y + STANDING_HEIGHT, Clock.StepLength * rate));
        }
        else if (useGravity)
        {
            rigidbody.Velocity += Physics.Gravity * Clock.StepLength;
        }

        return snaps;
    }

    /// <summary>
    /// Lifts the body by what the slope rises in this step. Left to strike the slope, it would turn some of its speed upward
    /// in every step for the snap to erase, and crawl uphill.
    /// </summary>
    private void ClearRisingGround()
    {
        Vector3 normal = groundHit.Normal;
        // The rise of the floor's plane under the horizontal motion: on a 30 degree slope at 10
        // units a second it is 10 * 0.5 / 0.866 = 5.8 a second, or 0.115 in a step of 0.02. The
        // snap has already ruled out steep normals, so normal.Y is well above zero.
        var rise = -Vector3.Dot(normal, rigidbody.Velocity with { Y = 0 }) / normal.Y * Clock.StepLength;
        if (rise <= MinRise)
            return;

        // A round foot touches a slope beside its lowest point and so must stand higher: a radius
        // of 0.5 on 30 degrees needs 0.5 * (1.155 - 1), about 0.08.
        var capsuleOverhang = collider.Radius * (1 / normal.Y - 1);
        SetHeight(MathF.Max(rigidbody.Position.Y, groundPoint.Y + STANDING_HEIGHT + capsuleOverhang + rise + SlopeClearance));
    }

    private void ProbeWall(Surface? surfaceBelow)
    {
        Quaternion facing = stateBehaviour is ClimbingState climbing ? climbing.wallRotation : pathRotation;
        wallFound = Physics.Raycast(pawn.Object.Position + Knees, facing.Rotate(Vec.Forward), out wallHit, WallReach, SolidMask);
        // On a miss the last surface is kept, so wallFound must be checked before wallSurface is
        // read.
        if (wallFound)
            wallSurface = wallHit.Collider?.Object.Get<Surface>();
        if (groundFound)
        {
            // Both values outlive the contact: the time feeds the grace period in ChooseState, and
            // the surface is that of the last floor touched.
            groundSurface = surfaceBelow;
            timeWhenGroundWasFound = Clock.Time;
        }
    }

    /// <summary>
    /// A climbable wall takes precedence over the floor, and the floor over the air. Outside the
    /// race such a wall leaves the state as it is. Climbing and a pull towards a grab point are not
    /// ended here.
    /// </summary>
    private void ChooseState()
    {
        var pulled = swingingSystem is { swinging: true, grabPointType: GrabPoint.GrabPointType.PullTowards };
        if (pulled || physicsStateType == PhysicsState.Climbing)
            return;

        if (FacesClimbableWall)
        {
            if (Racing)
                SetState(PhysicsState.Climbing);
        }
        else if (groundFound && groundSurface.Exists())
        {
            if (groundSurface.data.type == SurfaceData.SurfaceType.Solid)
                SetState(PhysicsState.Grounded);
            else if (physicsStateType != PhysicsState.Swimming)
                EnterLiquid(groundSurface.data);
        }
        else if (Clock.Time > timeWhenGroundWasFound + AirGraceSeconds)
        {
            // Short gaps in the floor keep the old state, since this waits 0.15 seconds from the
            // last contact.
            SetState(PhysicsState.MidAir);
        }
    }

    private void EnterLiquid(SurfaceData liquid)
    {
        // A jet ski stays under its rider on liquid; anything else is left before swimming starts.
        if (!pawn.mountableSystem.Rides(AnimHash.VehicleId.JetSki))
            pawn.mountableSystem.Unmount(jumpUp: false, 1);
        // Filled before the change of state, so that the waves of this liquid are in place when
        // swimming begins.
        liquidData.SetData(liquid);
        SetState(PhysicsState.Swimming);
        if (Tarvex.gameConfig.groundType == DeadlyLiquidGroundType)
            Kill();
    }

    private void SearchGrabPoints()
    {
        if (swingingSystem.swinging || stompingGround || pawn.raceSystem.crossedFinishline || !pawn.health.alive)
            return;

        // The last point is forgotten, or a hold would swing on one that was passed long ago.
        if (pawn.mountableSystem.currentMountable is { allowGrappling: false })
            swingingSystem.nearestGrabPoint = null;
        else
            swingingSystem.DetectGrapplePoints();
    }

    /// <summary>
    /// Being below the path is not enough: the racer must also be sinking, with no solid surface at
    /// any depth beneath it. The ray comes last, so it is cast only when the cheaper tests pass.
    /// </summary>
    private bool HasFallenOff(Vector3 position) =>
        !swingingSystem.swinging
        && !pawn.raceSystem.crossedFinishline
        && position.Y < pathSpace.Position.Y + FLOOR_HEIGHT
        && rigidbody.Velocity.Y < 0
        && !Physics.Raycast(position, Vec.Down, float.PositiveInfinity, SolidMask);

    /// <summary>
    /// A player who has reached the distance finisher crash-lands; for everyone else this is a
    /// death, which has no further effect on a racer already dead.
    /// </summary>
    private void Kill()
    {
        if (pawn is Player player && player.raceSystem.distanceFinisherReached)
            player.CrashLand();
        else
            pawn.health.Death();
    }
}
