namespace Corvane.Desktop;

/// <summary>The off-screen pictures that a frame passes through on its way to the window.</summary>
internal sealed class FrameTargets : IDisposable
{
    /// <summary>The world is drawn into the first, and each is copied to the next; the last has the view's size.</summary>
    private readonly List<RenderTarget> stages = [];
    private bool resolved;

    public FrameTargets(Vector2 viewSize, Quality quality)
    {
        (ViewSize, Quality) = (viewSize, quality);
        var world = Vector2.Max(Vector2.One, viewSize * quality.WorldScale);
        if (quality.Samples > 0)
            stages.Add(new RenderTarget((int)world.X, (int)world.Y, quality.Samples));
        if (IsScaled)
            stages.Add(new RenderTarget((int)world.X, (int)world.Y));
        stages.Add(new RenderTarget((int)viewSize.X, (int)viewSize.Y));
    }

    public Vector2 ViewSize { get; }

    public Quality Quality { get; }

    public RenderTarget Finished => stages[^1];

    private bool IsScaled => Quality.WorldScale < 1;

    /// <param name="area">The part of the picture that the camera fills, in fractions; all of it without a camera.</param>
    public void BeginWorld(Rect? area) => stages[0].Bind(area);

    /// <summary>Widgets are always drawn at the view's full size, so that text stays crisp over a scaled world.</summary>
    /// <param name="withModels">Flat widgets smooth their own edges, so only models need the costly samples.</param>
    public void BeginWidgets(bool withModels)
    {
        resolved = IsScaled || !withModels;
        if (resolved)
            PassOn();
        else
            stages[0].Bind();
    }

    public void Finish()
    {
        if (!resolved)
            PassOn();
    }

    public void Dispose() => stages.ForEach(stage => stage.Dispose());

    private void PassOn()
    {
        for (int i = 1; i < stages.Count; i++)
            stages[i - 1].CopyTo(stages[i]);
        Finished.Bind();
    }
}
