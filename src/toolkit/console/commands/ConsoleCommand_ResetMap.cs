/*
 * Loads the current scene by its own name and returns time to normal speed, undoing any earlier
 * time scale.
 */
namespace Corvane.Vanrik;

/// <summary>Loads the current scene again.</summary>
public sealed class ConsoleCommand_ResetMap() : ConsoleCommand("reset", "restart")
{
    protected override string Act()
    {
        Scenes.Load(Scenes.Current);
        Clock.TimeScale = 1;
        return $"Map {Console.colorVariable}{Scenes.Current}{Console.endFormat} restarted";
    }
}
