namespace Corvane.Toolkit;

/// <summary>Spawns its templates once in the process, so that their first real use costs nothing.</summary>
public sealed class AssetPreloader : Component
{
    public List<SceneObject> templates = [];
    public DisposeType disposeType;

    /// <summary>What becomes of the spawned copies.</summary>
    public enum DisposeType
    {
        Disable,
        Destroy,
        KeepOriginalState,
    }

    public static bool assetsLoaded { get; private set; }

    protected override void OnEnable()
    {
        if (assetsLoaded)
            return;
        assetsLoaded = true;

        SceneObject holder = Object.AddChild("Preloaded");
        foreach (SceneObject copy in templates.ConvertAll(template => template.Copy(holder)))
        {
            if (disposeType == DisposeType.Disable)
                copy.SetActive(false);
            else if (disposeType == DisposeType.Destroy)
                copy.Destroy();
        }

        Object.KeepAcrossScenes();
    }
}
