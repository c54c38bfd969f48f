/*
 * Adds each held step's drag to the yaw and pitch targets stored in the player's physics, and
 * shrinks both toward zero while untouched.
 */
namespace Corvane.Game;

/// <summary>The glider's scheme: a drag sets both yaw and pitch.</summary>
public sealed class FlyingControls(Player player) : ControlsBase(player)
{
    public const float MAX_ANGLE = 80;

    private const float SteeringGain = 500;
    private const float ClampedClimbShare = 0.25f;
    private const float CenteringRate = 4;

    public override void Holding(TouchData touch)
    {
        PawnPhysics physics = player.physics;
        var drag = new Vector2(touch.delta.X, touch.delta.Y * Tarvex.gameConfig.flyingControlPitchMultiplier);
        Vector2 target = new Vector2(physics.yawTarget, physics.pitchTarget) + drag * SteeringGain * Clock.StepLength;
        // The limit is on the combined length, so yaw and pitch share it.
        if (target.Length() > MAX_ANGLE)
        {
            target *= MAX_ANGLE / target.Length();
            // Cuts pitch only on a clamped step: (0, -100) scales to (0, -80), then becomes (0,
            // -20).
            if (target.Y < 0)
                target.Y *= ClampedClimbShare;
        }

        (physics.yawTarget, physics.pitchTarget) = (target.X, target.Y);
    }

    public override void Released(TouchData touch)
    {
        // A step longer than 0.25 s would make this negative and flip both angles.
        var kept = 1 - CenteringRate * Clock.StepLength;
        player.physics.yawTarget *= kept;
        player.physics.pitchTarget *= kept;
    }
}
