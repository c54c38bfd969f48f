namespace Corvane.Engine;

/// <summary>A ribbon of even width through points in world space, turned toward the viewer.</summary>
public sealed class LineRenderer : Renderer
{
    [Copied]
    private Vector3[] positions = [];

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    public int PositionCount
    {
        get => positions.Length;
        set => Array.Resize(ref positions, value);
    }

    public ReadOnlySpan<Vector3> Positions => positions;

    public Vector3 this[int index]
    {
        get => positions[index];
        set => positions[index] = value;
    }

    public void SetPosition(int index, Vector3 position) => positions[index] = position;
}
