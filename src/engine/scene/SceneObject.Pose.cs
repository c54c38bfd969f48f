namespace Corvane.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool poseIsStale = true;

    /// <summary>Raised by the first change of the world pose since it was last read.</summary>
    internal event Action? PoseChanged;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            ResolvePose();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Degrees, read back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rot.Euler(value);
    }

    /// <summary>Degrees, read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rot.Euler(value);
    }

    /// <summary>The product of the scales down from the root; exact unless a turned child lies under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            ResolvePose();
            return ref worldMatrix;
        }
    }

    public Vector3 Forward => Rotation.Rotate(Vec.Forward);

    public Vector3 Right => Rotation.Rotate(Vec.Right);

    public Vector3 Up => Rotation.Rotate(Vec.Up);

    /// <summary>
    /// Set on objects that move in steps. Late updates, cameras and drawing then see a pose between the last two steps.
    /// </summary>
    public bool SmoothMotion
    {
        get;
        set
        {
            field = value;
            MotionSmoothing.Track(this);
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Rot.Look(point - Position);

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    public Vector3 PointToLocal(Vector3 point) =>
        Divide(LocalRotation.Unrotate((Parent?.PointToLocal(point) ?? point) - LocalPosition), LocalScale);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Rotate(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Unrotate(direction);

    // Things are often scaled to nothing while they pop in or out; that must not spread infinities.
    private static Vector3 Divide(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void InvalidatePose()
    {
        // The children of a stale object are stale already.
        if (poseIsStale)
            return;
        poseIsStale = true;
        PoseChanged?.Invoke();
        foreach (SceneObject child in children)
            child.InvalidatePose();
    }

    private void ResolvePose()
    {
        if (!poseIsStale)
            return;

        worldMatrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One)
            worldMatrix = Matrix4x4.CreateScale(LocalScale) * worldMatrix;
        worldMatrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * LocalRotation;
        }

        poseIsStale = false;
    }
}
