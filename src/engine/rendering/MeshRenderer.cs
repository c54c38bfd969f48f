namespace Corvane.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Whether it never moves within its piece of the world, so that <see cref="StaticBatch"/> may merge it.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The batch that draws this renderer's triangles in its place, if any.</summary>
    public StaticBatch? Batch { get; internal set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Batch?.Invalidate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Batch?.Invalidate();
    }
}
