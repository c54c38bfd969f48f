/*
 * Parses the command line, points storage at the chosen folder, opens the log and hands over to
 * the window host until the game ends. Main builds the options and Play starts the game; a size
 * that ParseSize rejects becomes a parse error, and then Play does not run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Corvane.Content;

namespace Corvane.Desktop;

/// <summary>The game's command line.</summary>
internal static class Program
{
    private const int BadUsage = 2;
    private const int ShortestSide = 100;
    private const int LongestSide = 8192;

    private static int Main(string[] args)
    {
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for saves, settings and the log, in place of your own data folder.",
        };
        var size = new Option<WindowOptions>("--size")
        {
            Description = "The window's size in pixels, such as 540x960. By default it fits the monitor.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Corvane: run, swing and ride your way to the finish line first.") { dataDir, size };
        command.SetAction(given => Play(given.GetValue(dataDir), given.GetValue(size)));

        ParseResult parsed = command.Parse(args);
        int exitCode = parsed.Invoke();
        // Invoke answers a parse error with an exit code of its own, so the errors are checked
        // here to return 2 instead.
        return parsed.Errors.Count > 0 ? BadUsage : exitCode;
    }

    private static void Play(DirectoryInfo? dataDir, WindowOptions window)
    {
        // Comes before the log is opened, because the log is kept in this folder too.
        Storage.Folder = dataDir?.FullName ?? Storage.DefaultFolder;
        using var log = new LogFile();
        DesktopHost.Run(window, GameContent.Launch);
    }

    private static WindowOptions ParseSize(ArgumentResult argument)
    {
        static bool IsSide(string text, out int side) =>
            int.TryParse(text, out side) && side is >= ShortestSide and <= LongestSide;

        // Two parts must come out of the split: "540x960" gives 540 and 960, while "540",
        // "540X960" and "1x2x3" fall through to the error.
        if (argument.Tokens[0].Value.Split('x') is [var w, var h] && IsSide(w, out int width) && IsSide(h, out int height))
            return new WindowOptions(width, height);

        argument.AddError($"--size takes WxH, each from {ShortestSide} to {LongestSide}.");
        return default;
    }
}
