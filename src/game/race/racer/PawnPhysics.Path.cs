/*
 * Maintains the path frame, the moving origin against which a racer's sideways drift and forward
 * speed are measured. StepPathFrame refreshes it from the level path or, for an enemy with a
 * usable route, from the line between two waypoints. The refresh leaves pathRotation,
 * localPathPosition and localPathVelocity for the rest of the physics step. KeepOnTrack then uses
 * the sideways offset to push a stray racer back. The search starts from the last segment, so a
 * racer that was moved far needs RefreshPathPosition first.
 */
namespace Corvane.Game;

public partial class PawnPhysics
{
    private const int WholePathSamples = 10;
    private const int PlayerPathSamples = 4;
    private const int EnemyPathSamples = 1;
    private const float TrackSpring = 40;

    public int previousSegmentIndex;
    public EnemyWaypoint? prevWaypoint;
    public EnemyWaypoint? nextWaypoint;
    public EnemyWaypoint? nextPreferredWaypoint;
    public bool isUsingEnemyWaypoints;
    /// <summary>
    /// Racing time of an enemy, counted up to about TrackWidthFullTimeMultiplier; it widens or
    /// narrows TrackWidth gradually from the default to the waypoint width.
    /// </summary>
    public float trackWidthTime;

    private int fixedUpdateCounter;

    /// <summary>How far the racer may stray sideways from its path frame before it is pushed back.</summary>
    public float TrackWidth => isUsingEnemyWaypoints
        ? Maths.Lerp(
            DEFAULT_TRACK_WIDTH,
            ENEMY_WAYPOINT_TRACK_WIDTH,
            Curves.easeIn.Evaluate(trackWidthTime / TrackWidthFullTimeMultiplier))
        : DEFAULT_TRACK_WIDTH;

    /// <summary>Finds the racer on the whole path; the step only ever searches a little way ahead.</summary>
    public void RefreshPathPosition()
    {
        pathPosition = LevelPath.instance.FindClosestPoint(pawn.Object.Position, 0, -1, WholePathSamples);
        previousSegmentIndex = (int)pathPosition;
    }

    private void StepPathFrame(Vector3 position)
    {
        // The frame is refreshed on every second call; in between, the local position and velocity
        // stay those of the step before.
        if (fixedUpdateCounter++ % 2 == 0)
            RefreshPathFrame(position);
        if (pawn.isEnemy && Racing && trackWidthTime < TrackWidthFullTimeMultiplier)
            trackWidthTime += Clock.StepLength;
    }

    private void RefreshPathFrame(Vector3 position)
    {
        LevelPath path = LevelPath.instance;
        var samples = pawn.isPlayer ? PlayerPathSamples : EnemyPathSamples;
        // Height is dropped from the search point, so a jump does not shift the racer along the
        // path.
        pathPosition = path.FindClosestPathPosition(position with { Y = 0 }, previousSegmentIndex, 1, samples);
        previousSegmentIndex = (int)pathPosition;

        isUsingEnemyWaypoints = pawn.isEnemy && FollowWaypoints(position);
        if (!isUsingEnemyWaypoints)
        {
            pathSpace.Position = path.EvaluatePosition(pathPosition);
            pathSpace.Rotation = path.EvaluateOrientation(pathPosition);
        }

        // Only the heading is kept, so that pushes made along the path stay level where the path
        // itself climbs or banks.
        pathRotation = Rot.Euler(0, pathSpace.EulerAngles.Y, 0);
        localPathPosition = pathSpace.PointToLocal(pawn.Object.Position);
        localPathVelocity = pathSpace.DirectionToLocal(rigidbody.Velocity);
    }

    /// <summary>Places the path frame on the opponent's current leg; false when it has none.</summary>
    private bool FollowWaypoints(Vector3 position)
    {
        if (LevelEnemyPath.instance.OrNull() is not { isAvailable: true } route)
            return false;

        if (!prevWaypoint.Exists())
        {
            prevWaypoint = route.firstPatternStartPoint;
            nextPreferredWaypoint = prevWaypoint?.GetDistributedRandomNextPoint();
        }

        // When the route moves on from B to C, B becomes the start of the leg, C its end, and the
        // preferred point after C is drawn once. On the first leg there is no passed point, so the
        // pattern's start point stays in place.
        EnemyWaypoint? passed = nextWaypoint;
        nextWaypoint = route.FindNextWaypointFromPrevious(passed, nextPreferredWaypoint, position);
        if (nextWaypoint is null)
            return false;

        if (nextWaypoint != passed)
        {
            prevWaypoint = passed ?? prevWaypoint;
            nextPreferredWaypoint = nextWaypoint.GetDistributedRandomNextPoint();
        }

        if (prevWaypoint is null)
            return false;

        pathSpace.Position = MathExt.NearestLinePoint(prevWaypoint.position, nextWaypoint.position, position);
        // On a wall the frame faces as the climb does, since the line between the waypoints need
        // not point into the wall.
        pathSpace.Rotation = stateBehaviour is ClimbingState climbing
            ? climbing.wallRotation
            : QuaternionExt.LookAt(prevWaypoint.position, nextWaypoint.position);
        return true;
    }

    private void KeepOnTrack()
    {
        // Only the part beyond the track width counts: 0.5 too far, with a step of 0.02 seconds,
        // takes 0.5 * 40 * 0.02 = 0.4 off the outward speed. On waypoints the change per step is
        // capped.
        var excess = MathF.Abs(localPathPosition.X) - TrackWidth;
        if (excess <= 0 || stateBehaviour is ClimbingState)
            return;

        var correction = excess * TrackSpring * Clock.StepLength;
        if (isUsingEnemyWaypoints)
            correction = MathF.Min(correction, ENEMY_WAYPOINT_WIDTH_ALIGNMENT_MAX_VELOCITY);
        rigidbody.Velocity -= AlongPath(MathF.Sign(localPathPosition.X) * correction, 0, 0);
    }
}
