namespace Corvane.Game;

/// <summary>The glider's pick-up, which stays on offer in flight because another one boosts the glider.</summary>
public sealed class GliderItem : VehicleItem
{
    public override void CheckAvailability()
    {
        if (!AwaitsPlayer)
            return;

        bool available = IsAvailable();
        if (hidden && available)
            Show(animate: false);
        else if (!hidden && !available)
            Hide(animate: false);
    }
}
