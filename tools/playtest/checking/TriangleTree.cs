namespace Corvane.Playtest;

/// <summary>
/// The triangles of one mesh, sorted into nested boxes, so that a ray finds the first of thousands that it meets after
/// looking at a few dozen.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 6;

    private readonly Vector3[] corners;
    private readonly List<Node> nodes = [];
    private readonly int[] order;

    /// <summary>The triangles of a mesh, or with a joint only those that hang from that joint of a jointed mesh.</summary>
    public TriangleTree(Mesh mesh, int? joint = null)
    {
        corners =
        [
            .. mesh.Indices.Chunk(3)
                .Where(triangle => joint is null || mesh.Vertices[triangle[0]].Joint == joint)
                .SelectMany(triangle => triangle.Select(index => mesh.Vertices[index].Position)),
        ];
        order = [.. Enumerable.Range(0, corners.Length / 3)];
        if (order.Length == 0)
            return;
        nodes.Add(default);
        nodes[0] = Build(0, order.Length);
    }

    /// <summary>A box round all the triangles, in the mesh's own space; none when there are none.</summary>
    public Bounds? Box => nodes.Count == 0 ? null : nodes[0].Box;

    /// <summary>
    /// The share of the way from <paramref name="from"/> to <paramref name="to"/>, both in the mesh's own space, at which
    /// the segment first meets a triangle that <paramref name="counts"/> accepts by its share; null when it meets none.
    /// Both faces of a triangle count.
    /// </summary>
    public float? Meet(Vector3 from, Vector3 to, Func<float, bool> counts)
    {
        if (nodes.Count == 0)
            return null;

        Vector3 way = to - from;
        Vector3 inverse = new(1 / way.X, 1 / way.Y, 1 / way.Z);
        float nearest = 1;
        bool met = false;
        Stack<int> due = new([0]);
        while (due.TryPop(out int index))
        {
            Node node = nodes[index];
            if (!Reaches(node.Box, from, inverse, nearest))
                continue;

            if (node.Count == 0)
            {
                due.Push(node.First);
                due.Push(node.First + 1);
                continue;
            }

            for (int i = node.First; i < node.First + node.Count; i++)
            {
                int corner = order[i] * 3;
                if (Crossing(from, way, corners[corner], corners[corner + 1], corners[corner + 2]) is { } share
                    && share < nearest && counts(share))
                {
                    (nearest, met) = (share, true);
                }
            }
        }

        return met ? nearest : null;
    }

    // Moller and Trumbore's test, which needs no plane of the triangle.
    private static float? Crossing(Vector3 from, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        const float Parallel = 1e-9f;
        Vector3 ab = b - a;
        Vector3 ac = c - a;
        Vector3 p = Vector3.Cross(way, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < Parallel)
            return null;

        Vector3 s = from - a;
        float u = Vector3.Dot(s, p) / determinant;
        if (u is < 0 or > 1)
            return null;

        Vector3 q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(way, q) / determinant;
        if (v < 0 || u + v > 1)
            return null;

        float share = Vector3.Dot(ac, q) / determinant;
        return share is >= 0 and <= 1 ? share : null;
    }

    private static bool Reaches(Bounds box, Vector3 from, Vector3 inverse, float within)
    {
        Vector3 low = (box.Min - from) * inverse;
        Vector3 high = (box.Max - from) * inverse;
        Vector3 near = Vector3.Min(low, high);
        Vector3 far = Vector3.Max(low, high);
        float enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        float leave = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, within));

        // A segment along a face of the box gives NaN, which is taken as a meeting.
        return !(enter > leave);
    }

    private Bounds BoxOf(int triangle) => Bounds.Empty.Including(corners[triangle * 3])
        .Including(corners[triangle * 3 + 1]).Including(corners[triangle * 3 + 2]);

    /// <summary>The node of a run of <see cref="order"/>; below it, halves split across its longest side.</summary>
    private Node Build(int first, int count)
    {
        Bounds box = Bounds.Empty;
        for (int i = first; i < first + count; i++)
            box = box.Including(BoxOf(order[i]));
        if (count <= LeafSize)
            return new Node(box, first, count);

        Vector3 size = box.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        Array.Sort(order, first, count, Comparer<int>.Create((a, b) => Middle(a, axis).CompareTo(Middle(b, axis))));
        int half = count / 2;

        // The two halves lie side by side, so that a node needs to know only where the first is.
        int children = nodes.Count;
        nodes.Add(default);
        nodes.Add(default);
        nodes[children] = Build(first, half);
        nodes[children + 1] = Build(first + half, count - half);
        return new Node(box, children, 0);
    }

    private float Middle(int triangle, int axis) =>
        (corners[triangle * 3][axis] + corners[triangle * 3 + 1][axis] + corners[triangle * 3 + 2][axis]) / 3;

    /// <summary>A leaf holds <see cref="Count"/> triangles from <see cref="First"/> on; an inner node has a count of 0, and its children at First and the one after.</summary>
    private readonly record struct Node(Bounds Box, int First, int Count);
}
