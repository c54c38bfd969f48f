namespace Corvane.Game;

/// <summary>Carries one model in the shop, and poses, greys and fades it.</summary>
public sealed class ShopSkinHolder : Component
{
    private static readonly Color LockedGrey = new(0.35f, 0.35f, 0.35f, 1);

    /// <summary>Added to the grey, so that a locked model reads as standing in shade and not as painted darker.</summary>
    private static readonly Color LockedHaze = new(0.1f, 0.15f, 0.36f, 1);

    public Widget rectTransform = null!;
    public SceneObject contentTransform = null!;

    public Widget RectTransform1 => rectTransform;

    public SceneObject ContentTransform => contentTransform;

    /// <summary>The materials of the model, which no other model shares.</summary>
    public List<Material> Materials { get; } = [];

    public void SetAlpha(float alpha)
    {
        foreach (Material material in Materials)
            material.Visibility = alpha;
    }

    public void SetOrientation(ObjectOrientation orientation) => orientation.ApplyTo(contentTransform);

    public void SetLocked(bool locked)
    {
        foreach (Material material in Materials)
        {
            material.Color = locked ? LockedGrey : Color.White;
            material.Emission = locked ? LockedHaze : Color.Black;
            material.SetKeyword(ShaderHash.RIM_LIGHTING_KEYWORD, !locked);
        }
    }

    /// <summary>Takes over the materials of a model that has arrived; a still one has its animators switched off.</summary>
    public void Adopt(SceneObject model, Shader? shader, int layer, bool still)
    {
        model.SetLayerRecursive(layer);
        Materials.Clear();
        foreach (MeshRenderer renderer in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            Material material = Materials.AddReturn(renderer.OwnMaterial);
            material.Shader = shader ?? material.Shader;
        }

        if (!still)
            return;

        foreach (Animator animator in model.GetAllInChildren<Animator>(includeInactive: true))
            animator.Enabled = false;
    }
}
