namespace Corvane.Game;

public sealed partial class PawnSwingingSystem
{
    /// <summary>
    /// Where the racer would take each point that the search weighs on the current and the next piece, in reach and ahead,
    /// whether the camera shows it yet or not: the camera frames them so that a point is seen below the display while it may
    /// be taken. While the racer swings, only where it holds the rope, where the marker stays.
    /// </summary>
    public void GrabsAhead(List<Vector3> grabs)
    {
        grabs.Clear();
        if (swinging)
        {
            grabs.Add(grabAnchor.Position);
            return;
        }

        if (PatternVisibilityManager.instance.OrNull() is not { } course)
            return;

        Vector3 position = pawn.Object.Position;
        Vector3 forward = Forward;
        foreach (Pattern? pattern in (ReadOnlySpan<Pattern?>)[course.curPattern, course.nextPattern])
        {
            if (!pattern.Exists())
                continue;
            foreach (GrabPoint point in pattern.grabPoints)
            {
                if (!IsAhead(point))
                    continue;
                Vector3 grab = point.GetGrabPosition(position);
                if (grab.Y >= position.Y && IsInReach(grab - (position + forward * SearchLead), forward) && point.PawnCanAttachToPoint(pawn))
                    grabs.Add(grab);
            }
        }
    }

    /// <summary>Not the point last taken, not passed, and free to be taken by now.</summary>
    private bool IsAhead(GrabPoint point) => point != grabPoint && point.pathPosition >= physics.pathPosition && Clock.Time >= point.timeToGrab;
}
