namespace Corvane.Engine;

/// <summary>The part of the window that shows the game, in pixels. Pointer positions count from its bottom left.</summary>
public static class View
{
    /// <summary>Set by the host.</summary>
    public static Vector2 Size { get; set; } = new(540, 960);

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Size.X / Size.Y;

    /// <summary>The share of the view's pixels, along each side, at which the world is drawn.</summary>
    public static float RenderScale { get; set; } = 1;
}
