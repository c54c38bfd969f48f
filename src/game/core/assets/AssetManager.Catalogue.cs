/*
 * Finds skins and coins by name in the catalogue lists, and picks from them what the player wears
 * and which skin to offer next. A selection starts from the saved name and falls back through
 * DefaultOf to the live tuning's default, then to the built-in one; only the runner and hook skins
 * are also checked for being loadable. Offers follow the order of a configured list, with the
 * position kept in the save. Initialize calls ReportUnknownSkins to log names that the catalogue
 * lacks.
 */
namespace Corvane.Game;

public sealed partial class AssetManager
{
    public List<InventoryPawn> inventoryPawnSkins = [];
    public List<InventoryVehicle> inventoryVehicleSkins = [];
    public List<InventoryHook> inventoryHookSkins = [];
    public List<InventoryCoins> inventoryCoins = [];

    /// <summary>
    /// Split anew on each read, so a caller that needs a steady length and index must hold on to
    /// one array.
    /// </summary>
    private static string[] OfferList => Tarvex.gameConfig.skinOffersList.Split(';', StringSplitOptions.RemoveEmptyEntries);

    public InventoryPawn? GetPlayerSkin(string? skinName) => Named(inventoryPawnSkins, skinName);

    public InventoryHook? GetHookSkin(string? skinName) => Named(inventoryHookSkins, skinName);

    public InventoryVehicle? GetVehicleSkin(string? skinName) => Named(inventoryVehicleSkins, skinName);

    /// <summary>
    /// The categories are searched in this order, which settles a name that occurs in more than
    /// one.
    /// </summary>
    public InventoryItem? FindInventoryItemInAllCategories(string? inventoryItemName) =>
        GetPlayerSkin(inventoryItemName)
        ?? GetVehicleSkin(inventoryItemName)
        ?? GetHookSkin(inventoryItemName)
        ?? (InventoryItem?)Named(inventoryCoins, inventoryItemName);

    /// <summary>The saved runner skin if it can be loaded, else the default.</summary>
    public InventoryPawn? GetSelectedPlayerSkin(bool forceDefault = false) =>
        (forceDefault ? null : IfLoadable(GetPlayerSkin(Save.itemData.currentPlayerSkinName)))
        ?? DefaultOf(inventoryPawnSkins, static tuning => tuning.defaultPlayerSkin);

    /// <summary>The saved hook skin if it can be loaded, else the default.</summary>
    public InventoryHook? GetSelectedHookSkin(bool forceDefault = false) =>
        (forceDefault ? null : IfLoadable(GetHookSkin(Save.itemData.currentGrappleHookSkin)))
        ?? DefaultOf(inventoryHookSkins, static tuning => tuning.defaultHookSkin);

    /// <summary>The skin worn for a kind of vehicle; null when the one worn on the ground is of another ground kind.</summary>
    public InventoryVehicle? GetSelectedVehicleSkin(AnimHash.VehicleId vehicleType, bool anyGroundVehicle = false)
    {
        if (GetVehicleSkin(Save.itemData.CurrentVehicleSkin(vehicleType)) is { } saved)
        {
            // Only ground kinds have to match the saved skin's own type; gliders and jet skis pass
            // without the comparison. A mismatch answers null rather than the default, so callers
            // must be ready for having no skin although one is saved.
            bool fits = anyGroundVehicle
                || vehicleType is AnimHash.VehicleId.Glider or AnimHash.VehicleId.JetSki
                || vehicleType == saved.mountableType;
            return fits ? saved : null;
        }

        // Picks a selector rather than a name, because DefaultOf applies it to the live tuning
        // and, if need be, to the built-in one. With anyGroundVehicle set, even a glider or jet
        // ski gets the ground default.
        return DefaultOf(inventoryVehicleSkins, (vehicleType, anyGroundVehicle) switch
        {
            (AnimHash.VehicleId.Glider, false) => static tuning => tuning.defaultGliderSkin,
            (AnimHash.VehicleId.JetSki, false) => static tuning => tuning.defaultJetSkiSkin,
            _ => static tuning => tuning.defaultGroundVehicleSkin,
        });
    }

