namespace Corvane.Game;

/// <summary>A theme's model for the props of one key.</summary>
public sealed class PropSkin : Component
{
    public const string DefaultKey = "Prop";

    public string key = DefaultKey;
}
