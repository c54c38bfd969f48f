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

        var heading = pawn.isPlayer ? Rot.Euler(0, CameraSystem.instance.CamTransform.EulerAngles.Y, 0) : physics.pathRotation;
        Vector3 forward = heading.Rotate(Vec.Forward);
        if (course.curPattern.Exists())
            Search(course.curPattern, forward);
        if (nearestGrabPoint is null && course.nextPattern.Exists())
            Search(course.nextPattern, forward);
    }

    private void Search(Pattern pattern, Vector3 forward)
    {
        Vector3 position = pawn.Object.Position;
        var bestHeight = 0f;
        foreach (GrabPoint point in pattern.grabPoints)
        {
            if (point == grabPoint || point.pathPosition < physics.pathPosition || Clock.Time < point.timeToGrab)
                continue;

            Vector3 grab = point.GetGrabPosition(position);
            var qualifies = grab.Y >= position.Y
                && grab.Y > bestHeight
                && pawn.CanSeeGrabPoint(grab)
                && IsInReach(grab - (position + forward * SearchLead), forward)
                && point.PawnCanAttachToPoint(pawn)
                && HasClearLine(position, grab);
            if (!qualifies)
                continue;

            nearestGrabPoint = point;
            tempGrabPosition = grab;
            bestHeight = grab.Y;
        }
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
