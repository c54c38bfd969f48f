/*
 * Checks how tuning is put together from defaults, a bundled text and the user's file, and how bad
 * input in that file is handled. It also covers the wait before tuning and server time arrive, and
 * the merging of text tables. The user's file has to be written before Start, which reads the
 * configuration while warnings are collected.
 */
namespace Corvane.Toolkit.Tests;

public sealed class TuningTests : PublisherTest
{
    private const string Bundled = """{"enemySpawnCap": 7, "pawnRunSpeed": 99, "rouletteGaps": "5"}""";

    [Fact]
    public void The_users_file_lies_over_the_bundled_one_over_the_defaults()
    {
        Storage.WriteText("tuning.json", """
            {"pawnRunSpeed": 50.5, "jsonRewardsForPlace": {"Items": [1, 2]}, "weeklyEventRewardsJson": "{\"Items\": []}"}
            """);
        Start(bundledTuning: Bundled);

        TarvexGameConfig tuning = Tarvex.gameConfig;
        // One value from each layer: 50.5 from the user's file over the bundled 99, 7 from the
        // bundle, and 70 from the defaults.
        Assert.Equal((50.5f, 7, 70f), (tuning.pawnRunSpeed, tuning.enemySpawnCap, tuning.swimmingSpeed));
        // This key was given as a JSON object and the next as a string holding JSON; both end up
        // as JSON text.
        Assert.Equal([1, 2], JsonCollectionHelper.FromJson<int>(tuning.jsonRewardsForPlace));
        Assert.Equal("""{"Items": []}""", tuning.weeklyEventRewardsJson);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// The cases cover wrong types, a fraction and an overflow for a whole number, a float out of
    /// range, an unknown key, and a string whose JSON is broken.
    /// </summary>
    [Theory]
    [InlineData("enemySpawnCap", "\"many\"")]
    [InlineData("enemySpawnCap", "2.5")]
    [InlineData("enemySpawnCap", "99999999999")]
    [InlineData("pawnRunSpeed", "1e99")]
    [InlineData("rouletteGaps", "3")]
    [InlineData("rouletteGaps", "{}")]
    [InlineData("rouletteGaps", "null")]
    [InlineData("noSuchKey", "1")]
    [InlineData("jsonChestGameGemPrizes", "\"{oops\"")]
    public void A_bad_value_is_logged_by_key_and_costs_no_other(string key, string value)
    {
        // The valid groundType follows the bad entry, so it is lost if reading stops at the first
        // error.
        Storage.WriteText("tuning.json", $$"""{"{{key}}": {{value}}, "groundType": 2}""");
        Start(bundledTuning: Bundled);

        TarvexGameConfig tuning = Tarvex.gameConfig;
        Assert.Equal((7, 99f, "5", 2), (tuning.enemySpawnCap, tuning.pawnRunSpeed, tuning.rouletteGaps, tuning.groundType));
        Assert.Contains(key, Assert.Single(Warnings));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"enemySpawnCap\": 3, ")]
    [InlineData("[1, 2]")]
    public void A_broken_file_is_logged_and_left_as_it_is(string text)
    {
        Storage.WriteText("tuning.json", text);
        Start(bundledTuning: Bundled);

        Assert.Equal(7, Tarvex.gameConfig.enemySpawnCap);
        Assert.Contains("tuning.json", Assert.Single(Warnings));
        // The user's text must survive, so that a typing mistake can still be corrected by hand.
        Assert.Equal(text, Storage.ReadText("tuning.json"));
    }

    [Fact]
    public void Tuning_and_server_time_arrive_when_the_service_is_ready()
    {
        Clock.LaunchUtc = DateTime.UnixEpoch.AddSeconds(1_700_000_000);
        Start("""{"readyAfterSeconds": 10}""", Bundled);

        Seconds(5.5f);
        Assert.Equal(0.55f, Tarvex.initializedProgress, 0.01f);
        // Until the service is ready the cap is the default 10, not even the bundled 7.
        Assert.Equal((false, 10), (Tarvex.isInitialized, Tarvex.gameConfig.enemySpawnCap));
        // Before readiness the time is just the whole seconds since launch, 5 out of 5.5.
        Assert.Equal(5, TarvexServerTime.GetLiveTimeInUnix());

        Seconds(7.4f);
        Assert.Equal((true, 7), (Tarvex.isInitialized, Tarvex.gameConfig.enemySpawnCap));
        // 12.9 seconds have passed and the fraction is dropped, so this is 1,700,000,012 Unix
        // seconds in ticks.
        Assert.Equal(638_355_968_120_000_000, TarvexServerTime.GetLiveTimeInTicks());
    }

    [Fact]
    public void Texts_are_merged_and_only_the_given_arguments_are_filled_in()
    {
        Start(texts: ["""{"dice": "{0} of {diceCount}, {1}{2} {"}""", """{"plain": "Go"}"""]);

        // The inserted "{1}" is not filled in again, "{2}" has no argument and stays, and so do
        // the named and the unclosed brace.
        Assert.Equal("{1} of {diceCount}, b{2} {", Tarvex.getLocalizedString("dice", "{1}", "b"));
        Assert.Equal("Go", Tarvex.getLocalizedString("plain"));
        Assert.Equal("absent", Tarvex.getLocalizedString("absent"));
        ExpectError("absent");
    }
}
