namespace Corvane.Game;

/// <summary>An effect that belongs to the <see cref="EffectsPool"/>.</summary>
public sealed class PooledGameEffect : Component, IPooledObject<PooledEffectType>
{
    public GameEffect gameEffect = null!;

    /// <summary>Switched off and on to restart the effect.</summary>
    public SceneObject effectObject = null!;
    public SceneObject effectTransform = null!;
    public PooledEffectType type;

    public PooledEffectType Type => type;

    public bool HasBeenRequested { get; set; }
}
