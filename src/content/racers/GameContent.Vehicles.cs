/*
 * Registers, under the glider's address, a builder that returns a glider already wearing its
 * default skin.
 */
namespace Corvane.Content;

public static partial class GameContent
{
    private static void RegisterVehicles() => Assets.Register(Vehicles.GliderAddress, () =>
    {
        var glider = Vehicles.Template(AnimHash.VehicleId.Glider);
        glider.AddSkinInstance(VehicleSkins.Build("DefaultGliderSkin"));
        return glider.Object;
    });
}
