/*
 * Describes each drum as layers that Tape.Play renders one by one and adds up. Every layer sets
 * its own Hz, which Oscillator takes in place of the note's pitch, so a drum keeps its pitch under
 * any chord. For tones Hz is the pitch, for noise the place of the filter.
 */
using static Corvane.Content.Waveform;

namespace Corvane.Content;

/// <summary>The unpitched instruments.</summary>
internal static class Drums
{
    /// <summary>
    /// The bend starts the tone at 4.2 * 54 = 227 Hz and lets it fall to 54.
    /// </summary>
    public static readonly Timbre[] Kick =
    [
        new(Sine) { Hz = 54, Attack = 0.001f, Decay = 0.075f, Bend = (4.2f, 0.02f) },
        new(Noise, 0.15f) { Hz = 2400, Attack = 0.001f, Decay = 0.004f },
    ];

    public static readonly Timbre[] Snare =
    [
        new(Triangle, 0.8f) { Hz = 190, Attack = 0.001f, Decay = 0.04f, Bend = (1.5f, 0.01f) },
        new(Noise, 0.7f) { Hz = 3200, Attack = 0.001f, Decay = 0.055f },
    ];

    /// <summary>
    /// Must stand below Snare: static fields are set in the order they are written, and spreading a
    /// null array throws.
    /// </summary>
    public static readonly Timbre[] BigSnare = [.. Snare, new(Noise, 0.3f) { Hz = 1900, Attack = 0.01f, Decay = 0.13f }];

    /// <summary>
    /// Full tremolo silences the first layer 95 times a second, which breaks it into quick strokes;
    /// the second swells in behind.
    /// </summary>
    public static readonly Timbre[] Clap =
    [
        new(Noise) { Hz = 1400, Attack = 0.001f, Decay = 0.02f, Tremolo = (1, 95), Resonance = 1.5f },
        new(Noise, 0.35f) { Hz = 1800, Attack = 0.025f, Decay = 0.05f },
    ];

    public static readonly Timbre[] Hat = [new(Noise) { Hz = 9000, Attack = 0.001f, Decay = 0.016f, Resonance = 2 }];

    public static readonly Timbre[] OpenHat = [new(Noise) { Hz = 8500, Decay = 0.06f, Resonance = 2 }];

    public static readonly Timbre[] Shaker = [new(Noise) { Hz = 6500, Attack = 0.014f, Decay = 0.022f, Resonance = 1.6f }];

    public static readonly Timbre[] Tambourine =
    [
        new(Noise) { Hz = 7200, Decay = 0.05f, Tremolo = (0.6f, 55), Resonance = 9 },
        new(Noise, 0.6f) { Hz = 9800, Decay = 0.04f, Resonance = 7 },
    ];

    /// <summary>
    /// Hiss keeps what lies above its Hz, where Noise keeps a band around it.
    /// </summary>
    public static readonly Timbre[] Cymbal =
    [
        new(Hiss) { Hz = 5500, Decay = 0.25f },
        new(Noise, 0.4f) { Hz = 5200, Decay = 0.45f, Resonance = 2 },
    ];

    public static readonly Timbre[] Rim =
    [
        new(Sine) { Hz = 880, Attack = 0.001f, Decay = 0.014f, Shimmer = (1.9f, 1.2f, 0.01f) },
        new(Noise, 0.3f) { Hz = 2600, Attack = 0.001f, Decay = 0.006f },
    ];

    /// <summary>The deep stroke in the middle of a hand drum.</summary>
    public static readonly Timbre[] Dum =
    [
        new(Sine) { Hz = 82, Decay = 0.12f, Bend = (1.9f, 0.02f), Shimmer = (1.6f, 1, 0.04f) },
    ];

    /// <summary>The sharp stroke on the rim of a hand drum.</summary>
    public static readonly Timbre[] Tek =
    [
        new(Sine) { Hz = 494, Attack = 0.001f, Decay = 0.025f, Shimmer = (2.3f, 1.8f, 0.02f) },
        new(Noise, 0.5f) { Hz = 3400, Attack = 0.001f, Decay = 0.012f },
    ];

    public static readonly Timbre[] Tom = [new(Sine) { Hz = 131, Decay = 0.08f, Bend = (1.8f, 0.04f) }];
}
