namespace Corvane.Game;

public sealed partial class PawnSwingingSystem
{
    private const float ReachOnFoot = 50;

    /// <summary>The search looks from this far ahead of the racer, so that a point about to be passed is left alone.</summary>
    private const float SearchLead = 5;

    /// <summary>The cosine of the widest horizontal angle at which a point still counts as ahead.</summary>
    private const float MinAlignment = 0.9f;

    /// <summary>Chooses the highest point in reach on the current piece of the course, or else on the next.</summary>
    public void DetectGrapplePoints()
    {
        nearestGrabPoint = null;
        if (PatternVisibilityManager.instance.OrNull() is not { } course)
            return;

        Vector3 forward = Forward;
        if (course.curPattern.Exists())
            Search(course.curPattern, forward);
        if (nearestGrabPoint is null && course.nextPattern.Exists())
            Search(course.nextPattern, forward);
    }

    /// <summary>
    /// Whether the search would still find the point in reach, ahead, seen and unobstructed were the racer moved by the given
    /// offset and the camera by the other. A caller that cannot tell where the camera will be leaves it where it is.
    /// </summary>
    public bool WouldReachAfter(GrabPoint point, Vector3 offset, Vector3 eyeOffset = default) =>
        Reaches(point, pawn.Object.Position + offset, Forward, out _, eyeOffset: eyeOffset);

    /// <summary>For the player, the way the camera looks; for opponents, the way the path runs.</summary>
    private Vector3 Forward =>
        (pawn.isPlayer ? Rot.Euler(0, CameraSystem.instance.CamTransform.EulerAngles.Y, 0) : physics.pathRotation).Rotate(Vec.Forward);

    private void Search(Pattern pattern, Vector3 forward)
    {
        Vector3 position = pawn.Object.Position;
        var bestHeight = 0f;
        foreach (GrabPoint point in pattern.grabPoints)
        {
            if (!IsAhead(point))
                continue;
            if (!Reaches(point, position, forward, out Vector3 grab, above: bestHeight))
                continue;

            nearestGrabPoint = point;
            tempGrabPosition = grab;
            bestHeight = grab.Y;
        }
    }

    /// <summary>The tests of the search that depend on where the racer is.</summary>
    /// <remarks>A point seen from a camera moved by some offset is seen where the point moved back by it is seen from the camera.</remarks>
    private bool Reaches(GrabPoint point, Vector3 position, Vector3 forward, out Vector3 grab, float above = 0, Vector3 eyeOffset = default)
    {
        grab = point.GetGrabPosition(position);
        return grab.Y >= position.Y
            && grab.Y > above
            && pawn.CanSeeGrabPoint(grab - eyeOffset)
            && IsInReach(grab - (position + forward * SearchLead), forward)
            && point.PawnCanAttachToPoint(pawn)
            && HasClearLine(position, grab);
    }

    private bool IsInReach(Vector3 offset, Vector3 forward)
    {
        Vector3 level = offset with { Y = 0 };
        var reach = pawn.mountableSystem.currentMountable?.grappleReachDistance ?? ReachOnFoot;
        return level.Length() <= reach && Vector3.Dot(forward, level.Normalized()) > MinAlignment;
    }

    private static bool HasClearLine(Vector3 from, Vector3 to) =>
        !Physics.Raycast(from, (to - from).Normalized(), Vector3.Distance(from, to), PawnPhysics.SolidMask);
}