    /// <summary>The next skin of the offer list that is not owned, or null. Its place in the list is saved.</summary>
    public InventoryItem? GetNextSkinOffer()
    {
        string[] offers = OfferList;
        // A saved position can lie past the end of a list that has become shorter. At -1 the first
        // step below gives index 0, the head of the list.
        if (offers.Length > 0 && Save.gameData.skinOfferIndex >= offers.Length)
            SaveOfferIndex(-1);

        // Begins after the last offer and wraps round: from 1 in a list of three it tries 2, 0 and
        // 1, so the last offer comes up again only if no other will do. An empty list never enters
        // the loop, which keeps the modulo from dividing by zero.
        for (int step = 1; step <= offers.Length; step++)
        {
            int index = (Save.gameData.skinOfferIndex + step) % offers.Length;
            string name = offers[index];
            InventoryItem? item = GetPlayerSkin(name) ?? GetHookSkin(name) ?? (InventoryItem?)GetVehicleSkin(name);
            // Names that are not in the catalogue give null here and are passed over. The position
            // moves only when an offer is found.
            if (item?.IsItemLocked() == true)
            {
                SaveOfferIndex(index);
                return item;
            }
        }

        return null;
    }

    private static void SaveOfferIndex(int index)
    {
        Save.gameData.skinOfferIndex = index;
        Save.gameData.Save();
    }

    /// <summary>
    /// The first match wins, so the order of the list settles duplicate names. The comparison is
    /// exact, including case.
    /// </summary>
    private static T? Named<T>(List<T> items, string? name)
        where T : InventoryItem
    {
        foreach (T item in items)
        {
            if (item.name == name)
                return item;
        }

        return null;
    }

    /// <summary>The tuning's default, or the built-in one if that is unknown: some levels cannot be run without it.</summary>
    private static T? DefaultOf<T>(List<T> items, Func<TarvexGameConfig, string> key)
        where T : InventoryItem => Named(items, key(Tarvex.gameConfig)) ?? Named(items, key(BuiltInTuning));

    /// <summary>
    /// Asks only whether the skin's address exists and loads nothing. Null passes through, so that
    /// an unknown and an unloadable skin both lead the caller on to the default.
    /// </summary>
    private static T? IfLoadable<T>(T? item)
        where T : InventoryItem => item is not null && AddressableResourceExists(item.GetSkin()) ? item : null;

    /// <summary>The selections fall back silently, and often; this says once why a skin is not the one asked for.</summary>
    private void ReportUnknownSkins()
    {
        Save.ItemSaveData worn = Save.itemData;
        TarvexGameConfig tuning = Tarvex.gameConfig;
        Report(inventoryPawnSkins, worn.currentPlayerSkinName, tuning.defaultPlayerSkin);
        Report(inventoryHookSkins, worn.currentGrappleHookSkin, tuning.defaultHookSkin);
        Report(inventoryVehicleSkins, worn.currentGliderSkin, tuning.defaultGliderSkin);
        Report(inventoryVehicleSkins, worn.currentJetSkiSkin, tuning.defaultJetSkiSkin);
        Report(inventoryVehicleSkins, worn.currentGroundVehicleSkin, tuning.defaultGroundVehicleSkin);
        foreach (string offer in OfferList.Where(name => FindInventoryItemInAllCategories(name) is null))
            Log.Warning($"The offered skin \"{offer}\" is not in the catalogue");

        static void Report<T>(List<T> items, string savedName, string defaultName)
            where T : InventoryItem
        {
            // A blank saved name is no mismatch and is not reported, whereas a default has to be
            // in the catalogue whatever its name.
            if (!string.IsNullOrWhiteSpace(savedName) && Named(items, savedName) is null)
                Log.Warning($"The saved skin \"{savedName}\" is not in the catalogue");
            if (Named(items, defaultName) is null)
                Log.Warning($"The default skin \"{defaultName}\" is not in the catalogue");
        }
    }
}
