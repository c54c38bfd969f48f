/*
 * Covers what the results screen pays and shows: the leaderboard reward, the multiplier advert,
 * the older box style, bonus levels and the handing over of a mechanic. Each test launches at a
 * level, finishes a race with a result of its own choosing, presses the buttons and then compares
 * gems and, in several cases, the income reports. Buttons are tapped twice on purpose, so that a
 * payment made twice would be noticed.
 */
using static Corvane.Game.EndPattern;
using static Corvane.Game.Tests.Finishes;

namespace Corvane.Game.Tests;

public sealed class LevelRewardTests
{
    private static double ExactGems => Save.gameData.currency[0].amount;

    private static List<string> Incomes => Reports("trackSoftIncome");

    [Fact]
    public void The_tutorial_shows_the_platform_and_one_button_and_pays_nothing() => Isolated.Run(At(0, WithMultiplier), game =>
    {
        game.FinishWith(gems: 9);
        // The player is blown up after the finish, so the later checks prove that it is brought
        // back whole on the platform.
        Player.instance.Explode();
        game.Until(() => game.Buttons.Count > 0);
        // The long wait gives a second button or a leaderboard time to turn up, which the tutorial
        // must not have even with the multiplier switched on.
        game.Wait(6);
        Assert.Equal(["Continue"], game.Buttons);
        Assert.DoesNotContain(game.Texts, text => text == "YOU" || text.Contains("LEVEL"));

        LevelCompletePlatform platform = Screen.levelCompletePlatform!;
        Assert.True(platform.virtualCamera.IsLive && Player.instance.Object.Active);
        Assert.True(Vector3.Distance(platform.playerSpawnPoint.Position, Player.instance.Object.Position) < 0.01f);
        Assert.StartsWith("Win", Player.instance.graphics.currentPawnSkin!.animator.State);

        game.DoubleTap("Continue");
        game.UntilNextLevel();
        Assert.Equal((0, 1), (Gems, Save.gameData.levelPack.currentLevel));
        Assert.Equal(2, Reports("showInterstitial").Count);
    });

    /// <summary>
    /// The player's row is the place's pay plus the gems, then the multiplier: second with 12 gems
    /// and 1.5 gives (10 + 12) x 1.5 = 33, and first with 40 added gives 25 + 40 = 65. A multiplier
    /// of 0 leaves the sum alone, so 10 + 15 stays 25. A player in seventh takes the fifth row and
    /// keeps the label 7.
    /// </summary>
    [Theory]
    [InlineData(2, 15, 0, MultiplierType.Multiply, "1:50 2:25 3:16 4:13 5:10")]
    [InlineData(7, 8, 0, MultiplierType.Multiply, "1:20 2:15 3:13 4:12 7:10")]
    [InlineData(2, 12, 1.5f, MultiplierType.Multiply, "1:66 2:33 3:21 4:17 5:13")]
    [InlineData(1, 0, 40, MultiplierType.Add, "1:65 2:47 3:38 4:29 5:20")]
    public void The_only_button_of_a_level_without_multiplier_pays_the_leaderboards_reward_once(
        int place, int gems, float multiplier, MultiplierType type, string board) => Isolated.Run(At(6), game =>
    {
        game.FinishWith(place, gems, multiplier: multiplier, type: type);
        game.DoubleTap("Continue");

        LeaderboardItem[] rows = Screen.leaderboard.leaderboardItems;
        LeaderboardItem player = Assert.Single(rows, row => row.IsPlayerBoard);
        int reward = int.Parse(player.rewardLabel.PlainText);
        Assert.Equal(board, string.Join(' ', rows.Select(row => $"{row.placeLabel.Text}:{row.rewardLabel.PlainText.Trim()}")));
        Assert.Equal(("YOU", $"{place}"), (player.nameLabel.Text, player.placeLabel.Text));
        Assert.Distinct(rows.Where(row => row != player).Select(row => row.regionIcon.Sprite));

        game.UntilNextLevel();
        Assert.Equal(reward, Gems);
        Assert.Equal([$"""[{reward},0,"level_complete__gems"]"""], Incomes);
    });

