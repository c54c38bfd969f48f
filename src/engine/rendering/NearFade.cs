namespace Corvane.Engine;

/// <summary>
/// Fades the meshes of its object out as the camera comes close to them, so that a thing that the camera flies through or
/// runs past never fills the picture; what hangs below, such as a shadow, stays. A static mesh leaves its batch only while
/// it fades, so that the many that the camera never comes near are still drawn together.
/// </summary>
public sealed class NearFade : Component
{
    /// <summary>From this distance between the camera and the nearest point of a mesh's box, the mesh is drawn whole.</summary>
    public float clearDistance = 6;

    /// <summary>Within this distance it is not drawn at all.</summary>
    public float goneDistance = 2.5f;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        // Walked afresh each frame rather than kept in a list of its own, which every prop would allocate as it starts.
        Vector3 eye = camera.Object.Position;
        IReadOnlyList<Component> components = Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { Mesh: { } mesh } renderer)
                continue;

            Bounds box = mesh.Bounds.Transformed(renderer.Object.WorldMatrix);
            float visibility = Maths.InverseLerp(goneDistance, clearDistance, Vector3.Distance(box.ClosestPoint(eye), eye));
            renderer.LeftOutOfBatch = visibility < 1;
            if (renderer.Material.Visibility != visibility)
                renderer.OwnMaterial.Visibility = visibility;
        }
    }
}
