/*
 * Launches the game, has ContentCheck go through the content, and prints each fault before failing
 * with their number.
 */
using System.CommandLine;

namespace Corvane.Playtest;

/// <summary>Lists the faults of the content.</summary>
internal sealed class CheckVerb() : Verb("check", "Loads all content and lists every fault")
{
    protected override void Run(ParseResult line, RunOptions options)
    {
        // Errors must be allowed, or GameRun.Frame would throw at the first one logged and hide
        // the faults after it.
        using var game = new GameRun(options with { AllowErrors = true });
        List<string> faults = ContentCheck.Run(game);
        faults.ForEach(Console.WriteLine);
        if (faults.Count > 0)
            throw new PlaytestException($"The content has {faults.Count} faults.");
        Console.WriteLine($"No fault in {Assets.Addresses.Count()} addresses and both scenes.");
    }
}
