namespace Corvane.Engine;

/// <summary>An immutable list of triangles. For a triangle (a, b, c), cross(b - a, c - a) points out of its front.</summary>
public sealed class Mesh : Geometry
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException("A mesh needs three indices to a triangle.", nameof(indices));

        Vertices = vertices;
        Indices = indices;
        Vector3 min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        Vector3 max = min;
        foreach (ref readonly Vertex vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = new Bounds(min, max);
    }

    /// <summary>A unit square in the xy plane, seen by someone who looks along +z.</summary>
    public static Mesh Quad { get; } = Square(Vector3.UnitY, -Vector3.UnitZ);

    /// <summary>A unit square in the xz plane, seen from above.</summary>
    public static Mesh GroundQuad { get; } = Square(Vector3.UnitZ, Vector3.UnitY);

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public override Bounds Bounds { get; }

    public override int TriangleCount => Indices.Length / 3;

    /// <summary>One mesh that holds all the given ones, each moved by its matrix.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        new MeshGroup([.. parts]).AppendTo(vertices, indices);
        return new Mesh([.. vertices], [.. indices]);
    }

    public override void AppendTo(List<Vertex> vertices, List<int> indices)
    {
        foreach (int index in Indices)
            indices.Add(vertices.Count + index);
        vertices.AddRange(Vertices);
    }

    private static Mesh Square(Vector3 up, Vector3 normal)
    {
        Vertex Corner(float u, float v) => new(Vector3.UnitX * (u - 0.5f) + up * (v - 0.5f), normal, Color.White, 0, new(u, v));

        return new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);
    }
}
