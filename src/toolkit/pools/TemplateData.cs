namespace Corvane.Toolkit;

/// <summary>A template of a typed pool, and how many copies of it are made in advance.</summary>
public sealed class TemplateData
{
    public SceneObject template = null!;
    public int numberToInstantiate = 20;

    public SceneObject Template => template;

    public int NumberToInstantiate => numberToInstantiate;
}
