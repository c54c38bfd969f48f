namespace Corvane.Desktop;

/// <summary>How much one frame asked of the graphics driver.</summary>
internal sealed class DrawStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void Add(int drawCalls, int triangles)
    {
        DrawCalls += drawCalls;
        Triangles += triangles;
    }

    public void Reset() => (DrawCalls, Triangles) = (0, 0);
}
