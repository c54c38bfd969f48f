namespace Corvane.Engine;

/// <summary>The keys of one channel in one clip, joined by a cubic that never overshoots them.</summary>
internal sealed class Track
{
    private readonly float[] times;
    private readonly Vector4[] values;
    private Vector4[]? slopes;

    public Track(Channel channel, IEnumerable<(float Time, Vector4 Value)> keys, bool loops)
    {
        Channel = channel;
        List<(float Time, Vector4 Value)> sorted = [.. keys.OrderBy(key => key.Time)];
        if (loops && sorted.Count > 1 && sorted[^1].Time < 1)
            sorted.Add((sorted[0].Time + 1, sorted[0].Value));
        times = [.. sorted.Select(key => key.Time)];
        values = [.. sorted.Select(key => key.Value)];
        slopes = new Vector4[times.Length];
        for (int i = 1; i < times.Length - 1; i++)
            slopes[i] = Through(Slope(i - 1), Slope(i));
        if (loops && times.Length > 1)
            slopes[0] = slopes[^1] = Through(Slope(times.Length - 2), Slope(0));
    }

    public Channel Channel { get; }

    /// <summary>Whether a value holds until the next key, and is never mixed with another.</summary>
    public bool Stepped { get; init; }

    public void Straighten() => slopes = null;

    public Vector4 Sample(float time)
    {
        // A loop whose first key comes late spends its start on the way back from its last key.
        if (time < times[0] && times[^1] > 1)
            time += 1;
        if (time <= times[0])
            return values[0];
        int next = 1;
        while (next < times.Length && times[next] <= time)
            next++;
        if (next == times.Length || Stepped)
            return values[next - 1];

        float span = times[next] - times[next - 1];
        float t = (time - times[next - 1]) / span;
        if (slopes is null)
            return Vector4.Lerp(values[next - 1], values[next], t);
        float u = 1 - t;
        return Vector4.Lerp(values[next - 1], values[next], Maths.SmoothStep(t))
            + (slopes[next - 1] * u - slopes[next] * t) * (span * t * u);
    }

    private Vector4 Slope(int from) => (values[from + 1] - values[from]) / Math.Max(times[from + 1] - times[from], 1e-6f);

    /// <summary>The harmonic mean of two slopes, or level where the values turn round.</summary>
    private static Vector4 Through(Vector4 before, Vector4 after)
    {
        Vector4 slope = default;
        for (int i = 0; i < 4; i++)
            slope[i] = before[i] * after[i] > 0 ? 2 * before[i] * after[i] / (before[i] + after[i]) : 0;
        return slope;
    }
}
