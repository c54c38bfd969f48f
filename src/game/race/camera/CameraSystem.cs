using CameraType = Corvane.Game.CommonVirtualCamera.CommonCameraType;

namespace Corvane.Game;

/// <summary>The chase rig: it moves the points that its cameras follow and picks the camera for the player's movement.</summary>
public sealed class CameraSystem : Component
{
    private const int LivePriority = 10;
    private const float SwitchOffDelay = 1;
    private const float LookAhead = 50;
    private const float LowestOverGround = -15;
    private const float LowestOverVoid = 10;
    private const float QuickEaseSeconds = 0.2f;
    private const float AirEaseSeconds = 3.5f;
    private const float GroundLookSpeed = 50;
    private const float ClimbLookSpeed = 40;
    private const float AirLookSpeed = 25;
    private const float SpeedRate = 10;
    private const float GlideSpeedRate = 5;
    private const float SlowAirFieldOfView = 100;
    private const float FastAirFieldOfView = 120;
    private const float FastAirSpeed = 70;

    /// <summary>Seconds ahead at which the aim is raised for a grab point, as long as the aim takes to catch up.</summary>
    private const float RaiseLead = 0.35f;

    /// <summary>Rates per second at which the aim rises to a grab point ahead, and settles back once it is taken or passed.</summary>
    private const float RaiseRate = 12;
    private const float SettleRate = 2;

    /// <summary>The most that the aim is raised, in radians: the runner must stay in view as well.</summary>
    private const float HighestRaise = 0.5f;

    /// <summary>The most while the rope is held: the camera stands further back then, and the point hangs high over the runner.</summary>
    private const float HighestHeldRaise = 0.9f;

    /// <summary>The runner's feet keep above this share of the lower half of the view while the aim is raised.</summary>
    private const float FeetAboveBottom = 0.75f;

    private const float FeetBelowMiddle = 1;

    /// <summary>
    /// How high over a rider's middle the camera comes from the moment it takes a zip line until it next stands, swims or
    /// climbs. From the usual height, the camera looks down past a rider at the wire's end onto the water that the wire
    /// spans, the deck that the jump off the perch lands on lies above the rider in the picture, and the rider seems to hang
    /// over the water and drop into it. Level with it, the rider is seen against that deck.
    /// </summary>
    private const float ZipLineEyeHeight = 0;

    /// <summary>Rates per second at which the camera comes down to a zip line's rider, and goes back up after it.</summary>
    private const float ZipLineLowerRate = 8;
    private const float ZipLineRiseRate = 3;

    /// <summary>
    /// The most that the cameras stand back while the rope is held. A held point hangs up to some 26 above the runner, and
    /// from the usual place close behind it lies far above the picture; from further back, with the aim raised, the point and
    /// the runner fit in the view together. As the runner swings on under the point the camera holds back, until the point
    /// would pass over it.
    /// </summary>
    private const float MostHeldBack = 30;

    /// <summary>How finely the distance to stand back is looked for.</summary>
    private const float HeldBackStep = 0.5f;

    /// <summary>
    /// How high over a swinging runner's middle the camera comes. From above, the point over the runner and the feet under it
    /// span more of the view than the picture holds; level with the runner, the feet are seen nearly straight ahead.
    /// </summary>
    private const float HeldEyeHeight = 1;

    /// <summary>
    /// Radians of the view kept spare round the held point and the feet: the aim takes a moment to rise to the point, and a
    /// point framed to the edge of the room would ride under the display meanwhile.
    /// </summary>
    private const float HeldSlack = 0.15f;

    /// <summary>Rates per second at which the camera draws back for a held point, and closes in again once it is let go.</summary>
    private const float HoldBackRate = 20;
    private const float CloseInRate = 8;

    /// <summary>Degrees; the curved world brings things into view that lie outside the straight frustum.</summary>
    private const float CullingMargin = 20;

    public static CameraSystem instance = null!;

    public Camera camera = null!;
    public SceneObject gameplayFollowPoint = null!;
    public SceneObject gameplayLookAtPoint = null!;

    /// <summary>The rate per second at which the follow point's height catches up with the player.</summary>
    public float yLookSpeed = GroundLookSpeed;
    public bool adjustHeightFog = true;

    private readonly Dictionary<CameraType, VirtualCamera> virtualCameras = [];
    private readonly List<Vector3> grabsAhead = [];
    private PawnMountableSystem mountableSys = null!;
    private Vector3 followPoint;
    private float playerSpeed;
    private float playerGlideSpeed;

