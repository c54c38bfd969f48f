namespace Corvane.Toolkit;

/// <summary>Puts a copy of a template into the scene.</summary>
public sealed class TemplateSpawner : Component
{
    public List<SceneObject> templates = [];

    /// <summary>Where the copy goes; the spawner's own object when there is none.</summary>
    public SceneObject? spawnTransform;
    public SpawnType spawnOn;
    public TransformType positionFrom;
    public TransformType rotationFrom;
    public TransformType scaleFrom = TransformType.Template;
    public bool asChild;

    /// <summary>The copy takes the place of the spawner's object.</summary>
    public bool replaceSelf;

    /// <summary>When the spawner acts by itself.</summary>
    public enum SpawnType
    {
        Creation,
        Start,
        Manually,
    }

    /// <summary>Whose position, rotation or scale the copy gets.</summary>
    public enum TransformType
    {
        Spawner,
        Template,
        Reset,
    }

    public SceneObject Spawn(int index = 0)
    {
        SceneObject template = templates[index];
        SceneObject place = spawnTransform.OrNull() ?? Object;
        SceneObject copy = template.Copy(
            From(positionFrom, place.Position, template.Position, Vector3.Zero),
            From(rotationFrom, place.Rotation, template.Rotation, Quaternion.Identity),
            replaceSelf ? Object.Parent : asChild ? place : null);
        copy.LocalScale = From(scaleFrom, place.LocalScale, template.LocalScale, Vector3.One);
        if (replaceSelf)
            Object.Destroy();
        return copy;
    }

    protected override void OnCreate()
    {
        if (spawnOn == SpawnType.Creation)
            Spawn();
    }

    protected override void OnStart()
    {
        if (spawnOn == SpawnType.Start)
            Spawn();
    }

    private static T From<T>(TransformType source, T spawner, T template, T reset) => source switch
    {
        TransformType.Spawner => spawner,
        TransformType.Template => template,
        _ => reset,
    };
}
