namespace Corvane.Toolkit;

/// <summary>Turns haptic types into calls of the device's vibrator.</summary>
public static class VibrationManager
{
    public const long LightDuration = 30;
    public const long MediumDuration = 40;
    public const long HeavyDuration = 80;
    public const int LightAmplitude = 60;
    public const int MediumAmplitude = 120;
    public const int HeavyAmplitude = 255;

    private const int FirstApiLevelWithAmplitudes = 26;
    private const int NoRepeat = -1;
    private const long Gap = 30;

    private static readonly (long Milliseconds, int Amplitude) Light = (LightDuration, LightAmplitude);
    private static readonly (long Milliseconds, int Amplitude) Medium = (MediumDuration, MediumAmplitude);
    private static readonly (long Milliseconds, int Amplitude) Heavy = (HeavyDuration, HeavyAmplitude);

    private static readonly Dictionary<HapticTypes, (long[] Timings, int[] Amplitudes)> Patterns = new()
    {
        [HapticTypes.Selection] = ([LightDuration], [LightAmplitude]),
        [HapticTypes.Success] = Waveform(Light, Heavy),
        [HapticTypes.Warning] = Waveform(Heavy, Medium),
        [HapticTypes.Failure] = Waveform(Medium, Medium, Heavy, Light),
        [HapticTypes.LightImpact] = Waveform(Light),
        [HapticTypes.MediumImpact] = Waveform(Medium),
        [HapticTypes.HeavyImpact] = Waveform(Heavy),
    };

    public static void Vibrate(long milliseconds = MediumDuration) => AndroidVibrate(milliseconds);

    public static void Haptic(HapticTypes type)
    {
        if (Patterns.TryGetValue(type, out (long[] Timings, int[] Amplitudes) pattern))
            AndroidVibrate(pattern.Timings, pattern.Amplitudes, NoRepeat);
    }

    public static void AndroidVibrate(long milliseconds) => AndroidVibrate([milliseconds], NoRepeat);

    public static void AndroidVibrate(long milliseconds, int amplitude) => AndroidVibrate([milliseconds], [amplitude], NoRepeat);

    public static void AndroidVibrate(long[] pattern, int repeat) => AndroidVibrate(pattern, null, repeat);

    /// <summary>Plays spans that are in turn off and on. Older systems cannot vary the strength.</summary>
    public static void AndroidVibrate(long[] pattern, int[]? amplitudes, int repeat) =>
        Device.Vibrate(
            new VibrationCall(pattern, AndroidSDKVersion() >= FirstApiLevelWithAmplitudes ? amplitudes : null, repeat));

    /// <summary>A call with no spans replaces whatever is vibrating.</summary>
    public static void AndroidCancelVibrations() => Device.Vibrate(new VibrationCall([]));

    /// <summary>The device layer offers a plain vibrator, and no engine for shaped haptics.</summary>
    public static bool HapticsSupported() => false;

    public static int AndroidSDKVersion() => Device.ApiLevel;

    /// <summary>Maps x from the range a to b onto the range c to d.</summary>
    public static float Remap(float x, float a, float b, float c, float d) => c + (x - a) / (b - a) * (d - c);

    private static (long[], int[]) Waveform(params (long Milliseconds, int Amplitude)[] pulses) =>
        ([.. pulses.SelectMany((pulse, i) => new[] { i == 0 ? 0 : Gap, pulse.Milliseconds })],
            [.. pulses.SelectMany(pulse => new[] { 0, pulse.Amplitude })]);
}
