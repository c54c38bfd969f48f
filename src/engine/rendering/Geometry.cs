namespace Corvane.Engine;

/// <summary>Triangles that never change, whether they are stored or put together on demand.</summary>
public abstract class Geometry : DataAsset
{
    public abstract Bounds Bounds { get; }

    public abstract int TriangleCount { get; }

    /// <summary>Adds the triangles to those that the lists already hold.</summary>
    public abstract void AppendTo(List<Vertex> vertices, List<int> indices);
}
