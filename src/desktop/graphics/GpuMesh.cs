/*
 * Holds vertices and indices in driver buffers, tied together by a vertex array, and draws from
 * them. Upload prepares a Geometry: WorldCurve slices it into shared lists, GpuVertex packs the
 * vertices, and the constructor copies the result to the driver. Because those lists are static,
 * two uploads must not overlap.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Corvane.Desktop;

/// <summary>Triangles in the driver's hands.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Mirrors GpuVertex field by field, 12 + 12 + 8 + 4 + 4 = 40 bytes, and an entry's place here
    /// is its attribute number in the shaders.
    /// </summary>
    private static readonly (int Count, int Type)[] Layout =
        [(3, Gl.Float), (3, Gl.Float), (2, Gl.Float), (4, Gl.UnsignedByte), (4, Gl.UnsignedByte)];

    // Room for one upload at a time: a level's worth would otherwise leave tens of megabytes of garbage.
    private static readonly List<Vertex> SlicedVertices = [];
    private static readonly List<int> SlicedIndices = [];
    private static readonly List<GpuVertex> PackedVertices = [];

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<int> indices, bool changing = false)
    {
        TriangleCount = indices.Length / 3;
        // Bound first, because the vertex array records the index buffer and the attributes that
        // are set while it is bound.
        Rlgl.EnableVertexArray(vertexArray);
        fixed (GpuVertex* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(GpuVertex), changing);
        fixed (int* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(int), false);

        int offset = 0;
        uint attribute = 0;
        foreach ((int count, int type) in Layout)
        {
            // Offsets run 0, 12, 24, 32, 36. Byte attributes are normalised, so 255 reaches the
            // shader as 1.
            Rlgl.SetVertexAttribute(attribute, count, type, type == Gl.UnsignedByte, sizeof(GpuVertex), offset);
            Rlgl.EnableVertexAttribute(attribute++);
            offset += type == Gl.Float ? count * sizeof(float) : count;
        }

        Rlgl.DisableVertexArray();
    }

    public int TriangleCount { get; }

    public static GpuMesh Upload(Geometry mesh)
    {
        WorldCurve.Slice(mesh, SlicedVertices, SlicedIndices);
        PackedVertices.Clear();
        foreach (Vertex vertex in SlicedVertices)
            PackedVertices.Add(GpuVertex.From(vertex));
        // The spans look straight into the lists, which must not change until the constructor has
        // copied them.
        return new GpuMesh(CollectionsMarshal.AsSpan(PackedVertices), CollectionsMarshal.AsSpan(SlicedIndices));
    }

    /// <summary>
    /// Writes from the buffer's start and cannot enlarge it, so pass at most as many vertices as at
    /// construction; the indices stay as they were.
    /// </summary>
    public void Rewrite(ReadOnlySpan<GpuVertex> vertices)
    {
        fixed (GpuVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(GpuVertex), 0);
    }

    public void Draw(DrawStats stats) => Draw(stats, TriangleCount);

    /// <summary>
    /// Draws the first triangles of the index buffer, at most TriangleCount, with whichever shader
    /// is in use.
    /// </summary>
    public void Draw(DrawStats stats, int triangles)
    {
        Rlgl.EnableVertexArray(vertexArray);
        Gl.DrawTriangles(triangles);
        stats.Add(1, triangles);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
