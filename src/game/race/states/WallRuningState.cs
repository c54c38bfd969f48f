/*
 * Carries a racer along a side wall with gravity off. Setup gives the starting boost and raises
 * physics.wallRunning; each StateStep takes out the velocity into the wall and applies a brake and
 * a downward pull that grow with the time spent. The run ends when the speed along the path gets
 * too low, or when EndWallRunning is called. That hands over to MidAir and lowers the flag, at
 * once or, after a side jump, a moment later.
 */
namespace Corvane.Game;

/// <summary>Running along a side wall, pulled down harder the longer it lasts. No transition enters this state.</summary>
public sealed class WallRuningState : PawnPhysicsStateBehaviour
{
    private const float MinRiseForBoost = 1;
    private const float BrakePerSecond = 0.05f;
    private const float PullPerSecond = 15;
    private const float StopDelay = 0.05f;

    /// <summary>
    /// Counts seconds, not distance.
    /// </summary>
    private float _wallRunLength;

    public override void Setup(Pawn pawn)
    {
        base.Setup(pawn);
        TarvexGameConfig config = Tarvex.gameConfig;
        physics.useGravity = false;
        ResetTouchOrigin();
        pawn.graphics.currentPawnSkin.OrNull()?.SetAnimTrigger(AnimHash.STOP_ALL_ACTIONS);
        physics.wallRunning = true;
        HoldUpright();

        // The rise is replaced, not added to: above 1 it becomes the configured boost, otherwise
        // the run starts level.
        var lift = rigidbody.Velocity.Y > MinRiseForBoost ? config.wallUpVelocityBoost : 0;
        rigidbody.Velocity = (rigidbody.Velocity + physics.AlongPath(0, 0, config.wallRunVelocityBoost)) with { Y = lift };
        physics.SetSliding(false);
        physics.timeWhenLeftGround = physics.timeWhenWallRunStarted = Clock.Time;
    }

    public override void StateStep()
    {
        base.StateStep();
        _wallRunLength += Clock.StepLength;
        pawn.ResetSkinRotation();
        if (physics.localPathVelocity.Z < Tarvex.gameConfig.minWallRunVelocity)
        {
            EndWallRunning(sideJump: false);
            // Comes after the change of state, so that the flailing applies to the flight that
            // follows.
            physics.SetFlailing(true);
            Vibration.Vibrate(HapticTypes.MediumImpact);
        }
        else if (physics.wallRunning)
        {
            Vector3 normal = (physics.sideWallHit.Normal with { Y = 0 }).Normalized();
            // Removes the part along the wall's flattened normal, so the racer neither presses
            // into the wall nor drifts off it.
            Vector3 velocity = rigidbody.Velocity - normal * Vector3.Dot(rigidbody.Velocity, normal);
            // Y holds the pull alone, not a share of the vertical speed. After 2 seconds it is 15
            // * 2 = 30, before the division by the mass.
            Vector3 drag = (velocity * BrakePerSecond) with { Y = PullPerSecond } * _wallRunLength;
            rigidbody.Velocity = velocity - pawn.Object.DirectionToWorld(drag) * Clock.StepLength / rigidbody.Mass;
        }
    }

    public void EndWallRunning(bool sideJump)
    {
        physics.SetState(PawnPhysics.PhysicsState.MidAir);
        if (sideJump)
        {
            physics.WallJump();
            Vibration.Vibrate(HapticTypes.MediumImpact);
            // Run on the pawn, since MidAir has already taken over when the sequence goes on.
            pawn.Run(StopWallRunSequence());
        }
        else
        {
            ResetTouchOrigin();
            physics.wallRunning = false;
        }
    }

    private IEnumerable<Wait> StopWallRunSequence()
    {
        yield return Wait.Seconds(StopDelay);
        // Drops the steering held during the run, together with the touch origin it was measured
        // from.
        physics.yaw = 0;
        ResetTouchOrigin();
        physics.wallRunning = false;
    }

    /// <summary>
    /// Does nothing for a pawn that isn't a Player.
    /// </summary>
    private void ResetTouchOrigin() => (pawn as Player)?.controls.ResetInitialTouchPosition();
}
