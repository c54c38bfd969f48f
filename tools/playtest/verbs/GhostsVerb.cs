/*
 * Drives the ghost levels in one game and writes the recordings to the file named with --out, or
 * else to their place in the source tree, which is found from the tool's own folder.
 */
using System.CommandLine;

namespace Corvane.Playtest;

/// <summary>Records the ghosts that the game ships with.</summary>
internal sealed class GhostsVerb : Verb
{
    private const string Solution = "Corvane.slnx";
    private const string Recordings = "src/content/data/ghosts.lzf";

    private readonly Option<string> output = new("--out") { Description = $"The file to write ({Recordings})" };

    public GhostsVerb() : base("ghosts", "Drives the ghost levels under the game's recorder and rewrites the recordings") =>
        Options.Add(output);

    protected override void Run(ParseResult line, RunOptions options)
    {
        string path = line.GetValue(output) ?? Path.Combine(FindSourceTree(), Recordings);
        using var game = new GameRun(options);
        // The recordings are complete in memory before the file is touched, so a run that fails
        // leaves the old file as it was.
        byte[] recordings = GhostRuns.Record(game, Console.Out);
        File.WriteAllBytes(path, recordings);
        Console.WriteLine($"Wrote {recordings.Length} bytes to {path}.");
    }

    private static string FindSourceTree()
    {
        // Climbs from the tool's folder to the first parent that holds the solution; above the
        // root Parent is null, which ends the search.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Solution)))
                return folder.FullName;
        }

        throw new FormatException("The tool is not inside the source tree: name a file with --out.");
    }
}
