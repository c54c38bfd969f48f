namespace Corvane.Game;

/// <summary>The player's racer: it reads the pointer, marks the grab point in reach and answers the level's events.</summary>
public sealed class Player : Pawn
{
    private const float ControlsDelay = 0.3f;
    private const float SpawnDrop = 10;

    /// <summary>How far the grab point's marker reaches round it at rest, in world units.</summary>
    private const float MarkerRadius = 3.7f;

    /// <summary>
    /// The gap, in canvas units, that a marked point and its marker keep below the race's display: one that touches it looks
    /// as if it went on behind it.
    /// </summary>
    public const float ClearOfDisplay = 60;

    /// <summary>
    /// A point is newly marked only if a press this much later would still take it: a person sees the mark, then presses,
    /// and a mark that goes out before then promised what no one could have.
    /// </summary>
    public const float MarkLead = 0.5f;

    /// <summary>How finely the lead is looked along: a flight may rise past a point and fall back below it in between.</summary>
    private const float MarkLeadStep = 0.1f;

    public static Player instance = null!;

    public PlayerControls controls = new();
    public PlayerTemplates templates = new();
    public PlayerGraphics playerGraphics = new();
    public GameEvent gameOverEvent = null!;
    public GameEvent crossFinishlineEvent = null!;
    public RacePawns racePawns = null!;
    public IntVariable playerRacePosition = null!;
    public bool exploded;
    public bool grabPointIndicatorEnabled;

    /// <summary>The furthest share of the path reached so far, 0 to 1.</summary>
    public float raceProgress;
    public GrabPoint? previousGrabPoint;

    public InteractionIndicator? interactionIndicator { get; private set; }

    public override void PawnFixedUpdate()
    {
        base.PawnFixedUpdate();
        if (!raceSystem.crossedFinishline)
        {
            MarkNearestGrabPoint();
            if (controls.enabled)
                controls.ControlsStep();
            AdvanceProgress();
        }

        if (grabPointIndicatorEnabled && interactionIndicator.Exists())
        {
            PawnSwingingSystem rope = physics.swingingSystem;
            interactionIndicator.Object.Position = rope.swinging ? rope.grabAnchor.Position : rope.tempGrabPosition;
        }

        playerGraphics.ShadowStep();
    }

    public override void PawnLateUpdate()
    {
        base.PawnLateUpdate();

        // A knock lands in the physics world's step, after this racer's own; the mark goes out before the frame is drawn.
        if (previousGrabPoint is not null && (physics.shocked || physics.flailing) && !physics.swingingSystem.swinging)
        {
            ToggleGrabPointIndicator(false);
            previousGrabPoint = null;
        }

        // The runner has moved and turned since its step, and has taken its shadow along.
        if (PawnPhysics.Racing)
            playerGraphics.ShadowStep();
    }

    public override void TogglePawn(bool toggle)
    {
        base.TogglePawn(toggle);
        playerGraphics.shadowTransform.SetActive(toggle);
    }

    public override void PhysicsStateSet(PawnPhysics.PhysicsState state)
    {
        controls.PhysicsStateSet(state);
        playerGraphics.PhysicsStateSet(state);
        CameraSystem.instance.PhysicsStateSet(state);
    }

    /// <summary>
    /// How far the marker reaches round a point at the given depth before the camera, in canvas units, and the gap that it
    /// keeps below the race's display besides.
    /// </summary>
    public static float MarkerMargin(Camera camera, float depth) =>
        MarkerRadius / (MathF.Max(depth, MarkerRadius) * camera.HalfExtent.Y) * Canvas.Height / 2 + ClearOfDisplay;

