/*
 * Plays the chest game through the real screen: races or a raised event open it, chests are tapped
 * by number, adverts refill the keys, and saved gems, skins and counters are compared afterwards.
 * Most tests run inside an isolated launch whose tuning and save are set first, then go through
 * Open, OpenChest and WatchForKeys. OpenChest needs a key in hand, so loops call WatchForKeys when
 * Keys reaches zero. The last two tests leave the chests alone and question the prize lists
 * directly.
 */
using static Corvane.Game.Tests.PrizeGames;

namespace Corvane.Game.Tests;

public sealed class ChestGameTests
{
    /// <summary>
    /// The amounts expected when the gem prize text cannot be used. Their order matters, because a
    /// new screen's list is compared with them as a whole.
    /// </summary>
    private static readonly int[] FallbackGems = [35, 16, 50, 10, 15, 12, 8, 14, 24];

    private static ChestGameScreen Screen => (ChestGameScreen)GameUI.instance.GetScreen(GameScreen.GameScreenType.ChestGame)!;

    private static int Keys => Save.gameData.collectedChestKeys;

    private static int GemsFound => Screen.chestButtons.Sum(chest => chest.prize is { IsGem: true } prize ? prize.Gems : 0);

    [Fact]
    public void Three_keys_from_three_races_lead_through_all_nine_chests_to_the_best_prize() => Isolated.Run(
        Races.On("FlatStart;KeyPiece;FlatEnd", tuning: """{ "chestRewardChanceSecondTry": 0 }"""), game =>
        {
            Assets.Register("KeyPiece", () => Piece.Main(120, "KeyPiece").Roof(0, 120).Key(at: 20).Build().Object);
            for (int key = 1; key <= 3; key++)
            {
                game.StartRace();
                SeeKeyLand(game, key);
                // The first two races lead back to a menu with Play, while the third key opens the
                // chest screen, so either one ends the wait.
                game.GoOnUntil(() => Screen.open || game.Buttons.Contains("Play"));
            }

            double before = Gems;
            for (int number = 1; number <= ChestGameScreen.TOTAL_CHESTS; number++)
            {
                if (Keys == 0)
                    WatchForKeys(game);
                // The best prize covers the chests until it is claimed, so the next tap would open
                // nothing without this Continue.
                if (OpenChest(game, number).IsBestPrize)
                    game.Tap("Continue");
            }

            // Indexes 6 to 8 are chests 7 to 9, the last three in the order of opening: three came
            // from the race keys and three from the first advert.
            Assert.InRange(Screen.chestButtons.IndexOf(Screen.chestButtons.Single(chest => chest.prize!.IsBestPrize)), 6, 8);
            Assert.Equal("SenseiSkin", SavedItems.currentPlayerSkinName);
            Assert.Contains("SenseiSkin", SavedItems.unlockedPlayerSkins);
            int found = GemsFound;
            game.Wait(1);
            game.Tap("Continue");
            game.Menu();

            Assert.Equal(before + found, SavedGame.GetCurrency(Save.CurrencyType.Basic));
            Assert.Equal((0, 1, 1), (SavedGame.collectedChestKeys, SavedGame.chestGameBestPrizeIndex, SinceBestPrize()));
            Assert.Single(Reports("trackRewardedOffer"), offer => offer.Contains("ad_rewarded_chest_game_more_keys"));
        });

    [Fact]
    public void Without_keys_chests_stay_shut_and_leaving_passes_over_the_best_prize() => Isolated.Run(Launch(), game =>
    {
        Open(game);
        // Four different chests are tapped but three open: the repeated tap on 1 must not use up a
        // key that 5 or 9 needs, and chest 2 meets the refusal.
        foreach (int number in (int[])[1, 1, 5, 9, 2])
            game.Tap($"Chest{number}");
        game.Wait(0.2f);
        Assert.Equal(3, Screen.chestButtons.Count(chest => chest.isOpened));
        Assert.Contains("No key!", game.Texts);

        // An advert that is closed early earns nothing.
        game.Tap("MoreKeys");
        game.Wait(1);
        game.Tap("NoThanks");
        game.Wait(2);
        Assert.Equal(0, Keys);

        // The earlier NoThanks closed the advert; this one leaves the chest game itself.
        game.Tap("NoThanks");
        game.Menu();
        // The place in the prize ring moves on to 1 although nothing was won, and the count since
        // the last best prize stands at 2, against 1 after a win.
        Assert.Equal((1, 2), (SavedGame.chestGameBestPrizeIndex, SinceBestPrize()));
        Assert.StartsWith("""["SenseiSkin",""", Assert.Single(Reports("trackItemLoss")));
        Assert.DoesNotContain("SenseiSkin", Save.itemData.unlockedPlayerSkins);
    });

