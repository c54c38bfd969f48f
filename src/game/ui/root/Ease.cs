namespace Corvane.Game;

/// <summary>Timed changes for the screens' sequences.</summary>
internal static class Ease
{
    /// <summary>Shows a share that glides from 0 to 1 over some game seconds, at once and then once a frame.</summary>
    public static IEnumerable<Wait> Smoothly(float seconds, Action<float> show) =>
        Linearly(seconds, t => show(Curves.smooth.Evaluate(t)));

    /// <summary>As <see cref="Smoothly"/>, at a steady pace.</summary>
    public static IEnumerable<Wait> Linearly(float seconds, Action<float> show)
    {
        for (float t = 0; t < 1;)
        {
            t = seconds > 0 ? Math.Min(t + Clock.Delta / seconds, 1) : 1;
            show(t);
            yield return Wait.Frame;
        }
    }
}
