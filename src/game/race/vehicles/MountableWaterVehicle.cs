/*
 * Rides a racer over water, and pulls them down with a growing force whenever they leave it.
 * PhysicsStep calls Fall in mid-air and otherwise resets midAirStartTime, so each flight begins
 * its own ramp. It then turns the body to its heading, and throws the rider off at a wall or on
 * ground whose surface asks for it.
 */
namespace Corvane.Game;

/// <summary>The jet ski: fast on water, heavy in the air, and lost on running aground.</summary>
public sealed class MountableWaterVehicle : Mountable
{
    private const float OnWater = -1;
    private const float GravityRampSeconds = 0.2f;

    /// <summary>
    /// When the present flight began, in clock time; negative while not in the air.
    /// </summary>
    private float midAirStartTime = OnWater;

    public override void Mount(Pawn pawn)
    {
        base.Mount(pawn);
        pawn.physics.collider.Material = pawn.physics.groundPhysMaterial;
        (pawn as Player)?.playerGraphics.shadowTransform.SetActive(false);
    }

    public override void Unmount()
    {
        // This has to come before the base call, which forgets the rider. A swimming rider's
        // shadow is left hidden.
        if (pawn is Player { physics.physicsStateType: not PawnPhysics.PhysicsState.Swimming } player)
            player.playerGraphics.shadowTransform.SetActive(true);
        base.Unmount();
    }

    public override float GetSpeed() => Tarvex.gameConfig.waterVehicleSpeed;

    public override float GetControlSensitivity() => Tarvex.gameConfig.waterVehicleControlSensitivity;

    public override void PhysicsStep()
    {
        if (pawnPhysics is not { } physics)
            return;

        if (physics.physicsStateType == PawnPhysics.PhysicsState.MidAir)
            Fall(physics);
        else
            midAirStartTime = OnWater;

        physics.rigidbody.Rotation = Rot.Euler(0, physics.PathYaw + physics.yaw, physics.yawLean);
        var aground = physics.groundFound && physics.groundSurface.OrNull() is { data.unmountOnWallHit: true };
        if (aground || physics.FacesUnmountingWall)
            ThrowRiderOff();
    }

    private void Fall(PawnPhysics physics)
    {
        if (midAirStartTime < 0)
            midAirStartTime = Clock.Time;

        // The tuned pull is a speed per step, not per second.
        var ramp = (Clock.Time - midAirStartTime) / GravityRampSeconds;
        // The pull starts at 0 and reaches half of the tuned value after 0.1 seconds in the air,
        // and all of it after 0.2.
        var pull = Maths.Lerp(0, Tarvex.gameConfig.waterVehicleMidAirGravity, ramp);
        physics.rigidbody.Velocity += Vec.Down * pull;
        physics.SteerInAir(AirSteering);
        skin?.ToggleJumping(true);
        skin?.DisableTrails();
    }
}
