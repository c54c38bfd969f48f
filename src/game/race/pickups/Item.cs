namespace Corvane.Game;

/// <summary>Something on the course that the player collects by running through it.</summary>
public class Item : Component, ITriggerable
{
    public const string VisualsName = "Visuals";

    private const float CollectSeconds = 0.2f;

    public Collider collider = null!;

    /// <summary>Answers "Show" and "Hide". An item that is always there needs none.</summary>
    public Animator? animator;
    public SceneObject visuals = null!;
    public bool useEffectPooling;
    public GameEffect? collectEffect;
    public PooledEffectType effectType = PooledEffectType.None;
    public GameEvent? collectEvent;

    private float collectionUnblockTime;

    public bool collected { get; private set; }

    public bool hidden { get; private set; }

    /// <summary>The last racer that entered.</summary>
    protected Pawn collectorPawn { get; private set; } = null!;

    protected bool CanBeCollected => !collected && !hidden && Clock.Time >= collectionUnblockTime;

    /// <summary>Whether it makes sense to ask if the item should be on offer.</summary>
    protected bool AwaitsPlayer => !collected && Player.instance.Exists();

    public virtual void Enter(Pawn pawn)
    {
        collectorPawn = pawn;
        if (pawn.isPlayer)
            Collect();
    }

    public virtual void Exit(Pawn pawn) { }

    public virtual void Stay(Pawn pawn) { }

    public virtual void Collect()
    {
        if (!CanBeCollected)
            return;

        collected = true;
        collider.Enabled = false;
        Vector3 position = Object.Position;
        Run(CollectSequence());
        if (useEffectPooling && effectType != PooledEffectType.None)
            EffectsPool.instance.Play(effectType, position, Quaternion.Identity);
        else
            collectEffect?.Copy(position, Quaternion.Identity);
        collectEvent?.Raise();
    }

    public virtual void Show(bool animate)
    {
        hidden = false;
        collider.Enabled = true;
        animator?.Enabled = true;
        animator?.ResetTrigger(AnimHash.HIDE);
        if (animate)
            animator?.SetTrigger(AnimHash.SHOW);
        else
            visuals.SetActive(true);
    }

    public virtual void Hide(bool animate)
    {
        hidden = true;
        collider.Enabled = false;
        animator?.Enabled = animate;
        animator?.ResetTrigger(AnimHash.SHOW);
        if (animate)
            animator?.SetTrigger(AnimHash.HIDE);
        else
            visuals.SetActive(false);
    }

    /// <summary>Fills the references that were left empty from the item's own object.</summary>
    public virtual void Validate()
    {
        collider ??= Object.Get<Collider>()!;
        animator ??= Object.Get<Animator>();
        visuals ??= Object.Find(VisualsName)!;
    }

    /// <summary>Shows or hides an item that is not always on offer.</summary>
    public virtual void CheckAvailability() { }

    public void SetUncollectableFor(float seconds) => collectionUnblockTime = Clock.Time + seconds;

    /// <summary>Gives the collector's vehicle, if any, a multiple of its pick-up boost.</summary>
    protected void BoostVehicle(float multiplier)
    {
        if (collectorPawn.mountableSystem is { isMounted: true, currentMountable: { } vehicle })
            vehicle.Boost(vehicle.pickupBoostUp * multiplier, vehicle.pickupBoostForward * multiplier, false);
    }

    private IEnumerable<Wait> CollectSequence()
    {
        Vector3 start = Object.Position;
        float scale = Object.LocalScale.X;
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta / CollectSeconds;
            Object.LocalScale = new Vector3(Maths.Lerp(scale, 0, t));
            Object.Position = Vec.Lerp(start, Player.instance.Object.Position, t);
            yield return Wait.Frame;
        }

        Object.SetActive(false);
    }
}
