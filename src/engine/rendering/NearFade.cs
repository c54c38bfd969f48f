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

    /// <summary>The most that it is drawn, whatever the distance: another part of the game may fade it for reasons of its own.</summary>
    public float ceiling = 1;

    /// <summary>
    /// Whether each joint of a jointed mesh is a thing of its own, as the gems of a row are. Such a thing gives way alone, by
    /// shrinking, since the whole mesh is drawn in one call at one visibility; else a jointed mesh is one body, faded whole.
    /// </summary>
    public bool eachJoint;

    /// <summary>The joints' own scales and reaches, by renderer, taken before they first shrink.</summary>
    private Dictionary<JointedRenderer, (Vector3 Scale, float Reach)[]>? joints;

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

            if (renderer is JointedRenderer { Joints.Length: > 0 } jointed && eachJoint)
            {
                ShrinkNear(jointed, eye);
                continue;
            }

            Bounds box = renderer is JointedRenderer { Joints.Length: > 0 } body
                ? body.WorldBounds()
                : mesh.Bounds.Transformed(renderer.Object.WorldMatrix);
            float visibility = MathF.Min(ceiling, VisibilityAt(Vector3.Distance(box.ClosestPoint(eye), eye)));
            renderer.LeftOutOfBatch = visibility < 1;
            if (renderer.Material.Visibility != visibility)
                renderer.OwnMaterial.Visibility = visibility;
        }
    }

    private float VisibilityAt(float distance) => Maths.InverseLerp(goneDistance, clearDistance, distance);

    private void ShrinkNear(JointedRenderer flock, Vector3 eye)
    {
        joints ??= [];
        if (!joints.TryGetValue(flock, out (Vector3 Scale, float Reach)[]? own))
            joints[flock] = own = [.. flock.Joints.Select(joint => (joint.LocalScale, flock.JointReach(joint)))];

        for (int i = 0; i < flock.Joints.Length && i < own.Length; i++)
        {
            SceneObject joint = flock.Joints[i];
            float visibility = VisibilityAt(MathF.Max(0, Vector3.Distance(joint.Position, eye) - own[i].Reach));
            Vector3 scale = own[i].Scale * visibility;
            if (joint.LocalScale != scale)
                joint.LocalScale = scale;
        }
    }
}
