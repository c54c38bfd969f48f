using Move = Corvane.Content.RacingLine.Move;
using PhysicsState = Corvane.Game.PawnPhysics.PhysicsState;

namespace Corvane.Playtest;

/// <summary>
/// Races one level along its racing line. It reads the world freely, and acts only through the pointer: a finger that stays
/// down to steer, and is lifted only where a move needs a new touch.
/// </summary>
internal sealed partial class Autopilot(GameRun game, DrivingStyle style)
{
    // In view widths, a little beyond what the controls ask for.
    private const float JumpSwipe = 0.12f;
    private const float SlideSwipe = 0.22f;

    /// <summary>A shorter touch would be taken for a tap, which is a jump.</summary>
    private const float LeastTouchSeconds = 0.2f;
    private const float SlideSeconds = 0.6f;

    /// <summary>How long it whirls round the last grab point before it looks for the moment to throw.</summary>
    private const float WindUpSeconds = 2;

    /// <summary>A grab that has not happened this long after its press is tried again.</summary>
    private const float GrabSeconds = 0.5f;

    // How far past its cue a move that could not be made yet is still of use.
    private const float LateJump = 7;
    private const float LateSwing = 40;

    // The angles above level between which a throw is let go; the rope turns on a little before the game notices.
    private const float LowestThrow = 12;
    private const float HighestThrow = 34;

    private static readonly Vector2 Home = new(0.5f, 0.4f);

    private readonly CourseLine line = new(LevelGenerator.instance.allPatterns, style);
    private RacingLine.Cue? due;
    private float pressedAt;
    private float? throwAt;
    private float? throwBarTakenAt;
    private bool pressedForMove;
    private bool wasSwinging;
    private Pattern? piece;

    /// <summary>This piece's racing line is for a vehicle that cannot be ridden.</summary>
    private bool walks;

    public Player Player { get; } = Player.instance;

    public DrivingStyle Style => style;

    private PawnPhysics Racer => Player.physics;

    private PawnSwingingSystem Rope => Racer.swingingSystem;

    private Vector3 Position => Racer.rigidbody.Position;

    private Vector3 Velocity => Racer.rigidbody.Velocity;

    private float HeldFor => Clock.Time - pressedAt;

    private bool CanJump => Racer is { physicsStateType: PhysicsState.Grounded or PhysicsState.Swimming, rolling: false };

    private bool FallsToDeath => Racer is { physicsStateType: PhysicsState.MidAir, groundBelow: false } && Position.Y < 0;

    /// <summary>Places the pointer for the next physics step.</summary>
    public void Act()
    {
        if (style.ThrowSeconds is { } hold && OnTheThrowBar(hold))
            return;

        if (Player.raceSystem.distanceFinisherReached)
        {
            Throw();
        }
        else if (Player.controls.enabled)
        {
            NoteCues();
            Race();
        }
    }

    // Water that kills does so on a jet ski too.
    private static bool CanRide(VehicleItem vehicle) =>
        vehicle.IsAvailable() && !(vehicle is WaterVehicleItem && Tarvex.gameConfig.groundType == GroundTypes.Water);

    private void NoteCues()
    {
        if (PatternVisibilityManager.instance.curPattern is { } current && current != piece)
        {
            piece = current;
            List<VehicleItem> vehicles = piece.Object.GetAllInChildren<VehicleItem>(includeInactive: true);
            walks = vehicles.Count > 0 && !vehicles.Exists(CanRide);
        }

        due = line.TakeDue(Position.Z + Velocity.Z * Clock.StepLength) ?? due;
        if (due is { } cue && (walks || Position.Z > cue.Place.Z + (cue.Move == Move.Swing ? LateSwing : LateJump)))
            due = null;
    }

