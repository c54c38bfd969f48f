namespace Corvane.Engine;

/// <summary>A surface of triangles, for scenery. Rays hit only the triangles' fronts.</summary>
public sealed class MeshCollider : Collider
{
    public CollisionMesh Shape { get; set => Reshape(ref field, value); } = null!;

    /// <summary>The mesh is a closed convex solid, so its fronts face away from its middle however they are wound.</summary>
    public bool Convex { get; set => Reshape(ref field, value); }

    private protected override int PartCount => Shape.TriangleCount;

    private protected override Convex Part(int index)
    {
        Vector3 a = Object.PointToWorld(Shape.Corner(index, 0));
        Vector3 b = Object.PointToWorld(Shape.Corner(index, 1));
        Vector3 c = Object.PointToWorld(Shape.Corner(index, 2));
        bool facesInwards = Convex && Vector3.Dot(Vector3.Cross(b - a, c - a), a - Object.PointToWorld(Shape.Middle)) < 0;
        return facesInwards ? Engine.Convex.Triangle(a, c, b) : Engine.Convex.Triangle(a, b, c);
    }
}
