namespace Corvane.Engine;

/// <summary>Draws, in one call, a mesh whose vertices are each given in the local space of one of its joints.</summary>
public sealed class JointedRenderer : MeshRenderer
{
    public const int MaxJoints = 32;

    public SceneObject[] Joints { get; set; } = [];
}
