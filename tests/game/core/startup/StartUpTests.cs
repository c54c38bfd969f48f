/*
 * Launches the game under awkward conditions and checks that start-up still ends in a playable
 * state. The conditions are a pending consent question, a service that never answers, a weak
 * device and broken tuning texts. They are mostly set up through RunOptions, whose Files entries
 * supply the configuration; the consent test instead shares a DataFolder between two launches, so
 * that the first answer is there for the second.
 */
namespace Corvane.Game.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData("Accept", true)]
    [InlineData("NoThanks", false)]
    public void The_game_waits_for_consent_and_asks_only_once(string answer, bool logged)
    {
        using var folder = new DataFolder();
        Isolated.Run(folder.Options, game =>
        {
            // Twenty seconds is longer than the twelve after which a silent service is given up,
            // so no timeout can be what moves the game past the question.
            game.Wait(20);
            Assert.Equal(GameContent.LoadingSceneName, Scenes.Current);
            Assert.Contains(game.Texts, text => text.Contains("Nothing leaves this computer"));
            game.Tap(answer);
            game.Until("scene", GameContent.GameSceneName, 0.5f);
        });
        Isolated.Run(folder.Options, game =>
        {
            // Nothing is tapped in this launch: reaching the game scene within a second shows that
            // the stored answer was used.
            game.Until("scene", GameContent.GameSceneName, 1);
            game.Menu();
            game.Tap("Play");
            game.Wait(0.5f);
            Assert.Equal(logged, Storage.Exists(AnalyticsLog.FileName));
        });
    }

    [Fact]
    public void A_service_that_never_becomes_ready_is_given_up_after_twelve_seconds() =>
        Isolated.Run(new RunOptions { Files = { ["publisher.json"] = """{"readyAfterSeconds": -1}""" } }, game =>
        {
            game.Tap("Accept");
            // The tap comes between 5.2 and 6 s, yet the scene opens at about 12.2 s, so the limit
            // isn't twelve seconds counted from the answer.
            Assert.InRange(Clock.Time, 5.2f, 6);
            game.Until("scene", GameContent.GameSceneName);
            Assert.InRange(Clock.Time, 12.2f, 12.4f);

            game.Menu();
            Assert.Equal("Not Loaded", Tarvex.gameConfig.AAAremoteConfigVersion);
            game.Tap("Play");
            game.Until(() => GameStateManager.instance.currentGameState == GameStateManager.GameState.Gameplay, 1);
        });

    /// <summary>
    /// The 540 by 960 screen is ready within 0.6 s, while 541 by 2001 takes the full two-second
    /// wait. Both end at a render scale of 0.8.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0.6f)]
    [InlineData(541, 2001, 2, 2.6f)]
    public void A_weak_device_draws_fewer_pixels_and_waits_two_seconds_at_most(int width, int height, float from, float to) =>
        Isolated.Run(new RunOptions { Width = width, Height = height }, game =>
        {
            Device.ApiLevel = 27;
            game.Until(() => TarvexApp.isInitialized);
            Assert.InRange(Clock.RealTime, from, to);
            Assert.Equal(0.8f, View.RenderScale, 0.002f);
        });

    [Theory]
    [InlineData("{broken;;-1")]
    [InlineData("")]
    [InlineData("{\"Items\": [null], \"rewards\": [null]}")]
    public void The_menu_is_reached_with_every_tuning_text_broken(string text)
    {
        // Reflection picks every public string field, so a tuning text added later is covered
        // without a change here.
        var tuning = typeof(TarvexGameConfig).GetFields()
            .Where(key => key.FieldType == typeof(string))
            .ToDictionary(key => key.Name, _ => text);
        Isolated.Run(new RunOptions { AllowErrors = true, Files = { ["tuning.json"] = Json.Write(tuning) } }, game =>
        {
            game.Menu();
            // Logged errors are allowed, but not one with a stack frame from the game's own code,
            // which would mean an exception escaped its handling.
            Assert.DoesNotContain(game.Errors, error => error.Contains("   at Corvane."));
        });
    }

    [Fact]
    public void Broken_reward_lists_and_an_unknown_default_skin_fall_back()
    {
        const string Tuning = """
            {"jsonRewardsForPlace": {"Items": []}, "jsonRewardsForLevel": "{broken", "jsonBoardGameGemRewards": " ",
             "jsonBoardGamesGemsForStepCount": {"Items": ["ten"]}, "defaultPlayerSkin": "Nobody", "defaultGliderSkin": ""}
            """;
        Isolated.Run(new RunOptions { AllowErrors = true, Files = { ["tuning.json"] = Tuning } }, game =>
        {
            game.Menu();
            Assert.Equal([0], CorvaneInitializer.rewardsForPlace);
            Assert.Empty(CorvaneInitializer.rewardsForLevel.rewards);
            Assert.Null(CorvaneInitializer.boardGameGemRewards);
            Assert.Equal([10], CorvaneInitializer.boardGameGemsForStep);
            Assert.Equal("CasualDudeSkin", AssetManager.instance.GetSelectedPlayerSkin()!.name);
            Assert.Equal("DefaultGliderSkin", AssetManager.instance.GetSelectedVehicleSkin(AnimHash.VehicleId.Glider)?.name);
            // Exactly two errors are expected, in this order. The empty Items list, the blank gem
            // rewards and the unknown skin fall back without logging.
            Assert.Collection(
                game.Errors,
                error => Assert.StartsWith("Couldn't read jsonRewardsForLevel json: ", error),
                error => Assert.Contains("jsonBoardGamesGemsForStepCount", error));
        });
    }
}
