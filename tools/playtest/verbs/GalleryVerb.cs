/*
 * Launches the game with a window, lets Gallery fill the given folder, and ends with a line of
 * totals, which are read only once all pictures are taken.
 */
using System.CommandLine;

namespace Corvane.Playtest;

/// <summary>Fills a folder with pictures of the game.</summary>
internal sealed class GalleryVerb : Verb
{
    private readonly Argument<string> folder = new("dir") { Description = "Where the pictures go" };

    public GalleryVerb() : base("gallery", "Takes a PNG of every screen, theme, piece, skin and movement state") =>
        Arguments.Add(folder);

    protected override void Run(ParseResult line, RunOptions options)
    {
        // The window is forced on whatever the command line says, since GameRun.Shot throws
        // without one.
        using var game = new GameRun(options with { Draw = true });
        var gallery = new Gallery(game, line.GetRequiredValue(folder));
        gallery.TakeAll();
        (int drawCalls, int triangles) = gallery.Heaviest;
        Console.WriteLine($"{gallery.Count} pictures; a race took at most {drawCalls} draw calls and {triangles} triangles.");
    }
}
