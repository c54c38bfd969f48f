/*
 * Tests the shop: buying with gems or adverts, the reveal of the winner, paging, the preview and
 * the wearing of owned items. A purchase saves its winner at once and then plays a reveal with the
 * controls off, so tests call AwaitReveal before they press on. Results are read from the save,
 * the stored file, the preview and the buttons that can be pressed. The relaunch test also races
 * through a level piece with three vehicles to see that the player really wears what was bought.
 */
using static Corvane.Game.Tests.Shopping;

namespace Corvane.Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Leaves out the last value of the enum, so the rest can serve both as tabs and as indexes
    /// into Worn.
    /// </summary>
    private static readonly ShopCategory[] Categories = Enum.GetValues<ShopCategory>()[..^1];

    private static InventoryItemCollection FirstRunners => Catalogue.Shop.characterSkinCollections[0];

    /// <summary>
    /// The price of the first purchase on the page. One step is already included, and the next
    /// purchase costs startCost plus two steps.
    /// </summary>
    private static int FirstPrice => FirstRunners.startCost + FirstRunners.costIncreaseStep;

    /// <summary>
    /// The order must follow ShopCategory, because the entries are picked by the category's number,
    /// and must match what RaceThroughGarage returns.
    /// </summary>
    private static string[] Worn =>
    [
        Save.itemData.currentPlayerSkinName, Save.itemData.currentGrappleHookSkin, Save.itemData.currentGroundVehicleSkin,
        Save.itemData.currentGliderSkin, Save.itemData.currentJetSkiSkin,
    ];

    [Fact]
    public void A_skin_of_each_category_is_bought_raced_in_and_still_worn_after_a_relaunch()
    {
        const int Budget = 9000;
        using var folder = new DataFolder();
        RunOptions first = With(Budget) with { DataDir = folder.Path };
        // Builds the level from three pieces with Garage in the middle, so RegisterGarage has to
        // run before a race starts.
        first.Files["tuning.json"] = """{ "debugSingleLevel": "FlatStart;Garage;FlatEnd" }""";
        string[] bought = Isolated.Get(first, game =>
        {
            RegisterGarage();
            game.OpenShop();
            int spent = 0;
            foreach (ShopCategory category in Categories)
            {
                InventoryItemCollection page = Catalogue.Shop.CollectionsOf(category)[0];
                game.Tap($"{category}Tab");
                // A double tap may buy only once: spent grows by a single price, and the locked
                // items go from 5 to 4.
                game.DoubleTap("BuyWithGems");
                game.AwaitReveal();
                spent += page.startCost + page.costIncreaseStep;
                Assert.Equal((Budget - spent, 4), (Gems, page.GetLockedItemCount()));
                Assert.Equal([Worn[(int)category]], Previewed);
                Assert.Contains($"{Gems}", game.Texts);
                Assert.Contains($"{page.startCost + 2 * page.costIncreaseStep}", game.Texts);
            }

            game.Tap("Back");
            Assert.Equal(Worn, RaceThroughGarage(game));
            return Worn;
        });

        Isolated.Run(folder.Options, game =>
        {
            RegisterGarage();
            Assert.Equal(bought, RaceThroughGarage(game));
            // Shows that the reduced balance was kept as well, and that the relaunch did not hand
            // out the starting gems again.
            Assert.True(Gems < Budget);
        });
    }

    [Fact]
    public void The_winner_is_saved_at_once_and_nothing_answers_until_it_is_revealed() => Isolated.Run(With(5000), game =>
    {
        game.OpenShop();
        game.Tap("NextPage");
        game.Wait(1);

        // Bought while the pages still glide back.
        game.Tap("PreviousPage");
        game.Tap("BuyWithGems");
        // The winner is known and stored before any cell lights up, so leaving the game during the
        // reveal cannot change it.
        string winner = Assert.Single(Save.itemData.unlockedPlayerSkins);
        Assert.Contains(winner, Storage.ReadText("ItemData.json"));
        Assert.Equal([$"""[{FirstPrice},5000,"shop_unlock"]"""], Reports("trackSoftOutcome"));
        Assert.Contains($"""["shop_item_unlocked",{LateLevel},0,"{winner}"]""", Reports("trackEvent"));
        Assert.Equal(0, Shop.content.Children[0].Position.X, 0.5);
        // The preview still shows the old skin, so the saved winner is not given away before the
        // reveal.
        Assert.Equal(["CasualDudeSkin"], Previewed);

        game.Key("Escape");
        // Swipes left, which would turn the page at any other time. Like Escape, it must have no
        // effect now.
        Swipe(game, -0.3f, 0.1f);
        Assert.Equal((true, 0), (Shop.open, Page));

        List<string> lit = [];
        ShopItem[] cells = [.. Shop.content.Children[0].GetAllInChildren<ShopItem>()];
        // Steps one frame at a time until the preview changes, noting each lit cell and checking
        // that no button can be pressed in the meantime.
        while (Previewed is ["CasualDudeSkin"])
        {
            Assert.Empty(game.Buttons);
            lit.AddRange(cells.Where(cell => cell.blinkGraphics.Active).Select(cell => cell.Object.Name));
            game.Frame();
        }

        game.AwaitReveal();
        // The lights run over several cells, pass over the skin already owned and stop on the
        // winner.
        Assert.Equal(winner, lit[^1]);
        Assert.True(lit.Distinct().Count() > 1);
        Assert.DoesNotContain("CasualDudeSkin", lit);
        Assert.All(cells, cell => Assert.False(cell.blinkGraphics.Active));
        // White marks the cells of owned items, so only the starting skin and the winner may have
        // it.
        Assert.Equal(
            new[] { "CasualDudeSkin", winner },
            cells.Where(cell => cell.RepresentingSkinObject!.Materials[0].Color == Color.White).Select(cell => cell.Object.Name));
    });

    [Fact]
    public void A_double_click_on_the_shop_button_buys_nothing() => Isolated.Run(With(5000) with { Width = 443 }, game =>
    {
        game.Menu();
        game.Tap("Shop");
        game.Wait(0.2f);
        // The second click comes 0.2 s after the first and 0.01 of the view away from it, while
        // the shop is still appearing.
        game.Click(game.Pointer.X, game.Pointer.Y - 0.01f);
        game.Wait(1);
        Assert.Equal((true, 5000), (Shop.open, Gems));
    });

    [Fact]
    public void Only_enough_gems_or_a_watched_advert_unlock_anything() => Isolated.Run(With(0), game =>
    {
        game.OpenShop();
        // One gem short of the price, the closest case that must be refused.
        Save.gameData.SetCurrency(Save.CurrencyType.Basic, FirstPrice - 1);
        game.Tap("BuyWithGems");
        game.Wait(0.3f);
        Assert.Contains("Not enough gems", game.Texts);

        game.Tap("BuyWithAd");
        game.Tap("NoThanks");
        game.Wait(2);
        // A refusal for lack of gems and a declined advert leave both the balance and the five
        // locked items as they were.
        Assert.Equal((FirstPrice - 1, 5), (Gems, FirstRunners.GetLockedItemCount()));

        Save.gameData.SetCurrency(Save.CurrencyType.Basic, FirstPrice);
        game.Tap("BuyWithGems");
        game.AwaitReveal();
        Assert.Equal((0, 4), (Gems, FirstRunners.GetLockedItemCount()));

        // Starts from the four items left after the gem purchase. Each watched advert must unlock
        // exactly one, in spite of the double tap, and cost nothing.
        for (int left = 3; left >= 0; left--)
        {
            game.DoubleTap("BuyWithAd");
            game.Key("Escape");
            // The controls go off when the advert has paid out and the reveal begins. Asking
            // AwaitReveal before that would be too early.
            game.Until(() => !Shop.ControlsActive, 10);
            game.AwaitReveal();
            Assert.Equal((0, left, true), (Gems, FirstRunners.GetLockedItemCount(), Shop.open));
        }

        Assert.Equal([], BuyButtons(game));
        Assert.Contains(Tarvex.getLocalizedString("shop_all_unlocked"), game.Texts);

        game.Key("Escape");
        game.OpenShop();
        // Page 0 has nothing left to sell, so the shop now opens on the next one.
        Assert.Equal(1, Page);
    });

    [Fact]
    public void Each_page_offers_its_own_way_to_its_items() => Isolated.Run(With(0, level: 6), game =>
    {
        (string[] Buttons, string? Note)[] pages =
        [
            (["BuyWithGems", "BuyWithAd"], null),
            (["BuyWithAd"], null),
            (["BuyWithGems"], null),
            ([], "in chests"),
            (["WeeklyEvent"], "weekly event"),
            (["BuyWithGems", "BuyWithAd"], null),
            ([], "after level 10"),
            ([], "after level 16"),
            ([], "after level 22"),
        ];
        game.OpenShop();
        foreach ((int i, (string[] buttons, string? note)) in pages.Index())
        {
            // The first category fills pages 0 to 4 and each later one has a single page: page 3
            // gives index 0, page 5 gives 1 and page 8 gives 4.
            Assert.Equal((i, Categories[Math.Max(i - 4, 0)]), (Page, Shop.CurrentTabCategory));
            Assert.Equal(buttons, BuyButtons(game));
            Assert.True(note is null || game.Texts.Exists(text => text.Contains(note)), $"Page {i} does not say '{note}'");
            Assert.Equal((i == 0, i == 8), (IsDull(Shop.leftArrowImage), IsDull(Shop.rightArrowImage)));
            // The loop also taps after the last page, which must leave the shop on page 8.
            game.Tap("NextPage");
        }

        Assert.Equal(8, Page);

        static bool IsDull(Image arrow) => arrow.Color == Shop.disabledColor;
    });

    [Fact]
    public void A_quick_swipe_turns_one_page_and_any_other_drag_settles_on_the_nearest() => Isolated.Run(With(0), game =>
    {
        game.OpenShop();
        (float Widths, float Seconds, int Page)[] drags =
            [(0.2f, 0.1f, 0), (-0.2f, 0.1f, 1), (-0.2f, 0.6f, 1), (-0.06f, 0.1f, 1), (-0.6f, 0.6f, 2), (0.2f, 0.1f, 1)];
        // Each drag starts from the page the last one left. From page 1, a slow -0.2 falls back, a
        // quick -0.06 is too short to count, and a slow -0.6 passes the halfway mark to page 2.
        foreach ((float widths, float seconds, int page) in drags)
        {
            Swipe(game, widths, seconds);
            game.Wait(1);
            Assert.Equal((page, 0), (Page, Shop.content.Children[page].Position.X));
        }
    });

    [Fact]
    public void Owned_items_are_put_on_by_a_click_and_only_vehicles_are_announced() => Isolated.Run(
        With(0, items: """
            "unlockedPlayerSkins": ["ChefSkin", "PunkSkin"],
            "unlockedGroundVehicleSkins": ["DefaultSkateSkin", "MopedScooterSkin"],
            """),
        game =>
        {
            game.OpenShop();
            List<string> heard = [];
            Scenes.Add(new SceneObject("Ear")).Add(new GameEventListener()
                .On(Events.VehicleKindChanged, () => heard.Add("kind"))
                .On(Events.VehicleSkinChanged, () => heard.Add("skin")));
            // The runner being worn is missing from the list, because only owned items that are
            // not in use can be pressed.
            Assert.Equal(["PunkSkin", "ChefSkin"], game.Buttons.Where(name => name.EndsWith("Skin")));

            (ShopCategory Tab, string Item, string[] Heard)[] visits =
            [
                (ShopCategory.Character, "ChefSkin", []),
                (ShopCategory.Vehicle, "DefaultSkateSkin", ["skin"]),
                (ShopCategory.Vehicle, "MopedScooterSkin", ["kind", "skin"]),
                (ShopCategory.Character, "CasualDudeSkin", []),
            ];
            // The visits build on each other. DefaultSkateSkin changes only the skin, while
            // MopedScooterSkin after it is another kind of vehicle and announces both.
            foreach ((ShopCategory tab, string item, string[] expected) in visits)
            {
                heard.Clear();
                game.Tap($"{tab}Tab");
                game.Tap(item);
                game.Wait(0.1f);
                Assert.Equal([item], Previewed);
                Assert.DoesNotContain(item, game.Buttons);
                Assert.Contains($"\"{item}\"", Storage.ReadText("ItemData.json"));
                game.Tap("Back");
                // Checked after Back, so announcements made on leaving the shop count too.
                Assert.Equal(expected, heard);
                game.OpenShop();
            }
        });

    [Fact]
    public void The_preview_keeps_only_the_model_that_was_asked_for_last() => Isolated.Run(With(0), game =>
    {
        game.OpenShop();
        // Both skins are asked for with no frame in between, so a model requested first must not
        // turn up after the second.
        foreach (string runner in new[] { "ChefSkin", "PunkSkin" })
        {
            Save.itemData.SetCurrentPlayerSkin(runner);
            Shop.RefreshItems(false);
        }

        game.Wait(0.1f);
        Assert.Equal(["PunkSkin"], Previewed);

        Shop.SetCategory(ShopCategory.Glider, -1);
        Shop.SetCategory(ShopCategory.Hook, -1);
        game.Wait(0.1f);
        Assert.Equal(["DefaultHook"], Previewed);
    });

    [Fact]
    public void The_weekly_button_leads_to_the_board_and_stops_the_shop_music() => Isolated.Run(With(0), game =>
    {
        game.OpenShop(ShopCategory.Hook);
        // The page before the hooks is the last of the runners' pages, the one that offers
        // WeeklyEvent.
        game.Tap("PreviousPage");
        Assert.True(SoundManager.instance.audioHolder.shopOut.IsPlaying);

        game.Tap("WeeklyEvent");
        // Pressed right after the button, Escape must not undo the way to the board.
        game.Key("Escape");
        Assert.True(Shop.open);
        Assert.True(Shop.boardGameScreen is { OpenedManually: true, SetOnCooldown: true });
        game.Until("screen", "BoardGame");
        Assert.False(SoundManager.instance.audioHolder.shopOut.IsPlaying);
    });

    private static IEnumerable<string> BuyButtons(GameRun game) =>
        game.Buttons.Where(name => name is "BuyWithGems" or "BuyWithAd" or "WeeklyEvent");

    /// <summary>
    /// Widths are fractions of the view, centred on its middle: -0.3 runs from 0.65 to 0.35, which
    /// is a swipe to the left. It returns at the release, so callers wait for the page to settle.
    /// </summary>
    private static void Swipe(GameRun game, float widths, float seconds)
    {
        const float ShelfHeight = 0.36f;
        game.Press(0.5f - widths / 2, ShelfHeight);
        game.Move(0.5f + widths / 2, ShelfHeight, seconds);
        game.Release();
    }

    private static void RegisterGarage() => Assets.Register("Garage", () =>
        Piece.Main(300, "Garage").Roof(0, 300, width: Piece.FullWidth)
            .GroundVehicle(at: 20).JetSki(at: 100).Glider(at: 180).Build().Object);

    /// <summary>The names of the runner, the hook and each vehicle that the player is seen in.</summary>
    private static string[] RaceThroughGarage(GameRun game)
    {
        Player player = game.StartRace();
        List<string> ridden = [];
        game.Until(
            () =>
            {
                // Polled repeatedly, so a vehicle seen many times is noted once. The three skins
                // need different names, or the count would never reach 3.
                if (player.mountableSystem.isMounted && player.Object.GetInChildren<MountableSkin>() is { } skin)
                    ridden.AddIfNotContains(skin.Object.Name);
                return ridden.Count == 3;
            },
            what: "three vehicles");
        PawnGraphics look = player.graphics;
        // Vehicles are met in the order ground, jet ski, glider, as RegisterGarage places them at
        // 20, 100 and 180. The last two are swapped here to match Worn.
        return [look.currentPawnSkin!.Object.Name, look.currentHookSkin!.Object.Name, ridden[0], ridden[2], ridden[1]];
    }
}
