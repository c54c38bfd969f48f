/*
 * Holds what is seen and heard of a vehicle, and switches it between two looks. OnCreate routes
 * the sounds to their mixer groups and turns the trails off; the vehicle then calls
 * ShowNormalGraphics at the mount and ShowDiscardedGraphics at the drop. Both go through Show,
 * which keeps just one of normalGraphics and discardedBody active.
 */
namespace Corvane.Game;

/// <summary>A vehicle's model, trails and sounds, both as ridden and as the loose body left behind.</summary>
public sealed class MountableSkin : Component
{
    /// <summary>Where the rider's model stands or sits.</summary>
    public SceneObject pawnPoint = null!;
    public AudioSource? audioSource;
    public AudioSource? engineLoop;
    public AudioSource? particleSource;
    public AudioGroup? unmountSound;
    public int particleSoundId;
    public Animator? animator;
    public List<SceneObject> trailObjects = [];
    public List<GameEffect> trailEffects = [];
    public bool enableTrailsAutomatically = true;
    public float tiltMultiplier = 1;
    public SceneObject normalGraphics = null!;
    public Body discardedBody = null!;

    public void EnableTrails()
    {
        // The sound plays on each call, even when the trails are already on.
        SoundManager.instance.OrNull()?.PlayParticleSound(particleSoundId);
        foreach (SceneObject trail in trailObjects)
            trail.OrNull()?.SetActive(true);
        foreach (GameEffect effect in trailEffects)
            effect.OrNull()?.PlayAllParticleSystems();
    }

    public void DisableTrails()
    {
        foreach (SceneObject trail in trailObjects)
            trail.OrNull()?.SetActive(false);
        foreach (GameEffect effect in trailEffects)
            effect.OrNull()?.PauseAllParticleSystems();
    }

    public void ShowNormalGraphics() => Show(discarded: false);

    public void ShowDiscardedGraphics() => Show(discarded: true);

    public void ToggleJumping(bool enable) => animator?.SetBool(AnimHash.JUMP, enable);

    public void PlayMount() => animator?.SetTrigger(AnimHash.MOUNT);

    protected override void OnCreate()
    {
        // Without a sound manager the sources keep the groups they have.
        if (SoundManager.instance.OrNull() is { } sound)
        {
            audioSource?.Group = sound.mixerHolder.physicsMixerGroup;
            engineLoop?.Group = sound.mixerHolder.mountablesMixerGroup;
            particleSource?.Group = sound.mixerHolder.mountablesMixerGroup;
        }

        // Trails stay off until Show, or a caller of EnableTrails, turns them on.
        DisableTrails();
    }

    private void Show(bool discarded)
    {
        // This holds for the discarded look too, so a vehicle that tumbles away can still leave
        // trails.
        if (enableTrailsAutomatically)
            EnableTrails();
        normalGraphics.SetActive(!discarded);
        discardedBody.Object.SetActive(discarded);
    }
}
