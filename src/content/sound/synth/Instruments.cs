/*
 * Describes each instrument as layers whose pitch is the played note times their Ratio; Tape.Play
 * renders the layers one by one and adds them up. A layer with Sustain above 0 lasts as long as
 * the note is held, plus its release. One whose Sustain is 0 rings for its attack and 5.5 decays
 * before the release, whatever length is asked for. Doubled makes two detuned layers out of one.
 */
using static Corvane.Content.Waveform;

namespace Corvane.Content;

/// <summary>The pitched instruments, shared by the music and the cues.</summary>
internal static class Instruments
{
    /// <summary>
    /// Shimmer at 3.5 times the pitch adds overtones at 2.5 and 4.5 times the note, which lie off
    /// the harmonic series and fade before the tone does.
    /// </summary>
    public static readonly Timbre[] Bell =
    [
        new(Sine) { Decay = 0.22f, Shimmer = (3.5f, 0.9f, 0.06f) },
        new(Sine, 0.3f) { Ratio = 2.003f, Decay = 0.12f },
    ];

    public static readonly Timbre[] Glass =
    [
        new(Sine) { Decay = 0.07f, Shimmer = (2, 0.7f, 0.03f) },
        new(Sine, 0.2f) { Ratio = 3.01f, Decay = 0.035f },
    ];

    public static readonly Timbre[] Marimba =
    [
        new(Sine) { Decay = 0.13f },
        new(Sine, 0.4f) { Ratio = 4, Decay = 0.025f },
        new(Noise, 0.1f) { Ratio = 3, Decay = 0.005f },
    ];

    /// <summary>
    /// The sustain makes the first layer follow the note's written length, and the long release
    /// lets it ring on after.
    /// </summary>
    public static readonly Timbre[] Vibes =
    [
        new(Sine) { Decay = 0.6f, Sustain = 0.1f, Release = 0.3f, Tremolo = (0.3f, 5) },
        new(Sine, 0.22f) { Ratio = 4, Decay = 0.09f },
    ];

    public static readonly Timbre[] Keys =
    [
        new(Sine) { Decay = 0.5f, Sustain = 0.2f, Release = 0.09f, Shimmer = (1, 1.7f, 0.3f) },
        new(Sine, 0.07f) { Ratio = 7, Decay = 0.03f },
    ];

    public static readonly Timbre[] Organ =
    [
        new(Sine) { Attack = 0.008f, Sustain = 1, Tremolo = (0.2f, 6.5f) },
        new(Sine, 0.6f) { Ratio = 2, Attack = 0.008f, Sustain = 1, Vibrato = (0.003f, 6.5f) },
        new(Sine, 0.5f) { Ratio = 3, Sustain = 0.4f },
    ];

    /// <summary>
    /// Pluck tunes its cord once from the base pitch, so Bend, Slide and Vibrato would do nothing
    /// here. The filter starts at 4 * 1300 = 5200 Hz and closes to 1300.
    /// </summary>
    public static readonly Timbre[] Guitar = [new(Pluck) { Decay = 0.26f, Cutoff = 1300, Sweep = (4, 0.06f) }];

    public static readonly Timbre[] Oud =
    [
        new(Pluck) { Decay = 0.16f, Cutoff = 1700, Sweep = (4, 0.04f), Resonance = 1.4f },
        new(Pluck, 0.6f) { Ratio = 1.004f, Decay = 0.2f, Cutoff = 1400 },
    ];

    public static readonly Timbre[] Pizzicato = [new(Saw) { Attack = 0.004f, Decay = 0.08f, Cutoff = 800, Sweep = (4, 0.03f) }];

    public static readonly Timbre[] Flute =
    [
        new(Sine) { Attack = 0.025f, Sustain = 0.8f, Release = 0.07f, Vibrato = (0.004f, 5.5f), Shimmer = (1, 0.6f, 2) },
        new(Noise, 0.08f) { Ratio = 2, Attack = 0.01f, Decay = 0.05f, Sustain = 0.3f, Resonance = 3 },
    ];

    /// <summary>
    /// Both layers need the same vibrato, or they would drift in and out of tune.
    /// </summary>
    public static readonly Timbre[] Reed =
    [
        new(Square, 0.6f) { Attack = 0.02f, Sustain = 0.8f, Release = 0.06f, Vibrato = (0.007f, 6), Cutoff = 2100 },
        new(Saw, 0.5f) { Attack = 0.03f, Sustain = 0.8f, Bend = (0.96f, 0.025f), Vibrato = (0.007f, 6), Cutoff = 2400 },
    ];

    /// <summary>
    /// A sweep below 1 opens the filter instead, from 700 Hz up to 2800, so the note brightens as
    /// it starts. Doubled sets Ratio itself, so one given here would be lost.
    /// </summary>
    public static readonly Timbre[] Brass = Doubled(new(Saw)
    {
        Attack = 0.014f,
        Sustain = 0.7f,
        Release = 0.07f,
        Bend = (0.975f, 0.015f),
        Cutoff = 2800,
        Sweep = (0.25f, 0.03f),
    });

    public static readonly Timbre[] PopLead =
    [
        new(Square)
        {
            Attack = 0.004f,
            Sustain = 0.55f,
            Release = 0.07f,
            Vibrato = (0.003f, 5.5f),
            Cutoff = 2000,
            Sweep = (3, 0.1f),
        },
        new(Triangle, 0.7f) { Ratio = 0.5f, Attack = 0.004f, Sustain = 0.7f, Release = 0.07f },
    ];

    public static readonly Timbre[] NightLead = Doubled(new(Saw)
    {
        Attack = 0.008f,
        Sustain = 0.75f,
        Release = 0.12f,
        Vibrato = (0.004f, 5),
        Cutoff = 2600,
        Sweep = (2, 0.15f),
        Resonance = 1.1f,
    });

    public static readonly Timbre[] Stab = Doubled(new(Saw) { Decay = 0.09f, Cutoff = 1000, Sweep = (5, 0.06f) });

    public static readonly Timbre[] Blip = [new(Square) { Decay = 0.05f, Cutoff = 1200, Sweep = (4, 0.04f), Resonance = 1.6f }];

    /// <summary>
    /// A note shorter than the attack does not reach full level: one of 0.1 seconds is released at
    /// half.
    /// </summary>
    public static readonly Timbre[] Pad = Doubled(new(Saw) { Attack = 0.2f, Sustain = 1, Release = 0.4f, Cutoff = 1100 });

    public static readonly Timbre[] RoundBass =
    [
        new(Sine) { Attack = 0.005f, Decay = 0.3f, Sustain = 0.3f, Release = 0.05f, Shimmer = (1, 1.8f, 0.25f) },
    ];

    public static readonly Timbre[] SynthBass =
    [
        new(Saw) { Attack = 0.003f, Sustain = 0.6f, Cutoff = 420, Sweep = (4, 0.05f), Resonance = 1.3f },
    ];

    public static readonly Timbre[] SlapBass =
    [
        new(Square) { Decay = 0.15f, Sustain = 0.35f, Cutoff = 380, Sweep = (8, 0.03f), Resonance = 2 },
    ];

    /// <summary>Two players slightly out of tune with each other.</summary>
    private static Timbre[] Doubled(Timbre timbre) =>
        [timbre with { Ratio = 0.998f }, timbre with { Ratio = 1.003f, Level = 0.7f }];
}
