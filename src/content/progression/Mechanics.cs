namespace Corvane.Content;

/// <summary>The ways of moving that unlock along the levels; the tuning's reward list says when, by these names.</summary>
public static class Mechanics
{
    public static readonly MechanicData GrapplingHook = new(nameof(GrapplingHook)) { rewardAssetAdress = "DefaultHook" };

    public static readonly MechanicData GroundVehicle = new(nameof(GroundVehicle)) { rewardAssetAdress = "CasualSkateSkin2" };

    public static readonly MechanicData FlyingVehicle = new(nameof(FlyingVehicle)) { rewardAssetAdress = "DefaultGliderSkin" };

    public static readonly MechanicData WaterVehicle = new(nameof(WaterVehicle)) { rewardAssetAdress = "DefaultJetSkiSkin" };

    public static UnlockableData[] All => [GrapplingHook, GroundVehicle, FlyingVehicle, WaterVehicle];
}
