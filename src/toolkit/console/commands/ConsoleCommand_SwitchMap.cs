/*
 * Searches the known scene names and loads the listed spelling, not the typed one; an unknown name
 * returns early, leaving scene and time scale as they were.
 */
namespace Corvane.Vanrik;

/// <summary>Loads a scene by its name, in any case.</summary>
public sealed class ConsoleCommand_SwitchMap() : ConsoleCommand("map")
{
    protected override bool TakesArgument => true;

    protected override string Act()
    {
        if (Scenes.Names.FirstOrDefault(scene => scene.Equals(variable, StringComparison.OrdinalIgnoreCase)) is not { } known)
            return $"{Console.colorBad}no such map{Console.endFormat}";
        Clock.TimeScale = 1;
        Scenes.Load(known);
        return Silent;
    }
}
