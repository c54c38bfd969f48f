/*
 * Asking for a next point gives null, so callers must check.
 */
namespace Corvane.Game;

public sealed class EnemyWaypoint : Component
{
    public Vector3 position;
    public EnemyWaypoint? GetDistributedRandomNextPoint() => null;
}
