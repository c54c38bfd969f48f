namespace Corvane.Engine;

/// <summary>
/// A channel of a <see cref="MixerDesk"/>; its level and filter act on its own sources and on all groups beneath it.
/// </summary>
public sealed class MixerGroup : DataAsset
{
    /// <summary>At or below this level, in dB, a group is exactly silent.</summary>
    public const float SilentLevel = -80;

    /// <summary>At or above this cut-off, in Hz, the low-pass filter is bypassed.</summary>
    public const float OpenCutoff = 16000;

    private float fadeFrom = 1;
    private float fadeTo = 1;
    private float fadeStart;
    private float fadeSeconds;

    internal MixerGroup(string name, MixerGroup? parent)
    {
        Name = name;
        Parent = parent;
    }

    public MixerGroup? Parent { get; }

    /// <summary>The fader in dB. Snapshots act on top of it and never move it.</summary>
    public float Level { get; set; }

    /// <summary>Cut-off of the group's low-pass filter in Hz.</summary>
    public float Cutoff { get; set; } = OpenCutoff;

    /// <summary>The amplitude factor from here to the output, with every fader and snapshot on the way.</summary>
    public float Gain => ToGain(Level) * SnapshotGain * (Parent?.Gain ?? 1);

    /// <summary>The lowest cut-off from here to the output.</summary>
    public float LowestCutoff => MathF.Min(Cutoff, Parent?.LowestCutoff ?? OpenCutoff);

    // Read off the clock, so that a fade costs nothing while nobody listens.
    private float SnapshotGain =>
        fadeSeconds > 0 ? Maths.Lerp(fadeFrom, fadeTo, (Clock.RealTime - fadeStart) / fadeSeconds) : fadeTo;

    /// <summary>Turns decibels into an amplitude factor.</summary>
    public static float ToGain(float level) => level <= SilentLevel ? 0 : MathF.Pow(10, level / 20);

    internal void FadeTo(float level, float seconds)
    {
        fadeFrom = SnapshotGain;
        fadeTo = ToGain(level);
        fadeStart = Clock.RealTime;
        fadeSeconds = seconds;
    }
}
