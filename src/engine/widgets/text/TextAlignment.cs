namespace Corvane.Engine;

/// <summary>Where the lines of a label stand between its sides.</summary>
public enum TextAlignment
{
    Center,
    Left,
    Right,
}