    /// <summary>
    /// First place without gems pays 25. The watched advert makes it 125 in a single report instead
    /// of adding to a plain one; closing the advert brings up Continue, which pays the 25.
    /// </summary>
    [Theory]
    [InlineData(true, 125, "level_complete_rewarded_ad_gems")]
    [InlineData(false, 25, "level_complete__gems")]
    public void The_multiplied_reward_replaces_the_plain_one_only_when_the_advert_is_watched(
        bool watched, int paid, string place) => Isolated.Run(At(6, WithMultiplier), game =>
    {
        game.FinishWith(place: 1);
        game.Until(() => game.Buttons.Count > 0);
        Assert.Equal(["Multiply"], game.Buttons);
        game.DoubleTap("Multiply");
        if (!watched)
        {
            game.Wait(1);
            game.Tap("NoThanks");
            game.Until(() => game.Buttons is ["Multiply", "Continue"]);
            game.DoubleTap("Continue");
        }

        game.UntilNextLevel();
        Assert.Equal(paid, Gems);
        Assert.Equal([$"""[{paid},0,"{place}"]"""], Incomes);
    });

    [Theory]
    [InlineData(WithMultiplier, 54.5)]
    [InlineData(NoMultiplier, 27.5)]
    public void The_old_style_pays_from_its_box_and_again_in_the_gem_step(string buttons, double total) =>
        Isolated.Run(At(6, $""" "levelCompleteType": 0, {buttons} """), game =>
    {
        game.FinishWith(place: 2, gems: 12, multiplier: 1.25f);
        game.Until(() => game.Texts.Contains("x1.25"));
        game.Until(() => game.Buttons.Count > 0);
        // (10 + 12) x 1.25 = 27.5 is paid before a button is pressed. With the multiplier buttons
        // Continue adds another 27, which gives 54.5; without them nothing more comes.
        Assert.Equal(27.5, ExactGems);
        Assert.DoesNotContain("YOU", game.Texts);

        game.DoubleTap("Continue");
        game.UntilNextLevel();
        Assert.Equal(total, ExactGems);
    });

    /// <summary>
    /// The 30 gems are paid on arrival, so the advert adds the rest: with 8 it is 30 x 7 = 210,
    /// making 240, and with 5 it is 120, making 150. The two parts are reported separately.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(5)]
    public void A_bonus_levels_gems_are_multiplied_by_the_factor_on_the_button(int factor) => Isolated.Run(At(6), game =>
    {
        game.FinishWith(gems: 30, bonusLevel: true);
        game.Until(() => game.Texts.Contains($"{factor}X"));
        Assert.Equal(30, Gems);

        // The countdown rests at its minimum.
        game.Wait(factor == Tarvex.gameConfig.bonusLevelGemsMultiplierMin ? 3 : 0);
        game.DoubleTap("Multiply");
        // The extra gems must have arrived before Continue is tapped, which shows that Continue
        // pays nothing on top.
        game.Until(() => Gems > 30);
        game.DoubleTap("Continue");
        game.UntilNextLevel();
        Assert.Equal(30 * factor, Gems);
        Assert.Equal(
            ["""[30,0,"bonus_level_complete"]""", $"""[{30 * (factor - 1)},30,"bonus_level_complete_multiplied"]"""], Incomes);
    });

    /// <summary>
    /// Level 3 hands over the hook, so no ride is expected there, and a missing mountable compares
    /// equal to null. At the other levels the player must sit on the ride and still stand exactly
    /// on the spawn point.
    /// </summary>
    [Theory]
    [InlineData(3, null, "Collect0")]
    [InlineData(9, AnimHash.VehicleId.Skate, "Skate")]
    [InlineData(15, AnimHash.VehicleId.Glider, "Glider")]
    [InlineData(21, AnimHash.VehicleId.JetSki, "JetSki")]
    public void A_mechanic_is_handed_over_on_the_platform_of_the_level_that_earns_it(
        int level, AnimHash.VehicleId? ride, string pose) => Isolated.Run(At(level), game =>
    {
        game.Finish();
        game.Until(() => Screen.levelCompletePlatform is { rewardCamera.IsLive: true }, 10);
        game.Wait(3);
        Player player = Player.instance;
        Assert.Equal(ride, player.mountableSystem.currentMountable?.mountableType);
        Assert.Equal(pose, player.graphics.currentPawnSkin!.animator.State);
        Assert.NotNull(player.graphics.currentHookSkin);
        Assert.True(Vector3.Distance(Screen.levelCompletePlatform!.playerSpawnPoint.Position, player.Object.Position) < 0.01f);
    });
}