    /// <summary>How far the aim is raised above its usual line, in radians, for a grab point ahead.</summary>
    private float raise;

    /// <summary>Whether the player rides a zip line, or flies on from one, since it last stood, swam or climbed.</summary>
    private bool onZipLine;

    /// <summary>How far the cameras' follow point is lowered below the player's for a zip line.</summary>
    private float lowered;

    /// <summary>How far the cameras' follow point is moved back behind the player's for a held point.</summary>
    private float heldBack;

    private Sequence? ySpeedSequence;
    private Sequence? disableRestSequence;

    public SceneObject CamTransform => camera.Object;

    private VirtualCamera? LiveCamera
    {
        get
        {
            foreach (VirtualCamera candidate in virtualCameras.Values)
            {
                if (candidate.IsLive)
                    return candidate;
            }

            return null;
        }
    }

    private static Player? FollowedPlayer =>
        GameStateManager.instance.OrNull()?.currentGameState == GameStateManager.GameState.BoardGame
            ? null
            : Player.instance.OrNull();

    public void PhysicsStateSet(PawnPhysics.PhysicsState newState)
    {
        ySpeedSequence?.Stop();
        onZipLine &= newState == PawnPhysics.PhysicsState.MidAir;
        switch (newState)
        {
            case PawnPhysics.PhysicsState.Grounded:
                Switch(CameraType.Grounded, GroundLookSpeed, QuickEaseSeconds);
                break;
            case PawnPhysics.PhysicsState.MidAir:
                var onJetSki = mountableSys.Rides(AnimHash.VehicleId.JetSki);
                Switch(onJetSki ? null : CameraType.MidAir, AirLookSpeed, AirEaseSeconds);
                break;
            case PawnPhysics.PhysicsState.Climbing:
                Switch(CameraType.WallClimbing, ClimbLookSpeed, QuickEaseSeconds);
                break;
            case PawnPhysics.PhysicsState.Swimming:
                Switch(CameraType.Swimming, GroundLookSpeed, QuickEaseSeconds);
                break;
        }
    }

    public void SetCommonVirtualCamera(CameraType cameraType)
    {
        foreach ((CameraType type, VirtualCamera virtualCamera) in virtualCameras)
        {
            virtualCamera.Priority = type == cameraType ? LivePriority : 0;
            if (type == cameraType)
                virtualCamera.Enabled = true;
        }

        DisableRestVirtualCamerasAfterTime(cameraType, SwitchOffDelay);
    }

    public void DisableRestVirtualCamerasAfterTime(CameraType cameraType, float delay)
    {
        disableRestSequence?.Stop();
        disableRestSequence = Run(DisableRestSequence(cameraType, delay));
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (CommonVirtualCamera common in Object.GetAllInChildren<CommonVirtualCamera>(includeInactive: true))
            virtualCameras.Add(common.type, common.camera);
    }

    protected override void OnStart() => mountableSys = Player.instance.mountableSystem;

    protected override void OnEnable() => camera.CullingMargin = CullingMargin;

    protected override void OnDisable() => camera.CullingMargin = 0;

    protected override void OnStep()
    {
        if (FollowedPlayer is not { health.alive: true, raceSystem.crossedFinishline: false } player)
            return;

        SceneObject frame = player.physics.pathSpace;
        Vector3 position = player.Object.Position;
        var lowest = frame.Position.Y + (Tarvex.gameConfig.groundType == 0 ? LowestOverGround : LowestOverVoid);
        var height = Maths.Lerp(followPoint.Y, position.Y, yLookSpeed * Clock.StepLength);
        followPoint = position with { Y = MathF.Max(height, lowest) };
        Vector3 heading = (frame.Forward with { Y = 0 }).Normalized();
        gameplayFollowPoint.Position = followPoint - Vec.Up * Lowering(player) - heading * HeldBack(player, heading);
        gameplayFollowPoint.Rotation = player.physics.pathRotation;
        Vector3 lookAt = position + (frame.Forward * LookAhead) with { Y = 0 };
        gameplayLookAtPoint.Position = lookAt + Vec.Up * RaisedAim(player, lookAt);
    }

