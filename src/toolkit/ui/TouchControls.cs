namespace Corvane.Toolkit;

/// <summary>Tells presses on the interface from those meant for the world.</summary>
public static class TouchControls
{
    public static bool IsPointerOverUI() => WidgetInput.IsOverWidget;
}
