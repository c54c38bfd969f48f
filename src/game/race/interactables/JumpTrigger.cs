namespace Corvane.Game;

/// <summary>A pad or ramp that throws racers forward and up; its forces are in the path frame.</summary>
public sealed class JumpTrigger : Component, ITriggerable
{
    /// <summary>The share of the lift left to a vehicle for which the pad has no settings.</summary>
    private const float VehicleLiftShare = 0.4f;

    public Vector3 jumpForce = new(0, 20, 30);
    public VelocityChangeType velocityChangeType;
    public bool overrideGroundVehicleSettings;
    public Vector3 groundVehicleJumpForce = new(0, 8, 30);
    public VelocityChangeType groundVehicleVelocityChangeType = VelocityChangeType.Add;
    public bool overrideWaterVehicleSettings;
    public Vector3 waterVehicleJumpForce = new(0, 8, 30);
    public VelocityChangeType waterVehicleVelocityChangeType = VelocityChangeType.Add;

    /// <summary>How a pad's force is combined with the racer's velocity.</summary>
    public enum VelocityChangeType
    {
        Set,
        Add,
        Multiply,
    }

    // An override's change type holds for every racer, whatever it rides.
    private VelocityChangeType ChangeType =>
        overrideWaterVehicleSettings ? waterVehicleVelocityChangeType
        : overrideGroundVehicleSettings ? groundVehicleVelocityChangeType
        : velocityChangeType;

    public void Enter(Pawn pawn)
    {
        if (PawnPhysics.Racing && !pawn.physics.swingingSystem.swinging && pawn.physics.RampJump(LaunchVelocity(pawn)))
            pawn.graphics.ToggleBoostEffect(true);
    }

    public void Exit(Pawn pawn)
    {
    }

    public void Stay(Pawn pawn)
    {
    }

    private Vector3 LaunchVelocity(Pawn pawn)
    {
        (bool ground, bool water) = (pawn.mountableSystem.IsGroundVehicleMounted, pawn.mountableSystem.IsWaterVehicleMounted);
        Vector3 force = pawn.physics.AlongPath(
            ground && overrideGroundVehicleSettings ? groundVehicleJumpForce
            : water && overrideWaterVehicleSettings ? waterVehicleJumpForce
            : jumpForce);

        // A runner's pad would slow a vehicle down and throw it far too high.
        var unplannedVehicle = (ground && !overrideGroundVehicleSettings) || (water && !overrideWaterVehicleSettings);
        Vector3 velocity = pawn.physics.rigidbody.Velocity;
        Vector3 launch = ChangeType switch
        {
            VelocityChangeType.Set when !unplannedVehicle => force,
            VelocityChangeType.Set or VelocityChangeType.Add => velocity + force,
            VelocityChangeType.Multiply => velocity * force,
            _ => velocity,
        };
        return unplannedVehicle ? launch with { Y = launch.Y * VehicleLiftShare } : launch;
    }
}
