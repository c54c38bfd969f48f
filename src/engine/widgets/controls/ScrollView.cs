namespace Corvane.Engine;

/// <summary>A window on larger content, which is dragged and slides on. Give it a <see cref="WidgetClip"/>.</summary>
/// <remarks>A drag may begin on a button in the content, and then that button is not clicked.</remarks>
public sealed class ScrollView : Control
{
    private const float Friction = 4;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.35f;
    private const float VelocityResponse = 20;
    private const float RestingSpeed = 1;

    /// <summary>A child of the view.</summary>
    public Widget content = null!;
    public bool horizontal = true;
    public bool vertical;

    /// <summary>Whether the content slides on after a drag.</summary>
    public bool inertia = true;

    /// <summary>Whether the content is kept over the view. Off where something else decides where it rests.</summary>
    public bool bounded = true;

    private Vector2 grabOffset;
    private bool dragging;

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Rect range = Range();
            return (range.Max - content.AnchoredPosition) / Vector2.Max(range.Size, new Vector2(1e-3f)) * Axes;
        }
        set
        {
            Rect range = Range();
            content.AnchoredPosition += (range.Max - range.Size * value - content.AnchoredPosition) * Axes;
            Velocity = Vector2.Zero;
        }
    }

    private Vector2 Axes => new(horizontal ? 1 : 0, vertical ? 1 : 0);

    internal void BeginDrag(Vector2 pointer)
    {
        dragging = true;
        grabOffset = content.AnchoredPosition - pointer * Axes;
        Velocity = Vector2.Zero;
        Tell(listener => listener.OnBeginDrag());
    }

    internal void Drag(Vector2 pointer)
    {
        Vector2 wanted = grabOffset + pointer * Axes;
        wanted -= Overshoot(wanted) * (1 - OverdragShare);
        if (Clock.RealDelta > 0)
        {
            Vector2 speed = (wanted - content.AnchoredPosition) / Clock.RealDelta;
            Velocity = Vector2.Lerp(Velocity, speed, Maths.Clamp01(VelocityResponse * Clock.RealDelta));
        }

        content.AnchoredPosition = wanted;
        Tell(listener => listener.OnDrag());
    }

    internal void EndDrag()
    {
        dragging = false;
        if (!inertia)
            Velocity = Vector2.Zero;
        Tell(listener => listener.OnEndDrag());
    }

    protected override void OnPress() => Velocity = Vector2.Zero;

    protected override void OnLateUpdate()
    {
        if (dragging)
            return;

        Vector2 overshoot = Overshoot(content.AnchoredPosition);
        if (overshoot == Vector2.Zero && Velocity == Vector2.Zero)
            return;

        float delta = Clock.RealDelta;
        content.AnchoredPosition += Velocity * delta - overshoot * Maths.Clamp01(SpringRate * delta);
        Velocity *= MathF.Exp(-(overshoot == Vector2.Zero ? Friction : SpringRate) * delta);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
    }

    /// <summary>The anchored positions at which the content covers the view; a single one where it is too small to.</summary>
    private Rect Range()
    {
        Vector2 origin = new Vector2(content.Object.LocalPosition.X, content.Object.LocalPosition.Y) - content.AnchoredPosition;
        Rect view = Widget.Rect;
        Rect covered = content.Rect.Move(origin);
        Vector2 lowest = view.Max - covered.Max;
        Vector2 highest = view.Min - covered.Min;
        return new Rect(lowest with { X = Math.Min(lowest.X, highest.X) }, highest with { Y = Math.Max(lowest.Y, highest.Y) });
    }

    private Vector2 Overshoot(Vector2 position)
    {
        Rect range = Range();
        return bounded ? (position - Vector2.Clamp(position, range.Min, range.Max)) * Axes : Vector2.Zero;
    }

    private void Tell(Action<IDragListener> message)
    {
        foreach (Component component in Object.GetAll<Component>())
        {
            if (component is IDragListener listener && component.IsRunning)
                message(listener);
        }
    }
}
