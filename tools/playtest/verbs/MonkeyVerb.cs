/*
 * Plays the game at random for a range of seeds. One seed is played in this process by Play; more
 * are spread over child processes of this same tool, each given a range of one seed, so that a
 * child does not start others. A child's exit code tells whether its seed passed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Corvane.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose for each seed.</summary>
internal sealed class MonkeyVerb : Verb
{
    private readonly Option<string> seeds =
        new("--seeds") { Description = "A range such as 1-20", DefaultValueFactory = _ => "1-1" };
    private readonly Option<float> minutes = new("--minutes") { Description = "For each seed", DefaultValueFactory = _ => 5 };
    private readonly Option<bool> interstitials = new("--interstitials") { Description = "Switch the adverts between levels on" };

    public MonkeyVerb() : base("monkey", "Plays at random; fails on an error, a non-finite position, a racer beside the course or stalled on it, or a dead end")
    {
        Options.Add(seeds);
        Options.Add(minutes);
        Options.Add(interstitials);
    }

    protected override void Run(ParseResult line, RunOptions options)
    {
        (int first, int last) = Pair(line.GetRequiredValue(seeds), '-');
        if (last < first)
            throw new FormatException("The range of seeds is empty.");
        if (first == last)
        {
            Play(first, line, options);
            return;
        }

        // Runs that share a folder or a file must take turns.
        bool sharesFiles = (options.DataDir ?? options.TraceFile ?? options.WavFile) is not null;
        // Range takes a count, so 3-7 asks for 7 - 3 + 1 = 5 seeds. The children end in no fixed
        // order, hence the sort before the failed seeds are listed.
        var failed = Enumerable.Range(first, last - first + 1).AsParallel()
            .WithDegreeOfParallelism(sharesFiles ? 1 : Environment.ProcessorCount)
            .Where(seed => !PlayInOwnProcess(seed, line)).Order().ToList();
        if (failed.Count > 0)
            throw new PlaytestException($"Failed with the seeds {string.Join(", ", failed)}.");
    }

    private void Play(int seed, ParseResult line, RunOptions options)
    {
        // A given folder is played as it stands; only a temporary one gets starting files, which
        // depend on the seed.
        if (options.DataDir is null)
            options = options with { Files = Monkey.StartingFiles(seed, line.GetValue(interstitials)) };
        using var game = new GameRun(options);
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(line.GetValue(minutes));
        }
        catch (PlaytestException exception)
        {
            // The seed and the time are what it takes to find the failure again. Other exceptions
            // pass through unchanged.
            throw new PlaytestException($"Seed {seed}, after {Clock.RealTime:0.0} s: {exception.Message}");
        }

        var result = new JsonObject
        {
            ["seed"] = seed,
            ["scenes"] = Scenes.LoadCount,
            ["screens"] = string.Join(' ', monkey.Visited),
        };
        Console.WriteLine(result.ToJsonString());
    }

    private bool PlayInOwnProcess(int seed, ParseResult line)
    {
        string range = line.GetRequiredValue(seeds);
        // Swaps the typed range for the child's own: with 1-20, seed 7 gets 7-7. The range is sure
        // to be among the tokens, as the default of 1-1 is a single seed and does not come here.
        IEnumerable<string> arguments = line.Tokens.Select(token => token.Value == range ? $"{seed}-{seed}" : token.Value);
        using var process = Process.Start(Path.Combine(AppContext.BaseDirectory, "playtest"), arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
