namespace Corvane.Engine;

/// <summary>A character set in its place: <paramref name="Origin"/> is on the baseline, and an em is <paramref name="Size"/>.</summary>
public readonly record struct PlacedChar(StyledChar Style, Vector2 Origin, float Size);
