/*
 * Sets the tuning lists of level gaps and checks which levels they make bonus, board game or
 * roulette levels, and which environment a level falls in. The lists are changed on the live
 * config between assertions, so the parsers must answer from the current text and not from an
 * earlier reading.
 */
namespace Corvane.Game.Tests;

public sealed class CalendarTests
{
    [Fact]
    public void The_calendar_follows_the_tuning_lists() => Isolated.Run(game =>
    {
        game.Menu();
        TarvexGameConfig config = Tarvex.gameConfig;
        (config.environmentGaps, config.boardGameGaps, config.rouletteGaps) = ("6; 11", "6;11", "3");
        // Gaps of 6 and 11 put levels 0 to 5 in environment 0 and 6 to 16 in environment 1; the
        // last gap then repeats. The third number stays at 16, the last level that the listed gaps
        // cover.
        Assert.Equal(
            [(0, 6, 5), (0, 6, 5), (1, 11, 16), (1, 11, 16), (2, 11, 16), (2, 11, 16), (3, 11, 16)],
            Edges.Select(EnvironmentManager.GetLevelEnvironmentData));
        Assert.Equal([1, 6, 1, 11, 1, 11, 1], Edges.Select(LevelDataParser.GetEnvironmentLevel));
        Assert.Equal([8, 14, 19, 25, 30], Matching(LevelDataParser.IsBonusLevel));
        Assert.Equal([5, 10, 21, 32], Matching(LevelDataParser.IsBoardGameTime));

        config.rouletteFromLevel = 25;
        // A gap of 3 marks levels 2, 5, 8 and so on from the start of the game; 26 is the first of
        // them from level 25 on.
        Assert.Equal([26, 29, 32], Matching(LevelDataParser.IsRouletteTime));

        config.enableBonusLevelGaps = 1;
        Assert.Equal([10, 16, 20, 24, 28, 32], Matching(LevelDataParser.IsBonusLevel));

        (config.bonusLevelGaps, config.boardGameGaps) = ("0", "0;0;-1");
        Assert.Equal([16], Matching(LevelDataParser.IsBonusLevel));
        Assert.Equal(Enumerable.Range(17, 16), Matching(LevelDataParser.IsBoardGameTime));
    });

    [Fact]
    public void A_bad_list_is_logged_and_gives_way_to_the_default() => Isolated.Run(
        Races.AtLevel(0, """{ "bonusLevelGaps": "a", "rouletteGaps": "3;", "environmentBonusLevels": "3,9" }""")
            with
        { AllowErrors = true },
        game =>
    {
        game.Menu();
        Assert.Equal([8, 14, 19, 25, 30], Matching(LevelDataParser.IsBonusLevel));
        Assert.Equal(3, game.Errors.Count);

        // An empty text, a word, a zero and a sum beyond int each have to be logged with the text
        // itself, and level 17 must still get the default answer.
        foreach (string gaps in (string[])["", "4;x", "4;0", "2147483647;4"])
        {
            Tarvex.gameConfig.environmentGaps = gaps;
            Assert.Equal((2, 11, 16), EnvironmentManager.GetLevelEnvironmentData(17));
            Assert.Contains($"({gaps})", game.Errors[^1]);
        }
    });

    private static int[] Edges => [0, 5, 6, 16, 17, 27, 28];

    private static IEnumerable<int> Matching(Func<int, bool> holds) => Enumerable.Range(0, 33).Where(holds);
}
