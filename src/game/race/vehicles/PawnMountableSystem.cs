/*
 * Keeps a racer to one vehicle at a time and brings the racer's physics, graphics and controls
 * into line with it. CollectMountable copies a template and passes the copy to Mount, which first
 * drops whatever is ridden. Unmount undoes the ride, and vehicles call it themselves to throw
 * their rider off. isMounted guards it, so a call with nothing mounted does nothing.
 */
namespace Corvane.Game;

/// <summary>Makes, mounts and drops the one vehicle that a racer can ride.</summary>
public sealed class PawnMountableSystem : PawnComponent
{
    /// <summary>The upward speed of a drop with a jump.</summary>
    public float unmountBoostUp = 15;

    public Mountable? currentMountable { get; private set; }

    public bool isMounted { get; private set; }

    public bool IsGroundVehicleMounted => currentMountable is MountableGroundVehicle;

    public bool IsWaterVehicleMounted => currentMountable is MountableWaterVehicle;

    public bool Rides(AnimHash.VehicleId kind) => currentMountable?.mountableType == kind;

    /// <summary>Picks up a vehicle: a copy of the template, dressed in the given skin or else in the template's own.</summary>
    public void CollectMountable(Mountable template, MountableSkin? skinInstance)
    {
        // A second glider only boosts the one in flight, with that glider's own figures: by
        // default 40 * 6 = 240 forward. The template is not copied and the given skin is not used.
        if (template is MountableGlider && currentMountable is MountableGlider glider)
        {
            var up = glider.pickupBoostUp * glider.rePickupBoostUpMultiplier;
            glider.Repickup(up, glider.pickupBoostForward * glider.rePickupBoostForwardMultiplier, reset: false);
            return;
        }

        // The old vehicle goes before the seat's pose is read, because Unmount moves the racer's
        // model back to its place.
        Unmount(jumpUp: true, 1);
        SceneObject seat = pawn.graphics.currentPawnSkin.OrNull()?.Object ?? pawn.Object;
        Mountable vehicle = template.Copy(seat.Position, seat.Rotation, seat);
        if (skinInstance.Exists())
            vehicle.AddSkinInstance(skinInstance);
        Mount(vehicle);
    }

    public void Mount(Mountable mountable)
    {
        // After CollectMountable this finds nothing to drop; it serves those who call Mount
        // directly.
        Unmount(jumpUp: true, 1);

        // The flying scheme has no gesture that lets go of the rope.
        if (mountable.controlsType == PlayerControls.ControlsType.Flying)
            pawn.physics.swingingSystem.StopSwinging(canceled: true);

        isMounted = true;
        currentMountable = mountable;
        pawn.physics.SetState(mountable.PhysicsState);
        pawn.graphics.SetVehicleMounted(true);
        pawn.graphics.SetVehicleId(mountable.mountableType);
        // The vehicle comes after the state change, so that what it sets on the body, such as the
        // glider's launch velocity, has the last word.
        mountable.Mount(pawn);
        ResetPawnAngles(mountable.controlsType);
    }

    public void Unmount(bool jumpUp, float boostMultiplier)
    {
        if (!isMounted)
            return;

        PawnPhysics physics = pawn.physics;
        // Cleared before the vehicle is told, so a call that comes back here during the drop
        // returns at once.
        isMounted = false;
        currentMountable?.Unmount();
        currentMountable = null;
        physics.SetSliding(false);
        // A glider flies with gravity off, and the racer would otherwise keep floating.
        physics.useGravity = true;
        if (jumpUp)
        {
            physics.SuspendGroundSnap();
            physics.SetState(PawnPhysics.PhysicsState.MidAir, force: true);
            physics.SetVerticalSpeed(unmountBoostUp * boostMultiplier);
        }

        if (pawn.graphics.currentPawnSkin.OrNull() is { } skin)
        {
            skin.Object.LocalPosition = Vector3.Zero;
            skin.animator.Object.LocalRotation = Quaternion.Identity;
        }

        pawn.ResetModelPosition();
        pawn.graphics.SetVehicleMounted(false);
        ResetPawnAngles(PlayerControls.ControlsType.Normal);
    }

    public void ResetPawnAngles(PlayerControls.ControlsType controlsType)
    {
        if (pawn is Player player)
        {
            player.controls.SetControlsType(controlsType);
            player.controls.ResetInitialTouchPosition();
        }

        // Angles steered on the last vehicle would otherwise carry over and turn the racer at the
        // start of the next.
        pawn.physics.pitchTarget = pawn.physics.yawTarget = 0;
    }
}
