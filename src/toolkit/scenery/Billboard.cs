namespace Corvane.Toolkit;

/// <summary>Keeps its object turned towards the camera.</summary>
public sealed class Billboard : Component
{
    /// <summary>Lies parallel to the view, instead of facing the camera's position.</summary>
    public bool copyCameraRotation = true;
    public bool pitch = true;
    public bool roll;

    /// <summary>Euler angles, added last.</summary>
    public Vector3 offset;
    public UpdatePoint updateOn = UpdatePoint.LateUpdate;

    /// <summary>When in the frame the object is turned.</summary>
    public enum UpdatePoint
    {
        Step,
        Update,
        LateUpdate,
    }

    protected override void OnStep() => Turn(UpdatePoint.Step);

    protected override void OnUpdate() => Turn(UpdatePoint.Update);

    protected override void OnLateUpdate() => Turn(UpdatePoint.LateUpdate);

    private void Turn(UpdatePoint now)
    {
        if (now != updateOn || Camera.Main?.Object is not { } camera)
            return;
        var angles = (copyCameraRotation ? camera.Rotation : Rot.Look(Object.Position - camera.Position, camera.Up)).ToEuler();
        Object.Rotation = Rot.Euler(pitch ? angles.X : 0, angles.Y, roll ? angles.Z : 0) * Rot.Euler(offset);
    }
}
