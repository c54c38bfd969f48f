namespace Corvane.Engine;

/// <summary>Something that is drawn for as long as it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> RunningRenderers = [];
    private static long enablings;

    private Material? ownMaterial;
    private int runningIndex = -1;

    /// <summary>Every renderer that is switched on, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Running => RunningRenderers;

    /// <summary>The material, which other renderers may share.</summary>
    public Material Material { get; set; } = Material.Default;

    /// <summary>The material, after it has been replaced by a clone that only this renderer uses.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Clone();

    /// <summary>Higher for one switched on later, as a child is after its parent: an order that does not flicker.</summary>
    public long Order { get; private set; }

    internal static void ForgetAll()
    {
        foreach (Renderer renderer in RunningRenderers)
            renderer.runningIndex = -1;
        RunningRenderers.Clear();
    }

    protected override void OnEnable()
    {
        Order = ++enablings;
        runningIndex = RunningRenderers.Count;
        RunningRenderers.Add(this);
    }

    protected override void OnDisable()
    {
        if (runningIndex < 0)
            return;

        Renderer last = RunningRenderers[^1];
        RunningRenderers[runningIndex] = last;
        last.runningIndex = runningIndex;
        RunningRenderers.RemoveAt(RunningRenderers.Count - 1);
        runningIndex = -1;
    }
}
