/*
 * Loads levels from local lists, from remote JSON or from random picks, and checks the course that
 * LevelGenerator builds out of their pieces. Most results are read as the piece names joined by
 * semicolons, after Menu or Reload has built the level. A reload replaces the generator, so
 * settings on it are applied in a Scenes.Loaded handler, before the course is built. Names that
 * are missing or of the wrong kind must lead to fallbacks and logged errors, never to a level that
 * fails to load.
 */
using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

public sealed class LevelGeneratorTests
{
    /// <summary>
    /// Stray spaces and empty entries are there on purpose: A must come out as four pieces, while B
    /// holds no piece at all. The progression also names a level that does not exist, so levels 1
    /// and 2 both have to fall back.
    /// </summary>
    private const string Remote = """
        {
          "jsonManualLevels": { "manualLevels": [
            { "name": "A", "patterns": "FlatStart; Hill;;Hill;FlatEnd" }, { "name": "B", "patterns": " ; " },
            { "name": "C", "patterns": "FlatStart;FlatEnd" } ] },
          "jsonLevelProgression": { "levelProgression": [ "A", "B", "Unknown", "A" ] },
          "jsonBonusLevels": { "bonusLevels": [ { "name": "Treat", "patterns": "FlatStart;FlatEnd" } ] }
        }
        """;

    private static LevelGenerator Generator => LevelGenerator.instance;

    private static string Course => string.Join(';', Generator.allPatterns.Select(pattern => pattern.Object.Name));

    [Fact]
    public void Pieces_are_chained_and_only_those_near_the_player_are_on() => Isolated.Run(
        Races.On("FlatStart;FlatMain;FlatMain;FlatMain;FlatMain;FlatEnd"), game =>
    {
        Player player = game.StartRace();
        List<Pattern> pieces = Generator.allPatterns;
        // The start piece is 72 long and each main piece 120, so every position is the sum of the
        // lengths before it.
        Assert.Equal([0, 72, 192, 312, 432, 552], pieces.Select(piece => piece.Object.Position.Z));
        Assert.Equal(pieces.Sum(piece => piece.path.Count) - 1, LevelPath.instance.GetMaxPos());
        Assert.True(Generator.currentLevelData.tutorialLevel);

        // The search never looks back, and no further ahead than it is told.
        var halfway = new Vector3(5, 0, 84);
        // A path position is a fractional point index, so 3.5 lies midway between points 3 and 4.
        // From 6 the answer stays at 6 although the nearest place is behind, and from 0 with a
        // reach of one point it stops at 1.
        Assert.Equal(3.5f, LevelPath.instance.FindClosestPathPosition(halfway, 3, 1, 4), 0.02f);
        Assert.Equal(6, LevelPath.instance.FindClosestPathPosition(halfway, 6, 1, 1), 0.02f);
        Assert.Equal(1, LevelPath.instance.FindClosestPathPosition(halfway, 0, 1, 1), 0.02f);

        // The player's piece and the two after it are on. The piece behind lingers for a while: at
        // 100 the first, which ended at 72, is still on, and at 160 it is off.
        foreach ((float z, string on) in ((float, string)[])[(30, "111000"), (100, "111100"), (160, "011100"), (200, "011110")])
        {
            game.Until(() => player.Object.Position.Z > z);
            Assert.Equal(on, Switches());
        }

        // The show has to cancel the hide that is still pending; otherwise the pieces would go off
        // 0.1 seconds later, within the wait. A delay of zero takes effect inside the call.
        PatternVisibilityManager.instance.ToggleVisibility(false, 0.1f);
        PatternVisibilityManager.instance.ToggleVisibility(true, 0);
        game.Wait(0.2f);
        Assert.Equal("011110", Switches());
        PatternVisibilityManager.instance.ToggleVisibility(false, 0);
        Assert.Equal("000000", Switches());

        string Switches() => string.Concat(pieces.Select(piece => piece.Object.Active ? '1' : '0'));
    });

