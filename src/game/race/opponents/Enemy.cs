namespace Corvane.Game;

/// <summary>A computer-driven racer, whose pace follows its progress and its distance from the player.</summary>
public sealed class Enemy : Pawn
{
    /// <summary>Path units from the player, either way, at which an opponent stops doing what nobody would see.</summary>
    public const float CheapModeDistance = 3.5f;

    /// <summary>Path units behind the player beyond which an opponent hurries.</summary>
    public const float BehindModeDistance = 1.5f;
    public const float HeightOutOfRangeMin = -50;

    private const float StoppedSpeed = 0.01f;

    /// <summary>Where a fallen opponent comes back, in the player's path frame.</summary>
    public static readonly Vector3 ReSpawnOffset = new(0, 10, -10);

    public EnemyUIController enemyUIController = null!;
    public ParticleSystem? trailSystemTemplate;

    private Pace initialPace;
    private Pace endPace;
    private Pace behindPace;
    private int frameCounter;
    private float pathLength;

    public EnemyControls controls { get; } = new();

    /// <summary>Far from the player: it neither updates its label nor breaks things.</summary>
    public bool CheapMode { get; private set; }

    private static float PlayerPosition => Player.instance.physics.pathPosition;

    public override void PawnFixedUpdate()
    {
        base.PawnFixedUpdate();
        if (!health.alive || raceSystem.crossedFinishline)
        {
            StepOutOfRace();
        }
        else
        {
            controls.UpdateSwing();

            // A low bar starts a slide, and only lifting a finger ends one: an opponent would slide to a halt for good.
            physics.SetSliding(false);
            if (frameCounter % 2 == 0)
            {
                ToggleCheapMode();
                KeepPace();
            }
        }

        frameCounter++;
    }

    public bool IsOutOfVerticalBound() => Object.Position.Y < HeightOutOfRangeMin;

    /// <summary>Brings a fallen opponent back, above and behind the player.</summary>
    public void ReSpawn()
    {
        Player player = Player.instance;
        Object.Position = player.Object.Position + player.physics.pathRotation.Rotate(ReSpawnOffset);
        health.ReSpawn();

        // Both searches only look forward. One who fell ahead of the player would keep its place, and turn round to run back.
        physics.RefreshPathPosition();
        physics.prevWaypoint = physics.nextWaypoint = null;
    }

    /// <summary>Ends this opponent's race: on the ground it stops where it stands, anywhere else it is hidden.</summary>
    public void Halt()
    {
        physics.swingingSystem.StopSwinging(false);
        physics.rigidbody.Velocity = Vector3.Zero;
        physics.rigidbody.IsKinematic = true;
        physics.localVelocity = Vector3.Zero;
        if (physics.physicsStateType != PawnPhysics.PhysicsState.Grounded)
        {
            DisableTrail();
            TogglePawn(false);
        }
    }

    public void CreateTrail()
    {
        if (trailSystemTemplate is not null)
            graphics.currentPawnSkin.OrNull()?.CreateTrail(trailSystemTemplate);
    }

    public void DisableTrail() => graphics.currentPawnSkin.OrNull()?.DisableTrail();

    /// <summary>Another racer has taken the grab point.</summary>
    public void SwingCanceled() => controls.lastSwingReleaseTime = Clock.Time;

    protected override void OnCreate()
    {
        base.OnCreate();
        controls.Setup(this);
        health = new PawnHealth();
        health.Setup(this);
        raceSystem = new PawnRaceSubsystem();
        raceSystem.Setup(this);
        InitializeSpeedModifiers();
        pathLength = LevelPath.instance.GetMaxPos();
    }

    private static bool HasFinished(Pawn pawn) => pawn.raceSystem.crossedFinishline || pawn.raceSystem.distanceFinisherReached;

    private void InitializeSpeedModifiers()
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        physics.ZVelocityDamping = config.enemyZVelocityDamping;
        var full = Pace.Of(physics);
        initialPace = full.Scaled(config.enemyMaxSpeedDistanceModifier);
        endPace = full.Scaled(config.enemyMinSpeedDistanceModifier);
        behindPace = full.Scaled(config.enemyBehindSpeedModifier);
    }

    private void ToggleCheapMode() => CheapMode = MathF.Abs(physics.pathPosition - PlayerPosition) >= CheapModeDistance;

    private void KeepPace()
    {
        float position = physics.pathPosition;
        bool behind = position < PlayerPosition - BehindModeDistance;
        (behind ? behindPace : Pace.Blend(initialPace, endPace, Maths.Clamp01(position / pathLength))).ApplyTo(physics);
    }

    private void StepOutOfRace()
    {
        switch (GameStateManager.instance.currentGameState)
        {
            case GameStateManager.GameState.LevelComplete when IsOutOfVerticalBound() || physics.forwardVelocity < StoppedSpeed:
                TogglePawn(false);
                break;
            case GameStateManager.GameState.Gameplay when !HasFinished(this) && !HasFinished(Player.instance):
                ReSpawn();
                break;
        }
    }

    /// <summary>Everything that makes a racer fast or slow.</summary>
    private readonly record struct Pace(float Damping, float RunSpeed, float SwingSpeed, Vector3 SwingJump, Vector3 PullJump)
    {
        public static Pace Of(PawnPhysics racer)
        {
            PawnSwingingSystem rope = racer.swingingSystem;
            return new(racer.ZVelocityDamping, racer.RunSpeed, rope.SwingSpeedModifier, rope.SwingJumpVelocity,
                rope.GrapplePointJumpVelocity);
        }

        public static Pace Blend(Pace a, Pace b, float t) => new(
            Maths.Lerp(a.Damping, b.Damping, t),
            Maths.Lerp(a.RunSpeed, b.RunSpeed, t),
            Maths.Lerp(a.SwingSpeed, b.SwingSpeed, t),
            Vec.Lerp(a.SwingJump, b.SwingJump, t),
            Vec.Lerp(a.PullJump, b.PullJump, t));

        public Pace Scaled(float factor) =>
            new(Damping / factor, RunSpeed * factor, SwingSpeed * factor, SwingJump * factor, PullJump * factor);

        public void ApplyTo(PawnPhysics racer)
        {
            racer.ZVelocityDamping = Damping;
            racer.RunSpeed = RunSpeed;
            racer.swingingSystem.SwingSpeedModifier = SwingSpeed;
            racer.swingingSystem.SwingJumpVelocity = SwingJump;
            racer.swingingSystem.GrapplePointJumpVelocity = PullJump;
        }
    }
}
