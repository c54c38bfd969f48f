namespace Corvane.Game;

/// <summary>The screens' timed changes. Each shows its share once a frame, and for the first time at once.</summary>
internal static class Ease
{
    /// <summary>Shows a share that glides from 0 to 1.</summary>
    public static IEnumerable<Wait> Smoothly(float seconds, Action<float> show, bool realTime = false) =>
        Linearly(seconds, t => show(Curves.smooth.Evaluate(t)), realTime);

    /// <summary>Shows a share that grows from 0 to 1 at a steady pace.</summary>
    public static IEnumerable<Wait> Linearly(float seconds, Action<float> show, bool realTime = false)
    {
        for (float t = 0; t < 1;)
        {
            t = seconds > 0 ? Math.Min(t + (realTime ? Clock.RealDelta : Clock.Delta) / seconds, 1) : 1;
            show(t);
            yield return Wait.Frame;
        }
    }
}
