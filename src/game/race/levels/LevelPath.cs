namespace Corvane.Game;

/// <summary>
/// The race-track path: one spline through the path points of all pieces. Progress is a position along it, one unit to a segment.
/// </summary>
public sealed class LevelPath : Component
{
    public static LevelPath instance = null!;

    /// <summary>Takes world positions as its waypoints, so its object stays at the origin.</summary>
    public Spline path = null!;

    public void GeneratePathForAllPatterns() =>
        GeneratePath([.. LevelGenerator.instance.allPatterns.SelectMany(pattern => pattern.path)]);

    public void GeneratePath(IReadOnlyList<SceneObject> points)
    {
        if (points.Count == 0)
            throw new ArgumentException("A path needs at least one point", nameof(points));
        path.SetWaypoints(points.Select(point => point.Position));
    }

    /// <summary>The nearest position on the whole path.</summary>
    public float FindClosestPoint(Vector3 p, int stepsPerSegment) => FindClosestPoint(p, 0, -1, stepsPerSegment);

    /// <summary>The nearest position within a radius of segments either way; a negative radius means the whole path.</summary>
    public float FindClosestPoint(Vector3 p, int startSegment, int searchRadius, int stepsPerSegment) =>
        path.FindClosest(p, startSegment, searchRadius, stepsPerSegment);

    /// <inheritdoc cref="PathExt.FindClosestPathPosition"/>
    public float FindClosestPathPosition(Vector3 point, int startSegment, int searchRadius, int stepsPerSegment) =>
        PathExt.FindClosestPathPosition(point, startSegment, searchRadius, stepsPerSegment, path);

    public Vector3 EvaluatePosition(float pos) => path.PositionAt(pos);

    public Quaternion EvaluateOrientation(float pos) => path.OrientationAt(pos);

    public float GetMaxPos() => path.MaxPosition;

    protected override void OnCreate() => instance = this;
}
