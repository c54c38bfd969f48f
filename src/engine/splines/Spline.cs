namespace Corvane.Engine;

/// <summary>
/// A smooth open curve through waypoints that are local to its object. Waypoint i lies at position i, and positions beyond
/// either end are clamped.
/// </summary>
public sealed class Spline : Component
{
    private const int SamplesPerSegment = 20;
    private const int SearchPasses = 3;

    [Copied]
    private Vector3[] waypoints = [];

    private Vector3[]? tangents;
    private float[]? distances;

    public float MaxPosition => Math.Max(0, waypoints.Length - 1);

    /// <summary>The length along the curve, in the object's own units.</summary>
    public float Length => Distances[^1];

    private Vector3[] Tangents => tangents ??= SolveTangents();

    private float[] Distances => distances ??= MeasureDistances();

    public void SetWaypoints(IEnumerable<Vector3> points)
    {
        waypoints = [.. points];
        tangents = null;
        distances = null;
    }

    public Vector3 PositionAt(float position) => Object.PointToWorld(LocalPositionAt(position));

    /// <summary>The unit direction of travel.</summary>
    public Vector3 TangentAt(float position)
    {
        if (waypoints.Length < 2)
            return Object.Forward;

        (int i, float t) = Locate(position);
        Vector3 slope = (waypoints[i + 1] - waypoints[i]) * (6 * t * (1 - t))
            + Tangents[i] * ((1 - t) * (1 - 3 * t))
            + Tangents[i + 1] * (t * (3 * t - 2));
        return Object.Rotation.Rotate(slope * Object.WorldScale).Normalized();
    }

    /// <summary>Looks along the curve, without roll.</summary>
    public Quaternion OrientationAt(float position) => Rot.Look(TangentAt(position), Object.Up);

    /// <summary>The position that lies a distance along the curve from its start.</summary>
    public float PositionOfDistance(float distance)
    {
        float[] samples = Distances;
        int found = Array.BinarySearch(samples, Math.Clamp(distance, 0, Length));
        float sample = found >= 0 ? found : ~found - 1 + Maths.InverseLerp(samples[~found - 1], samples[~found], distance);
        return sample / SamplesPerSegment;
    }

    /// <summary>The position nearest to a world point, within a radius of segments, or anywhere if that is negative.</summary>
    public float FindClosest(Vector3 point, int startSegment = 0, int searchRadius = -1, int stepsPerSegment = 10)
    {
        float first = searchRadius < 0 ? 0 : Math.Clamp(startSegment - searchRadius, 0, MaxPosition);
        float last = searchRadius < 0 ? MaxPosition : Math.Clamp(startSegment + searchRadius + 1, 0, MaxPosition);
        Vector3 target = Object.PointToLocal(point);
        (float from, float to, float stride, float best) = (first, last, 1, first);
        for (int pass = 0; pass < SearchPasses; pass++)
        {
            stride /= Math.Clamp(stepsPerSegment, 2, SamplesPerSegment);
            best = ClosestOnChords(target, from, to, stride);
            (from, to) = (MathF.Max(first, best - stride), MathF.Min(last, best + stride));
        }

        return best;
    }

    private float ClosestOnChords(Vector3 target, float from, float to, float stride)
    {
        (float best, float bestDistance) = (from, float.MaxValue);
        int chords = Maths.RoundToInt(MathF.Ceiling((to - from) / stride));
        Vector3 start = LocalPositionAt(from);
        for (int i = 0; i < chords; i++)
        {
            Vector3 chord = LocalPositionAt(Maths.Lerp(from, to, (i + 1f) / chords)) - start;
            float share = chord == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot(target - start, chord) / chord.LengthSquared());
            float distance = Vector3.DistanceSquared(target, start + chord * share);
            if (distance < bestDistance)
                (best, bestDistance) = (Maths.Lerp(from, to, (i + share) / chords), distance);

            start += chord;
        }

        return best;
    }

    private Vector3 LocalPositionAt(float position)
    {
        if (waypoints.Length < 2)
            return waypoints.Length == 1 ? waypoints[0] : Vector3.Zero;

        (int i, float t) = Locate(position);
        return Vector3.Lerp(waypoints[i], waypoints[i + 1], Maths.SmoothStep(t))
            + (Tangents[i] * (1 - t) - Tangents[i + 1] * t) * (t * (1 - t));
    }

    private (int Segment, float Share) Locate(float position)
    {
        position = Math.Clamp(position, 0, MaxPosition);
        int segment = Math.Min((int)position, waypoints.Length - 2);
        return (segment, position - segment);
    }

    // Each tangent is no longer than the shorter of its two segments, so that unevenly spaced waypoints never make the
    // curve overshoot and double back.
    private Vector3[] SolveTangents()
    {
        var solved = new Vector3[waypoints.Length];
        for (int i = 0; i < solved.Length; i++)
        {
            Vector3 behind = i > 0 ? waypoints[i] - waypoints[i - 1] : waypoints[1] - waypoints[0];
            Vector3 ahead = i < solved.Length - 1 ? waypoints[i + 1] - waypoints[i] : behind;
            solved[i] = (behind.Normalized() + ahead.Normalized()).Normalized() * MathF.Min(behind.Length(), ahead.Length());
        }

        return solved;
    }

    private float[] MeasureDistances()
    {
        float[] measured = new float[(int)MaxPosition * SamplesPerSegment + 1];
        for (int i = 1; i < measured.Length; i++)
        {
            Vector3 previous = LocalPositionAt((i - 1f) / SamplesPerSegment);
            measured[i] = measured[i - 1] + Vector3.Distance(previous, LocalPositionAt((float)i / SamplesPerSegment));
        }

        return measured;
    }
}
