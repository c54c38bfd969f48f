using System.Runtime.InteropServices;

namespace Corvane.Content;

/// <summary>Builds one mesh from simple solids, each added at the origin and then moved into place.</summary>
/// <remarks>
/// The pen (<see cref="Ink(Paint)"/>, <see cref="Smooth"/>, <see cref="Joint"/>) holds for the solids that follow it. Placements
/// (<see cref="At(Vector3)"/>, <see cref="Turn(Quaternion)"/>, <see cref="MirrorX"/> ...) act on the solid before them, in the
/// order written, so scale and turn come before the move.
/// </remarks>
public sealed partial class Shape
{
    private const float LeastArea = 1e-14f;
    private const float SameHeight = 1e-3f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private int partVertex;
    private int partIndex;
    private Paint ink = Color.Hex(0xFFFFFF);
    private bool smooth;
    private int joint;

    public int TriangleCount => indices.Count / 3;

    private Span<Vertex> Part => CollectionsMarshal.AsSpan(vertices)[partVertex..];

    public Mesh Build() => new([.. vertices], [.. indices]);

    public Shape Ink(Paint paint)
    {
        ink = paint;
        return this;
    }

    /// <summary>Takes a fixed colour, given as 0xRRGGBB.</summary>
    public Shape Ink(int rgb) => Ink(Color.Hex(rgb));

    /// <summary>Takes a fixed colour that shines by itself.</summary>
    public Shape Glow(int rgb, float amount = 1) => Ink(((Paint)Color.Hex(rgb)).Glowing(amount));

    /// <summary>Takes a colour of the theme's palette.</summary>
    public Shape Palette(int slot, float shade = 1) => Ink(Paint.Palette(slot, shade));

    /// <summary>Shades the round solids that follow as curved surfaces.</summary>
    public Shape Smooth()
    {
        smooth = true;
        return this;
    }

    /// <summary>Shades the round solids that follow facet by facet, as a new shape does.</summary>
    public Shape Flat()
    {
        smooth = false;
        return this;
    }

    /// <summary>Gives the solids that follow to a joint of a <see cref="JointedRenderer"/>, in that joint's own space.</summary>
    public Shape Joint(int index)
    {
        joint = index;
        return this;
    }

    /// <summary>Adds another shape as one solid, with its own colours.</summary>
    public Shape Add(Shape other) => Add(other.vertices, other.indices);

    /// <summary>Adds a finished mesh as one solid, with its own colours.</summary>
    public Shape Add(Mesh mesh) => Add(mesh.Vertices.ToArray(), mesh.Indices.ToArray());

    /// <summary>Makes the placements that follow act on everything built so far.</summary>
    public Shape All()
    {
        partVertex = 0;
        partIndex = 0;
        return this;
    }

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns the solid about the origin by Euler angles in degrees.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Rot.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Adds the solid's mirror image on the other side of x = 0.</summary>
    public Shape MirrorX() => Copies(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the solid's mirror image on the other side of z = 0.</summary>
    public Shape MirrorZ() => Copies(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes a row of <paramref name="count"/> solids in all, each one step further.</summary>
    public Shape Repeat(int count, float x, float y, float z) =>
        Copies(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    /// <summary>Makes <paramref name="count"/> solids in all, <paramref name="step"/> degrees apart around the y axis.</summary>
    public Shape Ring(int count, float? step = null) =>
        Copies(count, i => Matrix4x4.CreateRotationY(i * (step ?? 360f / count) * Maths.Deg2Rad));

    /// <summary>Shades the solid from one brightness at its foot to another at its top.</summary>
    public Shape Graded(float foot, float top = 1)
    {
        (float lowest, float highest) = (float.MaxValue, float.MinValue);
        foreach (Vertex vertex in Part)
            (lowest, highest) = (MathF.Min(lowest, vertex.Position.Y), MathF.Max(highest, vertex.Position.Y));
        foreach (ref Vertex vertex in Part)
        {
            float shade = Maths.Lerp(foot, top, Maths.InverseLerp(lowest, highest, vertex.Position.Y));
            vertex = vertex with { Paint = vertex.Paint.Shaded(shade) };
        }

        return this;
    }

    /// <summary>Lets the solid fade from its own colour at the top into another at its foot.</summary>
    public Shape FadingInto(Paint foot)
    {
        float lowest = float.MaxValue;
        foreach (Vertex vertex in Part)
            lowest = MathF.Min(lowest, vertex.Position.Y);
        foreach (ref Vertex vertex in Part)
        {
            if (vertex.Position.Y - lowest < SameHeight)
                vertex = vertex with { Paint = foot };
        }

        return this;
    }

    public Shape Transform(Matrix4x4 matrix)
    {
        Transform(matrix, partVertex, partIndex);
        return this;
    }

    private void Transform(Matrix4x4 matrix, int firstVertex, int firstIndex)
    {
        Matrix4x4 forNormals = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        foreach (ref Vertex vertex in CollectionsMarshal.AsSpan(vertices)[firstVertex..])
        {
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
            };
        }

        // A mirror turns every triangle inside out.
        if (matrix.GetDeterminant() < 0)
        {
            for (int i = firstIndex; i < indices.Count; i += 3)
                (indices[i], indices[i + 1]) = (indices[i + 1], indices[i]);
        }
    }

    private Shape Copies(int count, Func<int, Matrix4x4> placeOf)
    {
        Vertex[] source = Part.ToArray();
        int[] triangles = [.. indices.Skip(partIndex).Select(index => index - partVertex)];
        for (int i = 1; i < count; i++)
        {
            int firstVertex = vertices.Count;
            int firstIndex = indices.Count;
            vertices.AddRange(source);
            indices.AddRange(triangles.Select(index => index + firstVertex));
            Transform(placeOf(i), firstVertex, firstIndex);
        }

        return this;
    }

    private Shape Add(IReadOnlyList<Vertex> source, IReadOnlyList<int> triangles)
    {
        BeginPart();
        foreach (Vertex vertex in source)
            vertices.Add(joint == 0 ? vertex : vertex with { Joint = joint });
        foreach (int index in triangles)
            indices.Add(partVertex + index);
        return this;
    }

    private void BeginPart()
    {
        partVertex = vertices.Count;
        partIndex = indices.Count;
    }

    private int AddVertex(Vector3 position, Vector3 normal)
    {
        vertices.Add(new Vertex(position, normal, ink, joint));
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle wound to agree with its normals, unless it has no area.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var front = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (front.LengthSquared() < LeastArea)
            return;
        bool agrees = Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Adds a flat convex face that looks to the side of <paramref name="outward"/>.</summary>
    private void AddFace(Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = NormalOf(corners);
        if (normal == Vector3.Zero)
            return;
        if (Vector3.Dot(normal, outward) < 0)
            normal = -normal;
        int first = vertices.Count;
        foreach (Vector3 corner in corners)
            AddVertex(corner, normal);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.LengthSquared() < LeastArea ? Vector3.Zero : sum / sum.Length();
    }
}
