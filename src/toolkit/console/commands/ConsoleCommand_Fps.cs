/*
 * Toggles the counter, then reads the flag afterwards, so the reply tells the resulting state.
 */
namespace Corvane.Vanrik;

/// <summary>Shows or hides the frame-rate counter.</summary>
public sealed class ConsoleCommand_Fps() : ConsoleCommand("toggle fps", "fps")
{
    protected override string Act()
    {
        Console.instance.ToggleFps();
        return $"FPS counter {Console.TextFromBool(Console.instance.fpsVisible)}";
    }
}
