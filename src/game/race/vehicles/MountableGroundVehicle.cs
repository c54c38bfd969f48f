/*
 * Drives a rider along the ground and still lets them steer while in the air. PhysicsStep looks at
 * the rider's movement state anew in each step: it sways a bicycle on the ground, steers in the
 * air, throws the rider off at a wall, and silences the loops whose toggles are set while
 * airborne.
 */
namespace Corvane.Game;

/// <summary>The skate, scooter or bicycle: fast on the ground until it meets a wall or water.</summary>
public sealed class MountableGroundVehicle : Mountable
{
    private const float SwaysPerSecond = 4;

    public bool toggleEngineSourceMidAir;
    public bool toggleParticleSourceMidAir;

    public override void Mount(Pawn pawn)
    {
        base.Mount(pawn);
        Tilt(0);
        pawn.physics.collider.Material = pawn.physics.groundPhysMaterial;
        CameraSystem.instance.SetCommonVirtualCamera(CommonVirtualCamera.CommonCameraType.GroundVehicle);
    }

    public override float GetSpeed() => Tarvex.gameConfig.groundVehicleSpeed;

    public override float GetControlSensitivity() => Tarvex.gameConfig.groundVehicleControlSensitivity;

    public override void PhysicsStep()
    {
        if (pawnPhysics is not { } physics)
            return;

        var airborne = physics.physicsStateType == PawnPhysics.PhysicsState.MidAir;
        if (airborne)
        {
            Tilt(0);
            physics.SteerInAir(AirSteering);
        }
        else if (physics.physicsStateType == PawnPhysics.PhysicsState.Grounded)
        {
            // PingPong runs from 0 to 1 and back, so a bicycle leans from -1 to 1 in a quarter of
            // a second and back again in the next.
            Tilt(Maths.Lerp(-1, 1, Maths.PingPong(Clock.Time * SwaysPerSecond, 1)));
        }

        if (physics.FacesUnmountingWall)
        {
            ThrowRiderOff();
            // The vehicle has been dropped by now and its loops stopped; going on could start them
            // again.
            return;
        }

        if (toggleEngineSourceMidAir)
            KeepPlaying(skin?.engineLoop, !airborne);
        if (toggleParticleSourceMidAir)
            KeepPlaying(skin?.particleSource, !airborne);
    }

    private static void KeepPlaying(AudioSource? loop, bool play)
    {
        // Acting only on a change keeps a running loop from being started afresh in each step.
        if (!loop.Exists() || loop.IsPlaying == play)
            return;

        if (play)
            SoundManager.PlaySource(loop);
        else
            loop.Stop();
    }

    private void Tilt(float sway)
    {
        if (mountableType == AnimHash.VehicleId.Bicycle && skin.Exists())
            skin.animator?.SetFloat(AnimHash.TILT_VALUE, sway * skin.tiltMultiplier);
    }
}
