namespace Corvane.Engine;

/// <summary>Draws, in one call, a mesh whose vertices are each given in the local space of one of its joints.</summary>
public sealed class JointedRenderer : MeshRenderer
{
    public const int MaxJoints = 32;

    public SceneObject[] Joints { get; set; } = [];

    /// <summary>
    /// How far a part of the mesh reaches from the joint that it hangs from, at most, in world units: every part reaches no
    /// further from its joint than the whole mesh does from its own origin.
    /// </summary>
    public float JointReach(SceneObject joint) =>
        Mesh is { } mesh ? (mesh.Bounds.Center.Length() + mesh.Bounds.Extents.Length()) * MathF.Abs(joint.WorldScale.X) : 0;

    /// <summary>A box in the world round all that it draws, found from where its joints stand.</summary>
    public Bounds WorldBounds()
    {
        if (Joints is not [SceneObject first, ..])
            return Mesh?.Bounds.Transformed(Object.WorldMatrix) ?? Bounds.Around(Object.Position, Vector3.Zero);

        Bounds skeleton = Bounds.Empty;
        foreach (SceneObject joint in Joints)
            skeleton = skeleton.Including(joint.Position);
        return Bounds.Around(skeleton.Center, skeleton.Size + new Vector3(2 * JointReach(first)));
    }
}
