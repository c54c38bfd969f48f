/*
 * Moves a racer up a wall for as long as the wall is found. Setup stands the body upright, kills
 * its velocity and ends any slide or swing; each StateStep then turns the racer to the wall,
 * builds up climbSpeed and replaces the whole velocity with it. The state ends through
 * EndWallClimbing, which hands over to MidAir: with a hop over the top when the wall is gone, or
 * without one when FallOff meets a ceiling.
 */
namespace Corvane.Game;

/// <summary>Running up a wall, until its top or a ceiling.</summary>
public sealed class ClimbingState : PawnPhysicsStateBehaviour
{
    private const float StartSpeed = 5;
    private const float Acceleration = 70;
    private const float HeadRoom = 2;
    private const float CeilingPush = 15;
    private const float CeilingSpin = 3;
    private const float MaxRoll = 50;
    private const float PlayerStrayRange = 10;
    private const float EnemyLane = 0.7f;
    private const float EnemyStrayRange = 0.1f;
    private const float EnemyRollRate = 70;

    private static readonly Vector3 TopHop = new(0, 15, 15);

    private float climbSpeed;
    private float prevYaw = float.NaN;

    /// <summary>The heading that faces the wall.</summary>
    public Quaternion wallRotation { get; private set; } = Quaternion.Identity;

    public override void Setup(Pawn pawn)
    {
        base.Setup(pawn);
        HoldUpright();
        rigidbody.Velocity = Vector3.Zero;
        physics.SetSliding(false);
        physics.swingingSystem.StopSwinging(canceled: false);
        physics.timeWhenLeftGround = Clock.Time;
        climbSpeed = StartSpeed;
    }

    public override void StateStep()
    {
        base.StateStep();
        wallRotation = Rot.Look(-physics.wallHit.Normal with { Y = 0 });
        Quaternion climbRotation = wallRotation * Rot.Euler(0, 0, ClampYaw(-physics.yaw));
        // The test comes before the addition, so the speed may end up to one step's gain above the
        // configured one.
        if (climbSpeed < Tarvex.gameConfig.wallClimbingSpeed)
            climbSpeed += Acceleration * Clock.StepLength;
        rigidbody.Velocity = climbRotation.Rotate(Vec.Up * climbSpeed);
        rigidbody.Rotation = climbRotation;
        pawn.ResetSkinRotation();

        // The ceiling is tested first, so a racer that loses the wall under a ceiling falls off
        // instead of hopping.
        if (Physics.Raycast(position, Vec.Up, out physics.ceilingHit, HeadRoom, PawnPhysics.SolidMask))
            FallOff();
        else if (!physics.wallFound)
            EndWallClimbing(alsoJump: true);
    }

    /// <summary>Bends the climbing direction back towards the track, or an opponent's waypoint line.</summary>
    private float ClampYaw(float roll)
    {
        var offset = MathF.Abs(physics.localPathPosition.X);
        var back = physics.localPathPosition.X > 0 ? MaxRoll : -MaxRoll;
        // With the racer 5 beyond the track width the weight is 5 / 10, which puts the roll
        // halfway to the 50 degrees leading back.
        if (pawn.isPlayer)
            return Maths.Lerp(roll, back, (offset - physics.TrackWidth) / PlayerStrayRange);

        // An opponent blends from the raw roll of the step before, not from the value returned
        // then; NaN marks the first step, which has none.
        var from = float.IsNaN(prevYaw) ? roll : prevYaw;
        prevYaw = roll;
        if (offset <= EnemyLane)
            return roll;

        // At an offset of 0.75 the weight is 0.05 / 0.1, so the target is 25 degrees towards the
        // line.
        var target = Maths.Lerp(0, back, (offset - EnemyLane) / EnemyStrayRange);
        return Maths.Lerp(from, target, EnemyRollRate * Clock.StepLength);
    }

    private void FallOff()
    {
        EndWallClimbing(alsoJump: false);
        // The climb's upward speed is dropped, its sideways part is kept, and the racer is pushed
        // away from the wall.
        rigidbody.Velocity = rigidbody.Velocity with { Y = 0 } - wallRotation.Rotate(Vec.Forward * CeilingPush);
        rigidbody.AngularVelocity = -wallRotation.Rotate(Vec.Right * CeilingSpin);
        physics.SetFlailing(true);
        pawn.audio.PlayAbility(pawn.audio.clips.collisionSoft);
        if (pawn.isPlayer)
            Vibration.Vibrate(HapticTypes.MediumImpact);
    }

    private void EndWallClimbing(bool alsoJump)
    {
        physics.SetState(PawnPhysics.PhysicsState.MidAir);
        if (!alsoJump)
            return;

        physics.GroundJump();
        // This replaces whatever velocity GroundJump left, so the hop has the same strength at any
        // climbing speed.
        rigidbody.Velocity = physics.AlongPath(TopHop);
    }
}
