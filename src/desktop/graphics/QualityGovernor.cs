namespace Corvane.Desktop;

/// <summary>Gives up smooth edges, and then sharpness, on a machine that keeps drawing too slowly to play on.</summary>
public sealed class QualityGovernor
{
    private const double SlowSeconds = 1.0 / 25;

    /// <summary>More slow frames than loading a level or compiling shaders ever brings.</summary>
    private const int SlowFramesBorne = 60;

    private static readonly Quality[] Steps = [new(4, 1), new(0, 1), new(0, 0.75f), new(0, 0.55f)];

    private int step;
    private int slowFrames;

    public Quality Current => Steps[step];

    /// <summary>Takes note of how long a frame took to draw.</summary>
    public void Record(double seconds)
    {
        slowFrames = Math.Max(0, slowFrames + (seconds > SlowSeconds ? 1 : -1));
        if (slowFrames > SlowFramesBorne)
            (step, slowFrames) = (Math.Min(step + 1, Steps.Length - 1), 0);
    }

    /// <summary>Tries the best quality again, as is worth doing once the window has another size.</summary>
    public void Reset() => (step, slowFrames) = (0, 0);
}
