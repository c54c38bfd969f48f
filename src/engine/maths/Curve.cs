/*
 * Blends a value over time from keys that carry a slope on each side; Linear and Through work
 * those slopes out, and Evaluate uses them between the two keys around a time. Nothing here sorts
 * the keys, so they must come in order of time.
 */
namespace Corvane.Engine;

/// <summary>A cubic Hermite curve through keys in order of time. Outside them it keeps the end values.</summary>
public sealed class Curve(params CurveKey[] keys) : DataAsset
{
    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public static Curve Linear(float fromTime = 0, float fromValue = 0, float toTime = 1, float toValue = 1)
    {
        float slope = (toValue - fromValue) / (toTime - fromTime);
        return new Curve(new(fromTime, fromValue, slope, slope), new(toTime, toValue, slope, slope));
    }

    /// <summary>A smooth curve through points, level at both ends and wherever it turns back.</summary>
    public static Curve Through(params (float Time, float Value)[] points)
    {
        var keys = new CurveKey[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var (before, here, after) = (points[Math.Max(i - 1, 0)], points[i], points[Math.Min(i + 1, points.Length - 1)]);
            // An end point is its own neighbour, so the product is 0 and the slope level. Through
            // (0, 0), (1, 1), (2, 4) the middle slope is 4 / 2 = 2.
            bool passesThrough = (here.Value - before.Value) * (after.Value - here.Value) > 0;
            float slope = passesThrough ? (after.Value - before.Value) / (after.Time - before.Time) : 0;
            keys[i] = new CurveKey(here.Time, here.Value, slope, slope);
        }

        return new Curve(keys);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        // The negated test also sends NaN here.
        if (!(time > keys[0].Time))
            return keys[0].Value;

        // Time is now before the last key, so the search ends inside the array and the span is
        // above 0.
        int next = 1;
        while (keys[next].Time <= time)
            next++;
        (CurveKey a, CurveKey b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        // With both slopes 1 over 0..1, t = 0.25 gives 0.15625 + 0.09375 = 0.25.
        float slopes = span * t * (1 - t) * (a.OutSlope * (1 - t) - b.InSlope * t);
        return Maths.SmoothStep(a.Value, b.Value, t) + slopes;
    }
}
