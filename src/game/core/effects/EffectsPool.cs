namespace Corvane.Game;

/// <summary>Ready-made copies of the race's frequent effects. The first pool of the process outlives every scene.</summary>
public sealed class EffectsPool : ObjectPooler<PooledGameEffect, PooledEffectType>
{
    public static EffectsPool instance { get; private set; } = null!;

    /// <summary>Shows an effect once, and frees it for its next use when its lifetime is over.</summary>
    public void Play(PooledEffectType type, Vector3 position, Quaternion rotation)
    {
        if (Get(type) is not { } effect)
            return;

        ReturnToObjectPoolAfterLifeTime(effect);
        effect.effectObject.SetActive(false);
        effect.effectTransform.Position = position;
        effect.effectTransform.Rotation = rotation;
        effect.effectObject.SetActive(true);
    }

    /// <summary>Frees an effect without hiding it; it is not handed out again while its object stays active.</summary>
    public void ReturnToObjectPool(PooledGameEffect pooledEffect) => pooledEffect.HasBeenRequested = false;

    public void ReturnToObjectPoolAfterLifeTime(PooledGameEffect pooledEffect) => Run(ReturnLater(pooledEffect));

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }

        Object.SetParent(null);
        instance = this;
        base.OnCreate();
        Scenes.Unloading += HideAll;
    }

    protected override void OnDestroy() => Scenes.Unloading -= HideAll;

    // A water trail has no end of its own: one left running by a race that is restarted would bubble on, and never be free.
    private void HideAll()
    {
        foreach (PooledGameEffect effect in pool)
            effect.OrNull()?.effectObject.SetActive(false);
    }

    private IEnumerable<Wait> ReturnLater(PooledGameEffect pooledEffect)
    {
        yield return Wait.Seconds(pooledEffect.gameEffect.lifetime);
        ReturnToObjectPool(pooledEffect);
    }
}
