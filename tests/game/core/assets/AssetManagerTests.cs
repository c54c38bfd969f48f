/*
 * NextScene builds the scene, loads it, runs one frame and returns its manager; a second call in
 * the same run plays the part of moving on to the next level. Tests register a factory for an
 * address and then watch how often it runs, which callbacks come and in what order, and which
 * errors are logged. Requests that need loading or spawning finish only as frames pass, so the
 * tests check on either side of a frame to tell what happens at once from what happens later.
 */
namespace Corvane.Game.Tests;

/// <summary>Tries an asset manager with a small catalogue of its own, in a scene that holds nothing else.</summary>
public sealed class AssetManagerTests
{
    private const string DefaultSkin = "CasualDudeSkin";

    private static readonly RunOptions ErrorsExpected = new() { AllowErrors = true };
    /// <summary>
    /// Counts SkinsLoaded events across the scenes of a run. NextScene does not set it back, and
    /// the tests that read it count from 0, so each run must begin with fresh static fields.
    /// </summary>
    private static int skinsLoaded;

    [Fact]
    public void An_address_is_loaded_once_spawned_later_and_released() => Isolated.Run(ErrorsExpected, game =>
    {
        int builds = 0;
        // The number in the name and the counter show how often the factory has run.
        Assets.Register("Crate", () => new SceneObject($"Crate{++builds}"));
        AssetManager assets = NextScene(game);
        List<string> calls = [];

        // A refused address returns false and drops its callback, so "refused" must be missing
        // from the calls below.
        Assert.False(assets.LoadAsset<SceneObject>("Nothing", () => calls.Add("refused")));
        Assert.False(assets.SpawnAsset("Crate", null));
        assets.LoadAsset<SceneObject>("Crate", () => calls.Add("first"));
        // The second request comes while the first is still loading and asks for another type. It
        // is answered with null, and the crate is not built again for it.
        assets.LoadAsset<Sprite>("Crate", sprite => calls.Add(sprite is null ? "no sprite" : "sprite"));
        Assert.False(assets.SpawnAsset("Crate", null));
        game.Frame();
        // The crate is loaded by now, so this callback runs inside the call; no frame passes
        // before the list is compared.
        assets.LoadAsset<SceneObject>("Crate", () => calls.Add("at once"));
        Assert.Equal(["first", "no sprite", "at once"], calls);
        Assert.Equal(
            [
                "Invalid asset address specified (Nothing)",
                "Asset you are trying to spawn has not been loaded (Crate)",
                "Asset you are trying to spawn is still loading (Crate)",
            ],
            game.Errors);

        (SceneObject? Crate, int Info) spawned = default;
        assets.SpawnAsset("Crate", (crate, info) => spawned = (crate, info), 7, toDisabled: true);
        game.Frame();
        // The 7 comes back through the callback, toDisabled leaves the crate inactive, and the
        // build count of 1 shows that spawning did not run the factory again.
        Assert.Equal((7, false, 1), (spawned.Info, spawned.Crate!.ActiveInHierarchy, builds));

        // The exception keeps the asset loaded, but the crate spawned from it is still destroyed.
        // The null address is passed over.
        assets.ReleaseAssets(["Crate", null], except: ["Crate"]);
        game.Frame();
        Assert.False(spawned.Crate.Exists());
        Assert.True(Assets.IsLoaded("Crate"));
        assets.ReleaseAssets(["Crate"]);
        Assert.False(Assets.IsLoaded("Crate"));
    });

    [Fact]
    public void A_failed_load_calls_back_and_can_be_tried_again() => Isolated.Run(ErrorsExpected, game =>
    {
        int tries = 0;
        // Only the first call throws, so the second pass of the loop shows that a failure is not
        // remembered.
        Assets.Register("Flaky", () => ++tries == 1 ? throw new IOException("mishap") : new SceneObject("Flaky"));
        AssetManager assets = NextScene(game);
        List<string?> results = [];
        for (int i = 0; i < 2; i++)
        {
            assets.LoadAsset<SceneObject>("Flaky", loaded => results.Add(loaded?.Name));
            game.Frame();
        }

        Assert.Equal([null, "Flaky"], results);
        // Single also proves that the second try logged nothing.
        Assert.Contains("mishap", game.Errors.Single());
    });

    [Fact]
    public void Skins_end_in_one_event_and_stay_loaded_for_one_more_level() => Isolated.Run(game =>
    {
        AssetManager assets = NextScene(game);
        // Three calls in one frame, one of them empty and one with a repeated address, must end in
        // a single event, and not before the frame has run.
        assets.LoadSkins([]);
        assets.LoadSkins(["A", "B", "A"]);
        assets.LoadSkins(["B"]);
        Assert.Equal(0, skinsLoaded);
        game.Frame();
        Assert.Equal(1, skinsLoaded);

        NextScene(game).LoadSkins(["A"]);
        // A is still loaded from the scene before, so the event comes within the call. B stays
        // loaded although this scene did not ask for it.
        Assert.Equal((2, true), (skinsLoaded, Assets.IsLoaded("B")));
        NextScene(game);
        // In the third scene B is gone, as the second did not request it, while A was requested
        // there and gets its one more level.
        Assert.Equal((true, false), (Assets.IsLoaded("A"), Assets.IsLoaded("B")));
    });