    /// <summary>
    /// How far below the player the cameras follow it, so that the live one stands about level with a zip line's rider, or
    /// with one that swings round a held point.
    /// </summary>
    private float Lowering(Player player)
    {
        PawnSwingingSystem rope = player.physics.swingingSystem;
        if (rope.swinging)
            onZipLine = rope.grabPoint is { type: GrabPoint.GrabPointType.PullTowards, jumpAfterPullingForward: true };

        float eye = onZipLine ? ZipLineEyeHeight : HoldsSwingPoint(player) ? HeldEyeHeight : float.PositiveInfinity;
        float wanted = LiveCamera is { } live ? MathF.Max(0, live.FollowOffset.Y - eye) : 0;
        lowered = Maths.Lerp(lowered, wanted, (wanted > lowered ? ZipLineLowerRate : ZipLineRiseRate) * Clock.StepLength);
        return lowered;
    }

    /// <summary>
    /// How far behind the player the cameras follow it while it swings, so that the held point, with its marker clear below
    /// the race's display, and the runner's feet both fit in the view once the aim is raised for the point.
    /// </summary>
    private float HeldBack(Player player, Vector3 heading)
    {
        float wanted = 0;
        PawnSwingingSystem rope = player.physics.swingingSystem;
        InGameScreen? display = GameUI.instance.OrNull()?.inGameScreen;
        if (HoldsSwingPoint(player) && LiveCamera is { } live && display is not null)
        {
            Vector3 toPoint = rope.grabAnchor.Position - player.Object.Position;
            float ahead = Vector3.Dot(toPoint, heading);
            // The camera may still be on its way down to the runner's height.
            float eye = live.FollowOffset.Y - lowered;
            float above = toPoint.Y - eye;
            float below = eye + FeetBelowMiddle;
            float halfHeight = camera.HalfExtent.Y;
            Vector3 seen = camera.WorldToViewport(rope.grabAnchor.Position);
            float highest = display.LowestEdgeOver(seen.X, Player.MarkerMargin(camera, MathF.Max(seen.Z, 0)));
            float top = MathF.Atan((2 * MathF.Min(highest, 1) - 1) * halfHeight) - HeldSlack;
            float room = top + MathF.Atan(FeetAboveBottom * halfHeight);
            for (wanted = 0; wanted < MostHeldBack; wanted += HeldBackStep)
            {
                // The aim is raised at most so far above its usual line, a little below the level.
                float back = wanted - live.FollowOffset.Z;
                float highestAim = HighestHeldRaise - MathF.Atan2(eye, LookAhead + back);
                float elevation = MathF.Atan2(above, ahead + back);
                if (ahead + back > 0 && elevation + MathF.Atan2(below, back) <= room && elevation <= top + highestAim)
                    break;
            }
        }

        float eased = Maths.Lerp(heldBack, wanted, (wanted > heldBack ? HoldBackRate : CloseInRate) * Clock.StepLength);

        // As the runner swings on under the point, what is wanted grows as fast as it goes, and easing alone would lag behind.
        float keepingPace = heldBack + MathF.Max(0, Vector3.Dot(player.physics.rigidbody.Velocity, heading)) * Clock.StepLength;
        heldBack = wanted > heldBack ? MathF.Min(wanted, MathF.Max(eased, keepingPace)) : eased;
        return heldBack;
    }

    private static bool HoldsSwingPoint(Player player) =>
        player.physics.swingingSystem is { swinging: true, grabPoint.type: GrabPoint.GrabPointType.SwingAround };

