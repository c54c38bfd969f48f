/*
 * Declares the window, its size options and its exception; Open throws a DisplayException with a
 * message instead of returning a window.
 */
namespace Corvane.Desktop;

public sealed record WindowOptions(int Width, int Height);

public sealed class DisplayException(string message) : Exception(message);

public sealed class GameWindow : IDisposable
{
    public static GameWindow Open(WindowOptions options) => throw new DisplayException("No window yet.");

    public void Draw() { }

    public void SaveScreenshot(string path) { }

    public void Dispose() { }
}
