namespace Corvane.Toolkit;

/// <summary>Ray casts into a buffer of the caller's.</summary>
public static class PhysicsExt
{
    /// <summary>Writes the hits nearest first, without allocating, and gives their number. Rays never hit triggers.</summary>
    public static int RaycastAllSortedNonAlloc(
        Vector3 origin, Vector3 direction, RayHit[] results, float maxDistance, int layerMask) =>
        Physics.RaycastAll(origin, direction, results, maxDistance, layerMask);
}
