/*
 * Opens the script, from a file or standard input, before it launches the game, so a wrong path
 * fails early, and then lets Script.Play run it to its end.
 */
using System.CommandLine;

namespace Corvane.Playtest;

/// <summary>Runs a script.</summary>
internal sealed class PlayVerb : Verb
{
    private readonly Argument<string> file = new("file") { Description = "The script, or - for standard input" };

    public PlayVerb() : base("play", "Runs a script") => Arguments.Add(file);

    protected override void Run(ParseResult line, RunOptions options)
    {
        string path = line.GetRequiredValue(file);
        using TextReader script = path == "-" ? Console.In : File.OpenText(path);
        using var game = new GameRun(options);
        Script.Play(game, script, Console.Out);
    }
}
