/*
 * Checks the two counts, lays out the files for the benchmark, then launches one game and hands it
 * to Bench, whose figures go to standard output.
 */
using System.CommandLine;

namespace Corvane.Playtest;

/// <summary>Measures the game's speed and memory, and prints the figures as one JSON object.</summary>
internal sealed class BenchVerb : Verb
{
    private readonly Option<int> level = new("--level")
    {
        Description = "The level index to race; it decides the theme",
        DefaultValueFactory = _ => Bench.BusyLevel,
    };

    private readonly Option<int> levels = new("--levels")
    {
        Description = "How many levels to play in all; from 20 on, the memory after 20 is reported too",
        DefaultValueFactory = _ => 6,
    };

    public BenchVerb() : base("bench", "Measures a busy race with ten opponents, the launch, reloads and memory")
    {
        Options.Add(level);
        Options.Add(levels);
    }

    protected override void Run(ParseResult line, RunOptions options)
    {
        // Checked before the launch, so a bad number costs no start of the game.
        if (line.GetValue(level) < 0 || line.GetValue(levels) < 1)
            throw new FormatException("The level index cannot be negative, and there must be a level to play.");

        // A folder's own save and tuning are kept.
        foreach ((string name, string text) in Bench.Files(line.GetValue(level)))
            options.AddMissingFile(name, text);

        // The files must be in the options by now: the constructor of GameRun writes them to the
        // data folder and then launches the game, which takes its save from there.
        using var game = new GameRun(options);
        Console.WriteLine(new Bench(game).Measure(line.GetValue(levels)).ToJsonString());
    }
}
