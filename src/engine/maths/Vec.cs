/*
 * Does stateless vector arithmetic in which Normalized and Slerp count a length of Tiny or less as
 * zero, so that zero vectors give a defined result. Project, and ProjectOnPlane through it, rest
 * on Normalized. Slerp leaves the turn to Rot, whose FromTo calls back into Angle and
 * ProjectOnPlane here.
 */
namespace Corvane.Engine;

/// <summary>Vector helpers for a world with x right, y up and z forward.</summary>
public static class Vec
{
    private const float Tiny = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Left => -Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Down => -Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector3 Back => -Vector3.UnitZ;

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    /// <summary>
    /// One infinite or NaN part spoils the sum, and opposite infinities add up to NaN, so a single
    /// test covers all three.
    /// </summary>
    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Clamp01(t);

    /// <summary>Interpolates the direction along the shorter arc, and the length evenly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.Length() <= Tiny || to.Length() <= Tiny)
            return Lerp(from, to, t);
        // Direction and length are blended apart: from (2, 0, 0) to (0, 4, 0) at t = 0.5 the turn
        // is 45 degrees and the length 3.
        Quaternion turn = Rot.Slerp(Quaternion.Identity, Rot.FromTo(from, to), t);
        return turn.Rotate(from.Normalized()) * Maths.Lerp(from.Length(), to.Length(), t);
    }

    public static Vector3 ClampLength(Vector3 vector, float maxLength) =>
        vector.Length() > maxLength ? vector.Normalized() * maxLength : vector;

    /// <summary>Degrees in 0..180; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float sine = Vector3.Cross(from, to).Length();
        float cosine = Vector3.Dot(from, to);
        // Both parts carry the same factor of the two lengths, so neither vector needs
        // normalizing. The zero test matters because Atan2 gives pi for a cosine of negative zero.
        return sine == 0 && cosine == 0 ? 0 : MathF.Atan2(sine, cosine) * Maths.Rad2Deg;
    }

    public static Vector3 Project(Vector3 vector, Vector3 direction)
    {
        // A zero direction gives a zero projection, so ProjectOnPlane then returns its vector
        // unchanged.
        Vector3 unit = direction.Normalized();
        return unit * Vector3.Dot(vector, unit);
    }

    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Project(vector, normal);
}
