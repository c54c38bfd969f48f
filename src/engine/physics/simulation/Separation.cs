namespace Corvane.Engine;

/// <summary>How one shape stands to another.</summary>
/// <param name="Gap">The distance between their surfaces; negative when they overlap.</param>
/// <param name="Normal">The unit direction from the other shape towards this one.</param>
/// <param name="Point">The nearest point on the other shape.</param>
internal readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point)
{
    public Separation Reversed() => new(Gap, -Normal, Point + Normal * Gap);
}
