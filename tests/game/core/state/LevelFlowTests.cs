/*
 * Checks how the game moves between levels and how adverts interrupt it. The finish test drives
 * the finish by hand and then compares the reloaded save and the analytics log; the unlock test
 * sets the level index directly and asks the progression managers. The advert tests show that an
 * advert holds back its callback until its button is tapped, and that an interstitial also keeps
 * time stopped across a scene load.
 */
using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Turns each JSON line of the log into its call name and first argument, such as
    /// "trackLevelStarted 1". The query is lazy, so the file is read when a test enumerates it, not
    /// before.
    /// </summary>
    private static IEnumerable<string> AllReports =>
        File.ReadLines(Storage.PathOf(AnalyticsLog.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Select(report => $"{report["call"]} {report["args"]![0]}");

    [Fact]
    public void A_finish_is_reported_advances_the_level_and_keeps_only_the_newest_race_times() => Isolated.Run(game =>
    {
        game.Menu();
        game.Tap("Play");
        game.Wait(1);
        // With a range of 2 only the two newest times survive: the five saved ones plus this race
        // of about a second end as 50 and 1.
        Tarvex.gameConfig.difficultyAverageTimeRange = 2;
        Save.gameData.previousLevelCompleteTimes = [30, 35, 40, 45, 50];

        // A manual layout records no time, so the list still has its five entries after this
        // finish.
        LevelGenerator.instance.currentLevelData.layoutType = Level.LevelLayoutType.Manual;
        GameStateManager.instance.ActuallyCrossFinishline();
        Assert.Equal(5, Save.gameData.previousLevelCompleteTimes.Count);
        LevelGenerator.instance.currentLevelData.layoutType = Level.LevelLayoutType.Randomized;
        GameStateManager.instance.ActuallyCrossFinishline();
        Events.CrossFinishLine.Raise();

        // Reloading replaces the values in memory, so the checks below see what was written to
        // disk. The finish method ran twice, yet the level rises by one and one completion is
        // reported.
        Save.gameData.Load();
        Assert.Equal([50, 1], Save.gameData.previousLevelCompleteTimes.Select(Maths.RoundToInt));
        Assert.Equal(1, Save.gameData.levelPack.currentLevel);
        Assert.Equal(
            ["trackLevelStarted 1", "trackEvent chunk_started", "trackEvent chunk_completed", "trackLevelCompleted 1"],
            AllReports.Where(report => report.Contains("Level") || report.Contains("chunk")));
    });

    [Fact]
    public void Mechanics_unlock_by_level_and_an_armed_recorder_holds_the_level() => Isolated.Run(game =>
    {
        game.Menu();
        var (progression, rewards) = (ProgressionManager.instance, ProgressionRewardsManager.instance);
        // At index 0 there is no lower level, so the index stays at 0.
        progression.DescentLevel();
        Assert.Equal(0, Save.gameData.levelPack.currentLevel);

        Save.gameData.levelPack.currentLevel = 3;
        Assert.Equal((false, true), (rewards.IsGrapplingHooksUnlocked(), rewards.IsGrapplingHooksUnlocked(1)));
        Save.gameData.levelPack.currentLevel = 22;
        Assert.True(rewards.NeedShowMechanicsUnlocked(out UnlockableData? unlocked));
        Assert.Same(Mechanics.WaterVehicle, unlocked);
        Assert.False(rewards.IsUnlocked(new MechanicData("Unlisted")));

        // Searches for the first bonus level instead of fixing its index; First throws if none
        // lies below 50.
        int bonusLevel = Enumerable.Range(0, 50).First(LevelDataParser.IsBonusLevel);
        Save.gameData.levelPack.currentLevel = bonusLevel;
        GhostRecordingManager.recordingGhost = true;
        // While a ghost is being recorded, an unforced advance leaves the level alone. The forced
        // one below goes through with the flag still set and also counts the bonus level.
        progression.AdvanceLevel(force: false);
        Assert.Equal(bonusLevel, Save.gameData.levelPack.currentLevel);
        progression.AdvanceLevel(force: true);
        Assert.Equal((bonusLevel + 1, 1), (Save.gameData.levelPack.currentLevel, Save.gameData.levelPack.currentBonusLevel));
    });

    [Fact]
    public void An_interstitial_is_modal_through_a_restart_and_then_gives_the_game_back() =>
        Isolated.Run(new RunOptions { Files = { ["publisher.json"] = """{"interstitials": true}""" } }, game =>
        {
            game.Menu();
            bool followedUp = false;
            SaferInterstitials.ShowInterstitial("place", () => followedUp = true);
            game.Wait(3);
            // A click away from the button must neither close the advert nor run the callback.
            game.Click(0.5f, 0.05f);
            Assert.Equal(["Continue"], game.Buttons);
            Assert.False(followedUp);
            game.Tap("Continue");
            game.Frame();
            Assert.True(followedUp);

            game.Tap("Play");
            game.Tap("Pause");
            int scene = Scenes.LoadCount;
            game.Tap("Restart");
            game.Wait(3);
            // The restart loads its scene exactly once behind the advert, but time stays at 0
            // until Continue is tapped.
            Assert.Equal((scene + 1, 0f), (Scenes.LoadCount, Clock.TimeScale));
            Assert.Equal(["Continue"], game.Buttons);
            game.Tap("Continue");
            game.Menu();
            Assert.Equal(1, Clock.TimeScale);
        });

    [Fact]
    public void A_rewarded_advert_counts_down_and_its_button_gives_the_reward_up() => Isolated.Run(game =>
    {
        game.Menu();
        List<bool> earned = [];
        Tarvex.showRewarded("place", earned.Add);
        game.Wait(1.5f);
        Assert.Contains("2 s", game.Texts);
        Assert.Equal(["NoThanks"], game.Buttons);
        // Leaving before the countdown ends reports false, and reports it once, since the list
        // must hold a single entry.
        game.Tap("NoThanks");
        Assert.Equal([false], earned);
        Assert.Contains("Play", game.Buttons);
    });
}