    [Theory]
    [InlineData(5, 1, "Hook", "PlungerHook")]
    [InlineData(3, 4, "Vehicle", "BatGliderSkin")]
    public void A_run_of_bad_luck_forces_the_best_prize_which_blocks_the_chests_until_it_is_claimed(
        int gamesSince, int luckyChest, string type, string name) => Isolated.Run(
        Launch($$"""{ "jsonChestGameBestPrizes": { "Items": [{ "Type": "{{type}}", "Name": "{{name}}" }] } }"""), game =>
        {
            // The counter is set once the menu is up and before the screen opens, so that this
            // game is dealt with it. With 5 the first chest must win; with 3 it is the fourth, the
            // first one opened after an advert.
            Open(game, () => Save.gameData.chestGameSinceBestPrizeIndex = gamesSince);
            for (int number = 1; number <= luckyChest; number++)
            {
                if (Keys == 0)
                    WatchForKeys(game);
                Assert.Equal(number == luckyChest, OpenChest(game, number).IsBestPrize);
            }

            Assert.True(AssetManager.instance.FindInventoryItemInAllCategories(name)!.IsItemSelected());
            game.Tap("Chest9");
            // Three keys less the one spent on the lucky chest leave 2, so the tap on chest 9
            // behind the prize cost nothing.
            Assert.Equal(2, Keys);
            game.Until(() => game.Buttons.Contains("Continue"));
            Assert.Equal(["Continue"], game.Buttons);

            game.Tap("Continue");
            Assert.True(OpenChest(game, 9).IsGem);
        });

    [Fact]
    public void Broken_texts_still_fill_the_chests_and_gems_that_are_flying_when_the_player_leaves_are_kept() => Isolated.Run(
        Launch(
            """{ "chestRewardChanceFirstTry": 1, "jsonChestGameBestPrizes": "{", "jsonChestGameGemPrizes": "[1" }""",
            save: """{ "collectedChestKeys": 3 }"""),
        game =>
        {
            game.RaceTo(GameScreen.GameScreenType.ChestGame);
            game.Wait(1);
            double before = Gems;
            // A first-try chance of 1 puts the best prize in the first chest, and its unreadable
            // list makes that prize 1000 gems.
            Assert.Equal(1000, OpenChest(game, 1).Gems);
            game.Tap("Continue");
            for (int number = 2; number <= ChestGameScreen.TOTAL_CHESTS; number++)
            {
                if (Keys == 0)
                    WatchForKeys(game);
                Assert.Contains(OpenChest(game, number).Gems, FallbackGems);
            }

            // The sum is taken while the chests still hold their prizes. It is then compared with
            // a counter that lags behind the flying gems and a save that must already be complete.
            double due = before + GemsFound;
            game.Tap("Continue");
            Assert.True(ShownGems < due);
            Assert.Equal(due, SavedGame.GetCurrency(Save.CurrencyType.Basic));
            game.Menu();
            Assert.Equal(due, SavedGame.GetCurrency(Save.CurrencyType.Basic));
        });

    [Fact]
    public void The_best_prize_is_the_next_skin_of_the_ring_that_is_not_owned_and_then_gems() => Isolated.Run(
        Launch("""
            { "jsonChestGameBestPrizes": { "Items": [
                { "Type": "PawnSkin", "Name": "RobotSkin" }, { "Type": "Gem", "Name": "500" },
                { "Type": "2", "Name": "PlungerHook" }, { "Type": "Gem", "Name": "700" }] } }
            """), game =>
        {
            game.Menu();
            // The search starts at the given place, steps over gems and wraps round: place 1 is
            // 500 gems and gives the hook at 2, place 3 is 700 gems and gives the robot at 0.
            // Places -1 and 4 lie outside the list and also give the robot.
            Assert.Equal(["RobotSkin", "RobotSkin", "PlungerHook", "RobotSkin", "RobotSkin"], PrizesFrom(-1, 0, 1, 3, 4));
            Save.itemData.UnlockPlayerSkin("RobotSkin");
            Assert.Equal(["PlungerHook", "PlungerHook"], PrizesFrom(0, 3));
            Save.itemData.UnlockHookSkin("PlungerHook");
            // With both skins owned the gems count at last, again from the given place onwards: 0
            // leads to the 500 at 1, and 2 to the 700 at 3.
            Assert.Equal(["500", "700"], PrizesFrom(0, 2));

            static string[] PrizesFrom(params int[] places) => Array.ConvertAll(places, place =>
            {
                Save.gameData.chestGameBestPrizeIndex = place;
                return Screen.GetBestPrize().Name;
            });
        });

