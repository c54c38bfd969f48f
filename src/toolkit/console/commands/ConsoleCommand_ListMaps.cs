namespace Corvane.Vanrik;

/// <summary>Logs the loaded scenes, of which there is one at a time.</summary>
public sealed class ConsoleCommand_ListMaps() : ConsoleCommand(
    "list scenes", "list all scenes", "list maps", "list all maps", "all scenes", "all maps")
{
    protected override string Act()
    {
        Console.Log(Scenes.Current);
        return "All scenes listed";
    }
}
