namespace Corvane.Game;

/// <summary>Marks a trigger volume in which destructible obstacles break.</summary>
public sealed class DestroyableDestroyer : Component
{
    public const int TRIGGER_LAYER = Layers.Destroyer;

    protected override void OnCreate() => Object.SetLayerRecursive(TRIGGER_LAYER);
}
