namespace Corvane.Toolkit;

/// <summary>Particle systems that play as one effect, and the lifetime after which it ends itself.</summary>
public class GameEffect : Component
{
    public CreationType creationType;
    public GarbageCollectType garbageCollectType;
    public float lifetime = 1;
    public bool useUnscaledTime;
    public GameEffectPooledObject? pooledObjectReference;

    /// <summary>A hand-made effect is destroyed, rather than deactivated, when it ends.</summary>
    public bool destroyOnEnd;
    public List<ParticleSystem> particleSystems = [];

    private float time;
    private bool started;

    /// <summary>Whether the effect came from the pool.</summary>
    public enum CreationType
    {
        Manual,
        ObjectPooling,
    }

    /// <summary>What ends the effect.</summary>
    public enum GarbageCollectType
    {
        /// <summary>Ends its lifetime after it was enabled.</summary>
        AfterTime,
        Manually,

        /// <summary>Counts its lifetime only once it has been played.</summary>
        AfterTimeFromStart,
    }

    public virtual void Kill()
    {
        ResetTime();
        ArgumentOutOfRangeException.ThrowIfGreaterThan(
            (uint)creationType, (uint)CreationType.ObjectPooling, nameof(creationType));
        if (creationType == CreationType.ObjectPooling)
            ObjectPooling.Instance!.ReturnObject(pooledObjectReference!);
        else if (destroyOnEnd)
            Object.Destroy();
        else
            Object.SetActive(false);
    }

    public virtual void PlayAllParticleSystems()
    {
        foreach (ParticleSystem system in particleSystems)
        {
            if (!system.IsPlaying)
                system.Play();
        }

        started = true;
    }

    /// <summary>Plays every system; a paused one starts again from its beginning.</summary>
    public virtual void ForcePlayAllParticleSystems()
    {
        foreach (ParticleSystem system in particleSystems)
        {
            if (system.IsPaused)
                system.Stop();
            system.Play();
        }

        started = true;
    }

    public virtual void StopAllParticleSystems()
    {
        foreach (ParticleSystem system in particleSystems)
        {
            if (system.IsPlaying)
                system.Stop();
        }
    }

    public virtual void PauseAllParticleSystems() => particleSystems.ForEach(static system => system.Pause());

    public virtual void ClearAllParticleSystems() => particleSystems.ForEach(static system => system.Clear());

    public void ResetTime() => time = 0;

    /// <summary>Sets every system's start colour, or gradient of colours.</summary>
    public void SetParticleColor(Gradient colors) => particleSystems.ForEach(system => system.StartColor = colors);

    public void SetParticleColor(Color col, int partId) => particleSystems[partId].StartColor = col;

    public void SetParticleMaterial(Material material) => particleSystems.ForEach(system => system.Material = material);

    public void SetParticleCollisionPlane(int index, SceneObject? plane) =>
        particleSystems.ForEach(system => system.SetCollisionPlane(index, plane));

    protected override void OnEnable() => ResetTime();

    protected override void OnUpdate()
    {
        if (garbageCollectType == GarbageCollectType.Manually
            || (garbageCollectType == GarbageCollectType.AfterTimeFromStart && !started))
            return;
        time += useUnscaledTime ? Clock.RealDelta : Clock.Delta;
        if (time >= lifetime)
            Kill();
    }

    /// <summary>The makings of a pooled effect.</summary>
    public struct GameEffectSettings
    {
        public float lifetime;
        public bool useUnscaledTime;
        public List<ParticleSystem>? particleSystemTemplates;
    }
}
