using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>Meshes that are drawn as one, each moved by its matrix. It holds no triangles of its own.</summary>
public sealed class MeshGroup((Mesh Mesh, Matrix4x4 Placement)[] parts) : Geometry
{
    public override Bounds Bounds { get; } =
        parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds.Transformed(part.Placement)));

    public override int TriangleCount { get; } = parts.Sum(part => part.Mesh.TriangleCount);

    public override void AppendTo(List<Vertex> vertices, List<int> indices)
    {
        foreach ((Mesh mesh, Matrix4x4 placement) in parts)
        {
            (int firstVertex, int firstIndex) = (vertices.Count, indices.Count);
            mesh.AppendTo(vertices, indices);

            // A mirrored part would be inside out unless its triangles are turned round.
            if (placement.GetDeterminant() < 0)
            {
                for (int i = firstIndex; i < indices.Count; i += 3)
                    (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
            }

            Matrix4x4 forNormals = Matrix4x4.Invert(placement, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : placement;
            foreach (ref Vertex vertex in CollectionsMarshal.AsSpan(vertices)[firstVertex..])
            {
                vertex = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
                };
            }
        }
    }
}
