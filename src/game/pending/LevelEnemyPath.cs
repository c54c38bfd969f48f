/*
 * The waypoint search gives null for any input and isAvailable starts false, so callers must cope
 * without a route.
 */
namespace Corvane.Game;

public sealed class LevelEnemyPath : Component
{
    public static LevelEnemyPath instance = null!;
    public bool isAvailable;
    public EnemyWaypoint? firstPatternStartPoint;
    public EnemyWaypoint? FindNextWaypointFromPrevious(EnemyWaypoint? a, EnemyWaypoint? b, Vector3 p) => null;
}
