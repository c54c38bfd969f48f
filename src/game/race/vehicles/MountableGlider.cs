/*
 * Carries a racer through the air in stages that one sequence times. Mount starts GliderSequence,
 * which throws the rider up in a spin, then sets fullyMounted and, after a spell of full flight,
 * raises fallT towards 1. PhysicsStep does nothing until fullyMounted is set; from then on Fly
 * works out the velocity from pitch, yaw and fallT, and a landing or a wall throws the rider off.
 * The sequence writes to the rider's physics, so it must not outlive the ride.
 */
namespace Corvane.Game;

/// <summary>The glider: it launches with a spin, flies fast for a while, then slows and sinks until it lands.</summary>
public sealed class MountableGlider : Mountable
{
    private const float LaunchSnapPause = 0.75f;
    private const float LaunchSpin = 25;
    private const float LaunchSeconds = 0.5f;
    private const float LaunchSpinDamping = 2;
    private const float ClimbCostPerDegree = 0.6f;
    private const float Acceleration = 100;
    private const float LevelSink = -10;
    private const float StalledSink = -60;
    private const float SpentSink = -50;
    private const float SpentSpeedShare = 0.2f;
    private const float FreshDrift = 20;
    private const float SpentDrift = 30;
    private const float Drag = 3;
    private const float LandingReach = 1.2f;

    private static readonly Vector3 LaunchVelocity = new(0, 15, 15);

    public float minFieldOfView = 100;
    public float maxFieldOfView = 120;
    public float minFieldOfViewForwardVel = 40;
    public float maxFieldOfViewForwardVel = 55;
    public float rePickupBoostUpMultiplier = 1;
    public float rePickupBoostForwardMultiplier = 6;
    public float forwardVelocity;
    public bool fullyMounted;
    public Vector3 baseVelocity;
    public float speed = 200;
    public float maxSpeed = 200;
    public float fallSpeed;

    /// <summary>0 in full flight, rising to 1 as the glider slows.</summary>
    public float fallT;
    public float normalSpeedDuration = 6;
    public float speedDecreasingDuration = 6;

    private Sequence? gliderSequence;

    public override PawnPhysics.PhysicsState PhysicsState => PawnPhysics.PhysicsState.MidAir;

    public override void Mount(Pawn pawn)
    {
        base.Mount(pawn);
        // The config replaces the field values, and must do so before the sequence comes to wait
        // on them.
        normalSpeedDuration = Tarvex.gameConfig.gliderNormalSpeedDuration;
        speedDecreasingDuration = Tarvex.gameConfig.gliderSpeedDecreasingDuration;
        pawn.physics.collider.Material = pawn.physics.midAirPhysMaterial;
        CameraSystem.instance.SetCommonVirtualCamera(CommonVirtualCamera.CommonCameraType.Gliding);
        gliderSequence?.Stop();
        gliderSequence = Run(GliderSequence(pawn.physics));
    }

    public override void Unmount()
    {
        // The dropped glider lives on for a while, and a sequence still in its launch would go on
        // to switch the former rider's gravity off.
        gliderSequence?.Stop();
        gliderSequence = null;
        base.Unmount();
    }

    /// <summary>Pick-ups do not boost a glider; only <see cref="Repickup"/> does.</summary>
    public override void Boost(float boostUp, float boostForward, bool reset)
    {
    }

    /// <summary>
    /// Goes round the empty override to the base boost. It leaves fallT and the sequence as they
    /// are, so a late re-pickup gives a push but does not renew the full flight.
    /// </summary>
    public void Repickup(float boostUp, float boostForward, bool reset) => base.Boost(boostUp, boostForward, reset);

    public override float GetControlSensitivity() => Tarvex.gameConfig.gliderControlSensitivity;

    public override void PhysicsStep()
    {
        if (!fullyMounted || pawn is null || pawnPhysics is not { } physics)
            return;

        pawn.graphics.currentPawnSkin.OrNull()?.Object.LocalRotation = Rot.Euler(0, 0, physics.yawLean);
        Fly(physics);

        // Only a sinking glider can land: without the velocity test, one that rises close above
        // the ground would be thrown off.
        var lands = physics.rigidbody.Velocity.Y < 0
            && Physics.Raycast(pawnTransform!.Position, Vec.Down, LandingReach, PawnPhysics.SolidMask);
        if (lands || physics.FacesUnmountingWall)
            ThrowRiderOff();
    }

    private void Fly(PawnPhysics physics)
    {
        var dt = Clock.StepLength;

        // A negative pitch is nose up, and costs speed.
        if (physics.pitch < 0 && speed > 0)
            speed += physics.pitch * ClimbCostPerDegree * dt;
        else if (speed < maxSpeed)
            speed += Acceleration * dt;
        // The steeper the climb, the faster the sink: -10 when level, -35 at half of MAX_ANGLE
        // nose up, -60 at the full angle.
        fallSpeed = Maths.Lerp(LevelSink, StalledSink, Maths.InverseLerp(0, -FlyingControls.MAX_ANGLE, physics.pitch));

        Quaternion flight = physics.pathRotation * Rot.Euler(physics.pitch, physics.yaw, 0);
        baseVelocity = flight.Rotate(Vec.Forward * Maths.Lerp(speed, speed * SpentSpeedShare, fallT));
        Vector3 drift = physics.AlongPath(0, Maths.Lerp(fallSpeed, SpentSink, fallT), Maths.Lerp(FreshDrift, SpentDrift, fallT));
        // Drag takes away about three times the velocity per second, so a steady push settles near
        // a third of itself. In level flight at full speed 200 + 20 forward gives about 73; with
        // fallT at 1 it is 40 + 30, which gives about 23.
        physics.rigidbody.Velocity = (physics.rigidbody.Velocity + (drift + baseVelocity) * dt) * (1 - Drag * dt);
    }

    private IEnumerable<Wait> GliderSequence(PawnPhysics physics)
    {
        Body body = physics.rigidbody;
        fullyMounted = false;

        // Nothing rights a flailing racer, and nothing in the air ends its flailing: it would tumble for the whole flight.
        physics.SetFlailing(false);
        physics.stabilizeRotation = false;
        physics.useGravity = true;
        // This pause outlasts the launch, so the ground snap cannot pull the rider back down
        // before the flight begins.
        physics.SuspendGroundSnap(LaunchSnapPause);
        body.FreezeRotation = false;
        body.Velocity = physics.AlongPath(LaunchVelocity);
        body.AngularVelocity = physics.AlongPath(0, 0, Rng.Shared.Chance(0.5f) ? -LaunchSpin : LaunchSpin);
        for (var elapsed = 0f; elapsed < LaunchSeconds; elapsed += Clock.Delta)
        {
            // Over the half second this takes the spin from 25 down to roughly 9.
            body.AngularVelocity *= 1 - LaunchSpinDamping * Clock.Delta;
            yield return Wait.Frame;
        }

        physics.stabilizeRotation = true;
        // From here on Fly supplies the sink itself, and gravity would come on top of it.
        physics.useGravity = false;
        fullyMounted = true;
        yield return Wait.Seconds(normalSpeedDuration);

        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta / speedDecreasingDuration;
            fallT = Curves.smooth.Evaluate(t);
            yield return Wait.Frame;
        }
    }
}
