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

    private int frameCounter;
    private float pathLength;

    public EnemyControls controls { get; } = new();

    // The pace at the start of the course, at its end, and when far behind the player.
    public float initialZVelocityDamping { get; private set; }
    public float endZVelocityDamping { get; private set; }
    public float behindZVelocityDamping { get; private set; }
    public float initialSwingSpeedModifier { get; private set; }
    public float endSwingSpeedModifier { get; private set; }
    public float behindSwingSpeedModifier { get; private set; }
    public float initialRunSpeed { get; private set; }
    public float endRunSpeed { get; private set; }
    public float behindRunSpeed { get; private set; }
    public Vector3 initialSwingJumpVelocity { get; private set; }
    public Vector3 endSwingJumpVelocity { get; private set; }
    public Vector3 behindSwingJumpVelocity { get; private set; }
    public Vector3 initialJumpVelocity { get; private set; }
    public Vector3 endJumpVelocity { get; private set; }
    public Vector3 behindJumpVelocity { get; private set; }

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
    public override void Halt()
    {
        base.Halt();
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
        (float max, float min, float behind) =
            (config.enemyMaxSpeedDistanceModifier, config.enemyMinSpeedDistanceModifier, config.enemyBehindSpeedModifier);
        PawnSwingingSystem rope = physics.swingingSystem;

        // Damping brakes, so it divides where the others multiply.
        physics.ZVelocityDamping = config.enemyZVelocityDamping;
        float damping = physics.ZVelocityDamping;
        (initialZVelocityDamping, endZVelocityDamping, behindZVelocityDamping) = (damping / max, damping / min, damping / behind);
        float swing = rope.SwingSpeedModifier;
        (initialSwingSpeedModifier, endSwingSpeedModifier, behindSwingSpeedModifier) = (swing * max, swing * min, swing * behind);
        float run = physics.RunSpeed;
        (initialRunSpeed, endRunSpeed, behindRunSpeed) = (run * max, run * min, run * behind);
        Vector3 swingJump = rope.SwingJumpVelocity;
        (initialSwingJumpVelocity, endSwingJumpVelocity, behindSwingJumpVelocity) =
            (swingJump * max, swingJump * min, swingJump * behind);
        Vector3 pullJump = rope.GrapplePointJumpVelocity;
        (initialJumpVelocity, endJumpVelocity, behindJumpVelocity) = (pullJump * max, pullJump * min, pullJump * behind);
    }

    private void ToggleCheapMode() => CheapMode = MathF.Abs(physics.pathPosition - PlayerPosition) >= CheapModeDistance;

    private void KeepPace()
    {
        float position = physics.pathPosition;
        PawnSwingingSystem rope = physics.swingingSystem;
        if (position < PlayerPosition - BehindModeDistance)
        {
            physics.ZVelocityDamping = behindZVelocityDamping;
            physics.RunSpeed = behindRunSpeed;
            rope.SwingSpeedModifier = behindSwingSpeedModifier;
            rope.SwingJumpVelocity = behindSwingJumpVelocity;
            rope.GrapplePointJumpVelocity = behindJumpVelocity;
            return;
        }

        float progress = Maths.Clamp01(position / pathLength);
        physics.ZVelocityDamping = Maths.Lerp(initialZVelocityDamping, endZVelocityDamping, progress);
        physics.RunSpeed = Maths.Lerp(initialRunSpeed, endRunSpeed, progress);
        rope.SwingSpeedModifier = Maths.Lerp(initialSwingSpeedModifier, endSwingSpeedModifier, progress);
        rope.SwingJumpVelocity = Vec.Lerp(initialSwingJumpVelocity, endSwingJumpVelocity, progress);
        rope.GrapplePointJumpVelocity = Vec.Lerp(initialJumpVelocity, endJumpVelocity, progress);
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
}
