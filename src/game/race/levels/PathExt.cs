namespace Corvane.Game;

/// <summary>The cheap path search that racers run as they go.</summary>
public static class PathExt
{
    private const int MaxSteps = 100;
    private const int RefiningPasses = 3;

    /// <summary>
    /// The nearest position, looking only forward from a segment, so that nobody snaps back to an earlier stretch.
    /// </summary>
    public static float FindClosestPathPosition(
        Vector3 point, int startSegment, int searchRadius, int stepsPerSegment, Spline path)
    {
        int steps = Math.Clamp(stepsPerSegment, 1, MaxSteps);
        int passes = steps == 1 ? 1 : RefiningPasses;
        float from = startSegment;
        float step = 1f / steps;
        int samples = searchRadius * steps;
        float best = startSegment;
        float bestDistance = float.MaxValue;

        for (int pass = 0; pass < passes; pass++)
        {
            Vector3 a = path.PositionAt(from);
            for (int sample = 1; sample <= samples; sample++)
            {
                float t = from + sample * step;
                Vector3 b = path.PositionAt(t);
                float fraction = a == b ? 0 : MathExt.InverseLerp(a, b, point);
                float distance = Vector3.DistanceSquared(point, Vector3.Lerp(a, b, fraction));
                if (distance < bestDistance)
                {
                    bestDistance = distance;
                    best = t - step * (1 - fraction);
                }

                a = b;
            }

            from = best - step;
            step /= steps;
            samples = 2 * steps;
        }

        return best;
    }
}
