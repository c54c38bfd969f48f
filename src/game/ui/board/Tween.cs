namespace Corvane.Game;

/// <summary>Runs a change over a stretch of game time.</summary>
internal static class Tween
{
    /// <summary>Hands the share of the time that has passed, at most 1, to <paramref name="apply"/> once a frame.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> apply)
    {
        for (float t = 0; t < 1;)
        {
            t = Math.Min(t + Clock.Delta / seconds, 1);
            apply(t);
            yield return Wait.Frame;
        }
    }
}
