namespace Corvane.Content;

// Ways to build less than the whole shape, so that less is drawn.
public sealed partial class Shape
{
    /// <summary>The place in the indices at which each triangle begins.</summary>
    private IEnumerable<int> Triangles => Enumerable.Range(0, TriangleCount).Select(triangle => 3 * triangle);

    /// <summary>Leaves out the triangles whose normals say that they are never seen.</summary>
    public Mesh BuildWithout(Func<Vector3, bool> isHidden) =>
        Assemble(Triangles.Where(first => !isHidden(NormalOf([Corner(first), Corner(first + 1), Corner(first + 2)]))));

    /// <summary>A mesh for each stretch along z, and one more for the triangles that are longer than a stretch.</summary>
    public IEnumerable<Mesh> BuildInStretches(float length) =>
        Triangles.GroupBy(first => StretchOf(first, length)).Select(Assemble);

    private Vector3 Corner(int index) => vertices[indices[index]].Position;

    private int StretchOf(int first, float length)
    {
        (float a, float b, float c) = (Corner(first).Z, Corner(first + 1).Z, Corner(first + 2).Z);
        float near = MathF.Min(a, MathF.Min(b, c));
        return MathF.Max(a, MathF.Max(b, c)) - near > length ? -1 : Math.Max(0, (int)(near / length));
    }

    private Mesh Assemble(IEnumerable<int> triangles)
    {
        const int Unused = -1;
        int[] renumbered = new int[vertices.Count];
        Array.Fill(renumbered, Unused);
        int keptCount = 0;
        List<int> corners = [];
        foreach (int first in triangles)
        {
            for (int i = first; i < first + 3; i++)
            {
                if (renumbered[indices[i]] == Unused)
                    renumbered[indices[i]] = keptCount++;
                corners.Add(renumbered[indices[i]]);
            }
        }

        var kept = new Vertex[keptCount];
        for (int i = 0; i < renumbered.Length; i++)
        {
            if (renumbered[i] != Unused)
                kept[renumbered[i]] = vertices[i];
        }

        return new Mesh(kept, [.. corners]);
    }
}
