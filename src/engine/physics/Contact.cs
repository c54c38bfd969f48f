namespace Corvane.Engine;

/// <summary>A collision, as one of its two sides sees it.</summary>
/// <param name="Other">The collider on the other side.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The unit direction away from the other side.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, before they met.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
