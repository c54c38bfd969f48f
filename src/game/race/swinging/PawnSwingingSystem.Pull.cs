namespace Corvane.Game;

public sealed partial class PawnSwingingSystem
{
    private const float ShortSwingLength = 10;
    private const float ReelSpeed = 3;
    private const float LiftOffReelSpeed = 5;
    private const float ScrapingReelSpeed = 8;
    private const float ScrapingLift = 10;
    private const float PullAcceleration = 800;
    private const float PullDamping = 10;
    private const float ArrivalDistance = 1;

    /// <summary>
    /// How near a racer drawn level with a pull's anchor along the course has reached it: pulled in from the side, it swings
    /// past the anchor's side and back for a moment before it comes within the arrival distance.
    /// </summary>
    private const float LevelArrivalDistance = 3;
    private const float PerchSeconds = 0.2f;
    private const float GrabDelayAfterPerch = 0.5f;

    private Sequence? pullRopeSequence;

    /// <summary>Ends the running pull; a racer that had reached a jump point jumps off it.</summary>
    public void StopPullRopeSequence()
    {
        if (pullRopeSequence is null)
            return;

        pullRopeSequence.Stop();
        pullRopeSequence = null;
        pullingTowardsGrapple = false;
        rotateTowardsGrabPoint = true;
        physics.useGravity = true;
        if (jumpAfterEndingPull)
            RopePullJump();
    }

    public void RopePullJump()
    {
        PawnGraphics.PawnEffectTemplates effects = pawn.graphics.effects;
        jumpAfterEndingPull = false;
        physics.PlayJumpEffect(effects.poleJumpEffectType, effects.poleJump, grabAnchor.Position);
        pawn.graphics.GroundJump();
        pawn.audio.PlayAbility(pawn.audio.clips.jump);
        pawn.Object.Rotation = physics.pathRotation;

        // The launch is aimed down the course at what lies beyond the perch. A steer held over from the pull, with the finger
        // still down as it always is here, would carry the flight aside off a narrow landing; as after any jump, steering
        // starts again from straight ahead.
        physics.SnapYaw(0);
        physics.SuspendGroundSnap();
        rigidbody.Velocity = physics.AlongPath(GrapplePointJumpVelocity);
    }

    public void ClampToAnchor(Vector3 offset)
    {
        pawn.Object.Position = grabAnchor.Position + offset;
        pawn.Object.Rotation = physics.pathRotation;
    }

    /// <summary>Sets the length beyond which the rope pulls.</summary>
    public void SetRopeLength(float length)
    {
        ropeLength = length;
        springJoint?.MaxDistance = length;
    }

    private void StartPullRopeSequence(GrabPoint point, bool avoidGround)
    {
        StopPullRopeSequence();
        pullRopeSequence = pawn.Run(point switch
        {
            { type: GrabPoint.GrabPointType.SwingAround } => PullSwingRopeSequence(avoidGround),
            { jumpAfterPullingForward: true } => PullRopeTowardsJumpSequence(point),
            _ => PullRopeTowardsSequence(point),
        });
    }

    private IEnumerable<Wait> PullSwingRopeSequence(bool avoidGround)
    {
        bool Scraping() => avoidGround && physics.groundFound;

        var start = ropeLength;
        for (var t = 0f; t < 1 && !Scraping();)
        {
            t += Clock.Delta;
            SetRopeLength(Maths.Lerp(start, MAX_ROPE_LENGTH, Curves.smooth.Evaluate(t)));
            yield return Wait.Frame;
        }

        while (Scraping())
        {
            SetRopeLength(ropeLength - LiftOffReelSpeed * Clock.Delta);
            yield return Wait.Frame;
        }

        while (ropeLength > ShortSwingLength)
        {
            if (Scraping() && rigidbody.Velocity.Y < ScrapingLift)
                rigidbody.Velocity += Vec.Up * ScrapingLift;
            SetRopeLength(ropeLength - (Scraping() ? ScrapingReelSpeed : ReelSpeed) * Clock.Delta);
            yield return Wait.Frame;
        }

        StopPullRopeSequence();
    }

    private IEnumerable<Wait> PullRopeTowardsSequence(GrabPoint point)
    {
        var start = ropeLength;
        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta;
            SetRopeLength(Maths.Lerp(start, point.pullTowardsDistance, Curves.smooth.Evaluate(t)));
            yield return Wait.Frame;
        }

        for (var t = 0f; t < 1; t += Clock.Delta)
        {
            rigidbody.Velocity *= 1 - Clock.Delta;
            yield return Wait.Frame;
        }

        StopPullRopeSequence();
    }

    private IEnumerable<Wait> PullRopeTowardsJumpSequence(GrabPoint point)
    {
        Vector3 ToAnchor() => grabAnchor.Position - rigidbody.Position;

        Vector3 offset = point.pullTowardsDistance == 0 ? Vec.Up : -ToAnchor().Normalized() * point.pullTowardsDistance;
        pullingTowardsGrapple = true;
        springJoint?.MinDistance = 0;
        while (!Arrived(ToAnchor()))
        {
            rigidbody.Velocity += ToAnchor().Normalized() * PullAcceleration * Clock.StepLength;
            rigidbody.Velocity *= 1 - PullDamping * Clock.StepLength;
            yield return Wait.Step;
        }

        rotateTowardsGrabPoint = false;
        pawn.graphics.TogglePoleStance(true);
        jumpAfterEndingPull = true;
        rigidbody.IsKinematic = true;
        yield return Wait.For(autoGrappleJump ? WaitForAutoJump(offset) : WaitForManualJump(offset));

        StopSwinging(canceled: false);
        allowedSwingingTime = Clock.Time + GrabDelayAfterPerch;
    }

    /// <summary>
    /// Whether a pulled racer has reached the end of the wire. One pulled in from the side comes level with the anchor a little
    /// way off it, moving aside and back; letting go there would drop it with no speed along the course, so it is perched as
    /// if it had come right up to the anchor.
    /// </summary>
    private bool Arrived(Vector3 toAnchor) =>
        toAnchor.Length() <= ArrivalDistance
        || (toAnchor.Length() <= LevelArrivalDistance && Vector3.Dot(toAnchor, physics.AlongPath(Vec.Forward)) <= 0);

    private IEnumerable<Wait> WaitForAutoJump(Vector3 offset) => Perch(offset, PerchSeconds);

    private IEnumerable<Wait> WaitForManualJump(Vector3 offset) => Perch(offset, float.PositiveInfinity);

    private IEnumerable<Wait> Perch(Vector3 offset, float seconds)
    {
        for (var held = 0f; held < seconds && grabAnchor.ActiveInHierarchy;)
        {
            held += Clock.Delta;
            ClampToAnchor(offset);
            yield return Wait.Frame;
        }
    }
}
