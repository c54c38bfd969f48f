/*
 * Rewind prepares the waypoints and the counters, then Playback repeatedly picks a target, moves
 * there while t runs from 0 to 1, and rests. The opening round leads from the first waypoint to
 * itself and takes its own share of the timing. GetNextWaypoint must run before the time helpers,
 * which read the index and direction it leaves behind.
 */
namespace Corvane.Game;

/// <summary>
/// Carries its object along waypoints, one step at a time. A load is taken at the first and dropped at the last.
/// </summary>
public sealed class AnimatedMovement : AnimatedObject
{
    public List<SceneObject> waypoints = [];
    public LoopMode loopMode;
    public DurationUnit durationUnit = DurationUnit.Time;
    /// <summary>
    /// With Speed, this also decides whether the multiplier curve is read over one segment or over
    /// all waypoints.
    /// </summary>
    public DurationApplication durationApplication;
    public float speed = 1;
    public Curve speedMultiplierCurve = Curves.straight;
    public float time = 1;
    public Curve timeCurve = Curves.linear;
    public RangeF delayBeforeEachPoint;
    public bool useSpecialDelayAfterLastPoint;
    public RangeF delayAfterLastPoint;

    /// <summary>
    /// The waypoint being approached; -1 makes the first advance land on 0.
    /// </summary>
    private int lastWaypointIndex = -1;
    private int lastWaypointDirection = 1;
    private int completedWaypoints;
    private float pathTotalLength;

    /// <summary>How the mover goes on from its last waypoint.</summary>
    public enum LoopMode
    {
        /// <summary>Jumps from the last waypoint to the first.</summary>
        OneWay,

        /// <summary>Goes back the way it came.</summary>
        Sequential,

        /// <summary>Travels from the last waypoint to the first.</summary>
        LastThenFirst,
    }

    /// <summary>Whether the pace is given as a speed or as a time.</summary>
    public enum DurationUnit
    {
        Speed,
        Time,
    }

    /// <summary>What the given time is for.</summary>
    public enum DurationApplication
    {
        Segment,
        WholePath,
    }

    private bool IsPerSegment => durationApplication == DurationApplication.Segment;

    public override void Validate()
    {
        base.Validate();
        delayBeforeEachPoint = Ordered(delayBeforeEachPoint);
        delayAfterLastPoint = Ordered(delayAfterLastPoint);
    }

    protected override bool Rewind()
    {
        waypoints.RemoveAll(static waypoint => !waypoint.Exists());
        pathTotalLength = 0;
        for (int i = 1; i < waypoints.Count; i++)
            pathTotalLength += Vector3.Distance(waypoints[i - 1].Position, waypoints[i].Position);

        if (waypoints.Count > 0)
            Object.Position = waypoints[0].Position;
        Object.SmoothMotion = true;
        (completedWaypoints, lastWaypointIndex, lastWaypointDirection) = (0, -1, 1);
        return waypoints.Count > 1;
    }

    protected override IEnumerable<Wait> Playback()
    {
        for (SceneObject previous = waypoints[0]; IsPlaying; completedWaypoints++)
        {
            SceneObject next = GetNextWaypoint();
            bool isFirst = next == waypoints[0];
            bool isLast = next == waypoints[^1];
            if (canSpawn && previous == waypoints[0] && IsAheadOfPlayer)
                SpawnPhysicsObstacle();

            // The opening round also targets the first waypoint, but it is no return, so it is
            // left out of the jump.
            if (isFirst && loopMode == LoopMode.OneWay && completedWaypoints > 0)
            {
                Object.Position = next.Position;
                yield return Wait.Step;
            }
            else
            {
                if (completedWaypoints > 0 && delayBeforeEachPoint.GetRandom() is > 0 and var pause)
                    yield return Wait.Seconds(pause);
                // Waypoint positions are read at each step, so moving waypoints are followed,
                // while pathTotalLength stays as Rewind measured it. What t gains beyond 1 is not
                // carried into the next segment.
                for (float t = 0; t < 1;)
                {
                    Object.Position = Vec.Lerp(previous.Position, next.Position, CalculateCurvedTime(t));
                    t = CalculateMovementTime(t, Vector3.Distance(previous.Position, next.Position));
                    yield return Wait.Step;
                }
            }

            if (canSpawn && isLast)
                DropPhysicsObstacle();
            // In Sequential the first waypoint is a turning point too, so the special rest applies
            // at both ends, and after the opening round as well.
            bool isEnd = isLast || (isFirst && loopMode == LoopMode.Sequential);
            if (useSpecialDelayAfterLastPoint && isEnd && delayAfterLastPoint.GetRandom() is > 0 and var rest)
                yield return Wait.Seconds(rest);
            previous = next;
        }
    }

    private SceneObject GetNextWaypoint()
    {
        // Sequential turns round when the next index would leave the list: three waypoints give 0,
        // 1, 2, 1, 0, 1. The other modes wrap from 2 to 0.
        int next = lastWaypointIndex + lastWaypointDirection;
        if (loopMode == LoopMode.Sequential && (next < 0 || next >= waypoints.Count))
            lastWaypointDirection = -lastWaypointDirection;
        lastWaypointIndex = (lastWaypointIndex + lastWaypointDirection + waypoints.Count) % waypoints.Count;
        return waypoints[lastWaypointIndex];
    }

    /// <summary>
    /// Advances t by one step times a rate. Five waypoints and a time of 8 for the whole path give
    /// 4 / 8, so a segment takes 2 seconds whatever its length. A speed of 4 over a segment of 10
    /// gives 0.4, or 2.5 seconds, while the multiplier is 1.
    /// </summary>
    private float CalculateMovementTime(float t, float distance) => t + Clock.StepLength * (durationUnit, IsPerSegment) switch
    {
        (DurationUnit.Time, true) => 1 / time,
        (DurationUnit.Time, false) => (waypoints.Count - 1) / time,
        (_, true) => speed * speedMultiplierCurve.Evaluate(t) / distance,
        _ => speed * speedMultiplierCurve.Evaluate(GlobalTime(t)) / pathTotalLength,
    };

    private float CalculateCurvedTime(float t)
    {
        // The speed curve has already shaped the growth of t, so the position follows t directly.
        if (durationUnit == DurationUnit.Speed)
            return t;
        if (IsPerSegment)
            return timeCurve.Evaluate(t);
        // Scales the curve's value from the whole path back to this segment. With three waypoints,
        // target 1 and t = 0.5, GlobalTime is 0.5; a curve value of 0.6 then gives 0.6 * 3 - 1 =
        // 0.8 of the segment.
        return MirroredIfBackward(timeCurve.Evaluate(GlobalTime(t)) * waypoints.Count - lastWaypointIndex);
    }

    /// <summary>
    /// The index is that of the target, so with three waypoints the opening round covers 0 to 1/3
    /// and the next segment 1/3 to 2/3. On the way back t is mirrored, which makes the value fall.
    /// </summary>
    private float GlobalTime(float t) => (MirroredIfBackward(t) + lastWaypointIndex) / waypoints.Count;

    private float MirroredIfBackward(float t) => lastWaypointDirection < 0 ? 1 - t : t;
}
