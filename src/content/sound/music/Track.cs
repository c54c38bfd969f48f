namespace Corvane.Content;

/// <summary>One player's part in a song.</summary>
/// <param name="Instrument">What it is played on.</param>
/// <param name="Loudness">In dB against the other tracks; it is measured, so instruments need not be balanced by ear.</param>
/// <param name="Pattern">
/// Bars of one character a step, repeated under the chords: "x" the whole chord, "1", "3", "5", "7" and "8" one of its notes,
/// "X" and "o" a loud and a soft drum stroke, "-" a hold, "." a rest. Without a pattern the track plays the tune.
/// </param>
internal sealed record Track(Timbre[] Instrument, float Loudness, string? Pattern = null)
{
    /// <summary>The sections that it plays in, by their letters.</summary>
    public string In { get; init; } = "ABC";

    /// <summary>Octaves above the written tune, or above the middle of the keyboard for a pattern.</summary>
    public int Octave { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it is sent into the room.</summary>
    public float Room { get; init; } = 0.35f;

    /// <summary>Level of its repeats, three sixteenths apart.</summary>
    public float Echo { get; init; }

    public static Track Bass(Timbre[] instrument, float loudness, string pattern) =>
        new(instrument, loudness, pattern) { Octave = -2, Room = 0 };

    public static Track Drum(Timbre[] instrument, float loudness, string pattern, float pan = 0) =>
        new(instrument, loudness, pattern) { Pan = pan, Room = 0.08f };
}
