namespace Corvane.Toolkit;

/// <summary>Keeps its widget, which is anchored at the canvas's middle, over an object or a point in the world.</summary>
public sealed class WorldToCanvasRect : WidgetComponent
{
    /// <summary>Without one, <see cref="point"/> is followed.</summary>
    public SceneObject? target;
    public Vector3 point;
    public bool clampInView;

    protected override void OnLateUpdate()
    {
        if (UI.GetParentCanvas(Object) is { } canvas)
            Widget.AnchoredPosition = UI.WorldToCanvas(Widget, target.OrNull()?.Position ?? point, canvas.Widget, clampInView);
    }
}
