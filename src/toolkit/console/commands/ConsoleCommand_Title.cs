namespace Corvane.Vanrik;

/// <summary>Logs the console's title again.</summary>
public sealed class ConsoleCommand_Title() : ConsoleCommand("title")
{
    protected override string Act()
    {
        Console.instance.DrawStartupASCIIArt();
        return Silent;
    }
}
