/*
 * Runs one motion at a time from the hooks a subclass supplies: Rewind takes the pose, then
 * Playback follows once loading and a random delay are over. The field autoStartOn picks the
 * lifecycle callback that calls Play, and disabling the object stops the motion. The motion itself
 * decides when to spawn and drop a load, which the base class holds in spawnedBody.
 */
namespace Corvane.Game;

/// <summary>What movers and rotators share: starting and stopping, and carrying a loose body to drop near the player.</summary>
public abstract class AnimatedObject : PhysicsObstacleSpawner
{
    public AutostartEvent autoStartOn = AutostartEvent.WhenEnabled;
    public RangeF delayAfterStart;
    public bool canSpawn;

    /// <summary>Where a carried body sits; the object itself if left empty.</summary>
    public SceneObject? spawnableContainer;

    private Sequence? playbackSequence;

    /// <summary>When the motion starts by itself.</summary>
    public enum AutostartEvent
    {
        None,
        AtCreation,
        AtStart,
        WhenEnabled,
    }

    public bool IsPlaying { get; private set; }

    protected override SceneObject SpawnPoint => spawnableContainer ?? Object;

    public void Play()
    {
        // Rewind runs only when nothing is playing, so a second Play never snaps a moving object
        // back.
        if (IsPlaying || !Rewind())
            return;

        // Set before the sequence starts, since a Playback may loop on it. Only Stop clears it, so
        // after Playback runs out Play does nothing until then.
        IsPlaying = true;
        playbackSequence = Run(PlayWhenReady());
    }

    public void Stop()
    {
        IsPlaying = false;
        CoroutineExt.Stop(ref playbackSequence);
    }

    public void Restart()
    {
        Stop();
        Play();
    }

    public override void SpawnPhysicsObstacle()
    {
        // A load still held blocks another, and OnSpawned is skipped when Hold finds no loaded
        // body.
        if (!spawnedBody.Exists() && Hold(SpawnPoint) is not null)
            OnSpawned();
    }

    public override void DropPhysicsObstacle()
    {
        if (Release() is not { } body)
            return;

        // Reparented so that the load stops following the moving object.
        body.Object.SetParent(LevelGenerator.instance.patternHolder);
        body.Position = SpawnPoint.Position;
        OnDropped();
    }

    /// <summary>Puts authored values in order.</summary>
    public virtual void Validate() => delayAfterStart = Ordered(delayAfterStart);

    /// <summary>
    /// The minimum wins: 3 to 1 becomes 3 to 3.
    /// </summary>
    protected static RangeF Ordered(RangeF delay) => new(delay.min, MathF.Max(delay.min, delay.max));

    /// <summary>Takes the starting pose. False when there is nothing to play.</summary>
    protected abstract bool Rewind();

    protected abstract IEnumerable<Wait> Playback();

    protected virtual void OnSpawned() { }

    protected virtual void OnDropped() { }

    protected override void OnCreate() => PlayOn(AutostartEvent.AtCreation);

    protected override void OnEnable() => PlayOn(AutostartEvent.WhenEnabled);

    protected override void OnStart()
    {
        if (canSpawn)
            AssetLoad();
        PlayOn(AutostartEvent.AtStart);
    }

    protected override void OnDisable() => Stop();

    private void PlayOn(AutostartEvent moment)
    {
        if (autoStartOn == moment)
            Play();
    }

    private IEnumerable<Wait> PlayWhenReady()
    {
        while (canSpawn && !_assetLoaded)
            yield return Wait.Frame;
        if (delayAfterStart.GetRandom() is > 0 and var delay)
            yield return Wait.Seconds(delay);
        yield return Wait.For(Playback());
    }
}
