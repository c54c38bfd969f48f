namespace Corvane.Game;

/// <summary>
/// One piece's share of the opponents' route, with the line along which progress through the piece is measured.
/// </summary>
public sealed class PatternPath(Pattern pattern)
{
    /// <summary>The share of the start-to-end distance by which the guide line reaches beyond either end.</summary>
    private const float Overhang = 0.5f;

    public Pattern pattern { get; } = pattern;

    public List<EnemyWaypoint> enemyWaypoints => pattern.enemyWaypoints;

    public PatternPath? nextPatternPath { get; set; }

    /// <summary>Whether this is the route's first piece, where every opponent starts.</summary>
    public bool isFirstPattern { get; set; }

    public EnemyWaypoint start { get; private set; } = null!;

    /// <summary>The next piece's first waypoint, or this piece's last where no piece follows.</summary>
    public EnemyWaypoint end { get; private set; } = null!;

    public float startEndDistance { get; private set; }

    /// <summary>Where the guide line begins: half the start-to-end distance before <see cref="start"/>.</summary>
    public Vector3 nearestLinePoint1 { get; private set; }

    /// <summary>The unit direction of the guide line.</summary>
    public Vector3 nearestLinePatternHeading { get; private set; }

    /// <summary>The length of the guide line, twice the start-to-end distance.</summary>
    public float nearestLinePatternMagnitudeMax { get; private set; }

    /// <summary>Must run after the previous piece's, so that the first waypoint knows what leads to it.</summary>
    public void CacheValues()
    {
        start = enemyWaypoints[0];
        EnemyWaypoint last = enemyWaypoints[^1];
        end = last.nextPoints.Count > 0 ? last.nextPoints[0] : last;
        CacheGuideLine(start.Object.Position, end.Object.Position);
        LinkBackwards(start);
        foreach (EnemyWaypoint point in enemyWaypoints)
        {
            point.patternPath = this;
            point.CacheValues();
        }

        LevelEnemyPath.SortEnemyWaypoints(enemyWaypoints, start, last, rename: true);
    }

    /// <summary>The nearest point on the guide line.</summary>
    public Vector3 NearestLinePointInPattern(Vector3 position) => nearestLinePoint1 + nearestLinePatternHeading
        * Math.Clamp(Vector3.Dot(nearestLinePatternHeading, position - nearestLinePoint1), 0, nearestLinePatternMagnitudeMax);

    /// <summary>0 at <see cref="start"/> and 1 at <see cref="end"/>; from -0.5 to 1.5 over the guide line.</summary>
    public float NormalizedPositionInPattern(Vector3 position) => MathExt.InverseLerpUnclamped(
        start.Object.Position, end.Object.Position, NearestLinePointInPattern(position));

    private void CacheGuideLine(Vector3 from, Vector3 to)
    {
        startEndDistance = Vector3.Distance(from, to);
        Vector3 overhang = (to - from) * Overhang;
        nearestLinePoint1 = from - overhang;
        Vector3 line = to + overhang - nearestLinePoint1;
        nearestLinePatternMagnitudeMax = line.Length();
        nearestLinePatternHeading = nearestLinePatternMagnitudeMax > 0 ? line / nearestLinePatternMagnitudeMax : Vector3.Zero;
    }

    private void LinkBackwards(EnemyWaypoint from)
    {
        foreach (EnemyWaypoint next in from.nextPoints)
        {
            if (next.prevPoints.AddIfNotContains(from) && next != end)
                LinkBackwards(next);
        }
    }
}
