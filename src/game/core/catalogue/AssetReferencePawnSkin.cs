namespace Corvane.Game;

/// <summary>The address of a template that is a runner skin.</summary>
public sealed class AssetReferencePawnSkin(string address) : AssetReferenceComponent<PawnSkin>(address);
