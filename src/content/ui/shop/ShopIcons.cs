/*
 * Holds the one shared table of shop category icons, built when Container is first read and reused
 * after that. Entry pairs a category with its icon and the mechanic linked to it; Character has
 * null there, as it waits for none. The five icons also stand in fields of their own, so a changed
 * icon has to be changed in both places.
 */
namespace Corvane.Content;

/// <summary>The icon of each shop category, and the mechanic that it waits for.</summary>
internal static class ShopIcons
{
    public static ShopIconContainer Container => field ??= new ShopIconContainer
    {
        characterSkinIcon = Icons.Runner,
        hookSkinIcon = Icons.Hook,
        vehicleSkinIcon = Icons.Skate,
        gliderSkinIcon = Icons.Glider,
        waterVehicleSkinIcon = Icons.JetSki,
        shopButtonIcons =
        [
            Entry(ShopCategory.Character, Icons.Runner, null),
            Entry(ShopCategory.Hook, Icons.Hook, Mechanics.GrapplingHook),
            Entry(ShopCategory.Vehicle, Icons.Skate, Mechanics.GroundVehicle),
            Entry(ShopCategory.Glider, Icons.Glider, Mechanics.FlyingVehicle),
            Entry(ShopCategory.WaterVehicle, Icons.JetSki, Mechanics.WaterVehicle),
        ],
    };

    private static ShopIconContainer.ShopButtonIcon Entry(ShopCategory category, Sprite icon, UnlockableData? mechanic) =>
        new() { shopCategory = category, shopButtonIcon = icon, linkedUnlockable = mechanic };
}
