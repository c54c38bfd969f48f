namespace Corvane.Toolkit;

/// <summary>Finds places on a canvas for things in the world.</summary>
public static class UI
{
    public static Canvas? GetParentCanvas(SceneObject trans) => trans.Root.GetInChildren<Canvas>();

    /// <summary>Where the main camera shows a point, measured from the canvas's middle.</summary>
    /// <param name="clampInView">Whether the result is moved so far in that <paramref name="rect"/> fits on the canvas.</param>
    public static Vector2 WorldToCanvas(Widget rect, Vector3 target, Widget canvasRect, bool clampInView)
    {
        Vector3 viewport = Camera.Main!.WorldToViewport(target);
        Vector2 position = (new Vector2(viewport.X, viewport.Y) - new Vector2(0.5f)) * canvasRect.Size;
        Vector2 limit = (canvasRect.Size - rect.Size) / 2;
        return clampInView ? Vector2.Clamp(position, -limit, limit) : position;
    }

    public static Vector2 WorldToCanvas(Widget rect, SceneObject target, Widget canvasRect, bool clampInView) =>
        WorldToCanvas(rect, target.Position, canvasRect, clampInView);
}
