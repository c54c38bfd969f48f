namespace Corvane.Engine;

/// <summary>Emits and moves short-lived pictures. Its own generator keeps it from disturbing the game's.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private State state;
    private float playTime;
    private float timeToLastDeath;

    private enum State
    {
        Stopped,
        Emitting,
        Paused,
    }

    /// <summary>Whether particles are really made. Until a window turns this on, systems only keep their time.</summary>
    public static bool Simulated { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public bool Looping { get; set; }

    /// <summary>Seconds that one round of emission lasts.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool UnscaledTime { get; set; }

    /// <summary>Whether particles move and scale with the object, as they must among widgets, or stay behind.</summary>
    public bool LocalSpace { get; set; }

    /// <summary>Particles emitted at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the object travels.</summary>
    public float RatePerUnit { get; set; }

    /// <summary>The local axis around which particles leave.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees between <see cref="Direction"/> and a particle's course: (0, 180) is a ball, 90 a flat ring.</summary>
    public Spread Angle { get; set; } = new(0, 180);

    /// <summary>How far from the axis particles are born.</summary>
    public Spread Radius { get; set; }

    /// <summary>The size of a local box in which particles are born.</summary>
    public Vector3 Box { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread StartSpeed { get; set; }

    public Spread StartSize { get; set; } = 1;

    /// <summary>Each particle takes a random point of it.</summary>
    public Gradient StartColor { get; set; } = Color.White;

    /// <summary>Degrees a second, either way round. A particle that spins also starts at a random angle.</summary>
    public Spread Spin { get; set; }

    /// <summary>Downward, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, a second, at which speed decays.</summary>
    public float Drag { get; set; }

    /// <summary>A particle's size at its death, as a multiple of its size at birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; set; } = 0.4f;

    public ParticleSprite Sprite { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>For <see cref="ParticleFacing.Motion"/>: the seconds of travel that a particle's picture covers.</summary>
    public float Stretch { get; set; } = 0.05f;

    /// <summary>From 0, covering what is behind it, to 1, only adding light.</summary>
    public float Glow { get; set; }

    /// <summary>Whether it is emitting, or was stopped so lately that particles may still be in flight.</summary>
    public bool IsPlaying => state == State.Emitting || state == State.Stopped && timeToLastDeath > 0;

    public bool IsPaused => state == State.Paused;

    /// <summary>Starts a stopped system from its beginning and lets a paused one go on.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static system => system.StartEmitting());

    /// <summary>Ends emission; particles in flight live out their time.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, static system => system.state = State.Stopped);

    /// <summary>Holds emission where it is. Particles in flight live on, as frozen ones would hang in the air.</summary>
    public void Pause(bool withChildren = true) => Apply(withChildren, static system => system.state = State.Paused);

    public void Clear(bool withChildren = true) => Apply(withChildren, static system => system.RemoveParticles());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            StartEmitting();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        state = State.Stopped;
        RemoveParticles();
    }

    protected override void OnPresent()
    {
        if (state != State.Emitting && timeToLastDeath <= 0)
            return;

        float delta = UnscaledTime ? Clock.RealDelta : Clock.Delta;
        timeToLastDeath -= delta;
        MoveParticles(delta);
        if (state != State.Emitting)
            return;

        if (Simulated)
            Emit(delta);
        timeToLastDeath = Lifetime.Max;
        playTime += delta;
        if (playTime < Duration)
            return;

        playTime = 0;
        burstDue = true;
        if (!Looping)
            state = State.Stopped;
    }

    private static void ApplyBelow(SceneObject parent, Action<ParticleSystem> action)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i];
            if (child.Get<ParticleSystem>() is { } system)
                action(system);
            ApplyBelow(child, action);
        }
    }

    private void Apply(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren)
            ApplyBelow(Object, action);
    }

    private void StartEmitting()
    {
        if (state == State.Emitting)
            return;

        if (state == State.Stopped)
        {
            playTime = 0;
            burstDue = true;
        }

        lastEmitPosition = null;
        state = State.Emitting;
    }
}