    /// <summary>
    /// How much higher the look point goes, so that a grab point that the player may take soon is seen with its marker below
    /// the race's display as the runner comes under it, rather than rising behind it, while the runner's feet stay in view.
    /// Below the whole band that the display makes along the top, not only the part over the point: one beside the place, just
    /// under the bar of progress, reads as at the very top of the view.
    /// </summary>
    private float RaisedAim(Player player, Vector3 lookAt)
    {
        float wanted = 0;
        VirtualCamera? live = LiveCamera;
        InGameScreen? display = GameUI.instance.OrNull()?.inGameScreen;
        // Only a runner on its feet or in the air can take the rope.
        if (player.physics.physicsStateType is PawnPhysics.PhysicsState.Grounded or PawnPhysics.PhysicsState.MidAir)
            player.physics.swingingSystem.GrabsAhead(grabsAhead);
        else
            grabsAhead.Clear();
        Vector3 eye = camera.Object.Position;

        // Where the camera will be once the aim has caught up, nearer to the points ahead.
        Vector3 soon = eye + (player.physics.rigidbody.Velocity * RaiseLead) with { Y = 0 };
        Vector3 aim = lookAt + (live?.LookOffset ?? Vector3.Zero);
        float usual = Elevation(aim - eye, aim - eye);
        if (live is not null && display is not null && grabsAhead.Count > 0)
        {
            float halfHeight = camera.HalfExtent.Y;
            Vector3 forward = camera.Object.Forward with { Y = 0 };
            foreach (Vector3 grab in grabsAhead)
            {
                Vector3 drawn = grab - Vec.Up * WorldCurve.Drop(grab.Z - soon.Z);
                float highest = display.LowestEdgeAcross(Player.MarkerMargin(camera, Vector3.Distance(soon, drawn)));
                float allowed = MathF.Atan((2 * MathF.Min(highest, 1) - 1) * halfHeight);
                wanted = MathF.Max(wanted, Elevation(drawn - soon, forward) - allowed - usual);
            }

            Vector3 feet = player.Object.Position - Vec.Up * FeetBelowMiddle;
            float lowest = Elevation(feet - eye, forward) + MathF.Atan(FeetAboveBottom * halfHeight) - usual;
            wanted = Math.Clamp(MathF.Min(wanted, lowest), 0, HoldsSwingPoint(player) ? HighestHeldRaise : HighestRaise);
        }

        raise = Maths.Lerp(raise, wanted, (wanted > raise ? RaiseRate : SettleRate) * Clock.StepLength);
        Vector3 level = (aim - eye) with { Y = 0 };
        return eye.Y + level.Length() * MathF.Tan(usual + raise) - aim.Y;
    }

    /// <summary>The angle above the level of a line of sight, measured along a heading.</summary>
    private static float Elevation(Vector3 line, Vector3 heading)
    {
        Vector3 level = heading with { Y = 0 };
        float along = level.LengthSquared() > 0 ? Vector3.Dot(line, level.Normalized()) : 0;
        return MathF.Atan2(line.Y, MathF.Max(along, 0.01f));
    }

    protected override void OnLateUpdate()
    {
        if (FollowedPlayer is not { } player)
            return;

        if (adjustHeightFog && EnvironmentManager.instance.OrNull()?.curThemeData is { } theme)
        {
            var ground = player.physics.pathSpace.Position.Y;
            RenderGlobals.MinFogHeight = ground + theme.fog.minHeight;
            RenderGlobals.MaxFogHeight = ground + theme.fog.maxHeight;
        }

        WidenWithSpeed(player);
        PatternVisibilityManager.instance.OrNull()?.UpdateVisibility();
    }

    private void WidenWithSpeed(Player player)
    {
        playerSpeed = Maths.Lerp(playerSpeed, player.physics.rigidbody.Velocity.Length(), Clock.Delta * SpeedRate);
        SetFieldOfView(CameraType.MidAir, Maths.Lerp(SlowAirFieldOfView, FastAirFieldOfView, playerSpeed / FastAirSpeed));
        if (mountableSys.currentMountable is not MountableGlider glider)
            return;

        playerGlideSpeed = Maths.Lerp(playerGlideSpeed, glider.forwardVelocity, Clock.Delta * GlideSpeedRate);
        var share = Maths.InverseLerp(glider.minFieldOfViewForwardVel, glider.maxFieldOfViewForwardVel, playerGlideSpeed);
        SetFieldOfView(CameraType.Gliding, Maths.Lerp(glider.minFieldOfView, glider.maxFieldOfView, share));
    }

    private void SetFieldOfView(CameraType type, float degrees) => virtualCameras.GetValueOrDefault(type)?.FieldOfView = degrees;

    private void Switch(CameraType? cameraType, float lookSpeed, float seconds)
    {
        if (cameraType is { } type)
            SetCommonVirtualCamera(type);
        ySpeedSequence = Run(ySpeedChangeSequence(lookSpeed, seconds));
    }

    private IEnumerable<Wait> ySpeedChangeSequence(float yLookSpeedTarget, float duration)
    {
        var start = yLookSpeed;
        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta / duration;
            yLookSpeed = Maths.Lerp(start, yLookSpeedTarget, Curves.smooth.Evaluate(t));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> DisableRestSequence(CameraType cameraType, float delay)
    {
        yield return Wait.Seconds(delay);
        foreach ((CameraType type, VirtualCamera virtualCamera) in virtualCameras)
        {
            if (type != cameraType)
                virtualCamera.Enabled = false;
        }
    }
}
