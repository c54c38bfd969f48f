namespace Corvane.Engine;

/// <summary>A character set in its place: its origin is on the baseline, and its size is that of an em.</summary>
public readonly record struct PlacedChar(StyledChar Style, Vector2 Origin, float Size);
