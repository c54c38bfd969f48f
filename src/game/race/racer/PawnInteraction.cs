/*
 * Runs leaps and kicks as timed sequences on the pawn, which take the body over from the normal
 * physics step for a moment. Both kicks set physics.shocked, which makes PhysicsStep stop after
 * its ground probe and its snap or fall, so that no state or path correction alters the throw. A
 * leap makes the body kinematic instead, then hands it back with a launch velocity and one full
 * spin. Each sequence must run to its end, because its last lines undo what its first lines set.
 */
namespace Corvane.Game;

/// <summary>What the course does to a racer: leap points throw it, traffic and obstacles kick it.</summary>
public sealed class PawnInteraction : PawnComponent
{
    private const float LeapApproachSeconds = 0.1f;
    private const float LeapRestSeconds = 0.1f;
    private const float LeapSpin = 20;
    private const float VehicleKickLift = 30;
    private const float VehicleKickSpin = 17.5f;
    private const float VehicleKickSeconds = 0.1f;
    private const float VehicleKickPush = 20;
    private const float VehicleKickMaxSpeed = 60;
    private const float RepulseSeconds = 0.5f;

    private static readonly Vector3 LeapVelocity = new(0, 15, 30);

    public bool kickedByVehicle;
    public bool kickedByRepulsive;

    private Body Body => pawn.physics.rigidbody;

    public void LeapFromPoint(LeapPoint leapPoint) => pawn.Run(LeapFromPointSequence(leapPoint));

    /// <summary>
    /// A second kick of this kind is ignored until the sequence has cleared the flag; a repulsive
    /// kick has its own flag and can still overlap.
    /// </summary>
    public void KickedByVehicle(float upBoostMultiplier)
    {
        if (!kickedByVehicle)
            pawn.Run(KickedByVehicleSequence(upBoostMultiplier));
    }

    public void KickedByRepulsiveObject(Vector3 repulseVelocity)
    {
        if (!kickedByRepulsive)
            pawn.Run(KickedByRepulsiveObjectSequence(repulseVelocity));
    }

    private IEnumerable<Wait> LeapFromPointSequence(LeapPoint leapPoint)
    {
        PawnPhysics physics = pawn.physics;
        SceneObject racer = pawn.Object;
        (Vector3 startPosition, Quaternion startRotation) = (racer.Position, racer.Rotation);
        // The collider is off and the body kinematic so that nothing on the way can stop the glide
        // to the pivot. The snap needs its own suspension, because PhysicsStep snaps kinematic
        // bodies too.
        physics.collider.Enabled = false;
        Body.IsKinematic = true;
        physics.SuspendGroundSnap();

        for (var t = 0f; t < 1;)
        {
            // Progress is a share of the approach time: at 60 frames a second t grows by about
            // 0.167, so the glide takes about six frames.
            t += Clock.Delta / LeapApproachSeconds;
            racer.Position = Vec.Lerp(startPosition, leapPoint.pivotPoint.Position + Vec.Up * PawnPhysics.STANDING_HEIGHT, t);
            racer.Rotation = Rot.Lerp(startRotation, physics.pathRotation, t);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(LeapRestSeconds);

        Vector3 velocity = physics.AlongPath(LeapVelocity);
        physics.collider.Enabled = true;
        Body.IsKinematic = false;
        physics.SuspendGroundSnap();
        Body.Velocity = velocity;
        // The spin axis is level and at right angles to the flight: a velocity of (0, 15, 30)
        // gives the axis (-1, 0, 0), turned at 20 radians a second.
        Body.AngularVelocity = new Vector3(-velocity.Z, 0, velocity.X).Normalized() * LeapSpin;

        // Righted from the start, the racer would never get round, and would fly on its back.
        physics.SetState(PawnPhysics.PhysicsState.MidAir);
        physics.stabilizeRotation = false;
        // One full turn takes 2π / 20, about 0.31 seconds; only then may the racer be righted
        // again.
        yield return Wait.Seconds(MathF.Tau / LeapSpin);

        physics.stabilizeRotation = true;
        physics.EndSpin();
    }

    private IEnumerable<Wait> KickedByVehicleSequence(float upBoostMultiplier)
    {
        PawnPhysics physics = pawn.physics;
        physics.shocked = kickedByVehicle = true;
        if (pawn.mountableSystem.isMounted)
        {
            // A rider is thrown off by the dismount jump, with twice the boost, in place of the
            // lift that a racer on foot gets.
            pawn.mountableSystem.Unmount(jumpUp: true, upBoostMultiplier * 2);
        }
        else
        {
            physics.SetVerticalSpeed(VehicleKickLift * upBoostMultiplier);
            KnockIntoAir();
        }

        Body.AngularVelocity = Rng.Shared.InsideUnitSphere() * VehicleKickSpin * upBoostMultiplier;
        yield return Wait.Seconds(VehicleKickSeconds);

        Vector3 pushed = Body.Velocity + physics.AlongPath(0, 0, VehicleKickPush);
        // Each world axis is capped at 60 and the climb is cut off, so (10, 8, 70) becomes (10, 0,
        // 60).
        Body.Velocity = Vector3.Min(pushed, new Vector3(VehicleKickMaxSpeed)) with { Y = 0 };
        physics.SetFlailing(true);
        physics.shocked = kickedByVehicle = false;
    }

    private IEnumerable<Wait> KickedByRepulsiveObjectSequence(Vector3 repulseVelocity)
    {
        PawnPhysics physics = pawn.physics;
        physics.shocked = kickedByRepulsive = true;
        pawn.mountableSystem.Unmount(jumpUp: false, 1);
        KnockIntoAir();
        // The random axis has a length of at most one, so the spin never exceeds the repulse speed
        // in radians a second.
        Body.AngularVelocity = Rng.Shared.InsideUnitSphere() * repulseVelocity.Length();
        Body.Velocity = repulseVelocity;
        physics.SetFlailing(true);
        yield return Wait.Seconds(RepulseSeconds);

        physics.shocked = kickedByRepulsive = false;
    }

    private void KnockIntoAir()
    {
        PawnPhysics physics = pawn.physics;
        // The fall during the shock comes from SnapOrFall, which adds gravity only while this flag
        // is set.
        physics.useGravity = true;
        physics.SuspendGroundSnap();
        physics.SetState(PawnPhysics.PhysicsState.MidAir, force: true);
        pawn.ResetModelPosition();
    }
}
