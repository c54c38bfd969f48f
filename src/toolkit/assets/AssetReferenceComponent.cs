namespace Corvane.Toolkit;

/// <summary>A reference to a template that carries a <typeparamref name="T"/>.</summary>
public class AssetReferenceComponent<T>(string address) : AssetReference(address)
    where T : Component
{
    public bool ValidateAsset(object? asset) => asset is T || (asset is SceneObject template && template.Get<T>() is not null);
}