    /// <summary>Seen where it is drawn, which is lower than it stands far off, and with its marker clear below the race's display.</summary>
    public override bool CanSeeGrabPoint(Vector3 grabPointPosition)
    {
        Camera camera = CameraSystem.instance.camera;
        Vector3 drawn = grabPointPosition - Vec.Up * WorldCurve.Drop(grabPointPosition.Z - camera.Object.Position.Z);
        return camera.WorldToViewport(drawn) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 } seen
            && GameUI.instance.OrNull()?.inGameScreen.Covers(new Vector2(seen.X, seen.Y), MarkerMargin(camera, seen.Z)) != true;
    }

    public override void GameStarted()
    {
        base.GameStarted();
        Run(GameStartedSequence());
    }

    /// <summary>Enters the generated level's race and stands on its spawn point.</summary>
    public void SpawnPlayer()
    {
        playerGraphics.Setup(this);
        graphics.Setup(this);
        racePawns.Add(this);
        racePawns.playerAdded = true;
        racePawns.RefreshSkinLoading();
        interactionIndicator = templates.interactionIndicator.Copy();
        interactionIndicator.Setup();

        if (LevelGenerator.instance.startPattern.OrNull()?.playerSpawnPoint.OrNull() is not { } spawn)
            return;

        Object.Position = Physics.Raycast(spawn.Position, Vec.Down, out RayHit ground, SpawnDrop, PawnPhysics.GroundMask)
            ? ground.Point + Vec.Up * PawnPhysics.STANDING_HEIGHT
            : spawn.Position;
        Object.Rotation = spawn.Rotation;
    }

    public void OnSkinsLoaded() => AssetManager.instance.SpawnAsset(graphics.currentPawnSkinAddress, OnSkinSpawned);

    public void OnAssetsLoaded()
    {
        TogglePawn(true);
        physics.SetStartState();
        physics.RefreshPathPosition();
        ProgressionManager.instance.RefreshPawnRacePositions();
        if (LevelGenerator.instance.gameTitle.OrNull() is { } title)
        {
            title.Object.Position = Object.Position;
            title.Object.Rotation = Object.Rotation;
        }
    }

    /// <summary>Ends the distance throw where the player is, with a bang.</summary>
    public void CrashLand()
    {
        LevelGenerator.instance.endPattern.finisher.PlayerLanded();
        Explode();
    }

    public void Explode()
    {
        if (exploded)
            return;

        exploded = true;
        templates.explosionEffect.Copy(Object.Position, Rng.Shared.Rotation(), null);
        Vibration.Vibrate(HapticTypes.MediumImpact);
        mountableSystem.Unmount(jumpUp: true, 1);
        Object.SetActive(false);
    }

    public void ToggleGrabPointIndicator(bool toggle)
    {
        grabPointIndicatorEnabled = toggle;
        if (toggle)
        {
            physics.swingingSystem.nearestGrabPoint.OrNull()?.Highlight();
            interactionIndicator.OrNull()?.Appear();
        }
        else
        {
            previousGrabPoint.OrNull()?.Dehighlight();
            interactionIndicator.OrNull()?.Hide();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
        controls.Setup(this);
        health = new PlayerHealth();
        health.Setup(this);
        raceSystem = new PlayerRaceSubsystem();
        raceSystem.Setup(this);
        racePawns.playerReachedFinish = false;
    }

    protected override void OnCollisionEnter(in Contact contact)
    {
        if (exploded || contact.Other.Body?.Object.Get<FinishBox>() is not { } box)
            return;

        box.CrashInto();
        CrashLand();
    }

    private void OnSkinSpawned(SceneObject? skin, int info)
    {
        if (skin is not null)
            graphics.SetPawnSkin(skin, true);
        AssetManager.instance.playerSkinSpawned = true;
        AssetManager.instance.RefeshLoading();
    }

    /// <summary>
    /// Marks the point that the search has found, but only while a press would take it, and newly only while a press a
    /// person's reaction later would take it too.
    /// </summary>
    private void MarkNearestGrabPoint()
    {
        PawnSwingingSystem rope = physics.swingingSystem;
        if (rope.swinging)
            return;

        // The search may lose a point for a moment, as a flight skims over its height; a press then still takes it if it
        // comes back in time, which the scheme foresees.
        ControlsBase scheme = controls.controlScheme;
        GrabPoint? sought = rope.nearestGrabPoint ?? (grabPointIndicatorEnabled ? previousGrabPoint : null);
        GrabPoint? catchable = sought is { } nearest && scheme.PressWouldGrab(nearest) && scheme.PressWouldGrab(nearest, PressLag)
            && (nearest == previousGrabPoint || PressWouldGrabThroughLead(scheme, nearest))
            ? nearest
            : null;
        if (catchable == previousGrabPoint)
            return;

        if (previousGrabPoint is not null)
            ToggleGrabPointIndicator(false);
        previousGrabPoint = catchable;
        if (previousGrabPoint is not null)
            ToggleGrabPointIndicator(true);
    }

    /// <summary>
    /// How much later than the last step of a frame a press made at the sight of that frame can arrive: the picture stays up
    /// while the next frame is played, and a press made meanwhile is read only with the frame after, a frame's length on. A
    /// mark is kept only while such a press still takes the point; in a slow window that is far more than the step a press
    /// takes to arrive at once.
    /// </summary>
    private static float PressLag => Clock.FrameLength;

    private static bool PressWouldGrabThroughLead(ControlsBase scheme, GrabPoint point)
    {
        for (var after = MarkLeadStep; after < MarkLead + MarkLeadStep / 2; after += MarkLeadStep)
        {
            if (!scheme.PressWouldGrab(point, after))
                return false;
        }

        return true;
    }

    private void AdvanceProgress()
    {
        raceProgress = MathF.Max(raceProgress, Maths.InverseLerp(0, LevelPath.instance.GetMaxPos(), physics.pathPosition));
        GameUI.instance.OrNull()?.inGameScreen.progressBar.SetProgress(raceProgress);
    }

    // The click on the play button must not count as the first gesture.
    private IEnumerable<Wait> GameStartedSequence()
    {
        controls.enabled = false;
        yield return Wait.Seconds(ControlsDelay);
        controls.enabled = true;
    }

    /// <summary>The objects that the player makes copies of.</summary>
    public sealed class PlayerTemplates
    {
        public InteractionIndicator interactionIndicator = null!;
        public Explosion explosionEffect = null!;
    }
}
