namespace Corvane.Toolkit;

/// <summary>Changes to a whole branch of scene objects.</summary>
public static class GameObjectExt
{
    public static void SetLayerRecursive(this SceneObject? root, int layer)
    {
        if (!root.Exists())
            return;
        root.Layer = layer;
        foreach (SceneObject child in root.Children)
            child.SetLayerRecursive(layer);
    }
}
