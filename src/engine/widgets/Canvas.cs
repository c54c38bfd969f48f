namespace Corvane.Engine;

/// <summary>The root of a tree of widgets, as large as the view. It stands unscaled at the origin, the view's middle.</summary>
public sealed class Canvas : WidgetComponent
{
    public const float Height = 2340;
    public const float MinWidth = 1080;
    public const float MaxWidth = 1316;

    /// <summary>A canvas of a higher order lies over one of a lower. Read when the canvas is enabled.</summary>
    public int order;

    /// <summary>The size of every canvas, in canvas units.</summary>
    public static Vector2 Size => new(Math.Clamp(View.Width / Scale, MinWidth, MaxWidth), Height);

    /// <summary>View pixels to a canvas unit.</summary>
    public static float Scale => View.Height / Height;

    /// <summary>The enabled canvases, from the back to the front.</summary>
    internal static List<Canvas> Shown { get; } = [];

    private static Vector2 ViewCenter => View.Size / 2;

    /// <summary>A new draft object that is a canvas.</summary>
    public static SceneObject Create(string name, int order = 0)
    {
        var root = new SceneObject(name) { Layer = Layers.UI };
        root.Add<Widget>().Size = Size;
        root.Add(new Canvas { order = order });
        return root;
    }

    public static Vector2 FromView(Vector2 pixels) => (pixels - ViewCenter) / Scale;

    public static Vector2 ToView(Vector2 canvasPoint) => canvasPoint * Scale + ViewCenter;

    protected override void OnEnable()
    {
        Widget.Size = Size;
        Shown.Insert(Shown.FindLastIndex(other => other.order <= order) + 1, this);
    }

    protected override void OnDisable() => Shown.Remove(this);
}
