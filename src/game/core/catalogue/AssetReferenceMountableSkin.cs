namespace Corvane.Game;

/// <summary>The address of a template that is a vehicle skin.</summary>
public sealed class AssetReferenceMountableSkin(string address) : AssetReferenceComponent<MountableSkin>(address);
