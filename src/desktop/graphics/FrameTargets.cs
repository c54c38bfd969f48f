namespace Corvane.Desktop;

/// <summary>The off-screen pictures that a frame passes through on its way to the window.</summary>
internal sealed class FrameTargets : IDisposable
{
    private const int Samples = 4;

    private readonly RenderTarget smooth;
    private readonly RenderTarget? scaled;
    private bool resolved;

    public FrameTargets(Vector2 viewSize, float worldScale)
    {
        (ViewSize, WorldScale) = (viewSize, worldScale);
        (int width, int height) = (Math.Max(1, (int)(viewSize.X * worldScale)), Math.Max(1, (int)(viewSize.Y * worldScale)));
        Finished = new RenderTarget((int)viewSize.X, (int)viewSize.Y);
        smooth = new RenderTarget(width, height, Samples);
        scaled = worldScale < 1 ? new RenderTarget(width, height) : null;
    }

    public Vector2 ViewSize { get; }

    public float WorldScale { get; }

    public RenderTarget Finished { get; }

    public void BeginWorld() => smooth.Bind();

    /// <summary>Widgets are always drawn at the view's full size, so that text stays crisp over a scaled world.</summary>
    /// <param name="withModels">Flat widgets smooth their own edges, so only models need the costly samples.</param>
    public void BeginWidgets(bool withModels)
    {
        resolved = scaled != null || !withModels;
        if (!resolved)
            return;

        smooth.CopyTo(scaled ?? Finished);
        scaled?.CopyTo(Finished);
        Finished.Bind();
    }

    public void Finish()
    {
        if (!resolved)
            smooth.CopyTo(Finished);
    }

    public void Dispose()
    {
        smooth.Dispose();
        scaled?.Dispose();
        Finished.Dispose();
    }
}
