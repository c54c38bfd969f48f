using System.CommandLine;

namespace Corvane.Playtest;

/// <summary>Plays a range of levels in one run, and prints a line for each.</summary>
internal sealed class CampaignVerb : Verb
{
    private readonly Option<int> from = new("--from") { Description = "The first level index (0)" };
    private readonly Option<int> to = new("--to") { Description = "The last level index", Required = true };

    private readonly Option<bool> pressAtMarks = new("--press-at-marks")
    {
        Description = "Take the rope as a person does, with a press when a point is marked and a hold; fail on a point it misses",
    };

    private readonly Option<string?> edge = new("--edge")
    {
        Description = "Keep to the deck's left or right edge, as one who steers there once and holds",
    };

    public CampaignVerb() : base("campaign", "Plays levels with the autopilot, through every follow-up screen; fails on a racer beside the course")
    {
        Options.Add(from);
        Options.Add(to);
        Options.Add(pressAtMarks);
        edge.AcceptOnlyFromAmong("left", "right");
        Options.Add(edge);
    }

    protected override void Run(ParseResult line, RunOptions options)
    {
        (int first, int last) = (line.GetValue(from), line.GetValue(to));
        if (first < 0 || last < first)
            throw new FormatException("The range of levels is empty.");

        // A folder that has a save keeps it, and must be at the first level already.
        if (first > 0)
            options.AddMissingFile(Campaign.SaveFile, Campaign.SaveAt(first));

        var style = new DrivingStyle
        {
            PressesAtMarks = line.GetValue(pressAtMarks),
            Edge = line.GetValue(edge) switch { "left" => -1, "right" => 1, _ => 0 },
        };
        List<string> missed = [];
        using var game = new GameRun(options);
        game.Menu();
        for (int level = first; level <= last; level++)
        {
            if (Save.gameData.levelPack.currentLevel != level)
                throw new PlaytestException($"The save is at level {Save.gameData.levelPack.currentLevel}, not {level}.");
            LevelResult result = Campaign.PlayLevel(game, style);
            Console.WriteLine(result.ToJson());
            if (!result.Finished)
                throw new PlaytestException($"Level {level} was not finished in {result.Tries} tries.");
            missed.AddRange(result.MissedMarks.Select(point => $"level {level}, {point}"));
        }

        if (missed.Count > 0)
            throw new PlaytestException($"A press at the mark did not take: {string.Join("; ", missed)}.");
    }
}
