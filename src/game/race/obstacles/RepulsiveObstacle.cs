/*
 * Turns the touch of a racer or ghost into a knock, a sound and perhaps a break. OnStart settles
 * whether the obstacle is loose or fixed, which selects the forces that Repulse uses. OnStep
 * records the velocity that Repulse reads later, and breaks the obstacle when its time is up or it
 * has fallen below the course. Every break goes through DestroyObstacle, which acts once and only
 * if destructable is set.
 */
namespace Corvane.Game;

/// <summary>A hazard, fixed or loose, that knocks away the racer or ghost that touches it and may break in doing so.</summary>
public sealed class RepulsiveObstacle : Component, IRepulsive, IDestructable, IDistanceChecker
{
    public const float BELOW_GROUND_LEVEL = -30;
    public const float COLLISION_SOUND_COOLDOWN = 0.05f;
    public const float FAR_AWAY_DISTANCE = 200;
    public const float MAX_FORCE = 35;

    private const float SoundTailSeconds = 0.1f;

    private static readonly RangeF BumpPitch = new(0.9f, 1.5f);

    public AudioSource? obstacleCollisionSource;

    /// <summary>On a child of its own, which is cut loose so that the sound outlives the obstacle.</summary>
    public AudioSource? obstacleDestroySource;
    public AudioClip[] collisionEffectSound = [];
    public AudioClip[] obstacleDestroySound = [];
    public bool destructable;
    public GibEffect? gibEffect;
    public bool destroyAfterTime;
    public float destroyAfter = 3;

    /// <summary>A body that is not kinematic at the start makes this a loose obstacle; a dropper's load is not one.</summary>
    public Body? rigidBody;

    /// <summary>The knock of a loose obstacle, per unit of its speed.</summary>
    public float forceMultiplier = 1;
    public float upForceMultiplier = 1;

    /// <summary>The knock of a fixed obstacle.</summary>
    public float force = 20;
    public float upForce = 20;

    private bool _physicsObject;
    private bool _destroyed;
    private bool _belowGround;
    private float _liveLength;
    private float _previousCollisionSoundPlayed;
    /// <summary>
    /// Taken in OnStep, because the impact may already have changed the body's own velocity when
    /// OnCollisionEnter runs.
    /// </summary>
    private Vector3 _velocityBeforePhysicsUpdate;

    private static bool IsRacing => GameStateManager.instance.currentGameState == GameStateManager.GameState.Gameplay;

    public void Repulse(Pawn pawn, Vector3 contactPoint)
    {
        // A fixed obstacle pushes from its centre towards the point of contact.
        Vector3 direction = contactPoint - Object.Position;
        (float across, float up) = (force, upForce);
        if (_physicsObject)
        {
            direction = _velocityBeforePhysicsUpdate;
            // Speed counts only when the body moves against the racer's forward direction, and
            // never for less than 1. Head-on at 12 the strength is 12; catching up from behind at
            // 12 it is 1.
            float strength = Vector3.Dot(direction, pawn.Object.Forward) < 0 ? MathF.Max(direction.Length(), 1) : 1;
            (across, up) = (forceMultiplier * strength, upForceMultiplier * strength);
        }

        // Only the sideways part is capped: at strength 50 with multipliers of 1, across becomes
        // 35 while up stays 50.
        across = MathF.Min(across, MAX_FORCE);
        // Each factor scales its own axis, so up acts on the direction's Y alone. With 20 for
        // both, a direction of (0.6, 0.8, 0) gives (12, 16, 0).
        pawn.interaction.KickedByRepulsiveObject(direction.Normalized() * new Vector3(across, up, across));
    }

    public void DestroyObstacle()
    {
        if (!destructable || _destroyed)
            return;

        _destroyed = true;
        // Debris is skipped where it would go unseen: below the course, behind the player or over
        // 200 ahead. Without a player the distance is infinite, which counts as far away.
        if (gibEffect.Exists() && !_belowGround && !ObstacleIsBehindPlayer() && !ObstacleIsFarAway())
        {
            // Detached before the obstacle is deactivated below, which would otherwise hide the
            // effect if it is a child.
            gibEffect.Object.SetParent(null);
            gibEffect.Object.Position = Object.Position;
            gibEffect.Activate();
        }

        Object.SetActive(false);
    }

