namespace Corvane.Engine;

/// <summary>How a placed sound fades between its minimum and maximum distance.</summary>
public enum Rolloff
{
    /// <summary>Halves with each doubling of the distance, and fades no further beyond the maximum.</summary>
    Logarithmic,

    /// <summary>Falls evenly to silence at the maximum.</summary>
    Linear,
}
