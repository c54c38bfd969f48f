namespace Corvane.Game;

/// <summary>The pick-up of a skate, scooter or bicycle.</summary>
public sealed class GroundVehicleItem : VehicleItem
{
    public override void CheckAvailability()
    {
        if (AwaitsPlayer)
            OfferVehicleOrGem(Player.instance.mountableSystem is { isMounted: true, IsGroundVehicleMounted: true });
    }
}
