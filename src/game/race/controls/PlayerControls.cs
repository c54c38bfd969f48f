namespace Corvane.Game;

/// <summary>Samples the pointer once per physics step and hands it to the current control scheme.</summary>
public sealed class PlayerControls : PawnComponent
{
    public const float DEFAULT_SENSITIVITY = 16;

    private const float AutoReleaseSpeed = 5;
    private const float AutoReleaseDepth = 12;

    public bool enabled;
    public TouchData touchData = new();

    // One jump, grab and roll per touch; lifting the finger or landing gives them back.
    public bool canGrab = true;
    public bool canJump = true;
    public bool canManuallyRoll = true;
    public bool canWallRun = true;
    public bool manualJumped;
    public bool manualRolled;
    public ControlsType currentControlsType;

    /// <summary>Which scheme reads the pointer.</summary>
    public enum ControlsType
    {
        Normal,
        Flying,
    }

    public ControlsBase controlScheme { get; private set; } = null!;

    public bool touching { get; private set; }

    public override void Setup(Pawn pawn)
    {
        base.Setup(pawn);
        SetControlsType(ControlsType.Normal, force: true);
    }

    public void SetControlsType(ControlsType type, bool force = false)
    {
        if (type == currentControlsType && !force)
            return;

        // The flying scheme gives nothing back when the finger lifts, so what was spent before a flight would stay spent.
        ResetAbilities();
        currentControlsType = type;
        controlScheme = type switch
        {
            ControlsType.Normal => new NormalControls((Player)pawn),
            ControlsType.Flying => new FlyingControls((Player)pawn),
            _ => controlScheme,
        };
    }

    public void ResetInitialTouchPosition()
    {
        touchData.initialPosition = touchData.position;
        touchData.delta = Vector3.Zero;
    }

    public void ResetAbilities() => canGrab = canJump = canManuallyRoll = true;

    public void OnRollEnd()
    {
        if (touching && manualRolled)
            pawn.physics.SetSliding(true);
    }

    public void PhysicsStateSet(PawnPhysics.PhysicsState state)
    {
        if (state != PawnPhysics.PhysicsState.Grounded)
            return;

        manualJumped = false;
        if (touching)
        {
            ResetInitialTouchPosition();
            ResetAbilities();
        }
    }

    /// <summary>The factor from a drag, in view widths, to the scheme's steering input.</summary>
    public float GetSensitivity()
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        return pawn.mountableSystem.currentMountable?.GetControlSensitivity() ?? pawn.physics.physicsStateType switch
        {
            PawnPhysics.PhysicsState.Grounded => config.groundedControlSensitivity,
            PawnPhysics.PhysicsState.MidAir when pawn.physics.swingingSystem.swinging => config.swingingControlSensitivity,
            PawnPhysics.PhysicsState.MidAir => config.midAirControlSensitivity,
            PawnPhysics.PhysicsState.Climbing => config.wallClimbControlSensitivity,
            PawnPhysics.PhysicsState.Swimming => config.swimmingControlSensitivity,
            _ => DEFAULT_SENSITIVITY,
        };
    }

    public void ControlsStep()
    {
        // A click on the pause button would otherwise be a jump when the race goes on.
        if (pawn.raceSystem.crossedFinishline || !Input.PointerHeld || WidgetInput.Pressed is not null)
            StepReleased();
        else
            StepTouched();
    }

    private void StepReleased()
    {
        if (touching)
        {
            touching = false;
            controlScheme.OnReleased(touchData);
        }

        controlScheme.Released(touchData);
        if (canWallRun)
        {
            canWallRun = false;
            (pawn.physics.stateBehaviour as WallRuningState)?.EndWallRunning(sideJump: true);
        }
    }

    private void StepTouched()
    {
        touchData.position = new Vector3(MathExt.PixelToScreenPercentage(Input.PointerPosition, ScreenAxisType.Width), 0);
        if (!touching)
        {
            controlScheme.OnPressed(touchData);
            touchData.oldPosition = touchData.position;
            ResetInitialTouchPosition();
            touching = true;
        }

        canWallRun = true;
        touchData.delta = (touchData.position - touchData.oldPosition) * GetSensitivity();
        controlScheme.Holding(touchData);
        touchData.oldPosition = touchData.position;

        if (SwingIsSpent())
            pawn.physics.swingingSystem.StopSwinging(canceled: false);
    }

    /// <summary>Whether the player is past its swing point and rising, where holding on would only swing it back.</summary>
    private bool SwingIsSpent()
    {
        PawnPhysics physics = pawn.physics;
        PawnSwingingSystem rope = physics.swingingSystem;
        return rope is { swinging: true, grabPoint: { type: GrabPoint.GrabPointType.SwingAround, allowAutoRelease: true } point }
            && physics.pathPosition > point.pathPosition
            && physics.localPathVelocity.Z > AutoReleaseSpeed
            && physics.rigidbody.Velocity.Y > AutoReleaseSpeed
            && pawn.Object.Position.Y > rope.grabAnchor.Position.Y - AutoReleaseDepth;
    }
}
