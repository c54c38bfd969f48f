namespace Corvane.Toolkit;

/// <summary>Gives a renderer one of several meshes, with the material that stands at the same index.</summary>
public sealed class MeshMaterialRandomizer : MeshRandomizer
{
    public Renderer? meshRenderer;
    public List<Material?> materials = [];

    public override void EnableObjectByIndex(int index)
    {
        base.EnableObjectByIndex(index);
        if (index >= 0 && index < materials.Count && materials[index] is { } material)
            meshRenderer?.Material = material;
    }

    /// <summary>Brings both lists to the length of the one whose last entry comes later.</summary>
    public void Validate()
    {
        int length = 1 + Math.Max(meshes.FindLastIndex(mesh => mesh is not null), materials.FindLastIndex(m => m is not null));
        meshes = [.. meshes.Concat(new Mesh?[length]).Take(length)];
        materials = [.. materials.Concat(new Material?[length]).Take(length)];
    }
}
