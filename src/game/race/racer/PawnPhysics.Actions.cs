namespace Corvane.Game;

public partial class PawnPhysics
{
    private const float SlopeJumpShare = 0.5f;
    private const float WallJumpTurn = 700;
    private const float AirSideDamping = 10;
    private const float StompSpeed = 40;
    private const float StompSpeedKept = 0.5f;
    public const float RollSeconds = 0.2f;
    private const float UncrouchDelay = 0.5f;
    private const float SideStepSpeed = 30;
    private const float SideStepOutSeconds = 0.05f;
    private const float SideStepHoldSeconds = 0.05f;
    private const float SideStepBackSeconds = 0.2f;

    /// <summary>How far a floor ahead may rise or fall from the racer's feet and still be run onto, as a kerb, beyond a slope.</summary>
    private const float FloorStepAhead = 1.5f;

    private static readonly Vector3 SlidingColliderCenter = new(0, 0.125f, 0);

    private Sequence? rollSequence;
    private Sequence? sideStepSequence;

    private PawnSoundClips Clips => pawn.audio.clips;

    private float JumpHeight => pawn.mountableSystem.currentMountable?.mountableType switch
    {
        AnimHash.VehicleId.Glider => Tarvex.gameConfig.gliderJumpHeight,
        AnimHash.VehicleId.Skate => Tarvex.gameConfig.skateJumpHeight,
        AnimHash.VehicleId.Scooter => Tarvex.gameConfig.scooterJumpHeight,
        AnimHash.VehicleId.Bicycle => Tarvex.gameConfig.bicycleJumpHeight,
        AnimHash.VehicleId.JetSki => Tarvex.gameConfig.jetSkiJumpHeight,
        _ => Tarvex.gameConfig.groundJumpHeight + slopeAngle * SlopeJumpShare,
    };

    private Vector3 GroundJumpPush => new(0, JumpHeight, Tarvex.gameConfig.groundJumpMomentum);

    public void GroundJump()
    {
        TakeOff();
        pawn.graphics.GroundJump();
        CancelStomp();
        SetSliding(false);
        SetState(PhysicsState.MidAir);
        rigidbody.Velocity += AlongPath(GroundJumpPush);
    }

    /// <summary>How far a ground jump made now, with the steering let go, would have carried the racer after so many seconds.</summary>
    public Vector3 GroundJumpCarry(float seconds) => FlightCarry(rigidbody.Velocity with { Y = 0 } + AlongPath(GroundJumpPush), seconds);

    /// <summary>
    /// Whether the racer, running on as it goes, would still have solid floor under it after so many seconds: not water, not
    /// a drop. What may stand in its way is left alone.
    /// </summary>
    public bool FloorRunsOnFor(float seconds)
    {
        Vector3 run = (rigidbody.Velocity with { Y = 0 }) * seconds;
        Vector3 feet = pawn.Object.Position - Vec.Up * STANDING_HEIGHT + run;
        var reach = run.Length() * MathF.Tan(MaxSlope * Maths.Deg2Rad) + FloorStepAhead;
        return Physics.Raycast(feet + Vec.Up * reach, Vec.Down, out RayHit floor, 2 * reach, GroundMask)
            && floor.Collider?.Object.Get<Surface>() is not { data.type: SurfaceData.SurfaceType.Liquid };
    }

    /// <summary>How far a run off the floor's edge, as the racer runs now and with the steering let go, carries it in so many seconds.</summary>
    public Vector3 RunOffCarry(float seconds) => FlightCarry(rigidbody.Velocity with { Y = 0 }, seconds);

    /// <summary>How far the racer's flight, with the steering let go, carries it in so many seconds.</summary>
    public Vector3 FlightCarry(float seconds) => FlightCarry(rigidbody.Velocity, seconds);

    /// <summary>A flight as the mid-air state shapes it: its drift damped, its rise slowed and its speed along the path held back.</summary>
    private Vector3 FlightCarry(Vector3 velocity, float seconds)
    {
        var dt = Clock.StepLength;
        Vector3 local = Quaternion.Inverse(pathRotation).Rotate(velocity);
        Vector3 carry = Vector3.Zero;
        for (var t = 0f; t < seconds; t += dt)
        {
            local.X -= local.X * AirSideDamping * dt;
            if (local.Z > MidAirState.SlowSpeed)
                local.Z -= ZVelocityDamping * dt;
            local.Y += Physics.Gravity.Y * dt;
            if (local.Y > 0)
                local.Y *= 1 - MidAirState.RiseDamping * dt;
            carry += local * dt;
        }

        return AlongPath(carry);
    }

