/*
 * Setting either property notes a change, so the tree takes up the new box before its next search.
 */
namespace Corvane.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// Abs keeps mirrored objects valid: size 2 at scale -3 gives a half side of 3.
    /// </summary>
    private protected override Convex Part(int index) =>
        Convex.Box(Object.PointToWorld(Center), Vector3.Abs(Size * Object.WorldScale) / 2, Object.Rotation);
}
