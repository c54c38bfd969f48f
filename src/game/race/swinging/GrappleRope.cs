/*
 * Simulates and draws a rope as a chain of points joined by sticks. Shoot builds the chain and
 * starts two sequences: one carries ropeEndPoint to the target, the other raises
 * tensionMultiplier. UpdateRope moves the chain and pins its ends, and LayLine blends that loose
 * shape with a straight line, also between physics steps through OnPresent. A racer's rope reads
 * its anchor and length from the swinging system, a ghost's from ghostRopeEndPoint.
 */
namespace Corvane.Game;

/// <summary>The drawn rope of a racer or ghost: a loose chain that whips out and straightens as it takes the load.</summary>
public sealed class GrappleRope : Component
{
    private const float StartShare = 0.25f;
    private const float ShootSeconds = 0.1f;
    private const float SlackSeconds = 0.5f;
    private const float TensionSeconds = 0.5f;
    private const float StartStickLength = 0.5f;
    private const float Elasticity = 0.5f;
    private const float StickShare = 0.05f;

    public AudioGroup? grappleSound;
    public LineRenderer lineRenderer = null!;
    public int pointCount = 20;
    public Pawn? pawn;
    public PawnSkin? pawnSkin;
    public bool isGhostRope;
    public Vector3 ghostRopeEndPoint;
    public Vector3 ropeEndPoint;

    /// <summary>How far the drawn rope may straighten, 0 to 1.</summary>
    public float tensionMultiplier;

    private readonly List<VerletPoint> ropePoints = [];
    private readonly List<VerletStick> ropeSticks = [];
    private Sequence? shootSequence;
    private Sequence? tensionSequence;

    public bool visible { get; private set; }

    /// <summary>
    /// Null for a ghost, which makes Pulling false and sends Target and GetRopeLength to their
    /// fallbacks.
    /// </summary>
    private PawnSwingingSystem? Swing => isGhostRope ? null : pawn?.physics.swingingSystem;

    private bool Pulling => Swing is { pullingTowardsGrapple: true };

    /// <summary>
    /// Without a skin the rope starts at the pawn's object, and without a pawn at this component's
    /// own.
    /// </summary>
    private Vector3 Hand => pawnSkin.Exists() ? pawnSkin.GetGrapplePointPosition() : (pawn?.Object ?? Object).Position;

    private Vector3 Target => Swing?.grabAnchor.Position ?? ghostRopeEndPoint;

    public void Setup(Pawn pawn)
    {
        this.pawn = pawn;
        pawnSkin = pawn.graphics.currentPawnSkin;
        Hide();
    }

    public void Shoot()
    {
        // A second call is ignored until Hide has run, so a rope in use isn't rebuilt.
        if (visible)
            return;

        if (!pawnSkin.Exists() && !isGhostRope)
            pawnSkin = pawn?.graphics.currentPawnSkin;
        visible = true;
        // Must be set before UpdateRope, which pins the last point to it; the line's position
        // count must be set by then too, as LayLine writes each position.
        ropeEndPoint = Hand;
        ConstructRope();
        lineRenderer.PositionCount = pointCount;
        lineRenderer.Enabled = true;
        UpdateRope();
        if (!isGhostRope && grappleSound is not null)
            pawn?.audio.PlayAbility(grappleSound);

        // Hide leaves the sequences running, and ShootSequence has no end of its own, so the old
        // ones are stopped here or two would write the same fields.
        shootSequence?.Stop();
        tensionSequence?.Stop();
        shootSequence = Run(ShootSequence());
        // A racer being pulled in gets a taut rope sooner: the tension builds from the start
        // instead of after half a second.
        tensionSequence = Run(TensionSequence(Pulling ? 0 : SlackSeconds, TensionSeconds));
    }

    public void Hide()
    {
        visible = false;
        lineRenderer.Enabled = false;
    }

    public float GetRopeLength() => Swing?.ropeLength ?? Vector3.Distance(Hand, ghostRopeEndPoint);

    /// <summary>One physics step of the chain.</summary>
    public void UpdateRope()
    {
        if (!visible)
            return;

        var length = GetRopeLength();
        foreach (VerletPoint point in ropePoints)
            point.Update();
        foreach (VerletStick stick in ropeSticks)
        {
            // Sticks are kept far shorter than an even split: a rope of 20 with 20 points gives 20
            // / 20 * 0.05 = 0.05 each.
            stick.length = length / ropePoints.Count * StickShare;
            stick.Update();
        }

        // Done after the sticks, which may have moved both ends.
        ropePoints[0].SetPosition(Hand);
        ropePoints[^1].SetPosition(ropeEndPoint);
        LayLine();
    }

    // The hand moves on between steps, and the rope must not be seen to leave it.
    protected override void OnPresent()
    {
        if (visible)
            LayLine();
    }

    private void LayLine()
    {
        (Vector3 hand, float length) = (Hand, GetRopeLength());
        // Zero while the ends are within half the rope's length, one at the full length: for a
        // rope of 10, a gap of 7.5 gives 0.5.
        var tension = Pulling ? 1 : Maths.InverseLerp(length / 2, length, Vector3.Distance(hand, ropeEndPoint));
        Vector3 along = (ropeEndPoint - hand).Normalized();
        lineRenderer.SetPosition(0, hand);
        for (var i = 1; i < ropePoints.Count; i++)
        {
            // A fast racer overtakes its slack, which would then be drawn past it and across the camera.
            var overtaken = MathF.Max(0, Vector3.Dot(hand - ropePoints[i].position, along));
            Vector3 slack = ropePoints[i].position + along * overtaken;
            Vector3 straight = Vec.Lerp(hand, ropeEndPoint, i / (ropePoints.Count - 1f));
            lineRenderer.SetPosition(i, Vec.Lerp(slack, straight, tension * tensionMultiplier));
        }
    }

    private void ConstructRope()
    {
        (Vector3 hand, Vector3 target) = (Hand, Target);
        ropePoints.Clear();
        ropeSticks.Clear();
        for (var i = 0; i < pointCount; i++)
        {
            // The chain is laid over the first quarter of the way, where ShootSequence takes up.
            // pointCount has to be at least 2 for this division.
            ropePoints.Add(new VerletPoint(Vec.Lerp(hand, target, StartShare * i / (pointCount - 1))));
            if (i > 0)
                ropeSticks.Add(new VerletStick(ropePoints[i - 1], ropePoints[i], StartStickLength, Elasticity));
        }
    }

    private IEnumerable<Wait> ShootSequence()
    {
        // The end keeps to the target after it has arrived, since an anchor may move.
        for (var t = StartShare; ;)
        {
            // From 0.25, the end reaches the target after 0.75 * 0.1 = 0.075 seconds, and t goes
            // on growing after that.
            t += Clock.Delta / ShootSeconds;
            ropeEndPoint = Vec.Lerp(Hand, Target, t);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> TensionSequence(float delay, float duration)
    {
        // Held at zero through the delay, this keeps the rope loose however far it is stretched.
        tensionMultiplier = 0;
        yield return Wait.Seconds(delay);

        while (tensionMultiplier < 1)
        {
            tensionMultiplier += Clock.Delta / duration;
            yield return Wait.Frame;
        }

        // Forgets the finished sequence, so the next Shoot has none to stop.
        tensionSequence = null;
    }
}
