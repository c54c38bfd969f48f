/*
 * Moves a racer that has no ground under it. Setup frees the rotation that the ground states
 * freeze, clears the surfaces and starts the delay before a rope may be taken. Each StateStep
 * steers first, then takes one of two ways: on a rope, Swing does the rest of the work; in free
 * flight, HoldSpeedBand corrects the velocity and Stabilize turns the body to the pose that
 * FlightRotation picks.
 */
namespace Corvane.Game;

/// <summary>Flying, falling and hanging on the rope.</summary>
public sealed class MidAirState : PawnPhysicsStateBehaviour
{
    /// <summary>How long after a racer leaves the ground no rope may be taken.</summary>
    internal const float GrabDelay = 0.15f;
    /// <summary>Below this speed along the path a flight is pushed on, above it held back.</summary>
    internal const float SlowSpeed = 5;
    private const float SlowPush = 10;
    private const float BackwardPush = 50;
    /// <summary>The share of a rise lost per second, on top of gravity.</summary>
    internal const float RiseDamping = 1.5f;
    private const float PitchPerSpeedSquared = 0.2f;
    private const float MaxPitch = 30;
    private const float TurnRate = 10;
    private const float FastSwingDamping = 0.05f;
    private const float UndrivenSwingDamping = 2;
    private const float UndrivenSwingGravity = 40;
    private const float SwingClearance = 3;

    /// <summary>Turns a frame that looks up the rope into one that hangs from it and faces the swing's way.</summary>
    private static readonly Quaternion Hanging = Rot.Euler(0, 90, 90);
    private static readonly Quaternion FeetFirst = Rot.Euler(-90, 0, 0);

    /// <summary>
    /// The cases are tried in order, so distanceFinisher counts only while the racer is flailing.
    /// </summary>
    private float SideSpeed => physics switch
    {
        { flailing: false } => Tarvex.gameConfig.midAirSideSpeed,
        { distanceFinisher: true } => Tarvex.gameConfig.finisherFlailingSideSpeed,
        _ => Tarvex.gameConfig.flailingSideSpeed,
    };

    public override void Setup(Pawn pawn)
    {
        base.Setup(pawn);
        physics.collider.Material = physics.midAirPhysMaterial;
        rigidbody.FreezeRotation = false;
        physics.SetSliding(false);
        pawn.ResetSkinRotation();
        physics.groundSurface = physics.wallSurface = null;
        physics.stabilizeRotation = true;
        physics.swingingSystem.allowedSwingingTime = Clock.Time + GrabDelay;
        physics.timeWhenLeftGround = Clock.Time;
    }

    public override void StateStep()
    {
        base.StateStep();
        var finished = pawn.raceSystem.crossedFinishline;
        // After the finish line the call is still made, with a side speed of zero. A mounted racer
        // is not steered here.
        if (!pawn.mountableSystem.isMounted)
            physics.SteerInAir(finished ? 0 : SideSpeed);

        if (physics.swingingSystem.swinging)
        {
            Swing(physics.swingingSystem);
            // Without this return the speed band and the stabilizing would work against the swing.
            return;
        }

        if (!finished)
            HoldSpeedBand();
        // A trick, flailing or a cleared stabilizeRotation leaves the body's turning to others.
        if (!pawn.tricks.doingTrick && !physics.flailing && physics.stabilizeRotation)
            Stabilize();
    }

    private void Swing(PawnSwingingSystem rope)
    {
        var dt = Clock.StepLength;
        Vector3 anchor = rope.grabAnchor.Position;
        // The anchor may move, so the joint is given its position again each step; without a joint
        // nothing is assigned.
        rope.springJoint?.Anchor = anchor;
        Quaternion frame = Rot.Look((anchor - position).Normalized(), physics.AlongPath(Vec.Right)) * Hanging;
        Vector3 forward = frame.Rotate(Vec.Forward);
        if (rope.rotateTowardsGrabPoint)
            rigidbody.Rotation = frame * Rot.Euler(0, physics.yaw, 0);

        // Braking and driving exclude each other: at or above maxSwingSpeed the swing loses 5% of
        // its speed per second, and only below it does a SwingAround point add speed.
        if (rigidbody.Velocity.Length() >= rope.maxSwingSpeed)
            rigidbody.Velocity -= rigidbody.Velocity * FastSwingDamping * dt;
        else if (rope is { autoAccelerate: true, grabPoint: { type: GrabPoint.GrabPointType.SwingAround } point })
            rigidbody.Velocity += forward * point.swingSpeed * rope.SwingSpeedModifier * dt;

        // A rope that doesn't accelerate by itself loses speed along the swing and is pulled down
        // by an extra 40 per second, so it comes to hang.
        if (!rope.autoAccelerate)
            rigidbody.Velocity -= (forward * physics.localVelocity.Z * UndrivenSwingDamping + Vec.Up * UndrivenSwingGravity) * dt;

        // Lifts a swing that dips too low back to 3 above the ground found below.
        if (physics.groundBelow && position.Y < physics.groundPoint.Y + SwingClearance)
            physics.SetHeight(physics.groundPoint.Y + SwingClearance);
    }

    private void HoldSpeedBand()
    {
        // Speeds from 0 to 5, both included, fall through to the gentle push; flying backwards
        // gets five times as much.
        var push = physics.localPathVelocity.Z switch
        {
            > SlowSpeed => -physics.ZVelocityDamping,
            < 0 => BackwardPush,
            _ => SlowPush,
        };
        PushForward(push * Clock.StepLength);
        // Only a rise is damped, a fall is left alone. With a step of 0.02 the factor is 1 - 1.5 *
        // 0.02 = 0.97.
        if (rigidbody.Velocity.Y > 0)
            physics.SetVerticalSpeed(rigidbody.Velocity.Y * (1 - RiseDamping * Clock.StepLength));
    }

    private void Stabilize()
    {
        rigidbody.AngularVelocity *= 1 - Clock.StepLength;
        rigidbody.Rotation = Rot.Lerp(rigidbody.Rotation, FlightRotation(), TurnRate * Clock.StepLength);
    }

    private Quaternion FlightRotation()
    {
        // A mount follows the path and the steering, and it comes before the stomp, so a mounted
        // racer doesn't take the feet-first pose.
        if (pawn.mountableSystem.isMounted)
            return physics.pathRotation * Rot.Euler(physics.pitch, physics.yaw, 0);
        if (physics.stompingGround)
            return yawRotation * Rot.Look(rigidbody.Velocity.Normalized(), yawRotation.Rotate(Vec.Forward)) * FeetFirst;

        // The sign follows the vertical speed in forward flight. 10 forward and 5 up give 10 * 5 *
        // 0.2 = 10 degrees; 20 and 10 would give 40, which is cut to 30.
        var pitch = physics.localPathVelocity.Z * rigidbody.Velocity.Y * PitchPerSpeedSquared;
        return yawRotation * Rot.Euler(Math.Clamp(pitch, -MaxPitch, MaxPitch), 0, 0);
    }
}
