/*
 * Requests the quit first, then returns the message as the command's result.
 */
namespace Corvane.Vanrik;

/// <summary>Ends the program.</summary>
public sealed class ConsoleCommand_Exit() : ConsoleCommand("exit", "/quit", "quit")
{
    protected override string Act()
    {
        Application.Quit();
        return "Quitting the game...";
    }
}
