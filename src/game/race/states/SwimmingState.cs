/*
 * Moves a racer across liquid in two layers. Swim drives the physics body on a flat level, while
 * RideWaves lifts and tilts only the skin by the heights from GetTextureHeightAt. For a mounted
 * racer TrackCrests switches touchingWater, which decides whether the skin follows the surface or
 * drops slowly through the air, and trailsDisabled remembers which look the vehicle was last
 * given. Until timeToRampJump has passed, StateStep does neither layer's work.
 */
namespace Corvane.Game;

/// <summary>Swimming or riding the jet ski: the body keeps to the flat surface while the skin bobs on the waves.</summary>
public sealed class SwimmingState : PawnPhysicsStateBehaviour
{
    private const float StartDrive = 10;
    private const float DriveRamp = 100;
    private const float Damping = 5;
    private const float Draught = 1;
    private const float SinkRate = 20;
    private const float SlopeSampleDistance = 0.2f;
    private const float TiltPerHeight = 500;
    private const float TiltRate = 20;
    private const float FloatingTurn = 1;
    private const float AirborneTurn = 0.1f;
    private const float BobRate = 5;
    private const float HopFallSpeed = 10;
    private const float LongHopSeconds = 0.4f;

    private static readonly Quaternion AirbornePose = Rot.Euler(0, 1, 0);

    /// <summary>
    /// Used as an acceleration: against the damping of 5 per second, a drive of 60 settles at a
    /// speed of 60 / 5 = 12.
    /// </summary>
    private float swimSpeed = StartDrive;
    private float wavePitch;
    private float waveRoll;
    private float waveJumpTime;
    private Vector2 waveOffset;
    private Vector2 waveOffset2;
    private Vector3 prevCenterPoint;
    private bool touchingWater;
    private bool waveEnded;
    /// <summary>
    /// True at first, so that the first touch of the water switches the vehicle to its afloat look.
    /// </summary>
    private bool trailsDisabled = true;

    private MountableSkin? VehicleSkin => pawn.mountableSystem.currentMountable?.skin;

    public override void Setup(Pawn pawn)
    {
        base.Setup(pawn);
        HoldUpright();
        physics.CancelStomp();
        physics.SetSliding(false);
        physics.swingingSystem.StopSwinging(canceled: false);
        if (physics.groundSurface.Exists())
            pawn.graphics.EnterLiquid(physics.groundSurface.data);
    }

    public override void StateStep()
    {
        base.StateStep();
        if (Clock.Time < physics.timeToRampJump)
        {
            // The flag is cleared right after, so the look changes once, not on each step of the
            // ramp jump.
            if (touchingWater)
                ShowVehicleAirborne();
            touchingWater = false;
            return;
        }

        Swim();
        if (pawn.graphics.currentPawnSkin.OrNull() is { } skin)
            RideWaves(skin.Object);
    }

    /// <summary>The point with its height replaced by that of the waves there.</summary>
    public Vector3 GetTextureHeightAt(Vector3 worldPoint)
    {
        PawnPhysics.LiquidData liquid = physics.liquidData;
        if (liquid.texture is not { } waves)
            return worldPoint with { Y = 0 };

        Vector2 place = new Vector2(worldPoint.X, worldPoint.Z) * liquid.waveScale;
        (Vector2 first, Vector2 second) = (place + waveOffset, place + waveOffset2);
        // The samples are multiplied, so a crest is high only where both layers are: 0.5 and 0.8
        // give 0.4, and with an amplitude of 2 a height of 0.8. The height is a wave offset that
        // ignores the point's own Y.
        var crest = waves.Sample(first.X, first.Y).R * waves.Sample(second.X, second.Y).R;
        return worldPoint with { Y = crest * liquid.waveAmplitude };
    }

    private void Swim()
    {
        var dt = Clock.StepLength;
        if (physics.groundBelow)
        {
            var y = Maths.Lerp(rigidbody.Position.Y, physics.groundPoint.Y - Draught, SinkRate * dt);
            // The body is eased to 1 below the surface point, but never set lower than
            // minLiquidPositionY.
            physics.SetHeight(MathF.Max(y, physics.minLiquidPositionY));
        }

        // Built on vel2D, which the base step has just measured, so vertical speed is dropped
        // here.
        rigidbody.Velocity = vel2D * (1 - Damping * dt);
        if (!PawnPhysics.Racing)
            return;

        // A vehicle sets the drive at once, while a swimmer works up to it from 10 at 100 per
        // second.
        if (pawn.mountableSystem.currentMountable is { } vehicle)
            swimSpeed = vehicle.GetSpeed();
        else if (swimSpeed < Tarvex.gameConfig.swimmingSpeed)
            swimSpeed += DriveRamp * dt;
        PushForward(swimSpeed * dt);
    }

