/*
 * Describes effects as layers that set no Hz, so the pitch given to Tape.Play, times a layer's
 * Ratio, places the tones and the noise bands alike. Bend starts at a multiple of that pitch and
 * settles on it, while Slide goes on moving it by so many octaves a second for as long as the
 * layer sounds.
 */
using static Corvane.Content.Waveform;

namespace Corvane.Content;

/// <summary>The knocks, gusts and drips that the cues are built from. Each follows the pitch it is played at.</summary>
internal static class Noises
{
    public static readonly Timbre[] Thud =
    [
        new(Sine) { Decay = 0.045f, Bend = (2.2f, 0.018f) },
        new(Rumble, 0.4f) { Ratio = 6, Decay = 0.025f },
    ];

    /// <summary>
    /// The rumble's filter starts at 5 * 12 = 60 times the played pitch and falls to 5 times: for
    /// 50 Hz, from 3000 to 250.
    /// </summary>
    public static readonly Timbre[] Boom =
    [
        new(Sine) { Decay = 0.16f, Bend = (3, 0.04f) },
        new(Rumble, 0.8f) { Ratio = 5, Decay = 0.2f, Bend = (12, 0.07f) },
    ];

    public static readonly Timbre[] Knock =
    [
        new(Sine) { Attack = 0.001f, Decay = 0.018f, Bend = (1.25f, 0.004f) },
        new(Sine, 0.45f) { Ratio = 2.57f, Attack = 0.001f, Decay = 0.009f },
        new(Noise, 0.3f) { Ratio = 3.5f, Attack = 0.001f, Decay = 0.004f },
    ];

    public static readonly Timbre[] Clink =
    [
        new(Sine) { Attack = 0.001f, Decay = 0.045f, Shimmer = (1.41f, 1.4f, 0.03f) },
        new(Sine, 0.4f) { Ratio = 2.76f, Attack = 0.001f, Decay = 0.025f },
    ];

    public static readonly Timbre[] Pop =
    [
        new(Sine) { Decay = 0.028f, Bend = (0.45f, 0.016f) },
        new(Noise, 0.12f) { Ratio = 3, Attack = 0.001f, Decay = 0.004f },
    ];

    public static readonly Timbre[] Drip = [new(Sine) { Attack = 0.003f, Decay = 0.02f, Slide = 11 }];

    /// <summary>
    /// Both layers share one bend, which keeps them an octave apart while they rise.
    /// </summary>
    public static readonly Timbre[] Spring =
    [
        new(Triangle) { Attack = 0.006f, Decay = 0.065f, Bend = (0.45f, 0.07f), Cutoff = 2200 },
        new(Sine, 0.25f) { Ratio = 2, Attack = 0.006f, Decay = 0.04f, Bend = (0.45f, 0.07f) },
    ];

    public static readonly Timbre[] Scuff = [new(Noise) { Attack = 0.004f, Decay = 0.022f }];

    public static readonly Timbre[] Crunch = [new(Noise) { Attack = 0.001f, Decay = 0.06f, Slide = -4, Tremolo = (0.7f, 70) }];

    public static readonly Timbre[] GustUp = [new(Noise) { Attack = 0.07f, Decay = 0.055f, Slide = 7, Resonance = 2 }];

    public static readonly Timbre[] GustDown = [new(Noise) { Attack = 0.04f, Decay = 0.06f, Slide = -7, Resonance = 2 }];

    /// <summary>
    /// Peaks after 0.4 seconds, when 0.4 * 4.5 = 1.8 octaves have raised the band to 3.5 times the
    /// played pitch.
    /// </summary>
    public static readonly Timbre[] Riser = [new(Noise) { Attack = 0.4f, Decay = 0.1f, Slide = 4.5f, Resonance = 3 }];

    public static readonly Timbre[] Splash =
    [
        new(Noise) { Attack = 0.008f, Decay = 0.11f, Slide = -1.5f, Tremolo = (0.35f, 31) },
        new(Noise, 0.4f) { Ratio = 3, Attack = 0.04f, Decay = 0.13f },
    ];

    public static readonly Timbre[] Swell = [new(Noise) { Attack = 0.9f, Decay = 0.5f, Slide = -0.25f }];

    /// <summary>
    /// The second layer lies four semitones up, as 2^(4/12) is 1.26. Full sustain holds both for
    /// the seconds asked for.
    /// </summary>
    public static readonly Timbre[] CarHorn =
    [
        new(Saw) { Attack = 0.012f, Sustain = 1, Cutoff = 1700, Resonance = 2 },
        new(Saw) { Ratio = 1.26f, Attack = 0.012f, Sustain = 1, Cutoff = 1700, Resonance = 2 },
    ];

    public static readonly Timbre[] Chirp = [new(Sine) { Attack = 0.015f, Decay = 0.025f, Slide = 4, Vibrato = (0.05f, 38) }];
}
