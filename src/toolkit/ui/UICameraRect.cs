namespace Corvane.Toolkit;

/// <summary>Keeps a camera's picture within the part of the view that this widget covers.</summary>
public sealed class UICameraRect : WidgetComponent
{
    public Camera camera = null!;

    protected override void OnLateUpdate()
    {
        Rect covered = Widget.CanvasRect;
        if (!covered.IsEmpty)
            camera.Area = new Rect(Canvas.ToView(covered.Min) / View.Size, Canvas.ToView(covered.Max) / View.Size);
    }
}
