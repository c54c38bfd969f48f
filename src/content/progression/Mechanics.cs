namespace Corvane.Content;

/// <summary>The ways of moving that unlock along the levels; the tuning's reward list says when, by these names.</summary>
public static class Mechanics
{
    public static readonly MechanicData GrapplingHook = Mechanic(nameof(GrapplingHook), Icons.Hook);
    public static readonly MechanicData GroundVehicle = Mechanic(nameof(GroundVehicle), Icons.Skate);
    public static readonly MechanicData FlyingVehicle = Mechanic(nameof(FlyingVehicle), Icons.Glider);
    public static readonly MechanicData WaterVehicle = Mechanic(nameof(WaterVehicle), Icons.JetSki);

    /// <summary>Not a mechanic: the mark of a bonus level on the strip of levels.</summary>
    public static readonly UnlockableData BonusLevel =
        new(EnvironmentProgression.BonusLevelName) { progressionIcon = Icons.Gems };

    public static UnlockableData[] All => [GrapplingHook, GroundVehicle, FlyingVehicle, WaterVehicle, BonusLevel];

    private static MechanicData Mechanic(string name, Sprite icon) => new(name)
    {
        progressionIcon = icon,
        rewardAssetAdress = $"{name}Reward",
        progressBarUnlockedSound = Sounds.MechanicUnlocked,
    };
}
