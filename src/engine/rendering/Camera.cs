namespace Corvane.Engine;

/// <summary>A perspective view of the world along its object's forward axis. Its projections work without a window.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> RunningCameras = [];

    /// <summary>Raised just before a camera's picture is drawn.</summary>
    public static event Action<Camera>? BeforeRender;

    /// <summary>The camera whose picture is shown: of those running, the one enabled last.</summary>
    public static Camera? Main => RunningCameras.Count > 0 ? RunningCameras[^1] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Degrees added to the field of view when deciding what is too far out of the picture to draw.</summary>
    public float CullingMargin { get; set; }

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>What is behind everything while there is no <see cref="RenderGlobals.Sky"/>.</summary>
    public Color BackgroundColor { get; set; } = Color.Hex(0xBFE3FF);

    /// <summary>The part of the view that the picture fills, in fractions from its bottom left.</summary>
    public Rect Area { get; set; } = new(Vector2.Zero, Vector2.One);

    public float Aspect => View.Aspect * Area.Width / Area.Height;

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    public Vector2 HalfExtent => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Maths.Deg2Rad / 2);

    /// <summary>x and y as fractions of the view from its bottom left; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Object.Rotation.Unrotate(point - Object.Position);
        Vector2 offCenter = local.Z == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / (HalfExtent * local.Z);
        return new Vector3(Area.At((offCenter + Vector2.One) / 2), local.Z);
    }

    /// <summary>x and y in view pixels from the bottom left; z is the depth.</summary>
    public Vector3 WorldToView(Vector3 point) => WorldToViewport(point) * new Vector3(View.Width, View.Height, 1);

    /// <summary>The inverse of <see cref="WorldToView"/>.</summary>
    public Vector3 ViewToWorld(Vector3 point)
    {
        Vector2 offCenter = (point.AsVector2() / View.Size - Area.Min) / Area.Size * 2 - Vector2.One;
        return Object.Position + Object.Rotation.Rotate(new Vector3(offCenter * HalfExtent, 1) * point.Z);
    }

    /// <summary>Called by whoever is about to draw this camera's picture.</summary>
    public void NotifyBeforeRender()
    {
        foreach (Action<Camera> handler in Delegate.EnumerateInvocationList(BeforeRender))
        {
            try
            {
                handler(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"the drawing of {this}");
            }
        }
    }

    internal static void ForgetAll()
    {
        RunningCameras.Clear();
        BeforeRender = null;
    }

    protected override void OnEnable() => RunningCameras.Add(this);

    protected override void OnDisable() => RunningCameras.Remove(this);
}