    [Fact]
    public void A_skin_that_cannot_be_loaded_counts_as_done_and_spawns_the_default() => Isolated.Run(ErrorsExpected, game =>
    {
        AssetManager assets = NextScene(game);
        Assets.Register("Broken", () => throw new IOException("mishap"));
        // The cases are an address with no asset, no address, a factory that throws, and a skin
        // that loads. The first three must neither hold back the event nor spawn nothing.
        string?[] addresses = ["Nothing", null, "Broken", "A"];
        assets.LoadSkins(addresses);
        game.Wait(0.1f);
        Assert.Equal(1, skinsLoaded);

        List<string> spawned = [];
        Array.ForEach(addresses, address => assets.SpawnAsset(address, (skin, _) => spawned.Add(skin!.Name)));
        game.Frame();
        Assert.Equal([DefaultSkin, DefaultSkin, DefaultSkin, "A"], spawned);
    });

    [Fact]
    public void Selections_fall_back_to_the_defaults_and_keep_ground_kinds_apart() => Isolated.Run(game =>
    {
        AssetManager assets = NextScene(game);
        assets.GetPlayerSkin("A")!.UnlockItem();
        // Unlocking A also selected it. Passing true gives the default skin in spite of that
        // selection.
        Assert.Equal(("A", DefaultSkin), (assets.GetSelectedPlayerSkin()!.name, assets.GetSelectedPlayerSkin(true)!.name));
        // NoModel is in the catalogue, but NextScene registers no asset under its name, so
        // selecting it leads back to the default.
        assets.GetPlayerSkin("NoModel")!.UnlockItem();
        Assert.Equal(DefaultSkin, assets.GetSelectedPlayerSkin()!.name);

        // The scooter takes the skin of kind Skate. Once the bike, of kind Bicycle, is selected,
        // the same question gives null unless any ground vehicle will do.
        Assert.Equal("CasualSkateSkin2", assets.GetSelectedVehicleSkin(AnimHash.VehicleId.Scooter)!.name);
        InventoryVehicle bike = assets.GetVehicleSkin("Bike")!;
        bike.UnlockItem();
        Assert.Equal((false, true), (bike.IsItemLocked(), bike.IsItemSelected()));
        Assert.Null(assets.GetSelectedVehicleSkin(AnimHash.VehicleId.Scooter));
        Assert.Same(bike, assets.GetSelectedVehicleSkin(AnimHash.VehicleId.Scooter, anyGroundVehicle: true));
    });

    [Fact]
    public void Offers_go_round_the_list_and_pass_over_what_is_owned() => Isolated.Run(game =>
    {
        AssetManager assets = NextScene(game);
        // Empty entries, an unknown name and the default skin must all be passed over, and the
        // index of 9 lies past the end of the list, yet the first offer is still A.
        Tarvex.gameConfig.skinOffersList = $"A;;Unknown;{DefaultSkin};Bike;B;";
        Save.gameData.skinOfferIndex = 9;
        string Next() => assets.GetNextSkinOffer()?.name ?? "none";
        // B is the last that can be offered, so the fourth call wraps round to A.
        Assert.Equal(["A", "Bike", "B", "A"], (string[])[Next(), Next(), Next(), Next()]);

        assets.GetPlayerSkin("B")!.UnlockItem();
        assets.GetVehicleSkin("Bike")!.UnlockItem();
        // With B and the bike owned, the search goes all the way round and offers A twice in a
        // row.
        Assert.Equal("A", Next());
        assets.GetPlayerSkin("A")!.UnlockItem();
        Assert.Equal("none", Next());
        // Read from the stored file, not from memory, to show that the index is saved; 0 is the
        // place of A in the list.
        Assert.Contains("\"skinOfferIndex\":0", Storage.ReadText("SaveData.json"));
    });

    private static AssetManager NextScene(GameRun game)
    {
        foreach (string skin in (string[])["A", "B", DefaultSkin])
        {
            // A skin that an earlier scene left loaded is not registered again, so the tests can
            // follow its loaded state from scene to scene.
            if (!Assets.IsLoaded(skin))
                Assets.Register(skin, () => new SceneObject(skin));
        }

        var root = new SceneObject("Assets");
        root.Add(new GameEventListener().On(Events.SkinsLoaded, () => skinsLoaded++));
        root.Add(new AssetManager
        {
            skinsLoadedEvent = Events.SkinsLoaded,
            inventoryPawnSkins = [new("A"), new("B"), new("NoModel"), new(DefaultSkin)],
            inventoryVehicleSkins =
            [
                new("CasualSkateSkin2") { mountableType = AnimHash.VehicleId.Skate },
                new("Bike") { mountableType = AnimHash.VehicleId.Bicycle },
            ],
        });
        // The factory hands out the root made above, so the scene is registered afresh at each
        // call.
        Scenes.Register("Bare", () => [root]);
        Scenes.Load("Bare");
        // This frame must run before the instance is read, so that the caller gets the manager of
        // the scene just loaded.
        game.Frame();
        return AssetManager.instance;
    }
}
