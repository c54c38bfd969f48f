namespace Corvane.Desktop;

/// <summary>How a window opens. Without a size it is a portrait one that fits the monitor.</summary>
public readonly record struct WindowOptions(int Width = 0, int Height = 0)
{
    /// <summary>Whether a person is playing: drawing then waits for the display, and may trade quality for speed.</summary>
    public bool RealTime { get; init; }
}
