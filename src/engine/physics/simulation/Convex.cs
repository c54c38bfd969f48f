/*
 * Holds one immutable shape in world space and answers the geometric questions that sweeps,
 * overlap tests and the solver build on: bounds, farthest point and nearest core point. The three
 * forms share one set of fields, so a member must check the form before it reads a, b, c or the
 * rotation. Closed-form queries go through NearestCorePoint and add the radius afterwards, while
 * the library reaches the same shape through SupportMap and GetCenter.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>A box, a triangle or a capsule in world space. A sphere is a capsule of no length.</summary>
internal readonly partial struct Convex : ISupportMappable
{
    private readonly Form form;

    // A capsule's two ends, a triangle's three corners, or a box's centre and half size.
    private readonly Vector3 a;
    private readonly Vector3 b;
    private readonly Vector3 c;
    /// <summary>
    /// Set by the box factory alone. The other forms leave it at default, which is not the identity
    /// turn, so check the form before rotating by it.
    /// </summary>
    private readonly Quaternion rotation;

    private Convex(Form form, Vector3 a, Vector3 b, Vector3 c, Quaternion rotation, float radius)
    {
        this.form = form;
        this.a = a;
        this.b = b;
        this.c = c;
        this.rotation = rotation;
        Radius = radius;
    }

    private enum Form
    {
        Capsule,
        Box,
        Triangle,
    }

    public float Radius { get; }

    /// <summary>
    /// SeparationFrom and Sweep may be called only on a round shape, as they read a and b as the
    /// ends of a segment.
    /// </summary>
    public bool IsRound => form == Form.Capsule;

    public Vector3 Center => form switch
    {
        Form.Capsule => (a + b) / 2,
        Form.Box => a,
        _ => (a + b + c) / 3,
    };

    /// <summary>The radius of the largest sphere about the centre that stays inside.</summary>
    public float InnerRadius => form == Form.Box ? MathF.Min(b.X, MathF.Min(b.Y, b.Z)) : Radius;

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) => new(Form.Capsule, from, to, default, default, radius);

    public static Convex Box(Vector3 center, Vector3 half, Quaternion rotation) =>
        new(Form.Box, center, half, default, rotation, 0);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new(Form.Triangle, a, b, c, default, 0);

    /// <summary>
    /// A box keeps its half size in b, which must not shift with it. The shift of c matters to
    /// triangles alone.
    /// </summary>
    public Convex Moved(Vector3 offset) => new(form, a + offset, form == Form.Box ? b : b + offset, c + offset, rotation, Radius);

    /// <summary>The sphere at one end of a capsule.</summary>
    public Convex End(bool first) => Sphere(first ? a : b, Radius);

    public Bounds Extent()
    {
        switch (form)
        {
            case Form.Capsule:
                return new Bounds(Vector3.Min(a, b), Vector3.Max(a, b)).Grown(Radius);
            case Form.Box:
                // Each turned half edge adds its absolute reach on each world axis. Half size (2,
                // 1, 1) turned 45 degrees about up reaches (2 + 1) * 0.707, about 2.12, along both
                // level axes.
                Vector3 reach = Vector3.Abs(rotation.Rotate(Vec.Right)) * b.X
                    + Vector3.Abs(rotation.Rotate(Vec.Up)) * b.Y
                    + Vector3.Abs(rotation.Rotate(Vec.Forward)) * b.Z;
                return new Bounds(a - reach, a + reach);
            default:
                return new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        }
    }

    /// <summary>The point that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        // In the box's own frame the farthest corner takes the signs of the direction: half size
        // (1, 2, 3) with (1, -1, 1) gives (1, -2, 3).
        if (form == Form.Box)
            return a + rotation.Rotate(Vector3.CopySign(b, rotation.Unrotate(direction)));

        Vector3 best = Vector3.Dot(b - a, direction) > 0 ? b : a;
        if (form == Form.Capsule)
            return best + direction.Normalized() * Radius;

        return Vector3.Dot(c - best, direction) > 0 ? c : best;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Center;

    /// <summary>The nearest point of the shape, leaving out a capsule's radius.</summary>
    private Vector3 NearestCorePoint(Vector3 point) => form switch
    {
        Form.Capsule => NearestOnSegment(a, b, point),
        Form.Box => point + OffsetIntoBox(point),
        _ => NearestOnTriangle(point),
    };

    // Worked out as an offset, so that the normal over a face stays exact however large the box is.
    private Vector3 OffsetIntoBox(Vector3 point)
    {
        // A point inside is left alone by the clamp, so the offset is zero and SeparationFrom sees
        // no distance, which sends it to ShortestWayOutOf.
        Vector3 local = rotation.Unrotate(point - a);
        return rotation.Rotate(Vector3.Clamp(local, -b, b) - local);
    }

    private Vector3 NearestOnTriangle(Vector3 point)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a).Normalized();
        if (IsOverTriangle(point, normal))
            return point - normal * Vector3.Dot(point - a, normal);

        Vector3 best = Nearer(NearestOnSegment(a, b, point), NearestOnSegment(b, c, point), point);
        return Nearer(best, NearestOnSegment(c, a, point), point);
    }

    private bool IsOverTriangle(Vector3 point, Vector3 normal) =>
        normal != Vector3.Zero && IsWithin(a, b, point, normal) && IsWithin(b, c, point, normal) && IsWithin(c, a, point, normal);

    /// <summary>
    /// The product is the edge's length times the distance inside it, so scaling the tolerance by
    /// that length allows the same 0.001 outside any edge.
    /// </summary>
    private static bool IsWithin(Vector3 from, Vector3 to, Vector3 point, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -Tolerance * Vector3.Distance(from, to);

    private static Vector3 Nearer(Vector3 first, Vector3 second, Vector3 to) =>
        Vector3.DistanceSquared(first, to) <= Vector3.DistanceSquared(second, to) ? first : second;

    private static Vector3 NearestOnSegment(Vector3 from, Vector3 to, Vector3 point)
    {
        Vector3 along = to - from;
        float length = along.LengthSquared();
        // A sphere has equal ends and would divide by zero here. From (0, 0, 0) to (4, 0, 0), the
        // point (1, 3, 0) gives 4 / 16 and so (1, 0, 0).
        return length == 0 ? from : from + along * Maths.Clamp01(Vector3.Dot(point - from, along) / length);
    }
}
