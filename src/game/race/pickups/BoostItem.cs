namespace Corvane.Game;

/// <summary>A boost for the vehicle that the player rides; on foot it does nothing.</summary>
public sealed class BoostItem : Item
{
    public float boostMultiplier = 1;

    public override void Collect()
    {
        if (!CanBeCollected)
            return;

        BoostVehicle(boostMultiplier);
        if (collectorPawn.mountableSystem.currentMountable is not (null or MountableGlider))
            collectorPawn.graphics.ToggleBoostEffect(true);
        base.Collect();
    }
}
