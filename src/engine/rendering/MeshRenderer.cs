namespace Corvane.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Whether it never moves within its piece of the world, so that <see cref="StaticBatch"/> may merge it.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The batch that draws this renderer's triangles in its place, if any.</summary>
    public StaticBatch? Batch { get; internal set; }

    /// <summary>
    /// Whether it has left its batch for a while and is drawn on its own, as one that fades must be, since a batch draws all
    /// its members with one material.
    /// </summary>
    public bool LeftOutOfBatch
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Batch?.Invalidate();
        }
    }

    /// <summary>Whether its batch draws it, so that it is not drawn on its own.</summary>
    public bool IsDrawnByBatch => Batch is not null && !LeftOutOfBatch;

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
