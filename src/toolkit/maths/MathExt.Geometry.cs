namespace Corvane.Toolkit;

public static partial class MathExt
{
    private const float DegenerateLengthSquared = 1e-7f;

    /// <summary>A point of the quadratic curve from <paramref name="s"/> to <paramref name="e"/>, pulled towards p.</summary>
    public static Vector3 LerpBezier(Vector3 s, Vector3 e, Vector3 p, float t) =>
        (1 - t) * (1 - t) * s + 2 * (1 - t) * t * p + t * t * e;

    /// <summary>A point along a polyline, on which each point has an equal share of <paramref name="t"/>.</summary>
    public static Vector3 LerpMultiple(Vector3[]? points, float t)
    {
        if (points.IsNullOrEmpty())
            throw new ArgumentException("Vectors input must have at least one value");
        float place = Maths.Clamp01(t) * points.Length;
        int index = Math.Min((int)place, points.Length - 1);
        return Vec.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }

    /// <summary>Where the value's projection lies from a (0) to b (1); 0 when they coincide.</summary>
    public static float InverseLerpUnclamped(Vector3 a, Vector3 b, Vector3 value)
    {
        float lengthSquared = (b - a).LengthSquared();
        return lengthSquared > 0 ? Vector3.Dot(value - a, b - a) / lengthSquared : 0;
    }

    public static float InverseLerpUnclamped(Vector2 a, Vector2 b, Vector2 value) =>
        InverseLerpUnclamped(new Vector3(a, 0), new Vector3(b, 0), new Vector3(value, 0));

    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) => Maths.Clamp01(InverseLerpUnclamped(a, b, value));

    public static float InverseLerp(Vector2 a, Vector2 b, Vector2 value) => Maths.Clamp01(InverseLerpUnclamped(a, b, value));

    public static float Vector2AngleInRad(Vector2 v) => MathF.Atan2(v.Y, v.X);

    public static float Vector2AngleInRad(Vector2 vec1, Vector2 vec2) => Vector2AngleInRad(vec2 - vec1);

    public static float Vector2AngleInDeg(Vector2 v) => float.RadiansToDegrees(Vector2AngleInRad(v));

    public static float Vector2AngleInDeg(Vector2 vec1, Vector2 vec2) => Vector2AngleInDeg(vec2 - vec1);

    /// <summary>Turns the vector counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public static Vector2 RotateVector2(Vector2 v, float degrees) => v.Rotate(degrees);

    public static Vector2 RadianToVector2(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    public static Vector2 DegreeToVector2(float degrees) => RadianToVector2(float.DegreesToRadians(degrees));

    /// <summary>The distance from a point to a segment.</summary>
    public static float LineDistance(Vector3 point, Vector3 edge1, Vector3 edge2) =>
        Vector3.Distance(point, NearestLinePoint(edge1, edge2, point));

    /// <summary>The x and y of a position's projection on a line.</summary>
    public static Vector2 NearestInfiniteLinePoint(Vector3 linePosition, Vector3 lineDirection, Vector3 position)
    {
        Vector3 direction = lineDirection.Normalized();
        Vector3 nearest = linePosition + direction * Vector3.Dot(position - linePosition, direction);
        return new Vector2(nearest.X, nearest.Y);
    }

    /// <summary>The point of a segment nearest to a position.</summary>
    public static Vector3 NearestLinePoint(Vector3 point1, Vector3 point2, Vector3 position) =>
        Vector3.Lerp(point1, point2, InverseLerp(point1, point2, position));

    public static Vector2 AverageVector(Vector2[] points) =>
        points.Aggregate(Vector2.Zero, Vector2.Add) / Math.Max(1, points.Length);

    public static Vector3 AverageVector(Vector3[] points) =>
        points.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(1, points.Length);

    public static Vector3 AveragePosition(SceneObject[] objects) =>
        AverageVector(Array.ConvertAll(objects, item => item.Position));

    /// <summary>Whether an axis-aligned box touches what a camera sees.</summary>
    public static bool IsInsideFrustum(Vector3 pos, Vector3 boundSize, Camera camera)
    {
        Plane Side(Vector3 inwards, float depth = 0) => new(
            camera.Object.Rotation.Rotate(inwards),
            depth - Vector3.Dot(camera.Object.Rotation.Rotate(inwards), camera.Object.Position));

        Vector2 half = camera.HalfExtent;
        return IsInsideFrustum(pos, boundSize,
        [
            Side(Vec.Forward, -camera.NearClip), Side(-Vec.Forward, camera.FarClip),
            Side(new(1, 0, half.X)), Side(new(-1, 0, half.X)), Side(new(0, 1, half.Y)), Side(new(0, -1, half.Y)),
        ]);
    }

    /// <summary>Whether an axis-aligned box touches the volume inside planes whose normals point inwards.</summary>
    public static bool IsInsideFrustum(Vector3 pos, Vector3 boundSize, ReadOnlySpan<Plane> planes)
    {
        foreach (Plane plane in planes)
        {
            if (Plane.DotCoordinate(plane, pos) + Vector3.Dot(Vector3.Abs(plane.Normal), boundSize / 2) < 0)
                return false;
        }

        return true;
    }

    /// <summary>Where the line through two points, or only the segment between them, meets a circle.</summary>
    public static (int Count, Vector2 First, Vector2 Second) GetCircleLineIntersections(
        Vector2 center, float radius, Vector2 p1, Vector2 p2, bool infinite)
    {
        Vector2 along = p2 - p1;
        float a = along.LengthSquared();
        float b = 2 * Vector2.Dot(along, p1 - center);
        float discriminant = b * b - 4 * a * (Vector2.DistanceSquared(p1, center) - radius * radius);
        if (a <= DegenerateLengthSquared || discriminant < 0)
            return default;

        float first = (-b + MathF.Sqrt(discriminant)) / (2 * a);
        float second = (-b - MathF.Sqrt(discriminant)) / (2 * a);
        bool missesSegment = !infinite && first is < 0 or > 1 && second is < 0 or > 1;
        return (missesSegment ? 0 : discriminant == 0 ? 1 : 2, p1 + along * first, p1 + along * second);
    }
}
