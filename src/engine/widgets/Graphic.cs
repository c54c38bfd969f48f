namespace Corvane.Engine;

/// <summary>Something drawn in a widget's rectangle. Later siblings lie over earlier ones, children over their parent.</summary>
public abstract class Graphic : WidgetComponent
{
    public Color Color { get; set; } = Color.White;
}
