namespace Corvane.Game;

public partial class Pattern
{
    /// <summary>The waypoints as authored, from Start to End.</summary>
    public List<EnemyWaypoint> oldEnemyWaypoints = [];

    /// <summary>The groups that the waypoints are authored in, the main group first.</summary>
    public List<EnemyWaypointGroup> enemyWaypointGroups = [];

    /// <summary>What is wrong with the waypoint groups, a line to each fault; empty when nothing is.</summary>
    public string ValidateEnemyWaypointGroups()
    {
        if (enemyWaypointGroups.Count == 0)
            return "Waypoint system is disabled for this pattern";

        List<EnemyWaypointGroup> groups = [.. enemyWaypointGroups.Where(group => group.Exists())];
        List<string> faults = [];
        if (groups.Count < enemyWaypointGroups.Count)
            faults.Add("Null elements found!");
        if (groups.Count(group => group.isMainGroup) != 1)
            faults.Add("One group must be marked as MainGroup");
        foreach (EnemyWaypoint.Side side in (EnemyWaypoint.Side[])[EnemyWaypoint.Side.Start, EnemyWaypoint.Side.End])
        {
            if (groups.Count(group => group.Find(side) is not null) != 1)
                faults.Add($"There should be one {side} point");
        }

        return string.Join('\n', faults);
    }

    /// <summary>Gathers the waypoints below the child "EnemyWaypoints", with those named Start and End at the two ends.</summary>
    public void FetchEnemyWaypoints()
    {
        if (Object.Find("EnemyWaypoints") is not { } holder)
            return;

        List<EnemyWaypoint> found = Gather();
        if (found.Find(point => point.Object.Name.StartsWith("Start", StringComparison.Ordinal)) is { } start)
            start.Object.SiblingIndex = 0;
        if (found.Find(point => point.Object.Name.StartsWith("End", StringComparison.Ordinal)) is { } end)
            end.Object.SiblingIndex = end.Object.Parent!.Children.Count - 1;
        oldEnemyWaypoints = Gather();

        List<EnemyWaypoint> Gather() => [.. holder.GetAllInChildren<EnemyWaypoint>(true).Where(point => point.Object.Active)];
    }

    public void FetchEnemyWaypointGroups() => enemyWaypointGroups =
        [.. Object.GetAllInChildren<EnemyWaypointGroup>(true).Where(group => group.Object.Active)
            .OrderBy(group => !group.isMainGroup)];
}
