namespace Corvane.Content;

/// <summary>The templates of the rides. A pick-up dresses a copy in the skin that the player has chosen.</summary>
public static class Vehicles
{
    /// <summary>A glider with a skin of its own, ready to be mounted.</summary>
    public const string GliderAddress = "GliderMountable";

    /// <summary>What each gem adds to a rider's speed. A row of them comes a dozen to the second, so it is small.</summary>
    private const float GemBoost = 8;
    private const float JetSkiDraught = 0.15f;

    /// <summary>A fresh draft of the vehicle of that kind, without a skin.</summary>
    public static Mountable Template(AnimHash.VehicleId kind)
    {
        Mountable vehicle = kind switch
        {
            AnimHash.VehicleId.Glider => new MountableGlider
            {
                controlsType = PlayerControls.ControlsType.Flying,
                pickupBoostUp = 12,
                pickupBoostForward = 6,
            },
            AnimHash.VehicleId.JetSki => new MountableWaterVehicle { pickupBoostForward = GemBoost },
            _ => new MountableGroundVehicle
            {
                pickupBoostForward = GemBoost,
                toggleEngineSourceMidAir = kind != AnimHash.VehicleId.Scooter,
                toggleParticleSourceMidAir = true,
            },
        };

        var root = new SceneObject($"{kind}Mountable");
        vehicle.mountableType = kind;
        vehicle.allowGrappling = vehicle is MountableGroundVehicle;

        // On land the racer's feet are on the ground; afloat, its middle is at the surface.
        float depth = kind == AnimHash.VehicleId.JetSki ? JetSkiDraught : PawnPhysics.STANDING_HEIGHT;
        vehicle.skinPoint = root.AddChild("SkinPoint", Vec.Down * depth);
        vehicle.onMounted = Events.Mounted;
        vehicle.onUnmounted = Events.Unmounted;
        return root.Add(vehicle);
    }
}
