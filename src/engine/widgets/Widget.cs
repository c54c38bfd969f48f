namespace Corvane.Engine;

/// <summary>The rectangle of an interface object, anchored in that of its parent. Units are the canvas's, y up.</summary>
/// <remarks>The object's local position is the pivot's, so moving the object and setting the anchored position agree.</remarks>
public sealed class Widget : Component
{
    [Copied] private Anchor anchor = Anchor.Center;
    [Copied] private Vector2 pivot = new(0.5f);
    [Copied] private Vector2 size;
    [Copied] private Vector2 anchorPoint;

    public Anchor Anchor
    {
        get => anchor;
        set => Change(ref anchor, value);
    }

    /// <summary>The point that the widget is placed by and turns about, in fractions of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The size; along an axis that stretches, what is added to the anchored span.</summary>
    public Vector2 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(Object.LocalPosition.X, Object.LocalPosition.Y) - anchorPoint;
        set
        {
            anchorPoint = FindAnchorPoint();
            Object.LocalPosition = new Vector3(anchorPoint + value, Object.LocalPosition.Z);
        }
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 full = anchor.Min == anchor.Max ? size : size + ParentRect.Size * (anchor.Max - anchor.Min);
            return new Rect(-full * pivot, full * (Vector2.One - pivot));
        }
    }

    /// <summary>From the object's own space to the canvas, whose origin is the middle of the view.</summary>
    public Matrix3x2 ToCanvas
    {
        get
        {
            Matrix4x4 world = Object.WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>The upright bounds on the canvas.</summary>
    public Rect CanvasRect => Rect.Transform(ToCanvas);

    private Rect ParentRect => Object.Parent?.Get<Widget>()?.Rect ?? default;

    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out Matrix3x2 toLocal) && Rect.Contains(Vector2.Transform(canvasPoint, toLocal));

    /// <summary>Brings this widget and all below it, active or not, to where their anchors and layouts put them.</summary>
    public void Arrange()
    {
        FollowAnchor();
        Object.Get<WidgetLayout>()?.PlaceChildren();
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Get<Widget>()?.Arrange();
    }

    internal void FollowAnchor()
    {
        if (FindAnchorPoint() != anchorPoint)
            AnchoredPosition = AnchoredPosition;
    }

    private Vector2 FindAnchorPoint() => ParentRect.At(anchor.Min + (anchor.Max - anchor.Min) * pivot);

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        setting = value;

        // An object initializer runs before the component has its object.
        if (Object is not null)
            Arrange();
    }
}
