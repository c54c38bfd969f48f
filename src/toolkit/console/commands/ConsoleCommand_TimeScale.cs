/*
 * Parses the argument as a float and refuses NaN and infinity like unreadable text, with a
 * FormatException that leaves the previous scale in place.
 */
namespace Corvane.Vanrik;

/// <summary>Sets the speed of game time.</summary>
public sealed class ConsoleCommand_TimeScale() : ConsoleCommand("time scale", "time speed")
{
    protected override bool TakesArgument => true;

    protected override string Act()
    {
        Clock.TimeScale = float.TryParse(variable, out float scale) && float.IsFinite(scale)
            ? scale
            : throw new FormatException();
        return $"Time scale set to {Console.colorVariable}{Clock.TimeScale}{Console.endFormat}";
    }
}
