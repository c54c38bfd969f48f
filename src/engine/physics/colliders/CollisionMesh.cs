namespace Corvane.Engine;

/// <summary>The triangles of a mesh collider. The cross product of b - a and c - a points out of the front.</summary>
public sealed class CollisionMesh(Vector3[] vertices, int[] indices) : DataAsset
{
    public int TriangleCount => indices.Length / 3;

    internal Vector3 Middle { get; } = vertices.Aggregate(Vector3.Zero, Vector3.Add) / vertices.Length;

    public Vector3 Corner(int triangle, int corner) => vertices[indices[triangle * 3 + corner]];
}
