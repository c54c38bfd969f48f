namespace Corvane.Game;

/// <summary>A node of the opponents' route. The links between waypoints form no cycle.</summary>
public sealed class EnemyWaypoint : Component
{
    /// <summary>A waypoint's role in its piece.</summary>
    public enum Side
    {
        Inner,
        Start,
        End,
    }

    /// <summary>The waypoints that may follow. The route links a piece's last waypoint to the next piece itself.</summary>
    public List<EnemyWaypoint> nextPoints = [];
    public Side side;

    /// <summary>How often each of <see cref="nextPoints"/> has been handed out, to any opponent.</summary>
    private int[] nextPointRequestCounts = [];

    public PatternPath? patternPath { get; internal set; }

    public List<EnemyWaypoint> prevPoints { get; } = [];

    public bool isStartPoint { get; internal set; }

    public bool isEndPoint { get; internal set; }

    /// <summary>A backward search needs to pass this waypoint only once.</summary>
    public bool isFullConnector { get; private set; }

    /// <summary>0 at its piece's first waypoint, 1 at the next piece's.</summary>
    public float normalizedPositionInPattern { get; private set; } = float.NaN;

    /// <summary>The world position, noted when the route is built.</summary>
    public Vector3 position { get; private set; } = new(float.NaN);

    public void CacheValues()
    {
        PatternPath path = patternPath ?? throw new InvalidOperationException("The waypoint belongs to no route yet");
        CalculateNormalizedPositionInPattern(path.start.Object.Position, path.end.Object.Position);
        nextPointRequestCounts = new int[nextPoints.Count];
        isFullConnector = prevPoints.Count < 2 || isStartPoint;
    }

    public void CalculateNormalizedPositionInPattern(Vector3 startPoint, Vector3 endPoint)
    {
        position = Object.Position;
        normalizedPositionInPattern = MathExt.InverseLerp(startPoint, endPoint, position);
    }

    /// <summary>One of the branches handed out least often so far, so that opponents spread evenly over a fork.</summary>
    public EnemyWaypoint? GetDistributedRandomNextPoint()
    {
        if (nextPointRequestCounts.Length == 0)
            return null;

        int least = nextPointRequestCounts.Min();
        int skip = Rng.Shared.Range(0, nextPointRequestCounts.AsSpan().Count(least));
        int index = 0;
        while (nextPointRequestCounts[index] != least || skip-- > 0)
            index++;
        nextPointRequestCounts[index]++;
        return nextPoints[index];
    }

    /// <summary>
    /// Tidies an authored waypoint: no link to itself, none from an End, and the two ends named for what they are.
    /// </summary>
    public void Tidy()
    {
        nextPoints.RemoveAll(next => next == this || side == Side.End);
        if (side != Side.Inner)
            Object.Name = side.ToString();
    }
}
