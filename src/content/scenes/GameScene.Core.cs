/*
 * Places the initializers and the managers in the scene. Most managers are fields that already
 * hold their shared events and variables when the scene is constructed, so AddCore has only to
 * attach them. The initializers get roots of their own, ahead of the one object that carries the
 * managers.
 */
namespace Corvane.Content;

internal sealed partial class GameScene
{
    private readonly GameStateManager gameStateManager = new() { boardGame = Events.BoardGame };
    private readonly ProgressionManager progressionManager = new() { racePawns = Variables.RacePawns };
    private readonly SaferInterstitials saferInterstitials = new();

    /// <summary>
    /// OfType sorts the one skin catalogue into three lists by class; a skin of another class would
    /// land in none of them.
    /// </summary>
    private readonly AssetManager assetManager = new()
    {
        assetsInitializedEvent = Events.AssetsInitialized,
        assetsLoadedEvent = Events.AssetsLoaded,
        skinsLoadedEvent = Events.SkinsLoaded,
        inventoryPawnSkins = [.. Catalogue.Skins.OfType<InventoryPawn>()],
        inventoryHookSkins = [.. Catalogue.Skins.OfType<InventoryHook>()],
        inventoryVehicleSkins = [.. Catalogue.Skins.OfType<InventoryVehicle>()],
        inventoryCoins = [.. Catalogue.GemPacks],
    };

    private void AddCore()
    {
        // The two initializers lead: what is created after them reads the saves, and may write them.
        AddRoot("GameInitializer").Add<CorvaneInitializer>();
        AddRoot("SceneInitializer").Add(new GameSceneInitializer { simpleLoading = Variables.SimpleLoading });

        SceneObject managers = AddRoot("Managers");
        managers.Add(assetManager);
        managers.Add(gameStateManager);
        managers.Add(progressionManager);
        managers.Add(new ProgressionRewardsManager { allUnlockables = Mechanics.All });
        // Its raycaster is still unset at this point; AddScreens later gives it the group that
        // holds the screens.
        managers.Add(saferInterstitials);
    }
}