    public void WallJump()
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        var away = config.wallJumpPower * -(int)wallId;
        TakeOff();
        pawn.graphics.WallJump();
        SetState(PhysicsState.MidAir);
        rigidbody.Velocity += AlongPath(away, config.wallJumpUpPower, config.wallJumpMomentum);
        yawTarget += away * WallJumpTurn * Clock.StepLength;
    }

    /// <summary>Throws the racer at a world velocity; false while its last ramp jump is too recent.</summary>
    public bool RampJump(Vector3 newVelocity)
    {
        if (Clock.Time < timeToRampJump)
            return false;

        timeToRampJump = Clock.Time + LaunchSeconds;
        SuspendGroundSnap();
        CancelStomp();
        SetSliding(false);
        rigidbody.Velocity = newVelocity;
        pawn.graphics.GroundJump();
        pawn.audio.PlayAbility(Clips.rampJump);
        if (pawn.mountableSystem.currentMountable is { unmountOnJumpTriggers: true })
            pawn.mountableSystem.Unmount(jumpUp: true, 1);
        return true;
    }

    /// <summary>One step of steering in the air: a sideways push per degree of yaw, against the damping of drift.</summary>
    public void SteerInAir(float sideSpeed) =>
        rigidbody.Velocity += AlongPath((sideSpeed * yaw - localPathVelocity.X * AirSideDamping) * Clock.StepLength, 0, 0);

    public void StartGroundStomp()
    {
        stompingGround = true;
        pawn.tricks.StopTrick();
        SetVerticalSpeed(-StompSpeed);
        pawn.graphics.SetStomping(true);
        pawn.audio.PlayAbility(Clips.flip);
    }

    public void GroundStompLanding()
    {
        CancelStomp();
        rigidbody.Velocity = (rigidbody.Velocity * StompSpeedKept) with { Y = 0 };
        pawn.audio.PlayAbility(Clips.stompLand);
        RaiseDust();
        Roll();
        if (pawn.isPlayer)
            Vibration.Vibrate(HapticTypes.MediumImpact);
    }

    public void CancelStomp()
    {
        if (!stompingGround)
            return;

        stompingGround = false;
        pawn.graphics.SetStomping(false);
    }

    public void Roll()
    {
        StopRolling();
        rollSequence = pawn.Run(RollSequence());
    }

    public void StopRolling()
    {
        rollSequence?.Stop();
        rollSequence = null;
    }

    public void Land()
    {
        Roll();
        if (!pawn.mountableSystem.isMounted)
            pawn.graphics.Land();
        pawn.audio.PlayAbility(Clips.landSoft);
        RaiseDust();
    }

    /// <summary>Asks to start or end a slide. Riders cannot start one, and none ends under or just after a low ceiling.</summary>
    public void SetSliding(bool sliding)
    {
        var allowed = sliding
            ? !pawn.mountableSystem.isMounted
            : canUncrouch && Clock.Time > timeWhenCouldntUncrouch + UncrouchDelay;
        if (sliding == this.sliding || !allowed)
            return;

        this.sliding = sliding;
        collider.Height = sliding ? defaultColliderHeight / 2 : defaultColliderHeight;
        collider.Center = sliding ? SlidingColliderCenter : defaultColliderCenter;
        pawn.graphics.SetSliding(sliding);
        if (sliding)
        {
            pawn.audio.PlayAbility(Clips.landSoft);
            RaiseDust();
        }
    }

    public void SideStep(Side side)
    {
        sideStepSequence?.Stop();
        sideStepSequence = pawn.Run(SideStepSequence(side));
    }

    public void ExecuteObstacle(Obstacle obstacle)
    {
        switch (obstacle.type)
        {
            case Obstacle.ObstacleType.SpecialTrick:
                pawn.tricks.DoTrick(obstacle.trick);
                break;
            case Obstacle.ObstacleType.Jump:
                SuspendGroundSnap();
                SetState(PhysicsState.MidAir);
                rigidbody.Velocity = AlongPath(obstacle.jumpVelocity);
                pawn.tricks.DoRandomTrick();
                break;
        }
    }

    /// <summary>Plays a jump's effect along the path, from the pool when the racer's settings name a pooled kind.</summary>
    internal void PlayJumpEffect(PooledEffectType pooled, GameEffect? template, Vector3 position) =>
        PawnGraphics.PlayEffect(pawn.graphics.effects.useEffectPooling, pooled, template, position, pathRotation);

    private void TakeOff()
    {
        SuspendGroundSnap();
        PlayGroundJumpEffect();
        pawn.audio.PlayAbility(Clips.jump);
    }

    // Mounting a vehicle counts as a landing wherever it happens, also on water and in the air.
    private void RaiseDust()
    {
        if (groundFound && groundSurface.OrNull() is { data.type: SurfaceData.SurfaceType.Solid })
            PlayGroundJumpEffect();
    }

    private void PlayGroundJumpEffect()
    {
        PawnGraphics.PawnEffectTemplates effects = pawn.graphics.effects;
        PlayJumpEffect(effects.groundJumpEffectType, effects.groundJump, pawn.Object.Position + Vec.Down * STANDING_HEIGHT);
    }

    private IEnumerable<Wait> RollSequence()
    {
        rolling = true;
        rollEndsAt = Clock.Time + RollSeconds;
        pawn.graphics.Roll();
        yield return Wait.Seconds(RollSeconds);

        rolling = false;
        (pawn as Player)?.controls.OnRollEnd();
        StopRolling();
    }

    private IEnumerable<Wait> SideStepSequence(Side side)
    {
        var speed = side == Side.Right ? SideStepSpeed : -SideStepSpeed;
        yawTarget = 0;
        sideStepping = true;
        pawn.graphics.EnbableSideStep(side);
        pawn.audio.PlayAbility(Clips.jump);
        RaiseDust();
        SetSliding(false);

        yield return Wait.For(EaseSidewaysSpeed(localPathVelocity.X, speed, SideStepOutSeconds));
        yield return Wait.Seconds(SideStepHoldSeconds);
        pawn.graphics.DisableSideStep();
        yield return Wait.For(EaseSidewaysSpeed(speed, 0, SideStepBackSeconds));

        sideStepping = false;
        sideStepSequence = null;
    }

    private IEnumerable<Wait> EaseSidewaysSpeed(float from, float to, float seconds)
    {
        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta / seconds;
            rigidbody.Velocity = AlongPath(localPathVelocity with { X = Maths.Lerp(from, to, Curves.smooth.Evaluate(t)) });
            yield return Wait.Frame;
        }
    }
}
