namespace Corvane.Engine;

/// <summary>Rotation helpers, in degrees. The product <c>a * b</c> turns by b first.</summary>
public static class Rot
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> turns into this rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        Vector3 forward = rotation.Rotate(Vec.Forward);
        Vector3 right = rotation.Rotate(Vec.Right);
        float level = float.Hypot(forward.X, forward.Z);
        float pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll are one turn; call it yaw.
        return level < 1e-4f
            ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0)
            : new Vector3(
                Degrees(pitch),
                Degrees(MathF.Atan2(forward.X, forward.Z)),
                Degrees(MathF.Atan2(right.Y, rotation.Rotate(Vec.Up).Y)));

        static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.Rad2Deg, 360);
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized() == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.Deg2Rad);

    public static Quaternion Look(Vector3 direction) => Look(direction, Vec.Up);

    /// <summary>Points z along a direction with y as near to up as it can be; identity for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        Vector3 z = direction.Normalized();
        Vector3 x = Vector3.Cross(up.Normalized(), z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vec.Forward, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis == Vector3.Zero)
            axis = Vec.ProjectOnPlane(MathF.Abs(from.Normalized().Y) < 0.9f ? Vec.Up : Vec.Right, from);
        return AngleAxis(Vec.Angle(from, to), axis);
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > maxDegrees ? Slerp(from, to, maxDegrees / angle) : to;

    public static float Angle(Quaternion a, Quaternion b)
    {
        Quaternion turn = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.Rad2Deg;
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Turns a vector by the inverse of the rotation.</summary>
    public static Vector3 Unrotate(this Quaternion rotation, Vector3 vector) =>
        Vector3.Transform(vector, Quaternion.Conjugate(rotation));
}