    /// <summary>
    /// Each row holds the names asked for, the course built and a name that must be reported. Hill
    /// cannot start a level and Plaza cannot end one. A lone Plaza is taken for both ends: it
    /// serves as the start and fails as the end.
    /// </summary>
    [Theory]
    [InlineData("FlatStart;FlatMain;Missing;FlatEnd", "FlatStart;FlatMain;FlatMain;FlatEnd", "Missing")]
    [InlineData("Hill;Hill;Plaza", "FlatStart;Hill;FlatEnd", "Plaza")]
    [InlineData("Plaza", "Plaza;FlatEnd", "Plaza")]
    public void A_piece_that_is_missing_or_of_the_wrong_kind_gives_way_to_a_fallback(string asked, string built, string failed) =>
        Isolated.Run(Races.On(asked) with { AllowErrors = true }, game =>
    {
        List<(string, string?)> reports = [];
        // Subscribed before the menu loads the level, since the failures are reported during that
        // load.
        AnalyticsWrapper.OnSendEvent += (name, context) => reports.Add((name, context));
        game.Menu();
        Assert.Equal(built, Course);
        Assert.Contains(game.Errors, error => error.StartsWith($"Pattern failed to load ({failed}), using fallback"));
        Assert.Contains(("pattern_failed", failed), reports);

        // Now every fallback is in memory, and answers inside its request.
        game.Reload();
        Assert.Equal(built, Course);
    });

    [Fact]
    public void Without_fallbacks_or_themes_the_level_still_loads() => Isolated.Run(
        Races.On("Nothing;Hill;Missing;Gone", tuning: """{ "mainLevelEnvironmentThemes": "NoTheme" }""")
            with
        { AllowErrors = true },
        game =>
    {
        game.Menu();
        Assert.Equal("ContrastyTheme", EnvironmentManager.currentThemeData!.Name);

        // Set while the scene loads, so that the reload below builds with no start fallback, a
        // main fallback that does not exist, and an end fallback and a theme that are of the wrong
        // kind. The missing main piece is then left out, while the course still gets a start and
        // an end.
        Scenes.Loaded += () =>
        {
            (Generator.fallbackStartPatterns, Generator.fallbackMainPatterns) = ([], ["AlsoMissing"]);
            Generator.fallbackEndPatterns = ["Hill"];
            EnvironmentManager.instance.fallbackThemeAddress = "Hill";
        };
        game.Reload();
        Assert.Equal("FlatStart;Hill;FlatEnd", Course);
        Assert.Equal(3, game.Errors.Count(error => error.EndsWith("oh well...")));
        Assert.Same(EnvironmentManager.instance.builtInTheme, EnvironmentManager.currentThemeData);
    });

    [Fact]
    public void Remote_levels_follow_the_progression_and_fall_back_to_local_ones() => Isolated.Run(
        Races.AtLevel(0, Remote) with { AllowErrors = true }, game =>
    {
        game.Menu();
        Assert.Equal(("A", "FlatStart;Hill;Hill;FlatEnd"), (Generator.currentLevelData.levelName, Course));
        Assert.True(LevelDataParser.GetRemoteLevel(8) is { levelName: "Treat", bonusLevel: true });
        Assert.Empty(game.Errors);

        // Four empty local levels, told apart by reference. Level 1 is B, which has no pieces, and
        // level 2 is a name without a level, so each gives its local counterpart and logs one
        // error.
        Generator.firstLevels = [new(), new(), new(), new()];
        Assert.Same(Generator.firstLevels[1], LevelDataParser.GetRemoteLevel(1));
        Assert.Same(Generator.firstLevels[2], LevelDataParser.GetRemoteLevel(2));
        Assert.Equal(2, game.Errors.Count);

        // The progression names a fourth level, but reaches no further than there are manual levels.
        LevelDataParser.manualLevelsData!.manualLevels![1].patterns = Races.Flat;
        Assert.True(LevelDataParser.GetRemoteLevel(3)!.isRandomManualLevel);

        // The unreadable text must leave the manual levels read earlier in place, while the empty
        // bonus list, being valid, does replace the old one and sends level 8 to the local bonus
        // levels.
        LevelDataParser.Load("not JSON", """{ "bonusLevels": [] }""", "{}");
        Assert.True(LevelDataParser.ContainsManualLevel(2));
        Assert.Contains(LevelDataParser.GetRemoteLevel(8), Generator.bonusLevels);

        LevelDataParser.manualLevelsData = null;
        Assert.Same(Generator.firstLevels[3], LevelDataParser.GetRemoteLevel(3));
        // There are only four local first levels, so index 4 has nothing to fall back to.
        Assert.Null(LevelDataParser.GetRemoteLevel(4));
    });

