/*
 * Runs a timed sequence on a host component that samples two curves by the elapsed fraction of the
 * duration. The overloads with one fixed value wrap it in a constant curve and join the same path,
 * which hands each sample to TransientHaptic.
 */
namespace Corvane.Toolkit;

// Haptics that are shaped by intensity and sharpness. The vibrator has neither, so nothing here is ever felt.
public static partial class Vibration
{
    private const float MiddleValue = 0.5f;

    public static void ContinuousHpaticWithCurve(
        float duration, Curve intensityCurve, float sharpness, Component host, float updateInterval, bool useAndroid) =>
        ContinuousHpaticWithCurve(duration, intensityCurve, Curve.Constant(sharpness), host, updateInterval, useAndroid);

    public static void ContinuousHpaticWithCurve(
        float duration, float intensity, Curve sharpnessCurve, Component host, float updateInterval, bool useAndroid) =>
        ContinuousHpaticWithCurve(duration, Curve.Constant(intensity), sharpnessCurve, host, updateInterval, useAndroid);

    /// <summary>Samples both curves over the duration, and gives a transient haptic for each sample.</summary>
    public static void ContinuousHpaticWithCurve(
        float duration, Curve? intensityCurve, Curve? sharpnessCurve, Component host, float updateInterval, bool useAndroid)
    {
        // The switch is read only at the start, so turning it off later does not end a running
        // sequence.
        if (enabled && useAndroid)
            host.Run(Transients());

        IEnumerable<Wait> Transients()
        {
            // A duration of zero or less skips the loop, so the divisions by it below never see
            // zero.
            for (float t = 0, lastUpdate = 0; t < duration; t += Clock.Delta)
            {
                // With an interval of 0.1 and frames of 0.04, samples fall at 0.12 and 0.24, and
                // none at 0.
                if (t > lastUpdate + updateInterval)
                {
                    lastUpdate = t;
                    TransientHaptic(
                        intensityCurve?.Evaluate(t / duration) ?? MiddleValue,
                        sharpnessCurve?.Evaluate(t / duration) ?? MiddleValue);
                }

                yield return Wait.Frame;
            }
        }
    }

    public static void ContinuousHaptic(float intensity, float sharpness, float duration, Component? host = null)
    {
    }

    public static void UpdateContinuousHaptic(float intensity, float sharpness)
    {
    }

    public static void TransientHaptic(float intensity, float sharpness, Component? host = null)
    {
    }

    public static void CreateOneShot(long milliseconds, int amplitude)
    {
    }
}
