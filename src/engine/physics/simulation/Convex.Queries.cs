using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.Engine;

// Round shapes are tested in closed form rather than by the library's iterative searches: a racer that crosses a large
// floor at speed turns the slightest error in a normal into a hop.
internal readonly partial struct Convex
{
    private const float Tolerance = 1e-3f;
    private const int Bisections = 14;
    private const int MaxAdvances = 24;

    /// <summary>How this round shape stands to any other.</summary>
    public Separation SeparationFrom(in Convex other)
    {
        Vector3 mine = CorePointNearestTo(other);
        Vector3 theirs = other.NearestCorePoint(mine);
        float distance = Vector3.Distance(mine, theirs);
        if (distance < Tolerance)
            return ShortestWayOutOf(other, theirs);

        Vector3 normal = (mine - theirs) / distance;
        return new Separation(distance - Radius - other.Radius, normal, theirs + normal * other.Radius);
    }

    /// <summary>Whether two shapes of any form overlap, and if so how deeply.</summary>
    public bool Overlaps(in Convex other, out Separation separation)
    {
        if (IsRound || other.IsRound)
        {
            separation = IsRound ? SeparationFrom(other) : other.SeparationFrom(this).Reversed();
            return separation.Gap <= 0;
        }

        bool overlaps = NarrowPhase.MprEpa(
            this, other, JQuaternion.Identity, JVector.Zero, out _, out JVector point, out JVector normal, out float depth);
        separation = new Separation(-depth, -normal, point);
        return overlaps;
    }

    /// <summary>
    /// Moves this round shape along <paramref name="motion"/> until it has sunk <paramref name="depth"/> into the other.
    /// <paramref name="time"/> is in multiples of the motion, and at most <paramref name="maxTime"/>.
    /// </summary>
    public bool Sweep(in Convex other, Vector3 motion, float maxTime, float depth, out float time, out Separation separation)
    {
        time = 0;
        separation = SeparationFrom(other);
        for (int advance = 0; advance < MaxAdvances; advance++)
        {
            float closing = -Vector3.Dot(motion, separation.Normal);
            float room = separation.Gap + depth;
            if (room < Tolerance)
                return closing > 0 || advance > 0;

            if (closing <= 0 || time + room / closing > maxTime)
                return false;

            time += room / closing;
            separation = Moved(motion * time).SeparationFrom(other);
        }

        return true;
    }

    /// <summary>Where a ray of unit direction enters the shape. A ray that starts inside does not.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        if (IsRound)
        {
            bool hit = Sphere(origin, 0).Sweep(this, direction, maxDistance, 0, out distance, out Separation at);
            normal = at.Normal;
            return hit && distance > 0;
        }

        bool enters = form == Form.Box
            ? RaycastBox(origin, direction, out distance, out normal)
            : RaycastTriangle(origin, direction, out distance, out normal);
        return enters && distance >= 0 && distance <= maxDistance;
    }

    private bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 start = rotation.Unrotate(origin - a);
        Vector3 heading = rotation.Unrotate(direction);
        float exit = float.PositiveInfinity;
        distance = float.NegativeInfinity;
        normal = default;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(heading[axis]) < Tolerance * Tolerance)
            {
                if (MathF.Abs(start[axis]) > b[axis] + Tolerance)
                    return false;

                continue;
            }

            float side = -MathF.Sign(heading[axis]);
            float entry = (side * b[axis] - start[axis]) / heading[axis];
            exit = MathF.Min(exit, (-side * b[axis] - start[axis]) / heading[axis]);
            if (entry > distance)
            {
                distance = entry;
                normal = Vector3.Zero.WithElement(axis, side);
            }
        }

        normal = rotation.Rotate(normal);
        return distance <= exit;
    }

    private bool RaycastTriangle(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        normal = Vector3.Cross(b - a, c - a).Normalized();
        float closing = -Vector3.Dot(direction, normal);
        distance = Vector3.Dot(origin - a, normal) / closing;
        return closing > 0 && IsOverTriangle(origin + direction * distance, normal);
    }

    // The distance to a convex shape is convex along a segment, so its slope changes sign once at most.
    private Vector3 CorePointNearestTo(in Convex other)
    {
        Vector3 axis = b - a;
        if (axis == Vector3.Zero || Vector3.Dot(a - other.NearestCorePoint(a), axis) >= 0)
            return a;

        if (Vector3.Dot(b - other.NearestCorePoint(b), axis) <= 0)
            return b;

        Vector3 middle = Center;
        Vector3 stride = axis / 4;
        for (int i = 0; i < Bisections; i++)
        {
            middle += Vector3.Dot(middle - other.NearestCorePoint(middle), axis) > 0 ? -stride : stride;
            stride /= 2;
        }

        return middle;
    }

    private Separation ShortestWayOutOf(in Convex other, Vector3 point)
    {
        ReadOnlySpan<Vector3> axes = other.form switch
        {
            Form.Box => [other.rotation.Rotate(Vec.Up), other.rotation.Rotate(Vec.Right), other.rotation.Rotate(Vec.Forward)],
            Form.Triangle => [Vector3.Cross(other.b - other.a, other.c - other.a).Normalized()],
            _ => [Vec.Up, Vec.Right, Vec.Forward],
        };
        var best = new Separation(float.NegativeInfinity, Vec.Up, point);
        foreach (Vector3 axis in axes)
        {
            for (int side = 1; side >= -1; side -= 2)
            {
                Vector3 normal = axis * side;
                float gap = Vector3.Dot(Farthest(-normal) - other.Farthest(normal), normal);
                if (gap > best.Gap)
                    best = new Separation(gap, normal, point);
            }
        }

        return best;
    }
}
