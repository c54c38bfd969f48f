namespace Corvane.Engine;

/// <summary>An immutable list of triangles. For a triangle (a, b, c), cross(b - a, c - a) points out of its front.</summary>
public sealed class Mesh : DataAsset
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

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>One mesh that holds all the given ones, each moved by its matrix.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        (Mesh Mesh, Matrix4x4 Placement)[] all = [.. parts];
        var vertices = new Vertex[all.Sum(part => part.Mesh.Vertices.Length)];
        var indices = new int[all.Sum(part => part.Mesh.Indices.Length)];
        int vertexCount = 0;
        int indexCount = 0;
        foreach ((Mesh mesh, Matrix4x4 placement) in all)
        {
            // A mirrored part would be inside out unless its triangles are turned round.
            bool mirrored = placement.GetDeterminant() < 0;
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                indices[indexCount++] = vertexCount + mesh.Indices[i];
                indices[indexCount++] = vertexCount + mesh.Indices[mirrored ? i + 2 : i + 1];
                indices[indexCount++] = vertexCount + mesh.Indices[mirrored ? i + 1 : i + 2];
            }

            Matrix4x4 forNormals = Matrix4x4.Invert(placement, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : placement;
            foreach (ref readonly Vertex vertex in mesh.Vertices.AsSpan())
            {
                vertices[vertexCount++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
                };
            }
        }

        return new Mesh(vertices, indices);
    }

    private static Mesh Square(Vector3 up, Vector3 normal)
    {
        Vertex Corner(float u, float v) => new(Vector3.UnitX * (u - 0.5f) + up * (v - 0.5f), normal, Color.White, 0, new(u, v));

        return new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);
    }
}
