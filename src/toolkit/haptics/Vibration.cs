namespace Corvane.Toolkit;

/// <summary>All haptic feedback, behind one switch.</summary>
public static partial class Vibration
{
    public static bool enabled = true;

    public static void Vibrate() => Vibrate(VibrationManager.MediumDuration);

    public static void Vibrate(long milliseconds)
    {
        if (enabled)
            VibrationManager.Vibrate(milliseconds);
    }

    public static void Vibrate(HapticTypes hapticType, bool defaultToRegulariOSVibrate = false)
    {
        if (enabled)
            VibrationManager.Haptic(hapticType);
    }

    /// <summary>Free patterns are not played: each gives the plain vibration.</summary>
    public static void Vibrate(VibrationPattern vibrationPattern) => Vibrate();

    /// <inheritdoc cref="Vibrate(VibrationPattern)"/>
    public static void CreateWaveform(VibrationPattern vibrationPattern, int[]? amplitudes = null) => Vibrate();

    /// <inheritdoc cref="Vibrate(VibrationPattern)"/>
    public static void BasicVibrate(VibrationPattern vibrationPattern) => Vibrate();

    /// <summary>Gives the plain vibration, whatever the length.</summary>
    public static void BasicVibrate(long milliseconds) => Vibrate();

    /// <summary>Named effects are not played: each gives the plain vibration.</summary>
    public static void CreateVibrationEffect(string function, params object[] args) => Vibrate();

    public static void CreateOneShot(long milliseconds) => Vibrate(milliseconds);

    /// <summary>0 is light, 1 medium, 2 heavy.</summary>
    public static void Impact(int strength) =>
        Vibrate(strength is >= 0 and <= 2 ? HapticTypes.LightImpact + strength : HapticTypes.None);

    /// <summary>0 is success, 1 a warning, 2 an error.</summary>
    public static void Notification(int kind) => Vibrate(kind is >= 0 and <= 2 ? HapticTypes.Success + kind : HapticTypes.None);

    public static void SelectionUpdate() => Vibrate(HapticTypes.Selection);

    public static void VibrateDelayed(float delay, Component host) => Delay(Vibrate, delay, host);

    public static void VibrateDelayed(long vibrationMilliseconds, float delay, Component host) =>
        Delay(() => Vibrate(vibrationMilliseconds), delay, host);

    public static void VibrateDelayed(HapticTypes hapticType, float delay, Component host) =>
        Delay(() => Vibrate(hapticType), delay, host);

    /// <summary>Works whatever the switch says.</summary>
    public static void Cancel() => VibrationManager.AndroidCancelVibrations();

    private static void Delay(Action vibrate, float delay, Component host)
    {
        if (enabled)
            host.Run(Later());

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(delay);
            vibrate();
        }
    }

    /// <summary>Pulses with pauses between them, all in milliseconds.</summary>
    public sealed class VibrationPattern(long delay, long[] milliseconds, long[] sleep, int repeatIndex)
    {
        public VibrationPattern(long delay, long milliseconds, long sleep, int repeatIndex)
            : this(delay, [milliseconds], [sleep], repeatIndex)
        {
        }

        /// <summary>The delay, then each pulse that has a pause, followed by that pause.</summary>
        public long[] ToPattern() => [delay, .. milliseconds.Zip(sleep).SelectMany(span => new[] { span.First, span.Second })];

        public int RepeatIndex() => repeatIndex;
    }
}
