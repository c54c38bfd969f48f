namespace Corvane.Toolkit;

/// <summary>A pooled object that shows copies of particle systems, or of a whole effect, for a lifetime.</summary>
public sealed class GameEffectPooledObject : PooledObject
{
    public GameEffect gameEffect = null!;

    /// <summary>The copy of an effect template that is being shown.</summary>
    public GameEffect? tempEffect;

    public override void Initialize(PooledObjectSettings settings)
    {
        base.Initialize(new PooledObjectSettings(settings.enabled));
        if (settings is not PooledObjectGameEffectSettings effect)
        {
            Log.Error("Incorrect type of settings in Pooled Game Effect!");
            return;
        }

        Begin(effect.gameEffectSettings.lifetime, effect.gameEffectSettings.useUnscaledTime);
        foreach (ParticleSystem template in effect.gameEffectSettings.particleSystemTemplates ?? [])
            gameEffect.particleSystems.AddReturn(template.Copy(effect.position, effect.rotation, Object)).Object.SetActive(true);
    }

    internal void Show(GameEffect template, Vector3 position, Quaternion rotation)
    {
        base.Initialize(new PooledObjectSettings(enabled: true));
        Begin(template.lifetime, template.useUnscaledTime);
        tempEffect = template.Copy(position, rotation, Object);
        tempEffect.Object.SetActive(true);

        // Only this object's own effect may count the lifetime.
        tempEffect.Enabled = false;
    }

    protected internal override void OnMade()
    {
        base.OnMade();
        gameEffect =
            Object.Add(new GameEffect { pooledObjectReference = this, creationType = GameEffect.CreationType.ObjectPooling });
    }

    protected internal override void OnReturn()
    {
        foreach (SceneObject copy in Object.Children)
            copy.SetActive(false);
    }

    /// <summary>Drops the copies of the last use and sets the lifetime of the next.</summary>
    private void Begin(float lifetime, bool useUnscaledTime)
    {
        Object.DestroyChildren();
        tempEffect = null;
        gameEffect.particleSystems.Clear();
        gameEffect.lifetime = lifetime;
        gameEffect.useUnscaledTime = useUnscaledTime;
    }

    /// <summary>What a pooled effect shows, and where.</summary>
    public sealed class PooledObjectGameEffectSettings(
        bool enabled, GameEffect.GameEffectSettings gameEffectSettings, Quaternion rotation, Vector3 position = default)
        : PooledObjectSettings(position, enabled)
    {
        public GameEffect.GameEffectSettings gameEffectSettings = gameEffectSettings;
        public Quaternion rotation = rotation;
    }
}
