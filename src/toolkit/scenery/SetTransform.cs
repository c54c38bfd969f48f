namespace Corvane.Toolkit;

/// <summary>Overrides parts of its object's pose after every frame's updates.</summary>
public sealed class SetTransform : Component
{
    public TransformFollower.AxesToFollow positionAxes;
    public Vector3 position;

    /// <summary>The position and the rotation are the object's local ones.</summary>
    public bool local;

    /// <summary>A world position counts from this object.</summary>
    public SceneObject? relativeTo;
    public Vector3? rotation;
    public Vector3? scale;

    protected override void OnLateUpdate()
    {
        if (local)
        {
            Object.LocalPosition = positionAxes.Select(position, Object.LocalPosition);
            Object.LocalRotation = rotation is { } angles ? Rot.Euler(angles) : Object.LocalRotation;
        }
        else
        {
            Object.Position = positionAxes.Select(position + (relativeTo.OrNull()?.Position ?? default), Object.Position);
            Object.Rotation = rotation is { } angles ? Rot.Euler(angles) : Object.Rotation;
        }

        Object.LocalScale = scale ?? Object.LocalScale;
    }
}
