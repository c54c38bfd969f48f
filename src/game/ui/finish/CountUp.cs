namespace Corvane.Game;

/// <summary>Runs a shown amount of gems up to its goal.</summary>
internal static class CountUp
{
    /// <summary>Hands <paramref name="show"/> a whole number each frame, and rings the gem collector at the end.</summary>
    public static IEnumerable<Wait> Sequence(float start, float goal, float seconds, Action<int> show)
    {
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta / seconds;
            show(Maths.RoundToInt(Maths.Lerp(start, goal, Curves.easeOut.Evaluate(t))));
            yield return Wait.Frame;
        }

        SoundManager.instance.GemCollectorGo();
    }
}
