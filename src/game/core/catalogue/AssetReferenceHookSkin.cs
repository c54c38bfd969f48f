namespace Corvane.Game;

/// <summary>The address of a template that is a hook skin.</summary>
public sealed class AssetReferenceHookSkin(string address) : AssetReferenceComponent<HookSkin>(address);