    private void RideWaves(SceneObject skin)
    {
        SceneObject racer = pawn.Object;
        Vector3 center = GetTextureHeightAt(racer.Position);
        (waveOffset, waveOffset2) = Water.Offsets(Clock.TimeSinceSceneLoad);
        // Other racers keep a wave pitch and roll of zero and so lean only with their steering.
        if (pawn.isPlayer)
            TiltWithWave(racer, center.Y);

        // The wave is laid on top of the body's own height, so the skin bobs around a body that
        // stays level.
        var height = center.Y + racer.Position.Y + physics.liquidData.surfaceHeight;
        var mounted = pawn.mountableSystem.isMounted;
        if (mounted)
            TrackCrests(center, landed: skin.Position.Y <= height);
        else
            rigidbody.Rotation = Rot.Euler(0, physics.PathYaw + physics.yaw, 0);

        // A swimmer follows the surface even when touchingWater is false; only a vehicle can hop.
        if (touchingWater || !mounted)
        {
            Quaternion tilt = Rot.Euler(wavePitch, 0, physics.yawLean + waveRoll);
            skin.LocalRotation = Rot.RotateTowards(skin.LocalRotation, tilt, FloatingTurn);
        }
        else
        {
            skin.LocalRotation = Rot.RotateTowards(skin.LocalRotation, AirbornePose, AirborneTurn);
            // The lerp below takes just a share of this drop: with a step of 0.02 the target is
            // 0.2 lower and the weight 0.1, so the skin sinks by 0.02.
            height = skin.Position.Y - HopFallSpeed * Clock.StepLength;
        }

        skin.Position = skin.Position with { Y = Maths.Lerp(skin.Position.Y, height, BobRate * Clock.StepLength) };
    }

    private void TiltWithWave(SceneObject racer, float height)
    {
        var ahead = GetTextureHeightAt(racer.Position + racer.Forward * SlopeSampleDistance).Y;
        var beside = GetTextureHeightAt(racer.Position + racer.Right * SlopeSampleDistance).Y;
        // A height difference of only 0.01 over the sample distance makes a target tilt of 5
        // degrees.
        wavePitch = Maths.Lerp(wavePitch, (height - ahead) * TiltPerHeight, TiltRate * Clock.StepLength);
        waveRoll = Maths.Lerp(waveRoll, (beside - height) * TiltPerHeight, TiltRate * Clock.StepLength);
    }

    /// <summary>A vehicle leaves the water where a wave that was rising starts to fall.</summary>
    private void TrackCrests(Vector3 center, bool landed)
    {
        if (touchingWater)
        {
            var rising = center.Y >= prevCenterPoint.Y;
            // Set once a rise has been seen since landing, so a vehicle that lands on a falling
            // wave stays on it. With heights 1.0, 1.2 and 1.1 the second step sets the flag and
            // the third starts the hop.
            waveEnded |= rising;
            if (waveEnded && !rising)
            {
                waveJumpTime = Clock.Time;
                touchingWater = false;
            }
        }
        else if (landed)
        {
            if (trailsDisabled)
                ShowVehicleAfloat();
            // A negative time means no hop is under way, which keeps the check below from firing
            // while afloat.
            waveJumpTime = -1;
            touchingWater = true;
            waveEnded = false;
        }

        // Hops of up to 0.4 seconds keep the trails and the afloat look, so small waves don't make
        // them flicker.
        if (waveJumpTime > 0 && Clock.Time > waveJumpTime + LongHopSeconds && !trailsDisabled)
            ShowVehicleAirborne();
        // Updated in the air too, so that the first step after a landing compares with the step
        // just before.
        prevCenterPoint = center;
    }

    private void ShowVehicleAirborne()
    {
        VehicleSkin?.ToggleJumping(true);
        VehicleSkin?.DisableTrails();
        trailsDisabled = true;
    }

    private void ShowVehicleAfloat()
    {
        VehicleSkin?.ToggleJumping(false);
        VehicleSkin?.EnableTrails();
        trailsDisabled = false;
    }
}
