namespace Corvane.Engine;

/// <summary>Where a ray or a cast sphere met a collider. All is zero or null after a miss.</summary>
public readonly record struct RayHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body that the collider belongs to, if any.</summary>
    public Body? Body => Collider?.Body;
}
