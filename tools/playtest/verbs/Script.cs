/*
 * Reads a script line by line and performs each command on the game before it reads the next.
 * Perform picks an action by the words of the line, and the helpers below turn words into numbers,
 * edges and styles. A bad word or a failed expectation throws and ends the script, with Play
 * adding the line to the message. CampaignVerb reads its --edge through Along too.
 */
namespace Corvane.Playtest;

/// <summary>Runs a script of one command a line against the game.</summary>
public static class Script
{
    public static void Play(GameRun game, TextReader script, TextWriter output)
    {
        for (int number = 1; script.ReadLine() is { } line; number++)
        {
            // Everything from the first # is a comment, even within a text to type: "wait 2 #
            // settle" runs as "wait 2". A line left empty does nothing but still counts.
            string command = line.Split('#')[0].Trim();
            try
            {
                Perform(game, command, output);
            }
            catch (FormatException exception)
            {
                // Thrown anew as the same type, so a mistake in the script stays distinct from a
                // game that did not do as expected.
                throw new FormatException($"Line {number}, '{command}': {exception.Message}");
            }
            catch (PlaytestException exception)
            {
                throw new PlaytestException($"Line {number}, '{command}': {exception.Message}");
            }
        }
    }

    private static void Perform(GameRun game, string command, TextWriter output)
    {
        // The number of words helps to choose the arm: "until" with two uses the default patience,
        // with three takes the last as seconds, so a value cannot contain a space. The words are
        // converted only when the action runs, and that is still inside the try of Play.
        Action action = command.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [] => Nothing,
            ["menu"] => game.Menu,
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["until", var key, var value] => () => game.Until(key, value),
            ["until", var key, var value, var seconds] => () => game.Until(key, value, Number(seconds)),
            ["tap", var name] => () => game.Tap(name),
            ["press", var x, var y] => () => game.Press(Number(x), Number(y)),
            ["move", var x, var y] => () => game.Move(Number(x), Number(y)),
            ["move", var x, var y, var seconds] => () => game.Move(Number(x), Number(y), Number(seconds)),
            ["release"] => game.Release,
            ["key", var chord] => () => game.Key(chord),
            ["type", _, ..] => () => game.Type(Argument(command)),
            ["drive"] => () => game.Drive(),
            ["drive", var seconds] => () => game.DriveFor(Number(seconds)),
            ["drive", var seconds, var edge] => () => game.DriveFor(Number(seconds), Along(edge)),
            ["drive", var seconds, var edge, "into"] => () =>
                game.DriveFor(Number(seconds), new DrivingStyle { Edge = Edge(edge), PressesIntoSide = true }),
            ["drive", var seconds, var edge, "marks"] => () =>
                game.DriveFor(Number(seconds), Along(edge) with { PressesAtMarks = true }),
            ["drive", "to", "mark", var edge] => () => output.WriteLine(game.DriveToMark(Along(edge) with { PressesAtMarks = true }) ? "marked" : "no mark"),
            ["shot", _, ..] => () => game.Shot(Argument(command)),
            ["state"] => () => output.WriteLine(game.State.ToJsonString()),
            _ => throw new FormatException("This is no command."),
        };
        action();
    }

    private static void Nothing()
    {
    }

    /// <summary>
    /// Cut from the whole command, not joined from its words, to keep runs of spaces within a text
    /// or path. The arms that use it require a second word, so there is a space to find.
    /// </summary>
    private static string Argument(string command) => command[command.IndexOf(' ')..].TrimStart();

    /// <summary>The way across the deck that a word names: an edge, or the middle.</summary>
    internal static DrivingStyle Along(string text) =>
        text == "middle" ? new DrivingStyle { KeepsToMiddle = true } : new DrivingStyle { Edge = Edge(text) };

    /// <summary>The edge of the deck that a word names, as <see cref="DrivingStyle.Edge"/> counts it.</summary>
    internal static int Edge(string text) => text switch
    {
        "left" => -1,
        "right" => 1,
        _ => throw new FormatException($"'{text}' is neither left nor right."),
    };

    /// <summary>
    /// TryParse also accepts NaN and infinity, neither of which can serve as a time or a position.
    /// </summary>
    private static float Number(string text) => float.TryParse(text, out float number) && float.IsFinite(number)
        ? number
        : throw new FormatException($"'{text}' is no number.");
}
