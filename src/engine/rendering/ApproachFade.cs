namespace Corvane.Engine;

/// <summary>
/// Fades everything that its object draws as the camera comes up to it along its forward axis, and keeps it unseen for good
/// once it is gone: for a sign over the way, read from afar, which would fill the picture as the camera passes under it and
/// has nothing more to say to any later view of the place, such as the podium's that looks over it after the finish. Its
/// meshes must not be static, since a batch draws its members with one material.
/// </summary>
public sealed class ApproachFade : Component
{
    /// <summary>A camera this far or farther before the object, counted along its forward axis, sees it whole.</summary>
    public float clearDistance = 22;

    /// <summary>Once a camera is nearer than this before it, or beyond it, it is not drawn again.</summary>
    public float goneDistance = 14;

    private List<Renderer> renderers = [];
    private bool gone;

    protected override void OnStart() => renderers = Object.GetAllInChildren<Renderer>(includeInactive: true);

    protected override void OnLateUpdate()
    {
        if (gone || Camera.Main is not { } camera)
            return;

        float before = -Object.PointToLocal(camera.Object.Position).Z;
        float visibility = Maths.InverseLerp(goneDistance, clearDistance, before);
        gone = visibility == 0;
        foreach (Renderer renderer in renderers)
        {
            if (renderer.Material.Visibility != visibility)
                renderer.OwnMaterial.Visibility = visibility;
        }
    }
}
