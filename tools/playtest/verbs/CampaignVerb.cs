/*
 * Plays the levels from the first to the last, both included, with the autopilot. A style on the
 * racing line plays them all in one GameRun, where finishing a level moves the save on to the
 * next. A style off the line, given more than one level, starts this same tool once for each with
 * a range of a single level, and such a child takes the first way. Failures become exceptions,
 * which a parent sees as a child's exit code.
 */
using System.CommandLine;
using System.Diagnostics;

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

    private readonly Option<string> edge = new("--edge")
    {
        Description = "Keep to the left or right edge of the deck, or to its middle, in place of the racing line's way across",
    };

    private readonly Option<bool> intoSide = new("--into-side")
    {
        Description = "With --edge, steer on past the edge into the side beyond it, as one who holds the drag hard over",
    };

    private readonly Option<float> reaction = new("--reaction")
    {
        Description = "With --press-at-marks, the seconds from the mark to the press (0)",
    };

    public CampaignVerb() : base("campaign", "Plays levels with the autopilot, through every follow-up screen; fails on a racer beside the course or stalled on it")
    {
        Options.Add(from);
        Options.Add(to);
        Options.Add(pressAtMarks);
        Options.Add(edge);
        Options.Add(intoSide);
        Options.Add(reaction);
    }

    protected override void Run(ParseResult line, RunOptions options)
    {
        (int first, int last) = (line.GetValue(from), line.GetValue(to));
        // Without --from the first level is 0, so --to 4 alone plays five levels.
        if (first < 0 || last < first)
            throw new FormatException("The range of levels is empty.");

        // Without --edge the option is null and the default style stands; a word other than left,
        // right or middle throws in Script.Along.
        DrivingStyle style = (line.GetValue(edge) is { } side ? Script.Along(side) : new DrivingStyle()) with
        {
            PressesAtMarks = line.GetValue(pressAtMarks),
            PressesIntoSide = line.GetValue(intoSide),
            MarkReactionSeconds = line.GetValue(reaction),
        };
        // The middle has Edge 0 as well, so --edge middle --into-side is refused too.
        if (style.PressesIntoSide && style.Edge == 0)
            throw new FormatException("Only one who keeps to an edge presses into the side there: --into-side needs --edge.");

        // One who keeps off the line may fall where the racing line leads over, and then the save stays at that level.
        if (style.OffTheLine && first < last)
        {
            // A GameRun needs a process to itself, so fresh saves for several levels mean several
            // processes.
            PlayEachInOwnProcess(line, options, first, last);
            return;
        }

        // A folder that has a save keeps it, and must be at the first level already.
        if (first > 0)
            options.AddMissingFile(Campaign.SaveFile, Campaign.SaveAt(first));

        List<string> missed = [];
        using var game = new GameRun(options);
        game.Menu();
        for (int level = first; level <= last; level++)
        {
            // Guards each round: at the first it catches a given folder whose save is at another
            // level, and later a level that did not move the save on. Without it a result would be
            // printed under the wrong level.
            if (Save.gameData.levelPack.currentLevel != level)
                throw new PlaytestException($"The save is at level {Save.gameData.levelPack.currentLevel}, not {level}.");
            LevelResult result = Campaign.PlayLevel(game, style);
            Console.WriteLine(result.ToJson());
            missed.AddRange(result.MissedMarks.Select(point => $"level {level}, {point}"));
            // Off the line a fall is to be expected, so there an unfinished level is no failure by
            // itself.
            if (!result.Finished && !style.OffTheLine)
                throw new PlaytestException($"Level {level} was not finished in {result.Tries} tries.");
        }

        // Misses are gathered over all levels and fail the run only here, so one missed point does
        // not keep the later levels from being played.
        if (missed.Count > 0)
            throw new PlaytestException($"A press at the mark did not take: {string.Join("; ", missed)}.");
    }

    private void PlayEachInOwnProcess(ParseResult line, RunOptions options, int first, int last)
    {
        // A shared folder would carry the save of one level into the next, while each child must
        // start from its own.
        if (options.DataDir is not null)
            throw new FormatException("Off the line each level is played from a save of its own, in no given folder.");

        List<int> failed = [];
        for (int level = first; level <= last; level++)
        {
            using var process = Process.Start(Path.Combine(AppContext.BaseDirectory, "playtest"), OneLevel(line, level));
            process.WaitForExit();
            // A failed level is noted and the rest still play, so the final message names them
            // all.
            if (process.ExitCode != 0)
                failed.Add(level);
        }

        if (failed.Count > 0)
            throw new PlaytestException($"Failed off the line at the levels {string.Join(", ", failed)}.");
    }

    /// <summary>The same command line for a single level.</summary>
    private IEnumerable<string> OneLevel(ParseResult line, int level)
    {
        List<string> arguments = [];
        string[] tokens = [.. line.Tokens.Select(token => token.Value)];
        for (int i = 0; i < tokens.Length; i++)
        {
            // Leaves out both range options, and the step of i skips the value after each. For
            // level 4, "campaign --from 3 --to 5 --edge left" becomes "campaign --edge left --from
            // 4 --to 4".
            if (tokens[i] == from.Name || tokens[i] == to.Name)
                i++;
            else
                arguments.Add(tokens[i]);
        }

        return [.. arguments, from.Name, $"{level}", to.Name, $"{level}"];
    }
}
