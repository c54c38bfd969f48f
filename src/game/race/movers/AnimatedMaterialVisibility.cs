namespace Corvane.Game;

/// <summary>Lets a clip fade every mesh below its object.</summary>
public sealed class AnimatedMaterialVisibility : Component
{
    public float visibility = 1;

    private readonly List<Material> materials = [];
    private float prevVisibility = float.MinValue;
    private bool cachedComponents;

    /// <summary>To be called when a new model has been put below. It takes the visibility when that next changes.</summary>
    public void ReCacheRenderers()
    {
        cachedComponents = true;
        materials.Clear();
        foreach (MeshRenderer renderer in Object.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            Material material = renderer.OwnMaterial;
            if (!material.Has(ShaderHash.VISIBILITY))
                continue;

            material.SetKeyword("TRANSPARENCY", true);
            materials.Add(material);
        }
    }

    protected override void OnEnable()
    {
        if (!cachedComponents)
            ReCacheRenderers();
    }

    protected override void OnLateUpdate()
    {
        if (visibility == prevVisibility)
            return;

        prevVisibility = visibility;
        foreach (Material material in materials)
            material.SetFloat(ShaderHash.VISIBILITY, visibility);
    }
}
