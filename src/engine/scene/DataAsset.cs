namespace Corvane.Engine;

/// <summary>Data that lives for the whole process, outside any scene. Copies of objects share it.</summary>
public abstract class DataAsset
{
    private bool enabled;

    public string Name { get; set; } = "";

    /// <summary>Enables an asset whose fields are set, once, and returns it.</summary>
    public static T Enable<T>(T asset) where T : DataAsset
    {
        if (!asset.enabled)
        {
            asset.enabled = true;
            asset.OnEnable();
        }

        return asset;
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";

    protected virtual void OnEnable() { }
}
