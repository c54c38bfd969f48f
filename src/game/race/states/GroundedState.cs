namespace Corvane.Game;

/// <summary>Running, riding and sliding on solid ground.</summary>
public sealed class GroundedState : PawnPhysicsStateBehaviour
{
    /// <summary>Per second; a drive settles at a speed of the drive over this.</summary>
    private const float Damping = 5;
    private const float DownForce = 20;

    /// <summary>A landing after a flight longer than this rolls.</summary>
    public const float LandingAirSeconds = 0.3f;
    private const float SlideAcceleration = 5;
    private const float MinCrawlSpeed = 10;
    private const float HeadRoom = 2;

    private static readonly Vector3 Shins = new(0, -0.75f, 0);
    private static readonly Vector3 AheadOfKnees = new(0, -0.5f, 1);

    private float Drive => pawn.mountableSystem.currentMountable?.GetSpeed()
        ?? Tarvex.gameConfig.pawnRunSpeed * physics.RunSpeed / PawnPhysics.DEFAULT_RUN_SPEED;

    public override void Setup(Pawn pawn)
    {
        base.Setup(pawn);
        HoldUpright();
        if (physics.stompingGround)
            physics.GroundStompLanding();
        else if (!rigidbody.IsKinematic && Clock.Time > physics.timeWhenLeftGround + LandingAirSeconds)
            physics.Land();
        if (!PawnPhysics.Racing)
            physics.SetSliding(false);
    }

    public override void StateStep()
    {
        base.StateStep();
        physics.useForwardVelocity = physics.sliding;
        if (physics.sliding)
            Slide();
        else
            Run();
    }

    private static bool HasCeiling(Vector3 point) => Physics.Raycast(point, Vec.Up, HeadRoom, PawnPhysics.SolidMask);

    private void Slide()
    {
        var change = SlideAcceleration * Clock.StepLength;
        physics.canUncrouch = !HasCeiling(position + yawRotation.Rotate(AheadOfKnees));
        if (physics.canUncrouch)
        {
            physics.forwardVelocity = MathF.Max(0, physics.forwardVelocity - change);

            // The finger that steers is held all race, so a slide begun under a low bar would otherwise come to rest and
            // stand there until it lifts. Once spent, the slide ends where the racer can stand, and it runs on.
            if (physics.forwardVelocity == 0)
                physics.SetSliding(false);
        }
        else
        {
            physics.timeWhenCouldntUncrouch = Clock.Time;
            if (vel2DMag < MinCrawlSpeed)
                physics.forwardVelocity += change;
        }

        rigidbody.Velocity = yawRotation.Rotate(Vec.Forward * physics.forwardVelocity);
    }

    private void Run()
    {
        rigidbody.Velocity -= (vel2D * Damping + Vec.Up * DownForce) * Clock.StepLength;
        physics.forwardVelocity = vel2DMag;
        if (!PawnPhysics.Racing)
            return;

        PushForward(Drive * Clock.StepLength);
        Vector3 shins = position + Shins;
        Vector3 heading = yawRotation.Rotate(Vec.Forward);
        if (!Physics.Raycast(shins, heading, 1, PawnPhysics.SolidMask) && HasCeiling(shins + heading))
        {
            // Left over from the last slide, the flag would let this one be ended in the step that begins it.
            physics.canUncrouch = false;
            physics.SetSliding(true);
        }
    }
}
