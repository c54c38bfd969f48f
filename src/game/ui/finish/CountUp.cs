namespace Corvane.Game;

/// <summary>Runs a shown amount of gems up to its goal.</summary>
internal static class CountUp
{
    /// <summary>Hands <paramref name="show"/> a whole number each frame, and rings the gem collector at the end.</summary>
    public static IEnumerable<Wait> Sequence(float start, float goal, float seconds, Action<int> show)
    {
        yield return Wait.For(
            Ease.Linearly(seconds, t => show(Maths.RoundToInt(Maths.Lerp(start, goal, Curves.easeOut.Evaluate(t))))));
        SoundManager.instance.GemCollectorGo();
    }
}
