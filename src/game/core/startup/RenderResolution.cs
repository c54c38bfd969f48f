namespace Corvane.Game;

/// <summary>The size at which the world is drawn. The window keeps its own.</summary>
public static class RenderResolution
{
    private const float TimeOut = 2;

    public static (int Width, int Height) Current =>
        (Maths.RoundToInt(View.Width * View.RenderScale), Maths.RoundToInt(View.Height * View.RenderScale));

    /// <summary>Asks for a size and waits for it. A window of another shape never reports it, so the wait is bounded.</summary>
    public static IEnumerable<Wait> Change(int width, int height)
    {
        View.RenderScale = width / View.Width;
        float giveUp = Clock.RealTime + TimeOut;
        yield return Wait.Until(() => Current == (width, height) || Clock.RealTime >= giveUp);
    }
}
