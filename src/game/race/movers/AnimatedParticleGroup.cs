namespace Corvane.Game;

/// <summary>Lets a clip play every particle system below its object, once each time it raises <see cref="playGroup"/>.</summary>
public sealed class AnimatedParticleGroup : Component
{
    public bool playGroup;

    private bool prevPlayGroup;
    private List<ParticleSystem>? particleSystems;

    protected override void OnEnable()
    {
        particleSystems ??= Object.GetAllInChildren<ParticleSystem>(includeInactive: true);
        playGroup = false;
        prevPlayGroup = false;
    }

    protected override void OnUpdate() => playGroup = false;

    protected override void OnLateUpdate()
    {
        bool raised = playGroup && !prevPlayGroup;
        prevPlayGroup = playGroup;
        if (!raised)
            return;

        foreach (ParticleSystem system in particleSystems!)
        {
            if (system.Object.ActiveInHierarchy)
                system.Play();
        }
    }
}
