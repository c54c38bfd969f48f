namespace Corvane.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a built scene waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Func<IEnumerable<SceneObject>> builder;
    private List<SceneObject>? roots;

    internal SceneLoad(string name, Func<IEnumerable<SceneObject>> builder)
    {
        Name = name;
        this.builder = builder;
    }

    public string Name { get; }

    public bool AllowActivation { get; set; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : roots is null ? 0 : ReadyProgress;

    internal List<SceneObject> Build() => roots ??= [.. builder()];

    internal void Complete()
    {
        IsDone = true;
        roots = [];
    }
}
