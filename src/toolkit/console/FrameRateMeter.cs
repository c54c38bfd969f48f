namespace Corvane.Toolkit;

/// <summary>The frame rate, smoothed enough to be read.</summary>
public sealed class FrameRateMeter
{
    private const float Responsiveness = 0.1f;

    private float deltaTime;

    public float Rate => deltaTime > 0 ? 1 / deltaTime : 0;

    /// <summary>Call once a frame.</summary>
    public void Measure() => deltaTime += (Clock.RealDelta - deltaTime) * Responsiveness;
}
