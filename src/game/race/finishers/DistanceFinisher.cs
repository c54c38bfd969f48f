namespace Corvane.Game;

/// <summary>A finish by throw: the player swings, lets go and flies, and the box landed on sets the reward.</summary>
public sealed class DistanceFinisher : FinisherBase
{
    private const int FlightPriority = 200;
    private const float MaxSwingSpeed = 100;
    private const float AnchorSlideSeconds = 0.5f;
    private const float TumbleSpeed = 5;

    /// <summary>The share of its way across to the strip's middle that a flight makes up each second, as a rate.</summary>
    private const float MiddleDriftRate = 3;

    /// <summary>The flight camera looks no lower than this above the track, so that it sees the landing from above.</summary>
    private const float LowestLook = 10;

    private static readonly Vector3 ViewOffset = new(0, 5, -2.5f);

    public GrabPoint swingGrabPoint = null!;
    public SwingIndicator swingIndicator = null!;
    public ParticleSystem[] launchParticles = [];
    public VirtualCamera swingingCamera = null!;
    public VirtualCamera flyingCamera = null!;
    public VirtualCamera landedCamera = null!;
    public SceneObject flyingCameraViewPoint = null!;
    public SceneObject flyingCameraLookAtPoint = null!;

    /// <summary>Whether the flight began with a release from the swing, rather than with a run into the finish.</summary>
    private bool thrown;

    private static Player Player => Player.instance;

    private static PawnPhysics Racer => Player.physics;

    public override void Execute()
    {
        if (executed)
            return;

        executed = true;
        swingingCamera.Priority = LivePriority;
        if (Racer.swingingSystem.swinging)
        {
            Player.mountableSystem.Unmount(true, 1);
            Racer.yawTarget = 0;
            Racer.swingingSystem.autoAccelerate = false;
            Racer.swingingSystem.maxSwingSpeed = MaxSwingSpeed;
            Run(SlideAnchor());
            Run(ThrowSwing());
            swingIndicator.Object.SetActive(true);
        }
        else
        {
            StartFlyingSequence();
        }

        // A long throw leaves the end piece far enough behind to be switched off, which would end the sequences.
        Object.SetParent(null);
        GameStateManager.instance.ActuallyCrossFinishline();
    }

    public override void PlayerLanded() => EndFlyingSequence();

    /// <summary>Lets go of the rope, with the throw's boost.</summary>
    public void Jump()
    {
        Racer.swingingSystem.StopSwinging(false);
        Racer.rigidbody.Velocity *= Tarvex.gameConfig.swingFinisherThrowSpeedMultiplier;
        Racer.rigidbody.AngularVelocity = Rng.Shared.OnUnitSphere() * TumbleSpeed;
        thrown = true;
        HideSwingIndicator();
        StartFlyingSequence();
    }

    /// <summary>Lets the release hint shrink away, if it is showing: at the release, and at the finish for a landing that came first.</summary>
    public void HideSwingIndicator()
    {
        if (swingIndicator.Object.ActiveInHierarchy)
            swingIndicator.Disappear();
    }

    protected override void OnCreate()
    {
        swingIndicator.Object.SetActive(false);
        swingingCamera.Priority = IdlePriority;
        flyingCamera.Priority = IdlePriority;
        landedCamera.Priority = IdlePriority;
    }

    private IEnumerable<Wait> SlideAnchor()
    {
        SceneObject anchor = Racer.swingingSystem.grabAnchor;
        Vector3 from = anchor.Position;
        Vector3 to = swingGrabPoint.Object.Position;
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta / AnchorSlideSeconds;
            anchor.Position = Vec.Lerp(from, to, Curves.smooth.Evaluate(t));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> ThrowSwing()
    {
        Player.controls.enabled = false;
        Body body = Racer.rigidbody;
        while (true)
        {
            body.Velocity = Vec.ClampLength(body.Velocity, MaxSwingSpeed);
            Racer.swingingSystem.autoAccelerate = true;
            Racer.yawTarget = 0;
            if (!Input.PointerHeld && Racer.localPathVelocity.Z > 0 && body.Velocity.Y > 0)
                break;
            yield return Wait.Frame;
        }

        Jump();
    }

    private void StartFlyingSequence()
    {
        Player.controls.enabled = true;
        Racer.distanceFinisher = true;
        if (!Player.mountableSystem.isMounted)
            Racer.SetFlailing(true);
        PlayAll(launchParticles);
        SoundManager.instance.FinisherByPosition();
        swingingCamera.Priority = IdlePriority;
        flyingCamera.Priority = FlightPriority;
        Run(Fly());
    }

    private IEnumerable<Wait> Fly()
    {
        bool landed = false;
        while (!landed)
        {
            if (Player.raceSystem.crossedFinishline)
                yield break;

            if (thrown)
                DriftToMiddle();
            FollowFlight();
            landed = Racer.groundFound;
            yield return Wait.Step;
        }

        yield return Wait.Step;

        // The player may have hit a box in the meantime; that landing stands.
        if (!Player.exploded && Racer.groundHit.Body?.Object.Get<FinishBox>() is { } box)
        {
            box.CrashInto();
            LevelGenerator.instance.endPattern.finisher.PlayerLanded();
        }

        Player.Explode();
        EndFlyingSequence();
    }

    /// <summary>
    /// A throw let go before the swing has come round from the edge of the deck to the middle of the bar would fly on beside
    /// the strip, over the street; it drifts in over the strip instead.
    /// </summary>
    private void DriftToMiddle()
    {
        Body body = Racer.rigidbody;
        Vector3 across = Object.Rotation.Rotate(Vec.Right);
        float offset = Vector3.Dot(body.Position - Object.Position, across);
        body.Position -= across * (offset * (1 - MathF.Exp(-MiddleDriftRate * Clock.StepLength)));
    }

    private void FollowFlight()
    {
        Vector3 target = Player.Object.Position;
        if (Tarvex.gameConfig.groundType != GroundTypes.Water)
            target.Y = MathF.Max(target.Y, Racer.pathSpace.Position.Y + LowestLook);
        flyingCameraLookAtPoint.Position = target;
        flyingCameraViewPoint.Position = target + Object.Rotation.Rotate(ViewOffset);
    }

    private void EndFlyingSequence()
    {
        if (Player.raceSystem.crossedFinishline)
            return;

        Player.raceSystem.CrossFinishline();
        Player.crossFinishlineEvent.Raise();
        swingingCamera.Priority = IdlePriority;
        flyingCamera.Priority = IdlePriority;
        landedCamera.Priority = FlightPriority;
    }
}