    [Fact]
    public void Broken_prize_texts_take_their_fallbacks_without_a_word() => Isolated.Run(game =>
    {
        game.Menu();
        // The fourth text is valid JSON with eight numbers, one short of the nine chests, and it
        // must fall back as the unreadable ones do.
        string[] texts = [" ", "not JSON", "null", """{"Items": [1, 2, 3, 4, 5, 6, 7, 8]}""", """{"Items": 3}"""];
        foreach (string text in texts)
        {
            (Tarvex.gameConfig.jsonChestGameGemPrizes, Tarvex.gameConfig.jsonChestGameBestPrizes) = (text, text);
            var screen = new ChestGameScreen();
            Assert.Equal(FallbackGems, screen.ChestGameGemPrizes);
            Assert.True(Assert.Single(screen.ChestGameBestPrizes) is { Name: "1000", IsBestPrize: true });
        }

        // The list itself can be read here but no entry holds up, for instance a lower-case type,
        // an amount that is no number, or a pawn skin given as a hook. The list therefore ends up
        // empty, and GetBestPrize supplies the 1000 gems by itself.
        Tarvex.gameConfig.jsonChestGameBestPrizes = """
            {"Items": [null, {}, {"Type": "gem", "Name": "5"}, {"Type": "Gem", "Name": "lots"},
                {"Type": "7", "Name": "RobotSkin"}, {"Type": "Hook", "Name": "RobotSkin"},
                {"Type": "PawnSkin", "Name": "NoSuchSkin"}]}
            """;
        var unsound = new ChestGameScreen();
        Assert.Empty(unsound.ChestGameBestPrizes);
        Assert.True(unsound.GetBestPrize() is { Name: "1000", IsBestPrize: true });
    });

    private static int SinceBestPrize() => SavedGame.chestGameSinceBestPrizeIndex;

    private static void Open(GameRun game, Action? prepare = null)
    {
        game.Menu();
        prepare?.Invoke();
        Events.OpenChestGame.Raise();
        game.Wait(1);
    }

    /// <summary>
    /// Buttons are numbered from 1 and the list from 0, so Chest9 is chestButtons[8].
    /// </summary>
    private static ChestGameRemotePrize OpenChest(GameRun game, int number)
    {
        game.Tap($"Chest{number}");
        return Screen.chestButtons[number - 1].prize!;
    }

    private static void WatchForKeys(GameRun game)
    {
        game.Tap("MoreKeys");
        // Chest 1 serves as a probe for keys: it may be open already when this is called, and the
        // check must still turn true.
        game.Until(() => Screen.CanChestBeOpened(Screen.chestButtons[0]));
        Assert.All(Screen.bottomKeys, key => Assert.Equal(Vector3.One, key.fullKey.Object.LocalScale));
        // Cutting the last character turns Chest1 to Chest9 into one name, so any other button
        // left on the screen would show up as a second entry.
        Assert.Equal(["Chest"], game.Buttons.Select(name => name[..^1]).Distinct());
    }

    private static void SeeKeyLand(GameRun game, int held)
    {
        CollectedKeysUI row = GameUI.instance.inGameScreen.Object.GetInChildren<CollectedKeysUI>()!;
        Assert.Equal(0, row.keysCanvasGroup.Alpha);
        game.Until(() => Keys == held);
        // The key counts as soon as it is picked up, but its slot fills on landing: for the second
        // key one slot is full here and two are after the flight.
        Assert.Equal(held - 1, FullSlots());

        game.Until(() => !row.collectedKeyRect.Object.Active, 2);
        Assert.Equal((held, 1), (FullSlots(), row.keysCanvasGroup.Alpha));
        Assert.True(Vector3.Distance(row.collectedKeyRect.Object.Position, row.fullKeys[held - 1].Object.Position) < 1);
        game.Until(() => row.keysCanvasGroup.Alpha == 0, 2.5f);

        int FullSlots() => row.fullKeys.Count(key => key.Object.Active);
    }
}
