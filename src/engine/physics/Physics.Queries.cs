namespace Corvane.Engine;

public static partial class Physics
{
    /// <summary>Stands in for an endless ray: longer than any course.</summary>
    private const float LongestCast = 50_000;

    private static readonly List<Solid> Candidates = [];

    /// <summary>Finds the nearest collider along a ray, ignoring triggers and any collider that the ray starts inside.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = LongestCast, int mask = Layers.AllMask) =>
        SphereCast(origin, 0, direction, out hit, maxDistance, mask);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, float maxDistance = LongestCast, int mask = Layers.AllMask) =>
        Raycast(origin, direction, out _, maxDistance, mask);

    /// <summary>Finds the first collider that a moving sphere meets, ignoring triggers and those that it starts in.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit,
        float maxDistance = LongestCast, int mask = Layers.AllMask)
    {
        hit = default;
        return Cast(origin, radius, direction, new Span<RayHit>(ref hit), maxDistance, mask) > 0;
    }

    /// <summary>Fills <paramref name="hits"/> with the nearest hits of a ray, nearest first, and returns their number.</summary>
    public static int RaycastAll(
        Vector3 origin, Vector3 direction, Span<RayHit> hits, float maxDistance = LongestCast, int mask = Layers.AllMask) =>
        Cast(origin, 0, direction, hits, maxDistance, mask);

    /// <summary>Replaces the contents of <paramref name="results"/> by the solid colliders that reach into a sphere.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> results, int mask = Layers.AllMask)
    {
        results.Clear();
        var sphere = Convex.Sphere(center, radius);
        foreach (Solid solid in Simulation.Broadphase.Find(sphere.Extent(), Candidates))
        {
            if (IsSought(solid.Collider, mask) && sphere.Overlaps(solid.Shape, out _) && !results.Contains(solid.Collider))
                results.Add(solid.Collider);
        }
    }

    private static int Cast(Vector3 origin, float radius, Vector3 direction, Span<RayHit> hits, float maxDistance, int mask)
    {
        direction = direction.Normalized();
        if (direction == Vector3.Zero)
            return 0;

        int count = 0;
        maxDistance = MathF.Min(maxDistance, LongestCast);
        var sphere = Convex.Sphere(origin, radius);
        foreach (Solid solid in Simulation.Broadphase.Find(sphere.Extent().Swept(direction * maxDistance), Candidates))
        {
            if (IsSought(solid.Collider, mask) && Strike(sphere, direction, maxDistance, solid) is { } hit)
                count = InsertByDistance(hits, count, hit);
        }

        return count;
    }

    private static RayHit? Strike(in Convex sphere, Vector3 direction, float maxDistance, Solid solid)
    {
        if (sphere.Radius == 0)
        {
            return solid.Shape.Raycast(sphere.Center, direction, maxDistance, out float length, out Vector3 normal)
                ? new RayHit(solid.Collider, sphere.Center + direction * length, normal, length)
                : null;
        }

        return sphere.Sweep(solid.Shape, direction, maxDistance, 0, out float distance, out Separation at) && distance > 0
            ? new RayHit(solid.Collider, at.Point, at.Normal, distance)
            : null;
    }

    private static int InsertByDistance(Span<RayHit> hits, int count, in RayHit hit)
    {
        int place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;

        if (place == hits.Length)
            return count;

        hits[place..^1].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return Math.Min(count + 1, hits.Length);
    }

    private static bool IsSought(Collider collider, int mask) =>
        !collider.IsTrigger && (mask & Layers.Mask(collider.Object.Layer)) != 0;
}
