namespace Corvane.Game;

/// <summary>Fetches the models of prizes, and fits them for a place among widgets.</summary>
public static class PrizeModels
{
    /// <summary>Loads a model and spawns it asleep. It always answers: with null when the address gives no model.</summary>
    public static void Spawn(string? address, Action<SceneObject?> spawned) =>
        AssetManager.instance.LoadAndSpawn(address, spawned, failed: () => spawned(null), toDisabled: true);

    /// <summary>Poses a model under a holder on a screen, lit by the screen's light and out of the fog.</summary>
    public static void PutOnScreen(SceneObject model, SceneObject holder, ObjectOrientation pose)
    {
        model.SetParent(holder, keepWorldPose: false);
        pose.ApplyTo(model);
        model.SetLayerRecursive(Layers.UI);
        model.SetActive(true);
        foreach (MeshRenderer renderer in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            Material material = renderer.OwnMaterial;
            material.SetKeyword(ShaderHash.USE_LIGHTING_KEYWORD, true);
            material.SetKeyword(ShaderHash.USE_UI_LIGHT_COLOR_KEYWORD, true);
            material.SetKeyword(ShaderHash.USE_FOG_KEYWORD, false);
            material.Visibility = 1;
        }
    }
}