    public bool ObstacleIsBehindPlayer() => PlayerDistance.Ahead(Object.Position) < 0;

    public bool ObstacleIsFarAway() => PlayerDistance.Ahead(Object.Position) > FAR_AWAY_DISTANCE;

    /// <summary>For animation events.</summary>
    public void ObstacleEffectSound()
    {
        if (Save.settingsSaveData.audioEnabled && obstacleCollisionSource is { IsRunning: true } source
            && collisionEffectSound.GetRandomOrDefault() is { } clip)
        {
            source.PlayOnce(clip);
        }
    }

    protected override void OnStart()
    {
        obstacleCollisionSource?.Group = SoundManager.instance.mixerHolder.physicsMixerGroup;
        obstacleDestroySource?.Group = SoundManager.instance.mixerHolder.physicsMixerGroup;
        // Read once, so a body that turns kinematic or loose later keeps the kind of knock chosen
        // here.
        _physicsObject = rigidBody is { IsKinematic: false };
    }

    protected override void OnStep()
    {
        _velocityBeforePhysicsUpdate = rigidBody?.Velocity ?? Vector3.Zero;
        _liveLength += Clock.Delta;
        if (destroyAfterTime && _liveLength >= destroyAfter)
            DestroyObstacle();

        // Height alone is not enough: an obstacle at -40 with solid ground beneath it stays. The
        // result is stored before the break so that DestroyObstacle leaves out the debris.
        _belowGround = Object.Position.Y < BELOW_GROUND_LEVEL
            && !Physics.Raycast(Object.Position, Vec.Down, mask: Layers.Mask(Layers.Solid));
        if (_belowGround)
            DestroyObstacle();
    }

    protected override void OnCollisionEnter(in Contact contact)
    {
        if (!IsRacing)
            return;

        if (contact.Other.Object.Get<Pawn>() is { } pawn)
        {
            // The sound comes first because it detaches its source, which the break would
            // otherwise deactivate along with the obstacle.
            PlayBreakSound();
            Repulse(pawn, contact.Point);
            DestroyObstacle();
        }
        else if (Clock.Time - _previousCollisionSoundPlayed >= COLLISION_SOUND_COOLDOWN)
        {
            // Bumps closer together than the cooldown, say 0.02 seconds apart, make one sound.
            _previousCollisionSoundPlayed = Clock.Time;
            obstacleCollisionSource?.Pitch = BumpPitch.GetRandom();
            SoundManager.PlaySource(obstacleCollisionSource);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsRacing && other.Object.Layer == Layers.Ghost && other.Object.Get<PawnSkin>()?.ghost is { } ghost)
        {
            PlayBreakSound();
            // A trigger reports no contact point, so the point of the ghost's bounds nearest the
            // obstacle's centre stands in.
            GhostManager.instance.HitByRepulsiveObstacle(ghost, other.Bounds.ClosestPoint(Object.Position));
            DestroyObstacle();
        }
        else if (other.Object.Get<DestroyableDestroyer>() is not null)
        {
            // Unlike the knocks, this does not depend on the race being under way.
            DestroyObstacle();
        }
    }

    private void PlayBreakSound()
    {
        if (!obstacleDestroySource.Exists() || obstacleDestroySound.GetRandomOrDefault() is not { } clip)
            return;

        obstacleDestroySource.Clip = clip;
        SoundManager.PlaySource(obstacleDestroySource);
        obstacleDestroySource.Object.SetParent(null);
        // The detached source needs its own end: a clip of 1.2 seconds is removed after 1.3.
        DestroyAfterTime.On(obstacleDestroySource.Object, clip.Length + SoundTailSeconds);
    }
}
