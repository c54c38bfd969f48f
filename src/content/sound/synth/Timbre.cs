namespace Corvane.Content;

/// <summary>One layer of a sound: a waveform with its envelope, pitch movement and filter. Times are seconds.</summary>
internal sealed record Timbre(Waveform Wave, float Level = 1)
{
    /// <summary>The pitch as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>A pitch of its own, whatever the note.</summary>
    public float? Hz { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the level falls to about a third of its height above the sustain.</summary>
    public float Decay { get; init; } = 0.1f;

    /// <summary>The level that a held note keeps. At 0 the tone rings out however long the note is.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; } = 0.03f;

    /// <summary>Starts at a multiple of the pitch, and falls back to it.</summary>
    public (float From, float Time) Bend { get; init; } = (1, 1);

    /// <summary>A steady slide, in octaves a second.</summary>
    public float Slide { get; init; }

    /// <summary>Depth as a fraction of the pitch.</summary>
    public (float Depth, float Hz) Vibrato { get; init; }

    /// <summary>Depth as a fraction of the level.</summary>
    public (float Depth, float Hz) Tremolo { get; init; }

    /// <summary>Overtones for a sine, from a second one at a multiple of its pitch that bends its phase and dies away.</summary>
    public (float Ratio, float Depth, float Decay) Shimmer { get; init; } = (1, 0, 1);

    /// <summary>Cut-off of a pitched tone's low-pass filter in Hz.</summary>
    public float Cutoff { get; init; } = 12000;

    /// <summary>The cut-off starts at a multiple of itself, and falls back.</summary>
    public (float From, float Time) Sweep { get; init; } = (1, 1);

    /// <summary>The filter's sharpness: 0.7 is even, more makes it sing.</summary>
    public float Resonance { get; init; } = 0.7f;

    public bool IsNoise => Wave >= Waveform.Noise;
}
