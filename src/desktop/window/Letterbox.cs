namespace Corvane.Desktop;

/// <summary>The part of a window that shows the game, in pixels from the window's bottom left.</summary>
public readonly record struct Letterbox(int Left, int Bottom, int Width, int Height)
{
    public const float WidestAspect = 9f / 16;

    private const float NarrowestAspect = Canvas.MinWidth / Canvas.Height;

    /// <summary>The largest centred view of a shape that the canvas can take.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Ceiling(windowHeight * WidestAspect)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Ceiling(windowWidth / NarrowestAspect)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
