namespace Corvane.Toolkit;

/// <summary>Tells what the finger is on. Unlike the mouse, a finger is on nothing while it is lifted.</summary>
public static class CustomStandaloneInputModule
{
    public static bool IsTouchOverUI() => ObjectUnderTouch(Layers.UI) is not null;

    public static SceneObject? ObjectUnderTouch() => Input.PointerHeld ? StandaloneInputModuleV2.ObjectUnderPointer() : null;

    public static SceneObject? ObjectUnderTouch(int layer) =>
        ObjectUnderTouch() is { } found && found.Layer == layer ? found : null;
}
