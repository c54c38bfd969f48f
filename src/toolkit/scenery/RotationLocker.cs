namespace Corvane.Toolkit;

/// <summary>Holds some of its object's Euler angles still, whatever its parent does.</summary>
public sealed class RotationLocker : Component
{
    public bool lockX;
    public bool lockY;
    public bool lockZ;
    public Vector3 defaultRotation;
    public Vector3 up = Vec.Up;

    protected override void OnLateUpdate()
    {
        var locked = new TransformFollower.AxesToFollow(lockX, lockY, lockZ);
        if (locked != default)
            Object.EulerAngles = locked.Select(defaultRotation, Object.EulerAngles);
    }
}
