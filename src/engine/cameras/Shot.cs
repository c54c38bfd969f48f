namespace Corvane.Engine;

/// <summary>A camera's pose and lens at one moment.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Blend(in Shot from, in Shot to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Level(from.Rotation, to.Rotation, share),
        Maths.Lerp(from.FieldOfView, to.FieldOfView, share));

    // Angle by angle, because the shortest turn between two level views tilts the horizon on the way.
    private static Quaternion Level(Quaternion from, Quaternion to, float share)
    {
        Vector3 a = from.ToEuler();
        Vector3 b = to.ToEuler();
        return Rot.Euler(Maths.LerpAngle(a.X, b.X, share), Maths.LerpAngle(a.Y, b.Y, share), Maths.LerpAngle(a.Z, b.Z, share));
    }
}
