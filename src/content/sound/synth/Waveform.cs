namespace Corvane.Content;

/// <summary>The raw material of a <see cref="Timbre"/>.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>Noise in a band around the pitch.</summary>
    Noise,

    /// <summary>Noise below the pitch.</summary>
    Rumble,

    /// <summary>Noise above the pitch.</summary>
    Hiss,
}
