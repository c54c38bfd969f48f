/*
 * Builds the command line from one command per verb, parses the arguments and runs the chosen
 * verb.
 */
using System.CommandLine;

namespace Corvane.Playtest;

/// <summary>The tool's entry: picks the verb.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var tool = new RootCommand("Plays Corvane by script, on a virtual clock, as fast as it can.")
        {
            new PlayVerb(),
            new BenchVerb(),
            new CampaignVerb(),
            new GhostsVerb(),
            new CheckVerb(),
            new GalleryVerb(),
            new MonkeyVerb(),
        };

        ParseResult line = tool.Parse(args);
        int exitCode = line.Invoke();
        // Invoke has to run even for a faulty line, as it prints the errors; only its exit code is
        // replaced.
        return line.Errors.Count > 0 ? Verb.BadUsage : exitCode;
    }
}
