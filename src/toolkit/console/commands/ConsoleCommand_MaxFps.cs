/*
 * Parses the argument as a whole number; other text throws FormatException before the target frame
 * rate is touched.
 */
namespace Corvane.Vanrik;

/// <summary>Limits the frame rate.</summary>
public sealed class ConsoleCommand_MaxFps() : ConsoleCommand("max fps")
{
    protected override bool TakesArgument => true;

    protected override string Act()
    {
        Application.TargetFrameRate = int.TryParse(variable, out int rate) ? rate : throw new FormatException();
        return $"Max FPS set to {variable}";
    }
}
