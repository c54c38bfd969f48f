namespace Corvane.Engine;

/// <summary>A point of view that the scene camera takes while this is the running one with the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The share of a lag that is left when its damping time has passed.</summary>
    private const float DampedRemainder = 0.01f;

    private static readonly List<VirtualCamera> Contenders = [];

    private bool settled;
    private Vector3 followed;
    private Vector3 lastWanted;
    private Quaternion aim;

    /// <summary>Among equals, the camera enabled or changed last wins.</summary>
    public int Priority
    {
        get;
        set
        {
            if (field != value && Contenders.Remove(this))
                Contenders.Add(this);

            field = value;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>How far the scene camera sees while this one is live; null leaves it alone.</summary>
    public float? FarPlane { get; set; }

    /// <summary>What the camera moves with. Without it, the camera stands where its object does.</summary>
    public SceneObject? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    public FollowSpace FollowSpace { get; set; }

    /// <summary>The seconds that the camera takes to catch up, along each axis.</summary>
    public Vector3 FollowDamping { get; set; }

    /// <summary>What the camera aims at. Without it, the camera faces as its object does.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>From the target to the point aimed at, along the world's axes.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>The seconds that the aim takes to catch up.</summary>
    public float LookDamping { get; set; }

    /// <summary>How long the change to this camera takes; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 0.6f;

    public bool IsLive => Foremost() == this;

    /// <summary>The view as of the last frame in which the camera ran.</summary>
    internal Shot Shot { get; private set; }

    /// <summary>Drops the lag behind the targets, as after they have been put somewhere else.</summary>
    public void Snap() => settled = false;

    internal static VirtualCamera? Foremost()
    {
        VirtualCamera? best = null;
        foreach (VirtualCamera camera in Contenders)
        {
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        }

        return best;
    }

    /// <summary>Moves every running camera, so that none is stale when its turn comes.</summary>
    internal static void TrackAll()
    {
        foreach (VirtualCamera camera in Contenders)
            camera.Track();
    }

    protected override void OnEnable()
    {
        Contenders.Add(this);
        Snap();
    }

    protected override void OnDisable() => Contenders.Remove(this);

    private void Track()
    {
        if (Follow.Exists())
        {
            Quaternion axes = FollowSpace switch
            {
                FollowSpace.Heading => Rot.Euler(0, Follow.EulerAngles.Y, 0),
                FollowSpace.Local => Follow.Rotation,
                _ => Quaternion.Identity,
            };
            Vector3 wanted = Follow.Position + axes.Rotate(FollowOffset);
            Vector3 moved = axes.Unrotate(wanted - lastWanted);
            Vector3 lag = axes.Unrotate(followed - lastWanted);
            for (int axis = 0; axis < 3; axis++)
                lag[axis] = Trail(lag[axis], moved[axis], FollowDamping[axis]);

            lastWanted = wanted;
            Object.Position = wanted + axes.Rotate(lag);
        }

        if (LookAt.Exists())
        {
            aim = Rot.Slerp(Rot.Look(LookAt.Position + LookOffset - Object.Position), aim, LagKept(LookDamping));
            Object.Rotation = aim;
        }

        followed = Object.Position;
        aim = Object.Rotation;
        Shot = new Shot(followed, aim, FieldOfView);
        settled = true;
    }

    // The target is taken to have moved evenly through the frame. Were it taken to jump, the lag would depend on the frame's
    // length, and uneven frames would shake the target in the picture.
    private float Trail(float lag, float moved, float seconds)
    {
        float kept = LagKept(seconds);
        float missed = kept is > 0 and < 1 ? (kept - 1) / MathF.Log(kept) : kept;
        return lag * kept - moved * missed;
    }

    private float LagKept(float seconds) => settled && seconds > 0 ? MathF.Pow(DampedRemainder, Clock.Delta / seconds) : 0;
}
