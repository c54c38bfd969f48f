/*
 * Composes background loops as recipes on a tape: steady Drone layers lie underneath, Scatter
 * strews short voices over a time window, and Play and Notes set events at fixed moments. The
 * clips are static fields that share no state, and their initialisers run together when the class
 * is initialised. Each scatter window spans the whole loop, (0, 8) or (0, 16), and each modulation
 * rate times the loop's length is a whole number. A change of length must therefore carry the
 * windows, the rates and the at offsets with it.
 */
using static Corvane.Content.Noises;
using static Corvane.Content.Studio;

namespace Corvane.Content;

/// <summary>The soft loops behind the music: water, sky, and the place of each theme.</summary>
public static class Ambience
{
    /// <summary>
    /// The tremolo closes with the loop: 0.25 cycles a second over 8 seconds make 2 full swings, so
    /// the rumble meets its own start at the same loudness.
    /// </summary>
    public static readonly AudioClip Water = Loop(nameof(Water), 8, -29, tape => tape
        .Drone(new(Waveform.Rumble, 0.3f) { Tremolo = (0.5f, 0.25f) }, 450)
        .Scatter(Swell, 5, (600, 1300), (0, 8))
        .Scatter(Drip, 26, (350, 1000), (0, 8), level: 0.3f));

    /// <summary>
    /// Two bands of noise drift against each other, yet both close at the seam: in 8 seconds the
    /// lower one makes 1 vibrato and 3 tremolo cycles, the upper one 2 and 1.
    /// </summary>
    public static readonly AudioClip Sky = Loop(nameof(Sky), 8, -35, tape => tape
        .Drone(new(Waveform.Noise) { Resonance = 2, Vibrato = (0.3f, 0.125f), Tremolo = (0.4f, 0.375f) }, 520)
        .Drone(new(Waveform.Noise, 0.3f) { Resonance = 7, Vibrato = (0.15f, 0.25f), Tremolo = (0.8f, 0.125f) }, 1150));

    /// <summary>Far traffic, and cars passing.</summary>
    public static readonly AudioClip Contrasty = Loop(nameof(Contrasty), 16, -38, tape => tape
        .Drone(new(Waveform.Rumble, 0.6f), 220)
        .Scatter(Swell, 5, (400, 900), (0, 16))
        .Play(CarHorn, 330, at: 9, level: 0.12f, seconds: 0.3f)
        .Room(0.6f));

    /// <summary>Wind over sand, and the bells of a caravan.</summary>
    public static readonly AudioClip Arabic = Loop(nameof(Arabic), 16, -38, tape => tape
        .Drone(new(Waveform.Noise, 0.6f) { Resonance = 2.5f, Vibrato = (0.3f, 0.1875f), Tremolo = (0.6f, 0.125f) }, 420)
        .Scatter(Swell, 3, (2400, 3600), (0, 16), level: 0.3f)
        .Notes(Clink, "E6 B5 . E6 . . B5 E6", 0.3f, at: 5, level: 0.3f)
        .Room(0.6f));

    /// <summary>A busy street: engines, horns and a train on its rails.</summary>
    public static readonly AudioClip NewYork = Loop(nameof(NewYork), 16, -37, tape => tape
        .Drone(new(Waveform.Rumble, 0.7f) { Tremolo = (0.3f, 0.25f) }, 300)
        .Scatter(Swell, 7, (350, 800), (0, 16))
        .Scatter(CarHorn, 6, (300, 440), (0, 16), level: 0.25f)
        .Notes(Knock, "A3 G3 . . A3 G3 . . A3 G3 . . A3 G3", 0.14f, at: 10, level: 0.5f)
        .Room(0.7f));

    /// <summary>Leaves and birds.</summary>
    public static readonly AudioClip Green = Loop(nameof(Green), 16, -38, tape => tape
        .Drone(new(Waveform.Noise, 0.15f) { Tremolo = (0.7f, 0.1875f) }, 1800)
        .Notes(Chirp, "E7 G7 E7 . C7", 0.11f, at: 1)
        .Notes(Chirp, "A7 A7 A7 G7 G7 E7", 0.07f, at: 6.5f, level: 0.6f)
        .Notes(Chirp, "C7 . D7 G7", 0.13f, at: 11.5f, level: 0.8f)
        .Scatter(Chirp, 12, (2400, 3800), (0, 16), level: 0.3f)
        .Room(0.5f));

    /// <summary>The hum of signs, and crickets in the night.</summary>
    public static readonly AudioClip Neon = Loop(nameof(Neon), 16, -39, tape => tape
        .Drone(new(Waveform.Saw, 0.4f) { Cutoff = 420, Tremolo = (0.4f, 0.25f) }, 110)
        .Drone(new(Waveform.Rumble, 0.3f), 260)
        .Scatter([new(Waveform.Sine) { Attack = 0.05f, Decay = 0.06f, Tremolo = (1, 32) }],
            18, (4100, 4400), (0, 16), level: 0.25f)
        .Scatter(Swell, 3, (900, 1600), (0, 16), level: 0.4f)
        .Room(0.6f));
}
