namespace Corvane.Toolkit;

/// <summary>What a typed pool holds, and under which object.</summary>
public sealed class PoolerSettings
{
    public TemplateData[] templateData = [];
    public SceneObject pooledObjectHolder = null!;

    public SceneObject PooledObjectHolder => pooledObjectHolder;

    public TemplateData[] GetTemplateData() => templateData;
}