    private void Race()
    {
        bool letGo = wasSwinging && !Rope.swinging;
        wasSwinging = Rope.swinging;
        if (Rope.swinging && pressedForMove)
            (due, pressedForMove) = (null, false);
        if (style.PressesAtMarks && PressAtMark())
            return;

        if (Player.controls.currentControlsType == PlayerControls.ControlsType.Flying)
            Hold(Fly);
        else if (Rope.swinging)
            Hold(Steer);
        else if (letGo)
            Lift();
        else if (!style.PressesAtMarks && Rope.nearestGrabPoint.Exists() && (due?.Move == Move.Swing || FallsToDeath))
            Grab();
        else if (due?.Move == Move.Slide)
            Slide();
        else if (due?.Move == Move.Jump && CanJump)
            Hold(Jump);
        else if (Racer.sliding && HeldFor > SlideSeconds)
            Lift();
        else
            Hold(Steer);
    }

    private void Jump()
    {
        if (!Player.controls.canJump)
        {
            Lift();
            return;
        }

        Vector3 origin = Player.controls.touchData.initialPosition;
        MoveTo(new Vector2(origin.X, origin.Y + JumpSwipe) * View.Width / View.Size);
        due = null;
    }

    private void Slide()
    {
        if (pressedForMove)
        {
            Drag(new Vector2(0, -SlideSwipe));
            (due, pressedForMove) = (null, false);
        }
        else
        {
            PressAnew();
        }
    }

    private void Grab()
    {
        if (pressedForMove && HeldFor < GrabSeconds)
            Steer();
        else
            PressAnew();
    }

    /// <summary>Lets go of a throw's bar so long after taking it, and then does nothing; whether it has done so.</summary>
    private bool OnTheThrowBar(float hold)
    {
        if (throwBarTakenAt is null && Rope is { swinging: true, grabPoint: { } point }
            && LevelGenerator.instance.allPatterns.OfType<EndPattern>().FirstOrDefault() is { finisher: DistanceFinisher finisher }
            && point == finisher.swingGrabPoint)
        {
            throwBarTakenAt = Clock.Time;
        }

        if (throwBarTakenAt is not { } taken || Clock.Time < taken + hold)
            return false;
        if (game.PointerHeld)
            Lift();
        return true;
    }

    private void Throw()
    {
        throwAt ??= Clock.Time + WindUpSeconds;
        float angle = MathF.Atan2(Velocity.Y, Velocity.Z) / Maths.Deg2Rad;
        if (!Rope.swinging || (Clock.Time >= throwAt && angle is > LowestThrow and < HighestThrow))
            Lift();
    }

    /// <summary>
    /// Acts with the finger down. A press would take a grab point that is in reach, so then it waits; and it waits in the air
    /// too when it presses at marks, since a press on foot there opens a while for the rope that only a mark may open.
    /// </summary>
    private void Hold(Action act)
    {
        bool leftToMarks = style.PressesAtMarks && Racer.physicsStateType == PhysicsState.MidAir
            && Player.controls.currentControlsType == PlayerControls.ControlsType.Normal;
        if (game.PointerHeld)
            act();
        else if (!Rope.nearestGrabPoint.Exists() && !leftToMarks)
            Press();
    }

    private void PressAnew()
    {
        if (game.PointerHeld)
        {
            if (HeldFor >= LeastTouchSeconds || Rope.nearestGrabPoint.Exists())
                Lift();
            return;
        }

        Press();
        pressedForMove = true;
    }

    private void Press()
    {
        game.SetPointer(Home, held: true);
        pressedAt = Clock.Time;
    }

    private void Lift()
    {
        game.SetPointer(game.Pointer, held: false);
        pressedForMove = false;
    }

    private void Drag(Vector2 viewWidths) => MoveTo(game.Pointer + viewWidths * View.Width / View.Size);

    // A finger that has run out of room starts again from the middle, unless it is held for a marked point: a new touch
    // would be a new press.
    private void MoveTo(Vector2 place)
    {
        if (place is { X: > 0 and < 1, Y: > 0 and < 1 })
            game.SetPointer(place, held: true);
        else if (!Rope.swinging && markHeld is null)
            Lift();
    }
}
