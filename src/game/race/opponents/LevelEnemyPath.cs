namespace Corvane.Game;

/// <summary>The opponents' route: the waypoints of all pieces, chained into one graph with forks.</summary>
public sealed class LevelEnemyPath : Component
{
    public static LevelEnemyPath instance = null!;

    private readonly Queue<EnemyWaypoint> waypointSearchQueue = new();
    private readonly HashSet<EnemyWaypoint> waypointSearchCheckedFullConnectors = [];

    public List<PatternPath> fullPath { get; } = [];

    /// <summary>Without a route, opponents follow the race-track path.</summary>
    public bool isAvailable => fullPath.Count > 0;

    /// <summary>Where every opponent's route begins.</summary>
    public EnemyWaypoint? firstPatternStartPoint => isAvailable ? fullPath[0].start : null;

    /// <summary>Fills a piece's list with its active waypoints, the Start first and the End last.</summary>
    public static void GeneratePatternWaypoints(Pattern pattern)
    {
        List<EnemyWaypoint> points = pattern.enemyWaypoints;
        points.Clear();
        points.AddRange(pattern.Object.GetAllInChildren<EnemyWaypoint>(includeInactive: false));
        EnemyWaypoint? start = points.Find(point => point.side == EnemyWaypoint.Side.Start);
        PutAtEnds(points, start, points.Find(point => point.side == EnemyWaypoint.Side.End));
    }

    /// <summary>
    /// Orders waypoints along their piece; those within a unit of each other, as on a wall, go from low to high.
    /// </summary>
    public static void SortEnemyWaypoints(
        List<EnemyWaypoint> enemyWaypoints, EnemyWaypoint? startPoint, EnemyWaypoint? endPoint, bool rename)
    {
        bool hasEnds = startPoint is not null && endPoint is not null;
        float span = hasEnds ? Vector3.Distance(startPoint!.position, endPoint!.position) : 1;
        List<List<EnemyWaypoint>> clusters = [];
        foreach (EnemyWaypoint point in enemyWaypoints)
        {
            bool Beside(EnemyWaypoint other) => IsAbreast(other, point.normalizedPositionInPattern, span);
            (clusters.Find(cluster => cluster.Exists(Beside)) ?? clusters.AddReturn([])).Add(point);
        }

        enemyWaypoints.Clear();
        enemyWaypoints.AddRange(clusters
            .OrderBy(cluster => cluster[0].normalizedPositionInPattern)
            .SelectMany(cluster => cluster.OrderBy(point => point.position.Y)));
        if (hasEnds)
            PutAtEnds(enemyWaypoints, startPoint, endPoint);
        for (int i = 0; rename && i < enemyWaypoints.Count; i++)
            enemyWaypoints[i].Object.Name += $" ({i + 1})";
    }

    /// <summary>Whether a waypoint is still ahead of a racer: further along the piece or, when abreast, not below.</summary>
    public static bool IsWaypointReachableByPosition(
        EnemyWaypoint checkWaypoint, float normalizedPositionInPattern, Vector3 currentPosition) =>
        IsAbreast(checkWaypoint, normalizedPositionInPattern, 1)
            ? currentPosition.Y <= checkWaypoint.position.Y
            : normalizedPositionInPattern <= checkWaypoint.normalizedPositionInPattern;

    public void GenerateForAllPatterns() => Generate(LevelGenerator.instance.allPatterns);

    /// <summary>Builds the route through the given pieces, passing over those with fewer than two waypoints.</summary>
    public void Generate(List<Pattern> patterns)
    {
        fullPath.Clear();
        patterns.ForEach(GeneratePatternWaypoints);
        fullPath.AddRange(
            patterns.Where(pattern => pattern.enemyWaypoints.Count > 1).Select(pattern => new PatternPath(pattern)));
        for (int i = 0; i < fullPath.Count; i++)
        {
            PatternPath path = fullPath[i];
            path.isFirstPattern = i == 0;
            path.enemyWaypoints[0].isStartPoint = true;
            path.enemyWaypoints[^1].isEndPoint = true;
            if (i + 1 < fullPath.Count)
            {
                path.nextPatternPath = fullPath[i + 1];
                path.enemyWaypoints[^1].nextPoints = [fullPath[i + 1].enemyWaypoints[0]];
            }

            path.CacheValues();
        }
    }

