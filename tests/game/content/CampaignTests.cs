/*
 * Plays levels in a running game and checks what comes of them: the order in which moves and
 * follow-ups appear, the races an idle player wins, whether the pieces can be driven, whether two
 * runs match, and where ghosts stop. Where a test steps through levels itself, it writes the level
 * into the save or the config and then reloads, before it starts the race or reads the scene. The
 * other tests play on from the menu or give the course to the run at its start.
 */
namespace Corvane.Game.Tests;

public sealed class CampaignTests
{
    private const int LastLevel = 23;

    /// <summary>
    /// Looks up the manager at each read, so it stays right after a reload.
    /// </summary>
    private static GameStateManager.GameState State => GameStateManager.instance.currentGameState;

    [Fact]
    public void The_first_levels_are_won_through_every_follow_up_and_bring_one_new_thing_at_a_time() => Isolated.Run(game =>
    {
        game.Menu();
        // No level number is passed: each call goes on from where the one before left the game, so
        // the 24 results must be levels 0 to 23 in order.
        List<LevelResult> results = [.. Enumerable.Range(0, LastLevel + 1).Select(_ => Campaign.PlayLevel(game))];

        Assert.Equal(Enumerable.Range(0, LastLevel + 1), results.Select(result => result.Level));
        Assert.All(results, result => Assert.Equal((true, 1, 1), (result.Finished, result.Tries, result.Place)));
        Assert.All(results, result => Assert.InRange(result.Seconds, 25, 47));
        // FindIndex gives the first level whose race used the move, or -1 if none did. The list
        // thus fixes both presence and order: climbing from level 0, the skate not before level
        // 10, the jet ski not before level 22.
        Assert.Equal(
            [0, 4, 4, 5, 10, 16, 22],
            ((string[])["Climbing", "SwingAround", "DistanceFinisher", "PullTowards", "Skate", "Glider", "JetSki"])
            .Select(move => results.FindIndex(result => result.Used.Contains(move))));
        Assert.InRange(results.Count(result => result.FollowUps.Contains("ChestGame")), 4, 7);
        Assert.Equal([5], results.Where(result => result.FollowUps.Contains("RateUs")).Select(result => result.Level));
        // The first set is the one that must be contained, so further kinds of follow-up do not
        // fail the test.
        Assert.Superset(
            new HashSet<string> { "BoardGame", "MechanicsUnlock", "RandomUnlockOffer", "SkinOffer" },
            results.SelectMany(result => result.FollowUps).ToHashSet());
    });

    [Fact]
    public void Doing_nothing_wins_the_first_race_against_opponents_and_none_from_the_fourth_level_on() => Isolated.Run(game =>
    {
        game.Menu();
        List<int> won = [];
        // The range gives 3 to 23 and level 1 goes in front of it; level 2 is not tried, and bonus
        // levels are dropped.
        foreach (int level in Enumerable.Range(3, LastLevel - 2).Prepend(1).Where(level => !LevelDataParser.IsBonusLevel(level)))
        {
            Save.gameData.levelPack.currentLevel = level;
            game.Reload();
            game.StartRace();
            // Nobody drives here. Leaving Gameplay in whatever way ends the wait, so the next line
            // has to tell a win from a loss by both the state and the place.
            game.Until(() => State != GameStateManager.GameState.Gameplay, seconds: 120);
            if (State == GameStateManager.GameState.LevelComplete && Variables.PlayerRacePosition.Value == 1)
                won.Add(level);
        }

        Assert.Equal([1], won);
    });

    /// <summary>With deadly water, so that neither the street nor a canal hides a slip.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_racing_line_of_every_piece_can_be_followed_at_any_frame_rate(int fps) => Isolated.Run(
        Races.On(Races.Flat, LastLevel, """{ "groundType": 1, "enemySpawnFromLevel": 1000 }""") with { Fps = fps }, game =>
    {
        game.Menu();
        List<string> faults = [];
        // Six pieces share one level, between a fixed start and a fixed finish, which needs fewer
        // reloads than one level for each piece.
        foreach (string[] pieces in Races.MainPieces.Chunk(6))
        {
            Tarvex.gameConfig.debugSingleLevel = $"Jetty;{string.Join(';', pieces)};SummitFinish";
            game.Reload();
            game.StartRace();
            game.Drive();
            // A level that does not complete names the piece where the run stopped, and the loop
            // goes on, so one fault does not hide those in later groups. Pieces behind it in the
            // same group were not reached.
            if (State != GameStateManager.GameState.LevelComplete)
                faults.Add(PatternVisibilityManager.instance.curPattern!.Object.Name);
        }

        Assert.Empty(faults);
    });

    [Fact]
    public void Pieces_for_vehicles_can_be_passed_on_foot_while_those_are_locked() => Isolated.Run(
        Races.On("Plaza;Rollercoaster;StuntJumps;TowerSlalom;Weirs;ArchFinish"), game =>
    {
        Player player = game.StartRace();
        // Checked during the drive and not just after it, since a ride in the middle of the course
        // would leave no sign at the finish.
        game.Drive(eachFrame: () => Assert.False(player.mountableSystem.isMounted));
        Assert.Equal(GameStateManager.GameState.LevelComplete, State);
    });

    [Fact]
    public void The_same_script_gives_the_same_trace_twice()
    {
        const string Commands = "menu\ntap Play\ndrive\nuntil gameState LevelComplete 1";
        using var folder = new DataFolder();
        string[] traces = [Path.Combine(folder.Path, "first.jsonl"), Path.Combine(folder.Path, "second.jsonl")];
        // Both passes use the same level and script in a run of their own; only the file they
        // write to differs.
        foreach (string trace in traces)
        {
            Isolated.Run(
                Races.On("Jetty;RushHour;CannonAlley;OverTheWall;ThrowFinish", level: 6) with { TraceFile = trace },
                game => Script.Play(game, new StringReader(Commands), TextWriter.Null));
        }

        // Two empty or cut-off traces would be equal as well, so the first must hold more lines
        // than 20 seconds of clock steps.
        Assert.True(File.ReadLines(traces[0]).Count() > 20 * Clock.StepsPerSecond, "The trace does not cover a race.");
        Assert.Equal(File.ReadAllLines(traces[0]), File.ReadAllLines(traces[1]));
    }

    /// <summary>A level that has changed since its ghosts were recorded would show them running through its walls.</summary>
    [Fact]
    public void The_shipped_ghosts_end_at_the_finish_of_their_levels() => Isolated.Run(game =>
    {
        game.Menu();
        List<int> haunted = [];
        for (int level = 0; level <= LastLevel; level++)
        {
            Save.gameData.levelPack.currentLevel = level;
            game.Reload();
            // Levels without ghosts are passed over; the list compared at the end makes sure that
            // no haunted level slips out this way.
            if (!GhostManager.instance.usingGhosts)
                continue;

            haunted.Add(level);
            Assert.Equal((3, 0), (Variables.RacePawns.ghostList.Count, PawnManager.instance.Enemies.Count));
            SceneObject finish = LevelGenerator.instance.endPattern.Object.GetAllInChildren<FinishlineTrigger>(true)[0].Object;
            // The finish line is the near face of the trigger: its position less half its size
            // along Z.
            float line = finish.Position.Z - finish.Require<BoxCollider>().Size.Z / 2;
            // The last recorded point of each ghost may lie up to 3 units before or behind the
            // line.
            Assert.All(Variables.RacePawns.ghostList, ghost => Assert.Equal(line, ghost.ghostData[^1].pos.Z, tolerance: 3));
        }

        Assert.Equal([5, 11, 17, 22], haunted);
    });
}
