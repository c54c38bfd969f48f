namespace Corvane.Engine;

/// <summary>The way in which an image grows with its fill amount.</summary>
public enum ImageFill
{
    Rightwards,
    Upwards,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
