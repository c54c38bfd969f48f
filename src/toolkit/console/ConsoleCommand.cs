namespace Corvane.Vanrik;

/// <summary>A command of the <see cref="Console"/>. Every command sees every input, and answers only its own.</summary>
public class ConsoleCommand(params string[] aliases)
{
    /// <summary>The answer of a command that has acted and has nothing to say.</summary>
    public const string Silent = "null";

    public string[] name = aliases;

    /// <summary>What followed the alias in the last input that was matched by its start.</summary>
    public string variable = "";

    /// <summary>The command is its alias, a blank and an argument.</summary>
    protected virtual bool TakesArgument => false;

    public virtual void Execute(string inputTxt)
    {
        if (!CanExecute(inputTxt, TakesArgument))
            return;
        variable = inputTxt[name.First(alias => inputTxt.StartsWith(alias, StringComparison.Ordinal)).Length..].Trim();
        Console.instance.tempConsoleOutput = Act();
    }

    public bool CanExecute(string inputTxt, bool startsWith) =>
        name.Any(alias => startsWith ? inputTxt.StartsWith(alias + " ", StringComparison.Ordinal) : inputTxt == alias);

    /// <summary>Acts and answers the result line. A <see cref="FormatException"/> leaves the input to be mended.</summary>
    protected virtual string Act() => Silent;
}
