namespace Corvane.Desktop;

/// <summary>How a window opens. Without a size it is a portrait one that fits the monitor.</summary>
public readonly record struct WindowOptions(int Width = 0, int Height = 0)
{
    /// <summary>Whether <see cref="GameWindow.Draw"/> waits for the display, as a game that is played in real time should.</summary>
    public bool Vsync { get; init; }
}
