/*
 * Advances a grab-and-release cycle on the pawn's rope, doing at most one thing per UpdateSwing
 * call: start a swing, end it or lengthen it. Off the rope, fall speed and time since release
 * decide; on it, swing time and velocity do.
 */
namespace Corvane.Game;

/// <summary>
/// An opponent's only decisions: it takes the rope when it falls, and lets go once the swing has carried it on.
/// </summary>
public sealed class EnemyControls : PawnComponent
{
    public const float MIN_SWING_DURATION = 1;
    public const float MAX_SWING_DURATION = 3;
    public const float MIN_DELAY_BETWEEN_SWINGS = 0.6f;
    public const float Y_VELOCITY_TO_START_SWING = -4;
    public const float Y_VELOCITY_TO_STOP_SWING = 0;
    public const float Z_VELOCITY_TO_STOP_SWING = 3;

    public float currentSwingDuration { get; private set; }

    public float lastSwingReleaseTime { get; set; }

    public void UpdateSwing()
    {
        GameStateManager.GameState state = GameStateManager.instance.currentGameState;
        if (state is not (GameStateManager.GameState.Gameplay or GameStateManager.GameState.LevelComplete))
            return;

        PawnSwingingSystem rope = pawn.physics.swingingSystem;
        Vector3 velocity = pawn.physics.rigidbody.Velocity;
        if (!rope.swinging)
        {
            // Both must hold: at -5 vertical velocity, 0.4 after a release, the pawn keeps falling
            // until 0.6 has passed.
            if (velocity.Y < Y_VELOCITY_TO_START_SWING && Clock.Time >= lastSwingReleaseTime + MIN_DELAY_BETWEEN_SWINGS)
            {
                currentSwingDuration = 0;
                rope.StartSwinging(null);
            }
        }
        else if (HasSwungEnough(velocity) && !rope.pullingTowardsGrapple)
        {
            currentSwingDuration = 0;
            lastSwingReleaseTime = Clock.Time;
            rope.StopSwinging(false);
        }
        else
        {
            // Also counts while the rope pulls towards its grapple, which holds back even a
            // release due at the maximum.
            currentSwingDuration += Clock.Delta;
        }
    }

    /// <summary>
    /// With upward velocity 0.5, a swing of 0.8 continues and one of 1.2 ends; at 3 velocity no
    /// longer matters.
    /// </summary>
    private bool HasSwungEnough(Vector3 velocity) =>
        currentSwingDuration >= MAX_SWING_DURATION
        || (currentSwingDuration >= MIN_SWING_DURATION
            && (velocity.Y > Y_VELOCITY_TO_STOP_SWING || velocity.Z > Z_VELOCITY_TO_STOP_SWING));
}