    [Theory]
    [InlineData("jsonManualLevels", "{ broken", 3, null)]
    [InlineData("jsonManualLevels", """{ "manualLevels": 5 }""", 8, "Treat")]
    [InlineData("jsonBonusLevels", "[]", 8, null)]
    [InlineData("jsonLevelProgression", "null", 8, "Treat")]
    public void A_broken_level_text_is_named_in_the_log_and_the_level_comes_from_what_is_left(
        string key, string text, int level, string? remoteLevel)
    {
        JsonNode tuning = JsonNode.Parse(Remote)!;
        // Assigning a string stores the broken text as a JSON string, so the tuning as a whole
        // still parses and only this one entry fails.
        tuning[key] = text;
        Isolated.Run(Races.AtLevel(level, tuning.ToJsonString()) with { AllowErrors = true }, game =>
        {
            game.StartRace();
            // A null name in the row means that the local level is expected. Level 8 is a bonus
            // level, so it keeps its remote version when the manual levels or the progression are
            // broken.
            Assert.Equal(remoteLevel ?? Generator.GetLocalLevel(level).levelName, Generator.currentLevelData.levelName);
            Assert.Contains(key, game.Errors[0]);
            Assert.InRange(game.Errors.Count, 1, 2);
        });
    }

    [Fact]
    public void A_randomized_level_repeats_rests_its_pieces_and_follows_the_players_pace() => Isolated.Run(
        Races.AtLevel(11, tuning: """{"maxUniquePatterns": 3}"""), game =>
    {
        string[] candidates = ["Hill", "StreetJump", "ClimbingWall", "LowBars", "CanalBridge", "FlatMain"];
        // Runs again on every reload, as each load has a new generator; OrNull covers a scene that
        // has none.
        Scenes.Loaded += () => Generator.OrNull()?.debugLevel = new Level
        {
            startPatternAddresses = ["FlatStart"],
            mainPatternAddresses = [.. candidates],
            endPatternAddresses = ["FlatEnd"],
        };
        game.Menu();
        string first = Course;
        HashSet<string> played = Mains();
        // A randomized level is named after its own course, which is why the name can be compared
        // with the joined pieces.
        Assert.Equal((8, first), (Generator.mainPatterns.Count, Generator.currentLevelData.levelName));
        Assert.InRange(played.Count, 2, 3);
        game.Reload();
        Assert.Equal(first, Course);

        ProgressionManager.instance.AdvanceLevel(true);
        // Quick times lengthen the next level from 8 main pieces to 9, and none of those just
        // played may come back in it.
        Save.gameData.previousLevelCompleteTimes = [20, 20, 30, 29];
        game.Reload();
        Assert.Empty(Mains().Intersect(played));
        Assert.Equal(9, Generator.mainPatterns.Count);

        // Slow times together with a length of -5 shrink the level to 2 main pieces. The two loads
        // that follow take the length only to -6.
        Save.gameData.previousLevelCompleteTimes = [50, 50, 50, 50];
        Save.gameData.curDynamicLength = -5;
        Save.gameData.levelPack.currentLevel = 13;
        game.Reload();
        Assert.Equal((2, played.Count), (Generator.mainPatterns.Count, Save.gameData.patternsOnHold.Count));

        Save.gameData.levelPack.currentLevel = 14;
        game.Reload();
        Assert.Equal(-6, Save.gameData.curDynamicLength);
        Assert.Empty(Save.gameData.patternsOnHold);

        static HashSet<string> Mains() => [.. Generator.mainPatterns.Select(pattern => pattern.Object.Name)];
    });

    [Fact]
    public void The_ground_type_floods_or_removes_the_street_and_themes_follow_the_environments() => Isolated.Run(
        Races.On("Plaza;StreetJump;ArchFinish"), game =>
    {
        game.Menu();
        foreach ((int groundType, int level, int? layer, string theme) in ((int, int, int?, string)[])
            [(0, 5, Layers.Solid, "ContrastyTheme"), (1, 6, Layers.Liquid, "ArabicTheme"), (2, 39, null, "ContrastyTheme")])
        {
            Tarvex.gameConfig.groundType = groundType;
            Save.gameData.levelPack.currentLevel = level;
            game.Reload();
            // The ray drops onto the place where the street may lie. With the street removed it
            // hits nothing, so the collider and with it the layer are null.
            Physics.Raycast(new Vector3(22, 10, 100), Vec.Down, out RayHit hit);
            Assert.Equal((layer, theme), (hit.Collider?.Object.Layer, EnvironmentManager.currentThemeData!.Name));
        }

        // The loop ends with ground type 2, so the theme must now carry the fog height meant for a
        // missing street, and the theme of the level before must have been released.
        Assert.Equal(EnvironmentManager.instance.noGroundMinFogHeight, EnvironmentManager.currentThemeData!.fog.minHeight);
        Assert.False(Assets.IsLoaded("ArabicTheme"));
    });
}