    /// <summary>The waypoint that a racer should head for, given its last target and the branch it drew there.</summary>
    public EnemyWaypoint? FindNextWaypointFromPrevious(
        EnemyWaypoint? previousWaypoint, EnemyWaypoint? nextPreferredWaypoint, Vector3 currentPosition)
    {
        if (firstPatternStartPoint is not { } first)
            return null;

        EnemyWaypoint previous = previousWaypoint ?? first;
        for (PatternPath? path = previous.patternPath; path is not null; path = path.nextPatternPath)
        {
            float t = path.NormalizedPositionInPattern(currentPosition);
            if (t is >= 0 and < 1 && SearchInPattern(path, previous, nextPreferredWaypoint, t, currentPosition) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Whether a waypoint lies on some route that passes the source.</summary>
    public bool IsWaypointReachableFromSource(EnemyWaypoint checkWaypoint, EnemyWaypoint sourceWaypoint) =>
        checkWaypoint == sourceWaypoint || DoBreadthSearch(checkWaypoint, sourceWaypoint);

    protected override void OnCreate() => instance = this;

    // Within one world unit along the piece. A waypoint that is being authored has no route yet to give the piece's length.
    private static bool IsAbreast(EnemyWaypoint point, float normalizedPosition, float lengthWithoutRoute) =>
        MathF.Abs(point.normalizedPositionInPattern - normalizedPosition)
        <= 1 / (point.patternPath?.startEndDistance ?? lengthWithoutRoute);

    private static void PutAtEnds(List<EnemyWaypoint> points, EnemyWaypoint? first, EnemyWaypoint? last)
    {
        if (first is not null && points.Remove(first))
            points.Insert(0, first);
        if (last is not null && points.Remove(last))
            points.Add(last);
    }

    /// <summary>The first of the piece's waypoints, in route order, that is ahead and follows from the previous one.</summary>
    private EnemyWaypoint? SearchInPattern(
        PatternPath path, EnemyWaypoint previous, EnemyWaypoint? nextPreferredWaypoint, float t, Vector3 currentPosition)
    {
        foreach (EnemyWaypoint candidate in path.enemyWaypoints)
        {
            if (CheckWaypoint(candidate, previous, t, currentPosition))
                return candidate;
            if (candidate == previous && nextPreferredWaypoint is { } preferred && candidate.nextPoints.Contains(preferred)
                && CheckWaypoint(preferred, previous, t, currentPosition))
            {
                return preferred;
            }
        }

        return null;
    }

    /// <summary>Searches back from a waypoint for the source, passing each waypoint with a single way in only once.</summary>
    private bool DoBreadthSearch(EnemyWaypoint checkWaypoint, EnemyWaypoint sourceWaypoint)
    {
        waypointSearchQueue.Clear();
        waypointSearchCheckedFullConnectors.Clear();
        waypointSearchQueue.Enqueue(checkWaypoint);
        while (waypointSearchQueue.TryDequeue(out EnemyWaypoint? point))
        {
            if (point != checkWaypoint && point == sourceWaypoint)
                return true;

            foreach (EnemyWaypoint before in point.prevPoints)
            {
                if (!before.isFullConnector || waypointSearchCheckedFullConnectors.Add(before))
                    waypointSearchQueue.Enqueue(before);
            }
        }

        return false;
    }

    private bool CheckWaypoint(EnemyWaypoint point, EnemyWaypoint previous, float normalizedPosition, Vector3 position) =>
        point != firstPatternStartPoint
        && IsWaypointReachableByPosition(point, normalizedPosition, position)
        && IsWaypointReachableFromSource(point, previous);
}
