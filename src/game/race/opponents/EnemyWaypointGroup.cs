namespace Corvane.Game;

/// <summary>Groups a piece's waypoints for authoring. It plays no part in a race.</summary>
public sealed class EnemyWaypointGroup : Component
{
    public List<EnemyWaypoint> enemyWaypoints = [];

    /// <summary>The main group holds the piece's Start and End.</summary>
    public bool isMainGroup;

    /// <summary>Gathers this group's active waypoints and, between a Start and an End, puts them in route order.</summary>
    public void FetchEnemyWaypoints()
    {
        enemyWaypoints = [.. Object.GetAllInChildren<EnemyWaypoint>(includeInactive: true).Where(Owns)];
        enemyWaypoints.ForEach(point => point.Tidy());
        if (!isMainGroup || Find(EnemyWaypoint.Side.Start) is not { } start || Find(EnemyWaypoint.Side.End) is not { } end)
            return;

        enemyWaypoints.ForEach(point => point.CalculateNormalizedPositionInPattern(start.Object.Position, end.Object.Position));
        LevelEnemyPath.SortEnemyWaypoints(enemyWaypoints, start, end, rename: false);
        foreach (EnemyWaypoint point in enemyWaypoints)
            point.Object.SiblingIndex = point.Object.Parent!.Children.Count - 1;
    }

    /// <summary>What is wrong with the group, a line to each fault; empty when nothing is.</summary>
    public string ValidateEnemyWaypoints()
    {
        List<string> faults = [];
        if (enemyWaypoints.Exists(point => !point.Exists()))
            faults.Add("Null points found!");
        if (isMainGroup && Find(EnemyWaypoint.Side.Start) is null)
            faults.Add("Start point not found!");
        return string.Join('\n', faults);
    }

    internal EnemyWaypoint? Find(EnemyWaypoint.Side side) => enemyWaypoints.Find(point => point.Exists() && point.side == side);

    private bool Owns(EnemyWaypoint point) => point.Object.Active && point.Object.GetInParent<EnemyWaypointGroup>() == this;
}
