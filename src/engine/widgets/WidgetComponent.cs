namespace Corvane.Engine;

/// <summary>A component that fills the rectangle of the <see cref="Engine.Widget"/> on its object.</summary>
public abstract class WidgetComponent : Component
{
    private Widget? widget;

    public Widget Widget => widget ??= Object.Require<Widget>();
}
