/*
 * Follows earnings from the track to the save and into a later launch. The tests that relaunch
 * share a DataFolder between two isolated launches, so the second sees just what the first wrote.
 * In between, races are driven or run straight on, and the results screen, the shop and the gem
 * counter are worked by button.
 */
using static Corvane.Game.Tests.Finishes;

namespace Corvane.Game.Tests;

/// <summary>Whole races and what they pay, by pointer alone: no place, gem or skin is put in by the test.</summary>
public sealed class EarningTests
{
    private const int BonusLevel = 8;
    private const string Tuning = $"{{ {NoMultiplier} }}";

    private static int RaceGems => (int)ProgressionManager.instance.raceStatus.collectedGems;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_place_and_the_gems_of_a_race_are_shown_flown_and_kept(bool wins)
    {
        using var folder = new DataFolder();
        // The winner drives a level's course; the loser runs on without steering through the
        // registered Stumbles piece, picking up gems before it hits the barriers.
        RunOptions options = wins ? Races.AtLevel(1, Tuning) : Races.On("FlatStart;Stumbles;FlatEnd", 1, Tuning);
        int reward = Isolated.Get(options with { DataDir = folder.Path }, game =>
        {
            Assets.Register("Stumbles", Stumbles);
            game.StartRace();
            if (wins)
                game.Drive();
            game.UntilState(GameStateManager.GameState.LevelComplete);
            int place = Variables.PlayerRacePosition.Value;
            Assert.Equal((wins, true), (place == 1, RaceGems > 0));
            // The place pays 25, 10, 5 or, from fourth on, 2, on top of the gems picked up: second
            // place with 12 gems earns 22.
            int earned = RaceGems + (place switch { 1 => 25, 2 => 10, 3 => 5, _ => 2 });

            game.Until(() => game.Buttons is ["Continue"]);
            LeaderboardItem row = Screen.leaderboard.GetPlayerBoard();
            Assert.True(Screen.levelCompletePlatform!.virtualCamera.IsLive);
            Assert.Contains("YOU", game.Texts);
            Assert.Equal((place, earned, 0), (int.Parse(row.placeLabel.Text), int.Parse(row.rewardLabel.PlainText), ShownGems));
            // The save holds the full sum while the counter on the screen still reads 0, so
            // quitting before the gems fly loses nothing.
            Assert.Equal(earned, SavedGame.GetCurrency(Save.CurrencyType.Basic));

            game.DoubleTap("Continue");
            game.Until(() => ShownGems > 0, 2);
            Assert.NotEmpty(GameUI.instance.currencyParticles.Object.GetAllInChildren<Image>());
            // Caught in mid-flight, the counter must lie strictly between nothing and the full
            // sum, which shows that it climbs instead of jumping.
            Assert.InRange(ShownGems, 1, earned - 1);
            game.Until(() => game.Texts.Contains($"{earned}") && ShownGems == earned, 2);
            game.Quit();
            return earned;
        });

        // Emptying the tuning drops the first launch's overrides, so the gems and the level
        // reached can come from the save alone.
        folder["tuning.json"] = "{}";
        Isolated.Run(folder.Options, game =>
        {
            game.Menu();
            Assert.Equal((reward, 2), (Gems, Save.gameData.levelPack.currentLevel));
        });
    }

    [Theory]
    [InlineData("Multiply", 10)]
    [InlineData("Continue", 1)]
    public void A_bonus_levels_gems_are_taken_multiplied_or_as_they_are(string answer, int factor) => Isolated.Run(
        Races.AtLevel(BonusLevel), game =>
    {
        game.StartRace();
        game.Drive();
        // Read before the answer, since the expected payment is this number times the factor: 12
        // gems become 120 with Multiply and stay 12 with Continue.
        int collected = RaceGems;
        Assert.True(Screen.IsBonusLevel && collected > 0);

        game.DoubleTap(answer);
        game.Within(10, () => game.Texts.Contains($"{collected * factor}") && !game.Buttons.Contains(answer));
        Assert.Equal(collected * factor, SavedGame.currency[0].amount);
    });

    [Fact]
    public void A_new_player_races_until_a_runner_is_affordable_and_still_wears_it_after_a_relaunch()
    {
        const int MostLevels = 10;
        using var folder = new DataFolder();
        string runner = Isolated.Get(folder.Options, game =>
        {
            InventoryItemCollection page = Catalogue.Shop.characterSkinCollections[0];
            int price = page.startCost + page.costIncreaseStep;
            game.Menu();
            // Levels are played until the gems cover the price. A race that is not finished, or
            // one at level 10, fails the test, so the loop cannot run on for ever.
            while (Gems < price)
                Assert.True(Campaign.PlayLevel(game) is { Finished: true, Level: < MostLevels });

            double balance = Gems;
            game.OpenShop();
            game.DoubleTap("BuyWithGems");
            game.AwaitReveal();
            // The double tap on the buy button must charge a single price.
            Assert.Equal(balance - price, Gems);
            game.Tap("Back");
            return game.StartRace().graphics.currentPawnSkin!.Object.Name;
        });

        Isolated.Run(folder.Options, game =>
        {
            Assert.Equal(runner, game.StartRace().graphics.currentPawnSkin!.Object.Name);
            Assert.Contains(runner, SavedItems.unlockedPlayerSkins);
        });
    }

    /// <summary>Gems and then barriers in the way of a player who runs straight on. The rivals go round.</summary>
    private static SceneObject Stumbles()
    {
        Piece piece = Piece.Main(150, "Stumbles").Roof(0, 150, width: Piece.FullWidth).Gems(10, 40).Route((14, 30), (14, 130));
        // Rows stand at 70, 85, 100 and 115, with offsets from -10 to 5, which leaves the rivals'
        // route at 14 open.
        for (int at = 70; at < 130; at += 15)
            piece.Barrier(at, -10).Barrier(at, -5).Barrier(at).Barrier(at, 5);
        return piece.Build().Object;
    }
}
