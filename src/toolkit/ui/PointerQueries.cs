namespace Corvane.Toolkit;

/// <summary>Tells which widget, if any, lies under the pointer.</summary>
public static class PointerQueries
{
    /// <summary>The id of the mouse, which is the only pointer there is.</summary>
    public const int MousePointerId = -1;

    public static SceneObject? ObjectUnderPointer(int pointerId = MousePointerId) =>
        pointerId == MousePointerId ? WidgetInput.Target.OrNull()?.Object : null;

    public static SceneObject? ObjectUnderPointerOnLayer(int layer) => ObjectUnderPointer() is { } found && found.Layer == layer
        ? found
        : null;

    public static bool IsPointerOverUI() => ObjectUnderPointerOnLayer(Layers.UI) is not null;
}
