namespace Corvane.Vanrik;

/// <summary>Clears the log and the history.</summary>
public sealed class ConsoleCommand_Cls() : ConsoleCommand("cls", "clr")
{
    protected override string Act()
    {
        Console.instance.ClearConsoleHistory();
        return Silent;
    }
}
