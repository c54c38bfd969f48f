/*
 * Passes true to OfferVehicleOrGem only while the player is mounted and that mount is a water
 * vehicle.
 */
namespace Corvane.Game;

/// <summary>The jet ski's pick-up.</summary>
public sealed class WaterVehicleItem : VehicleItem
{
    public override void CheckAvailability()
    {
        if (AwaitsPlayer)
            OfferVehicleOrGem(Player.instance.mountableSystem is { isMounted: true, IsWaterVehicleMounted: true });
    }
}
