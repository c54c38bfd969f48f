/*
 * Checks the items of the catalogue against the models, prizes and animations that go with them.
 * The first test measures each model in its shop pose, the second compares the names in the prize
 * settings with the catalogue in both directions, and the third sends one animator through a fixed
 * sequence of cues. Each opens the menu before it reads anything from the game.
 */
using System.Text.Json.Nodes;
using static Corvane.Game.AnimHash;

namespace Corvane.Game.Tests;

public sealed class CastTests
{
    [Fact]
    public void Every_item_has_a_model_of_its_kind_that_fits_its_place_on_a_screen() => Isolated.Run(game =>
    {
        game.Menu();
        foreach (InventoryItem item in Catalogue.Skins.Concat(Catalogue.GemPacks))
        {
            SceneObject model = Assets.LoadNow<SceneObject>(item.GetSkin())!.Copy();
            // Each of these three comparisons works both ways: an item of the kind must have the
            // component, and an item of another kind must not.
            Assert.Equal(item is InventoryPawn, model.Get<PawnSkin>() is not null);
            Assert.Equal(item is InventoryHook, model.Get<HookSkin>() is not null);
            Assert.Equal(item is InventoryVehicle, model.Get<MountableSkin>() is not null);
            // Only pawns need a head icon; for other items the first half is already true.
            Assert.True(item is not InventoryPawn runner || Assets.Exists(runner.headIcon));

            // The pose must be set before the points are read, because the limits apply to the
            // item as the shop shows it.
            item.shopOrientation.ApplyTo(model);
            MeshRenderer[] parts = [.. model.GetAllInChildren<MeshRenderer>()];
            // The reach is the largest distance from the centre along X or Y, with depth left out:
            // a point at (0.9, -1.0, 3) counts as 1.0.
            float reach = parts.SelectMany(PointsOf).Max(point => Math.Max(Math.Abs(point.X), Math.Abs(point.Y)));
            Assert.True(reach is > 0.7f and < 1.12f, $"{item.name} reaches {reach}");
            Assert.True(parts.Sum(part => part.Mesh!.TriangleCount) <= 2100, $"{item.name} has too many triangles");
        }

        // Vertices of a jointed body are relative to their joint, the others to the object, so
        // each goes through its own transform to reach world space.
        static IEnumerable<Vector3> PointsOf(MeshRenderer part) => part.Mesh!.Vertices.Select(vertex =>
            (part is JointedRenderer body ? body.Joints[vertex.Joint] : part.Object).PointToWorld(vertex.Position));
    });

    [Fact]
    public void Every_prize_is_in_the_catalogue_and_every_skin_that_is_not_for_sale_is_a_prize() => Isolated.Run(game =>
    {
        game.Menu();
        TarvexGameConfig tuning = Tarvex.gameConfig;
        string[] chests = Named(tuning.jsonChestGameBestPrizes, "Name");
        string[] weekly = [.. Named(tuning.weeklyEventRewardsJson, "ItemA"), .. Named(tuning.weeklyEventRewardsJson, "ItemB")];
        string[] others =
        [
            .. Named(tuning.roulettePremiumRewardsJson, "RewardItem"),
            .. Named(tuning.rouletteNonPremiumRewardsJson, "RewardItem"),
            .. tuning.skinOffersList.Split(';', StringSplitOptions.RemoveEmptyEntries),
            tuning.defaultPlayerSkin, tuning.defaultHookSkin, tuning.defaultGroundVehicleSkin, tuning.defaultGliderSkin,
            tuning.defaultJetSkiSkin,
        ];
        Assert.All([.. chests, .. weekly, .. others],
            name => Assert.NotNull(AssetManager.instance.FindInventoryItemInAllCategories(name)));
        foreach (InventoryItemCollection page in Catalogue.Shop.characterSkinCollections)
        {
            // Shop pages are exempt. A page for the chest game must find its skins among the chest
            // prizes, and a page with another unlock place among the weekly ones.
            if (page.itemUnlockPlace != ItemUnlockPlace.ShopPurchase)
                Assert.All(page.itemList,
                    item => Assert.Contains(item!.name, page.itemUnlockPlace == ItemUnlockPlace.ChestGame ? chests : weekly));
        }

        // Takes one key from each entry of the Items array. Empty names are dropped, so an entry
        // may leave a prize blank, but an entry without the key makes the test fail.
        static string[] Named(string? json, string key) =>
            [.. JsonNode.Parse(json!)!["Items"]!.AsArray().Select(entry => (string)entry![key]!).Where(name => name.Length > 0)];
    });

    [Fact]
    public void A_skin_on_a_screen_stands_until_it_is_told_to_show_off() => Isolated.Run(game =>
    {
        game.Menu();
        // A copy is used, so the cues do not touch the skin the player is wearing.
        Animator animator = Player.instance.graphics.currentPawnSkin!.Copy().animator;
        (int Trigger, int Number, int Value, string State, string Later)[] cues =
        [
            (JUMP, WIN_ID, 0, "Jump", "Run"),
            (WIN, WIN_ID, 5, "Win5", "Win5"),
            (LAND, WIN_ID, 5, "Win5", "Win5"),
            (COLLECT_ITEM, COLLECT_ITEM_ID, 7, "Collect0", "Collect0"),
            (STOP_ALL_ACTIONS, WIN_ID, 0, "Run", "Run"),
            (SKIPPING, SKIPPING_INDEX, 1, "HopRight", "Run"),
            (SKIPPING, SKIPPING_INDEX, -1, "HopLeft", "Run"),
            (STOP_SKIPPING, SKIPPING_INDEX, 1, "HopLanding", "Run"),
        ];
        // The cues share one animator, so their order matters: LAND is expected to leave Win5 from
        // the cue before it, and STOP_ALL_ACTIONS to lead from Collect0 back to Run.
        foreach ((int trigger, int number, int value, string state, string later) in cues)
        {
            animator.SetTrigger(trigger);
            animator.SetInteger(number, value);
            // Trigger and number are both set before this frame, so the state it enters can depend
            // on the number: WIN with 5 gives Win5.
            game.Frame();
            Assert.Equal(state, animator.State);
            game.Wait(1);
            // A second later passing moves such as Jump have gone back to Run, while Win5 and
            // Collect0 hold.
            Assert.Equal(later, animator.State);
        }
    });
}
