namespace Corvane.Toolkit;

/// <summary>Tells which widget, if any, lies under a pointer.</summary>
public static class StandaloneInputModuleV2
{
    /// <summary>The id of the mouse, which is the only pointer there is.</summary>
    public const int MousePointerId = -1;

    public static SceneObject? ObjectUnderPointer(int pointerId = MousePointerId) =>
        pointerId == MousePointerId ? WidgetInput.Target.OrNull()?.Object : null;
}
